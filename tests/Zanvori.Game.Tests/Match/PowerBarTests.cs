/*
 * Checks the shot meter on a small canvas built by Bar, which lays out a slider and a handle under
 * the names PowerBar declares, adds the bar and runs one frame. The tests then start it with
 * StartPowerShot, run a counted number of frames and read progress, the handle's colour or the
 * canvas's Enabled flag. StartPowerShot(true) shows the canvas, while StartPowerShot(false) leaves
 * it as it was. Hold times are measured through ComputerJumpHold, a component that starts the bar,
 * waits, lets go and records the progress it finds.
 */
using System.Collections;
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.UI;
using Zanvori.Game.Match;
using Zanvori.Game.Scenes;

namespace Zanvori.Game.Tests.Match;

/// <summary>The shot meter: its bands, its speed, its colours, and where the computer's holds end on it.</summary>
public class PowerBarTests
{
    public PowerBarTests() => BallFixture.Reset();

    /// <summary>A bar canvas with a slider of the given width and its handle, started by one frame.</summary>
    internal static PowerBar Bar(float sliderWidth)
    {
        var canvas = UiFactory.CreateCanvas(PowerBar.ObjectName, 0, null, CanvasRenderMode.WorldSpace);
        var slider = UiFactory.CreateRect(PowerBar.SliderName, canvas.Transform);
        // The width sets the bar's speed: at 180 it fills in one second, so the tests that count
        // frames pass 180.
        slider.SizeDelta = new Vector2(sliderWidth, 26);
        slider.Owner.AddComponent<Slider>();
        UiFactory.CreateImage(PowerBar.HandleName, slider.Transform, null);
        // The slider and the handle are made first, so that they exist when the bar starts in the
        // frame below.
        var bar = canvas.Owner.AddComponent<PowerBar>();
        BallFixture.Frames(1);
        return bar;
    }

    private static ColorRgba HandleColor(PowerBar bar) => bar.powerHandle!.GetComponent<Image>()!.Color;

    /// <summary>
    /// Each band includes its lower end and stops short of the next: 54.9 gives 1.2, 55 gives the
    /// green factor, 84.9 still does and 85 gives 1.9. A value below 0 counts as the widest miss,
    /// 2.5, like one from 90 up.
    /// </summary>
    [Theory]
    [InlineData(-1f, 2.5f)]
    [InlineData(0f, 0.8f)]
    [InlineData(19.9f, 0.8f)]
    [InlineData(20f, 1.0f)]
    [InlineData(40f, 1.2f)]
    [InlineData(54.9f, 1.2f)]
    [InlineData(55f, 1.69f)]
    [InlineData(84.9f, 1.69f)]
    [InlineData(85f, 1.9f)]
    [InlineData(89.9f, 1.9f)]
    [InlineData(90f, 2.5f)]
    [InlineData(100f, 2.5f)]
    public void The_bar_value_at_the_release_chooses_the_miss_factor(float percent, float factor)
    {
        Assert.Equal(factor, PowerBar.MissFactor(percent, 1.69f));
        // 1.69 is the factor handed in for green, so getting it back must go together with
        // InGreenBand being true.
        Assert.Equal(factor == 1.69f, PowerBar.InGreenBand(percent));
    }

    [Fact]
    public void A_180_wide_slider_fills_in_one_second_then_the_bar_runs_back()
    {
        var bar = Bar(180);
        bar.StartPowerShot(true);
        // One frame short of a second already reaches 1, because the start accounts for one
        // frame's step.
        BallFixture.Frames(Time.FrameRate - 1);
        Assert.Equal(1f, bar.progress, 3);
        Assert.True(bar.GetComponent<Canvas>()!.Enabled);

        // The frames now add up to one and a half seconds, so the bar is halfway back. One decimal
        // leaves room for the turn at the top.
        BallFixture.Frames(Time.FrameRate / 2 + 1);
        Assert.Equal(0.5f, bar.progress, 1);
    }

    [Fact]
    public void The_handle_is_green_only_inside_the_band_and_the_slider_is_full_from_0_9()
    {
        var bar = Bar(180);
        bar.StartPowerShot(true);
        var slider = bar.slider!;
        for (var i = 0; i < Time.FrameRate; i++)
        {
            World.RunFrame();
            Assert.Equal(PowerBar.InGreenBand(bar.progress * 100f) ? bar.success : bar.fail, HandleColor(bar));
            // At progress 0.45 the slider stands at 0.5; from 0.9 on the clamp holds it at 1 while
            // progress still grows.
            Assert.Equal(Math.Clamp(bar.progress / 0.9f, 0f, 1f), slider.Value, 4);
        }
    }

