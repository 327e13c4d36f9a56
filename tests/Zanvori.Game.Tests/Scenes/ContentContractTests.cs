/*
 * Loads the materials, sprites and kit textures by the paths the match builds at run time, so a
 * missing or wrongly typed resource is reported by its path. The static properties assemble the
 * paths from fixed names and the Palette lists, and each theory below takes one of them as its
 * cases. A colour added to Palette therefore needs its whole set of resources before these tests
 * pass. Only registered content is needed; no scene is loaded.
 */
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Content;

namespace Zanvori.Game.Tests.Scenes;

/// <summary>Every resource the match loads by path exists and is of the kind it is loaded as.</summary>
public class ContentContractTests
{
    public ContentContractTests()
    {
        World.Reset();
        GameContent.RegisterAll();
    }

    public static TheoryData<string> MaterialPaths
    {
        get
        {
            var data = new TheoryData<string>
            {
                "Materials/Glow", "Materials/glass", "Materials/plastic_white", "Materials/tablero_stadium",
                "Materials/player1", "Materials/player2", "Materials/player2_ia",
                "Materials/pista_zanvori", "Materials/pista_zanvori_locked",
                "Materials/circle_player", "Materials/circle_noplayer", "Materials/trail", "Materials/ball",
            };
            // A kit colour needs six materials: seat, free-throw plane, two protectors and two
            // audience variants.
            foreach (var color in Palette.KitColorNames)
            {
                data.Add($"Materials/seat_{color}");
                data.Add($"Materials/color_tiro_libre_{color}");
                data.Add($"Materials/protector_1_{color}");
                data.Add($"Materials/protector_2_{color}");
                data.Add($"Materials/audience_{color}_1");
                data.Add($"Materials/audience_{color}_2");
            }
            for (var i = 1; i <= 6; i++)
            {
                data.Add($"Materials/audience_{i}");
            }
            // Every score a basket can show: 2, 3, 4, 6 or 8 points times a star of 1, 2 or 3.
            foreach (var points in new[] { 2, 3, 4, 6, 8 })
            {
                foreach (var star in new[] { 1, 2, 3 })
                {
                    data.Add($"Materials/points_{points * star}");
                }
            }
            return data;
        }
    }

    public static TheoryData<string> SpritePaths
    {
        get
        {
            var data = new TheoryData<string>
            {
                "Sprites/audio_on", "Sprites/audio_off", "Sprites/gamepad_controller",
                "Sprites/player_1_avatar", "Sprites/player_2_avatar", "Sprites/player_2_ia_avatar", "Sprites/avatar_player_color_ia",
                "Sprites/Handle_Ridged_snes", "Sprites/Handle_Ridged_snes_press", "Sprites/tablero_sin_fondo_w",
            };
            foreach (var color in Palette.KitColorNames)
            {
                data.Add($"Sprites/avatar_player_color_{color}");
            }
            return data;
        }
    }

    public static TheoryData<string, string> KitTextures
    {
        get
        {
            var data = new TheoryData<string, string>();
            // Pairs each kit with each skin, since a texture is stored for the combination and not
            // for the two separately.
            foreach (var kit in Palette.KitColorNames)
            {
                foreach (var skin in Palette.SkinNames)
                {
                    data.Add(kit, skin);
                }
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(MaterialPaths))]
    public void Material_exists(string path) => Assert.NotNull(Resources.Load<Material>(path));

    [Theory]
    [MemberData(nameof(SpritePaths))]
    public void Sprite_exists(string path) => Assert.NotNull(Resources.Load<Sprite>(path));

    [Theory]
    [MemberData(nameof(KitTextures))]
    public void Kit_texture_wears_the_kit_colour_on_the_shirt_and_the_skin_tone_on_the_arms(string kit, string skin)
    {
        var texture = Resources.Load<TextureData>($"Textures/uvw_player_{kit}_{skin}");
        Assert.NotNull(texture);
        // The full name is needed because KitTextures alone means this class's own property. The
        // sample is the middle of the region, at X + W / 2 and Y + H / 2, away from edges where
        // neighbouring colours could meet.
        var jersey = Zanvori.Game.Content.KitTextures.Regions.Jersey;
        var arm = Zanvori.Game.Content.KitTextures.Regions.Skin;
        AssertClose(Palette.Kit(kit), texture.GetPixel(jersey.X + jersey.W / 2, jersey.Y + jersey.H / 2));
        AssertClose(Palette.SkinTone(skin), texture.GetPixel(arm.X + arm.W / 2, arm.Y + arm.H / 2));
    }

    [Fact]
    public void Kit_materials_are_shared_so_the_set_up_dresses_every_part_at_once()
    {
        // Two loads of one path must return the same instance; with separate copies, a change to
        // the material would reach only the parts that hold that copy.
        Assert.Same(Resources.Load<Material>("Materials/player1"), Resources.Load<Material>("Materials/player1"));
    }

    private static void AssertClose(ColorRgba expected, ColorRgba actual)
    {
        // Allows a difference below 0.02 per channel, about 5 steps out of 255, which absorbs
        // rounding to bytes. Alpha is not compared.
        Assert.True(MathF.Abs(expected.R - actual.R) < 0.02f && MathF.Abs(expected.G - actual.G) < 0.02f && MathF.Abs(expected.B - actual.B) < 0.02f,
            $"expected {expected}, got {actual}");
    }
}
