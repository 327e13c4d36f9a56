using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.Physics;

/// <summary>
/// The physics engine behind the components. <see cref="PhysicsWorld"/> is the layer's own
/// exact engine; another (a general engine for props) can be plugged in through
/// <see cref="Physics.Factory"/> by implementing this interface: the components only call
/// these members.
/// </summary>
public interface IPhysicsWorld : IEngineSystem
{
    /// <summary>World gravity, (0, -9.81, 0) by default.</summary>
    Vector3 Gravity { get; set; }

    /// <summary>Internal substeps of each fixed step.</summary>
    int SubSteps { get; set; }

    /// <summary>Relative normal speed below which contacts do not bounce.</summary>
    float BounceThreshold { get; set; }

    void AddCollider(Collider collider);

    void RemoveCollider(Collider collider);

    /// <summary>A collider switched between trigger and solid.</summary>
    void ColliderChanged(Collider collider);

    void AddBody(Rigidbody body);

    void RemoveBody(Rigidbody body);

    /// <summary>A body switched between kinematic and dynamic.</summary>
    void BodyChanged(Rigidbody body);

    /// <summary>Brings a body's mass properties up to date (for torque impulses between steps).</summary>
    void RefreshMass(Rigidbody body);

    CollisionFlags MoveController(CharacterController controller, Vector3 motion);

    void IgnoreCollision(Collider a, Collider b, bool ignore);

    bool GetIgnoreCollision(Collider a, Collider b);

    bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, bool hitTriggers);

    /// <summary>Every hit along the ray, nearest first.</summary>
    List<RaycastHit> RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, bool hitTriggers);

    /// <summary>Enabled colliders touching a sphere, in registration order.</summary>
    List<Collider> OverlapSphere(Vector3 center, float radius, bool hitTriggers);
}
