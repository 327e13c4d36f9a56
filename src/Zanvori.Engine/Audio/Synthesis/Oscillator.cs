namespace Zanvori.Engine.Audio.Synthesis;

/// <summary>
/// A phase-accumulating oscillator, so the frequency may change from sample to sample
/// (sweeps, vibrato) without jumps. Square and saw are band-limited with PolyBLEP to
/// keep high notes from sounding harsh.
/// </summary>
public sealed class Oscillator
{
    private readonly Waveform waveform;
    private readonly int sampleRate;
    private readonly float duty;
    private readonly NoiseGenerator noise;
    private double phase;

    public Oscillator(Waveform waveform, int sampleRate, float duty = 0.5f, uint seed = 1, float startPhase = 0f)
    {
        this.waveform = waveform;
        this.sampleRate = sampleRate;
        this.duty = Math.Clamp(duty, 0.01f, 0.99f);
        noise = new NoiseGenerator(seed);
        phase = startPhase - Math.Floor(startPhase);
    }

    /// <summary>The next sample in -1..1 at this frequency (Hz).</summary>
    public float Next(float frequency)
    {
        var step = Math.Clamp(frequency / (double)sampleRate, 0.0, 0.5);
        var p = phase;
        phase += step;
        if (phase >= 1.0)
        {
            phase -= 1.0;
        }
        return waveform switch
        {
            Waveform.Sine => (float)Math.Sin(2.0 * Math.PI * p),
            Waveform.Square => Square(p, step),
            Waveform.Saw => (float)(2.0 * p - 1.0 - PolyBlep(p, step)),
            Waveform.Triangle => (float)(p < 0.5 ? 4.0 * p - 1.0 : 3.0 - 4.0 * p),
            Waveform.Noise => noise.Next(),
            _ => 0f,
        };
    }

    private float Square(double p, double step)
    {
        var v = p < duty ? 1.0 : -1.0;
        v += PolyBlep(p, step);
        var shifted = p - duty;
        if (shifted < 0)
        {
            shifted += 1.0;
        }
        v -= PolyBlep(shifted, step);
        return (float)v;
    }

    // Smooths the jump of a discontinuous wave over one sample either side of it.
    private static double PolyBlep(double t, double dt)
    {
        if (dt <= 0)
        {
            return 0;
        }
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1.0;
        }
        if (t > 1.0 - dt)
        {
            t = (t - 1.0) / dt;
            return t * t + t + t + 1.0;
        }
        return 0;
    }
}
