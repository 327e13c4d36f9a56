using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using static Zanvori.Game.Scenes.CourtLayout;
using static Zanvori.Game.Scenes.SceneBuild;

namespace Zanvori.Game.Scenes.Stadium;

/// <summary>
/// The stands on the left, right and back of the court. Each stand is a set of rising
/// rows of seats tagged "silla". Seats named with "Base" may take a spectator online,
/// seats named with "Delete" (the aisles) are removed online, and the front rows are
/// armchairs whose row object is named with "butaca".
/// </summary>
internal static class StandsBuilder
{
    public const int SideSeatsPerRow = 20;
    public const int BackSeatsPerRow = 22;
    public const int ArmchairRows = 1;
    /// <summary>Every this many seats a seat makes room for an aisle.</summary>
    public const int AisleEvery = 7;

    private static Mesh? seatMesh;
    private static Mesh? armchairMesh;

    public static void Build()
    {
        seatMesh = StandsVisuals.Seat();
        armchairMesh = StandsVisuals.Armchair();
        var stands = Node("gradas");
        var sideStartZ = -1.5f;
        var backStartX = -(BackSeatsPerRow - 1) * SeatSpacing / 2f;
        BuildStand(stands, "grada_izquierda", new Vector3(-StandsInnerX, FloorTopY, sideStartZ), 90f, SideSeatsPerRow);
        BuildStand(stands, "grada_derecha", new Vector3(StandsInnerX, FloorTopY, sideStartZ + (SideSeatsPerRow - 1) * SeatSpacing), -90f, SideSeatsPerRow);
        BuildStand(stands, "grada_fondo", new Vector3(backStartX, FloorTopY, StandsBackZ), 180f, BackSeatsPerRow);
    }

    /// <summary>
    /// A stand whose seats face the court: its origin is the first seat of the front row,
    /// rows go back along its local -Z and seats run along its local -X.
    /// </summary>
    private static void BuildStand(SceneObject stands, string name, Vector3 origin, float facing, int seatsPerRow)
    {
        var stand = Node(name, stands, origin).Rotated(0, facing, 0);
        Visuals.Mesh(Node("escalones", stand), StandsVisuals.Steps(seatsPerRow), "Materials/stands");
        var crowd = Node("publico_fondo", stand);
        var crowdRows = StandsVisuals.Crowd(seatsPerRow, name.Length * 7919);
        for (var i = 0; i < crowdRows.Count; i++)
        {
            Visuals.Mesh(Node($"publico_fila_{i + 1}", crowd, crowdRows[i].Center), crowdRows[i].Mesh, "Materials/crowd");
        }
        var seatMaterial = Visuals.Load("Materials/seat_default");
        for (var row = 0; row < StandRows; row++)
        {
            var armchairs = row < ArmchairRows;
            var rowObject = Node(armchairs ? $"butaca_fila_{row + 1}" : $"fila_{row + 1}", stand,
                new Vector3(0, row * RowRise, -row * RowDepth));
            for (var seat = 0; seat < seatsPerRow; seat++)
            {
                var chair = Node(SeatName(row, seat), rowObject, new Vector3(-seat * SeatSpacing, 0.25f, 0), "silla");
                StandsVisuals.ApplySeat(chair, armchairs ? armchairMesh! : seatMesh!, seatMaterial);
            }
        }
    }

    public static string SeatName(int row, int seat)
    {
        if (seat % AisleEvery == AisleEvery - 1)
        {
            return $"silla_Delete_{row + 1}_{seat + 1}";
        }
        // The last row stays empty: it is hidden behind the back wall of the stand.
        return row == StandRows - 1 ? $"silla_{row + 1}_{seat + 1}" : $"silla_Base_{row + 1}_{seat + 1}";
    }
}
