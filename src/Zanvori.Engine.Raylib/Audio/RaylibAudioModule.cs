using Zanvori.Engine.Audio;
using Zanvori.Engine.Core;
using Zanvori.Engine.Raylib.Window;

namespace Zanvori.Engine.Raylib.Audio;

/// <summary>
/// Connects audio sources to the sound device when the window found one. Without a
/// device nothing is installed and every source keeps its state silently.
/// </summary>
public sealed class RaylibAudioModule : IBackendModule
{
    private RaylibAudioBackend? backend;

    public int Order => 50;

    public void Initialize(WindowContext context)
    {
        if (!context.AudioAvailable)
        {
            return;
        }
        backend = new RaylibAudioBackend();
        AudioDevice.Install(backend);
    }

    public void Shutdown()
    {
        if (backend is null)
        {
            return;
        }
        // Sources forget their voices before the device goes away.
        foreach (var s in AudioSystem.Current.Sources.ToArray())
        {
            s.ReleaseVoice();
        }
        AudioDevice.Install(null);
        backend.Dispose();
        backend = null;
    }
}
