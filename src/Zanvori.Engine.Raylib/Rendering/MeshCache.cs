/*
 * Keeps one uploaded raylib mesh for each engine mesh in use. Get uploads on first request and
 * again when the version differs, freeing the old copy first. A weak table looks entries up
 * without keeping meshes alive, while a list holds on to the entries so that Sweep can free the
 * GPU side once a mesh is collected. Dispose frees whatever remains. Because a later Get may
 * unload and replace a copy, callers should ask again for each draw instead of storing the result.
 */
using System.Runtime.CompilerServices;
using Zanvori.Engine.Rendering;
using RL = Raylib_cs.Raylib;
using RlMesh = Raylib_cs.Mesh;

namespace Zanvori.Engine.Raylib.Rendering;

/// <summary>
/// GPU copies of engine meshes, uploaded on first use and again when a mesh's
/// version moves. Meshes over 65,535 vertices are sent unindexed (raylib indices are 16-bit).
/// </summary>
internal sealed class MeshCache : IDisposable
{
    private sealed class Entry
    {
        public RlMesh Gpu;
        /// <summary>
        /// -1 means that nothing has been uploaded yet.
        /// </summary>
        public int Version = -1;
    }

    private readonly ConditionalWeakTable<Mesh, Entry> entries = new();
    /// <summary>
    /// Holds entries strongly but their meshes weakly; without it, the handles needed for unloading
    /// would vanish together with the mesh.
    /// </summary>
    private readonly List<(WeakReference<Mesh> Owner, Entry Entry)> all = [];

    public RlMesh Get(Mesh mesh)
    {
        if (!entries.TryGetValue(mesh, out var e))
        {
            e = new Entry();
            entries.Add(mesh, e);
            all.Add((new WeakReference<Mesh>(mesh), e));
        }
        if (e.Version != mesh.Version)
        {
            if (e.Version >= 0)
            {
                RL.UnloadMesh(e.Gpu);
            }
            e.Gpu = Upload(mesh);
            e.Version = mesh.Version;
        }
        return e.Gpu;
    }

    /// <summary>Frees the GPU copies of meshes that have been garbage collected.</summary>
    public void Sweep()
    {
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (!all[i].Owner.TryGetTarget(out _))
            {
                if (all[i].Entry.Version >= 0)
                {
                    RL.UnloadMesh(all[i].Entry.Gpu);
                }
                // The last entry takes the freed place. It was checked earlier in this backward
                // walk, so none is missed.
                all[i] = all[^1];
                all.RemoveAt(all.Count - 1);
            }
        }
    }

    public void Dispose()
    {
        foreach (var (_, e) in all)
        {
            if (e.Version >= 0)
            {
                RL.UnloadMesh(e.Gpu);
                e.Version = -1;
            }
        }
        all.Clear();
        entries.Clear();
    }

    private static unsafe RlMesh Upload(Mesh mesh)
    {
        // With 65,535 vertices the highest index is 65,534, which still fits in 16 bits.
        var indexed = mesh.VertexCount <= ushort.MaxValue;
        var order = indexed ? null : mesh.Triangles;
        // Without indices, each triangle corner needs a vertex of its own: 70,000 vertices used by
        // 100,000 triangles become 300,000.
        var count = indexed ? mesh.VertexCount : mesh.Triangles.Length;
        // The arrays come from raylib's allocator because UnloadMesh frees them with its own;
        // managed or pinned memory would not do here.
        var gpu = new RlMesh
        {
            VertexCount = count,
            TriangleCount = mesh.TriangleCount,
            Vertices = (float*)RL.MemAlloc((uint)(count * 3 * sizeof(float))),
            Normals = (float*)RL.MemAlloc((uint)(count * 3 * sizeof(float))),
            TexCoords = (float*)RL.MemAlloc((uint)(count * 2 * sizeof(float))),
            Colors = (byte*)RL.MemAlloc((uint)(count * 4)),
        };
        for (var i = 0; i < count; i++)
        {
            // Copies vertices straight across when indexed; otherwise follows the triangle list,
            // repeating shared vertices.
            var v = order is null ? i : order[i];
            var p = mesh.Vertices[v];
            var n = mesh.Normals[v];
            var uv = mesh.Uvs[v];
            var (r, g, b, a) = mesh.Colors[v].ToBytes();
            gpu.Vertices[i * 3] = p.X;
            gpu.Vertices[i * 3 + 1] = p.Y;
            gpu.Vertices[i * 3 + 2] = p.Z;
            gpu.Normals[i * 3] = n.X;
            gpu.Normals[i * 3 + 1] = n.Y;
            gpu.Normals[i * 3 + 2] = n.Z;
            gpu.TexCoords[i * 2] = uv.X;
            gpu.TexCoords[i * 2 + 1] = uv.Y;
            gpu.Colors[i * 4] = r;
            gpu.Colors[i * 4 + 1] = g;
            gpu.Colors[i * 4 + 2] = b;
            gpu.Colors[i * 4 + 3] = a;
        }
        if (indexed)
        {
            gpu.Indices = (ushort*)RL.MemAlloc((uint)(mesh.Triangles.Length * sizeof(ushort)));
            for (var i = 0; i < mesh.Triangles.Length; i++)
            {
                // The cast loses nothing, as valid indices lie below VertexCount, which was
                // checked above.
                gpu.Indices[i] = (ushort)mesh.Triangles[i];
            }
        }
        // Fills in the buffer ids on gpu, so the struct must be returned after this call. False
        // asks for static buffers, in keeping with changed meshes being uploaded anew.
        RL.UploadMesh(ref gpu, false);
        return gpu;
    }
}
