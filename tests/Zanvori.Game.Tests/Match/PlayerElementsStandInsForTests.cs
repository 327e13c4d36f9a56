using Zanvori.Engine.Core;

// The card engine is built later; this stand-in notes the plays the interaction zone asks for.
namespace Zanvori.Game.Tests.Match.ZoneStandIns;

public sealed class CheatManager : Component
{
    public List<(string Card, SceneObject Target)> Played { get; } = [];

    public void playCheat(string idCheat, SceneObject target, string? position, bool fromRpc) => Played.Add((idCheat, target));
}
