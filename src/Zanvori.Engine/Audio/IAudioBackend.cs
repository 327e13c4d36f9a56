namespace Zanvori.Engine.Audio;

/// <summary>
/// A sound device. Sources keep their own state (playing, position) and only mirror
/// it to the device, so everything behaves the same with no device at all.
/// </summary>
public interface IAudioBackend
{
    /// <summary>A voice that plays one clip; looping voices loop without a gap.</summary>
    IAudioVoice CreateVoice(AudioClip clip, bool loop);

    /// <summary>The global volume, 0..1.</summary>
    float MasterVolume { set; }

    /// <summary>Once per frame, to keep streamed voices fed.</summary>
    void Update();
}
