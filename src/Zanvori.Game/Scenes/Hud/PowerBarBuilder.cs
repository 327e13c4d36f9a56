using System.Numerics;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.UI;
using static Zanvori.Game.Scenes.Hud.Hud;

namespace Zanvori.Game.Scenes.Hud;

/// <summary>
/// The shot meter: a canvas standing in the scene over the local player. The width of
/// "PowerSlider" sets how fast the bar runs, so it is exactly 180.
/// </summary>
internal static class PowerBarBuilder
{
    public const float SliderWidth = 180;
    public const float SliderHeight = 26;
    public const float UnitsPerPixel = 0.006f;
    public static readonly Vector3 OffsetFromPlayer = new(0, 3.2f, -1.5f);
    public static readonly ColorRgba FailColor = new(176 / 255f, 0, 0);

    public static void Build()
    {
        var bar = WorldCanvas("PowerBar", null, CourtLayout.Player1Start + OffsetFromPlayer, 220, 46, UnitsPerPixel);
        Image("Background", bar, Center, 0, 0, 220, 46, Hud.PanelColor);
        var slider = Rect("PowerSlider", bar, Center, 0, 0, SliderWidth, SliderHeight);
        var fillArea = Rect("Fill Area", slider, Center, 0, 0, SliderWidth, SliderHeight);
        var fill = Image("Fill", fillArea, Center, 0, 0, SliderWidth, SliderHeight, new ColorRgba(1f, 0.8f, 0.1f));
        fill.GetComponent<RectTransform>()!.Stretch();
        var handleArea = Rect("Handle Slide Area", slider, Center, 0, 0, SliderWidth, SliderHeight);
        var handle = Image("PowerHandle", handleArea, Center, 0, 0, 22, 40, FailColor);
        slider.AddComponent<Slider>(s =>
        {
            s.FillRect = fill.GetComponent<RectTransform>();
            s.HandleRect = handle.GetComponent<RectTransform>();
            s.Interactable = false;
        });
    }
}
