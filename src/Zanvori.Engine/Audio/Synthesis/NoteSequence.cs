namespace Zanvori.Engine.Audio.Synthesis;

/// <summary>Makes one note of a frequency lasting some seconds.</summary>
public delegate SampleBuffer Instrument(float frequency, float seconds, int sampleRate);

/// <summary>One note of a sequence, in beats.</summary>
public sealed record SequenceNote(float Beat, float Beats, float Frequency, float Velocity = 1f);

/// <summary>
/// A short loop of notes at a tempo, for music and rhythmic beds. Rendered as a loop,
/// notes that ring past the end carry on at the start, so the loop has no seam.
/// </summary>
public sealed class NoteSequence
{
    private readonly List<SequenceNote> notes = [];

    public NoteSequence(float tempo, float lengthBeats)
    {
        if (!(tempo > 0f) || !float.IsFinite(tempo))
        {
            throw new ArgumentOutOfRangeException(nameof(tempo), tempo, "tempo must be a positive number of beats per minute");
        }
        if (!(lengthBeats > 0f) || !float.IsFinite(lengthBeats))
        {
            throw new ArgumentOutOfRangeException(nameof(lengthBeats), lengthBeats, "a sequence lasts a positive number of beats");
        }
        Tempo = tempo;
        LengthBeats = lengthBeats;
    }

    public float Tempo { get; }

    public float LengthBeats { get; }

    public float SecondsPerBeat => 60f / Tempo;

    public float Duration => LengthBeats * SecondsPerBeat;

    public IReadOnlyList<SequenceNote> NotesList => notes;

    public NoteSequence Note(float beat, float beats, float frequency, float velocity = 1f)
    {
        notes.Add(new SequenceNote(beat, beats, frequency, velocity));
        return this;
    }

    public NoteSequence Note(float beat, float beats, string note, float velocity = 1f) =>
        Note(beat, beats, Notes.Frequency(note), velocity);

    /// <summary>Notes one after another from <paramref name="startBeat"/>, each <paramref name="beatsEach"/> long; "-" is a rest.</summary>
    public NoteSequence Melody(float startBeat, float beatsEach, params string[] names)
    {
        for (var i = 0; i < names.Length; i++)
        {
            if (names[i] != "-")
            {
                Note(startBeat + i * beatsEach, beatsEach, names[i]);
            }
        }
        return this;
    }

    /// <summary>The same hit (a drum) on each of the given beats.</summary>
    public NoteSequence Hits(float beats, float velocity, params float[] onBeats)
    {
        foreach (var b in onBeats)
        {
            Note(b, beats, 0f, velocity);
        }
        return this;
    }

    public SampleBuffer Render(Instrument instrument, bool loop = true, int sampleRate = SampleBuffer.DefaultSampleRate)
    {
        var buffer = SampleBuffer.Silence(Duration, sampleRate);
        RenderInto(buffer, instrument, 1f, loop);
        return buffer;
    }

    /// <summary>Mixes the notes into a buffer that starts at beat 0 (several parts into one loop).</summary>
    public void RenderInto(SampleBuffer buffer, Instrument instrument, float gain = 1f, bool loop = true)
    {
        foreach (var n in notes)
        {
            var seconds = n.Beats * SecondsPerBeat;
            var start = n.Beat * SecondsPerBeat;
            if (loop)
            {
                start %= Duration;
            }
            var note = instrument(n.Frequency, seconds, buffer.SampleRate);
            buffer.Mix(note, start, gain * n.Velocity, wrap: loop);
        }
    }
}
