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
    private readonly Dictionary<(Mesh Mesh, Material Material), List<Instance>> groups = [];

    public List<(Mesh Mesh, Material Material, List<Instance> Instances)> Solid { get; } = [];

    public List<MeshRenderer> Blended { get; } = [];

    public List<Zanvori.Engine.Core.Component> Effects { get; } = [];

    public FrameLights Lights { get; } = new();

    public int SolidInstanceCount { get; private set; }

    /// <summary>Orders the solid groups by their nearest copy, so big near things hide far ones early.</summary>
    public void SortSolidNearFirst(Vector3 eye)
    {
        Solid.Sort((a, b) => Nearest(a.Instances, eye).CompareTo(Nearest(b.Instances, eye)));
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
        foreach (var list in groups.Values)
        {
            list.Clear();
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
            var key = (mr.Mesh!, material);
            if (!groups.TryGetValue(key, out var list))
            {
                list = [];
                groups[key] = list;
            }
            var world = mr.Transform.LocalToWorldMatrix;
            var bounds = mr.Mesh!.Bounds.Transformed(world);
            list.Add(new Instance(RaylibMatrix.From(world), bounds.Center, bounds.Extents.Length()));
            SolidInstanceCount++;
        }
        foreach (var (key, list) in groups)
        {
            if (list.Count > 0)
            {
                Solid.Add((key.Mesh, key.Material, list));
            }
        }
        if (groups.Count > Solid.Count * 2 + 64)
        {
            // Forget groups no longer drawn so swapped materials do not pile up.
            foreach (var key in groups.Where(g => g.Value.Count == 0).Select(g => g.Key).ToList())
            {
                groups.Remove(key);
            }
        }
        Effects.AddRange(registry.Effects.Items);
        Lights.Gather(registry, eye);
    }
}

/// <summary>One drawn copy of a mesh: its transform as raylib takes it and a sphere around it for culling.</summary>
internal readonly record struct Instance(Matrix4x4 Transform, Vector3 Center, float Radius);
