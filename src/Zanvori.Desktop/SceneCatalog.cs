using Zanvori.Desktop.Demos;
using Zanvori.Desktop.Settings;
using Zanvori.Engine.Core;

namespace Zanvori.Desktop;

/// <summary>Every scene the executable can open, and which one a run starts with.</summary>
public static class SceneCatalog
{
    public static void RegisterAll()
    {
        SceneManager.Register(DemoScene.Name, DemoScene.Build);
    }

    /// <summary>The scene named in the settings, else the default; null for an unknown name.</summary>
    public static string? Choose(GameSettings settings)
    {
        var name = string.IsNullOrEmpty(settings.Scene) ? DemoScene.Name : settings.Scene;
        return SceneManager.IsRegistered(name) ? name : null;
    }
}
