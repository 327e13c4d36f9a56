/*
 * Renders a frame's solid and blended meshes for one view and counts the draw calls and vertices.
 * Draw stores the view and lights, culls and sorts the solid groups, and passes their visible
 * copies to DrawGroup; blended renderers follow one by one with depth writes off. Before each mesh
 * draw, Apply chooses a shader variant, fills the shared raylib material and sets culling.
 * Uniforms that hold for the whole view are sent once per variant and pass, tracked by a pass
 * number. Apply and its helpers read the stored view and lights, so they work only within Draw.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Zanvori.Engine.Rendering;
using EngineBlend = Zanvori.Engine.Rendering.BlendMode;
using EngineMaterial = Zanvori.Engine.Rendering.Material;
using EngineMesh = Zanvori.Engine.Rendering.Mesh;
using RL = Raylib_cs.Raylib;
using RlBlend = Raylib_cs.BlendMode;

namespace Zanvori.Engine.Raylib.Rendering;

/// <summary>
/// Draws the lit meshes of a frame for one view: solid groups first, nearest first
/// (instanced when a mesh and material repeat), then blended renderers back to
/// front. Each draw uses the shader variant with only the features it needs.
/// </summary>
internal sealed class MeshPass(LitShaders shaders, MeshCache meshes, GpuTextures textures) : IDisposable
{
    /// <summary>Groups at least this big go out as one instanced draw.</summary>
    public const int InstancingThreshold = 4;

    /// <summary>
    /// Used when a material has a reflection texture but sets no strength.
    /// </summary>
    private const float DefaultReflectionStrength = 0.3f;
    /// <summary>
    /// The numbers rlgl's SetCullFace takes for the side to discard.
    /// </summary>
    private const int CullFront = 0;
    private const int CullBack = 1;

    private readonly List<(float Distance, MeshRenderer Renderer)> blended = [];
    private readonly List<Matrix4x4> visible = [];
    private readonly List<(float Distance, Matrix4x4 Transform)> nearFirst = [];
    /// <summary>
    /// The pass in which each variant last received the view-wide uniforms; Apply compares it with
    /// the current number.
    /// </summary>
    private readonly Dictionary<SceneShader, int> passOfShader = [];
    /// <summary>
    /// One raylib material serves all draws. Apply rewrites its shader and maps each time, so its
    /// contents hold only until the next Apply.
    /// </summary>
    private Raylib_cs.Material gpuMaterial = RL.LoadMaterialDefault();
    private FrameLights? lights;
    private ViewSetup view;
    private int pass;

    public int DrawCalls { get; private set; }

    /// <summary>Vertices sent by the last pass, every copy counted.</summary>
    public int Vertices { get; private set; }

    public void Draw(FrameScene scene, ViewSetup setup)
    {
        DrawCalls = 0;
        Vertices = 0;
        // A new number makes the entries in passOfShader stale at once, without clearing the
        // dictionary.
        pass++;
        view = setup;
        lights = scene.Lights;
        // Batched geometry must go out under the old matrices before they are replaced.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(RaylibMatrix.From(view.Projection));
        Rlgl.SetMatrixModelView(RaylibMatrix.From(view.View));
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(RlBlend.Alpha);
        // Sorted again for each view, because the scene is shared between passes and their eyes
        // differ.
        scene.SortSolidNearFirst(view.Eye);

        foreach (var group in scene.Solid)
        {
            // Skips materials that sample the texture being rendered into, which GL leaves
            // undefined, and groups whose whole box is out of view.
            if ((view.Target is not null && group.Material.Samples(view.Target))
                || !view.Culling.Intersects(group.Bounds))
            {
                continue;
            }
            nearFirst.Clear();
            foreach (var i in group.Instances)
            {
                // A group's box may be partly in view, so each copy's sphere is tested as well.
                if (view.Culling.Intersects(i.Center, i.Radius))
                {
                    nearFirst.Add((Vector3.DistanceSquared(i.Center, view.Eye), i.Transform));
                }
            }
            // Near copies first let the depth test skip the shading of what they hide.
            nearFirst.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
            visible.Clear();
            foreach (var (_, t) in nearFirst)
            {
                visible.Add(t);
            }
            if (visible.Count > 0)
            {
                // A reflection is drawn at a fraction of the view's size and shows faintly: the simplest stand-in does.
                var mesh = Mirrored ? group.Mesh.ForDistance(float.PositiveInfinity) : group.Mesh;
                // The bounds cover the whole group, not just the visible copies, so lights and
                // shadows are chosen for all of them together.
                DrawGroup(mesh, group.Material, group.Bounds, visible);
            }
        }

        blended.Clear();
        foreach (var r in scene.Blended)
        {
            var b = r.WorldBounds;
            if ((view.Target is null || !r.Material!.Samples(view.Target)) && view.Culling.Intersects(b))
            {
                blended.Add((Vector3.DistanceSquared(b.Center, view.Eye), r));
            }
        }
        // Farthest first, so that nearer surfaces blend over those behind them.
        blended.Sort((a, b) => b.Distance.CompareTo(a.Distance));
        if (blended.Count > 0)
        {
            // Blended surfaces are still tested against solid depth but write none, so they do not
            // hide blended ones drawn later.
            Rlgl.DisableDepthMask();
            foreach (var (_, r) in blended)
            {
                var m = r.Material!;
                Rlgl.SetBlendMode(m.BlendMode == EngineBlend.Additive ? RlBlend.Additive : RlBlend.Alpha);
                // Blended renderers go out singly even when mesh and material repeat, since
                // grouping would break the order by distance.
                Apply(m, r.WorldBounds, instanced: false);
                RL.DrawMesh(meshes.Get(r.Mesh!), gpuMaterial, RaylibMatrix.From(r.Transform.LocalToWorldMatrix));
                DrawCalls++;
                Vertices += r.Mesh!.VertexCount;
            }
            Rlgl.EnableDepthMask();
            Rlgl.SetBlendMode(RlBlend.Alpha);
        }
        // Apply changes culling per material, so the usual state is put back for whatever draws
        // next.
        Rlgl.SetCullFace(CullBack);
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// A view with a clip plane is treated as a reflection; an all-zero plane means that there is
    /// none.
    /// </summary>
    private bool Mirrored => view.ClipPlane != Vector4.Zero;

    private static bool ReachesUnderPlane(Bounds bounds, Vector4 plane)
    {
        var n = new Vector3(plane.X, plane.Y, plane.Z);
        // The signed distance of the box corner farthest below the plane: the centre's distance
        // less the box's half-size along the normal. For a plane facing up at height 0 and a
        // centre at 2, a half-height of 3 gives -1 and reaches under, while 1 gives 1 and does
        // not. The box may be tested against any plane direction because the normal's absolute
        // values are used.
        var lowest = Vector3.Dot(n, bounds.Center) + plane.W - Vector3.Dot(Vector3.Abs(n), bounds.Extents);
        return lowest < 0f;
    }

    public void Dispose()
    {
        // The default material's maps array is ours to free; its texture and shader are raylib's defaults.
        unsafe
        {
            RL.MemFree(gpuMaterial.Maps);
        }
    }

    private unsafe void DrawGroup(EngineMesh mesh, EngineMaterial material, Bounds bounds, List<Matrix4x4> transforms)
    {
        var gpu = meshes.Get(mesh);
        Vertices += mesh.VertexCount * transforms.Count;
        if (transforms.Count >= InstancingThreshold)
        {
            Apply(material, bounds, instanced: true);
            // A view of the list's own array, so the copies reach raylib without another
            // allocation. The list must not grow while the span is in use.
            var span = CollectionsMarshal.AsSpan(transforms);
            fixed (Matrix4x4* p = span)
            {
                RL.DrawMeshInstanced(gpu, gpuMaterial, p, span.Length);
            }
            DrawCalls++;
            return;
        }
        // Called once for the loop, since all the copies share material and bounds.
        Apply(material, bounds, instanced: false);
        foreach (var t in transforms)
        {
            RL.DrawMesh(gpu, gpuMaterial, t);
            DrawCalls++;
        }
    }

    /// <summary>
    /// Prepares gpuMaterial and the GL state for one mesh draw or one group. It first gathers the
    /// needed features, then fetches the matching variant, and lastly sends the uniforms, as these
    /// belong to a particular shader.
    /// </summary>
    private unsafe void Apply(EngineMaterial m, Bounds bounds, bool instanced)
    {
        var reflection = m.GetTexture(MaterialProperty.ReflectionTexture);
        // No reflection texture, or one that is this view's own target, gives strength 0. That
        // also leaves out the Reflection feature and the texture below.
        var strength = reflection is null || ReferenceEquals(reflection, view.Target)
            ? 0f
            : Math.Clamp(m.HasProperty(MaterialProperty.ReflectionStrength) ? m.GetFloat(MaterialProperty.ReflectionStrength) : DefaultReflectionStrength, 0f, 1f);
        var features = LitFeatures.None;
        if (instanced)
        {
            features |= LitFeatures.Instanced;
        }
        if (Mirrored && ReachesUnderPlane(bounds, view.ClipPlane))
        {
            // Dropping fragments keeps the rasterizer from testing depth early, so only what crosses the mirror pays for it.
            features |= LitFeatures.Clipped;
        }
        if (m.DoubleSided)
        {
            features |= LitFeatures.DoubleSided;
        }
        if (m.ReceiveFog && RenderSettings.FogEnabled)
        {
            features |= LitFeatures.Fog;
        }
        if (strength > 0f)
        {
            features |= LitFeatures.Reflection;
        }
        if (m.MainTexture is not null)
        {
            features |= LitFeatures.Textured;
        }
        // Unlit materials skip the searches for lights and shadows, so their variants have neither
        // feature.
        if (m.Unlit)
        {
            features |= LitFeatures.Unlit;
        }
        else
        {
            if (m.Glossiness > 0.001f)
            {
                features |= LitFeatures.Specular;
            }
            // Besides counting, this fills the Local arrays that are uploaded further down, so no
            // other selection may come between.
            if (lights!.SelectLocal(bounds) > 0)
            {
                features |= LitFeatures.Local;
            }
            if (lights.ShadowsFallOn(bounds))
            {
                features |= LitFeatures.Shadows;
            }
        }
        var shader = shaders.Get(features);
        // Each variant is a separate program with its own uniforms. If ten draws of a pass share
        // one, the first sends the view-wide values and the other nine skip them.
        if (!passOfShader.TryGetValue(shader, out var seen) || seen != pass)
        {
            passOfShader[shader] = pass;
            SetPassUniforms(shader);
        }
        // Local lights depend on the bounds, so they are sent for each draw and not once per pass.
        if (features.HasFlag(LitFeatures.Local))
        {
            shader.Set("localCount", lights!.LocalCount);
            shader.Set("localLightPos", lights.LocalPosition, lights.LocalCount);
            shader.Set("localLightColor", lights.LocalColor, lights.LocalCount);
            shader.Set("localLightSpot", lights.LocalSpot, lights.LocalCount);
        }

        gpuMaterial.Shader = shader.Shader;
        var maps = gpuMaterial.Maps;
        maps[(int)MaterialMapIndex.Albedo].Texture = textures.Resolve(m.MainTexture);
        var (r, g, b, a) = m.Color.ToBytes();
        maps[(int)MaterialMapIndex.Albedo].Color = new Color(r, g, b, a);
        // The reflection travels in raylib's metalness slot. Without one, the slot is cleared so
        // that an earlier draw's texture does not linger in the shared material.
        maps[(int)MaterialMapIndex.Metalness].Texture = strength > 0f ? textures.Resolve(reflection) : default;
        shader.Set("reflectionStrength", strength);
        shader.Set("emission", FrameLights.ToVector(m.EmissionColor));
        shader.Set("glossiness", Math.Clamp(m.Glossiness, 0f, 1f));
        // Scale goes in xy and offset in zw.
        shader.Set("texTransform", new Vector4(m.TextureScale, m.TextureOffset.X, m.TextureOffset.Y));
        // Set on every call, because the culling state persists and the previous material may have
        // needed the opposite.
        if (m.DoubleSided)
        {
            Rlgl.DisableBackfaceCulling();
        }
        else
        {
            Rlgl.EnableBackfaceCulling();
            // Front faces wind clockwise on screen in the world's left-handed view, so GL's
            // "front" (counter-clockwise) side is the back; a mirrored picture swaps them again.
            Rlgl.SetCullFace(view.WindingFlipped ? CullBack : CullFront);
        }
    }

    /// <summary>
    /// Sends what stays the same for a variant throughout a pass. Array uploads are limited by
    /// their counts, so leftover entries in FrameLights are not sent.
    /// </summary>
    private void SetPassUniforms(SceneShader s)
    {
        var l = lights!;
        s.Set("viewPos", view.Eye);
        s.Set("ambientSky", FrameLights.ToVector(RenderSettings.AmbientSkyColor));
        s.Set("ambientGround", FrameLights.ToVector(RenderSettings.AmbientGroundColor));
        s.Set("dirCount", l.DirCount);
        s.Set("dirLightDir", l.DirDirection, l.DirCount);
        s.Set("dirLightColor", l.DirColor, l.DirCount);
        s.Set("fogColor", FrameLights.ToVector(RenderSettings.FogColor));
        s.Set("fogRange", new Vector2(RenderSettings.FogStart, RenderSettings.FogEnd));
        s.Set("shadowCount", l.ShadowCount);
        s.Set("shadowBlobs", l.Shadows, l.ShadowCount);
        s.Set("shadowStrength", RenderSettings.ShadowStrength);
        s.Set("clipPlane", view.ClipPlane);
        s.Set("viewportRect", view.ViewportRect);
    }
}