    [Fact]
    public void A_stopped_bar_stays_where_it_stopped_for_0_3_seconds_then_hides_empty()
    {
        var bar = Bar(180);
        bar.StartPowerShot(true);
        BallFixture.Frames(30);
        bar.stop = true;
        var stoppedAt = bar.progress;
        // 17 frames end just inside the 0.3 seconds, and the 2 further down carry the bar past
        // them.
        BallFixture.Frames(17);
        Assert.Equal(stoppedAt, bar.progress);
        Assert.True(bar.GetComponent<Canvas>()!.Enabled);

        BallFixture.Frames(2);
        Assert.Equal(0f, bar.progress);
        Assert.False(bar.GetComponent<Canvas>()!.Enabled);
    }

    [Fact]
    public void A_new_start_replaces_a_bar_left_running()
    {
        var bar = Bar(180);
        bar.StartPowerShot(false);
        BallFixture.Frames(10);
        bar.StartPowerShot(false);
        // The 10 earlier frames leave no trace: half a second less the start's own frame gives
        // 0.5, so progress began again from 0 and a single run moves it.
        BallFixture.Frames(Time.FrameRate / 2 - 1);

        Assert.Equal(0.5f, bar.progress, 3);
    }

    [Fact]
    public void The_computer_bar_runs_hidden()
    {
        var bar = Bar(180);
        bar.StartPowerShot(false);
        BallFixture.Frames(5);

        Assert.False(bar.GetComponent<Canvas>()!.Enabled);
        Assert.True(bar.progress > 0f);
    }

    [Fact]
    public void A_computer_start_leaves_a_shown_bar_on()
    {
        var bar = Bar(180);
        bar.StartPowerShot(true);
        BallFixture.Frames(5);
        bar.StartPowerShot(false);
        BallFixture.Frames(5);

        Assert.True(bar.GetComponent<Canvas>()!.Enabled);
    }

    public static TheoryData<float, float, float, float> ComputerLevels => new()
    {
        // hold range (seconds), least and most share of holds ending in green
        { 0.33f, 0.37f, 0.9f, 1f },
        { 0.22f, 0.26f, 0f, 0.1f },
    };

    [Theory]
    [MemberData(nameof(ComputerLevels))]
    public void With_the_scene_width_the_best_computer_holds_end_in_green_and_the_worst_outside(float shortest, float longest, float least, float most)
    {
        var bar = Bar(Zanvori.Game.Scenes.Hud.PowerBarBuilder.SliderWidth);
        // 21 evenly spaced holds, 0.002 seconds apart between 0.33 and 0.37. A least share of 0.9
        // asks for 19 green ones, and a most share of 0.1 allows 2.
        var holds = Enumerable.Range(0, 21).Select(i => shortest + (longest - shortest) * i / 20f).ToList();
        var green = 0;
        foreach (var hold in holds)
        {
            var jumper = bar.Owner.AddComponent<ComputerJumpHold>(j => j.Setup(bar, hold));
            Assert.True(BallFixture.FramesUntil(() => jumper.ProgressAtRelease is not null, 2 * Time.FrameRate));
            green += PowerBar.InGreenBand(jumper.ProgressAtRelease!.Value * 100f) ? 1 : 0;
            // A stopped bar empties after 0.3 seconds, which 30 frames outlast, so the next hold
            // starts on an empty bar.
            bar.stop = true;
            BallFixture.Frames(30);
        }

        Assert.InRange(green / (float)holds.Count, least, most);
    }

    /// <summary>
    /// Holds a jump shot as the computer does: the bar starts in a frame's update (the
    /// take-off), a routine waits the hold and lets go, and the release is read in the next
    /// frame's update.
    /// </summary>
    private sealed class ComputerJumpHold : Component
    {
        private PowerBar? bar;
        private float hold;
        private bool started;
        private bool released;

        /// <summary>
        /// Stays null until the release has been read, which is what the test waits for.
        /// </summary>
        public float? ProgressAtRelease { get; private set; }

        public void Setup(PowerBar powerBar, float seconds)
        {
            bar = powerBar;
            hold = seconds;
        }

        protected override void Update()
        {
            if (!started)
            {
                started = true;
                bar!.StartPowerShot(false);
                StartRoutine(LetGo());
            }
            else if (released && ProgressAtRelease is null)
            {
                ProgressAtRelease = bar!.progress;
                // Switched off after its one reading, because the components of the later holds
                // are added to the same owner.
                Enabled = false;
            }
        }

        private IEnumerator LetGo()
        {
            yield return new WaitSeconds(hold);
            released = true;
        }
    }
}
