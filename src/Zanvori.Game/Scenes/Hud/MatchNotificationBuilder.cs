/*
 * Build puts a fixed text on a hidden canvas that sorts above the pause menu and below the debug
 * window, its panel reaching from 170 to 290 units under the screen's top.
 */
using static Zanvori.Game.Scenes.Hud.Hud;

namespace Zanvori.Game.Scenes.Hud;

/// <summary>The notice that a rival waits online.</summary>
internal static class MatchNotificationBuilder
{
    public static void Build()
    {
        var canvas = Canvas("MatchNotification", HudBuilder.NotificationOrder, shown: false);
        var panel = Image("PanelNotification", canvas, Top, 0, -230, 900, 120, Hud.PanelColor);
        Text("TextNotification", panel, Center, 0, 0, 860, 100, "A RIVAL IS WAITING ONLINE", 44);
    }
}
