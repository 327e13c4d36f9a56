using Zanvori.Engine.Core;

namespace Zanvori.Engine.Rendering;

/// <summary>
/// Everything the renderer draws this frame: components join while they are
/// enabled on an active object and leave when disabled or destroyed. It lives as a
/// world system, so resetting the world forgets it.
/// </summary>
public sealed class RenderRegistry : IEngineSystem
{
    private static RenderRegistry? current;
    private bool stale;

    internal ComponentSet<Renderer> Renderers { get; } = new();

    internal ComponentSet<Camera> Cameras { get; } = new();

    internal ComponentSet<Light> Lights { get; } = new();

    internal ComponentSet<Component> Effects { get; } = new();

    internal ComponentSet<PlanarReflection> Reflections { get; } = new();

    internal ComponentSet<SkinnedMeshRenderer> Bodies { get; } = new();

    /// <summary>Cameras whose Render() was called since the last drawing.</summary>
    internal ComponentSet<Camera> OnDemand { get; } = new();

    internal RenderSettings Settings { get; } = new();

    internal List<ImmediateQuad> Quads { get; } = [];

    public static RenderRegistry Current
    {
        get
        {
            if (current is null || current.stale)
            {
                current = World.GetOrAddSystem(() => new RenderRegistry());
            }
            return current;
        }
    }

    public int RendererCount => Renderers.Count;

    public int CameraCount => Cameras.Count;

    public int LightCount => Lights.Count;

    void IEngineSystem.Reset() => stale = true;
}
