namespace Zanvori.Engine.Raylib.Window;

/// <summary>
/// A piece of the Raylib backend (renderer, UI, audio, input). The window host finds
/// every public non-abstract implementation with a parameterless constructor in this
/// assembly, creates one of each and calls them in <see cref="Order"/>.
/// </summary>
public interface IBackendModule
{
    /// <summary>Lower first for every call (input before renderer before UI).</summary>
    int Order => 0;

    /// <summary>After the window (and audio device attempt) exist.</summary>
    void Initialize(WindowContext context) { }

    /// <summary>Before each game frame; read devices here.</summary>
    void BeginFrame(WindowContext context) { }

    /// <summary>Between the game frame's updates and its end: draw inside the letterboxed viewport.</summary>
    void Draw(WindowContext context) { }

    void Shutdown() { }
}
