/*
 * Checks scroll views, scrollbars and sliders through wheel, drag and values set from code.
 * MakeList builds the list the scroll tests share: a 400 x 300 view at (100, 100) whose rows are
 * stacked by layout. With ten rows the content is 1008 units tall, which leaves 708 to scroll, and
 * VerticalPosition runs from 0 at the top to 1 at the bottom. The slider tests stand apart and
 * need no frames.
 */
using System.Numerics;
using Zanvori.Engine.UI;

namespace Zanvori.Engine.Tests.UI;

public class ScrollAndSliderTests : UiTest
{
    /// <summary>
    /// Rows get a height but a width of 0, because the content's layout sets the width. The frame
    /// at the end lets that layout run; before it, row positions and content height are not
    /// settled.
    /// </summary>
    private ScrollView MakeList(int rows, out List<Button> buttons)
    {
        var view = UiFactory.CreateScrollView("Scroll View World", Canvas.Transform);
        view.RectTransform.Place(100, 100, 400, 300);
        buttons = [];
        for (var i = 0; i < rows; i++)
        {
            var b = UiFactory.CreateButton($"Row{i}", view.Content!.Transform, $"row {i}");
            b.RectTransform.SetSize(0, 92);
            buttons.Add(b);
        }
        Frames(1);
        return view;
    }

    [Fact]
    public void The_content_grows_with_its_rows_and_the_wheel_scrolls_it_within_its_edges()
    {
        var view = MakeList(10, out var rows);
        var content = view.Content!;
        // Padding of 8 above and below, ten rows of 92 and nine gaps of 8 make 1008.
        Assert.Equal(8 + 10 * 92 + 9 * 8 + 8, content.Size.Y, 3);
        RectTransformTests.AssertRect(new UiRect(100 + 8, 100 + 8, 400 - 24 - 16, 92), rows[0].RectTransform.ScreenRect);

        Input.MoveTo(200, 200);
        // Two notches down move the content up by 120, so one notch is 60 units. The 100 notches
        // further on would go far past either end, and the content stops with its edge on the
        // view's edge.
        Input.AddWheel(-2);
        Frames(1);
        Assert.Equal(100 - 120, content.ScreenRect.Y, 3);
        Input.AddWheel(-100);
        Frames(1);
        Assert.Equal(400, content.ScreenRect.Bottom, 3);
        Assert.Equal(1f, view.VerticalPosition, 3);
        Assert.Equal(1f, view.VerticalScrollbar!.Value, 3);
        Input.AddWheel(100);
        Frames(1);
        Assert.Equal(100, content.ScreenRect.Y, 3);
    }

    [Fact]
    public void Dragging_over_a_row_scrolls_without_clicking_it_and_switched_off_scrolling_stays_put()
    {
        var view = MakeList(10, out var rows);
        var clicks = 0;
        rows[1].OnClick.AddListener(() => clicks++);
        // The press lands on row 1, which spans 208 to 300. The content follows the full 100
        // units, from 100 to 0, and the row gets no click.
        DragFromTo(new Vector2(200, 250), new Vector2(200, 150));
        Assert.Equal(0, clicks);
        Assert.Equal(0f, view.Content!.ScreenRect.Y, 3);

        view.Scrolling = false;
        DragFromTo(new Vector2(200, 250), new Vector2(200, 150));
        Input.AddWheel(-3);
        Frames(1);
        Assert.Equal(0f, view.Content.ScreenRect.Y, 3);
    }

    [Fact]
    public void Rows_scrolled_out_of_the_viewport_are_clipped_from_hits()
    {
        var behind = UiFactory.CreateCanvas("Behind", sortOrder: -1);
        Panel("Backdrop", behind.Transform, 0, 0, 1920, 1080);
        var view = MakeList(10, out var rows);
        // The content now starts at 100 - 708 = -608, which puts row 6 at 0 to 92. The point at Y
        // 90 is inside that row but above the viewport's top at 100, so the hit passes to the
        // canvas behind. Row 9, at 300 to 392, is visible and takes its hit.
        view.VerticalPosition = 1;
        Assert.True(rows[6].RectTransform.ScreenRect.Contains(new Vector2(200, 90)));
        Assert.Equal("Backdrop", Ui.Raycast(new Vector2(200, 90))?.Name);
        Assert.Equal("Row9", Ui.Raycast(new Vector2(200, 380))?.Name);
    }

