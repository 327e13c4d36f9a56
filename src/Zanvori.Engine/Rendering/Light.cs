using Zanvori.Engine.Core;

namespace Zanvori.Engine.Rendering;

/// <summary>
/// A light. The scene shader uses up to <see cref="MaxDirectional"/> directional lights
/// and the <see cref="MaxLocal"/> point or spot lights nearest the camera.
/// </summary>
public sealed class Light : Component
{
    public const int MaxDirectional = 2;
    public const int MaxLocal = 4;

    public LightType Type { get; set; } = LightType.Directional;

    public ColorRgba Color { get; set; } = ColorRgba.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>Distance where a point or spot light has faded out.</summary>
    public float Range { get; set; } = 10f;

    /// <summary>Full opening of a spot light's cone in degrees.</summary>
    public float SpotAngle { get; set; } = 45f;

    protected internal override void OnEnable() => RenderRegistry.Current.Lights.Add(this);

    protected internal override void OnDisable() => RenderRegistry.Current.Lights.Remove(this);
}
