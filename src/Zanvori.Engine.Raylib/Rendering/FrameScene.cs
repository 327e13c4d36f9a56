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
    private readonly Dictionary<(Mesh Mesh, Material Material), List<Matrix4x4>> groups = [];

    public List<(Mesh Mesh, Material Material, List<Matrix4x4> Transforms)> Solid { get; } = [];

    public List<MeshRenderer> Blended { get; } = [];

    public List<Zanvori.Engine.Core.Component> Effects { get; } = [];

    public FrameLights Lights { get; } = new();

    public int SolidInstanceCount { get; private set; }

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
            list.Add(RaylibMatrix.From(mr.Transform.LocalToWorldMatrix));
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
