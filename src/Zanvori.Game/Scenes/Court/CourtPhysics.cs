/*
 * Gives the court and zone nodes their colliders. CourtBuilder calls ApplyCourt, which finds nodes
 * by name, while CourtZonesBuilder calls ApplyZones, which walks the children because several
 * share a name. Both run after the nodes are placed, and ApplyZones also reads their positions to
 * choose a shape.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using static Zanvori.Game.Scenes.CourtLayout;

namespace Zanvori.Game.Scenes.Court;

/// <summary>The court's solid floor, ground and walls, the safety volume under it, and the zone triggers.</summary>
internal static class CourtPhysics
{
    /// <summary>The zone triggers stand this tall so a jumping player stays inside them.</summary>
    public const float ZoneHeight = 60f;
    /// <summary>
    /// Centred on a node at height -9, the volume reaches from -11 up to -7.
    /// </summary>
    public static readonly Vector3 SafetyVolumeSize = new(90f, 4f, 90f);

    public static void ApplyCourt(SceneObject court)
    {
        var t = court.Transform;
        var depth = FloorFarZ - FloorNearZ;
        Colliders.Box(t.Find("suelo")!.Owner, new Vector3(FloorHalfWidth * 2f, FloorThickness, depth));
        // Its top lies 0.02 below the floor's. CourtVisuals.GroundAroundFloor repeats the 44 by 48
        // size.
        Colliders.Box(t.Find("caja_base")!.Owner, new Vector3(44f, 1f, 48f));
        Colliders.Box(t.Find("pared_front")!.Owner, new Vector3(FloorHalfWidth * 2f, WallHeight, WallThickness));
        Colliders.Box(t.Find("pared_back")!.Owner, new Vector3(FloorHalfWidth * 2f, WallHeight, WallThickness));
        Colliders.Box(t.Find("pared_left")!.Owner, new Vector3(WallThickness, WallHeight, depth));
        Colliders.Box(t.Find("pared_right")!.Owner, new Vector3(WallThickness, WallHeight, depth));
        Colliders.Box(t.Find("suelo_general_bounds")!.Owner, SafetyVolumeSize, trigger: true);
    }

    public static void ApplyZones(SceneObject zones)
    {
        foreach (var child in zones.Transform.Children)
        {
            var o = child.Owner;
            // Names without a case, such as the computer's walking spots, get no collider.
            switch (o.Name)
            {
                // Two nodes are called "2points". The one beyond the hoop's centre gets the box
                // for the straight part; the one exactly at the centre fails this test and gets
                // the capsule, so the guarded case must come first.
                case "2points" when child.LocalPosition.Z > HoopCenter.Z:
                    Colliders.Box(o, new Vector3(ThreePointRadius * 2f, ZoneHeight, (FloorFarZ - HoopCenter.Z)), trigger: true);
                    break;
                case "2points":
                    Colliders.Capsule(o, ThreePointRadius, ZoneHeight, trigger: true);
                    break;
                // The area behind the backboard sits at X = 0; the corner areas lie well to either
                // side and fall through to the next case.
                case "NoShotIA" when MathF.Abs(child.LocalPosition.X) < 0.01f:
                    Colliders.Box(o, new Vector3(CourtHalfWidth * 2f, ZoneHeight, FloorFarZ - BackboardFaceZ), trigger: true);
                    break;
                case "NoShotIA":
                    // The node lies midway between the court's edge and the floor's, so the extra
                    // 0.6 reaches 0.3 past each.
                    Colliders.Box(o, new Vector3(FloorHalfWidth - CourtHalfWidth + 0.6f, ZoneHeight, FloorFarZ - HoopCenter.Z), trigger: true);
                    break;
                case "spawnZone":
                    Colliders.Box(o, SpawnZoneSize, trigger: true);
                    break;
                case "SpawnStarZone":
                    Colliders.Box(o, StarZoneSize, trigger: true);
                    break;
            }
        }
    }
}
