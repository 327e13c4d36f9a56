using Zanvori.Engine.Core;
using Zanvori.Engine.Physics;

namespace Zanvori.Game.Match;

/// <summary>
/// The safety volume under the court: a player who falls into it is put back at his start
/// with his controller working, a ball at its start keeping its velocity.
/// </summary>
public sealed class SueloGeneralBounds : Component, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
        switch (other.Name)
        {
            case "player1":
                PutBack(other.Owner, move => move.player1IniPosition);
                break;
            case "player2":
                PutBack(other.Owner, move => move.player2IniPosition);
                break;
            case "ball":
                other.Owner.Transform.Position = BasketParts.BallStart(other.Owner);
                break;
        }
    }

    private static void PutBack(SceneObject player, Func<PlayerMove, System.Numerics.Vector3> start)
    {
        if (player.GetComponent<PlayerMove>() is not { } move)
        {
            return;
        }
        // A controller that is on would sweep to the new place instead of jumping there.
        var controller = player.GetComponent<CharacterController>();
        if (controller is not null)
        {
            controller.Enabled = false;
        }
        player.Transform.Position = start(move);
        if (controller is not null)
        {
            controller.Enabled = true;
        }
    }
}
