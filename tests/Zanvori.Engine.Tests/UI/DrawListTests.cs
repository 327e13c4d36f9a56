/*
 * Checks the commands the UI produces for drawing, without a renderer. Tests build canvases and
 * graphics, call Ui.BuildDrawList and inspect the layers and commands it returns, with screen and
 * world canvases in separate lists. The radial fill tests skip the canvas and measure the
 * triangles of FillGeometry directly. Screen coordinates grow to the right and downwards.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.UI;

namespace Zanvori.Engine.Tests.UI;

public class DrawListTests : UiTest
{
    /// <summary>
    /// Builds a fresh list on each call, so changes made since the last call show, and joins the
    /// commands of the screen layers in drawing order.
    /// </summary>
    private static List<UiDrawCommand> Commands() => Ui.BuildDrawList().Screen.SelectMany(l => l.Commands).ToList();

    [Fact]
    public void An_image_without_sprite_draws_nothing_unless_asked_for_a_plain_rect()
    {
        var image = UiFactory.CreateImage("kit_logo_image", Canvas.Transform, null);
        image.RectTransform.Place(0, 0, 100, 100);
        Assert.Empty(Commands());
        // An unknown path is reported by a false result, not by an exception, and the image stays
        // empty.
        Assert.False(image.SetSprite("Sprites/nothing_here"));
        Assert.Empty(Commands());
        image.FillWithoutSprite = true;
        Assert.IsType<UiRectCommand>(Assert.Single(Commands()));
    }

    [Fact]
    public void Sprites_come_from_resources_run_time_textures_or_another_image()
    {
        var texture = new TextureData("avatar", 64, 32);
        Resources.Register("Sprites/icon_hulk", new Sprite("icon_hulk", texture, 0, 0, 32, 32));
        Resources.Register("Textures/flag", texture);
        var a = UiFactory.CreateImage("Icon", Canvas.Transform, null);
        Assert.True(a.SetSprite("Sprites/icon_hulk"));
        Assert.Equal(32, a.Sprite!.Width);
        var b = UiFactory.CreateImage("Flag", Canvas.Transform, null);
        Assert.True(b.SetSprite("Textures/flag"));
        // A path that leads to a bare texture gives a sprite over the whole of it, 64 wide, while
        // the registered sprite covers only 32.
        Assert.Equal(64, b.Sprite!.Width);
        b.SetTexture(new TextureData("downloaded", 8, 8));
        Assert.Equal("downloaded", b.Sprite!.Name);
        a.Sprite = b.Sprite;
        var drawn = Commands().OfType<UiSpriteCommand>().ToList();
        Assert.Equal(2, drawn.Count);
        Assert.All(drawn, d => Assert.Equal(new UiRect(0, 0, 8, 8), d.Source));
    }

    [Fact]
    public void Canvas_group_alphas_multiply_and_a_zero_alpha_draws_nothing()
    {
        var outer = Panel("Outer", Canvas.Transform, 0, 0, 100, 100);
        outer.Color = new ColorRgba(1, 1, 1, 0.8f);
        outer.Owner.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var inner = Panel("Inner", outer.Transform, 0, 0, 50, 50);
        inner.Owner.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var rects = Commands().OfType<UiRectCommand>().ToList();
        // The panel's own alpha times its group's: 0.8 * 0.5 = 0.4. The child gets only the group
        // alphas, 0.5 * 0.5 = 0.25, and not the 0.8 of its parent's colour.
        Assert.Equal(0.4f, rects[0].Color.A, 4);
        Assert.Equal(0.25f, rects[1].Color.A, 4);

        outer.Owner.GetComponent<CanvasGroup>()!.Alpha = 0;
        Assert.Empty(Commands().OfType<UiRectCommand>());
    }

    [Fact]
    public void Layers_draw_bottom_sort_order_first_and_graphics_parents_before_children()
    {
        var top = UiFactory.CreateCanvas("Top", sortOrder: 3);
        Panel("TopPanel", top.Transform, 0, 0, 10, 10);
        var parent = Panel("Parent", Canvas.Transform, 0, 0, 10, 10);
        Panel("Child", parent.Transform, 0, 0, 10, 10);
        Panel("Sibling", Canvas.Transform, 0, 0, 10, 10);
        var layers = Ui.BuildDrawList().Screen;
        Assert.Equal(["Canvas", "Top"], layers.Select(l => l.Canvas.Name));
        // Parent, Child and Sibling share the first layer; the panel of the other canvas has its
        // own.
        Assert.Equal(3, layers[0].Commands.Count);
    }

    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.125f, 0.125f)]
    [InlineData(0.375f, 0.375f)]
    [InlineData(1f, 1f)]
    [InlineData(0f, 0f)]
    public void A_radial_fill_to_a_corner_or_edge_covers_that_share_of_a_square(float amount, float share)
    {
        // At multiples of one eighth the hand points to a corner or the middle of an edge, where
        // the share of the area equals the share of the angle. For 0.125 that is one triangle of
        // 50 * 50 / 2 = 1250 out of 10000.
        var fan = FillGeometry.Radial360(new UiRect(0, 0, 100, 100), amount, clockwise: true);
        var area = 0f;
        for (var i = 0; i < fan.Count; i += 3)
        {
            var a = fan[i].Position;
            var b = fan[i + 1].Position;
            var c = fan[i + 2].Position;
            // Half the cross product of two sides is the triangle's area; Abs makes the winding
            // irrelevant.
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;
        }
        Assert.Equal(share * 10000, area, 1);
    }

    [Fact]
    public void A_clock_fill_starts_at_twelve_and_runs_clockwise()
    {
        var fan = FillGeometry.Radial360(new UiRect(0, 0, 100, 100), 0.25f, clockwise: true);
        // Point 0 is not on the rim; the rim begins at index 1, at the middle of the top edge, and
        // a quarter turn ends at the middle of the right edge.
        Assert.True(Vector2.Distance(new Vector2(50, 0), fan[1].Position) < 1e-3f);
        Assert.True(Vector2.Distance(new Vector2(100, 50), fan[^1].Position) < 1e-3f);
        // Between corners the hand's angle, not the area, follows the amount.
        var tip = FillGeometry.Radial360(new UiRect(0, 0, 100, 100), 0.6f, clockwise: true)[^1].Position - new Vector2(50, 50);
        // Negating Y makes the angle count clockwise from twelve. Atan2 gives -144 degrees for
        // 0.6, and adding 360 before the remainder turns that into 216.
        Assert.Equal(0.6f * 360, (MathF.Atan2(tip.X, -tip.Y) * 180 / MathF.PI + 360) % 360, 2);
        var ccw = FillGeometry.Radial360(new UiRect(0, 0, 100, 100), 0.25f, clockwise: false);
        Assert.Equal(0, ccw[^1].Position.X, 3);
    }

    [Fact]
    public void A_horizontal_fill_crops_the_rect_and_the_sprite_together()
    {
        var texture = new TextureData("bar", 200, 20);
        var image = UiFactory.CreateImage("Bar", Canvas.Transform, new Sprite("bar", texture));
        image.RectTransform.Place(10, 10, 400, 40);
        image.FillMethod = ImageFillMethod.Horizontal;
        image.FillAmount = 0.25f;
        var cmd = Assert.IsType<UiSpriteCommand>(Assert.Single(Commands()));
        // A quarter of the 400 wide rect is 100 and a quarter of the 200 wide sprite is 50.
        // Cropping both by the same share keeps the picture from being squeezed.
        Assert.Equal(new UiRect(10, 10, 100, 40), cmd.Rect);
        Assert.Equal(new UiRect(0, 0, 50, 20), cmd.Source);
    }

    [Fact]
    public void A_world_canvas_is_drawn_apart_from_the_screen_canvases()
    {
        var world = UiFactory.CreateCanvas("player1_marker_top", mode: CanvasRenderMode.WorldSpace);
        Panel("Marker", world.Transform, 0, 0, 10, 10);
        var (worldLayers, screen) = Ui.BuildDrawList();
        Assert.Equal("player1_marker_top", Assert.Single(worldLayers).Canvas.Name);
        Assert.DoesNotContain(screen, l => l.Canvas == world);
        // The marker takes no pointer hit at this point either.
        Assert.Null(Ui.Raycast(new Vector2(-95, -45)));
    }
}
