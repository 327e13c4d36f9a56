using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;

namespace Zanvori.Engine.UI;

/// <summary>
/// A sprite drawn over the object's rect, tinted by its colour (alpha included).
/// Without a sprite it draws nothing, unless <see cref="FillWithoutSprite"/> asks for
/// a plain rectangle of its colour (panels, bars, backgrounds).
/// </summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    /// <summary>With no sprite, fill the rect with the colour instead of drawing nothing.</summary>
    public bool FillWithoutSprite { get; set; }

    /// <summary>Fit the sprite inside the rect keeping its shape, centred.</summary>
    public bool PreserveAspect { get; set; }

    public ImageFillMethod FillMethod { get; set; } = ImageFillMethod.None;

    /// <summary>The share shown by a fill, 0..1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    public bool FillClockwise { get; set; } = true;

    /// <summary>Linear fills start at the right (horizontal) or the top (vertical).</summary>
    public bool FillFromEnd { get; set; }

    /// <summary>Shows the sprite registered at a resource path ("Sprites/..."); answers whether one was found.</summary>
    public bool SetSprite(string path)
    {
        Sprite = LoadSprite(path);
        return Sprite is not null;
    }

    /// <summary>Shows the whole of a picture made at run time (a downloaded avatar, a flag).</summary>
    public void SetTexture(TextureData? texture) => Sprite = texture is null ? null : new Sprite(texture.Name, texture);

    /// <summary>A sprite resource, or a picture resource shown whole; null (logged once) when neither exists.</summary>
    public static Sprite? LoadSprite(string path)
    {
        if (!Resources.Exists(path))
        {
            return Resources.Load<Sprite>(path);
        }
        return Resources.Load<object>(path) switch
        {
            Sprite s => s,
            TextureData t => new Sprite(path, t),
            _ => Resources.Load<Sprite>(path),
        };
    }

    protected internal override void Emit(UiDrawContext context)
    {
        var color = context.Fade(DrawColor);
        if (color.A <= 0f || (Sprite is null && !FillWithoutSprite))
        {
            return;
        }
        var rect = RectTransform.LocalRect;
        if (rect.IsEmpty)
        {
            return;
        }
        if (PreserveAspect && Sprite is { Width: > 0, Height: > 0 } s)
        {
            rect = FitInside(rect, (float)s.Width / s.Height);
        }
        var map = context.ToCanvas;
        switch (FillMethod)
        {
            case ImageFillMethod.Radial360:
                EmitRadial(context, rect, map, color);
                break;
            case ImageFillMethod.Horizontal or ImageFillMethod.Vertical:
                var part = FillGeometry.Linear(rect, FillAmount, FillMethod == ImageFillMethod.Horizontal, FillFromEnd);
                EmitRect(context, map.Apply(part), SourceOf(rect, part), color);
                break;
            default:
                EmitRect(context, map.Apply(rect), SourceOf(rect, rect), color);
                break;
        }
    }

    private void EmitRect(UiDrawContext context, UiRect screen, UiRect source, ColorRgba color)
    {
        if (screen.IsEmpty)
        {
            return;
        }
        context.Add(Sprite is null ? new UiRectCommand(screen, color) : new UiSpriteCommand(screen, Sprite, source, color));
    }

    private void EmitRadial(UiDrawContext context, UiRect rect, UiAffine map, ColorRgba color)
    {
        var fan = FillGeometry.Radial360(rect, FillAmount, FillClockwise);
        if (fan.Count == 0)
        {
            return;
        }
        var vertices = new UiVertex[fan.Count];
        for (var i = 0; i < fan.Count; i++)
        {
            vertices[i] = new UiVertex(map.Apply(fan[i].Position), TextureUv(fan[i].Uv));
        }
        context.Add(new UiMeshCommand(vertices, Sprite, color));
    }

    // The part of the sprite, in texture pixels, that lands on `part` of `whole`.
    private UiRect SourceOf(UiRect whole, UiRect part)
    {
        if (Sprite is null)
        {
            return default;
        }
        var a = (part.Min - whole.Min) / whole.Size;
        var b = (part.Max - whole.Min) / whole.Size;
        var origin = new Vector2(Sprite.X, Sprite.Y);
        var size = new Vector2(Sprite.Width, Sprite.Height);
        return UiRect.FromMinMax(origin + a * size, origin + b * size);
    }

    private Vector2 TextureUv(Vector2 uvInRect)
    {
        if (Sprite is null)
        {
            return uvInRect;
        }
        var t = Sprite.Texture;
        return new Vector2((Sprite.X + uvInRect.X * Sprite.Width) / t.Width, (Sprite.Y + uvInRect.Y * Sprite.Height) / t.Height);
    }

    private static UiRect FitInside(UiRect rect, float aspect)
    {
        var w = rect.Width;
        var h = w / aspect;
        if (h > rect.Height)
        {
            h = rect.Height;
            w = h * aspect;
        }
        return new UiRect(rect.X + (rect.Width - w) / 2, rect.Y + (rect.Height - h) / 2, w, h);
    }
}
