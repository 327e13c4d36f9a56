using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.Rendering.Procedural;
using static Zanvori.Game.Scenes.CourtLayout;
using static Zanvori.Game.Scenes.Visuals;

namespace Zanvori.Game.Scenes.Stadium;

/// <summary>
/// The looks of the stands: one shared mesh for every seat (the renderer draws them as
/// instances), the concrete steps, and a painted crowd on the rows above the seats,
/// which never take a spectator.
/// </summary>
internal static class StandsVisuals
{
    public const int CrowdRows = 3;

    private static readonly ColorRgba[] crowdColors =
    [
        new(0.95f, 0.3f, 0.2f), new(0.2f, 0.45f, 0.95f), new(1f, 0.85f, 0.15f), new(0.2f, 0.75f, 0.35f),
        new(0.95f, 0.95f, 0.95f), new(0.15f, 0.15f, 0.2f), new(0.95f, 0.5f, 0.85f), new(0.6f, 0.35f, 0.9f),
    ];

    /// <summary>Beyond this distance a seat's rounded edges are under a pixel: a chamfered seat stands in.</summary>
    public const float ChamferedSeatDistance = 9f;

    /// <summary>Beyond this distance plain boxes stand in for the chamfered seat.</summary>
    public const float BoxSeatDistance = 16f;

    public static Mesh Seat() => WithStandIns(SeatOf("silla", 3), SeatOf("silla_chaflan", 1), SeatOf("silla_caja", 0));

    public static Mesh Armchair() => WithStandIns(ArmchairOf("butaca", 3), ArmchairOf("butaca_chaflan", 1), ArmchairOf("butaca_caja", 0));

    /// <summary>The seat with rounded edges of this many segments (0 for sharp boxes).</summary>
    private static Mesh SeatOf(string name, int segments) => Meshes.Combine(name,
    [
        new MeshPart(Rounded(new Vector3(0.6f, 0.1f, 0.5f), 0.03f, segments), new Vector3(0, 0f, 0.02f), ColorRgba.White),
        new MeshPart(Rounded(new Vector3(0.6f, 0.5f, 0.08f), 0.03f, segments), new Vector3(0, 0.27f, -0.24f), ColorRgba.White),
    ]);

    private static Mesh ArmchairOf(string name, int segments) => Meshes.Combine(name,
    [
        new MeshPart(Rounded(new Vector3(0.66f, 0.16f, 0.55f), 0.06f, segments), Vector3.Zero, ColorRgba.White),
        new MeshPart(Rounded(new Vector3(0.66f, 0.62f, 0.12f), 0.06f, segments), new Vector3(0, 0.36f, -0.25f), ColorRgba.White),
        new MeshPart(Meshes.Box(0.08f, 0.26f, 0.5f), new Vector3(-0.31f, 0.15f, 0), ColorRgba.White),
        new MeshPart(Meshes.Box(0.08f, 0.26f, 0.5f), new Vector3(0.31f, 0.15f, 0), ColorRgba.White),
    ]);

    private static Mesh Rounded(Vector3 size, float radius, int segments) =>
        segments > 0 ? Meshes.RoundedBox(size, radius, segments) : Meshes.Box(size.X, size.Y, size.Z);

    private static Mesh WithStandIns(Mesh near, Mesh chamfered, Mesh box)
    {
        near.Lod = chamfered;
        near.LodDistance = ChamferedSeatDistance;
        chamfered.Lod = box;
        chamfered.LodDistance = BoxSeatDistance;
        return near;
    }

    /// <summary>Steps under the seat rows and the crowd rows, running along the stand's -X.</summary>
    public static Mesh Steps(int seatsPerRow)
    {
        var length = seatsPerRow * SeatSpacing + 0.4f;
        var parts = new List<MeshPart>();
        // Each row stands on a step as high as the rows in front of it; the front row is on the floor.
        for (var row = 1; row < StandRows + CrowdRows; row++)
        {
            var height = row * RowRise;
            var shade = row % 2 == 0 ? Palette(0.95f) : Palette(0.85f);
            parts.Add(new MeshPart(Meshes.Box(length, height, RowDepth), new Vector3(-(seatsPerRow - 1) * SeatSpacing / 2f, height / 2f, -row * RowDepth), shade));
        }
        return Meshes.Combine("escalones", parts);
    }

    private static ColorRgba Palette(float k) => new(k, k, k);

    /// <summary>
    /// Simpler figures stand in for a crowd row only from outside the stadium; the floor's
    /// faint, half-size reflection takes them too (it draws the simplest stand-ins).
    /// </summary>
    public const float SimpleCrowdDistance = 60f;

    /// <summary>
    /// Seated figures, one per seat place, in random shirt colours: one mesh per row, around
    /// the row's middle (<see cref="CrowdRow.Center"/>, in the stand's space) so that each row
    /// is culled and given its stand-in on its own.
    /// </summary>
    public static List<CrowdRow> Crowd(int seatsPerRow, int seed)
    {
        var random = new Random(seed);
        var body = Meshes.Faceted(Meshes.Capsule(0.2f, 0.7f, 6, 2));
        var head = Meshes.Faceted(Meshes.Sphere(0.14f, 6, 4));
        var simpleBody = Meshes.Faceted(Meshes.Capsule(0.2f, 0.7f, 5, 1));
        var simpleHead = Meshes.Faceted(Meshes.Sphere(0.14f, 5, 3));
        var rows = new List<CrowdRow>();
        for (var row = StandRows; row < StandRows + CrowdRows; row++)
        {
            var center = new Vector3(-(seatsPerRow - 1) * SeatSpacing / 2f, row * RowRise, -row * RowDepth);
            var parts = new List<MeshPart>();
            var simpleParts = new List<MeshPart>();
            for (var seat = 0; seat < seatsPerRow; seat++)
            {
                if (random.Next(5) == 0)
                {
                    continue;
                }
                var at = new Vector3(-seat * SeatSpacing + (float)(random.NextDouble() - 0.5) * 0.1f, row * RowRise, -row * RowDepth) - center;
                var shirt = crowdColors[random.Next(crowdColors.Length)];
                var skin = Content.Palette.SkinTone(Content.Palette.SkinNames[random.Next(5)]);
                parts.Add(new MeshPart(body, at + new Vector3(0, 0.42f, 0), shirt));
                parts.Add(new MeshPart(head, at + new Vector3(0, 0.92f, 0.02f), skin));
                simpleParts.Add(new MeshPart(simpleBody, at + new Vector3(0, 0.42f, 0), shirt));
                simpleParts.Add(new MeshPart(simpleHead, at + new Vector3(0, 0.92f, 0.02f), skin));
            }
            var mesh = Meshes.Combine("publico_fila", parts);
            mesh.Lod = Meshes.Combine("publico_fila_simple", simpleParts);
            mesh.LodDistance = SimpleCrowdDistance;
            rows.Add(new CrowdRow(mesh, center));
        }
        return rows;
    }

    public static void ApplySeat(SceneObject seat, Mesh mesh, Material? material) => Mesh(seat, mesh, material);
}
