using System.Numerics;
using Zanvori.Engine.Animation;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using static Zanvori.Game.Scenes.CourtLayout;
using static Zanvori.Game.Scenes.SceneBuild;

namespace Zanvori.Game.Scenes.Cameras;

/// <summary>
/// The two cameras: "IntroCamera", which flies over the stadium before play, and "Main
/// Camera", which follows the local player's depth. Each has its own animator.
/// </summary>
internal static class CameraBuilder
{
    public const float FieldOfView = 55f;
    public static readonly Vector3 IntroStart = new(-13f, 9.5f, -6f);
    public static readonly ColorRgba Sky = new(0.07f, 0.09f, 0.2f);

    private static void Configure(Camera c)
    {
        c.FieldOfView = FieldOfView;
        c.NearClipPlane = 0.2f;
        c.FarClipPlane = 120f;
        c.BackgroundColor = Sky;
    }

    public static void Build()
    {
        var main = Node("Main Camera", null, MainCameraPositionFor(Player1Start.Z)).Rotated(CameraPitch, 0, 0);
        main.AddComponent<Camera>(c => Configure(c));
        var intro = Node("IntroCamera", null, IntroStart);
        intro.Transform.LookAt(new Vector3(0, 0, 6f));
        // The match set-up starts on the intro camera and hands over to the main one.
        intro.AddComponent<Camera>(Configure).Enabled = false;
        intro.AddComponent<Animator>(a => a.Controller = IntroCameraFlight.Controller());
    }
}
