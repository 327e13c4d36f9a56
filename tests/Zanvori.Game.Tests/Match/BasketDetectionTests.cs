/*
 * Checks when a ball passing the hoop earns points, mostly by moving the real ball through the two
 * triggers and sometimes by calling a trigger handler directly. The upper trigger records its
 * crossing in colideWithCanasta1 and the lower one in colideWithCanasta2, and both latches carry
 * over from one drop to the next. BasketRig.Shoot frees them and names the shooter, so a test
 * chooses between Score, which includes Shoot, and DropThroughHoop, which leaves the latches as
 * they are.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Physics;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;
using static Zanvori.Game.Scenes.CourtLayout;

namespace Zanvori.Game.Tests.Match;

/// <summary>Which balls the hoop counts, physically dropped and thrown through the triggers.</summary>
public class BasketDetectionTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case gets its own
    /// court, score and latches.
    /// </summary>
    private readonly BasketRig rig = new(MainMenu.Training, withPlayer2: false);

    [Fact]
    public void A_ball_dropped_through_the_hoop_scores_the_shot_on_the_score_text()
    {
        rig.Score(rig.Player1, 3);

        Assert.Equal(3, rig.Player1.puntosConseguidos);
        Assert.Equal("3", BasketRig.ScoreText("player1"));
        // A counted basket leaves the lower latch closed and the upper one open again.
        Assert.True(rig.Lower.colideWithCanasta2);
        Assert.False(rig.Upper.colideWithCanasta1);
    }

    [Fact]
    public void A_ball_pushed_up_from_below_scores_nothing_until_a_player_takes_it_again()
    {
        rig.Shoot(rig.Player1, 2);
        // From 0.9 below the hoop the rising ball meets the lower trigger, centred 0.32 below,
        // before the upper one, centred 0.05 above. That is the wrong order for a basket.
        rig.Ball.Transform.Position = HoopCenter - new Vector3(0f, 0.9f, 0f);
        rig.BallBody.Velocity = new Vector3(0f, 13f, 0f);
        Assert.True(BallFixture.FramesUntil(() => rig.Upper.colideWithCanasta1, 60), "the ball rose through the upper trigger");
        Assert.True(BallFixture.FramesUntil(() => rig.Ball.Transform.Position.Y < HoopCenter.Y - 1.2f, 120), "and fell back down");
        Assert.Equal(0, rig.Player1.puntosConseguidos);

        // A drop through the hoop without a pick-up in between still counts nothing.
        rig.DropThroughHoop();
        Assert.Equal(0, rig.Player1.puntosConseguidos);

        // A pick-up frees the latches: the next drop counts.
        rig.Score(rig.Player1, 2);
        // Score goes through Shoot, which frees both latches and so plays the part of the pick-up.
        // The 2 points are this drop's alone, since the two earlier passes gave nothing.
        Assert.Equal(2, rig.Player1.puntosConseguidos);
    }

    [Fact]
    public void A_ball_that_crossed_the_rim_bounced_out_and_dropped_in_later_scores_once()
    {
        rig.Shoot(rig.Player1, 2);
        rig.Ball.Transform.Position = HoopCenter + new Vector3(0f, 1.2f, 0f);
        rig.BallBody.Velocity = Vector3.Zero;
        Assert.True(BallFixture.FramesUntil(() => rig.Upper.colideWithCanasta1, 60));
        // Out it goes before reaching the lower trigger, to the floor beside the basket.
        rig.Ball.Transform.Position = HoopCenter + new Vector3(2f, 0.3f, -1f);
        // The ball is placed beside the basket and pushed further away, so 60 frames pass without
        // it touching the lower trigger.
        rig.BallBody.Velocity = new Vector3(2f, 1f, 0f);
        BallFixture.Frames(60);
        Assert.Equal(0, rig.Player1.puntosConseguidos);

        rig.DropThroughHoop();
        // No Shoot came in between, so the shot is still open and this drop earns its 2 points.
        // The next drop finds the shot already counted and the total stays at 2.
        Assert.Equal(2, rig.Player1.puntosConseguidos);
        rig.DropThroughHoop();
        Assert.Equal(2, rig.Player1.puntosConseguidos);
    }

    [Theory]
    [InlineData("ballCenter", 2)]
    [InlineData("ball", 0)]
    [InlineData("player1", 0)]
    public void Only_the_balls_inner_collider_scores_at_the_lower_trigger(string colliderName, int points)
    {
        rig.Shoot(rig.Player1, 2);
        // The upper crossing is set by hand, so the collider handed to the lower trigger is the
        // only thing that differs between the rows.
        rig.Upper.colideWithCanasta1 = true;
        var entering = colliderName switch
        {
            "ballCenter" => rig.Ball.Transform.Find("ballCenter")!.Owner.GetComponent<Collider>()!,
            "ball" => rig.Ball.GetComponent<Collider>()!,
            _ => (Collider)rig.Player1.GetComponent<CharacterController>()!,
        };

        rig.Lower.OnTriggerEnter(entering);

        Assert.Equal(points, rig.Player1.puntosConseguidos);
        Assert.Equal(points > 0, rig.Lower.colideWithCanasta2);
    }

    [Fact]
    public void The_outer_ball_collider_marks_the_upper_crossing()
    {
        // Unlike the lower trigger, the upper one accepts the ball's outer collider.
        rig.Upper.OnTriggerEnter(rig.Ball.GetComponent<Collider>()!);
        Assert.True(rig.Upper.colideWithCanasta1);
    }

    [Fact]
    public void A_ball_nobody_has_held_scores_nothing()
    {
        rig.Shoot(rig.Player1, 2);
        // Without a last holder there is no one to credit: the lower latch still closes, but
        // isCanasta stays false and no turn begins.
        rig.Ball.ultimoJugadorEnTenerla = "";
        rig.DropThroughHoop();

        Assert.Equal(0, rig.Player1.puntosConseguidos);
        Assert.True(rig.Lower.colideWithCanasta2);
        Assert.False(rig.Lower.isCanasta);
    }

    [Fact]
    public void The_ball_falls_through_the_net_without_bouncing_off_the_hoop_box()
    {
        rig.Shoot(rig.Player1, 2);
        rig.Ball.Transform.Position = HoopCenter + new Vector3(0f, 1.2f, 0f);
        rig.BallBody.Velocity = Vector3.Zero;
        var lowest = float.MaxValue;
        var rose = false;
        for (var i = 0; i < 40; i++)
        {
            BallFixture.Frames(1);
            var y = rig.Ball.Transform.Position.Y;
            // A rise counts only above a tolerance of 0.001 and only until the ball has been more
            // than 1.5 below the hoop, so a bounce off the floor is ignored. The first pass cannot
            // report a rise, because lowest starts at float.MaxValue.
            rose |= y > lowest + 1e-3f && lowest > HoopCenter.Y - 1.5f;
            lowest = MathF.Min(lowest, y);
        }
        Assert.False(rose, "the ball went back up before reaching the floor");
        Assert.Equal(2, rig.Player1.puntosConseguidos);
    }
}
