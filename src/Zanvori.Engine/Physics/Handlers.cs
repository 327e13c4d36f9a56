using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.Physics;

/// <summary>
/// Trigger callbacks, implemented by a component on either object of a pair (a collider's
/// own object, and the object of the rigid body it belongs to). Each method is optional.
/// Only enabled components on active objects receive them. Enter on the first fixed step a
/// pair overlaps, Stay on every later step it still does, Exit on the first step it no
/// longer does (also when either collider was disabled, its object deactivated or
/// destroyed, the pair ignored, or a collider turned solid).
/// </summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}

/// <summary>
/// Contact callbacks for pairs of solid colliders of which at least one is a dynamic body's:
/// Enter when the pair newly touches (resting contact does not repeat it), Exit when it no
/// longer does (the same endings as triggers). Each method is optional.
/// </summary>
public interface ICollisionHandler
{
    void OnCollisionEnter(Collision collision) { }

    void OnCollisionExit(Collision collision) { }
}

/// <summary>Called on the controller's object for each collider its move ran into.</summary>
public interface IControllerHitHandler
{
    void OnControllerColliderHit(ControllerColliderHit hit);
}

/// <summary>A contact as seen from one side of the pair.</summary>
public sealed class Collision
{
    internal Collision(Collider self, Collider other, Vector3 point, Vector3 normal, Vector3 relativeVelocity)
    {
        Collider = self;
        Other = other;
        Point = point;
        Normal = normal;
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>This side's collider.</summary>
    public Collider Collider { get; }

    /// <summary>The other side's collider (its object, name, tag and parent through it).</summary>
    public Collider Other { get; }

    public SceneObject OtherObject => Other.Owner;

    public Rigidbody? OtherRigidbody => Other.Body;

    public Transform Transform => Other.Transform;

    /// <summary>World contact point (between the two surfaces).</summary>
    public Vector3 Point { get; }

    /// <summary>Unit normal at the contact, pointing from the other collider toward this one.</summary>
    public Vector3 Normal { get; }

    /// <summary>This side's velocity minus the other's at the contact point, just before the impact.</summary>
    public Vector3 RelativeVelocity { get; }

    public override string ToString() => $"{Collider.Name} x {Other.Name} at {Point}";
}

/// <summary>A ray's first hit.</summary>
public readonly struct RaycastHit
{
    internal RaycastHit(Collider collider, Vector3 point, Vector3 normal, float distance)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Distance = distance;
    }

    public Collider Collider { get; }

    public Vector3 Point { get; }

    public Vector3 Normal { get; }

    public float Distance { get; }

    public Rigidbody? Rigidbody => Collider?.AttachedRigidbody;

    public Transform Transform => Collider.Transform;
}
