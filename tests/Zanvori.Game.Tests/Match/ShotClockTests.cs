/*
 * Follows the shot clock in a started match, from startTimer through the count to expiry or
 * stopTimer. Tests start a game kind with the rig's Start, move time with Frames or Seconds, and
 * compare the clock's fields with the two texts, the main one and its score board copy.
 * CountToTheEnd runs frame by frame until the clock is over, so it needs a clock that has been
 * started. The online tests record outgoing calls or deliver one as if another phone had sent it.
 */
using Zanvori.Engine.Core;
using Zanvori.Engine.Core.Network;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;
using Zanvori.Game.Scenes;
using Zanvori.Game.Shared;
using static Zanvori.Game.Tests.Match.MatchClockRig;

namespace Zanvori.Game.Tests.Match;

/// <summary>The shot clock: its count, the expiry with one whistle, start and stop, the score board copy and the other phone.</summary>
public class ShotClockTests
{
    public ShotClockTests() => GameManagerSceneForTests.ResetAll();

    private static bool Playing(string sound) => AudioManager.Find()!.EntryNamed(sound)!.source!.IsPlaying;

    /// <summary>The texts the shot clock showed, each once, from its start until it ran out.</summary>
    private static List<string> CountToTheEnd()
    {
        var shown = new List<string>();
        for (var frames = 0; !ShotClock.timePlayerOver; frames++)
        {
            // Without this limit a clock that is stopped or stuck would keep the loop going for
            // ever.
            Assert.True(frames < 8 * Time.FrameRate, "the shot clock never ran out");
            World.RunFrame();
            var text = Text(TimePlayer.ObjectName);
            // Compares with the last text only, so a second shown for many frames is listed once,
            // while a text that came back later would be listed again.
            if (shown.Count == 0 || shown[^1] != text)
            {
                shown.Add(text);
            }
            // The copy has to agree in every frame of the count, not just at its end.
            Assert.Equal(text, Text(TimePlayer.CopyName));
        }
        return shown;
    }

    [Fact]
    public void When_the_scene_starts_the_shot_clock_is_stopped_at_7_seconds()
    {
        Start(MainMenu.AgainstComputer);
        Seconds(2f);

        Assert.Equal(TimePlayer.PossessionSeconds, TimePlayer.mainTimer);
        Assert.Equal(TimePlayer.PossessionSeconds, ShotClock.timer);
        Assert.True(ShotClock.stop);
        Assert.False(ShotClock.timePlayerOver);
        // The text reads 00 although the timer holds the full 7 seconds: a stopped clock does not
        // show its timer.
        Assert.Equal("00", Text(TimePlayer.ObjectName));
    }

    [Fact]
    public void A_possession_of_7_seconds_counts_07_to_00_then_one_whistle_and_the_clock_has_run_out()
    {
        Start(MainMenu.AgainstComputer);
        ShotClock.startTimer();
        var started = Time.FrameCount;

        var shown = CountToTheEnd();

        Assert.Equal(new[] { "07", "06", "05", "04", "03", "02", "01", "00" }, shown);
        // Two spare frames are allowed for the start and the expiry; less than 7 full seconds is
        // not.
        Assert.InRange(Time.FrameCount - started, 7 * Time.FrameRate, 7 * Time.FrameRate + 2);
        // The count returns in the very frame the clock ran out, so the current frame number is
        // the one the whistle must carry.
        Assert.Equal([Time.FrameCount], Sounds.FramesOf("pitido_solo"));
        Assert.False(ShotClock.canCount);
        Assert.Equal(0f, ShotClock.timer);

        // It stays run out, silent, until it is started or stopped again.
        Seconds(1f);
        Assert.True(ShotClock.timePlayerOver);
        Assert.False(Playing("pitido_solo"));
        Assert.Single(Sounds.FramesOf("pitido_solo"));
        Assert.Equal("00", Text(TimePlayer.CopyName));
    }

