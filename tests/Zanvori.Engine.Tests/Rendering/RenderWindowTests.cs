/*
 * Draws small scenes in a real window and judges the captured pixels. The constructor gives each
 * test an empty world and scene; a test then places a camera and objects, runs frames through
 * TestWindow, and uses PixelOf to find where a world point should appear. Because drivers differ
 * in rounding and edge smoothing, colours are tested with loose thresholds and usually as a share
 * of a small square around that pixel. Most objects are unlit so that their colour reaches the
 * screen without shading.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Raylib.Rendering;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.Rendering.Procedural;
using Zanvori.Engine.Tests.Window;

namespace Zanvori.Engine.Tests.Renderer;

public class RenderWindowTests
{
    /// <summary>
    /// Mid grey matches none of the red, blue, green, yellow or magenta tests, so empty background
    /// never counts as a hit.
    /// </summary>
    private static readonly ColorRgba Backdrop = new(0.5f, 0.5f, 0.5f);

    public RenderWindowTests()
    {
        // xUnit builds a new instance for each test, so this runs before each one. The world and
        // RenderSettings are static and would otherwise carry objects and settings over.
        World.Reset();
        SceneManager.Register("RenderWindowTest", () => { });
        SceneManager.LoadImmediately("RenderWindowTest");
        // Fog would blend colours with distance and upset the thresholds.
        RenderSettings.FogEnabled = false;
    }

    private static Camera MainCamera(Vector3 position, Vector3 lookAt)
    {
        var o = new SceneObject("Main Camera").WithTag(Camera.MainCameraTag);
        o.Transform.Position = position;
        o.Transform.LookAt(lookAt);
        return o.AddComponent<Camera>(c => c.BackgroundColor = Backdrop);
    }

    /// <summary>
    /// Returns the renderer so that a test can go on to turn the object, replace its material or
    /// make it cast a shadow.
    /// </summary>
    private static MeshRenderer Solid(string name, Mesh mesh, Vector3 at, ColorRgba color, bool unlit = false) =>
        new SceneObject(name).At(at).AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            r.Material = new Material(name, color) { Unlit = unlit };
        });

    private static (int X, int Y) PixelOf(Camera camera, Vector3 world)
    {
        var v = camera.WorldToViewportPoint(world);
        // Viewport Y grows upwards but pixel rows grow downwards, hence 1 - Y: a viewport point
        // (0.25, 0.75) lies a quarter across and a quarter down. The point must be in front of the
        // camera and inside the view for the pixel to mean anything.
        return ((int)(v.X * TestWindow.Width), (int)((1f - v.Y) * TestWindow.Height));
    }

    /// <summary>
    /// The + 1 makes the square symmetric around the pixel given an exclusive upper edge: radius 3
    /// covers 7 by 7 pixels.
    /// </summary>
    private static double ShareAround(Frame frame, (int X, int Y) p, int radius, Func<(byte R, byte G, byte B), bool> test) =>
        frame.Share(p.X - radius, p.Y - radius, p.X + radius + 1, p.Y + radius + 1, test);

    [WindowFact]
    public void An_object_at_plus_x_shows_on_the_right_of_a_camera_looking_along_plus_z()
    {
        var camera = MainCamera(Vector3.Zero, new Vector3(0, 0, 10));
        Solid("right", Meshes.Box(1, 1, 1), new Vector3(2, 0, 6), ColorRgba.Red, unlit: true);
        Solid("up", Meshes.Box(1, 1, 1), new Vector3(0, 1.6f, 6), ColorRgba.Blue, unlit: true);

        var frame = TestWindow.RunAndCapture(2);

        bool red((byte R, byte G, byte B) c) => c.R > 200 && c.G < 60 && c.B < 60;
        bool blue((byte R, byte G, byte B) c) => c.B > 200 && c.R < 60 && c.G < 60;
        Assert.True(frame.Share(TestWindow.Width / 2, 0, TestWindow.Width, TestWindow.Height, red) > 0.02, "the +X box is on the right half");
        // Requiring no red at all on the left catches a mirrored image, which a check of the right
        // half alone could miss if the box were drawn on both sides.
        Assert.Equal(0, frame.Share(0, 0, TestWindow.Width / 2, TestWindow.Height, red));
        Assert.True(frame.Share(0, 0, TestWindow.Width, TestWindow.Height / 2, blue) > 0.01, "the +Y box is on the top half");
        Assert.Equal(0, frame.Share(0, TestWindow.Height / 2, TestWindow.Width, TestWindow.Height, blue));
        Assert.True(red(frame.Pixel(PixelOf(camera, new Vector3(2, 0, 6)).X, PixelOf(camera, new Vector3(2, 0, 6)).Y)));
    }

    [WindowFact]
    public void A_test_scene_draws_lit_meshes_a_trail_a_billboard_world_text_and_the_floor_reflection()
    {
        var camera = MainCamera(new Vector3(0, 2.2f, -7), new Vector3(0, 0.8f, 0));
        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = Rotations.Euler(60, 20, 0);
        sun.AddComponent<Light>(l => l.Intensity = 0.9f);
        RenderSettings.AmbientSkyColor = new ColorRgba(0.2f, 0.2f, 0.2f);
        RenderSettings.AmbientGroundColor = new ColorRgba(0.1f, 0.1f, 0.1f);

        var floorMaterial = new Material("floor", new ColorRgba(0.08f, 0.08f, 0.1f)) { Unlit = true };
        // The floor itself is almost black, so strong blue seen on it can only come from the
        // reflection.
        floorMaterial.SetFloat(MaterialProperty.ReflectionStrength, 0.85f);
        var floor = new SceneObject("Court");
        floor.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = Meshes.Plane(30, 30);
            r.Material = floorMaterial;
        });
        floor.AddComponent<PlanarReflection>(p => p.ResolutionScale = 1f);

        var lit = Solid("crate", Meshes.Box(1.4f, 1.4f, 1.4f), new Vector3(-2.2f, 1.4f, 0), new ColorRgba(0.9f, 0.2f, 0.2f));
        // Turned 35 degrees so that two side faces with different angles to the sun are in view.
        lit.Transform.Rotation = Rotations.Euler(0, 35, 0);
        Solid("pillar", Meshes.Box(0.8f, 0.8f, 0.8f), new Vector3(2.4f, 1.2f, 0), new ColorRgba(0.1f, 0.3f, 1f), unlit: true);

        var ball = new SceneObject("ball").At(new Vector3(-1f, 2.6f, -1f));
        ball.AddComponent<TrailRenderer>(t =>
        {
            t.Material = new Material("trail") { EmissionColor = ColorRgba.Yellow, BlendMode = BlendMode.Transparent };
            // Long enough that nothing laid down during the 21 moving frames expires before the
            // capture; equal start and end widths keep the ribbon from tapering at the sampled
            // point.
            t.Time = 2f;
            t.StartWidth = 0.25f;
            t.EndWidth = 0.25f;
        });
        var star = TextureCanvas.Create("star", 32, 32).Fill(ColorRgba.Green).Texture;
        new SceneObject("SP_jump").At(new Vector3(0.3f, 0.9f, -2f)).AddComponent<SpriteRenderer>(s =>
        {
            s.Sprite = new Sprite("star", star);
            // 32 pixels at 64 per unit make the sprite half a unit wide.
            s.PixelsPerUnit = 64f;
            s.Billboard = true;
        });
        var magenta = TextureCanvas.Create("face", 4, 4).Fill(new ColorRgba(1, 0, 1)).Texture;
        new SceneObject("TextStadiumName").At(new Vector3(0, 3.3f, 2f)).AddComponent<TextMesh3D>(t =>
        {
            t.Text = "HOME";
            t.FontSize = 0.7f;
            t.FaceTexture = magenta;
        });

        // These frames run with the ball at rest; the loop then gives one frame to each 0.1 step,
        // so the trail gets points all the way from x = -1 to x = 1.
        TestWindow.Session.RunFrames(2);
        for (var i = 0; i <= 20; i++)
        {
            ball.Transform.Position = new Vector3(-1f + i * 0.1f, 2.6f, -1f);
            TestWindow.Session.RunFrames(1);
        }
        var frame = TestWindow.RunAndCapture(1);

        // Lit: two faces of the turned crate catch the sun differently.
        var crate = PixelOf(camera, new Vector3(-2.2f, 1.4f, 0));
        var left = frame.Pixel(crate.X - 12, crate.Y + 8);
        var right = frame.Pixel(crate.X + 12, crate.Y + 8);
        Assert.True(left.R > 60 && right.R > 60, $"crate is red-lit: {left} {right}");
        Assert.True(Math.Abs(left.R - right.R) > 12, $"faces are shaded apart: {left} {right}");

        bool yellow((byte R, byte G, byte B) c) => c.R > 180 && c.G > 170 && c.B < 90;
        // x = 0 is the middle of the path, a place the ball has already left, so yellow there is
        // trail. The ball has no mesh of its own.
        Assert.True(ShareAround(frame, PixelOf(camera, new Vector3(0f, 2.6f, -1f)), 3, yellow) > 0.3, "the trail is drawn along the ball's path");

        bool green((byte R, byte G, byte B) c) => c.G > 200 && c.R < 60 && c.B < 60;
        Assert.True(ShareAround(frame, PixelOf(camera, new Vector3(0.3f, 0.9f, -2f)), 3, green) > 0.8, "the billboard sprite faces the camera");

        bool magentaPixel((byte R, byte G, byte B) c) => c.R > 200 && c.B > 200 && c.G < 60;
        var text = PixelOf(camera, new Vector3(0, 3.3f, 2f));
        // Letters fill only part of this 100 by 30 rectangle, so a low share is enough.
        Assert.True(frame.Share(text.X - 50, text.Y - 15, text.X + 50, text.Y + 15, magentaPixel) > 0.15, "world text is drawn with its face texture");

        // The unlit blue pillar mirrored under the floor shows through it.
        bool bluish((byte R, byte G, byte B) c) => c.B > 120 && c.B > c.R + 60;
        // The pillar's centre at height 1.2 mirrors to -1.2. Projecting that point below the floor
        // gives the pixel where the reflection must appear.
        Assert.True(ShareAround(frame, PixelOf(camera, new Vector3(2.4f, -1.2f, 0)), 3, bluish) > 0.8, "the floor reflects the pillar");
        // A control point on open floor: a reflection that merely tinted the whole floor blue
        // would fail here.
        Assert.Equal(0, ShareAround(frame, PixelOf(camera, new Vector3(0f, 0f, 6f)), 3, bluish));
    }

    [WindowFact]
    public void A_camera_with_a_target_texture_renders_on_demand_and_leaves_the_window_alone()
    {
        MainCamera(new Vector3(0, 0, -5), Vector3.Zero);
        Solid("thing", Meshes.Box(1, 1, 1), Vector3.Zero, ColorRgba.Red, unlit: true);
        Solid("hat", Meshes.Box(0.4f, 0.4f, 0.4f), new Vector3(0, 0.8f, 0), ColorRgba.Blue, unlit: true);
        var target = new Zanvori.Engine.Rendering.RenderTexture("tv", 64, 36);
        var tvCamera = new SceneObject("ReflectionCamera").AddComponent<Camera>();
        // Disabled, so it draws only when Render is called and does not take part in the normal
        // frame.
        tvCamera.Enabled = false;
        tvCamera.TargetTexture = target;
        // The object holding this camera is never positioned, so its view must come from the copy.
        // The target was set beforehand and has to survive it, or the screen would stay without a
        // picture.
        tvCamera.CopyFrom(Camera.Main!);
        var screen = new Material("screen") { Unlit = true, MainTexture = target };
        Solid("screen", Meshes.Quad(2, 1.2f), new Vector3(-2.5f, 1.2f, 0), ColorRgba.White, unlit: true).Material = screen;

        tvCamera.Render();
        var frame = TestWindow.RunAndCapture(1);

        // Render only queues a request; the following frame serves it and empties the queue.
        Assert.Equal(0, tvCamera.PendingRenders);
        var camera = Camera.Main!;
        bool red((byte R, byte G, byte B) c) => c.R > 200 && c.G < 60 && c.B < 60;
        Assert.True(ShareAround(frame, PixelOf(camera, new Vector3(-2.5f, 1.2f, 0)), 4, red) > 0.5, "the screen shows what the camera saw");
        bool blue((byte R, byte G, byte B) c) => c.B > 200 && c.R < 60 && c.G < 60;
        // Offset 0.166 is above the centre of the 1.2 high screen, where the blue box appears in
        // an upright picture. The matching spot below must hold no blue, which catches a texture
        // drawn upside down.
        Assert.True(ShareAround(frame, PixelOf(camera, new Vector3(-2.5f, 1.2f + 0.166f, 0)), 1, blue) > 0.5, "upright: the box above shows above");
        Assert.Equal(0, ShareAround(frame, PixelOf(camera, new Vector3(-2.5f, 1.2f - 0.166f, 0)), 1, blue));
    }

    [WindowFact]
    public void A_shadow_caster_darkens_the_floor_beneath_it_and_nowhere_else()
    {
        var camera = MainCamera(new Vector3(0, 6, -6), Vector3.Zero);
        var sun = new SceneObject("Sun");
        // Pitched 90 degrees the light points straight down, so the shadow lies directly under the
        // caster.
        sun.Transform.Rotation = Rotations.Euler(90, 0, 0);
        sun.AddComponent<Light>();
        Solid("floor", Meshes.Plane(20, 20), Vector3.Zero, new ColorRgba(0.8f, 0.8f, 0.8f));
        var caster = Solid("player", Meshes.Box(0.8f, 1.8f, 0.8f), new Vector3(0, 1.5f, 0), ColorRgba.Red);
        caster.CastShadows = true;

        var frame = TestWindow.RunAndCapture(1);

        // Seen from above the front, the floor just in front of the caster lies in its blob.
        var under = PixelOf(camera, new Vector3(0, 0, -0.25f));
        // Same depth as the shaded spot but 3 units aside, so the shadow is the main difference
        // between the two samples.
        var away = PixelOf(camera, new Vector3(3, 0, -0.25f));
        var shaded = frame.Pixel(under.X, under.Y);
        var open = frame.Pixel(away.X, away.Y);
        Assert.True(shaded.G + 30 < open.G, $"under {shaded}, away {open}");
    }
}
