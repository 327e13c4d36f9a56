using Zanvori.Engine.Core;
using Zanvori.Game.Content;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;
using Zanvori.Game.Scenes;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Tests.Match;

/// <summary>The ball parts on the real match scene, set up the way the scene build hooks them in.</summary>
public class BallSceneSetupTests
{
    public BallSceneSetupTests() => BallFixture.Reset();

    /// <summary>The real match scene with the ball parts put on it after the scene's own behaviours, started by one frame.</summary>
    internal static void StartRealScene(int kind)
    {
        MainMenu.kindOfGame = kind;
        GameContent.RegisterAll();
        SceneManager.Register(GameScenes.Game, () =>
        {
            GameScene.Build();
            BallAndPossessionSetup.Apply();
        });
        GameBootstrap.CreateLongLivedObjects();
        SceneManager.LoadImmediately(GameScenes.Game);
        World.RunFrame();
    }

    [Fact]
    public void In_training_every_ball_falls_onto_the_court_and_comes_to_rest_there()
    {
        StartRealScene(MainMenu.Training);
        var balls = World.FindAllWithTag(Utils.BallTag).Select(b => b.GetComponent<PickableObject>()!).ToList();
        Assert.Equal(3, balls.Count);
        Assert.Single(balls, b => !b.isBall2);
        BallFixture.Frames(6 * Time.FrameRate);

        foreach (var ball in balls)
        {
            var p = ball.Transform.Position;
            Assert.InRange(p.Y, CourtLayout.FloorTopY + 0.2f, CourtLayout.FloorTopY + 0.3f);
            Assert.InRange(p.X, -CourtLayout.FloorHalfWidth, CourtLayout.FloorHalfWidth);
            Assert.InRange(p.Z, CourtLayout.FloorNearZ, CourtLayout.FloorFarZ);
            Assert.True(ball.isPickable);
            Assert.True(ball.reflectionShow);
        }
    }

    [Fact]
    public void Outside_training_the_spare_balls_are_put_away()
    {
        StartRealScene(MainMenu.AgainstComputer);

        var ball = Assert.Single(World.FindAllWithTag(Utils.BallTag));
        Assert.Equal("ball", ball.Name);
        Assert.Same(ball, Utils.getBall());
    }
}
