namespace Zanvori.Engine.Core;

/// <summary>The system's millisecond tick count, replaceable so that tests can pin it.</summary>
public static class TickSource
{
    private static readonly Func<long> System = () => Environment.TickCount64;

    public static Func<long> Milliseconds { get; set; } = System;

    public static void Reset() => Milliseconds = System;
}
