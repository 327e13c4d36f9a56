/*
 * Draws single frames of the court scenery, each picture depending only on the number passed in.
 * Dust and Electricity take a flipbook's progress, while ClockFace reads the same argument as the
 * filled share of its face. Random generators are created anew on each call from fixed or
 * frame-based seeds, so a frame comes out the same whenever it is drawn. Coordinates are pixels
 * for the recipe sizes in EffectSpriteArt: 256 for Dust, 128 for the others.
 */
using System.Numerics;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.Rendering.Procedural;
using static Zanvori.Game.Content.EffectSprites.EffectPaint;

namespace Zanvori.Game.Content.EffectSprites;

/// <summary>The pictures of the court cards: a column's dust, a fence's sparks and a card's countdown clock.</summary>
internal static class SceneryEffectPictures
{
    private static readonly ColorRgba Sand = new(0.86f, 0.74f, 0.56f);
    private static readonly ColorRgba Cyan = new(0.35f, 0.9f, 1f);
    private static readonly ColorRgba ClockRed = new(0.95f, 0.25f, 0.2f);

    /// <summary>A broad cloud of sandy dust rolling out and up.</summary>
    public static void Dust(TextureCanvas c, float t)
    {
        var e = Out(t);
        var alpha = FadeLate(t, 0.45f) * 0.95f;
        // The fixed seed gives each frame the same 14 puffs, so they glide instead of jumping
        // about. This relies on drawing the three random numbers per puff in the same order.
        var random = new Random(11);
        for (var k = 0; k < 14; k++)
        {
            var baseX = 40f + (float)random.NextDouble() * 176f;
            var rise = (float)random.NextDouble() * 80f;
            // Distance from the centre grows from 0.5 to 1.3 times its base value: a puff with
            // baseX 40 moves from x = 84 to about 14.
            var x = 128f + (baseX - 128f) * (0.5f + 0.8f * e);
            var y = 200f - rise * e - 20f * e;
            var r = (14f + (float)random.NextDouble() * 14f) * (0.6f + 0.9f * e);
            Puff(c, x, y, r, Sand, alpha);
        }
    }

    /// <summary>Crackling bolts across the picture; each frame a different crackle.</summary>
    public static void Electricity(TextureCanvas c, float t)
    {
        // Turns progress into a whole number for seeding; six frames give 0, 20, 40, 60, 80 and
        // 100.
        var frame = (int)MathF.Round(t * 100f);
        var random = new Random(31 + frame);
        for (var k = 0; k < 3; k++)
        {
            var from = new Vector2(8f + (float)random.NextDouble() * 30f, 16f + (float)random.NextDouble() * 96f);
            var to = new Vector2(90f + (float)random.NextDouble() * 30f, 16f + (float)random.NextDouble() * 96f);
            Bolt(c, from, to, frame * 7 + k, 4f, Cyan.WithAlpha(0.7f), ColorRgba.White);
        }
        for (var k = 0; k < 4; k++)
        {
            Sparkle(c, 10f + (float)random.NextDouble() * 108f, 10f + (float)random.NextDouble() * 108f, 7f, new ColorRgba(1f, 1f, 0.6f));
        }
    }

    /// <summary>A stopwatch whose red wedge has filled <paramref name="fill"/> of the face, clockwise from the top.</summary>
    public static void ClockFace(TextureCanvas c, float fill)
    {
        const float cx = 64f;
        const float cy = 70f;
        const float r = 48f;
        c.FillRoundedRect(cx - 9, cy - r - 18, 18, 14, 4, Outline);
        c.FillCircle(cx, cy, r + 6f, Outline);
        c.FillCircle(cx, cy, r, ColorRgba.White);
        if (fill > 0f)
        {
            var wedge = new List<Vector2> { new(cx, cy) };
            // Larger wedges get more edge points: a quarter fill has 12 steps of 7.5 degrees. The
            // minimum of 2 keeps a sliver such as 1/32, which would give 1, a proper polygon.
            var steps = Math.Max(2, (int)(fill * 48));
            for (var i = 0; i <= steps; i++)
            {
                var a = (-90f + 360f * fill * i / steps) * MathF.PI / 180f;
                wedge.Add(new Vector2(cx + MathF.Cos(a) * (r - 3f), cy + MathF.Sin(a) * (r - 3f)));
            }
            c.FillPolygon(wedge, ClockRed);
        }
        // Drawn after the wedge so that the red doesn't cover the marks; those at the quarters are
        // thicker.
        for (var i = 0; i < 12; i++)
        {
            var a = (i * 30f) * MathF.PI / 180f;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            c.DrawLine(cx + d.X * (r - 10f), cy + d.Y * (r - 10f), cx + d.X * (r - 3f), cy + d.Y * (r - 3f), i % 3 == 0 ? 4f : 2.5f, Outline);
        }
        // The same angle as the wedge's leading edge, so the hand points straight up at both 0 and
        // 1.
        var hand = (-90f + 360f * fill) * MathF.PI / 180f;
        c.DrawLine(cx, cy, cx + MathF.Cos(hand) * (r - 12f), cy + MathF.Sin(hand) * (r - 12f), 5f, Outline);
        c.FillCircle(cx, cy, 6f, Outline);
    }
}
