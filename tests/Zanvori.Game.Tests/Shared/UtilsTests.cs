/*
 * Exercises the static helpers in Utils: finding a child by name or path, drawing random numbers
 * and finding the match ball. The lookup tests build small object trees in a world that is emptied
 * before each case. The random tests control where chance comes from, replacing
 * TickSource.Milliseconds for integers and seeding EngineRandom for floats. The ball tests combine
 * a tag with a TestBall component, because getBall has to look at both.
 */
using Zanvori.Engine.Core;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Tests.Shared;

public class UtilsTests
{
    public UtilsTests() => World.Reset();

    /// <summary>
    /// A minimal ball for getBall to examine. The writable field lets the Ball helper choose the
    /// answer of the read-only isBall2.
    /// </summary>
    private sealed class TestBall : Component, IMatchBall
    {
        public bool spare;

        public bool isBall2 => spare;
    }

    /// <summary>
    /// Supplies both things a match ball needs, the tag and a component that implements IMatchBall.
    /// Tests that want one of them missing build the object by hand.
    /// </summary>
    private static SceneObject Ball(string name, bool spare)
    {
        var ball = new SceneObject(name).WithTag(Utils.BallTag);
        ball.AddComponent<TestBall>(b => b.spare = spare);
        return ball;
    }

    // ---- GetChildWithName ----

    [Theory]
    [InlineData("arm", "arm")]
    [InlineData("arm/hand", "hand")]
    [InlineData("arm/hand/finger", "finger")]
    [InlineData("hidden", "hidden")]
    [InlineData("hidden/inside", "inside")]
    [InlineData("hand", null)]
    [InlineData("arm/nothing", null)]
    [InlineData("nothing", null)]
    [InlineData("", null)]
    public void Child_is_found_by_name_or_path_including_inactive_ones(string path, string? expected)
    {
        var root = new SceneObject("root");
        var arm = new SceneObject("arm", root.Transform);
        var hand = new SceneObject("hand", arm.Transform);
        _ = new SceneObject("finger", hand.Transform);
        var hidden = new SceneObject("hidden", root.Transform);
        _ = new SceneObject("inside", hidden.Transform);
        // Switching off the parent makes "inside" inactive in the hierarchy as well, so both rows
        // under "hidden" test inactive objects. The "hand" row expects null because a bare name
        // reaches only direct children, while "arm/hand" gets there.
        hidden.SetActive(false);

        var found = Utils.GetChildWithName(root, path);

        Assert.Equal(expected, found?.Name);
    }

    [Fact]
    public void Child_lookup_walks_down_a_path_and_returns_that_very_object()
    {
        var root = new SceneObject("root");
        var a = new SceneObject("a", root.Transform);
        var grandchild = new SceneObject("b", a.Transform);
        // A decoy with the same name directly under the root. Comparing names could not tell the
        // two apart, so the test compares references.
        _ = new SceneObject("b", root.Transform);

        Assert.Same(grandchild, Utils.GetChildWithName(root, "a/b"));
    }

    [Fact]
    public void Child_lookup_on_a_missing_object_gives_nothing()
    {
        var destroyed = new SceneObject("root");
        _ = new SceneObject("arm", destroyed.Transform);
        World.Destroy(destroyed);

        // A null root, a destroyed root and a null name all have to give null without throwing.
        Assert.Null(Utils.GetChildWithName(null, "arm"));
        Assert.Null(Utils.GetChildWithName(destroyed, "arm"));
        Assert.Null(Utils.GetChildWithName(new SceneObject("alone"), null));
    }

    [Fact]
    public void Destroyed_child_is_not_found()
    {
        var root = new SceneObject("root");
        var arm = new SceneObject("arm", root.Transform);
        World.Destroy(arm);

        // No frame runs after the destroy, so the child has to be out of reach at once.
        Assert.Null(Utils.GetChildWithName(root, "arm"));
    }

    // ---- RandomNumberInt / RandomNumberFloat ----

