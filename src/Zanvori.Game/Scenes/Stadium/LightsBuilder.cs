using System.Numerics;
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
        Node("Directional Light 1", lights, new Vector3(0, 12f, 0)).Rotated(52f, 28f, 0);
        Node("Directional Light 2", lights, new Vector3(0, 12f, 20f)).Rotated(35f, 200f, 0);
    }
}
