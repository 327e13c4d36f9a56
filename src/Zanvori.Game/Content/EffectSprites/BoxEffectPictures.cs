/*
 * Paints single animation frames for the box, card and freeze effects, each method taking a canvas
 * and the progress t. No state passes between frames, so the same t gives the same drawing and
 * frames can be painted in any order. Movement mostly follows e, taken from Out(t), while fading
 * uses FadeLate or t itself. Box and card effects are laid out around x 64, and the freeze pair
 * around the point 96, 104, so the canvas must suit the method. Smaller y is higher in the
 * picture.
 */
using System.Numerics;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.Rendering.Procedural;
using static Zanvori.Game.Content.EffectSprites.EffectPaint;

namespace Zanvori.Game.Content.EffectSprites;

/// <summary>The pictures of surprise boxes and cards: the box's arrival, its opening, a card taking hold, and the freeze.</summary>
internal static class BoxEffectPictures
{
    private static readonly ColorRgba Violet = new(0.72f, 0.38f, 1f);
    private static readonly ColorRgba Mint = new(0.3f, 1f, 0.55f);
    private static readonly ColorRgba Ice = new(0.62f, 0.88f, 1f);
    private static readonly ColorRgba DeepIce = new(0.25f, 0.6f, 0.95f);

    private static readonly ColorRgba[] Confetti =
    [
        new(1f, 0.3f, 0.35f), new(1f, 0.82f, 0.15f), new(0.3f, 0.85f, 1f), new(0.45f, 1f, 0.4f), new(1f, 0.45f, 0.95f),
    ];

    /// <summary>A ring of violet puffs opening out, with twinkles: something is arriving.</summary>
    public static void Show(TextureCanvas c, float t)
    {
        var e = Out(t);
        var alpha = FadeLate(t, 0.55f);
        for (var k = 0; k < 8; k++)
        {
            // Eight puffs stand 45 degrees apart and turn 60 degrees together as t goes from 0 to
            // 1. Their distance grows from 10 to 46 as e goes from 0 to 1.
            var a = (k * 45f + 60f * t) * MathF.PI / 180f;
            var d = 10f + 36f * e;
            Puff(c, 64 + MathF.Cos(a) * d, 64 + MathF.Sin(a) * d, 12f * (1f - 0.5f * t) + 2f, Violet, alpha);
        }
        for (var k = 0; k < 4; k++)
        {
            // The twinkles start on the diagonals and turn the opposite way to the puffs.
            var a = (k * 90f + 45f - 90f * t) * MathF.PI / 180f;
            var d = 22f + 30f * e;
            Sparkle(c, 64 + MathF.Cos(a) * d, 64 + MathF.Sin(a) * d, 12f * (1f - t) + 4f, new ColorRgba(1f, 0.95f, 0.4f, alpha));
        }
    }

    /// <summary>Confetti stars flying out of an opening box.</summary>
    public static void Open(TextureCanvas c, float t)
    {
        var e = Out(t);
        var alpha = FadeLate(t, 0.5f);
        if (t < 0.35f)
        {
            // The flash's alpha reaches zero exactly at t 0.35, so it ends without a visible jump.
            // Changing one 0.35 means changing the other.
            c.RadialGradient(64, 70, 20f + 60f * t, ColorRgba.White.WithAlpha(1f - t / 0.35f), ColorRgba.White.WithAlpha(0f));
        }
        // A fixed seed gives each piece the same angle and speed in every frame. An unseeded
        // generator would make the confetti jump about, and so would drawing numbers in an order
        // that depends on t.
        var random = new Random(7);
        for (var k = 0; k < 14; k++)
        {
            var a = (float)(random.NextDouble() * MathF.PI * 2);
            var speed = 30f + (float)random.NextDouble() * 26f;
            var x = 64 + MathF.Cos(a) * speed * e;
            // The e term lifts the piece and the squared t term pulls it down like gravity. With
            // both at 1 they add -22 + 26, leaving it 4 pixels lower than its straight flight.
            var y = 70 + MathF.Sin(a) * speed * e - 22f * e + 26f * t * t;
            var color = Confetti[k % Confetti.Length];
            if (k % 2 == 0)
            {
                Star(c, x, y, 11f, 200f * t + k * 30f, color, alpha);
            }
            else
            {
                // The darker disc goes first and is 2 pixels larger in radius, leaving a rim
                // around the coloured one.
                c.FillCircle(x, y, 7.5f, Outline.WithAlpha(0.7f * alpha));
                c.FillCircle(x, y, 5.5f, color.WithAlpha(alpha));
            }
        }
    }

