namespace Zanvori.Game.Match.EffectSprites;

/// <summary>What happens to a sprite when its time is up.</summary>
public enum EffectSpriteEnding
{
    /// <summary>The reused template is hidden; its flag stays set.</summary>
    HideTemplate,

    /// <summary>The reused template's flag is cleared and the template hidden.</summary>
    ClearFlagAndHide,

    /// <summary>The copy is destroyed.</summary>
    DestroyCopy,

    /// <summary>The copy stays on the object it was made under and goes with it.</summary>
    StayWithObject,

    /// <summary>The clock routine ends it when the clock has run out.</summary>
    ClockRunsOut,
}
