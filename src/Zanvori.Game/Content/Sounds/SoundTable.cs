using Zanvori.Engine.Audio;
using Zanvori.Engine.Audio.Synthesis;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Content.Sounds;

/// <summary>
/// Every sound of the game by the name code plays it with: how each is made, its
/// volume, pitch and whether it loops. Clips are made once per run and shared.
/// </summary>
public static class SoundTable
{
    private sealed record Entry(string Name, Func<SampleBuffer> Make, float Volume = 1f, float Pitch = 1f, bool Loop = false);

    private static readonly Entry[] entries =
    [
        new("clic", InterfaceSounds.Click, 0.8f),
        new("encestar", CourtSounds.Basket),
        new("encestar_solo", CourtSounds.Swish),
        new("mate_aro", CourtSounds.DunkRim),
        new("aro", CourtSounds.Rim, 0.8f),
        new("bote", CourtSounds.Bounce, 0.8f),
        new("coger", CourtSounds.Catch, 0.8f),
        new("shot", CourtSounds.Shot, 0.7f),
        new("dribbling", CourtSounds.Squeak, 0.5f),
        new("jump_ini", CourtSounds.JumpStart, 0.6f),
        new("shoes_jump", CourtSounds.TakeOff, 0.5f),
        new("shoes", CourtSounds.Landing, 0.6f),
        new("blockedzone", CourtSounds.BlockedZone, 0.7f),
        new("bocina", ArenaSounds.Horn),
        new("publico", ArenaSounds.CrowdCheer, 0.8f),
        new("pitido_publico", ArenaSounds.WhistleAndCrowd, 0.9f),
        new("nba_tiempo", ArenaSounds.LastSeconds, 0.7f),
        new("pitido_solo", ArenaSounds.WhistleOnly, 0.8f),
        new("countdown", ArenaSounds.Countdown, 0.8f),
        new("music_1", MusicLoops.Music1, 0.5f, Loop: true),
        new("music_2", MusicLoops.Music2, 0.5f, Loop: true),
        new("music_3", MusicLoops.Music3, 0.5f, Loop: true),
        new("music_4", MusicLoops.Music4, 0.5f, Loop: true),
        new("wow", ArenaSounds.Wow),
        new("boo", ArenaSounds.Boo),
        new("cash", InterfaceSounds.Cash, 0.8f),
        new("magic", InterfaceSounds.Magic, 0.8f),
        new("hulk", CardSounds.Hulk),
        new("pitufo", CardSounds.Pitufo, 0.8f),
        new("sumo", CardSounds.Sumo),
        new("ice_king", CardSounds.IceKing, 0.8f),
        new("flames", CardSounds.Flames, 0.8f),
        new("electrocution", CardSounds.Electrocution, 0.7f),
        new("teleport", CardSounds.Teleport, 0.8f),
        new("cosmonaut", CardSounds.Cosmonaut, 0.8f),
        new("triassic_park", CardSounds.TriassicPark),
        new("triassic_park_gate", CardSounds.Gate, 0.8f),
        new("roman_empire_earth", CardSounds.Earth),
        new("roman_empire_column", CardSounds.Column, 0.8f),
        new("cock", CardSounds.Cock, 0.8f),
        new("pop", InterfaceSounds.Pop, 0.8f),
    ];

    /// <summary>The sound names, in table order.</summary>
    public static IReadOnlyList<string> Names { get; } = entries.Select(e => e.Name).ToArray();

    /// <summary>The clip of a sound name, made the first time; null for a name not in the table.</summary>
    public static AudioClip? Clip(string name)
    {
        var entry = Array.Find(entries, e => e.Name == name);
        return entry is null ? null : ClipOf(entry);
    }

    /// <summary>A fresh table for a new manager (the clips are shared).</summary>
    public static Sound[] Create() =>
        entries.Select(e => new Sound(e.Name, ClipOf(e), e.Volume, e.Pitch, e.Loop)).ToArray();

    private static AudioClip ClipOf(Entry entry) => ClipCache.GetOrCreate("sound_" + entry.Name, entry.Make);
}
