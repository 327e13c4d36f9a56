/*
 * Plays whole jump shots in the real training scene and measures where the ball comes down. Shoot
 * does the work: it places the player, hands him the ball, holds and releases the jump button
 * through the scripted input, then follows the ball to rim height and returns a ShotResult. The
 * tests vary only the spot and the number of frames held, and judge the result. RimWatch sits on
 * the ball and reports rim contacts.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Input;
using Zanvori.Engine.Physics;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;
using Zanvori.Game.Scenes;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Tests.Match;

/// <summary>Jump shots on the real match scene: the player takes the ball, jumps, holds and lets go, and the ball flies at the hoop.</summary>
public class ShotSceneTests
{
    private readonly ScriptedInput input;

    public ShotSceneTests() => input = BallFixture.Reset();

    /// <summary>
    /// MissAtRimHeight is the horizontal distance from the hoop's centre as the ball falls past it,
    /// or NaN when it never did in the time allowed; Through is then false, because a comparison
    /// with NaN fails.
    /// </summary>
    public sealed record ShotResult(bool Through, bool TouchedRim, float MissAtRimHeight, int Points, float Progress, int Scored);

    /// <summary>Player 1 stands at <paramref name="spot"/> with the ball, jumps and holds the button <paramref name="holdFrames"/> frames.</summary>
    private ShotResult Shoot(Vector3 spot, int holdFrames)
    {
        BallSceneSetupTests.StartRealScene(MainMenu.Training);
        var player = World.Find("player1")!;
        var move = player.GetComponent<PlayerMove>()!;
        var possession = player.GetComponent<PickUpObject>()!;
        var body = player.GetComponent<CharacterController>()!;
        body.Enabled = false;
        player.Transform.Position = spot with { Y = CourtLayout.FloorTopY };
        // The height is taken out of the direction, so the player turns to the hoop without
        // tilting up at it.
        player.Transform.Rotation = Rotations.LookRotation((CourtLayout.HoopCenter - spot) with { Y = 0 });
        body.Enabled = true;
        var ball = Utils.getBall()!;
        BallFixture.Frames(10);
        possession.objectToPickup = ball;
        // The ball is offered directly, so the shot does not depend on the player reaching it.
        possession.objectToPickup.GetComponent<PickableObject>()!.isPickable = true;
        BallFixture.Frames(20);
        Assert.Same(ball, possession.pickedObject);

        var rimContacts = 0;
        ball.AddComponent<RimWatch>(w => w.Touched = () => rimContacts++);
        input.Tap(InputNames.JumpPlayer1);
        input.SetButton(InputNames.JumpPlayer1, true);
        BallFixture.Frames(holdFrames);
        input.SetButton(InputNames.JumpPlayer1, false);
        BallFixture.Frames(1);
        Assert.Null(possession.pickedObject);
        // Read at once, because a stopped bar falls back to 0 after 0.3 seconds.
        var progress = World.Find(PowerBar.ObjectName)!.GetComponent<PowerBar>()!.progress;

        var hoop = CourtLayout.HoopCenter;
        var miss = float.NaN;
        var previous = ball.Transform.Position;
        for (var i = 0; i < 3 * Time.FrameRate && float.IsNaN(miss); i++)
        {
            World.RunFrame();
            var now = ball.Transform.Position;
            // True only on the way down, so the rising ball passing rim height is not measured.
            if (previous.Y >= hoop.Y && now.Y < hoop.Y)
            {
                // The share of the frame's path above the rim: from 0.1 above to 0.3 below gives
                // 0.25, and the crossing point is taken a quarter of the way along.
                var t = (previous.Y - hoop.Y) / (previous.Y - now.Y);
                var at = Vector3.Lerp(previous, now, t);
                miss = Vector2.Distance(new Vector2(at.X, at.Z), new Vector2(hoop.X, hoop.Z));
            }
            previous = now;
        }
        // One more second lets late rim contacts and the score come in before the result is read.
        BallFixture.Frames(Time.FrameRate);
        return new ShotResult(miss < CourtLayout.RimRadius, rimContacts > 0, miss, possession.zonaPuntosShot, progress, move.puntosConseguidos);
    }

    public static TheoryData<float, float> Spots => new()
    {
        { 0f, 9.5f },
        { 0f, 7f },
        { -3f, 8f },
        { 4f, 9f },
        { 0f, 4f },
        { -5f, 5f },
        { 5.5f, 3f },
        { 0f, -1.5f },
    };

    [Theory]
    [MemberData(nameof(Spots))]
    public void A_green_shot_goes_through_the_hoop_or_touches_the_rim(float x, float z)
    {
        // 22 frames of hold end the bar at about 0.7: the middle of the green band.
        var shot = Shoot(new Vector3(x, 0, z), 22);

        Assert.True(PowerBar.InGreenBand(shot.Progress * 100f), $"bar at {shot.Progress}");
        Assert.True(shot.Through || shot.TouchedRim, $"missed by {shot.MissAtRimHeight} at rim height");
        Assert.Equal(CourtLayout.IsTwoPointArea(x, z) ? 2 : 3, shot.Points);
        // The score is checked only for a ball that went through; one that touched the rim passes
        // whichever way it bounced.
        if (shot.Through)
        {
            Assert.Equal(shot.Points, shot.Scored);
        }
    }

    [Fact]
    public void A_short_hold_falls_short_of_the_hoop()
    {
        // 6 frames of hold, against the 22 that end in the green band.
        var shot = Shoot(new Vector3(0, 0, 4f), 6);

        Assert.False(shot.Through);
    }

    /// <summary>Counts the ball's contacts with the rim.</summary>
    private sealed class RimWatch : Component, ICollisionHandler
    {
        public Action Touched = () => { };

        public void OnCollisionEnter(Collision collision)
        {
            // The floor and other bodies touch the ball too, so only objects tagged aro are
            // counted.
            if (collision.OtherObject.CompareTag("aro"))
            {
                Touched();
            }
        }
    }
}
