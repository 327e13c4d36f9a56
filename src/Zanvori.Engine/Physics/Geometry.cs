/*
 * Finds contacts, distances, supports and ray hits for spheres, capsules, boxes and tori. Closest
 * picks a routine by the two shape kinds, and the pair routines reduce the shapes to points,
 * segments, box faces or edges, with radii subtracted at the end. Their contacts keep one
 * convention: the normal runs from B toward A and PointA minus PointB equals the normal times the
 * signed distance. Overlap, SignedDistance and Raycast build on the same helpers. The only shared
 * state is a pair of ring tables, filled by the static constructor and just read afterwards.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Zanvori.Engine.Physics;

/// <summary>The closest (or deepest) pair of points between two shapes.</summary>
internal struct Contact
{
    /// <summary>Separation; negative when the shapes overlap (the penetration depth).</summary>
    public float Distance;

    /// <summary>Unit normal pointing from B toward A.</summary>
    public Vector3 Normal;

    /// <summary>A's surface point (its deepest point when overlapping).</summary>
    public Vector3 PointA;

    /// <summary>B's surface point.</summary>
    public Vector3 PointB;

    public readonly Vector3 Midpoint => (PointA + PointB) * 0.5f;

    /// <summary>
    /// Swapping the points and negating the normal must go together, so that the normal still runs
    /// from the new B toward the new A. Distance is symmetric and stays as it is.
    /// </summary>
    public readonly Contact Flipped() => new() { Distance = Distance, Normal = -Normal, PointA = PointB, PointB = PointA };

    /// <summary>
    /// The infinite distance loses to a real contact in a less-than search and fails a finite
    /// tolerance test. The normal is a valid unit vector but carries no information.
    /// </summary>
    public static Contact None => new() { Distance = float.PositiveInfinity, Normal = Vector3.UnitY };
}

/// <summary>
/// Exact closest-point queries between the layer's shapes. Spheres, capsules and boxes
/// are exact; a torus is exact against a sphere and a ring of 32 segments against the
/// others (within 0.25 % of its ring radius). Torus against torus is not supported.
/// </summary>
internal static class Geometry
{
    /// <summary>
    /// Compared with squared lengths, so a segment shorter than about 1e-6 counts as a point and is
    /// never divided by.
    /// </summary>
    private const float Eps = 1e-12f;
    internal const int RingSegments = 32;
    /// <summary>
    /// One entry more than there are segments, so segment 31 can read entry 32, which repeats the
    /// start angle, without wrapping the index.
    /// </summary>
    private static readonly float[] RingCos = new float[RingSegments + 1];
    private static readonly float[] RingSin = new float[RingSegments + 1];
    /// <summary>
    /// Spreads the error of the 32-sided ring evenly to both sides of the true circle. The factor
    /// is about 1.0024, which puts the vertices 0.24 % outside the circle and the chord middles, at
    /// 1.0024 * cos(pi/32) = 0.9976, 0.24 % inside.
    /// </summary>
    private static readonly float RingScale = 2f / (1f + MathF.Cos(MathF.PI / RingSegments));

    static Geometry()
    {
        for (var i = 0; i <= RingSegments; i++)
        {
            var a = i * 2f * MathF.PI / RingSegments;
            RingCos[i] = MathF.Cos(a);
            RingSin[i] = MathF.Sin(a);
        }
    }

    /// <summary>
    /// Each pair routine takes its arguments in a fixed order: sphere or capsule first, then box,
    /// then torus. A pair that arrives the other way round is swapped for the call and its contact
    /// flipped, so the caller's A stays A. Two tori yield Contact.None.
    /// </summary>
    public static Contact Closest(in Shape a, in Shape b)
    {
        switch (a.Kind)
        {
            case ShapeKind.Sphere:
            case ShapeKind.Capsule:
                switch (b.Kind)
                {
                    case ShapeKind.Sphere:
                    case ShapeKind.Capsule:
                        return CoreCore(a, b);
                    case ShapeKind.Box:
                        return CoreBox(a, b);
                    default:
                        return CoreTorus(a, b);
                }
            case ShapeKind.Box:
                switch (b.Kind)
                {
                    case ShapeKind.Sphere:
                    case ShapeKind.Capsule:
                        return CoreBox(b, a).Flipped();
                    case ShapeKind.Box:
                        return BoxBox(a, b);
                    default:
                        return BoxTorus(a, b);
                }
            default:
                switch (b.Kind)
                {
                    case ShapeKind.Sphere:
                    case ShapeKind.Capsule:
                        return CoreTorus(b, a).Flipped();
                    case ShapeKind.Box:
                        return BoxTorus(b, a).Flipped();
                    default:
                        return Contact.None;
                }
        }
    }

    /// <summary>Whether two shapes overlap or come within <paramref name="tolerance"/> (touching counts).</summary>
    public static bool Overlap(in Shape a, in Shape b, float tolerance)
    {
        // Two boxes need only a yes or no, so the separating-axis test on a box grown by the
        // tolerance replaces the corner and edge search of BoxBox. Other pairs compare the closest
        // distance, and a torus pair is false for a finite tolerance because its distance is
        // infinite.
        if (a.Kind == ShapeKind.Box && b.Kind == ShapeKind.Box)
        {
            var grown = a;
            grown.Half += new Vector3(tolerance);
            return BoxBoxSat(grown, b, out _, out _);
        }
        return Closest(a, b).Distance <= tolerance;
    }

    // ---- segments ----

    /// <summary>Closest points of segments [p1, q1] and [p2, q2] (Ericson, Real-Time Collision Detection 5.1.9).</summary>
    public static void ClosestSegSeg(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = Vector3.Dot(d1, d1);
        var e = Vector3.Dot(d2, d2);
        var f = Vector3.Dot(d2, r);
        float s, t;
        // The degenerate cases come first because each later division needs a or e to be clearly
        // above zero: f / e needs a real second segment, -c / a a real first one.
        if (a <= Eps && e <= Eps)
        {
            c1 = p1;
            c2 = p2;
            return;
        }
        if (a <= Eps)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e <= Eps)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denom = a * e - b * b;
                // The denominator is a * e * sin² of the angle between the segments, so the limit
                // is relative and does not depend on their lengths.
                if (denom > 1e-7f * a * e)
                {
                    s = Math.Clamp((b * f - c * e) / denom, 0f, 1f);
                }
                else
                {
                    // Parallel: any point works; take the middle of the overlap along d1.
                    var s0 = Math.Clamp(-c / a, 0f, 1f);
                    // s0 and s1 are p2 and q2 projected onto the first segment. With [0, 4] and
                    // [2, 6] on parallel lines they are 0.5 and 1.5, clamped to 1, so s = 0.75 and
                    // t = 0.25: both points sit at 3, the middle of the shared stretch 2 to 4.
                    var s1 = Math.Clamp((b - c) / a, 0f, 1f);
                    s = (s0 + s1) * 0.5f;
                }
                // The best t for the chosen s. If it falls off the second segment it is pinned to
                // that end, and s must then be solved again for the end point, or the pair would
                // no longer be the closest.
                t = (b * s + f) / e;
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
    }

    public static Vector3 ClosestOnSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var l = Vector3.Dot(ab, ab);
        // A segment of no length has no direction to project on, so its start is the answer.
        if (l <= Eps)
        {
            return a;
        }
        return a + ab * Math.Clamp(Vector3.Dot(p - a, ab) / l, 0f, 1f);
    }

    // Makes a contact from the closest points of two cores grown by their radii.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Contact FromCores(Vector3 ca, Vector3 cb, float ra, float rb, Vector3 fallbackNormal)
    {
        var d = ca - cb;
        var len = d.Length();
        // Cores that coincide give no usable direction, so the caller supplies a unit normal that
        // suits its shapes. Otherwise, with centres 1.2 apart and radii 1 and 0.5, the distance is
        // -0.3, and A's point lies 0.3 behind B's along the normal.
        var n = len > 1e-7f ? d / len : fallbackNormal;
        return new Contact
        {
            Distance = len - ra - rb,
            Normal = n,
            PointA = ca - n * ra,
            PointB = cb + n * rb,
        };
    }

    private static Contact CoreCore(in Shape a, in Shape b)
    {
        if (a.Kind == ShapeKind.Sphere && b.Kind == ShapeKind.Sphere)
        {
            return FromCores(a.Center, b.Center, a.Radius, b.Radius, Vector3.UnitY);
        }
        // A sphere paired with a capsule also comes this way, so P0 and P1 must be valid for a
        // sphere too.
        ClosestSegSeg(a.P0, a.P1, b.P0, b.P1, out var ca, out var cb);
        // Matters only when the cores meet. Crossing axes separate fastest along their common
        // perpendicular; for nearly parallel axes that product vanishes, and a perpendicular of
        // B's axis is used.
        var fallback = Vector3.Cross(a.AxisY, b.AxisY);
        fallback = fallback.LengthSquared() > 1e-8f ? Vector3.Normalize(fallback) : AnyPerpendicular(b.AxisY);
        return FromCores(ca, cb, a.Radius, b.Radius, fallback);
    }

    private static Vector3 AnyPerpendicular(Vector3 v)
    {
        // Expects a unit vector. The 0.9 limit keeps the cross product well away from zero: its
        // length is at least about 0.43 in the first case and 0.9 in the second, so normalising is
        // stable.
        var p = MathF.Abs(v.Y) < 0.9f ? Vector3.Cross(v, Vector3.UnitY) : Vector3.Cross(v, Vector3.UnitX);
        return Vector3.Normalize(p);
    }

    // ---- boxes ----

    /// <summary>Closest point of a box to a local point, and the local separation vector.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector3 ClampToBox(Vector3 l, Vector3 h) => Vector3.Clamp(l, -h, h);

    /// <summary>A sphere or capsule (A) against a box (B).</summary>
    private static Contact CoreBox(in Shape a, in Shape box)
    {
        var h = box.Half;
        // A capsule with no length left is handled as a sphere, which avoids the edge search.
        if (a.Kind == ShapeKind.Sphere || a.HalfSegment <= 1e-9f)
        {
            var l = box.ToLocal(a.Center);
            var q = ClampToBox(l, h);
            var diff = l - q;
            var len2 = diff.LengthSquared();
            // The clamp returns a point inside or on the box unchanged, so the difference is
            // exactly zero there and gives no normal; that case goes on to the face search below.
            if (len2 > 0f)
            {
                var len = MathF.Sqrt(len2);
                var n = box.DirToWorld(diff / len);
                // Both points on the line through the centre along the normal (no stray lever arm).
                return new Contact { Distance = len - a.Radius, Normal = n, PointA = a.Center - n * a.Radius, PointB = a.Center - n * len };
            }
            // The centre is inside: leave through the nearest face.
            var axis = NearestFace(l, h, out var depth, out var sign);
            // Example with half extents 1, centre at x = 0.9 and radius 0.5: the face is +X at
            // depth 0.1, the distance is -0.1 - 0.5 = -0.6, and the points are x = 0.4 on the
            // sphere and x = 1 on the box.
            var nl = Vector3.Zero;
            SetComponent(ref nl, axis, sign);
            var nw = box.DirToWorld(nl);
            return new Contact { Distance = -depth - a.Radius, Normal = nw, PointA = a.Center - nw * a.Radius, PointB = a.Center + nw * depth };
        }
        var la = box.ToLocal(a.P0);
        var lb = box.ToLocal(a.P1);
        // Must come before the search below. A core that pierces two faces has both ends outside
        // and may touch no edge, so the search would report a gap where there is an overlap.
        if (SegmentHitsBox(la, lb, h))
        {
            return SegmentInBox(la, lb, h, a.Radius, box);
        }
        // Separated cores: the closest pair is an endpoint against the box or the segment against an edge.
        var bestD2 = float.PositiveInfinity;
        Vector3 bestSeg = default, bestBox = default;
        Consider(la, ClampToBox(la, h), ref bestD2, ref bestSeg, ref bestBox);
        Consider(lb, ClampToBox(lb, h), ref bestD2, ref bestSeg, ref bestBox);
        // Four edges along each of the three axes, twelve in all, tested in the box's local space.
        for (var axis = 0; axis < 3; axis++)
        {
            for (var k = 0; k < 4; k++)
            {
                EdgeOf(h, axis, k, out var e0, out var e1);
                ClosestSegSeg(la, lb, e0, e1, out var cs, out var ce);
                Consider(cs, ce, ref bestD2, ref bestSeg, ref bestBox);
            }
        }
        var dist = MathF.Sqrt(bestD2);
        // The box is rigid, so the length found in local space is also the world distance; only
        // the direction has to be rotated back.
        var nLocal = dist > 1e-9f ? (bestSeg - bestBox) / dist : Vector3.UnitY;
        var normal = box.DirToWorld(nLocal);
        var onSeg = box.ToWorld(bestSeg);
        return new Contact { Distance = dist - a.Radius, Normal = normal, PointA = onSeg - normal * a.Radius, PointB = onSeg - normal * dist };
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Consider(Vector3 onA, Vector3 onB, ref float bestD2, ref Vector3 bestA, ref Vector3 bestB)
    {
        // The strict comparison keeps the first of equal candidates, so the callers' order of
        // tests decides ties. Callers start bestD2 at infinity, which lets the first finite pair
        // in.
        var d2 = Vector3.DistanceSquared(onA, onB);
        if (d2 < bestD2)
        {
            bestD2 = d2;
            bestA = onA;
            bestB = onB;
        }
    }

    private static void EdgeOf(Vector3 h, int axis, int k, out Vector3 e0, out Vector3 e1)
    {
        // Bit 0 of k picks the side on the lower of the two other axes, bit 1 the side on the
        // higher one. For axis 1 and k = 2 the edge runs along Y at -X, +Z.
        var s1 = (k & 1) == 0 ? -1f : 1f;
        var s2 = (k & 2) == 0 ? -1f : 1f;
        switch (axis)
        {
            case 0:
                e0 = new Vector3(-h.X, s1 * h.Y, s2 * h.Z);
                e1 = new Vector3(h.X, s1 * h.Y, s2 * h.Z);
                break;
            case 1:
                e0 = new Vector3(s1 * h.X, -h.Y, s2 * h.Z);
                e1 = new Vector3(s1 * h.X, h.Y, s2 * h.Z);
                break;
            default:
                e0 = new Vector3(s1 * h.X, s2 * h.Y, -h.Z);
                e1 = new Vector3(s1 * h.X, s2 * h.Y, h.Z);
                break;
        }
    }

    private static int NearestFace(Vector3 l, Vector3 h, out float depth, out float sign)
    {
        // Distances from the point to the nearer face on each axis, which assumes the point is
        // inside the box. Equal depths go to Y first, then X, then Z, and a coordinate of zero
        // picks the positive face, so a centred point leaves through +Y.
        var dx = h.X - MathF.Abs(l.X);
        var dy = h.Y - MathF.Abs(l.Y);
        var dz = h.Z - MathF.Abs(l.Z);
        if (dy <= dx && dy <= dz)
        {
            depth = dy;
            sign = l.Y >= 0f ? 1f : -1f;
            return 1;
        }
        if (dx <= dz)
        {
            depth = dx;
            sign = l.X >= 0f ? 1f : -1f;
            return 0;
        }
        depth = dz;
        sign = l.Z >= 0f ? 1f : -1f;
        return 2;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Component(Vector3 v, int i) => i == 0 ? v.X : i == 1 ? v.Y : v.Z;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void SetComponent(ref Vector3 v, int i, float value)
    {
        if (i == 0)
        {
            v.X = value;
        }
        else if (i == 1)
        {
            v.Y = value;
        }
        else
        {
            v.Z = value;
        }
    }

    /// <summary>Whether the local segment [a, b] touches the box of half extents h (slab test).</summary>
    private static bool SegmentHitsBox(Vector3 a, Vector3 b, Vector3 h)
    {
        // The stretch of the segment, as fractions 0 to 1, that lies inside the slabs seen so far.
        // Going from -2 to 2 through a half extent of 1 leaves 0.25 to 0.75; an empty stretch
        // means a miss, a single point still counts as touching.
        float tmin = 0f, tmax = 1f;
        for (var i = 0; i < 3; i++)
        {
            var ai = Component(a, i);
            var di = Component(b, i) - ai;
            var hi = Component(h, i);
            // A segment level with this slab cannot be divided by its step: it lies either wholly
            // outside or wholly inside, and then the slab sets no limit.
            if (MathF.Abs(di) < 1e-9f)
            {
                if (ai < -hi || ai > hi)
                {
                    return false;
                }
                continue;
            }
            var t1 = (-hi - ai) / di;
            var t2 = (hi - ai) / di;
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

    // A core segment that reaches into the box: push out along the face axis that needs the least.
    private static Contact SegmentInBox(Vector3 la, Vector3 lb, Vector3 h, float radius, in Shape box)
    {
        var best = float.PositiveInfinity;
        var bestAxis = 1;
        var bestSign = 1f;
        for (var i = 0; i < 3; i++)
        {
            var pa = Component(la, i);
            var pb = Component(lb, i);
            var hi = Component(h, i);
            // The push that brings the whole segment past the positive face is set by its lowest
            // end, past the negative face by its highest. From 0.5 to 3 with a half extent of 1,
            // up is 0.5 and down is 4, so the push is +0.5.
            var up = hi - MathF.Min(pa, pb);
            var down = hi + MathF.Max(pa, pb);
            if (up < best)
            {
                best = up;
                bestAxis = i;
                bestSign = 1f;
            }
            if (down < best)
            {
                best = down;
                bestAxis = i;
                bestSign = -1f;
            }
        }
        // Multiplying by the sign makes the smaller value the deeper end for either push
        // direction.
        var ca = Component(la, bestAxis) * bestSign;
        var cb = Component(lb, bestAxis) * bestSign;
        // The deepest point of the segment along the push direction (its middle when level).
        Vector3 deep = MathF.Abs(ca - cb) < 1e-6f ? (la + lb) * 0.5f : ca < cb ? la : lb;
        // The deeper end may stick out through another face; the clamp keeps the contact over the
        // box.
        deep = Vector3.Clamp(deep, -h, h);
        var nl = Vector3.Zero;
        SetComponent(ref nl, bestAxis, bestSign);
        var n = box.DirToWorld(nl);
        var deepWorld = box.ToWorld(deep);
        return new Contact { Distance = -best - radius, Normal = n, PointA = deepWorld - n * radius, PointB = deepWorld + n * best };
    }

    /// <summary>
    /// The bits of i, from 0 to 7, choose the positive side on X, Y and Z: corner 5 is +X, -Y, +Z.
    /// </summary>
    private static Vector3 Corner(in Shape b, int i) => b.ToWorld(new Vector3(
        (i & 1) == 0 ? -b.Half.X : b.Half.X,
        (i & 2) == 0 ? -b.Half.Y : b.Half.Y,
        (i & 4) == 0 ? -b.Half.Z : b.Half.Z));

    private static void WorldEdge(in Shape b, int axis, int k, out Vector3 e0, out Vector3 e1)
    {
        EdgeOf(b.Half, axis, k, out var l0, out var l1);
        e0 = b.ToWorld(l0);
        e1 = b.ToWorld(l1);
    }

    /// <summary>Separating-axis test of two boxes; on overlap, the axis of least penetration (from B toward A).</summary>
    public static bool BoxBoxSat(in Shape a, in Shape b, out Vector3 normal, out float depth)
    {
        normal = Vector3.UnitY;
        depth = float.PositiveInfinity;
        // Runs from B to A, so the sign of its projection later tells which way an axis must
        // point.
        var t = a.Center - b.Center;
        // Six face normals and up to nine cross products of edge directions. The face normals must
        // fill the first six places, because the scoring below tells the two sorts apart by index.
        Span<Vector3> axes = stackalloc Vector3[15];
        axes[0] = a.AxisX;
        axes[1] = a.AxisY;
        axes[2] = a.AxisZ;
        axes[3] = b.AxisX;
        axes[4] = b.AxisY;
        axes[5] = b.AxisZ;
        var n = 6;
        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                var c = Vector3.Cross(axes[i], axes[3 + j]);
                var l2 = c.LengthSquared();
                // Nearly parallel edges give a cross product that is mostly rounding noise, and
                // normalising it would produce an arbitrary axis. It is left out, and n counts
                // only the axes kept.
                if (l2 > 1e-6f)
                {
                    axes[n++] = c / MathF.Sqrt(l2);
                }
            }
        }
        for (var k = 0; k < n; k++)
        {
            var l = axes[k];
            // Half the width of each box's shadow on the axis. The shadows overlap by the sum of
            // both minus the distance between the centres.
            var ra = a.Half.X * MathF.Abs(Vector3.Dot(a.AxisX, l)) + a.Half.Y * MathF.Abs(Vector3.Dot(a.AxisY, l)) + a.Half.Z * MathF.Abs(Vector3.Dot(a.AxisZ, l));
            var rb = b.Half.X * MathF.Abs(Vector3.Dot(b.AxisX, l)) + b.Half.Y * MathF.Abs(Vector3.Dot(b.AxisY, l)) + b.Half.Z * MathF.Abs(Vector3.Dot(b.AxisZ, l));
            var dist = Vector3.Dot(t, l);
            var overlap = ra + rb - MathF.Abs(dist);
            // One axis with a gap proves the boxes apart. Zero overlap passes, so touching counts
            // as a hit. On false, normal and depth hold only what earlier axes left and must not
            // be used.
            if (overlap < 0f)
            {
                return false;
            }
            // Face axes are preferred over edge axes of nearly the same depth (steadier resting contacts).
            var score = k < 6 ? overlap : overlap * 1.05f + 1e-5f;
            // With a face overlap of 0.100, an edge axis of 0.096 scores about 0.1008 and loses,
            // while one of 0.090 scores about 0.0945 and wins. Equal scores keep the earlier axis.
            if (score < depth)
            {
                depth = score;
                normal = dist >= 0f ? l : -l;
            }
        }
        // Recompute the true depth along the chosen axis (the score may carry the edge bias).
        {
            var l = normal;
            var ra = a.Half.X * MathF.Abs(Vector3.Dot(a.AxisX, l)) + a.Half.Y * MathF.Abs(Vector3.Dot(a.AxisY, l)) + a.Half.Z * MathF.Abs(Vector3.Dot(a.AxisZ, l));
            var rb = b.Half.X * MathF.Abs(Vector3.Dot(b.AxisX, l)) + b.Half.Y * MathF.Abs(Vector3.Dot(b.AxisY, l)) + b.Half.Z * MathF.Abs(Vector3.Dot(b.AxisZ, l));
            depth = ra + rb - MathF.Abs(Vector3.Dot(t, l));
        }
        return true;
    }

    /// <summary>
    /// A zero projection counts as positive, so the result is one definite corner even when a whole
    /// face is equally far. BoxSupportCentred gives the middle of such a face instead.
    /// </summary>
    private static Vector3 BoxSupport(in Shape b, Vector3 dir) => b.Center
        + b.AxisX * (Vector3.Dot(dir, b.AxisX) >= 0f ? b.Half.X : -b.Half.X)
        + b.AxisY * (Vector3.Dot(dir, b.AxisY) >= 0f ? b.Half.Y : -b.Half.Y)
        + b.AxisZ * (Vector3.Dot(dir, b.AxisZ) >= 0f ? b.Half.Z : -b.Half.Z);

    private static Contact BoxBox(in Shape a, in Shape b)
    {
        if (BoxBoxSat(a, b, out var n, out var depth))
        {
            // Deepest point of A into B; ties (a resting face) resolve to the middle of the face's deepest corners.
            var pa = BoxSupportCentred(a, -n);
            return new Contact { Distance = -depth, Normal = n, PointA = pa, PointB = pa + n * depth };
        }
        // The boxes are apart from here on, so the closest pair is a corner against the other box
        // or an edge against an edge. Both kinds are tried in full: 16 corner tests and 144 edge
        // pairs, with world-space candidates so that their distances compare.
        var bestD2 = float.PositiveInfinity;
        Vector3 onA = default, onB = default;
        for (var i = 0; i < 8; i++)
        {
            var ca = Corner(a, i);
            var lb = b.ToLocal(ca);
            Consider(ca, b.ToWorld(ClampToBox(lb, b.Half)), ref bestD2, ref onA, ref onB);
            var cb = Corner(b, i);
            var la = a.ToLocal(cb);
            Consider(a.ToWorld(ClampToBox(la, a.Half)), cb, ref bestD2, ref onA, ref onB);
        }
        for (var ea = 0; ea < 12; ea++)
        {
            // The index splits into an axis and one of its four edges: 7 is axis 1, edge 3.
            WorldEdge(a, ea / 4, ea % 4, out var a0, out var a1);
            for (var eb = 0; eb < 12; eb++)
            {
                WorldEdge(b, eb / 4, eb % 4, out var b0, out var b1);
                ClosestSegSeg(a0, a1, b0, b1, out var c1, out var c2);
                Consider(c1, c2, ref bestD2, ref onA, ref onB);
            }
        }
        var dist = MathF.Sqrt(bestD2);
        // At a gap too small to give a direction, the line between the centres stands in, still
        // pointing from B toward A.
        var normal = dist > 1e-9f ? (onA - onB) / dist : Vector3.Normalize(a.Center - b.Center);
        return new Contact { Distance = dist, Normal = normal, PointA = onA, PointB = onB };
    }

    // The support point of a box, averaged over axes that are nearly perpendicular to the direction.
    private static Vector3 BoxSupportCentred(in Shape b, Vector3 dir)
    {
        var p = b.Center;
        var dx = Vector3.Dot(dir, b.AxisX);
        var dy = Vector3.Dot(dir, b.AxisY);
        var dz = Vector3.Dot(dir, b.AxisZ);
        // An axis almost square to the direction adds nothing, which keeps the point in the middle
        // of that side. Straight down on an upright box this gives the centre of the bottom face,
        // not a corner that could jump from step to step.
        if (MathF.Abs(dx) > 1e-3f)
        {
            p += b.AxisX * (dx > 0f ? b.Half.X : -b.Half.X);
        }
        if (MathF.Abs(dy) > 1e-3f)
        {
            p += b.AxisY * (dy > 0f ? b.Half.Y : -b.Half.Y);
        }
        if (MathF.Abs(dz) > 1e-3f)
        {
            p += b.AxisZ * (dz > 0f ? b.Half.Z : -b.Half.Z);
        }
        return p;
    }

    /// <summary>
    /// Farthest point of a shape in a direction that need not be of unit length. A zero direction
    /// yields a point on the core without the radius. A torus gives only its centre; the capsules
    /// made by RingSegment are what offer surface points around the ring.
    /// </summary>
    public static Vector3 Support(in Shape s, Vector3 dir)
    {
        switch (s.Kind)
        {
            case ShapeKind.Box:
                return BoxSupport(s, dir);
            case ShapeKind.Sphere:
            case ShapeKind.Capsule:
            {
                var core = Vector3.Dot(dir, s.AxisY) >= 0f ? s.P1 : s.P0;
                var l = dir.Length();
                return l > 1e-9f ? core + dir / l * s.Radius : core;
            }
            default:
                return s.Center;
        }
    }

    // ---- torus ----

    /// <summary>Segment <paramref name="i"/> of a torus's ring as a capsule with the tube's radius (convex pieces for sweeps).</summary>
    public static Shape RingSegment(in Shape t, int i) => Shape.Capsule(RingPoint(t, i), RingPoint(t, i + 1), t.Radius);

    /// <summary>
    /// Valid for i from 0 to RingSegments, both included. The ring lies in the plane of AxisX and
    /// AxisZ, around AxisY.
    /// </summary>
    private static Vector3 RingPoint(in Shape t, int i) =>
        t.Center + (t.AxisX * RingCos[i] + t.AxisZ * RingSin[i]) * (t.Major * RingScale);

    /// <summary>Closest point of the ring (circle) of a torus to a point.</summary>
    private static Vector3 ClosestOnRing(in Shape t, Vector3 p)
    {
        var q = p - t.Center;
        // Dropping the part along AxisY puts the point in the ring's plane, and scaling the rest
        // to Major puts it on the circle. For a point on the axis the whole ring is equally near,
        // so AxisX is picked.
        var radial = q - t.AxisY * Vector3.Dot(q, t.AxisY);
        var len = radial.Length();
        var dir = len > 1e-7f ? radial / len : t.AxisX;
        return t.Center + dir * t.Major;
    }

    private static Contact CoreTorus(in Shape a, in Shape t)
    {
        if (a.Kind == ShapeKind.Sphere || a.HalfSegment <= 1e-9f)
        {
            var k = ClosestOnRing(t, a.Center);
            return FromCores(a.Center, k, a.Radius, t.Radius, t.AxisY);
        }
        // The straight chords serve only to locate the nearest place on the core. The distance
        // comes from the true circle at the end, so the error of the polygon is not carried
        // directly into it.
        var bestD2 = float.PositiveInfinity;
        Vector3 onA = default, onB = default;
        var p0 = a.P0;
        var p1 = a.P1;
        for (var i = 0; i < RingSegments; i++)
        {
            ClosestSegSeg(p0, p1, RingPoint(t, i), RingPoint(t, i + 1), out var c1, out var c2);
            Consider(c1, c2, ref bestD2, ref onA, ref onB);
        }
        // Refine the ring point on the true circle.
        onB = ClosestOnRing(t, onA);
        return FromCores(onA, onB, a.Radius, t.Radius, t.AxisY);
    }

    private static Contact BoxTorus(in Shape box, in Shape t)
    {
        var best = Contact.None;
        for (var i = 0; i < RingSegments; i++)
        {
            var seg = Shape.Capsule(RingPoint(t, i), RingPoint(t, i + 1), t.Radius);
            // The ring piece goes in as A and the box as B, the reverse of this method's own
            // order, hence the flip on return. Only the piece with the smallest distance survives,
            // so a box that touches the tube in several places gets one contact.
            var c = CoreBox(seg, box);
            if (c.Distance < best.Distance)
            {
                best = c;
            }
        }
        return best.Flipped();
    }

    /// <summary>Signed distance from a point to a shape's surface (negative inside).</summary>
    public static float SignedDistance(in Shape s, Vector3 p)
    {
        switch (s.Kind)
        {
            case ShapeKind.Sphere:
                return (p - s.Center).Length() - s.Radius;
            case ShapeKind.Capsule:
                return (p - ClosestOnSegment(p, s.P0, s.P1)).Length() - s.Radius;
            case ShapeKind.Box:
            {
                // Each component is the distance past the face, negative inside. With half extents
                // of 1, the point (4, 5, 0) gives (3, 4, -1) and a distance of 5, while (0.9, 0,
                // 0) gives -0.1 from the nearest face. One of the two terms below is zero in
                // either case.
                var l = Vector3.Abs(s.ToLocal(p)) - s.Half;
                var outside = Vector3.Max(l, Vector3.Zero).Length();
                var inside = MathF.Min(MathF.Max(l.X, MathF.Max(l.Y, l.Z)), 0f);
                return outside + inside;
            }
            default:
                return (p - ClosestOnRing(s, p)).Length() - s.Radius;
        }
    }

    // ---- rays ----

    /// <summary>First hit of a ray (unit direction) on a shape's surface from outside; false when the origin is inside.</summary>
    public static bool Raycast(in Shape s, Vector3 origin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal)
    {
        // Distance and normal mean something only when the result is true; a failed test may leave
        // a partial value in them.
        distance = 0f;
        normal = Vector3.UnitY;
        switch (s.Kind)
        {
            case ShapeKind.Sphere:
                if (!RaySphere(origin, dir, s.Center, s.Radius, out distance))
                {
                    return false;
                }
                normal = Vector3.Normalize(origin + dir * distance - s.Center);
                return distance <= maxDistance;
            case ShapeKind.Capsule:
            {
                if (!RayCapsule(origin, dir, s.P0, s.P1, s.Radius, out distance) || distance > maxDistance)
                {
                    return false;
                }
                var p = origin + dir * distance;
                // The nearest point on the core gives the right normal for the side and for both
                // round ends, so the hit need not say which part it met.
                normal = Vector3.Normalize(p - ClosestOnSegment(p, s.P0, s.P1));
                return true;
            }
            case ShapeKind.Box:
                return RayBox(s, origin, dir, maxDistance, out distance, out normal);
            default:
                return RayMarch(s, origin, dir, maxDistance, out distance, out normal);
        }
    }

    private static bool RaySphere(Vector3 o, Vector3 d, Vector3 c, float r, out float t)
    {
        t = 0f;
        var oc = o - c;
        // Half the linear term of the quadratic, whose leading term is 1 only because the
        // direction has unit length. From z = -5 toward a unit sphere at the origin, b = -5, cc =
        // 24 and h = 1, so the entry is at 4.
        var b = Vector3.Dot(oc, d);
        var cc = Vector3.Dot(oc, oc) - r * r;
        if (cc <= 0f)
        {
            return false;
        }
        var h = b * b - cc;
        // A negative h means the line misses; a positive b means the sphere lies behind an origin
        // already known to be outside it.
        if (h < 0f || b > 0f)
        {
            return false;
        }
        t = -b - MathF.Sqrt(h);
        return t >= 0f;
    }

    private static bool RayCapsule(Vector3 o, Vector3 d, Vector3 pa, Vector3 pb, float r, out float t)
    {
        t = 0f;
        // The end spheres alone would not catch an origin within the straight part, and a ray from
        // there could report a sphere surface hidden inside the capsule.
        if ((o - ClosestOnSegment(o, pa, pb)).LengthSquared() <= r * r)
        {
            return false;
        }
        var best = float.PositiveInfinity;
        var ba = pb - pa;
        var oa = o - pa;
        var baba = Vector3.Dot(ba, ba);
        var bard = Vector3.Dot(ba, d);
        var baoa = Vector3.Dot(ba, oa);
        var rdoa = Vector3.Dot(d, oa);
        var oaoa = Vector3.Dot(oa, oa);
        var a = baba - bard * bard;
        // Close to zero when the ray runs along the axis or the capsule has no length. The side
        // cannot be entered then, and the end spheres decide alone.
        if (a > 1e-9f)
        {
            var b = baba * rdoa - baoa * bard;
            var c = baba * oaoa - baoa * baoa - r * r * baba;
            var h = b * b - a * c;
            if (h >= 0f)
            {
                var tc = (-b - MathF.Sqrt(h)) / a;
                var y = baoa + tc * bard;
                // y is the hit's place along the axis, scaled to run from 0 to baba. Outside that
                // range the endless cylinder was hit beyond the capsule, which is left to the end
                // spheres.
                if (tc >= 0f && y > 0f && y < baba)
                {
                    best = tc;
                }
            }
        }
        // A sphere surface buried in the capsule lies farther along the ray than the true entry,
        // so taking the smallest distance is enough to discard it.
        if (RaySphere(o, d, pa, r, out var t1) && t1 < best)
        {
            best = t1;
        }
        if (RaySphere(o, d, pb, r, out var t2) && t2 < best)
        {
            best = t2;
        }
        t = best;
        return best < float.PositiveInfinity;
    }

    private static bool RayBox(in Shape s, Vector3 o, Vector3 d, float maxDistance, out float t, out Vector3 normal)
    {
        t = 0f;
        normal = Vector3.UnitY;
        var lo = s.ToLocal(o);
        // A direction is only rotated, not moved, so it is projected on the axes instead of going
        // through ToLocal. Its length is kept, and t stays a world distance.
        var ld = new Vector3(Vector3.Dot(d, s.AxisX), Vector3.Dot(d, s.AxisY), Vector3.Dot(d, s.AxisZ));
        var h = s.Half;
        if (MathF.Abs(lo.X) < h.X && MathF.Abs(lo.Y) < h.Y && MathF.Abs(lo.Z) < h.Z)
        {
            return false;
        }
        // Starting the exit at maxDistance makes a box beyond reach fail the same tmin > tmax test
        // as a miss.
        float tmin = 0f, tmax = maxDistance;
        var axis = -1;
        var sign = 1f;
        for (var i = 0; i < 3; i++)
        {
            var oi = Component(lo, i);
            var di = Component(ld, i);
            var hi = Component(h, i);
            if (MathF.Abs(di) < 1e-12f)
            {
                if (oi < -hi || oi > hi)
                {
                    return false;
                }
                continue;
            }
            var t1 = (-hi - oi) / di;
            var t2 = (hi - oi) / di;
            // The low face is met first when moving up the axis, and its outward normal is
            // negative; swapped times mean the ray comes from the high side. From 3 moving by -1
            // toward a half extent of 1, the times 4 and 2 swap, the entry is 2 and the sign +1.
            var s1 = -1f;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
                s1 = 1f;
            }
            if (t1 > tmin)
            {
                tmin = t1;
                axis = i;
                sign = s1;
            }
            tmax = MathF.Min(tmax, t2);
            if (tmin > tmax)
            {
                return false;
            }
        }
        // No slab was entered after the start, as when the origin already lies on a face, so there
        // is no entry face to report.
        if (axis < 0)
        {
            return false;
        }
        t = tmin;
        var nl = Vector3.Zero;
        SetComponent(ref nl, axis, sign);
        normal = s.DirToWorld(nl);
        return true;
    }

    private static bool RayMarch(in Shape s, Vector3 o, Vector3 d, float maxDistance, out float t, out Vector3 normal)
    {
        t = 0f;
        normal = Vector3.UnitY;
        if (SignedDistance(s, o) <= 0f)
        {
            return false;
        }
        // Nothing is nearer than the signed distance, so a step of that length along a unit
        // direction cannot pass through the surface. With ring radius 2 and tube radius 0.5, a ray
        // from x = 6 toward the centre steps 3.5 and lands on the tube. Passing maxDistance or
        // using up 256 steps counts as a miss.
        for (var i = 0; i < 256 && t <= maxDistance; i++)
        {
            var p = o + d * t;
            var sd = SignedDistance(s, p);
            if (sd < 1e-5f)
            {
                // The tube is round about its ring, so the outward normal runs from the nearest
                // ring point to the hit.
                var k = ClosestOnRing(s, p);
                normal = Vector3.Normalize(p - k);
                return true;
            }
            t += sd;
        }
        return false;
    }
}
