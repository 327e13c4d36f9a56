namespace Zanvori.Engine.Rendering.Procedural;

/// <summary>
/// The built-in pixel font: every character sits in a cell 5 pixels wide and 10 high
/// (two rows above the capitals for accents, seven for the letter, one below for a
/// cedilla), drawn at a whole-number scale. Works without a window.
/// Characters it does not know are drawn as "?".
/// </summary>
public sealed class BitmapFont
{
    public const int CellWidth = 5;
    public const int CellHeight = 10;
    public const int Advance = 6;
    public const int LineHeight = 11;
    private const int BodyTop = 2;

    private readonly Dictionary<char, ushort[]> cache = [];

    private BitmapFont() { }

    public static BitmapFont Default { get; } = new();

    public bool Knows(char c) => BitmapFontGlyphs.Plain.ContainsKey(c) || BitmapFontGlyphs.Composed.ContainsKey(c);

    /// <summary>The cell's ten rows, each a 5-bit mask with the leftmost pixel in bit 4.</summary>
    public IReadOnlyList<ushort> Rows(char c)
    {
        if (!cache.TryGetValue(c, out var rows))
        {
            rows = Build(c);
            cache[c] = rows;
        }
        return rows;
    }

    /// <summary>Size in pixels of text (lines split at '\n') drawn at a scale.</summary>
    public (int Width, int Height) Measure(string text, int scale = 1)
    {
        var lines = text.Split('\n');
        var widest = lines.Max(l => l.Length);
        var width = widest == 0 ? 0 : (widest * Advance - 1) * scale;
        var height = (lines.Length * LineHeight - 1) * scale;
        return (width, height);
    }

    /// <summary>Calls <paramref name="pixel"/> with the top-left corner of every lit font pixel (in font pixels).</summary>
    public void ForEachPixel(string text, Action<int, int> pixel, TextAlignment alignment = TextAlignment.Left)
    {
        var lines = text.Split('\n');
        var widest = lines.Max(l => l.Length);
        for (var line = 0; line < lines.Length; line++)
        {
            var s = lines[line];
            var shift = alignment switch
            {
                TextAlignment.Center => (widest - s.Length) * Advance / 2,
                TextAlignment.Right => (widest - s.Length) * Advance,
                _ => 0,
            };
            for (var i = 0; i < s.Length; i++)
            {
                var rows = Rows(s[i]);
                for (var r = 0; r < CellHeight; r++)
                {
                    var bits = rows[r];
                    if (bits == 0)
                    {
                        continue;
                    }
                    for (var col = 0; col < CellWidth; col++)
                    {
                        if ((bits & (1 << (CellWidth - 1 - col))) != 0)
                        {
                            pixel(shift + i * Advance + col, line * LineHeight + r);
                        }
                    }
                }
            }
        }
    }

    private static ushort[] Build(char c)
    {
        var rows = new ushort[CellHeight];
        if (BitmapFontGlyphs.Plain.TryGetValue(c, out var plain))
        {
            Place(rows, plain, BodyTop);
            return rows;
        }
        if (BitmapFontGlyphs.Composed.TryGetValue(c, out var composed))
        {
            Place(rows, BitmapFontGlyphs.Plain[composed.Base], BodyTop);
            if (composed.Mark is { } mark)
            {
                // Capitals carry the mark right above them, small letters a row lower with a gap.
                Place(rows, BitmapFontGlyphs.Marks[mark], char.IsUpper(composed.Base) ? 0 : 1);
            }
            if (composed.Cedilla)
            {
                rows[CellHeight - 1] |= 0x04;
            }
            return rows;
        }
        Place(rows, BitmapFontGlyphs.Plain['?'], BodyTop);
        return rows;
    }

    private static void Place(ushort[] rows, byte[] source, int top)
    {
        for (var i = 0; i < source.Length; i++)
        {
            rows[top + i] |= source[i];
        }
    }
}
