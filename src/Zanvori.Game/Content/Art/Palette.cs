using Zanvori.Engine.Rendering;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Content;

/// <summary>The colours of the match's art: kit colours, skin tones, court and stadium.</summary>
public static class Palette
{
    /// <summary>Every colour name a kit, seat or avatar can take.</summary>
    public static readonly string[] KitColorNames = ["yellow", "red", "green", "blue", "pink", "white", "black"];

    /// <summary>Skins travel as colour names too; each names a tone.</summary>
    public static readonly string[] SkinNames = KitColorNames;

    private static readonly Dictionary<string, ColorRgba> skinTones = new(StringComparer.Ordinal)
    {
        ["white"] = new(1.0f, 0.84f, 0.72f),
        ["pink"] = new(0.98f, 0.76f, 0.70f),
        ["yellow"] = new(0.92f, 0.74f, 0.50f),
        ["red"] = new(0.78f, 0.50f, 0.36f),
        ["black"] = new(0.40f, 0.26f, 0.18f),
        ["green"] = new(0.55f, 0.78f, 0.45f),
        ["blue"] = new(0.50f, 0.66f, 0.95f),
    };

    public static readonly ColorRgba Wood = new(0.86f, 0.56f, 0.30f);
    public static readonly ColorRgba WoodDark = new(0.74f, 0.45f, 0.22f);
    public static readonly ColorRgba TwoPointZone = new(0.20f, 0.42f, 0.86f);
    public static readonly ColorRgba CourtLine = new(1f, 1f, 1f);
    public static readonly ColorRgba OutOfCourt = new(0.16f, 0.30f, 0.62f);
    public static readonly ColorRgba Concrete = new(0.42f, 0.44f, 0.52f);
    public static readonly ColorRgba BallOrange = new(0.95f, 0.45f, 0.10f);

    public static ColorRgba SkinTone(string skin) => skinTones.TryGetValue(skin, out var tone) ? tone : skinTones["black"];

    /// <summary>A kit colour as worn: black and white are eased so the kit still shows its folds.</summary>
    public static ColorRgba Kit(string colorName) => colorName switch
    {
        "black" => new(0.12f, 0.12f, 0.14f),
        "white" => new(0.95f, 0.95f, 0.97f),
        _ => KitColors.Tint(colorName),
    };

    /// <summary>A darker shade of the same colour, for trims and shorts.</summary>
    public static ColorRgba Shade(ColorRgba c, float k) => new(c.R * k, c.G * k, c.B * k, c.A);

    /// <summary>The colour that reads well over <paramref name="c"/>.</summary>
    public static ColorRgba Contrast(ColorRgba c) => c.R * 0.3f + c.G * 0.59f + c.B * 0.11f > 0.6f ? new ColorRgba(0.1f, 0.1f, 0.15f) : ColorRgba.White;
}
