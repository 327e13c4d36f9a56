using Zanvori.Desktop.Demos;
using Zanvori.Desktop.Settings;
using Zanvori.Engine.Core;
using Zanvori.Game.Content;
using Zanvori.Game.Frontend;
using Zanvori.Game.Scenes;

namespace Zanvori.Desktop;

/// <summary>Every scene the executable can open, and which one a run starts with.</summary>
public static class SceneCatalog
{
    public static void RegisterAll()
    {
        SceneManager.Register(DemoScene.Name, DemoScene.Build);
        GameContent.RegisterAll();
        GameScenes.RegisterAll();
    }

    /// <summary>
    /// The scene named in the settings, else the match scene when a match mode is given,
    /// else the default; null for an unknown name. A match mode also sets the game mode
    /// that the match scene reads.
    /// </summary>
    public static string? Choose(GameSettings settings)
    {
        if (KindOfGame(settings.Mode) is { } kind)
        {
            MainMenu.kindOfGame = kind;
            MainMenu.subKindOfGame = 0;
            if (string.IsNullOrEmpty(settings.Scene))
            {
                return GameScenes.Game;
            }
        }
        var name = string.IsNullOrEmpty(settings.Scene) ? DemoScene.Name : settings.Scene;
        return SceneManager.IsRegistered(name) ? name : null;
    }

    /// <summary>The game mode of a "--mode" value; null when none is given.</summary>
    public static int? KindOfGame(string mode) => mode switch
    {
        "" => null,
        "training" => MainMenu.Training,
        "computer" => MainMenu.AgainstComputer,
        "two-players" => MainMenu.TwoPlayers,
        _ => throw new ArgumentException($"unknown match mode '{mode}' (training, computer or two-players)", nameof(mode)),
    };
}
