using System.Numerics;
using Zanvori.Engine.Core;
using static Zanvori.Game.Scenes.CourtLayout;
using static Zanvori.Game.Scenes.SceneBuild;

namespace Zanvori.Game.Scenes.Basket;

/// <summary>
/// The score board hanging over the basket (match clock, both players' points and the
/// computer's success rate) and the shot clock on top of the backboard.
/// </summary>
internal static class ScoreboardBuilder
{
    public static readonly Vector3 BoardPosition = new(0f, 5.6f, 13.6f);
    public static readonly Vector3 BoardSize = new(5.2f, 1.5f, 0.3f);

    public static void Build()
    {
        var board = Node("marcador", null, BoardPosition);
        var front = -BoardSize.Z / 2f - 0.01f;
        Node("txt_time", board, new Vector3(0, 0.15f, front))
            .AddComponent<Engine.Core.Network.NetworkView>(v => v.ViewId = SceneViewIds.MatchClock);
        Node("txt_point_player1", board, new Vector3(-1.85f, 0.15f, front));
        Node("txt_point_player2", board, new Vector3(1.85f, 0.15f, front));
        Node("txt_time_by_player 2", board, new Vector3(0, -0.5f, front));
        Node("IApercent", board, new Vector3(1.85f, -0.5f, front));

        var shotClock = Node("marcador_time_player", null, new Vector3(0, BackboardCenterY + BackboardHeight / 2f + 0.22f, BackboardFaceZ + 0.05f));
        Node("txt_time_by_player", shotClock, new Vector3(0, 0, -0.07f))
            .AddComponent<Engine.Core.Network.NetworkView>(v => v.ViewId = SceneViewIds.ShotClock);
        ScoreboardVisuals.Apply(board, shotClock);
    }
}
