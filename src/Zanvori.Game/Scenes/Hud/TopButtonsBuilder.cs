/*
 * Build places everything on one visible canvas, measured from the middle of the top edge, with
 * the main row centred 80 units down. On the reference screen the row spans 670 to 1270, just
 * fitting between the two top markers.
 */
using Zanvori.Engine.Rendering;
using static Zanvori.Game.Scenes.Hud.Hud;

namespace Zanvori.Game.Scenes.Hud;

/// <summary>The strip between the top markers: coins, pause, sound and the gamepad hint.</summary>
internal static class TopButtonsBuilder
{
    public const float ButtonSize = 96;

    public static void Build()
    {
        var canvas = Canvas("CanvasButtons", HudBuilder.ButtonsOrder);
        var coins = Image("CoinsPanel", canvas, Top, -170, -80, 240, 84, Hud.PanelColor);
        Image("ImageCoins", coins, Left, 44, 0, 60, 60, ColorRgba.White, "Sprites/coin");
        Text("TextPlayerCoins", coins, Left, 150, 0, 140, 64, "0", 44, ColorRgba.Yellow);
        // This second coin starts 70 units straight below the counter's icon, as a child of the
        // same panel.
        Image("ImageAnimatedCoins2", coins, Left, 44, -70, 60, 60, ColorRgba.White, "Sprites/coin");

        // The empty label means no text child is made, so the sprite alone identifies the button.
        Button("ButtonPause", canvas, Top, 20, -80, ButtonSize, ButtonSize, "", Hud.PanelColor, "Sprites/pause");
        Button("ImageAudioButton", canvas, Top, 130, -80, ButtonSize, ButtonSize, "", Hud.PanelColor, "Sprites/audio_on");
        Image("gamepad_image", canvas, Top, 250, -80, 120, 80, ColorRgba.White, "Sprites/gamepad_controller");
    }
}
