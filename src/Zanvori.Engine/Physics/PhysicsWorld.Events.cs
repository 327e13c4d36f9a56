/*
 * Turns the trigger overlaps and solid touches of a fixed step into Enter, Stay and Exit calls.
 * RecordTouch and AddTrigger fill the current lists, DetectTriggers supplying the trigger pairs;
 * Dispatch then compares them by pair key with the previous lists, calls the handlers, and swaps
 * the two generations. A step's pairs must therefore be recorded before Dispatch runs. Both
 * colliders of a pair are told, and on each side the call goes to the collider's own object and
 * then to its body's object when that is a different one.
 */
using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Trigger pairs fill in A and B alone and leave the rest zero, since trigger callbacks carry
    /// nothing but the other collider.
    /// </summary>
    private struct PairRecord
    {
        public Collider A;
        public Collider B;
        public Vector3 Point;

        /// <summary>From B toward A.</summary>
        public Vector3 Normal;

        /// <summary>A's velocity minus B's at the point.</summary>
        public Vector3 RelativeVelocity;
    }

    /// <summary>
    /// The names complete the callback names in TriggerTo's log text (Enter gives OnTriggerEnter),
    /// so renaming a member changes that message.
    /// </summary>
    private enum TriggerCall
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>
    /// The lists keep the order in which pairs were found, which sets the order of the callbacks;
    /// the key sets answer whether a pair was present. A list and its set must change together: a
    /// key left without its record would turn a later Enter into a Stay.
    /// </summary>
    private List<PairRecord> previousTriggers = [];
    private List<PairRecord> currentTriggers = [];
    private List<PairRecord> previousCollisions = [];
    private List<PairRecord> currentCollisions = [];
    private HashSet<(long, long)> previousTriggerKeys = [];
    private HashSet<(long, long)> currentTriggerKeys = [];
    private HashSet<(long, long)> previousCollisionKeys = [];
    private HashSet<(long, long)> currentCollisionKeys = [];
    /// <summary>
    /// Parallel to the moving list: index i in both belongs to moving[i].
    /// </summary>
    private readonly List<Shape> movingShapes = [];
    private readonly List<Aabb> movingBounds = [];

    /// <summary>Trigger pairs overlapping as of the last step (for tests and tools).</summary>
    internal int TriggerPairCount => previousTriggers.Count;

    /// <summary>Solid pairs touching as of the last step.</summary>
    internal int ContactPairCount => previousCollisions.Count;

    /// <summary>
    /// The first record of a pair in a step wins. Later touches of the same pair fail to add their
    /// key, so point, normal and velocity stay those of the first one.
    /// </summary>
    private void RecordTouch(Collider a, Collider b, in Contact c, Vector3 relativeVelocity)
    {
        if (currentCollisionKeys.Add(Key(a, b)))
        {
            currentCollisions.Add(new PairRecord { A = a, B = b, Point = c.Midpoint, Normal = c.Normal, RelativeVelocity = relativeVelocity });
        }
    }

    private void AddTrigger(Collider a, Collider b)
    {
        if (currentTriggerKeys.Add(Key(a, b)))
        {
            currentTriggers.Add(new PairRecord { A = a, B = b });
        }
    }

    /// <summary>
    /// Overlaps of this step for pairs with a trigger and at least one non-static collider.
    /// A dynamic sphere is tested with the volume it swept during the step, so a fast ball
    /// crossing a thin trigger within one step still enters (and leaves on the next step).
    /// </summary>
    private void DetectTriggers()
    {
        movingShapes.Clear();
        movingBounds.Clear();
        foreach (var m in moving)
        {
            var s = m.Shape;
            // Example: a sphere of radius 0.1 that went from x = 0 to x = 0.5 is tested as a
            // capsule reaching from -0.1 to 0.6. A sphere that did not move keeps its plain shape.
            if (m.MotionKind == ColliderMotion.Dynamic && s.Kind == ShapeKind.Sphere && m.StepStartCenter != s.Center)
            {
                s = Shape.Capsule(m.StepStartCenter, s.Center, s.Radius);
            }
            // Destroyed colliders get an entry too, because skipping them here would shift the
            // indices away from the moving list.
            movingShapes.Add(s);
            movingBounds.Add(s.Bounds());
        }
        // Taken once both lists are full: a list that grows can move to a new array and leave a
        // span on the old one.
        var shapes = AsSpan(movingShapes);
        var bounds = AsSpan(movingBounds);
        for (var i = 0; i < moving.Count; i++)
        {
            var m = moving[i];
            if (m.IsDestroyed)
            {
                continue;
            }
            scratch.Clear();
            stamp++;
            triggerGrid.Query(bounds[i], stamp, scratch);
            // A solid mover can form a trigger pair with triggers alone, but a trigger mover pairs
            // with solids as well, so it needs both grids.
            if (m.IsTrigger)
            {
                solidGrid.Query(bounds[i], stamp, scratch);
            }
            foreach (var s in scratch)
            {
                if (!s.IsDestroyed && (s.IsTrigger || m.IsTrigger) && !Ignored(m, s) && Geometry.Overlap(shapes[i], s.Shape, ContactTolerance))
                {
                    AddTrigger(m, s);
                }
            }
            // Starting at i + 1 visits each pair of movers once and keeps a mover from meeting
            // itself.
            for (var j = i + 1; j < moving.Count; j++)
            {
                var o = moving[j];
                if ((!m.IsTrigger && !o.IsTrigger) || ReferenceEquals(m.Group, o.Group) || o.IsDestroyed)
                {
                    continue;
                }
                if (bounds[i].Overlaps(bounds[j]) && !Ignored(m, o) && Geometry.Overlap(shapes[i], shapes[j], ContactTolerance))
                {
                    AddTrigger(m, o);
                }
            }
        }
    }

    /// <summary>
    /// Compares this step's pairs with the last step's and calls the handlers: first every
    /// exit (triggers, then contacts), then trigger enters and stays and contact enters, each
    /// in the order the pairs were found.
    /// </summary>
    private void Dispatch()
    {
        // Handlers run while these lists are being enumerated, so nothing a handler calls may add
        // to or remove from them.
        foreach (var r in previousTriggers)
        {
            if (!currentTriggerKeys.Contains(Key(r.A, r.B)))
            {
                Trigger(TriggerCall.Exit, r.A, r.B);
                Trigger(TriggerCall.Exit, r.B, r.A);
            }
        }
        foreach (var r in previousCollisions)
        {
            if (!currentCollisionKeys.Contains(Key(r.A, r.B)))
            {
                // The record is the previous step's, so an exit reports the point, normal and
                // velocity from the last step in which the pair touched.
                ContactEvent(false, r);
            }
        }
        foreach (var r in currentTriggers)
        {
            // Example: a pair found in steps 5 and 6 but not in 7 gets Enter, Stay, Exit.
            var call = previousTriggerKeys.Contains(Key(r.A, r.B)) ? TriggerCall.Stay : TriggerCall.Enter;
            Trigger(call, r.A, r.B);
            Trigger(call, r.B, r.A);
        }
        foreach (var r in currentCollisions)
        {
            if (!previousCollisionKeys.Contains(Key(r.A, r.B)))
            {
                ContactEvent(true, r);
            }
        }
        (previousTriggers, currentTriggers) = (currentTriggers, previousTriggers);
        (previousTriggerKeys, currentTriggerKeys) = (currentTriggerKeys, previousTriggerKeys);
        (previousCollisions, currentCollisions) = (currentCollisions, previousCollisions);
        (previousCollisionKeys, currentCollisionKeys) = (currentCollisionKeys, previousCollisionKeys);
        // After the swap these hold the older generation. Left uncleared, its pairs would count as
        // found again in the next step and their exits would be missed.
        currentTriggers.Clear();
        currentTriggerKeys.Clear();
        currentCollisions.Clear();
        currentCollisionKeys.Clear();
    }

    private static void Trigger(TriggerCall call, Collider self, Collider other)
    {
        TriggerTo(self.Owner, call, other);
        var body = self.Body;
        if (body is not null && !ReferenceEquals(body.Owner, self.Owner))
        {
            TriggerTo(body.Owner, call, other);
        }
    }

    private static void TriggerTo(SceneObject obj, TriggerCall call, Collider other)
    {
        // Tested at delivery, not when the pair was recorded, so an object destroyed or
        // deactivated by an earlier handler of the same dispatch hears nothing more.
        if (obj.IsDestroyed || !obj.ActiveInHierarchy)
        {
            return;
        }
        var comps = obj.Components;
        // The count is fixed up front so that a component added by a handler does not receive the
        // event in progress; the second test in the loop covers components removed meanwhile.
        var count = comps.Count;
        for (var i = 0; i < count && i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is not ITriggerHandler h || !c.IsActiveAndEnabled)
            {
                continue;
            }
            // One failing handler is logged and the rest are still called, unless
            // World.ThrowOnComponentErrors is set, when the exception passes to the caller.
            try
            {
                switch (call)
                {
                    case TriggerCall.Enter:
                        h.OnTriggerEnter(other);
                        break;
                    case TriggerCall.Stay:
                        h.OnTriggerStay(other);
                        break;
                    default:
                        h.OnTriggerExit(other);
                        break;
                }
            }
            catch (Exception e) when (!World.ThrowOnComponentErrors)
            {
                Log.Write($"OnTrigger{call} of {c} failed: {e}");
            }
        }
    }

    /// <summary>
    /// The record is seen from A, so B's copy has normal and velocity negated. Example: ball A
    /// falling at 5 onto floor B gets normal (0, 1, 0) and velocity (0, -5, 0); the floor gets (0,
    /// -1, 0) and (0, 5, 0).
    /// </summary>
    private static void ContactEvent(bool enter, in PairRecord r)
    {
        if (Listens(r.A))
        {
            ContactSide(enter, new Collision(r.A, r.B, r.Point, r.Normal, r.RelativeVelocity));
        }
        if (Listens(r.B))
        {
            ContactSide(enter, new Collision(r.B, r.A, r.Point, -r.Normal, -r.RelativeVelocity));
        }
    }

    /// <summary>
    /// Spares building a Collision for a side without handlers. Disabled handlers count here;
    /// ContactTo filters them out later.
    /// </summary>
    private static bool Listens(Collider c) =>
        HasHandler<ICollisionHandler>(c.Owner) || (c.Body is { } b && !ReferenceEquals(b.Owner, c.Owner) && HasHandler<ICollisionHandler>(b.Owner));

    /// <summary>Whether an object has a component implementing a handler interface (enabled or not).</summary>
    internal static bool HasHandler<T>(SceneObject obj) where T : class
    {
        var comps = obj.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is T)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Both objects receive the same Collision instance, and its Collider stays the one that
    /// touched even when the body's object is hearing it.
    /// </summary>
    private static void ContactSide(bool enter, Collision collision)
    {
        var self = collision.Collider;
        ContactTo(self.Owner, enter, collision);
        var body = self.Body;
        if (body is not null && !ReferenceEquals(body.Owner, self.Owner))
        {
            ContactTo(body.Owner, enter, collision);
        }
    }

    private static void ContactTo(SceneObject obj, bool enter, Collision collision)
    {
        if (obj.IsDestroyed || !obj.ActiveInHierarchy)
        {
            return;
        }
        var comps = obj.Components;
        var count = comps.Count;
        for (var i = 0; i < count && i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is not ICollisionHandler h || !c.IsActiveAndEnabled)
            {
                continue;
            }
            try
            {
                if (enter)
                {
                    h.OnCollisionEnter(collision);
                }
                else
                {
                    h.OnCollisionExit(collision);
                }
            }
            catch (Exception e) when (!World.ThrowOnComponentErrors)
            {
                Log.Write($"OnCollision{(enter ? "Enter" : "Exit")} of {c} failed: {e}");
            }
        }
    }
}
