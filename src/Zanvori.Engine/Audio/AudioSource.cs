using Zanvori.Engine.Core;

namespace Zanvori.Engine.Audio;

/// <summary>
/// Plays one clip with its own volume, pitch and looping. <see cref="Play"/> always
/// starts from the beginning, also when the source is already playing. The playing
/// state is kept here, not read back from the device, so it is the same with or
/// without sound: a one-shot clip stops playing after its length divided by its pitch.
/// Disabling the source stops it.
/// </summary>
public sealed class AudioSource : Component
{
    public const float MinPitch = 0.05f;
    public const float MaxPitch = 4f;

    private AudioClip? clip;
    private float volume = 1f;
    private float pitch = 1f;
    private bool loop;
    private IAudioVoice? voice;
    private IAudioBackend? voiceBackend;

    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value))
            {
                return;
            }
            Stop();
            ReleaseVoice();
            clip = value;
        }
    }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : volume;
            voice?.Volume = volume;
        }
    }

    /// <summary>Playback speed and pitch together, <see cref="MinPitch"/>..<see cref="MaxPitch"/>.</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = float.IsFinite(value) ? Math.Clamp(value, MinPitch, MaxPitch) : pitch;
            voice?.Pitch = pitch;
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            if (loop == value)
            {
                return;
            }
            loop = value;
            // A device voice is made for one looping mode; make it again on the next play.
            var wasPlaying = IsPlaying;
            var at = PlaybackTime;
            ReleaseVoice();
            if (wasPlaying)
            {
                Play();
                PlaybackTime = at;
            }
        }
    }

    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip (at the clip's own rate).</summary>
    public float PlaybackTime { get; private set; }

    /// <summary>Starts the clip from the beginning. Without a clip, or on an inactive source, nothing plays.</summary>
    public void Play()
    {
        if (clip is null || IsDestroyed || !IsActiveAndEnabled)
        {
            return;
        }
        AudioSystem.Current.Register(this);
        PlaybackTime = 0f;
        IsPlaying = true;
        IsPaused = false;
        EnsureVoice()?.Play();
    }

    public void Stop()
    {
        if (!IsPlaying && !IsPaused)
        {
            return;
        }
        IsPlaying = false;
        IsPaused = false;
        PlaybackTime = 0f;
        voice?.Stop();
    }

    public void Pause()
    {
        if (!IsPlaying)
        {
            return;
        }
        IsPlaying = false;
        IsPaused = true;
        voice?.Pause();
    }

    public void UnPause()
    {
        if (!IsPaused)
        {
            return;
        }
        IsPaused = false;
        IsPlaying = true;
        voice?.Resume();
    }

    internal void Advance(float dt)
    {
        if (!IsPlaying || clip is null)
        {
            return;
        }
        var length = clip.Length;
        PlaybackTime += dt * pitch;
        // A tenth of a millisecond of slack absorbs the rounding of summed frame times.
        if (PlaybackTime < length - 1e-4f)
        {
            return;
        }
        if (loop && length > 0f)
        {
            PlaybackTime = Math.Max(0f, PlaybackTime - length * MathF.Floor((PlaybackTime + 1e-4f) / length));
        }
        else
        {
            IsPlaying = false;
            PlaybackTime = 0f;
            voice?.Stop();
        }
    }

    internal void ReleaseVoice()
    {
        voice?.Dispose();
        voice = null;
        voiceBackend = null;
    }

    private IAudioVoice? EnsureVoice()
    {
        var backend = AudioDevice.Backend;
        if (voice is not null && !ReferenceEquals(voiceBackend, backend))
        {
            ReleaseVoice();
        }
        if (voice is null && backend is not null && clip is not null)
        {
            try
            {
                voice = backend.CreateVoice(clip, loop);
                voiceBackend = backend;
                voice.Volume = volume;
                voice.Pitch = pitch;
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // A device failure must not stop the game; the source goes on silently.
                Log.Write($"audio: cannot play '{clip.Name}' on {Owner.Name}: {e.Message}");
                voice = null;
            }
        }
        return voice;
    }

    protected internal override void Awake() => AudioSystem.Current.Register(this);

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy()
    {
        ReleaseVoice();
        AudioSystem.Current.Unregister(this);
    }
}
