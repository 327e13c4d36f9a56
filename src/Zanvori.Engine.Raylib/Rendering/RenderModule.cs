/*
 * Renders the frame's 3D picture through raylib's low-level GL layer. Draw gathers the renderers
 * once into a shared scene, and all views of that frame read it. Each view is described by a
 * ViewSetup from ViewOf, which DrawReflection then adjusts for the mirrored eye, and goes through
 * DrawView, which runs the mesh pass and then the effects. Initialize has to run before Draw does
 * anything, and Shutdown turns Draw back into a no-op. GL state such as viewport, scissor and
 * matrices is shared with the other modules, so batched geometry is flushed before that state
 * changes and Draw restores the matrices at its end.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Raylib.Window;
using Zanvori.Engine.Rendering;
using RL = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Zanvori.Engine.Raylib.Rendering;

/// <summary>
/// The 3D renderer. Each drawn frame: cameras asked to render on demand and
/// cameras with a target texture draw into their textures; then, for every window
/// camera in depth order, the floor reflections it sees are drawn, then the camera
/// itself into the letterboxed view; screen quads go last, before the UI.
/// </summary>
public sealed class RenderModule : IBackendModule
{
    private readonly FrameScene scene = new();
    private readonly List<Camera> windowCameras = [];
    private LitShaders? lit;
    private SceneShader? effects;
    private MeshCache? meshes;
    private GpuTextures? textures;
    private MeshPass? meshPass;
    private EffectDrawer? effectDrawer;

    /// <summary>Frames between sweeps for GPU copies of textures and meshes the game has dropped.</summary>
    private const int SweepInterval = 300;

    private int framesSinceSweep;

    public int Order => 100;

    /// <summary>
    /// Called after the frame's renderers are gathered ("gather"), after each reflection
    /// ("reflection") and each window camera ("camera"), with
    /// the pass's drawing flushed; for profiling tools, which may wait for the GPU there.
    /// </summary>
    public Action<string>? PassDrawn { get; set; }

    /// <summary>Draw calls of the last frame's mesh passes (instanced groups count once).</summary>
    public int LastDrawCalls { get; private set; }

    /// <summary>Vertices of the last frame's mesh passes, every copy counted, by pass ("reflection", "camera").</summary>
    public IReadOnlyDictionary<string, int> LastVertices => lastVertices;

    private readonly Dictionary<string, int> lastVertices = [];
    /// <summary>
    /// Vertices drawn since the last CountVertices call, not yet credited to a pass.
    /// </summary>
    private int viewVertices;

    /// <summary>Time spent issuing the last frame's drawing on this thread (the rasterizer may finish later).</summary>
    public double LastIssueMilliseconds { get; private set; }

    /// <summary>
    /// The order matters: the mesh pass takes the shaders, mesh cache and textures, and the effect
    /// drawer takes its shader and the same textures, so those must exist first.
    /// </summary>
    public void Initialize(WindowContext context)
    {
        lit = LitShaders.Compile();
        effects = SceneShader.Compile("effects", ShaderSources.EffectVertex, ShaderSources.EffectFragment);
        meshes = new MeshCache();
        textures = new GpuTextures();
        meshPass = new MeshPass(lit, meshes, textures);
        effectDrawer = new EffectDrawer(effects, textures);
    }

    public void Draw(WindowContext context)
    {
        // True before Initialize, and again after Shutdown, which clears the first two fields.
        if (meshPass is null || effectDrawer is null || textures is null)
        {
            return;
        }
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        // The counter is raised before the test, so the sweep runs on the 300th call and then
        // every 300 calls.
        if (++framesSinceSweep >= SweepInterval)
        {
            framesSinceSweep = 0;
            TextureCache.Sweep();
            meshes!.Sweep();
            textures.Sweep();
        }
        // The views overwrite both matrices, so they are kept here and put back at the end for
        // whatever draws next.
        var savedProjection = Rlgl.GetMatrixProjection();
        var savedModelView = Rlgl.GetMatrixModelview();
        var registry = RenderRegistry.Current;
        var main = Camera.Main;
        // Without a main camera the scene is gathered relative to the world origin.
        scene.Gather(registry, main?.Transform.Position ?? Vector3.Zero);
        NotifyPass("gather");
        LastDrawCalls = 0;
        lastVertices.Clear();

        // The loop removes cameras from this registry, so it walks a copy. A camera with several
        // pending renders is drawn once, and one that is inactive or has no target is dropped from
        // the queue undrawn.
        foreach (var camera in registry.OnDemand.Items.ToList())
        {
            if (camera.PendingRenders > 0 && camera.TargetTexture is not null && camera.Owner.ActiveInHierarchy)
            {
                DrawIntoTexture(camera, camera.TargetTexture);
            }
            camera.PendingRenders = 0;
            registry.OnDemand.Remove(camera);
        }
        windowCameras.Clear();
        foreach (var camera in registry.Cameras.Items)
        {
            if (camera.TargetTexture is { } target)
            {
                DrawIntoTexture(camera, target);
            }
            else
            {
                windowCameras.Add(camera);
            }
        }
        // Lower depths draw first, so higher ones paint over them. List.Sort is not stable, so
        // cameras of equal depth have no promised order.
        windowCameras.Sort((a, b) => a.Depth.CompareTo(b.Depth));
        foreach (var camera in windowCameras)
        {
            foreach (var reflection in registry.Reflections.Items)
            {
                // The reflection must be finished before its viewing camera draws, because that
                // camera's floor samples the texture.
                if (reflection.ViewingCamera == camera)
                {
                    DrawReflection(reflection, camera, context);
                    CountVertices("reflection");
                    NotifyPass("reflection");
                }
            }
            DrawIntoWindow(camera, context);
            CountVertices("camera");
            NotifyPass("camera");
        }
        DrawScreenQuads(context);

        // The viewport goes back to the whole render area, since the views left it on the
        // letterboxed part.
        Rlgl.Viewport(0, 0, RL.GetRenderWidth(), RL.GetRenderHeight());
        Rlgl.SetMatrixProjection(savedProjection);
        Rlgl.SetMatrixModelView(savedModelView);
        Rlgl.DisableDepthTest();
        LastIssueMilliseconds = System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    /// <summary>
    /// Adds to the pass's total instead of replacing it, so two window cameras of 1000 and 500
    /// vertices give 1500 under "camera". The running count then restarts for the next view.
    /// </summary>
    private void CountVertices(string pass)
    {
        lastVertices[pass] = lastVertices.GetValueOrDefault(pass) + viewVertices;
        viewVertices = 0;
    }

    private void NotifyPass(string pass)
    {
        // The flush happens only when someone listens, so without a profiler the batch is not
        // broken up.
        if (PassDrawn is { } notify)
        {
            Rlgl.DrawRenderBatchActive();
            notify(pass);
        }
    }

    /// <summary>
    /// The null checks let this run even when Initialize never did. Clearing meshPass and
    /// effectDrawer makes a later Draw return at once.
    /// </summary>
    public void Shutdown()
    {
        meshPass?.Dispose();
        meshes?.Dispose();
        textures?.Dispose();
        TextureCache.UnloadAll();
        lit?.Dispose();
        effects?.Dispose();
        meshPass = null;
        effectDrawer = null;
    }

    private void DrawIntoWindow(Camera camera, WindowContext context)
    {
        // GL counts the viewport from the bottom edge, the context from the top. On a 1080 high
        // screen, a view at y 100 with height 800 starts at 1080 - 900 = 180.
        var glY = context.ScreenHeight - (context.ViewportY + context.ViewportHeight);
        camera.Aspect = context.ViewportWidth / (float)context.ViewportHeight;
        // Geometry still in the batch belongs to the old viewport and would land in the wrong
        // place if flushed after the change.
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(context.ViewportX, glY, context.ViewportWidth, context.ViewportHeight);
        Clear(camera, context.ViewportX, glY, context.ViewportWidth, context.ViewportHeight);
        DrawView(camera, ViewOf(camera, flipY: false, new Vector4(context.ViewportX, glY, context.ViewportWidth, context.ViewportHeight), target: null));
    }

    /// <summary>
    /// BeginTextureMode flushes the batch and sets the viewport to the texture, and EndTextureMode
    /// flushes again and returns to the window, so neither is done by hand here.
    /// </summary>
    private void DrawIntoTexture(Camera camera, Zanvori.Engine.Rendering.RenderTexture target)
    {
        var gpu = textures!.TargetOf(target);
        camera.Aspect = target.Width / (float)target.Height;
        RL.BeginTextureMode(gpu);
        Clear(camera, 0, 0, target.Width, target.Height);
        // Drawn upside down so the texture's first row is the top, like every other texture.
        DrawView(camera, ViewOf(camera, flipY: true, new Vector4(0, 0, target.Width, target.Height), target));
        RL.EndTextureMode();
    }

    private void DrawReflection(PlanarReflection reflection, Camera camera, WindowContext context)
    {
        // A 1280x720 view at scale 0.5 gets a 640x360 texture. Scales outside 0.1 to 1 are
        // clamped, and each side keeps at least one pixel.
        var scale = Math.Clamp(reflection.ResolutionScale, 0.1f, 1f);
        var w = Math.Max(1, (int)(context.ViewportWidth * scale));
        var h = Math.Max(1, (int)(context.ViewportHeight * scale));
        reflection.Texture.Resize(w, h);
        var gpu = textures!.TargetOf(reflection.Texture);
        // Taken from the viewport, not from the rounded w and h, so the reflection lines up with
        // the camera's picture when the floor samples it by screen position.
        camera.Aspect = context.ViewportWidth / (float)context.ViewportHeight;
        var mirror = reflection.MirrorMatrix;
        var projection = camera.ProjectionMatrix;
        var mirroredView = mirror * camera.ViewMatrix;
        // Only what shows through the floor matters: the floor's rectangle on the picture
        // bounds both what is drawn and where.
        var rect = FloorRect(reflection, camera.ViewMatrix * projection);
        // An empty rectangle means that the floor is not on the picture, so the whole pass is
        // skipped.
        if (rect.Z <= rect.X || rect.W <= rect.Y)
        {
            return;
        }
        // Mirroring reverses the order of triangle corners, hence WindingFlipped. The clip plane
        // drops what lies below the floor, which would otherwise block the mirrored view. Its
        // extra 0.01 leaves a small margin: a floor at height 0 facing up keeps points down to
        // -0.01, so geometry touching the floor shows no gap.
        var view = ViewOf(camera, flipY: false, new Vector4(0, 0, w, h), reflection.Texture) with
        {
            View = mirroredView,
            Eye = Vector3.Transform(camera.Transform.Position, mirror),
            WindingFlipped = true,
            ClipPlane = reflection.PlaneEquation + new Vector4(0, 0, 0, 0.01f),
            Culling = ReflectedVolume(reflection, mirror, camera, mirroredView * projection, rect),
        };
        RL.BeginTextureMode(gpu);
        Clear(camera, 0, 0, w, h);
        // Maps the -1 to 1 rectangle to pixels, rounding outwards so that edge pixels are kept.
        // With w = 640, an X range of -0.5 to 0.25 becomes 160 to 400.
        var x0 = (int)MathF.Floor((rect.X * 0.5f + 0.5f) * w);
        var y0 = (int)MathF.Floor((rect.Y * 0.5f + 0.5f) * h);
        var x1 = (int)MathF.Ceiling((rect.Z * 0.5f + 0.5f) * w);
        var y1 = (int)MathF.Ceiling((rect.W * 0.5f + 0.5f) * h);
        // Enabled only after Clear, which switches the scissor test off when it is done.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x0, y0, Math.Max(1, x1 - x0), Math.Max(1, y1 - y0));
        DrawView(camera, view);
        // Flushed while the scissor still applies, or the remaining effects would spill outside
        // the floor's rectangle.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        RL.EndTextureMode();
    }

    /// <summary>
    /// Keeps what the mirrored eye can see through the floor's outline, which is tighter than the
    /// camera's whole view. Without a mesh there is no outline, so the mirrored view cut to the
    /// screen rectangle is used.
    /// </summary>
    private static CullingVolume ReflectedVolume(PlanarReflection reflection, Matrix4x4 mirror, Camera camera, Matrix4x4 mirroredViewProjection, Vector4 rect)
    {
        var renderer = reflection.GetComponent<MeshRenderer>();
        if (renderer?.Mesh is not { } mesh)
        {
            return CullingVolume.FromViewProjection(mirroredViewProjection, rect);
        }
        // The floor's outline on its own plane, from its mesh's local bounds.
        var b = mesh.Bounds;
        var world = renderer.Transform.LocalToWorldMatrix;
        // The corners run round the outline in order at local height 0, so this expects a floor
        // mesh lying flat in its own XZ plane.
        Span<Vector3> corners =
        [
            Vector3.Transform(new Vector3(b.Min.X, 0f, b.Min.Z), world),
            Vector3.Transform(new Vector3(b.Max.X, 0f, b.Min.Z), world),
            Vector3.Transform(new Vector3(b.Max.X, 0f, b.Max.Z), world),
            Vector3.Transform(new Vector3(b.Min.X, 0f, b.Max.Z), world),
        ];
        return CullingVolume.ThroughWindow(Vector3.Transform(camera.Transform.Position, mirror), corners, reflection.PlaneEquation);
    }

    /// <summary>
    /// Returns min X, min Y, max X, max Y in the -1 to 1 range of the picture. Without a mesh the
    /// floor's extent is unknown, so the full picture is returned.
    /// </summary>
    private static Vector4 FloorRect(PlanarReflection reflection, Matrix4x4 viewProjection)
    {
        var renderer = reflection.GetComponent<MeshRenderer>();
        if (renderer is null || renderer.Mesh is null)
        {
            return new Vector4(-1, -1, 1, 1);
        }
        var b = renderer.WorldBounds;
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < 8; i++)
        {
            // The three low bits of i choose min or max for X, Y and Z: i = 5 gives max X, min Y,
            // max Z.
            corners[i] = new Vector3((i & 1) == 0 ? b.Min.X : b.Max.X, (i & 2) == 0 ? b.Min.Y : b.Max.Y, (i & 4) == 0 ? b.Min.Z : b.Max.Z);
        }
        return CullingVolume.ScreenRect(viewProjection, corners);
    }

    /// <summary>
    /// Meshes go first so that the effects can blend over them. The counters add up because several
    /// views are drawn per frame.
    /// </summary>
    private void DrawView(Camera camera, ViewSetup view)
    {
        meshPass!.Draw(scene, view);
        LastDrawCalls += meshPass.DrawCalls;
        viewVertices += meshPass.Vertices;
        effectDrawer!.Draw(scene, view);
    }

    private static ViewSetup ViewOf(Camera camera, bool flipY, Vector4 viewportRect, Texture? target)
    {
        var projection = camera.ProjectionMatrix;
        if (flipY)
        {
            // With row vectors the scale on the right acts after the projection, so it flips only
            // the picture's Y. The culling volume below is built from the flipped matrix too.
            projection *= Matrix4x4.CreateScale(1f, -1f, 1f);
        }
        var t = camera.Transform;
        var view = camera.ViewMatrix;
        var culling = CullingVolume.FromViewProjection(view * projection, new Vector4(-1, -1, 1, 1));
        // An all-zero clip plane never gives a negative distance, so the shaders' clip test
        // discards nothing.
        return new ViewSetup(view, projection, t.Position, t.Right, t.Up, t.Forward, flipY, Vector4.Zero, viewportRect, target, culling);
    }

    private static void Clear(Camera camera, int x, int y, int w, int h)
    {
        if (camera.ClearMode == CameraClearMode.Nothing)
        {
            return;
        }
        // Earlier batched drawing must reach the target before the clear, or it would appear on
        // top of it.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        // A GL clear ignores the viewport, so the scissor confines it to this view and spares the
        // letterbox bars.
        Rlgl.Scissor(x, y, w, h);
        var (r, g, b, a) = camera.BackgroundColor.ToBytes();
        Rlgl.ClearColor(r, g, b, a);
        if (camera.ClearMode == CameraClearMode.DepthOnly)
        {
            // Clearing with colour writes masked off clears the depth alone.
            Rlgl.ColorMask(false, false, false, false);
            Rlgl.ClearScreenBuffers();
            Rlgl.ColorMask(true, true, true, true);
        }
        else
        {
            Rlgl.ClearScreenBuffers();
        }
        Rlgl.DisableScissorTest();
    }

    private void DrawScreenQuads(WindowContext context)
    {
        var quads = Zanvori.Engine.Rendering.Graphics.PendingQuads;
        // Quads placed in the world do not count here; without a screen quad the GL state is left
        // alone.
        if (!quads.Any(q => !q.InWorld))
        {
            return;
        }
        var glY = context.ScreenHeight - (context.ViewportY + context.ViewportHeight);
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(context.ViewportX, glY, context.ViewportWidth, context.ViewportHeight);
        // Quad coordinates run from 0 to 1 across the view with Y upwards: (0, 0) is the bottom
        // left corner and (0.5, 0.5) the centre.
        Rlgl.SetMatrixProjection(RaylibMatrix.From(Matrix4x4.CreateOrthographicOffCenter(0, 1, 0, 1, -1, 1)));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        effectDrawer!.DrawScreenQuads(quads);
    }
}
