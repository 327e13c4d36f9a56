using System.Numerics;
using System.Runtime.CompilerServices;

namespace Zanvori.Engine.Physics;

internal enum ShapeKind : byte
{
    Sphere,
    Capsule,
    Box,
    Torus,
}

/// <summary>
/// A collider's shape placed in world space. Spheres and capsules are a core segment
/// (a point for a sphere) grown by <see cref="Radius"/>; a box is an oriented box; a
/// torus is a ring of radius <see cref="Major"/> in the plane normal to
/// <see cref="AxisY"/>, grown by the tube radius <see cref="Radius"/>.
/// </summary>
internal struct Shape
{
    public ShapeKind Kind;
    public Vector3 Center;
    public Vector3 AxisX;
    public Vector3 AxisY;
    public Vector3 AxisZ;
    public Vector3 Half;
    public float Radius;
    public float HalfSegment;
    public float Major;

    public readonly Vector3 P0 => Center - AxisY * HalfSegment;

    public readonly Vector3 P1 => Center + AxisY * HalfSegment;

    public static Shape Sphere(Vector3 center, float radius) => new()
    {
        Kind = ShapeKind.Sphere,
        Center = center,
        AxisX = Vector3.UnitX,
        AxisY = Vector3.UnitY,
        AxisZ = Vector3.UnitZ,
        Radius = radius,
    };

    public static Shape Capsule(Vector3 p0, Vector3 p1, float radius)
    {
        var d = p1 - p0;
        var len = d.Length();
        var axis = len > 1e-9f ? d / len : Vector3.UnitY;
        return new Shape
        {
            Kind = len > 1e-9f ? ShapeKind.Capsule : ShapeKind.Sphere,
            Center = (p0 + p1) * 0.5f,
            AxisY = axis,
            AxisX = Vector3.UnitX,
            AxisZ = Vector3.UnitZ,
            Radius = radius,
            HalfSegment = len * 0.5f,
        };
    }

    /// <summary>The three axes of a rotation (columns of its matrix), exact for the identity.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Axes(Quaternion q, out Vector3 x, out Vector3 y, out Vector3 z)
    {
        float xx = q.X * q.X, yy = q.Y * q.Y, zz = q.Z * q.Z;
        float xy = q.X * q.Y, xz = q.X * q.Z, yz = q.Y * q.Z;
        float wx = q.W * q.X, wy = q.W * q.Y, wz = q.W * q.Z;
        x = new Vector3(1f - 2f * (yy + zz), 2f * (xy + wz), 2f * (xz - wy));
        y = new Vector3(2f * (xy - wz), 1f - 2f * (xx + zz), 2f * (yz + wx));
        z = new Vector3(2f * (xz + wy), 2f * (yz - wx), 1f - 2f * (xx + yy));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly Vector3 ToLocal(Vector3 p)
    {
        var d = p - Center;
        return new Vector3(Vector3.Dot(d, AxisX), Vector3.Dot(d, AxisY), Vector3.Dot(d, AxisZ));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly Vector3 ToWorld(Vector3 l) => Center + AxisX * l.X + AxisY * l.Y + AxisZ * l.Z;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly Vector3 DirToWorld(Vector3 l) => AxisX * l.X + AxisY * l.Y + AxisZ * l.Z;

    public readonly Aabb Bounds()
    {
        switch (Kind)
        {
            case ShapeKind.Sphere:
                return new Aabb(Center - new Vector3(Radius), Center + new Vector3(Radius));
            case ShapeKind.Capsule:
            {
                var e = Vector3.Abs(AxisY * HalfSegment) + new Vector3(Radius);
                return new Aabb(Center - e, Center + e);
            }
            case ShapeKind.Box:
            {
                var e = Vector3.Abs(AxisX) * Half.X + Vector3.Abs(AxisY) * Half.Y + Vector3.Abs(AxisZ) * Half.Z;
                return new Aabb(Center - e, Center + e);
            }
            default:
            {
                // A ring's extent along a world axis u is Major * sqrt(1 - (u . n)^2).
                var n = AxisY;
                var e = new Vector3(
                    Major * MathF.Sqrt(MathF.Max(0f, 1f - n.X * n.X)),
                    Major * MathF.Sqrt(MathF.Max(0f, 1f - n.Y * n.Y)),
                    Major * MathF.Sqrt(MathF.Max(0f, 1f - n.Z * n.Z))) + new Vector3(Radius);
                return new Aabb(Center - e, Center + e);
            }
        }
    }

    /// <summary>Farthest distance of the shape's surface from <paramref name="p"/> (for motion bounds).</summary>
    public readonly float ReachFrom(Vector3 p) => Kind switch
    {
        ShapeKind.Sphere => (Center - p).Length() + Radius,
        ShapeKind.Capsule => (Center - p).Length() + HalfSegment + Radius,
        ShapeKind.Box => (Center - p).Length() + Half.Length(),
        _ => (Center - p).Length() + Major + Radius,
    };
}

/// <summary>An axis-aligned box in world space.</summary>
public readonly record struct Aabb(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    public bool Overlaps(in Aabb o) =>
        Min.X <= o.Max.X && Max.X >= o.Min.X &&
        Min.Y <= o.Max.Y && Max.Y >= o.Min.Y &&
        Min.Z <= o.Max.Z && Max.Z >= o.Min.Z;

    public bool Contains(Vector3 p) =>
        p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y && p.Z >= Min.Z && p.Z <= Max.Z;

    public Aabb Union(in Aabb o) => new(Vector3.Min(Min, o.Min), Vector3.Max(Max, o.Max));

    public Aabb Expanded(float by) => new(Min - new Vector3(by), Max + new Vector3(by));

    public Aabb Expanded(Vector3 by) => new(Min - by, Max + by);
}
