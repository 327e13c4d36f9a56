using Zanvori.Engine.Animation;
using Zanvori.Engine.Core;
using Zanvori.Engine.Core.Network;

namespace Zanvori.Game.Match;

// The vertical motion of the body.
public partial class PlayerMove
{
    public static readonly string[] DunkBools = ["isMate_1", "isMate_2", "isMate_3", "isMate_4"];

    /// <summary>
    /// On the ground a small downward speed keeps the body grounded and ends a jump; in
    /// the air gravity slows the rise and speeds the fall. The result is this frame's
    /// vertical velocity.
    /// </summary>
    public void setGravity()
    {
        var grounded = player is { IsGrounded: true };
        if (grounded)
        {
            isJumping = false;
            fallSpeed = -gravity * Time.DeltaTime;
            resetAnimatorMates(animator);
        }
        else
        {
            fallSpeed -= gravity * Time.DeltaTime;
        }
        movePlayer.Y = fallSpeed;
        if (IsOnline)
        {
            GetComponent<NetworkView>()?.Rpc(nameof(updateDataPlayerJumping), RemoteTarget.Others, !grounded, Name);
        }
    }

    public void resetAnimatorMates(Animator? playerAnimator)
    {
        foreach (var name in DunkBools)
        {
            playerAnimator?.SetBool(name, false);
        }
    }

    /// <summary>The other phone's player is in the air or not.</summary>
    [RemoteCall]
    public void updateDataPlayerJumping(bool status, string objName)
    {
        if (!string.IsNullOrEmpty(objName) && World.Find(objName)?.GetComponent<PlayerMove>() is { } move)
        {
            move.isJumping = status;
        }
    }
}
