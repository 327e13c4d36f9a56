namespace Zanvori.Engine.Audio.Synthesis;

/// <summary>
/// A few sounds made with the synthesiser, as examples and for engine demos: a
/// button click, a ball bounce, a horn, a crowd bed and a music loop.
/// </summary>
public static class ExampleSounds
{
    public static AudioClip Click => ClipCache.GetOrCreate("example_click", MakeClick);

    public static AudioClip Bounce => ClipCache.GetOrCreate("example_bounce", MakeBounce);

    public static AudioClip Horn => ClipCache.GetOrCreate("example_horn", MakeHorn);

    /// <summary>A seamless loop of crowd murmur.</summary>
    public static AudioClip CrowdLoop => ClipCache.GetOrCreate("example_crowd_loop", MakeCrowdLoop);

    /// <summary>A seamless two-bar music loop.</summary>
    public static AudioClip MusicLoop => ClipCache.GetOrCreate("example_music_loop", MakeMusicLoop);

    private static SampleBuffer MakeClick() =>
        Synth.Tone(Waveform.Square, 1800f, 0.03f, Envelope.Percussive(0.0005f, 4f), 0.6f)
            .Mix(Synth.Noise(0.01f, Envelope.Percussive(0.0005f, 2f), 0.4f, seed: 3))
            .LowPass(6000f)
            .Normalize(0.8f);

    // A thump falling in pitch with a short slap of noise on top: the leather on the floor.
    private static SampleBuffer MakeBounce() =>
        Synth.Sweep(Waveform.Sine, 180f, 70f, 0.22f, Envelope.Percussive(0.001f, 2.5f), 0.9f)
            .Mix(Synth.Noise(0.04f, Envelope.Percussive(0.0005f, 3f), 0.35f, seed: 11).LowPass(2500f))
            .Normalize(0.9f);

    // Two detuned saws a fifth apart, with a little rise at the start: an arena horn.
    private static SampleBuffer MakeHorn()
    {
        const float length = 1.2f;
        var horn = SampleBuffer.Silence(length);
        foreach (var (f, detune) in new[] { (233f, 1f), (233f, 1.006f), (349f, 1f), (349f, 0.995f) })
        {
            horn.Mix(new Tone { Waveform = Waveform.Saw, Frequency = f * detune * 0.94f, EndFrequency = f * detune, Duration = 0.08f, Envelope = new Envelope(0.04f, 0f, 1f, 0f), Amplitude = 0.25f }.Render());
            horn.Mix(new Tone { Waveform = Waveform.Saw, Frequency = f * detune, Duration = length - 0.08f, Envelope = new Envelope(0f, 0.1f, 0.85f, 0.15f), Amplitude = 0.25f }.Render(), 0.08f);
        }
        return horn.LowPass(2400f).HighPass(90f).Normalize(0.9f);
    }

    private static SampleBuffer MakeCrowdLoop()
    {
        const float loop = 4f;
        const float crossfade = 0.5f;
        var bed = Synth.Noise(loop + crossfade, Envelope.Flat, 0.8f, seed: 21).Filter(FilterKind.BandPass, 700f, 0.6f);
        // A slow swell so the murmur breathes instead of hissing evenly.
        bed.Shape(t => 0.75f + 0.25f * MathF.Sin(2f * MathF.PI * t / (loop + crossfade)));
        return bed.MakeSeamlessLoop(crossfade).Normalize(0.7f);
    }

    private static SampleBuffer MakeMusicLoop()
    {
        var bass = new NoteSequence(112f, 8f).Melody(0f, 1f, "C2", "C2", "G2", "G2", "A2", "A2", "F2", "G2");
        var lead = new NoteSequence(112f, 8f).Melody(0f, 0.5f, "E4", "G4", "C5", "G4", "D4", "G4", "B4", "G4", "C4", "E4", "A4", "E4", "F4", "A4", "C5", "B4");
        var kick = new NoteSequence(112f, 8f).Hits(0.5f, 1f, 0, 1, 2, 3, 4, 5, 6, 7);
        var hats = new NoteSequence(112f, 8f).Hits(0.25f, 0.6f, 0.5f, 1.5f, 2.5f, 3.5f, 4.5f, 5.5f, 6.5f, 7.5f);
        var music = SampleBuffer.Silence(bass.Duration);
        bass.RenderInto(music, Instruments.Bass, 0.6f);
        lead.RenderInto(music, Instruments.Pluck, 0.45f);
        kick.RenderInto(music, Instruments.Kick, 0.7f);
        hats.RenderInto(music, Instruments.HiHat, 0.35f);
        return music.Normalize(0.85f);
    }
}
