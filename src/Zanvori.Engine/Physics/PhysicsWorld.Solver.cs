/*
 * Moves the dynamic bodies through a fixed step: it finds pairs that may meet, holds touching ones
 * apart and resolves impacts at their time of impact. GatherPairs must run first, once per step,
 * because the substeps look only at the pairs stored on the bodies. In a substep, CollectContacts
 * turns touching pairs that do not close fast into solver contacts, SolveContacts settles their
 * velocities, and FlyAndResolveImpacts moves the bodies. A pair already handled carries the
 * current substepStamp in ExcludedStamp and is skipped in flight. Normals point from B towards A,
 * so a negative normal speed means closing.
 */
using System.Numerics;

namespace Zanvori.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// One contact point prepared for SolveContacts. B is null when the other collider is static or
    /// kinematic, and then the Other fields supply its motion. KN, KT1 and KT2 are speed gained per
    /// unit of impulse, so the solver divides by them.
    /// </summary>
    private struct SolverContact
    {
        public Rigidbody A;
        public Rigidbody? B;
        public Vector3 Normal;
        public Vector3 RA;
        public Vector3 RB;
        public Vector3 T1;
        public Vector3 T2;
        public Vector3 OtherVelocity;
        public Vector3 OtherAngular;
        public Vector3 OtherCenter;
        public Vector3 Point;
        public float KN;
        public float KT1;
        public float KT2;
        public float Target;
        public float Mu;
        public float Bounce;
        /// <summary>
        /// Impulse applied so far along Normal. The sum is kept because the limits (no pull,
        /// Coulomb friction) hold for the total and not for the change made by one iteration.
        /// </summary>
        public float Jn;
        public float Jt1;
        public float Jt2;
    }

    private readonly List<SolverContact> solverContacts = [];
    private int substepStamp;

    /// <summary>Combines two surface values; the higher combine mode of the two applies.</summary>
    internal static float Combine(float a, float b, PhysicsCombine ma, PhysicsCombine mb) =>
        (PhysicsCombine)Math.Max((int)ma, (int)mb) switch
        {
            PhysicsCombine.Minimum => MathF.Min(a, b),
            PhysicsCombine.Multiply => a * b,
            PhysicsCombine.Maximum => MathF.Max(a, b),
            _ => (a + b) * 0.5f,
        };

    // ---- candidate pairs, once per step ----

    private void GatherPairs(float dt)
    {
        // Travel is worked out for the whole list first, because the pair loop below also reads
        // the partner's value. It estimates how far a surface can move in dt: at 10 units/s
        // without acceleration or spin, a dt of 0.02 gives 0.2 plus the 0.02 margin.
        foreach (var b in dynamics)
        {
            var accel = (b.UseGravity ? Gravity.Length() : 0f) + b.ForceAccum.Length() * b.InvMass + b.AccelAccum.Length();
            b.Travel = b.Velocity.Length() * dt + 0.5f * accel * dt * dt + b.AngularVelocity.Length() * b.Reach * dt + 0.02f;
        }
        foreach (var b in dynamics)
        {
            b.Pairs.Clear();
            b.HasDynamicPartner = false;
            if (b.Solids.Count == 0)
            {
                continue;
            }
            var box = b.Solids[0].WorldBounds;
            for (var i = 1; i < b.Solids.Count; i++)
            {
                box = box.Union(b.Solids[i].WorldBounds);
            }
            box = box.Expanded(b.Travel);
            scratch.Clear();
            stamp++;
            solidGrid.Query(box, stamp, scratch);
            foreach (var ca in b.Solids)
            {
                var aBox = ca.WorldBounds.Expanded(b.Travel);
                foreach (var s in scratch)
                {
                    if (!s.IsTrigger && !s.IsDestroyed && aBox.Overlaps(s.WorldBounds) && !Ignored(ca, s))
                    {
                        AddPair(b, ca, s, null);
                    }
                }
                // The grid holds static colliders, so kinematic and dynamic ones are tested here
                // one by one. An equal Group means the same body or controller, whose parts must
                // not collide with each other.
                foreach (var m in moving)
                {
                    if (m.IsTrigger || m.IsDestroyed || ReferenceEquals(m.Group, ca.Group))
                    {
                        continue;
                    }
                    Rigidbody? other = null;
                    var otherBox = m.WorldBounds;
                    if (m.MotionKind == ColliderMotion.Dynamic)
                    {
                        other = m.Body!;
                        // Both bodies of a dynamic pair come through here; storing it only on the
                        // lower Index keeps it from being solved twice. With indices 2 and 5, body
                        // 2 owns the pair.
                        if (other.Index <= b.Index)
                        {
                            continue;
                        }
                        otherBox = otherBox.Expanded(other.Travel);
                    }
                    if (aBox.Overlaps(otherBox) && !Ignored(ca, m))
                    {
                        AddPair(b, ca, m, other);
                        if (other is not null)
                        {
                            // An impact on one such body can change what the others hit, so their
                            // cached impact times must be dropped together.
                            b.HasDynamicPartner = true;
                            other.HasDynamicPartner = true;
                        }
                    }
                }
            }
        }
    }

    /// <summary>
    /// Mixes the surface values once per step. Bounce is held to 0..1 so that a hit returns no more
    /// than the closing speed, and friction cannot be negative. ExcludedStamp starts at -1 because
    /// substepStamp counts up from 1.
    /// </summary>
    private static void AddPair(Rigidbody b, Collider a, Collider other, Rigidbody? otherBody)
    {
        b.Pairs.Add(new BodyPair
        {
            A = a,
            B = other,
            OtherBody = otherBody,
            Bounce = Math.Clamp(Combine(a.Bounciness, other.Bounciness, a.BounceCombine, other.BounceCombine), 0f, 1f),
            Friction = MathF.Max(0f, Combine(a.Friction, other.Friction, a.FrictionCombine, other.FrictionCombine)),
            ExcludedStamp = -1,
        });
    }

    // ---- one substep ----

    private void Substep(float h)
    {
        substepStamp++;
        foreach (var b in dynamics)
        {
            b.PathAccel = (b.UseGravity ? Gravity : Vector3.Zero) + b.ForceAccum * b.InvMass + b.AccelAccum;
            if (!b.FreezeRotation && b.TorqueAccum != Vector3.Zero)
            {
                b.AngularVelocity += b.ApplyInvInertia(b.TorqueAccum) * h;
            }
            b.UpdateWorldInertia();
            b.Constrained = false;
            b.ToiValid = false;
        }
        CollectContacts(h);
        SolveContacts();
        FlyAndResolveImpacts(h);
        foreach (var b in dynamics)
        {
            if (b.Drag > 0f)
            {
                // Dividing by 1 + Drag * h slows the body without reversing it, however large the
                // product: Drag 2 and h 0.005 keep about 0.990 of the speed.
                b.Velocity *= 1f / (1f + b.Drag * h);
            }
            if (b.AngularDrag > 0f)
            {
                b.AngularVelocity *= 1f / (1f + b.AngularDrag * h);
            }
        }
    }

    /// <summary>
    /// Sorts pairs within ContactTolerance by normal speed: closing fast is left to the flight,
    /// parting is only recorded, and the rest become solver contacts. Bounce targets and this
    /// substep's acceleration follow in that order, once all contacts are known.
    /// </summary>
    private void CollectContacts(float h)
    {
        solverContacts.Clear();
        foreach (var b in dynamics)
        {
            var pairs = AsSpan(b.Pairs);
            for (var i = 0; i < pairs.Length; i++)
            {
                ref var p = ref pairs[i];
                var sa = ShapeOf(b, p.A);
                var sb = p.OtherBody is { } ob ? ShapeOf(ob, p.B) : p.B.Shape;
                var c = Geometry.Closest(sa, sb);
                if (c.Distance > ContactTolerance)
                {
                    continue;
                }
                var relative = RelativeVelocity(b, p.OtherBody, p.B, c.Midpoint);
                var vn = Vector3.Dot(relative, c.Normal);
                if (vn < -BounceThreshold)
                {
                    // Closing fast: an impact, resolved at its exact time by the flight below.
                    continue;
                }
                // An overlap deeper than LinearSlop does not leave here even when parting, so its
                // position still gets corrected.
                if (vn > 0.01f && c.Distance > -LinearSlop)
                {
                    // Touching but flying apart: nothing to hold; still counts as touching.
                    RecordTouch(p.A, p.B, c, relative);
                    continue;
                }
                // The solver holds this pair from here on, so ComputeImpact must not report it as
                // an impact as well.
                p.ExcludedStamp = substepStamp;
                if (c.Distance < -LinearSlop)
                {
                    // Only the part beyond the slop is passed on: a Distance of -0.0015 asks for
                    // 0.001. Shapes and contact are then read again, because the bodies have moved
                    // and the manifold needs the new points.
                    Correct(b, p.OtherBody, c.Normal, -c.Distance - LinearSlop);
                    sa = ShapeOf(b, p.A);
                    sb = p.OtherBody is { } ob2 ? ShapeOf(ob2, p.B) : p.B.Shape;
                    c = Geometry.Closest(sa, sb);
                }
                RecordTouch(p.A, p.B, c, relative);
                AddManifold(b, p, sa, sb, c);
            }
        }
        // Constrained bodies move on a straight path with the gravity of this substep applied
        // through the solver; the others keep their exact parabola.
        foreach (ref var k in AsSpan(solverContacts))
        {
            k.A.Constrained = true;
            if (k.B is not null)
            {
                k.B.Constrained = true;
            }
        }
        // Targets are taken before this substep's gravity is added, so that its gain does not
        // count as approach speed. A slow pair can still bounce, as a corner of a turning box may
        // close faster than the midpoint tested above: Bounce 0.5 at -2 gives a target of 1.
        var contacts = AsSpan(solverContacts);
        for (var i = 0; i < contacts.Length; i++)
        {
            ref var k = ref contacts[i];
            var vr = ContactVelocity(k);
            var vnPre = Vector3.Dot(vr, k.Normal);
            k.Target = vnPre < -BounceThreshold ? -k.Bounce * vnPre : 0f;
        }
        foreach (var b in dynamics)
        {
            if (b.Constrained)
            {
                // As velocity, the acceleration can be cancelled by contact impulses; zeroing
                // PathAccel keeps the flight from applying it a second time.
                b.Velocity += b.PathAccel * h;
                b.PathAccel = Vector3.Zero;
            }
        }
    }

    /// <summary>
    /// Spreads a touching pair over several points, which gives the solver leverage against
    /// tipping. Only the shape of A is sampled. When no sample is near, as with two crossing box
    /// edges, or when A is of another kind, the closest-point contact is used.
    /// </summary>
    private void AddManifold(Rigidbody b, in BodyPair p, in Shape sa, in Shape sb, in Contact main)
    {
        var added = 0;
        if (sa.Kind == ShapeKind.Box)
        {
            for (var i = 0; i < 8; i++)
            {
                // The three bits of i choose the signs of X, Y and Z: i = 5 (binary 101) is the
                // corner +X, -Y, +Z. A sphere of radius 0 then serves as a point in the distance
                // query.
                var corner = sa.ToWorld(new Vector3(
                    (i & 1) == 0 ? -sa.Half.X : sa.Half.X,
                    (i & 2) == 0 ? -sa.Half.Y : sa.Half.Y,
                    (i & 4) == 0 ? -sa.Half.Z : sa.Half.Z));
                var q = Geometry.Closest(Shape.Sphere(corner, 0f), sb);
                if (q.Distance <= ContactTolerance)
                {
                    AddSolverContact(b, p, q);
                    added++;
                }
            }
        }
        else if (sa.Kind == ShapeKind.Capsule)
        {
            var q0 = Geometry.Closest(Shape.Sphere(sa.P0, sa.Radius), sb);
            if (q0.Distance <= ContactTolerance)
            {
                AddSolverContact(b, p, q0);
                added++;
            }
            var q1 = Geometry.Closest(Shape.Sphere(sa.P1, sa.Radius), sb);
            if (q1.Distance <= ContactTolerance)
            {
                AddSolverContact(b, p, q1);
                added++;
            }
        }
        if (added == 0)
        {
            AddSolverContact(b, p, main);
        }
    }

    private void AddSolverContact(Rigidbody a, in BodyPair p, in Contact c)
    {
        var point = c.Midpoint;
        var n = c.Normal;
        var k = new SolverContact
        {
            A = a,
            B = p.OtherBody,
            Normal = n,
            Point = point,
            RA = point - a.Com,
            Mu = p.Friction,
            Bounce = p.Bounce,
        };
        if (p.OtherBody is { } ob)
        {
            k.RB = point - ob.Com;
        }
        else
        {
            k.OtherVelocity = p.B.LinearVelocity;
            k.OtherAngular = p.B.AngularVelocityWorld;
            k.OtherCenter = p.B.Shape.Center;
            k.RB = point - k.OtherCenter;
        }
        k.T1 = Perpendicular(n);
        k.T2 = Vector3.Cross(n, k.T1);
        k.KN = EffectiveMass(a, k.B, k.RA, k.RB, n);
        k.KT1 = EffectiveMass(a, k.B, k.RA, k.RB, k.T1);
        k.KT2 = EffectiveMass(a, k.B, k.RA, k.RB, k.T2);
        solverContacts.Add(k);
    }

    /// <summary>
    /// Crosses n with the X axis, or with Y when n leans towards X. For a unit n the product is
    /// then at least about 0.577 long, so Normalize does not get a zero vector.
    /// </summary>
    private static Vector3 Perpendicular(Vector3 n)
    {
        var t = MathF.Abs(n.X) < 0.57735f ? Vector3.Cross(n, Vector3.UnitX) : Vector3.Cross(n, Vector3.UnitY);
        return Vector3.Normalize(t);
    }

    /// <summary>
    /// Returns the speed change along dir per unit of impulse, from the inverse masses and the
    /// turning about each centre. Despite the name it is an inverse mass, and the floor keeps the
    /// callers' divisions finite. A push through the centre of a body of mass 2 against a static
    /// collider gives 0.5.
    /// </summary>
    private static float EffectiveMass(Rigidbody a, Rigidbody? b, Vector3 ra, Vector3 rb, Vector3 dir)
    {
        var k = a.InvMass + Vector3.Dot(Vector3.Cross(a.ApplyInvInertia(Vector3.Cross(ra, dir)), ra), dir);
        if (b is not null)
        {
            k += b.InvMass + Vector3.Dot(Vector3.Cross(b.ApplyInvInertia(Vector3.Cross(rb, dir)), rb), dir);
        }
        return k > 1e-12f ? k : 1e-12f;
    }

    private static Vector3 ContactVelocity(in SolverContact k)
    {
        var va = k.A.Velocity + Vector3.Cross(k.A.AngularVelocity, k.RA);
        var vb = k.B is { } b
            ? b.Velocity + Vector3.Cross(b.AngularVelocity, k.RB)
            : k.OtherVelocity + Vector3.Cross(k.OtherAngular, k.RB);
        return va - vb;
    }

    private static void ApplyImpulse(Rigidbody a, Rigidbody? b, Vector3 j, Vector3 ra, Vector3 rb)
    {
        a.Velocity += j * a.InvMass;
        if (!a.FreezeRotation)
        {
            a.AngularVelocity += a.ApplyInvInertia(Vector3.Cross(ra, j));
        }
        if (b is not null)
        {
            b.Velocity -= j * b.InvMass;
            if (!b.FreezeRotation)
            {
                b.AngularVelocity -= b.ApplyInvInertia(Vector3.Cross(rb, j));
            }
        }
    }

    /// <summary>
    /// An impulse at one contact disturbs its neighbours, so the list is passed over several times.
    /// Impulses change the bodies at once, and the next contact already works with the new
    /// velocities.
    /// </summary>
    private void SolveContacts()
    {
        var contacts = AsSpan(solverContacts);
        if (contacts.Length == 0)
        {
            return;
        }
        for (var it = 0; it < SolverIterations; it++)
        {
            for (var i = 0; i < contacts.Length; i++)
            {
                ref var k = ref contacts[i];
                var vn = Vector3.Dot(ContactVelocity(k), k.Normal);
                var dj = (k.Target - vn) / k.KN;
                // The sum is clamped and not the step, so an earlier push can be taken back but
                // not become a pull: with Jn 3 and dj -5 the sum is 0 and -3 is applied.
                var jn = MathF.Max(k.Jn + dj, 0f);
                dj = jn - k.Jn;
                k.Jn = jn;
                if (dj != 0f)
                {
                    ApplyImpulse(k.A, k.B, k.Normal * dj, k.RA, k.RB);
                }
                if (k.Mu <= 0f)
                {
                    continue;
                }
                var vr = ContactVelocity(k);
                var nj1 = k.Jt1 - Vector3.Dot(vr, k.T1) / k.KT1;
                var nj2 = k.Jt2 - Vector3.Dot(vr, k.T2) / k.KT2;
                // Coulomb's limit for both tangents together. With Mu 0.5 and Jn 4 it is 2, so a
                // wanted (3, 4) of length 5 is scaled by 0.4 to (1.2, 1.6).
                var max = k.Mu * k.Jn;
                var len2 = nj1 * nj1 + nj2 * nj2;
                if (len2 > max * max)
                {
                    var s = max / MathF.Sqrt(len2);
                    nj1 *= s;
                    nj2 *= s;
                }
                var d1 = nj1 - k.Jt1;
                var d2 = nj2 - k.Jt2;
                k.Jt1 = nj1;
                k.Jt2 = nj2;
                if (d1 != 0f || d2 != 0f)
                {
                    ApplyImpulse(k.A, k.B, k.T1 * d1 + k.T2 * d2, k.RA, k.RB);
                }
            }
        }
    }

    /// <summary>
    /// Shifts the centres of mass and leaves velocities alone, so the correction adds no speed. It
    /// removes 80% of the amount, shared by inverse mass: of masses 1 and 3 the lighter body takes
    /// 0.75 of the shift, and against a null B, A takes it all.
    /// </summary>
    private static void Correct(Rigidbody a, Rigidbody? b, Vector3 n, float amount)
    {
        amount *= 0.8f;
        var wa = a.InvMass;
        var wb = b?.InvMass ?? 0f;
        var total = wa + wb;
        a.Com += n * (amount * wa / total);
        if (b is not null)
        {
            b.Com -= n * (amount * wb / total);
        }
    }

    private static Vector3 RelativeVelocity(Rigidbody a, Rigidbody? b, Collider other, Vector3 point)
    {
        var va = a.Velocity + Vector3.Cross(a.AngularVelocity, point - a.Com);
        var vb = b is not null
            ? b.Velocity + Vector3.Cross(b.AngularVelocity, point - b.Com)
            : other.LinearVelocity + Vector3.Cross(other.AngularVelocityWorld, point - other.Shape.Center);
        return va - vb;
    }

    // ---- flight with impacts ----

    private void FlyAndResolveImpacts(float h)
    {
        // Time since the start of the substep. ToiTime uses the same clock, so a cached impact
        // stays valid while unrelated bodies collide.
        var now = 0f;
        // Each round finds the earliest impact, flies all bodies up to it and resolves it. When
        // none is left, or the rounds run out, the rest of h is flown in one go.
        for (var events = 0; events < MaxEventsPerSubstep; events++)
        {
            Rigidbody? first = null;
            var firstTime = float.MaxValue;
            foreach (var b in dynamics)
            {
                if (!b.ToiValid)
                {
                    ComputeImpact(b, now, h);
                }
                if (b.ToiCollider >= 0 && b.ToiTime < firstTime)
                {
                    firstTime = b.ToiTime;
                    first = b;
                }
            }
            if (first is null)
            {
                break;
            }
            AdvanceAll(firstTime - now);
            now = firstTime;
            var other = ResolveImpact(first);
            first.ToiValid = false;
            if (other is not null || first.HasDynamicPartner)
            {
                // The bodies just hit have new paths, so others may now meet or miss them. Bodies
                // that face only static or kinematic colliders keep their cached times.
                foreach (var b in dynamics)
                {
                    if (b.HasDynamicPartner)
                    {
                        b.ToiValid = false;
                    }
                }
            }
        }
        AdvanceAll(h - now);
    }

    /// <summary>
    /// Flies the path that ShapeAfter predicts; both must use the same formula, or impacts would be
    /// resolved at the wrong place. Position comes before velocity because it needs the speed from
    /// the start of the interval.
    /// </summary>
    private void AdvanceAll(float tau)
    {
        if (tau <= 0f)
        {
            return;
        }
        foreach (var b in dynamics)
        {
            b.Com += b.Velocity * tau + b.PathAccel * (0.5f * tau * tau);
            b.Velocity += b.PathAccel * tau;
            if (!b.FreezeRotation && b.AngularVelocity != Vector3.Zero)
            {
                b.Rot = Integrate(b.Rot, b.AngularVelocity, tau);
            }
        }
    }

    /// <summary>The earliest impact of a body in [now, h] along its current path (conservative advancement).</summary>
    private void ComputeImpact(Rigidbody b, float now, float h)
    {
        b.ToiValid = true;
        b.ToiCollider = -1;
        b.ToiTime = float.MaxValue;
        var limit = h - now;
        var pairs = AsSpan(b.Pairs);
        var angular = b.FreezeRotation ? 0f : b.AngularVelocity.Length() * b.Reach;
        var vStart = b.Velocity.Length();
        var vEnd = (b.Velocity + b.PathAccel * limit).Length();
        // Under constant acceleration the speed peaks at one end of the interval, so the larger
        // end speed is a bound. The spin term adds the most that rotation can contribute.
        var boundA = MathF.Max(vStart, vEnd) + angular;
        for (var i = 0; i < pairs.Length; i++)
        {
            ref var p = ref pairs[i];
            if (p.ExcludedStamp == substepStamp)
            {
                continue;
            }
            var ob = p.OtherBody;
            var bound = boundA;
            if (ob is not null)
            {
                var ow = ob.FreezeRotation ? 0f : ob.AngularVelocity.Length() * ob.Reach;
                bound += MathF.Max(ob.Velocity.Length(), (ob.Velocity + ob.PathAccel * limit).Length()) + ow;
            }
            var tau = 0f;
            for (var iter = 0; iter < 64; iter++)
            {
                var sa = ShapeAfter(b, p.A, tau);
                var sb = ob is not null ? ShapeAfter(ob, p.B, tau) : p.B.Shape;
                var c = Geometry.Closest(sa, sb);
                if (c.Distance <= HitTolerance)
                {
                    var vn = Vector3.Dot(VelocityAfter(b, ob, p.B, c.Midpoint, tau), c.Normal);
                    if (vn < 0f && now + tau < b.ToiTime)
                    {
                        b.ToiTime = now + tau;
                        b.ToiCollider = i;
                        b.ToiContact = c;
                    }
                    break;
                }
                // Out of reach: with a bound of 10 and 0.005 s left, a gap above about 0.05 cannot
                // close. Stopping at a bound near zero also protects the division below.
                if (bound <= 1e-9f || c.Distance > bound * (limit - tau) + HitTolerance)
                {
                    break;
                }
                // Advances by the least time the gap needs to close, so no contact is jumped over.
                // A gap of 1 and a bound of 10 allow about 0.1 s.
                tau += (c.Distance - 0.5f * HitTolerance) / bound;
                if (tau > limit || now + tau >= b.ToiTime)
                {
                    break;
                }
            }
        }
    }

    /// <summary>
    /// RelativeVelocity looked at tau seconds ahead; the centres are moved along the path here
    /// because the bodies themselves have not flown yet.
    /// </summary>
    private static Vector3 VelocityAfter(Rigidbody a, Rigidbody? b, Collider other, Vector3 point, float tau)
    {
        var comA = a.Com + a.Velocity * tau + a.PathAccel * (0.5f * tau * tau);
        var va = a.Velocity + a.PathAccel * tau + Vector3.Cross(a.AngularVelocity, point - comA);
        Vector3 vb;
        if (b is not null)
        {
            var comB = b.Com + b.Velocity * tau + b.PathAccel * (0.5f * tau * tau);
            vb = b.Velocity + b.PathAccel * tau + Vector3.Cross(b.AngularVelocity, point - comB);
        }
        else
        {
            vb = other.LinearVelocity + Vector3.Cross(other.AngularVelocityWorld, point - other.Shape.Center);
        }
        return va - vb;
    }

    /// <summary>Resolves the impact found for a body (restitution and friction); answers the other body when dynamic.</summary>
    private Rigidbody? ResolveImpact(Rigidbody a)
    {
        // ToiCollider is an index into Pairs, so that list must not change between ComputeImpact
        // and here. The stamp then limits the pair to one impact per substep.
        ref var p = ref AsSpan(a.Pairs)[a.ToiCollider];
        p.ExcludedStamp = substepStamp;
        var b = p.OtherBody;
        var c = a.ToiContact;
        var point = c.Midpoint;
        var n = c.Normal;
        var ra = point - a.Com;
        var rb = b is not null ? point - b.Com : point - p.B.Shape.Center;
        var vr = RelativeVelocity(a, b, p.B, point);
        RecordTouch(p.A, p.B, c, vr);
        var vn = Vector3.Dot(vr, n);
        if (vn >= 0f)
        {
            return b;
        }
        // A hit slower than BounceThreshold does not bounce, so a body comes to rest instead of
        // making ever smaller hops. With Bounce 0.5, vn -4 and an EffectiveMass of 1, jn is 6 and
        // the pair parts at 2.
        var e = -vn >= BounceThreshold ? p.Bounce : 0f;
        var jn = -(1f + e) * vn / EffectiveMass(a, b, ra, rb, n);
        ApplyImpulse(a, b, n * jn, ra, rb);
        var vt = vr - n * vn;
        var vtLen = vt.Length();
        if (vtLen > 1e-6f && p.Friction > 0f)
        {
            var dir = vt / vtLen;
            // The impulse that would stop the sliding, capped at Friction times the normal
            // impulse.
            var jt = MathF.Min(vtLen / EffectiveMass(a, b, ra, rb, dir), p.Friction * jn);
            ApplyImpulse(a, b, -dir * jt, ra, rb);
        }
        return b;
    }
}
