using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using static Zanvori.Game.Scenes.Hud.Hud;

namespace Zanvori.Game.Scenes.Hud;

/// <summary>
/// The versus panel: each player's kit picture with his photo, name, rank, flag and final
/// points, sliding in from the sides, and the "VS" text that also shows the countdown.
/// The pictures start outside the screen, where the intro slides them in from.
/// </summary>
internal static class VersusPanelBuilder
{
    public const float PictureStartX = 1160;
    public const float PictureWidth = 440;
    public const float PictureHeight = 560;

    public static void Build()
    {
        var canvas = Canvas("CanvasVersus", HudBuilder.VersusOrder);
        BuildPicture(canvas, 1, -PictureStartX, "Sprites/avatar_player_color_yellow", "Sprites/player_1_avatar");
        BuildPicture(canvas, 2, PictureStartX, "Sprites/avatar_player_color_red", "Sprites/player_2_avatar");
        // Shown when the pictures have slid in, then it counts down.
        var vs = Text("VS", canvas, Center, 0, 0, 420, 220, "Vs", 170, ColorRgba.Yellow);
        vs.GetComponent<Engine.UI.Text>()!.Enabled = false;
    }

    private static void BuildPicture(SceneObject canvas, int number, float x, string kitSprite, string photoSprite)
    {
        var picture = Image($"player{number}_avatar", canvas, Center, x, 40, PictureWidth, PictureHeight, ColorRgba.White, kitSprite);
        Text("TextMatchPoints", picture, Top, 0, 70, PictureWidth, 130, "0", 110, ColorRgba.Yellow);
        var holder = Image($"ImageHolderp{number}", picture, Center, 0, 80, 230, 230, ColorRgba.White, "Sprites/avatar_holder");
        Image($"Imagep{number}", holder, Center, 0, 0, 200, 200, ColorRgba.White, photoSprite);
        Text("Text", picture, Bottom, 0, -40, PictureWidth + 120, 70, $"PLAYER {number}", 50);
        Text($"TextPointsp{number}", picture, Bottom, 0, -100, PictureWidth, 50, "", 36, ColorRgba.Yellow);
        Picture($"ImageFlagP{number}", picture, Bottom, -120, -160, 72, 48);
        Text($"TextFlagP{number}", picture, Bottom, 50, -160, 260, 50, "", 34);
    }
}
