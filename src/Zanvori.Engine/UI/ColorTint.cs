using Zanvori.Engine.Rendering;

namespace Zanvori.Engine.UI;

/// <summary>The colours a control lays over its target graphic in each state.</summary>
public readonly record struct ColorTint(ColorRgba Normal, ColorRgba Highlighted, ColorRgba Pressed, ColorRgba Disabled)
{
    public static readonly ColorTint Default = new(
        ColorRgba.White,
        new ColorRgba(0.92f, 0.92f, 0.92f),
        new ColorRgba(0.72f, 0.72f, 0.72f),
        new ColorRgba(0.55f, 0.55f, 0.55f, 0.55f));

    /// <summary>No state shows.</summary>
    public static readonly ColorTint None = new(ColorRgba.White, ColorRgba.White, ColorRgba.White, ColorRgba.White);
}
