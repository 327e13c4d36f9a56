using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;

namespace Zanvori.Engine.UI;

/// <summary>
/// Something a canvas draws inside its object's rect. Switching it off
/// (<see cref="Component.Enabled"/>) hides it and stops it taking pointer hits.
/// </summary>
public abstract class Graphic : Component
{
    public ColorRgba Color { get; set; } = ColorRgba.White;

    /// <summary>Whether the pointer can hit this graphic (and through it the controls above it).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The state colour a control applies over <see cref="Color"/> (pressed, disabled...).</summary>
    public ColorRgba Tint { get; internal set; } = ColorRgba.White;

    public RectTransform RectTransform => RectTransform.Of(Owner);

    /// <summary>The colour drawn: the graphic's colour times its control's tint.</summary>
    public ColorRgba DrawColor => Color * Tint;

    protected internal override void Awake() => RectTransform.Of(Owner);

    /// <summary>Adds this graphic's draw commands for the current frame.</summary>
    protected internal abstract void Emit(UiDrawContext context);
}