    [Fact]
    public void Taking_the_ball_again_restarts_the_count_at_07()
    {
        Start(MainMenu.AgainstComputer);
        ShotClock.startTimer();
        CountToTheEnd();

        // Started straight from the expired state, with no stopTimer between, so the start itself
        // has to clear timePlayerOver.
        ShotClock.startTimer();
        Assert.False(ShotClock.timePlayerOver);
        Assert.True(ShotClock.canCount);
        Frames(1);

        Assert.Equal("07", Text(TimePlayer.ObjectName));
        Assert.Equal(new[] { "07", "06", "05", "04", "03", "02", "01", "00" }, CountToTheEnd());
    }

    /// <summary>
    /// 0.5 and 3 seconds stop the clock in mid-count and 7.5 stops one that has already run out;
    /// the outcome must be the same.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(3f)]
    [InlineData(7.5f)]
    public void Stopping_shows_00_and_holds_the_clock_at_its_full_length(float after)
    {
        Start(MainMenu.AgainstComputer);
        ShotClock.startTimer();
        Seconds(after);

        ShotClock.stopTimer();
        Seconds(2f);

        Assert.True(ShotClock.stop);
        Assert.False(ShotClock.timePlayerOver);
        Assert.Equal(TimePlayer.PossessionSeconds, ShotClock.timer);
        Assert.Equal("00", Text(TimePlayer.ObjectName));
    }

    [Fact]
    public void A_time_scale_of_0_holds_the_count()
    {
        Start(MainMenu.AgainstComputer);
        ShotClock.startTimer();
        Seconds(2f);
        var left = ShotClock.timer;

        Time.TimeScale = 0f;
        Seconds(10f);

        // Compared exactly, since a held clock subtracts nothing: 2 of the 7 seconds are gone, so
        // 05 stays on show.
        Assert.Equal(left, ShotClock.timer);
        Assert.Equal("05", Text(TimePlayer.ObjectName));
        Assert.False(ShotClock.timePlayerOver);
        // The time scale is static, so it is put back for whatever runs next.
        Time.TimeScale = 1f;
    }

    [Fact]
    public void Online_the_counting_phone_sends_each_new_second_and_00_when_it_starts()
    {
        Start(MainMenu.Online, 3);
        // Recording begins after the start, so calls sent while the scene was set up are left out.
        var calls = RecordCalls();
        ShotClock.startTimer();
        CountToTheEnd();

        var sent = calls.Where(c => c.Method == nameof(TimePlayer.updateTimePlayer)).ToList();
        Assert.All(sent, c => Assert.Equal(RemoteTarget.Others, c.Target));
        // Nine messages in all: the 00 sent by the start, then one for each of the eight texts,
        // however many frames each was shown.
        Assert.Equal(new[] { "00", "07", "06", "05", "04", "03", "02", "01", "00" }, sent.Select(c => (string)c.Args[0]!));
    }

    /// <summary>
    /// Kind AgainstComputer with sub-kind 2 is the simulated online match, which must stay as
    /// silent as two players on one device.
    /// </summary>
    [Theory]
    [InlineData(MainMenu.AgainstComputer, 2)]
    [InlineData(MainMenu.TwoPlayers, 0)]
    public void Offline_the_shot_clock_sends_nothing(int kind, int subKind)
    {
        Start(kind, subKind);
        var calls = RecordCalls();
        ShotClock.startTimer();
        Seconds(2f);
        ShotClock.stopTimer();

        Assert.DoesNotContain(calls, c => c.Method == nameof(TimePlayer.updateTimePlayer));
    }

    [Fact]
    public void The_other_phones_seconds_show_on_the_shot_clock_only_and_its_own_clock_stays_stopped()
    {
        Start(MainMenu.Online, 3);

        Multiplayer.Deliver(SceneViewIds.ShotClock, nameof(TimePlayer.updateTimePlayer), ["04"]);
        Seconds(1f);

        Assert.Equal("04", Text(TimePlayer.ObjectName));
        // Only the main text follows the received call; the copy and the timer belong to the local
        // clock, which was never started.
        Assert.Equal("00", Text(TimePlayer.CopyName));
        Assert.True(ShotClock.stop);
        Assert.Equal(TimePlayer.PossessionSeconds, ShotClock.timer);
    }
}
