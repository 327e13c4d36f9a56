using Zanvori.Engine.Core;
using Zanvori.Game.Shared;

// Stand-ins for the match parts the controller reaches by name (possession, the player's
// effect list, the ball, the power bar, the floor's looks, the card buttons, the effect
// sprites): just the members the controller reads and writes, and a record of its calls.
namespace Zanvori.Game.Tests.Match.StandIns;

public sealed class PickUpObject : Component
{
    public SceneObject? pickedObject;
    public bool puedoAnotar = true;
    public int zonaPuntos = 3;
    public int zonaPuntosShot;
}

public sealed class PlayerElements : Component
{
    public readonly List<string> listSkillsApplied = [];

    public bool checkIfExistSkill(string idSkill) => listSkillsApplied.Contains(idSkill);
}

public sealed class PickableObject : Component, IMatchBall
{
    public bool isPickable = true;

    public bool isBall2 => false;
}

public sealed class PowerBar : Component
{
    public readonly List<bool> starts = [];

    public void StartPowerShot(bool show) => starts.Add(show);
}

public sealed class SueloPista : Component
{
    public int locked;

    public void setPistaLocked() => locked++;
}

public sealed class SkillButton : Component
{
    public string id = "unset";
}

public sealed class StadiumEvents : Component
{
    public readonly List<(string Kind, string Name, SceneObject? At)> shown = [];

    public void playSprite(string tipoSprite, string nameSprite, SceneObject? objectToApply) => shown.Add((tipoSprite, nameSprite, objectToApply));
}
