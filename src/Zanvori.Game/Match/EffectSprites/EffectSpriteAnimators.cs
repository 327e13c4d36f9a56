using Zanvori.Engine.Animation;

namespace Zanvori.Game.Match.EffectSprites;

/// <summary>
/// The animator of a sprite template: an idle state and a playing state entered while
/// the flag named like the sprite is set. The flipbook itself is restarted by whoever
/// plays the sprite, so a sprite asked for again while its flag is still set restarts too.
/// </summary>
public static class EffectSpriteAnimators
{
    public const string IdleState = "idle";

    public static AnimatorController For(string flag)
    {
        var controller = new AnimatorController("effect_" + flag).Bool(flag);
        var layer = controller.BaseLayer;
        var idle = layer.AddState(IdleState);
        var playing = layer.AddState(flag);
        layer.DefaultState = idle;
        idle.AddTransition(playing).WhenTrue(flag);
        playing.AddTransition(idle).WhenFalse(flag);
        return controller;
    }

    /// <summary>The clock's animator has nothing to switch: its face follows the card's time.</summary>
    public static AnimatorController Clock()
    {
        var controller = new AnimatorController("effect_clock");
        controller.BaseLayer.DefaultState = controller.BaseLayer.AddState(IdleState);
        return controller;
    }
}
