namespace Zanvori.Game.Match;

/// <summary>The sound table names the basket pieces play.</summary>
public static class BasketSounds
{
    public const string Basket = "encestar";
    public const string TrainingBasket = "encestar_solo";
    public const string DunkRim = "mate_aro";
    public const string BlockedZone = "blockedzone";
}
