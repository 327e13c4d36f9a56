using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.Physics;

/// <summary>
/// The game's entry to physics: world settings, ignore pairs and queries. The world is an
/// engine system created on first use (the first collider or body that wakes), stepped by
/// the frame loop's fixed steps; <see cref="Factory"/> chooses the engine.
/// </summary>
/// <remarks>
/// <para><b>Model.</b> Shapes are exact (sphere, oriented box, capsule, torus ring) and sized
/// from the object's world scale. Each fixed step runs <see cref="IPhysicsWorld.SubSteps"/>
/// substeps (4: 240 Hz at the game's 60 Hz). Static and kinematic colliders are placed where
/// the scene graph has them at the start of the step and count as moving with the velocity
/// of their displacement since the last step. A dynamic body flies its exact path under
/// constant acceleration (gravity, forces); impacts are found by conservative advancement
/// and resolved at their time of impact, so fast balls neither tunnel nor lose their bounce.
/// Pairs already touching are resolved as resting contacts (sequential impulses, Coulomb
/// friction, position correction beyond 0.5 mm). Single thread, registration order.</para>
/// <para><b>Restitution.</b> A contact's restitution combines the two surfaces' bounciness
/// with the higher of their two <see cref="Collider.BounceCombine"/> modes (Average &lt;
/// Minimum &lt; Multiply &lt; Maximum); the default is Maximum, so the ball's bounciness,
/// which the game sets each step to min(0.65 x multiplier, 1), is the bounce off a floor or
/// board of bounciness 0. Values are read at the start of every fixed step. Impacts slower
/// than <see cref="IPhysicsWorld.BounceThreshold"/> (1 unit/s) do not bounce, so a ball
/// comes to rest. Friction combines by Average (default 0.6 each).</para>
/// <para><b>Triggers and contacts.</b> A pair is considered when at least one collider is not
/// static (a body's, a controller's, or under a controller); touching within 0.2 mm counts.
/// Enter on the first step a pair touches, Stay each later step, Exit on the first step it
/// does not; a dynamic sphere is tested with the volume swept over the step. Disabling a
/// collider, deactivating or destroying its object, ignoring the pair or switching a collider
/// between trigger and solid ends the pair: the next step raises Exit (and, after a switch,
/// Enter of the new kind); only enabled handlers on active objects hear it, so a destroyed or
/// deactivated object's own components get nothing. Re-enabling inside a trigger raises Enter
/// on the next step. State is compared step to step: off and on again between two steps
/// raises nothing. Per step the order is: exits, then enters and stays, in the order found.</para>
/// <para><b>Naming.</b> Inside namespaces under Zanvori.Engine the name <c>Physics</c> means
/// this namespace: there, write <c>using Zanvori.Engine.Physics;</c> after a file-scoped
/// namespace declaration (or spell the type out).</para>
/// </remarks>
public static class Physics
{
    private static IPhysicsWorld? cached;

    /// <summary>Makes the world when none is registered; the layer's own by default.</summary>
    public static Func<IPhysicsWorld> Factory { get; set; } = () => new PhysicsWorld();

    /// <summary>The world of the running engine (created and registered on first use).</summary>
    public static IPhysicsWorld Current
    {
        get
        {
            if (cached is null)
            {
                cached = World.GetOrAddSystem(Factory);
            }
            return cached;
        }
    }

    internal static void Forget(IPhysicsWorld world)
    {
        if (ReferenceEquals(cached, world))
        {
            cached = null;
        }
    }

    public static Vector3 Gravity
    {
        get => Current.Gravity;
        set => Current.Gravity = value;
    }

    /// <summary>Internal substeps of each fixed step (4 by default: 240 Hz).</summary>
    public static int SubSteps
    {
        get => Current.SubSteps;
        set => Current.SubSteps = value;
    }

    /// <summary>Relative normal speed (units/s) below which contacts do not bounce (1 by default).</summary>
    public static float BounceThreshold
    {
        get => Current.BounceThreshold;
        set => Current.BounceThreshold = value;
    }

    /// <summary>
    /// Makes two colliders pass through each other (no contact, no trigger events) or collide
    /// again. Permanent until undone or either collider is destroyed; callable inside callbacks
    /// (a pair already touching then raises its exit on the next step).
    /// </summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true) => Current.IgnoreCollision(a, b, ignore);

    public static bool GetIgnoreCollision(Collider a, Collider b) => Current.GetIgnoreCollision(a, b);

    /// <summary>The nearest hit of a ray against enabled colliders (triggers only when asked); a collider containing the origin is not hit.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, bool hitTriggers = false) =>
        Current.Raycast(origin, direction, out hit, maxDistance, hitTriggers);

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, bool hitTriggers = false) =>
        Current.Raycast(origin, direction, out _, maxDistance, hitTriggers);

    public static List<RaycastHit> RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, bool hitTriggers = false) =>
        Current.RaycastAll(origin, direction, maxDistance, hitTriggers);

    public static List<Collider> OverlapSphere(Vector3 center, float radius, bool hitTriggers = false) =>
        Current.OverlapSphere(center, radius, hitTriggers);
}
