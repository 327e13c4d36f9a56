/*
 * Holds the strings that identify effect sprites; EffectSpriteTable matches them by exact
 * spelling. Rows made by the table's Copy helper also build their template name from them, so
 * changing a value there changes which template is named.
 */
namespace Zanvori.Game.Match.EffectSprites;

/// <summary>The names an effect sprite is asked for by; each is also its animator flag.</summary>
public static class EffectSpriteNames
{
    public const string Bounce = "bounce";
    public const string Jump = "jump";
    public const string DribblingLeft = "dribbling_left";
    public const string DribblingRight = "dribbling_right";
    public const string Shot = "shot";
    public const string BoxShow = "box_show";
    public const string BoxOpen = "box_open";
    public const string BoxApplied = "box_applied";
    public const string AfterShot = "after_shot";
    public const string BoxFreezeOn = "box_freeze_on";
    public const string BoxFreezeOff = "box_freeze_off";
    public const string BoxRomanEmpireDust = "box_roman_empire_dust";
    public const string Clock = "clock";
    public const string Electricity = "electricity";

    /// <summary>
    /// Kept by hand: a new constant is absent here until added, and it needs its own row in
    /// EffectSpriteTable too.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
    [
        Bounce, Jump, DribblingLeft, DribblingRight, Shot, BoxShow, BoxOpen, BoxApplied,
        AfterShot, BoxFreezeOn, BoxFreezeOff, BoxRomanEmpireDust, Clock, Electricity,
    ];
}
