/*
 * Turns styled spans into placed runs. Tokenize splits the spans into words, spaces and newlines,
 * BreakLines gathers those into lines, and Layout sizes the lines, places the block by the
 * alignment and emits the runs that Merge joins. Line.Width is a running total with trailing
 * spaces while lines are being broken, and Layout replaces it with the trimmed width only
 * afterwards.
 */
using System.Globalization;
using System.Numerics;
using System.Text;

namespace Zanvori.Engine.UI;

/// <summary>
/// Breaks styled text into lines (at spaces, and inside words too long for a line),
/// then places the lines in a rect by the alignment.
/// </summary>
public static class TextLayout
{
    private enum TokenKind
    {
        Word,
        Space,
        NewLine,
    }

    /// <summary>
    /// A token holds one style, so a word that changes style midway becomes several tokens and can
    /// wrap between them.
    /// </summary>
    private readonly record struct Token(TokenKind Kind, string Text, TextStyle Style);

    private sealed class Line
    {
        public readonly List<(string Text, TextStyle Style, float Width)> Pieces = [];
        public float Width;
        public float Height;
    }

    public static TextLayoutResult Layout(IReadOnlyList<TextSpan> spans, UiRect rect, UiAlignment alignment, bool wordWrap,
        float lineSpacing, ITextMetrics metrics, float baseFontSize)
    {
        // Without wrapping the limit is infinite, so no width test in BreakLines succeeds.
        var maxWidth = wordWrap ? Math.Max(0f, rect.Width) : float.PositiveInfinity;
        var lines = BreakLines(spans, maxWidth, metrics);
        var spacing = lineSpacing > 0 ? lineSpacing : 1f;
        foreach (var line in lines)
        {
            // An empty line, as between two newlines, has no style to measure and takes its height
            // from the base font size.
            var tallest = line.Pieces.Count == 0 ? baseFontSize : line.Pieces.Max(p => p.Style.FontSize);
            line.Height = metrics.LineHeight(tallest) * spacing;
            // Trailing spaces are left out so that they do not shift centred or right-aligned
            // text.
            line.Width = TrimmedWidth(line);
        }
        var height = lines.Sum(l => l.Height);
        var width = lines.Count == 0 ? 0 : lines.Max(l => l.Width);
        var f = alignment.Factors();
        // The factor is the share of spare height put above the text: a block 40 high in a rect
        // 100 high starts 30 down at 0.5. For text taller than the rect the spare height is
        // negative, so it starts above the rect unless the factor is 0.
        var y = rect.Y + (rect.Height - height) * f.Y;
        var runs = new List<TextRun>();
        foreach (var line in lines)
        {
            var x = rect.X + (rect.Width - line.Width) * f.X;
            foreach (var (text, style, w) in Merge(line))
            {
                var runLine = metrics.LineHeight(style.FontSize) * spacing;
                // Lowers smaller runs to the bottom of the line, then centres the font size in the
                // run's own line height. With line heights of 48 and 24, a run of size 20 starts
                // at 48 - 24 + 2 = 26.
                var top = y + (line.Height - runLine) + (runLine - style.FontSize) / 2;
                runs.Add(new TextRun(text, new Vector2(x, top), style.FontSize, style.Color, style.Bold, w));
                x += w;
            }
            y += line.Height;
        }
        return new TextLayoutResult(runs, width, height, lines.Count);
    }

    private static List<Line> BreakLines(IReadOnlyList<TextSpan> spans, float maxWidth, ITextMetrics metrics)
    {
        // Starting with one line gives empty text the height of a line.
        var lines = new List<Line> { new() };
        // Set by a wrap and cleared by a newline, so an indent typed after a newline is kept.
        var wrapped = false;
        foreach (var token in Tokenize(spans))
        {
            var line = lines[^1];
            switch (token.Kind)
            {
                case TokenKind.NewLine:
                    lines.Add(new Line());
                    wrapped = false;
                    break;
                case TokenKind.Space:
                    // Spaces that a wrap pushed to the start of a line are dropped.
                    if (!(wrapped && line.Pieces.Count == 0))
                    {
                        // Added without a width check: spaces that pass the edge hang there and
                        // are trimmed later.
                        Add(line, token.Text, token.Style, metrics);
                    }
                    break;
                default:
                    var w = metrics.MeasureWidth(token.Text, token.Style.FontSize, token.Style.Bold);
                    // With a limit of 100, a line at 60 and a word of 45 make 105, so the word
                    // moves down. A line holding only spaces keeps the word, or an indent would be
                    // left behind as a blank line.
                    if (line.Width + w > maxWidth && TrimmedWidth(line) > 0)
                    {
                        line = new Line();
                        lines.Add(line);
                        wrapped = true;
                    }
                    // Tested after the wrap, so an overlong word leaves a line that already has
                    // text before it is cut.
                    if (w > maxWidth)
                    {
                        line = PlaceLongWord(lines, line, token, maxWidth, metrics);
                        wrapped = true;
                    }
                    else
                    {
                        line.Pieces.Add((token.Text, token.Style, w));
                        line.Width += w;
                    }
                    break;
            }
        }
        return lines;
    }

