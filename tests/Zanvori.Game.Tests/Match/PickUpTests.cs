/*
 * Plays through the life of a held ball: the pick-up, the may-score flag it sets, the shot clock's
 * expiry and the release of a shot. The constructor resets the fixture to a two-player game; a
 * test that needs training changes the kind of game before it builds its scene. Scene then lays
 * out floor, hoop target, players and ball, and Take hands the ball to a player over two frames.
 * From there the tests raise flags by hand or script the jump button, whose press starts the jump
 * and whose release lets the ball go.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Input;
using Zanvori.Engine.Physics;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;

namespace Zanvori.Game.Tests.Match;

/// <summary>Taking the ball, the may-score rule, the shot clock's expiry and the release of a shot.</summary>
public class PickUpTests
{
    // Inside the 2-point D (the hoop is at z 12.2) and out beyond the arc.
    private static readonly Vector3 TwoPointSpot = new(0, BallFixture.FloorTop, 10f);
    /// <summary>
    /// This spot is 9.2 from the hoop along z, the other one 2.2.
    /// </summary>
    private static readonly Vector3 ThreePointSpot = new(0, BallFixture.FloorTop, 3f);

    private readonly ScriptedInput input;

    public PickUpTests() => input = BallFixture.Reset(MainMenu.TwoPlayers);

    /// <summary>
    /// Puts the hoop target under the name the pick-up code uses, then the players and the ball.
    /// The ball starts three to the side and three above player1, out of his hands, and two frames
    /// let the new components start before a test acts.
    /// </summary>
    private static PickableObject Scene(out PlayerMove p1, out PlayerMove p2, Vector3 p1At)
    {
        BallFixture.Floor();
        var target = new SceneObject(PickUpObject.TargetName);
        target.Transform.Position = new Vector3(0, 2.6f, 12.2f);
        p1 = BallFixture.Player("player1", p1At);
        p2 = BallFixture.Player("player2", new Vector3(6, BallFixture.FloorTop, 0));
        var ball = BallFixture.Ball(p1At + new Vector3(3, 3, 0));
        BallFixture.Frames(2);
        return ball;
    }

    /// <summary>
    /// Makes the ball takeable and offers it directly, so no player has to walk to it. The first
    /// frame takes the ball and the second sets havingBall; a test that runs on one frame too early
    /// would see a holder without the mark.
    /// </summary>
    private static void Take(PlayerMove move, PickableObject ball)
    {
        ball.isPickable = true;
        BallFixture.Possession(move).objectToPickup = ball.Owner;
        BallFixture.Frames(1);
        Assert.Same(ball.Owner, BallFixture.Possession(move).pickedObject);
        // The controller marks the possession on its next frame.
        BallFixture.Frames(1);
        Assert.True(move.havingBall);
    }

    /// <summary>
    /// The position is written only while the character controller is off, so the move is a jump to
    /// the new spot and not a walk that could collide on the way.
    /// </summary>
    private static void Teleport(PlayerMove move, Vector3 at)
    {
        var body = move.GetComponent<CharacterController>()!;
        body.Enabled = false;
        move.Transform.Position = at;
        body.Enabled = true;
    }

    /// <summary>
    /// Zone 3 grants the flag whoever held the ball last. In zone 2 an opponent's ball takes it
    /// away, while the player's own ball leaves it as it was: true stays true and false stays
    /// false. Training overrides all of this and always gives true.
    /// </summary>
    [Theory]
    // before, zone, last holder, expected
    [InlineData(false, 3, "player2", true)]
    [InlineData(true, 2, "player2", false)]
    [InlineData(true, 2, "player1", true)]
    [InlineData(false, 2, "player1", false)]
    public void The_may_score_rule_at_a_pick_up(bool before, int zone, string lastHolder, bool after)
    {
        Assert.Equal(after, PickUpObject.MayScoreAfterPickUp(before, zone, lastHolder, "player1", training: false));
        Assert.True(PickUpObject.MayScoreAfterPickUp(before, zone, lastHolder, "player1", training: true));
    }

    [Fact]
    public void A_rebound_of_the_opponents_shot_inside_the_2_point_area_may_not_score_until_brought_out()
    {
        var ball = Scene(out var p1, out _, TwoPointSpot);
        var possession = BallFixture.Possession(p1);
        // Set to true first, so the false below can only come from the pick-up.
        possession.puedoAnotar = true;
        ball.ultimoJugadorEnTenerla = "player2";
        Take(p1, ball);
        Assert.False(possession.puedoAnotar);
        // The pick-up makes the taker the last holder, but the rule must read the previous one
        // first. In the other order the rebound would count as player1's own ball and the flag
        // would stay true.
        Assert.Equal("player1", ball.ultimoJugadorEnTenerla);

        // Without the flag the press must not even start a jump.
        input.Tap(InputNames.JumpPlayer1);
        BallFixture.Frames(5);
        Assert.False(p1.isJumping);

        Teleport(p1, ThreePointSpot);
        BallFixture.Frames(2);
        // Standing at the 3-point spot with the ball restores the flag; no new pick-up is needed.
        Assert.True(possession.puedoAnotar);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Taking_back_ones_own_miss_inside_the_2_point_area_keeps_the_may_score_flag(bool before)
    {
        var ball = Scene(out var p1, out _, TwoPointSpot);
        var possession = BallFixture.Possession(p1);
        possession.puedoAnotar = before;
        ball.ultimoJugadorEnTenerla = "player1";
        Take(p1, ball);

        Assert.Equal(before, possession.puedoAnotar);
    }

    [Fact]
    public void A_held_ball_is_a_kinematic_trigger_and_the_shot_clock_starts()
    {
        var ball = Scene(out var p1, out _, ThreePointSpot);
        // Added before Take, because the pick-up is what starts the clock and it has to exist by
        // then.
        var clock = new SceneObject(PickUpObject.ShotClockName).AddComponent<TimePlayer>();
        Take(p1, ball);

        Assert.True(ball.Body!.IsKinematic);
        Assert.False(ball.Body.UseGravity);
        Assert.True(ball.Sphere!.IsTrigger);
        Assert.False(ball.isPickable);
        // Started at the pick-up and counting down from the full possession.
        Assert.False(clock.stop);
        Assert.InRange(clock.timer, TimePlayer.PossessionSeconds - 1f, TimePlayer.PossessionSeconds);
        // While player1 holds the ball, the other player may not get it.
        Assert.False(PickUpObject.checkIfCanGetBall("player2"));
    }

    [Fact]
    public void When_the_shot_clock_runs_out_the_ball_goes_free_and_the_holder_waits_3_seconds()
    {
        var ball = Scene(out var p1, out _, ThreePointSpot);
        var clock = new SceneObject(PickUpObject.ShotClockName).AddComponent<TimePlayer>();
        Take(p1, ball);
        var possession = BallFixture.Possession(p1);
        // A catch in the air that has not yet been cleared by standing on the ground.
        possession.isCatchJumping = true;
        // Raises the expiry by hand instead of waiting out a possession, and lowers it after two
        // frames so that it does not act on what follows.
        clock.timePlayerOver = true;
        BallFixture.Frames(2);
        clock.timePlayerOver = false;

        Assert.Null(possession.pickedObject);
        Assert.True(possession.isCaducated);
        Assert.False(possession.isCatchJumping);
        Assert.False(ball.Body!.IsKinematic);
        Assert.False(ball.Sphere!.IsTrigger);
        Assert.False(PickUpObject.checkIfCanGetBall("player1"));
        // The wait binds only the player who let the time run out; the opponent may take the ball
        // at once.
        Assert.True(PickUpObject.checkIfCanGetBall("player2"));

        BallFixture.Frames(3 * Time.FrameRate);
        Assert.False(possession.isCaducated);
        Assert.True(PickUpObject.checkIfCanGetBall("player1"));
    }

    [Fact]
    public void The_shot_clock_running_out_during_a_dunk_takes_nothing_away()
    {
        var ball = Scene(out var p1, out _, ThreePointSpot);
        var clock = new SceneObject(PickUpObject.ShotClockName).AddComponent<TimePlayer>();
        Take(p1, ball);
        p1.isMate = true;
        // The flag stays up for three frames here, longer than the two that free the ball in the
        // test above, and isMate alone must hold it off.
        clock.timePlayerOver = true;
        BallFixture.Frames(3);

        Assert.Same(ball.Owner, BallFixture.Possession(p1).pickedObject);
        Assert.False(BallFixture.Possession(p1).isCaducated);
    }

    [Fact]
    public void A_release_on_the_ground_is_no_shot()
    {
        var ball = Scene(out var p1, out _, TwoPointSpot);
        var possession = BallFixture.Possession(p1);
        // An opponent's ball taken at the 2-point spot clears the flag, and this is what makes the
        // press below be refused.
        ball.ultimoJugadorEnTenerla = "player2";
        Take(p1, ball);
        // The press is refused (he may not score here), so he stays on the ground.
        input.Tap(InputNames.JumpPlayer1);
        input.SetButton(InputNames.JumpPlayer1, true);
        BallFixture.Frames(3);
        Assert.False(p1.isJumping);
        // With the flag given back, being on the ground is the only thing left that can stop the
        // release from becoming a shot.
        possession.puedoAnotar = true;
        input.SetButton(InputNames.JumpPlayer1, false);
        BallFixture.Frames(2);

        Assert.Same(ball.Owner, possession.pickedObject);
        Assert.True(ball.Body!.IsKinematic);
    }

    [Fact]
    public void In_training_a_shot_ball_may_be_taken_again_0_4_seconds_after_the_release()
    {
        // Must be set before the pick-up: in training the flag is granted whatever the zone and
        // the last holder.
        MainMenu.kindOfGame = MainMenu.Training;
        var target = new SceneObject(PickUpObject.TargetName);
        target.Transform.Position = new Vector3(0, 2.6f, 12.2f);
        // Only a small floor under the player: nothing frees the ball early.
        var floor = new SceneObject("suelo") { Tag = "suelo" };
        floor.Transform.Position = new Vector3(0, BallFixture.FloorTop - 0.25f, 3);
        floor.AddComponent<BoxCollider>(b => b.Size = new Vector3(1.2f, 0.5f, 1.2f));
        var p1 = BallFixture.Player("player1", ThreePointSpot);
        var ball = BallFixture.Ball(ThreePointSpot + new Vector3(0, 3, 0));
        BallFixture.Frames(2);
        Take(p1, ball);
        var possession = BallFixture.Possession(p1);
        Assert.True(possession.puedoAnotar);

        input.Tap(InputNames.JumpPlayer1);
        // Tap gives the press and SetButton keeps the button down, so the jump lasts until the
        // release twelve frames later, which is the shot.
        input.SetButton(InputNames.JumpPlayer1, true);
        BallFixture.Frames(12);
        input.SetButton(InputNames.JumpPlayer1, false);
        BallFixture.Frames(1);
        Assert.Null(possession.pickedObject);
        Assert.Equal(0.4f, possession.tiempoEsperaCompruebaSiCanasta);
        Assert.Equal(3, possession.zonaPuntosShot);

        // The wait of 0.4 seconds is 24 frames at 60 a second. It is checked just before, at 23
        // frames after the release frame, and just after, at 25.
        BallFixture.Frames(23);
        Assert.False(ball.isPickable);
        BallFixture.Frames(2);
        Assert.True(ball.isPickable);
    }

    [Fact]
    public void A_shot_without_a_real_path_keeps_the_balls_velocity()
    {
        MainMenu.kindOfGame = MainMenu.Training;
        var ball = Scene(out var p1, out _, ThreePointSpot);
        Take(p1, ball);
        // Without gravity no arc to the hoop can be worked out, so the release has to free the
        // ball without a launch.
        ball.ballGravity = 0f;
        input.Tap(InputNames.JumpPlayer1);
        input.SetButton(InputNames.JumpPlayer1, true);
        BallFixture.Frames(12);
        input.SetButton(InputNames.JumpPlayer1, false);
        BallFixture.Frames(1);

        Assert.Null(BallFixture.Possession(p1).pickedObject);
        var v = ball.Body!.Velocity;
        // One NaN or infinite component makes the whole sum non-finite, so a single check covers
        // all three.
        Assert.True(float.IsFinite(v.X + v.Y + v.Z));
        // It just drops: no launch toward the hoop.
        Assert.True(MathF.Abs(v.Z) < 0.01f);
    }
}
