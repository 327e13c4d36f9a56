using Zanvori.Engine.Core;

namespace Zanvori.Engine.Audio.Synthesis;

/// <summary>
/// Clips made in code, made once and shared by name. Clips are immutable and made
/// the same way every time, so the cache outlives world resets; <see cref="Clear"/>
/// frees the memory.
/// </summary>
public static class ClipCache
{
    private static readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);
    private static readonly object Gate = new();

    public static int Count
    {
        get
        {
            lock (Gate)
            {
                return clips.Count;
            }
        }
    }

    /// <summary>
    /// The clip of that name, made by <paramref name="make"/> the first time. A maker that
    /// fails gives a short silent clip (logged) so the game goes on.
    /// </summary>
    public static AudioClip GetOrCreate(string name, Func<AudioClip> make)
    {
        lock (Gate)
        {
            if (clips.TryGetValue(name, out var clip))
            {
                return clip;
            }
        }
        AudioClip made;
        try
        {
            made = make();
        }
        catch (Exception e) when (e is ArgumentException or FormatException or InvalidOperationException or IndexOutOfRangeException)
        {
            Log.Write($"audio: making sound '{name}' failed, using silence: {e.Message}");
            made = new AudioClip(name, new float[SampleBuffer.DefaultSampleRate / 10], SampleBuffer.DefaultSampleRate);
        }
        lock (Gate)
        {
            return clips.TryAdd(name, made) ? made : clips[name];
        }
    }

    /// <summary>Makes the clip from a buffer the first time.</summary>
    public static AudioClip GetOrCreate(string name, Func<SampleBuffer> make) =>
        GetOrCreate(name, () => make().ToClip(name));

    public static bool TryGet(string name, out AudioClip clip)
    {
        lock (Gate)
        {
            return clips.TryGetValue(name, out clip!);
        }
    }

    public static void Clear()
    {
        lock (Gate)
        {
            clips.Clear();
        }
    }
}
