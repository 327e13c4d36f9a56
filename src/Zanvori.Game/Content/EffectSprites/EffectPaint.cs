/*
 * Draws the small shapes that the flipbook pictures are built from, straight onto the canvas the
 * caller passes in. The class keeps no state between calls; positions and radii are canvas pixels,
 * with y growing downwards. Out and FadeLate turn a progress of 0 to 1 into movement and opacity,
 * and the picture classes feed those results to the shape methods as radii and alpha. Within a
 * shape, rims and glows are drawn first so that bodies and highlights land on top of them.
 */
using System.Numerics;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.Rendering.Procedural;

namespace Zanvori.Game.Content.EffectSprites;

/// <summary>Shapes the effect pictures share: puffs, stars, bursts, sparkles and bolts.</summary>
internal static class EffectPaint
{
    public static readonly ColorRgba Outline = new(0.16f, 0.2f, 0.32f);

    /// <summary>Eases out: quick at first, slowing to the end.</summary>
    public static float Out(float t) => 1f - (1f - t) * (1f - t);

    /// <summary>Full for most of the time, fading over the last part.</summary>
    public static float FadeLate(float t, float from = 0.55f) => t < from ? 1f : Math.Clamp(1f - (t - from) / (1f - from), 0f, 1f);

    /// <summary>A cloud ball with a dark rim and a light top, so it reads on a light floor too.</summary>
    public static void Puff(TextureCanvas c, float x, float y, float r, ColorRgba color, float alpha)
    {
        // Without this, the rim's fixed 3 extra pixels would leave a dark dot once the ball has
        // shrunk to nothing.
        if (r <= 0.5f || alpha <= 0f)
        {
            return;
        }
        c.FillCircle(x, y, r + 3f, Outline.WithAlpha(0.8f * alpha));
        c.FillCircle(x, y, r, color.WithAlpha(alpha));
        // The highlight sits up and to the left but stays inside the ball: at r = 20 its centre is
        // 5 left and 6 up with a radius of 9, so it reaches about 17 from the middle.
        c.FillCircle(x - r * 0.25f, y - r * 0.3f, r * 0.45f, ColorRgba.White.WithAlpha(0.65f * alpha));
    }

    /// <summary>A five-pointed star.</summary>
    public static void Star(TextureCanvas c, float x, float y, float r, float turnDegrees, ColorRgba color, float alpha, bool outline = true)
    {
        if (r <= 0.5f || alpha <= 0f)
        {
            return;
        }
        if (outline)
        {
            // The rim is the same star with a radius 3 larger and the same turn, so it stands out
            // 3 pixels at the points but only 1.35 in the notches.
            c.FillPolygon(StarCorners(x, y, r + 3f, turnDegrees), Outline.WithAlpha(0.7f * alpha));
        }
        c.FillPolygon(StarCorners(x, y, r, turnDegrees), color.WithAlpha(alpha));
        c.FillCircle(x, y, r * 0.22f, ColorRgba.White.WithAlpha(0.7f * alpha));
    }