    [Fact]
    public void Moving_the_content_back_to_local_zero_shows_the_top_of_the_list()
    {
        var view = MakeList(10, out _);
        view.VerticalPosition = 0.5f;
        // This bypasses the view, which must adopt the new place on the next frame instead of
        // restoring 0.5.
        view.Content!.Transform.LocalPosition = Vector3.Zero;
        Frames(1);
        Assert.Equal(0f, view.VerticalPosition, 3);
    }

    [Fact]
    public void A_scrollbar_follows_a_drag_of_its_handle_and_scrolls_the_list()
    {
        var view = MakeList(10, out _);
        var bar = view.VerticalScrollbar!;
        var handle = bar.HandleRect!.ScreenRect;
        // The handle takes the visible share of the track: 300 * 300 / 1008 is about 89. The
        // remaining 211 units are the handle's whole travel, so dragging that far reaches 1.
        Assert.Equal(300 * 300 / view.Content!.Size.Y, handle.Height, 1);
        var grab = handle.Center;
        DragFromTo(grab, grab + new Vector2(0, 300 - handle.Height));
        Assert.Equal(1f, bar.Value, 2);
        Assert.Equal(1f, view.VerticalPosition, 2);
    }

    [Fact]
    public void A_scrollbar_value_set_from_code_moves_the_list_like_a_drag_of_it()
    {
        var view = MakeList(10, out _);
        // The next frame must carry the bar's value to the list, not overwrite it with the list's
        // old position.
        view.VerticalScrollbar!.Value = 0.5f;
        Frames(1);
        Assert.Equal(0.5f, view.VerticalPosition, 3);
        Assert.Equal(0.5f, view.VerticalScrollbar.Value, 3);
    }

    /// <summary>
    /// With a range of 0 to 2 the slider holds 0.5, a quarter of the way, so the fill covers a
    /// quarter of one axis. Since Y grows downwards, BottomToTop fills from 0.75 to 1 and
    /// TopToBottom from 0 to 0.25.
    /// </summary>
    [Theory]
    [InlineData(UiDirection.LeftToRight, 0.25f, 0, 0, 0.25f, 1)]
    [InlineData(UiDirection.RightToLeft, 0.25f, 0.75f, 0, 1, 1)]
    [InlineData(UiDirection.BottomToTop, 0.25f, 0, 0.75f, 1, 1)]
    [InlineData(UiDirection.TopToBottom, 0.25f, 0, 0, 1, 0.25f)]
    public void A_slider_shows_its_value_by_the_fill_anchors(UiDirection direction, float value, float minX, float minY, float maxX, float maxY)
    {
        var slider = UiFactory.CreateSlider("PowerBar", Canvas.Transform, Rendering.ColorRgba.Green, direction);
        slider.RectTransform.Place(0, 0, 400, 40);
        slider.MinValue = 0;
        slider.MaxValue = 2;
        slider.Value = value * 2;
        Assert.Equal(new Vector2(minX, minY), slider.FillRect!.AnchorMin);
        Assert.Equal(new Vector2(maxX, maxY), slider.FillRect.AnchorMax);
    }

    [Fact]
    public void A_slider_clamps_its_value_and_ignores_values_that_are_not_numbers()
    {
        var slider = UiFactory.CreateSlider("Bar", Canvas.Transform, Rendering.ColorRgba.Green);
        var changes = 0;
        slider.OnValueChanged.AddListener(_ => changes++);
        slider.Value = 5;
        Assert.Equal(1f, slider.Value);
        // NaN slips through an ordinary clamp because comparisons with it are false, so it has to
        // be rejected and the old value kept. Neither assignment raises the event.
        slider.Value = float.NaN;
        Assert.Equal(1f, slider.Value);
        Assert.Equal(0, changes);
    }
}
