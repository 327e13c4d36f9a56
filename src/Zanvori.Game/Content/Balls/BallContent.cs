/*
 * Registers the factories for the ball, floor circle, shadow and score pictures, and paints their
 * textures in code. Materials load their textures by path inside the factory, so both paths must
 * stay in step. DrawnPictures keeps each painted texture by key, so a repeated factory call reuses
 * the picture. RegisterPoints can also be called on its own to fill in missing score pictures.
 */
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.Rendering.Procedural;
using Zanvori.Game.Match;
using static Zanvori.Game.Content.Materials;

namespace Zanvori.Game.Content;

/// <summary>The ball's skin and trail, the floor circles and shadows, and the basket's points pictures.</summary>
public static class BallContent
{
    /// <summary>Every score a basket can show: 2, 3, 4, 6 or 8 points times a star of 1, 2 or 3.</summary>
    public static readonly int[] PointValues = [.. new[] { 2, 3, 4, 6, 8 }.SelectMany(p => new[] { p, p * 2, p * 3 }).Distinct().Order()];

    public static void Register()
    {
        Resources.RegisterFactory("Textures/ball", () => DrawnPictures.Get("ball", DrawBall));
        Add("Materials/ball", () => Textured("ball", Resources.Load<TextureData>("Textures/ball")!, ColorRgba.White, 0.35f));
        Resources.RegisterFactory("Textures/circle", () => DrawnPictures.Get("circle", DrawCircle));
        Add("Materials/circle_player", () => Circle("circle_player"));
        Add("Materials/circle_noplayer", () => Circle("circle_noplayer"));
        Add("Materials/trail", () => Unlit("trail", ColorRgba.White, blend: BlendMode.Additive));
        Resources.RegisterFactory("Textures/shadow", () => DrawnPictures.Get("shadow", DrawShadow));
        // Shadow and reflection share one white, soft-edged picture and differ in colour and
        // alpha: black at 0.55 against white at 0.25.
        Add("Materials/shadow", () => Unlit("shadow", new ColorRgba(0, 0, 0, 0.55f), Resources.Load<TextureData>("Textures/shadow")));
        Add("Materials/reflection", () => Unlit("reflection", new ColorRgba(1, 1, 1, 0.25f), Resources.Load<TextureData>("Textures/shadow")));
        RegisterPoints();
    }

    /// <summary>The "+points" pictures shown over the hoop; with <paramref name="onlyMissing"/>, only those no one registered yet.</summary>
    public static void RegisterPoints(bool onlyMissing = false)
    {
        // The products overlap (6 is 2 times 3, 3 times 2 and 6 times 1), so PointValues holds ten
        // values: 2, 3, 4, 6, 8, 9, 12, 16, 18 and 24. Each gets its own material and texture key.
        foreach (var points in PointValues)
        {
            var p = points;
            if (!onlyMissing || !Resources.Exists(BasketEffects.PointsMaterialPath(p)))
            {
                Add(BasketEffects.PointsMaterialPath(p), () => Unlit($"points_{p}", ColorRgba.White, DrawnPictures.Get($"points_{p}", () => DrawPoints(p)), BlendMode.Transparent));
            }
        }
    }

    private static Material Circle(string name)
    {
        var m = Unlit(name, ColorRgba.White, Resources.Load<TextureData>("Textures/circle"));
        m.EmissionColor = ColorRgba.White;
        return m;
    }

    private static TextureData DrawBall()
    {
        var c = TextureCanvas.Create("ball", 256, 128);
        c.Fill(Palette.BallOrange);
        var seam = new ColorRgba(0.15f, 0.08f, 0.05f);
        // Four pixels from 62 to 66, centred on the height of 128.
        c.FillRect(0, 62, 256, 4, seam);
        // Upright seams start at 0, 64, 128 and 192, a quarter of the width apart. None is drawn
        // at 256, where the picture ends.
        for (var x = 0; x < 256; x += 64)
        {
            c.FillRect(x, 0, 4, 128, seam);
        }
        return c.Texture;
    }

    private static TextureData DrawCircle()
    {
        var c = TextureCanvas.Create("circle", 128, 128);
        c.DrawRing(64, 64, 60, 10, ColorRgba.White);
        c.DrawRing(64, 64, 44, 4, new ColorRgba(1, 1, 1, 0.6f));
        return c.Texture;
    }

    private static TextureData DrawShadow()
    {
        var c = TextureCanvas.Create("shadow", 64, 64);
        // White at the centre, fading to zero alpha at radius 32, which just reaches the edges of
        // the 64-pixel picture.
        c.RadialGradient(32, 32, 32, ColorRgba.White, ColorRgba.White.WithAlpha(0));
        return c.Texture;
    }

    private static TextureData DrawPoints(int points)
    {
        var c = TextureCanvas.Create($"points_{points}", 128, 64);
        c.DrawTextCentered($"+{points}", 64, 32, 5, ColorRgba.Yellow);
        return c.Texture;
    }
}
