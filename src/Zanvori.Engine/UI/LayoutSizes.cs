/*
 * Works out an element's wanted size from an enabled layout group, else enabled text, else its
 * current rect, and then lets an enabled LayoutElement override each axis separately.
 */
using System.Numerics;

namespace Zanvori.Engine.UI;

/// <summary>The size an element would like: set on a layout element, taken from its layout group or text, or its current size.</summary>
public static class LayoutSizes
{
    public static Vector2 Preferred(RectTransform rect, ITextMetrics metrics)
    {
        var obj = rect.Owner;
        var size = rect.Size;
        var fromContent = size;
        if (obj.GetComponent<LayoutGroup>() is { Enabled: true } group)
        {
            fromContent = group.PreferredSize(metrics);
        }
        else if (obj.GetComponent<TextBase>() is { Enabled: true } text)
        {
            var width = text.PreferredSize(metrics).X;
            // Wrapped height depends on the line width, so it is measured at the rect's current
            // width, while the preferred width stays the unwrapped one.
            var height = text.WordWrap ? text.PreferredSize(metrics, size.X).Y : text.PreferredSize(metrics).Y;
            fromContent = new Vector2(width, height);
        }
        if (obj.GetComponent<LayoutElement>() is { Enabled: true } element)
        {
            // Zero counts as set: width 0 with height -1 gives 0 and the content's height.
            return new Vector2(
                element.PreferredWidth >= 0 ? element.PreferredWidth : fromContent.X,
                element.PreferredHeight >= 0 ? element.PreferredHeight : fromContent.Y);
        }
        return fromContent;
    }

    public static bool IsIgnored(RectTransform rect) => rect.Owner.GetComponent<LayoutElement>() is { Enabled: true, IgnoreLayout: true };
}
