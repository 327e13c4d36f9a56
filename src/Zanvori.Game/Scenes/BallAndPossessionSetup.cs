using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Physics;
using Zanvori.Game.Match;
using Zanvori.Game.Scenes.Balls;
using Zanvori.Game.Scenes.Players;
using static Zanvori.Game.Scenes.CourtLayout;

namespace Zanvori.Game.Scenes;

/// <summary>
/// Puts the ball and possession behaviour on the match scene's objects: the bodies of the
/// court pieces the ball bounces on, the balls' bodies with their ball components, the
/// players' feet and interaction zones with their attachments and possession, the power
/// bar and the dunk area. Called once the scene's objects exist; pieces already set up
/// are left alone.
/// </summary>
public static class BallAndPossessionSetup
{
    public const string MatchBallName = "ball";
    public const float BallMass = 0.6f;
    /// <summary>The ball's mesh is a sphere of diameter 1 in its own units.</summary>
    public const float BallRadius = 0.5f;
    public static readonly Vector3 FeetZoneSize = new(0.5f, 0.24f, 0.5f);
    /// <summary>The dunk area is a ball-sized region just over the rim: a ball reaching it drops through.</summary>
    public const float DunkAreaRadius = 0.5f;

    public static void Apply()
    {
        ApplyCourtBodies();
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

    /// <summary>The floor, walls, backboard and rim get solid shapes matching their looks, unless the scene gave them some.</summary>
    public static void ApplyCourtBodies()
    {
        AddOnce<BoxCollider>(World.Find("suelo"), b => b.Size = new Vector3(FloorHalfWidth * 2f, FloorThickness, FloorFarZ - FloorNearZ));
        foreach (var name in new[] { "pared_front", "pared_back" })
        {
            AddOnce<BoxCollider>(World.Find(name), b => b.Size = new Vector3(FloorHalfWidth * 2f, WallHeight, WallThickness));
        }
        foreach (var name in new[] { "pared_left", "pared_right" })
        {
            AddOnce<BoxCollider>(World.Find(name), b => b.Size = new Vector3(WallThickness, WallHeight, FloorFarZ - FloorNearZ));
        }
        AddOnce<BoxCollider>(World.Find("tablero"), b => b.Size = new Vector3(BackboardWidth, BackboardHeight, BackboardThickness));
        AddOnce<TorusCollider>(World.Find("aro"), t =>
        {
            t.MajorRadius = RimRadius;
            t.MinorRadius = RimTubeRadius;
        });
    }

    /// <summary>A ball: its body, its outer sphere, the inner trigger "ballCenter" the hoop counts, and its components.</summary>
    public static void ApplyToBall(SceneObject ball)
    {
        AddOnce<Rigidbody>(ball, rb => rb.Mass = BallMass);
        AddOnce<SphereCollider>(ball, s => s.Radius = BallRadius);
        AddOnce<SphereCollider>(ball.Transform.Find("ballCenter")?.Owner, s =>
        {
            s.Radius = BallBuilder.CenterRadius;
            s.IsTrigger = true;
        });
        AddOnce<PickableObject>(ball, p => p.isBall2 = ball.Name != MatchBallName);
        AddOnce<BallElement>(ball);
    }

    /// <summary>A player: the feet box the ball stops touching once it lies there, the interaction capsule, and the player's ball parts.</summary>
    public static void ApplyToPlayer(SceneObject player)
    {
        if (player.Transform.Find("feetZone")?.Owner is { } feet)
        {
            AddOnce<BoxCollider>(feet, b => b.Size = FeetZoneSize);
            AddOnce<PlayerElements>(feet);
        }
        if (player.Transform.Find("interactionZone")?.Owner is { } zone)
        {
            AddOnce<CapsuleCollider>(zone, c =>
            {
                c.Radius = PlayerBuilder.InteractionRadius;
                c.Height = PlayerBuilder.Height;
                c.IsTrigger = true;
            });
            AddOnce<InteractionZonePlayer>(zone);
        }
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
