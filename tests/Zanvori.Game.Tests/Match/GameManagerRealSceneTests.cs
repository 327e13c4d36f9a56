/*
 * Repeats the basic set-up and pause checks on the full match scene, and checks that the managers
 * are not duplicated. Statics are cleared through GameManagerSceneForTests, but the match itself
 * comes from RealMatchForTests, so the controller meets the scene's own objects.
 */
using Zanvori.Engine.Core;
using Zanvori.Engine.UI;
using Zanvori.Game.Content;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;
using Zanvori.Game.Scenes;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Tests.Match;

/// <summary>The controller on the real match scene, started the way the desktop starts a match.</summary>
public class GameManagerRealSceneTests
{
    public GameManagerRealSceneTests() => GameManagerSceneForTests.ResetAll();

    private static GameManagerController StartMatch(int kind) => RealMatchForTests.Start(kind);

    [Theory]
    [InlineData(MainMenu.Training)]
    [InlineData(MainMenu.AgainstComputer)]
    [InlineData(MainMenu.TwoPlayers)]
    public void Each_offline_mode_sets_up_the_match_scene_and_pauses_it(int kind)
    {
        var controller = StartMatch(kind);

        Assert.True(controller.readyMatch);
        Assert.Equal(kind != MainMenu.Training, World.Find("player2") is not null);

        controller.pauseGame();
        Assert.Equal(0f, Time.TimeScale);
        // The menu is checked only if an active object of that name carries a Canvas; the time
        // checks apply either way.
        if (World.Find("CanvasSubmenu")?.GetComponent<Canvas>() is { } menu)
        {
            Assert.True(menu.Enabled);
        }
        controller.resumeGame();
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void The_long_lived_managers_are_made_once_and_outlive_the_match_scene()
    {
        StartMatch(MainMenu.Training);
        // Creating the managers again and then loading the scene again are the two ways a second
        // copy could appear. The controller belongs to the scene, so its count of one means the
        // old one was replaced.
        GameBootstrap.CreateLongLivedObjects();

        SceneManager.LoadImmediately(GameScenes.Game);
        World.RunFrame();

        Assert.Single(World.FindComponents<AudioManager>());
        Assert.Single(World.FindComponents<Account.PlayGamesController>());
        Assert.Single(World.FindComponents<AdmobManager>());
        Assert.Single(World.FindComponents<GameManagerController>());
    }
}
