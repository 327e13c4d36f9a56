namespace Zanvori.Engine.Animation;

/// <summary>The shape of the motion between two keys.</summary>
public enum Ease
{
    Linear,
    /// <summary>Holds the key's value until the next key.</summary>
    Step,
    SmoothStep,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,
    InExpo,
    OutExpo,
    /// <summary>Pulls back a little before going (overshoots below 0).</summary>
    InBack,
    /// <summary>Overshoots a little past the target and settles.</summary>
    OutBack,
    OutBounce,
    OutElastic,
}
