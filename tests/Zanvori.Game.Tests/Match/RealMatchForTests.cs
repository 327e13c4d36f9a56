using Zanvori.Engine.Core;
using Zanvori.Game.Content;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;
using Zanvori.Game.Scenes;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Tests.Match;

/// <summary>The real match scene started the way the desktop starts a match, with its first frame run.</summary>
public static class RealMatchForTests
{
    /// <param name="beforeLoad">Runs after the long-lived managers exist, just before the scene loads.</param>
    public static GameManagerController Start(int kind, int subKind = 0, Action? beforeLoad = null)
    {
        MainMenu.kindOfGame = kind;
        MainMenu.subKindOfGame = subKind;
        GameContent.RegisterAll();
        GameScenes.RegisterAll();
        GameBootstrap.CreateLongLivedObjects();
        beforeLoad?.Invoke();
        SceneManager.LoadImmediately(GameScenes.Game);
        World.RunFrame();
        return GameManagerController.Find() ?? throw new InvalidOperationException("the match scene has no controller");
    }
}
