using Zanvori.Engine.Core;
using Zanvori.Engine.Physics;

namespace Zanvori.Game.Scenes.Balls;

/// <summary>The ball's body: a bouncy sphere with a rigid body, and the small inner trigger that scores.</summary>
internal static class BallPhysics
{
    public const float Mass = 0.6f;
    public const float Bounciness = 0.65f;

    public static void Apply(SceneObject ball)
    {
        ball.AddComponent<Rigidbody>(b => b.Mass = Mass);
        ball.AddComponent<SphereCollider>(s =>
        {
            s.Radius = 0.5f;
            s.Bounciness = Bounciness;
        });
        Colliders.Sphere(ball.Transform.Find("ballCenter")!.Owner, BallBuilder.CenterRadius, trigger: true);
    }
}
