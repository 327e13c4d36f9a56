using System.Numerics;

namespace Zanvori.Engine.Rendering;

/// <summary>
/// View and projection matrices for the world's axes (+X right, +Y up, +Z forward,
/// left-handed), in the row-vector convention of System.Numerics
/// (<c>clip = world * View * Projection</c>). The projection maps depth to -1..1 and
/// keeps +X on the right of the picture, +Y at the top.
/// </summary>
public static class CameraMath
{
    /// <summary>World to camera space: the camera looks along +Z with +X to its right.</summary>
    public static Matrix4x4 View(Vector3 position, Quaternion rotation)
    {
        var cameraToWorld = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        Matrix4x4.Invert(cameraToWorld, out var view);
        return view;
    }

    /// <summary>Perspective with a vertical field of view in degrees.</summary>
    public static Matrix4x4 Perspective(float fieldOfViewDegrees, float aspect, float near, float far)
    {
        var fov = Math.Clamp(fieldOfViewDegrees, 1f, 179f) * MathF.PI / 180f;
        near = MathF.Max(near, 1e-4f);
        far = MathF.Max(far, near + 1e-3f);
        var sy = 1f / MathF.Tan(fov / 2f);
        var sx = sy / MathF.Max(aspect, 1e-4f);
        return new Matrix4x4(
            sx, 0, 0, 0,
            0, sy, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2f * far * near / (far - near), 0);
    }

    /// <summary>The mirror through a horizontal-or-not plane given by a point on it and its normal.</summary>
    public static Matrix4x4 Mirror(Vector3 pointOnPlane, Vector3 normal)
    {
        var n = Vector3.Normalize(normal);
        return Matrix4x4.CreateReflection(new Plane(n, -Vector3.Dot(n, pointOnPlane)));
    }

    /// <summary>
    /// Where a world point lands: x and y in 0..1 from the bottom-left of the picture,
    /// z the distance in front of the camera (negative behind it).
    /// </summary>
    public static Vector3 WorldToViewport(Vector3 world, Matrix4x4 view, Matrix4x4 projection)
    {
        var cameraSpace = Vector3.Transform(world, view);
        var clip = Vector4.Transform(new Vector4(world, 1f), view * projection);
        var w = MathF.Abs(clip.W) < 1e-8f ? 1e-8f : clip.W;
        return new Vector3(clip.X / w * 0.5f + 0.5f, clip.Y / w * 0.5f + 0.5f, cameraSpace.Z);
    }
}