    /// <summary>
    /// Returns ten corners in order around the centre, 36 degrees apart, with points at r
    /// alternating with notches at 0.45 r. With a turn of 0, the first corner is at -90 degrees,
    /// straight up at (x, y - r).
    /// </summary>
    public static Vector2[] StarCorners(float x, float y, float r, float turnDegrees)
    {
        var corners = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var a = (turnDegrees - 90f + i * 36f) * MathF.PI / 180f;
            var rr = i % 2 == 0 ? r : r * 0.45f;
            corners[i] = new Vector2(x + MathF.Cos(a) * rr, y + MathF.Sin(a) * rr);
        }
        return corners;
    }

    /// <summary>Rays out of a centre, between two radii.</summary>
    public static void Rays(TextureCanvas c, float x, float y, int count, float inner, float outer, float width, float turnDegrees, ColorRgba color)
    {
        for (var i = 0; i < count; i++)
        {
            // The rays share the full circle evenly, so 12 rays stand 30 degrees apart. A count of
            // 0 never enters the loop and draws nothing.
            var a = (turnDegrees + i * 360f / count) * MathF.PI / 180f;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            c.DrawLine(x + d.X * inner, y + d.Y * inner, x + d.X * outer, y + d.Y * outer, width, color);
        }
    }

    /// <summary>A four-pointed twinkle.</summary>
    public static void Sparkle(TextureCanvas c, float x, float y, float r, ColorRgba color)
    {
        if (r <= 0.5f)
        {
            return;
        }
        // Tips at r alternate with waist corners only 0.22 r out on both axes, which pinches the
        // shape into four thin arms.
        c.FillPolygon([new(x, y - r), new(x + r * 0.22f, y - r * 0.22f), new(x + r, y), new(x + r * 0.22f, y + r * 0.22f),
            new(x, y + r), new(x - r * 0.22f, y + r * 0.22f), new(x - r, y), new(x - r * 0.22f, y - r * 0.22f)], color);
        // The white centre takes its alpha from the colour, so a caller fades the whole sparkle
        // through that one argument.
        c.FillCircle(x, y, r * 0.18f, ColorRgba.White.WithAlpha(color.A));
    }

    /// <summary>A jagged bolt between two points, the same for the same seed.</summary>
    public static void Bolt(TextureCanvas c, Vector2 from, Vector2 to, int seed, float width, ColorRgba glow, ColorRgba core)
    {
        var random = new Random(seed);
        var points = new List<Vector2> { from };
        var along = to - from;
        // A unit vector at right angles to the bolt, along which the inner points are shifted. The
        // two end points must differ, because a zero vector has no direction to normalize.
        var side = Vector2.Normalize(new Vector2(-along.Y, along.X));
        const int steps = 6;
        for (var i = 1; i < steps; i++)
        {
            // The shift is at most 16% of the bolt's length to either side, so a bolt of 100
            // pixels strays up to 16. The five inner points are shifted; both ends stay exact.
            var jitter = (float)(random.NextDouble() * 2 - 1) * along.Length() * 0.16f;
            points.Add(from + along * (i / (float)steps) + side * jitter);
        }
        points.Add(to);
        // The glow is drawn along the whole path before any core. In a single loop, each segment's
        // wide glow would cover the end of the core before it.
        for (var i = 1; i < points.Count; i++)
        {
            c.DrawLine(points[i - 1].X, points[i - 1].Y, points[i].X, points[i].Y, width * 2.6f, glow);
        }
        for (var i = 1; i < points.Count; i++)
        {
            c.DrawLine(points[i - 1].X, points[i - 1].Y, points[i].X, points[i].Y, width, core);
        }
    }

    /// <summary>A six-armed ice crystal with side branches.</summary>
    public static void Snowflake(TextureCanvas c, float x, float y, float r, float width, ColorRgba color)
    {
        for (var i = 0; i < 6; i++)
        {
            var a = (i * 60f - 90f) * MathF.PI / 180f;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var tip = new Vector2(x, y) + d * r;
            c.DrawLine(x, y, tip.X, tip.Y, width, color);
            foreach (var at in new[] { 0.45f, 0.72f })
            {
                var b = new Vector2(x, y) + d * r * at;
                foreach (var turn in new[] { -50f, 50f })
                {
                    // Side branches lean 50 degrees off the arm towards its tip. The outer pair
                    // starts at 0.72 r and ends about 0.9 r along the arm, so the tip still stands
                    // clear.
                    var ba = a + turn * MathF.PI / 180f;
                    var branch = b + new Vector2(MathF.Cos(ba), MathF.Sin(ba)) * r * 0.28f;
                    c.DrawLine(b.X, b.Y, branch.X, branch.Y, width * 0.75f, color);
                }
            }
        }
    }
}