    // A word wider than the line is cut between characters.
    private static Line PlaceLongWord(List<Line> lines, Line line, Token token, float maxWidth, ITextMetrics metrics)
    {
        var piece = new StringBuilder();
        // Text elements keep surrogate pairs and combining marks whole where the word is cut.
        var e = StringInfo.GetTextElementEnumerator(token.Text);
        while (e.MoveNext())
        {
            var element = (string)e.Current;
            var trial = piece + element;
            // Measures the piece as one string, as Add does, so the tested width is the one
            // stored.
            var w = metrics.MeasureWidth(trial, token.Style.FontSize, token.Style.Bold);
            // An element too wide for an empty line is placed anyway, which avoids a blank line
            // before it. With a limit of 25 and elements 10 wide, "abcde" becomes "ab", "cd" and
            // "e".
            if (line.Width + w > maxWidth && (piece.Length > 0 || TrimmedWidth(line) > 0))
            {
                if (piece.Length > 0)
                {
                    Add(line, piece.ToString(), token.Style, metrics);
                }
                line = new Line();
                lines.Add(line);
                piece.Clear();
            }
            piece.Append(element);
        }
        if (piece.Length > 0)
        {
            Add(line, piece.ToString(), token.Style, metrics);
        }
        return line;
    }

    private static void Add(Line line, string text, TextStyle style, ITextMetrics metrics)
    {
        var w = metrics.MeasureWidth(text, style.FontSize, style.Bold);
        line.Pieces.Add((text, style, w));
        line.Width += w;
    }

    private static float TrimmedWidth(Line line)
    {
        // Dropping whole pieces is enough because Tokenize keeps spaces apart from words.
        // BreakLines also uses the result to tell whether a line has visible text.
        var width = line.Pieces.Sum(p => p.Width);
        for (var i = line.Pieces.Count - 1; i >= 0 && string.IsNullOrWhiteSpace(line.Pieces[i].Text); i--)
        {
            width -= line.Pieces[i].Width;
        }
        return width;
    }

    // Neighbouring pieces of one style become one run (one draw call); trailing spaces are left out.
    private static IEnumerable<(string Text, TextStyle Style, float Width)> Merge(Line line)
    {
        var last = line.Pieces.Count - 1;
        while (last >= 0 && string.IsNullOrWhiteSpace(line.Pieces[last].Text))
        {
            last--;
        }
        var sb = new StringBuilder();
        TextStyle? style = null;
        var width = 0f;
        for (var i = 0; i <= last; i++)
        {
            var p = line.Pieces[i];
            // A difference in any part of the style ends the run: red "a", " ", "b" and then blue
            // "c" give "a b" and "c".
            if (style is { } s && s != p.Style)
            {
                yield return (sb.ToString(), s, width);
                sb.Clear();
                width = 0;
            }
            style = p.Style;
            sb.Append(p.Text);
            // Summed, not measured again, so the runs of a line add up to its trimmed width.
            width += p.Width;
        }
        // The loop yields only on a style change, so the last run is still held here.
        if (style is { } final && sb.Length > 0)
        {
            yield return (sb.ToString(), final, width);
        }
    }

    private static IEnumerable<Token> Tokenize(IReadOnlyList<TextSpan> spans)
    {
        foreach (var span in spans)
        {
            // Otherwise the \r would be taken as word text and measured.
            var text = span.Text.Replace("\r\n", "\n", StringComparison.Ordinal);
            var i = 0;
            while (i < text.Length)
            {
                var c = text[i];
                if (c == '\n')
                {
                    yield return new Token(TokenKind.NewLine, "\n", span.Style);
                    i++;
                    continue;
                }
                var start = i;
                var isSpace = c == ' ' || c == '\t';
                // The first character always matches its own kind, so i moves on and the outer
                // loop ends. A newline stops both kinds.
                while (i < text.Length && text[i] != '\n' && (text[i] == ' ' || text[i] == '\t') == isSpace)
                {
                    i++;
                }
                var piece = text[start..i];
                yield return isSpace
                    ? new Token(TokenKind.Space, piece.Replace('\t', ' '), span.Style)
                    : new Token(TokenKind.Word, piece, span.Style);
            }
        }
    }
}
