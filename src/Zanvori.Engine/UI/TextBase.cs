using System.Numerics;
using Zanvori.Engine.Rendering;

namespace Zanvori.Engine.UI;

/// <summary>
/// A label: text drawn inside the object's rect with a font size, colour, alignment
/// and word wrap. Labels take no pointer hits unless <see cref="Graphic.RaycastTarget"/> is set.
/// </summary>
public abstract class TextBase : Graphic
{
    private string text = "";
    private float fontSize = 32f;
    private (string Text, float Size, bool Bold, bool Markup, UiAlignment Align, bool Wrap, float Spacing, ColorRgba Color, UiRect Rect, ITextMetrics Metrics)? cacheKey;
    private TextLayoutResult? cached;

    protected TextBase() => RaycastTarget = false;

    public string Text
    {
        get => text;
        set => text = value ?? "";
    }

    public float FontSize
    {
        get => fontSize;
        set => fontSize = float.IsFinite(value) && value > 0 ? value : fontSize;
    }

    public bool Bold { get; set; }

    public UiAlignment Alignment { get; set; } = UiAlignment.UpperLeft;

    public bool WordWrap { get; set; } = true;

    /// <summary>A multiple of the font's own line height.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>What the reader sees, markup removed.</summary>
    public abstract string DisplayedText { get; }

    protected abstract bool UsesMarkup { get; }

    protected abstract IReadOnlyList<TextSpan> Spans(TextStyle baseStyle);

    /// <summary>The text laid out in the label's own rect (units relative to its pivot).</summary>
    public TextLayoutResult Layout(ITextMetrics metrics) => Layout(metrics, RectTransform.LocalRect);

    /// <summary>The size the text needs: unwrapped, or wrapped at <paramref name="wrapWidth"/>.</summary>
    public Vector2 PreferredSize(ITextMetrics metrics, float? wrapWidth = null)
    {
        var wrap = WordWrap && wrapWidth is not null;
        var r = TextLayout.Layout(Spans(BaseStyle()), new UiRect(0, 0, wrapWidth ?? 0, 0), UiAlignment.UpperLeft, wrap, LineSpacing, metrics, FontSize);
        return new Vector2(r.Width, r.Height);
    }

    protected internal override void Emit(UiDrawContext context)
    {
        if (text.Length == 0)
        {
            return;
        }
        var layout = Layout(context.Metrics);
        if (layout.Runs.Count == 0)
        {
            return;
        }
        var map = context.ToCanvas;
        var scale = map.LengthScale;
        var runs = new List<TextRun>(layout.Runs.Count);
        foreach (var r in layout.Runs)
        {
            var tinted = r.Color * Tint;
            var c = context.Fade(tinted with { A = tinted.A * Color.A });
            if (c.A <= 0f)
            {
                continue;
            }
            runs.Add(r with { Position = map.Apply(r.Position), FontSize = r.FontSize * scale, Width = r.Width * scale, Color = c });
        }
        if (runs.Count > 0)
        {
            context.Add(new UiTextCommand(runs));
        }
    }

    private TextLayoutResult Layout(ITextMetrics metrics, UiRect rect)
    {
        var key = (text, fontSize, Bold, UsesMarkup, Alignment, WordWrap, LineSpacing, Color, rect, metrics);
        if (cached is not null && cacheKey == key)
        {
            return cached;
        }
        cached = TextLayout.Layout(Spans(BaseStyle()), rect, Alignment, WordWrap, LineSpacing, metrics, fontSize);
        cacheKey = key;
        return cached;
    }

    // Runs carry opaque colours; the label's own alpha is applied when drawing.
    private TextStyle BaseStyle() => new(fontSize, Color.WithAlpha(1f), Bold);
}
