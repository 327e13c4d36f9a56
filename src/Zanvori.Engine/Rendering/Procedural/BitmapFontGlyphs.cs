/*
 * Supplies the pixel data from which BitmapFont.Build assembles each character's cell. The three
 * tables are filled once, when the class is initialised: Parse turns the hex text of Plain into
 * row bytes, and BuildComposed pairs each accented letter with a base and a mark. Composed holds
 * only keys into Plain and Marks, not pixels, and nothing here checks those keys. Build looks them
 * up with the plain indexer the first time a letter is drawn, so a misspelt mark or an absent base
 * fails there, not at start-up.
 */
namespace Zanvori.Engine.Rendering.Procedural;

/// <summary>
/// The built-in 5x7 letters: seven rows per character, each a 5-bit mask with the
/// leftmost pixel in bit 4. Accented letters are made from a plain letter and a mark.
/// </summary>
internal static class BitmapFontGlyphs
{
    /// <summary>
    /// Each string needs exactly seven values, because Build places them from row 2 of the ten-row
    /// cell: seven fill rows 2 to 8 and leave row 9 free for the cedilla. A value of 1F (binary
    /// 11111) lights a full row, and bits above bit 4 are not looked at when drawing. The '?' entry
    /// must stay, since Build falls back on it for unknown characters.
    /// </summary>
    public static readonly Dictionary<char, byte[]> Plain = Parse(new Dictionary<char, string>
    {
        [' '] = "00 00 00 00 00 00 00", ['!'] = "04 04 04 04 04 00 04", ['"'] = "0A 0A 00 00 00 00 00",
        ['#'] = "0A 0A 1F 0A 1F 0A 0A", ['$'] = "04 0F 14 0E 05 1E 04", ['%'] = "18 19 02 04 08 13 03",
        ['&'] = "0C 12 14 08 15 12 0D", ['\''] = "04 04 00 00 00 00 00", ['('] = "02 04 08 08 08 04 02",
        [')'] = "08 04 02 02 02 04 08", ['*'] = "00 04 15 0E 15 04 00", ['+'] = "00 04 04 1F 04 04 00",
        [','] = "00 00 00 00 0C 04 08", ['-'] = "00 00 00 1F 00 00 00", ['.'] = "00 00 00 00 00 0C 0C",
        ['/'] = "00 01 02 04 08 10 00", ['0'] = "0E 11 13 15 19 11 0E", ['1'] = "04 0C 04 04 04 04 0E",
        ['2'] = "0E 11 01 02 04 08 1F", ['3'] = "1F 02 04 02 01 11 0E", ['4'] = "02 06 0A 12 1F 02 02",
        ['5'] = "1F 10 1E 01 01 11 0E", ['6'] = "06 08 10 1E 11 11 0E", ['7'] = "1F 01 02 04 08 08 08",
        ['8'] = "0E 11 11 0E 11 11 0E", ['9'] = "0E 11 11 0F 01 02 0C", [':'] = "00 0C 0C 00 0C 0C 00",
        [';'] = "00 0C 0C 00 0C 04 08", ['<'] = "02 04 08 10 08 04 02", ['='] = "00 00 1F 00 1F 00 00",
        ['>'] = "08 04 02 01 02 04 08", ['?'] = "0E 11 01 02 04 00 04", ['@'] = "0E 11 01 0D 15 15 0E",
        ['A'] = "0E 11 11 11 1F 11 11", ['B'] = "1E 11 11 1E 11 11 1E", ['C'] = "0E 11 10 10 10 11 0E",
        ['D'] = "1C 12 11 11 11 12 1C", ['E'] = "1F 10 10 1E 10 10 1F", ['F'] = "1F 10 10 1E 10 10 10",
        ['G'] = "0E 11 10 17 11 11 0F", ['H'] = "11 11 11 1F 11 11 11", ['I'] = "0E 04 04 04 04 04 0E",
        ['J'] = "07 02 02 02 02 12 0C", ['K'] = "11 12 14 18 14 12 11", ['L'] = "10 10 10 10 10 10 1F",
        ['M'] = "11 1B 15 15 11 11 11", ['N'] = "11 11 19 15 13 11 11", ['O'] = "0E 11 11 11 11 11 0E",
        ['P'] = "1E 11 11 1E 10 10 10", ['Q'] = "0E 11 11 11 15 12 0D", ['R'] = "1E 11 11 1E 14 12 11",
        ['S'] = "0F 10 10 0E 01 01 1E", ['T'] = "1F 04 04 04 04 04 04", ['U'] = "11 11 11 11 11 11 0E",
        ['V'] = "11 11 11 11 11 0A 04", ['W'] = "11 11 11 15 15 15 0A", ['X'] = "11 11 0A 04 0A 11 11",
        ['Y'] = "11 11 11 0A 04 04 04", ['Z'] = "1F 01 02 04 08 10 1F", ['['] = "0E 08 08 08 08 08 0E",
        ['\\'] = "00 10 08 04 02 01 00", [']'] = "0E 02 02 02 02 02 0E", ['^'] = "04 0A 11 00 00 00 00",
        ['_'] = "00 00 00 00 00 00 1F", ['`'] = "08 04 00 00 00 00 00", ['a'] = "00 00 0E 01 0F 11 0F",
        ['b'] = "10 10 16 19 11 11 1E", ['c'] = "00 00 0E 10 10 11 0E", ['d'] = "01 01 0D 13 11 11 0F",
        ['e'] = "00 00 0E 11 1F 10 0E", ['f'] = "06 09 08 1C 08 08 08", ['g'] = "00 0F 11 11 0F 01 0E",
        ['h'] = "10 10 16 19 11 11 11", ['i'] = "04 00 0C 04 04 04 0E", ['j'] = "02 00 06 02 02 12 0C",
        ['k'] = "10 10 12 14 18 14 12", ['l'] = "0C 04 04 04 04 04 0E", ['m'] = "00 00 1A 15 15 11 11",
        ['n'] = "00 00 16 19 11 11 11", ['o'] = "00 00 0E 11 11 11 0E", ['p'] = "00 00 1E 11 1E 10 10",
        ['q'] = "00 00 0D 13 0F 01 01", ['r'] = "00 00 16 19 10 10 10", ['s'] = "00 00 0E 10 0E 01 1E",
        ['t'] = "08 08 1C 08 08 09 06", ['u'] = "00 00 11 11 11 13 0D", ['v'] = "00 00 11 11 11 0A 04",
        ['w'] = "00 00 11 11 15 15 0A", ['x'] = "00 00 11 0A 04 0A 11", ['y'] = "00 00 11 11 0F 01 0E",
        ['z'] = "00 00 1F 02 04 08 1F", ['{'] = "02 04 04 08 04 04 02", ['|'] = "04 04 04 04 04 04 04",
        ['}'] = "08 04 04 02 04 04 08", ['~'] = "00 00 08 15 02 00 00",
        ['¿'] = "04 00 04 08 10 11 0E", ['¡'] = "04 00 04 04 04 04 04", ['ß'] = "0C 12 12 1C 12 12 1C",
        ['º'] = "0E 0A 0E 00 00 00 00", ['ª'] = "0E 12 0F 00 00 00 00", ['·'] = "00 00 00 0C 0C 00 00",
        ['ı'] = "00 00 0C 04 04 04 0E",
    });

