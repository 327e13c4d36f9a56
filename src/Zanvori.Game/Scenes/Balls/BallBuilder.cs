using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Core.Network;
using Zanvori.Engine.Rendering.Procedural;
using static Zanvori.Game.Scenes.CourtLayout;
using static Zanvori.Game.Scenes.SceneBuild;

namespace Zanvori.Game.Scenes.Balls;

/// <summary>
/// The match ball, the spare training balls and the fake ball that shows in the hands of
/// the player who is not local.
/// </summary>
internal static class BallBuilder
{
    /// <summary>The ball's local scale; its mesh is a sphere of diameter 1.</summary>
    public const float BallScale = 0.5f;
    /// <summary>Radius of the inner trigger "ballCenter", in the ball's own units.</summary>
    public const float CenterRadius = 0.2f;
    public static readonly Vector3[] SpareBallStarts = [new(-2.2f, 3.2f, 6.4f), new(2.4f, 3.6f, 6.8f)];

    public static void Build()
    {
        var sphere = Meshes.Sphere(0.5f, 20, 12, "ball");
        var ball = BuildBall("ball", BallStart, sphere);
        ball.AddComponent<NetworkView>(v => v.ViewId = SceneViewIds.Ball);
        for (var i = 0; i < SpareBallStarts.Length; i++)
        {
            BuildBall($"ball{i + 2}", SpareBallStarts[i], sphere);
        }
        // Shown only in the hands of the player who is not local.
        var fake = Node("ballFake", null, new Vector3(0, FloorTopY + BallScale / 2f, FloorNearZ)).Scaled(BallScale);
        Visuals.Mesh(fake, sphere, "Materials/ball").Enabled = false;
    }

    private static SceneObject BuildBall(string name, Vector3 start, Engine.Rendering.Mesh sphere)
    {
        var ball = Node(name, null, start, "ball").Scaled(BallScale);
        Node("Trail", ball);
        Node("ballCenter", ball);
        Node("circle", ball);
        Node("reflection", ball);
        BallVisuals.Apply(ball, sphere);
        BallPhysics.Apply(ball);
        return ball;
    }
}
