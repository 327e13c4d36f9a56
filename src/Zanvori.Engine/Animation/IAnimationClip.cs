namespace Zanvori.Engine.Animation;

/// <summary>A motion over time that writes local transform values into a pose.</summary>
public interface IAnimationClip
{
    string Name { get; }

    /// <summary>Seconds; always above 0.</summary>
    float Length { get; }

    bool Loop { get; }

    /// <summary>Callbacks at times of the clip, in time order.</summary>
    IReadOnlyList<AnimationEvent> Events { get; }

    /// <summary>Writes the clip's values at <paramref name="time"/> seconds (0..Length) into the pose.</summary>
    void Sample(AnimationPose pose, float time);
}
