/*
 * Turns marked-up label text into a list of styled spans. Parse scans from left to right,
 * collecting characters in a buffer and passing each possible tag to TryApply, which changes the
 * style state held in two stacks and two counters. The buffer is flushed into a span before the
 * style changes, so text keeps the style it was read under. StripMarkup runs the same parser and
 * joins the spans' text, so it agrees with what Parse shows. Escape goes the other way and wraps
 * text in noparse sections.
 */
using System.Globalization;
using System.Text;
using Zanvori.Engine.Rendering;

namespace Zanvori.Engine.UI;

/// <summary>
/// Reads the label markup: &lt;b&gt;, &lt;i&gt;, &lt;color=#RRGGBB[AA]&gt; or a colour name,
/// &lt;size=N&gt; or &lt;size=N%&gt;, &lt;br&gt;, and &lt;noparse&gt;…&lt;/noparse&gt; for text
/// shown exactly as written. Anything that is not a known tag is shown as it stands.
/// </summary>
public static class RichTextParser
{
    private static readonly Dictionary<string, ColorRgba> namedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = ColorRgba.White,
        ["black"] = ColorRgba.Black,
        ["red"] = ColorRgba.Red,
        ["green"] = ColorRgba.Green,
        ["blue"] = ColorRgba.Blue,
        ["yellow"] = ColorRgba.Yellow,
        ["orange"] = new(1f, 0.5f, 0f),
        ["grey"] = ColorRgba.Gray,
        ["gray"] = ColorRgba.Gray,
        ["cyan"] = new(0f, 1f, 1f),
        ["magenta"] = new(1f, 0f, 1f),
        ["purple"] = new(0.63f, 0.13f, 0.94f),
    };

    private const string NoParseOpen = "<noparse>";
    private const string NoParseClose = "</noparse>";

    /// <summary>
    /// Spans come out in text order, and empty text gives an empty list. Tags need not be closed: a
    /// style left open holds to the end of the text.
    /// </summary>
    public static List<TextSpan> Parse(string text, TextStyle baseStyle)
    {
        var spans = new List<TextSpan>();
        var colors = new Stack<ColorRgba>();
        var sizes = new Stack<float>();
        var bold = 0;
        var italic = 0;
        var pending = new StringBuilder();
        // The innermost open size and color win, falling back to the base style. Bold and italic
        // only add to the base, so a closing tag can't turn off a base style that is already bold.
        TextStyle Current() => new(
            sizes.Count > 0 ? sizes.Peek() : baseStyle.FontSize,
            colors.Count > 0 ? colors.Peek() : baseStyle.Color,
            baseStyle.Bold || bold > 0,
            baseStyle.Italic || italic > 0);
        // Reads the style at the moment of the call, so it has to run before a tag changes the
        // stacks or counters. An empty buffer adds no span, which keeps adjacent tags from
        // producing empty ones.
        void Flush()
        {
            if (pending.Length > 0)
            {
                spans.Add(new TextSpan(pending.ToString(), Current()));
                pending.Clear();
            }
        }

        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            if (c != '<')
            {
                pending.Append(c);
                i++;
                continue;
            }
            var close = text.IndexOf('>', i + 1);
            // With no closing bracket left, no further tag can follow, so the rest is plain text.
            if (close < 0)
            {
                pending.Append(text, i, text.Length - i);
                break;
            }
            var tag = text.Substring(i + 1, close - i - 1).Trim();
            var lower = tag.ToLowerInvariant();
            if (lower == "noparse")
            {
                // Everything up to the closing tag is copied without looking for tags, and a
                // missing closing tag takes in the rest of the text. No flush is needed because
                // the style stays the same.
                var end = text.IndexOf(NoParseClose, close + 1, StringComparison.OrdinalIgnoreCase);
                var stop = end < 0 ? text.Length : end;
                pending.Append(text, close + 1, stop - close - 1);
                i = end < 0 ? text.Length : end + NoParseClose.Length;
                continue;
            }
            if (!TryApply(lower, tag, baseStyle, colors, sizes, ref bold, ref italic, pending, Flush))
            {
                // Only the bracket is output and the scan resumes just after it, so a real tag
                // further on is still found. In "1 < 2" followed by a bold tag, the first try
                // reads as far as the bold tag's end and is rejected; the bold tag is then met on
                // its own.
                pending.Append('<');
                i++;
                continue;
            }
            i = close + 1;
        }
        // Text after the last style change is still in the buffer here.
        Flush();
        return spans;
    }

    /// <summary>Text that shows exactly as written in a rich label (names and other text from outside the game).</summary>
    public static string Escape(string text)
    {
        if (text.Length == 0)
        {
            return text;
        }
        // Split gives one part more than there are closing tags, so each part after the first has
        // one removed tag to put back before it.
        var parts = text.Split(NoParseClose, StringSplitOptions.None);
        var sb = new StringBuilder();
        for (var k = 0; k < parts.Length; k++)
        {
            if (k > 0)
            {
                // A literal "</noparse>": its "<" alone inside a noparse, the rest is no tag.
                sb.Append(NoParseOpen).Append('<').Append(NoParseClose).Append(NoParseClose, 1, NoParseClose.Length - 1);
            }
            if (parts[k].Length > 0)
            {
                sb.Append(NoParseOpen).Append(parts[k]).Append(NoParseClose);
            }
        }
        return sb.ToString();
    }

    /// <summary>The text with its markup taken out, as the reader sees it.</summary>
    public static string StripMarkup(string text) =>
        string.Concat(Parse(text, new TextStyle(1, ColorRgba.White, false)).Select(s => s.Text));

    /// <summary>
    /// Returns false only before any state has been touched, which lets Parse show the rejected tag
    /// as ordinary text.
    /// </summary>
    private static bool TryApply(string lower, string tag, TextStyle baseStyle, Stack<ColorRgba> colors, Stack<float> sizes,
        ref int bold, ref int italic, StringBuilder pending, Action flush)
    {
        switch (lower)
        {
            case "b":
                flush();
                bold++;
                return true;
            case "/b":
                flush();
                // The counter is the nesting depth, so two opening tags need two closing ones.
                // Without the floor a stray closing tag would leave it at -1 and cancel the next
                // opening tag.
                bold = Math.Max(0, bold - 1);
                return true;
            case "i":
                flush();
                italic++;
                return true;
            case "/i":
                flush();
                italic = Math.Max(0, italic - 1);
                return true;
            case "/color":
                flush();
                // A stray closing tag finds an empty stack and does nothing, but is still taken
                // out of the text.
                colors.TryPop(out _);
                return true;
            case "/size":
                flush();
                sizes.TryPop(out _);
                return true;
            case "br" or "br/" or "br /":
                // A line break keeps the style, so it joins the buffer without a flush.
                pending.Append('\n');
                return true;
        }
        if (lower.StartsWith("color=", StringComparison.Ordinal) && TryColor(Value(tag), out var color))
        {
            flush();
            colors.Push(color);
            return true;
        }
        if (lower.StartsWith("size=", StringComparison.Ordinal) && TrySize(Value(tag), sizes.Count > 0 ? sizes.Peek() : baseStyle.FontSize, out var size))
        {
            flush();
            sizes.Push(size);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Spaces are trimmed first, then quotes, so a quoted "red" and a bare red give the same value.
    /// </summary>
    private static string Value(string tag) => tag[(tag.IndexOf('=') + 1)..].Trim().Trim('"', '\'');

    private static bool TryColor(string value, out ColorRgba color)
    {
        color = default;
        if (namedColors.TryGetValue(value, out color))
        {
            return true;
        }
        if (!value.StartsWith('#'))
        {
            return false;
        }
        var hex = value[1..];
        if (hex.Length is 3 or 4)
        {
            // The short form doubles each digit: f80 becomes ff8800.
            hex = string.Concat(hex.Select(ch => new string(ch, 2)));
        }
        // Checked here so that FromHex is given only 6 or 8 hex digits.
        if (hex.Length is not (6 or 8) || !hex.All(Uri.IsHexDigit))
        {
            return false;
        }
        color = ColorRgba.FromHex(hex);
        return true;
    }

    private static bool TrySize(string value, float current, out float size)
    {
        var percent = value.EndsWith('%');
        var number = percent ? value[..^1] : value.EndsWith("px", StringComparison.OrdinalIgnoreCase) ? value[..^2] : value;
        // The invariant culture keeps the point as decimal sign on every system. The finite check
        // is needed because NaN can be parsed and would pass the comparison with zero.
        if (!float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out size) || !float.IsFinite(size) || size <= 0)
        {
            return false;
        }
        if (percent)
        {
            // Relative to the enclosing size, so percentages compound: at base 40, 50% gives 20
            // and another 50% inside it gives 10.
            size = current * size / 100f;
        }
        return true;
    }
}