    /// <summary>Two rows drawn just above a letter.</summary>
    public static readonly Dictionary<string, byte[]> Marks = new()
    {
        ["acute"] = [0x02, 0x04],
        ["grave"] = [0x08, 0x04],
        ["circumflex"] = [0x04, 0x0A],
        ["diaeresis"] = [0x00, 0x0A],
        ["tilde"] = [0x0D, 0x16],
    };

    /// <summary>Accented letter: its plain letter, the mark above it, and whether a cedilla hangs below.</summary>
    public static readonly Dictionary<char, (char Base, string? Mark, bool Cedilla)> Composed = BuildComposed();

    /// <summary>
    /// Fills the table from parallel strings, so that a whole family of accents takes one line.
    /// Lookup order matters to callers: Build tries Plain first, so a letter listed in both tables
    /// is drawn from Plain and its entry here is ignored.
    /// </summary>
    private static Dictionary<char, (char, string?, bool)> BuildComposed()
    {
        var d = new Dictionary<char, (char, string?, bool)>();
        void Add(string letters, string bases, string mark)
        {
            // The two strings are matched by position and must be equally long: a shorter bases
            // string throws during class initialisation, while surplus bases are silently ignored.
            for (var i = 0; i < letters.Length; i++)
            {
                d[letters[i]] = (bases[i], mark, false);
            }
        }
        Add("áéíóúýÁÉÍÓÚÝ", "aeıouyAEIOUY", "acute");
        Add("àèìòùÀÈÌÒÙ", "aeıouAEIOU", "grave");
        Add("âêîôûÂÊÎÔÛ", "aeıouAEIOU", "circumflex");
        Add("äëïöüÿÄËÏÖÜ", "aeıouyAEIOU", "diaeresis");
        Add("ãõñÃÕÑ", "aonAON", "tilde");
        // A null mark makes Build skip the accent step; the flag alone then lights the middle
        // pixel of the cell's last row.
        d['ç'] = ('c', null, true);
        d['Ç'] = ('C', null, true);
        return d;
    }

    /// <summary>
    /// Runs from the initialiser of Plain, so a malformed value stops the whole class from loading
    /// instead of spoiling one letter.
    /// </summary>
    private static Dictionary<char, byte[]> Parse(Dictionary<char, string> rows)
    {
        var result = new Dictionary<char, byte[]>();
        foreach (var (c, text) in rows)
        {
            // Splitting on a single space means the values must be separated by exactly one; the
            // order of the text becomes the order of the rows, top first.
            result[c] = text.Split(' ').Select(h => Convert.ToByte(h, 16)).ToArray();
        }
        return result;
    }
}
