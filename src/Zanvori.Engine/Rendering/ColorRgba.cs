/*
 * Holds a colour as four floats and converts it to and from bytes and hex text. Hex parsing ends
 * in FromBytes, which divides by 255; ToBytes reverses that with rounding and clamping. Components
 * are not clamped on construction or by the operators, so they can leave 0..1 until ToBytes.
 */
using System.Globalization;

namespace Zanvori.Engine.Rendering;

/// <summary>A colour with components in 0..1 (alpha 1 is opaque).</summary>
public readonly record struct ColorRgba(float R, float G, float B, float A = 1f)
{
    public static readonly ColorRgba White = new(1, 1, 1);
    public static readonly ColorRgba Black = new(0, 0, 0);
    public static readonly ColorRgba Clear = new(0, 0, 0, 0);
    public static readonly ColorRgba Red = new(1, 0, 0);
    public static readonly ColorRgba Green = new(0, 1, 0);
    public static readonly ColorRgba Blue = new(0, 0, 1);
    public static readonly ColorRgba Yellow = new(1, 0.92f, 0.016f);
    public static readonly ColorRgba Gray = new(0.5f, 0.5f, 0.5f);

    public static ColorRgba FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>"#RRGGBB" or "#RRGGBBAA"; anything else is refused with a <see cref="FormatException"/>.</summary>
    public static ColorRgba FromHex(string hex) =>
        TryFromHex(hex, out var c) ? c : throw new FormatException($"'{hex}' is not a colour of the form #RRGGBB or #RRGGBBAA");

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA" (the '#' may be left out); false for anything else.</summary>
    public static bool TryFromHex(string? hex, out ColorRgba color)
    {
        color = default;
        var h = (hex ?? "").Trim().TrimStart('#');
        if (h.Length != 6 && h.Length != 8)
        {
            return false;
        }
        Span<byte> parts = stackalloc byte[4];
        // Alpha starts at 255, so six digits give an opaque colour; with eight, the loop's fourth
        // pass overwrites it.
        parts[3] = 255;
        for (var i = 0; i < h.Length / 2; i++)
        {
            // Two digits make one component: "#FF8000" gives 255, 128, 0. On a bad pair the caller
            // still gets the default colour set above.
            if (!byte.TryParse(h.AsSpan(i * 2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out parts[i]))
            {
                return false;
            }
        }
        color = FromBytes(parts[0], parts[1], parts[2], parts[3]);
        return true;
    }

    public ColorRgba WithAlpha(float a) => this with { A = a };

    public static ColorRgba Lerp(ColorRgba a, ColorRgba b, float t)
    {
        // Keeps the result between a and b: a t of 1.5 returns b.
        t = Math.Clamp(t, 0f, 1f);
        return new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    public static ColorRgba operator *(ColorRgba a, ColorRgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Scales brightness only; alpha is carried over, unlike in the colour-by-colour product.
    /// </summary>
    public static ColorRgba operator *(ColorRgba a, float k) => new(a.R * k, a.G * k, a.B * k, a.A);

    public (byte R, byte G, byte B, byte A) ToBytes() =>
        (ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Clamps before the narrowing cast, which could otherwise wrap: 1.2 becomes 306, then 255.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
