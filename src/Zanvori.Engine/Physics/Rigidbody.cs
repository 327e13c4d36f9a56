using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.Physics;

/// <summary>How <see cref="Rigidbody.AddForce"/> applies its vector.</summary>
public enum ForceMode
{
    /// <summary>A continuous force (newtons) acting over the next fixed step, then cleared.</summary>
    Force,

    /// <summary>A continuous acceleration acting over the next fixed step, whatever the mass.</summary>
    Acceleration,

    /// <summary>An instantaneous impulse: the velocity changes at once by impulse / mass.</summary>
    Impulse,

    /// <summary>An instantaneous velocity change, whatever the mass.</summary>
    VelocityChange,
}

/// <summary>
/// Makes its object (and the colliders on it and below it) a rigid body. Dynamic bodies
/// are moved by the simulation; kinematic ones by script (their transform, or
/// <see cref="MovePosition"/>), pushing dynamic bodies and seen by triggers. A disabled
/// rigid body does not exist for physics: its colliders become static.
/// </summary>
public sealed class Rigidbody : Component
{
    private bool isKinematic;
    private float mass = 1f;

    internal IPhysicsWorld? PhysicsHost;
    internal readonly List<Collider> Colliders = [];
    internal readonly List<Collider> Solids = [];
    internal int CollidersVersion = -1;
    internal bool HasPose;
    internal Matrix4x4 WrittenMatrix;
    // Simulation state: centre of mass and rotation in world space.
    internal Vector3 Com;
    internal Quaternion Rot = Quaternion.Identity;
    internal Vector3 LocalCom;
    internal Vector3 InvInertiaLocal;
    internal float InvMass = 1f;
    internal Vector3 ForceAccum;
    internal Vector3 AccelAccum;
    internal Vector3 TorqueAccum;
    internal Vector3 PathAccel;
    internal Vector3 PathAngularAccel;
    internal Vector3 InvInertiaWorldRow0, InvInertiaWorldRow1, InvInertiaWorldRow2;
    internal int Index;
    internal bool Constrained;
    internal bool ToiValid;
    internal float ToiTime;
    internal int ToiCollider = -1;
    internal Collider? ToiOther;
    internal Contact ToiContact;
    internal Vector3 StartCom;
    internal readonly List<BodyPair> Pairs = [];
    internal bool HasDynamicPartner;
    internal float Travel;
    internal Aabb SweepBounds;
    internal Vector3? TargetPosition;
    internal Quaternion? TargetRotation;
    internal float Reach;

    public float Mass
    {
        get => mass;
        set => mass = value > 1e-6f && float.IsFinite(value) ? value : 1e-6f;
    }

    /// <summary>Linear velocity of the centre of mass, world units per second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Angular velocity in world space, radians per second.</summary>
    public Vector3 AngularVelocity { get; set; }

    public bool UseGravity { get; set; } = true;

    /// <summary>Linear damping per second (0 = none): velocity is scaled by 1 / (1 + drag x dt) each step.</summary>
    public float Drag { get; set; }

    /// <summary>Angular damping per second; a little keeps rolling balls from rolling for ever.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>No rotation: the body keeps its orientation and has no angular velocity.</summary>
    public bool FreezeRotation { get; set; }

    /// <summary>
    /// Kinematic bodies are moved by script and are not affected by forces or contacts.
    /// Becoming kinematic clears the velocities; becoming dynamic starts from rest unless a
    /// velocity is set afterwards.
    /// </summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (isKinematic == value)
            {
                return;
            }
            isKinematic = value;
            Velocity = Vector3.Zero;
            AngularVelocity = Vector3.Zero;
            ForceAccum = AccelAccum = TorqueAccum = Vector3.Zero;
            HasPose = false;
            PhysicsHost?.BodyChanged(this);
        }
    }

    /// <summary>World position of the body's object.</summary>
    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    /// <summary>World centre of mass as of the last step.</summary>
    public Vector3 WorldCenterOfMass => HasPose ? Com : Transform.Position;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (isKinematic || !float.IsFinite(force.X + force.Y + force.Z))
        {
            return;
        }
        switch (mode)
        {
            case ForceMode.Force:
                ForceAccum += force;
                break;
            case ForceMode.Acceleration:
                AccelAccum += force;
                break;
            case ForceMode.Impulse:
                Velocity += force / mass;
                break;
            default:
                Velocity += force;
                break;
        }
    }

    /// <summary>Adds a torque (Force: over the next step; Impulse: at once, through the body's inertia).</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (isKinematic || FreezeRotation)
        {
            return;
        }
        switch (mode)
        {
            case ForceMode.Force:
                TorqueAccum += torque;
                break;
            case ForceMode.Acceleration:
                // One fixed step's worth of angular acceleration.
                AngularVelocity += torque * Time.FixedDeltaTime;
                break;
            case ForceMode.VelocityChange:
                AngularVelocity += torque;
                break;
            default:
                PhysicsHost?.RefreshMass(this);
                AngularVelocity += ApplyInvInertia(torque);
                break;
        }
    }

    /// <summary>
    /// Kinematic: the body is placed at the position at the start of the next fixed step and
    /// moves there with the matching velocity (it pushes what is in the way). Dynamic: a teleport.
    /// </summary>
    public void MovePosition(Vector3 position) => TargetPosition = position;

    public void MoveRotation(Quaternion rotation) => TargetRotation = Quaternion.Normalize(rotation);

    /// <summary>Velocity of the body's material at a world point.</summary>
    public Vector3 GetPointVelocity(Vector3 worldPoint) => Velocity + Vector3.Cross(AngularVelocity, worldPoint - WorldCenterOfMass);

    internal Vector3 ApplyInvInertia(Vector3 v)
    {
        if (FreezeRotation)
        {
            return Vector3.Zero;
        }
        return new Vector3(Vector3.Dot(InvInertiaWorldRow0, v), Vector3.Dot(InvInertiaWorldRow1, v), Vector3.Dot(InvInertiaWorldRow2, v));
    }

    internal void UpdateWorldInertia()
    {
        if (FreezeRotation)
        {
            InvInertiaWorldRow0 = InvInertiaWorldRow1 = InvInertiaWorldRow2 = Vector3.Zero;
            return;
        }
        // R diag(invI) R^T
        Shape.Axes(Rot, out var x, out var y, out var z);
        var d = InvInertiaLocal;
        InvInertiaWorldRow0 = new Vector3(
            x.X * x.X * d.X + y.X * y.X * d.Y + z.X * z.X * d.Z,
            x.X * x.Y * d.X + y.X * y.Y * d.Y + z.X * z.Y * d.Z,
            x.X * x.Z * d.X + y.X * y.Z * d.Y + z.X * z.Z * d.Z);
        InvInertiaWorldRow1 = new Vector3(
            InvInertiaWorldRow0.Y,
            x.Y * x.Y * d.X + y.Y * y.Y * d.Y + z.Y * z.Y * d.Z,
            x.Y * x.Z * d.X + y.Y * y.Z * d.Y + z.Y * z.Z * d.Z);
        InvInertiaWorldRow2 = new Vector3(InvInertiaWorldRow0.Z, InvInertiaWorldRow1.Z, x.Z * x.Z * d.X + y.Z * y.Z * d.Y + z.Z * z.Z * d.Z);
    }

    protected internal override void Awake() => PhysicsHost ??= Physics.Current;

    protected internal override void OnEnable()
    {
        PhysicsHost ??= Physics.Current;
        PhysicsHost.AddBody(this);
    }

    protected internal override void OnDisable() => PhysicsHost?.RemoveBody(this);
}
