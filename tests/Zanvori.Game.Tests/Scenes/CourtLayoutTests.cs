/*
 * Tests the constants and area rules of CourtLayout against each other and against the objects
 * placed in the loaded match scene. Starts, portals and computer spots are checked with OnCourt
 * and IsTwoPointArea, so moving a line or the hoop shows which fixed points no longer fit. The
 * camera tests project points by hand in InPicture, without rendering. Distances to the hoop are
 * mostly taken on the floor plane, while the longest shot is measured in full 3D.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Game.Content;
using Zanvori.Game.Scenes;
using Zanvori.Game.Scenes.Cameras;
using static Zanvori.Game.Scenes.CourtLayout;

namespace Zanvori.Game.Tests.Scenes;

/// <summary>The fixed points of the match fall where they make sense on the court as laid out.</summary>
public class CourtLayoutTests
{
    public CourtLayoutTests()
    {
        World.Reset();
        GameContent.RegisterAll();
        GameScenes.RegisterAll();
        SceneManager.LoadImmediately(GameScenes.Game);
    }

    /// <summary>
    /// Looks at x and z only, with the lines themselves counted as on the court; height is left to
    /// the callers.
    /// </summary>
    private static bool OnCourt(Vector3 p) => MathF.Abs(p.X) <= CourtHalfWidth && p.Z >= NearLineZ && p.Z <= BaselineZ;

    /// <summary>
    /// Drops the height, so a point straight below or above the hoop has distance 0.
    /// </summary>
    private static float FloorDistanceToHoop(Vector3 p) => Vector2.Distance(new(p.X, p.Z), new(HoopCenter.X, HoopCenter.Z));

    [Fact]
    public void Ball_starts_above_the_court_in_front_of_the_basket()
    {
        Assert.True(IsTwoPointArea(BallStart.X, BallStart.Z));
        Assert.True(BallStart.Z < HoopCenter.Z);
        Assert.True(BallStart.Y > HoopCenter.Y);
    }

    [Fact]
    public void Computer_waits_near_the_basket()
    {
        Assert.True(IsTwoPointArea(ComputerWaitingPoint.X, ComputerWaitingPoint.Z));
        Assert.InRange(FloorDistanceToHoop(ComputerWaitingPoint), 1f, 3f);
    }

    [Theory]
    [MemberData(nameof(PlayerStarts))]
    public void Players_start_on_the_floor_in_the_3_point_area(Vector3 start)
    {
        Assert.True(OnCourt(start));
        // The height must equal the floor top exactly, without a tolerance.
        Assert.Equal(FloorTopY, start.Y);
        Assert.False(IsTwoPointArea(start.X, start.Z));
    }

    public static TheoryData<Vector3> PlayerStarts => [Player1Start, Player2Start];

    [Theory]
    [MemberData(nameof(PortalPlaces))]
    public void Portals_stand_on_the_court(Vector3 place) => Assert.True(OnCourt(place));

    public static TheoryData<Vector3> PortalPlaces => [PortalNearBasket, PortalNearLine];

    [Fact]
    public void Longest_shot_is_from_the_middle_of_the_near_line()
    {
        var target = World.Find("targetCanasta")!.Transform.Position;
        // First ties the scene object to the constant, so the length measured below holds for the
        // target the match really uses.
        AssertNear(TargetCanasta, target);
        // A jump shot leaves from over the shooter's head.
        var release = new Vector3(0, FloorTopY + 2.2f, NearLineZ);
        // LongestShot is a tuned constant, so it must stay within 0.15 of the distance measured
        // here; moving the near line or the target means updating it.
        Assert.InRange(Vector3.Distance(release, target), LongestShot - 0.15f, LongestShot + 0.15f);
    }

    /// <summary>
    /// The points straddle the edge in pairs: at x 0 it lies between z 6.5 and 6.7, at z 13 between
    /// x 5.5 and 5.7, and the two diagonal points hold the curve in between. The last case is on
    /// the centre axis but too far back, so the area also ends behind the basket.
    /// </summary>
    [Theory]
    [InlineData(0f, 12.2f, true)]
    [InlineData(0f, 6.7f, true)]
    [InlineData(0f, 6.5f, false)]
    [InlineData(5.5f, 13f, true)]
    [InlineData(5.7f, 13f, false)]
    [InlineData(3.9f, 8.2f, true)]
    [InlineData(4.1f, 8.1f, false)]
    [InlineData(0f, 13.5f, false)]
    public void Two_point_area_is_the_D_in_front_of_the_basket(float x, float z, bool inside)
    {
        Assert.Equal(inside, IsTwoPointArea(x, z));
    }

    [Fact]
    public void Computer_spots_lie_outside_the_D_on_the_court_and_the_dunk_point_inside()
    {
        foreach (var spot in World.FindAllWithTag("vertex"))
        {
            var p = spot.Transform.Position;
            Assert.True(OnCourt(p), $"{spot.Name} at {p}");
            Assert.False(IsTwoPointArea(p.X, p.Z), $"{spot.Name} at {p}");
        }
        var dunk = World.Find("vertex_mate")!.Transform.Position;
        Assert.True(IsTwoPointArea(dunk.X, dunk.Z));
    }

    [Fact]
    public void Hoop_triggers_sit_inside_the_rim_upper_above_lower()
    {
        var rim = World.Find("aro")!.Transform.Position;
        var upper = World.Find("puntoCanasta1")!.Transform.Position;
        var lower = World.Find("puntoCanasta2")!.Transform.Position;
        AssertNear(HoopCenter, rim);
        Assert.True(upper.Y > lower.Y);
        // A ball falling through has to meet the upper trigger first, so the upper one may be
        // level with the rim but the lower one must be strictly below it.
        Assert.True(lower.Y < rim.Y && upper.Y >= rim.Y);
        Assert.True(FloorDistanceToHoop(upper) < 0.01f && FloorDistanceToHoop(lower) < 0.01f);
        // The board must stand behind the far edge of the ring, not just behind its centre.
        Assert.True(World.Find("tablero")!.Transform.Position.Z > rim.Z + RimRadius);
    }

    /// <summary>
    /// Wherever the followed player stands, the main camera's place for his depth shows him and
    /// the hoop (a 16:9 picture).
    /// </summary>
    [Theory]
    [InlineData(-2f)]
    [InlineData(0f)]
    [InlineData(2f)]
    [InlineData(4f)]
    [InlineData(6f)]
    [InlineData(9f)]
    [InlineData(13f)]
    public void Main_camera_for_each_depth_shows_the_player_and_the_hoop(float depth)
    {
        var camera = MainCameraPositionFor(depth);
        var rotation = Rotations.Euler(CameraPitch, 0, 0);
        Assert.True(InPicture(camera, rotation, TargetCanasta), "hoop");
        // Tries the left, middle and right of the court with feet on the floor and a head 1.8
        // above it, so the whole figure must fit and not just one point.
        foreach (var x in new[] { -6f, 0f, 6f })
        {
            Assert.True(InPicture(camera, rotation, new Vector3(x, FloorTopY, depth)), $"feet at x {x}");
            Assert.True(InPicture(camera, rotation, new Vector3(x, FloorTopY + 1.8f, depth)), $"head at x {x}");
        }
    }

    [Fact]
    public void Main_camera_starts_at_the_place_for_player_1()
    {
        AssertNear(MainCameraPositionFor(Player1Start.Z), World.Find("Main Camera")!.Transform.Position);
    }

    /// <summary>
    /// Turns the point into the camera's own space, where z is the distance ahead, and compares its
    /// slopes with the tangent of half the view angle. With a vertical view of 60 degrees, tanV is
    /// about 0.577 and tanH about 1.026, so at distance 10 a point may be up to 5.77 above and
    /// 10.26 beside the axis. The z test comes first because a point behind the camera would
    /// otherwise give slopes that look valid.
    /// </summary>
    private static bool InPicture(Vector3 camera, Quaternion rotation, Vector3 point)
    {
        var local = Vector3.Transform(point - camera, Quaternion.Inverse(rotation));
        var tanV = MathF.Tan(CameraBuilder.FieldOfView / 2f * Rotations.Deg2Rad);
        var tanH = tanV * 16f / 9f;
        return local.Z > 0.3f && MathF.Abs(local.X / local.Z) < tanH && MathF.Abs(local.Y / local.Z) < tanV;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) => GameSceneContractTests.AssertNear(expected, actual);
}
