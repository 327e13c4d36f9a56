using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.Rendering.Procedural;
using static Zanvori.Game.Scenes.Visuals;

namespace Zanvori.Game.Scenes.Stadium;

/// <summary>The looks of the benches, ball carts, advertising boards and hanging flags.</summary>
internal static class StadiumVisuals
{
    public static void Apply(SceneObject stadium)
    {
        var bench = Bench();
        var cart = Cart();
        var banner = Resources.Load<TextureData>("Textures/banner");
        var flag = Resources.Load<TextureData>("Textures/flag_default");
        foreach (var t in stadium.Transform.SelfAndDescendants())
        {
            var o = t.Owner;
            if (o.CompareTag("banko"))
            {
                Mesh(o, bench, "Materials/bench");
            }
            else if (o.CompareTag("carrito"))
            {
                Mesh(o, cart, "Materials/bench");
            }
            else if (o.Name.StartsWith("valla_", StringComparison.Ordinal))
            {
                Mesh(o, Meshes.Box(4.2f, 0.9f, 0.12f), Own(o.Name, banner));
            }
            else if (o.Name is "flagP1" or "flagP2")
            {
                Mesh(o, Meshes.Quad(2.6f, 1.7f), Own(o.Name, flag));
            }
        }
    }

    private static Mesh Bench()
    {
        var white = ColorRgba.White;
        var leg = Meshes.Box(0.08f, 0.4f, 0.4f);
        return Meshes.Combine("banko",
        [
            new MeshPart(Meshes.Box(2.4f, 0.08f, 0.45f), new Vector3(0, 0.42f, 0), white),
            new MeshPart(Meshes.Box(2.4f, 0.5f, 0.06f), new Vector3(0, 0.7f, -0.22f), new ColorRgba(0.2f, 0.35f, 0.8f)),
            new MeshPart(leg, new Vector3(-1.1f, 0.2f, 0), new ColorRgba(0.4f, 0.4f, 0.45f)),
            new MeshPart(leg, new Vector3(1.1f, 0.2f, 0), new ColorRgba(0.4f, 0.4f, 0.45f)),
        ]);
    }

    /// <summary>A ball cart: a wire frame on wheels holding a load of balls.</summary>
    private static Mesh Cart()
    {
        var grey = new ColorRgba(0.35f, 0.36f, 0.4f);
        var orange = Content.Palette.BallOrange;
        var parts = new List<MeshPart>
        {
            new(Meshes.Box(1.0f, 0.05f, 0.5f), new Vector3(0, 0.25f, 0), grey),
            new(Meshes.Box(1.0f, 0.5f, 0.04f), new Vector3(0, 0.5f, 0.25f), grey),
            new(Meshes.Box(1.0f, 0.5f, 0.04f), new Vector3(0, 0.5f, -0.25f), grey),
        };
        var ball = Meshes.Sphere(0.12f, 8, 6);
        for (var i = 0; i < 8; i++)
        {
            parts.Add(new MeshPart(ball, new Vector3(-0.38f + (i % 4) * 0.25f, 0.42f + (i / 4) * 0.2f, (i % 2) * 0.12f - 0.06f), orange));
        }
        foreach (var x in new[] { -0.42f, 0.42f })
        {
            parts.Add(new MeshPart(Meshes.Cylinder(0.1f, 0.05f, 8), new Vector3(x, 0.1f, 0.2f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f), Vector3.One, grey));
            parts.Add(new MeshPart(Meshes.Cylinder(0.1f, 0.05f, 8), new Vector3(x, 0.1f, -0.2f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f), Vector3.One, grey));
        }
        return Meshes.Combine("carrito", parts);
    }
}
