using System.Numerics;

namespace Zanvori.Game.Scenes;

/// <summary>
/// Where everything of the match court stands, in world units. The court is a half court
/// with one basket at the far end (+Z); the cameras look at it from the near end (-Z).
/// The fixed points that the match code uses (ball start, player starts, the computer's
/// waiting point, the camera bands, the longest shot) are taken as given and the court
/// is drawn around them.
/// </summary>
public static class CourtLayout
{
    // Heights.
    public const float FloorTopY = -0.5f;
    /// <summary>Height of the floor circles, shadows and reflections.</summary>
    public const float MarkerY = -0.44f;
    /// <summary>Painted lines and zones lie just over the floor so they never flicker with it.</summary>
    public const float PaintY = FloorTopY + 0.004f;
    public const float FloorThickness = 0.5f;

    // The painted court.
    public const float CourtHalfWidth = 7.5f;
    /// <summary>The line at the near end; from its middle to the hoop is the longest sensible shot.</summary>
    public const float NearLineZ = -2f;
    public const float BaselineZ = 13.4f;
    public const float LineWidth = 0.08f;

    /// <summary>The floor slab runs a little beyond the painted lines, up to the walls.</summary>
    public const float FloorHalfWidth = 8.6f;
    public const float FloorNearZ = -3.2f;
    public const float FloorFarZ = 14.6f;
    public const float WallHeight = 2.4f;
    public const float WallThickness = 0.1f;

    // The basket.
    public static readonly Vector3 HoopCenter = new(0f, 2.55f, 12.2f);
    public const float RimRadius = 0.42f;
    public const float RimTubeRadius = 0.035f;
    public const float BackboardFaceZ = 12.78f;
    public const float BackboardThickness = 0.06f;
    public const float BackboardWidth = 1.8f;
    public const float BackboardHeight = 1.05f;
    public const float BackboardCenterY = 3.05f;
    public const float PoleZ = 14.1f;
    /// <summary>The aim point of every shot, just over the middle of the rim.</summary>
    public static readonly Vector3 TargetCanasta = new(0f, 2.6f, 12.2f);

    // Zones painted on the floor.
    /// <summary>Radius of the 3-point arc around the hoop; inside the D a basket is worth 2.</summary>
    public const float ThreePointRadius = 5.6f;
    public const float KeyHalfWidth = 1.8f;
    public const float FreeThrowLineZ = 8.8f;
    public const float FreeThrowCircleRadius = 1.8f;

    // Fixed points of the match.
    public static readonly Vector3 BallStart = new(-0.07f, 4.005f, 7.15f);
    public static readonly Vector3 ComputerWaitingPoint = new(-0.2258f, 0f, 9.8665f);
    public static readonly Vector3 Player1Start = new(-5.85f, FloorTopY, 0f);
    public static readonly Vector3 Player2Start = new(6f, FloorTopY, 0f);
    public static readonly Vector3 PortalNearBasket = new(4.53f, -1.67f, 11.52f);
    public static readonly Vector3 PortalNearLine = new(7.05f, -1.67f, 1f);
    /// <summary>The main camera follows the player's depth only between these two depths.</summary>
    public const float CameraBandNearZ = 2f;
    public const float CameraBandFarZ = 6f;
    public const float LongestShot = 14.23f;

    // Main camera: its place is a fixed view plus this offset.
    public static readonly Vector3 CameraOffset = new(0f, 5.6f, -8.2f);
    /// <summary>The fixed view for a player near the basket (beyond the far band).</summary>
    public static readonly Vector3 CameraFarView = new(0f, -0.43f, 5.77f);
    /// <summary>The fixed view for a player near the near line (before the near band).</summary>
    public static readonly Vector3 CameraNearView = new(0f, -0.43f, -1.64f);
    public const float CameraPitch = 17f;

    // Where objects may appear.
    public static readonly Vector3 SpawnZoneCenter = new(0f, 0f, 5f);
    public static readonly Vector3 SpawnZoneSize = new(12f, 1f, 10f);
    public static readonly Vector3 StarZoneCenter = new(0f, 0f, 3.5f);
    public static readonly Vector3 StarZoneSize = new(12f, 1f, 7f);

    // Stands.
    public const float StandsInnerX = 9.6f;
    public const float StandsBackZ = 15.6f;
    public const int StandRows = 6;
    public const float RowDepth = 0.9f;
    public const float RowRise = 0.55f;
    public const float SeatSpacing = 0.8f;

    /// <summary>True where a basket counts 2: inside the D in front of the basket.</summary>
    public static bool IsTwoPointArea(float x, float z)
    {
        if (MathF.Abs(x) > CourtHalfWidth || z > BaselineZ)
        {
            return false;
        }
        if (z >= HoopCenter.Z)
        {
            return MathF.Abs(x) < ThreePointRadius;
        }
        var dx = x - HoopCenter.X;
        var dz = z - HoopCenter.Z;
        return dx * dx + dz * dz < ThreePointRadius * ThreePointRadius;
    }

    /// <summary>The main camera's place when it keeps level with a player at depth <paramref name="z"/>.</summary>
    public static Vector3 MainCameraPositionFor(float z) =>
        (z <= CameraBandNearZ ? CameraNearView : z >= CameraBandFarZ ? CameraFarView : new Vector3(0, 0, z)) + CameraOffset;
}
