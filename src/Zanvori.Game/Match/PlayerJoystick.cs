using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.UI;

namespace Zanvori.Game.Match;

/// <summary>
/// An on-screen stick fixed in place: a press or drag inside its background pushes the
/// handle, and the stick reads the push as <see cref="Horizontal"/> and <see cref="Vertical"/>
/// (-1..1, right and up positive), clamped to the background's radius. Letting go
/// centres it.
/// </summary>
public sealed class PlayerJoystick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public const string HandleName = "Handle";

    /// <summary>Pushes shorter than this share of the radius read as centred.</summary>
    public float deadZone;

    public Vector2 Direction { get; private set; }

    public float Horizontal => Direction.X;

    public float Vertical => Direction.Y;

    public void OnPointerDown(PointerEventData eventData) => PushTo(eventData.Position);

    public void OnDrag(PointerEventData eventData) => PushTo(eventData.Position);

    public void OnPointerUp(PointerEventData eventData)
    {
        Direction = Vector2.Zero;
        PlaceHandle();
    }

    /// <summary>Pushes the stick toward a point on the screen (reference units, y down).</summary>
    public void PushTo(Vector2 screenPoint)
    {
        var rect = RectTransform.Of(Owner).ScreenRect;
        var radius = MathF.Min(rect.Width, rect.Height) / 2f;
        if (radius <= 0f)
        {
            return;
        }
        var center = rect.Center;
        var push = (screenPoint - center) / radius;
        push.Y = -push.Y;
        if (push.LengthSquared() > 1f)
        {
            push = Vector2.Normalize(push);
        }
        Direction = push.Length() < deadZone ? Vector2.Zero : push;
        PlaceHandle();
    }

    private void PlaceHandle()
    {
        if (Transform.Find(HandleName)?.Owner.GetComponent<RectTransform>() is not { } handle)
        {
            return;
        }
        var size = RectTransform.Of(Owner).SizeDelta;
        var radius = MathF.Min(size.X, size.Y) / 2f;
        handle.AnchoredPosition = new Vector2(Direction.X, -Direction.Y) * radius;
    }
}
