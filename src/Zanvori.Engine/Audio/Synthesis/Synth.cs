namespace Zanvori.Engine.Audio.Synthesis;

/// <summary>Short-hands for the usual building blocks of sound effects.</summary>
public static class Synth
{
    public static SampleBuffer Tone(Waveform waveform, float frequency, float duration, Envelope? envelope = null, float amplitude = 0.8f, int sampleRate = SampleBuffer.DefaultSampleRate) =>
        new Tone { Waveform = waveform, Frequency = frequency, Duration = duration, Envelope = envelope ?? Envelope.Flat, Amplitude = amplitude }.Render(sampleRate);

    /// <summary>A tone gliding from one frequency to another over its length.</summary>
    public static SampleBuffer Sweep(Waveform waveform, float from, float to, float duration, Envelope? envelope = null, float amplitude = 0.8f, int sampleRate = SampleBuffer.DefaultSampleRate) =>
        new Tone { Waveform = waveform, Frequency = from, EndFrequency = to, Duration = duration, Envelope = envelope ?? Envelope.Flat, Amplitude = amplitude }.Render(sampleRate);

    public static SampleBuffer Noise(float duration, Envelope? envelope = null, float amplitude = 0.8f, uint seed = 1, int sampleRate = SampleBuffer.DefaultSampleRate) =>
        new Tone { Waveform = Waveform.Noise, Duration = duration, Envelope = envelope ?? Envelope.Flat, Amplitude = amplitude, Seed = seed }.Render(sampleRate);

    /// <summary>Several notes sounding together, each at an equal share of the amplitude.</summary>
    public static SampleBuffer Chord(Waveform waveform, IReadOnlyList<float> frequencies, float duration, Envelope? envelope = null, float amplitude = 0.8f, int sampleRate = SampleBuffer.DefaultSampleRate)
    {
        var buffer = SampleBuffer.Silence(duration, sampleRate);
        if (frequencies.Count == 0)
        {
            return buffer;
        }
        var share = amplitude / frequencies.Count;
        foreach (var f in frequencies)
        {
            buffer.Mix(Tone(waveform, f, duration, envelope, share, sampleRate));
        }
        return buffer;
    }

    /// <summary>A chord by note names, e.g. "C4", "E4", "G4".</summary>
    public static SampleBuffer Chord(Waveform waveform, float duration, Envelope? envelope, params string[] notes) =>
        Chord(waveform, notes.Select(Notes.Frequency).ToArray(), duration, envelope);
}
