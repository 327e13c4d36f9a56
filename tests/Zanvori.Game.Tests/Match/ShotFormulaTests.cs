/*
 * Checks the shot arithmetic of PickUpObject without playing a shot. ApexFor is asked on an
 * instance, while LaunchVelocity and DunkPoints are static and get all they need as arguments. The
 * path tests take the returned velocity and work out by hand where the ball would peak and land.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Game.Match;

namespace Zanvori.Game.Tests.Match;

/// <summary>The shot's apex, launch velocity and points.</summary>
public class ShotFormulaTests
{
    public ShotFormulaTests() => BallFixture.Reset();

    /// <summary>
    /// The growth is linear: halfway, at 7.115, the apex is 2.2 + 6.8 / 2 = 5.6.
    /// </summary>
    [Theory]
    [InlineData(0f, 2.2f)]
    [InlineData(7.115f, 5.6f)]
    [InlineData(14.23f, 9f)]
    public void The_apex_grows_with_the_distance_from_2_2_at_the_hoop_to_9_at_the_longest_shot(float distance, float apex)
    {
        var possession = new SceneObject("player1").AddComponent<PickUpObject>();

        Assert.Equal(apex, possession.ApexFor(distance), 4);
    }

    [Theory]
    [InlineData(2f, 0f, 1f)]
    [InlineData(14.23f, 1f, 6f)]
    [InlineData(5f, 1.5f, -3f)]
    public void With_factor_1_a_ball_under_exactly_the_formula_gravity_rises_the_apex_and_comes_down_on_the_target(float distance, float startHeight, float side)
    {
        var target = new Vector3(0f, 2.6f, 12.2f);
        var from = new Vector3(side, startHeight, 12.2f - distance);
        // The same line as ApexFor. The distance here is only the part along Z; the side offset
        // makes the real path longer without raising the apex.
        var apex = 2.2f + distance / 14.23f * 6.8f;
        var v = PickUpObject.LaunchVelocity(from, target, apex, 30.1f, 1f)!.Value;

        // Time to the top, where the upward speed is used up. The height gained by then must equal
        // the apex, which is therefore measured from the start height and not from the floor.
        var rise = v.Y / 30.1f;
        Assert.Equal(apex, v.Y * rise - 0.5f * 30.1f * rise * rise, 3);
        // Down from the apex to the target's height, then the horizontal travel has covered the distance.
        var fall = MathF.Sqrt(2f * (from.Y + apex - target.Y) / 30.1f);
        var landing = from + new Vector3(v.X, 0f, v.Z) * (rise + fall);
        Assert.Equal(target.X, landing.X, 3);
        Assert.Equal(target.Z, landing.Z, 3);
    }

    [Fact]
    public void The_miss_factor_stretches_only_the_horizontal_part()
    {
        // Start and target share X, so the whole horizontal part lies in Z and one comparison
        // covers it.
        var from = new Vector3(0, 1, 2);
        var target = new Vector3(0, 2.6f, 12.2f);
        var straight = PickUpObject.LaunchVelocity(from, target, 5f, 30.1f, 1f)!.Value;
        var green = PickUpObject.LaunchVelocity(from, target, 5f, 30.1f, 1.69f)!.Value;

        Assert.Equal(straight.Y, green.Y, 5);
        Assert.Equal(straight.Z * 1.69f, green.Z, 4);
    }

    /// <summary>
    /// In the hoop case the top lies at 1 + 1 = 2, below the target's 2.6, so the fall time would
    /// need the root of a negative number.
    /// </summary>
    public static TheoryData<string, float, float, float> NoRealValue => new()
    {
        // what breaks the formula: no downward pull, a pull upward, the hoop above the apex, a negative apex
        { "no pull", 0f, 5f, 1f },
        { "upward pull", -9f, 5f, 1f },
        { "hoop above the apex", 30.1f, 1f, 1f },
        { "negative apex", 30.1f, -1f, 1f },
    };

    [Theory]
    [MemberData(nameof(NoRealValue))]
    public void Without_a_real_path_the_formula_gives_no_velocity(string why, float gravity, float apex, float startHeight)
    {
        var v = PickUpObject.LaunchVelocity(new Vector3(0, startHeight, 6), new Vector3(0, 2.6f, 12.2f), apex, gravity, 1.69f);

        Assert.True(v is null, why);
    }

    /// <summary>
    /// Zone 3 with patman gives 3 * 2 + 2 = 8: the two extra points are added after doubling.
    /// </summary>
    [Theory]
    [InlineData(2, false, 4)]
    [InlineData(2, true, 6)]
    [InlineData(3, true, 8)]
    [InlineData(3, false, 6)]
    public void A_dunk_is_worth_twice_its_take_off_zone_and_two_more_with_patman(int zone, bool patman, int points)
    {
        Assert.Equal(points, PickUpObject.DunkPoints(zone, patman));
    }
}
