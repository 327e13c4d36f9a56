using Zanvori.Desktop.Demos;
using Zanvori.Desktop.Settings;
using Zanvori.Engine.Core;
using Zanvori.Game.Content;
using Zanvori.Game.Frontend;
using Zanvori.Game.Scenes;
using Zanvori.Game.Shared;

namespace Zanvori.Desktop;

/// <summary>Every scene the executable can open, and which one a run starts with.</summary>
public static class SceneCatalog
{
    public static void RegisterAll()
    {
        SceneManager.Register(RenderDemoScene.Name, RenderDemoScene.Build);
        SceneManager.Register(UiDemoScene.Name, UiDemoScene.Build);
        GameContent.RegisterAll();
        GameScenes.RegisterAll();
        GameBootstrap.CreateLongLivedObjects();
    }

    /// <summary>
    /// The scene named in the settings, else the match scene in the given mode (training
    /// when none is given); null for an unknown name. A match mode also sets the game
    /// mode that the match scene reads.
    /// </summary>
    public static string? Choose(GameSettings settings)
    {
        var kind = KindOfGame(settings.Mode);
        if (kind is null && string.IsNullOrEmpty(settings.Scene))
        {
            kind = MainMenu.Training;
        }
        if (kind is not null)
        {
            MainMenu.kindOfGame = kind.Value;
            MainMenu.subKindOfGame = 0;
            if (string.IsNullOrEmpty(settings.Scene))
            {
                return GameScenes.Game;
            }
        }
        return SceneManager.IsRegistered(settings.Scene) ? settings.Scene : null;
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
