namespace Zanvori.Engine.Audio.Synthesis;

/// <summary>
/// Attack, decay, sustain, release, in seconds (sustain is a level 0..1). The release
/// takes the last <see cref="Release"/> seconds of the note, so every note ends at
/// silence and never clicks. <see cref="ReleaseCurve"/> above 1 makes the release
/// fall fast first and then trail off, as struck things do.
/// </summary>
public sealed record Envelope(float Attack, float Decay, float Sustain, float Release, float ReleaseCurve = 1f)
{
    /// <summary>No shaping beyond a few milliseconds of fade at both ends.</summary>
    public static Envelope Flat { get; } = new(0.003f, 0f, 1f, 0.003f);

    /// <summary>A hit: a quick rise, then a fall to silence over the rest of the note.</summary>
    public static Envelope Percussive(float attack = 0.002f, float curve = 3f) => new(attack, 0f, 1f, float.PositiveInfinity, curve);

    /// <summary>The level at <paramref name="t"/> seconds into a note of <paramref name="duration"/> seconds.</summary>
    public float Evaluate(float t, float duration)
    {
        if (t < 0f || t >= duration)
        {
            return 0f;
        }
        var attack = Math.Clamp(Attack, 0f, duration);
        var release = Math.Clamp(Release, 0f, duration - attack);
        var releaseStart = duration - release;
        var held = HeldLevel(Math.Min(t, releaseStart), attack);
        if (t < releaseStart || release <= 0f)
        {
            return held;
        }
        var left = 1f - (t - releaseStart) / release;
        return held * MathF.Pow(left, Math.Max(ReleaseCurve, 0.1f));
    }

    private float HeldLevel(float t, float attack)
    {
        if (t < attack)
        {
            return t / attack;
        }
        var sinceAttack = t - attack;
        if (sinceAttack < Decay)
        {
            return 1f + (Sustain - 1f) * (sinceAttack / Decay);
        }
        return Math.Clamp(Sustain, 0f, 1f);
    }
}
