using System.Numerics;

namespace Zanvori.Engine.Rendering.Procedural;

/// <summary>
/// Draws on a texture in memory: fills, gradients, lines, circles, rings, rounded
/// boxes, polygons and pixel text, with soft (anti-aliased) edges and alpha blending.
/// Coordinates are pixels from the top-left corner; shapes may lie partly outside.
/// Every call marks the texture changed so backends upload it again.
/// </summary>
public sealed class TextureCanvas(TextureData texture)
{
    public TextureData Texture { get; } = texture;

    public int Width => Texture.Width;

    public int Height => Texture.Height;

    /// <summary>A new blank (transparent) texture with a canvas on it.</summary>
    public static TextureCanvas Create(string name, int width, int height) => new(new TextureData(name, width, height));

    /// <summary>Sets every pixel, replacing what was there (alpha included).</summary>
    public TextureCanvas Fill(ColorRgba color)
    {
        var (r, g, b, a) = color.ToBytes();
        var px = Texture.Pixels;
        for (var i = 0; i < px.Length; i += 4)
        {
            px[i] = r;
            px[i + 1] = g;
            px[i + 2] = b;
            px[i + 3] = a;
        }
        return Changed();
    }

    public TextureCanvas FillRect(float x, float y, float width, float height, ColorRgba color) =>
        Shade(x, y, x + width, y + height, (px, py) =>
        {
            var cover = Overlap(px, x, x + width) * Overlap(py, y, y + height);
            return color.WithAlpha(color.A * cover);
        });

    /// <summary>The outline of a rectangle, <paramref name="thickness"/> pixels wide inside it.</summary>
    public TextureCanvas DrawRect(float x, float y, float width, float height, float thickness, ColorRgba color)
    {
        FillRect(x, y, width, thickness, color);
        FillRect(x, y + height - thickness, width, thickness, color);
        FillRect(x, y + thickness, thickness, height - 2 * thickness, color);
        return FillRect(x + width - thickness, y + thickness, thickness, height - 2 * thickness, color);
    }

    public TextureCanvas FillRoundedRect(float x, float y, float width, float height, float radius, ColorRgba color)
    {
        radius = Math.Clamp(radius, 0f, MathF.Min(width, height) / 2f);
        var half = new Vector2(width / 2f, height / 2f);
        var center = new Vector2(x, y) + half;
        return Shade(x, y, x + width, y + height, (px, py) =>
        {
            var q = Vector2.Abs(new Vector2(px, py) - center) - half + new Vector2(radius);
            var distance = Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
            return color.WithAlpha(color.A * Coverage(distance));
        });
    }

    public TextureCanvas FillCircle(float cx, float cy, float radius, ColorRgba color) =>
        Shade(cx - radius, cy - radius, cx + radius, cy + radius, (px, py) =>
            color.WithAlpha(color.A * Coverage(Vector2.Distance(new Vector2(px, py), new Vector2(cx, cy)) - radius)));

    /// <summary>A ring whose outer edge has the given radius.</summary>
    public TextureCanvas DrawRing(float cx, float cy, float radius, float thickness, ColorRgba color)
    {
        var mid = radius - thickness / 2f;
        return Shade(cx - radius, cy - radius, cx + radius, cy + radius, (px, py) =>
        {
            var d = MathF.Abs(Vector2.Distance(new Vector2(px, py), new Vector2(cx, cy)) - mid) - thickness / 2f;
            return color.WithAlpha(color.A * Coverage(d));
        });
    }

