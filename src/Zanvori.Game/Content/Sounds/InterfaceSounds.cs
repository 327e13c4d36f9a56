using Zanvori.Engine.Audio.Synthesis;
using static Zanvori.Game.Content.Sounds.SoundKit;

namespace Zanvori.Game.Content.Sounds;

/// <summary>Buttons, coins, card magic and the banana pop.</summary>
internal static class InterfaceSounds
{
    public static SampleBuffer Click() =>
        Tone(Waveform.Square, 1900f, 0.028f, Hit(4f), 0.5f)
            .Mix(Noise(0.008f, Hit(2f), 0.35f, seed: 3).HighPass(2500f))
            .LowPass(7000f)
            .Normalize(0.75f);

    // A drawer click, then the bell and a shake of coins: the till opening.
    public static SampleBuffer Cash()
    {
        var cash = Noise(0.03f, Hit(3f), 0.6f, seed: 5).Filter(FilterKind.BandPass, 1800f, 1.5f);
        cash.Mix(Bell(0.9f, 0.7f, 2093f, 2637f, 4186f), 0.06f);
        for (var i = 0; i < 6; i++)
        {
            cash.Mix(Bell(0.18f, 0.25f, 3200f + i * 370f, 5100f - i * 210f), 0.12f + i * 0.055f);
        }
        return cash.Normalize(0.85f);
    }

    // A quick rising arpeggio of bells with a shimmer of high noise.
    public static SampleBuffer Magic()
    {
        var magic = Silence(1.0f);
        string[] notes = ["C6", "E6", "G6", "C7", "E7"];
        for (var i = 0; i < notes.Length; i++)
        {
            magic.Mix(Bell(0.5f, 0.5f, Notes.Frequency(notes[i]), Notes.Frequency(notes[i]) * 2.76f), i * 0.07f);
        }
        magic.Mix(Noise(0.8f, new Envelope(0.2f, 0f, 1f, 0.5f), 0.15f, seed: 9).HighPass(6000f));
        return magic.Normalize(0.8f);
    }

    public static SampleBuffer Pop() =>
        Tone(Waveform.Sine, 380f, 0.07f, Hit(2f), 0.9f, endFrequency: 1300f)
            .Mix(Noise(0.012f, Hit(2f), 0.3f, seed: 13).LowPass(3000f))
            .Normalize(0.8f);
}
