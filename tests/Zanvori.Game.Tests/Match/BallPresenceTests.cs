/*
 * Checks the ball's ground marks, the gate on its remote calls and the way a player comes to be
 * offered the ball. Each test starts from BallFixture.Reset, places players and a ball itself, and
 * then steps whole frames, because the results appear only once the components have updated.
 * MainMenu.kindOfGame and the Multiplayer event are static, so a test that needs another mode sets
 * it before it creates the objects.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Core.Network;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;

namespace Zanvori.Game.Tests.Match;

/// <summary>The ball's floor circle and reflection, its remote calls, and the offer of the ball to a player walking into it.</summary>
public class BallPresenceTests
{
    public BallPresenceTests() => BallFixture.Reset();

    /// <summary>
    /// The circle is a child object of the ball named "circle"; what is read is whether its
    /// renderer is enabled, not whether the object exists.
    /// </summary>
    private static bool CircleShown(PickableObject ball) => ball.Owner.Transform.Find("circle")!.Owner.GetComponent<MeshRenderer>()!.Enabled;

    [Fact]
    public void In_training_the_floor_circle_never_shows()
    {
        BallFixture.Player("player1", new Vector3(-5, BallFixture.FloorTop, 0), controllerOn: false);
        var ball = BallFixture.Ball(new Vector3(0, 3, 0));
        BallFixture.Frames(3);

        Assert.False(CircleShown(ball));
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void In_a_match_the_circle_shows_only_while_nobody_holds_the_ball(bool p1Holds, bool p2Holds, bool shown)
    {
        MainMenu.kindOfGame = MainMenu.AgainstComputer;
        var p1 = BallFixture.Player("player1", new Vector3(-5, BallFixture.FloorTop, 0), controllerOn: false);
        var p2 = BallFixture.Player("player2", new Vector3(5, BallFixture.FloorTop, 0), controllerOn: false);
        var ball = BallFixture.Ball(new Vector3(0, 3, 0));
        BallFixture.Frames(1);
        // Possession is set only after a first frame, so the second frame has to react to the
        // change. The three rows cover nobody, player1 and player2 holding the ball; either holder
        // is enough to hide the circle.
        p1.havingBall = p1Holds;
        p2.havingBall = p2Holds;
        BallFixture.Frames(1);

        Assert.Equal(shown, CircleShown(ball));
    }

    [Fact]
    public void The_circle_and_reflection_stay_on_the_floor_under_the_ball()
    {
        var ball = BallFixture.Ball(new Vector3(1.5f, 3, 2));
        BallFixture.Frames(5);
        var p = ball.Transform.Position;

        var circle = ball.Owner.Transform.Find("circle")!;
        var reflection = ball.Owner.Transform.Find("reflection")!;
        // The expected X and Z come from the ball's position after five frames, while the height
        // is a constant -0.44, so the marks must follow the ball sideways but not its fall. The
        // reflection sits a further 0.35 back in X and 0.36 back in Z.
        BallFixture.AssertNear(new Vector3(p.X, -0.44f, p.Z), circle.Position);
        BallFixture.AssertNear(new Vector3(p.X - 0.35f, -0.44f, p.Z - 0.36f), reflection.Position);
    }

    [Fact]
    public void No_ball_remote_call_goes_out_before_play_starts()
    {
        MainMenu.kindOfGame = MainMenu.Online;
        var sent = new List<string>();
        Multiplayer.CallSent += (_, method, _, _) => sent.Add(method);
        var controller = new SceneObject("GameManagerController").AddComponent<GameManagerController>();
        // The controller is disabled, so startGame changes only where the test sets it.
        controller.Enabled = false;
        var ball = BallFixture.Ball(new Vector3(0, 3, 0));
        BallFixture.Frames(1);

        ball.GetComponent<BallElement>()!.executeRPC("updateBallCircle", true);
        // Covers both the frame that has just run and the explicit call: neither may send while
        // startGame is false. The same call after the flag is set must go out exactly once.
        Assert.Empty(sent);
        controller.startGame = true;
        ball.GetComponent<BallElement>()!.executeRPC("updateBallCircle", true);
        Assert.Equal(["updateBallCircle"], sent);
    }

    [Fact]
    public void Walking_into_a_loose_ball_offers_it_to_the_player()
    {
        BallFixture.Floor();
        var ball = BallFixture.Ball(new Vector3(0, BallFixture.FloorTop + 0.25f, 2f));
        var player = BallFixture.Player("player1", new Vector3(0, BallFixture.FloorTop, 0), controllerOn: false);
        BallFixture.Frames(5);
        // At a distance of 2 units nothing is offered yet, which ties the later offer to the walk.
        Assert.Null(BallFixture.Possession(player).objectToPickup);

        var body = player.GetComponent<Zanvori.Engine.Physics.CharacterController>()!;
        var offered = BallFixture.FramesUntil(() =>
        {
            // One step per frame: 60 steps of 0.05 cover up to 3 units, more than the 2 units
            // between player and ball. The walk stops at the first frame that offers the ball.
            body.Move(new Vector3(0, 0, 0.05f));
            return BallFixture.Possession(player).objectToPickup == ball.Owner;
        }, 60);

        Assert.True(offered);
    }

    [Fact]
    public void A_ball_that_may_not_be_taken_is_not_offered()
    {
        var ball = BallFixture.Ball(new Vector3(0, 0.4f, 0.3f));
        // This test builds no floor, so a kinematic body keeps the ball from falling away from the
        // player.
        ball.Body!.IsKinematic = true;
        var player = BallFixture.Player("player1", new Vector3(0, BallFixture.FloorTop, 0), controllerOn: false);
        BallFixture.Frames(1);
        ball.isPickable = false;
        // Clears whatever the first frame may have offered while the ball was still pickable. The
        // five frames that follow must not put it back.
        BallFixture.Possession(player).objectToPickup = null;
        BallFixture.Frames(5);

        Assert.Null(BallFixture.Possession(player).objectToPickup);
    }
}
