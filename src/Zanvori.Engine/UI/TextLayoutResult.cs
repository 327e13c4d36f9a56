namespace Zanvori.Engine.UI;

/// <summary>Laid-out text: its runs in the label's own units and the size of the text block.</summary>
public sealed record TextLayoutResult(IReadOnlyList<TextRun> Runs, float Width, float Height, int LineCount);
