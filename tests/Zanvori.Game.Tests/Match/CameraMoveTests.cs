/*
 * Checks how the main camera follows a player along the court, and the helper calculations behind
 * it. The player's depth selects one of three bands: fixed views at both ends with a slow rate,
 * and in the middle a view that moves with him at the camera's own rate. Each frame the camera
 * goes a fraction of the way to its target by spherical interpolation. The tests create a camera
 * and a player object, run frames without a window and compare positions; the first frame that
 * finds the player only stores him.
 */
using System.Numerics;
using Zanvori.Engine.Animation;
using Zanvori.Engine.Core;
using Zanvori.Engine.Hosting;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;

namespace Zanvori.Game.Tests.Match;

public class CameraMoveTests
{
    private static readonly Vector3 Offset = new(0f, 5.6f, -8.2f);
    /// <summary>
    /// The camera starts exactly at the offset, the place it would have for a followed depth of 0,
    /// so any following shows up as a change from Start.
    /// </summary>
    private static readonly Vector3 Start = new(0f, 5.6f, -8.2f);

    public CameraMoveTests()
    {
        // The world and the game mode are static, so both are put back before each test; the
        // online test then changes the mode itself.
        World.Reset();
        MainMenu.kindOfGame = MainMenu.Training;
    }

    private static (SceneObject Camera, CameraMove Move) MainCamera()
    {
        var camera = new SceneObject("Main Camera");
        camera.Transform.Position = Start;
        camera.AddComponent<Camera>();
        var move = camera.AddComponent<CameraMove>(m => m.cameraOffset = Offset);
        return (camera, move);
    }

    /// <summary>
    /// The camera looks for the player by object name, so a bare object with the right name and
    /// position is enough.
    /// </summary>
    private static SceneObject Player(string name, float z, float x = 0f)
    {
        var player = new SceneObject(name);
        player.Transform.Position = new Vector3(x, -0.5f, z);
        return player;
    }

    // depth, expected target, expected smoothing
    [Theory]
    [InlineData(2f, 0f, 5.17f, -9.84f, 0.01f)]
    [InlineData(1.99f, 0f, 5.17f, -9.84f, 0.01f)]
    [InlineData(-3f, 0f, 5.17f, -9.84f, 0.01f)]
    [InlineData(2.01f, 0f, 5.6f, -6.19f, 0.125f)]
    [InlineData(4f, 0f, 5.6f, -4.2f, 0.125f)]
    [InlineData(5.99f, 0f, 5.6f, -2.21f, 0.125f)]
    [InlineData(6f, 0f, 5.17f, -2.43f, 0.01f)]
    [InlineData(12f, 0f, 5.17f, -2.43f, 0.01f)]
    public void The_band_of_the_players_depth_gives_the_target_and_the_smoothing(float z, float x, float y, float targetZ, float smoothing)
    {
        // Depths up to and including 2 give the near view and depths from 6 upwards the far view.
        // In between, the target is the depth plus the offset: 4 - 8.2 = -4.2. The near view gives
        // -1.64 - 8.2 = -9.84 and lowers the height from 5.6 to 5.17.
        var (target, factor) = CameraMoveBands.TargetFor(z, Offset, CameraMoveBands.FarView, CameraMoveBands.NearView);

        Assert.True(Vector3.Distance(new Vector3(x, y, targetZ), target) < 1e-4f, $"{target}");
        // A null factor stands for the camera's own rate, which is 0.125 here.
        Assert.Equal(smoothing, factor ?? 0.125f);
    }

