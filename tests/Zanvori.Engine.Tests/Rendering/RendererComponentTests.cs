/*
 * Tests renderer, camera, light and reflection components by their bookkeeping, with no window
 * involved. Components enter RenderRegistry when they become active and leave it when disabled,
 * deactivated or destroyed, and the tests read its counts after each change. Further tests cover
 * how a SkinnedMeshRenderer governs the MeshRenderers on child objects, how PlanarReflection
 * supplies its texture and mirror matrix, and how on-demand renders, immediate quads and
 * screenshots are queued. Several of these queues and settings are static, so order matters within
 * a test.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.Rendering.Procedural;

namespace Zanvori.Engine.Tests.Renderer;

public class RendererComponentTests : RenderingTest
{
    [Fact]
    public void Renderers_cameras_and_lights_are_drawn_only_while_enabled_on_an_active_object()
    {
        var o = new SceneObject("thing");
        var r = o.AddComponent<MeshRenderer>(x => x.Mesh = Meshes.Box(1, 1, 1));
        o.AddComponent<Light>();
        o.AddComponent<Camera>();
        var registry = RenderRegistry.Current;
        Assert.Equal((1, 1, 1), (registry.RendererCount, registry.LightCount, registry.CameraCount));

        r.Enabled = false;
        Assert.Equal(0, registry.RendererCount);
        r.Enabled = true;
        // The renderer is enabled again first, so the drop to zero for all three kinds comes from
        // the object alone.
        o.SetActive(false);
        Assert.Equal((0, 0, 0), (registry.RendererCount, registry.LightCount, registry.CameraCount));
        o.SetActive(true);
        World.Destroy(o);
        // The object is active again when destroyed, and a frame is run before the counts are read
        // so that the removal has taken effect.
        Frames(1);
        Assert.Equal((0, 0, 0), (registry.RendererCount, registry.LightCount, registry.CameraCount));
    }

    [Fact]
    public void Resetting_the_world_forgets_everything_that_was_drawn()
    {
        new SceneObject("thing").AddComponent<MeshRenderer>(x => x.Mesh = Meshes.Box(1, 1, 1));
        RenderSettings.FogStart = 3f;

        World.Reset();

        // Current is read again after the reset instead of being kept from before it, so the check
        // holds even if the reset replaces the registry.
        Assert.Equal(0, RenderRegistry.Current.RendererCount);
        Assert.NotEqual(3f, RenderSettings.FogStart);
    }

    [Fact]
    public void A_body_gives_its_material_to_its_parts_except_those_that_keep_their_own()
    {
        var body = new SceneObject("Audience");
        var torso = new SceneObject("Torso", body.Transform).AddComponent<MeshRenderer>(x => x.Mesh = Meshes.Box(1, 1, 1));
        var eyes = new SceneObject("Eyes", body.Transform).AddComponent<MeshRenderer>(x =>
        {
            x.Mesh = Meshes.Box(1, 1, 1);
            x.Material = new Material("eyes");
            x.UsesBodyMaterial = false;
        });
        // Torso and Eyes already exist at this point, so attaching the body renderer is enough to
        // reach them.
        var skinned = body.AddComponent<SkinnedMeshRenderer>(s => s.Material = new Material("audience_1"));
        Assert.Equal("audience_1", torso.Material!.Name);

        skinned.Material = new Material("audience_red_2");
        var arm = new SceneObject("Arm", body.Transform).AddComponent<MeshRenderer>(x => x.Mesh = Meshes.Box(1, 1, 1));
        // The arm was added after the body renderer collected its parts, so Refresh is needed for
        // it to be found and given the current material.
        skinned.Refresh();

        Assert.Equal("audience_red_2", torso.Material!.Name);
        Assert.Equal("audience_red_2", arm.Material!.Name);
        Assert.Equal("eyes", eyes.Material!.Name);
    }

    [Fact]
    public void Switching_a_body_off_hides_all_its_parts_and_on_again_shows_them()
    {
        var body = new SceneObject("Body");
        new SceneObject("Part", body.Transform).AddComponent<MeshRenderer>(x => x.Mesh = Meshes.Box(1, 1, 1));
        var skinned = body.AddComponent<SkinnedMeshRenderer>(s => s.Material = new Material("kit"));
        // Single also asserts that the body found exactly one part. The test never touches that
        // part's own Enabled flag, so ShouldDraw has to take the body's state into account.
        var part = skinned.Parts.Single();
        Assert.True(part.ShouldDraw);

        skinned.Enabled = false;
        Assert.False(part.ShouldDraw);
        skinned.Enabled = true;
        Assert.True(part.ShouldDraw);
    }

    [Fact]
    public void A_body_bounds_cover_all_its_visible_parts()
    {
        var body = new SceneObject("Body");
        new SceneObject("Head", body.Transform).At(new Vector3(0, 2, 0)).AddComponent<MeshRenderer>(x => x.Mesh = Meshes.Box(1, 1, 1));
        new SceneObject("Feet", body.Transform).AddComponent<MeshRenderer>(x => x.Mesh = Meshes.Box(1, 1, 1));
        var skinned = body.AddComponent<SkinnedMeshRenderer>();

        // The feet span -0.5 to 0.5 and the head, centred at 2, spans 1.5 to 2.5; their union runs
        // from -0.5 to 2.5.
        var b = skinned.WorldBounds;
        Assert.Equal(-0.5f, b.Min.Y, 4);
        Assert.Equal(2.5f, b.Max.Y, 4);
    }

    [Fact]
    public void A_planar_reflection_hands_its_texture_to_the_floor_material_while_enabled()
    {
        var floorMaterial = new Material("floor");
        var floor = new SceneObject("Court");
        floor.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = Meshes.Plane(10, 10);
            r.Material = floorMaterial;
        });
        var reflection = floor.AddComponent<PlanarReflection>();
        Assert.Same(reflection.Texture, floorMaterial.GetTexture(MaterialProperty.ReflectionTexture));

        reflection.Enabled = false;
        // Switching off must clear the slot, or the floor would go on showing the last reflection.
        Assert.Null(floorMaterial.GetTexture(MaterialProperty.ReflectionTexture));
    }

    [Fact]
    public void A_floor_at_some_height_mirrors_points_through_its_own_plane()
    {
        var floor = new SceneObject("Court").At(new Vector3(0, 1, 0));
        var reflection = floor.AddComponent<PlanarReflection>();

        // Mirroring in the plane y = 1 maps y to 2 * 1 - y, so 4 becomes -2 while x and z stay. A
        // matrix that ignored the floor's height would give -4.
        var mirrored = Vector3.Transform(new Vector3(2, 4, 5), reflection.MirrorMatrix);

        Assert.True(Vector3.Distance(new Vector3(2, -2, 5), mirrored) < 1e-5f);
        // The normal is in XYZ and the offset in W, so y - 1 = 0 describes the floor.
        Assert.Equal(new Vector4(0, 1, 0, -1), reflection.PlaneEquation);
    }

    [Fact]
    public void Render_on_demand_needs_a_target_and_is_served_once()
    {
        var camera = new SceneObject("ReflectionCamera").AddComponent<Camera>();
        camera.Enabled = false;

        camera.Render();
        // Without a target the request is dropped, not kept for later; otherwise the count after
        // the second call would be 2.
        Assert.Equal(0, camera.PendingRenders);

        camera.TargetTexture = new Zanvori.Engine.Rendering.RenderTexture("rt", 32, 32);
        camera.Render();
        // The camera is disabled, yet the request is accepted: Enabled governs only the regular
        // drawing.
        Assert.Equal(1, camera.PendingRenders);
    }

    [Fact]
    public void Immediate_quads_last_for_the_frame_they_were_asked_in()
    {
        var material = new Material("quad");
        // Starts from a fresh frame so that quads left pending earlier do not add to the count of
        // 2.
        Frames(1);
        Zanvori.Engine.Rendering.Graphics.DrawScreenQuad(material);
        Zanvori.Engine.Rendering.Graphics.DrawWorldQuad(material, Vector3.Zero, Vector3.UnitX, Vector3.One, Vector3.UnitY);
        Assert.Equal(2, Zanvori.Engine.Rendering.Graphics.PendingQuads.Count);

        Frames(1);
        Assert.Empty(Zanvori.Engine.Rendering.Graphics.PendingQuads);
        // A single corner cannot form a quad and is refused at the call, not later while drawing.
        Assert.Throws<ArgumentException>(() => Zanvori.Engine.Rendering.Graphics.DrawScreenQuad(material, [Vector2.Zero]));
    }

    [Theory]
    [InlineData("", 1f, 0)]
    [InlineData("shots/screenshot.png", 0f, 1)]
    [InlineData("shots/screenshot.png", 2f, 1)]
    public void Screen_captures_need_a_path_and_take_a_usable_size_factor(string path, float factor, int queued)
    {
        // The request queue is static; draining it first discards whatever another test left
        // behind.
        ScreenCapture.TakeRequests();

        ScreenCapture.CaptureScreenshot(path, factor);

        var requests = ScreenCapture.TakeRequests();
        Assert.Equal(queued, requests.Count);
        // A factor of 0 is replaced by a positive one and the capture is still queued. For the row
        // that expects no requests this check passes trivially, and the count above does the work.
        Assert.All(requests, r => Assert.True(r.SizeFactor > 0f));
    }
}
