/*
 * Checks which object the pointer meets at a screen point and how that follows from the drawing
 * order. Tests stack overlapping panels, then ask Ui.Raycast for the topmost hit or Ui.RaycastAll
 * for the whole stack from front to back. Groups, disabled canvases, inactive objects and masks
 * are then used to take objects out of the result. Some tests also read the draw list, since what
 * is not drawn should not be hit.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.UI;

namespace Zanvori.Engine.Tests.UI;

public class HitTestTests : UiTest
{
    /// <summary>
    /// The centre of the panels placed at (100, 100) with a size of 100 by 100, which many of the
    /// tests stack there.
    /// </summary>
    private static readonly Vector2 Middle = new(150, 150);

    [Fact]
    public void The_last_sibling_and_then_the_highest_sort_order_is_hit_first()
    {
        Panel("Back", Canvas.Transform, 100, 100, 100, 100);
        Panel("Front", Canvas.Transform, 100, 100, 100, 100);
        Assert.Equal("Front", Ui.Raycast(Middle)?.Name);

        var top = UiFactory.CreateCanvas("Top", sortOrder: 5);
        Panel("OnTop", top.Transform, 100, 100, 100, 100);
        var below = UiFactory.CreateCanvas("Below", sortOrder: -1);
        Panel("Under", below.Transform, 0, 0, 400, 400);
        // Sort order decides between canvases and sibling order within one, so creating "Below"
        // last does not bring it forward.
        Assert.Equal(["OnTop", "Front", "Back", "Under"], Ui.RaycastAll(Middle).Select(o => o.Name));
        // Only "Under" reaches this far, from 0 to 400; the next point lies outside it as well.
        Assert.Equal("Under", Ui.Raycast(new Vector2(350, 350))?.Name);
        Assert.Null(Ui.Raycast(new Vector2(500, 500)));
    }

    [Fact]
    public void A_group_that_does_not_block_raycasts_and_graphics_that_are_no_targets_let_the_pointer_through()
    {
        Panel("Below", Canvas.Transform, 100, 100, 100, 100);
        var copy = Panel("DragCopy", Canvas.Transform, 100, 100, 100, 100);
        var label = UiFactory.CreateText("Label", copy.Transform, "x");
        label.RectTransform.Stretch();
        label.RaycastTarget = true;
        var group = copy.Owner.AddComponent<CanvasGroup>();
        Assert.Equal("Label", Ui.Raycast(Middle)?.Name);

        // The group's setting also covers the label inside it, so the whole copy lets the pointer
        // through. A dragged copy needs this for the drop target beneath to be found.
        group.BlocksRaycasts = false;
        Assert.Equal("Below", Ui.Raycast(Middle)?.Name);

        // The group blocks again, so only the graphics' own RaycastTarget flags can explain the
        // next result.
        group.BlocksRaycasts = true;
        copy.RaycastTarget = false;
        label.RaycastTarget = false;
        Assert.Equal("Below", Ui.Raycast(Middle)?.Name);
    }

    [Fact]
    public void A_disabled_canvas_is_neither_drawn_nor_hit_but_its_objects_can_still_be_found()
    {
        var dialog = UiFactory.CreateCanvas("CanvasSubmenu", sortOrder: 10);
        var yes = Panel("ButtonYes", dialog.Transform, 100, 100, 100, 100);
        var nested = UiFactory.CreateCanvas("ImageLoading1", parent: yes.Transform);
        nested.RectTransform.Stretch();
        // The nested canvas fills the button, so the spinner covers 100 to 150 on the screen and
        // (110, 110) lies on both.
        var loading = Panel("Spinner", nested.Transform, 0, 0, 50, 50);
        Assert.Equal("Spinner", Ui.Raycast(new Vector2(110, 110))?.Name);

        nested.Enabled = false;
        // Disabling the nested canvas removes only what is under it; the button that holds it is
        // hit again.
        Assert.Equal("ButtonYes", Ui.Raycast(new Vector2(110, 110))?.Name);
        Assert.DoesNotContain(DrawnLayers().SelectMany(l => l), g => g == loading);

        dialog.Enabled = false;
        Assert.Null(Ui.Raycast(Middle));
        Assert.DoesNotContain(Ui.BuildDrawList().Screen, l => l.Canvas == dialog);
        // Disabling a canvas does not deactivate its objects, so a lookup by name still finds
        // them.
        Assert.Same(yes.Owner, World.Find("ButtonYes"));
        Assert.Same(loading.Owner, World.Find("Spinner"));

        dialog.Enabled = true;
        Assert.Equal("ButtonYes", Ui.Raycast(Middle)?.Name);
    }

    [Fact]
    public void Inactive_objects_and_disabled_graphics_take_no_hits()
    {
        Panel("Below", Canvas.Transform, 100, 100, 100, 100);
        var hidden = Panel("Hidden", Canvas.Transform, 100, 100, 100, 100);
        // One panel has its whole object inactive, the other only its graphic disabled; both lie
        // in front of "Below" and must be passed over.
        hidden.Owner.SetActive(false);
        var off = Panel("Off", Canvas.Transform, 100, 100, 100, 100);
        off.Enabled = false;
        Assert.Equal("Below", Ui.Raycast(Middle)?.Name);
    }

    [Fact]
    public void A_nested_canvas_with_its_own_sort_order_goes_over_later_root_canvases()
    {
        var holder = Panel("Holder", Canvas.Transform, 0, 0, 400, 400);
        var popup = UiFactory.CreateCanvas("Popup", sortOrder: 20, parent: holder.Transform);
        // With this set, the popup's 20 is compared with the 10 of the other root canvas, instead
        // of the popup staying at its parent's place in the order.
        popup.OverrideSorting = true;
        popup.RectTransform.Stretch();
        Panel("PopupPanel", popup.Transform, 100, 100, 100, 100);
        var later = UiFactory.CreateCanvas("Later", sortOrder: 10);
        Panel("LaterPanel", later.Transform, 100, 100, 100, 100);
        Assert.Equal(["PopupPanel", "LaterPanel", "Holder"], Ui.RaycastAll(Middle).Select(o => o.Name));
    }

    [Fact]
    public void A_rect_mask_clips_hits_to_its_rect_and_nested_masks_to_their_overlap()
    {
        var outer = UiFactory.CreateRect("Outer", Canvas.Transform).Place(100, 100, 200, 200);
        outer.Owner.AddComponent<RectMask>();
        var inner = UiFactory.CreateRect("Inner", outer.Transform).Place(100, 0, 200, 200);
        inner.Owner.AddComponent<RectMask>();
        // Outer covers x 100 to 300 and Inner x 200 to 400, both with y 100 to 300. The content is
        // larger than both, so only the masks can explain a miss at the points below.
        Panel("Content", inner.Transform, -300, 0, 800, 800);
        Assert.Equal("Content", Ui.Raycast(new Vector2(250, 150))?.Name);
        Assert.Null(Ui.Raycast(new Vector2(150, 150)));  // inside the outer mask only
        Assert.Null(Ui.Raycast(new Vector2(350, 150)));  // inside the inner mask only

        var clips = Ui.BuildDrawList().Screen.Single().Commands.OfType<UiClipCommand>().Select(c => c.Clip).ToList();
        // The two masks become one clip with their overlap, x 200 to 300 and y 100 to 300; the
        // null after it lifts the clip again.
        Assert.Equal([new UiRect(200, 100, 100, 200), null], clips);
    }

    /// <summary>
    /// Uses the traversal itself instead of the draw list, because the test needs the Graphic
    /// objects to compare by identity.
    /// </summary>
    private static IEnumerable<IEnumerable<Graphic>> DrawnLayers() =>
        UiTraversal.Collect(Ui.Canvases, CanvasRenderMode.ScreenSpace).Select(l => l.Entries.Select(e => e.Graphic));
}
