namespace Zanvori.Engine.Animation;

/// <summary>One state being played: its clock and what has already been reported.</summary>
internal sealed class StatePlayback
{
    public StatePlayback(AnimatorState state, float time)
    {
        State = state;
        Time = time;
        // An event exactly at the start time counts only when the state starts at 0.
        EventsFrom = time <= 0f ? -1e-3f : time;
    }

    public AnimatorState State { get; }

    /// <summary>Seconds into the state, not wrapped for loops.</summary>
    public float Time { get; set; }

    /// <summary>Events after this time and up to <see cref="Time"/> are still to be raised.</summary>
    public float EventsFrom { get; set; }

    public bool Completed { get; set; }

    public float Length => State.Length;

    public float NormalizedTime => Time / Length;

    /// <summary>The time to sample the clip at: wrapped for a loop, held at the end otherwise.</summary>
    public float ClipTime
    {
        get
        {
            var length = Length;
            if (State.Loop)
            {
                var t = Time % length;
                return t < 0f ? t + length : t;
            }
            return Math.Clamp(Time, 0f, length);
        }
    }
}
