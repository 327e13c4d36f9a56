/*
 * Build creates one visible root canvas and calls BuildMarker once per player, giving the corner
 * to hang from and the signed distance of the marker's centre. BuildMarker lays out both markers
 * with the same offsets and mirrors them through a sign, so a changed offset moves the element in
 * both.
 */
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using static Zanvori.Game.Scenes.Hud.Hud;

namespace Zanvori.Game.Scenes.Hud;

/// <summary>The two top markers: each player's picture, name, flag, rank and points.</summary>
internal static class TopMarkersBuilder
{
    public const float Width = 620;
    public const float Height = 120;

    public static void Build()
    {
        var root = Canvas("CanvasMarkers", HudBuilder.MarkersOrder);
        BuildMarker(root, 1, TopLeft, 30 + Width / 2f);
        BuildMarker(root, 2, TopRight, -30 - Width / 2f);
    }

    private static void BuildMarker(SceneObject root, int number, System.Numerics.Vector2 anchor, float x)
    {
        // The sign points from the marker's outer edge towards the middle of the screen: 1 for
        // player 1, -1 for player 2.
        var side = number == 1 ? 1f : -1f;
        var marker = Image($"player{number}_marker_top", root, anchor, x, -24 - Height / 2f, Width, Height, new ColorRgba(0.1f, 0.1f, 0.2f, 0.7f));
        // Each marker is switched on and off on its own.
        NestedCanvas(marker);
        // The outer edge is -310 for player 1 and 310 for player 2, relative to the marker's
        // centre. Adding side * 65 puts the pictures at -245 and 245.
        var edge = -side * Width / 2f;
        Image($"ImagePlayer{number}MarkerTop", marker, Center, edge + side * 65, 0, 100, 100, ColorRgba.White,
            number == 1 ? "Sprites/player_1_avatar" : "Sprites/player_2_ia_avatar");
        Text($"TextPlayer{number}MarkerTop", marker, Center, edge + side * 250, 22, 260, 44, $"PLAYER {number}", 34);
        Picture($"ImageFlagPlayer{number}MarkerTop", marker, Center, edge + side * 145, -30, 48, 32);
        Text($"FlagNamePlayer{number}MarkerTop", marker, Center, edge + side * 250, -30, 170, 32, "", 24);
        Text($"RankingPosPlayer{number}MarkerTop", marker, Center, edge + side * 375, -30, 90, 32, "", 24, ColorRgba.Yellow);
        // Points are measured from the inner edge instead, at 235 for player 1 and -235 for player
        // 2, so the two scores face each other.
        Text($"pointsPlayer{number}MarkerTop", marker, Center, -edge - side * 75, 0, 130, 96, "0", 72);
    }
}
