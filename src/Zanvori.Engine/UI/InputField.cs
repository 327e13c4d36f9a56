/*
 * Keeps a string and a caret index in step and mirrors them onto a label, a placeholder and a
 * caret image. User input arrives through Insert and HandleKey, whose changes go through Edit, the
 * one place that raises OnValueChanged. None of these touch the visuals; RefreshControl later
 * copies the state across and places the caret. Focus and Unfocus only ask UiSystem for the
 * change, and IsFocused itself flips in FocusChanged. Caret moves and cuts follow whole text
 * elements, so one step may span several chars.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;

namespace Zanvori.Engine.UI;

/// <summary>
/// A one-line text entry. A click (or <see cref="Focus"/> from code) gives it the
/// keyboard: typed text and pastes go in at the caret up to <see cref="CharacterLimit"/>,
/// Backspace and Delete remove (repeating while held), the arrows, Home and End move the
/// caret. Enter, Escape, a press elsewhere or <see cref="Unfocus"/> end the edit.
/// <see cref="OnValueChanged"/> follows the user's edits; setting <see cref="Text"/> from code is silent.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler
{
    public const float CaretBlinkSeconds = 0.5f;

    private string text = "";
    /// <summary>
    /// Index in UTF-16 chars, from 0 (before the first) to text.Length (after the last).
    /// </summary>
    private int caret;
    /// <summary>
    /// Start of the current blink cycle, not only the moment of focus: clicks and keys reset it
    /// too.
    /// </summary>
    private float focusTime;
    private Image? caretImage;

    /// <summary>The label that shows the text (any kind; a rich one shows it with markup off).</summary>
    public TextBase? TextComponent { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>The most characters the field takes; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public float CaretWidth { get; set; } = 3f;

    public UiEvent<string> OnValueChanged { get; } = new();

    /// <summary>The edit ended (Enter, Escape, focus lost), with the text as it is then.</summary>
    public UiEvent<string> OnEndEdit { get; } = new();

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => text;
        // Null becomes an empty string, and the caret is pulled back if the new text is shorter.
        // The limit is applied here and on insertion, so lowering CharacterLimit leaves text
        // already held as it is.
        set
        {
            text = Limit(value ?? "");
            caret = Math.Min(caret, text.Length);
        }
    }

    /// <summary>The caret's place, as a character index into <see cref="Text"/>.</summary>
    public int CaretPosition
    {
        get => caret;
        set => caret = Math.Clamp(value, 0, text.Length);
    }

    public void Focus()
    {
        if (IsActiveAndEnabled)
        {
            UiSystem.Ensure().SetFocus(this);
        }
    }

    public void Unfocus()
    {
        if (IsFocused)
        {
            UiSystem.Ensure().SetFocus(null);
        }
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable())
        {
            return;
        }
        // Must come before the caret is set: gaining focus sends the caret to the end of the text,
        // which would overwrite the clicked place.
        Focus();
        caret = CaretIndexAt(eventData.Position);
        focusTime = Time.UnscaledTime;
    }

    internal void FocusChanged(bool focused)
    {
        // Repeated notices are ignored, so OnEndEdit fires once per lost focus. IsFocused is
        // already false when its handlers run.
        if (IsFocused == focused)
        {
            return;
        }
        IsFocused = focused;
        focusTime = Time.UnscaledTime;
        if (focused)
        {
            caret = text.Length;
        }
        else
        {
            OnEndEdit.Invoke(text);
        }
    }

    internal void Insert(string typed)
    {
        var clean = new StringBuilder(typed.Length);
        foreach (var c in typed)
        {
            // Dropping control characters keeps the text on one line: a pasted "a", line break,
            // "b" goes in as "ab".
            if (!char.IsControl(c))
            {
                clean.Append(c);
            }
        }
        if (clean.Length == 0)
        {
            return;
        }
        // With a limit of 5 and 3 chars held, room is 2. Max covers text already longer than a
        // limit that was lowered afterwards.
        var room = CharacterLimit > 0 ? Math.Max(0, CharacterLimit - text.Length) : int.MaxValue;
        var add = Truncate(clean.ToString(), room);
        if (add.Length == 0)
        {
            return;
        }
        Edit(text.Insert(caret, add), caret + add.Length);
    }

    internal void HandleKey(UiKey key)
    {
        switch (key)
        {
            // At the start of the text the guard fails and no case matches, so OnValueChanged
            // stays silent; Delete at the end behaves likewise.
            case UiKey.Backspace when caret > 0:
                var start = PreviousBoundary(caret);
                Edit(text.Remove(start, caret - start), start);
                break;
            case UiKey.Delete when caret < text.Length:
                var end = NextBoundary(caret);
                Edit(text.Remove(caret, end - caret), caret);
                break;
            case UiKey.Left:
                caret = PreviousBoundary(caret);
                break;
            case UiKey.Right:
                caret = NextBoundary(caret);
                break;
            case UiKey.Home:
                caret = 0;
                break;
            case UiKey.End:
                caret = text.Length;
                break;
            case UiKey.Enter or UiKey.Escape:
                Unfocus();
                break;
        }
        // Restarting the blink keeps the caret visible while keys are being pressed.
        focusTime = Time.UnscaledTime;
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        // A disabled field gives up the keyboard; nothing happens if it had no focus.
        Unfocus();
    }

    protected override void RefreshControl(UiSystem ui)
    {
        if (TextComponent is { } label && label.IsAlive)
        {
            if (label is RichText rich)
            {
                rich.SetPlainText(text);
            }
            else
            {
                label.Text = text;
            }
        }
        if (Placeholder is { } placeholder && placeholder.IsAlive)
        {
            placeholder.Enabled = text.Length == 0;
        }
        PlaceCaret(ui.TextMetrics);
    }

    private void Edit(string newText, int newCaret)
    {
        // Text and caret are both updated before the event, so handlers read the new state.
        text = newText;
        caret = Math.Clamp(newCaret, 0, text.Length);
        OnValueChanged.Invoke(text);
    }

    private string Limit(string s) => CharacterLimit > 0 ? Truncate(s, CharacterLimit) : s;

    // Cuts on a character boundary, never inside an accented letter or a surrogate pair.
    private static string Truncate(string s, int maxLength)
    {
        if (s.Length <= maxLength)
        {
            return s;
        }
        var cut = 0;
        var e = StringInfo.GetTextElementEnumerator(s);
        while (e.MoveNext())
        {
            // An element that would pass the limit is dropped whole: a two-char emoji with room
            // for 1 yields an empty string.
            var next = e.ElementIndex + ((string)e.Current).Length;
            if (next > maxLength)
            {
                break;
            }
            cut = next;
        }
        return s[..cut];
    }

    /// <summary>
    /// Start of the last element before index, or 0. For "a", a two-char emoji and "b", elements
    /// start at 0, 1 and 3, so index 3 gives 1.
    /// </summary>
    private int PreviousBoundary(int index)
    {
        var last = 0;
        var e = StringInfo.GetTextElementEnumerator(text);
        while (e.MoveNext() && e.ElementIndex < index)
        {
            last = e.ElementIndex;
        }
        return last;
    }

    /// <summary>
    /// End of the first element starting at or after index: in that same text, 1 gives 3. At the
    /// end it returns text.Length.
    /// </summary>
    private int NextBoundary(int index)
    {
        var e = StringInfo.GetTextElementEnumerator(text);
        while (e.MoveNext())
        {
            if (e.ElementIndex >= index)
            {
                return e.ElementIndex + ((string)e.Current).Length;
            }
        }
        return text.Length;
    }

    private (UiRect Rect, float StartX, float Size, bool Bold)? LineGeometry(ITextMetrics metrics)
    {
        if (TextComponent is not { } label || !label.IsAlive)
        {
            return null;
        }
        var rect = label.RectTransform.LocalRect;
        var full = metrics.MeasureWidth(text, label.FontSize, label.Bold);
        // Offset from the rect's left edge: a 200-wide rect, 80-wide text and a factor of 0.5 give
        // 60. It can go negative when the text is wider than the rect.
        var startX = (rect.Width - full) * label.Alignment.Factors().X;
        return (rect, startX, label.FontSize, label.Bold);
    }

    private int CaretIndexAt(Vector2 screen)
    {
        var metrics = UiSystem.Ensure().TextMetrics;
        if (LineGeometry(metrics) is not { } g || TextComponent is not { } label || !label.RectTransform.TryScreenToLocal(screen, out var local))
        {
            // With no usable label or position, the caret goes to the end.
            return text.Length;
        }
        var x = local.X - g.Rect.X - g.StartX;
        var best = 0;
        var bestDistance = MathF.Abs(x);
        var e = StringInfo.GetTextElementEnumerator(text);
        while (e.MoveNext())
        {
            var end = e.ElementIndex + ((string)e.Current).Length;
            // Measures the whole prefix, as PlaceCaret does, so both agree on where an index lies.
            // With edges at 0, 10 and 20, x = 14 picks 10; a tie keeps the earlier edge.
            var d = MathF.Abs(metrics.MeasureWidth(text[..end], g.Size, g.Bold) - x);
            if (d < bestDistance)
            {
                best = end;
                bestDistance = d;
            }
        }
        return best;
    }

    private void PlaceCaret(ITextMetrics metrics)
    {
        // Even half-seconds since focusTime show the caret and odd ones hide it, so it appears at
        // once after a reset.
        var visible = IsFocused && ((int)((Time.UnscaledTime - focusTime) / CaretBlinkSeconds) % 2 == 0);
        if (!visible || LineGeometry(metrics) is not { } g || TextComponent is not { } label)
        {
            if (caretImage is { } hidden && hidden.IsAlive)
            {
                hidden.Enabled = false;
            }
            return;
        }
        // Built when first shown, and again if the image has been destroyed. It takes no raycasts,
        // so it cannot intercept clicks meant for the field.
        if (caretImage is null || !caretImage.IsAlive)
        {
            var obj = new SceneObject("Caret", label.Transform);
            caretImage = obj.AddComponent<Image>();
            caretImage.FillWithoutSprite = true;
            caretImage.RaycastTarget = false;
        }
        var lineHeight = metrics.LineHeight(g.Size);
        var x = g.StartX + metrics.MeasureWidth(text[..caret], g.Size, g.Bold);
        var y = (g.Rect.Height - lineHeight) * label.Alignment.Factors().Y;
        // Centres the caret on the character edge: an edge at 80 with width 3 starts at 78.5.
        caretImage.RectTransform.Place(x - CaretWidth / 2, y, CaretWidth, lineHeight);
        caretImage.Color = label.Color.WithAlpha(1f);
        caretImage.Enabled = true;
    }
}
