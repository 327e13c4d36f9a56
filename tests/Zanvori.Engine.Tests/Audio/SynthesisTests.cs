/*
 * Checks the synthesised sounds by measuring their samples instead of comparing them with stored
 * audio. Tones, noise, filters and note sequences are rendered to buffers, and the helpers at the
 * end reduce the samples to single figures such as the RMS level or the largest step. A loop
 * counts as seamless when the jump from its last sample to its first is about as small as a step
 * inside it. ClipCache is static, so the tests that use it need clip names of their own.
 */
using Zanvori.Engine.Audio;
using Zanvori.Engine.Audio.Synthesis;

namespace Zanvori.Engine.Tests.Audio;

public class SynthesisTests
{
    /// <summary>
    /// Each row holds a function and not a clip, so the sound is fetched inside the test that uses
    /// it. The two numbers are the shortest and longest length allowed, in seconds.
    /// </summary>
    public static TheoryData<string, Func<AudioClip>, float, float> Examples => new()
    {
        { "click", () => ExampleSounds.Click, 0.02f, 0.06f },
        { "bounce", () => ExampleSounds.Bounce, 0.2f, 0.3f },
        { "horn", () => ExampleSounds.Horn, 1.1f, 1.3f },
        { "crowd", () => ExampleSounds.CrowdLoop, 3.9f, 4.1f },
        { "music", () => ExampleSounds.MusicLoop, 4.2f, 4.4f },
    };

    [Theory]
    [MemberData(nameof(Examples))]
    public void Example_clips_have_their_length_and_stay_within_full_scale(string name, Func<AudioClip> make, float minSeconds, float maxSeconds)
    {
        var clip = make();
        Assert.InRange(clip.Length, minSeconds, maxSeconds);
        var peak = 0f;
        foreach (var s in clip.Samples)
        {
            Assert.True(float.IsFinite(s), $"{name} has a sample that is not a number");
            peak = Math.Max(peak, MathF.Abs(s));
        }
        Assert.InRange(peak, 0.3f, 1f);
        // Not clipped: a clipped sound sits at full scale for runs of samples.
        Assert.True(LongestRunAtPeak(clip.Samples, peak) < 4, $"{name} looks clipped");
    }

