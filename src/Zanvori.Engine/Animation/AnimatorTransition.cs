namespace Zanvori.Engine.Animation;

/// <summary>
/// A way from one state (or from any state) to another: taken when every condition
/// holds and, with an exit time, once the state has played that far (normalised,
/// 1 = one whole clip). A transition needs a condition or an exit time. The states
/// blend over <see cref="Duration"/> seconds.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<AnimatorCondition> conditions = [];

    internal AnimatorTransition(AnimatorState destination) => Destination = destination;

    public AnimatorState Destination { get; }

    public IReadOnlyList<AnimatorCondition> Conditions => conditions;

    public float? ExitTime { get; private set; }

    /// <summary>Crossfade seconds.</summary>
    public float Duration { get; private set; }

    /// <summary>Where the destination starts, normalised.</summary>
    public float Offset { get; private set; }

    /// <summary>For transitions from any state: may restart the state that is already playing.</summary>
    public bool CanTransitionToSelf { get; private set; }

    public AnimatorTransition When(string parameter, ConditionMode mode, float threshold = 0f)
    {
        conditions.Add(new AnimatorCondition(parameter, mode, threshold));
        return this;
    }

    public AnimatorTransition WhenTrue(string parameter) => When(parameter, ConditionMode.If);

    public AnimatorTransition WhenFalse(string parameter) => When(parameter, ConditionMode.IfNot);

    /// <summary>Taken when the trigger is set; taking it uses the trigger up.</summary>
    public AnimatorTransition OnTrigger(string trigger) => When(trigger, ConditionMode.If);

    public AnimatorTransition AfterExitTime(float normalizedTime = 1f)
    {
        ExitTime = float.IsFinite(normalizedTime) && normalizedTime >= 0f
            ? normalizedTime
            : throw new ArgumentOutOfRangeException(nameof(normalizedTime), normalizedTime, "an exit time is a normalised time from 0");
        return this;
    }

    public AnimatorTransition Blend(float seconds)
    {
        Duration = float.IsFinite(seconds) && seconds >= 0f
            ? seconds
            : throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "a blend lasts 0 or more seconds");
        return this;
    }

    public AnimatorTransition StartAt(float normalizedTime)
    {
        Offset = float.IsFinite(normalizedTime) ? normalizedTime : 0f;
        return this;
    }

    public AnimatorTransition ToSelf(bool allowed = true)
    {
        CanTransitionToSelf = allowed;
        return this;
    }
}
