/*
 * Checks how anchors, pivot, position, size and scale turn into rectangles on screen, for plain
 * elements and for screen, nested and world canvases. Y grows downwards in canvas units. Several
 * tests hang a child under Parent(), a 400 x 200 rect at (100, 50), and compare its ScreenRect
 * through AssertRect. No frames are run, so these results must be right as soon as a property is
 * set.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.UI;

namespace Zanvori.Engine.Tests.UI;

public class RectTransformTests : UiTest
{
    private RectTransform Parent()
    {
        var parent = UiFactory.CreateRect("Parent", Canvas.Transform);
        parent.Place(100, 50, 400, 200);
        return parent;
    }

    /// <summary>
    /// Size is the anchor span times the parent's size plus sizeDelta; the pivot then sits at the
    /// anchor point plus anchoredPosition. In the first row the anchor point is (300, 150), and
    /// half of 40 x 20 is taken off to give (280, 140). In the last row the span is half of 400, so
    /// the width is 200 and the left edge is 100 + 100 + 5 = 205.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, UiRect> Cases => new()
    {
        // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta → rect on screen (parent at 100,50 400x200)
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(40, 20), new UiRect(280, 140, 40, 20) },
        { Vector2.Zero, Vector2.Zero, Vector2.Zero, new(10, 5), new(40, 20), new UiRect(110, 55, 40, 20) },
        { Vector2.One, Vector2.One, Vector2.One, new(-10, -5), new(40, 20), new UiRect(450, 225, 40, 20) },
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-20, -10), new UiRect(110, 55, 380, 190) },
        { new(0, 1), Vector2.One, new(0.5f, 1), Vector2.Zero, new(0, 30), new UiRect(100, 220, 400, 30) },
        { new(0.25f, 0), new(0.75f, 1), new(0, 0), new(5, 0), Vector2.Zero, new UiRect(205, 50, 200, 200) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Anchors_pivot_position_and_size_place_the_rect_inside_its_parent(Vector2 min, Vector2 max, Vector2 pivot, Vector2 position, Vector2 size, UiRect expected)
    {
        var child = UiFactory.CreateRect("Child", Parent().Transform);
        child.AnchorMin = min;
        child.AnchorMax = max;
        child.Pivot = pivot;
        child.AnchoredPosition = position;
        child.SizeDelta = size;
        AssertRect(expected, child.ScreenRect);
    }

    [Fact]
    public void Stretched_children_follow_their_parent_when_it_resizes()
    {
        var parent = Parent();
        // The margins are left, top, right and bottom: 100 + 10 and 50 + 20 for the corner, 400 -
        // 40 and 200 - 60 for the size. After the resize the margins stay and the size becomes 560
        // x 240.
        var child = UiFactory.CreateRect("Child", parent.Transform).Stretch(10, 20, 30, 40);
        AssertRect(new UiRect(110, 70, 360, 140), child.ScreenRect);
        parent.SetSize(600, 300);
        AssertRect(new UiRect(110, 70, 560, 240), child.ScreenRect);
    }

    [Fact]
    public void Local_scale_scales_the_rect_and_its_children_about_the_pivot_and_local_position_moves_it()
    {
        var parent = Parent();
        parent.Pivot = new Vector2(0.5f, 0.5f);
        // Moving the pivot to the centre needs a new position, (300, 150), to keep the rect where
        // it was. Halving the scale about that point then gives 200 x 100 at (200, 100), and the
        // stretched child inherits the scale.
        parent.AnchoredPosition = new Vector2(300, 150);
        parent.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        AssertRect(new UiRect(200, 100, 200, 100), parent.ScreenRect);
        var child = UiFactory.CreateRect("Child", parent.Transform).Stretch();
        AssertRect(new UiRect(200, 100, 200, 100), child.ScreenRect);

        // The anchored position is the transform's local position.
        parent.Transform.LocalPosition = new Vector3(400, 150, 0);
        Assert.Equal(new Vector2(400, 150), parent.AnchoredPosition);
        AssertRect(new UiRect(300, 100, 200, 100), child.ScreenRect);
    }

    [Fact]
    public void A_screen_canvas_covers_the_reference_screen_and_reports_its_scale_factor()
    {
        AssertRect(new UiRect(0, 0, 1920, 1080), Canvas.RectTransform.ScreenRect);
        Assert.Equal(1f, Canvas.ScaleFactor);

        var small = UiFactory.CreateCanvas("Small");
        // 1920 / 960 gives a factor of 2, so 480 x 270 units cover 960 x 540 on screen.
        small.ReferenceResolution = new Vector2(960, 540);
        Assert.Equal(2f, small.ScaleFactor);
        var half = UiFactory.CreateRect("Half", small.Transform).Place(0, 0, 480, 270);
        AssertRect(new UiRect(0, 0, 960, 540), half.ScreenRect);

        // A nested canvas is laid out like any element and shares its root's scale.
        var nested = UiFactory.CreateCanvas("Nested", parent: half.Transform);
        nested.RectTransform.Stretch();
        Assert.False(nested.IsRootCanvas);
        Assert.Equal(2f, nested.ScaleFactor);
        AssertRect(new UiRect(0, 0, 960, 540), nested.RectTransform.ScreenRect);
    }

    [Fact]
    public void A_world_canvas_is_sized_by_its_rect_and_placed_in_the_world_by_its_transform()
    {
        var world = UiFactory.CreateCanvas("PowerBar", mode: CanvasRenderMode.WorldSpace);
        world.RectTransform.SizeDelta = new Vector2(200, 40);
        world.Transform.LocalPosition = new Vector3(1, 2, 3);
        world.Transform.LocalScale = new Vector3(0.01f, 0.01f, 0.01f);
        // A world canvas has its rect in its own units around its pivot, unaffected by the
        // transform's position and scale.
        AssertRect(new UiRect(-100, -20, 200, 40), world.RectTransform.ScreenRect);
        Assert.Equal(1f, world.ScaleFactor);
        // Canvas Y points down and world Y up, so the sign flips: X is 1 - 100 * 0.01 = 0 and Y is
        // 2 + 20 * 0.01 = 2.2.
        var topLeft = world.CanvasToWorld(new Vector2(-100, -20));
        Assert.Equal(0f, topLeft.X, 4);
        Assert.Equal(2.2f, topLeft.Y, 4);
        Assert.Equal(3f, topLeft.Z, 4);
    }

    [Fact]
    public void Set_size_gives_the_final_size_whatever_the_anchors()
    {
        var child = UiFactory.CreateRect("Child", Parent().Transform);
        child.SetAnchors(new Vector2(0, 0), new Vector2(1, 0));
        // The anchors already span the parent's 400 units across, so a final width of 100 needs a
        // sizeDelta of 100 - 400 = -300. There is no span vertically, so 30 is stored as it is.
        child.SetSize(100, 30);
        Assert.Equal(new Vector2(100, 30), child.Size);
        Assert.Equal(new Vector2(-300, 30), child.SizeDelta);
    }

    [Fact]
    public void Screen_points_map_back_to_local_units()
    {
        var parent = Parent();
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        // The mapping takes off the corner and divides by the scale: (300 - 100) / 2 and (250 -
        // 50) / 2. A zero scale has no inverse, so the call reports false.
        Assert.True(parent.TryScreenToLocal(new Vector2(300, 250), out var local));
        Assert.Equal(new Vector2(100, 100), local);
        parent.Transform.LocalScale = Vector3.Zero;
        Assert.False(parent.TryScreenToLocal(new Vector2(300, 250), out _));
    }

    /// <summary>
    /// Compares with a tolerance of 0.001 per component because the layout works in floats. A NaN
    /// component fails too, since comparisons with NaN are false. The scroll view tests use it as
    /// well.
    /// </summary>
    internal static void AssertRect(UiRect expected, UiRect actual)
    {
        Assert.True(
            MathF.Abs(expected.X - actual.X) < 1e-3f && MathF.Abs(expected.Y - actual.Y) < 1e-3f
            && MathF.Abs(expected.Width - actual.Width) < 1e-3f && MathF.Abs(expected.Height - actual.Height) < 1e-3f,
            $"expected {expected}, got {actual}");
    }
}
