/*
 * Plays the shot clock together with real possession on a bare court of a floor, a clock, a hoop
 * target, two players and a ball. Court builds the scene and Take hands the ball to a player,
 * after which the tests watch the clock's flags, its text and who holds the ball. The game kind
 * given to BallFixture.Reset decides whether a pick-up starts the clock, so it must be set before
 * Court runs.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;

namespace Zanvori.Game.Tests.Match;

/// <summary>The shot clock driven by the possession: started at the pick-up, the ball lost when it runs out.</summary>
public class ShotClockPossessionTests
{
    private static readonly Vector3 ThreePointSpot = new(0, BallFixture.FloorTop, 3f);

    public ShotClockPossessionTests() => BallFixture.Reset(MainMenu.TwoPlayers);

    private static TimePlayer Court(out PlayerMove p1, out PlayerMove p2, out PickableObject ball)
    {
        BallFixture.Floor();
        var clock = new SceneObject(TimePlayer.ObjectName);
        clock.AddComponent<TextMesh3D>(t => t.Text = "00");
        var shotClock = clock.AddComponent<TimePlayer>();
        new SceneObject(PickUpObject.TargetName).Transform.Position = new Vector3(0, 2.6f, 12.2f);
        p1 = BallFixture.Player("player1", ThreePointSpot);
        p2 = BallFixture.Player("player2", new Vector3(6, BallFixture.FloorTop, 0));
        ball = BallFixture.Ball(ThreePointSpot + new Vector3(3, 3, 0));
        BallFixture.Frames(2);
        return shotClock;
    }

    /// <summary>
    /// Offers the ball directly instead of moving the player to it; the one frame turns
    /// objectToPickup into pickedObject, and the check stops a test whose pick-up failed.
    /// </summary>
    private static void Take(PlayerMove move, PickableObject ball)
    {
        ball.isPickable = true;
        BallFixture.Possession(move).objectToPickup = ball.Owner;
        BallFixture.Frames(1);
        Assert.Same(ball.Owner, BallFixture.Possession(move).pickedObject);
    }

    private static string Shown => World.Find(TimePlayer.ObjectName)!.GetComponent<TextMesh3D>()!.Text;

    [Fact]
    public void Holding_the_ball_7_seconds_loses_it_and_the_opponents_pick_up_restarts_the_clock_at_07()
    {
        var clock = Court(out var p1, out var p2, out var ball);
        Take(p1, ball);
        Assert.False(clock.stop);
        Assert.Equal("07", Shown);

        // The wait allows 8 seconds, one more than the possession lasts, so a clock that never
        // expires fails here.
        Assert.True(BallFixture.FramesUntil(() => BallFixture.Possession(p1).pickedObject == null, 8 * Time.FrameRate));
        Assert.True(clock.timePlayerOver);
        Assert.True(BallFixture.Possession(p1).isCaducated);
        Assert.Equal("00", Shown);

        // The holder who lost it may not take it now; the ball is offered to the opponent.
        BallFixture.Possession(p1).objectToPickup = null;
        Take(p2, ball);
        Assert.False(clock.timePlayerOver);
        Assert.Equal("07", Shown);
        Assert.Same(ball.Owner, BallFixture.Possession(p2).pickedObject);
    }

    [Fact]
    public void In_training_a_pick_up_leaves_the_shot_clock_stopped()
    {
        // Replaces the two-player kind set by the constructor, and has to come before the court is
        // built.
        BallFixture.Reset(MainMenu.Training);
        var clock = Court(out var p1, out _, out var ball);
        Take(p1, ball);
        // Longer than the 7 seconds of a possession, so a clock that was running would have taken
        // the ball.
        BallFixture.Frames(8 * Time.FrameRate);

        Assert.True(clock.stop);
        Assert.False(clock.timePlayerOver);
        Assert.Same(ball.Owner, BallFixture.Possession(p1).pickedObject);
        Assert.Equal("00", Shown);
    }
}
