/*
 * Scrolls by moving the content's anchored position; no separate scroll offset is stored. Drags
 * and the wheel go through MoveContent, while the position properties and scrollbars go through
 * SetPosition, and both end in Shift, which converts canvas units to the content's own position
 * units. Positions are computed from the current rects of content and view on each read. Refresh
 * adds the mask, clamps the content, attaches scrollbar listeners and then syncs the bars, so the
 * bars reflect the clamped content.
 */
using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.UI;

/// <summary>
/// Shows a part of a larger <see cref="Content"/> through a clipped <see cref="Viewport"/>
/// (its own rect unless set; it gets a <see cref="RectMask"/>). Dragging anywhere over
/// it, or turning the wheel, moves the content, kept within its edges. With
/// <see cref="Scrolling"/> off it stays where it is. Positions run from 0 at the
/// top (left) to 1 at the bottom (right).
/// </summary>
public sealed class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler, IUiRefresh
{
    private Scrollbar? linkedVertical;
    private Scrollbar? linkedHorizontal;
    /// <summary>
    /// The value last written to each bar, used to notice changes made from elsewhere. NaN means no
    /// sync has happened yet, so the first sync takes the position from the content and not from
    /// the bar.
    /// </summary>
    private float writtenVertical = float.NaN;
    private float writtenHorizontal = float.NaN;

    public RectTransform? Content { get; set; }

    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Off: drags and the wheel leave the content where it is.</summary>
    public bool Scrolling { get; set; } = true;

    /// <summary>Reference-screen units moved per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    public Scrollbar? VerticalScrollbar { get; set; }

    public Scrollbar? HorizontalScrollbar { get; set; }

    public bool IsDragging { get; private set; }

    public RectTransform RectTransform => RectTransform.Of(Owner);

    /// <summary>
    /// Falls back to this object's own rect when the viewport is unset or no longer alive.
    /// </summary>
    private RectTransform View => Viewport is { } v && v.IsAlive ? v : RectTransform;

    public float VerticalPosition
    {
        get => GetPosition(vertical: true);
        set => SetPosition(vertical: true, value);
    }

    public float HorizontalPosition
    {
        get => GetPosition(vertical: false);
        set => SetPosition(vertical: false, value);
    }

    protected internal override void Awake() => RectTransform.Of(Owner);

    /// <summary>
    /// Decided once per drag: a drag begun while Scrolling is off moves nothing, even if Scrolling
    /// is switched on before it ends.
    /// </summary>
    public void OnBeginDrag(PointerEventData eventData) => IsDragging = Scrolling;

    public void OnDrag(PointerEventData eventData)
    {
        if (Scrolling && IsDragging)
        {
            MoveContent(eventData.Delta);
        }
    }

