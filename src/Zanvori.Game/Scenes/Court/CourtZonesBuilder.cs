using System.Numerics;
using Zanvori.Engine.Core;
using static Zanvori.Game.Scenes.CourtLayout;
using static Zanvori.Game.Scenes.SceneBuild;

namespace Zanvori.Game.Scenes.Court;

/// <summary>
/// The invisible court areas: the 2-point D, the areas where the computer never shoots,
/// the 3-point spots and dunk point the computer walks to, and the areas where card
/// scenery, boxes and stars appear.
/// </summary>
internal static class CourtZonesBuilder
{
    /// <summary>Angles (degrees from straight out of the basket) of the computer's 3-point spots.</summary>
    public static readonly float[] ThreePointSpotAngles = [-75f, -45f, -20f, 0f, 20f, 45f, 75f];
    public const float ThreePointSpotRadius = ThreePointRadius + 0.8f;
    public static readonly Vector3 DunkPoint = new(0f, 0f, 10.3f);

    public static void Build()
    {
        var zones = Node("zonas");
        BuildTwoPointArea(zones);
        BuildNoShotAreas(zones);
        BuildComputerSpots(zones);
        Node("spawnZone", zones, SpawnZoneCenter, "spawnZone");
        Node("SpawnStarZone", zones, StarZoneCenter);
        CourtPhysics.ApplyZones(zones);
    }

    /// <summary>The D: the straight part beside the basket and the half disc in front of it.</summary>
    private static void BuildTwoPointArea(SceneObject zones)
    {
        var straightDepth = FloorFarZ - HoopCenter.Z;
        Node("2points", zones, new Vector3(HoopCenter.X, 0, HoopCenter.Z + straightDepth / 2f), "2points");
        Node("2points", zones, new Vector3(HoopCenter.X, 0, HoopCenter.Z), "2points");
    }

    /// <summary>Behind the backboard and in the two baseline corners a shot can only hit the board.</summary>
    private static void BuildNoShotAreas(SceneObject zones)
    {
        Node("NoShotIA", zones, new Vector3(0, 0, (BackboardFaceZ + FloorFarZ) / 2f));
        Node("NoShotIA", zones, new Vector3(-(CourtHalfWidth + FloorHalfWidth) / 2f, 0, (HoopCenter.Z + FloorFarZ) / 2f));
        Node("NoShotIA", zones, new Vector3((CourtHalfWidth + FloorHalfWidth) / 2f, 0, (HoopCenter.Z + FloorFarZ) / 2f));
    }

    private static void BuildComputerSpots(SceneObject zones)
    {
        for (var i = 0; i < ThreePointSpotAngles.Length; i++)
        {
            Node($"vertex_{i + 1}", zones, ThreePointSpot(ThreePointSpotAngles[i]), "vertex");
        }
        Node("vertex_mate", zones, DunkPoint, "vertex_mate");
    }

    public static Vector3 ThreePointSpot(float degrees)
    {
        var a = degrees * Rotations.Deg2Rad;
        return new Vector3(HoopCenter.X + MathF.Sin(a) * ThreePointSpotRadius, 0f, HoopCenter.Z - MathF.Cos(a) * ThreePointSpotRadius);
    }
}
