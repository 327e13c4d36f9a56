using System.Numerics;
using Zanvori.Engine.Animation;
using Zanvori.Engine.Core;
using static Zanvori.Game.Scenes.CourtLayout;

namespace Zanvori.Game.Scenes.Cameras;

/// <summary>
/// The intro camera's flight while its flag "introCamera" is set: from high over the left
/// stand round behind the near line, sinking to the main camera's place for player 1, so
/// the hand-over to the main camera is seamless. It keeps looking at the middle of the court.
/// </summary>
internal static class IntroCameraFlight
{
    public const string Flag = "introCamera";
    public const string FlyState = "fly";
    /// <summary>The flight takes the whole intro: its 3 seconds and the 2 more before the hand-over.</summary>
    public const float Seconds = 5f;
    public static readonly Vector3 LookAt = new(0f, 0.5f, 6f);

    public static AnimatorController Controller()
    {
        var controller = new AnimatorController("intro_camera").Bool(Flag);
        var layer = controller.BaseLayer;
        var rest = layer.AddState("rest");
        layer.DefaultState = rest;
        var fly = layer.AddState(FlyState, Clip());
        rest.AddTransition(fly).WhenTrue(Flag);
        fly.AddTransition(rest).WhenFalse(Flag);
        return controller;
    }

    public static Vector3[] Path() =>
    [
        CameraBuilder.IntroStart,
        new(-11f, 8f, -9f),
        new(-5f, 6.8f, -11f),
        MainCameraPositionFor(Player1Start.Z),
    ];

    private static TransformClip Clip()
    {
        var path = Path();
        var step = Seconds / (path.Length - 1);
        var positions = new Keyframe<Vector3>[path.Length];
        var rotations = new Keyframe<Quaternion>[path.Length];
        for (var i = 0; i < path.Length; i++)
        {
            positions[i] = Keyframe.At(i * step, path[i], Ease.InOutSine);
            var last = i == path.Length - 1;
            rotations[i] = Keyframe.At(i * step, last ? Rotations.Euler(CameraPitch, 0, 0) : Rotations.LookRotation(LookAt - path[i]), Ease.InOutSine);
        }
        // Holds the last pose once the flight is over, until the hand-over clears the flag.
        return new TransformClip("intro_flight", Seconds, loop: false).Position("", positions).Rotation("", rotations);
    }
}