    /// <summary>Part of a ring between two angles in degrees (0 to the right, growing clockwise on the picture).</summary>
    public TextureCanvas DrawArc(float cx, float cy, float radius, float thickness, float fromDegrees, float toDegrees, ColorRgba color)
    {
        var mid = radius - thickness / 2f;
        var from = fromDegrees * MathF.PI / 180f;
        var span = (toDegrees - fromDegrees) * MathF.PI / 180f;
        return Shade(cx - radius, cy - radius, cx + radius, cy + radius, (px, py) =>
        {
            var angle = MathF.Atan2(py - cy, px - cx) - from;
            angle = ((angle % MathF.Tau) + MathF.Tau) % MathF.Tau;
            if (angle > span)
            {
                return ColorRgba.Clear;
            }
            var d = MathF.Abs(Vector2.Distance(new Vector2(px, py), new Vector2(cx, cy)) - mid) - thickness / 2f;
            return color.WithAlpha(color.A * Coverage(d));
        });
    }

    /// <summary>A straight stroke with round ends.</summary>
    public TextureCanvas DrawLine(float x0, float y0, float x1, float y1, float thickness, ColorRgba color)
    {
        var a = new Vector2(x0, y0);
        var b = new Vector2(x1, y1);
        var h = thickness / 2f;
        return Shade(MathF.Min(x0, x1) - h, MathF.Min(y0, y1) - h, MathF.Max(x0, x1) + h, MathF.Max(y0, y1) + h, (px, py) =>
            color.WithAlpha(color.A * Coverage(DistanceToSegment(new Vector2(px, py), a, b) - h)));
    }

    /// <summary>A filled polygon (corners in order, either winding; self-crossing parts use the even-odd rule).</summary>
    public TextureCanvas FillPolygon(IReadOnlyList<Vector2> corners, ColorRgba color)
    {
        if (corners.Count < 3)
        {
            return this;
        }
        var min = corners[0];
        var max = corners[0];
        foreach (var c in corners)
        {
            min = Vector2.Min(min, c);
            max = Vector2.Max(max, c);
        }
        return Shade(min.X, min.Y, max.X, max.Y, (px, py) =>
        {
            // 4x4 samples inside the pixel give the soft edge.
            var inside = 0;
            for (var sy = 0; sy < 4; sy++)
            {
                for (var sx = 0; sx < 4; sx++)
                {
                    if (Inside(corners, px - 0.375f + sx * 0.25f, py - 0.375f + sy * 0.25f))
                    {
                        inside++;
                    }
                }
            }
            return color.WithAlpha(color.A * inside / 16f);
        });
    }

    /// <summary>A colour ramp across a rectangle, top to bottom or left to right.</summary>
    public TextureCanvas LinearGradient(float x, float y, float width, float height, ColorRgba from, ColorRgba to, bool vertical = true) =>
        Shade(x, y, x + width, y + height, (px, py) =>
        {
            var t = vertical ? (py - y) / MathF.Max(height, 1e-3f) : (px - x) / MathF.Max(width, 1e-3f);
            var c = ColorRgba.Lerp(from, to, t);
            return c.WithAlpha(c.A * Overlap(px, x, x + width) * Overlap(py, y, y + height));
        });

    /// <summary>A colour ramp from a centre outwards; beyond the radius the outer colour fades to nothing.</summary>
    public TextureCanvas RadialGradient(float cx, float cy, float radius, ColorRgba inner, ColorRgba outer) =>
        Shade(cx - radius, cy - radius, cx + radius, cy + radius, (px, py) =>
        {
            var d = Vector2.Distance(new Vector2(px, py), new Vector2(cx, cy));
            var c = ColorRgba.Lerp(inner, outer, d / MathF.Max(radius, 1e-3f));
            return c.WithAlpha(c.A * Coverage(d - radius));
        });

    /// <summary>Pixel text; (x, y) is the top-left corner of its box. Answers the box's size.</summary>
    public (int Width, int Height) DrawText(string text, float x, float y, int scale, ColorRgba color, TextAlignment alignment = TextAlignment.Left)
    {
        scale = Math.Max(1, scale);
        BitmapFont.Default.ForEachPixel(text, (fx, fy) => FillRect(x + fx * scale, y + fy * scale, scale, scale, color), alignment);
        return BitmapFont.Default.Measure(text, scale);
    }

