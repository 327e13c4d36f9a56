using Zanvori.Engine.Core;
using Zanvori.Engine.Core.Network;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

// Whether a player may take the ball at all, and the trail the other phone is told of.
public partial class PickUpObject
{
    public const string IceCard = "ice_king";
    public static readonly string[] BallCards = ["balloon", "football", "beachball"];

    /// <summary>
    /// Training: always. Otherwise not while he is frozen (unless fire melts it), while a
    /// ball card is on the court, after the match, while anyone holds the ball or while his
    /// own possession has just run out; during a basket turn only the scorer's opponent.
    /// </summary>
    public static bool checkIfCanGetBall(string playerName)
    {
        if (BallScene.IsTraining)
        {
            return true;
        }
        var player = World.Find(playerName);
        var effects = Utils.GetChildWithName(player, "feetZone")?.GetComponent<PlayerElements>();
        var iceKing = effects?.checkIfExistSkill(IceCard) ?? false;
        var fireQueen = effects?.checkIfExistSkill(InteractionZonePlayer.FireCard) ?? false;
        var court = World.Find(StadiumEvents.ObjectName)?.GetComponent<StadiumEvents>();
        var cards = BallCards.Select(id => court?.checkIfExistSkill(id) ?? false).ToArray();
        var gameOver = TimeGame.gameOver;
        var p1Holds = BallScene.HoldsBall(BallScene.Player1);
        var p2Holds = BallScene.HoldsBall(BallScene.Player2);
        var caducated = player?.GetComponent<PickUpObject>()?.isCaducated ?? false;
        var basketTurn = BasketTurnRuns();
        var lastHolder = Utils.getBall()?.GetComponent<PickableObject>()?.ultimoJugadorEnTenerla;
        var scorerAgain = basketTurn && lastHolder == player?.Tag;

        string[] lines =
        [
            "iceKing: " + BallScene.Flag(iceKing), "fireQueen: " + BallScene.Flag(fireQueen),
            "balloon: " + BallScene.Flag(cards[0]), "football: " + BallScene.Flag(cards[1]), "beachball: " + BallScene.Flag(cards[2]),
            "GameOver: " + BallScene.Flag(gameOver), "player1 havingball: " + BallScene.Flag(p1Holds),
            "player2 havingball: " + BallScene.Flag(p2Holds), "isCaducated: " + BallScene.Flag(caducated),
            "isCanasta: " + BallScene.Flag(basketTurn), "isCanasta&ultjugador!=actual: " + BallScene.Flag(basketTurn && !scorerAgain),
        ];
        for (var i = 0; i < lines.Length; i++)
        {
            BallScene.DebugText("debug" + (i + 1), lines[i]);
        }

        if (iceKing && !fireQueen)
        {
            return false;
        }
        if (cards.Any(c => c) || gameOver || p1Holds || p2Holds || caducated)
        {
            return false;
        }
        return !scorerAgain;
    }

    /// <summary>A basket has just been counted and its scorer's opponent has the turn.</summary>
    public static bool BasketTurnRuns() => World.Find("puntoCanasta2")?.GetComponent<PuntoCanasta2>()?.isCanasta ?? false;

    /// <summary>Online the other phone is told whether the ball trails and in what colour (0..255).</summary>
    public void updateTrailBall(bool emitting, float r, float g, float b)
    {
        if (BallScene.IsOnline)
        {
            GetComponent<NetworkView>()?.Rpc(nameof(updateTrailBallClient), RemoteTarget.Others, emitting, r, g, b);
        }
    }

    [RemoteCall]
    public void updateTrailBallClient(bool emitting, float r, float g, float b)
    {
        if (Utils.GetChildWithName(Utils.getBall(), PickableObject.TrailName)?.GetComponent<TrailRenderer>() is not { } trail)
        {
            return;
        }
        if (emitting && Resources.Load<Material>(ShotTrail.MaterialPath) is { } material)
        {
            material.EmissionColor = new ColorRgba(r / 255f, g / 255f, b / 255f);
        }
        trail.Emitting = emitting;
    }
}
