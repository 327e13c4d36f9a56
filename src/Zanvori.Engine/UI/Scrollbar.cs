/*
 * Turns pointer presses and drags into a 0..1 value and shows it by moving the handle's anchors.
 * OnPointerDown settles grabOffset, which later OnDrag calls rely on, and both reach SetValue
 * through FollowPointer. RefreshControl writes the anchors again at each refresh, so a handle or
 * direction assigned later is picked up without a setter of its own.
 */
using Zanvori.Engine.Core;

namespace Zanvori.Engine.UI;

/// <summary>
/// A handle that slides along its track: <see cref="Value"/> 0..1 is its place,
/// <see cref="Size"/> 0..1 its share of the track. Dragging the handle (or pressing
/// the track, which jumps the handle there) moves the value and calls
/// <see cref="OnValueChanged"/>; setting it from code is silent.
/// </summary>
public sealed class Scrollbar : Selectable, IDragHandler
{
    private float value;
    private float size = 0.2f;
    /// <summary>
    /// Pointer minus handle centre at the press, along the track, so a drag keeps hold of the same
    /// point of the handle.
    /// </summary>
    private float grabOffset;

    public UiDirection Direction { get; set; } = UiDirection.LeftToRight;

    public RectTransform? HandleRect { get; set; }

    public UiEvent<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => value;
        set => SetValue(value, notify: false);
    }

    public float Size
    {
        get => size;
        set
        {
            size = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : size;
            ShowValue();
        }
    }

    public void SetValue(float newValue, bool notify)
    {
        // Clamp lets NaN through, so it is stopped here before it can reach the anchors.
        if (!float.IsFinite(newValue))
        {
            return;
        }
        newValue = Math.Clamp(newValue, 0f, 1f);
        if (newValue == value)
        {
            return;
        }
        value = newValue;
        ShowValue();
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    protected override Graphic? DefaultTargetGraphic() => HandleRect is { } h && h.IsAlive ? h.Owner.GetComponent<Graphic>() : base.DefaultTargetGraphic();

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!IsInteractable())
        {
            return;
        }
        // Cleared first, so a press on the bare track centres the handle on the pointer.
        grabOffset = 0;
        if (HandleRect is { } handle && !EngineObject.IsMissing(handle) && handle.ScreenRect.Contains(eventData.Position))
        {
            var c = handle.ScreenRect.Center;
            grabOffset = Direction.IsVertical() ? eventData.Position.Y - c.Y : eventData.Position.X - c.X;
            return;
        }
        FollowPointer(eventData.Position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable())
        {
            FollowPointer(eventData.Position);
        }
    }

    protected override void RefreshControl(UiSystem ui) => ShowValue();

    private void FollowPointer(System.Numerics.Vector2 position)
    {
        var track = RectTransform.ScreenRect;
        // ShareAt takes this length off the travel: left to right on a track 100 long with size
        // 0.2, a point 50 in gives (50 - 10) / 80 = 0.5.
        var handleLength = (Direction.IsVertical() ? track.Height : track.Width) * size;
        var p = Direction.IsVertical() ? position with { Y = position.Y - grabOffset } : position with { X = position.X - grabOffset };
        SetValue(Direction.ShareAt(track, p, handleLength), notify: true);
    }

    private void ShowValue()
    {
        if (HandleRect is { } handle && !EngineObject.IsMissing(handle))
        {
            // The value spans only the room the handle leaves: value 0.5 and size 0.2 give the
            // band 0.4 to 0.6, and value 1 ends at 1.
            var start = value * (1f - size);
            (handle.AnchorMin, handle.AnchorMax) = Direction.Band(start, start + size);
        }
    }
}
