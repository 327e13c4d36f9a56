using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.UI;

/// <summary>
/// Turns the pointer feed into handler calls: enter and exit as the object under the
/// pointer changes; down, up and click; begin-drag once the pointer has moved far
/// enough while pressed, drag each frame it moves, and on release the drop on the object
/// under the pointer followed by end-drag; the wheel to the scroll handler under it.
/// </summary>
internal sealed class UiPointerRouter(UiSystem ui)
{
    private PointerEventData? press;
    private SceneObject? hovered;
    private Vector2 lastPosition;
    private bool hasLastPosition;

    public bool IsPressed => press is not null;

    public void Process(UiInput input)
    {
        var position = input.PointerPosition;
        var delta = hasLastPosition ? position - lastPosition : Vector2.Zero;
        var hit = ui.Raycast(position);
        UpdateHover(hit, position);

        if (press is not null)
        {
            press.PointerEnter = hit;
            Move(position, delta);
        }
        // One press or release a frame: a quick tap shows as down on one frame and up on the next.
        if (input.TryTakeButtonChange(out var down))
        {
            if (down && press is null)
            {
                Press(hit, position);
            }
            else if (!down && press is not null)
            {
                Release(position);
            }
        }
        var wheel = input.TakeWheel();
        if (wheel != 0)
        {
            var data = new PointerEventData { Position = position, ScrollDelta = wheel, PointerEnter = hit };
            UiEvents.ExecuteHierarchy<IScrollHandler>(hit, h => h.OnScroll(data));
        }
        lastPosition = position;
        hasLastPosition = true;
    }

    public void Reset()
    {
        press = null;
        hovered = null;
        hasLastPosition = false;
    }

    private void UpdateHover(SceneObject? hit, Vector2 position)
    {
        if (hovered == hit)
        {
            return;
        }
        var data = new PointerEventData { Position = position, PointerEnter = hit };
        // Exit the old chain where it is not part of the new one, then enter the new chain.
        var old = Chain(hovered);
        var now = Chain(hit);
        foreach (var o in old.Where(o => !now.Contains(o)))
        {
            UiEvents.Execute<IPointerExitHandler>(o, h => h.OnPointerExit(data));
        }
        foreach (var o in now.Where(o => !old.Contains(o)))
        {
            UiEvents.Execute<IPointerEnterHandler>(o, h => h.OnPointerEnter(data));
        }
        hovered = hit;
    }

    private static List<SceneObject> Chain(SceneObject? start)
    {
        var list = new List<SceneObject>();
        for (var t = start?.Transform; t is not null && start is not null && start.IsAlive; t = t.Parent)
        {
            list.Add(t.Owner);
        }
        return list;
    }

    private void Press(SceneObject? hit, Vector2 position)
    {
        ui.ReleaseFocusUnless(hit);
        var data = new PointerEventData
        {
            Position = position,
            PressPosition = position,
            RawPointerPress = hit,
            PointerEnter = hit,
            EligibleForClick = true,
        };
        var downTarget = UiEvents.ExecuteHierarchy<IPointerDownHandler>(hit, h => h.OnPointerDown(data));
        data.PointerPress = downTarget ?? UiEvents.GetHandler<IPointerClickHandler>(hit);
        data.PointerDrag = UiEvents.GetHandler<IDragHandler>(hit) ?? UiEvents.GetHandler<IBeginDragHandler>(hit);
        press = data;
    }

    private void Move(Vector2 position, Vector2 delta)
    {
        var data = press!;
        data.Position = position;
        data.Delta = delta;
        if (!data.Dragging && data.PointerDrag is { } candidate && candidate.IsAlive
            && Vector2.Distance(position, data.PressPosition) >= ui.DragThreshold)
        {
            data.Dragging = true;
            if (data.PointerPress is { } pressed && pressed != candidate)
            {
                // The drag takes the press over: the pressed control lets go and will not click.
                UiEvents.Execute<IPointerUpHandler>(pressed, h => h.OnPointerUp(data));
                data.PointerPress = null;
            }
            data.EligibleForClick = false;
            UiEvents.Execute<IBeginDragHandler>(candidate, h => h.OnBeginDrag(data));
            ui.MarkDirty();
        }
        if (data.Dragging && delta != Vector2.Zero && data.PointerDrag is { } dragged && dragged.IsAlive)
        {
            UiEvents.Execute<IDragHandler>(dragged, h => h.OnDrag(data));
        }
    }

    private void Release(Vector2 position)
    {
        var data = press!;
        press = null;
        data.Position = position;
        data.Delta = Vector2.Zero;
        // The handlers above may have moved or hidden things (a drag copy stops blocking hits).
        var hit = ui.Raycast(position, fresh: true);
        data.PointerEnter = hit;
        if (data.PointerPress is { } pressed && pressed.IsAlive)
        {
            UiEvents.Execute<IPointerUpHandler>(pressed, h => h.OnPointerUp(data));
            var clickTarget = UiEvents.GetHandler<IPointerClickHandler>(hit);
            if (data.EligibleForClick && clickTarget is not null && clickTarget == pressed)
            {
                UiEvents.Execute<IPointerClickHandler>(clickTarget, h => h.OnPointerClick(data));
            }
        }
        if (data.Dragging)
        {
            UiEvents.ExecuteHierarchy<IDropHandler>(hit, h => h.OnDrop(data));
            if (data.PointerDrag is { } dragged && dragged.IsAlive)
            {
                UiEvents.Execute<IEndDragHandler>(dragged, h => h.OnEndDrag(data));
            }
        }
        data.Dragging = false;
        ui.MarkDirty();
    }
}
