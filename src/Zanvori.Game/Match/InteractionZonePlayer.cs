/*
 * Turns trigger contacts of a player's interaction zone into a card effect and static hints for
 * the computer opponent. Entering a collider first tries the electrify effect, which reads the
 * cards from the feetZone found in Start, and then raises the flags on IA. Leaving the no-shot
 * area lowers its flag again.
 */
using Zanvori.Engine.Core;
using Zanvori.Engine.Physics;
using Zanvori.Game.Opponent;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

/// <summary>
/// On a player's interaction zone: a player carrying "fire_queen" electrifies the opponent
/// he touches, and the zone sets the computer opponent's flags about no-shot areas and
/// obstacles.
/// </summary>
public sealed class InteractionZonePlayer : Component, ITriggerHandler
{
    public const string FireCard = "fire_queen";
    public const string ElectrifiedHazard = "electrified";
    public const string NoShotAreaName = "NoShotIA";
    public static readonly string[] ComputerObstacleTags = ["player1", "pared", "roman_empire_column", "protector_pilar"];

    public SceneObject? feetZone;

    /// <summary>
    /// Looked up on each use; null when the zone has no parent, and OnTriggerEnter then does
    /// nothing.
    /// </summary>
    private SceneObject? Player => Transform.Parent?.Owner;

    protected override void Start() => feetZone = Utils.GetChildWithName(Player, "feetZone");

    public void OnTriggerEnter(Collider other)
    {
        var player = Player;
        if (player is null)
        {
            return;
        }
        TryElectrify(player, other);
        if (other.Name == NoShotAreaName)
        {
            IA.noShotIAZone = true;
        }
        // Records obstacles just for a computer-driven player2: touching "pared" stores that tag,
        // while an unlisted tag gives index -1 and is ignored.
        if (player.Name == BallScene.Player2 && BallScene.Move(BallScene.Player2) is { isIA: true }
            && Array.IndexOf(ComputerObstacleTags, other.Tag) >= 0)
        {
            IA.collideWithWhat = other.Tag;
            IA.collideWithSomething = true;
            Log.Write("COLIDE " + IA.collideWithSomething);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Name == NoShotAreaName)
        {
            IA.noShotIAZone = false;
        }
    }

    private void TryElectrify(SceneObject player, Collider other)
    {
        // Compares the player's name with the collider's tag, so player1 touching a collider
        // tagged "player2" counts.
        var touchedOpponent = (player.Name == BallScene.Player1 && other.CompareTag(BallScene.Player2))
            || (player.Name == BallScene.Player2 && other.CompareTag(BallScene.Player1));
        if (!touchedOpponent || feetZone?.GetComponent<PlayerElements>() is not { } own || !own.checkIfExistSkill(FireCard))
        {
            return;
        }
        var opponent = other.Owner;
        // An opponent who already carries the hazard is skipped, so repeated contacts don't play
        // the card again.
        if (Utils.GetChildWithName(opponent, "feetZone")?.GetComponent<PlayerElements>() is { } theirs && theirs.checkIfExistSkill(ElectrifiedHazard))
        {
            return;
        }
        OptionalPart.Call(OptionalPart.Find(World.Find("CheatManager"), "CheatManager"), "playCheat", ElectrifiedHazard, opponent, null, false);
    }
}
