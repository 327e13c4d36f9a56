/*
 * Assembles the seated spectator out of a few low-detail meshes and registers it as an object
 * template. Register adds the skin and trousers materials and the template, whose builder is
 * Build. Build creates the meshes on its first run, then sets up a root, one body child and five
 * parts under it, and gives the root the controller from AudienceAnimations. Parts without a
 * material of their own are left to the body's, which is how one shirt material colours torso and
 * arms.
 */
using System.Numerics;
using Zanvori.Engine.Animation;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.Rendering.Procedural;

namespace Zanvori.Game.Content;

/// <summary>
/// The spectator template "Prefabs/audience": a seated figure facing +Z whose body child
/// "Audience" takes the shirt material; head, hands and trousers keep their own. The
/// template's origin lies below and in front of the hips, where the dressing puts it
/// on a seat.
/// </summary>
public static class AudienceFigure
{
    public const string TemplatePath = "Prefabs/audience";
    /// <summary>
    /// Audience collects the crowd by this same text through its own constant, so a change here
    /// alone would leave it with no spectators.
    /// </summary>
    public const string Tag = "espectador";
    public const string BodyName = "Audience";
    public const string SkinMaterialPath = "Materials/audience_skin";
    public const string TrousersMaterialPath = "Materials/audience_trousers";

    /// <summary>The hips in the template's space.</summary>
    public static readonly Vector3 Hips = new(0f, 0.8f, -0.65f);
    /// <summary>
    /// Static fields initialise in textual order, so Hips has to stay above the shoulders. The
    /// result here is (-0.25, 1.38, -0.65).
    /// </summary>
    public static readonly Vector3 LeftShoulder = Hips + new Vector3(-0.25f, 0.58f, 0f);
    public static readonly Vector3 RightShoulder = Hips + new Vector3(0.25f, 0.58f, 0f);

    /// <summary>
    /// The meshes are built once and shared by the figures, so changing one at run time would
    /// change every spectator that uses it.
    /// </summary>
    private static Mesh? torso;
    private static Mesh? head;
    private static Mesh? arm;
    private static Mesh? legs;

    public static void Register()
    {
        Resources.RegisterFactory(SkinMaterialPath, () => Materials.Lit("audience_skin", Palette.SkinTone(Palette.SkinNames[1])));
        Resources.RegisterFactory(TrousersMaterialPath, () => Materials.Lit("audience_trousers", new ColorRgba(0.16f, 0.18f, 0.26f)));
        Resources.Register(TemplatePath, new ObjectTemplate("audience", Build));
    }

    public static SceneObject Build()
    {
        torso ??= Meshes.Faceted(Meshes.Capsule(0.2f, 0.66f, 6, 2));
        head ??= Meshes.Faceted(Meshes.Sphere(0.15f, 6, 4));
        // The 0.5-long box is shifted down by half its length, which puts the part's origin at the
        // top of the arm. The clips' rotations therefore swing it from the shoulder and not around
        // its middle.
        arm ??= Meshes.Combine("audience_brazo", [new MeshPart(Meshes.Box(0.11f, 0.5f, 0.11f), new Vector3(0f, -0.25f, 0f), ColorRgba.White)]);
        // Measured from the hips: the first box reaches forward as the thighs, the second hangs at
        // its front end as the lower legs.
        legs ??= Meshes.Combine("audience_piernas",
        [
            new MeshPart(Meshes.Box(0.38f, 0.16f, 0.5f), new Vector3(0f, 0f, 0.22f), ColorRgba.White),
            new MeshPart(Meshes.Box(0.36f, 0.52f, 0.15f), new Vector3(0f, -0.3f, 0.46f), ColorRgba.White),
        ]);

        var root = new SceneObject("audience") { Tag = Tag };
        var body = new SceneObject(BodyName, root.Transform);
        Part(body, "Torso", torso, Hips + new Vector3(0f, 0.33f, 0f), null);
        Part(body, "Head", head, Hips + new Vector3(0f, 0.82f, 0.02f), SkinMaterialPath);
        Part(body, "BrazoIzq", arm, LeftShoulder, null);
        Part(body, "BrazoDer", arm, RightShoulder, null);
        Part(body, "Piernas", legs, Hips, TrousersMaterialPath);
        body.AddComponent<SkinnedMeshRenderer>();
        root.AddComponent<Animator>(a => a.Controller = AudienceAnimations.Controller());
        return root;
    }

    private static void Part(SceneObject body, string name, Mesh mesh, Vector3 position, string? ownMaterial)
    {
        var part = new SceneObject(name, body.Transform);
        part.Transform.LocalPosition = position;
        // With no path, or if the load gives null, the renderer's body-material setting stays
        // untouched; only a loaded material switches it off.
        var material = ownMaterial is null ? null : Resources.Load<Material>(ownMaterial);
        part.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            if (material is not null)
            {
                r.Material = material;
                r.UsesBodyMaterial = false;
            }
        });
    }
}
