using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Zanvori.Engine.Rendering;
using EngineBlend = Zanvori.Engine.Rendering.BlendMode;
using EngineMaterial = Zanvori.Engine.Rendering.Material;
using RL = Raylib_cs.Raylib;
using RlBlend = Raylib_cs.BlendMode;

namespace Zanvori.Engine.Raylib.Rendering;

/// <summary>
/// Draws the lit meshes of a frame for one view: solid groups first (instanced
/// when a mesh and material repeat), then blended renderers back to front.
/// </summary>
internal sealed class MeshPass(LitShaders shaders, MeshCache meshes, GpuTextures textures) : IDisposable
{
    /// <summary>Groups at least this big go out as one instanced draw.</summary>
    public const int InstancingThreshold = 4;

    private const float DefaultReflectionStrength = 0.3f;
    private const int CullFront = 0;
    private const int CullBack = 1;

    private Raylib_cs.Material gpuMaterial = RL.LoadMaterialDefault();
    private readonly List<(float Distance, MeshRenderer Renderer)> blended = [];
    private readonly List<Matrix4x4> visible = [];
    private readonly List<(float Distance, Matrix4x4 Transform)> nearFirst = [];
    private SceneShader lit = shaders.Plain;
    private SceneShader instanced = shaders.Instanced;
    private bool windingFlipped;

    public int DrawCalls { get; private set; }

