/*
 * Registers the stadium's materials and two drawn textures under fixed paths. Register loops over
 * the kit colour names and builds paths such as "Materials/seat_" plus the name, so a kit's
 * material can be found from its name alone. It then adds the plain spectator looks, the neutral
 * defaults and the textures, and ends by registering the spectator figure. The materials and
 * pictures are made inside callbacks, so values those callbacks use must be fixed when the loop
 * creates them.
 */
using Zanvori.Engine.Rendering;
using static Zanvori.Game.Content.Materials;

namespace Zanvori.Game.Content;

/// <summary>
/// The stadium's materials that the dressing picks by the kit colour (seats, free-throw
/// planes, basket protectors, spectators) and the stands' own.
/// </summary>
public static class StadiumContent
{
    /// <summary>
    /// Must not exceed the number of entries in plainLooks: Register indexes the array up to this
    /// count, and a seventh look without a seventh colour would throw there.
    /// </summary>
    public const int PlainAudienceLooks = 6;
    public const int KitAudienceLooks = 2;

    /// <summary>
    /// The position decides the path: the first colour becomes "Materials/audience_1", the sixth
    /// "Materials/audience_6".
    /// </summary>
    private static readonly ColorRgba[] plainLooks =
    [
        new(0.3f, 0.3f, 0.35f), new(0.55f, 0.2f, 0.6f), new(0.1f, 0.5f, 0.55f),
        new(0.8f, 0.5f, 0.2f), new(0.35f, 0.55f, 0.2f), new(0.6f, 0.6f, 0.65f),
    ];

    public static void Register()
    {
        foreach (var color in Palette.KitColorNames)
        {
            var c = color;
            var tint = Palette.Kit(c);
            Add($"Materials/seat_{c}", () => Lit($"seat_{c}", tint, 0.35f));
            // Alpha is set back to 1 after shading, so the plane's colour is opaque whatever alpha
            // the tint or the shading gives.
            Add($"Materials/color_tiro_libre_{c}", () => Lit($"color_tiro_libre_{c}", Palette.Shade(tint, 0.9f) with { A = 1f }, 0.45f));
            Add($"Materials/protector_1_{c}", () => Lit($"protector_1_{c}", tint, 0.3f));
            Add($"Materials/protector_2_{c}", () => Lit($"protector_2_{c}", Palette.Shade(tint, 0.8f), 0.3f));
            for (var i = 1; i <= KitAudienceLooks; i++)
            {
                // Worked out here and not in the callback, because a for loop has one counter for
                // all its passes and a later call would see its final value. Look 1 wears the full
                // tint, look 2 a shade of 0.75.
                var shade = i == 1 ? 1f : 0.75f;
                Add($"Materials/audience_{c}_{i}", () => Lit($"audience_{c}", Palette.Shade(tint, shade)));
            }
        }
        for (var i = 1; i <= PlainAudienceLooks; i++)
        {
            // Copied for the same reason: a callback reading the counter after the loop would find
            // 7 and index past the end of the array.
            var look = plainLooks[i - 1];
            Add($"Materials/audience_{i}", () => Lit("audience", look));
        }
        // Before any dressing the seats and planes wear neutral colours.
        Add("Materials/seat_default", () => Lit("seat_default", new ColorRgba(0.6f, 0.62f, 0.7f), 0.35f));
        Add("Materials/color_tiro_libre_default", () => Lit("color_tiro_libre_default", new ColorRgba(0.9f, 0.3f, 0.15f), 0.45f));
        Add("Materials/stands", () => Lit("stands", Palette.Concrete, 0.1f));
        Add("Materials/crowd", () => Lit("crowd", ColorRgba.White, 0.1f));
        Add("Materials/bench", () => Lit("bench", new ColorRgba(0.85f, 0.85f, 0.9f), 0.4f));
        Engine.Core.Resources.RegisterFactory("Textures/flag_default", () => DrawnPictures.Get("flag_default", DrawDefaultFlag));
        Engine.Core.Resources.RegisterFactory("Textures/banner", () => DrawnPictures.Get("banner", DrawBanner));
        AudienceFigure.Register();
    }

    /// <summary>Before a country is known the flags show the game's own banner: stripes and a ball.</summary>
    private static TextureData DrawDefaultFlag()
    {
        var c = Engine.Rendering.Procedural.TextureCanvas.Create("flag_default", 192, 128);
        c.Fill(new ColorRgba(0.1f, 0.2f, 0.55f));
        // The stripe covers y 42 to 86, centred on 64 like the ball, whose radius of 30 lets it
        // stand out 8 pixels above and below. The two seams are as long as its diameter, so a new
        // radius needs new line ends.
        c.FillRect(0, 42, 192, 44, new ColorRgba(1f, 0.8f, 0.1f));
        c.FillCircle(96, 64, 30, Palette.BallOrange);
        c.DrawLine(66, 64, 126, 64, 4, new ColorRgba(0.15f, 0.08f, 0.05f));
        c.DrawLine(96, 34, 96, 94, 4, new ColorRgba(0.15f, 0.08f, 0.05f));
        return c.Texture;
    }

    /// <summary>The advertising boards' picture until an ad is painted on them.</summary>
    private static TextureData DrawBanner()
    {
        var c = Engine.Rendering.Procedural.TextureCanvas.Create("banner", 512, 96);
        // The gradient runs across the full 512 by 96 canvas, so no pixel is left unpainted behind
        // the text.
        c.LinearGradient(0, 0, 512, 96, new ColorRgba(0.95f, 0.35f, 0.1f), new ColorRgba(0.85f, 0.1f, 0.4f), vertical: false);
        c.DrawTextCentered("ZANVORI", 256, 48, 8, ColorRgba.White);
        return c.Texture;
    }
}
