/*
 * Builds materials in a few fixed looks and registers factories for them under resource paths.
 * Textured, Glowing and Transparent start from Lit and then set what differs, so a change to Lit
 * reaches all three. Unlit builds its material separately.
 */
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;

namespace Zanvori.Game.Content;

/// <summary>Shorthands for making and registering materials.</summary>
internal static class Materials
{
    public static void Add(string path, Func<Material> make) => Resources.RegisterFactory(path, make);

    public static Material Lit(string name, ColorRgba color, float gloss = 0.25f)
    {
        var m = new Material(name, color);
        m.Glossiness = gloss;
        return m;
    }

    public static Material Textured(string name, Texture texture, ColorRgba? color = null, float gloss = 0.25f)
    {
        // With no colour given, white is used as the material's base colour.
        var m = Lit(name, color ?? ColorRgba.White, gloss);
        m.MainTexture = texture;
        return m;
    }

    public static Material Glowing(string name, ColorRgba color, ColorRgba emission)
    {
        var m = Lit(name, color, 0.6f);
        m.EmissionColor = emission;
        return m;
    }

    public static Material Transparent(string name, ColorRgba color, float gloss = 0.8f)
    {
        var m = Lit(name, color, gloss);
        m.BlendMode = BlendMode.Transparent;
        m.DoubleSided = true;
        return m;
    }

    /// <summary>
    /// Blends transparently unless told otherwise, even for an opaque colour; callers wanting
    /// additive light pass the blend themselves. Without a texture, MainTexture is left as the
    /// constructor set it.
    /// </summary>
    public static Material Unlit(string name, ColorRgba color, Texture? texture = null, BlendMode blend = BlendMode.Transparent)
    {
        var m = new Material(name, color) { Unlit = true, BlendMode = blend, DoubleSided = true };
        if (texture is not null)
        {
            m.MainTexture = texture;
        }
        return m;
    }
}
