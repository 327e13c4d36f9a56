using Zanvori.Engine.Core;

namespace Zanvori.Engine.Audio;

/// <summary>
/// Keeps the clock of every audio source: at the start of each frame playing sources
/// move on by the frame's unscaled time times their pitch, and one-shot clips stop
/// being playing when they reach their end. Sound does not pause with the time scale.
/// Added to the world by the first source or listener change.
/// </summary>
public sealed class AudioSystem : IEngineSystem
{
    private readonly List<AudioSource> sources = [];

    public static AudioSystem Current => World.GetOrAddSystem(static () => new AudioSystem());

    internal static void Ensure() => _ = Current;

    internal IReadOnlyList<AudioSource> Sources => sources;

    internal void Register(AudioSource source)
    {
        if (!sources.Contains(source))
        {
            sources.Add(source);
        }
    }

    internal void Unregister(AudioSource source) => sources.Remove(source);

    void IEngineSystem.BeginFrame()
    {
        var dt = Time.UnscaledDeltaTime;
        foreach (var s in sources.ToArray())
        {
            s.Advance(dt);
        }
        AudioDevice.Backend?.Update();
    }

    void IEngineSystem.Reset()
    {
        foreach (var s in sources.ToArray())
        {
            s.ReleaseVoice();
        }
        sources.Clear();
        AudioListener.Reset();
    }
}
