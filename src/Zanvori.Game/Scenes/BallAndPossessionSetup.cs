using Zanvori.Engine.Core;
using Zanvori.Engine.Physics;
using Zanvori.Game.Match;

namespace Zanvori.Game.Scenes;

/// <summary>
/// Puts the ball and possession behaviour on the match scene's objects: the balls' ball
/// components, the players' attachments and possession, the power bar and the dunk area.
/// The court pieces, balls and players bring their colliders from the scene builders.
/// Called once the scene's objects exist; pieces already set up are left alone.
/// </summary>
public static class BallAndPossessionSetup
{
    public const string MatchBallName = "ball";
    public const float BallMass = 0.6f;
    /// <summary>The dunk area is a ball-sized region just over the rim: a ball reaching it drops through.</summary>
    public const float DunkAreaRadius = 0.5f;

    public static void Apply()
    {
        foreach (var ball in World.FindAllWithTag(Zanvori.Game.Shared.Utils.BallTag).ToArray())
        {
            ApplyToBall(ball);
        }
        foreach (var name in new[] { "player1", "player2" })
        {
            if (World.Find(name) is { } player)
            {
                ApplyToPlayer(player);
            }
        }
        ApplyPowerBar();
        AddOnce<SphereCollider>(World.Find(MateColision.ObjectName), s =>
        {
            s.Radius = DunkAreaRadius;
            s.IsTrigger = true;
        });
        AddOnce<MateColision>(World.Find(MateColision.ObjectName));
    }

    /// <summary>The shot meter on its canvas.</summary>
    public static void ApplyPowerBar() => AddOnce<PowerBar>(World.Find(PowerBar.ObjectName));

    /// <summary>A ball: its body and its components.</summary>
    public static void ApplyToBall(SceneObject ball)
    {
        AddOnce<Rigidbody>(ball, rb => rb.Mass = BallMass);
        AddOnce<PickableObject>(ball, p => p.isBall2 = ball.Name != MatchBallName);
        AddOnce<BallElement>(ball);
    }

    /// <summary>A player: the attachments on his feet and interaction zones, and the player's ball parts.</summary>
    public static void ApplyToPlayer(SceneObject player)
    {
        AddOnce<PlayerElements>(player.Transform.Find("feetZone")?.Owner);
        AddOnce<InteractionZonePlayer>(player.Transform.Find("interactionZone")?.Owner);
        AddOnce<PickUpObject>(player);
        AddOnce<BallFake>(player);
    }

    private static void AddOnce<T>(SceneObject? obj, Action<T>? init = null) where T : Component, new()
    {
        if (obj is not null && obj.GetComponent<T>() is null)
        {
            if (init is null)
            {
                obj.AddComponent<T>();
            }
            else
            {
                obj.AddComponent(init);
            }
        }
    }
}
