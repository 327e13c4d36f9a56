using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.Rendering.Procedural;
using Zanvori.Game.Content;
using static Zanvori.Game.Content.KitTextures;

namespace Zanvori.Game.Scenes.Players;

/// <summary>
/// A low-poly humanoid made of parts under "piel": hips, chest, head and limbs, each
/// limb hung from its joint so the animations can swing it. Every part maps its faces
/// into one region of the kit texture, so the body's one material dresses them all.
/// </summary>
internal static class PlayerBody
{
    public static void Build(SceneObject body, Material? material)
    {
        var hips = Joint("cadera", body, new Vector3(0, 0.95f, 0));
        Part(hips, "shorts", new Vector3(0.42f, 0.3f, 0.25f), new Vector3(0, -0.05f, 0), Regions.Shorts);
        var chest = Joint("torso", hips, new Vector3(0, 0.1f, 0));
        Part(chest, "camiseta", new Vector3(0.46f, 0.58f, 0.26f), new Vector3(0, 0.3f, 0), Regions.Jersey, rounded: true);
        Part(chest, "cuello", new Vector3(0.11f, 0.1f, 0.11f), new Vector3(0, 0.63f, 0), Regions.Skin);
        var head = Joint("cabeza", chest, new Vector3(0, 0.68f, 0));
        Part(head, "cara", new Vector3(0.24f, 0.27f, 0.25f), new Vector3(0, 0.13f, 0), Regions.Face, rounded: true);
        Part(head, "pelo", new Vector3(0.26f, 0.07f, 0.27f), new Vector3(0, 0.27f, -0.01f), Regions.Hair);

        foreach (var side in new[] { -1f, 1f })
        {
            var name = side < 0 ? "izq" : "der";
            var shoulder = Joint($"brazo_{name}", chest, new Vector3(side * 0.29f, 0.55f, 0));
            Part(shoulder, "hombro", new Vector3(0.1f, 0.33f, 0.1f), new Vector3(0, -0.16f, 0), Regions.Skin);
            var elbow = Joint($"antebrazo_{name}", shoulder, new Vector3(0, -0.33f, 0));
            Part(elbow, "antebrazo", new Vector3(0.09f, 0.3f, 0.09f), new Vector3(0, -0.15f, 0), Regions.Skin);
            Part(elbow, "mano", new Vector3(0.1f, 0.1f, 0.06f), new Vector3(0, -0.34f, 0), Regions.Skin);

            var leg = Joint($"pierna_{name}", hips, new Vector3(side * 0.11f, -0.12f, 0));
            Part(leg, "muslo", new Vector3(0.15f, 0.38f, 0.15f), new Vector3(0, -0.19f, 0), Regions.Skin);
            var knee = Joint($"rodilla_{name}", leg, new Vector3(0, -0.4f, 0));
            Part(knee, "calcetin", new Vector3(0.12f, 0.36f, 0.12f), new Vector3(0, -0.18f, 0), Regions.Socks);
            Part(knee, "zapatilla", new Vector3(0.14f, 0.1f, 0.28f), new Vector3(0, -0.38f, 0.05f), Regions.Shoes);
        }
        body.AddComponent<SkinnedMeshRenderer>(s =>
        {
            s.Material = material;
            s.CastShadows = true;
        });
    }

    private static SceneObject Joint(string name, SceneObject parent, Vector3 at) => SceneBuild.Node(name, parent, at);

    private static void Part(SceneObject joint, string name, Vector3 size, Vector3 at, (int X, int Y, int W, int H) region, bool rounded = false)
    {
        var shape = rounded ? Meshes.RoundedBox(size, MathF.Min(size.X, size.Z) * 0.25f, 1) : Meshes.Box(size);
        var part = SceneBuild.Node(name, joint, at);
        part.AddComponent<MeshRenderer>(r => r.Mesh = InRegion(Meshes.Faceted(shape), region, name));
    }

    /// <summary>The mesh with its texture coordinates squeezed into one region of the kit atlas.</summary>
    public static Mesh InRegion(Mesh mesh, (int X, int Y, int W, int H) region, string name)
    {
        var uvs = new Vector2[mesh.Uvs.Length];
        var inset = 1.5f;
        for (var i = 0; i < uvs.Length; i++)
        {
            var u = (region.X + inset + mesh.Uvs[i].X * (region.W - 2 * inset)) / Size;
            var v = (region.Y + inset + mesh.Uvs[i].Y * (region.H - 2 * inset)) / Size;
            uvs[i] = new Vector2(u, v);
        }
        return new Mesh(name, mesh.Vertices, mesh.Normals, uvs, mesh.Colors, mesh.Triangles);
    }
}
