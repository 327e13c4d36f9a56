using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.UI;

/// <summary>
/// The root of a piece of UI. Its graphics draw in hierarchy order (parents before
/// children, siblings in order); root canvases draw in <see cref="SortOrder"/>
/// (higher on top) and take pointer hits from the top one down.
/// <para>
/// Switching <see cref="Component.Enabled"/> off hides the canvas and everything
/// under it from drawing and from the pointer; its objects stay active and can still
/// be found by name. A canvas under another canvas is part of its parent's drawing
/// unless <see cref="OverrideSorting"/> gives it its own place in the sort order.
/// </para>
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 DefaultReferenceResolution = new(1920, 1080);

    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.ScreenSpace;

    public int SortOrder { get; set; }

    /// <summary>For a nested canvas: sort it among the root canvases by its own <see cref="SortOrder"/>.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>The screen size a screen-space canvas is laid out for; the pointer always reports 1920 x 1080 units.</summary>
    public Vector2 ReferenceResolution { get; set; } = DefaultReferenceResolution;

    /// <summary>
    /// Pointer units per canvas unit. Divide a pointer movement by it to move an element
    /// of this canvas by the same distance on screen. 1 for world-space canvases.
    /// </summary>
    public float ScaleFactor
    {
        get
        {
            var root = RootCanvas;
            if (root.RenderMode == CanvasRenderMode.WorldSpace || root.ReferenceResolution.X <= 0)
            {
                return 1f;
            }
            return DefaultReferenceResolution.X / root.ReferenceResolution.X;
        }
    }

    public RectTransform RectTransform => RectTransform.Of(Owner);

    /// <summary>True when no canvas sits above this one.</summary>
    public bool IsRootCanvas => Transform.Parent?.Owner.GetComponentInParent<Canvas>() is null;

    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var t = Transform.Parent; t is not null; t = t.Parent)
            {
                if (t.Owner.GetComponent<Canvas>() is { } c)
                {
                    root = c;
                }
            }
            return root;
        }
    }

    /// <summary>Whether this canvas and every canvas above it are enabled.</summary>
    public bool IsShown
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
            {
                if (t.Owner.GetComponent<Canvas>() is { } c && !c.Enabled)
                {
                    return false;
                }
            }
            return Owner.ActiveInHierarchy;
        }
    }

    /// <summary>A point of a world-space canvas's plane (Y down) in world coordinates.</summary>
    public Vector3 CanvasToWorld(Vector2 p) => Transform.TransformPoint(new Vector3(p.X, -p.Y, 0));

    internal (UiRect Local, UiAffine ToCanvas) ResolveRoot(RectTransform rect)
    {
        if (RenderMode == CanvasRenderMode.WorldSpace)
        {
            var size = rect.SizeDelta;
            return (new UiRect(-rect.Pivot.X * size.X, -rect.Pivot.Y * size.Y, size.X, size.Y), UiAffine.Identity);
        }
        var scale = ScaleFactor;
        return (new UiRect(0, 0, ReferenceResolution.X, ReferenceResolution.Y), new UiAffine(new Vector2(scale), Vector2.Zero));
    }

    protected internal override void Awake()
    {
        RectTransform.Of(Owner);
        UiSystem.Ensure().Register(this);
    }

    protected internal override void OnDestroy() => World.GetSystem<UiSystem>()?.Unregister(this);
}
