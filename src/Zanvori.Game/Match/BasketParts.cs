using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Game.Match;

/// <summary>What the basket pieces read and write on the ball and on the players' possession.</summary>
internal static class BasketParts
{
    public const float DefaultTurnSeconds = 3f;
    public static readonly Vector3 DefaultBallStart = new(-0.07f, 4.005f, 7.15f);

    /// <summary>The tag of the last player who held the ball; empty when nobody has.</summary>
    public static string LastHolder(SceneObject? ball) => ball?.GetComponent<PickableObject>()?.ultimoJugadorEnTenerla ?? "";

    public static Vector3 BallStart(SceneObject? ball) => ball?.GetComponent<PickableObject>()?.ballIniPosition ?? DefaultBallStart;

    /// <summary>The points of the player's current shot, fixed at its release.</summary>
    public static int ShotPoints(SceneObject? player) => player?.GetComponent<PickUpObject>()?.zonaPuntosShot ?? 0;

    public static float TurnSeconds(SceneObject? player) => player?.GetComponent<PickUpObject>()?.esperaTurnoTiempo ?? DefaultTurnSeconds;

    public static void SetMayScore(SceneObject? player, bool value)
    {
        if (player?.GetComponent<PickUpObject>() is { } possession)
        {
            possession.puedoAnotar = value;
        }
    }
}