    [Theory]
    [InlineData(5, 5)]
    [InlineData(0, 1)]
    [InlineData(-3, -3)]
    [InlineData(-1, 0)]
    public void Integer_with_a_single_possible_value_is_that_value(int min, int max)
    {
        // Max is exclusive, so 0 to 1 leaves only 0. With equal bounds the range is empty, yet min
        // is still returned.
        for (long tick = 0; tick < 200; tick++)
        {
            // The copy gives each function its own fixed value. Capturing the loop variable would
            // share one changing variable between all passes.
            var pinned = tick * 7919;
            TickSource.Milliseconds = () => pinned;
            Assert.Equal(min, Utils.RandomNumberInt(min, max));
        }
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 5)]
    [InlineData(-10, 10)]
    public void Integer_stays_in_its_bounds_and_never_returns_max(int min, int max)
    {
        var seen = new HashSet<int>();
        for (long tick = 0; tick < 2000; tick++)
        {
            var pinned = tick;
            TickSource.Milliseconds = () => pinned;
            var n = Utils.RandomNumberInt(min, max);
            // InRange includes both ends, hence max - 1.
            Assert.InRange(n, min, max - 1);
            seen.Add(n);
        }
        // Every allowed value has to turn up: bounds 1 and 5 need all of 1, 2, 3 and 4. The ticks
        // are fixed, so the result does not depend on when the test runs.
        Assert.Equal(max - min, seen.Count);
    }

    [Theory]
    [InlineData(0L)]
    [InlineData(123_456L)]
    [InlineData(long.MaxValue)]
    [InlineData(-5L)]
    public void Integers_drawn_in_the_same_millisecond_with_the_same_bounds_are_equal(long tick)
    {
        // The same tick has to give the same draw. long.MaxValue does not fit in an int and -5 is
        // negative, so turning the tick into a seed has to cope with both.
        TickSource.Milliseconds = () => tick;

        var first = Utils.RandomNumberInt(0, 1000);
        var second = Utils.RandomNumberInt(0, 1000);

        Assert.Equal(first, second);
        Assert.InRange(first, 0, 999);
    }

    [Fact]
    public void Integer_takes_its_seed_from_the_tick_source()
    {
        var draws = new HashSet<int>();
        for (long tick = 0; tick < 20; tick++)
        {
            var pinned = tick;
            TickSource.Milliseconds = () => pinned;
            draws.Add(Utils.RandomNumberInt(0, 1_000_000));
        }

        // Two different numbers out of twenty ticks are enough, and the wide range makes chance
        // repeats unlikely.
        Assert.True(draws.Count > 1);
    }

    [Fact]
    public void Integer_with_min_above_max_is_a_clear_error()
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => Utils.RandomNumberInt(3, 2));
        // The wording is part of what is tested. Equal bounds are accepted, so only min above max
        // throws.
        Assert.Contains("min <= max", error.Message);
    }

    [Fact]
    public void Float_with_equal_bounds_is_that_value()
    {
        Assert.Equal(2f, Utils.RandomNumberFloat(2f, 2f));
        Assert.Equal(-0.5f, Utils.RandomNumberFloat(-0.5f, -0.5f));
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-3f, 7.5f)]
    public void Float_stays_within_both_ends(float min, float max)
    {
        // A fixed seed makes the 1000 draws the same on each run. Unlike the integer version, the
        // result may equal max.
        EngineRandom.Seed(42);
        for (var i = 0; i < 1000; i++)
        {
            Assert.InRange(Utils.RandomNumberFloat(min, max), min, max);
        }
    }

    [Fact]
    public void Float_comes_from_the_engine_generator()
    {
        EngineRandom.Seed(7);
        // ToList forces the five draws before the generator is seeded again. A lazy query would
        // only draw during the comparison.
        var first = Enumerable.Range(0, 5).Select(_ => Utils.RandomNumberFloat(0f, 10f)).ToList();
        EngineRandom.Seed(7);
        var again = Enumerable.Range(0, 5).Select(_ => Utils.RandomNumberFloat(0f, 10f)).ToList();

        Assert.Equal(first, again);
    }

    // ---- getBall ----

    [Fact]
    public void Match_ball_is_found_past_the_spare_training_ball()
    {
        // Created before the match ball, so a lookup that simply took the first tagged object
        // would fail.
        _ = Ball("spare", spare: true);
        var match = Ball("ball", spare: false);

        Assert.Same(match, Utils.getBall());
    }

    [Fact]
    public void First_match_ball_in_creation_order_wins()
    {
        var first = Ball("ball", spare: false);
        _ = Ball("ball", spare: false);

        Assert.Same(first, Utils.getBall());
    }

    [Fact]
    public void No_ball_when_nothing_is_tagged_or_only_the_spare_ball_is()
    {
        // Has the name but not the tag, which shows that the name alone does not count.
        _ = new SceneObject("ball");
        Assert.Null(Utils.getBall());

        _ = Ball("spare", spare: true);
        Assert.Null(Utils.getBall());
    }

    [Fact]
    public void Inactive_or_destroyed_ball_is_not_the_match_ball()
    {
        var inactive = Ball("ball", spare: false);
        // The two balls drop out for different reasons, one inactive and one destroyed, and both
        // would otherwise qualify.
        inactive.SetActive(false);
        var destroyed = Ball("ball", spare: false);
        World.Destroy(destroyed);

        Assert.Null(Utils.getBall());
    }

    [Fact]
    public void Tagged_object_without_a_ball_component_is_skipped()
    {
        // Comes first and carries the tag, so the search has to go on past an object without a
        // ball component instead of stopping or throwing.
        _ = new SceneObject("decor").WithTag(Utils.BallTag);
        var match = Ball("ball", spare: false);

        Assert.Same(match, Utils.getBall());
    }
}
