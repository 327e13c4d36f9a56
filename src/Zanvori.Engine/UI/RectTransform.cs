using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.UI;

/// <summary>
/// The rectangle of a UI object inside its parent's rectangle. Y grows downwards:
/// anchor and pivot (0, 0) are the top-left corner, (1, 1) the bottom-right.
/// <para>
/// The anchors pick a region of the parent (a point when min equals max, a band or
/// area that stretches with the parent otherwise); <see cref="SizeDelta"/> is the
/// size added to that region; <see cref="AnchoredPosition"/> moves the pivot away
/// from the anchors' reference point. The anchored position is the object's
/// <see cref="Transform.LocalPosition"/> (X, Y), so moving the transform moves the
/// rect, and the transform's local scale scales it (and its children) about the pivot.
/// </para>
/// Rects are worked out on demand from the current values; layout groups and size
/// fitters write anchors, positions and sizes in the UI system's layout pass.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Vector2 SizeDelta { get; set; } = new(100, 100);

    public Vector2 AnchoredPosition
    {
        get
        {
            var p = Transform.LocalPosition;
            return new Vector2(p.X, p.Y);
        }
        set
        {
            var p = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(value.X, value.Y, p.Z);
        }
    }

    /// <summary>The UI rect of the parent object, when it has one.</summary>
    public RectTransform? ParentRect => Transform.Parent?.Owner.GetComponent<RectTransform>();

    /// <summary>The nearest canvas on this object or above it.</summary>
    public Canvas? Canvas => Owner.GetComponentInParent<Canvas>();

    /// <summary>The size of the rect in its own units (before scaling).</summary>
    public Vector2 Size => Resolve().Local.Size;

    /// <summary>The rect in its own units, relative to its pivot.</summary>
    public UiRect LocalRect => Resolve().Local;

    /// <summary>Own units → canvas units (reference-screen units for screen-space canvases).</summary>
    public UiAffine ToCanvas => Resolve().ToCanvas;

    /// <summary>
    /// The rect in its root canvas's units: for screen-space canvases the 1920 x 1080
    /// reference screen the pointer is reported in; for world-space canvases the canvas plane.
    /// </summary>
    public UiRect ScreenRect
    {
        get
        {
            var (local, toCanvas) = Resolve();
            return toCanvas.Apply(local);
        }
    }

    public bool ContainsScreenPoint(Vector2 p) => ScreenRect.Contains(p);

    /// <summary>A screen (canvas) point in this rect's own units, relative to its pivot.</summary>
    public bool TryScreenToLocal(Vector2 screen, out Vector2 local) => ToCanvas.TryInverse(screen, out local);

    // ---- builders ----

    public RectTransform SetAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
        return this;
    }

    public RectTransform SetPivot(Vector2 pivot)
    {
        Pivot = pivot;
        return this;
    }

    /// <summary>Sets the final size, whatever the anchors (the anchored region's share is taken off).</summary>
    public RectTransform SetSize(float width, float height)
    {
        var span = AnchorSpan();
        SizeDelta = new Vector2(width, height) - span;
        return this;
    }

    public RectTransform SetPosition(float x, float y)
    {
        AnchoredPosition = new Vector2(x, y);
        return this;
    }

    /// <summary>Fills the parent, inset by the given margins.</summary>
    public RectTransform Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        SizeDelta = new Vector2(-(left + right), -(top + bottom));
        AnchoredPosition = new Vector2((left - right) / 2, (top - bottom) / 2);
        return this;
    }

    /// <summary>A fixed rect at (x, y) from the parent's top-left corner.</summary>
    public RectTransform Place(float x, float y, float width, float height)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.Zero;
        Pivot = Vector2.Zero;
        SizeDelta = new Vector2(width, height);
        AnchoredPosition = new Vector2(x, y);
        return this;
    }

    /// <summary>A fixed-size rect anchored at a normalised point of the parent, its pivot there.</summary>
    public RectTransform Anchor(Vector2 anchorAndPivot, float width, float height, float x = 0, float y = 0)
    {
        AnchorMin = anchorAndPivot;
        AnchorMax = anchorAndPivot;
        Pivot = anchorAndPivot;
        SizeDelta = new Vector2(width, height);
        AnchoredPosition = new Vector2(x, y);
        return this;
    }

    /// <summary>The rect of this object, or a new one added to it.</summary>
    public static RectTransform Of(SceneObject obj) => obj.GetComponent<RectTransform>() ?? obj.AddComponent<RectTransform>();

    // ---- resolution ----

    private Vector2 AnchorSpan()
    {
        var parent = IsCanvasRoot() ? null : ParentRect;
        if (parent is null)
        {
            return Vector2.Zero;
        }
        return (AnchorMax - AnchorMin) * parent.Size;
    }

    private bool IsCanvasRoot() => Owner.GetComponent<Canvas>() is { } c && c.IsRootCanvas;

    internal (UiRect Local, UiAffine ToCanvas) Resolve()
    {
        if (Owner.GetComponent<Canvas>() is { } canvas && canvas.IsRootCanvas)
        {
            return canvas.ResolveRoot(this);
        }
        var parent = ParentRect;
        if (parent is null)
        {
            var size = SizeDelta;
            var own = new UiRect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
            return (own, UiAffine.Identity.Then(AnchoredPosition, Scale2()));
        }
        var (p, parentToCanvas) = parent.Resolve();
        var anchorMinPoint = p.PointAt(AnchorMin);
        var anchorMaxPoint = p.PointAt(AnchorMax);
        var span = anchorMaxPoint - anchorMinPoint;
        var sz = span + SizeDelta;
        var pivotPoint = anchorMinPoint + span * Pivot + AnchoredPosition;
        var local = new UiRect(-Pivot.X * sz.X, -Pivot.Y * sz.Y, sz.X, sz.Y);
        return (local, parentToCanvas.Then(pivotPoint, Scale2()));
    }

    private Vector2 Scale2()
    {
        var s = Transform.LocalScale;
        return new Vector2(s.X, s.Y);
    }
}
