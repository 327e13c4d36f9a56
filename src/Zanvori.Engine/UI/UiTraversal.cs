/*
 * Flattens the object tree under each eligible canvas into a list of graphics with their alpha,
 * raycast flag and clip already worked out. Collect picks and sorts the canvases, Inherited
 * gathers what lies above each one, and Visit recurses downward from it. Alpha and the raycast
 * flag pass by value, so siblings cannot affect each other. One ClipStack is shared by the whole
 * walk of a layer, so each push needs its matching pop.
 */
using Zanvori.Engine.Core;

namespace Zanvori.Engine.UI;

/// <summary>
/// Walks the shown canvases into layers of graphics in drawing order: layers by sort
/// order (creation order among equals), graphics parents first, siblings in order.
/// </summary>
internal static class UiTraversal
{
    public static List<UiLayer> Collect(IEnumerable<Canvas> canvases, CanvasRenderMode mode)
    {
        var layerCanvases = canvases
            .Where(c => c.IsAlive && c.Owner.ActiveInHierarchy && (c.IsRootCanvas || c.OverrideSorting) && c.IsShown && c.RootCanvas.RenderMode == mode)
            .OrderBy(c => c.SortOrder)
            .ThenBy(c => c.Sequence)
            .ToList();
        var layers = new List<UiLayer>(layerCanvases.Count);
        foreach (var canvas in layerCanvases)
        {
            var entries = new List<UiEntry>();
            var (alpha, blocks, clips) = Inherited(canvas.Transform);
            Visit(canvas.Transform, canvas, alpha, blocks, clips, entries);
            layers.Add(new UiLayer(canvas, entries));
        }
        return layers;
    }

    // What a nested canvas with its own sort order takes from the objects above it.
    private static (float Alpha, bool Blocks, ClipStack Clips) Inherited(Transform start)
    {
        var alpha = 1f;
        var blocks = true;
        var masks = new List<RectMask>();
        // The walk starts at the parent because Visit applies the canvas object's own groups and
        // mask; starting here would count them twice. Two enabled groups of alpha 0.5 above give
        // 0.25.
        for (var t = start.Parent; t is not null; t = t.Parent)
        {
            foreach (var g in t.Owner.GetComponents<CanvasGroup>())
            {
                if (g.Enabled)
                {
                    alpha *= g.Alpha;
                    blocks &= g.BlocksRaycasts;
                }
            }
            if (t.Owner.GetComponent<RectMask>() is { Enabled: true } m)
            {
                masks.Add(m);
            }
        }
        var clips = new ClipStack();
        // Masks were gathered innermost first, so they are pushed in reverse to match the
        // outermost-first order Visit would have used.
        for (var i = masks.Count - 1; i >= 0; i--)
        {
            clips.Push(RectTransform.Of(masks[i].Owner).ScreenRect);
        }
        return (alpha, blocks, clips);
    }

    private static void Visit(Transform t, Canvas layer, float alpha, bool blocks, ClipStack clips, List<UiEntry> entries)
    {
        var obj = t.Owner;
        if (!obj.ActiveSelf || obj.IsDestroyed)
        {
            return;
        }
        // An overriding canvas gets its own layer from Collect, so entering it here would list its
        // graphics twice. A disabled one hides its whole subtree. The test against layer lets the
        // starting canvas through.
        if (obj.GetComponent<Canvas>() is { } c && c != layer && (!c.Enabled || c.OverrideSorting))
        {
            return;
        }
        foreach (var g in obj.GetComponents<CanvasGroup>())
        {
            if (g.Enabled)
            {
                alpha *= g.Alpha;
                blocks &= g.BlocksRaycasts;
            }
        }
        foreach (var comp in obj.Components)
        {
            if (comp is Graphic { Enabled: true, IsDestroyed: false } graphic)
            {
                entries.Add(new UiEntry(graphic, alpha, blocks, clips.Current));
            }
        }
        // Pushed only after the object's own graphics were added, so a mask clips its children but
        // not itself.
        var masked = obj.GetComponent<RectMask>() is { Enabled: true };
        if (masked)
        {
            clips.Push(RectTransform.Of(obj).ScreenRect);
        }
        foreach (var child in t.Children)
        {
            Visit(child, layer, alpha, blocks, clips, entries);
        }
        if (masked)
        {
            clips.Pop();
        }
    }
}
