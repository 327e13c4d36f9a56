/*
 * Build creates two separate hidden canvases with the same sorting order, one for the pause menu
 * and one for the online exit dialog. Each has its own full-screen shade, added before the panel
 * so that it lies behind it and dims the match.
 */
using Zanvori.Engine.Rendering;
using static Zanvori.Game.Scenes.Hud.Hud;

namespace Zanvori.Game.Scenes.Hud;

/// <summary>The pause menu and the online exit dialog.</summary>
internal static class SubmenuBuilder
{
    public static void Build()
    {
        var pause = Canvas("CanvasSubmenu", HudBuilder.SubmenuOrder, shown: false);
        Image("Shade", pause, Center, 0, 0, 1920, 1080, new ColorRgba(0, 0, 0, 0.55f));
        var panel = Image("PanelSubmenu", pause, Center, 0, 0, 700, 660, Hud.PanelColor);
        Text("TextPause", panel, Top, 0, -70, 640, 90, "PAUSE", 70, ColorRgba.Yellow);
        // The three buttons are 120 units apart and 100 high, which leaves gaps of 20.
        Button("ButtonResume", panel, Top, 0, -190, 520, 100, "RESUME");
        Button("ButtonRestart", panel, Top, 0, -310, 520, 100, "RESTART");
        Button("ButtonMainMenu", panel, Top, 0, -430, 520, 100, "MAIN MENU");
        // Hud.Toggle sets the box to off without notifying, so building the menu triggers no
        // change handler.
        Toggle("checkDebug", panel, Bottom, 0, 70, 360, 60, "DEBUG");

        var online = Canvas("CanvasSubmenuOnline", HudBuilder.SubmenuOrder, shown: false);
        Image("Shade", online, Center, 0, 0, 1920, 1080, new ColorRgba(0, 0, 0, 0.55f));
        var dialog = Image("PanelSubmenuOnline", online, Center, 0, 0, 900, 520, Hud.PanelColor);
        Text("TextOnlineExit", dialog, Top, 0, -130, 820, 180, "", 48);
        // An empty label makes Hud.Button skip its "Text" child. The caption is added next under
        // its own name, "TextYes", unlike ButtonNo, whose caption is called "Text".
        var yes = Button("ButtonYes", dialog, Bottom, -200, 110, 320, 100, "");
        Text("TextYes", yes, Center, 0, 0, 300, 90, "YES", 44);
        Button("ButtonNo", dialog, Bottom, 200, 110, 320, 100, "NO");
        Button("ButtonPlayOnlineAgain", dialog, Bottom, 0, 230, 420, 90, "PLAY AGAIN");
    }
}
