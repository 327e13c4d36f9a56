/*
 * Checks the Animator by playing small controllers in a headless world and reading back the pose,
 * the state name and the raised events. Each test builds a controller, hangs it on a new scene
 * object, steps time with Frames and then asserts. A frame is 1/60 of a second, so the expected
 * positions follow from the frame counts. The world, the time scale and the log event are static,
 * so state could leak from one test to the next; the constructor resets the world first.
 */
using System.Numerics;
using Zanvori.Engine.Animation;
using Zanvori.Engine.Core;
using Zanvori.Engine.Hosting;

namespace Zanvori.Engine.Tests.Animation;

public class AnimatorTests
{
    // One second from x = 0 to x = 10: the x of the object tells how far the clip has played.
    private static readonly TransformClip Slide = new TransformClip("slide", loop: false)
        .Position("", Keyframe.At(0f, Vector3.Zero), Keyframe.At(1f, new Vector3(10, 0, 0)));

    /// <summary>
    /// Moves 10 units up in a second and loops, so one frame adds 10/60 to y. The restart tests
    /// count on that step.
    /// </summary>
    private static readonly TransformClip Rise = new TransformClip("rise", loop: true)
        .Position("", Keyframe.At(0f, new Vector3(0, 0, 0)), Keyframe.At(1f, new Vector3(0, 10, 0)));

    /// <summary>
    /// xUnit makes a new instance for each test, so this runs before each of them.
    /// </summary>
    public AnimatorTests()
    {
        World.Reset();
        World.ThrowOnComponentErrors = true;
    }

    /// <summary>
    /// The controller is set in the AddComponent callback, so callers get an animator that already
    /// has it. The name goes to the scene object, and the validation test looks for it in the log.
    /// </summary>
    private static Animator NewAnimator(AnimatorController controller, string name = "body") =>
        new SceneObject(name).AddComponent<Animator>(a => a.Controller = controller);

    /// <summary>
    /// Steps n frames of 1/60 second: 30 frames play half a second of a clip at normal speed.
    /// </summary>
    private static void Frames(int n) => HeadlessHost.Run(n);

    /// <summary>
    /// A controller with three states on its base layer. The layer starts in idle, which is added
    /// first and has no clip; isMoving switches between idle and run, the jump trigger leads to
    /// jump from any state, and jump returns to idle once its one-second clip has played through.
    /// </summary>
    private static (AnimatorController Controller, AnimatorState Idle, AnimatorState Run, AnimatorState Jump) Body()
    {
        var c = new AnimatorController("body").Bool("isMoving").Trigger("jump");
        var idle = c.BaseLayer.AddState("idle");
        var run = c.BaseLayer.AddState("run", Rise);
        var jump = c.BaseLayer.AddState("jump", Slide);
        idle.AddTransition(run).WhenTrue("isMoving");
        run.AddTransition(idle).WhenFalse("isMoving");
        c.BaseLayer.AddAnyStateTransition(jump).OnTrigger("jump");
        jump.AddTransition(idle).AfterExitTime(1f);
        return (c, idle, run, jump);
    }

    [Fact]
    public void Bool_parameters_move_between_states()
    {
        var a = NewAnimator(Body().Controller);
        Frames(1);
        Assert.Equal("idle", a.GetCurrentStateInfo().Name);

        // One frame is enough to see the new value and finish the change of state, because the
        // transitions of Body have no blend time.
        a.SetBool("isMoving", true);
        Frames(1);
        Assert.Equal("run", a.GetCurrentStateInfo().Name);
        Assert.True(a.GetBool("isMoving"));

        a.SetBool("isMoving", false);
        Frames(1);
        Assert.Equal("idle", a.GetCurrentStateInfo().Name);
    }

    [Fact]
    public void A_trigger_is_used_up_by_its_transition_and_exit_time_leads_back()
    {
        var a = NewAnimator(Body().Controller);
        Frames(1);

        a.SetTrigger("jump");
        Frames(1);
        Assert.Equal("jump", a.GetCurrentStateInfo().Name);
        // Taking the transition clears the trigger. If it stayed set, the any-state transition
        // could start the jump again.
        Assert.False(a.GetBool("jump"));

        // The jump clip lasts one second; it leaves for idle once it has played through.
        Frames(58);
        // The clip needs 60 frames. After 58 it is short of its end whether or not the frame that
        // took the transition counts; two more reach the end in both cases.
        Assert.Equal("jump", a.GetCurrentStateInfo().Name);
        Frames(2);
        Assert.Equal("idle", a.GetCurrentStateInfo().Name);
    }

