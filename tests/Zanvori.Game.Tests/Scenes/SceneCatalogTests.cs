/*
 * Checks how SceneCatalog.Choose turns game settings into a scene name and what it writes to the
 * static MainMenu.kindOfGame on the way. The three match modes share one scene name, so the tests
 * assert the field as well as the returned name.
 */
using Zanvori.Desktop;
using Zanvori.Desktop.Settings;
using Zanvori.Engine.Core;
using Zanvori.Game.Frontend;

namespace Zanvori.Game.Tests.Scenes;

public class SceneCatalogTests
{
    public SceneCatalogTests()
    {
        World.Reset();
        SceneCatalog.RegisterAll();
        // -1 matches none of the modes 0 to 2, so a test can tell whether Choose wrote the field.
        MainMenu.kindOfGame = -1;
    }

    [Theory]
    [InlineData("training", 0)]
    [InlineData("computer", 1)]
    [InlineData("two-players", 2)]
    public void Match_mode_opens_the_match_scene_in_that_game_mode(string mode, int kind)
    {
        Assert.Equal("Game", SceneCatalog.Choose(new GameSettings { Mode = mode }));
        Assert.Equal(kind, MainMenu.kindOfGame);
    }

    [Fact]
    public void Without_a_mode_or_scene_the_training_match_opens()
    {
        Assert.Equal("Game", SceneCatalog.Choose(new GameSettings()));
        Assert.Equal(MainMenu.Training, MainMenu.kindOfGame);
    }

    [Fact]
    public void A_named_scene_wins_over_the_mode()
    {
        Assert.Equal("render-demo", SceneCatalog.Choose(new GameSettings { Mode = "computer", Scene = "render-demo" }));
        // The mode is still applied although the scene name decides what opens.
        Assert.Equal(1, MainMenu.kindOfGame);
    }

    [Fact]
    public void A_named_scene_alone_leaves_the_game_mode_untouched_and_an_unknown_one_is_refused()
    {
        Assert.Equal("render-demo", SceneCatalog.Choose(new GameSettings { Scene = "render-demo" }));
        Assert.Equal(-1, MainMenu.kindOfGame);
        // An unknown scene is reported by null, whereas an unknown mode throws.
        Assert.Null(SceneCatalog.Choose(new GameSettings { Scene = "nowhere" }));
    }

    [Fact]
    public void Unknown_mode_is_refused_with_its_name()
    {
        var e = Assert.Throws<ArgumentException>(() => SceneCatalog.KindOfGame("online"));
        Assert.Contains("online", e.Message);
    }
}
