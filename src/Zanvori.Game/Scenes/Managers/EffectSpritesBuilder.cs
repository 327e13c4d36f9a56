using Zanvori.Engine.Core;
using static Zanvori.Game.Scenes.SceneBuild;

namespace Zanvori.Game.Scenes.Managers;

/// <summary>
/// The effect sprite templates under "StadiumEvents": a puff, burst or flash each, copied
/// and played where the match asks for them.
/// </summary>
internal static class EffectSpritesBuilder
{
    /// <summary>Template object name and the animator flag that plays it.</summary>
    public static readonly (string Template, string Flag)[] Templates =
    [
        ("SP_bounce", "bounce"),
        ("SP_jump", "jump"),
        ("SP_dribbling_left", "dribbling_left"),
        ("SP_dribbling_right", "dribbling_right"),
        ("SP_shot", "shot"),
        ("SP_box_show", "box_show"),
        ("SP_box_open", "box_open"),
        ("SP_box_applied", "box_applied"),
        ("SP_after_shot", "after_shot"),
        ("SP_box_freeze_on", "box_freeze_on"),
        ("SP_box_freeze_off", "box_freeze_off"),
        ("SP_box_rome_empire_dust", "box_roman_empire_dust"),
        ("SP_cheat_clock", "clock"),
        ("SP_electricity", "electricity"),
    ];

    public static void Build()
    {
        var events = World.Find("StadiumEvents") ?? throw new InvalidOperationException("StadiumEvents is built first");
        foreach (var (template, _) in Templates)
        {
            var sprite = Node(template, events);
            if (template == "SP_cheat_clock")
            {
                var canvas = Node("CanvasClock", sprite);
                Node("ImageClock", canvas);
            }
        }
    }
}
