/*
 * Drives one raylib music stream and tracks whether it should be running. The backend's Update
 * calls Feed on its voices, which keeps the stream supplied with samples. Once disposed, the voice
 * ignores further calls, so the unloaded stream is not touched again.
 */
using Raylib_cs;
using Zanvori.Engine.Audio;
using RL = Raylib_cs.Raylib;

namespace Zanvori.Engine.Raylib.Audio;

/// <summary>
/// A looping voice: a music stream over the clip's WAV image, which the device
/// refills continuously, so the loop runs on without a gap.
/// </summary>
internal sealed class RaylibMusicVoice : IAudioVoice
{
    private readonly RaylibAudioBackend owner;
    private Music music;
    private bool disposed;

    public RaylibMusicVoice(RaylibAudioBackend owner, Music music)
    {
        this.owner = owner;
        this.music = music;
        // Music is a struct, so the flag must be set on the stored copy, the one passed to raylib
        // later.
        this.music.Looping = true;
    }

    public bool Playing { get; private set; }

    public float Volume
    {
        set { if (!disposed) { RL.SetMusicVolume(music, value); } }
    }

    public float Pitch
    {
        set { if (!disposed) { RL.SetMusicPitch(music, value); } }
    }

    public void Play()
    {
        if (disposed)
        {
            return;
        }
        // Stopping rewinds the stream, so Play starts from the beginning even after a pause;
        // Resume is the call that carries on.
        RL.StopMusicStream(music);
        RL.PlayMusicStream(music);
        Playing = true;
    }

    public void Stop()
    {
        if (!disposed)
        {
            RL.StopMusicStream(music);
            Playing = false;
        }
    }

    public void Pause()
    {
        if (!disposed)
        {
            RL.PauseMusicStream(music);
            Playing = false;
        }
    }

    public void Resume()
    {
        if (!disposed)
        {
            RL.ResumeMusicStream(music);
            Playing = true;
        }
    }

    public void Feed()
    {
        // A paused or stopped stream needs no refill.
        if (!disposed && Playing)
        {
            RL.UpdateMusicStream(music);
        }
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }
        disposed = true;
        Playing = false;
        RL.StopMusicStream(music);
        RL.UnloadMusicStream(music);
        // This changes the backend's voice list, which is why the backend loops over a copy of it
        // when disposing.
        owner.Forget(this);
    }
}
