namespace Zanvori.Engine.Audio.Synthesis;

/// <summary>
/// A mono working buffer for making sounds: mix, shape and filter, then turn it into
/// a clip. Operations change the buffer in place and return it, so they chain.
/// </summary>
public sealed class SampleBuffer
{
    public const int DefaultSampleRate = 44100;

    private float[] samples;

    public SampleBuffer(int length, int sampleRate = DefaultSampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1000);
        samples = new float[length];
        SampleRate = sampleRate;
    }

    public static SampleBuffer Silence(float seconds, int sampleRate = DefaultSampleRate) =>
        new(SamplesFor(seconds, sampleRate), sampleRate);

    public static int SamplesFor(float seconds, int sampleRate) =>
        float.IsFinite(seconds) && seconds > 0f ? (int)MathF.Round(seconds * sampleRate) : 0;

    public int SampleRate { get; }

    public int Length => samples.Length;

    public float Duration => (float)samples.Length / SampleRate;

    public Span<float> Samples => samples;

    public float this[int index]
    {
        get => samples[index];
        set => samples[index] = value;
    }

    public float Peak()
    {
        var peak = 0f;
        foreach (var s in samples)
        {
            peak = Math.Max(peak, MathF.Abs(s));
        }
        return peak;
    }

    /// <summary>
    /// Adds another buffer in at a time. With <paramref name="wrap"/> whatever runs past
    /// the end comes in again at the start (loops); otherwise this buffer grows to fit.
    /// </summary>
    public SampleBuffer Mix(SampleBuffer other, float atSeconds = 0f, float gain = 1f, bool wrap = false)
    {
        RequireSameRate(other);
        var offset = SamplesFor(atSeconds, SampleRate);
        if (!wrap && offset + other.Length > samples.Length)
        {
            Array.Resize(ref samples, offset + other.Length);
        }
        for (var i = 0; i < other.Length; i++)
        {
            var at = offset + i;
            if (wrap)
            {
                if (samples.Length == 0)
                {
                    break;
                }
                at %= samples.Length;
            }
            samples[at] += other.samples[i] * gain;
        }
        return this;
    }

    /// <summary>This buffer followed by the others.</summary>
    public SampleBuffer Append(params SampleBuffer[] others)
    {
        foreach (var o in others)
        {
            RequireSameRate(o);
            var start = samples.Length;
            Array.Resize(ref samples, start + o.Length);
            o.samples.CopyTo(samples, start);
        }
        return this;
    }

    public SampleBuffer Gain(float gain)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
        return this;
    }

    /// <summary>Scales the whole buffer so its loudest sample is <paramref name="peak"/> (silence stays silent).</summary>
    public SampleBuffer Normalize(float peak = 0.9f)
    {
        var current = Peak();
        return current > 1e-9f ? Gain(Math.Clamp(peak, 0f, 1f) / current) : this;
    }

    public SampleBuffer FadeIn(float seconds)
    {
        var n = Math.Min(SamplesFor(seconds, SampleRate), samples.Length);
        for (var i = 0; i < n; i++)
        {
            samples[i] *= (float)i / n;
        }
        return this;
    }

    public SampleBuffer FadeOut(float seconds)
    {
        var n = Math.Min(SamplesFor(seconds, SampleRate), samples.Length);
        for (var i = 0; i < n; i++)
        {
            samples[samples.Length - 1 - i] *= (float)i / n;
        }
        return this;
    }

    public SampleBuffer Filter(FilterKind kind, float cutoff, float q = 0.7071f)
    {
        new BiquadFilter(kind, SampleRate, cutoff, q).Process(samples);
        return this;
    }

    public SampleBuffer LowPass(float cutoff, float q = 0.7071f) => Filter(FilterKind.LowPass, cutoff, q);

    public SampleBuffer HighPass(float cutoff, float q = 0.7071f) => Filter(FilterKind.HighPass, cutoff, q);

    /// <summary>Multiplies by a level curve over the buffer's length (tremolo, custom fades).</summary>
    public SampleBuffer Shape(Func<float, float> levelAtSeconds)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= levelAtSeconds((float)i / SampleRate);
        }
        return this;
    }

    /// <summary>
    /// Makes the buffer loop without a seam: its last <paramref name="crossfadeSeconds"/>
    /// are faded into its start and cut off, so the end runs on into the start exactly.
    /// The buffer gets shorter by the crossfade; render that much extra beforehand.
    /// </summary>
    public SampleBuffer MakeSeamlessLoop(float crossfadeSeconds)
    {
        var fade = Math.Min(SamplesFor(crossfadeSeconds, SampleRate), samples.Length / 2);
        if (fade == 0)
        {
            return this;
        }
        var loopLength = samples.Length - fade;
        for (var i = 0; i < fade; i++)
        {
            // Equal-power crossfade keeps the loudness even through the blend.
            var t = (i + 0.5f) / fade;
            var inGain = MathF.Sin(t * MathF.PI / 2f);
            var outGain = MathF.Cos(t * MathF.PI / 2f);
            samples[i] = samples[i] * inGain + samples[loopLength + i] * outGain;
        }
        Array.Resize(ref samples, loopLength);
        return this;
    }

    /// <summary>
    /// A clip of these samples. Anything above full scale is scaled down (never cut),
    /// and anything that is not a number becomes silence.
    /// </summary>
    public AudioClip ToClip(string name)
    {
        var copy = new float[samples.Length];
        for (var i = 0; i < copy.Length; i++)
        {
            copy[i] = float.IsFinite(samples[i]) ? samples[i] : 0f;
        }
        var peak = 0f;
        foreach (var s in copy)
        {
            peak = Math.Max(peak, MathF.Abs(s));
        }
        if (peak > 1f)
        {
            var g = 1f / peak;
            for (var i = 0; i < copy.Length; i++)
            {
                copy[i] *= g;
            }
        }
        return new AudioClip(name, copy, SampleRate, 1);
    }

    public SampleBuffer Copy()
    {
        var c = new SampleBuffer(samples.Length, SampleRate);
        samples.CopyTo(c.samples, 0);
        return c;
    }

    private void RequireSameRate(SampleBuffer other)
    {
        if (other.SampleRate != SampleRate)
        {
            throw new ArgumentException($"cannot mix {other.SampleRate} Hz into {SampleRate} Hz");
        }
    }
}
