using System.Numerics;
using Zanvori.Engine.Core;
using static Zanvori.Game.Scenes.CourtLayout;
using static Zanvori.Game.Scenes.SceneBuild;

namespace Zanvori.Game.Scenes.Court;

/// <summary>
/// The court: the floor slab, the ground around it, the painted lines and zones, the
/// floor flags and names, and the walls. Every piece hangs under "pista", because a
/// ball contact only frees the ball when the object touched has a parent.
/// </summary>
internal static class CourtBuilder
{
    public static void Build()
    {
        var court = Node("pista");
        var floorCenterZ = (FloorNearZ + FloorFarZ) / 2f;
        Node("suelo", court, new Vector3(0, FloorTopY - FloorThickness / 2f, floorCenterZ), "suelo");
        Node("caja_base", court, new Vector3(0, FloorTopY - 0.02f - 0.5f, floorCenterZ), "caja_base");

        CourtPaintBuilder.Build(court);
        BuildFloorDressing(court);
        BuildWalls(court);

        // Anything that falls off the world lands in here and is put back at its start.
        Node("suelo_general_bounds", court, new Vector3(0, -9f, floorCenterZ));
        CourtVisuals.Apply(court);
        CourtPhysics.ApplyCourt(court);
    }

    private static void BuildFloorDressing(SceneObject court)
    {
        Node("flagP1_suelo", court, new Vector3(-6.2f, PaintY + 0.002f, 4.5f));
        Node("flagP1_suelo_2", court, new Vector3(6.2f, PaintY + 0.002f, 4.5f));
        // The stadium's name and country are written on the floor between the near line and the wall.
        Node("TextStadiumName", court, new Vector3(0, PaintY + 0.003f, -2.55f)).Rotated(90, 0, 0);
        Node("TextStadiumCountry", court, new Vector3(0, PaintY + 0.003f, -2.95f)).Rotated(90, 0, 0);
        var logoCanvas = Node("CanvasLogoSuelo", court, new Vector3(0, PaintY + 0.003f, 2.6f)).Rotated(90, 0, 0);
        Node("kit_logo_image_suelo_1", logoCanvas);
    }

    private static void BuildWalls(SceneObject court)
    {
        var y = FloorTopY + WallHeight / 2f;
        var midZ = (FloorNearZ + FloorFarZ) / 2f;
        Node("pared_front", court, new Vector3(0, y, FloorNearZ), "pared");
        Node("pared_back", court, new Vector3(0, y, FloorFarZ), "pared");
        Node("pared_left", court, new Vector3(-FloorHalfWidth, y, midZ), "pared");
        Node("pared_right", court, new Vector3(FloorHalfWidth, y, midZ), "pared");
    }
}
