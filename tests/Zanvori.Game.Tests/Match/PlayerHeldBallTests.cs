/*
 * Checks where PlayerMove puts a ball its player holds: bouncing beside him on the ground, fixed
 * at the shot zone in a jump, and left alone once shot or when he has none. PlayerRig switches off
 * the possession and ball components, so Hold simply writes the held object and the controller
 * alone moves the ball. Each test sets the state, runs frames and compares positions with the shot
 * zone.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Input;
using Zanvori.Game.Match;
using static Zanvori.Game.Tests.Match.PlayerRig;

namespace Zanvori.Game.Tests.Match;

public class PlayerHeldBallTests
{
    private readonly ScriptedInput input;

    public PlayerHeldBallTests() => input = Reset();

    [Theory]
    [InlineData(0f, false, 0f)]
    [InlineData(0.5f / 3.2f, false, 0.5f)]
    [InlineData(1f / 3.2f, false, 1f)]
    [InlineData(1.5f / 3.2f, false, 0.5f)]
    [InlineData(2f / 3.2f, false, 0f)]
    [InlineData(0.1f, true, 0.5f)]
    [InlineData(0.3f, true, 0.5f)]
    [InlineData(0.4f, true, 0f)]
    public void The_bounce_is_a_ping_pong_faster_while_moving(float gameTime, bool moving, float expected)
    {
        // The phase is time multiplied by a rate, folded back between 0 and 1. Standing, the rate
        // is 3.2, so 1.5 / 3.2 s gives 1.5 and folds to 0.5; moving, the rate is 5, so 0.3 s also
        // gives 1.5 and folds to 0.5.
        Assert.Equal(expected, PlayerMove.DribblePhase(gameTime, moving), 3);
    }

    [Fact]
    public void On_the_ground_the_held_ball_bounces_between_the_hand_and_the_floor_beside_the_player()
    {
        var move = Player("player1", new Vector3(0, FloorTop, 0));
        var ball = Ball(new Vector3(3, 0, 3));
        Hold(move, ball);
        Frames(5);
        var heights = new List<float>();
        // Forty frames last 0.67 s, longer than one full standing bounce of 2 / 3.2 = 0.625 s, so
        // both ends of the path are passed.
        for (var i = 0; i < 40; i++)
        {
            Frames(1);
            var shot = move.shotZone!.Position;
            // The lowest height is the floor's centre plus the ball's scale: -0.5 - 0.1 + 0.5 =
            // -0.1. The hand is near 0.55, so the bounce spans about 0.65, above the 0.5 required
            // below.
            var low = (FloorTop - FloorThickness / 2f) + ball.Transform.LocalScale.Y;
            // Read after the frame, so it is the same clock value the controller used to place the
            // ball.
            var phase = PlayerMove.DribblePhase(Time.TimeSinceStart, moving: false);
            Assert.Equal(shot.X, ball.Transform.Position.X, 3);
            Assert.Equal(shot.Z, ball.Transform.Position.Z, 3);
            Assert.Equal(shot.Y + (low - shot.Y) * phase, ball.Transform.Position.Y, 3);
            heights.Add(ball.Transform.Position.Y);
        }
        Assert.True(heights.Max() - heights.Min() > 0.5f, "the ball goes up and down");
        Assert.True(move.havingBall);
        Assert.True(move.miCircle!.ActiveSelf, "the holder's floor circle shows");
    }

    [Fact]
    public void In_the_air_the_held_ball_sits_at_the_shot_zone_until_it_is_shot()
    {
        var move = Player("player1", new Vector3(0, FloorTop + 3f, 0));
        var ball = Ball(new Vector3(3, 0, 3));
        Hold(move, ball);
        move.isJumping = true;
        Frames(1);
        Assert.Equal(move.shotZone!.Position, ball.Transform.Position);

        move.isShuting = true;
        // Moved by hand to a place the controller would not choose; if it still placed the ball
        // during a shot, the next frame would pull it back.
        ball.Transform.Position = new Vector3(9, 9, 9);
        Frames(1);
        Assert.Equal(new Vector3(9, 9, 9), ball.Transform.Position);
    }

    [Fact]
    public void Without_the_ball_nothing_is_placed_and_the_circle_is_hidden()
    {
        var move = Player("player1", new Vector3(0, FloorTop, 0));
        var ball = Ball(new Vector3(3, 0, 3));
        Frames(5);

        Assert.False(move.havingBall);
        Assert.False(move.miCircle!.ActiveSelf);
        Assert.Equal(new Vector3(3, 0, 3), ball.Transform.Position);
    }
}
