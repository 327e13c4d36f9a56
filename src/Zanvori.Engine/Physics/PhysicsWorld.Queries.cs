/*
 * Moves character controllers and answers ray and sphere queries against the world's colliders.
 * MoveController gathers nearby solids once, pushes the capsule out of overlaps, sweeps and slides
 * it, writes the new position, and then tells the hit handlers. The queries walk the whole
 * collider list instead, testing bounds before exact shapes. Both paths refresh a collider's shape
 * before reading it. The controller lists and the scratch buffer are shared fields refilled by
 * each move, so their contents do not outlast it.
 */
using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private const int MaxSlides = 5;
    private readonly List<Collider> controllerCandidates = [];
    private readonly List<(Collider Collider, Vector3 Point, Vector3 Normal)> controllerHits = [];

    // ---- character controller ----

    /// <summary>
    /// Collide-and-slide: the capsule is first pushed out of anything it overlaps, then swept
    /// along the motion; at each hit it stops a skin's width short, and the rest of the motion
    /// loses its part into the surface and goes on along it (at most five slides).
    /// </summary>
    public CollisionFlags MoveController(CharacterController cc, Vector3 motion)
    {
        var t = cc.Transform;
        var scale = Vector3.Abs(t.LossyScale);
        var start = t.Position;
        var pos = start;
        // A skin of zero or less becomes 0.0001, so sweeps still stop at a small positive
        // distance.
        var skin = MathF.Max(cc.SkinWidth, 1e-4f);
        var capsule = cc.ShapeAtPosition(pos, scale);
        var box = capsule.Bounds();
        // Covers the capsule at the start and at the straight-line end of the motion, plus a
        // margin. Candidates are gathered once from this box, so a collider outside it is unknown
        // to the push-out and to every slide.
        box = box.Union(new Aabb(box.Min + motion, box.Max + motion)).Expanded(skin + 0.05f);
        GatherControllerCandidates(cc, box);
        var flags = CollisionFlags.None;
        // The smallest upward part of a normal that counts as ground: a limit of 45 degrees gives
        // about 0.707.
        var cosSlope = MathF.Cos(Math.Clamp(cc.SlopeLimit, 0f, 90f) * Rotations.Deg2Rad);
        controllerHits.Clear();

        // Out of overlaps first (a radius grown, something moved into the capsule, a placement).
        for (var pass = 0; pass < 3; pass++)
        {
            var pushed = false;
            foreach (var o in controllerCandidates)
            {
                // The capsule is rebuilt at pos for each candidate because an earlier push may
                // have moved it. A negative distance is the depth: -0.03 with an upward normal
                // lifts the capsule by 0.03. Leaving one collider can press it into another, hence
                // the repeated passes, which end at the first one without a push.
                var c = Geometry.Closest(cc.ShapeAtPosition(pos, scale), o.Shape);
                if (c.Distance < -1e-4f)
                {
                    pos += c.Normal * -c.Distance;
                    // Push-outs show in the returned flags but are not added to controllerHits, so
                    // hit handlers hear of swept hits alone.
                    flags |= Classify(c.Normal, cosSlope);
                    pushed = true;
                }
            }
            if (!pushed)
            {
                break;
            }
        }

        var remaining = motion;
        for (var slide = 0; slide < MaxSlides; slide++)
        {
            var len2 = remaining.LengthSquared();
            if (len2 < 1e-14f)
            {
                break;
            }
            // Fraction of the remaining motion that is free; 1 means all of it. It is passed to
            // Sweep as the limit, so a later candidate replaces the hit only when it is met
            // sooner.
            var best = 1f;
            Collider? hit = null;
            Contact hitContact = default;
            var here = cc.ShapeAtPosition(pos, scale);
            foreach (var o in controllerCandidates)
            {
                if (Sweep(here, remaining, o.Shape, skin, best, out var s, out var c) && s < best)
                {
                    best = s;
                    hit = o;
                    hitContact = c;
                }
            }
            pos += remaining * best;
            if (hit is null)
            {
                break;
            }
            var n = hitContact.Normal;
            flags |= Classify(n, cosSlope);
            controllerHits.Add((hit, hitContact.PointB, n));
            // Example: (1, -1, 0) stopped at 0.25 by a floor with normal (0, 1, 0) leaves (0.75,
            // -0.75, 0); into is -0.75, and removing it gives (0.75, 0, 0) for the next slide.
            remaining *= 1f - best;
            var into = Vector3.Dot(remaining, n);
            if (into < 0f)
            {
                remaining -= n * into;
            }
        }

        // Position, velocity and shape are settled before the handlers run, so they see the
        // finished move. Velocity comes from the actual displacement, push-out included, not from
        // the requested motion.
        t.Position = pos;
        var dt = Time.DeltaTime;
        cc.Velocity = dt > 0f ? (pos - start) / dt : Vector3.Zero;
        cc.RefreshShape();
        if (controllerHits.Count > 0 && HasHandler<IControllerHitHandler>(cc.Owner))
        {
            var moved = pos - start;
            var dir = moved.LengthSquared() > 1e-12f ? Vector3.Normalize(moved) : Vector3.Zero;
            // Copied because a handler may move a controller again, which clears and refills
            // controllerHits.
            var hits = controllerHits.ToArray();
            foreach (var (col, point, normal) in hits)
            {
                // The direction is that of the actual displacement, while the length is that of
                // the requested motion.
                NotifyControllerHit(cc, new ControllerColliderHit(cc, col, point, normal, dir, motion.Length()));
            }
        }
        return flags;
    }

    /// <summary>
    /// Expects the normal pointing from the surface toward the capsule. With a 45 degree limit, a Y
    /// of 1 is Below, 0.5 (a 60 degree slope) is Sides, -0.05 is still Sides, and -1 is Above.
    /// </summary>
    private static CollisionFlags Classify(Vector3 n, float cosSlope)
    {
        if (n.Y >= cosSlope - 1e-4f)
        {
            return CollisionFlags.Below;
        }
        if (n.Y < -0.1f)
        {
            return CollisionFlags.Above;
        }
        return CollisionFlags.Sides;
    }

    /// <summary>
    /// Earliest fraction of <paramref name="motion"/> at which the moving shape comes within
    /// <paramref name="skin"/> of the other while approaching it. The distance between two
    /// convex shapes is convex along a straight motion, so Newton steps on it never overshoot.
    /// </summary>
    private static bool Sweep(in Shape moving, Vector3 motion, in Shape other, float skin, float limit, out float s, out Contact contact)
    {
        if (other.Kind == ShapeKind.Torus)
        {
            // A ring is not convex: sweep against each of its convex segments.
            var found = false;
            s = limit;
            contact = default;
            for (var i = 0; i < Geometry.RingSegments; i++)
            {
                var piece = Geometry.RingSegment(other, i);
                // The best fraction so far is the limit for the next segment, so s ends as the
                // earliest hit on the ring, or stays at the caller's limit when there is none.
                if (Sweep(moving, motion, piece, skin, s, out var si, out var ci) && si <= s)
                {
                    found = true;
                    s = si;
                    contact = ci;
                }
            }
            return found;
        }
        s = 0f;
        var probe = moving;
        var motionLength = motion.Length();
        for (var iter = 0; iter < 32; iter++)
        {
            probe.Center = moving.Center + motion * s;
            contact = Geometry.Closest(probe, other);
            // Change of the distance over the whole motion; negative while approaching.
            var rate = Vector3.Dot(contact.Normal, motion);
            var gap = contact.Distance - skin;
            if (gap <= 1e-5f)
            {
                // Already within the skin: a hit only if the motion goes further in. This lets a
                // capsule resting on a floor slide along it instead of stopping at fraction 0.
                return rate < -1e-6f * motionLength;
            }
            // Not approaching here means, by convexity, that the gap will not shrink later either.
            if (rate >= -1e-9f)
            {
                return false;
            }
            // Example: a gap of 0.3 closing at a rate of -1.5 advances s by 0.2.
            s += gap / -rate;
            if (s >= limit)
            {
                return false;
            }
        }
        // Running out of steps counts as a hit at the fraction reached, so the mover stops rather
        // than passing through.
        contact = Geometry.Closest(probe, other);
        return true;
    }

    private void GatherControllerCandidates(CharacterController cc, in Aabb box)
    {
        controllerCandidates.Clear();
        scratch.Clear();
        stamp++;
        solidGrid.Query(box, stamp, scratch);
        var self = cc.Transform;
        foreach (var s in scratch)
        {
            if (s.IsDestroyed || s.IsTrigger || s.Transform.IsChildOf(self) || Ignored(cc, s))
            {
                continue;
            }
            // Refreshed before the bounds test so that this test, the push-out and the sweeps work
            // from the same up-to-date shape.
            s.RefreshShape();
            if (s.WorldBounds.Overlaps(box))
            {
                controllerCandidates.Add(s);
            }
        }
        foreach (var m in moving)
        {
            // Movers come from the list, not the grid, so the controller itself and the members of
            // its group have to be left out here.
            if (ReferenceEquals(m, cc) || m.IsDestroyed || !m.Registered || m.IsTrigger
                || ReferenceEquals(m.Group, cc.Group) || m.Transform.IsChildOf(self) || Ignored(cc, m))
            {
                continue;
            }
            m.RefreshShape();
            if (m.WorldBounds.Overlaps(box))
            {
                controllerCandidates.Add(m);
            }
        }
    }

    private static void NotifyControllerHit(CharacterController cc, ControllerColliderHit hit)
    {
        var obj = cc.Owner;
        var comps = obj.Components;
        var count = comps.Count;
        for (var i = 0; i < count && i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is not IControllerHitHandler h || !c.IsActiveAndEnabled)
            {
                continue;
            }
            try
            {
                h.OnControllerColliderHit(hit);
            }
            catch (Exception e) when (!World.ThrowOnComponentErrors)
            {
                Log.Write($"OnControllerColliderHit of {c} failed: {e}");
            }
        }
    }

    // ---- queries ----

    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, bool hitTriggers)
    {
        hit = default;
        var len = direction.Length();
        // The negated comparison also rejects a NaN distance. The direction may have any length
        // that is not nearly zero; it is normalized below, so distances are in world units.
        if (len < 1e-12f || !(maxDistance > 0f))
        {
            return false;
        }
        var dir = direction / len;
        var best = maxDistance;
        var found = false;
        foreach (var c in colliders)
        {
            if (!Queryable(c, hitTriggers) || !RayHitsBox(origin, dir, best, c.WorldBounds))
            {
                continue;
            }
            if (Geometry.Raycast(c.Shape, origin, dir, best, out var t, out var n) && t <= best)
            {
                // Shortening the ray lets the box test discard later colliders that lie farther
                // away.
                best = t;
                hit = new RaycastHit(c, origin + dir * t, n, t);
                found = true;
            }
        }
        return found;
    }

    public List<RaycastHit> RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, bool hitTriggers)
    {
        var result = new List<RaycastHit>();
        var len = direction.Length();
        if (len < 1e-12f || !(maxDistance > 0f))
        {
            return result;
        }
        var dir = direction / len;
        foreach (var c in colliders)
        {
            if (!Queryable(c, hitTriggers) || !RayHitsBox(origin, dir, maxDistance, c.WorldBounds))
            {
                continue;
            }
            if (Geometry.Raycast(c.Shape, origin, dir, maxDistance, out var t, out var n))
            {
                result.Add(new RaycastHit(c, origin + dir * t, n, t));
            }
        }
        // List.Sort is not stable, so hits at equal distances come in no guaranteed order.
        result.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return result;
    }

    public List<Collider> OverlapSphere(Vector3 center, float radius, bool hitTriggers)
    {
        var result = new List<Collider>();
        // A negative radius is treated as 0, a single point; a collider at distance exactly 0
        // counts as touching.
        var probe = Shape.Sphere(center, MathF.Max(0f, radius));
        var box = probe.Bounds();
        foreach (var c in colliders)
        {
            if (Queryable(c, hitTriggers) && c.WorldBounds.Overlaps(box) && Geometry.Closest(probe, c.Shape).Distance <= 0f)
            {
                result.Add(c);
            }
        }
        return result;
    }

    /// <summary>
    /// Also refreshes the shape, so callers must test this before they read WorldBounds or Shape;
    /// the order of their conditions matters.
    /// </summary>
    private static bool Queryable(Collider c, bool hitTriggers)
    {
        if (c.IsDestroyed || (c.IsTrigger && !hitTriggers))
        {
            return false;
        }
        c.RefreshShape();
        return true;
    }

    /// <summary>
    /// Intersects the ray's ranges inside the three pairs of box planes. Example: 2 to 4 on X and 5
    /// to 6 on Y share no distance, so the ray misses. Starting at 0 rejects boxes behind the
    /// origin and accepts an origin inside.
    /// </summary>
    private static bool RayHitsBox(Vector3 o, Vector3 d, float maxDistance, in Aabb b)
    {
        float tmin = 0f, tmax = maxDistance;
        for (var i = 0; i < 3; i++)
        {
            var oi = i == 0 ? o.X : i == 1 ? o.Y : o.Z;
            var di = i == 0 ? d.X : i == 1 ? d.Y : d.Z;
            var lo = i == 0 ? b.Min.X : i == 1 ? b.Min.Y : b.Min.Z;
            var hi = i == 0 ? b.Max.X : i == 1 ? b.Max.Y : b.Max.Z;
            // A ray parallel to these planes never crosses them, so it is enough that the origin
            // lies between them; this also avoids dividing by zero.
            if (MathF.Abs(di) < 1e-12f)
            {
                if (oi < lo || oi > hi)
                {
                    return false;
                }
                continue;
            }
            var t1 = (lo - oi) / di;
            var t2 = (hi - oi) / di;
            // A negative direction meets the far plane first: from 6 toward a box of 2 to 4 gives
            // 4 and 2, which must be swapped.
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
            }
            tmin = MathF.Max(tmin, t1);
            tmax = MathF.Min(tmax, t2);
            if (tmin > tmax)
            {
                return false;
            }
        }
        return true;
    }
}
