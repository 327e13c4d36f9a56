using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Physics;
using static Zanvori.Game.Scenes.Players.PlayerBuilder;

namespace Zanvori.Game.Scenes.Players;

/// <summary>
/// A player's body: the character controller that moves him, a kinematic rigid body so his
/// zones report trigger contacts, a box the size of the body kept switched off (cards
/// measure it), the feet box the ball rests on, the interaction capsule and the points-zone sensor.
/// </summary>
internal static class PlayerPhysics
{
    public static readonly Vector3 FeetZoneSize = new(0.5f, 0.24f, 0.5f);
    public const float ZoneSensorRadius = 0.1f;

    public static void Apply(SceneObject player)
    {
        player.AddComponent<CharacterController>(c =>
        {
            c.Radius = ControllerRadius;
            c.Height = Height;
            c.Center = new Vector3(0, Height / 2f, 0);
        });
        player.AddComponent<Rigidbody>(b =>
        {
            b.IsKinematic = true;
            b.UseGravity = false;
        });
        Colliders.Box(player, new Vector3(0.5f, Height, 0.4f), center: new Vector3(0, Height / 2f, 0)).Enabled = false;
        var t = player.Transform;
        Colliders.Box(t.Find("feetZone")!.Owner, FeetZoneSize);
        Colliders.Capsule(t.Find("interactionZone")!.Owner, InteractionRadius, Height, trigger: true);
        Colliders.Sphere(t.Find("zonaPuntos")!.Owner, ZoneSensorRadius, trigger: true);
    }
}
