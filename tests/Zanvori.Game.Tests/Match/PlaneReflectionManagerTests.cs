/*
 * Checks the mirror image in the floor: where the reflection camera stands, which texture the
 * floor samples and when the reflection is drawn. The constructor builds a main camera, a floor
 * and a reflection plane, attaches the manager to the camera and runs one frame. The manager
 * brings its camera and pass up to date as frames run, so a test that moves or disables the main
 * camera runs another frame before it looks. The mirror calculation is also tested alone, with a
 * tilted plane.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Hosting;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Match;

namespace Zanvori.Game.Tests.Match;

public class PlaneReflectionManagerTests
{
    /// <summary>
    /// Height of the mirror plane, not of the floor object, whose centre lies lower at -0.75. A
    /// point at height y is mirrored to 2 * FloorTop - y.
    /// </summary>
    private const float FloorTop = -0.5f;

    private readonly SceneObject mainCamera;
    private readonly Material floorMaterial = new("floor");
    private readonly SceneObject plane;
    private readonly PlaneReflectionManager manager;

    public PlaneReflectionManagerTests()
    {
        World.Reset();
        mainCamera = new SceneObject("Main Camera");
        mainCamera.Transform.SetPositionAndRotation(new Vector3(0f, 5.1f, -8.2f), Rotations.Euler(17, 0, 0));
        mainCamera.AddComponent<Camera>(c => c.FieldOfView = 55f);
        var floor = new SceneObject("suelo");
        floor.Transform.Position = new Vector3(0f, -0.75f, 5.7f);
        plane = new SceneObject("ReflectionPlane", floor.Transform);
        plane.Transform.Position = new Vector3(0f, FloorTop, 5.7f);
        // The plane and the material are assigned in the set-up callback, so the manager has both
        // before its first frame.
        manager = mainCamera.AddComponent<PlaneReflectionManager>(r =>
        {
            r.m_ReflectionPlane = plane;
            r.m_FloorMaterial = floorMaterial;
        });
        HeadlessHost.Run(1);
    }

    [Fact]
    public void The_reflection_camera_sits_mirrored_under_the_floor_looking_up_and_is_never_drawn_on_its_own()
    {
        var reflection = manager.m_ReflectionCamera!;

        Assert.Equal("ReflectionCamera", reflection.Owner.Name);
        Assert.False(reflection.Enabled);
        Assert.DoesNotContain(reflection, Camera.AllEnabled);
        // The main camera is 5.1 high, so its image lies at 2 * -0.5 - 5.1 = -6.1, with x and z
        // unchanged.
        AssertNear(new Vector3(0f, 2 * FloorTop - 5.1f, -8.2f), reflection.Transform.Position);
        var forward = mainCamera.Transform.Forward;
        AssertNear(new Vector3(forward.X, -forward.Y, forward.Z), reflection.Transform.Forward);
        Assert.True(reflection.Transform.Up.Y < 0f, "mirrored, its up points down");
        Assert.Equal(55f, reflection.FieldOfView);
    }

    [Fact]
    public void The_mirror_follows_the_camera_as_it_moves()
    {
        mainCamera.Transform.Position = new Vector3(0f, 4f, -2f);
        HeadlessHost.Run(1);

        // From a height of 4 the image lies at -1 - 4 = -5.
        AssertNear(new Vector3(0f, 2 * FloorTop - 4f, -2f), manager.m_ReflectionCamera!.Transform.Position);
    }

    [Fact]
    public void The_floor_samples_the_reflection_drawn_for_the_main_camera()
    {
        var pass = manager.Pass!;

        Assert.Same(plane, pass.Owner);
        Assert.True(pass.Enabled);
        Assert.Same(mainCamera.GetComponent<Camera>(), pass.ViewingCamera);
        Assert.Same(manager.m_RenderTarget, pass.Texture);
        Assert.Same(manager.m_RenderTarget, floorMaterial.GetTexture(MaterialProperty.ReflectionTexture));
    }

    [Fact]
    public void A_resized_view_makes_the_reflection_texture_anew_and_the_floor_keeps_sampling_it()
    {
        // The same object is kept through both resizes and only its version goes up, once for
        // each. A reference to it therefore stays valid, and the floor material needs no new
        // assignment.
        var target = manager.m_RenderTarget!;
        var version = target.Version;

        target.Resize(1280, 720);
        HeadlessHost.Run(1);
        target.Resize(1920, 1080);
        HeadlessHost.Run(1);

        Assert.Equal((1920, 1080), (target.Width, target.Height));
        Assert.Equal(version + 2, target.Version);
        Assert.Same(target, manager.m_RenderTarget);
        Assert.Same(target, floorMaterial.GetTexture(MaterialProperty.ReflectionTexture));
    }

    [Fact]
    public void While_the_intro_camera_is_in_use_no_reflection_is_drawn_and_it_comes_back_with_the_main_camera()
    {
        var main = mainCamera.GetComponent<Camera>()!;
        // Disabling the main camera stands for the switch to the intro camera; the pass has to
        // follow this state in both directions.
        main.Enabled = false;
        HeadlessHost.Run(1);
        Assert.False(manager.Pass!.Enabled);

        main.Enabled = true;
        HeadlessHost.Run(1);
        Assert.True(manager.Pass.Enabled);
        Assert.Same(manager.m_RenderTarget, floorMaterial.GetTexture(MaterialProperty.ReflectionTexture));
    }

    [Fact]
    public void A_tilted_floor_mirrors_in_its_own_plane()
    {
        var tilted = new SceneObject("tilted");
        // The plane passes through the origin, so (2, 1, 0) goes to (-2, 1, 0). Forward along x
        // turns round, while up along y lies in the plane and stays as it is.
        tilted.Transform.SetPositionAndRotation(Vector3.Zero, Rotations.Euler(0, 0, 90));

        var (position, forward, up) = PlaneReflectionManagerMath.Mirror(tilted.Transform, new Vector3(2f, 1f, 0f), Vector3.UnitX, Vector3.UnitY);

        // The plane's local vertical is world -X here: mirroring flips x.
        AssertNear(new Vector3(-2f, 1f, 0f), position);
        AssertNear(-Vector3.UnitX, forward);
        AssertNear(Vector3.UnitY, up);
    }

    /// <summary>
    /// Compares by distance, because positions and directions that went through float rotations are
    /// rarely exactly equal.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
