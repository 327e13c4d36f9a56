using System.Numerics;
using Zanvori.Engine.Core;
using static Zanvori.Game.Scenes.CourtLayout;
using static Zanvori.Game.Scenes.SceneBuild;

namespace Zanvori.Game.Scenes.Stadium;

/// <summary>
/// The stadium around the court, apart from the stands: benches and ball carts beside
/// the court, the advertising boards, the flags hung over the back stand.
/// </summary>
internal static class StadiumBuilder
{
    public static readonly Vector3[] BenchPositions = [new(-8.1f, FloorTopY, 1.5f), new(-8.1f, FloorTopY, 7.5f), new(8.1f, FloorTopY, 1.5f), new(8.1f, FloorTopY, 7.5f)];
    public static readonly Vector3[] CartPositions = [new(-7.9f, FloorTopY, 4.5f), new(7.9f, FloorTopY, 10.5f)];

    public static void Build()
    {
        var stadium = Node("estadio");
        for (var i = 0; i < BenchPositions.Length; i++)
        {
            Node($"banko_{i + 1}", stadium, BenchPositions[i], "banko").Rotated(0, BenchPositions[i].X < 0 ? 90 : -90, 0);
        }
        for (var i = 0; i < CartPositions.Length; i++)
        {
            Node($"carrito_{i + 1}", stadium, CartPositions[i], "carrito");
        }
        BuildBillboards(stadium);
        Node("flagP1", stadium, new Vector3(-4.5f, 6.2f, StandsBackZ + StandRows * RowDepth - 0.2f));
        Node("flagP2", stadium, new Vector3(4.5f, 6.2f, StandsBackZ + StandRows * RowDepth - 0.2f));
        StadiumVisuals.Apply(stadium);
    }

    /// <summary>Boards along the foot of the stands; the ads service paints the slot "StadiumBanner".</summary>
    private static void BuildBillboards(SceneObject stadium)
    {
        var boards = Node("vallas", stadium);
        var y = FloorTopY + 0.45f;
        Vector3[] places = [new(-5f, y, FloorFarZ + 0.35f), new(0f, y, FloorFarZ + 0.35f), new(5f, y, FloorFarZ + 0.35f),
            new(-FloorHalfWidth - 0.35f, y, 2f), new(-FloorHalfWidth - 0.35f, y, 9f), new(FloorHalfWidth + 0.35f, y, 2f), new(FloorHalfWidth + 0.35f, y, 9f)];
        for (var i = 0; i < places.Length; i++)
        {
            var board = Node($"valla_{i + 1}", boards, places[i]);
            board.Rotated(0, places[i].X < -FloorHalfWidth ? -90 : places[i].X > FloorHalfWidth ? 90 : 0, 0);
            Node("StadiumBanner", board);
        }
    }
}
