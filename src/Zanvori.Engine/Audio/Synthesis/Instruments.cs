namespace Zanvori.Engine.Audio.Synthesis;

/// <summary>A few ready instruments for note sequences.</summary>
public static class Instruments
{
    /// <summary>A short plucked square, bright and arcade-like.</summary>
    public static SampleBuffer Pluck(float frequency, float seconds, int sampleRate) =>
        new Tone { Waveform = Waveform.Square, Duty = 0.3f, Frequency = frequency, Duration = seconds, Amplitude = 0.5f, Envelope = new Envelope(0.003f, 0.08f, 0.4f, seconds * 0.5f, 2f) }
            .Render(sampleRate).LowPass(3500f);

    /// <summary>A round triangle bass.</summary>
    public static SampleBuffer Bass(float frequency, float seconds, int sampleRate) =>
        new Tone { Waveform = Waveform.Triangle, Frequency = frequency, Duration = seconds, Amplitude = 0.8f, Envelope = new Envelope(0.005f, 0.05f, 0.8f, 0.06f) }
            .Render(sampleRate);

    /// <summary>A soft saw pad.</summary>
    public static SampleBuffer Pad(float frequency, float seconds, int sampleRate) =>
        new Tone { Waveform = Waveform.Saw, Frequency = frequency, Duration = seconds, Amplitude = 0.35f, Envelope = new Envelope(seconds * 0.2f, 0f, 1f, seconds * 0.3f), VibratoRate = 5f, VibratoDepth = 0.08f }
            .Render(sampleRate).LowPass(1800f);

    /// <summary>A kick drum: a fast falling sine (frequency ignored).</summary>
    public static SampleBuffer Kick(float frequency, float seconds, int sampleRate) =>
        new Tone { Waveform = Waveform.Sine, Frequency = 150f, EndFrequency = 45f, Duration = Math.Min(seconds, 0.3f), Amplitude = 1f, Envelope = Envelope.Percussive(0.001f, 2f) }
            .Render(sampleRate);

    /// <summary>A closed hi-hat: a click of high noise (frequency ignored).</summary>
    public static SampleBuffer HiHat(float frequency, float seconds, int sampleRate) =>
        new Tone { Waveform = Waveform.Noise, Duration = Math.Min(seconds, 0.06f), Amplitude = 0.5f, Envelope = Envelope.Percussive(0.001f, 3f), Seed = 7 }
            .Render(sampleRate).HighPass(7000f);
}
