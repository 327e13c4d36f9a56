using Zanvori.Engine.Animation;
using static Zanvori.Game.Content.PlayerAnimations.PlayerBodyPaths;

namespace Zanvori.Game.Content.PlayerAnimations;

/// <summary>
/// The player's body in the air: the jump with the ball raised, the block, and four
/// dunks that read apart at a glance (one-hand tomahawk, two-hand hammer, windmill, and
/// a low swing from between the knees to over the head). Each holds its last pose until
/// the layer leaves it.
/// </summary>
public static class PlayerAirClips
{
    public static TransformClip JumpUp()
    {
        var crouch = new PlayerPose()
            .Set(RightArm, -110, 0, 10).Set(LeftArm, -110, 0, -10).Set(RightForearm, -60).Set(LeftForearm, -60)
            .Set(RightLeg, -20).Set(LeftLeg, -10).Set(RightKnee, 50).Set(LeftKnee, 40);
        var raised = new PlayerPose()
            .Set(Chest, -4).Set(Head, -8)
            .Set(RightArm, -155, 0, 12).Set(LeftArm, -155, 0, -12).Set(RightForearm, -55).Set(LeftForearm, -55)
            .Set(RightLeg, -8).Set(LeftLeg, 4).Set(RightKnee, 25).Set(LeftKnee, 35);
        return PlayerPose.Clip("jumpUp", false, (0f, crouch, Ease.OutQuad), (0.25f, raised, Ease.Linear));
    }

    /// <summary>The block: both arms stretched high, the body long.</summary>
    public static TransformClip Tapon()
    {
        var reach = new PlayerPose()
            .Set(Chest, -6).Set(Head, -14)
            .Set(RightArm, -172, 0, 18).Set(LeftArm, -165, 0, -32).Set(RightForearm, -4).Set(LeftForearm, -4)
            .Set(RightLeg, -14).Set(LeftLeg, 8).Set(RightKnee, 12).Set(LeftKnee, 30);
        return PlayerPose.Clip("tapon", false, (0f, PlayerPose.Rest.Set(RightArm, -60).Set(LeftArm, -60), Ease.OutBack), (0.2f, reach, Ease.Linear));
    }

    /// <summary>Dunk 1: the right arm cocked behind the head, then slammed down; one knee up.</summary>
    public static TransformClip Mate1()
    {
        var cocked = new PlayerPose()
            .Set(Chest, -12).Set(Head, -10)
            .Set(RightArm, -205, 0, 10).Set(RightForearm, -75).Set(LeftArm, -60, 0, -20).Set(LeftForearm, -30)
            .Set(RightLeg, -65).Set(RightKnee, 85).Set(LeftLeg, 12).Set(LeftKnee, 45);
        var slam = new PlayerPose()
            .Set(Chest, 14).Set(Head, 6)
            .Set(RightArm, -150, 0, 8).Set(RightForearm, -8).Set(LeftArm, -40, 0, -30).Set(LeftForearm, -20)
            .Set(RightLeg, -55).Set(RightKnee, 80).Set(LeftLeg, 10).Set(LeftKnee, 40);
        return PlayerPose.Clip("mate_1", false, (0f, cocked, Ease.InOutQuad), (0.45f, cocked, Ease.InQuad), (0.65f, slam, Ease.Linear));
    }

    /// <summary>Dunk 2: both hands take the ball behind the head, feet kicked back, then a two-hand hammer.</summary>
    public static TransformClip Mate2()
    {
        var loaded = new PlayerPose()
            .Set(Chest, -16).Set(Head, -12)
            .Set(RightArm, -195, 0, 14).Set(LeftArm, -195, 0, -14).Set(RightForearm, -70).Set(LeftForearm, -70)
            .Set(RightLeg, 22).Set(LeftLeg, 22).Set(RightKnee, 105).Set(LeftKnee, 105);
        var hammer = new PlayerPose()
            .Set(Chest, 20).Set(Head, 8)
            .Set(RightArm, -140, 0, 10).Set(LeftArm, -140, 0, -10).Set(RightForearm, -6).Set(LeftForearm, -6)
            .Set(RightLeg, 10).Set(LeftLeg, 10).Set(RightKnee, 70).Set(LeftKnee, 70);
        return PlayerPose.Clip("mate_2", false, (0f, loaded, Ease.InOutQuad), (0.45f, loaded, Ease.InQuad), (0.65f, hammer, Ease.Linear));
    }

    /// <summary>Dunk 3: the windmill, the right arm circling down, back and over; the left arm out; legs split.</summary>
    public static TransformClip Mate3()
    {
        PlayerPose Arm(float swing, float forearm) => new PlayerPose()
            .Set(Chest, 4).Set(RightArm, swing, 0, 12).Set(RightForearm, forearm)
            .Set(LeftArm, -20, 0, -75).Set(LeftForearm, -10)
            .Set(RightLeg, -50).Set(RightKnee, 55).Set(LeftLeg, 35).Set(LeftKnee, 75);
        return PlayerPose.Clip("mate_3", false,
            (0f, Arm(-60, -20), Ease.InOutSine), (0.2f, Arm(45, -5), Ease.Linear), (0.5f, Arm(-215, -10), Ease.InQuad), (0.7f, Arm(-145, -5), Ease.Linear));
    }

    /// <summary>Dunk 4: the ball swung low between the spread knees, then up over the head with the body arched back.</summary>
    public static TransformClip Mate4()
    {
        var low = new PlayerPose()
            .Set(Chest, 28).Set(Head, -10)
            .Set(RightArm, 10, 0, 6).Set(LeftArm, 10, 0, -6).Set(RightForearm, -20).Set(LeftForearm, -20)
            .Set(RightLeg, -40, 0, 28).Set(LeftLeg, -40, 0, -28).Set(RightKnee, 70).Set(LeftKnee, 70);
        var over = new PlayerPose()
            .Set(Chest, -22).Set(Head, -18)
            .Set(RightArm, -205, 0, 10).Set(LeftArm, -205, 0, -10).Set(RightForearm, -35).Set(LeftForearm, -35)
            .Set(RightLeg, 15, 0, 8).Set(LeftLeg, 15, 0, -8).Set(RightKnee, 60).Set(LeftKnee, 60);
        return PlayerPose.Clip("mate_4", false, (0f, low, Ease.InOutQuad), (0.3f, low, Ease.InOutCubic), (0.65f, over, Ease.Linear));
    }
}
