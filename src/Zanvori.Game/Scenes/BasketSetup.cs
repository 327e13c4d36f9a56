using System.Numerics;
using Zanvori.Engine.Animation;
using Zanvori.Engine.Core;
using Zanvori.Engine.Core.Network;
using Zanvori.Engine.Physics;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Content.Basket;
using Zanvori.Game.Match;
using static Zanvori.Game.Scenes.CourtLayout;

namespace Zanvori.Game.Scenes;

/// <summary>
/// Puts the basket and court pieces on the match scene's objects: the two hoop triggers and
/// their effects, the net, the hoop box, the basket light, the score board copy, the floor's
/// looks, the safety volume, the 2-point areas and each player's zone sensor. Each gets the
/// collider it works through (the solid court bodies come with the ball's set-up). Called once the scene's objects exist; what the scene already
/// carries is left as it is.
/// </summary>
public static class BasketSetup
{
    public const string NetName = "red";
    public const string NetShapeName = "red_shape";
    public const string HoopBoxName = "caja_aro";
    public const string FloorName = "suelo";
    public const string SafetyVolumeName = "suelo_general_bounds";
    public const string ScoreBoardName = "marcador";

    /// <summary>Thin slabs inside the rim, a little narrower than it.</summary>
    public static readonly Vector3 HoopTriggerSize = new(0.62f, 0.04f, 0.62f);
    /// <summary>The hanging net's volume, under the rim.</summary>
    public static readonly Vector3 NetTriggerSize = new(0.8f, 0.45f, 0.8f);
    /// <summary>The net's volume between the upper trigger and the net's bottom, as the box around the hoop.</summary>
    public static readonly Vector3 HoopBoxSize = new(0.84f, 0.36f, 0.84f);
    public static readonly Vector3 SafetyVolumeSize = new(90f, 4f, 90f);
    /// <summary>The 2-point areas reach far up, so a jump keeps the zone of its take-off.</summary>
    public const float TwoPointAreaHeight = 60f;
    public const float ZoneSensorRadius = 0.1f;

    public static void Apply()
    {
        BasketContent.RegisterMissing();
        ApplyHoop();
        ApplyNet();
        ApplyHoopBox();
        ApplyBasketLight();
        ApplyEffects();
        ApplyBoards();
        ApplyFloor();
        ApplySafetyVolume();
        ApplyTwoPointAreas();
        foreach (var name in new[] { "player1", "player2" })
        {
            ApplyZoneSensor(World.Find(name));
        }
    }

    private static void ApplyHoop()
    {
        if (World.Find(PuntoCanasta1.ObjectName) is { } upper)
        {
            Trigger(upper, HoopTriggerSize);
            AddOnce<PuntoCanasta1>(upper);
        }
        if (World.Find(PuntoCanasta2.ObjectName) is { } lower)
        {
            Trigger(lower, HoopTriggerSize);
            if (lower.GetComponent<NetworkView>() is null)
            {
                lower.AddComponent<NetworkView>(v => v.ViewId = SceneViewIds.LowerHoopTrigger);
            }
            AddOnce<PuntoCanasta2>(lower);
        }
    }

    private static void ApplyNet()
    {
        if (World.Find(NetName) is not { } net)
        {
            return;
        }
        // The trigger and the animator sit on the net's root; the swing moves the hanging shape.
        Trigger(net, NetTriggerSize);
        var animator = net.GetComponent<Animator>() ?? net.AddComponent<Animator>();
        animator.Controller ??= BasketNetAnimation.Controller(NetShapeName);
        AddOnce<Red>(net);
    }

    private static void ApplyHoopBox()
    {
        if (World.Find(HoopBoxName) is not { } box)
        {
            return;
        }
        if (box.GetComponent<BoxCollider>() is null)
        {
            // The object hangs behind the rim's middle; the box is centred under the rim.
            var rimCenterBelow = new Vector3(HoopCenter.X, HoopCenter.Y - 0.05f - HoopBoxSize.Y / 2f, HoopCenter.Z);
            box.AddComponent<BoxCollider>(b =>
            {
                b.Size = HoopBoxSize;
                b.Center = box.Transform.InverseTransformPoint(rimCenterBelow);
            });
        }
        AddOnce<AntiTrampaAro>(box);
    }

