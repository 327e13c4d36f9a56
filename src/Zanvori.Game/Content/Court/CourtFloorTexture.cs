using System.Numerics;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.Rendering.Procedural;
using Zanvori.Game.Scenes;
using static Zanvori.Game.Scenes.CourtLayout;

namespace Zanvori.Game.Content;

/// <summary>
/// The court floor's picture, drawn to the court's own measures: wooden planks inside
/// the lines, the 2-point D, the key and circles, and a coloured band up to the walls.
/// It covers the top of the floor slab, its top edge toward the basket.
/// </summary>
public static class CourtFloorTexture
{
    public const float PixelsPerUnit = 48f;
    private const float Width = FloorHalfWidth * 2f;
    private const float Depth = FloorFarZ - FloorNearZ;

    public static TextureData Draw(string name, ColorRgba wood, ColorRgba zone, ColorRgba border)
    {
        var c = TextureCanvas.Create(name, (int)(Width * PixelsPerUnit), (int)(Depth * PixelsPerUnit));
        c.Fill(border);
        var (x0, y0) = Pixel(-CourtHalfWidth, BaselineZ);
        var (x1, y1) = Pixel(CourtHalfWidth, NearLineZ);
        c.FillRect(x0, y0, x1 - x0, y1 - y0, wood);
        // Planks run toward the basket.
        var plank = 0.3f * PixelsPerUnit;
        for (var x = x0; x < x1; x += plank * 2)
        {
            c.FillRect(x, y0, plank, y1 - y0, Palette.Shade(wood, 0.93f));
        }
        c.FillPolygon(TwoPointOutline(), zone);
        DrawLines(c);
        return c.Texture;
    }

    public static (float X, float Y) Pixel(float x, float z) => ((x + FloorHalfWidth) * PixelsPerUnit, (FloorFarZ - z) * PixelsPerUnit);

    private static float Px(float units) => units * PixelsPerUnit;

    private static List<Vector2> TwoPointOutline()
    {
        var points = new List<Vector2>();
        var (bx0, by) = Pixel(-ThreePointRadius, BaselineZ);
        points.Add(new Vector2(bx0, by));
        for (var a = -90; a <= 90; a += 5)
        {
            var r = a * MathF.PI / 180f;
            var (px, py) = Pixel(HoopCenter.X + MathF.Sin(r) * ThreePointRadius, HoopCenter.Z - MathF.Cos(r) * ThreePointRadius);
            points.Add(new Vector2(px, py));
        }
        var (bx1, _) = Pixel(ThreePointRadius, BaselineZ);
        points.Add(new Vector2(bx1, by));
        return points;
    }

    private static void DrawLines(TextureCanvas c)
    {
        var w = Px(LineWidth);
        var line = Palette.CourtLine;
        var (x0, y0) = Pixel(-CourtHalfWidth, BaselineZ);
        var (x1, y1) = Pixel(CourtHalfWidth, NearLineZ);
        c.DrawRect(x0, y0, x1 - x0, y1 - y0, w, line);

        // The 3-point line: straight beside the basket, then the arc.
        var (hx, hy) = Pixel(HoopCenter.X, HoopCenter.Z);
        var r = Px(ThreePointRadius);
        c.DrawArc(hx, hy, r, w, 0, 180, line);
        c.DrawLine(hx - r, y0, hx - r, hy, w, line);
        c.DrawLine(hx + r, y0, hx + r, hy, w, line);

        // The key and the free-throw circle.
        var (kx0, _) = Pixel(-KeyHalfWidth, 0);
        var (kx1, ky) = Pixel(KeyHalfWidth, FreeThrowLineZ);
        c.DrawRect(kx0, y0, kx1 - kx0, ky - y0, w, line);
        c.DrawRing(hx, ky, Px(FreeThrowCircleRadius), w, line);
        c.DrawArc(hx, hy, Px(1.25f), w, 0, 180, line);

        // Half of the centre circle at the near line.
        var (_, ny) = Pixel(0, NearLineZ);
        c.DrawArc(hx, ny, Px(1.8f), w, 180, 360, line);
    }
}
