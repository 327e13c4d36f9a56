namespace Zanvori.Engine.UI;

/// <summary>
/// How wide text is, for word wrap, alignment and caret placement. The window backend
/// supplies the real font's metrics; with no window an approximation is used.
/// </summary>
public interface ITextMetrics
{
    /// <summary>The advance width of a single line of text at a font size, in the same units as the size.</summary>
    float MeasureWidth(string text, float fontSize, bool bold);

    /// <summary>The distance from one line's top to the next at a font size.</summary>
    float LineHeight(float fontSize);
}
