using Zanvori.Engine.Animation;
using static Zanvori.Game.Content.PlayerAnimations.PlayerBodyPaths;

namespace Zanvori.Game.Content.PlayerAnimations;

/// <summary>The player's body on the ground: standing, running, sprinting, and the dribbling arm.</summary>
public static class PlayerLocomotionClips
{
    /// <summary>One bounce of the held ball standing: the dribble's ping-pong cycle at 3.2 per second.</summary>
    public const float DribbleCycle = 2f / 3.2f;
    /// <summary>The same while moving, at 5 per second.</summary>
    public const float DribbleCycleMoving = 2f / 5f;

    public static readonly string[] DribblingArm = [RightArm, RightForearm];

    public static TransformClip Idle()
    {
        PlayerPose Stand(float lean, float arms) => new PlayerPose()
            .Set(Chest, lean).Set(Head, -lean / 2f)
            .Set(RightArm, 0, 0, arms).Set(LeftArm, 0, 0, -arms)
            .Set(RightForearm, -12).Set(LeftForearm, -12)
            .Set(RightLeg, -5).Set(LeftLeg, -5).Set(RightKnee, 10).Set(LeftKnee, 10);
        return PlayerPose.Clip("idle", true,
            (0f, Stand(3, 6), Ease.InOutSine), (0.8f, Stand(6, 10), Ease.InOutSine), (1.6f, Stand(3, 6), Ease.Linear));
    }

    public static TransformClip Run() => Stride("run", 0.6f, legSwing: 32, knee: 65, armSwing: 32, elbow: -55, lean: 10);

    public static TransformClip RunFast() => Stride("runFast", 0.42f, legSwing: 52, knee: 95, armSwing: 55, elbow: -85, lean: 20);

    /// <summary>The right arm pushing the ball down and taking it back up, one cycle per bounce.</summary>
    public static TransformClip Dribble()
    {
        var up = new PlayerPose().Set(RightArm, -38, 0, 14).Set(RightForearm, -50);
        var down = new PlayerPose().Set(RightArm, -22, 0, 14).Set(RightForearm, -8);
        return PlayerPose.PartClip("dribble", true, DribblingArm,
            (0f, up, Ease.InQuad), (DribbleCycle / 2f, down, Ease.OutQuad), (DribbleCycle, up, Ease.Linear));
    }

    /// <summary>Legs and arms swinging in opposition; the second half mirrors the first.</summary>
    private static TransformClip Stride(string name, float cycle, float legSwing, float knee, float armSwing, float elbow, float lean)
    {
        PlayerPose Step(float side) => new PlayerPose()
            .Set(Hips, 0, 6 * side).Set(Chest, lean, -8 * side).Set(Head, -lean / 2f, 2 * side)
            .Set(RightLeg, -legSwing * side).Set(LeftLeg, legSwing * side)
            .Set(RightKnee, side > 0 ? knee * 0.3f : knee).Set(LeftKnee, side > 0 ? knee : knee * 0.3f)
            .Set(RightArm, armSwing * side, 0, 8).Set(LeftArm, -armSwing * side, 0, -8)
            .Set(RightForearm, elbow).Set(LeftForearm, elbow);
        return PlayerPose.Clip(name, true,
            (0f, Step(1), Ease.InOutSine), (cycle / 2f, Step(-1), Ease.InOutSine), (cycle, Step(1), Ease.Linear));
    }
}
