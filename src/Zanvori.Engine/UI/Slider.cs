/*
 * Keeps a value in the range's own units and converts it to a 0..1 share for display and for the
 * pointer. Presses and drags go through FollowPointer, which turns the pointer's place on the
 * control's rect into a value for SetValue to limit, store, show and announce. Changing the range
 * leaves the stored value alone until the next SetValue.
 */
using Zanvori.Engine.Core;

namespace Zanvori.Engine.UI;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/>, shown by a fill
/// rect that grows along <see cref="Direction"/> and an optional handle. Setting the
/// value from code is silent; pressing or dragging it (when interactable) moves it and
/// calls <see cref="OnValueChanged"/>. A display-only slider has no graphics that take hits.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float value;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1f;

    public bool WholeNumbers { get; set; }

    public UiDirection Direction { get; set; } = UiDirection.LeftToRight;

    public RectTransform? FillRect { get; set; }

    public RectTransform? HandleRect { get; set; }

    public UiEvent<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => value;
        set => SetValue(value, notify: false);
    }

    public float NormalizedValue
    {
        // A span near zero reads as 0 instead of being divided by. A falling range works too: from
        // 10 to 0, the value 2.5 gives -7.5 / -10 = 0.75.
        get => MaxValue - MinValue is var span && MathF.Abs(span) < 1e-9f ? 0f : (value - MinValue) / span;
        set => Value = MinValue + Math.Clamp(value, 0f, 1f) * (MaxValue - MinValue);
    }

    public void SetValue(float newValue, bool notify)
    {
        if (!float.IsFinite(newValue))
        {
            return;
        }
        // Clamp throws when its lower bound is above its upper one, so a falling range is sorted
        // first.
        var lo = MathF.Min(MinValue, MaxValue);
        var hi = MathF.Max(MinValue, MaxValue);
        // Round takes halves to the even number, so 2.5 becomes 2 and 3.5 becomes 4. Clamping
        // comes last because rounding can step past a fractional end.
        newValue = Math.Clamp(WholeNumbers ? MathF.Round(newValue) : newValue, lo, hi);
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

    protected override Graphic? DefaultTargetGraphic() => HandleRect is { } h && h.IsAlive ? h.Owner.GetComponent<Graphic>() : null;

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        FollowPointer(eventData);
    }

    public void OnDrag(PointerEventData eventData) => FollowPointer(eventData);

    protected override void RefreshControl(UiSystem ui) => ShowValue();

    private void FollowPointer(PointerEventData eventData)
    {
        if (!IsInteractable())
        {
            return;
        }
        var share = Direction.ShareAt(RectTransform.ScreenRect, eventData.Position);
        SetValue(MinValue + share * (MaxValue - MinValue), notify: true);
    }

    private void ShowValue()
    {
        // The value can lie outside a range that was changed after it was set, so the share is
        // clamped before it becomes anchors.
        var n = Math.Clamp(NormalizedValue, 0f, 1f);
        if (FillRect is { } fill && !EngineObject.IsMissing(fill))
        {
            (fill.AnchorMin, fill.AnchorMax) = Direction.Band(0, n);
        }
        if (HandleRect is { } handle && !EngineObject.IsMissing(handle))
        {
            // Both ends are n, so the anchors meet at one point along the direction and give the
            // handle no length there.
            var (min, max) = Direction.Band(n, n);
            (handle.AnchorMin, handle.AnchorMax) = (min, max);
        }
    }
}
