using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.UI;

/// <summary>
/// One press of the pointer, from down to up, as the handlers see it. Positions are in
/// reference-screen units (1920 x 1080, Y down).
/// </summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous event of this press (since the last frame while dragging).</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel turn of this frame (positive: away from the user).</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>The object that took the press (its down or click handler); null once a drag took it over.</summary>
    public SceneObject? PointerPress { get; internal set; }

    /// <summary>The object actually hit by the press.</summary>
    public SceneObject? RawPointerPress { get; internal set; }

    /// <summary>The object under the pointer now.</summary>
    public SceneObject? PointerEnter { get; internal set; }

    /// <summary>The object being dragged. A begin-drag handler may set it to hand the drag over.</summary>
    public SceneObject? PointerDrag { get; set; }

    public bool Dragging { get; internal set; }

    /// <summary>Whether a release would still count as a click.</summary>
    public bool EligibleForClick { get; internal set; }
}
