/*
 * Exercises the crowd with scripted random draws in place of chance. The constructor clears the
 * world and the static generator factory and registers the content; a test then builds spectators
 * with Crowd, has the crowd gather them through inicializaEspectadores, and replaces
 * AudienceRandom.NewGenerator before a reaction or an idle pass draws from it. Results are mostly
 * read back through Moves, which relies on the watching controller leaving triggers set; the tests
 * of real animation states keep the template's own controller.
 */
using Zanvori.Engine.Animation;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Content;
using Zanvori.Game.Match;

namespace Zanvori.Game.Tests.Match;

/// <summary>The crowd's idle moves and its reactions to the match, on spectators made from the real template.</summary>
public sealed class AudienceTests : IDisposable
{
    public AudienceTests()
    {
        GameManagerSceneForTests.ResetAll();
        AudienceRandom.Reset();
        StadiumContent.Register();
    }

    /// <summary>
    /// The generator factory is static, so a script left in place would feed its draws to later
    /// tests.
    /// </summary>
    public void Dispose() => AudienceRandom.Reset();

    /// <summary>
    /// Spectators from the template; watched ones keep every trigger they are given (their
    /// animator takes no transition), so the moves of a whole pass can be read after frames.
    /// </summary>
    private static Audience Crowd(int spectators, bool enabled = true, bool watched = true)
    {
        var template = Resources.Load<ObjectTemplate>(AudienceFigure.TemplatePath)!;
        for (var i = 0; i < spectators; i++)
        {
            var spectator = World.Instantiate(template);
            if (watched)
            {
                // Swapped in before any frame runs, so the template's own transitions never get to
                // use up a trigger.
                spectator.GetComponent<Animator>()!.Controller = WatchController();
            }
        }
        var crowd = new SceneObject(Audience.ObjectName).AddComponent<Audience>();
        crowd.Enabled = enabled;
        return crowd;
    }

    /// <summary>
    /// Declares the triggers the crowd can set, but only one state and no transition, so a trigger
    /// stays set until ClearMoves resets it.
    /// </summary>
    private static AnimatorController WatchController()
    {
        var controller = new AnimatorController("watch").Trigger(AudienceAnimations.ClapTrigger);
        foreach (var trigger in AudienceAnimations.AnimationTriggers)
        {
            controller.Trigger(trigger);
        }
        controller.BaseLayer.DefaultState = controller.BaseLayer.AddState(AudienceAnimations.IdleState);
        return controller;
    }

    private static List<Animator> Animators(Audience crowd) => [.. crowd.espectadores.Select(s => s.GetComponent<Animator>()!)];

    /// <summary>The trigger each spectator has been given, "-" for none.</summary>
    private static string Moves(Audience crowd) => string.Join(" ", Animators(crowd).Select(a =>
        new[] { AudienceAnimations.ClapTrigger }.Concat(AudienceAnimations.AnimationTriggers).FirstOrDefault(a.GetBool) ?? "-"));

    /// <summary>Spectator k draws k (1 to 10); the animations drawn after go 2, 3, 4 in turn.</summary>
    private static void ScriptEachSpectatorDrawingHisNumber()
    {
        // The counters live inside the factory call, so each new generator starts again at
        // spectator 1. The bounds tell the draws apart: (1, 11) is a spectator's number, anything
        // else picks an animation, where % binds before + and gives 2, 3, 4, 2 and so on.
        AudienceRandom.NewGenerator = () =>
        {
            var spectator = 0;
            var animation = 0;
            return new ScriptedRandom((min, max) => (min, max) == (1, 11) ? ++spectator : 2 + animation++ % 3);
        };
    }

    /// <summary>
    /// The place in the string is the number drawn. For "doble", 1 to 7 clap, 8 and 9 go on to draw
    /// animations 2 and 3, and 10 does nothing; for "mate" only 1 and 2 clap and the other eight
    /// cycle through the three animations. The last two rows must leave the whole crowd still.
    /// </summary>
    public static TheoryData<string, string> Reactions => new()
    {
        { "mate", "palmas palmas anima_2 anima_3 anima_4 anima_2 anima_3 anima_4 anima_2 anima_3" },
        { "doble", "palmas palmas palmas palmas palmas palmas palmas anima_2 anima_3 -" },
        { "triple", "palmas palmas palmas palmas palmas anima_2 anima_3 anima_4 anima_2 anima_3" },
        { "inicio", "palmas palmas palmas palmas palmas palmas palmas anima_2 anima_3 anima_4" },
        { "empate", "- - - - - - - - - -" },
        { "", "- - - - - - - - - -" },
    };

