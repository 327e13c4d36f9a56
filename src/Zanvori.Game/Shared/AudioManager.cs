using Zanvori.Engine.Audio;
using Zanvori.Engine.Core;

namespace Zanvori.Game.Shared;

/// <summary>
/// The sound table: plays and stops sounds by name for the whole game. One manager
/// survives every scene load; a later copy destroys itself as soon as it is created.
/// Callers find it with <see cref="Find"/> (by its component), never through
/// <see cref="instance"/>. Muting works only through the listener's global volume.
/// </summary>
public sealed class AudioManager : Component
{
    /// <summary>The table, in order; the first entry of a name wins.</summary>
    public Sound[] sounds = [];

    /// <summary>The manager that survives; only the manager itself reads it.</summary>
    public static AudioManager? instance;

    /// <summary>Sound is muted. Not saved: every run starts unmuted; kept across scene loads.</summary>
    public static bool mute;

    private bool sourcesMade;

    /// <summary>The surviving manager, found by its component; null when there is none.</summary>
    public static AudioManager? Find() => World.FindComponent<AudioManager>();

    /// <summary>Plays a sound on the manager if there is one (callers that may run without it).</summary>
    public static void PlaySound(string name) => Find()?.Play(name);

    public static void StopSound(string name) => Find()?.Stop(name);

    protected override void Awake()
    {
        if (IsLive(instance) && !ReferenceEquals(instance, this))
        {
            // Destroying the object takes it out of every lookup at once, so nobody
            // finds the copy (with its own table) between now and the end of the frame.
            World.Destroy(Owner);
            return;
        }
        instance = this;
        World.DontDestroyOnLoad(Owner);
        mute = false;
    }

    protected override void Start() => MakeSources();

    /// <summary>Starts the first entry of that name from the beginning, also when it is playing; an unknown name plays nothing.</summary>
    public void Play(string name) => playSync(name);

    public void playSync(string name)
    {
        // Mute is not consulted: the listener's volume keeps a muted sound silent.
        EntryNamed(name)?.source?.Play();
    }

    /// <summary>Stops the first entry of that name; an unknown name is ignored.</summary>
    public void Stop(string name) => EntryNamed(name)?.source?.Stop();

    /// <summary>Stops every entry, in table order.</summary>
    public void StopAll()
    {
        MakeSources();
        foreach (var sound in sounds)
        {
            sound.source?.Stop();
        }
    }

    /// <summary>The first entry of that name, with its source made; null for an unknown name.</summary>
    public Sound? EntryNamed(string? name)
    {
        if (name is null || IsDestroyed)
        {
            return null;
        }
        MakeSources();
        foreach (var sound in sounds)
        {
            if (string.Equals(sound.name, name, StringComparison.Ordinal))
            {
                return sound;
            }
        }
        return null;
    }

    // Sources are made when the manager starts; a call that comes earlier in the same
    // frame (another object's start) makes them then instead of being lost.
    private void MakeSources()
    {
        if (sourcesMade || IsDestroyed)
        {
            return;
        }
        sourcesMade = true;
        foreach (var sound in sounds)
        {
            var source = Owner.AddComponent<AudioSource>();
            source.Clip = sound.clip;
            source.Volume = sound.volume;
            source.Pitch = sound.pitch;
            source.Loop = sound.loop;
            sound.source = source;
        }
    }

    private static bool IsLive(Component? c) => c is not null && c.IsAlive && !c.Owner.IsDestroyed;
}
