/*
 * Plays a clip once through a raylib alias, which shares the samples of the loaded sound but has
 * its own playback state. After Dispose the other calls do nothing.
 */
using Raylib_cs;
using Zanvori.Engine.Audio;
using RL = Raylib_cs.Raylib;

namespace Zanvori.Engine.Raylib.Audio;

/// <summary>A one-shot voice: an alias of the clip's shared sound, with its own volume and pitch.</summary>
internal sealed class RaylibSoundVoice(Sound alias) : IAudioVoice
{
    private bool disposed;

    public float Volume
    {
        set { if (!disposed) { RL.SetSoundVolume(alias, value); } }
    }

    public float Pitch
    {
        set { if (!disposed) { RL.SetSoundPitch(alias, value); } }
    }

    public void Play()
    {
        if (disposed)
        {
            return;
        }
        // An alias has a single play position, so a repeated Play restarts the clip rather than
        // layering it over itself.
        RL.StopSound(alias);
        RL.PlaySound(alias);
    }

    public void Stop()
    {
        if (!disposed)
        {
            RL.StopSound(alias);
        }
    }

    public void Pause()
    {
        if (!disposed)
        {
            RL.PauseSound(alias);
        }
    }

    public void Resume()
    {
        if (!disposed)
        {
            RL.ResumeSound(alias);
        }
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }
        disposed = true;
        RL.StopSound(alias);
        // Frees only the alias; the shared samples belong to RaylibAudioBackend, which unloads
        // them after use.
        RL.UnloadSoundAlias(alias);
    }
}
