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
            Assert.True(pose.Count > 0, state.Name);
        }
    }
}
