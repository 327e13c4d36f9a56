/*
 * A counted basket raises puntosConseguidos, the total UpdateCoinDisplay also reads, and rewrites
 * the board found by the player's name. Online, the new total then goes to the other phone, whose
 * handler stores and shows it for the player of that name.
 */
using System.Globalization;
using Zanvori.Engine.Core;
using Zanvori.Engine.Core.Network;
using Zanvori.Engine.Rendering;

namespace Zanvori.Game.Match;

// The player's match points on the score board.
public partial class PlayerMove
{
    /// <summary>A counted basket: the shot's points times the star multiplier.</summary>
    public void addPointsToMarkerPlayer()
    {
        // A 3-point shot with a star factor of 2 adds 6; without a possession component nothing is
        // added.
        puntosConseguidos += (Possession?.zonaPuntosShot ?? 0) * starFactor;
        if (World.Find("txt_point_" + Name) is not { } board)
        {
            return;
        }
        ShowPoints(board, puntosConseguidos);
        if (IsOnline)
        {
            // The whole total is sent, not the gain, so the receiver assigns it and a repeated
            // message changes nothing.
            GetComponent<NetworkView>()?.Rpc(nameof(updateDataPlayerPuntosConseguidos), RemoteTarget.Others, puntosConseguidos, Name);
        }
    }

    [RemoteCall]
    public void updateDataPlayerPuntosConseguidos(int puntosConseg, string objName)
    {
        if (string.IsNullOrEmpty(objName) || World.Find(objName)?.GetComponent<PlayerMove>() is not { } move)
        {
            return;
        }
        move.puntosConseguidos = puntosConseg;
        if (World.Find("txt_point_" + objName) is { } board)
        {
            ShowPoints(board, puntosConseg);
        }
    }

    private static void ShowPoints(SceneObject board, int points)
    {
        if (board.GetComponent<TextMesh3D>() is { } text)
        {
            text.Text = points.ToString(CultureInfo.InvariantCulture);
        }
    }
}
