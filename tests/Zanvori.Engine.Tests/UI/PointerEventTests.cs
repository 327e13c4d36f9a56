/*
 * Checks which object receives a pointer press, release, click, drag or drop, and in what order.
 * Recorders placed on the canvas write "name:event" entries into one shared journal, so a single
 * list shows the sequence across objects. Input is queued and delivered by frames, which ClickAt
 * and DragFromTo run themselves, while tests that look between the steps call Frames directly.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.UI;

namespace Zanvori.Engine.Tests.UI;

public class PointerEventTests : UiTest
{
    private readonly List<string> journal = [];

    /// <summary>
    /// Coordinates are relative to the parent, which is the test canvas when none is given. The
    /// panel's image is what the pointer hits; the component added to it does the recording.
    /// </summary>
    private EventRecorder Recorder(string name, float x, float y, float w = 100, float h = 100, Transform? parent = null)
    {
        var panel = Panel(name, parent ?? Canvas.Transform, x, y, w, h);
        var r = panel.Owner.AddComponent<EventRecorder>();
        r.Journal = journal;
        return r;
    }

    [Fact]
    public void A_press_and_release_in_one_frame_reach_the_handlers_one_frame_apart()
    {
        Recorder("Jump", 100, 100);
        // Click queues both halves at once, yet the first frame delivers just the press, so code
        // polling a button sees it held for a frame. The last three frames show that nothing is
        // delivered twice.
        Input.Click(new Vector2(150, 150));
        Frames(1);
        Assert.Equal(["Jump:down"], journal);
        Frames(1);
        Assert.Equal(["Jump:down", "Jump:up", "Jump:click"], journal);
        Frames(3);
        Assert.Equal(3, journal.Count);
    }

    [Fact]
    public void Releasing_over_another_control_lets_the_pressed_one_go_without_clicking_either()
    {
        var a = UiFactory.CreateButton("A", Canvas.Transform, "a");
        a.RectTransform.Place(100, 100, 100, 100);
        var b = UiFactory.CreateButton("B", Canvas.Transform, "b");
        b.RectTransform.Place(300, 100, 100, 100);
        var clicks = new List<string>();
        a.OnClick.AddListener(() => clicks.Add("A"));
        b.OnClick.AddListener(() => clicks.Add("B"));
        Input.MoveTo(150, 150);
        Input.PointerDown();
        Frames(1);
        Assert.True(a.IsPressed);
        // (350, 150) lies in B, which spans 300 to 400. A click needs press and release on the
        // same control, so A is let go and B, which was not pressed, stays silent too.
        Input.MoveTo(350, 150);
        Input.PointerUp();
        Frames(1);
        Assert.False(a.IsPressed);
        Assert.Empty(clicks);
    }

    [Fact]
    public void Events_bubble_up_to_the_nearest_object_that_handles_them()
    {
        var stick = Recorder("Joystick", 100, 100, 200, 200);
        var knob = Panel("Knob", stick.Transform, 50, 50, 100, 100);
        UiFactory.CreateText("Label", knob.Transform, "move").RectTransform.Stretch();
        // The point is over the knob (150 to 250 on both axes) and its label. Neither has a
        // recorder, so the events climb to the joystick and are logged under its name.
        ClickAt(200, 200);
        Assert.Equal(["Joystick:down", "Joystick:up", "Joystick:click"], journal);
    }

    [Fact]
    public void Drag_and_drop_runs_down_begin_drag_drop_then_end_drag()
    {
        var tile = Recorder("Tile", 100, 100);
        Recorder("Slot", 500, 100);
        // The 400 units are split into four moves of 100. The first move raises both begin and
        // drag, and the release frame raises up, drop and end in that order, with no click.
        DragFromTo(new Vector2(150, 150), new Vector2(550, 150), steps: 4);
        Assert.Equal(["Tile:down", "Tile:begin", "Tile:drag", "Tile:drag", "Tile:drag", "Tile:drag", "Tile:up", "Slot:drop Tile", "Tile:end"], journal);
        // The first delta is a full 100 as well, so the distance used to recognise the drag is not
        // lost.
        Assert.All(tile.DragDeltas, d => Assert.Equal(new Vector2(100, 0), d));
    }

    [Fact]
    public void A_small_movement_is_no_drag_and_still_clicks()
    {
        Recorder("Tile", 100, 100);
        // A move of (3, 2), about 3.6 units, stays below the drag threshold, so the release still
        // counts as a click.
        DragFromTo(new Vector2(150, 150), new Vector2(153, 152), steps: 1);
        Assert.Equal(["Tile:down", "Tile:up", "Tile:click"], journal);
    }

    [Fact]
    public void A_drop_outside_every_target_only_ends_the_drag()
    {
        Recorder("Tile", 100, 100);
        Recorder("Slot", 500, 100);
        DragFromTo(new Vector2(150, 150), new Vector2(900, 900));
        Assert.DoesNotContain(journal, e => e.Contains("drop"));
        Assert.Equal("Tile:end", journal[^1]);
    }

    [Fact]
    public void Begin_drag_can_hand_the_drag_to_a_copy_made_there_that_lets_the_drop_reach_the_slot_below()
    {
        var dragCanvas = UiFactory.CreateCanvas("Canvas_scroll_skills", sortOrder: 5);
        var tile = Recorder("skill-hulk", 100, 100);
        Recorder("skill_1", 500, 100);
        EventRecorder? copy = null;
        tile.OnBegin = data =>
        {
            copy = Recorder("hulk", 100, 100, parent: dragCanvas.Transform);
            // Without this the copy could take the hit itself and hide the slot when it lies under
            // the pointer.
            copy.Owner.AddComponent<CanvasGroup>().BlocksRaycasts = false;
            // Replacing PointerDrag during begin redirects what follows: drag, drop and end name
            // the copy, while up still goes to the tile that was pressed.
            data.PointerDrag = copy.Owner;
        };
        DragFromTo(new Vector2(150, 150), new Vector2(550, 150), steps: 2);
        Assert.Equal(["skill-hulk:down", "skill-hulk:begin", "hulk:drag", "hulk:drag", "skill-hulk:up", "skill_1:drop hulk", "hulk:end"], journal);
        Assert.NotNull(copy);
    }

    [Fact]
    public void A_drop_only_reaches_targets_that_take_hits()
    {
        Recorder("Tile", 100, 100);
        var slot = Recorder("Slot", 500, 100);
        slot.Owner.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        DragFromTo(new Vector2(150, 150), new Vector2(550, 150));
        Assert.DoesNotContain(journal, e => e.Contains("drop"));
    }

    [Fact]
    public void A_drag_taken_by_a_parent_releases_the_pressed_child_without_a_click()
    {
        var list = Recorder("List", 0, 0, 600, 600);
        // The list cannot be hit directly, so it gets its events by bubbling from the row.
        list.Owner.GetComponent<Image>()!.RaycastTarget = false;
        var row = UiFactory.CreateButton("Row", list.Transform, "row");
        row.RectTransform.Place(100, 100, 200, 80);
        var clicks = 0;
        row.OnClick.AddListener(() => clicks++);
        Input.MoveTo(150, 120);
        Input.PointerDown();
        Frames(1);
        Assert.True(row.IsPressed);
        // 80 units down is past the threshold. The row handles no drag, so the list takes it and
        // the row loses its press at that moment. Coming back over the row before releasing
        // therefore gives no click, and the drop bubbles from the row to the list itself.
        Input.MoveTo(150, 200);
        Frames(1);
        Assert.False(row.IsPressed);
        Input.MoveTo(150, 120);
        Input.PointerUp();
        Frames(1);
        Assert.Equal(0, clicks);
        Assert.Equal(["List:begin", "List:drag", "List:drag", "List:drop List", "List:end"], journal);
    }

    [Fact]
    public void Destroying_the_dragged_object_mid_drag_ends_quietly()
    {
        var tile = Recorder("Tile", 100, 100);
        Input.MoveTo(150, 150);
        Input.PointerDown();
        Frames(1);
        Input.MoveTo(300, 150);
        Frames(1);
        // The drag target is gone while the pointer is still down. The later move and release must
        // neither throw nor log anything, and the pressed state must still clear.
        World.Destroy(tile.Owner);
        Input.MoveTo(400, 150);
        Frames(1);
        Input.PointerUp();
        Frames(1);
        Assert.Equal(["Tile:down", "Tile:begin", "Tile:drag"], journal);
        Assert.False(Ui.IsPointerPressed);
    }
}