    [Theory]
    [InlineData(2f, 0f, 5.17f, -9.84f)]
    [InlineData(6f, 0f, 5.17f, -2.43f)]
    [InlineData(4f, 0f, 5.6f, -4.2f)]
    public void The_camera_settles_on_the_target_of_the_band_the_player_stands_in(float z, float x, float y, float targetZ)
    {
        var (camera, move) = MainCamera();
        // The player stands 3 to the side while the expected X stays 0, so his sideways position
        // must not reach the target.
        Player("player1", z, x: 3f);

        // At the slow rate about 99% of the gap is left after each frame. After 3000 frames that
        // is practically nothing, well inside the tolerance of 0.001.
        HeadlessHost.Run(3000);

        Assert.True(Vector3.Distance(new Vector3(x, y, targetZ), camera.Transform.Position) < 1e-3f, $"{camera.Transform.Position}");
        Assert.Equal(z is > 2f and < 6f ? 0.125f : 0.01f, move.smoothFactor);
    }

    [Fact]
    public void At_the_band_edges_the_camera_heads_for_the_fixed_views_at_the_slow_rate_and_returns_to_its_own_rate_inside()
    {
        var (camera, move) = MainCamera();
        var player = Player("player1", 2f);
        // Two frames are needed: one to find the player and one to move and take on the band's
        // rate.
        HeadlessHost.Run(2);
        Assert.Equal(0.01f, move.smoothFactor);

        var before = camera.Transform.Position;
        HeadlessHost.Run(1);
        var target = CameraMoveBands.NearView + Offset;
        // One frame is a single interpolation step of 0.01 from wherever the camera is, so the
        // expected position is built from the one just read.
        var expected = CameraMoveBands.Slerp(before, target, 0.01f);
        Assert.True(Vector3.Distance(expected, camera.Transform.Position) < 1e-5f);

        player.Transform.Position = new Vector3(0f, -0.5f, 4f);
        HeadlessHost.Run(1);
        Assert.Equal(0.125f, move.smoothFactor);
        // The camera's own rate is kept in initialSmoothFactor, which the slow bands must leave
        // alone so that smoothFactor can return to it.
        Assert.Equal(0.125f, move.initialSmoothFactor);
    }

    [Fact]
    public void The_camera_follows_a_player_walking_the_court_smoothly_and_never_sideways()
    {
        var (camera, _) = MainCamera();
        var player = Player("player1", -2f);
        HeadlessHost.Run(2);

        var last = camera.Transform.Position;
        var largestStep = 0f;
        for (var frame = 0; frame < 600; frame++)
        {
            // From the near line to the basket and across, in ten seconds.
            var t = frame / 600f;
            // Depth runs from -2 to almost 12, through all three bands and both edges, while X
            // swings up to 6 to each side.
            player.Transform.Position = new Vector3(MathF.Sin(t * 12f) * 6f, -0.5f, -2f + 14f * t);
            HeadlessHost.Run(1);
            var now = camera.Transform.Position;
            largestStep = MathF.Max(largestStep, Vector3.Distance(last, now));
            Assert.True(MathF.Abs(now.X) < 1e-4f, $"frame {frame}: the camera moved sideways to {now}");
            last = now;
        }
        // The biggest step is the catch-up when the player enters the middle band: a glide, never a cut.
        Assert.True(largestStep < 0.5f, $"the camera jumped {largestStep} in one frame");
        Assert.True(camera.Transform.Position.Z > -4f, "it went along with the player into the far end");
    }

    [Fact]
    public void While_the_intro_camera_is_in_use_the_main_camera_stays_where_it_is()
    {
        var (camera, _) = MainCamera();
        // Only the Camera component is switched off; CameraMove stays enabled and has to notice by
        // itself. At depth 4 it would otherwise leave Start at once.
        camera.GetComponent<Camera>()!.Enabled = false;
        Player("player1", 4f);

        HeadlessHost.Run(60);

        Assert.Equal(Start, camera.Transform.Position);
    }

