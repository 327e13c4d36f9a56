/*
 * Registers the materials of the court and its surroundings, plus the backboard's sprite. Register
 * must run before these paths are loaded. Both floor materials go through Floor and share one
 * picture, while the other materials use the Materials helpers directly. The fire material also
 * needs the shadow texture that BallContent registers.
 */
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using static Zanvori.Game.Content.Materials;

namespace Zanvori.Game.Content;

/// <summary>The court's materials: the floors, the basket's parts, walls and painted zones.</summary>
public static class CourtContent
{
    public static void Register()
    {
        // The drawing is held under its key in DrawnPictures, so the large floor picture is
        // painted once even if the factory runs again.
        Resources.RegisterFactory("Textures/pista_zanvori", () => DrawnPictures.Get("pista_zanvori", () => CourtFloorTexture.Draw("pista_zanvori", Palette.Wood, Palette.TwoPointZone, Palette.OutOfCourt)));
        Add("Materials/pista_zanvori", () => Floor("pista_zanvori", ColorRgba.White));
        // Locked: the same court washed in red while the ball holder may not score.
        Add("Materials/pista_zanvori_locked", () => Floor("pista_zanvori_locked", new ColorRgba(1f, 0.45f, 0.42f)));
        Add("Materials/caja_base", () => Lit("caja_base", new ColorRgba(0.14f, 0.16f, 0.24f), 0.1f));

        Add("Materials/Glow", () => Glowing("Glow", new ColorRgba(1f, 0.42f, 0.05f), new ColorRgba(0.9f, 0.32f, 0.02f)));
        Add("Materials/glass", () => Transparent("glass", new ColorRgba(0.75f, 0.9f, 1f, 0.18f)));
        Add("Materials/plastic_white", () => Lit("plastic_white", new ColorRgba(0.97f, 0.97f, 1f), 0.5f));
        Add("Materials/tablero_stadium", () => Transparent("tablero_stadium", new ColorRgba(0.85f, 0.93f, 1f, 0.35f)));
        Add("Materials/metal", () => Lit("metal", new ColorRgba(0.55f, 0.58f, 0.64f), 0.7f));
        Add("Materials/wall_panel", () => Lit("wall_panel", new ColorRgba(0.12f, 0.2f, 0.45f), 0.3f));
        Add("Materials/scoreboard", () => Lit("scoreboard", new ColorRgba(0.08f, 0.08f, 0.12f), 0.5f));

        // Only the picture is kept between calls; the factory wraps it in a new Sprite each time
        // it runs.
        Resources.RegisterFactory("Sprites/tablero_sin_fondo_w", () => new Sprite("tablero_sin_fondo_w", DrawnPictures.Get("tablero_sin_fondo_w", BackboardMarks)));
        Add("Materials/particle_fire", () => Unlit("particle_fire", ColorRgba.White, Resources.Load<TextureData>("Textures/shadow"), BlendMode.Additive));
    }

    /// <summary>
    /// The normal and locked floors differ in name and tint alone; gloss 0.45 and reflection
    /// strength 0.25 are common to both, so a change here alters the two together.
    /// </summary>
    private static Material Floor(string name, ColorRgba tint)
    {
        var texture = Resources.Load<TextureData>("Textures/pista_zanvori")!;
        var m = Textured(name, texture, tint, 0.45f);
        m.SetFloat(MaterialProperty.ReflectionStrength, 0.25f);
        return m;
    }

    /// <summary>The white marks on the backboard: its border and the small square over the rim.</summary>
    private static TextureData BackboardMarks()
    {
        var c = Engine.Rendering.Procedural.TextureCanvas.Create("tablero_sin_fondo_w", 360, 210);
        // Leaves a 4-pixel margin on all sides: 4 + 352 + 4 is 360 and 4 + 202 + 4 is 210.
        c.DrawRect(4, 4, 352, 202, 9, ColorRgba.White);
        // Starts at 120 and is 120 wide, so it sits in the middle of the 360-pixel width.
        c.DrawRect(120, 100, 120, 96, 8, ColorRgba.White);
        return c.Texture;
    }
}
