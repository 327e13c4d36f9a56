using Zanvori.Engine.Audio.Synthesis;
using static Zanvori.Game.Content.Sounds.SoundKit;

namespace Zanvori.Game.Content.Sounds;

/// <summary>The sounds of the power-up cards.</summary>
internal static class CardSounds
{
    // The giant: a low growling roar.
    public static SampleBuffer Hulk() =>
        Tone(Waveform.Saw, 85f, 1.2f, new Envelope(0.08f, 0.2f, 0.8f, 0.5f), 0.7f, endFrequency: 70f, vibratoRate: 23f, vibratoDepth: 1.2f)
            .Mix(Noise(1.2f, new Envelope(0.08f, 0.2f, 0.7f, 0.5f), 0.4f, seed: 71).LowPass(700f))
            .LowPass(1100f)
            .Normalize(0.9f);

    // Shrinking: a cartoon slide whistle falling.
    public static SampleBuffer Pitufo() =>
        Tone(Waveform.Sine, 1600f, 0.6f, new Envelope(0.01f, 0f, 1f, 0.15f), 0.7f, endFrequency: 320f, vibratoRate: 9f, vibratoDepth: 0.4f)
            .Mix(Tone(Waveform.Square, 1600f, 0.6f, new Envelope(0.01f, 0f, 1f, 0.15f), 0.1f, endFrequency: 320f).LowPass(2500f))
            .Normalize(0.75f);

    // The wrestler: two heavy stomps and a gong.
    public static SampleBuffer Sumo()
    {
        var sumo = Silence(1.6f);
        sumo.Mix(Tone(Waveform.Sine, 80f, 0.3f, Hit(2f), 0.9f, endFrequency: 40f));
        sumo.Mix(Tone(Waveform.Sine, 80f, 0.3f, Hit(2f), 0.9f, endFrequency: 40f), 0.3f);
        sumo.Mix(Bell(1.2f, 0.6f, 110f, 163f, 241f, 367f), 0.45f);
        return sumo.Normalize(0.9f);
    }

    // Freezing: crackles of ice over a glassy shimmer.
    public static SampleBuffer IceKing()
    {
        var ice = Bell(1.2f, 0.4f, 2793f, 3951f, 4699f, 6271f);
        var random = new Random(73);
        for (var i = 0; i < 14; i++)
        {
            ice.Mix(Noise(0.02f, Hit(3f), 0.5f, seed: 74u + (uint)i).HighPass(3500f), (float)random.NextDouble() * 0.9f);
        }
        return ice.Normalize(0.8f);
    }

    // Fire: a rising roar of noise with crackles.
    public static SampleBuffer Flames()
    {
        var fire = Noise(1.3f, new Envelope(0.25f, 0.2f, 0.7f, 0.5f), 0.8f, seed: 79).LowPass(900f);
        var random = new Random(80);
        for (var i = 0; i < 18; i++)
        {
            fire.Mix(Noise(0.008f, Hit(2f), 0.6f, seed: 81u + (uint)i).Filter(FilterKind.BandPass, 2500f, 1f), (float)random.NextDouble() * 1.2f);
        }
        return fire.Normalize(0.85f);
    }

    // An electric shock: a mains buzz with zaps.
    public static SampleBuffer Electrocution()
    {
        var buzz = Tone(Waveform.Square, 60f, 0.9f, new Envelope(0.005f, 0f, 1f, 0.1f), 0.4f)
            .Mix(Tone(Waveform.Saw, 120f, 0.9f, new Envelope(0.005f, 0f, 1f, 0.1f), 0.3f))
            .Mix(Noise(0.9f, new Envelope(0.005f, 0f, 1f, 0.1f), 0.3f, seed: 101).HighPass(2000f));
        buzz.Shape(t => 0.55f + 0.45f * MathF.Sign(MathF.Sin(2f * MathF.PI * 11f * t)));
        return buzz.LowPass(6000f).Normalize(0.8f);
    }

