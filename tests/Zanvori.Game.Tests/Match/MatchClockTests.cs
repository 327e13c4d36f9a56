/*
 * Drives the match clock frame by frame in a test scene and checks its timer, its text, its sounds
 * and the end of the match. Most tests go through Playing, which starts a game and flags play,
 * then run one frame so that the opening horn is already behind them. To reach a late moment they
 * write TimeGame.timer directly and run on from there. The online tests record the outgoing remote
 * calls or deliver one by hand. The clock's state is shared between the rig and the tests, so the
 * scene is reset before a test starts.
 */
using Zanvori.Engine.Core;
using Zanvori.Engine.Core.Network;
using Zanvori.Engine.Physics;
using Zanvori.Engine.UI;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;
using Zanvori.Game.Scenes;
using Zanvori.Game.Shared;
using static Zanvori.Game.Tests.Match.MatchClockRig;

namespace Zanvori.Game.Tests.Match;

/// <summary>The match clock: the start of play, its display, the last seconds, the horn at 0 and the clocks of the two phones.</summary>
public class MatchClockTests
{
    /// <summary>
    /// xUnit creates a new instance for every fact and every theory row, so this reset runs before
    /// each of them and no timer, flag or recorded sound carries over.
    /// </summary>
    public MatchClockTests() => GameManagerSceneForTests.ResetAll();

    /// <summary>
    /// No frame runs after the flag is set, so the caller's next frame is the first frame of play.
    /// Tests rely on this to know exactly when the opening horn sounds.
    /// </summary>
    private static GameManagerController Playing(int kind = MainMenu.AgainstComputer, int subKind = 0)
    {
        var controller = Start(kind, subKind);
        controller.startGame = true;
        return controller;
    }

    [Fact]
    public void Before_play_the_clock_waits_at_2_minutes_and_the_ball_stays_still()
    {
        // Start is used instead of Playing, so startGame is not raised and five seconds of frames
        // must leave the timer exactly at its full length.
        Start(MainMenu.AgainstComputer);
        Seconds(5f);

        Assert.Equal(TimeGame.MatchSeconds, TimeGame.timer);
        Assert.Equal("02:00", Text(TimeGame.ObjectName));
        Assert.False(MatchClock.candado);
        Assert.True(World.Find("ball")!.GetComponent<Rigidbody>()!.IsKinematic);
        Assert.DoesNotContain("bocina", Sounds.Plays.Select(p => p.Name));
        Assert.False(GameManagerSceneForTests.CanvasOf("Skills").Enabled);
    }

    [Fact]
    public void The_first_frame_of_play_frees_the_ball_sounds_the_horn_and_the_crowd_and_shows_the_cards()
    {
        Playing();
        Frames(1);

        Assert.True(MatchClock.candado);
        Assert.False(World.Find("ball")!.GetComponent<Rigidbody>()!.IsKinematic);
        foreach (var sound in new[] { "bocina", "publico", "pitido_publico" })
        {
            Assert.Single(Sounds.FramesOf(sound));
        }
        Assert.True(GameManagerSceneForTests.CanvasOf("Skills").Enabled);
        Assert.Equal("02:00", Text(TimeGame.ObjectName));
        // The first frame of play already takes its own length off the timer, yet the text still
        // reads 02:00 because the rest rounds up to 120.
        Assert.Equal(TimeGame.MatchSeconds - 1f / Time.FrameRate, TimeGame.timer, 1e-4f);
    }

    /// <summary>
    /// Halves go to the even second, so 13.5 shows 14 and 12.5 shows 12. The 13.5 row also fixes
    /// the order within a frame: the text is written from the timer before that frame's time is
    /// taken off, or it would read 00:13. The 59.6 row must carry into the minutes and give 01:00,
    /// not 00:60.
    /// </summary>
    [Theory]
    [InlineData(120f, "02:00")]
    [InlineData(61f, "01:01")]
    [InlineData(60.4f, "01:00")]
    [InlineData(59.6f, "01:00")]
    [InlineData(59.4f, "00:59")]
    [InlineData(13.5f, "00:14")]
    [InlineData(12.5f, "00:12")]
    [InlineData(9.2f, "00:09")]
    [InlineData(0.6f, "00:01")]
    [InlineData(0.4f, "00:00")]
    public void The_display_rounds_to_whole_seconds_halves_to_even_and_writes_two_digits(float left, string shown)
    {
        Playing();
        Frames(1);
        TimeGame.timer = left;
        Frames(1);

        Assert.Equal(shown, Text(TimeGame.ObjectName));
        Assert.Equal(shown, MatchClock.minutosTxt + ":" + MatchClock.segundosTxt);
    }

