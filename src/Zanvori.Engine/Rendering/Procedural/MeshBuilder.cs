using System.Numerics;

namespace Zanvori.Engine.Rendering.Procedural;

/// <summary>
/// Collects vertices and triangles for a <see cref="Mesh"/>. Faces added with a
/// normal are wound so that they face that way, whatever order the corners came in.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<ColorRgba> colors = [];
    private readonly List<int> indices = [];

    /// <summary>Colour given to the vertices added from now on.</summary>
    public ColorRgba Color { get; set; } = ColorRgba.White;

    public int VertexCount => positions.Count;

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        positions.Add(position);
        normals.Add(normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal) : Vector3.UnitY);
        uvs.Add(uv);
        colors.Add(Color);
        return positions.Count - 1;
    }

    /// <summary>A triangle exactly as given; its front is the side cross(b - a, c - a) points to.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>A triangle turned to face along <paramref name="facing"/>.</summary>
    public void AddTriangleFacing(int a, int b, int c, Vector3 facing)
    {
        var n = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (Vector3.Dot(n, facing) < 0f)
        {
            (b, c) = (c, b);
        }
        AddTriangle(a, b, c);
    }

    /// <summary>A four-cornered face (corners in order around it) turned to face along <paramref name="facing"/>.</summary>
    public void AddQuadFacing(int a, int b, int c, int d, Vector3 facing)
    {
        var n = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a])
            + Vector3.Cross(positions[c] - positions[a], positions[d] - positions[a]);
        if (Vector3.Dot(n, facing) < 0f)
        {
            (b, d) = (d, b);
        }
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>A flat four-cornered face with its own vertices, uv (0,0) at the first corner and (1,1) at the third.</summary>
    public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal)
    {
        var ia = AddVertex(a, normal, new Vector2(0, 0));
        var ib = AddVertex(b, normal, new Vector2(1, 0));
        var ic = AddVertex(c, normal, new Vector2(1, 1));
        var id = AddVertex(d, normal, new Vector2(0, 1));
        AddQuadFacing(ia, ib, ic, id, normal);
    }

    /// <summary>Adds a copy of a mesh moved by a (row-vector) transform and tinted by a colour.</summary>
    public void Append(Mesh mesh, Matrix4x4 transform, ColorRgba? tint = null)
    {
        var t = tint ?? ColorRgba.White;
        Matrix4x4.Invert(transform, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var mirrored = transform.GetDeterminant() < 0f;
        var first = positions.Count;
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            positions.Add(Vector3.Transform(mesh.Vertices[i], transform));
            var n = Vector3.TransformNormal(mesh.Normals[i], normalMatrix);
            normals.Add(n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.UnitY);
            uvs.Add(mesh.Uvs[i]);
            colors.Add(mesh.Colors[i] * t);
        }
        var tris = mesh.Triangles;
        for (var i = 0; i < tris.Length; i += 3)
        {
            // A mirroring transform turns the faces inside out unless the winding flips too.
            indices.Add(first + tris[i]);
            indices.Add(first + (mirrored ? tris[i + 2] : tris[i + 1]));
            indices.Add(first + (mirrored ? tris[i + 1] : tris[i + 2]));
        }
    }

    public Mesh Build(string name) =>
        new(name, positions.ToArray(), normals.ToArray(), uvs.ToArray(), colors.ToArray(), indices.ToArray());
}
