using System.Numerics;

namespace Zanvori.Engine.Rendering;

/// <summary>
/// Triangle geometry in memory, independent of any renderer: positions, normals,
/// texture coordinates and vertex colours, one entry per vertex, and three vertex
/// indices per triangle. Seen from outside, a triangle's corners a, b, c give the
/// outward normal as cross(b - a, c - a). Backends upload it on first use and again
/// when <see cref="Version"/> moves.
/// </summary>
public sealed class Mesh
{
    public Mesh(string name, Vector3[] vertices, Vector3[] normals, Vector2[] uvs, ColorRgba[] colors, int[] triangles)
    {
        Validate(name, vertices, normals, uvs, colors, triangles);
        Name = name;
        Vertices = vertices;
        Normals = normals;
        Uvs = uvs;
        Colors = colors;
        Triangles = triangles;
        Bounds = Bounds.FromPoints(vertices);
    }

    public string Name { get; }

    public Vector3[] Vertices { get; private set; }

    public Vector3[] Normals { get; private set; }

    public Vector2[] Uvs { get; private set; }

    public ColorRgba[] Colors { get; private set; }

    public int[] Triangles { get; private set; }

    public int VertexCount => Vertices.Length;

    public int TriangleCount => Triangles.Length / 3;

    public Bounds Bounds { get; private set; }

    public int Version { get; private set; }

    /// <summary>
    /// A simpler stand-in drawn instead beyond <see cref="LodDistance"/> from the camera
    /// (it may have its own); for things repeated by the thousand, such as seats.
    /// </summary>
    public Mesh? Lod { get; set; }

    /// <summary>Distance from the camera beyond which <see cref="Lod"/> is drawn; 0 never switches.</summary>
    public float LodDistance { get; set; }

    /// <summary>The mesh to draw at a distance from the camera, following the chain of stand-ins.</summary>
    public Mesh ForDistance(float distance)
    {
        var m = this;
        for (var depth = 0; depth < 8 && m.Lod is not null && m.LodDistance > 0f && distance > m.LodDistance; depth++)
        {
            m = m.Lod;
        }
        return m;
    }

    /// <summary>Replaces the geometry (same rules as the constructor) and asks for a new upload.</summary>
    public void SetGeometry(Vector3[] vertices, Vector3[] normals, Vector2[] uvs, ColorRgba[] colors, int[] triangles)
    {
        Validate(Name, vertices, normals, uvs, colors, triangles);
        Vertices = vertices;
        Normals = normals;
        Uvs = uvs;
        Colors = colors;
        Triangles = triangles;
        Bounds = Bounds.FromPoints(vertices);
        Version++;
    }

    public override string ToString() => $"{Name} ({VertexCount} vertices, {TriangleCount} triangles)";

    private static void Validate(string name, Vector3[] vertices, Vector3[] normals, Vector2[] uvs, ColorRgba[] colors, int[] triangles)
    {
        ArgumentNullException.ThrowIfNull(vertices);
        ArgumentNullException.ThrowIfNull(normals);
        ArgumentNullException.ThrowIfNull(uvs);
        ArgumentNullException.ThrowIfNull(colors);
        ArgumentNullException.ThrowIfNull(triangles);
        var n = vertices.Length;
        if (normals.Length != n || uvs.Length != n || colors.Length != n)
        {
            throw new ArgumentException($"mesh '{name}': {n} vertices but {normals.Length} normals, {uvs.Length} uvs, {colors.Length} colours");
        }
        if (triangles.Length % 3 != 0)
        {
            throw new ArgumentException($"mesh '{name}': {triangles.Length} triangle indices is not a multiple of 3");
        }
        foreach (var i in triangles)
        {
            if ((uint)i >= (uint)n)
            {
                throw new ArgumentException($"mesh '{name}': triangle index {i} outside 0..{n - 1}");
            }
        }
    }
}
