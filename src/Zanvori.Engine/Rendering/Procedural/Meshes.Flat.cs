using System.Numerics;

namespace Zanvori.Engine.Rendering.Procedural;

/// <summary>
/// Procedural meshes, centred on the origin with +Y up, outward normals and white
/// vertex colours. Round shapes take a segment count: low counts give the
/// faceted low-poly look, especially through <see cref="Faceted"/>.
/// </summary>
public static partial class Meshes
{
    private static readonly (Vector3 Normal, Vector3 Right, Vector3 Down)[] BoxFaces =
    [
        (Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY),
        (-Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitY),
        (Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitY),
        (-Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
        (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
    ];

    /// <summary>A box of the given size; every face maps the whole texture, upright as seen from outside.</summary>
    public static Mesh Box(Vector3 size, string name = "Box")
    {
        var b = new MeshBuilder();
        var h = size / 2f;
        foreach (var (n, right, down) in BoxFaces)
        {
            var center = n * h;
            var r = right * h;
            var d = down * h;
            b.AddQuad(center - r - d, center + r - d, center + r + d, center - r + d, n);
        }
        return b.Build(name);
    }

    public static Mesh Box(float width, float height, float depth, string name = "Box") => Box(new Vector3(width, height, depth), name);

    /// <summary>
    /// A flat rectangle in the XZ plane facing up, split into cells. The texture's top
    /// edge lies toward +Z (far from a camera looking along +Z), its left edge toward -X.
    /// </summary>
    public static Mesh Plane(float width, float depth, int cellsX = 1, int cellsZ = 1, string name = "Plane")
    {
        cellsX = Math.Max(1, cellsX);
        cellsZ = Math.Max(1, cellsZ);
        var b = new MeshBuilder();
        for (var z = 0; z <= cellsZ; z++)
        {
            for (var x = 0; x <= cellsX; x++)
            {
                var u = x / (float)cellsX;
                var v = z / (float)cellsZ;
                b.AddVertex(new Vector3((u - 0.5f) * width, 0f, (0.5f - v) * depth), Vector3.UnitY, new Vector2(u, v));
            }
        }
        for (var z = 0; z < cellsZ; z++)
        {
            for (var x = 0; x < cellsX; x++)
            {
                var i = z * (cellsX + 1) + x;
                b.AddQuadFacing(i, i + 1, i + cellsX + 2, i + cellsX + 1, Vector3.UnitY);
            }
        }
        return b.Build(name);
    }

    /// <summary>
    /// A rectangle in the XY plane whose front faces -Z, toward a camera looking along +Z;
    /// the texture is upright with its left edge toward -X. For sprites, signs and flags.
    /// </summary>
    public static Mesh Quad(float width, float height, string name = "Quad")
    {
        var b = new MeshBuilder();
        var w = width / 2f;
        var h = height / 2f;
        b.AddQuad(new Vector3(-w, h, 0), new Vector3(w, h, 0), new Vector3(w, -h, 0), new Vector3(-w, -h, 0), -Vector3.UnitZ);
        return b.Build(name);
    }

    /// <summary>A box with edges and corners rounded by <paramref name="radius"/>, each rounding made of <paramref name="segments"/> steps.</summary>
    public static Mesh RoundedBox(Vector3 size, float radius, int segments = 3, string name = "RoundedBox")
    {
        var h = size / 2f;
        radius = Math.Clamp(radius, 0f, MathF.Min(h.X, MathF.Min(h.Y, h.Z)));
        segments = Math.Max(1, segments);
        var inner = h - new Vector3(radius);
        var b = new MeshBuilder();
        foreach (var (n, right, down) in BoxFaces)
        {
            var rightExtent = MathF.Abs(Vector3.Dot(right, h));
            var downExtent = MathF.Abs(Vector3.Dot(down, h));
            var us = RoundedSteps(rightExtent, radius, segments);
            var vs = RoundedSteps(downExtent, radius, segments);
            var first = b.VertexCount;
            for (var j = 0; j < vs.Length; j++)
            {
                for (var i = 0; i < us.Length; i++)
                {
                    var onBox = n * h + right * us[i] + down * vs[j];
                    var core = Vector3.Clamp(onBox, -inner, inner);
                    var outward = onBox - core;
                    var normal = outward.LengthSquared() > 1e-12f ? Vector3.Normalize(outward) : n;
                    var uv = new Vector2((us[i] / rightExtent + 1f) / 2f, (vs[j] / downExtent + 1f) / 2f);
                    b.AddVertex(core + normal * radius, normal, uv);
                }
            }
            for (var j = 0; j < vs.Length - 1; j++)
            {
                for (var i = 0; i < us.Length - 1; i++)
                {
                    var a = first + j * us.Length + i;
                    b.AddQuadFacing(a, a + 1, a + us.Length + 1, a + us.Length, n);
                }
            }
        }
        return b.Build(name);
    }

    /// <summary>Joins meshes into one, each moved into place and tinted (per-part colour).</summary>
    public static Mesh Combine(string name, IEnumerable<MeshPart> parts)
    {
        var b = new MeshBuilder();
        foreach (var p in parts)
        {
            b.Append(p.Mesh, p.Matrix, p.Color);
        }
        return b.Build(name);
    }

    /// <summary>
    /// A copy where every triangle has its own corners and its face's normal: the hard-edged
    /// low-poly look. Triangles without area (the slivers at a sphere's poles) are left out.
    /// </summary>
    public static Mesh Faceted(Mesh mesh, string? name = null)
    {
        var b = new MeshBuilder();
        var t = mesh.Triangles;
        for (var i = 0; i < t.Length; i += 3)
        {
            var (p0, p1, p2) = (mesh.Vertices[t[i]], mesh.Vertices[t[i + 1]], mesh.Vertices[t[i + 2]]);
            var n = Vector3.Cross(p1 - p0, p2 - p0);
            if (n.LengthSquared() <= 1e-10f * (p1 - p0).LengthSquared() * (p2 - p0).LengthSquared())
            {
                continue;
            }
            var first = b.VertexCount;
            for (var k = 0; k < 3; k++)
            {
                b.Color = mesh.Colors[t[i + k]];
                b.AddVertex(mesh.Vertices[t[i + k]], n, mesh.Uvs[t[i + k]]);
            }
            b.AddTriangle(first, first + 1, first + 2);
        }
        return b.Build(name ?? mesh.Name);
    }

    /// <summary>A copy with every vertex colour set to one colour.</summary>
    public static Mesh Tinted(Mesh mesh, ColorRgba color, string? name = null)
    {
        var b = new MeshBuilder();
        b.Append(mesh, Matrix4x4.Identity, color);
        return b.Build(name ?? mesh.Name);
    }

    // Grid positions along one face axis: flat in the middle, bunched on the rounded edges.
    private static float[] RoundedSteps(float extent, float radius, int segments)
    {
        var steps = new List<float>();
        var flat = extent - radius;
        for (var k = 0; k <= segments; k++)
        {
            steps.Add(-flat - radius * MathF.Cos(k / (float)segments * MathF.PI / 2f));
        }
        for (var k = segments; k >= 0; k--)
        {
            var v = flat + radius * MathF.Cos(k / (float)segments * MathF.PI / 2f);
            if (v - steps[^1] > 1e-5f)
            {
                steps.Add(v);
            }
        }
        return steps.ToArray();
    }
}