    private static void ApplyBasketLight()
    {
        if (World.Find(BasketLight.ObjectName) is not { } lightObject)
        {
            return;
        }
        if (lightObject.GetComponent<Light>() is null)
        {
            lightObject.AddComponent<Light>(l =>
            {
                l.Type = LightType.Spot;
                l.Range = 9f;
                l.SpotAngle = 50f;
                l.Intensity = 3f;
            }).Enabled = false;
        }
        AddOnce<LightCanasta>(lightObject);
    }

    private static void ApplyEffects()
    {
        if (World.Find(PuntoCanasta2.FireObjectName) is { } fire && fire.GetComponent<ParticleSystem>() is null)
        {
            fire.AddComponent<ParticleSystem>(BasketParticles.DressFire);
        }
        if (World.Find(PuntoCanasta2.PointsObjectName) is { } points && points.GetComponent<ParticleSystem>() is null)
        {
            points.AddComponent<ParticleSystem>(BasketParticles.DressPoints);
        }
    }

    private static void ApplyBoards()
    {
        foreach (var (board, _) in Marcador.Pairs)
        {
            if (World.Find(board) is { } text && text.GetComponent<TextMesh3D>() is null)
            {
                text.AddComponent<TextMesh3D>(t =>
                {
                    t.Text = "0";
                    t.FontSize = 0.6f;
                });
            }
        }
        if (World.Find(ScoreBoardName) is { } scoreBoard)
        {
            AddOnce<Marcador>(scoreBoard);
        }
    }

    private static void ApplyFloor()
    {
        if (World.Find(FloorName) is not { } floor)
        {
            return;
        }
        AddOnce<SueloPista>(floor);
    }

    private static void ApplySafetyVolume()
    {
        if (World.Find(SafetyVolumeName) is not { } volume)
        {
            return;
        }
        Trigger(volume, SafetyVolumeSize);
        AddOnce<SueloGeneralBounds>(volume);
    }

    /// <summary>The D: a box over the straight part beside the basket and a tall round area around the hoop.</summary>
    private static void ApplyTwoPointAreas()
    {
        foreach (var area in World.FindAllWithTag(ZonasPuntos.TwoPointsTag))
        {
            if (area.GetComponent<Collider>() is not null)
            {
                continue;
            }
            var position = area.Transform.Position;
            if (MathF.Abs(position.Z - HoopCenter.Z) < 0.01f)
            {
                area.AddComponent<CapsuleCollider>(c =>
                {
                    c.Radius = ThreePointRadius;
                    c.Height = TwoPointAreaHeight;
                    c.IsTrigger = true;
                });
            }
            else
            {
                var depth = 2f * MathF.Abs(FloorFarZ - position.Z);
                area.AddComponent<BoxCollider>(b =>
                {
                    b.Size = new Vector3(ThreePointRadius * 2f, TwoPointAreaHeight, depth);
                    b.IsTrigger = true;
                });
            }
        }
    }

    public static void ApplyZoneSensor(SceneObject? player)
    {
        if (player?.Transform.Find(ZonasPuntos.ObjectName)?.Owner is not { } sensor)
        {
            return;
        }
        if (sensor.GetComponent<Collider>() is null)
        {
            sensor.AddComponent<SphereCollider>(s =>
            {
                s.Radius = ZoneSensorRadius;
                s.IsTrigger = true;
            });
        }
        AddOnce<ZonasPuntos>(sensor);
    }

    private static void Trigger(SceneObject obj, Vector3 size)
    {
        if (obj.GetComponent<Collider>() is null)
        {
            obj.AddComponent<BoxCollider>(b =>
            {
                b.Size = size;
                b.IsTrigger = true;
            });
        }
    }

    private static void AddOnce<T>(SceneObject obj) where T : Component, new()
    {
        if (obj.GetComponent<T>() is null)
        {
            obj.AddComponent<T>();
        }
    }
}
