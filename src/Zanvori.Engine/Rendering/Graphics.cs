using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.Rendering;

/// <summary>
/// Immediate-mode drawing: quads asked for during a frame's updates are drawn in
/// that frame only, with the material's colour and main texture (unlit). World quads
/// are drawn in every window camera's view, screen quads over all of them.
/// </summary>
public static class Graphics
{
    private static readonly Vector2[] DefaultUvs = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)];

    /// <summary>
    /// A quad over part of the view: corners (x, y) in 0..1 from the bottom-left.
    /// With no corners it covers the whole view; with no uvs the texture stands upright.
    /// </summary>
    public static void DrawScreenQuad(Material material, Vector2[]? corners = null, Vector2[]? uvs = null)
    {
        var c = corners ?? [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        Check(c.Length, uvs);
        Add(new ImmediateQuad(material, c.Select(p => new Vector3(p, 0f)).ToArray(), uvs ?? DefaultUvs, false, Time.FrameCount));
    }

    /// <summary>A quad in the world with corners in order around it; drawn from both sides.</summary>
    public static void DrawWorldQuad(Material material, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2[]? uvs = null)
    {
        Check(4, uvs);
        Add(new ImmediateQuad(material, [a, b, c, d], uvs ?? DefaultUvs, true, Time.FrameCount));
    }

    /// <summary>The quads asked for in the current frame.</summary>
    public static IReadOnlyList<ImmediateQuad> PendingQuads
    {
        get
        {
            var list = RenderRegistry.Current.Quads;
            list.RemoveAll(q => q.Frame != Time.FrameCount);
            return list;
        }
    }

    private static void Add(ImmediateQuad quad)
    {
        var list = RenderRegistry.Current.Quads;
        list.RemoveAll(q => q.Frame != quad.Frame);
        list.Add(quad);
    }

    private static void Check(int corners, Vector2[]? uvs)
    {
        if (corners != 4 || (uvs is not null && uvs.Length != 4))
        {
            throw new ArgumentException("a quad takes exactly 4 corners and 4 texture coordinates");
        }
    }
}
