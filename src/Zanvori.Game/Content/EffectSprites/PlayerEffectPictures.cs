/*
 * Draws one frame of a player effect per call, from a progress t of 0 on the first frame to 1 on
 * the last. EffectSpriteArt's recipes pass these methods to EffectFlipbook, wrapping Dribbling in
 * a lambda that fixes its side. Each method eases its growth with Out, works out its opacity from
 * t and paints with EffectPaint's shapes, keeping nothing between frames. Coordinates are fixed
 * pixels around a centre of 64, or 128 in AfterShot, so a recipe's size can't change without
 * changing them too.
 */
using Zanvori.Engine.Rendering;
using Zanvori.Engine.Rendering.Procedural;
using static Zanvori.Game.Content.EffectSprites.EffectPaint;

namespace Zanvori.Game.Content.EffectSprites;

/// <summary>The pictures of what a player does: the bounce ring, the jump puff, the dribble marks, the shot flash and the basket stars.</summary>
internal static class PlayerEffectPictures
{
    private static readonly ColorRgba Dust = new(0.93f, 0.9f, 0.86f);
    private static readonly ColorRgba Orange = new(1f, 0.55f, 0.1f);
    private static readonly ColorRgba Gold = new(1f, 0.82f, 0.15f);

    public static void Bounce(TextureCanvas c, float t)
    {
        var e = Out(t);
        // Ends at 0.15 rather than 0, so the ring is still faintly visible on the last frame.
        var alpha = 1f - t * 0.85f;
        var r = 14f + 46f * e;
        c.DrawRing(64, 64, r + 2f, 14f - 9f * e, Outline.WithAlpha(0.5f * alpha));
        c.DrawRing(64, 64, r, 10f - 6f * e, Orange.WithAlpha(alpha));
        c.DrawRing(64, 64, r * 0.62f, 4f, ColorRgba.White.WithAlpha(0.8f * alpha));
    }

    /// <summary>Dust thrown out to both sides at the feet; drawn so that its base meets the floor half a unit under the sprite.</summary>
    public static void Jump(TextureCanvas c, float t)
    {
        var e = Out(t);
        // FadeLate reaches 0 at t = 1, where Puff returns early, so the last frame is empty.
        var alpha = FadeLate(t, 0.45f);
        var shrink = 1f - 0.45f * t;
        // A step of 2 visits -1 and 1 only, which mirrors the puffs left and right.
        for (var side = -1; side <= 1; side += 2)
        {
            for (var k = 0; k < 3; k++)
            {
                // Puffs with a higher k start further out, travel further, climb less and are
                // smaller. The innermost moves from 10 to 40 pixels off centre.
                var spread = (10f + k * 14f) + 30f * e * (1f + k * 0.3f);
                var lift = 6f + k * 4f + 18f * e * (1f - k * 0.25f);
                Puff(c, 64 + side * spread, 98 - lift, (13f - k * 2.5f + 8f * e) * shrink, Dust, alpha);
            }
        }
        Puff(c, 64, 92 - 12f * e, (12f + 6f * e) * shrink, Dust, alpha * (1f - t));
    }

    /// <summary>Skid dust and speed marks at the feet, thrown to one side (+1 right, -1 left).</summary>
    public static void Dribbling(TextureCanvas c, float t, int side)
    {
        var e = Out(t);
        var alpha = FadeLate(t, 0.4f);
        for (var k = 0; k < 3; k++)
        {
            var x = 64 + side * (6f + k * 16f + 34f * e);
            Puff(c, x, 100 - k * 5f - 10f * e, (11f - k * 2f) * (1f - 0.4f * t), Dust, alpha);
        }
        var lineAlpha = alpha * (1f - t);
        for (var k = 0; k < 3; k++)
        {
            var y = 70f + k * 11f;
            // The speed marks trail away from the dust: for side 1 the dust moves right from x =
            // 70, while the first mark starts at 60 and runs left to 34.
            var x0 = 64 - side * (4f + k * 6f);
            var x1 = x0 - side * (26f + 18f * e);
            c.DrawLine(x0, y, x1, y + 4f, 9f, Outline.WithAlpha(0.8f * lineAlpha));
            c.DrawLine(x0, y, x1, y + 4f, 5f, ColorRgba.White.WithAlpha(lineAlpha));
        }
    }

    public static void Shot(TextureCanvas c, float t)
    {
        var e = Out(t);
        var alpha = FadeLate(t, 0.5f);
        c.RadialGradient(64, 64, 26f + 26f * e, ColorRgba.White.WithAlpha(alpha), Gold.WithAlpha(0.5f * alpha));
        // The dark rays use the same angles and radii as the gold ones but are wider, leaving an
        // edge. Over the flipbook they turn 15 degrees, half the gap between two rays.
        Rays(c, 64, 64, 12, 20f + 26f * e, 40f + 22f * e, 7f - 3f * t, 15f * t, Outline.WithAlpha(0.5f * alpha));
        Rays(c, 64, 64, 12, 20f + 26f * e, 40f + 22f * e, 4.5f - 2f * t, 15f * t, Gold.WithAlpha(alpha));
        c.FillCircle(64, 64, 14f * (1f - 0.5f * t), ColorRgba.White.WithAlpha(alpha));
    }

    /// <summary>Gold stars bursting from the hoop after a great basket.</summary>
    public static void AfterShot(TextureCanvas c, float t)
    {
        var e = Out(t);
        var alpha = FadeLate(t, 0.6f);
        // The flash's alpha falls to 0 at t = 0.5 and would turn negative after it.
        if (t < 0.5f)
        {
            c.RadialGradient(128, 128, 40f + 80f * t, ColorRgba.White.WithAlpha(0.8f * (1f - 2f * t)), Gold.WithAlpha(0f));
        }
        for (var k = 0; k < 7; k++)
        {
            var a = (k * 360f / 7f - 90f) * MathF.PI / 180f;
            var d = 18f + 82f * e;
            // The stars end 100 pixels out with a radius of 14, which keeps them and their rims
            // inside the 256 canvas.
            Star(c, 128 + MathF.Cos(a) * d, 128 + MathF.Sin(a) * d, 20f - 6f * t, 140f * t + k * 20f, Gold, alpha);
        }
        Star(c, 128, 128, 34f * (1f - 0.6f * e), -90f * t, Gold, alpha * (1f - 0.5f * t));
        for (var k = 0; k < 8; k++)
        {
            var a = (k * 45f + 22f) * MathF.PI / 180f;
            var d = 30f + 95f * e;
            Sparkle(c, 128 + MathF.Cos(a) * d, 128 + MathF.Sin(a) * d, 9f * (1f - t) + 3f, ColorRgba.White.WithAlpha(alpha));
        }
    }
}
