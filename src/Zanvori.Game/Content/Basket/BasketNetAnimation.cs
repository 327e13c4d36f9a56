using System.Numerics;
using Zanvori.Engine.Animation;

namespace Zanvori.Game.Content.Basket;

/// <summary>
/// The net's animator: at rest, and a swing while "encesta" is set: the net is pulled down
/// and in by the ball, springs back past its rest length and settles. Its top stays on the rim.
/// </summary>
public static class BasketNetAnimation
{
    public const string Parameter = "encesta";
    public const string RestState = "rest";
    public const float Length = 0.59f;
    /// <summary>Height of the net's top over the animated object's origin.</summary>
    public const float NetTop = 0.25f;

    public static AnimatorController Controller(string netPath)
    {
        var controller = new AnimatorController("red").Bool(Parameter);
        var layer = controller.BaseLayer;
        var rest = layer.AddState(RestState);
        var swing = layer.AddState(Parameter, Swing(netPath));
        layer.DefaultState = rest;
        rest.AddTransition(swing).WhenTrue(Parameter);
        swing.AddTransition(rest).WhenFalse(Parameter);
        return controller;
    }

    public static TransformClip Swing(string netPath)
    {
        (float Time, float Width, float Height, float Tilt)[] keys =
        [
            (0f, 1f, 1f, 0f),
            (0.12f, 0.86f, 1.3f, 7f),
            (0.3f, 1.08f, 0.88f, -5f),
            (0.45f, 0.97f, 1.05f, 2f),
            (Length, 1f, 1f, 0f),
        ];
        var clip = new TransformClip("red_encesta", Length);
        clip.Scale(netPath, [.. keys.Select(k => Keyframe.At(k.Time, new Vector3(k.Width, k.Height, k.Width), Ease.InOutSine))]);
        // Stretching about the origin would pull the top off the rim; move it back up.
        clip.Position(netPath, [.. keys.Select(k => Keyframe.At(k.Time, new Vector3(0f, NetTop * (1f - k.Height), 0f), Ease.InOutSine))]);
        clip.EulerRotation(netPath, [.. keys.Select(k => Keyframe.At(k.Time, new Vector3(k.Tilt, 0f, 0f), Ease.InOutSine))]);
        return clip;
    }
}
