/*
 * Checks the hand-over between the intro camera and the main camera in the loaded match scene. The
 * tests step the intro camera's Animator by hand instead of running frames, so only the animation
 * moves it.
 */
using Zanvori.Engine.Animation;
using Zanvori.Engine.Core;
using Zanvori.Game.Content;
using Zanvori.Game.Scenes;

namespace Zanvori.Game.Tests.Scenes;

public class CameraSceneTests
{
    public CameraSceneTests()
    {
        World.Reset();
        // Content and scenes are registered before the load, which needs both to build the match
        // scene.
        GameContent.RegisterAll();
        GameScenes.RegisterAll();
        SceneManager.LoadImmediately(GameScenes.Game);
    }

    /// <summary>The intro flight ends where the main camera starts, so the hand-over does not jump.</summary>
    [Fact]
    public void Intro_flight_ends_at_the_main_camera_place()
    {
        var intro = World.Find("IntroCamera")!;
        var animator = intro.GetComponent<Animator>()!;
        Assert.True(animator.HasParameter("introCamera"));
        animator.SetBool("introCamera", true);
        // 330 steps of 1/60 second make 5.5 seconds, which must be enough for the flight to reach
        // its end.
        for (var i = 0; i < 330; i++)
        {
            animator.Step(1f / 60f);
        }
        GameSceneContractTests.AssertNear(World.Find("Main Camera")!.Transform.Position, intro.Transform.Position, 0.05f);
        Assert.True(Rotations.Angle(World.Find("Main Camera")!.Transform.Rotation, intro.Transform.Rotation) < 1f);
    }

    [Fact]
    public void Intro_camera_rests_at_its_start_until_the_flight_begins()
    {
        var intro = World.Find("IntroCamera")!;
        // The introCamera flag is not set here, so half a second of animation must leave the
        // camera in place.
        intro.GetComponent<Animator>()!.Step(0.5f);
        GameSceneContractTests.AssertNear(Zanvori.Game.Scenes.Cameras.CameraBuilder.IntroStart, intro.Transform.Position);
    }
}
