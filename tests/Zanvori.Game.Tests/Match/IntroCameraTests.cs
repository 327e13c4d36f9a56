/*
 * Checks the hand-over from the intro camera to the match camera in a training match on the real
 * scene. The constructor resets the shared game state, the test starts the match and steps frames
 * by hand, and CameraOn counts a missing object or component as off.
 */
using Zanvori.Engine.Animation;
using Zanvori.Engine.Core;
using Zanvori.Engine.Hosting;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Content;
using Zanvori.Game.Frontend;
using Zanvori.Game.Scenes;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Tests.Match;

public class IntroCameraTests
{
    public IntroCameraTests() => GameManagerSceneForTests.ResetAll();

    private static bool CameraOn(string name) => World.Find(name)?.GetComponent<Camera>()?.Enabled == true;

    [Fact]
    public void In_training_the_match_camera_takes_over_five_seconds_after_set_up_and_pause_holds_it()
    {
        RealMatchForTests.Start(MainMenu.Training);
        var intro = World.Find("IntroCamera")!.GetComponent<Animator>();

        Assert.True(CameraOn("IntroCamera"));
        Assert.False(CameraOn("Main Camera"));
        Assert.True(intro?.GetBool("introCamera") ?? true);

        // 240 running frames, 180 paused ones and 60 more make 300 unpaused frames, five seconds
        // at 60 per second. Paused frames must not count.
        HeadlessHost.Run(4 * 60);
        Time.TimeScale = 0f;
        HeadlessHost.Run(3 * 60);
        Assert.True(CameraOn("IntroCamera"));
        Time.TimeScale = 1f;
        HeadlessHost.Run(60);

        Assert.False(CameraOn("IntroCamera"));
        Assert.True(CameraOn("Main Camera"));
        Assert.False(intro?.GetBool("introCamera") ?? false);
        Assert.True(World.Find("Main Camera")!.GetComponent<Animator>()?.GetBool("respiraCamera") ?? true);
    }
}
