/*
 * Replays a canvas's command list through raylib in list order, so later commands paint over
 * earlier ones. Draw walks the list once, maps each shape to window pixels and hands it to the
 * helper for its kind. A clip command changes the scissor, which then holds for the commands after
 * it until the next clip or the end of the list. Textures come from TextureCache and fonts from
 * UiFonts, so the window must be open.
 */
using System.Numerics;
using Raylib_cs;
using Zanvori.Engine.Raylib.Rendering;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.UI;
using RL = Raylib_cs.Raylib;

namespace Zanvori.Engine.Raylib.UI;

/// <summary>
/// Draws a canvas's commands into the window. <c>toPixels</c> maps the canvas's units
/// to window pixels; everything is also kept inside <c>bounds</c> (the letterboxed
/// viewport), which the canvas's own clip rects narrow further.
/// </summary>
internal sealed class UiCommandDrawer(UiFonts fonts)
{
    /// <summary>
    /// The rectangle raylib is clipping to now, or null when scissor mode is off. SetClip and
    /// EndClip keep the two in step.
    /// </summary>
    private Rectangle? scissor;

    public void Draw(IReadOnlyList<UiDrawCommand> commands, UiAffine toPixels, UiRect bounds)
    {
        SetClip(bounds);
        foreach (var command in commands)
        {
            switch (command)
            {
                case UiClipCommand clip:
                    // A clip replaces the previous one instead of nesting in it; a null clip goes
                    // back to the full bounds.
                    SetClip(clip.Clip is { } r ? toPixels.Apply(r).Intersect(bounds) : bounds);
                    break;
                case UiRectCommand rect:
                    RL.DrawRectangleRec(ToRectangle(toPixels.Apply(rect.Rect)), ToColor(rect.Color));
                    break;
                case UiSpriteCommand sprite:
                    DrawSprite(sprite, toPixels);
                    break;
                case UiMeshCommand mesh:
                    DrawMesh(mesh, toPixels);
                    break;
                case UiTextCommand text:
                    DrawText(text, toPixels);
                    break;
            }
        }
        EndClip();
    }

    private void SetClip(UiRect pixels)
    {
        // Edges round outward so partly covered pixels stay visible: 10.4 to 20.2 becomes 10 to
        // 21, a width of 11. Inverted edges give size 0, not a negative one.
        var x0 = (int)MathF.Floor(pixels.X);
        var y0 = (int)MathF.Floor(pixels.Y);
        var x1 = (int)MathF.Ceiling(pixels.Right);
        var y1 = (int)MathF.Ceiling(pixels.Bottom);
        var r = new Rectangle(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        if (scissor is { } current && current.X == r.X && current.Y == r.Y && current.Width == r.Width && current.Height == r.Height)
        {
            return;
        }
        EndClip();
        RL.BeginScissorMode((int)r.X, (int)r.Y, (int)r.Width, (int)r.Height);
        scissor = r;
    }

    private void EndClip()
    {
        if (scissor is not null)
        {
            RL.EndScissorMode();
            scissor = null;
        }
    }

    private static void DrawSprite(UiSpriteCommand command, UiAffine toPixels)
    {
        var texture = TextureCache.Get(command.Sprite.Texture);
        var source = new Rectangle(command.Source.X, command.Source.Y, command.Source.Width, command.Source.Height);
        RL.DrawTexturePro(texture, source, ToRectangle(toPixels.Apply(command.Rect)), Vector2.Zero, 0f, ToColor(command.Color));
    }

    private static void DrawMesh(UiMeshCommand command, UiAffine toPixels)
    {
        var textureId = command.Sprite is { } s ? TextureCache.Get(s.Texture).Id : Rlgl.GetTextureIdDefault();
        var (r, g, b, a) = command.Color.ToBytes();
        var v = command.Vertices;
        // Makes room for the whole mesh first, since flushing the batch between Begin and End
        // would break it up.
        Rlgl.CheckRenderBatchLimit(v.Count);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(r, g, b, a);
        // One or two vertices left over after the last full triangle are ignored.
        for (var i = 0; i + 2 < v.Count; i += 3)
        {
            var p0 = toPixels.Apply(v[i].Position);
            var p1 = toPixels.Apply(v[i + 1].Position);
            var p2 = toPixels.Apply(v[i + 2].Position);
            // Faces must wind counter-clockwise on screen or raylib culls them.
            var cross = (p1.X - p0.X) * (p2.Y - p0.Y) - (p1.Y - p0.Y) * (p2.X - p0.X);
            // With y pointing down, a positive cross is clockwise on screen: (0,0), (10,0), (0,10)
            // gives 100, so the last two vertices swap.
            var (i1, i2) = cross > 0 ? (i + 2, i + 1) : (i + 1, i + 2);
            Vertex(v[i].Uv, p0);
            Vertex(v[i1].Uv, toPixels.Apply(v[i1].Position));
            Vertex(v[i2].Uv, toPixels.Apply(v[i2].Position));
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector2 uv, Vector2 p)
    {
        // The coordinate must be set first, because Vertex2f stores the current one with the
        // vertex.
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    private void DrawText(UiTextCommand command, UiAffine toPixels)
    {
        var scale = toPixels.LengthScale;
        foreach (var run in command.Runs)
        {
            var size = run.FontSize * scale;
            if (size < 1f || string.IsNullOrEmpty(run.Text))
            {
                continue;
            }
            var font = fonts.For(run.Bold);
            // Spacing is taken from the scaled size, so the built-in font's gap grows with the
            // letters: 2 pixels at size 20.
            RL.DrawTextEx(font, run.Text, toPixels.Apply(run.Position), size, fonts.Spacing(run.Bold, size), ToColor(run.Color));
        }
    }

    private static Rectangle ToRectangle(UiRect r) => new(r.X, r.Y, r.Width, r.Height);

    private static Color ToColor(ColorRgba c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new Color(r, g, b, a);
    }
}
