using System.Numerics;

namespace Zanvori.Game.Match.EffectSprites;

/// <summary>
/// One row of the sprite table: which template plays it, where it goes, whether it
/// turns to the camera, how long it plays (null: as long as a card lasts) and how it ends.
/// </summary>
public sealed record EffectSpriteEntry(
    string Name,
    string TemplateName,
    bool UsesTemplate,
    EffectSpritePlacement Placement,
    bool FacesCamera,
    float? Seconds,
    EffectSpriteEnding Ending,
    Func<Vector3, EffectSpriteHeights, Vector3>? Place = null)
{
    /// <summary>Only "after_shot" plays without an object to show it at.</summary>
    public bool NeedsObject => Placement != EffectSpritePlacement.Unchanged;

    /// <summary>Where the sprite goes for an object at <paramref name="at"/>; null when the table gives no place.</summary>
    public Vector3? PositionFor(Vector3 at, EffectSpriteHeights heights) => Place?.Invoke(at, heights);
}
