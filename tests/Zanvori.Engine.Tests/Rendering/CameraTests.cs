/*
 * Checks the camera's conventions: how world points map to the viewport and back, the depth range
 * of the projection, the mirror matrix, copying of settings and the choice of the main camera.
 * CameraAt places a camera in the scene, and the tests compare its results with values worked out
 * by hand. Viewport x and y have their centre at 0.5 with y growing upwards, and z is the distance
 * along the view direction.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;

namespace Zanvori.Engine.Tests.Renderer;

public class CameraTests : RenderingTest
{
    private static Camera CameraAt(Vector3 position, Quaternion rotation)
    {
        var o = new SceneObject("cam");
        o.Transform.Position = position;
        o.Transform.Rotation = rotation;
        return o.AddComponent<Camera>();
    }

    [Fact]
    public void A_camera_looking_along_z_shows_x_on_the_right_and_y_at_the_top()
    {
        var camera = CameraAt(Vector3.Zero, Quaternion.Identity);

        // The points are 10 ahead and 2 to one side, so one coordinate should leave the centre
        // while the other stays at 0.5.
        var right = camera.WorldToViewportPoint(new Vector3(2, 0, 10));
        var up = camera.WorldToViewportPoint(new Vector3(0, 2, 10));
        var ahead = camera.WorldToViewportPoint(new Vector3(0, 0, 10));

        Assert.True(right.X > 0.5f, $"+X landed at {right.X}");
        Assert.InRange(right.Y, 0.499f, 0.501f);
        Assert.True(up.Y > 0.5f, $"+Y landed at {up.Y}");
        Assert.InRange(ahead.X, 0.499f, 0.501f);
        Assert.InRange(ahead.Z, 9.999f, 10.001f);
    }

    /// <summary>
    /// A yaw of +90 degrees turns the view from +Z to +X. The point at -X then has a negative z,
    /// which is how a caller can tell that a point is behind the camera.
    /// </summary>
    [Fact]
    public void Turning_a_camera_by_positive_yaw_brings_plus_x_ahead()
    {
        var camera = CameraAt(Vector3.Zero, Rotations.Euler(0, 90, 0));

        var p = camera.WorldToViewportPoint(new Vector3(10, 0, 0));
        var behind = camera.WorldToViewportPoint(new Vector3(-10, 0, 0));
        var toTheRight = camera.WorldToViewportPoint(new Vector3(10, 0, -3));

        Assert.InRange(p.X, 0.499f, 0.501f);
        Assert.True(p.Z > 0f);
        Assert.True(behind.Z < 0f);
        Assert.True(toTheRight.X > 0.5f, "with +X ahead, -Z is on the right");
    }

    [Fact]
    public void The_projection_puts_the_near_and_far_planes_at_the_ends_of_the_depth_range()
    {
        var p = CameraMath.Perspective(60f, 16f / 9f, 0.5f, 100f);

        // The point is a row vector multiplied by the matrix, and dividing by W gives normalized
        // depth: -1 at the near plane and +1 at the far plane. A projection with a 0 to 1 depth
        // range would fail here.
        var near = Vector4.Transform(new Vector4(0, 0, 0.5f, 1), p);
        var far = Vector4.Transform(new Vector4(0, 0, 100f, 1), p);

        Assert.InRange(near.Z / near.W, -1.001f, -0.999f);
        Assert.InRange(far.Z / far.W, 0.999f, 1.001f);
    }

    [Fact]
    public void A_viewport_ray_goes_back_out_through_the_point_it_came_from()
    {
        var camera = CameraAt(new Vector3(1, 5, -8), Rotations.Euler(20, 15, 0));
        var target = new Vector3(3, 1, 6);

        var vp = camera.WorldToViewportPoint(target);
        var (origin, direction) = camera.ViewportPointToRay(new Vector2(vp.X, vp.Y));

        // Measured from the returned origin, so the check does not depend on where along the line
        // of sight the ray starts. For unit vectors, a dot product above 0.99999 allows an angle
        // of about a quarter of a degree.
        var expected = Vector3.Normalize(target - origin);
        Assert.True(Vector3.Dot(expected, direction) > 0.99999f);
    }

    [Fact]
    public void The_mirror_of_the_floor_flips_height_and_keeps_the_rest()
    {
        var mirror = CameraMath.Mirror(new Vector3(0, 0.5f, 0), Vector3.UnitY);

        // Reflection in the plane y = 0.5 gives 2 * 0.5 - 2.5 = -1.5, with x and z unchanged.
        Assert.Equal(new Vector3(3, -1.5f, 2), Vector3.Transform(new Vector3(3, 2.5f, 2), mirror));
        // A reflection has a negative determinant: it swaps handedness, so triangles drawn through
        // it reverse their winding.
        Assert.True(mirror.GetDeterminant() < 0f);
    }

    [Fact]
    public void CopyFrom_takes_the_settings_and_pose_but_keeps_the_target()
    {
        var main = CameraAt(new Vector3(1, 2, 3), Rotations.Euler(10, 20, 0));
        main.FieldOfView = 42f;
        main.FarClipPlane = 77f;
        main.BackgroundColor = ColorRgba.Red;
        var target = new Zanvori.Engine.Rendering.RenderTexture("rt", 64, 32);
        var copy = CameraAt(Vector3.Zero, Quaternion.Identity);
        // The target and the disabled state are set before the copy, so the last two checks show
        // that CopyFrom leaves both alone.
        copy.TargetTexture = target;
        copy.Enabled = false;

        copy.CopyFrom(main);

        Assert.Equal(42f, copy.FieldOfView);
        Assert.Equal(77f, copy.FarClipPlane);
        Assert.Equal(ColorRgba.Red, copy.BackgroundColor);
        Assert.True(Vector3.Distance(main.Transform.Position, copy.Transform.Position) < 1e-5f);
        Assert.Same(target, copy.TargetTexture);
        Assert.False(copy.Enabled);
    }

    /// <summary>
    /// The tagged camera has the higher depth, 10 against 5, so it wins by its tag and not by its
    /// place in the order. Once it is disabled the untagged camera takes over, and with both
    /// disabled Main is null.
    /// </summary>
    [Fact]
    public void The_main_camera_is_the_tagged_one_while_enabled_else_the_lowest_window_camera()
    {
        var intro = CameraAt(Vector3.Zero, Quaternion.Identity);
        intro.Depth = 5;
        var main = CameraAt(Vector3.Zero, Quaternion.Identity);
        main.Owner.Tag = Camera.MainCameraTag;
        main.Depth = 10;

        Assert.Same(main, Camera.Main);
        main.Enabled = false;
        Assert.Same(intro, Camera.Main);
        intro.Enabled = false;
        Assert.Null(Camera.Main);
    }
}
