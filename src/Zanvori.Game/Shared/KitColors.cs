using Zanvori.Engine.Rendering;

namespace Zanvori.Game.Shared;

/// <summary>The colour names that kits, skins and avatars travel as, with their tints.</summary>
public static class KitColors
{
    private static readonly Dictionary<string, ColorRgba> tints = new(StringComparer.Ordinal)
    {
        ["red"] = ColorRgba.FromBytes(255, 0, 0),
        ["yellow"] = ColorRgba.FromBytes(255, 224, 0),
        ["green"] = ColorRgba.FromBytes(1, 209, 41),
        ["blue"] = ColorRgba.FromBytes(35, 84, 255),
        ["pink"] = ColorRgba.FromBytes(255, 131, 248),
        ["white"] = ColorRgba.FromBytes(255, 255, 255),
        ["black"] = ColorRgba.FromBytes(0, 0, 0),
    };

    /// <summary>The tint of a colour name; transparent black for any other name, empty or missing.</summary>
    public static ColorRgba Tint(string? colorName) =>
        colorName is not null && tints.TryGetValue(colorName, out var tint) ? tint : ColorRgba.Clear;
}
