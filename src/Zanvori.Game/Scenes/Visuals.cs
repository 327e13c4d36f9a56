using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.Rendering.Procedural;

namespace Zanvori.Game.Scenes;

/// <summary>Shorthands for giving scene objects their looks.</summary>
internal static class Visuals
{
    public static MeshRenderer Mesh(SceneObject obj, Mesh mesh, string materialPath) => Mesh(obj, mesh, Load(materialPath));

    public static MeshRenderer Mesh(SceneObject obj, Mesh mesh, Material? material, bool castShadows = false) =>
        obj.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            r.Material = material;
            r.CastShadows = castShadows;
        });

    public static Material? Load(string materialPath) => Resources.Load<Material>(materialPath);

    /// <summary>A material of its own for an object whose texture is changed at run time (flags, banners).</summary>
    public static Material Own(string name, Texture? texture, ColorRgba? color = null)
    {
        var m = new Material(name, color ?? ColorRgba.White) { DoubleSided = true };
        m.MainTexture = texture;
        return m;
    }

    /// <summary>A copy of a mesh moved by <paramref name="offset"/>.</summary>
    public static Mesh Offset(Mesh mesh, Vector3 offset, string? name = null)
    {
        var b = new MeshBuilder();
        b.Append(mesh, Matrix4x4.CreateTranslation(offset), ColorRgba.White);
        return b.Build(name ?? mesh.Name);
    }

    /// <summary>A flat rectangle lying on the floor, its texture's top toward +Z.</summary>
    public static Mesh FloorPatch(float width, float depth, string name = "FloorPatch") => Meshes.Plane(width, depth, name: name);

    public static TextMesh3D WorldText(SceneObject obj, string text, float size, ColorRgba color, ColorRgba? outline = null) =>
        obj.AddComponent<TextMesh3D>(t =>
        {
            t.Text = text;
            t.FontSize = size;
            t.Color = color;
            t.OutlineColor = outline;
        });
}