    [Fact]
    public void After_120_seconds_of_play_the_display_reads_00_00_the_horn_sounds_and_the_match_is_over()
    {
        Playing();
        World.RunFrame();
        // The opening horn sounds in this frame, and the length of the match is measured from it.
        var playFrame = Time.FrameCount;
        var shown = new List<string> { Text(TimeGame.ObjectName) };
        while (!TimeGame.gameOver)
        {
            // Stops the loop with a clear message if gameOver is never raised; one second beyond
            // the match length leaves room for the normal end.
            Assert.True(Time.FrameCount - playFrame < 121 * Time.FrameRate, "the match never ended");
            World.RunFrame();
            var text = Text(TimeGame.ObjectName);
            // Only changes are stored, so neighbouring entries are successive displays. That is
            // what lets the check below look up the text that directly follows 01:00.
            if (shown[^1] != text)
            {
                shown.Add(text);
            }
        }
        var overFrame = Time.FrameCount;

        // Taking a frame's length off a float again and again drifts a little, so the end may come
        // one frame early or two late.
        Assert.InRange(overFrame - playFrame, 120 * Time.FrameRate - 1, 120 * Time.FrameRate + 2);
        Assert.Equal("02:00", shown[0]);
        Assert.Equal("00:00", shown[^1]);
        Assert.Equal("00:59", shown[shown.IndexOf("01:00") + 1]);
        Assert.DoesNotContain(shown, s => s.EndsWith(":60", StringComparison.Ordinal));
        Assert.False(MatchClock.canCount);
        Assert.True(MatchClock.executedYet);
        Assert.Equal(0f, TimeGame.timer);
        // The horn of the start of play and the one at 0.
        Assert.Equal([playFrame, overFrame], Sounds.FramesOf("bocina"));

        // Running on after the end proves that the ending happens once: no new horn, no change of
        // text and no return to play.
        Seconds(3f);
        Assert.Equal("00:00", Text(TimeGame.ObjectName));
        Assert.Equal([playFrame, overFrame], Sounds.FramesOf("bocina"));
        Assert.True(TimeGame.gameOver);
    }

    [Fact]
    public void The_last_seconds_sound_plays_once_when_the_display_first_reads_00_13()
    {
        Playing();
        Frames(1);
        // Skips most of the match. The text turns to 00:13 once the timer falls below 13.5, about
        // half a second from here.
        TimeGame.timer = 14f;
        while (Text(TimeGame.ObjectName) != "00:13")
        {
            Assert.True(TimeGame.timer > 12f, "the display skipped 00:13");
            World.RunFrame();
        }
        var firstThirteen = Time.FrameCount;
        Assert.Equal([firstThirteen], Sounds.FramesOf("nba_tiempo"));

        // Still 00:13 half a second later, and the short sound has played out without starting again.
        Seconds(0.5f);
        // The timer has gone from just under 13.5 to about 13.0, which still rounds to 13; the
        // text changes only at 12.5.
        Assert.Equal("00:13", Text(TimeGame.ObjectName));
        Assert.False(AudioManager.Find()!.EntryNamed("nba_tiempo")!.source!.IsPlaying);
        // Twenty seconds run past the end of the match, so the sound must not return at the end
        // either.
        Seconds(20f);
        Assert.Equal([firstThirteen], Sounds.FramesOf("nba_tiempo"));
    }

    [Fact]
    public void A_clock_that_may_no_longer_count_ends_the_match_without_a_second_horn()
    {
        Playing();
        Frames(1);
        // Nearly the whole match is still left here, so the 0 on the timer below comes from this
        // flag and not from time running out. The one horn counted is that of the start of play.
        MatchClock.canCount = false;
        Frames(2);

        Assert.True(TimeGame.gameOver);
        Assert.Equal(0f, TimeGame.timer);
        Assert.Single(Sounds.FramesOf("bocina"));
    }

    [Fact]
    public void The_shot_clock_never_holds_more_time_than_the_match()
    {
        Playing();
        Frames(1);
        // A possession started with two seconds of match left must be cut down to them, which is
        // why the shot clock reads 02 after one frame.
        TimeGame.timer = 2f;
        ShotClock.startTimer();
        Frames(1);

        Assert.Equal("02", Text(TimePlayer.ObjectName));
        // The two clocks are stepped separately, so a difference of one frame is allowed.
        Assert.True(ShotClock.timer <= TimeGame.timer + 1f / Time.FrameRate);

        // Both run out together: the shot clock's whistle and the horn.
        Seconds(2.1f);
        Assert.True(ShotClock.timePlayerOver);
        Assert.True(TimeGame.gameOver);
        Assert.Single(Sounds.FramesOf("pitido_solo"));
    }

    [Fact]
    public void A_time_scale_of_0_stops_both_clocks()
    {
        Playing();
        Frames(1);
        ShotClock.startTimer();
        Seconds(1f);
        var match = TimeGame.timer;
        var shot = ShotClock.timer;

        // With a scale of 0 the values must stay exactly equal, hence no tolerance. After the
        // scale returns, one second of play shows that the clock goes on from where it stopped.
        Time.TimeScale = 0f;
        Seconds(10f);

        Assert.Equal(match, TimeGame.timer);
        Assert.Equal(shot, ShotClock.timer);
        Time.TimeScale = 1f;
        Seconds(1f);
        Assert.Equal(match - 1f, TimeGame.timer, 0.02f);
    }

