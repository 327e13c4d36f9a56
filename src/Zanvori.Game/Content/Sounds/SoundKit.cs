using Zanvori.Engine.Audio.Synthesis;

namespace Zanvori.Game.Content.Sounds;

/// <summary>
/// Building blocks shared by the game's sounds, all at one sample rate. Half the
/// usual rate keeps the whole table quick to make and is plenty for game effects.
/// </summary>
internal static class SoundKit
{
    public const int Rate = 22050;

    public static SampleBuffer Silence(float seconds) => SampleBuffer.Silence(seconds, Rate);

    public static SampleBuffer Tone(Waveform waveform, float frequency, float seconds, Envelope? envelope = null, float amplitude = 0.8f,
        float? endFrequency = null, float vibratoRate = 0f, float vibratoDepth = 0f, float duty = 0.5f) =>
        new Tone
        {
            Waveform = waveform,
            Frequency = frequency,
            EndFrequency = endFrequency,
            Duration = seconds,
            Envelope = envelope ?? Envelope.Flat,
            Amplitude = amplitude,
            VibratoRate = vibratoRate,
            VibratoDepth = vibratoDepth,
            Duty = duty,
        }.Render(Rate);

    public static SampleBuffer Noise(float seconds, Envelope? envelope = null, float amplitude = 0.8f, uint seed = 1) =>
        new Tone { Waveform = Waveform.Noise, Duration = seconds, Envelope = envelope ?? Envelope.Flat, Amplitude = amplitude, Seed = seed }.Render(Rate);

    public static Envelope Hit(float curve = 3f) => Envelope.Percussive(0.001f, curve);

    /// <summary>Struck metal or glass: inharmonic partials, the higher ones dying sooner.</summary>
    public static SampleBuffer Bell(float seconds, float amplitude, params float[] partials)
    {
        var bell = Silence(seconds);
        for (var i = 0; i < partials.Length; i++)
        {
            var length = seconds / (1f + 0.35f * i);
            bell.Mix(Tone(Waveform.Sine, partials[i], length, Hit(2.5f + i * 0.5f), amplitude / (1f + 0.5f * i)));
        }
        return bell;
    }

    /// <summary>A referee's pea whistle: a high tone with its fast trill, and breath.</summary>
    public static SampleBuffer Whistle(float seconds) =>
        Tone(Waveform.Sine, 2900f, seconds, new Envelope(0.02f, 0.05f, 0.85f, 0.08f), 0.7f, vibratoRate: 28f, vibratoDepth: 0.9f)
            .Mix(Tone(Waveform.Sine, 5800f, seconds, new Envelope(0.02f, 0.05f, 0.85f, 0.08f), 0.12f, vibratoRate: 28f, vibratoDepth: 0.9f))
            .Mix(Noise(seconds, new Envelope(0.02f, 0f, 1f, 0.08f), 0.12f, seed: 41).HighPass(3000f));

    /// <summary>A crowd: band-passed noise in a few voices, swelling by <paramref name="level"/> over its length.</summary>
    public static SampleBuffer Crowd(float seconds, uint seed, Func<float, float> level, float centre = 800f)
    {
        var crowd = Silence(seconds);
        var bands = new[] { centre * 0.6f, centre, centre * 1.7f };
        for (var i = 0; i < bands.Length; i++)
        {
            crowd.Mix(Noise(seconds, Envelope.Flat, 0.6f / (i + 1), seed + (uint)i * 17).Filter(FilterKind.BandPass, bands[i], 0.9f));
        }
        return crowd.Shape(level);
    }

    /// <summary>A rise to full over <paramref name="rise"/> seconds, then a fall to silence at <paramref name="seconds"/>.</summary>
    public static Func<float, float> Swell(float rise, float seconds) =>
        t => t < rise ? t / rise : Math.Max(0f, 1f - (t - rise) / Math.Max(seconds - rise, 1e-3f));
}
