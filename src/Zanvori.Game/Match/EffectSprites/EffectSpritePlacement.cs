namespace Zanvori.Game.Match.EffectSprites;

/// <summary>How a sprite's place is found.</summary>
public enum EffectSpritePlacement
{
    /// <summary>An offset from the object's position, at a height the table gives.</summary>
    FromObject,

    /// <summary>The template stays where it stands.</summary>
    Unchanged,

    /// <summary>Kept above the object every frame while it plays.</summary>
    FollowsObject,

    /// <summary>The centre of the object's drawn bounds, turned with the object.</summary>
    ObjectCentre,
}
