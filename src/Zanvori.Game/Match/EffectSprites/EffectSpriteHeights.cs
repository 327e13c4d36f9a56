namespace Zanvori.Game.Match.EffectSprites;

/// <summary>The two tunable heights of the sprite table: the shot burst and the card effects.</summary>
public readonly record struct EffectSpriteHeights(float ApplyY, float BoxApplyY)
{
    public static readonly EffectSpriteHeights Default = new(3.5f, 1.5f);
}
