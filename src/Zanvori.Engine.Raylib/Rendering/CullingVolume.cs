using System.Numerics;

namespace Zanvori.Engine.Raylib.Rendering;

/// <summary>
/// The part of space a pass can see: the view frustum, optionally narrowed to a
/// rectangle of the picture (the floor seen through for a reflection).
/// </summary>
internal readonly struct CullingVolume
{
    private readonly Vector4[] planes;

    private CullingVolume(Vector4[] planes) => this.planes = planes;

    public static CullingVolume Everything => new([]);

    /// <summary>
    /// From a row-vector world-to-clip matrix; <paramref name="ndc"/> is (minX, minY, maxX, maxY)
    /// in -1..1 of the picture.
    /// </summary>
    public static CullingVolume FromViewProjection(Matrix4x4 m, Vector4 ndc)
    {
        var cx = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var cy = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var cz = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var cw = new Vector4(m.M14, m.M24, m.M34, m.M44);
        Vector4[] planes =
        [
            cx - ndc.X * cw,
            ndc.Z * cw - cx,
            cy - ndc.Y * cw,
            ndc.W * cw - cy,
            cz + cw,
            cw - cz,
        ];
        for (var i = 0; i < planes.Length; i++)
        {
            var n = new Vector3(planes[i].X, planes[i].Y, planes[i].Z).Length();
            planes[i] = n > 1e-12f ? planes[i] / n : planes[i];
        }
        return new CullingVolume(planes);
    }

    /// <summary>
    /// What a mirror shows through a convex window lying on it (corners in order):
    /// the space above the mirror inside the pyramid from the mirrored eye through the window.
    /// </summary>
    public static CullingVolume ThroughWindow(Vector3 mirroredEye, ReadOnlySpan<Vector3> corners, Vector4 mirrorPlane)
    {
        var planes = new Vector4[corners.Length + 1];
        var centroid = Vector3.Zero;
        foreach (var c in corners)
        {
            centroid += c;
        }
        centroid /= corners.Length;
        var inside = centroid + new Vector3(mirrorPlane.X, mirrorPlane.Y, mirrorPlane.Z);
        for (var i = 0; i < corners.Length; i++)
        {
            var a = corners[i];
            var b = corners[(i + 1) % corners.Length];
            var n = Vector3.Cross(a - mirroredEye, b - mirroredEye);
            if (n.LengthSquared() < 1e-12f)
            {
                return Everything;
            }
            n = Vector3.Normalize(n);
            var plane = new Vector4(n, -Vector3.Dot(n, mirroredEye));
            // Face every side plane toward the inside of the pyramid.
            planes[i] = Vector4.Dot(plane, new Vector4(inside, 1f)) < 0f ? -plane : plane;
        }
        planes[^1] = mirrorPlane;
        return new CullingVolume(planes);
    }

    public bool Intersects(Vector3 center, float radius)
    {
        foreach (var p in planes)
        {
            if (p.X * center.X + p.Y * center.Y + p.Z * center.Z + p.W < -radius)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Whether an axis-aligned box may be seen: tighter than a sphere for long or flat things.</summary>
    public bool Intersects(Zanvori.Engine.Rendering.Bounds box)
    {
        foreach (var p in planes)
        {
            var reach = MathF.Abs(p.X) * box.Extents.X + MathF.Abs(p.Y) * box.Extents.Y + MathF.Abs(p.Z) * box.Extents.Z;
            if (p.X * box.Center.X + p.Y * box.Center.Y + p.Z * box.Center.Z + p.W < -reach)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// The rectangle (in -1..1) that a set of world points covers on the picture, or the
    /// whole picture when a point is behind the camera.
    /// </summary>
    public static Vector4 ScreenRect(Matrix4x4 viewProjection, ReadOnlySpan<Vector3> points)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in points)
        {
            var clip = Vector4.Transform(new Vector4(p, 1f), viewProjection);
            if (clip.W <= 1e-4f)
            {
                return new Vector4(-1, -1, 1, 1);
            }
            var ndc = new Vector2(clip.X, clip.Y) / clip.W;
            min = Vector2.Min(min, ndc);
            max = Vector2.Max(max, ndc);
        }
        min = Vector2.Clamp(min, new Vector2(-1), new Vector2(1));
        max = Vector2.Clamp(max, new Vector2(-1), new Vector2(1));
        return new Vector4(min, max.X, max.Y);
    }
}