    [Theory]
    [MemberData(nameof(Reactions))]
    public void Each_spectator_reacts_to_the_match_by_the_number_he_draws(string tipo, string moves)
    {
        // With the idle loop off and no frame run, the triggers read below can only come from this
        // one reaction.
        var crowd = Crowd(10, enabled: false);
        crowd.inicializaEspectadores();
        ScriptEachSpectatorDrawingHisNumber();

        crowd.syncWithMatch(tipo);

        Assert.Equal(moves, Moves(crowd));
        Assert.False(crowd.isExecuting);
    }

    [Fact]
    public void A_triggered_spectator_plays_his_move_and_goes_back_to_his_loop()
    {
        // Unwatched, because this test needs the template's real transitions.
        var crowd = Crowd(1, enabled: false, watched: false);
        crowd.inicializaEspectadores();
        // A drawn 1 lies in the clapping range of a two-pointer.
        AudienceRandom.NewGenerator = () => ScriptedRandom.Sequence(1);
        var animator = Animators(crowd)[0];
        World.RunFrame();
        Assert.True(animator.GetCurrentStateInfo().IsName(AudienceAnimations.IdleState));

        crowd.syncWithMatch(Audience.TwoPointer);
        World.RunFrame();

        Assert.True(animator.GetCurrentStateInfo().IsName(AudienceAnimations.ClapTrigger));
        // 150 frames are 2.5 seconds, by which time the clap must have ended and the animator gone
        // back without another trigger.
        for (var frame = 0; frame < 150; frame++)
        {
            World.RunFrame();
        }
        Assert.True(animator.GetCurrentStateInfo().IsName(AudienceAnimations.IdleState));
    }

    [Fact]
    public void The_first_idle_moves_come_at_once_and_the_next_after_the_drawn_wait()
    {
        var crowd = Crowd(10);
        var generators = new List<ScriptedRandom>();
        AudienceRandom.NewGenerator = () =>
        {
            var spectator = 0;
            // Fixes the idle wait at 7 seconds, numbers the spectators in turn and answers 3 to
            // the draw of an animation. So spectator 1 claps, spectator 2 plays anima_3 and the
            // others stay still.
            var g = new ScriptedRandom((min, max) => (min, max) switch
            {
                (5, 10) => 7,
                (1, 11) => ++spectator,
                _ => 3,
            });
            generators.Add(g);
            return g;
        };
        // Being enabled is not enough to start the idle loop: the spectators have not been
        // gathered yet.
        World.RunFrame();
        Assert.False(crowd.isExecuting);

        crowd.inicializaEspectadores();
        // No wait: the moves come on the next step of the routine.
        World.RunFrame();
        World.RunFrame();
        Assert.Equal("palmas anima_3 - - - - - - - -", Moves(crowd));
        World.RunFrame();
        Assert.True(crowd.isExecuting, "the next idle wait is pending");
        Assert.False(crowd.firstTime);
        Assert.Contains(generators.SelectMany(g => g.Draws), d => (d.Min, d.Max) == (5, 10));

        // Watched animators keep their triggers, so the first moves must be cleared for the second
        // round to show.
        ClearMoves(crowd);
        // 6.9 seconds are 414 frames and the 0.2 below adds 12, so the two checks fall on either
        // side of the 7-second wait, which is 420 frames.
        RunSeconds(6.9f);
        Assert.Equal("- - - - - - - - - -", Moves(crowd));
        RunSeconds(0.2f);
        Assert.Equal("palmas anima_3 - - - - - - - -", Moves(crowd));
    }

