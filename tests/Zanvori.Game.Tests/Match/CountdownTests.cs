/*
 * Follows the lead into play step by step on a small match scene. Once the ready flags and the
 * stadium flag are set, the two avatar pictures slide in for about 1.1 seconds, "Vs" stands for 2
 * seconds, and a 3-second countdown ends with the players switched on, about 6.1 seconds in all.
 * Tests start a match, set or clear flags on the controller, then run frames by count or through
 * RunUntil. Time is scaled, so a time scale of 0 holds the sequence still. Scene, input and time
 * are static, hence the reset before each test.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Input;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;
using static Zanvori.Game.Tests.Match.GameManagerSceneForTests;

namespace Zanvori.Game.Tests.Match;

/// <summary>The lead into play on a small match scene: the intro condition, the sliding pictures, the countdown and the start of play.</summary>
public class CountdownTests
{
    private const float Frame = 1f / Time.FrameRate;

    public CountdownTests() => ResetAll();

    /// <summary>The simulated online match (every flag set at set-up) with the stadium dressed, as its dressing does.</summary>
    private static GameManagerController SimulatedOnline()
    {
        var controller = Start(MainMenu.AgainstComputer, 2);
        controller.builtStadium = true;
        return controller;
    }

    /// <summary>
    /// The text keeps its value while hidden, so a check on what the player sees needs VsShown as
    /// well.
    /// </summary>
    private static string VsText => TextOf("VS").Text;

    private static bool VsShown => TextOf("VS").Enabled;

    private static Vector3 At(string picture) => Obj(picture).Transform.LocalPosition;

    /// <summary>Runs frames until the condition holds; the seconds of scaled time that took.</summary>
    private static float RunUntil(Func<bool> condition, float maxSeconds = 10f)
    {
        var start = Time.TimeSinceStart;
        for (var frames = 0; !condition(); frames++)
        {
            // The limit counts frames, not seconds, so the loop also ends when the time scale is 0
            // and the clock stands still. A condition that already holds returns 0 without running
            // a frame.
            Assert.True(frames < maxSeconds * Time.FrameRate, "the awaited moment never came");
            World.RunFrame();
        }
        return Time.TimeSinceStart - start;
    }

    /// <summary>
    /// Each row clears a single flag, so a start in any row would mean that its flag is not being
    /// waited for.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, true)]
    [InlineData(true, false, true, true)]
    [InlineData(true, true, false, true)]
    [InlineData(true, true, true, false)]
    public void Without_every_flag_the_pictures_wait_and_play_never_starts(bool ready, bool stadium, bool player1Ready, bool player2Ready)
    {
        var controller = Start(MainMenu.AgainstComputer, 2);
        controller.readyMatch = ready;
        controller.builtStadium = stadium;
        controller.player1readyToGo = player1Ready;
        controller.player2readyToGo = player2Ready;
        var p1 = At("player1_avatar");
        var p2 = At("player2_avatar");

        // Eight seconds is longer than the full lead-in of about 6.1, so a start that was merely
        // late would still be caught.
        for (var i = 0; i < 8 * Time.FrameRate; i++)
        {
            World.RunFrame();
        }

        Assert.Equal(p1, At("player1_avatar"));
        Assert.Equal(p2, At("player2_avatar"));
        Assert.False(VsShown);
        Assert.False(controller.cerrojo1);
        Assert.False(controller.startGame);
        Assert.False(Obj("player1").GetComponent<PlayerMove>()!.Enabled);
    }

    [Theory]
    [InlineData(MainMenu.AgainstComputer, 0)]
    [InlineData(MainMenu.AgainstComputer, 2)]
    [InlineData(MainMenu.TwoPlayers, 0)]
    public void Every_match_with_an_opponent_reaches_play_once_its_stadium_is_dressed(int kind, int subKind)
    {
        var controller = Start(kind, subKind);
        // The test sets no other flag, so the ready flags must come from the set-up of each kind
        // of match.
        controller.builtStadium = true;

        RunUntil(() => controller.startGame);

        Assert.True(Obj("player1").GetComponent<PlayerMove>()!.Enabled);
        Assert.True(Obj("player2").GetComponent<PlayerMove>()!.Enabled);
    }

    [Fact]
    public void Training_with_every_flag_set_has_no_pictures_no_countdown_and_no_play()
    {
        var controller = Start(MainMenu.Training);
        controller.builtStadium = true;
        // Shows that the flags are not what holds training back: the condition is met, and still
        // nothing slides or counts.
        Assert.True(controller.CanStartCountdown);
        var p1 = At("player1_avatar");

        for (var i = 0; i < 10 * Time.FrameRate; i++)
        {
            World.RunFrame();
        }

        Assert.False(controller.startGame);
        Assert.Equal(p1, At("player1_avatar"));
        Assert.Equal("Vs", VsText);
    }

    [Fact]
    public void The_pictures_slide_in_together_in_about_1_1_seconds_and_stop_exactly_on_their_targets()
    {
        var controller = SimulatedOnline();
        var p1 = At("player1_avatar");
        var p2 = At("player2_avatar");
        var halfway = 0.5f;
        for (var i = 0; i < halfway * Time.FrameRate; i++)
        {
            World.RunFrame();
        }
        // Half a second at 800 units per second, along the line to the target.
        Assert.Equal(p1.X + controller.speed * halfway, At("player1_avatar").X, 0.01f);
        // The pictures approach from opposite sides: the first gains X and the second loses it,
        // 400 units each after half a second.
        Assert.Equal(p2.X - controller.speed * halfway, At("player2_avatar").X, 0.01f);
        Assert.Equal(0f, At("player1_avatar").Y);
        Assert.False(VsShown);

        // The wait compares positions for exact equality, so it ends only if the slide lands on
        // the target; a picture that overshot or stopped short would run into the frame limit.
        var travel = halfway + RunUntil(() => At("player2_avatar") == controller.targetPositionP2);

        Assert.InRange(travel, 1.1f - 2 * Frame, 1.1f + 2 * Frame);
        Assert.Equal(controller.targetPositionP1, At("player1_avatar"));
        Assert.True(VsShown);
        Assert.Equal("Vs", VsText);
        // This flag is set by the time the pictures arrive, while startGame stays false until the
        // countdown is over.
        Assert.True(controller.cerrojo1);
        Assert.False(controller.startGame);
    }

    [Fact]
    public void The_countdown_shows_two_digits_then_GO_then_play_starts_about_5_seconds_after_the_arrival()
    {
        var controller = SimulatedOnline();
        // "Vs" appears when the pictures arrive, so its first showing marks the arrival from which
        // the times below are measured.
        RunUntil(() => VsShown);
        var arrival = Time.TimeSinceStart;
        var shown = new List<(string text, float at)>();
        while (!controller.startGame)
        {
            World.RunFrame();
            // Stores a text only when it differs from the last one stored; the count check comes
            // first because shown[^1] would throw on an empty list.
            if (VsShown && (shown.Count == 0 || shown[^1].text != VsText))
            {
                shown.Add((VsText, Time.TimeSinceStart - arrival));
            }
        }

        // SkipWhile drops only the leading "Vs", so a "Vs" that came back on screen during the
        // countdown would still fail the comparison.
        Assert.Equal(new[] { "03", "02", "01", "GO!" }, shown.Select(s => s.text).SkipWhile(t => t == "Vs").ToArray());
        var three = shown.First(s => s.text == "03").at;
        Assert.InRange(three, 2f - Frame, 2f + 2 * Frame);
        // The texts do not last equally long. The changes fall where a count down from 3, rounded
        // to the nearest whole number, would change: "02" at 0.5 seconds, "01" at 1.5 and "GO!" at
        // 2.5, with play at 3.
        Assert.InRange(shown.First(s => s.text == "02").at - three, 0.5f - 2 * Frame, 0.5f + 2 * Frame);
        Assert.InRange(shown.First(s => s.text == "01").at - three, 1.5f - 2 * Frame, 1.5f + 2 * Frame);
        Assert.InRange(shown.First(s => s.text == "GO!").at - three, 2.5f - 2 * Frame, 2.5f + 2 * Frame);
        Assert.InRange(Time.TimeSinceStart - arrival, 5f - Frame, 5f + 3 * Frame);
        // The timer must end on exactly 0, not a fraction of a frame below it.
        Assert.Equal(0f, controller.timer);
    }

    [Fact]
    public void The_versus_panel_goes_when_the_countdown_begins_and_play_switches_the_players_on()
    {
        var controller = SimulatedOnline();
        RunUntil(() => VsShown && VsText == "03");

        Assert.False(ImageOf("player1_avatar").Enabled);
        Assert.False(ImageOf("player2_avatar").Enabled);
        foreach (var text in new[] { "TextPointsp1", "TextPointsp2", "TextFlagP1", "TextFlagP2" })
        {
            Assert.False(TextOf(text).Enabled, text);
        }
        foreach (var image in new[] { "ImageHolderp1", "ImageHolderp2", "Imagep1", "Imagep2", "ImageFlagP1", "ImageFlagP2" })
        {
            Assert.False(ImageOf(image).Enabled, image);
        }
        foreach (var picture in new[] { "player1_avatar", "player2_avatar" })
        {
            // Both pictures have parts with these names, so the part is looked up through its
            // picture and not by name alone.
            Assert.False(KitPart(picture, "Text").GetComponent<Engine.UI.Text>()!.Enabled);
            Assert.False(KitPart(picture, "TextMatchPoints").GetComponent<Engine.UI.Text>()!.Enabled);
        }
        Assert.False(Obj("player1").GetComponent<PlayerMove>()!.Enabled);

        RunUntil(() => controller.startGame);

        Assert.False(VsShown);
        Assert.Equal("Vs", VsText);
        Assert.True(Obj("player1").GetComponent<PlayerMove>()!.Enabled);
        Assert.True(Obj("player2").GetComponent<PlayerMove>()!.Enabled);

        // Play has started: nothing of the intro comes back.
        for (var i = 0; i < 2 * Time.FrameRate; i++)
        {
            World.RunFrame();
        }
        Assert.False(VsShown);
        Assert.True(controller.startGame);
    }

    /// <summary>
    /// The rows land in the three phases: 0.5 seconds is within the slide, 2 within the wait that
    /// lasts from 1.1 to 3.1, and 4 within the countdown.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(2f)]
    [InlineData(4f)]
    public void A_time_scale_of_0_freezes_the_slide_the_wait_and_the_countdown(float freezeAfter)
    {
        var controller = SimulatedOnline();
        for (var i = 0; i < freezeAfter * Time.FrameRate; i++)
        {
            World.RunFrame();
        }
        var p1 = At("player1_avatar");
        var text = VsText;
        var countdown = controller.timer;

        // Frames keep running at scale 0, but scaled time does not advance, so the values read
        // before the freeze must match exactly after it.
        Time.TimeScale = 0f;
        for (var i = 0; i < 5 * Time.FrameRate; i++)
        {
            World.RunFrame();
        }

        Assert.Equal(p1, At("player1_avatar"));
        Assert.Equal(text, VsText);
        Assert.Equal(countdown, controller.timer);
        Assert.False(controller.startGame);

        Time.TimeScale = 1f;
        // RunUntil measures scaled time from here on. After a freeze at 2 seconds it should return
        // about 4.1, which makes up the 6.1 of the whole lead-in.
        var rest = RunUntil(() => controller.startGame);
        // The frozen seconds do not count: play starts when the unfrozen time adds up to the whole lead-in.
        Assert.InRange(freezeAfter + rest, 1.1f + 5f - 3 * Frame, 1.1f + 5f + 3 * Frame);
    }

    [Fact]
    public void In_the_simulated_online_match_a_pause_during_the_countdown_opens_the_exit_dialog_and_the_countdown_goes_on()
    {
        var input = ScriptedInput.Install();
        var controller = SimulatedOnline();
        RunUntil(() => VsText == "03");

        input.Tap(InputNames.StartButton);
        World.RunFrame();

        Assert.True(controller.pausedGame);
        Assert.True(CanvasOf("CanvasSubmenuOnline").Enabled);
        // The pause leaves the time scale at 1 in this kind of match, which is why the countdown
        // can run on behind the dialog.
        Assert.Equal(1f, Time.TimeScale);
        // One frame has passed since "03" appeared, so slightly less than 3 seconds remain and the
        // range allows more room below than above.
        Assert.InRange(RunUntil(() => controller.startGame), 3f - 3 * Frame, 3f + Frame);
    }

    /// <summary>
    /// The last column is the time scale expected while paused: 0 stops the offline matches, while
    /// the simulated online match runs on at 1.
    /// </summary>
    [Theory]
    [InlineData(MainMenu.Training, 0, 0f)]
    [InlineData(MainMenu.AgainstComputer, 0, 0f)]
    [InlineData(MainMenu.TwoPlayers, 0, 0f)]
    [InlineData(MainMenu.AgainstComputer, 2, 1f)]
    public void The_start_button_pressed_twice_pauses_and_resumes(int kind, int subKind, float pausedTimeScale)
    {
        var input = ScriptedInput.Install();
        var controller = Start(kind, subKind);

        input.Tap(InputNames.StartButton);
        World.RunFrame();
        Assert.True(controller.pausedGame);
        Assert.Equal(pausedTimeScale, Time.TimeScale);

        // A frame without a tap keeps the two presses apart, so the second one can count as a new
        // press.
        World.RunFrame();
        input.Tap(InputNames.StartButton);
        World.RunFrame();
        Assert.False(controller.pausedGame);
        Assert.Equal(1f, Time.TimeScale);
    }
}
