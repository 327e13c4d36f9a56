/*
 * Checks that the player's animator reaches the right state and that the clips fit the body. Some
 * tests let the controller set the animator's booleans from a scripted stick and a held ball; the
 * air test disables the controller and sets them itself. The remaining tests sample the clips
 * directly, without a running player. Body, ball arm and air poses sit on separate layers, so a
 * state is read by its layer.
 */
using System.Numerics;
using Zanvori.Engine.Animation;
using Zanvori.Engine.Core;
using Zanvori.Engine.Input;
using Zanvori.Game.Content.PlayerAnimations;
using static Zanvori.Game.Tests.Match.PlayerRig;

namespace Zanvori.Game.Tests.Match;

/// <summary>The body follows the controller's booleans: idle, run, sprint and the dribbling arm.</summary>
public class PlayerAnimationTests
{
    private readonly ScriptedInput input;

    public PlayerAnimationTests() => input = Reset();

    /// <summary>
    /// The stick alone picks the body state, and the ball alone decides whether the arm is free.
    /// The dribbling arm also depends on movement: dribble at rest, dribbleMoving at full stick.
    /// </summary>
    [Theory]
    [InlineData(0f, false, "idle", "free")]
    [InlineData(0.4f, false, "run", "free")]
    [InlineData(1f, false, "runFast", "free")]
    [InlineData(0f, true, "idle", "dribble")]
    [InlineData(1f, true, "runFast", "dribbleMoving")]
    public void The_body_plays_the_state_of_the_stick_and_the_ball(float stick, bool withBall, string body, string arm)
    {
        var move = Player("player1", new Vector3(0, FloorTop, 0), animated: true);
        if (withBall)
        {
            Hold(move, Ball(new Vector3(4, 0, 4)));
        }
        input.SetAxis(InputNames.VerticalPlayer1, stick);

        // Gives the controller time to set its booleans and the animator time to finish its
        // transitions before the state is read.
        Frames(20);

        var animator = move.Owner.GetComponent<Animator>()!;
        Assert.Equal(body, animator.GetCurrentStateInfo(0).Name);
        Assert.Equal(arm, animator.GetCurrentStateInfo(animator.GetLayerIndex(PlayerBodyAnimations.BallLayer)).Name);
        Assert.Equal(stick > 0f, animator.GetBool("isMoving"));
        Assert.Equal(withBall, animator.GetBool("hasBall"));
    }

    [Fact]
    public void Every_clip_keys_only_joints_of_the_body()
    {
        var body = new SceneObject("body");
        foreach (var path in PlayerBodyPaths.All)
        {
            var parent = body.Transform;
            foreach (var part in path.Split('/'))
            {
                // Find reuses a joint that an earlier path already made, so paths with a common
                // start share their parents instead of growing duplicates.
                parent = parent.Find(part) ?? new SceneObject(part, parent).Transform;
            }
        }
        var controller = PlayerBodyAnimations.Controller();

        Assert.Empty(controller.Validate());
        foreach (var state in controller.Layers.SelectMany(l => l.States).Where(s => s.Clip is not null))
        {
            var pose = new AnimationPose();
            state.Clip!.Sample(pose, state.Clip.Length / 2f);
            Assert.All(PlayerBodyPaths.All.Where(p => pose.TryGetRotation(p, out _)), p => Assert.NotNull(body.Transform.Find(p)));
            // A clip that keys nothing would pass the check above with an empty list, so the pose
            // must hold something.
            Assert.True(pose.Count > 0, state.Name);
        }
    }

    [Theory]
    [InlineData("isMate_1", "mate_1")]
    [InlineData("isMate_2", "mate_2")]
    [InlineData("isMate_3", "mate_3")]
    [InlineData("isMate_4", "mate_4")]
    [InlineData("isTapon", "tapon")]
    [InlineData("isJumpUp", "jumpUp")]
    public void Each_air_boolean_plays_its_pose_and_clearing_it_goes_back_to_the_ground(string flag, string state)
    {
        var move = Player("player1", new Vector3(0, FloorTop, 0), animated: true);
        var animator = move.Owner.GetComponent<Animator>()!;
        var air = animator.GetLayerIndex(PlayerBodyAnimations.AirLayer);
        // The controller drives these booleans too, so it is switched off to keep it from
        // overwriting the ones set here.
        move.Enabled = false;
        Frames(2);

        animator.SetBool(flag, true);
        // A block happens during a jump, so both booleans are up and tapon has to win over jumpUp.
        // Both are cleared afterwards, or the layer would stay in the jump.
        if (flag == "isTapon")
        {
            animator.SetBool("isJumpUp", true);
        }
        Frames(2);
        Assert.Equal(state, animator.GetCurrentStateInfo(air).Name);

        animator.SetBool(flag, false);
        animator.SetBool("isJumpUp", false);
        Frames(2);
        Assert.Equal("ground", animator.GetCurrentStateInfo(air).Name);
    }

    [Fact]
    public void The_four_dunks_and_the_block_end_in_different_poses()
    {
        var clips = new[] { PlayerAirClips.Mate1(), PlayerAirClips.Mate2(), PlayerAirClips.Mate3(), PlayerAirClips.Mate4(), PlayerAirClips.Tapon() };
        var ends = clips.Select(c =>
        {
            var pose = new AnimationPose();
            c.Sample(pose, c.Length);
            // A joint the clip does not key counts as unrotated, so the arrays have the same
            // length and order and can be compared joint by joint.
            return PlayerBodyPaths.All.Select(p => pose.TryGetRotation(p, out var r) ? r : Quaternion.Identity).ToArray();
        }).ToArray();

        for (var a = 0; a < ends.Length; a++)
        {
            for (var b = a + 1; b < ends.Length; b++)
            {
                // Two clips count as different when at least one joint is more than 25 degrees
                // apart; the other joints may agree.
                var largest = ends[a].Zip(ends[b], Rotations.Angle).Max();
                Assert.True(largest > 25f, $"{clips[a].Name} and {clips[b].Name} differ by at most {largest} degrees at a joint");
            }
        }
    }
}
