using Zanvori.Engine.Core;

namespace Zanvori.Engine.Audio;

/// <summary>The ears of the game: one global volume over every source (0 mutes).</summary>
public static class AudioListener
{
    private static float volume = 1f;

    /// <summary>0..1; a world reset sets it back to 1.</summary>
    public static float Volume
    {
        get => volume;
        set
        {
            volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
            // The audio system resets this value with the world, so make sure it exists.
            AudioSystem.Ensure();
            AudioDevice.Backend?.MasterVolume = volume;
        }
    }

    internal static void Reset()
    {
        volume = 1f;
        AudioDevice.Backend?.MasterVolume = volume;
    }
}
