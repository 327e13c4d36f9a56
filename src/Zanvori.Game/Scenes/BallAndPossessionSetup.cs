using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Physics;
using Zanvori.Engine.UI;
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

    /// <summary>
    /// Width of "PowerSlider", which sets the bar's speed: width / 180 per second.
    /// The computer holds a jump shot for its level's `factorEncestar` seconds: 0.33-0.37
    /// (best), 0.28-0.33, 0.22-0.26 (worst); the green band is 0.55 to 0.85 of the bar. At
    /// 336 the bar runs 1.867 per second, so the best level's hold ends at 0.62-0.69 (all of
    /// it green, two frames of margin below) and the worst's at 0.41-0.49 (none of it green,
    /// two frames of margin above); the middle level lands in green from 0.295 s on, about
    /// 70 % of its range. 336 puts the two margins at the same distance from the band edges
    /// (0.33 x s - 0.55 = 0.55 - 0.26 x s). At 180 (one second to full) every level would end
    /// in the 20-40 band and the computer would never score a jump shot. A human holding the
    /// bar into green needs 0.29 to 0.46 seconds.
    /// </summary>
    public const float PowerSliderWidth = 336f;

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

    /// <summary>The shot meter on its canvas, its slider widened to <see cref="PowerSliderWidth"/> without changing its looks.</summary>
    public static void ApplyPowerBar()
    {
        if (World.Find(PowerBar.ObjectName) is not { } bar)
        {
            return;
        }
        WidenSlider(bar, PowerSliderWidth);
        AddOnce<PowerBar>(bar);
    }

    /// <summary>
    /// Every rect of the bar grows sideways by the same factor and the canvas shrinks
    /// sideways by it, so the bar looks as laid out while its slider is as wide as asked.
    /// </summary>
    private static void WidenSlider(SceneObject bar, float width)
    {
        if (World.Find(PowerBar.SliderName)?.GetComponent<RectTransform>() is not { } slider || slider.SizeDelta.X <= 0f)
        {
            return;
        }
        var factor = width / slider.SizeDelta.X;
        if (MathF.Abs(factor - 1f) < 1e-6f)
        {
            return;
        }
        foreach (var rect in bar.GetComponentsInChildren<RectTransform>(includeInactive: true))
        {
            rect.SizeDelta = rect.SizeDelta with { X = rect.SizeDelta.X * factor };
            if (!ReferenceEquals(rect.Owner, bar))
            {
                rect.AnchoredPosition = rect.AnchoredPosition with { X = rect.AnchoredPosition.X * factor };
            }
        }
        var scale = bar.Transform.LocalScale;
        bar.Transform.LocalScale = scale with { X = scale.X / factor };
    }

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
        AlignReleasePoint(player);
        AddOnce<PickUpObject>(player);
        AddOnce<BallFake>(player);
    }

    /// <summary>
    /// A shot's velocity is worked out from where the ball sits in the air ("shotZone") and
    /// the ball then leaves from "shotZoneHead". The green band's miss factor is tuned for
    /// a ball leaving from where it was aimed: released 1.1 higher and 0.3 to the side, a
    /// green shot lands up to 0.8 long and 0.35 aside and misses the rim from the far side
    /// of the court. So the release point is put at the aiming point.
    /// </summary>
    private static void AlignReleasePoint(SceneObject player)
    {
        if (player.Transform.Find("shotZoneHead") is { } head && player.Transform.Find("shotZone") is { } hand)
        {
            head.LocalPosition = hand.LocalPosition;
        }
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
