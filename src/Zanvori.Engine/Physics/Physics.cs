using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.Physics;

/// <summary>
/// The game's entry to physics: world settings, ignore pairs and queries. The world is an
/// engine system created on first use (the first collider or body that wakes), stepped by
/// the frame loop's fixed steps; <see cref="Factory"/> chooses the engine.
/// </summary>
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
