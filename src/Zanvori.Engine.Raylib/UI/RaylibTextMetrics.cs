using Zanvori.Engine.UI;
using RL = Raylib_cs.Raylib;

namespace Zanvori.Engine.Raylib.UI;

/// <summary>Text widths from the loaded fonts, in the same units as the font size.</summary>
public sealed class RaylibTextMetrics(UiFonts fonts) : ITextMetrics
{
    public float MeasureWidth(string text, float fontSize, bool bold)
    {
        if (text.Length == 0)
        {
            return 0f;
        }
        return RL.MeasureTextEx(fonts.For(bold), text, fontSize, fonts.Spacing(bold, fontSize)).X;
    }

    public float LineHeight(float fontSize) => fontSize * ApproximateTextMetrics.LineSpacing;
}
