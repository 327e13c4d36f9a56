using System.Numerics;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.UI;
using static Zanvori.Game.Scenes.Hud.Hud;

namespace Zanvori.Game.Scenes.Hud;

/// <summary>
/// The shot meter: a canvas standing in the scene over the local player. The width of
/// "PowerSlider" sets how fast the bar runs (see <see cref="SliderWidth"/>).
/// </summary>
internal static class PowerBarBuilder
{
    /// <summary>
    /// Width of "PowerSlider", which sets the bar's speed: width / 180 per second.
    /// The computer holds a jump shot for its level's `factorEncestar` seconds: 0.33-0.37
    /// (best), 0.28-0.33, 0.22-0.26 (worst); the green band is 0.55 to 0.85 of the bar. At
    /// 336 the bar runs 1.867 per second, so the best level's hold ends at 0.62-0.69 (all of
    /// it green, two frames of margin below) and the worst's at 0.41-0.49 (none of it green,
    /// two frames of margin above); the middle level lands in green from 0.295 s on, about
    /// 70 % of its range. 336 puts the two margins at the same distance from the band edges
    /// (0.33 x s - 0.55 = 0.55 - 0.26 x s). At 180 (one second to full) every level would end
    /// in the 20-40 band and the computer would never score a jump shot. A human holding the
    /// bar into green needs 0.29 to 0.46 seconds.
    /// </summary>
    public const float SliderWidth = 336f;
    public const float SliderHeight = 26;
    public const float UnitsPerPixel = 0.006f;
    public static readonly Vector3 OffsetFromPlayer = new(0, 3.2f, -1.5f);
    public static readonly ColorRgba FailColor = new(176 / 255f, 0, 0);

    /// <summary>The bar is drawn as if its slider were this wide: the canvas is squeezed sideways by as much as the slider is widened.</summary>
    private const float DrawnSliderWidth = 180f;
    private const float Widening = SliderWidth / DrawnSliderWidth;

    public static void Build()
    {
        var bar = WorldCanvas("PowerBar", null, CourtLayout.Player1Start + OffsetFromPlayer, 220 * Widening, 46, UnitsPerPixel);
        bar.Transform.LocalScale = bar.Transform.LocalScale with { X = UnitsPerPixel / Widening };
        Image("Background", bar, Center, 0, 0, 220 * Widening, 46, Hud.PanelColor);
        var slider = Rect("PowerSlider", bar, Center, 0, 0, SliderWidth, SliderHeight);
        var fillArea = Rect("Fill Area", slider, Center, 0, 0, SliderWidth, SliderHeight);
        var fill = Image("Fill", fillArea, Center, 0, 0, SliderWidth, SliderHeight, new ColorRgba(1f, 0.8f, 0.1f));
        fill.GetComponent<RectTransform>()!.Stretch();
        var handleArea = Rect("Handle Slide Area", slider, Center, 0, 0, SliderWidth, SliderHeight);
        var handle = Image("PowerHandle", handleArea, Center, 0, 0, 22 * Widening, 40, FailColor);
        slider.AddComponent<Slider>(s =>
        {
            s.FillRect = fill.GetComponent<RectTransform>();
            s.HandleRect = handle.GetComponent<RectTransform>();
            s.Interactable = false;
        });
    }
}
