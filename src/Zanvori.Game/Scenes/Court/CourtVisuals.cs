/*
 * Draws the court on the nodes CourtBuilder has already placed. Apply finds each node by name and
 * gives it a mesh or a text, using the same CourtLayout sizes as CourtPhysics so that looks and
 * colliders agree. GroundAroundFloor and HalfDisc build the two shapes that are not a plain box or
 * patch.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.Rendering.Procedural;
using static Zanvori.Game.Scenes.CourtLayout;
using static Zanvori.Game.Scenes.Visuals;

namespace Zanvori.Game.Scenes.Court;

/// <summary>The court's looks: floor, ground, coloured planes, floor flags and names, glass walls.</summary>
internal static class CourtVisuals
{
    public const string StadiumName = "ZANVORI ARENA";

    public static void Apply(SceneObject court)
    {
        var floor = court.Transform.Find("suelo")!.Owner;
        Mesh(floor, Meshes.Box(FloorHalfWidth * 2f, FloorThickness, FloorFarZ - FloorNearZ, "suelo"), "Materials/pista_zanvori");
        Mesh(court.Transform.Find("caja_base")!.Owner, GroundAroundFloor(), "Materials/caja_base");

        var paint = court.Transform.Find("pintura")!;
        Mesh(paint.Find("PlaneColorLibre")!.Owner, FloorPatch(KeyHalfWidth * 2f, BaselineZ - FreeThrowLineZ, "PlaneColorLibre"), "Materials/color_tiro_libre_default");
        // Centred on the free-throw line, with a radius one line width short of the circle's.
        Mesh(paint.Find("PlaneColorLibre2")!.Owner, HalfDisc(FreeThrowCircleRadius - LineWidth, 20), "Materials/color_tiro_libre_default");

        var flag = Resources.Load<TextureData>("Textures/flag_default");
        Mesh(court.Transform.Find("flagP1_suelo")!.Owner, FloorPatch(1.9f, 1.25f, "flag_suelo"), Own("flagP1_suelo", flag));
        Mesh(court.Transform.Find("flagP1_suelo_2")!.Owner, FloorPatch(1.9f, 1.25f, "flag_suelo"), Own("flagP1_suelo_2", flag));

        WorldText(court.Transform.Find("TextStadiumName")!.Owner, StadiumName, 0.42f, ColorRgba.White, new ColorRgba(0.05f, 0.1f, 0.3f));
        // The country starts empty, but its text component is in place.
        WorldText(court.Transform.Find("TextStadiumCountry")!.Owner, "", 0.25f, ColorRgba.Yellow);

        // Loaded once and handed to all four walls.
        var glass = Load("Materials/glass");
        var y = WallHeight;
        foreach (var name in new[] { "pared_front", "pared_back" })
        {
            Mesh(court.Transform.Find(name)!.Owner, Meshes.Box(FloorHalfWidth * 2f, y, WallThickness, name), glass);
        }
        foreach (var name in new[] { "pared_left", "pared_right" })
        {
            Mesh(court.Transform.Find(name)!.Owner, Meshes.Box(WallThickness, y, FloorFarZ - FloorNearZ, name), glass);
        }
    }

    /// <summary>
    /// The ground's 44 x 48 box without the part under the floor, which is never seen
    /// but would be shaded under the whole floor first: four slabs around the floor's rectangle.
    /// </summary>
    public static Mesh GroundAroundFloor()
    {
        // Must match the caja_base box in CourtPhysics.ApplyCourt, or the ground seen and the
        // ground touched would differ.
        const float width = 44f;
        const float depth = 48f;
        var floorDepth = FloorFarZ - FloorNearZ;
        // What is left on each side of the floor: a floor 20 wide would leave (44 - 20) / 2 = 12.
        // The floor must stay smaller than the ground in both directions, or a slab's size would
        // turn negative.
        var sideWidth = (width - FloorHalfWidth * 2f) / 2f;
        var endDepth = (depth - floorDepth) / 2f;
        var white = ColorRgba.White;
        // The side slabs run the full depth and the end slabs only the floor's width, so the four
        // meet without overlapping. Positions are relative to the node, which shares the floor's
        // centre in Z.
        return Meshes.Combine("caja_base",
        [
            new MeshPart(Meshes.Box(sideWidth, 1f, depth), new Vector3(-(FloorHalfWidth + sideWidth / 2f), 0, 0), white),
            new MeshPart(Meshes.Box(sideWidth, 1f, depth), new Vector3(FloorHalfWidth + sideWidth / 2f, 0, 0), white),
            new MeshPart(Meshes.Box(FloorHalfWidth * 2f, 1f, endDepth), new Vector3(0, 0, -(floorDepth + endDepth) / 2f), white),
            new MeshPart(Meshes.Box(FloorHalfWidth * 2f, 1f, endDepth), new Vector3(0, 0, (floorDepth + endDepth) / 2f), white),
        ]);
    }

    /// <summary>The half of a disc toward -Z (away from the basket), lying flat.</summary>
    public static Mesh HalfDisc(float radius, int segments)
    {
        // Builds a fan round one centre vertex. Needs at least one segment and a radius above
        // zero, as both are divisors below.
        var b = new MeshBuilder();
        var center = b.AddVertex(Vector3.Zero, Vector3.UnitY, new Vector2(0.5f, 0.5f));
        // Runs one past the segment count because the arc is open: 20 segments need 21 rim
        // vertices.
        for (var i = 0; i <= segments; i++)
        {
            var a = MathF.PI * i / segments;
            // The angle goes from 0 to pi, so Z never rises above zero: the rim starts at (radius,
            // 0, 0), passes (0, 0, -radius) and ends at (-radius, 0, 0).
            var p = new Vector3(MathF.Cos(a) * radius, 0, -MathF.Sin(a) * radius);
            // Maps the full disc onto the texture square; the rim's middle point, at Z = -radius,
            // gets (0.5, 1).
            b.AddVertex(p, Vector3.UnitY, new Vector2(0.5f + p.X / radius / 2f, 0.5f - p.Z / radius / 2f));
        }
        for (var i = 0; i < segments; i++)
        {
            // Rim vertices follow the centre in order, so the last triangle ends on the last one,
            // center + 1 + segments.
            b.AddTriangleFacing(center, center + 1 + i, center + 2 + i, Vector3.UnitY);
        }
        return b.Build("PlaneColorLibre2");
    }
}