    [Fact]
    public void A_trigger_set_where_no_transition_uses_it_stays_set_until_reset()
    {
        var c = new AnimatorController().Trigger("wave");
        c.BaseLayer.AddState("idle");
        var a = NewAnimator(c);

        a.SetTrigger("wave");
        // No transition reads wave, so nothing uses it up however many frames pass, and
        // ResetTrigger has to clear it.
        Frames(3);
        Assert.True(a.GetBool("wave"));

        a.ResetTrigger("wave");
        Assert.False(a.GetBool("wave"));
    }

    [Fact]
    public void The_pose_follows_the_clip_over_frames()
    {
        var c = new AnimatorController();
        c.BaseLayer.AddState("slide", Slide);
        var a = NewAnimator(c);

        Frames(30);
        // Half of the one-second clip: 30/60 × 10 = 5.
        Assert.Equal(5f, a.Transform.LocalPosition.X, 3);
        Frames(60);
        // After 90 frames the clip has been over for half a second. A clip that does not loop
        // holds its last pose, yet NormalizedTime runs on past 1: 90/60 = 1.5.
        Assert.Equal(10f, a.Transform.LocalPosition.X, 3);
        Assert.Equal(1.5f, a.GetCurrentStateInfo().NormalizedTime, 3);
    }

    [Fact]
    public void A_crossfade_blends_the_two_states_over_its_duration()
    {
        var c = new AnimatorController().Bool("go");
        // With a single key each, both poses are constant, so an x between 0 and 8 shows the blend
        // weight and nothing else.
        var hold = c.BaseLayer.AddState("hold", new TransformClip("hold").Position("", Keyframe.At(0f, Vector3.Zero)));
        var away = c.BaseLayer.AddState("away", new TransformClip("away").Position("", Keyframe.At(0f, new Vector3(8, 0, 0))));
        hold.AddTransition(away).WhenTrue("go").Blend(0.5f);
        var a = NewAnimator(c);
        Frames(1);

        a.SetBool("go", true);
        Frames(1);
        Assert.True(a.IsInTransition());
        // The frame that takes the transition adds no blend time, so these 15 frames are 0.25 of
        // the 0.5 seconds: weight 0.5, x = 0.5 × 8 = 4. Counting that frame as well would give
        // 16/30 × 8, about 4.27.
        Frames(15);
        Assert.Equal(4f, a.Transform.LocalPosition.X, 2);
        Frames(15);
        Assert.Equal(8f, a.Transform.LocalPosition.X, 3);
        Assert.False(a.IsInTransition());
    }

