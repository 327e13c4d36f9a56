/*
 * Works out normalised coefficients once in the constructor, then computes each output from the
 * current input and the last two inputs and outputs, so an instance must see one signal's samples
 * in order.
 */
namespace Zanvori.Engine.Audio.Synthesis;

public enum FilterKind
{
    LowPass,
    HighPass,
    BandPass,
}

/// <summary>A second-order filter (the usual cookbook coefficients), applied in place.</summary>
public sealed class BiquadFilter
{
    private readonly double b0, b1, b2, a1, a2;
    private double x1, x2, y1, y2;

    public BiquadFilter(FilterKind kind, int sampleRate, float cutoff, float q = 0.7071f)
    {
        // Keeps the cutoff below half the sample rate: at 44100 Hz, 30000 becomes 21609.
        var f = Math.Clamp(cutoff, 10f, sampleRate * 0.49f);
        q = Math.Max(q, 0.05f);
        var w = 2.0 * Math.PI * f / sampleRate;
        var cos = Math.Cos(w);
        var alpha = Math.Sin(w) / (2.0 * q);
        double nb0, nb1, nb2;
        switch (kind)
        {
            case FilterKind.HighPass:
                nb0 = (1 + cos) / 2;
                nb1 = -(1 + cos);
                nb2 = (1 + cos) / 2;
                break;
            case FilterKind.BandPass:
                nb0 = alpha;
                nb1 = 0;
                nb2 = -alpha;
                break;
            default:
                nb0 = (1 - cos) / 2;
                nb1 = 1 - cos;
                nb2 = (1 - cos) / 2;
                break;
        }
        // Dividing by a0 gives y a weight of 1, so Process needs no division per sample.
        var a0 = 1 + alpha;
        b0 = nb0 / a0;
        b1 = nb1 / a0;
        b2 = nb2 / a0;
        a1 = -2 * cos / a0;
        a2 = (1 - alpha) / a0;
    }

    public float Process(float x)
    {
        var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        // The older value moves first; setting x1 before x2 would lose the previous input.
        x2 = x1;
        x1 = x;
        y2 = y1;
        y1 = y;
        return (float)y;
    }

    /// <summary>
    /// History carries over between calls, so consecutive blocks filter like one long span.
    /// </summary>
    public void Process(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Process(samples[i]);
        }
    }
}
