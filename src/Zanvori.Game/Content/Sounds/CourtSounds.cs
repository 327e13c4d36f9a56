using Zanvori.Engine.Audio.Synthesis;
using static Zanvori.Game.Content.Sounds.SoundKit;

namespace Zanvori.Game.Content.Sounds;

/// <summary>The ball, the rim, the net and the players' shoes.</summary>
internal static class CourtSounds
{
    // Leather on the floor: a thump falling in pitch with a slap of noise.
    public static SampleBuffer Bounce() =>
        Tone(Waveform.Sine, 170f, 0.2f, Hit(2.5f), 0.9f, endFrequency: 65f)
            .Mix(Noise(0.035f, Hit(3f), 0.35f, seed: 11).LowPass(2200f))
            .Normalize(0.9f);

    // The net: a short burst of bright noise, quick to rise, brushing away.
    public static SampleBuffer Swish() =>
        Noise(0.45f, new Envelope(0.015f, 0f, 1f, 0.4f, 2.2f), 0.8f, seed: 23)
            .Filter(FilterKind.BandPass, 4200f, 0.8f)
            .Mix(Noise(0.3f, new Envelope(0.03f, 0f, 1f, 0.25f, 2f), 0.4f, seed: 24).Filter(FilterKind.BandPass, 1800f, 0.7f))
            .Normalize(0.8f);

    // The swish and the crowd cheering it.
    public static SampleBuffer Basket() =>
        Swish()
            .Mix(Crowd(1.6f, 31, Swell(0.35f, 1.6f)), 0.15f, 0.7f)
            .Normalize(0.85f);

    // The ball on the rim: a bright metallic ring.
    public static SampleBuffer Rim() =>
        Bell(0.6f, 0.8f, 523f, 1247f, 1873f, 2651f)
            .Mix(Noise(0.01f, Hit(2f), 0.4f, seed: 17).HighPass(1500f))
            .Normalize(0.85f);

    // A dunk: a heavier clang with the rim shaking.
    public static SampleBuffer DunkRim()
    {
        var clang = Bell(1.0f, 0.9f, 311f, 787f, 1409f, 2113f);
        clang.Mix(Tone(Waveform.Sine, 120f, 0.25f, Hit(2f), 0.6f, endFrequency: 60f));
        clang.Shape(t => 1f - 0.35f * MathF.Abs(MathF.Sin(2f * MathF.PI * 14f * t)));
        return clang.Normalize(0.9f);
    }

    // The ball landing in the hands: a dull slap.
    public static SampleBuffer Catch() =>
        Noise(0.06f, Hit(3f), 0.8f, seed: 19).LowPass(1400f)
            .Mix(Tone(Waveform.Sine, 130f, 0.08f, Hit(2f), 0.5f, endFrequency: 80f))
            .Normalize(0.8f);

    // The ball leaving for a shot: a short airy whoosh.
    public static SampleBuffer Shot()
    {
        var whoosh = Noise(0.32f, Envelope.Flat, 0.8f, seed: 29).Filter(FilterKind.BandPass, 1100f, 0.9f);
        whoosh.Shape(Swell(0.12f, 0.32f));
        return whoosh.Mix(Tone(Waveform.Sine, 160f, 0.06f, Hit(2f), 0.4f, endFrequency: 90f)).Normalize(0.7f);
    }

    // A rubber sole turning on the parquet: a short rising squeak.
    public static SampleBuffer Squeak() =>
        Tone(Waveform.Triangle, 1700f, 0.14f, new Envelope(0.01f, 0.02f, 0.8f, 0.06f), 0.7f, endFrequency: 2500f, vibratoRate: 45f, vibratoDepth: 0.6f)
            .LowPass(5000f)
            .Normalize(0.6f);

    // The effort of the jump: a short rising "hup".
    public static SampleBuffer JumpStart() =>
        Tone(Waveform.Saw, 190f, 0.13f, new Envelope(0.01f, 0.03f, 0.7f, 0.06f), 0.7f, endFrequency: 330f)
            .Filter(FilterKind.BandPass, 700f, 0.8f)
            .Normalize(0.6f);

    public static SampleBuffer TakeOff() =>
        Squeak().Mix(Noise(0.08f, Hit(2.5f), 0.4f, seed: 37).Filter(FilterKind.BandPass, 2500f, 0.8f), 0.02f).Normalize(0.6f);

    // Landing: a low thud of both feet.
    public static SampleBuffer Landing() =>
        Tone(Waveform.Sine, 95f, 0.18f, Hit(2.5f), 0.9f, endFrequency: 50f)
            .Mix(Noise(0.05f, Hit(3f), 0.4f, seed: 43).LowPass(900f))
            .Normalize(0.8f);

    // The floor locking or coming back: a falling two-note buzz.
    public static SampleBuffer BlockedZone() =>
        Tone(Waveform.Square, 440f, 0.16f, new Envelope(0.005f, 0f, 1f, 0.03f), 0.5f)
            .Append(Tone(Waveform.Square, 294f, 0.26f, new Envelope(0.005f, 0f, 1f, 0.08f), 0.5f))
            .LowPass(2400f)
            .Normalize(0.6f);
}
