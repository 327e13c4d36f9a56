/*
 * Times the whole lead into play on the real match scene by sampling sound, text and cameras after
 * each frame. StartMatch runs the first frame, the test marks the stadium as dressed, and the
 * loops then record when each event is first seen. The expected order is music off at about 1.1
 * seconds, countdown sound and "03" at 3.1, play and the match camera at 6.1. Training shares the
 * camera change, at 5 seconds, but never reaches play.
 */
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.UI;
using Zanvori.Game.Content;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;
using Zanvori.Game.Scenes;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Tests.Match;

/// <summary>The lead into play on the real match scene, with the real sound table and cameras.</summary>
public class CountdownRealSceneTests
{
    private const float Frame = 1f / Time.FrameRate;

    public CountdownRealSceneTests() => GameManagerSceneForTests.ResetAll();

    /// <summary>The match scene started as the desktop starts it, the menu music still playing; its first frame run.</summary>
    private static GameManagerController StartMatch(int kind, int subKind = 0) =>
        RealMatchForTests.Start(kind, subKind, () => AudioManager.PlaySound("music_1"));

    /// <summary>
    /// Needs the audio manager, the entry and its source to exist; a null fails the test with an
    /// exception instead of reading as silence.
    /// </summary>
    private static bool Playing(string sound) => AudioManager.Find()!.EntryNamed(sound)!.source!.IsPlaying;

    /// <summary>
    /// A missing object or camera reads as off, so a false result does not prove that the camera
    /// exists.
    /// </summary>
    private static bool CameraOn(string name) => World.Find(name)?.GetComponent<Camera>()?.Enabled == true;

    private static Text Vs => World.Find("VS")!.GetComponent<Text>()!;

    [Fact]
    public void Simulated_online_match_shows_03_about_3_1_seconds_after_the_scene_starts_and_plays_3_seconds_later()
    {
        var controller = StartMatch(MainMenu.AgainstComputer, 2);
        // The stadium dressing sets this flag when it has dressed the stadium.
        controller.builtStadium = true;
        // StartMatch has already run one frame, so the scene began one frame before the present
        // time.
        var sceneStart = Time.TimeSinceStart - Frame;
        float? musicStopped = null, countdownSound = null, three = null, matchCamera = null;

        while (!controller.startGame)
        {
            Assert.True(Time.TimeSinceStart - sceneStart < 10f, "play never started");
            World.RunFrame();
            var now = Time.TimeSinceStart - sceneStart;
            // Once a time is stored, ??= keeps it, so each variable holds the first frame on which
            // its condition was met.
            musicStopped ??= Playing("music_1") ? null : now;
            countdownSound ??= Playing("countdown") ? now : null;
            three ??= Vs.Enabled && Vs.Text == "03" ? now : null;
        }
        var playStart = Time.TimeSinceStart - sceneStart;
        // The camera changes at about the moment play starts, perhaps a few frames later, so
        // sampling goes on after the first loop. On a timeout the value stays null and the range
        // check below throws.
        while (matchCamera is null && Time.TimeSinceStart - sceneStart < 10f)
        {
            World.RunFrame();
            matchCamera = CameraOn("Main Camera") ? Time.TimeSinceStart - sceneStart : null;
        }

        Assert.NotNull(musicStopped);
        Assert.InRange(musicStopped.Value, 1.1f - 3 * Frame, 1.1f + 3 * Frame);
        Assert.InRange(countdownSound!.Value - musicStopped.Value, 2f - Frame, 2f + 2 * Frame);
        Assert.InRange(three!.Value, 3.1f - 3 * Frame, 3.1f + 3 * Frame);
        Assert.InRange(playStart - three.Value, 3f - 2 * Frame, 3f + 2 * Frame);
        Assert.InRange(matchCamera!.Value - musicStopped.Value, 5f - Frame, 5f + 3 * Frame);
        Assert.False(CameraOn("IntroCamera"));

        Assert.False(Vs.Enabled);
        Assert.Equal("Vs", Vs.Text);
        Assert.True(World.Find("player1")!.GetComponent<PlayerMove>()!.Enabled);
        Assert.True(World.Find("player2")!.GetComponent<PlayerMove>()!.Enabled);
        Assert.Equal(1.84f, World.Find("Directional Light 1")!.GetComponent<Light>()!.Intensity);
    }

    [Fact]
    public void In_training_play_never_starts_and_the_match_camera_takes_over_after_5_seconds()
    {
        var controller = StartMatch(MainMenu.Training);
        controller.builtStadium = true;

        // With the frame StartMatch ran, this stops one frame short of 5 seconds; the three frames
        // further down carry the scene just past it.
        Frames(5 * Time.FrameRate - 2);
        Assert.True(CameraOn("IntroCamera"));
        Frames(3);
        Assert.True(CameraOn("Main Camera"));
        Assert.False(CameraOn("IntroCamera"));

        // This brings the total to about 10 seconds, well beyond the 6.1 a match with an opponent
        // needs to reach play.
        Frames(5 * Time.FrameRate);
        Assert.False(controller.startGame);
        Assert.False(controller.cerrojo1);
        // A scene without this canvas passes too, since a missing one counts as hidden.
        Assert.False(World.Find("CanvasVersus")?.GetComponent<Canvas>()?.Enabled ?? false);
    }

    private static void Frames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            World.RunFrame();
        }
    }
}
