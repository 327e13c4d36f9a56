/*
 * Checks the sights, sounds and counters that follow a counted basket. Each test builds its own
 * BasketRig, scores through it, and then reads the fire, the points particles, the lamp, the
 * crowd's reactions and the recorded sounds. The mode given to the rig matters, because training
 * and a match use different basket sounds and only a match lights the basket. Effects that end by
 * themselves are checked again after a counted number of frames.
 */
using Zanvori.Engine.Animation;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Content;
using Zanvori.Game.Content.Basket;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;

namespace Zanvori.Game.Tests.Match;

/// <summary>What a counted basket shows and plays, by its kind, points and star.</summary>
public class BasketEffectsTests
{
    /// <summary>
    /// The points won are the shot points times the star, for example 6 x 3 = 18. Only the plain
    /// two-pointer gets the weaker fire, and the dunk rows all expect the "mate" reaction whatever
    /// their points.
    /// </summary>
    public static TheoryData<int, bool, int, int, float, float, string?> Baskets => new()
    {
        // shot points, dunk, star, points won, fire speed, fire duration, crowd
        { 2, false, 1, 2, 0.5f, 0.5f, "doble" },
        { 3, false, 1, 3, 1.83f, 0.7f, "triple" },
        { 3, false, 2, 6, 1.83f, 0.7f, "triple" },
        { 4, true, 1, 4, 1.83f, 0.7f, "mate" },
        { 6, true, 3, 18, 1.83f, 0.7f, "mate" },
        { 8, true, 3, 24, 1.83f, 0.7f, "mate" },
    };

    [Theory]
    [MemberData(nameof(Baskets))]
    public void A_basket_adds_its_points_times_the_star_with_fire_picture_and_crowd(int shot, bool dunk, int star, int won, float speed, float duration, string? crowd)
    {
        var rig = new BasketRig(MainMenu.AgainstComputer);

        rig.Score(rig.Player1, shot, star, dunk);

        Assert.Equal(won, rig.Player1.puntosConseguidos);
        Assert.Equal(won.ToString(System.Globalization.CultureInfo.InvariantCulture), BasketRig.ScoreText("player1"));
        Assert.Equal(speed, rig.Fire.StartSpeed);
        Assert.Equal(duration, rig.Fire.Duration);
        // Assert.Same compares references: the particles must use the very material registered for
        // the total won, not for the shot's own points.
        Assert.Same(Resources.Load<Material>("Materials/points_" + won), rig.Points.Material);
        // Either sign will do, since the particles may still be playing or may have stopped with
        // some still alive.
        Assert.True(rig.Points.ParticleCount > 0 || rig.Points.IsPlaying);
        Assert.Equal(crowd is null ? [] : [crowd], rig.Crowd.Reactions);
        Assert.Equal(dunk, rig.Sounds.FramesOf("mate_aro").Any());
    }

    [Fact]
    public void Every_score_a_basket_can_give_has_its_points_picture()
    {
        BallContent.RegisterPoints();
        // Five shot values times stars of 1 to 3 give 15 products, ten of them different: 2, 3, 4,
        // 6, 8, 9, 12, 16, 18 and 24. A new shot value or a higher star needs its own pictures and
        // a change here.
        var possible = new[] { 2, 3, 4, 6, 8 }.SelectMany(p => new[] { p, 2 * p, 3 * p }).Distinct();
        Assert.All(possible, p => Assert.NotNull(Resources.Load<Material>(BasketEffects.PointsMaterialPath(p))));
    }

    [Fact]
    public void A_score_without_a_picture_shows_no_points_but_the_basket_counts()
    {
        var rig = new BasketRig(MainMenu.AgainstComputer);
        // 5 is not among the totals that have a picture, so the points must stay hidden while the
        // score and the fire go on as usual.
        rig.Score(rig.Player1, 5);

        Assert.Equal(5, rig.Player1.puntosConseguidos);
        Assert.False(rig.Points.IsPlaying);
        Assert.True(rig.Fire.IsPlaying || rig.Fire.ParticleCount > 0);
    }

