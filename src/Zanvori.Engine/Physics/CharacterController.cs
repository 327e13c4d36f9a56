using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.Physics;

/// <summary>Which sides of a controller touched something during a <see cref="CharacterController.Move"/>.</summary>
[Flags]
public enum CollisionFlags
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}

/// <summary>
/// A walking capsule moved by script with collide-and-slide. Its capsule stands upright in
/// world space (the object's rotation does not tilt it), is <see cref="Height"/> tall with
/// radius <see cref="Radius"/>, centred at <see cref="Center"/> from the object (scaled:
/// radius by the larger of the X and Z scales, height and centre by the scale). It stops
/// against solid colliders and other controllers, never against colliders of its own object
/// or its children, nor against pairs ignored with <see cref="Physics.IgnoreCollision"/>.
/// A disabled controller neither moves nor collides, so its object can be placed directly.
/// For the simulation it is a kinematic solid: dynamic bodies bounce off it and triggers see it.
/// </summary>
public sealed class CharacterController : Collider
{
    private float radius = 0.5f;
    private float height = 2f;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            ShapeDirty = true;
        }
    }

    public float Height
    {
        get => height;
        set
        {
            height = value;
            ShapeDirty = true;
        }
    }

    /// <summary>The gap kept between the capsule and what it stands on or slides along.</summary>
    public float SkinWidth { get; set; } = 0.002f;

    /// <summary>Steepest ground in degrees that counts as "below" (ground); steeper contacts are sides.</summary>
    public float SlopeLimit { get; set; } = 60f;

    /// <summary>Whether the last <see cref="Move"/> ended touching ground below.</summary>
    public bool IsGrounded { get; internal set; }

    public CollisionFlags LastCollisionFlags { get; internal set; }

    /// <summary>Displacement of the last move divided by the frame time.</summary>
    public Vector3 Velocity { get; internal set; }

    /// <summary>
    /// Moves by <paramref name="motion"/> (world units, not per second), sliding along what it
    /// hits. Does nothing while the controller is disabled or its object inactive.
    /// </summary>
    public CollisionFlags Move(Vector3 motion)
    {
        if (!IsActiveAndEnabled || !float.IsFinite(motion.X + motion.Y + motion.Z))
        {
            return CollisionFlags.None;
        }
        PhysicsHost ??= Physics.Current;
        var flags = PhysicsHost.MoveController(this, motion);
        LastCollisionFlags = flags;
        IsGrounded = (flags & CollisionFlags.Below) != 0;
        return flags;
    }

    internal override Quaternion ShapeRotation(Transform t) => Quaternion.Identity;

    internal override Shape BuildShape(Transform t, Vector3 absScale) => ShapeAtPosition(t.Position, absScale);

    internal Shape ShapeAtPosition(Vector3 objectPosition, Vector3 absScale)
    {
        var r = Radius * MathF.Max(absScale.X, absScale.Z);
        var h = Height * absScale.Y;
        var half = MathF.Max(0f, h * 0.5f - r);
        var c = objectPosition + Center * absScale;
        return AxisShape(half > 0f ? ShapeKind.Capsule : ShapeKind.Sphere, c, Quaternion.Identity, r, half, 0f);
    }
}

/// <summary>What a controller touched during a move.</summary>
public sealed class ControllerColliderHit
{
    internal ControllerColliderHit(CharacterController controller, Collider collider, Vector3 point, Vector3 normal, Vector3 moveDirection, float moveLength)
    {
        Controller = controller;
        Collider = collider;
        Point = point;
        Normal = normal;
        MoveDirection = moveDirection;
        MoveLength = moveLength;
    }

    public CharacterController Controller { get; }

    public Collider Collider { get; }

    public SceneObject OtherObject => Collider.Owner;

    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    public Vector3 Point { get; }

    /// <summary>Surface normal at the hit, pointing toward the controller.</summary>
    public Vector3 Normal { get; }

    public Vector3 MoveDirection { get; }

    public float MoveLength { get; }
}