    [Fact]
    public void Restarting_a_layer_at_a_normalised_time_jumps_there_at_once()
    {
        var c = new AnimatorController();
        c.BaseLayer.AddState("rise", Rise);
        var a = NewAnimator(c);
        Frames(10);

        a.Restart(0, 0.5f);
        // No frame has run since Restart, so the new time has to show at once. The next frame then
        // adds its own step: 5 + 10/60.
        Assert.Equal(0.5f, a.GetCurrentStateInfo().NormalizedTime, 4);
        Frames(1);
        Assert.Equal(5f + 10f / 60f, a.Transform.LocalPosition.Y, 3);

        // Play with a start time moves the state there even though rise is already playing: 0.25 ×
        // 10 plus the step of one frame.
        a.Play("rise", 0, 0.25f);
        Frames(1);
        Assert.Equal(2.5f + 10f / 60f, a.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void Restart_before_the_first_frame_starts_from_the_given_time()
    {
        // Spectators are set off at random points of their idle loop as soon as they are made.
        var c = new AnimatorController();
        c.BaseLayer.AddState("rise", Rise);
        var a = NewAnimator(c);

        // The first frame must go on from this time and not enter the start state at 0: 0.75 × 10
        // plus one step is about 7.667.
        a.Restart(0, 0.75f);
        Frames(1);

        Assert.Equal(7.5f + 10f / 60f, a.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void Playing_an_unknown_state_changes_nothing()
    {
        var a = NewAnimator(Body().Controller);
        Frames(1);

        // Both calls ask for something Body does not have, first a state and then a layer, since
        // only layer 0 exists. Neither may throw or disturb the current state.
        a.Play("moonwalk");
        a.Play("run", layer: 5);
        Frames(1);

        Assert.Equal("idle", a.GetCurrentStateInfo().Name);
    }

    [Fact]
    public void End_events_fire_once_for_a_one_shot_and_every_cycle_for_a_loop()
    {
        var shotEnds = 0;
        var loopEnds = 0;
        var completed = new List<string>();
        // Half a second is 30 frames, so the end must fall on frame 30 and not on 29. The looping
        // clip lasts 15 frames and sits on a layer of its own so that both play at the same time.
        var once = new TransformClip("once").Position("", Keyframe.At(0f, Vector3.Zero), Keyframe.At(0.5f, Vector3.One)).OnEnd(_ => shotEnds++);
        var loop = new ProceduralClip("loop", 0.25f, true, (_, _) => { }).OnEnd(_ => loopEnds++);
        var c = new AnimatorController();
        c.BaseLayer.AddState("once", once);
        c.AddLayer("loops").AddState("loop", loop);
        var a = NewAnimator(c);
        a.StateCompleted += (layer, state) => completed.Add($"{layer}:{state}");

        Frames(29);
        Assert.Equal(0, shotEnds);
        Frames(1);
        Assert.Equal(1, shotEnds);
        // The one-shot stays in its finished state for another second, during which its end must
        // not be raised again.
        Frames(60);

        Assert.Equal(1, shotEnds);
        // The entry is the layer index and the state name. The looping state on layer 1 ends its
        // cycles without ever being reported as completed.
        Assert.Equal(["0:once"], completed);
        Assert.Equal(6, loopEnds); // 1.5 seconds of a quarter-second loop
    }

    [Fact]
    public void Events_at_a_time_report_their_name_and_handlers_may_change_state()
    {
        var names = new List<string>();
        // The end handler calls Play while the animator is still raising events, so a state change
        // in the middle of a step must neither lose nor repeat an event. An event at time 0 counts
        // too.
        var clip = new TransformClip("jump", length: 1f).Event(0f, "takeoff").Event(0.5f, "apex").OnEnd(a => a.Play("landed"), "land");
        var c = new AnimatorController();
        c.BaseLayer.AddState("jump", clip);
        c.BaseLayer.AddState("landed");
        var a = NewAnimator(c);
        a.EventRaised += e => names.Add(e.Name);

        Frames(61);

        Assert.Equal(["takeoff", "apex", "land"], names);
        Assert.Equal("landed", a.GetCurrentStateInfo().Name);
    }

    [Fact]
    public void Time_scale_zero_freezes_the_animator_unless_it_runs_on_real_time()
    {
        var c = new AnimatorController();
        c.BaseLayer.AddState("slide", Slide);
        var scaled = NewAnimator(c, "scaled");
        // Both animators share one controller but end up at different times, so the playback
        // position has to live in the animator and not in the controller.
        var unscaled = NewAnimator(c, "unscaled");
        unscaled.UpdateUnscaled = true;

        // The unscaled animator still gets 1/60 second for each frame, so 30 frames bring it to x
        // = 5 while the other stays at 0.
        Time.TimeScale = 0f;
        Frames(30);

        Assert.Equal(0f, scaled.Transform.LocalPosition.X, 4);
        Assert.Equal(5f, unscaled.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Leaving_a_state_puts_its_channels_back_to_their_rest_values()
    {
        var c = new AnimatorController().Bool("shake");
        var idle = c.BaseLayer.AddState("idle");
        // The path names the child relative to the animator's object. The y of the key equals the
        // basket's rest height, so only x shows the shake.
        var shake = c.BaseLayer.AddState("shake", new TransformClip("shake").Position("Basket", Keyframe.At(0f, new Vector3(0.3f, 5f, 0f))));
        idle.AddTransition(shake).WhenTrue("shake");
        shake.AddTransition(idle).WhenFalse("shake");
        var hoop = new SceneObject("hoop");
        var basket = new SceneObject("Basket", hoop.Transform).At(new Vector3(0, 5, 0));
        var a = hoop.AddComponent<Animator>(x => x.Controller = c);

        a.SetBool("shake", true);
        Frames(2);
        Assert.Equal(0.3f, basket.Transform.LocalPosition.X, 4);

        a.SetBool("shake", false);
        Frames(2);
        // The idle state has no clip and writes nothing, so the basket can only return if the
        // animator kept the value from before the shake and writes it back.
        Assert.Equal(new Vector3(0, 5, 0), basket.Transform.LocalPosition);

        // Once put back, the channel is the scripts' again.
        basket.Transform.LocalPosition = new Vector3(1, 1, 1);
        Frames(2);
        Assert.Equal(new Vector3(1, 1, 1), basket.Transform.LocalPosition);
    }

    [Fact]
    public void A_higher_layer_overrides_the_channels_it_sets_by_its_weight()
    {
        var c = new AnimatorController();
        c.BaseLayer.AddState("base", new TransformClip("base")
            .Position("", Keyframe.At(0f, new Vector3(2, 0, 0)))
            .Scale("", Keyframe.At(0f, new Vector3(3))));
        c.AddLayer("upper", weight: 0.5f).AddState("upper", new TransformClip("upper").Position("", Keyframe.At(0f, new Vector3(6, 0, 0))));
        var a = NewAnimator(c);

        Frames(1);
        // The upper layer pulls the base value towards its own by its weight: 2 + (6 - 2) × 0.5 =
        // 4. It sets no scale, so the 3 of the base layer stands.
        Assert.Equal(4f, a.Transform.LocalPosition.X, 4);
        Assert.Equal(new Vector3(3), a.Transform.LocalScale);

        a.SetLayerWeight(1, 1f);
        Frames(1);
        Assert.Equal(6f, a.Transform.LocalPosition.X, 4);
    }

    [Fact]
    public void Procedural_clips_write_the_pose_from_the_time()
    {
        var breathe = new ProceduralClip("breathe", 2f, true, (pose, t) => pose.SetPosition("", new Vector3(0, MathF.Sin(t * MathF.PI), 0)));
        var c = new AnimatorController();
        c.BaseLayer.AddState("breathe", breathe);
        var a = NewAnimator(c);

        Frames(30);
        // Half a second into the clip: sin(0.5 × π) = 1.
        Assert.Equal(1f, a.Transform.LocalPosition.Y, 3);
        Frames(120); // two and a half seconds: half a second into the second cycle
        Assert.Equal(1f, a.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_speed_parameter_scales_the_state()
    {
        var c = new AnimatorController().Float("runSpeed", 2f);
        c.BaseLayer.AddState("slide", Slide).SpeedParameter = "runSpeed";
        var a = NewAnimator(c);

        Frames(15);

        // The 15 frames are 0.25 second, doubled by runSpeed to 0.5, so x = 5. The default given
        // at declaration is enough; no SetFloat call is needed.
        Assert.Equal(5f, a.Transform.LocalPosition.X, 3);
        Assert.Equal(2f, a.GetFloat("runSpeed"));
    }

    [Fact]
    public void A_parameter_set_with_the_wrong_type_is_refused()
    {
        var a = NewAnimator(Body().Controller);

        // A bool parameter drops the float without throwing, and reading it as a float gives 0. In
        // contrast lap is not declared at all, and its value is kept.
        a.SetFloat("isMoving", 3f);
        a.SetInteger("lap", 2);

        Assert.False(a.GetBool("isMoving"));
        Assert.Equal(0f, a.GetFloat("isMoving"));
        Assert.Equal(2, a.GetInteger("lap"));
    }

    [Fact]
    public void Controller_validation_names_transitions_that_could_never_or_always_fire()
    {
        var c = new AnimatorController("camera").Bool("saltoCamera");
        var idle = c.BaseLayer.AddState("idle");
        var jump = c.BaseLayer.AddState("jump");
        // Keep the one-letter difference from the declared saltoCamera: a condition on an
        // undeclared parameter can never hold, which is the first problem expected. The transition
        // back, with no condition at all, is the second.
        idle.AddTransition(jump).WhenTrue("saltoCamara");
        jump.AddTransition(idle);

        var problems = c.Validate();

        Assert.Equal(2, problems.Count);
        Assert.Contains("undeclared parameter \"saltoCamara\"", problems[0]);
        Assert.Contains("jump -> idle has neither a condition nor an exit time", problems[1]);

        // An animator given such a controller logs the problems and plays on.
        var logged = new List<string>();
        void Listen(string line) => logged.Add(line);
        Log.LineWritten += Listen;
        try
        {
            var a = NewAnimator(c, "camera");
            Frames(2);
            Assert.Equal("idle", a.GetCurrentStateInfo().Name);
            // One line for each problem after two frames: the problems are logged once and not on
            // every frame.
            Assert.Equal(2, logged.Count(l => l.StartsWith("animator on camera:", StringComparison.Ordinal)));
        }
        finally
        {
            // The event is static, so a listener left behind would go on collecting lines from
            // later tests.
            Log.LineWritten -= Listen;
        }
    }

    [Fact]
    public void A_disabled_animator_is_not_stepped()
    {
        var c = new AnimatorController();
        c.BaseLayer.AddState("slide", Slide);
        var a = NewAnimator(c);
        Frames(6);
        a.Enabled = false;

        Frames(30);

        // Six frames moved x to 6/60 × 10 = 1, and the 30 frames after disabling add nothing.
        Assert.Equal(1f, a.Transform.LocalPosition.X, 3);
    }
}
