/*
 * Build hides the canvas at the start and sizes its panel from the line count, then fills it with
 * empty green texts.
 */
using Zanvori.Engine.Rendering;
using static Zanvori.Game.Scenes.Hud.Hud;

namespace Zanvori.Game.Scenes.Hud;

/// <summary>The debug window: one state line per text, "debug1" to "debug17".</summary>
internal static class DebugWindowBuilder
{
    public const int LineCount = 17;
    public const float LineHeight = 34;

    public static void Build()
    {
        var canvas = Canvas("DebugWindow", HudBuilder.DebugOrder, shown: false);
        var panel = Image("PanelDebug", canvas, Left, 20 + 330, 0, 660, LineCount * LineHeight + 30, new ColorRgba(0, 0, 0, 0.6f));
        for (var i = 1; i <= LineCount; i++)
        {
            var y = (LineCount * LineHeight) / 2f - (i - 0.5f) * LineHeight;
            Text($"debug{i}", panel, Center, 0, y, 630, LineHeight, "", 24, ColorRgba.Green);
        }
    }
}
