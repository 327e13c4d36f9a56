namespace Zanvori.Game.Match.EffectSprites;

/// <summary>
/// The countdown behind the clock sprite: it starts empty, fills as the card's time
/// runs, shows full for one step after the time is out and then stops counting.
/// </summary>
public sealed class ClockCountdown
{
    public ClockCountdown(float totalSeconds)
    {
        Total = float.IsFinite(totalSeconds) ? totalSeconds : 0f;
        Remaining = Total;
    }

    public float Total { get; }

    public float Remaining { get; private set; }

    public bool Counting { get; private set; } = true;

    /// <summary>One frame: answers the fill to show (0 empty, 1 full) and then counts the frame's time off.</summary>
    public float Step(float deltaTime)
    {
        if (Remaining > 0f)
        {
            var fill = 1f - Remaining / Total;
            Remaining -= deltaTime;
            return fill;
        }
        Counting = false;
        return 1f;
    }
}