    // A beam: a wobbling sweep up, then down.
    public static SampleBuffer Teleport() =>
        Tone(Waveform.Sine, 300f, 0.35f, new Envelope(0.01f, 0f, 1f, 0.02f), 0.7f, endFrequency: 2200f, vibratoRate: 30f, vibratoDepth: 1f)
            .Append(Tone(Waveform.Sine, 2200f, 0.3f, new Envelope(0f, 0f, 1f, 0.15f), 0.7f, endFrequency: 500f, vibratoRate: 30f, vibratoDepth: 1f))
            .Normalize(0.75f);

    // Floating in space: a slow wavering tone over a soft chord.
    public static SampleBuffer Cosmonaut()
    {
        var space = Tone(Waveform.Sine, 700f, 1.6f, new Envelope(0.2f, 0f, 1f, 0.6f), 0.4f, endFrequency: 1100f, vibratoRate: 3f, vibratoDepth: 2f);
        foreach (var note in new[] { "A3", "E4", "B4" })
        {
            space.Mix(Instruments.Pad(Notes.Frequency(note), 1.6f, Rate), 0f, 0.5f);
        }
        return space.Normalize(0.75f);
    }

    // A dinosaur: a long falling bellow with a rough throat.
    public static SampleBuffer TriassicPark() =>
        Tone(Waveform.Saw, 160f, 1.8f, new Envelope(0.15f, 0.3f, 0.8f, 0.8f), 0.7f, endFrequency: 65f, vibratoRate: 17f, vibratoDepth: 1.5f)
            .Mix(Noise(1.8f, new Envelope(0.15f, 0.3f, 0.7f, 0.8f), 0.5f, seed: 107).Filter(FilterKind.BandPass, 500f, 0.7f))
            .LowPass(1300f)
            .Normalize(0.9f);

    // A fence rising: a ratchet of clicks and a clang at the top.
    public static SampleBuffer Gate()
    {
        var gate = Silence(1.3f);
        for (var i = 0; i < 16; i++)
        {
            gate.Mix(Noise(0.015f, Hit(3f), 0.5f, seed: 109u + (uint)i).Filter(FilterKind.BandPass, 1500f + i * 40f, 2f), i * 0.05f);
        }
        gate.Mix(Bell(0.5f, 0.6f, 410f, 1020f, 1630f), 0.82f);
        return gate.Normalize(0.85f);
    }

    // An earthquake: a deep trembling rumble.
    public static SampleBuffer Earth()
    {
        var rumble = Noise(2.2f, new Envelope(0.3f, 0f, 1f, 0.8f), 0.9f, seed: 113).LowPass(160f).LowPass(220f);
        rumble.Shape(t => 0.6f + 0.4f * MathF.Sin(2f * MathF.PI * 7f * t));
        return rumble.Normalize(0.9f);
    }

    // Stone grinding upwards, ending in a thump.
    public static SampleBuffer Column()
    {
        var stone = Noise(1.1f, new Envelope(0.1f, 0f, 1f, 0.1f), 0.7f, seed: 127).Filter(FilterKind.BandPass, 320f, 1.2f);
        stone.Shape(t => 0.7f + 0.3f * MathF.Sin(2f * MathF.PI * 13f * t));
        stone.Mix(Tone(Waveform.Sine, 90f, 0.3f, Hit(2f), 0.9f, endFrequency: 45f), 1.05f);
        return stone.Normalize(0.85f);
    }

    // A rooster: "cock-a-doodle-doo", three short calls and a long wavering one.
    public static SampleBuffer Cock()
    {
        var crow = Silence(0.1f);
        (float From, float To, float Seconds)[] calls = [(620f, 700f, 0.11f), (780f, 860f, 0.11f), (900f, 980f, 0.13f), (1050f, 720f, 0.65f)];
        foreach (var (from, to, seconds) in calls)
        {
            crow.Append(Tone(Waveform.Saw, from, seconds, new Envelope(0.015f, 0.02f, 0.85f, 0.04f), 0.6f, endFrequency: to, vibratoRate: 11f, vibratoDepth: 0.5f), Silence(0.03f));
        }
        var bright = crow.Copy().Filter(FilterKind.BandPass, 1800f, 1.3f);
        return crow.Filter(FilterKind.BandPass, 1000f, 1.1f).Mix(bright, 0f, 0.7f).Normalize(0.85f);
    }
}
