/*
 * Records the pointer and drag events that reach an object, so that tests can compare them with an
 * expected sequence. Recorders that are given the same Journal list write into it in turn, which
 * shows the order of events across objects; otherwise each keeps its own.
 */
using Zanvori.Engine.Core;
using Zanvori.Engine.UI;

namespace Zanvori.Engine.Tests.UI;

/// <summary>Writes every pointer event it gets into a shared journal, as "name:event".</summary>
public sealed class EventRecorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler
{
    public List<string> Journal { get; set; } = [];

    /// <summary>
    /// Holds one entry for each "drag" line, in the same order.
    /// </summary>
    public List<System.Numerics.Vector2> DragDeltas { get; } = [];

    /// <summary>Called on begin-drag, to hand the drag over.</summary>
    public Action<PointerEventData>? OnBegin { get; set; }

    public void OnPointerDown(PointerEventData eventData) => Journal.Add($"{Name}:down");

    public void OnPointerUp(PointerEventData eventData) => Journal.Add($"{Name}:up");

    public void OnPointerClick(PointerEventData eventData) => Journal.Add($"{Name}:click");

    public void OnBeginDrag(PointerEventData eventData)
    {
        Journal.Add($"{Name}:begin");
        // Runs after the journal entry, so anything the callback records comes later.
        OnBegin?.Invoke(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        Journal.Add($"{Name}:drag");
        DragDeltas.Add(eventData.Delta);
    }

    public void OnEndDrag(PointerEventData eventData) => Journal.Add($"{Name}:end");

    /// <summary>
    /// Without a dragged object the text ends after "drop ".
    /// </summary>
    public void OnDrop(PointerEventData eventData) => Journal.Add($"{Name}:drop {eventData.PointerDrag?.Name}");
}
