using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.Rendering.Procedural;

namespace Zanvori.Game.Content.Basket;

/// <summary>
/// The basket's own resources: the "+points" pictures shown over the hoop for every score
/// a basket can give, and the rim fire's flame.
/// </summary>
public static class BasketContent
{
    public const string FireMaterialPath = "Materials/basket_fire";

    /// <summary>2 or 3 for a jump shot, 4, 6 or 8 for a dunk, each times a star of 1, 2 or 3.</summary>
    public static readonly int[] PointValues = [2, 3, 4, 6, 8, 9, 12, 16, 18, 24];

    public static string PointsMaterialPath(int points) => "Materials/points_" + points.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static void Register()
    {
        foreach (var points in PointValues)
        {
            var p = points;
            Resources.RegisterFactory(PointsMaterialPath(p), () => PointsMaterial(p));
        }
        Resources.RegisterFactory(FireMaterialPath, FireMaterial);
    }

    /// <summary>Registers only what no other content has registered yet.</summary>
    public static void RegisterMissing()
    {
        foreach (var points in PointValues)
        {
            var p = points;
            if (!Resources.Exists(PointsMaterialPath(p)))
            {
                Resources.RegisterFactory(PointsMaterialPath(p), () => PointsMaterial(p));
            }
        }
        if (!Resources.Exists(FireMaterialPath))
        {
            Resources.RegisterFactory(FireMaterialPath, FireMaterial);
        }
    }

    public static Material PointsMaterial(int points)
    {
        var texture = PointsPicture(points);
        var m = new Material("points_" + points, ColorRgba.White) { Unlit = true, BlendMode = BlendMode.Transparent, DoubleSided = true };
        m.MainTexture = texture;
        return m;
    }

    /// <summary>"+N" in gold with a dark edge, bigger for the bigger scores.</summary>
    public static TextureData PointsPicture(int points)
    {
        var c = TextureCanvas.Create("points_" + points, 160, 80);
        var text = "+" + points.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var scale = points >= 9 ? 6 : 5;
        var edge = new ColorRgba(0.25f, 0.1f, 0f);
        foreach (var (dx, dy) in new[] { (-2, 0), (2, 0), (0, -2), (0, 2) })
        {
            c.DrawTextCentered(text, 80 + dx, 40 + dy, scale, edge);
        }
        c.DrawTextCentered(text, 80, 40, scale, points >= 9 ? new ColorRgba(1f, 0.55f, 0.1f) : new ColorRgba(1f, 0.85f, 0.2f));
        return c.Texture;
    }

    private static Material FireMaterial()
    {
        var c = TextureCanvas.Create("basket_fire", 64, 64);
        c.RadialGradient(32, 32, 32, ColorRgba.White, ColorRgba.White.WithAlpha(0f));
        var m = new Material("basket_fire", ColorRgba.White) { Unlit = true, BlendMode = BlendMode.Additive, DoubleSided = true };
        m.MainTexture = c.Texture;
        return m;
    }
}
