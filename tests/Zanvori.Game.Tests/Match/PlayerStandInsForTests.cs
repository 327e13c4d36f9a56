using Zanvori.Engine.Core;

// The card buttons' own component is built later; the controller writes its card id by
// name, so this stand-in has just that member.
namespace Zanvori.Game.Tests.Match.StandIns;

public sealed class SkillButton : Component
{
    public string id = "unset";
}
