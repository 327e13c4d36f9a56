using System.Collections;
using Zanvori.Engine.Core;
using Zanvori.Engine.Input;
using Zanvori.Game.Account;

namespace Zanvori.Game.Match;

// The jump decision on the ground: a jump shot, a dunk, a plain jump, a block jump, or a
// refused jump while the holder may not score yet.
public partial class PlayerMove
{
    public const string PatmanCard = "patman";
    public const float BlockReach = 4f;

    public void playerSkills()
    {
        if (player is not { IsGrounded: true })
        {
            if (havingBall)
            {
                timeShot += Time.DeltaTime;
                if (ball is not null && shotZone is not null && !isShuting)
                {
                    ball.Transform.Position = shotZone.Position;
                }
            }
            return;
        }
        if (!cerrojoShoesSound)
        {
            cerrojoShoesSound = true;
            audioManager?.Play("shoes");
        }
        animator?.SetBool("isTapon", false);
        animator?.SetBool("isJumpUp", false);
        animator?.SetBool("isJumpDown", true);
        timeShot = 0f;
        if (!JumpPressed())
        {
            return;
        }
        if (Possession is { puedoAnotar: true })
        {
            JumpToScore();
        }
        else if (havingBall)
        {
            // He took the ball back inside the 2-point area: he must bring it out first.
            if (!isIA)
            {
                sueloPista?.setPistaLocked();
            }
        }
        else
        {
            BlockJump();
        }
    }

    /// <summary>The jump button went down this frame: the on-screen button, the player's own button, or the computer's.</summary>
    public bool JumpPressed() =>
        joybutton?.estado == JoyButton.StateFor(JoyButton.DownPrefix, Tag)
        || (!isIA && Input.GetButtonDown(InputNames.Jump(Tag)))
        || pressJumpIA == "down";

    private PickUpObject? Possession => GetComponent<PickUpObject>();

    private void JumpToScore()
    {
        audioManager?.Play("jump_ini");
        if (!isIA || jumpSprite)
        {
            PlayPlayerSprite("jump");
            StartRoutine(waitAfterEnableJumpSpriteAgain());
        }
        TakeOff();
        audioManager?.Play("shoes_jump");
        var zone = Possession?.zonaPuntos ?? 3;
        // Only a take-off with the ball is a dunk: a jump without it must not count as one later.
        if (havingBall && ((playerIsMovingFast && zone == 2) || HasEffect(PatmanCard)))
        {
            isMate = true;
        }
        if (!havingBall)
        {
            ShowJumpUp();
        }
        else if (isMate)
        {
            StartDunk(zone);
        }
        else
        {
            powerBar?.GetComponent<PowerBar>()?.StartPowerShot(!isIA);
            ShowJumpUp();
            StartRoutine(WaitAfterAnimationEnds2(animatorCamera, "saltoCamera", 1f));
        }
        Launch();
    }

    /// <summary>A jump without the ball while he may not score: beside a holder it shows the block.</summary>
    private void BlockJump()
    {
        PlayPlayerSprite("jump");
        var opponent = World.Find(Name == "player1" ? "player2" : "player1");
        if (opponent?.GetComponent<PlayerMove>() is { havingBall: true } holder)
        {
            var distance = System.Numerics.Vector3.Distance(holder.Transform.Position, Transform.Position);
            Log.Write($"block jump of {Name}: {distance:0.00} from the holder");
            if (distance < BlockReach)
            {
                animator?.SetBool("isTapon", true);
            }
        }
        TakeOff();
        ShowJumpUp();
        Launch();
    }

    private void TakeOff()
    {
        isJumping = true;
        horizontalMoveAntBeforeJump = horizontalMove;
        verticalMoveAntBeforeJump = verticalMove;
    }

    private void ShowJumpUp()
    {
        animator?.SetBool("isJumpUp", true);
        animator?.SetBool("isJumpDown", false);
    }

    private void Launch()
    {
        fallSpeed = jumpForce * jumpForceCheat;
        movePlayer.Y = fallSpeed;
    }

    /// <summary>Plays a camera animation for a while, only for this phone's own player.</summary>
    public IEnumerator WaitAfterAnimationEnds2(Engine.Animation.Animator? cameraAnimator, string idAnimation, float time)
    {
        if (cameraAnimator is null || Tag != "player" + (PlayGamesController.Profile?.soyElPlayerNum ?? 1))
        {
            yield break;
        }
        cameraAnimator.SetBool(idAnimation, true);
        yield return new WaitSeconds(time);
        cameraAnimator.SetBool(idAnimation, false);
    }

    /// <summary>Keeps the computer from showing its jump sprite more than once per cool-down.</summary>
    public IEnumerator waitAfterEnableJumpSpriteAgain()
    {
        jumpSprite = false;
        yield return new WaitSeconds(segsNoJumpSprite);
        jumpSprite = true;
    }
}
