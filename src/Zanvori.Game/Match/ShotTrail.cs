using Zanvori.Engine.Rendering;

namespace Zanvori.Game.Match;

/// <summary>The ball's trail colours, on a 0..255 scale, by the points of the shot.</summary>
public static class ShotTrail
{
    public const string MaterialPath = "Materials/trail";

    public static readonly (float R, float G, float B) TwoPoints = (49.3f, 138.7f, 222.8f);
    public static readonly (float R, float G, float B) ThreePoints = (242.1f, 236.3f, 50.4f);
    public static readonly (float R, float G, float B) Dunk = (255f, 139.1f, 0f);

    /// <summary>2 points blue, 3 points yellow, anything else (a dunk's 4, 6 or 8) orange.</summary>
    public static (float R, float G, float B) For(int points) => points switch
    {
        2 => TwoPoints,
        3 => ThreePoints,
        _ => Dunk,
    };

    public static ColorRgba ToColor((float R, float G, float B) c) => new(c.R / 255f, c.G / 255f, c.B / 255f);
}
