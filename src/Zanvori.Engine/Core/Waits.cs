namespace Zanvori.Engine.Core;

/// <summary>Where in the frame a routine is being resumed.</summary>
public enum RoutinePhase
{
    Update,
    FixedStep,
    EndOfFrame,
}

/// <summary>Something a routine can yield to wait on. Yielding null waits one frame.</summary>
public interface IWaitInstruction
{
    /// <summary>Asked once per frame in the phase; false lets the routine go on.</summary>
    bool KeepWaiting(RoutinePhase phase);
}

/// <summary>Waits a number of seconds of scaled game time; stands still while time is frozen.</summary>
public sealed class WaitSeconds(float seconds) : IWaitInstruction
{
    private double target = double.NaN;

    public float Seconds { get; } = seconds;

    bool IWaitInstruction.KeepWaiting(RoutinePhase phase)
    {
        if (double.IsNaN(target))
        {
            target = Time.ScaledTimeExact + Seconds;
        }
        return phase != RoutinePhase.Update || Time.ScaledTimeExact + 1e-7 < target;
    }

    internal void Begin() => target = Time.ScaledTimeExact + Seconds;
}

/// <summary>Waits a number of seconds of unscaled time; goes on while the time scale is 0.</summary>
public sealed class WaitRealSeconds(float seconds) : IWaitInstruction
{
    private double target = double.NaN;

    public float Seconds { get; } = seconds;

    bool IWaitInstruction.KeepWaiting(RoutinePhase phase)
    {
        if (double.IsNaN(target))
        {
            target = Time.UnscaledTimeExact + Seconds;
        }
        return phase != RoutinePhase.Update || Time.UnscaledTimeExact + 1e-7 < target;
    }

    internal void Begin() => target = Time.UnscaledTimeExact + Seconds;
}

/// <summary>Waits until the condition holds, testing it once per frame.</summary>
public sealed class WaitUntil(Func<bool> condition) : IWaitInstruction
{
    bool IWaitInstruction.KeepWaiting(RoutinePhase phase) => phase != RoutinePhase.Update || !condition();
}

/// <summary>Waits while the condition holds, testing it once per frame.</summary>
public sealed class WaitWhile(Func<bool> condition) : IWaitInstruction
{
    bool IWaitInstruction.KeepWaiting(RoutinePhase phase) => phase != RoutinePhase.Update || condition();
}

/// <summary>Resumes after drawing, at the end of the current frame.</summary>
public sealed class WaitEndOfFrame : IWaitInstruction
{
    public static readonly WaitEndOfFrame Instance = new();

    bool IWaitInstruction.KeepWaiting(RoutinePhase phase) => phase != RoutinePhase.EndOfFrame;
}

/// <summary>Resumes right after the next fixed step.</summary>
public sealed class WaitFixedStep : IWaitInstruction
{
    public static readonly WaitFixedStep Instance = new();

    bool IWaitInstruction.KeepWaiting(RoutinePhase phase) => phase != RoutinePhase.FixedStep;
}
