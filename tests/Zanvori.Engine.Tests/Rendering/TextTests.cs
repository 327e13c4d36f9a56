/*
 * Checks how text becomes pixels, from the rows of the bitmap font up to the texture that a
 * TextMesh3D bakes for the world. The font tests compare glyph rows directly, while the mesh tests
 * set properties and then read BakedTexture, WorldSize or AnchorOffset, which reflect the change
 * without a frame being run. The base class resets the world and loads an empty scene before each
 * test, so labels can be created freely.
 */
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.Rendering.Procedural;

namespace Zanvori.Engine.Tests.Renderer;

public class TextTests : RenderingTest
{
    [Fact]
    public void The_font_knows_printable_ascii_and_the_accented_letters_of_the_games_languages()
    {
        var font = BitmapFont.Default;
        for (var c = ' '; c <= '~'; c++)
        {
            Assert.True(font.Knows(c), $"'{c}'");
        }
        foreach (var c in "áéíóúñÑçÇàèüöäÄÖÜâêôãõ¿¡ß")
        {
            Assert.True(font.Knows(c), $"'{c}'");
            // The glyph of '?' doubles as the fallback, so differing from it proves that the
            // letter has a drawing of its own.
            Assert.NotEqual(font.Rows('?'), font.Rows(c));
        }
        Assert.Equal(font.Rows('?'), font.Rows('\u4e2d'));
    }

    [Fact]
    public void An_accent_adds_a_mark_above_its_letter()
    {
        var font = BitmapFont.Default;
        var plain = font.Rows('E');
        var accented = font.Rows('É');

        // The two top rows are kept free for accents: they are blank in 'E', hold the mark in 'É',
        // and the rows below must match.
        Assert.Equal(plain.Skip(2), accented.Skip(2));
        Assert.Contains(accented.Take(2), r => r != 0);
        Assert.All(plain.Take(2), r => Assert.Equal(0, r));
    }

    [Fact]
    public void The_face_texture_shows_inside_the_letters_of_world_text()
    {
        var flag = TextureCanvas.Create("flag", 2, 2).Fill(ColorRgba.Red).Texture;
        var text = new SceneObject("TextStadiumName").AddComponent<TextMesh3D>(t => t.Text = "I");

        // ToList copies the pixels now. Pixels is lazy and a bake of the same size reuses the
        // texture, so a later read would see the flag colours.
        var plain = Pixels(text.BakedTexture).ToList();
        text.FaceTexture = flag;
        var flagged = text.BakedTexture;

        var letterPixels = Pixels(flagged).Where(p => p.A == 255).ToList();
        Assert.NotEmpty(letterPixels);
        Assert.All(letterPixels, p => Assert.Equal((255, 0, 0, 255), p));
        Assert.Contains(plain, p => p == (255, 255, 255, 255));
        Assert.Same(flag, text.FontMaterial.GetTexture(MaterialProperty.FaceTexture));
    }

    [Fact]
    public void World_text_is_baked_again_only_when_it_changes_and_in_place_when_its_size_holds()
    {
        var text = new SceneObject("label").AddComponent<TextMesh3D>(t => t.Text = "12");
        var first = text.BakedTexture;
        var version = first.Version;
        // Reading the property again without a change must not raise the version.
        Assert.Equal(version, text.BakedTexture.Version);

        text.Text = "13";
        Assert.Same(first, text.BakedTexture);
        Assert.True(text.BakedTexture.Version > version);
        version = first.Version;
        text.Color = ColorRgba.Yellow;
        Assert.True(text.BakedTexture.Version > version);
        Assert.Equal((255, 235, 4, 255), Pixels(text.BakedTexture).First(p => p.A == 255));

        // A third character needs a wider picture, so this bake gives a new texture instead of
        // writing into the first one.
        text.Text = "120";
        Assert.NotSame(first, text.BakedTexture);
        Assert.True(text.BakedTexture.Width > first.Width);
    }

    [Theory]
    [InlineData(TextAnchor.MiddleCenter, 0, 0)]
    [InlineData(TextAnchor.UpperLeft, 1, -1)]
    [InlineData(TextAnchor.LowerRight, -1, 1)]
    public void The_anchor_places_the_text_box_around_the_objects_position(TextAnchor anchor, int sx, int sy)
    {
        var text = new SceneObject("label").AddComponent<TextMesh3D>(t =>
        {
            t.Text = "HELLO";
            t.Anchor = anchor;
        });

        var size = text.WorldSize;
        var offset = text.AnchorOffset;

        // The offset leads from the object to the centre of the box, with Y up: UpperLeft moves it
        // half a width right and half a height down.
        Assert.Equal(sx * size.X / 2f, offset.X, 4);
        Assert.Equal(sy * size.Y / 2f, offset.Y, 4);
    }

    [Fact]
    public void World_text_height_follows_the_font_size()
    {
        var small = new SceneObject("a").AddComponent<TextMesh3D>(t => { t.Text = "A"; t.FontSize = 0.5f; });
        var big = new SceneObject("b").AddComponent<TextMesh3D>(t => { t.Text = "A"; t.FontSize = 1f; });

        Assert.Equal(small.WorldSize.Y * 2f, big.WorldSize.Y, 3);
    }

    private static IEnumerable<(byte R, byte G, byte B, byte A)> Pixels(TextureData t)
    {
        for (var y = 0; y < t.Height; y++)
        {
            for (var x = 0; x < t.Width; x++)
            {
                yield return t.GetPixel(x, y).ToBytes();
            }
        }
    }
}
