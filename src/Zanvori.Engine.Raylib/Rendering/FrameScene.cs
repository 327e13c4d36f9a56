using System.Numerics;
using Zanvori.Engine.Rendering;

namespace Zanvori.Engine.Raylib.Rendering;

/// <summary>
/// What one frame draws, gathered once and shared by every camera pass: solid
/// renderers grouped by mesh and material (each group one instanced draw), the
/// blended renderers and the effects.
/// </summary>
internal sealed class FrameScene
{
    /// <summary>
    /// Copies are grouped by cells of this size as well, so that a light or a shadow
    /// only costs the groups near it and culling can drop whole groups.
    /// </summary>
    public const float CellSize = 8f;

    private readonly Dictionary<(Mesh Mesh, Material Material, int X, int Y, int Z), SolidGroup> groups = [];

    public List<SolidGroup> Solid { get; } = [];

    public List<MeshRenderer> Blended { get; } = [];

    public List<Zanvori.Engine.Core.Component> Effects { get; } = [];

    public FrameLights Lights { get; } = new();

    public int SolidInstanceCount { get; private set; }

    /// <summary>Orders the solid groups by their nearest copy, so big near things hide far ones early.</summary>
    public void SortSolidNearFirst(Vector3 eye)
    {
        foreach (var g in Solid)
        {
            g.Nearest = Nearest(g.Instances, eye);
        }
        Solid.Sort((a, b) => a.Nearest.CompareTo(b.Nearest));
    }

    private static float Nearest(List<Instance> instances, Vector3 eye)
    {
        var best = float.MaxValue;
        foreach (var i in instances)
        {
            best = MathF.Min(best, MathF.Max(0f, Vector3.Distance(i.Center, eye) - i.Radius));
        }
        return best;
    }

    public void Gather(RenderRegistry registry, Vector3 eye)
    {
        foreach (var g in groups.Values)
        {
            g.Instances.Clear();
        }
        Solid.Clear();
        Blended.Clear();
        Effects.Clear();
        SolidInstanceCount = 0;
        foreach (var r in registry.Renderers.Items)
        {
            if (r is not MeshRenderer mr || !mr.ShouldDraw)
            {
                continue;
            }
            var material = mr.Material!;
            if (material.IsBlended)
            {
                Blended.Add(mr);
                continue;
            }
            var world = mr.Transform.LocalToWorldMatrix;
            var mesh = mr.Mesh!;
            if (mesh.Lod is not null)
            {
                // Picked by the distance from the main camera; reflections take the simplest stand-in anyway.
                mesh = mesh.ForDistance(Vector3.Distance(world.Translation, eye));
            }
            var bounds = mesh.Bounds.Transformed(world);
            var c = bounds.Center / CellSize;
            var key = (mesh, material, (int)MathF.Floor(c.X), (int)MathF.Floor(c.Y), (int)MathF.Floor(c.Z));
            if (!groups.TryGetValue(key, out var group))
            {
                group = new SolidGroup(mesh, material);
                groups[key] = group;
            }
            group.Bounds = group.Instances.Count == 0 ? bounds : group.Bounds.Encapsulate(bounds);
            group.Instances.Add(new Instance(RaylibMatrix.From(world), bounds.Center, bounds.Extents.Length()));
            SolidInstanceCount++;
        }
        foreach (var g in groups.Values)
        {
            if (g.Instances.Count > 0)
            {
                Solid.Add(g);
            }
        }
        if (groups.Count > Solid.Count * 2 + 64)
        {
            // Forget groups no longer drawn so swapped materials do not pile up.
            foreach (var key in groups.Where(g => g.Value.Instances.Count == 0).Select(g => g.Key).ToList())
            {
                groups.Remove(key);
            }
        }
        Effects.AddRange(registry.Effects.Items);
        Lights.Gather(registry, eye);
    }
}

/// <summary>The copies of one mesh with one material, drawn together, and the box around them all.</summary>
internal sealed class SolidGroup(Mesh mesh, Material material)
{
    public Mesh Mesh { get; } = mesh;

    public Material Material { get; } = material;

    public List<Instance> Instances { get; } = [];

    public Bounds Bounds { get; set; }

    public float Nearest { get; set; }
}

/// <summary>One drawn copy of a mesh: its transform as raylib takes it and a sphere around it for culling.</summary>
internal readonly record struct Instance(Matrix4x4 Transform, Vector3 Center, float Radius);