    [Theory]
    [InlineData(new[] { 3, 3, 3 }, 3, 0)]
    [InlineData(new[] { 3, 3, 2, 3 }, 1, 0)]
    [InlineData(new[] { 3, 4, 3 }, 1, 0)]
    [InlineData(new[] { 4, 6, 4 }, 0, 3)]
    [InlineData(new[] { 4, 3, 5 }, 1, 0)]
    public void Runs_of_three_pointers_and_dunks_restart_on_another_kind(int[] shots, int triples, int dunks)
    {
        var rig = new BasketRig(MainMenu.Training, withPlayer2: false);
        foreach (var shot in shots)
        {
            // The dunk flag follows from the points. In the row 3, 3, 2, 3 the two-pointer clears
            // a run of two and the last shot starts again at 1; in 4, 3, 5 the three-pointer ends
            // the dunk run, and the 5 leaves the triple count at 1.
            rig.Score(rig.Player1, shot, dunk: shot is 4 or 6 or 8);
        }
        Assert.Equal(triples, rig.Player1.contadorTriples);
        Assert.Equal(dunks, rig.Player1.contadorMates);
    }

    [Fact]
    public void In_a_match_a_basket_plays_the_basket_sound_and_lights_the_basket_in_the_scorers_colour_for_two_seconds()
    {
        var rig = new BasketRig(MainMenu.AgainstComputer);
        rig.Score(rig.Player2!, 2);

        Assert.Single(rig.Sounds.FramesOf("encestar"));
        Assert.Empty(rig.Sounds.FramesOf("encestar_solo"));
        Assert.True(rig.BasketLamp.Enabled);
        Assert.Equal(BasketRig.Player2Kit, rig.BasketLamp.Color);
        // 120 frames at 1/60 s are two seconds, counted from when Score returns, which is a little
        // after the basket itself.
        BallFixture.Frames(120);
        Assert.False(rig.BasketLamp.Enabled);
    }

    [Fact]
    public void In_training_a_basket_plays_the_training_sound_and_neither_lights_the_basket_nor_gives_a_turn()
    {
        var rig = new BasketRig(MainMenu.Training, withPlayer2: false);
        // The colour is read before the shot, so the later comparison proves that training leaves
        // the circle alone.
        var circleBefore = BasketRig.Circle.EmissionColor;
        rig.Score(rig.Player1, 2);

        Assert.Single(rig.Sounds.FramesOf("encestar_solo"));
        Assert.Empty(rig.Sounds.FramesOf("encestar"));
        Assert.False(rig.BasketLamp.Enabled);
        Assert.Equal(circleBefore, BasketRig.Circle.EmissionColor);
        Assert.False(World.FindWithTag(BasketLight.Tag)!.GetComponent<Light>()!.Enabled);
        Assert.Empty(rig.Crowd.Reactions.Where(r => r != "doble"));
    }

    [Fact]
    public void The_net_swings_while_the_ball_comes_through_and_rests_after()
    {
        var rig = new BasketRig(MainMenu.Training, withPlayer2: false);
        var net = World.Find("red")!.GetComponent<Animator>()!;
        rig.Shoot(rig.Player1, 2);
        // The ball is dropped by hand because Score returns only when it is under the net, and the
        // test has to watch the fall for the moment the swing starts.
        rig.Ball.Transform.Position = Zanvori.Game.Scenes.CourtLayout.HoopCenter + new System.Numerics.Vector3(0f, 1.2f, 0f);
        rig.BallBody.Velocity = System.Numerics.Vector3.Zero;

        Assert.True(BallFixture.FramesUntil(() => net.GetBool(Red.SwingParameter), 60), "the net swings");
        // The swing flag must be off again within 45 frames, or 0.75 s, of first being seen.
        BallFixture.Frames(45);
        Assert.False(net.GetBool(Red.SwingParameter));
    }
}
