/*
 * Measures and positions the children of a UI object in a row or a column, the axis being chosen
 * by the subclass through Vertical. PreferredSize and Arrange both start from LayoutChildren and
 * ChildSize, so a child left out of the measuring is also left out of the placing. Sizes are
 * handled as an along/across pair and mapped back to X and Y only when a vector is built. A nested
 * group is measured through LayoutSizes.Preferred, which calls back into its PreferredSize.
 */
using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.UI;

/// <summary>
/// Places the active children of its object one after another along one axis, with
/// padding and spacing, the block aligned by <see cref="ChildAlignment"/>. Children
/// keep their own size unless the group controls it: along the axis a controlled
/// child gets its preferred size, across the axis it fills the group's inner width
/// (or height). Placing a child pins its anchors to the group's top-left corner.
/// </summary>
public abstract class LayoutGroup : Component
{
    public UiPadding Padding { get; set; }

    public float Spacing { get; set; }

    public UiAlignment ChildAlignment { get; set; } = UiAlignment.UpperLeft;

    public bool ChildControlWidth { get; set; }

    public bool ChildControlHeight { get; set; }

    protected abstract bool Vertical { get; }

    public RectTransform RectTransform => RectTransform.Of(Owner);

    protected internal override void Awake() => RectTransform.Of(Owner);

    internal List<RectTransform> LayoutChildren()
    {
        var list = new List<RectTransform>();
        foreach (var child in Transform.Children)
        {
            if (child.Owner.ActiveSelf && !child.Owner.IsDestroyed && child.Owner.GetComponent<RectTransform>() is { } rt && !LayoutSizes.IsIgnored(rt))
            {
                list.Add(rt);
            }
        }
        return list;
    }

    /// <summary>The size that holds every child with the padding and spacing.</summary>
    public Vector2 PreferredSize(ITextMetrics metrics)
    {
        var children = LayoutChildren();
        var along = 0f;
        var across = 0f;
        foreach (var child in children)
        {
            // No inner size is known while measuring, so a child controlled across the axis counts
            // with its preferred size there. Scale is applied because space is shared out by
            // visible size: 100 units at scale 0.5 take up 50.
            var s = ChildSize(child, metrics, innerAcross: null) * Scale(child);
            along += Along(s);
            across = Math.Max(across, Across(s));
        }
        // There is one gap fewer than there are children; the Max keeps an empty group from
        // subtracting a spacing.
        along += Spacing * Math.Max(0, children.Count - 1);
        return Vertical
            ? new Vector2(across + Padding.Horizontal, along + Padding.Vertical)
            : new Vector2(along + Padding.Horizontal, across + Padding.Vertical);
    }

    internal void Arrange(ITextMetrics metrics)
    {
        var rect = RectTransform.LocalRect;
        var inner = new Vector2(rect.Width - Padding.Horizontal, rect.Height - Padding.Vertical);
        var children = LayoutChildren();
        var sizes = children.Select(c => ChildSize(c, metrics, Across(inner))).ToList();
        var total = sizes.Select((s, i) => Along(s * Scale(children[i]))).Sum() + Spacing * Math.Max(0, children.Count - 1);
        var f = ChildAlignment.Factors();
        // Free space is split by the alignment factor: inner 300, total 200 and factor 0.5 start
        // at 50. Children that overflow leave no free space, so they start at the padding edge.
        var cursor = Math.Max(0, Along(inner) - total) * (Vertical ? f.Y : f.X);
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var size = sizes[i];
            var shown = size * Scale(child);
            var acrossOffset = (Across(inner) - Across(shown)) * (Vertical ? f.X : f.Y);
            var topLeft = Vertical
                ? new Vector2(Padding.Left + acrossOffset, Padding.Top + cursor)
                : new Vector2(Padding.Left + cursor, Padding.Top + acrossOffset);
            child.AnchorMin = Vector2.Zero;
            child.AnchorMax = Vector2.Zero;
            child.SizeDelta = size;
            // With both anchors at the top-left corner the position is where the pivot goes, so
            // the pivot's share of the visible size is added: left 10, pivot 0.5 and width 80 give
            // 50.
            child.AnchoredPosition = topLeft + child.Pivot * shown;
            cursor += Along(shown) + Spacing;
        }
    }

    private Vector2 ChildSize(RectTransform child, ITextMetrics metrics, float? innerAcross)
    {
        var current = child.Size;
        var controlAlong = Vertical ? ChildControlHeight : ChildControlWidth;
        var controlAcross = Vertical ? ChildControlWidth : ChildControlHeight;
        var preferred = controlAlong || (controlAcross && innerAcross is null) ? LayoutSizes.Preferred(child, metrics) : current;
        var along = controlAlong ? Along(preferred) : Along(current);
        // Filling across is meant for the visible size, so the child's scale is divided out: inner
        // 200 at scale 0.5 needs 400 units. The floor avoids a division by zero.
        var across = controlAcross ? innerAcross is { } a ? a / MathF.Max(1e-6f, Across(Scale(child))) : Across(preferred) : Across(current);
        return Vertical ? new Vector2(across, along) : new Vector2(along, across);
    }

    private float Along(Vector2 v) => Vertical ? v.Y : v.X;

    private float Across(Vector2 v) => Vertical ? v.X : v.Y;

    private static Vector2 Scale(RectTransform rt)
    {
        var s = rt.Transform.LocalScale;
        return new Vector2(s.X, s.Y);
    }
}
