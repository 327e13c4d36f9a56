/*
 * Checks how a world-space canvas is projected to screen pixels. The constructor puts a camera ten
 * units in front of a canvas at the origin; each test asks the projection for a transform and
 * checks either the rectangle it gives or its refusal.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.UI;

namespace Zanvori.Engine.Tests.UI;

public class WorldCanvasTests : UiTest
{
    private readonly Camera camera;
    private readonly Canvas label;

    public WorldCanvasTests()
    {
        var eye = new SceneObject("Main Camera").WithTag(Camera.MainCameraTag);
        eye.Transform.LocalPosition = new Vector3(0, 0, -10);
        camera = eye.AddComponent<Camera>();
        label = UiFactory.CreateCanvas("kit_username_front", mode: CanvasRenderMode.WorldSpace);
        // 200 x 100 canvas units at a scale of 0.01 make a rectangle of 2 x 1 world units, from
        // which the expected pixel size is worked out.
        label.RectTransform.SizeDelta = new Vector2(200, 100);
        label.Transform.LocalScale = new Vector3(0.01f, 0.01f, 0.01f);
    }

    [Fact]
    public void A_canvas_in_front_of_the_camera_lands_around_its_projected_centre_at_its_projected_size()
    {
        Assert.True(WorldCanvasProjection.TryGetToScreen(label, camera, out var toScreen));
        var rect = toScreen.Apply(label.RectTransform.ScreenRect);
        Assert.Equal(960, rect.Center.X, 1);
        Assert.Equal(540, rect.Center.Y, 1);
        // 1 world unit tall at 10 units with a 60° view: 1080 / (2 tan 30° x 10) pixels.
        Assert.Equal(1080 / (2 * MathF.Tan(MathF.PI / 6) * 10), rect.Height, 1);
        Assert.Equal(2 * rect.Height, rect.Width, 1);
    }

    [Fact]
    public void A_canvas_behind_the_camera_or_seen_from_its_back_is_not_shown()
    {
        // The camera stands at z = -10 and sees the origin, so this is ten units behind it.
        label.Transform.LocalPosition = new Vector3(0, 0, -20);
        Assert.False(WorldCanvasProjection.TryGetToScreen(label, camera, out _));
        // Back in view first, so that only the half turn can hide it.
        label.Transform.LocalPosition = Vector3.Zero;
        label.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        Assert.False(WorldCanvasProjection.TryGetToScreen(label, camera, out _));
    }
}