    /// <summary>Text centred on a point.</summary>
    public TextureCanvas DrawTextCentered(string text, float cx, float cy, int scale, ColorRgba color)
    {
        var (w, h) = BitmapFont.Default.Measure(text, Math.Max(1, scale));
        DrawText(text, cx - w / 2f, cy - h / 2f, scale, color, TextAlignment.Center);
        return this;
    }

    /// <summary>Copies another texture in, scaled to the rectangle, blending by its alpha.</summary>
    public TextureCanvas Blit(TextureData source, float x, float y, float width, float height, ColorRgba? tint = null)
    {
        var t = tint ?? ColorRgba.White;
        return Shade(x, y, x + width, y + height, (px, py) =>
        {
            var u = (px - x) / width;
            var v = (py - y) / height;
            var sx = Math.Clamp((int)(u * source.Width), 0, source.Width - 1);
            var sy = Math.Clamp((int)(v * source.Height), 0, source.Height - 1);
            var c = source.GetPixel(sx, sy) * t;
            return c.WithAlpha(c.A * Overlap(px, x, x + width) * Overlap(py, y, y + height));
        });
    }

    /// <summary>Blends a colour over one pixel; outside the texture nothing happens.</summary>
    public void Blend(int x, int y, ColorRgba color)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height || color.A <= 0f)
        {
            return;
        }
        var px = Texture.Pixels;
        var i = (y * Width + x) * 4;
        var a = Math.Clamp(color.A, 0f, 1f);
        var dstA = px[i + 3] / 255f;
        var outA = a + dstA * (1f - a);
        if (outA <= 1e-6f)
        {
            return;
        }
        for (var k = 0; k < 3; k++)
        {
            var src = k switch { 0 => color.R, 1 => color.G, _ => color.B };
            var dst = px[i + k] / 255f;
            var v = (src * a + dst * dstA * (1f - a)) / outA;
            px[i + k] = (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        }
        px[i + 3] = (byte)Math.Clamp((int)MathF.Round(outA * 255f), 0, 255);
    }

    private TextureCanvas Shade(float x0, float y0, float x1, float y1, Func<float, float, ColorRgba> colorAt)
    {
        var ix0 = Math.Max(0, (int)MathF.Floor(x0 - 1));
        var iy0 = Math.Max(0, (int)MathF.Floor(y0 - 1));
        var ix1 = Math.Min(Width - 1, (int)MathF.Ceiling(x1 + 1));
        var iy1 = Math.Min(Height - 1, (int)MathF.Ceiling(y1 + 1));
        for (var y = iy0; y <= iy1; y++)
        {
            for (var x = ix0; x <= ix1; x++)
            {
                Blend(x, y, colorAt(x + 0.5f, y + 0.5f));
            }
        }
        return Changed();
    }

    private TextureCanvas Changed()
    {
        Texture.MarkChanged();
        return this;
    }

    /// <summary>Share of a pixel covered by a shape whose signed distance at its centre is <paramref name="distance"/>.</summary>
    private static float Coverage(float distance) => Math.Clamp(0.5f - distance, 0f, 1f);

    /// <summary>Share of the pixel centred at <paramref name="p"/> (one unit wide) inside [a, b].</summary>
    private static float Overlap(float p, float a, float b) => Math.Clamp(MathF.Min(p + 0.5f, b) - MathF.Max(p - 0.5f, a), 0f, 1f);

    private static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var len = ab.LengthSquared();
        var t = len < 1e-9f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / len, 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    private static bool Inside(IReadOnlyList<Vector2> poly, float x, float y)
    {
        var inside = false;
        for (int i = 0, j = poly.Count - 1; i < poly.Count; j = i++)
        {
            var a = poly[i];
            var b = poly[j];
            if ((a.Y > y) != (b.Y > y) && x < (b.X - a.X) * (y - a.Y) / (b.Y - a.Y) + a.X)
            {
                inside = !inside;
            }
        }
        return inside;
    }
}
