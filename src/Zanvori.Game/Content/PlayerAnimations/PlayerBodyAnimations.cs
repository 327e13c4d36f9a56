using Zanvori.Engine.Animation;

namespace Zanvori.Game.Content.PlayerAnimations;

/// <summary>
/// The player's animator controller, driven by the controller's booleans: the base layer
/// walks, runs and sprints by "isMoving" and "isMovingFast"; the ball layer bounces the
/// ball with the right arm while "hasBall" holds.
/// </summary>
public static class PlayerBodyAnimations
{
    public const string BallLayer = "Ball";
    private const float Blend = 0.15f;

    public static AnimatorController Controller()
    {
        var controller = new AnimatorController("player")
            .Bool("isMoving").Bool("isMovingFast").Bool("hasBall");
        Locomotion(controller.BaseLayer);
        BallHandling(controller.AddLayer(BallLayer));
        return controller;
    }

    private static void Locomotion(AnimatorLayer layer)
    {
        var idle = layer.AddState("idle", PlayerLocomotionClips.Idle());
        var run = layer.AddState("run", PlayerLocomotionClips.Run());
        var runFast = layer.AddState("runFast", PlayerLocomotionClips.RunFast());
        idle.AddTransition(runFast).WhenTrue("isMoving").WhenTrue("isMovingFast").Blend(Blend);
        idle.AddTransition(run).WhenTrue("isMoving").Blend(Blend);
        run.AddTransition(idle).WhenFalse("isMoving").Blend(Blend);
        run.AddTransition(runFast).WhenTrue("isMovingFast").Blend(Blend);
        runFast.AddTransition(idle).WhenFalse("isMoving").Blend(Blend);
        runFast.AddTransition(run).WhenFalse("isMovingFast").Blend(Blend);
    }

    private static void BallHandling(AnimatorLayer layer)
    {
        var free = layer.AddState("free");
        var dribble = layer.AddState("dribble", PlayerLocomotionClips.Dribble());
        var dribbleMoving = layer.AddState("dribbleMoving", PlayerLocomotionClips.Dribble(),
            speed: PlayerLocomotionClips.DribbleCycle / PlayerLocomotionClips.DribbleCycleMoving);
        free.AddTransition(dribbleMoving).WhenTrue("hasBall").WhenTrue("isMoving").Blend(Blend);
        free.AddTransition(dribble).WhenTrue("hasBall").Blend(Blend);
        dribble.AddTransition(free).WhenFalse("hasBall").Blend(0.05f);
        dribble.AddTransition(dribbleMoving).WhenTrue("isMoving");
        dribbleMoving.AddTransition(free).WhenFalse("hasBall").Blend(0.05f);
        dribbleMoving.AddTransition(dribble).WhenFalse("isMoving");
    }
}
