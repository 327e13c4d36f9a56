using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.Physics;

/// <summary>
/// A solid or trigger shape on a scene object. Its size follows the object's world scale
/// (<see cref="Transform.LossyScale"/>). A collider belongs to the nearest enabled
/// <see cref="Rigidbody"/> on its object or an ancestor; colliders of one body (or of one
/// controller's object tree) never touch each other.
/// </summary>
public abstract class Collider : Component
{
    private bool isTrigger;
    private Vector3 center;

    internal IPhysicsWorld? PhysicsHost;
    internal bool Registered;
    internal Shape Shape;
    internal Aabb WorldBounds;
    internal ColliderMotion MotionKind;
    internal Rigidbody? Body;
    internal object? Group;
    internal int AttachVersion = -1;
    internal Transform? AttachParent;
    internal Matrix4x4 SyncedMatrix;
    internal bool Synced;
    internal Vector3 PreviousCenter;
    internal Quaternion PreviousRotation = Quaternion.Identity;
    internal Vector3 LinearVelocity;
    internal Vector3 AngularVelocityWorld;
    internal SpatialGrid? Grid;
    internal int GridMinX, GridMinY, GridMinZ, GridMaxX, GridMaxY, GridMaxZ;
    internal bool GridLarge;
    internal int QueryStamp;
    // Pose relative to the body (dynamic bodies), and the shape's dimensions.
    internal Vector3 LocalCenter;
    internal Quaternion LocalRotation = Quaternion.Identity;
    internal Vector3 StepStartCenter;

    /// <summary>A trigger reports overlaps and never blocks.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value)
            {
                return;
            }
            isTrigger = value;
            PhysicsHost?.ColliderChanged(this);
        }
    }

    /// <summary>Offset of the shape in the object's local space (scaled with the object).</summary>
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            ShapeDirty = true;
        }
    }

    /// <summary>Set when a size changes, so the shape is rebuilt although the transform did not move.</summary>
    internal bool ShapeDirty;

    /// <summary>Restitution of this surface, 0..1. Combined with the other surface by <see cref="BounceCombine"/>.</summary>
    public float Bounciness { get; set; }

    /// <summary>Coulomb friction coefficient of this surface (static and sliding alike).</summary>
    public float Friction { get; set; } = 0.6f;

    public PhysicsCombine BounceCombine { get; set; } = PhysicsCombine.Maximum;

    public PhysicsCombine FrictionCombine { get; set; } = PhysicsCombine.Average;

    /// <summary>The rigid body this collider moves with, if any (the nearest enabled one upward).</summary>
    public Rigidbody? AttachedRigidbody => FindBody();

    /// <summary>How the physics world moves this collider (known after the first fixed step or query).</summary>
    public ColliderMotion Motion => MotionKind;

    /// <summary>World-space bounds of the shape as of the last step or query.</summary>
    public Aabb Bounds
    {
        get
        {
            RefreshShape();
            return WorldBounds;
        }
    }

    public bool CompareTag(string tag) => Owner.CompareTag(tag);

    /// <summary>The parent of this collider's object, if any (the game finds a player from his zones this way).</summary>
    public Transform? Parent => Transform.Parent;

    /// <summary>The point of the shape nearest to <paramref name="point"/> (the point itself when inside).</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        RefreshShape();
        var probe = Shape.Sphere(point, 0f);
        var c = Geometry.Closest(probe, Shape);
        return c.Distance <= 0f ? point : c.PointB;
    }

    /// <summary>Casts a ray against this collider only (triggers included).</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        var len = direction.Length();
        if (len < 1e-12f)
        {
            return false;
        }
        RefreshShape();
        var dir = direction / len;
        if (!Geometry.Raycast(Shape, origin, dir, maxDistance, out var t, out var n))
        {
            return false;
        }
        hit = new RaycastHit(this, origin + dir * t, n, t);
        return true;
    }

    internal Rigidbody? FindBody()
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            foreach (var c in t.Owner.Components)
            {
                if (c is Rigidbody rb && rb.IsActiveAndEnabled)
                {
                    return rb;
                }
            }
        }
        return null;
    }

    /// <summary>Re-reads the pose from the scene graph when it changed (outside the step).</summary>
    internal void RefreshShape()
    {
        var m = Transform.LocalToWorldMatrix;
        if (Synced && !ShapeDirty && m == SyncedMatrix)
        {
            return;
        }
        RebuildFromTransform();
        SyncedMatrix = m;
        Synced = true;
    }

    internal void RebuildFromTransform()
    {
        var t = Transform;
        var scale = Vector3.Abs(t.LossyScale);
        ShapeDirty = false;
        Shape = BuildShape(t, scale);
        WorldBounds = Shape.Bounds();
    }

    /// <summary>The world shape for the object's current transform.</summary>
    internal abstract Shape BuildShape(Transform t, Vector3 absScale);

    /// <summary>The same shape (current dimensions) placed at another pose (the shape's centre and rotation).</summary>
    internal Shape ShapeAt(Vector3 center, Quaternion rotation)
    {
        var s = Shape;
        s.Center = center;
        if (s.Kind != ShapeKind.Sphere)
        {
            Shape.Axes(rotation, out s.AxisX, out s.AxisY, out s.AxisZ);
        }
        return s;
    }

    /// <summary>Rotation of the shape's own frame in world space (capsules turn their axis onto local Y).</summary>
    internal virtual Quaternion ShapeRotation(Transform t) => t.Rotation;

    protected internal override void Awake() => PhysicsHost ??= Physics.Current;

    protected internal override void OnEnable()
    {
        PhysicsHost ??= Physics.Current;
        PhysicsHost.AddCollider(this);
    }

    protected internal override void OnDisable() => PhysicsHost?.RemoveCollider(this);

    internal static Shape BoxShape(Vector3 center, Quaternion rotation, Vector3 half)
    {
        var s = new Shape { Kind = ShapeKind.Box, Center = center, Half = half };
        Shape.Axes(rotation, out s.AxisX, out s.AxisY, out s.AxisZ);
        return s;
    }

    internal static Shape AxisShape(ShapeKind kind, Vector3 center, Quaternion rotation, float radius, float halfSegment, float major)
    {
        var s = new Shape { Kind = kind, Center = center, Radius = radius, HalfSegment = halfSegment, Major = major };
        Shape.Axes(rotation, out s.AxisX, out s.AxisY, out s.AxisZ);
        return s;
    }
}
