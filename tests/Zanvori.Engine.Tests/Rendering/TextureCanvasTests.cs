/*
 * Checks the drawing operations of TextureCanvas and the reading of hex colours. Each canvas test
 * paints on a small picture and probes single pixels as bytes through At, choosing points well
 * inside, just outside or on the edge of a shape. No world or scene is needed, so these classes
 * have no base class.
 */
using System.Numerics;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.Rendering.Procedural;

namespace Zanvori.Engine.Tests.Renderer;

public class TextureCanvasTests
{
    private static (byte R, byte G, byte B, byte A) At(TextureCanvas c, int x, int y) => c.Texture.GetPixel(x, y).ToBytes();

    [Fact]
    public void Fill_and_rectangles_set_exactly_the_covered_pixels()
    {
        var c = TextureCanvas.Create("t", 16, 8).Fill(ColorRgba.Black);
        var version = c.Texture.Version;

        c.FillRect(2, 1, 4, 3, ColorRgba.Red);

        // The rectangle starts at (2, 1) and is 4 by 3, so it covers x 2 to 5 and y 1 to 3; x 6
        // and y 4 are the first pixels outside.
        Assert.Equal((255, 0, 0, 255), At(c, 2, 1));
        Assert.Equal((255, 0, 0, 255), At(c, 5, 3));
        Assert.Equal((0, 0, 0, 255), At(c, 6, 3));
        Assert.Equal((0, 0, 0, 255), At(c, 2, 4));
        Assert.True(c.Texture.Version > version);
    }

    [Fact]
    public void Circles_and_rings_are_solid_inside_soft_on_the_edge_and_leave_the_outside()
    {
        var c = TextureCanvas.Create("t", 64, 64);
        c.FillCircle(32, 32, 10, ColorRgba.White);
        c.DrawRing(32, 32, 30, 4, ColorRgba.Blue);

        Assert.Equal(255, At(c, 32, 32).A);
        Assert.Equal(0, At(c, 32, 32 - 15).A);
        // The scan from x 32 to 47 crosses the disc's edge near x 42 and stops before the ring, so
        // partly clear pixels here belong to the disc.
        var soft = Enumerable.Range(32, 16).Select(x => At(c, x, 32).A).Where(a => a is > 0 and < 255);
        Assert.NotEmpty(soft);
        Assert.Equal((0, 0, 255, 255), At(c, 32 + 28, 32));
        Assert.Equal(0, At(c, 32 + 24, 32).A);
        Assert.Equal(0, At(c, 0, 0).A);
    }

    [Fact]
    public void Lines_cover_their_stroke_and_gradients_run_from_one_colour_to_the_other()
    {
        var c = TextureCanvas.Create("t", 40, 40);
        c.DrawLine(5, 20, 35, 20, 4, ColorRgba.Green);
        Assert.Equal((0, 255, 0, 255), At(c, 20, 20));
        // A stroke 4 wide around y 20 reaches about y 22, which leaves y 26 clear.
        Assert.Equal(0, At(c, 20, 26).A);

        var g = TextureCanvas.Create("g", 10, 100).LinearGradient(0, 0, 10, 100, ColorRgba.Black, ColorRgba.White);
        Assert.True(At(g, 5, 2).R < 15);
        Assert.True(At(g, 5, 97).R > 240);
        // The axis runs from corner to corner, and (5, 50) lies at its middle: (5 * 10 + 50 * 100)
        // / 10100 = 0.5, about 127.
        Assert.InRange((int)At(g, 5, 50).R, 110, 145);
    }

    [Fact]
    public void Half_transparent_paint_blends_over_what_is_there()
    {
        var c = TextureCanvas.Create("t", 4, 4).Fill(ColorRgba.White);
        c.FillRect(0, 0, 4, 4, ColorRgba.Black.WithAlpha(0.5f));

        var (r, _, _, a) = At(c, 1, 1);
        // Half of white's 255 remains, about 128, and the opaque ground keeps its full alpha.
        Assert.InRange((int)r, 126, 129);
        Assert.Equal(255, a);
    }

    [Fact]
    public void Text_lights_pixels_inside_its_measured_box_only()
    {
        var c = TextureCanvas.Create("t", 80, 30);
        var (w, h) = c.DrawText("AB", 2, 2, 2, ColorRgba.White);

        // Each letter advances 6 columns and the gap after the last one is not counted: (2 * 6 -
        // 1) * 2 = 22 wide, and 10 rows at scale 2 are 20 high.
        Assert.Equal((2 * 6 - 1) * 2, w);
        Assert.Equal(10 * 2, h);
        var lit = 0;
        for (var y = 0; y < 30; y++)
        {
            for (var x = 0; x < 80; x++)
            {
                if (At(c, x, y).A > 0)
                {
                    lit++;
                    Assert.InRange(x, 2, 2 + w);
                    Assert.InRange(y, 2, 2 + h);
                }
            }
        }
        // Without a minimum of lit pixels the range checks above would also pass on an empty
        // picture.
        Assert.True(lit > 40);
    }

    [Fact]
    public void Polygons_fill_their_inside_with_either_winding()
    {
        var square = new[] { new Vector2(2, 2), new Vector2(12, 2), new Vector2(12, 12), new Vector2(2, 12) };
        foreach (var corners in new[] { square, square.Reverse().ToArray() })
        {
            var c = TextureCanvas.Create("t", 16, 16).FillPolygon(corners, ColorRgba.Red);
            Assert.Equal(255, At(c, 7, 7).A);
            Assert.Equal(0, At(c, 14, 14).A);
        }
    }

    [Fact]
    public void Shapes_partly_or_wholly_outside_the_picture_are_clipped_without_error()
    {
        var c = TextureCanvas.Create("t", 8, 8);
        // The circle misses the picture, the rectangle overlaps only its last 2 by 2 pixels, and
        // the line enters on the left and leaves on the right.
        c.FillCircle(-50, -50, 10, ColorRgba.Red).FillRect(6, 6, 100, 100, ColorRgba.Red).DrawLine(-10, 4, 100, 4, 2, ColorRgba.Red);

        Assert.Equal(255, At(c, 7, 7).A);
        Assert.Equal(255, At(c, 0, 4).A);
    }
}

public class ColorTests
{
    [Theory]
    [InlineData("#FF8000", 255, 128, 0, 255)]
    [InlineData("ff800080", 255, 128, 0, 128)]
    [InlineData(" #000000 ", 0, 0, 0, 255)]
    public void Hex_colours_read_with_or_without_alpha(string hex, int r, int g, int b, int a)
    {
        // The cases show that the '#' is optional, outer spaces are ignored, and a missing alpha
        // pair means 255; the pair "80" gives 128.
        Assert.True(ColorRgba.TryFromHex(hex, out var c));
        Assert.Equal(((byte)r, (byte)g, (byte)b, (byte)a), c.ToBytes());
    }

    [Theory]
    [InlineData("")]
    [InlineData("#FFF")]
    [InlineData("#GG0000")]
    [InlineData(null)]
    public void Malformed_hex_colours_are_refused_clearly(string? hex)
    {
        // The short three-digit form is refused too. Null makes the Try form return false and the
        // other throw the same FormatException as bad text.
        Assert.False(ColorRgba.TryFromHex(hex, out _));
        Assert.Throws<FormatException>(() => ColorRgba.FromHex(hex!));
    }
}