    public void OnEndDrag(PointerEventData eventData) => IsDragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (!Scrolling)
        {
            return;
        }
        var d = eventData.ScrollDelta * ScrollSensitivity;
        // The wheel moves one axis only, the vertical one when it is enabled. A positive turn
        // moves the content down, or right, which brings its start into view.
        MoveContent(Vertical ? new Vector2(0, d) : new Vector2(d, 0));
    }

    /// <summary>Moves the content by a distance in reference-screen units, within its limits.</summary>
    public void MoveContent(Vector2 screenDelta)
    {
        if (Content is not { } content || EngineObject.IsMissing(content))
        {
            return;
        }
        if (!Horizontal)
        {
            screenDelta.X = 0;
        }
        if (!Vertical)
        {
            screenDelta.Y = 0;
        }
        Shift(content, screenDelta);
        // The move is applied in full first and then pulled back to the edges, so a long drag
        // stops exactly at the end.
        Clamp();
    }

    void IUiRefresh.Refresh(UiSystem ui)
    {
        // Checked on each refresh, so a viewport assigned later gets its mask too.
        if (View.Owner.GetComponent<RectMask>() is null)
        {
            View.Owner.AddComponent<RectMask>();
        }
        // Comes before the bars are synced, since content or view may have changed size since the
        // last refresh.
        Clamp();
        Link(ref linkedVertical, VerticalScrollbar, v => SetPosition(vertical: true, v));
        Link(ref linkedHorizontal, HorizontalScrollbar, v => SetPosition(vertical: false, v));
        SyncScrollbar(VerticalScrollbar, vertical: true, ref writtenVertical);
        SyncScrollbar(HorizontalScrollbar, vertical: false, ref writtenHorizontal);
    }

    private void Clamp()
    {
        if (Content is not { } content || EngineObject.IsMissing(content))
        {
            return;
        }
        var c = content.ScreenRect;
        var v = View.ScreenRect;
        // Both axes are clamped, whatever Horizontal, Vertical and Scrolling say, so an axis that
        // can't be scrolled is still held to its edges.
        Shift(content, new Vector2(ClampOffset(c.X, c.Width, v.X, v.Width), ClampOffset(c.Y, c.Height, v.Y, v.Height)));
    }

    // How far the content must move so that it covers the view (or starts at its top/left when smaller).
    private static float ClampOffset(float contentStart, float contentLength, float viewStart, float viewLength)
    {
        // Content that fits, or that has been pulled past the start, is aligned with the view's
        // start. Otherwise only a gap at the end is closed: content from -250 with length 300 ends
        // at 50, so a view from 0 to 100 moves it by 50.
        if (contentLength <= viewLength || contentStart > viewStart)
        {
            return viewStart - contentStart;
        }
        var contentEnd = contentStart + contentLength;
        var viewEnd = viewStart + viewLength;
        return contentEnd < viewEnd ? viewEnd - contentEnd : 0;
    }

    private static void Shift(RectTransform content, Vector2 screenDelta)
    {
        if (screenDelta == Vector2.Zero)
        {
            return;
        }
        // The anchored position is in the parent's units, so the parent's scale is divided out: 10
        // canvas units at scale 2 are 5 local ones. An axis scaled to almost zero isn't moved,
        // which avoids dividing by zero.
        var scale = content.ParentRect?.ToCanvas.Scale ?? Vector2.One;
        var local = new Vector2(
            MathF.Abs(scale.X) < 1e-6f ? 0 : screenDelta.X / scale.X,
            MathF.Abs(scale.Y) < 1e-6f ? 0 : screenDelta.Y / scale.Y);
        content.AnchoredPosition += local;
    }

    private float GetPosition(bool vertical)
    {
        if (Content is not { } content || EngineObject.IsMissing(content))
        {
            return 0;
        }
        var c = content.ScreenRect;
        var v = View.ScreenRect;
        var overflow = vertical ? c.Height - v.Height : c.Width - v.Width;
        // Content that fits has nowhere to scroll, so it reports 0 and the division below is
        // avoided.
        if (overflow <= 1e-4f)
        {
            return 0;
        }
        // The hidden part before the view as a share of all that is hidden: view at 0, content at
        // -50 and overflow 200 give 0.25.
        return Math.Clamp((vertical ? v.Y - c.Y : v.X - c.X) / overflow, 0f, 1f);
    }

    private void SetPosition(bool vertical, float position)
    {
        if (Content is not { } content || EngineObject.IsMissing(content) || !float.IsFinite(position))
        {
            return;
        }
        var c = content.ScreenRect;
        var v = View.ScreenRect;
        var overflow = MathF.Max(0, vertical ? c.Height - v.Height : c.Width - v.Width);
        // The reverse of GetPosition: position 0.25 with overflow 200 puts the content's start 50
        // before the view's start. Content that fits has overflow 0 and goes to the start.
        var target = (vertical ? v.Y : v.X) - Math.Clamp(position, 0f, 1f) * overflow;
        var d = target - (vertical ? c.Y : c.X);
        Shift(content, vertical ? new Vector2(0, d) : new Vector2(d, 0));
    }

    private void Link(ref Scrollbar? linked, Scrollbar? wanted, Action<float> onUserMove)
    {
        // Refresh calls this repeatedly; while the bar stays the same, no second listener is
        // added.
        if (ReferenceEquals(linked, wanted))
        {
            return;
        }
        linked = wanted;
        wanted?.OnValueChanged.AddListener(value =>
        {
            // Tested when the bar changes, not when it is linked, so switching Scrolling later
            // takes effect at once.
            if (Scrolling)
            {
                onUserMove(value);
            }
        });
    }

    private void SyncScrollbar(Scrollbar? bar, bool vertical, ref float written)
    {
        if (bar is null || EngineObject.IsMissing(bar) || Content is not { } content || EngineObject.IsMissing(content))
        {
            return;
        }
        // A value set on the scrollbar by code since the last sync moves the content too.
        if (Scrolling && !float.IsNaN(written) && MathF.Abs(bar.Value - written) > 1e-4f)
        {
            // Has to happen before the bar is overwritten below, or the new value would be lost.
            // With Scrolling off this step is skipped and the bar returns to the content's
            // position.
            SetPosition(vertical, bar.Value);
        }
        var c = content.ScreenRect;
        var v = View.ScreenRect;
        var contentLength = vertical ? c.Height : c.Width;
        var viewLength = vertical ? v.Height : v.Width;
        // The handle shows the visible share: a view of 100 over content of 400 gives 0.25.
        // Content without length counts as fully visible.
        bar.Size = contentLength <= 0 ? 1f : Math.Clamp(viewLength / contentLength, 0f, 1f);
        bar.Value = GetPosition(vertical);
        // Read back from the bar, so the next comparison starts from the value it really holds.
        written = bar.Value;
        bar.Interactable = Scrolling;
    }
}
