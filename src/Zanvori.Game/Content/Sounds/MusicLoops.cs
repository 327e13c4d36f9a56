/*
 * Builds the menu tunes as sample buffers, each from a tempo, a bass line and a lead line handed
 * to Loop. Loop adds the same kick and hi-hat pattern to each tune, so mood comes only from the
 * notes, the tempo and the lead instrument. SoundTable registers the four tunes as looping sounds.
 */
using Zanvori.Engine.Audio.Synthesis;
using static Zanvori.Game.Content.Sounds.SoundKit;

namespace Zanvori.Game.Content.Sounds;

/// <summary>Four short menu tunes, each a seamless two- or four-bar loop of its own mood.</summary>
internal static class MusicLoops
{
    // Bright and bouncy, in C.
    public static SampleBuffer Music1() => Loop(118f, 8f,
        bass: ["C2", "C2", "G2", "G2", "A2", "A2", "F2", "G2"],
        lead: ["E4", "G4", "C5", "G4", "D4", "G4", "B4", "G4", "C4", "E4", "A4", "E4", "F4", "A4", "C5", "B4"],
        leadInstrument: Instruments.Pluck);

    // Driving minor groove, in A minor.
    public static SampleBuffer Music2() => Loop(128f, 8f,
        bass: ["A1", "A2", "A1", "A2", "F1", "F2", "G1", "G2"],
        lead: ["A4", "-", "C5", "A4", "E5", "-", "D5", "C5", "F4", "-", "A4", "C5", "G4", "B4", "D5", "B4"],
        leadInstrument: Instruments.Pluck);

    // Laid-back, with a soft pad, in F.
    public static SampleBuffer Music3() => Loop(96f, 8f,
        bass: ["F2", "-", "F2", "A2", "D2", "-", "C2", "E2"],
        lead: ["A4", "C5", "F5", "C5", "A4", "D5", "F5", "D5", "G4", "C5", "E5", "C5", "G4", "A4", "C5", "E5"],
        leadInstrument: Instruments.Pad);

    // Fast arcade chase, in E minor.
    public static SampleBuffer Music4() => Loop(140f, 8f,
        bass: ["E2", "E2", "D2", "D2", "C2", "C2", "B1", "B1"],
        lead: ["E5", "B4", "G4", "B4", "D5", "A4", "F#4", "A4", "C5", "G4", "E4", "G4", "B4", "F#4", "D#4", "F#4"],
        leadInstrument: Instruments.Pluck);

    /// <summary>
    /// Note length follows from array length: over 8 beats, 8 bass entries last one beat each and
    /// 16 lead entries half a beat. A "-" takes up a slot like any note, so removing one stretches
    /// all the others. Neither array may be empty, as the float division would give an infinite
    /// step.
    /// </summary>
    private static SampleBuffer Loop(float tempo, float beats, string[] bass, string[] lead, Instrument leadInstrument)
    {
        var bassLine = new NoteSequence(tempo, beats).Melody(0f, beats / bass.Length, bass);
        var leadLine = new NoteSequence(tempo, beats).Melody(0f, beats / lead.Length, lead);
        // With 8 beats the kick lands on 0 to 7 and the hats on 0.5 to 7.5. The cast drops a
        // fractional beat, so beats should be whole.
        var kick = new NoteSequence(tempo, beats).Hits(0.5f, 1f, Enumerable.Range(0, (int)beats).Select(b => (float)b).ToArray());
        var hats = new NoteSequence(tempo, beats).Hits(0.25f, 0.6f, Enumerable.Range(0, (int)beats).Select(b => b + 0.5f).ToArray());
        // All four sequences share tempo and beats, so the bass line's duration serves for the
        // whole mix.
        var music = Silence(bassLine.Duration);
        bassLine.RenderInto(music, Instruments.Bass, 0.6f);
        leadLine.RenderInto(music, leadInstrument, 0.45f);
        kick.RenderInto(music, Instruments.Kick, 0.7f);
        hats.RenderInto(music, Instruments.HiHat, 0.35f);
        // Levelling waits until all layers are in, so the gains above set only their balance
        // against each other.
        return music.Normalize(0.85f);
    }
}
