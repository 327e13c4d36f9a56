/*
 * Keeps the registered colliders and bodies and runs the fixed step around the solver. Sync
 * rebuilds the dynamics and moving lists from the scene graph, the substeps work on the bodies'
 * own pose and velocity, and WriteBack copies the result to the transforms. Static colliders sit
 * in one of two grids and the others in the moving list, so a change of motion kind must carry a
 * collider from one to the other. Adding or removing a body or controller raises attachVersion,
 * which makes the next Sync look up the owner of the colliders again.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.Physics;

/// <summary>
/// The layer's own physics engine: exact shapes, continuous collision for dynamic bodies,
/// a collide-and-slide character controller, triggers and contact events. Stepped once per
/// fixed step in <see cref="SubSteps"/> substeps, on one thread, in registration order, so
/// the same inputs give the same results.
/// </summary>
/// <remarks>
/// Each fixed step: (1) kinematic targets are applied; (2) every collider's pose is read
/// from the scene graph (static and kinematic ones may move; a moved one gets the velocity
/// of its displacement); a dynamic body whose transform was set by script is teleported;
/// (3) substeps: pairs already touching are solved as resting contacts (sequential impulses
/// with Coulomb friction, position correction beyond a small slop), then the bodies fly
/// their exact paths (constant acceleration) and every impact found by conservative
/// advancement is resolved at its time of impact with restitution and friction; (4) poses
/// are written back; (5) trigger overlaps and contacts are compared with the previous step
/// and the callbacks delivered.
/// </remarks>
public sealed partial class PhysicsWorld : IPhysicsWorld
{
    /// <summary>Pairs closer than this are in contact (resting contacts, contact events).</summary>
    internal const float ContactTolerance = 2e-4f;

    /// <summary>An impact is resolved when the gap closes to this.</summary>
    internal const float HitTolerance = 1e-4f;

    /// <summary>Overlap left uncorrected (keeps resting contacts steady).</summary>
    internal const float LinearSlop = 5e-4f;

    private const int MaxEventsPerSubstep = 64;
    private const int SolverIterations = 8;

    private readonly List<Collider> colliders = [];
    private readonly List<Rigidbody> bodies = [];
    /// <summary>
    /// Colliders that are not static, triggers included. Sync rebuilds the list in each step;
    /// AddCollider extends it in between.
    /// </summary>
    private readonly List<Collider> moving = [];
    /// <summary>
    /// Active bodies that are not kinematic, in registration order; a body's Index is its place in
    /// this list.
    /// </summary>
    private readonly List<Rigidbody> dynamics = [];
    private readonly SpatialGrid solidGrid = new(2f);
    private readonly SpatialGrid triggerGrid = new(2f);
    private readonly HashSet<(long, long)> ignored = [];
    private readonly List<Collider> scratch = [];
    private int attachVersion;
    private int stamp;
    private int subSteps = 4;
    private float stepDt = Time.FixedDeltaTime;

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>
    /// Held to 1..64, so a value of 0 becomes 1 and FixedStep can divide by it.
    /// </summary>
    public int SubSteps
    {
        get => subSteps;
        set => subSteps = Math.Clamp(value, 1, 64);
    }

    /// <summary>Relative normal speed (units/s) below which contacts do not bounce; 1 by default.</summary>
    public float BounceThreshold { get; set; } = 1f;

    /// <summary>Fixed steps run so far.</summary>
    public long StepCount { get; private set; }

    internal IReadOnlyList<Collider> Colliders => colliders;

    // ---- registration ----

    public void AddCollider(Collider c)
    {
        if (c.Registered)
        {
            return;
        }
        c.Registered = true;
        c.PhysicsHost = this;
        colliders.Add(c);
        if (c is CharacterController)
        {
            // Colliders below a new controller must now resolve to it. The version is raised
            // before Resolve, so this collider already records the new one.
            attachVersion++;
        }
        Resolve(c);
        c.RebuildFromTransform();
        // The current pose counts as synced and at rest, so that placing an object does not look
        // like a fast move in the next Sync.
        c.SyncedMatrix = c.Transform.LocalToWorldMatrix;
        c.Synced = true;
        c.PreviousCenter = c.Shape.Center;
        c.PreviousRotation = c.Transform.Rotation;
        c.LinearVelocity = Vector3.Zero;
        c.AngularVelocityWorld = Vector3.Zero;
        if (c.MotionKind == ColliderMotion.Static)
        {
            GridOf(c).Insert(c);
        }
        else
        {
            moving.Add(c);
        }
    }

    public void RemoveCollider(Collider c)
    {
        if (!c.Registered)
        {
            return;
        }
        c.Registered = false;
        colliders.Remove(c);
        moving.Remove(c);
        RemoveFromGrids(c);
        if (c is CharacterController)
        {
            attachVersion++;
        }
        // Ignored pairs outlast a removal unless the collider is destroyed, so one that is
        // registered again later keeps them.
        if (c.IsDestroyed && ignored.Count > 0)
        {
            var seq = c.Sequence;
            ignored.RemoveWhere(p => p.Item1 == seq || p.Item2 == seq);
        }
    }

    /// <summary>
    /// Takes the collider out and inserts it again, because a changed IsTrigger means the other
    /// grid. Colliders without a grid are in the moving list and need nothing here.
    /// </summary>
    public void ColliderChanged(Collider c)
    {
        if (c.Registered && c.Grid is not null)
        {
            RemoveFromGrids(c);
            GridOf(c).Insert(c);
        }
    }

    public void AddBody(Rigidbody b)
    {
        if (bodies.Contains(b))
        {
            return;
        }
        b.PhysicsHost = this;
        // Without a pose, SyncDynamic takes position and rotation from the transform.
        b.HasPose = false;
        bodies.Add(b);
        attachVersion++;
    }

    public void RemoveBody(Rigidbody b)
    {
        if (bodies.Remove(b))
        {
            attachVersion++;
        }
    }

    public void BodyChanged(Rigidbody b)
    {
        // Motion kinds are read every step; nothing to do until then.
    }

    /// <summary>
    /// Recomputes the mass data outside a step. ComputeMass relies on Rot and on both collider
    /// lists, so these are filled first, by a scan of all registered colliders.
    /// </summary>
    public void RefreshMass(Rigidbody b)
    {
        if (!b.HasPose)
        {
            b.Rot = b.Transform.Rotation;
        }
        b.Colliders.Clear();
        b.Solids.Clear();
        foreach (var c in colliders)
        {
            if (c.Body == b)
            {
                b.Colliders.Add(c);
                if (!c.IsTrigger)
                {
                    b.Solids.Add(c);
                }
            }
        }
        ComputeMass(b, b.Transform.Position);
        b.UpdateWorldInertia();
    }

    private SpatialGrid GridOf(Collider c) => c.IsTrigger ? triggerGrid : solidGrid;

    private void RemoveFromGrids(Collider c)
    {
        c.Grid?.Remove(c);
    }

    // ---- ignore pairs ----

    private static (long, long) Key(Collider a, Collider b) =>
        a.Sequence < b.Sequence ? (a.Sequence, b.Sequence) : (b.Sequence, a.Sequence);

    /// <summary>
    /// Key puts the smaller Sequence first, so the order of the arguments does not matter: 7 and 3
    /// are stored as (3, 7). A null, or a collider paired with itself, is passed over.
    /// </summary>
    public void IgnoreCollision(Collider a, Collider b, bool ignore)
    {
        if (a is null || b is null || ReferenceEquals(a, b))
        {
            return;
        }
        if (ignore)
        {
            ignored.Add(Key(a, b));
        }
        else
        {
            ignored.Remove(Key(a, b));
        }
    }

    public bool GetIgnoreCollision(Collider a, Collider b) => ignored.Count > 0 && ignored.Contains(Key(a, b));

    private bool Ignored(Collider a, Collider b) => ignored.Count > 0 && ignored.Contains(Key(a, b));

    // ---- attachment ----

    private void Resolve(Collider c)
    {
        // Settles Body, Group and MotionKind by the first case that fits: a controller itself, a
        // collider with a body, one at or below a controller, and otherwise static. GatherPairs
        // does not pair moving colliders of equal Group. The version and parent stored here let
        // Sync notice when the answer is out of date.
        c.AttachVersion = attachVersion;
        c.AttachParent = c.Transform.Parent;
        var rb = c.FindBody();
        if (c is CharacterController)
        {
            c.Body = null;
            c.Group = (object?)rb ?? c;
            c.MotionKind = ColliderMotion.Kinematic;
            return;
        }
        if (rb is not null)
        {
            c.Body = rb;
            c.Group = rb;
            c.MotionKind = rb.IsKinematic ? ColliderMotion.Kinematic : ColliderMotion.Dynamic;
            return;
        }
        c.Body = null;
        var controller = FindControllerAbove(c.Transform);
        if (controller is not null)
        {
            c.Group = controller;
            c.MotionKind = ColliderMotion.Kinematic;
            return;
        }
        c.Group = c;
        c.MotionKind = ColliderMotion.Static;
    }

    /// <summary>
    /// Searches from t itself upwards, so a controller on the same object counts and the nearest
    /// live one wins. Null when there is none.
    /// </summary>
    private static CharacterController? FindControllerAbove(Transform t)
    {
        for (var p = t; p is not null; p = p.Parent)
        {
            foreach (var comp in p.Owner.Components)
            {
                if (comp is CharacterController cc && !cc.IsDestroyed)
                {
                    return cc;
                }
            }
        }
        return null;
    }

    // ---- the step ----

    public void FixedStep(float dt)
    {
        // A step of no length changes nothing, StepCount included, and 1 / dt in Sync stays
        // finite.
        if (dt <= 0f)
        {
            return;
        }
        stepDt = dt;
        StepCount++;
        Sync(dt);
        // Once is enough for all substeps, because the boxes are grown by the travel of the full
        // dt. With dt 0.02 and 4 substeps, h is 0.005.
        GatherPairs(dt);
        var h = dt / subSteps;
        for (var i = 0; i < subSteps; i++)
        {
            Substep(h);
        }
        WriteBack();
        DetectTriggers();
        Dispatch();
    }

    /// <summary>
    /// Brings the world in line with the scene graph. The order counts: targets move the
    /// transforms, colliders are then read and handed to their bodies, and only after that can
    /// SyncDynamic compute mass from those lists.
    /// </summary>
    private void Sync(float dt)
    {
        // Kinematic targets move their objects first, so their colliders read the new pose.
        foreach (var b in bodies)
        {
            if (b.TargetPosition is null && b.TargetRotation is null)
            {
                continue;
            }
            if (b.IsActiveAndEnabled)
            {
                if (b.TargetPosition is { } p)
                {
                    b.Transform.Position = p;
                }
                if (b.TargetRotation is { } q)
                {
                    b.Transform.Rotation = q;
                }
            }
            // Cleared for inactive bodies too, so that an old target does not move the body when
            // it is enabled later.
            b.TargetPosition = null;
            b.TargetRotation = null;
        }
        foreach (var b in bodies)
        {
            b.Colliders.Clear();
            b.Solids.Clear();
        }
        dynamics.Clear();
        moving.Clear();
        var inverseDt = 1f / dt;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.IsDestroyed)
            {
                continue;
            }
            if (c.AttachVersion != attachVersion || !ReferenceEquals(c.AttachParent, c.Transform.Parent))
            {
                var was = c.MotionKind;
                Resolve(c);
                // On leaving the static kind the grid entry has to go, or the collider would be
                // found both there and in the moving list.
                if (was == ColliderMotion.Static && c.MotionKind != ColliderMotion.Static)
                {
                    RemoveFromGrids(c);
                }
            }
            if (c.Body is { } body)
            {
                // IsKinematic can change without a new attachment, so it is read here in each
                // step.
                c.MotionKind = body.IsKinematic ? ColliderMotion.Kinematic : ColliderMotion.Dynamic;
            }
            // The pose of these colliders belongs to the body. SyncDynamic sets their shape, so
            // the transform comparison below does not apply to them.
            if (c.MotionKind == ColliderMotion.Dynamic)
            {
                var owner = c.Body!;
                owner.Colliders.Add(c);
                if (!c.IsTrigger)
                {
                    owner.Solids.Add(c);
                }
                moving.Add(c);
                continue;
            }
            var m = c.Transform.LocalToWorldMatrix;
            if (!c.Synced || c.ShapeDirty || m != c.SyncedMatrix)
            {
                // Taken before the rebuild, to measure the displacement. A centre that moves 0.1
                // in a dt of 0.02 gets 5 units/s, and through this velocity a moving platform
                // pushes or carries bodies.
                var oldCenter = c.Shape.Center;
                var oldRotation = c.PreviousRotation;
                var had = c.Synced;
                c.RebuildFromTransform();
                c.SyncedMatrix = m;
                c.Synced = true;
                var rot = c.Transform.Rotation;
                if (had)
                {
                    c.LinearVelocity = (c.Shape.Center - oldCenter) * inverseDt;
                    c.AngularVelocityWorld = AngularVelocityBetween(oldRotation, rot, inverseDt);
                }
                c.PreviousRotation = rot;
                if (c.MotionKind == ColliderMotion.Static && c.Grid is not null)
                {
                    c.Grid.Update(c);
                }
            }
            else
            {
                // Unmoved since the last step: at rest.
                c.LinearVelocity = Vector3.Zero;
                c.AngularVelocityWorld = Vector3.Zero;
            }
            if (c.MotionKind == ColliderMotion.Static)
            {
                // Reached by a collider that has just become static, for example after its body
                // was removed.
                if (c.Grid is null)
                {
                    GridOf(c).Insert(c);
                }
            }
            else
            {
                moving.Add(c);
            }
            c.StepStartCenter = c.Shape.Center;
        }
        for (var i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            if (b.IsKinematic || !b.IsActiveAndEnabled)
            {
                // A body that becomes dynamic again later then starts from its transform and not
                // from an old pose.
                b.HasPose = false;
                continue;
            }
            SyncDynamic(b);
            b.Index = dynamics.Count;
            dynamics.Add(b);
        }
    }

    /// <summary>
    /// Turns the rotation between two poses into an axis times a rate in radians per second. A
    /// quarter turn about Y gives s and W of 0.7071, an angle of 1.5708 and, with a dt of 0.02, a
    /// rate of about 78.5.
    /// </summary>
    private static Vector3 AngularVelocityBetween(Quaternion from, Quaternion to, float inverseDt)
    {
        var d = to * Quaternion.Inverse(from);
        // q and -q are the same rotation; a positive W selects the shorter way round.
        if (d.W < 0f)
        {
            d = Quaternion.Negate(d);
        }
        var s = MathF.Sqrt(d.X * d.X + d.Y * d.Y + d.Z * d.Z);
        if (s < 1e-7f)
        {
            return Vector3.Zero;
        }
        var angle = 2f * MathF.Atan2(s, d.W);
        return new Vector3(d.X, d.Y, d.Z) / s * angle * inverseDt;
    }

    /// <summary>
    /// Prepares a body for the substeps. WrittenMatrix tells whether the transform was changed
    /// since WriteBack; if not, the body goes on from its own Com and Rot, which avoids a round
    /// trip through the transform.
    /// </summary>
    private void SyncDynamic(Rigidbody b)
    {
        var t = b.Transform;
        if (b.TargetPosition is not null)
        {
            b.HasPose = false;
        }
        var m = t.LocalToWorldMatrix;
        Vector3 origin;
        if (!b.HasPose || m != b.WrittenMatrix)
        {
            // First step, or the script placed the object: take its pose (velocity is kept).
            origin = t.Position;
            b.Rot = t.Rotation;
            b.HasPose = true;
        }
        else
        {
            origin = b.Com - Vector3.Transform(b.LocalCom, b.Rot);
        }
        ComputeMass(b, origin);
        if (b.FreezeRotation)
        {
            b.AngularVelocity = Vector3.Zero;
        }
        b.UpdateWorldInertia();
        b.StartCom = b.Com;
        // Comes after the mass, since ShapeOf needs Com and centres measured from it. GatherPairs
        // reads the bounds set here.
        foreach (var c in b.Colliders)
        {
            c.Shape = ShapeOf(b, c);
            c.WorldBounds = c.Shape.Bounds();
            c.StepStartCenter = c.Shape.Center;
            c.LinearVelocity = b.Velocity;
        }
    }

    /// <summary>Centre of mass, inertia and the colliders' poses relative to the body.</summary>
    private static void ComputeMass(Rigidbody b, Vector3 origin)
    {
        // Colliders are first placed relative to origin in the body's frame, because the centre of
        // mass is known only after all volumes are summed. Rot must be set before the call.
        var inverseRot = Quaternion.Inverse(b.Rot);
        float totalVolume = 0f;
        var weighted = Vector3.Zero;
        foreach (var c in b.Colliders)
        {
            var t = c.Transform;
            c.Shape = c.BuildShape(t, Vector3.Abs(t.LossyScale));
            c.LocalCenter = Vector3.Transform(c.Shape.Center - origin, inverseRot);
            c.LocalRotation = Quaternion.Normalize(inverseRot * c.ShapeRotation(t));
            if (!c.IsTrigger)
            {
                var v = Volume(c.Shape);
                totalVolume += v;
                weighted += c.LocalCenter * v;
            }
        }
        // Weighting by volume means equal density throughout: two equal spheres at X 0 and 2
        // balance at 1. Triggers carry no weight.
        var localCom = totalVolume > 0f ? weighted / totalVolume : Vector3.Zero;
        var inertia = Vector3.Zero;
        if (totalVolume > 0f)
        {
            foreach (var c in b.Solids)
            {
                var mi = b.Mass * Volume(c.Shape) / totalVolume;
                var own = OwnInertia(c.Shape, mi);
                // Rotate the collider's diagonal into the body frame (diagonal part only).
                Shape.Axes(c.LocalRotation, out var x, out var y, out var z);
                var rotated = new Vector3(
                    x.X * x.X * own.X + y.X * y.X * own.Y + z.X * z.X * own.Z,
                    x.Y * x.Y * own.X + y.Y * y.Y * own.Y + z.Y * z.Y * own.Z,
                    x.Z * x.Z * own.X + y.Z * y.Z * own.Y + z.Z * z.Z * own.Z);
                // Parallel axis theorem: a mass of 1 at distance 1 along X adds 0 about X and 1
                // about both Y and Z.
                var d = c.LocalCenter - localCom;
                var d2 = d.LengthSquared();
                inertia += rotated + mi * new Vector3(d2 - d.X * d.X, d2 - d.Y * d.Y, d2 - d.Z * d.Z);
            }
        }
        else
        {
            // With no solids there is no shape to measure, so the body turns like a solid sphere
            // of radius 0.5.
            inertia = new Vector3(0.4f * b.Mass * 0.25f);
        }
        // From here on LocalCenter is measured from the centre of mass, as ShapeOf and
        // AngularReach expect.
        foreach (var c in b.Colliders)
        {
            c.LocalCenter -= localCom;
        }
        b.LocalCom = localCom;
        b.Com = origin + Vector3.Transform(localCom, b.Rot);
        b.InvMass = 1f / b.Mass;
        // A zero inverse means no turning about an axis whose inertia is too small to divide by.
        b.InvInertiaLocal = new Vector3(
            inertia.X > 1e-12f ? 1f / inertia.X : 0f,
            inertia.Y > 1e-12f ? 1f / inertia.Y : 0f,
            inertia.Z > 1e-12f ? 1f / inertia.Z : 0f);
        float reach = 0f;
        foreach (var c in b.Solids)
        {
            // Multiplied by the spin, this bounds the speed that rotation adds, in GatherPairs and
            // in ComputeImpact. A sphere counts only by the offset of its centre, since turning
            // about that centre leaves its surface in place.
            reach = MathF.Max(reach, AngularReach(c));
        }
        b.Reach = reach;
    }

    /// <summary>
    /// The last case is the volume of a torus. The tiny addend keeps the sum above zero even for
    /// shapes of zero size, so ComputeMass can divide by it whenever there is a solid.
    /// </summary>
    private static float Volume(in Shape s) => s.Kind switch
    {
        ShapeKind.Sphere => 4f / 3f * MathF.PI * s.Radius * s.Radius * s.Radius,
        ShapeKind.Capsule => MathF.PI * s.Radius * s.Radius * (2f * s.HalfSegment + 4f / 3f * s.Radius),
        ShapeKind.Box => 8f * s.Half.X * s.Half.Y * s.Half.Z,
        _ => 2f * MathF.PI * MathF.PI * s.Major * s.Radius * s.Radius,
    } + 1e-12f;

    /// <summary>
    /// Diagonal inertia about the shape's own centre and axes, with Y as the axis of the capsule
    /// and the torus. ComputeMass turns and shifts it into the body's frame.
    /// </summary>
    private static Vector3 OwnInertia(in Shape s, float m)
    {
        switch (s.Kind)
        {
            case ShapeKind.Sphere:
                return new Vector3(0.4f * m * s.Radius * s.Radius);
            case ShapeKind.Capsule:
            {
                // The capsule is treated as a solid cylinder that includes the caps in its length:
                // HalfSegment 0.5 and Radius 0.5 give 2.
                var l = 2f * (s.HalfSegment + s.Radius);
                var side = m * (3f * s.Radius * s.Radius + l * l) / 12f;
                return new Vector3(side, 0.5f * m * s.Radius * s.Radius, side);
            }
            case ShapeKind.Box:
            {
                var h = s.Half;
                return new Vector3(m / 3f * (h.Y * h.Y + h.Z * h.Z), m / 3f * (h.X * h.X + h.Z * h.Z), m / 3f * (h.X * h.X + h.Y * h.Y));
            }
            default:
            {
                var r2 = s.Radius * s.Radius;
                var big2 = s.Major * s.Major;
                var side = m * (0.5f * big2 + 0.625f * r2);
                return new Vector3(side, m * (big2 + 0.75f * r2), side);
            }
        }
    }

    /// <summary>How far the shape's surface reaches from the body's centre of mass (bounds rotation speed).</summary>
    private static float AngularReach(Collider c) => c.LocalCenter.Length() + c.Shape.Kind switch
    {
        ShapeKind.Sphere => 0f,
        ShapeKind.Capsule => c.Shape.HalfSegment + c.Shape.Radius,
        ShapeKind.Box => c.Shape.Half.Length(),
        _ => c.Shape.Major + c.Shape.Radius,
    };

    /// <summary>A body collider's world shape at the body's current pose.</summary>
    private static Shape ShapeOf(Rigidbody b, Collider c)
    {
        // LocalCenter and LocalRotation stay fixed during the step, so the body's pose alone
        // places the shape. A sphere needs no rotation.
        var center = b.Com + Vector3.Transform(c.LocalCenter, b.Rot);
        return c.Shape.Kind == ShapeKind.Sphere ? WithCenter(c.Shape, center) : c.ShapeAt(center, b.Rot * c.LocalRotation);
    }

    private static Shape WithCenter(Shape s, Vector3 center)
    {
        s.Center = center;
        return s;
    }

    /// <summary>A body collider's world shape after <paramref name="tau"/> seconds of its current path.</summary>
    private static Shape ShapeAfter(Rigidbody b, Collider c, float tau)
    {
        if (tau == 0f)
        {
            return ShapeOf(b, c);
        }
        var com = b.Com + b.Velocity * tau + b.PathAccel * (0.5f * tau * tau);
        // A sphere around the centre of mass stays in place however the body spins, so the
        // rotation need not be integrated.
        if (c.Shape.Kind == ShapeKind.Sphere && c.LocalCenter == Vector3.Zero)
        {
            return WithCenter(c.Shape, com);
        }
        var rot = Integrate(b.Rot, b.AngularVelocity, tau);
        var center = com + Vector3.Transform(c.LocalCenter, rot);
        return c.Shape.Kind == ShapeKind.Sphere ? WithCenter(c.Shape, center) : c.ShapeAt(center, rot * c.LocalRotation);
    }

    /// <summary>
    /// Turns q about the world axis omega by its length times tau, which is exact for a constant
    /// spin: 2 rad/s over 0.005 s is 0.01 radians. A spin near zero has no usable axis and returns
    /// q unchanged; Normalize removes rounding drift.
    /// </summary>
    private static Quaternion Integrate(Quaternion q, Vector3 omega, float tau)
    {
        var w2 = omega.LengthSquared();
        if (w2 < 1e-18f)
        {
            return q;
        }
        var w = MathF.Sqrt(w2);
        var dq = Quaternion.CreateFromAxisAngle(omega / w, w * tau);
        return Quaternion.Normalize(dq * q);
    }

    private void WriteBack()
    {
        foreach (var b in dynamics)
        {
            var t = b.Transform;
            // The transform holds the object's origin and not its centre of mass, so the rotated
            // offset is taken off.
            var origin = b.Com - Vector3.Transform(b.LocalCom, b.Rot);
            if (!b.FreezeRotation)
            {
                t.Rotation = b.Rot;
            }
            else
            {
                b.Rot = t.Rotation;
            }
            t.Position = origin;
            // Read back after rotation and position are both set, so that an untouched transform
            // compares equal in the next SyncDynamic.
            b.WrittenMatrix = t.LocalToWorldMatrix;
            // Forces act through all substeps and end here, so a lasting force has to be added
            // again for each step.
            b.ForceAccum = Vector3.Zero;
            b.AccelAccum = Vector3.Zero;
            b.TorqueAccum = Vector3.Zero;
            foreach (var c in b.Colliders)
            {
                c.Shape = ShapeOf(b, c);
                c.WorldBounds = c.Shape.Bounds();
                c.LinearVelocity = b.Velocity;
                // Recorded as synced so that a body switched to kinematic does not get a velocity
                // from the distance it covered while dynamic.
                c.SyncedMatrix = c.Transform.LocalToWorldMatrix;
                c.Synced = true;
                c.PreviousRotation = c.Transform.Rotation;
            }
        }
    }

    /// <summary>
    /// Empties the world together with the trigger and contact records of the last step, so that
    /// the next one does not compare against colliders that are gone. Gravity, SubSteps,
    /// BounceThreshold and StepCount keep their values.
    /// </summary>
    public void Reset()
    {
        colliders.Clear();
        bodies.Clear();
        moving.Clear();
        dynamics.Clear();
        solidGrid.Clear();
        triggerGrid.Clear();
        ignored.Clear();
        previousTriggers.Clear();
        currentTriggers.Clear();
        previousCollisions.Clear();
        currentCollisions.Clear();
        previousTriggerKeys.Clear();
        currentTriggerKeys.Clear();
        previousCollisionKeys.Clear();
        currentCollisionKeys.Clear();
        Physics.Forget(this);
    }

    /// <summary>
    /// A view of the list's own storage, so writes through a ref reach the stored structs in place.
    /// The list must not grow or shrink while the span is in use.
    /// </summary>
    internal static Span<T> AsSpan<T>(List<T> list) => CollectionsMarshal.AsSpan(list);
}
