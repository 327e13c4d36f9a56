/*
 * Builds the animator controller for the player's body. Controller declares the booleans, then
 * hands the base layer and two added layers to one helper each, which add the states, their clips
 * and the transitions between them. The layers read the same booleans independently, so isMoving
 * changes both the legs' state and the dribble's. Flags are matched by string, so renaming one
 * means changing its declaration and each transition that tests it.
 */
using Zanvori.Engine.Animation;

namespace Zanvori.Game.Content.PlayerAnimations;

/// <summary>
/// The player's animator controller, driven by the controller's booleans: the base layer
/// walks, runs and sprints by "isMoving" and "isMovingFast"; the ball layer bounces the
/// ball with the right arm while "hasBall" holds; the air layer takes the whole body for
/// the jump ("isJumpUp"), the block ("isTapon") and the four dunks ("isMate_1" to "isMate_4").
/// </summary>
public static class PlayerBodyAnimations
{
    public const string BallLayer = "Ball";
    public const string AirLayer = "Air";
    private const float Blend = 0.15f;

    public static AnimatorController Controller()
    {
        var controller = new AnimatorController("player")
            .Bool("isMoving").Bool("isMovingFast").Bool("hasBall")
            .Bool("isJumpUp").Bool("isJumpDown", true).Bool("isTapon")
            .Bool("isMate_1").Bool("isMate_2").Bool("isMate_3").Bool("isMate_4");
        Locomotion(controller.BaseLayer);
        BallHandling(controller.AddLayer(BallLayer));
        InTheAir(controller.AddLayer(AirLayer));
        return controller;
    }

    private static void Locomotion(AnimatorLayer layer)
    {
        var idle = layer.AddState("idle", PlayerLocomotionClips.Idle());
        var run = layer.AddState("run", PlayerLocomotionClips.Run());
        var runFast = layer.AddState("runFast", PlayerLocomotionClips.RunFast());
        // With both flags true, this transition and the next both match; the narrower one comes
        // first so that a fast start goes straight to runFast. isMovingFast alone doesn't leave
        // idle.
        idle.AddTransition(runFast).WhenTrue("isMoving").WhenTrue("isMovingFast").Blend(Blend);
        idle.AddTransition(run).WhenTrue("isMoving").Blend(Blend);
        run.AddTransition(idle).WhenFalse("isMoving").Blend(Blend);
        run.AddTransition(runFast).WhenTrue("isMovingFast").Blend(Blend);
        runFast.AddTransition(idle).WhenFalse("isMoving").Blend(Blend);
        runFast.AddTransition(run).WhenFalse("isMovingFast").Blend(Blend);
    }

    private static void BallHandling(AnimatorLayer layer)
    {
        // Has no clip, so this layer has no motion of its own to play while the ball isn't held.
        var free = layer.AddState("free");
        var dribble = layer.AddState("dribble", PlayerLocomotionClips.Dribble());
        // Plays the same dribble clip at the ratio of the two cycle lengths, so a bounce takes
        // DribbleCycleMoving instead of DribbleCycle.
        var dribbleMoving = layer.AddState("dribbleMoving", PlayerLocomotionClips.Dribble(),
            speed: PlayerLocomotionClips.DribbleCycle / PlayerLocomotionClips.DribbleCycleMoving);
        free.AddTransition(dribbleMoving).WhenTrue("hasBall").WhenTrue("isMoving").Blend(Blend);
        free.AddTransition(dribble).WhenTrue("hasBall").Blend(Blend);
        // A shorter blend than elsewhere, so the arm stops bouncing almost as soon as the ball is
        // gone.
        dribble.AddTransition(free).WhenFalse("hasBall").Blend(0.05f);
        dribble.AddTransition(dribbleMoving).WhenTrue("isMoving");
        dribbleMoving.AddTransition(free).WhenFalse("hasBall").Blend(0.05f);
        dribbleMoving.AddTransition(dribble).WhenFalse("isMoving");
    }

    private static void InTheAir(AnimatorLayer layer)
    {
        var ground = layer.AddState("ground");
        var dunks = new[] { PlayerAirClips.Mate1(), PlayerAirClips.Mate2(), PlayerAirClips.Mate3(), PlayerAirClips.Mate4() };
        // Counts from 1 because n is also the suffix of the flag and state names. A further dunk
        // needs a clip in the array and a matching isMate_ boolean declared in Controller.
        for (var n = 1; n <= dunks.Length; n++)
        {
            var dunk = layer.AddState("mate_" + n, dunks[n - 1]);
            // Starting from any state lets a dunk take over from the ground, a jump or a block.
            layer.AddAnyStateTransition(dunk).WhenTrue("isMate_" + n).Blend(0.08f);
            dunk.AddTransition(ground).WhenFalse("isMate_" + n).Blend(0.12f);
        }
        var tapon = layer.AddState("tapon", PlayerAirClips.Tapon());
        layer.AddAnyStateTransition(tapon).WhenTrue("isTapon").Blend(0.08f);
        tapon.AddTransition(ground).WhenFalse("isTapon").Blend(0.12f);
        var jumpUp = layer.AddState("jumpUp", PlayerAirClips.JumpUp());
        // Requiring isTapon to be false keeps a block during a jump from matching both this
        // transition and the block's. If isJumpUp still holds when the block ends, this one
        // matches again.
        layer.AddAnyStateTransition(jumpUp).WhenTrue("isJumpUp").WhenFalse("isTapon").Blend(0.08f);
        jumpUp.AddTransition(ground).WhenFalse("isJumpUp").Blend(0.12f);
    }
}
