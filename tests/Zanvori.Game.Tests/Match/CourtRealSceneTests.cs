/*
 * Repeats the scoring and the fall off the court on the real match scene, where the scene's own
 * objects and scripts do the work. Each test starts a training match, lets some frames pass,
 * places the ball or the player directly, and then runs frames until the score or the return to
 * the start is seen.
 */
using System.Numerics;
using Zanvori.Engine.Animation;
using Zanvori.Engine.Core;
using Zanvori.Engine.Physics;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Content;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;
using Zanvori.Game.Scenes;
using Zanvori.Game.Shared;
using static Zanvori.Game.Scenes.CourtLayout;

namespace Zanvori.Game.Tests.Match;

/// <summary>The basket and court pieces on the real match scene, started as the desktop starts a training match.</summary>
public class CourtRealSceneTests
{
    public CourtRealSceneTests() => GameManagerSceneForTests.ResetAll();

    private static void StartTraining() => RealMatchForTests.Start(MainMenu.Training);

    [Fact]
    public void A_shot_dropping_through_the_hoop_scores_on_the_score_text_with_the_net_swinging_and_the_fire()
    {
        StartTraining();
        var ball = Utils.getBall()!;
        var player = World.Find("player1")!;
        var lower = World.Find(PuntoCanasta2.ObjectName)!.GetComponent<PuntoCanasta2>()!;
        var net = World.Find(BasketSetup.NetName)!.GetComponent<Animator>()!;
        var fire = World.Find(PuntoCanasta2.FireObjectName)!.GetComponent<ParticleSystem>()!;
        BallFixture.Frames(30);

        // No throw takes place here, so the last holder and the worth of the shot are set by hand;
        // they decide that player1 gets 2 points.
        ball.GetComponent<PickableObject>()!.ultimoJugadorEnTenerla = "player1";
        player.GetComponent<PickUpObject>()!.zonaPuntosShot = 2;
        ball.Transform.Position = HoopCenter + new Vector3(0.05f, 1.5f, -0.05f);
        var body = ball.GetComponent<Rigidbody>()!;
        // With no speed of its own the ball falls by gravity alone from 1.5 above the hoop,
        // slightly off centre.
        body.Velocity = Vector3.Zero;
        var swung = false;
        var burned = false;
        for (var i = 0; i < 60 && player.GetComponent<PlayerMove>()!.puntosConseguidos == 0; i++)
        {
            BallFixture.Frames(1);
            // The swing and the fire may last only briefly, so |= keeps the fact that they were
            // seen on any frame.
            swung |= net.GetBool(Red.SwingParameter);
            burned |= fire.IsPlaying;
        }
        // The loop ends on the frame that scores; two more frames catch effects that begin just
        // after it.
        BallFixture.Frames(2);
        swung |= net.GetBool(Red.SwingParameter);
        burned |= fire.IsPlaying;

        Assert.Equal(2, player.GetComponent<PlayerMove>()!.puntosConseguidos);
        Assert.Equal("2", World.Find("txt_point_player1")!.GetComponent<TextMesh3D>()!.Text);
        Assert.True(swung, "the net swung");
        Assert.True(burned, "the hoop fire burned");
        Assert.True(lower.colideWithCanasta2);
    }

    [Fact]
    public void A_player_who_falls_off_the_ground_is_put_back_at_his_start()
    {
        StartTraining();
        var player = World.Find("player1")!;
        var controller = player.GetComponent<CharacterController>()!;
        BallFixture.Frames(10);
        controller.Enabled = false;
        player.Transform.Position = new Vector3(30f, FloorTopY + 0.5f, 5f);
        controller.Enabled = true;

        // Nothing moves the player by hand, so the match's own updates must make him fall. They
        // also go on after his return, hence a tolerance of 0.3 instead of an exact position.
        Assert.True(BallFixture.FramesUntil(() => Vector3.Distance(player.Transform.Position, Player1Start) < 0.3f, 400), $"put back, at {player.Transform.Position}");
        Assert.True(controller.Enabled);
    }
}
