/*
 * Dresses the basket's ready-made nodes with meshes, a sprite, particle systems and a light. Apply
 * is the entry point: it looks up each node by its path below the basket, so the nodes must exist
 * before it runs. Sizes come from CourtLayout, which BasketPhysics uses too, so the visible parts
 * and their colliders change together. The net is the one shape built string by string, in Net and
 * StringBetween.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.Rendering.Procedural;
using Zanvori.Game.Content.Basket;
using static Zanvori.Game.Scenes.CourtLayout;
using static Zanvori.Game.Scenes.Visuals;

namespace Zanvori.Game.Scenes.Basket;

/// <summary>The basket's looks: padded pole, arm, glass backboard with its marks, glowing rim, the net, fire, points and light.</summary>
internal static class BasketVisuals
{
    /// <summary>
    /// Points round the rim where strings start. Each point gets two strings, so 14 points make 28.
    /// </summary>
    public const int NetStrings = 14;
    /// <summary>
    /// Equal to the height of BasketPhysics.NetTriggerSize; change both together.
    /// </summary>
    public const float NetDepth = 0.45f;
    public const float NetBottomRadius = 0.27f;

    public static void Apply(SceneObject basket)
    {
        var t = basket.Transform;
        var poleHeight = BackboardCenterY - FloorTopY + 0.2f;
        // The mesh is raised by half its height so the pole stands on its node, as its collider
        // does.
        Mesh(Child(t, "poste"), Offset(Meshes.Cylinder(0.1f, poleHeight, 10), new Vector3(0, poleHeight / 2f, 0)), "Materials/metal");
        Mesh(Child(t, "poste/protector_poste"), Meshes.RoundedBox(new Vector3(0.42f, 1.6f, 0.42f), 0.06f), "Materials/protector_1_blue");
        Mesh(Child(t, "brazo"), Meshes.Box(0.12f, 0.12f, PoleZ - BackboardFaceZ), "Materials/metal");
        Mesh(Child(t, "tablero"), Meshes.Box(BackboardWidth, BackboardHeight, BackboardThickness), "Materials/tablero_stadium");
        Mesh(Child(t, "protector_tablero"), Meshes.RoundedBox(new Vector3(BackboardWidth + 0.04f, 0.09f, 0.12f), 0.03f), "Materials/protector_2_blue");
        Child(t, "tablero_sin_fondo_w").AddComponent<SpriteRenderer>(s =>
        {
            s.Sprite = Resources.Load<Sprite>("Sprites/tablero_sin_fondo_w");
            // Makes 360 sprite pixels span exactly the backboard's width.
            s.PixelsPerUnit = 360f / BackboardWidth;
        });

        Mesh(Child(t, "aro"), Meshes.Torus(RimRadius, RimTubeRadius, 24, 6), "Materials/Glow");
        // Fills the gap from the backboard's face to the rim's nearest edge, plus 0.02 of overlap.
        Mesh(Child(t, "aro_estabilizador1"), Meshes.Box(0.16f, 0.05f, BackboardFaceZ - HoopCenter.Z - RimRadius + 0.02f), "Materials/Glow");

        var netShape = Child(t, "red/red_shape");
        // The strings hang on a child of the net shape, so they follow it when the net's animation
        // moves it.
        var strings = new SceneObject("red_malla", netShape.Transform);
        Mesh(strings, Net(), Load("Materials/plastic_white"));
        netShape.AddComponent<SkinnedMeshRenderer>(s => s.Material = Load("Materials/plastic_white"));

        Child(t, "PSaroFire").AddComponent<ParticleSystem>(p =>
        {
            p.Material = Load("Materials/particle_fire");
            BasketParticles.FireLook(p);
        });
        Child(t, "particulas_points").AddComponent<ParticleSystem>(BasketParticles.DressPoints);
        // BasketSetup adds a light with these same values only when the node has none, so keep the
        // two in step.
        Child(t, "canasta Light").AddComponent<Light>(l =>
        {
            l.Type = LightType.Spot;
            l.Range = 9f;
            l.SpotAngle = 50f;
            l.Intensity = 3f;
        }).Enabled = false; // off until a basket lights it in the scorer's colour
        Child(t, "canasta Light").Rotated(70f, 0, 0);
    }

    /// <summary>
    /// A path that finds nothing fails here with a null reference, so renaming a node means
    /// renaming it here.
    /// </summary>
    private static SceneObject Child(Transform basket, string path) => basket.Find(path)!.Owner;

    /// <summary>The net's strings: slanted from the rim down to a narrower bottom, crossing once.</summary>
    private static Mesh Net()
    {
        var parts = new List<MeshPart>();
        var top = 0.25f;
        for (var i = 0; i < NetStrings; i++)
        {
            var a0 = MathF.Tau * i / NetStrings;
            // One and a half steps on, about 38.6 degrees for 14 points. The string forward from
            // point i and the one back from point i + 3 therefore share a bottom end.
            var a1 = a0 + MathF.Tau / NetStrings * 1.5f;
            var from = new Vector3(MathF.Cos(a0) * RimRadius, top, MathF.Sin(a0) * RimRadius);
            var to = new Vector3(MathF.Cos(a1) * NetBottomRadius, top - NetDepth, MathF.Sin(a1) * NetBottomRadius);
            parts.Add(StringBetween(from, to));
            var back = new Vector3(MathF.Cos(a0 - MathF.Tau / NetStrings * 1.5f) * NetBottomRadius, top - NetDepth, MathF.Sin(a0 - MathF.Tau / NetStrings * 1.5f) * NetBottomRadius);
            parts.Add(StringBetween(from, back));
        }
        // Takes the mean of both radii and sits halfway down, at 0.25 - 0.225 = 0.025.
        var ring = Meshes.Torus((RimRadius + NetBottomRadius) / 2f, 0.008f, 20, 3);
        parts.Add(new MeshPart(ring, new Vector3(0, top - NetDepth / 2f, 0), ColorRgba.White));
        return Meshes.Combine("red", parts);
    }

    private static MeshPart StringBetween(Vector3 from, Vector3 to)
    {
        // The box is as long in Z as the string, is turned so Z runs along d, and is centred on
        // the midpoint. The ends lie at different angles, so d is never parallel to the up vector.
        var d = to - from;
        var box = Meshes.Box(0.012f, 0.012f, d.Length());
        return new MeshPart(box, (from + to) / 2f, Rotations.LookRotation(d, Vector3.UnitY), Vector3.One, ColorRgba.White);
    }
}
