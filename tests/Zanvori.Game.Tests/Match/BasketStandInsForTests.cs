using Zanvori.Engine.Core;

// The crowd is built later; this stand-in has the one operation the basket calls on it.
namespace Zanvori.Game.Tests.Match.BasketStandIns;

public sealed class Audience : Component
{
    public List<string> Reactions { get; } = [];

    public void syncWithMatch(string tipo) => Reactions.Add(tipo);
}
