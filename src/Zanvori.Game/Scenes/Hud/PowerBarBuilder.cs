using System.Numerics;
using Zanvori.Engine.Rendering;
using static Zanvori.Game.Scenes.Hud.Hud;

namespace Zanvori.Game.Scenes.Hud;

/// <summary>
/// The shot meter: a canvas standing in the scene over the local player. The width of
/// "PowerSlider" sets how fast the bar runs, so it is exactly 180.
/// </summary>
internal static class PowerBarBuilder
{
    public const float SliderWidth = 180;
    public const float UnitsPerPixel = 0.006f;
    public static readonly Vector3 OffsetFromPlayer = new(0, 3.2f, -1.5f);

    public static void Build()
    {
        var bar = WorldCanvas("PowerBar", null, CourtLayout.Player1Start + OffsetFromPlayer, 220, 46, UnitsPerPixel);
        Image("Background", bar, Center, 0, 0, 220, 46, Hud.PanelColor);
        var slider = Rect("PowerSlider", bar, Center, 0, 0, SliderWidth, 26);
        var fillArea = Rect("Fill Area", slider, Center, 0, 0, SliderWidth, 26);
        Image("Fill", fillArea, Left, 0, 0, 0, 26, new ColorRgba(1f, 0.8f, 0.1f));
        Image("PowerHandle", slider, Left, 0, 0, 22, 40, new ColorRgba(176 / 255f, 0, 0));
    }
}
