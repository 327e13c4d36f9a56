namespace Zanvori.Engine.Audio.Synthesis;

public enum SweepCurve
{
    /// <summary>Equal steps in pitch (sounds even to the ear).</summary>
    Exponential,
    Linear,
}

/// <summary>
/// One synthesised note: a waveform at a frequency, optionally sweeping to
/// <see cref="EndFrequency"/>, shaped by an envelope.
/// </summary>
public sealed record Tone
{
    public Waveform Waveform { get; init; } = Waveform.Sine;

    public float Frequency { get; init; } = 440f;

    /// <summary>The frequency at the end of the note; null keeps it steady.</summary>
    public float? EndFrequency { get; init; }

    public SweepCurve Sweep { get; init; } = SweepCurve.Exponential;

    public float Duration { get; init; } = 0.25f;

    public float Amplitude { get; init; } = 0.8f;

    public Envelope Envelope { get; init; } = Envelope.Flat;

    /// <summary>Share of each cycle a square wave is high.</summary>
    public float Duty { get; init; } = 0.5f;

    /// <summary>Vibrato rate (Hz) and depth (semitones).</summary>
    public float VibratoRate { get; init; }

    public float VibratoDepth { get; init; }

    /// <summary>Noise seed; the same seed gives the same sound.</summary>
    public uint Seed { get; init; } = 1;

    public float FrequencyAt(float t)
    {
        if (EndFrequency is not { } end || Duration <= 0f)
        {
            return Frequency;
        }
        var u = Math.Clamp(t / Duration, 0f, 1f);
        return Sweep == SweepCurve.Linear || Frequency <= 0f || end <= 0f
            ? Frequency + (end - Frequency) * u
            : Frequency * MathF.Pow(end / Frequency, u);
    }

    public SampleBuffer Render(int sampleRate = SampleBuffer.DefaultSampleRate)
    {
        var buffer = SampleBuffer.Silence(Duration, sampleRate);
        var osc = new Oscillator(Waveform, sampleRate, Duty, Seed);
        var s = buffer.Samples;
        for (var i = 0; i < s.Length; i++)
        {
            var t = (float)i / sampleRate;
            var f = FrequencyAt(t);
            if (VibratoDepth != 0f && VibratoRate > 0f)
            {
                f *= MathF.Pow(2f, VibratoDepth * MathF.Sin(2f * MathF.PI * VibratoRate * t) / 12f);
            }
            s[i] = osc.Next(f) * Amplitude * Envelope.Evaluate(t, Duration);
        }
        return buffer;
    }
}
