namespace Zanvori.Engine.Audio;

/// <summary>
/// The sound device in use, installed by the window's audio module when a device
/// is ready. Null headless and on machines without sound: sources then run silently.
/// The device outlives world resets, like the window does.
/// </summary>
public static class AudioDevice
{
    public static IAudioBackend? Backend { get; private set; }

    public static bool IsAvailable => Backend is not null;

    public static void Install(IAudioBackend? backend)
    {
        Backend = backend;
        backend?.MasterVolume = AudioListener.Volume;
    }
}