    [Fact]
    public void Mixing_louder_than_full_scale_is_scaled_down_not_cut()
    {
        // Three equal sines in phase add up to almost three times full scale. The buffer may hold
        // that; ToClip has to scale the whole sound down to a peak of 1.
        var loud = Synth.Tone(Waveform.Sine, 220f, 0.1f, amplitude: 1f)
            .Mix(Synth.Tone(Waveform.Sine, 220f, 0.1f, amplitude: 1f))
            .Mix(Synth.Tone(Waveform.Sine, 220f, 0.1f, amplitude: 1f));
        Assert.True(loud.Peak() > 2.5f);

        var clip = loud.ToClip("loud");

        var peak = clip.Samples.ToArray().Max(MathF.Abs);
        Assert.InRange(peak, 0.999f, 1f);
        // Still a sine: the samples a quarter cycle from the peak are near zero, not flattened.
        Assert.True(LongestRunAtPeak(clip.Samples, peak) < 4);
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Triangle)]
    public void Oscillators_repeat_at_their_frequency(Waveform waveform)
    {
        const int rate = 48000;
        const float frequency = 480f; // exactly 100 samples per cycle
        // Attack and release are 0 so that the level stays constant; a changing level would make
        // one cycle differ from the next.
        var buffer = Synth.Tone(waveform, frequency, 0.1f, Envelope.Flat with { Attack = 0f, Release = 0f }, 1f, rate);

        Assert.Equal(4800, buffer.Length);
        for (var i = 1000; i < 1100; i++)
        {
            Assert.Equal(buffer[i], buffer[i + 100], 3);
        }
        // The buffer holds 48 whole cycles, so the average is 0 unless the waveform sits off
        // centre.
        Assert.Equal(0f, buffer.Samples.ToArray().Average(), 2);
    }

    [Fact]
    public void Envelope_rises_holds_and_falls_to_silence()
    {
        // For a note of 1 second the level rises to 1 at 0.1, falls to 0.5 at 0.2 and holds. The
        // release lies inside the note's length and starts at 1 - 0.2 = 0.8, so 0.9 is halfway
        // down from 0.5, which is 0.25.
        var env = new Envelope(Attack: 0.1f, Decay: 0.1f, Sustain: 0.5f, Release: 0.2f);

        Assert.Equal(0f, env.Evaluate(0f, 1f), 3);
        Assert.Equal(0.5f, env.Evaluate(0.05f, 1f), 3);
        Assert.Equal(1f, env.Evaluate(0.1f, 1f), 3);
        Assert.Equal(0.75f, env.Evaluate(0.15f, 1f), 3);
        Assert.Equal(0.5f, env.Evaluate(0.5f, 1f), 3);
        Assert.Equal(0.25f, env.Evaluate(0.9f, 1f), 3);
        Assert.Equal(0f, env.Evaluate(1f, 1f), 3);
        // A note shorter than attack plus release still starts and ends at silence.
        Assert.Equal(0f, env.Evaluate(0f, 0.15f), 3);
        Assert.True(env.Evaluate(0.149f, 0.15f) < 0.05f);
    }

    [Fact]
    public void Pitch_sweep_ends_at_its_target_frequency()
    {
        var tone = new Tone { Frequency = 800f, EndFrequency = 200f, Duration = 1f };

        Assert.Equal(800f, tone.FrequencyAt(0f), 1);
        // The sweep is even in pitch and not in hertz: 800 × (200/800)^0.5 = 400, where a straight
        // line would give 500.
        Assert.Equal(400f, tone.FrequencyAt(0.5f), 1); // halfway in pitch is one octave down
        Assert.Equal(200f, tone.FrequencyAt(1f), 1);
    }

    [Fact]
    public void Low_pass_keeps_low_tones_and_removes_high_ones()
    {
        var low = Synth.Tone(Waveform.Sine, 100f, 0.5f, amplitude: 1f).LowPass(1000f);
        var high = Synth.Tone(Waveform.Sine, 10000f, 0.5f, amplitude: 1f).LowPass(1000f);

        // The first 4000 samples are skipped so that the start of the tone and the settling of the
        // filter do not count. A full-scale sine has an RMS of about 0.707, which the range allows
        // to drop slightly.
        Assert.InRange(Rms(low.Samples[4000..]), 0.65f, 0.75f);
        Assert.True(Rms(high.Samples[4000..]) < 0.02f);
    }

    [Fact]
    public void High_pass_removes_low_tones()
    {
        // The tone lies far below the cutoff, 50 against 2000 Hz, so almost nothing may be left.
        var low = Synth.Tone(Waveform.Sine, 50f, 0.5f, amplitude: 1f).HighPass(2000f);

        Assert.True(Rms(low.Samples[4000..]) < 0.01f);
    }

    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("A3", 220f)]
    [InlineData("C4", 261.63f)]
    [InlineData("C#4", 277.18f)]
    [InlineData("Db4", 277.18f)]
    public void Note_names_give_their_frequency(string note, float hz) => Assert.Equal(hz, Notes.Frequency(note), 1);

    [Theory]
    [InlineData("")]
    [InlineData("H4")]
    [InlineData("C")]
    public void Bad_note_names_are_refused_with_a_clear_error(string note)
    {
        // Covers an empty name, a letter that is no note and a missing octave. The message has to
        // contain "note" in lower case.
        var e = Assert.Throws<FormatException>(() => Notes.Frequency(note));
        Assert.Contains("note", e.Message);
    }

    [Fact]
    public void Sequence_loop_runs_on_across_its_seam()
    {
        // A long note over the end of the loop must carry on at the start.
        var seq = new NoteSequence(120f, 4f).Note(3f, 2f, "A3");
        var loop = seq.Render(Instruments.Pad);
        var straight = seq.Render(Instruments.Pad, loop: false);

        Assert.Equal(SampleBuffer.SamplesFor(2f, SampleBuffer.DefaultSampleRate), loop.Length);
        Assert.True(straight.Length > loop.Length);
        // The start of the loop is the part of the note that rang past the end.
        for (var i = 0; i < 2000; i += 97)
        {
            // Nothing else sounds at the start of the loop, so its samples must equal the overhang
            // of the straight render.
            Assert.Equal(straight[loop.Length + i], loop[i], 4);
        }
        Assert.True(SeamJump(loop.Samples) <= MaxStep(loop.Samples) + 1e-4f);
    }

    [Theory]
    [MemberData(nameof(LoopClips))]
    public void Looping_clips_have_no_jump_at_the_seam(string name, Func<AudioClip> make)
    {
        var s = make().Samples;
        Assert.True(SeamJump(s) <= MaxStep(s) + 1e-4f, $"{name}: seam jump {SeamJump(s)} vs largest step {MaxStep(s)}");
    }

    public static TheoryData<string, Func<AudioClip>> LoopClips => new()
    {
        { "crowd", () => ExampleSounds.CrowdLoop },
        { "music", () => ExampleSounds.MusicLoop },
    };

    [Fact]
    public void Seamless_loop_crossfade_joins_the_end_onto_the_start()
    {
        // A tone whose length is not a whole number of cycles has a jump at its seam until crossfaded.
        var tone = Synth.Tone(Waveform.Sine, 333f, 1.1f, Envelope.Flat with { Attack = 0f, Release = 0f }, 0.8f);
        // The copy keeps tone unchanged for the comparison below. The fade uses up 0.1 of the 1.1
        // seconds, which leaves a loop of 1 second.
        var loop = tone.Copy().MakeSeamlessLoop(0.1f);

        Assert.Equal(SampleBuffer.SamplesFor(1f, tone.SampleRate), loop.Length);
        Assert.True(SeamJump(loop.Samples) <= MaxStep(loop.Samples) * 1.5f);
        // The crossfade changes the start of the loop only, so its last sample is still that of
        // the tone.
        Assert.Equal(tone[loop.Length - 1], loop[loop.Length - 1]);
    }

    [Fact]
    public void Clips_are_made_once_and_shared_by_name()
    {
        var made = 0;
        AudioClip Make()
        {
            made++;
            return Synth.Tone(Waveform.Sine, 440f, 0.01f).ToClip("cache_probe");
        }

        // The name must not be used elsewhere in the test run: if it were cached already, Make
        // would not be called and the count would stay 0.
        var a = ClipCache.GetOrCreate("cache_probe", Make);
        var b = ClipCache.GetOrCreate("cache_probe", Make);

        Assert.Same(a, b);
        Assert.Equal(1, made);
    }

    [Fact]
    public void A_failing_sound_maker_gives_silence_instead_of_stopping_the_game()
    {
        // X9 is not a note, so the maker throws inside GetOrCreate, which must answer with a
        // silent clip of some length.
        var clip = ClipCache.GetOrCreate("broken_probe", () => Synth.Chord(Waveform.Sine, 0.1f, null, "X9").ToClip("broken_probe"));

        Assert.True(clip.Length > 0f);
        Assert.All(clip.Samples.ToArray(), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void Noise_is_the_same_for_the_same_seed()
    {
        var a = Synth.Noise(0.05f, seed: 5);
        var b = Synth.Noise(0.05f, seed: 5);
        var c = Synth.Noise(0.05f, seed: 6);

        Assert.Equal(a.Samples.ToArray(), b.Samples.ToArray());
        Assert.NotEqual(a.Samples.ToArray(), c.Samples.ToArray());
    }

    /// <summary>
    /// The step heard when a loop goes from its last sample back to its first. The span must not be
    /// empty.
    /// </summary>
    private static float SeamJump(ReadOnlySpan<float> s) => MathF.Abs(s[0] - s[^1]);

    /// <summary>
    /// Largest change between neighbouring samples, the yardstick for SeamJump. Fewer than two
    /// samples give 0.
    /// </summary>
    private static float MaxStep(ReadOnlySpan<float> s)
    {
        var max = 0f;
        for (var i = 1; i < s.Length; i++)
        {
            max = Math.Max(max, MathF.Abs(s[i] - s[i - 1]));
        }
        return max;
    }

    /// <summary>
    /// Square root of the mean square, summed in double to keep precision over many samples. An
    /// empty span gives NaN.
    /// </summary>
    private static float Rms(ReadOnlySpan<float> s)
    {
        double sum = 0;
        foreach (var x in s)
        {
            sum += x * x;
        }
        return (float)Math.Sqrt(sum / s.Length);
    }

    /// <summary>
    /// Counts neighbouring samples within 0.1 % of the peak, ignoring their sign: with peak 1 the
    /// samples 0.5, 1, 0.9995, 0.2 give 2. With a peak of 0 every sample would count, so the sound
    /// must not be silent.
    /// </summary>
    private static int LongestRunAtPeak(ReadOnlySpan<float> s, float peak)
    {
        int longest = 0, run = 0;
        foreach (var x in s)
        {
            run = MathF.Abs(x) >= peak * 0.999f ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }
        return longest;
    }
}
