using Zanvori.Engine.Core;

namespace Zanvori.Game.Scenes;

/// <summary>The game's scenes, registered with the scene manager by name.</summary>
public static class GameScenes
{
    public const string Game = "Game";

    public static void RegisterAll()
    {
        SceneManager.Register(Game, GameScene.Build);
    }
}
