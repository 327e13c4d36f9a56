/*
 * Build fills one hidden canvas with a single panel, stacked from the result and coins at the top
 * through three ranking rows to two buttons at the bottom. The outcome and the ranking values
 * start empty, and the coin count starts at "+0".
 */
using Zanvori.Engine.Rendering;
using static Zanvori.Game.Scenes.Hud.Hud;

namespace Zanvori.Game.Scenes.Hud;

/// <summary>The result window: outcome, coins won, the three ranking changes and a rewarded video.</summary>
internal static class RankingBuilder
{
    public static void Build()
    {
        var canvas = Canvas("CanvasRanking", HudBuilder.RankingOrder, shown: false);
        var panel = Image("PanelRanking", canvas, Center, 0, 0, 900, 760, Hud.PanelColor);
        Text("TextResult", panel, Top, 0, -80, 820, 110, "", 84, ColorRgba.Yellow);
        Image("ImageCoinsRank", panel, Top, -170, -200, 70, 70, ColorRgba.White, "Sprites/coin");
        Text("TxtMatchCoins", panel, Top, 10, -200, 260, 80, "+0", 60, ColorRgba.Yellow);
        // The ranking rows are centred 90 units apart, at 60, -30 and -120. Labels hang from the
        // panel's left edge and values from its right, so the columns span 40 to 420 and 520 to
        // 860.
        Text("TxtWorldRank", panel, Left, 230, 60, 380, 60, "WORLD", 40);
        Text("TxtPuntosWorldRank", panel, Right, -210, 60, 340, 60, "", 40);
        Picture("FlagImageRank", panel, Left, 70, -30, 66, 44);
        // This label starts at 100 instead of 40 to leave room for the flag, yet still ends at 420
        // like the other two.
        Text("TxtCountryRank", panel, Left, 260, -30, 320, 60, "COUNTRY", 40);
        Text("TxtPuntosCountryRank", panel, Right, -210, -30, 340, 60, "", 40);
        Text("TxtFriendsRank", panel, Left, 230, -120, 380, 60, "FRIENDS", 40);
        Text("TxtPuntosFriendsRank", panel, Right, -210, -120, 340, 60, "", 40);
        Button("videoCoins", panel, Bottom, -200, 90, 340, 100, "+20 COINS");
        Button("ButtonCloseRanking", panel, Bottom, 200, 90, 300, 100, "OK");
    }
}
