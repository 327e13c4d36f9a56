using Zanvori.Engine.Core;

namespace Zanvori.Engine.UI;

/// <summary>
/// The layout pass over one canvas, top down: each object is sized by its fitter, then
/// its layout group places its children, then the children are laid out, then the
/// object's controls refresh their looks (handles, tints, scroll limits).
/// </summary>
internal static class UiLayout
{
    public static void Run(Canvas canvas, UiSystem ui) => Visit(canvas.Transform, ui);

    private static void Visit(Transform t, UiSystem ui)
    {
        var obj = t.Owner;
        if (!obj.ActiveSelf || obj.IsDestroyed)
        {
            return;
        }
        var metrics = ui.TextMetrics;
        if (obj.GetComponent<ContentSizeFitter>() is { Enabled: true } fitter)
        {
            fitter.Fit(metrics);
        }
        if (obj.GetComponent<LayoutGroup>() is { Enabled: true } group)
        {
            group.Arrange(metrics);
        }
        foreach (var child in t.Children.ToArray())
        {
            Visit(child, ui);
        }
        foreach (var c in obj.Components.ToArray())
        {
            if (c is IUiRefresh refresh && c.IsActiveAndEnabled)
            {
                World.SafeCall(c, "UI refresh", () => refresh.Refresh(ui));
            }
        }
    }
}
