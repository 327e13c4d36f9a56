using Zanvori.Engine.Core;

namespace Zanvori.Engine.UI;

/// <summary>
/// Fades and gates a whole subtree: alphas of nested groups multiply; a group that
/// does not block raycasts lets the pointer through to whatever lies below; a
/// non-interactable group makes every control under it non-interactable.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float alpha = 1f;

    public float Alpha
    {
        get => alpha;
        set => alpha = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
    }

    public bool BlocksRaycasts { get; set; } = true;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether every enabled group on the object and above it allows interaction.</summary>
    public static bool AllowsInteraction(SceneObject obj)
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            foreach (var g in t.Owner.GetComponents<CanvasGroup>())
            {
                if (g.Enabled && !g.Interactable)
                {
                    return false;
                }
            }
        }
        return true;
    }
}
