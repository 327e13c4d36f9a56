/*
 * Checks the clock sprite at two levels: the countdown arithmetic by itself, then a clock playing
 * in a headless scene. The scene tests request it through animateSprite, fetch the live copy and
 * advance the host one or more frames at a time. World is shared static state, so the constructor
 * resets it before each case.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Hosting;
using Zanvori.Engine.UI;
using Zanvori.Game.Match.EffectSprites;
using static Zanvori.Game.Tests.Match.StadiumEventsSceneForTests;

namespace Zanvori.Game.Tests.Match;

public class StadiumEventsClockTests
{
    public StadiumEventsClockTests() => World.Reset();

    [Fact]
    public void The_countdown_starts_empty_fills_over_its_time_shows_full_once_and_stops()
    {
        // The first step reports 0 before any time counts, so 0.5 s in steps of 0.125 s gives five
        // values, not four. Both numbers are exact in binary, which lets the fills be compared
        // without a tolerance.
        var countdown = new ClockCountdown(0.5f);
        var fills = new List<float>();
        while (countdown.Counting)
        {
            fills.Add(countdown.Step(0.125f));
        }

        Assert.Equal([0f, 0.25f, 0.5f, 0.75f, 1f], fills);
        Assert.Equal(fills.Order(), fills);
    }

    /// <summary>
    /// NaN has its own row because each ordered comparison with it is false, so a plain "seconds
    /// &lt;= 0" test would miss it.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_countdown_with_no_time_shows_full_once_and_stops(float seconds)
    {
        var countdown = new ClockCountdown(seconds);

        Assert.Equal(1f, countdown.Step(0.1f));
        Assert.False(countdown.Counting);
    }

    [Fact]
    public void The_clock_follows_the_player_above_his_height_fills_up_and_goes_when_the_card_ends()
    {
        var scene = new StadiumEventsSceneForTests(new Vector3(1f, -0.5f, 4f), cardSeconds: 0.5f);
        // The height scale feeds the clock's height: -0.5 + 1.2 + 2 = 2.7, while x is 1 - 0.4 =
        // 0.6.
        scene.Player.Transform.LocalScale = new Vector3(1f, 1.2f, 1f);

        scene.Events.animateSprite(EffectSpriteNames.Clock, scene.Player);
        var clock = CopyOf(EffectSpriteNames.Clock)!;
        var image = clock.Transform.Find("CanvasClock/ImageClock")!.Owner.GetComponent<Image>()!;
        Assert.Equal(0f, image.FillAmount);
        Assert.True(clock.Transform.Find("CanvasClock")!.Owner.GetComponent<Canvas>()!.Enabled);
        Assert.True(Vector3.Distance(new Vector3(0.6f, 2.7f, 4f), clock.Transform.Position) < 1e-4f);
        Assert.Equal(scene.MainCamera.Transform.Rotation, clock.Transform.Rotation);

        var fills = new List<float>();
        // The player moves and grows before the frame runs, so the clock must catch up within that
        // same frame. After the first pass it belongs at (0.7, 2.75, 4).
        for (var frame = 0; frame < Frames(0.5f); frame++)
        {
            scene.Player.Transform.Position += new Vector3(0.1f, 0f, 0f);
            scene.Player.Transform.LocalScale += new Vector3(0f, 0.05f, 0f);
            HeadlessHost.Run(1);
            fills.Add(image.FillAmount);
            var p = scene.Player.Transform.Position;
            var expected = new Vector3(p.X - 0.4f, p.Y + scene.Player.Transform.LocalScale.Y + 2f, p.Z);
            Assert.True(Vector3.Distance(expected, clock.Transform.Position) < 1e-4f, $"frame {frame}: {clock.Transform.Position}");
        }
        Assert.Equal(fills.Order(), fills);
        Assert.Equal(1f, fills[^1]);
        Assert.True(fills[^2] < 1f, "full for one frame only");
        Assert.True(clock != null, "shown full before it goes");

        HeadlessHost.Run(1);
        // The variable still holds its reference; comparing a destroyed scene object with null
        // gives true.
        Assert.True(clock == null, "gone once the card's time is out");
    }

    [Fact]
    public void A_clock_whose_player_is_gone_ends_at_once()
    {
        var scene = new StadiumEventsSceneForTests(new Vector3(1f, -0.5f, 4f), cardSeconds: 5f);
        scene.Events.animateSprite(EffectSpriteNames.Clock, scene.Player);
        var clock = CopyOf(EffectSpriteNames.Clock)!;
        HeadlessHost.Run(10);

        World.Destroy(scene.Player);
        HeadlessHost.Run(1);

        Assert.True(clock == null);
    }
}
