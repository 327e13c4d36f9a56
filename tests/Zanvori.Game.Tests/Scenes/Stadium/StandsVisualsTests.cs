/*
 * Checks the chain of simpler meshes behind the two kinds of seat. Lod links each mesh to the next
 * simpler one, and ForDistance picks one from the chain. The first test goes in by distance and
 * compares vertex counts, the second follows the links and compares bounds.
 */
using System.Numerics;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Scenes.Stadium;

namespace Zanvori.Game.Tests.Scenes.Stadium;

/// <summary>The seats' simpler stand-ins keep the seat's shape and only get simpler with distance.</summary>
public class StandsVisualsTests
{
    public static TheoryData<string> SeatKinds => ["seat", "armchair"];

    [Theory]
    [MemberData(nameof(SeatKinds))]
    public void Stand_ins_get_simpler_with_distance(string kind)
    {
        var seat = kind == "seat" ? StandsVisuals.Seat() : StandsVisuals.Armchair();
        var near = seat.ForDistance(1f);
        // Halfway between the two limits lies in the middle range: limits of 10 and 30 would give
        // 20 here and 40 for the far mesh.
        var middle = seat.ForDistance((StandsVisuals.ChamferedSeatDistance + StandsVisuals.BoxSeatDistance) / 2f);
        var far = seat.ForDistance(StandsVisuals.BoxSeatDistance + 10f);

        Assert.Same(seat, near);
        Assert.NotSame(near, middle);
        Assert.NotSame(middle, far);
        Assert.True(middle.VertexCount < near.VertexCount);
        Assert.True(far.VertexCount < middle.VertexCount);
    }

    [Theory]
    [MemberData(nameof(SeatKinds))]
    public void Stand_ins_fill_the_seats_place(string kind)
    {
        var seat = kind == "seat" ? StandsVisuals.Seat() : StandsVisuals.Armchair();
        foreach (var standIn in new[] { seat.Lod!, seat.Lod!.Lod! })
        {
            AssertNear(seat.Bounds.Min, standIn.Bounds.Min);
            AssertNear(seat.Bounds.Max, standIn.Bounds.Max);
        }
    }

    /// <summary>
    /// Allows corners to lie up to 0.001 apart, which absorbs rounding in the vertex positions.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"expected {expected}, got {actual}");
}
