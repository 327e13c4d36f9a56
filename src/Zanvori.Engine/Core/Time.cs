namespace Zanvori.Engine.Core;

/// <summary>
/// Game time. Frames run at a fixed 60 Hz: every frame advances unscaled time by
/// exactly 1/60 s and scaled time by 1/60 x <see cref="TimeScale"/>. A time scale
/// of 0 freezes scaled time, fixed steps and scaled waits; updates still run with
/// a zero frame time.
/// </summary>
public static class Time
{
    public const int FrameRate = 60;
    public const float FrameDuration = 1f / FrameRate;

    private static float timeScale = 1f;

    public static float TimeScale
    {
        get => timeScale;
        set => timeScale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    /// <summary>Scaled duration of the current frame (the fixed step inside fixed updates).</summary>
    public static float DeltaTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    public static float FixedDeltaTime => FrameDuration;

    /// <summary>Scaled seconds since start.</summary>
    public static float TimeSinceStart => (float)ScaledTimeExact;

    public static float UnscaledTime => (float)UnscaledTimeExact;

    /// <summary>Real seconds since start; in this engine the same as unscaled frame time.</summary>
    public static float RealtimeSinceStartup => (float)UnscaledTimeExact;

    public static long FrameCount { get; private set; }

    public static bool InFixedStep { get; private set; }

    internal static double ScaledTimeExact { get; private set; }

    internal static double UnscaledTimeExact { get; private set; }

    internal static void BeginFrame()
    {
        FrameCount++;
        UnscaledDeltaTime = FrameDuration;
        DeltaTime = FrameDuration * timeScale;
        UnscaledTimeExact += FrameDuration;
        ScaledTimeExact += DeltaTime;
    }

    internal static void EnterFixedStep()
    {
        InFixedStep = true;
        DeltaTime = FrameDuration;
    }

    internal static void LeaveFixedStep()
    {
        InFixedStep = false;
        DeltaTime = FrameDuration * timeScale;
    }

    internal static void Reset()
    {
        timeScale = 1f;
        DeltaTime = 0f;
        UnscaledDeltaTime = 0f;
        FrameCount = 0;
        ScaledTimeExact = 0;
        UnscaledTimeExact = 0;
        InFixedStep = false;
    }
}
