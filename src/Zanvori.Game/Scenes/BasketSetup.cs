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
/// looks, the safety volume and each player's zone sensor. Their triggers and the 2-point
/// areas come from the scene builders; only the hoop box gets its box here when it has none.
/// Called once the scene's objects exist; what the scene already carries is left as it is.
/// </summary>
public static class BasketSetup
{
    public const string NetName = "red";
    public const string NetShapeName = "red_shape";
    public const string HoopBoxName = "caja_aro";
    public const string FloorName = "suelo";
    public const string SafetyVolumeName = "suelo_general_bounds";
    public const string ScoreBoardName = "marcador";

    /// <summary>The net's volume between the upper trigger and the net's bottom, as the box around the hoop.</summary>
    public static readonly Vector3 HoopBoxSize = new(0.84f, 0.36f, 0.84f);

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
        foreach (var name in new[] { "player1", "player2" })
        {
            ApplyZoneSensor(World.Find(name));
        }
    }

    private static void ApplyHoop()
    {
        if (World.Find(PuntoCanasta1.ObjectName) is { } upper)
        {
            AddOnce<PuntoCanasta1>(upper);
        }
        if (World.Find(PuntoCanasta2.ObjectName) is { } lower)
        {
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
        // The animator sits on the net's root beside its trigger; the swing moves the hanging shape.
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
        AddOnce<SueloGeneralBounds>(volume);
    }

    public static void ApplyZoneSensor(SceneObject? player)
    {
        if (player?.Transform.Find(ZonasPuntos.ObjectName)?.Owner is not { } sensor)
        {
            return;
        }
        AddOnce<ZonasPuntos>(sensor);
    }

    private static void AddOnce<T>(SceneObject obj) where T : Component, new()
    {
        if (obj.GetComponent<T>() is null)
        {
            obj.AddComponent<T>();
        }
    }
}
