/*
 * Gives the score board and shot clock their boxes and starting texts. ScoreboardBuilder.Build
 * calls it last, because each text node is found by its exact name and must already exist.
 */
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.Rendering.Procedural;
using Zanvori.Game.Content;
using static Zanvori.Game.Scenes.Visuals;

namespace Zanvori.Game.Scenes.Basket;

/// <summary>The score board's box and lit digits, and the shot clock's.</summary>
internal static class ScoreboardVisuals
{
    public static void Apply(SceneObject board, SceneObject shotClock)
    {
        Mesh(board, Meshes.RoundedBox(ScoreboardBuilder.BoardSize, 0.08f), "Materials/scoreboard");
        var t = board.Transform;
        WorldText(t.Find("txt_time")!.Owner, "02:00", 0.55f, ColorRgba.Yellow);
        WorldText(t.Find("txt_point_player1")!.Owner, "0", 0.6f, Palette.Kit(PlayerContent.Player1Kit));
        WorldText(t.Find("txt_point_player2")!.Owner, "0", 0.6f, Palette.Kit(PlayerContent.Player2Kit));
        // This name ends in a space and a 2; the shot clock's node below has neither.
        WorldText(t.Find("txt_time_by_player 2")!.Owner, "00", 0.3f, new ColorRgba(1f, 0.3f, 0.2f));
        // Blank at first, yet the text component is already there.
        WorldText(t.Find("IApercent")!.Owner, "", 0.22f, ColorRgba.White);

        Mesh(shotClock, Meshes.Box(0.7f, 0.36f, 0.12f), "Materials/scoreboard");
        WorldText(shotClock.Transform.Find("txt_time_by_player")!.Owner, "00", 0.22f, new ColorRgba(1f, 0.3f, 0.2f));
    }
}
