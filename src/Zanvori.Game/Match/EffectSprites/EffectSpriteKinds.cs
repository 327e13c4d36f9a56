namespace Zanvori.Game.Match.EffectSprites;

/// <summary>The kinds of sprite request; online, the kind decides which phone shows it.</summary>
public static class EffectSpriteKinds
{
    /// <summary>Something a player did: shown on both phones.</summary>
    public const string Player = "player";

    /// <summary>A card played at a player or object: shown on the other phone only (it mirrors the card itself).</summary>
    public const string BoxPlayer = "box_player";

    /// <summary>Shown only on the phone that asks.</summary>
    public const string BoxInstance = "box_instance";

    /// <summary>Court scenery: shown only on the phone that asks.</summary>
    public const string BoxStadium = "box_stadium";
}
