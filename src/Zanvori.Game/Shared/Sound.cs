using Zanvori.Engine.Audio;

namespace Zanvori.Game.Shared;

/// <summary>One entry of the sound table: the name code plays it by, its clip and how it is played.</summary>
public sealed class Sound
{
    /// <summary>Compared exactly (case-sensitive).</summary>
    public string name = "";
    public AudioClip? clip;
    public float volume = 1f;
    public float pitch = 1f;
    public bool loop;

    /// <summary>Made by the manager when it starts; never set by hand.</summary>
    public AudioSource? source;

    public Sound() { }

    public Sound(string name, AudioClip? clip, float volume = 1f, float pitch = 1f, bool loop = false)
    {
        this.name = name;
        this.clip = clip;
        this.volume = volume;
        this.pitch = pitch;
        this.loop = loop;
    }

    public override string ToString() => name;
}
