using Zanvori.Engine.Core;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

/// <summary>The crowd's answer to a basket, on the object "AudienceManager" when the stadium has one.</summary>
public static class BasketCrowd
{
    public const string ObjectName = "AudienceManager";
    public const string TwoPointer = "doble";
    public const string ThreePointer = "triple";
    public const string DunkReaction = "mate";

    public static void React(string tipo) =>
        OptionalPart.Call(OptionalPart.Find(World.Find(ObjectName), "Audience"), "syncWithMatch", tipo);
}
