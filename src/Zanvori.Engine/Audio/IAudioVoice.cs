namespace Zanvori.Engine.Audio;

/// <summary>One playing channel of a sound device, owned by one audio source.</summary>
public interface IAudioVoice : IDisposable
{
    /// <summary>Starts from the beginning, also when already playing.</summary>
    void Play();

    void Stop();

    void Pause();

    void Resume();

    float Volume { set; }

    float Pitch { set; }
}