    /// <summary>A green ring and rising twinkles: the card has taken hold.</summary>
    public static void Applied(TextureCanvas c, float t)
    {
        var e = Out(t);
        var alpha = FadeLate(t, 0.5f);
        // Drawn before the mint ring, and wider, so that it shows as a dark edge around it.
        c.DrawRing(64, 64, 20f + 36f * e + 2f, 10f, Outline.WithAlpha(0.45f * alpha));
        c.DrawRing(64, 64, 20f + 36f * e, 7f - 3f * t, Mint.WithAlpha(alpha));
        for (var k = 0; k < 5; k++)
        {
            // The five columns run from 30 to 98, centred on 64; odd ones sit 12 pixels higher so
            // the twinkles do not form a straight row.
            var x = 30f + k * 17f;
            var y = 96f - 60f * e - (k % 2) * 12f;
            Sparkle(c, x, y, 9f - 3f * t, new ColorRgba(0.85f, 1f, 0.85f, alpha));
        }
        // The two bars cross at 64, 64 to make a plus sign. The extra factor 1 - t takes it to
        // nothing by the end.
        c.FillRect(58, 44, 12, 40, Mint.WithAlpha(0.85f * alpha * (1f - t)));
        c.FillRect(44, 58, 40, 12, Mint.WithAlpha(0.85f * alpha * (1f - t)));
    }

    /// <summary>An ice crystal growing over the frozen player; its last frame holds while the freeze lasts.</summary>
    public static void FreezeOn(TextureCanvas c, float t)
    {
        var e = Out(t);
        var cx = 96f;
        var cy = 104f;
        // Grows from 24 to 82. With the 1.08 stretch and 1.06 outline the tips reach about 94
        // pixels above and below the centre, so a larger size may run off the canvas.
        var size = 24f + 58f * e;
        var corners = new Vector2[6];
        for (var i = 0; i < 6; i++)
        {
            // Subtracting 90 degrees puts corner 0 at the top, so corners 5 and 0 bound the upper
            // left facet that is brightened below.
            var a = (i * 60f - 90f) * MathF.PI / 180f;
            corners[i] = new Vector2(cx + MathF.Cos(a) * size, cy + MathF.Sin(a) * size * 1.08f);
        }
        var outline = corners.Select(p => new Vector2(cx, cy) + (p - new Vector2(cx, cy)) * 1.06f).ToArray();
        c.FillPolygon(outline, DeepIce.WithAlpha(0.85f));
        c.FillPolygon(corners, Ice.WithAlpha(0.55f));
        c.FillPolygon([corners[5], corners[0], new Vector2(cx, cy)], ColorRgba.White.WithAlpha(0.35f));
        Snowflake(c, cx, cy, size * 0.78f, 5f, ColorRgba.White.WithAlpha(0.95f));
        var twinkle = new[] { new Vector2(cx - size * 0.6f, cy - size * 0.7f), new Vector2(cx + size * 0.75f, cy - size * 0.2f), new Vector2(cx - size * 0.2f, cy + size * 0.8f) };
        foreach (var p in twinkle)
        {
            Sparkle(c, p.X, p.Y, 6f + 8f * e, ColorRgba.White);
        }
    }

    /// <summary>The crystal breaking into shards that fly off.</summary>
    public static void FreezeOff(TextureCanvas c, float t)
    {
        var e = Out(t);
        var alpha = FadeLate(t, 0.35f);
        Snowflake(c, 96, 104, 46f * (1f - e), 5f, ColorRgba.White.WithAlpha(alpha));
        for (var k = 0; k < 12; k++)
        {
            var a = (k * 30f + 10f) * MathF.PI / 180f;
            var d = 16f + 70f * e;
            // Same centre as FreezeOn, so the shards leave from where the crystal stood. The
            // squared t term makes them fall, by 30 pixels at t 1.
            var p = new Vector2(96 + MathF.Cos(a) * d, 104 + MathF.Sin(a) * d + 30f * t * t);
            var turn = a + 4f * t;
            var s = 11f - 4f * t;
            // Angles are in radians around the shard's own centre p. The uneven steps 0, 2.3 and
            // 3.9 give an irregular splinter, and turn spins it by 4 radians over the effect.
            Vector2 Corner(float angle) => p + new Vector2(MathF.Cos(turn + angle), MathF.Sin(turn + angle)) * s;
            c.FillPolygon([Corner(0f), Corner(2.3f), Corner(3.9f)], DeepIce.WithAlpha(alpha));
            // Replacing the third corner with p covers only part of the shard, giving it a light
            // facet over the dark body.
            c.FillPolygon([Corner(0f), Corner(2.3f), p], Ice.WithAlpha(alpha));
        }
    }
}
