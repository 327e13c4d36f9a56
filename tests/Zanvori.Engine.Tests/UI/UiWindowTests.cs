/*
 * Draws UI through the raylib backend in a test window and judges the result by the pixels of a
 * captured frame. Each test builds its canvases in reference units of 1920 x 1080, calls
 * RunAndCapture and samples points through At, which converts them with Px. One window pixel
 * covers three reference units, so sample points are kept well away from edges. The session
 * belongs to TestWindow, while the constructor resets the world for each test.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Raylib.UI;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.Tests.Window;
using Zanvori.Engine.UI;
using RL = Raylib_cs.Raylib;

namespace Zanvori.Engine.Tests.UI;

public class UiWindowTests
{
    /// <summary>
    /// Used twice: each character must have a glyph in both fonts, and the whole line is then drawn
    /// in bold.
    /// </summary>
    private const string Accented = "º sumô acheté Größe ¿Dónde? ¡Sí! çãõ ñ ü è à ł ő";

    public UiWindowTests()
    {
        World.Reset();
        SceneManager.Register("UiWindowTest", () => { });
        SceneManager.LoadImmediately("UiWindowTest");
    }

    // Reference units → test-window pixels (the 640 x 360 window is exactly 16:9).
    private static (int X, int Y) Px(float x, float y) =>
        ((int)(x * TestWindow.Width / 1920f), (int)(y * TestWindow.Height / 1080f));

    /// <summary>
    /// Single throws if the session has no UI backend module or more than one, so a wrong setup
    /// fails here and not in a pixel check.
    /// </summary>
    private static UiBackendModule Module => TestWindow.Session.Modules.OfType<UiBackendModule>().Single();

    [WindowFact]
    public void Overlapping_canvases_draw_in_sort_order_and_a_disabled_canvas_draws_nothing()
    {
        var bottom = UiFactory.CreateCanvas("Bottom", sortOrder: 0);
        UiFactory.CreatePanel("Left", bottom.Transform, new ColorRgba(0, 0, 1)).RectTransform.Place(0, 0, 960, 1080);
        var top = UiFactory.CreateCanvas("Top", sortOrder: 1);
        UiFactory.CreatePanel("Middle", top.Transform, new ColorRgba(0, 1, 0)).RectTransform.Place(480, 270, 960, 540);
        var faded = UiFactory.CreatePanel("Faded", top.Transform, ColorRgba.White);
        faded.RectTransform.Place(1500, 100, 300, 200);
        faded.Owner.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var hidden = UiFactory.CreateCanvas("CanvasSubmenu", sortOrder: 9);
        UiFactory.CreatePanel("Cover", hidden.Transform, ColorRgba.Red).RectTransform.Place(0, 0, 1920, 1080);
        // The cover spans the whole screen at the highest sort order, so if it were drawn, the
        // samples below would come out red.
        hidden.Enabled = false;

        var frame = TestWindow.RunAndCapture(2);

        Assert.Equal((0, 0, 255), At(frame, 200, 540));
        Assert.Equal((0, 255, 0), At(frame, 960, 540));
        Assert.Equal((0, 255, 0), At(frame, 1300, 400));
        // No visible panel covers this point, so it shows the black background.
        Assert.Equal((0, 0, 0), At(frame, 1700, 900));
        var (r, g, b) = At(frame, 1650, 200);
        // White at half alpha over black is about 128; the range leaves room for blending and
        // rounding. Equal channels show that the fade does not tint.
        Assert.InRange(r, 110, 145);
        Assert.Equal(r, g);
        Assert.Equal(r, b);
    }

    [WindowFact]
    public void The_font_holds_every_character_of_the_six_languages_and_accents_draw_above_the_letter()
    {
        var fonts = Module.Fonts!;
        Assert.False(fonts.UsingBuiltInFont, "DejaVu Sans should be installed on this machine");
        foreach (var font in new[] { fonts.Regular, fonts.Bold })
        {
            foreach (var rune in Accented.EnumerateRunes())
            {
                // For a character it lacks, raylib returns a fallback glyph and not an error, so
                // the returned code point has to be compared with the one asked for.
                Assert.True(RL.GetGlyphInfo(font, rune.Value).Value == rune.Value, $"no glyph for '{rune}'");
            }
        }

        var canvas = UiFactory.CreateCanvas("Canvas");
        // Both letters use the same size and sit at the bottom of equally tall boxes, so their
        // bodies line up and the first inked row differs by the accent alone.
        var plain = UiFactory.CreateText("Plain", canvas.Transform, "o", 300, UiAlignment.LowerCenter);
        plain.RectTransform.Place(200, 200, 400, 500);
        var accented = UiFactory.CreateText("Accented", canvas.Transform, "ô", 300, UiAlignment.LowerCenter);
        accented.RectTransform.Place(800, 200, 400, 500);
        var line = UiFactory.CreateRichText("Line", canvas.Transform, "<b>" + Accented + "</b>", 48, UiAlignment.MiddleLeft);
        line.RectTransform.Place(40, 900, 1840, 120);

        var frame = TestWindow.RunAndCapture(2);

        var plainTop = TopInkRow(frame, Px(200, 200), Px(600, 700));
        var accentTop = TopInkRow(frame, Px(800, 200), Px(1200, 700));
        // TopInkRow gives -1 when nothing was drawn, and a -1 for the accented letter would
        // otherwise pass as being higher.
        Assert.True(plainTop > 0 && accentTop > 0, "both letters should draw");
        Assert.True(accentTop < plainTop - 5, $"the circumflex should reach above the o (rows {accentTop} and {plainTop})");
        var (x0, y0) = Px(40, 900);
        var (x1, y1) = Px(1880, 1020);
        // Too small a share of bright pixels means the line is missing; too large a share means
        // solid blocks in place of letters.
        Assert.InRange(frame.Share(x0, y0, x1, y1, p => p.R > 128), 0.05, 0.6);
    }

    [WindowFact]
    public void A_scroll_view_clips_its_rows_to_the_viewport()
    {
        var canvas = UiFactory.CreateCanvas("Canvas");
        var view = UiFactory.CreateScrollView("Scroll View Friends", canvas.Transform);
        view.RectTransform.Place(600, 300, 600, 300);
        // Eight rows of 120 make at least 960 units of content in a view 300 tall, so without
        // clipping the rows would cover the sample at Y 650. The view itself ends at 600.
        for (var i = 0; i < 8; i++)
        {
            var row = UiFactory.CreatePanel($"Row{i}", view.Content!.Transform, new ColorRgba(1, 1, 0));
            row.RectTransform.SetSize(0, 120);
        }
        var frame = TestWindow.RunAndCapture(2);
        Assert.Equal((255, 255, 0), At(frame, 800, 330));
        Assert.Equal((0, 0, 0), At(frame, 800, 650));   // rows go on below the view but are clipped
        Assert.Equal((0, 0, 0), At(frame, 800, 280));
    }

    private static (byte R, byte G, byte B) At(Frame frame, float x, float y)
    {
        var (px, py) = Px(x, y);
        return frame.Pixel(px, py);
    }

    /// <summary>
    /// Scans from the top row down and returns the first row holding a pixel with red above 128, or
    /// -1 if there is none. The end corner is exclusive. The result is in window pixels, so the
    /// margin of 5 rows used above is about 15 reference units.
    /// </summary>
    private static int TopInkRow(Frame frame, (int X, int Y) from, (int X, int Y) to)
    {
        for (var y = from.Y; y < to.Y; y++)
        {
            for (var x = from.X; x < to.X; x++)
            {
                if (frame.Pixel(x, y).R > 128)
                {
                    return y;
                }
            }
        }
        return -1;
    }
}
