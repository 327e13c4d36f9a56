/*
 * Build repeats one nested structure per slot on a hidden canvas: an outer rect, a faint border,
 * and an inset holder with the slot panel, its picture and its caption.
 */
using Zanvori.Engine.Rendering;
using static Zanvori.Game.Scenes.Hud.Hud;

namespace Zanvori.Game.Scenes.Hud;

/// <summary>The three in-match card buttons, one per deck slot, above the jump button.</summary>
internal static class SkillsBuilder
{
    public const int ButtonCount = 3;
    public const float Width = 150;
    public const float Height = 190;

    public static void Build()
    {
        var skills = Canvas("Skills", HudBuilder.SkillsOrder, shown: false);
        for (var i = 0; i < ButtonCount; i++)
        {
            // Slots run from right to left: the centres are -145, -319 and -493, so SkillButton1
            // is nearest the screen edge, with 24 units between neighbours.
            var x = -70 - Width / 2f - i * (Width + 24);
            var button = Rect($"SkillButton{i + 1}", skills, BottomRight, x, 400 + Height / 2f, Width, Height);
            Image("border", button, Center, 0, 0, Width, Height, new ColorRgba(1, 1, 1, 0.35f));
            var holder = Rect("ImageHolder", button, Center, 0, 0, Width - 12, Height - 12);
            var slot = Image("slot", holder, Center, 0, 0, Width - 12, Height - 12, Hud.PanelColor);
            // The picture is a 110-unit square raised by 22, which keeps it clear of the caption
            // below.
            Image("Image", slot, Center, 0, 22, Width - 40, Width - 40, ColorRgba.White);
            Text("Text (TMP)", slot, Bottom, 0, 24, Width - 16, 36, "", 22);
        }
    }
}
