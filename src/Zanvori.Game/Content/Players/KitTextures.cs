/*
 * Paints the player textures in code, one square atlas for each pairing of a kit colour and a
 * skin. Register files a factory under each pairing's Path, and Draw does the painting only when a
 * factory runs and DrawnPictures calls for the picture. PlayerContent registers these factories
 * before its materials, whose bodies load their textures by the same Path. Draw works from the
 * Regions rectangles, so they are shared with whatever maps faces onto the atlas and must change
 * together with it.
 */
using Zanvori.Engine.Rendering;
using Zanvori.Engine.Rendering.Procedural;

namespace Zanvori.Game.Content;

/// <summary>
/// The player textures "Textures/uvw_player_&lt;kit&gt;_&lt;skin&gt;": one atlas per kit colour and
/// skin, with a region for each body part. The body's meshes map their faces into these regions.
/// </summary>
public static class KitTextures
{
    /// <summary>
    /// The region rectangles are literal pixels laid out for this size: the rows are 128, 64 and 64
    /// high, adding up to 256. A new size needs new rectangles and new offsets in Draw.
    /// </summary>
    public const int Size = 256;

    /// <summary>The atlas regions in pixels: x, y, width, height.</summary>
    public static class Regions
    {
        public static readonly (int X, int Y, int W, int H) Jersey = (0, 0, 128, 128);
        public static readonly (int X, int Y, int W, int H) Shorts = (128, 0, 128, 128);
        public static readonly (int X, int Y, int W, int H) Skin = (0, 128, 64, 64);
        public static readonly (int X, int Y, int W, int H) Face = (64, 128, 64, 64);
        public static readonly (int X, int Y, int W, int H) Shoes = (128, 128, 64, 64);
        public static readonly (int X, int Y, int W, int H) Hair = (192, 128, 64, 64);
        public static readonly (int X, int Y, int W, int H) Socks = (0, 192, 128, 64);
    }

    public static string Path(string kit, string skin) => $"Textures/uvw_player_{kit}_{skin}";

    public static void Register()
    {
        foreach (var kit in Palette.KitColorNames)
        {
            foreach (var skin in Palette.SkinNames)
            {
                var (k, s) = (kit, skin);
                // The same Path serves as resource name and picture key, so a pairing cannot be
                // stored under one name and looked up under another.
                Engine.Core.Resources.RegisterFactory(Path(k, s), () => DrawnPictures.Get(Path(k, s), () => Draw(k, s)));
            }
        }
    }

    public static TextureData Draw(string kit, string skin)
    {
        var c = TextureCanvas.Create($"uvw_player_{kit}_{skin}", Size, Size);
        var main = Palette.Kit(kit);
        // White trim would vanish on a white kit, so that one gets dark blue; black gets yellow,
        // and the rest get white.
        var trim = kit == "white" ? new ColorRgba(0.15f, 0.2f, 0.5f) : kit == "black" ? new ColorRgba(0.95f, 0.8f, 0.1f) : ColorRgba.White;
        var tone = Palette.SkinTone(skin);
        // This base coat is all the Skin region receives, and it also fills the unassigned corner
        // right of the socks.
        c.Fill(tone);

        var j = Regions.Jersey;
        c.FillRect(j.X, j.Y, j.W, j.H, main);
        c.FillRect(j.X, j.Y, j.W, 10, trim);
        c.FillRect(j.X, j.Y + j.H - 12, j.W, 12, Palette.Shade(main, 0.8f));
        // Both side stripes run the full height and come after the trim and hem, so they cut
        // across them. They cover x 8 to 13 and 114 to 119, leaving 8 pixels outside each.
        c.FillRect(j.X + 8, j.Y, 6, j.H, Palette.Shade(main, 0.85f));
        c.FillRect(j.X + j.W - 14, j.Y, 6, j.H, Palette.Shade(main, 0.85f));

        var sh = Regions.Shorts;
        c.FillRect(sh.X, sh.Y, sh.W, sh.H, Palette.Shade(main, 0.82f));
        c.FillRect(sh.X, sh.Y, 12, sh.H, trim);
        c.FillRect(sh.X + sh.W - 12, sh.Y, 12, sh.H, trim);
        // Painted last so the dark band also covers the first 10 rows of both side stripes.
        c.FillRect(sh.X, sh.Y, sh.W, 10, Palette.Shade(main, 0.6f));

        var f = Regions.Face;
        c.FillRect(f.X, f.Y, f.W, f.H, tone);
        c.FillRect(f.X, f.Y, f.W, 14, new ColorRgba(0.12f, 0.08f, 0.06f));
        c.FillCircle(f.X + 20, f.Y + 30, 4, ColorRgba.White);
        c.FillCircle(f.X + 44, f.Y + 30, 4, ColorRgba.White);
        // Pupils share the centres of the whites and must follow them. Offsets 20 and 44 sit 12
        // either side of the middle of the 64-pixel face.
        c.FillCircle(f.X + 20, f.Y + 30, 2, new ColorRgba(0.1f, 0.1f, 0.1f));
        c.FillCircle(f.X + 44, f.Y + 30, 2, new ColorRgba(0.1f, 0.1f, 0.1f));
        c.FillRect(f.X + 22, f.Y + 46, 20, 3, Palette.Shade(tone, 0.6f));

        var so = Regions.Shoes;
        c.FillRect(so.X, so.Y, so.W, so.H, new ColorRgba(0.95f, 0.95f, 0.95f));
        c.FillRect(so.X, so.Y + so.H - 14, so.W, 14, Palette.Shade(main, 0.7f));
        c.FillRect(so.X + 10, so.Y + 20, 44, 8, main);

        var h = Regions.Hair;
        c.FillRect(h.X, h.Y, h.W, h.H, new ColorRgba(0.12f, 0.08f, 0.06f));

        var socks = Regions.Socks;
        c.FillRect(socks.X, socks.Y, socks.W, socks.H, ColorRgba.White);
        c.FillRect(socks.X, socks.Y + 8, socks.W, 8, main);
        return c.Texture;
    }
}
