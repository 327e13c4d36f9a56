using Raylib_cs;
using Zanvori.Engine.Core;
using RL = Raylib_cs.Raylib;

namespace Zanvori.Engine.Raylib.UI;

/// <summary>
/// The UI's regular and bold fonts, loaded from TrueType files with every character the
/// game's six languages use (Latin-1, Latin Extended-A and common punctuation). When no
/// file is found, raylib's built-in font stands in (ASCII only).
/// </summary>
public sealed class UiFonts : IDisposable
{
    /// <summary>Glyphs are rendered at this size and scaled; large enough for 1080p headings.</summary>
    public const int AtlasSize = 64;

    public static readonly string[] RegularPaths =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
    ];

    public static readonly string[] BoldPaths =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
    ];

    private readonly bool ownsRegular;
    private readonly bool ownsBold;

    private UiFonts(Font regular, bool ownsRegular, Font bold, bool ownsBold)
    {
        Regular = regular;
        Bold = bold;
        this.ownsRegular = ownsRegular;
        this.ownsBold = ownsBold;
    }

    public Font Regular { get; }

    public Font Bold { get; }

    /// <summary>True when the built-in font stands in for the regular one.</summary>
    public bool UsingBuiltInFont => !ownsRegular;

    public Font For(bool bold) => bold ? Bold : Regular;

    /// <summary>Letters are spaced by the font itself, except the built-in one, which needs a gap.</summary>
    public float Spacing(bool bold, float fontSize) => (bold ? ownsBold : ownsRegular) ? 0f : fontSize / 10f;

    /// <summary>Every code point the UI texts may hold.</summary>
    public static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 0x20; c <= 0x7E; c++)
        {
            list.Add(c);
        }
        for (var c = 0xA0; c <= 0x17F; c++)
        {
            list.Add(c);
        }
        // Typographic quotes, dashes, ellipsis, bullet, euro, trade mark.
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201A, 0x201C, 0x201D, 0x201E, 0x2022, 0x2026, 0x20AC, 0x2122]);
        return list.ToArray();
    }

    public static UiFonts Load()
    {
        var codepoints = Codepoints();
        var (regular, ownsRegular) = LoadFirst(RegularPaths, codepoints);
        var (bold, ownsBold) = LoadFirst(BoldPaths, codepoints);
        if (!ownsBold && ownsRegular)
        {
            return new UiFonts(regular, true, regular, false);
        }
        if (!ownsRegular)
        {
            Log.Write("UI: no TrueType font found, using the built-in font (accented letters will not show)");
        }
        return new UiFonts(regular, ownsRegular, bold, ownsBold && ownsRegular);
    }

    private static (Font Font, bool Owned) LoadFirst(string[] paths, int[] codepoints)
    {
        foreach (var path in paths)
        {
            if (!File.Exists(path))
            {
                continue;
            }
            var font = RL.LoadFontEx(path, AtlasSize, codepoints, codepoints.Length);
            if (RL.IsFontValid(font) && font.GlyphCount > 0)
            {
                // Mipmaps keep small text smooth when the atlas is scaled down.
                RL.GenTextureMipmaps(ref font.Texture);
                RL.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
                return (font, true);
            }
            Log.Write($"UI: could not load font {path}");
        }
        return (RL.GetFontDefault(), false);
    }

    public void Dispose()
    {
        if (ownsRegular)
        {
            RL.UnloadFont(Regular);
        }
        if (ownsBold && Bold.Texture.Id != Regular.Texture.Id)
        {
            RL.UnloadFont(Bold);
        }
    }
}
