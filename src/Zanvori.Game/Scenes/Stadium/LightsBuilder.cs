using System.Numerics;
using Zanvori.Engine.Rendering;
using static Zanvori.Game.Scenes.SceneBuild;

namespace Zanvori.Game.Scenes.Stadium;

/// <summary>The stadium's lights: the main sun-like light the match dims for the intro, and a fill light.</summary>
internal static class LightsBuilder
{
    /// <summary>Intensity of the main light during play; the intro dims it.</summary>
    public const float PlayIntensity = 1.84f;
    public const float IntroIntensity = 0.36f;

    public static void Build()
    {
        var lights = Node("luces");
        Node("Directional Light 1", lights, new Vector3(0, 12f, 0)).Rotated(52f, 28f, 0)
            .AddComponent<Light>(l =>
            {
                l.Type = LightType.Directional;
                l.Intensity = PlayIntensity;
                l.Color = new ColorRgba(1f, 0.97f, 0.9f);
            });
        Node("Directional Light 2", lights, new Vector3(0, 12f, 20f)).Rotated(35f, 200f, 0)
            .AddComponent<Light>(l =>
            {
                l.Type = LightType.Directional;
                l.Intensity = 0.45f;
                l.Color = new ColorRgba(0.6f, 0.7f, 1f);
            });
        RenderSettings.AmbientSkyColor = new ColorRgba(0.42f, 0.45f, 0.6f);
        RenderSettings.AmbientGroundColor = new ColorRgba(0.22f, 0.2f, 0.22f);
    }
}
