namespace Zanvori.Game.Match.EffectSprites;

/// <summary>Where one sprite request is shown: on this phone, and whether the other phone is asked.</summary>
public readonly record struct EffectSpriteRoute(bool ShowHere, bool AskOther)
{
    public static readonly EffectSpriteRoute Nowhere = new(false, false);

    /// <summary>
    /// Offline every request shows here, whatever its kind. Online the kind decides;
    /// the other phone can only be asked about an object it can find by name.
    /// </summary>
    public static EffectSpriteRoute For(string? kind, bool online, bool hasObject)
    {
        if (!online)
        {
            return new EffectSpriteRoute(true, false);
        }
        return kind switch
        {
            EffectSpriteKinds.Player => new EffectSpriteRoute(true, hasObject),
            EffectSpriteKinds.BoxPlayer => new EffectSpriteRoute(false, hasObject),
            EffectSpriteKinds.BoxInstance or EffectSpriteKinds.BoxStadium => new EffectSpriteRoute(true, false),
            _ => Nowhere,
        };
    }
}