    public void Draw(FrameScene scene, ViewSetup view)
    {
        DrawCalls = 0;
        windingFlipped = view.WindingFlipped;
        var clipped = view.ClipPlane != Vector4.Zero;
        lit = clipped ? shaders.Clipped : shaders.Plain;
        instanced = clipped ? shaders.ClippedInstanced : shaders.Instanced;
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(RaylibMatrix.From(view.Projection));
        Rlgl.SetMatrixModelView(RaylibMatrix.From(view.View));
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(RlBlend.Alpha);
        SetPassUniforms(lit, scene.Lights, view);
        SetPassUniforms(instanced, scene.Lights, view);
        scene.SortSolidNearFirst(view.Eye);

        foreach (var (mesh, material, instances) in scene.Solid)
        {
            if (view.Target is not null && material.Samples(view.Target))
            {
                continue;
            }
            nearFirst.Clear();
            foreach (var i in instances)
            {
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
                DrawGroup(mesh, material, visible, view);
            }
        }

        blended.Clear();
        foreach (var r in scene.Blended)
        {
            var b = r.WorldBounds;
            if ((view.Target is null || !r.Material!.Samples(view.Target)) && view.Culling.Intersects(b.Center, b.Extents.Length()))
            {
                blended.Add((Vector3.DistanceSquared(r.WorldBounds.Center, view.Eye), r));
            }
        }
        blended.Sort((a, b) => b.Distance.CompareTo(a.Distance));
        if (blended.Count > 0)
        {
            Rlgl.DisableDepthMask();
            foreach (var (_, r) in blended)
            {
                var m = r.Material!;
                Rlgl.SetBlendMode(m.BlendMode == EngineBlend.Additive ? RlBlend.Additive : RlBlend.Alpha);
                Apply(lit, m, view);
                RL.DrawMesh(meshes.Get(r.Mesh!), gpuMaterial, RaylibMatrix.From(r.Transform.LocalToWorldMatrix));
                DrawCalls++;
            }
            Rlgl.EnableDepthMask();
            Rlgl.SetBlendMode(RlBlend.Alpha);
        }
        Rlgl.SetCullFace(CullBack);
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose()
    {
        // The default material's maps belong to raylib; only the array is ours to free.
        unsafe
        {
            RL.MemFree(gpuMaterial.Maps);
        }
    }

    private unsafe void DrawGroup(Zanvori.Engine.Rendering.Mesh mesh, EngineMaterial material, List<Matrix4x4> transforms, ViewSetup view)
    {
        var gpu = meshes.Get(mesh);
        if (transforms.Count >= InstancingThreshold)
        {
            Apply(instanced, material, view);
            var span = CollectionsMarshal.AsSpan(transforms);
            fixed (Matrix4x4* p = span)
            {
                RL.DrawMeshInstanced(gpu, gpuMaterial, p, span.Length);
            }
            DrawCalls++;
            return;
        }
        Apply(lit, material, view);
        foreach (var t in transforms)
        {
            RL.DrawMesh(gpu, gpuMaterial, t);
            DrawCalls++;
        }
    }

    private unsafe void Apply(SceneShader shader, EngineMaterial m, ViewSetup view)
    {
        gpuMaterial.Shader = shader.Shader;
        var rm = gpuMaterial;
        rm.Maps[(int)MaterialMapIndex.Albedo].Texture = textures.Resolve(m.MainTexture);
        var (r, g, b, a) = m.Color.ToBytes();
        rm.Maps[(int)MaterialMapIndex.Albedo].Color = new Color(r, g, b, a);
        var reflection = m.GetTexture(MaterialProperty.ReflectionTexture);
        var strength = 0f;
        if (reflection is not null && !ReferenceEquals(reflection, view.Target))
        {
            rm.Maps[(int)MaterialMapIndex.Metalness].Texture = textures.Resolve(reflection);
            strength = m.HasProperty(MaterialProperty.ReflectionStrength) ? m.GetFloat(MaterialProperty.ReflectionStrength) : DefaultReflectionStrength;
        }
        else
        {
            rm.Maps[(int)MaterialMapIndex.Metalness].Texture = default;
        }
        shader.Set("reflectionStrength", Math.Clamp(strength, 0f, 1f));
        shader.Set("emission", FrameLights.ToVector(m.EmissionColor));
        shader.Set("glossiness", Math.Clamp(m.Glossiness, 0f, 1f));
        shader.Set("unlit", m.Unlit ? 1f : 0f);
        shader.Set("doubleSided", m.DoubleSided ? 1f : 0f);
        shader.Set("fogAmount", m.ReceiveFog ? 1f : 0f);
        shader.Set("texTransform", new Vector4(m.TextureScale, m.TextureOffset.X, m.TextureOffset.Y));
        if (m.DoubleSided)
        {
            Rlgl.DisableBackfaceCulling();
        }
        else
        {
            Rlgl.EnableBackfaceCulling();
            // Front faces wind clockwise on screen in the world's left-handed view, so GL's
            // "front" (counter-clockwise) side is the back; a mirrored picture swaps them again.
            Rlgl.SetCullFace(windingFlipped ? CullBack : CullFront);
        }
    }

    private static void SetPassUniforms(SceneShader s, FrameLights lights, ViewSetup view)
    {
        s.Set("viewPos", view.Eye);
        s.Set("ambientSky", FrameLights.ToVector(RenderSettings.AmbientSkyColor));
        s.Set("ambientGround", FrameLights.ToVector(RenderSettings.AmbientGroundColor));
        s.Set("dirCount", lights.DirCount);
        s.Set("dirLightDir", lights.DirDirection, lights.DirCount);
        s.Set("dirLightColor", lights.DirColor, lights.DirCount);
        s.Set("localCount", lights.LocalCount);
        s.Set("localLightPos", lights.LocalPosition, lights.LocalCount);
        s.Set("localLightColor", lights.LocalColor, lights.LocalCount);
        s.Set("localLightSpot", lights.LocalSpot, lights.LocalCount);
        s.Set("fogColor", FrameLights.ToVector(RenderSettings.FogColor));
        s.Set("fogParams", new Vector3(RenderSettings.FogStart, RenderSettings.FogEnd, RenderSettings.FogEnabled ? 1f : 0f));
        s.Set("shadowCount", lights.ShadowCount);
        s.Set("shadowBlobs", lights.Shadows, lights.ShadowCount);
        s.Set("shadowStrength", RenderSettings.ShadowStrength);
        s.Set("clipPlane", view.ClipPlane);
        s.Set("viewportRect", view.ViewportRect);
    }
}
