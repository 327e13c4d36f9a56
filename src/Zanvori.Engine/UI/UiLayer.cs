namespace Zanvori.Engine.UI;

/// <summary>A canvas with a place of its own in the sort order, and its graphics in drawing order.</summary>
internal sealed record UiLayer(Canvas Canvas, List<UiEntry> Entries);
