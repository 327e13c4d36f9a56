namespace Zanvori.Engine.Rendering;

/// <summary>
/// Scene-wide look: the ambient light from sky and ground, the fog and the blob
/// shadows. Values belong to the running world and return to their defaults when it is reset.
/// </summary>
public sealed class RenderSettings
{
    internal RenderSettings() { }

    private static RenderSettings Current => RenderRegistry.Current.Settings;

    public static ColorRgba AmbientSkyColor { get => Current.ambientSky; set => Current.ambientSky = value; }

    public static ColorRgba AmbientGroundColor { get => Current.ambientGround; set => Current.ambientGround = value; }

    public static bool FogEnabled { get => Current.fogEnabled; set => Current.fogEnabled = value; }

    public static ColorRgba FogColor { get => Current.fogColor; set => Current.fogColor = value; }

    /// <summary>Distance from the camera where the fog begins.</summary>
    public static float FogStart { get => Current.fogStart; set => Current.fogStart = value; }

    /// <summary>Distance from the camera where the fog is full.</summary>
    public static float FogEnd { get => Current.fogEnd; set => Current.fogEnd = value; }

    /// <summary>0 (no shadows) to 1 (black): how dark a blob shadow is right under its caster.</summary>
    public static float ShadowStrength { get => Current.shadowStrength; set => Current.shadowStrength = Math.Clamp(value, 0f, 1f); }

    private ColorRgba ambientSky = new(0.62f, 0.68f, 0.80f);
    private ColorRgba ambientGround = new(0.36f, 0.32f, 0.30f);
    private bool fogEnabled = true;
    private ColorRgba fogColor = new(0.72f, 0.82f, 0.95f);
    private float fogStart = 25f;
    private float fogEnd = 90f;
    private float shadowStrength = 0.5f;
}
