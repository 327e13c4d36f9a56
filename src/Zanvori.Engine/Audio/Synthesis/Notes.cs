using System.Globalization;

namespace Zanvori.Engine.Audio.Synthesis;

/// <summary>Note names and numbers to frequencies (A4 = MIDI 69 = 440 Hz, equal temperament).</summary>
public static class Notes
{
    private static readonly int[] SemitoneOfLetter = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    public static float FromMidi(float midi) => 440f * MathF.Pow(2f, (midi - 69f) / 12f);

    /// <summary>"A4", "C#5", "Eb3": a letter, optional sharps (#) or flats (b), then the octave.</summary>
    public static float Frequency(string name) => FromMidi(Midi(name));

    public static int Midi(string name)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            throw new FormatException("empty note name");
        }
        var letter = char.ToUpperInvariant(name[0]);
        if (letter is < 'A' or > 'G')
        {
            throw new FormatException($"'{name}' is not a note (expected a letter A..G, e.g. \"C#4\")");
        }
        var semitone = SemitoneOfLetter[letter - 'A'];
        var i = 1;
        for (; i < name.Length && name[i] is '#' or 'b'; i++)
        {
            semitone += name[i] == '#' ? 1 : -1;
        }
        if (!int.TryParse(name.AsSpan(i), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var octave))
        {
            throw new FormatException($"note '{name}' has no octave number (e.g. \"C#4\")");
        }
        return (octave + 1) * 12 + semitone;
    }
}