    [Fact]
    public void Online_the_camera_waits_for_the_local_players_object_and_follows_that_one()
    {
        MainMenu.kindOfGame = MainMenu.Online;
        var (camera, move) = MainCamera();
        // Says that this phone plays as number 2, so the player1 object that already exists must
        // be passed over for all 30 frames.
        move.localPlayerNumber = () => 2;
        Player("player1", 4f);

        HeadlessHost.Run(30);
        Assert.Equal(Start, camera.Transform.Position);
        Assert.Null(move.objToFollow);

        var second = Player("player2", 5f);
        // The first of the two frames finds the object and the second moves the camera, which is
        // why the position may be compared right away.
        HeadlessHost.Run(2);
        Assert.Same(second, move.objToFollow);
        Assert.NotEqual(Start, camera.Transform.Position);
    }

    [Fact]
    public void The_first_frame_that_finds_the_player_does_not_move_the_camera()
    {
        var (camera, move) = MainCamera();
        Player("player1", 4f);

        HeadlessHost.Run(1);

        Assert.NotNull(move.objToFollow);
        Assert.Equal(Start, camera.Transform.Position);
    }

    [Theory]
    [InlineData(CameraMoveJumps.JumpShot, CameraMoveJumps.JumpShotSeconds)]
    [InlineData(CameraMoveJumps.Dunk, CameraMoveJumps.DunkSeconds)]
    public void A_jump_move_lifts_the_camera_toward_the_basket_and_puts_it_back_on_the_follow(string flag, float seconds)
    {
        var (camera, _) = MainCamera();
        var animator = camera.AddComponent<Animator>(a => a.Controller = CameraMoveJumps.Controller());
        Player("player1", 4f);
        // Ten seconds let the follow come to rest, so any later difference is due to the jump
        // move.
        HeadlessHost.Run(600);
        var resting = camera.Transform.Position;

        animator.SetBool(flag, true);
        // At 60 frames a second, seconds * 30 is half the move. The camera is read at the middle,
        // the other half is run, and only then is the flag cleared.
        HeadlessHost.Run((int)(seconds * 30));
        var midway = camera.Transform.Position;
        HeadlessHost.Run((int)(seconds * 30));
        animator.SetBool(flag, false);
        // Two frames must be enough to be back within 0.02 of the resting place; a slow glide home
        // would fail.
        HeadlessHost.Run(2);

        Assert.True(midway.Y > resting.Y + 0.3f && midway.Z > resting.Z + 0.3f, $"{resting} -> {midway}");
        Assert.Equal(0f, midway.X, 4);
        Assert.True(Vector3.Distance(resting, camera.Transform.Position) < 0.02f, $"back at {camera.Transform.Position}");
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(1f)]
    public void Spherical_interpolation_turns_the_direction_and_blends_the_length(float t)
    {
        var from = new Vector3(0f, 0f, 2f);
        var to = new Vector3(4f, 0f, 0f);

        var result = CameraMoveBands.Slerp(from, to, t);

        // The ends are 2 and 4 long and at right angles. At t = 0.3 the length must be 2 + 2 x 0.3
        // = 2.6 and the direction must have turned 0.3 x 90 = 27 degrees from the Z axis.
        Assert.Equal(2f + 2f * t, result.Length(), 4);
        var angle = MathF.Acos(Vector3.Dot(Vector3.Normalize(result), Vector3.UnitZ));
        Assert.Equal(MathF.PI / 2f * t, angle, 4);
    }

    [Fact]
    public void Spherical_interpolation_between_opposite_positions_still_moves_and_ends_there()
    {
        // Opposite directions have no single plane to turn in, and a straight blend would pass
        // through the origin halfway. The length of 3 at t = 0.5 rules that out.
        var from = new Vector3(0f, 0f, -3f);
        var to = new Vector3(0f, 0f, 3f);

        Assert.True(Vector3.Distance(to, CameraMoveBands.Slerp(from, to, 1f)) < 1e-4f);
        Assert.Equal(3f, CameraMoveBands.Slerp(from, to, 0.5f).Length(), 4);
        // A zero start has no direction to turn from, yet a full step must still land on the
        // target.
        Assert.True(Vector3.Distance(to, CameraMoveBands.Slerp(Vector3.Zero, to, 1f)) < 1e-6f);
    }
}
