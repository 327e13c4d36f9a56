/*
 * Checks the match clock and the shot clock on the real match scene in three situations: right
 * after loading, when play starts, and in training, where neither runs. Each test starts the scene
 * through StartMatch, marks the stadium as built where it needs play to begin, steps frames with
 * Seconds and compares the clock texts and the static timers.
 */
using Zanvori.Engine.Core;
using Zanvori.Engine.Physics;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.UI;
using Zanvori.Game.Content;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;
using Zanvori.Game.Scenes;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Tests.Match;

/// <summary>The clocks on the real match scene, from the countdown into play.</summary>
public class MatchClockRealSceneTests
{
    public MatchClockRealSceneTests() => GameManagerSceneForTests.ResetAll();

    private static GameManagerController StartMatch(int kind, int subKind = 0) => RealMatchForTests.Start(kind, subKind);

    private static string Text(string name) => World.Find(name)!.GetComponent<TextMesh3D>()!.Text;

    private static void Seconds(float seconds)
    {
        // Runs whole frames, so a fraction of a frame is rounded up.
        for (var i = 0; i < seconds * Time.FrameRate; i++)
        {
            World.RunFrame();
        }
    }

    [Fact]
    public void The_match_scene_carries_both_clocks_on_their_texts()
    {
        StartMatch(MainMenu.AgainstComputer);

        Assert.NotNull(TimeGame.Find());
        Assert.NotNull(TimePlayer.Find());
        Assert.Equal("02:00", Text(TimeGame.ObjectName));
        Assert.Equal("00", Text(TimePlayer.ObjectName));
    }

    [Fact]
    public void In_the_simulated_online_match_the_clock_starts_with_play_and_frees_the_ball()
    {
        var controller = StartMatch(MainMenu.AgainstComputer, 2);
        // The stadium dressing sets this flag when it has dressed the stadium.
        controller.builtStadium = true;
        // Five seconds are still within the countdown: the clock stays full and the ball is held.
        Seconds(5f);

        Assert.False(controller.startGame);
        Assert.Equal(TimeGame.MatchSeconds, TimeGame.timer);
        Assert.True(World.Find("ball")!.GetComponent<Rigidbody>()!.IsKinematic);

        for (var frames = 0; !controller.startGame; frames++)
        {
            // Bounds the wait, so that a match that never starts fails here and does not loop
            // forever.
            Assert.True(frames < 5 * Time.FrameRate, "play never started");
            World.RunFrame();
        }
        // Gives the clock one frame to react to the start of play.
        World.RunFrame();

        Assert.True(TimeGame.Find()!.candado);
        Assert.False(World.Find("ball")!.GetComponent<Rigidbody>()!.IsKinematic);
        Assert.True(World.Find("Skills")!.GetComponent<Canvas>()!.Enabled);
        Assert.True(AudioManager.Find()!.EntryNamed("bocina")!.source!.IsPlaying);
        Seconds(2f);
        // Two seconds off 02:00.
        Assert.Equal("01:58", Text(TimeGame.ObjectName));
        Assert.False(TimeGame.gameOver);
    }

    [Fact]
    public void In_training_the_score_board_keeps_its_scene_texts()
    {
        var controller = StartMatch(MainMenu.Training);
        controller.builtStadium = true;
        // Long enough for the countdown of a normal match to be over, so unchanged texts mean that
        // the clocks are off.
        Seconds(10f);

        Assert.Equal(GameManagerController.NoClock, TimeGame.mainTimer);
        Assert.Equal(GameManagerController.NoClock, TimePlayer.mainTimer);
        Assert.Equal("02:00", Text(TimeGame.ObjectName));
        Assert.Equal("00", Text(TimePlayer.ObjectName));
        Assert.Equal("00", Text(TimePlayer.CopyName));
        Assert.False(TimeGame.gameOver);
    }
}
