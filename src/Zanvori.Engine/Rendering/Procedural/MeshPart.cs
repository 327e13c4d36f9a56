using System.Numerics;

namespace Zanvori.Engine.Rendering.Procedural;

/// <summary>One piece of a combined mesh: a mesh, where it goes and its colour.</summary>
public sealed record MeshPart(Mesh Mesh, Vector3 Position, Quaternion Rotation, Vector3 Scale, ColorRgba Color)
{
    public MeshPart(Mesh mesh, Vector3 position, ColorRgba color) : this(mesh, position, Quaternion.Identity, Vector3.One, color) { }

    public Matrix4x4 Matrix => Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);
}
