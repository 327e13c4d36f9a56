using System.Collections;
using Zanvori.Engine.Core;
using Zanvori.Engine.Core.Network;

namespace Zanvori.Game.Match;

// The short turn the scorer's opponent gets after a basket, and the basket light's time.
public sealed partial class PuntoCanasta2
{
    public const string White = "white";
    public const float LightSeconds = 2f;

    /// <summary>
    /// The ball's floor circle takes the colour of the player who has the turn; after the
    /// scorer's turn wait the turn ends, and the circle goes back to white unless someone
    /// scored since (a later basket owns the colour then).
    /// </summary>
    public IEnumerator WaitAfterCanastaPickupAgain(SceneObject jugadorAnotador, SceneObject ball)
    {
        var ballMaterial = BasketEffects.CircleMaterial();
        var playerTurno = jugadorAnotador.Name == "player2" ? "player1" : "player2";
        var opponent = World.FindWithTag(playerTurno)?.GetComponent<PlayerMove>();
        if (ballMaterial is not null && opponent is not null)
        {
            ballMaterial.EmissionColor = opponent.playerColor;
        }
        if (IsOnline)
        {
            SendToOther(nameof(updateColorCircleBall2), playerTurno);
        }
        var fotoMarcadorMomentoAntes = PointsOf(jugadorAnotador) + PointsOf(World.Find(playerTurno));

        yield return new WaitSeconds(BasketParts.TurnSeconds(jugadorAnotador));

        isCanasta = false;
        if (PointsOf(jugadorAnotador) + PointsOf(World.Find(playerTurno)) == fotoMarcadorMomentoAntes)
        {
            if (ballMaterial is not null)
            {
                ballMaterial.EmissionColor = Engine.Rendering.ColorRgba.White;
            }
            if (IsOnline)
            {
                SendToOther(nameof(updateColorCircleBall2), White);
            }
        }
        BasketParts.SetMayScore(jugadorAnotador, false);
    }

    public IEnumerator WaitAfterCanastaLuz()
    {
        yield return new WaitSeconds(LightSeconds);
        BasketLight.Hide();
        if (IsOnline)
        {
            SendToOther(nameof(updateCanastaEffects), false, "");
        }
    }

    private static int PointsOf(SceneObject? player) => player?.GetComponent<PlayerMove>()?.puntosConseguidos ?? 0;

    private void SendToOther(string method, params object?[] args) =>
        GetComponent<NetworkView>()?.Rpc(method, RemoteTarget.Others, args);
}
