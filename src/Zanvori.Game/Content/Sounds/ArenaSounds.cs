using Zanvori.Engine.Audio.Synthesis;
using static Zanvori.Game.Content.Sounds.SoundKit;

namespace Zanvori.Game.Content.Sounds;

/// <summary>The horn, the whistles, the crowd, the clock and the countdown.</summary>
internal static class ArenaSounds
{
    // Detuned saws a fourth apart with a small rise at the start: the arena horn.
    public static SampleBuffer Horn()
    {
        const float length = 1.3f;
        var horn = Silence(length);
        foreach (var (f, detune) in new[] { (233f, 1f), (233f, 1.007f), (311f, 1f), (311f, 0.994f) })
        {
            horn.Mix(Tone(Waveform.Saw, f * detune, length, new Envelope(0.05f, 0.1f, 0.85f, 0.15f), 0.25f));
        }
        return horn.LowPass(2200f).HighPass(90f).Normalize(0.9f);
    }

    public static SampleBuffer CrowdCheer() =>
        Crowd(3.2f, 51, Swell(0.6f, 3.2f)).Normalize(0.75f);

    public static SampleBuffer WhistleAndCrowd() =>
        Whistle(0.55f).Mix(Crowd(2.6f, 57, Swell(0.5f, 2.6f)), 0.3f, 0.8f).Normalize(0.85f);

    public static SampleBuffer WhistleOnly() => Whistle(0.5f).Normalize(0.8f);

    // The last seconds of the match: a clock ticking faster and higher over a pulse.
    public static SampleBuffer LastSeconds()
    {
        const float length = 6f;
        var clock = Silence(length);
        var t = 0f;
        var step = 0.5f;
        var i = 0;
        while (t < length - 0.1f)
        {
            var f = (i % 2 == 0 ? 1400f : 1050f) * (1f + t / length * 0.3f);
            clock.Mix(Tone(Waveform.Square, f, 0.03f, Hit(3f), 0.4f).LowPass(4000f), t);
            if (i % 2 == 0)
            {
                clock.Mix(Tone(Waveform.Sine, 70f, 0.2f, Hit(2f), 0.6f, endFrequency: 50f), t);
            }
            t += step;
            step = Math.Max(0.18f, step * 0.96f);
            i++;
        }
        return clock.Normalize(0.8f);
    }

    // Three beeps a second apart and a long high one: 3, 2, 1, go.
    public static SampleBuffer Countdown()
    {
        var countdown = Silence(3.6f);
        for (var i = 0; i < 3; i++)
        {
            countdown.Mix(Tone(Waveform.Square, 660f, 0.16f, new Envelope(0.005f, 0.02f, 0.8f, 0.05f), 0.45f).LowPass(3000f), i);
        }
        countdown.Mix(Tone(Waveform.Square, 1320f, 0.55f, new Envelope(0.005f, 0.05f, 0.8f, 0.2f), 0.45f).LowPass(3500f), 3f);
        return countdown.Normalize(0.8f);
    }

    // A crowd's "wooow": many voices gliding up and down through an "o" vowel.
    public static SampleBuffer Wow() => Voices(1.8f, 170f, 290f, 61, 500f, 850f).Mix(Crowd(1.8f, 63, Swell(0.3f, 1.8f)), 0f, 0.35f).Normalize(0.85f);

    // A crowd's "booo": low voices sinking.
    public static SampleBuffer Boo() => Voices(1.8f, 150f, 110f, 67, 400f, 700f).Mix(Crowd(1.8f, 69, Swell(0.4f, 1.8f), 500f), 0f, 0.3f).Normalize(0.85f);

    private static SampleBuffer Voices(float seconds, float from, float peak, uint seed, float formant1, float formant2)
    {
        var voices = Silence(seconds);
        var random = new Random((int)seed);
        for (var v = 0; v < 10; v++)
        {
            var detune = 0.85f + 0.3f * (float)random.NextDouble();
            var start = 0.12f * (float)random.NextDouble();
            var rise = Tone(Waveform.Saw, from * detune, seconds * 0.45f, new Envelope(0.15f, 0f, 1f, 0f), 0.2f, endFrequency: peak * detune, vibratoRate: 5f + v * 0.3f, vibratoDepth: 0.3f);
            var fall = Tone(Waveform.Saw, peak * detune, seconds * 0.55f - start, new Envelope(0f, 0f, 1f, 0.5f), 0.2f, endFrequency: from * 0.8f * detune, vibratoRate: 5f + v * 0.3f, vibratoDepth: 0.3f);
            voices.Mix(rise.Append(fall), start);
        }
        var vowel = voices.Copy().Filter(FilterKind.BandPass, formant1, 1.2f);
        return vowel.Mix(voices.Filter(FilterKind.BandPass, formant2, 1.5f), 0f, 0.6f);
    }
}
