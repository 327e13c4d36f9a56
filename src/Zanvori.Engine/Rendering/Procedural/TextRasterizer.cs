namespace Zanvori.Engine.Rendering.Procedural;

/// <summary>Turns a text into a picture with the built-in font (no window needed).</summary>
public static class TextRasterizer
{
    /// <summary>
    /// The text at <paramref name="scale"/> texels per font pixel, with an optional
    /// outline one font pixel wide. Inside the letters: <paramref name="color"/>, times
    /// <paramref name="face"/> stretched over the text's box when given. Around the text
    /// is a transparent margin as wide as the outline (always at least one texel).
    /// A picture of the right size given in <paramref name="reuse"/> is drawn over instead of making a new one.
    /// </summary>
    public static TextureData Bake(string text, int scale, ColorRgba color, ColorRgba? outline = null, TextureData? face = null, TextAlignment alignment = TextAlignment.Center, TextureData? reuse = null)
    {
        scale = Math.Max(1, scale);
        var font = BitmapFont.Default;
        var (w, h) = font.Measure(text.Length == 0 ? " " : text, scale);
        var margin = outline is null ? 1 : scale;
        var width = Math.Max(1, w) + 2 * margin;
        var height = Math.Max(1, h) + 2 * margin;
        var texture = reuse is not null && reuse.Width == width && reuse.Height == height ? reuse : new TextureData("text", width, height);
        var canvas = new TextureCanvas(texture);
        if (ReferenceEquals(texture, reuse))
        {
            canvas.Fill(ColorRgba.Clear);
        }
        if (outline is { } o)
        {
            font.ForEachPixel(text, (fx, fy) => canvas.FillRect(margin + (fx - 1) * scale, margin + (fy - 1) * scale, 3 * scale, 3 * scale, o), alignment);
        }
        font.ForEachPixel(text, (fx, fy) =>
        {
            var x0 = margin + fx * scale;
            var y0 = margin + fy * scale;
            for (var y = y0; y < y0 + scale; y++)
            {
                for (var x = x0; x < x0 + scale; x++)
                {
                    var c = color;
                    if (face is not null)
                    {
                        var u = (x - margin) / (float)Math.Max(1, w);
                        var v = (y - margin) / (float)Math.Max(1, h);
                        c *= face.GetPixel(Math.Clamp((int)(u * face.Width), 0, face.Width - 1), Math.Clamp((int)(v * face.Height), 0, face.Height - 1));
                    }
                    // Letters replace the outline under them rather than blending over it.
                    SetOpaque(texture, x, y, c);
                }
            }
        }, alignment);
        texture.MarkChanged();
        return texture;
    }

    private static void SetOpaque(TextureData t, int x, int y, ColorRgba c)
    {
        if (c.A >= 0.999f)
        {
            t.SetPixel(x, y, c);
        }
        else
        {
            new TextureCanvas(t).Blend(x, y, c);
        }
    }
}