    [Fact]
    public void In_training_the_clocks_do_not_run_and_keep_their_scene_texts()
    {
        var controller = Start(MainMenu.Training);
        Assert.Equal(GameManagerController.NoClock, TimeGame.mainTimer);
        Assert.Equal(GameManagerController.NoClock, TimePlayer.mainTimer);

        Seconds(5f);
        // Even with play flagged and the shot clock asked to start, a clock of no length stays still.
        controller.startGame = true;
        ShotClock.startTimer();
        Seconds(10f);

        Assert.Equal("02:00", Text(TimeGame.ObjectName));
        Assert.Equal("00", Text(TimePlayer.ObjectName));
        Assert.Equal("00", Text(TimePlayer.CopyName));
        Assert.False(TimeGame.gameOver);
        Assert.False(ShotClock.timePlayerOver);
        foreach (var sound in new[] { "bocina", "nba_tiempo", "pitido_solo" })
        {
            Assert.Empty(Sounds.FramesOf(sound));
        }
    }

    /// <summary>
    /// Sub-kind 2 of the game against the computer is the simulated online match. It shares the
    /// running clock under the pause dialog with the real online game, but sends no clock messages,
    /// as the offline test below checks.
    /// </summary>
    [Theory]
    [InlineData(MainMenu.AgainstComputer, 2)]
    [InlineData(MainMenu.Online, 3)]
    public void Online_and_in_the_simulated_online_match_the_pause_dialog_does_not_stop_the_clocks(int kind, int subKind)
    {
        var controller = Playing(kind, subKind);
        Frames(1);
        ShotClock.startTimer();
        controller.pauseGame();
        var match = TimeGame.timer;

        Seconds(2f);

        Assert.True(controller.pausedGame);
        Assert.Equal(match - 2f, TimeGame.timer, 0.02f);
        Assert.Equal("05", Text(TimePlayer.ObjectName));
    }

    [Fact]
    public void Leaving_or_restarting_ends_the_match_first()
    {
        var controller = Playing();
        Frames(1);
        controller.mainMenu();

        Assert.True(TimeGame.gameOver);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Online_each_phone_sends_its_clock_as_it_was_half_a_second_before()
    {
        Playing(MainMenu.Online, 3);
        var calls = RecordCalls();
        var clock = new List<float>();
        for (var i = 0; i < 2 * Time.FrameRate; i++)
        {
            // Recorded before the frame runs, so the list holds every value the timer had at the
            // start of a frame. A sent value must equal one of them exactly, which rules out a
            // value computed by subtracting half a second.
            clock.Add(TimeGame.timer);
            World.RunFrame();
        }

        var sent = calls.Where(c => c.Method == nameof(TimeGame.updateTimeGame)).ToList();
        Assert.NotEmpty(sent);
        Assert.All(sent, c => Assert.Equal(RemoteTarget.Others, c.Target));
        Assert.All(sent, c => Assert.Contains((float)c.Args[0]!, clock));
        // One message every half second, each value half a second old when it leaves.
        var values = sent.Select(c => (float)c.Args[0]!).ToList();
        Assert.All(values.Zip(values.Skip(1)), pair => Assert.Equal(pair.First - 0.5f, pair.Second, 0.02f));
        // A value is half a second old when sent and ages until the next message, so at any moment
        // the last one lies between 0.5 and 1 second above the timer.
        Assert.InRange(values[^1] - TimeGame.timer, 0.5f, 1f);
    }

    [Theory]
    [InlineData(MainMenu.AgainstComputer, 2)]
    [InlineData(MainMenu.TwoPlayers, 0)]
    public void Offline_the_clock_sends_nothing(int kind, int subKind)
    {
        Playing(kind, subKind);
        var calls = RecordCalls();
        // Two seconds would hold several messages online, where one leaves every half second.
        Seconds(2f);

        Assert.DoesNotContain(calls, c => c.Method == nameof(TimeGame.updateTimeGame));
    }

    /// <summary>
    /// The lower of the two clocks wins: 61 against a received 60 becomes 60, while 60 against a
    /// received 61 stays. No frame runs between delivery and check, so the values compare exactly.
    /// </summary>
    [Theory]
    // own clock, received, kept
    [InlineData(61f, 60f, 60f)]
    [InlineData(60f, 61f, 60f)]
    [InlineData(60f, 60f, 60f)]
    [InlineData(0.3f, 0.1f, 0.1f)]
    public void A_received_clock_is_taken_only_when_it_shows_less_time(float own, float received, float kept)
    {
        Playing(MainMenu.Online, 3);
        Frames(1);
        TimeGame.timer = own;

        Multiplayer.Deliver(SceneViewIds.MatchClock, nameof(TimeGame.updateTimeGame), [received]);

        Assert.Equal(kept, TimeGame.timer);
    }
}
