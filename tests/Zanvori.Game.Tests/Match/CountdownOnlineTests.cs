/*
 * Checks that in an online match the spawned copies, whose names end in a clone suffix, take over
 * the plain scene names, and that offline they keep the suffix. Each test starts the small match
 * scene, builds tagged copies by hand, runs a frame so the scene can react, then reads names,
 * destruction and controller state. The world is static and shared, so it is reset before each
 * test.
 */
using Zanvori.Engine.Core;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;
using Zanvori.Game.Shared;
using static Zanvori.Game.Tests.Match.GameManagerSceneForTests;

namespace Zanvori.Game.Tests.Match;

/// <summary>Online, the networked copies the lobby and the master phone spawn take the scene's names.</summary>
public class CountdownOnlineTests
{
    public CountdownOnlineTests() => ResetAll();

    private static SceneObject Spawned(string name)
    {
        // The tag is the bare name while the object name carries the suffix, so the copy starts
        // out distinct from the scene player of the same name.
        var copy = new SceneObject(name + GameManagerController.CloneSuffix).WithTag(name);
        copy.AddComponent<PlayerMove>();
        return copy;
    }

    private static SceneObject NetworkedBall()
    {
        var ball = new SceneObject("ball" + GameManagerController.CloneSuffix).WithTag(Utils.BallTag);
        ball.AddComponent<TestBall>();
        return ball;
    }

    [Fact]
    public void Spawned_players_are_named_as_the_scene_players_with_their_controller_off_until_play()
    {
        Start(MainMenu.Online, 3);
        var one = Spawned("player1");
        var two = Spawned("player2");
        World.RunFrame();

        Assert.Equal("player1", one.Name);
        Assert.Equal("player2", two.Name);
        Assert.Same(one, World.Find("player1"));
        Assert.False(one.GetComponent<PlayerMove>()!.Enabled);
        Assert.False(two.GetComponent<PlayerMove>()!.Enabled);
    }

    [Fact]
    public void The_networked_ball_replaces_the_scene_ball_and_no_spare_ball_goes()
    {
        Start(MainMenu.Online, 3);
        var sceneBall = Obj("ball");
        // A spare ball out on the court is no match ball, so it stays.
        var spare = Any("ball2");
        spare.SetActive(true);
        var networked = NetworkedBall();
        World.RunFrame();

        Assert.True(sceneBall.IsDestroyed);
        Assert.False(spare.IsDestroyed);
        Assert.False(Any("ball3").IsDestroyed);
        Assert.Equal("ball", networked.Name);
        Assert.Same(networked, Utils.getBall());
        // Fails on zero match balls as well as on two; the filter leaves out the active spare,
        // which carries no claim to be the match ball.
        Assert.Single(World.FindAllWithTag(Utils.BallTag), b => b.GetComponent<TestBall>() is { spare: false });
    }

    [Fact]
    public void A_networked_ball_that_arrives_after_the_scene_ball_is_gone_only_takes_its_name()
    {
        Start(MainMenu.Online, 3);
        // The frame after the destruction lets the scene ball go first, so the copy finds nothing
        // to replace.
        World.Destroy(Obj("ball"));
        World.RunFrame();
        var networked = NetworkedBall();
        World.RunFrame();

        Assert.Equal("ball", networked.Name);
        Assert.False(networked.IsDestroyed);
    }

    /// <summary>
    /// Sub-kind 2 against the computer is the simulated online match, and it counts as offline
    /// here: its copies are not renamed.
    /// </summary>
    [Theory]
    [InlineData(MainMenu.AgainstComputer, 2)]
    [InlineData(MainMenu.TwoPlayers, 0)]
    public void Offline_spawned_copies_are_left_as_they_are(int kind, int subKind)
    {
        Start(kind, subKind);
        var copy = Spawned("player1");
        var ball = NetworkedBall();
        World.RunFrame();

        Assert.Equal("player1" + GameManagerController.CloneSuffix, copy.Name);
        Assert.True(copy.GetComponent<PlayerMove>()!.Enabled);
        Assert.Equal("ball" + GameManagerController.CloneSuffix, ball.Name);
        Assert.False(Obj("ball").IsDestroyed);
    }
}
