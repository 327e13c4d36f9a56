/*
 * Draws the HUD's pictures in code and makes each loadable under a "Sprites/..." path. Register
 * hands the private Sprite helper a path, a square pixel size and a drawing callback, and the
 * helper wraps them in a resource factory. Inside that factory, DrawnPictures receives a callback
 * that creates the canvas, paints it and returns its texture. The drawing methods use absolute
 * pixel coordinates with y growing downwards, so each fits only the canvas size that Register
 * pairs with it, and later shapes cover earlier ones.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.Rendering.Procedural;

namespace Zanvori.Game.Content;

/// <summary>The HUD's pictures: sound and pause icons, the gamepad hint, avatars, kit pictures, the joystick and jump button, coins.</summary>
public static class SpriteContent
{
    public static void Register()
    {
        Sprite("Sprites/audio_on", 128, c => Speaker(c, true));
        Sprite("Sprites/audio_off", 128, c => Speaker(c, false));
        Sprite("Sprites/pause", 128, c =>
        {
            // The bars cover x 34 to 56 and 72 to 94, and y 26 to 102, which centres the pair on
            // (64, 64).
            c.FillRoundedRect(34, 26, 22, 76, 6, ColorRgba.White);
            c.FillRoundedRect(72, 26, 22, 76, 6, ColorRgba.White);
        });
        Sprite("Sprites/gamepad_controller", 128, Gamepad);
        Sprite("Sprites/coin", 96, c =>
        {
            // The smaller bright disc goes over the dark one and leaves 8 pixels of it as a rim
            // (44 - 36); swapping the two calls would hide the face.
            c.FillCircle(48, 48, 44, new ColorRgba(0.85f, 0.6f, 0.05f));
            c.FillCircle(48, 48, 36, new ColorRgba(1f, 0.82f, 0.15f));
            c.DrawTextCentered("Z", 48, 48, 6, new ColorRgba(0.8f, 0.5f, 0.05f));
        });
        Sprite("Sprites/joystick_background", 256, c =>
        {
            c.FillCircle(128, 128, 124, new ColorRgba(1, 1, 1, 0.35f));
            c.DrawRing(128, 128, 124, 8, ColorRgba.White);
        });
        Sprite("Sprites/joystick_handle", 128, c =>
        {
            c.RadialGradient(64, 64, 62, ColorRgba.White, new ColorRgba(0.7f, 0.75f, 0.85f));
            c.DrawRing(64, 64, 62, 5, new ColorRgba(0.3f, 0.35f, 0.5f));
        });
        // Both states of the button come from the same drawing with only the colour changed, so
        // swapping one for the other moves no edge.
        Sprite("Sprites/Handle_Ridged_snes", 256, c => JumpButton(c, new ColorRgba(0.98f, 0.55f, 0.1f)));
        Sprite("Sprites/Handle_Ridged_snes_press", 256, c => JumpButton(c, new ColorRgba(0.75f, 0.35f, 0.05f)));
        Sprite("Sprites/avatar_holder", 256, c => c.DrawRing(128, 128, 124, 14, ColorRgba.White));
        Sprite("Sprites/player_1_avatar", 256, c => Face(c, new ColorRgba(1f, 0.82f, 0.1f), Palette.SkinTone("black")));
        Sprite("Sprites/player_2_avatar", 256, c => Face(c, new ColorRgba(0.9f, 0.15f, 0.15f), Palette.SkinTone("white")));
        Sprite("Sprites/player_2_ia_avatar", 256, c => Face(c, new ColorRgba(0.2f, 0.2f, 0.25f), new ColorRgba(0.6f, 0.7f, 0.8f)));
        foreach (var color in Palette.KitColorNames)
        {
            // The tint is declared inside the loop, so each callback captures its own kit colour
            // even though it is drawn later from the factory.
            var tint = Palette.Kit(color);
            Sprite($"Sprites/avatar_player_color_{color}", 256, c => KitPicture(c, tint));
        }
        Sprite("Sprites/avatar_player_color_ia", 256, c => KitPicture(c, new ColorRgba(0.2f, 0.2f, 0.25f)));
    }

    private static void Sprite(string path, int size, Action<TextureCanvas> draw)
    {
        // The path must start with "Sprites/": its eight characters are cut by length alone, so
        // "Sprites/coin" becomes "coin", and a shorter path throws.
        var name = path["Sprites/".Length..];
        // The full path is the key for both the resource and the drawn picture, while the short
        // name labels the sprite and its canvas.
        Resources.RegisterFactory(path, () => new Sprite(name, DrawnPictures.Get(path, () =>
        {
            var canvas = TextureCanvas.Create(name, size, size);
            draw(canvas);
            return canvas.Texture;
        })));
    }

    private static void Speaker(TextureCanvas c, bool on)
    {
        // The outline mirrors around y = 64 and its cone opens at x = 74, which is where both
        // sound arcs below have their centre.
        c.FillPolygon([new(22, 48), new(46, 48), new(74, 22), new(74, 106), new(46, 80), new(22, 80)], ColorRgba.White);
        if (on)
        {
            c.DrawArc(74, 64, 24, 7, -50, 50, ColorRgba.White);
            c.DrawArc(74, 64, 42, 7, -50, 50, ColorRgba.White);
        }
        else
        {
            var red = new ColorRgba(1f, 0.25f, 0.2f);
            // The two strokes swap their end heights between x 84 and 116, so they cross at (100,
            // 64), level with the speaker's middle.
            c.DrawLine(84, 44, 116, 84, 8, red);
            c.DrawLine(116, 44, 84, 84, 8, red);
        }
    }

    private static void Gamepad(TextureCanvas c)
    {
        c.FillRoundedRect(10, 34, 108, 60, 28, ColorRgba.White);
        var dark = new ColorRgba(0.15f, 0.18f, 0.3f);
        // The two bars overlap around (40, 62) and together form the direction pad.
        c.FillRect(28, 58, 24, 8, dark);
        c.FillRect(36, 50, 8, 24, dark);
        c.FillCircle(88, 54, 6, new ColorRgba(0.9f, 0.2f, 0.2f));
        c.FillCircle(100, 66, 6, new ColorRgba(0.2f, 0.6f, 0.9f));
    }

    private static void JumpButton(TextureCanvas c, ColorRgba color)
    {
        c.FillCircle(128, 128, 122, Palette.Shade(color, 0.7f));
        // The face sits 6 pixels higher and is 10 smaller in radius than the shaded disc, so the
        // dark edge is 16 pixels at the bottom but 4 at the top, which makes the button look
        // raised.
        c.FillCircle(128, 122, 112, color);
        // Gives rings at radii 40, 58, 76 and 94; the next value, 112, would lie on the edge of
        // the face.
        for (var r = 40; r < 110; r += 18)
        {
            c.DrawRing(128, 122, r, 3, new ColorRgba(1, 1, 1, 0.25f));
        }
        c.DrawTextCentered("JUMP", 128, 122, 6, ColorRgba.White);
    }

    private static void Face(TextureCanvas c, ColorRgba shirt, ColorRgba skin)
    {
        c.FillCircle(128, 128, 126, new ColorRgba(0.1f, 0.14f, 0.3f));
        // The shirt runs from y 170 to 290, past the 256-pixel canvas, so only its rounded
        // shoulders show and its lower corners fall outside the picture.
        c.FillRoundedRect(48, 170, 160, 120, 50, shirt);
        c.FillCircle(128, 110, 60, skin);
        c.FillRoundedRect(70, 48, 116, 38, 18, new ColorRgba(0.12f, 0.08f, 0.06f));
        c.FillCircle(106, 112, 7, ColorRgba.White);
        c.FillCircle(150, 112, 7, ColorRgba.White);
        c.FillCircle(106, 112, 3, ColorRgba.Black);
        c.FillCircle(150, 112, 3, ColorRgba.Black);
        // The mouth is a darker shade of the given skin, so it follows whatever skin colour the
        // caller passes.
        c.DrawArc(128, 130, 22, 5, 20, 160, Palette.Shade(skin, 0.55f));
    }

    /// <summary>A sleeveless jersey in the kit colour.</summary>
    private static void KitPicture(TextureCanvas c, ColorRgba color)
    {
        // The points mirror around x = 128 (70 with 186, 52 with 204); move them in pairs. The
        // third point, (128, 56), is the bottom of the V-neck that the two trim lines follow.
        Vector2[] jersey = [new(70, 20), new(100, 20), new(128, 56), new(156, 20), new(186, 20), new(204, 88), new(196, 236), new(60, 236), new(52, 88)];
        c.FillPolygon(jersey, color);
        var trim = Palette.Contrast(color);
        c.DrawLine(100, 22, 128, 58, 6, trim);
        c.DrawLine(156, 22, 128, 58, 6, trim);
        // The hem band matches the polygon's bottom edge, x 60 to 196 and ending at y 236, so it
        // must change with those points.
        c.FillRect(60, 224, 136, 12, Palette.Shade(color, 0.75f));
    }
}
