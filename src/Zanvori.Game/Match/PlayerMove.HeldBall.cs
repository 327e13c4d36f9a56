using System.Collections;
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Core.Network;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

// The held ball beside the player, the possession the other phone shows, and the
// direction-change sprite's cool-down.
public partial class PlayerMove
{
    public const float DribbleRate = 3.2f;
    public const float DribbleRateMoving = 5f;

    /// <summary>After the frame's other work: the held ball bounces beside the player on the ground and sits in his hand in the air.</summary>
    protected override void LateUpdate()
    {
        if (!havingBall || ball == null || shotZone is null)
        {
            return;
        }
        if (!isJumping && player is { IsGrounded: true } && HeldBall() != null)
        {
            var phase = DribblePhase(Time.TimeSinceStart, playerIsMoving);
            var top = shotZone.Position;
            var floorY = suelo?.Transform.Position.Y ?? 0f;
            var low = new Vector3(top.X, floorY + ball.Transform.LocalScale.Y, top.Z);
            var carrier = walkZone?.Transform;
            var at = Vector3.Lerp(top, low, phase);
            if (carrier is not null)
            {
                carrier.Position = at;
            }
            ball.Transform.Position = at;
        }
        else if (isJumping && !isShuting)
        {
            ball.Transform.Position = shotZone.Position;
        }
    }

    /// <summary>Where the dribble is between the hand (0) and the floor (1) at a game time: a ping-pong, faster while running.</summary>
    public static float DribblePhase(float gameTime, bool moving)
    {
        var t = gameTime * (moving ? DribbleRateMoving : DribbleRate);
        var cycle = t - 2f * MathF.Floor(t / 2f);
        return cycle <= 1f ? cycle : 2f - cycle;
    }

    /// <summary>The other phone's player took or lost the ball.</summary>
    [RemoteCall]
    public void updateDataPlayerHavingBall(bool status, string objName)
    {
        if (string.IsNullOrEmpty(objName) || World.Find(objName) is not { } obj)
        {
            return;
        }
        if (obj.GetComponent<PlayerMove>() is { } move)
        {
            move.havingBall = status;
        }
        Utils.GetChildWithName(obj, "circle")?.SetActive(status);
    }

    /// <summary>Keeps the computer from showing a direction-change sprite more than once per cool-down.</summary>
    public IEnumerator waitAfterEnableDribblingSpriteAgain()
    {
        driblingSprite = false;
        yield return new WaitSeconds(segsNoShowDribbling);
        driblingSprite = true;
    }
}
