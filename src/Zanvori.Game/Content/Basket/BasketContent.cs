using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.Rendering.Procedural;

namespace Zanvori.Game.Content.Basket;

/// <summary>The rim fire's flame; the "+points" pictures over the hoop are <see cref="BallContent"/>'s.</summary>
public static class BasketContent
{
    public const string FireMaterialPath = "Materials/basket_fire";

    public static void Register() => Resources.RegisterFactory(FireMaterialPath, FireMaterial);

    /// <summary>Registers only what no other content has registered yet.</summary>
    public static void RegisterMissing()
    {
        BallContent.RegisterPoints(onlyMissing: true);
        if (!Resources.Exists(FireMaterialPath))
        {
            Register();
        }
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