    [Fact]
    public void A_reaction_during_an_idle_wait_starts_no_second_idle_loop()
    {
        var crowd = Crowd(3);
        var waits = 0;
        AudienceRandom.NewGenerator = () => new ScriptedRandom((min, max) =>
        {
            if ((min, max) == (5, 10))
            {
                // A second idle loop would have to draw a wait of its own, so counting these draws
                // gives it away.
                waits++;
                return 5;
            }
            return min;
        });
        crowd.inicializaEspectadores();
        World.RunFrame();
        RunSeconds(1f);
        var waitsBefore = waits;

        crowd.syncWithMatch(Audience.ThreePointer);
        Assert.True(crowd.isExecuting, "the pending idle wait still holds the crowd");
        // Only about 2 seconds of the 5-second wait have passed by the end, so the first loop has
        // no reason to draw again and a higher count would mean a second loop.
        RunSeconds(1f);

        Assert.Equal(waitsBefore, waits);
    }

    [Fact]
    public void A_disabled_crowd_has_no_idle_moves_but_still_reacts_to_the_match()
    {
        var crowd = Crowd(10, enabled: false);
        crowd.inicializaEspectadores();
        ScriptEachSpectatorDrawingHisNumber();

        // The longest wait that can be drawn is 9 seconds, since 10 is excluded, so 12 seconds
        // would show a running loop.
        RunSeconds(12f);
        Assert.Equal("- - - - - - - - - -", Moves(crowd));
        Assert.False(crowd.isExecuting);

        crowd.syncWithMatch(Audience.EndOfMatch);
        Assert.StartsWith("palmas", Moves(crowd), StringComparison.Ordinal);
    }

    [Fact]
    public void Without_spectators_the_idle_loop_never_starts_and_reactions_do_nothing()
    {
        var crowd = Crowd(0);
        crowd.inicializaEspectadores();
        RunSeconds(1f);

        crowd.syncWithMatch(Audience.Dunk);

        Assert.Empty(crowd.espectadores);
        Assert.False(crowd.isExecuting);
        // Still true: an empty crowd must not use up the first pass, the one that comes without a
        // wait.
        Assert.True(crowd.firstTime);
    }

    [Fact]
    public void Spectators_that_left_are_skipped()
    {
        var crowd = Crowd(3, enabled: false);
        crowd.inicializaEspectadores();
        var gone = crowd.espectadores[1];
        // The spectators are not gathered again, so the list keeps its three places and the
        // reaction meets the destroyed one in the middle. Whether or not that one uses up a draw,
        // the survivors draw at most 3, well within the 1 to 7 that clap.
        World.Destroy(gone);
        ScriptEachSpectatorDrawingHisNumber();

        crowd.syncWithMatch(Audience.TwoPointer);

        Assert.True(crowd.espectadores[0].GetComponent<Animator>()!.GetBool(AudienceAnimations.ClapTrigger));
        Assert.True(crowd.espectadores[2].GetComponent<Animator>()!.GetBool(AudienceAnimations.ClapTrigger));
    }

    [Fact]
    public void The_spectator_template_is_a_tagged_figure_with_a_body_an_animator_and_every_trigger()
    {
        var spectator = World.Instantiate(Resources.Load<ObjectTemplate>(AudienceFigure.TemplatePath)!);
        World.RunFrame();

        Assert.Equal(Audience.SpectatorTag, spectator.Tag);
        Assert.NotNull(spectator.Transform.Find(AudienceFigure.BodyName)?.Owner.GetComponent<SkinnedMeshRenderer>());
        var animator = spectator.GetComponent<Animator>()!;
        Assert.All(new[] { Audience.ClapTrigger }.Concat(AudienceAnimations.AnimationTriggers), t => Assert.True(animator.HasParameter(t), t));
        // The names end in the numbers the crowd draws: a drawn 3 sets anima_3, as the expected
        // strings in this class assume.
        Assert.Equal(["anima_2", "anima_3", "anima_4"], AudienceAnimations.AnimationTriggers);
        Assert.True(animator.GetCurrentStateInfo().Loop, "the default state loops");
    }

    private static void ClearMoves(Audience crowd)
    {
        foreach (var animator in Animators(crowd))
        {
            foreach (var trigger in new[] { AudienceAnimations.ClapTrigger }.Concat(AudienceAnimations.AnimationTriggers))
            {
                animator.ResetTrigger(trigger);
            }
        }
    }

    private static void RunSeconds(float seconds)
    {
        // Rounded because a product such as 6.9f * 60f may land just above a whole number, which
        // would run one frame too many.
        for (var frame = 0; frame < MathF.Round(seconds * 60f); frame++)
        {
            World.RunFrame();
        }
    }
}
