using System.Globalization;

namespace Zanvori.Engine.UI;

/// <summary>
/// Headless text metrics: every character a fixed share of the font size wide (spaces
/// narrower), close enough to a sans-serif font for layout to behave as in the window.
/// </summary>
public sealed class ApproximateTextMetrics : ITextMetrics
{
    public const float CharWidth = 0.55f;
    public const float BoldCharWidth = 0.6f;
    public const float SpaceWidth = 0.32f;
    public const float LineSpacing = 1.15f;

    public static readonly ApproximateTextMetrics Instance = new();

    public float MeasureWidth(string text, float fontSize, bool bold)
    {
        var width = 0f;
        var e = StringInfo.GetTextElementEnumerator(text);
        while (e.MoveNext())
        {
            var element = (string)e.Current;
            width += element == " " ? SpaceWidth : bold ? BoldCharWidth : CharWidth;
        }
        return width * fontSize;
    }

    public float LineHeight(float fontSize) => fontSize * LineSpacing;
}
