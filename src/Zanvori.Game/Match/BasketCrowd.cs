namespace Zanvori.Game.Match;

/// <summary>The crowd's answer to a basket, on the object "AudienceManager" when the stadium has one.</summary>
public static class BasketCrowd
{
    public const string ObjectName = Audience.ObjectName;
    public const string TwoPointer = Audience.TwoPointer;
    public const string ThreePointer = Audience.ThreePointer;
    public const string DunkReaction = Audience.Dunk;

    public static void React(string tipo) => Audience.Find()?.syncWithMatch(tipo);
}
