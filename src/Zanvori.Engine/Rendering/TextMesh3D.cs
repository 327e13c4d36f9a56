using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering.Procedural;

namespace Zanvori.Engine.Rendering;

/// <summary>
/// Text standing in the world, in its object's XY plane and read from the front by
/// a camera looking along the object's +Z (or facing the camera when
/// <see cref="Billboard"/> is set). Letters are filled with <see cref="Color"/>, times
/// the font material's face texture ("_FaceTex") when it has one.
/// </summary>
public sealed class TextMesh3D : Component
{
    private const int TexelsPerFontPixel = 4;
    private TextureData? baked;
    private (string Text, ColorRgba Color, ColorRgba? Outline, Texture? Face, int FaceVersion, TextAlignment Alignment) bakedKey;

    public string Text { get; set; } = "";

    public ColorRgba Color { get; set; } = ColorRgba.White;

    /// <summary>A dark rim around the letters for reading over busy backgrounds; none when unset.</summary>
    public ColorRgba? OutlineColor { get; set; }

    /// <summary>World height of a capital letter at scale 1.</summary>
    public float FontSize { get; set; } = 0.5f;

    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    public bool Billboard { get; set; }

    /// <summary>This text's own material: its "_FaceTex" is drawn inside the letters.</summary>
    public Material FontMaterial { get; } = new("Font") { Unlit = true, BlendMode = BlendMode.Transparent, DoubleSided = true };

    public Texture? FaceTexture
    {
        get => FontMaterial.GetTexture(MaterialProperty.FaceTexture);
        set => FontMaterial.SetTexture(MaterialProperty.FaceTexture, value);
    }

    /// <summary>The letters as a picture, made again when the text or its look changes.</summary>
    public TextureData BakedTexture
    {
        get
        {
            var face = FaceTexture;
            var key = (Text, Color, OutlineColor, face, (face as TextureData)?.Version ?? 0, Alignment);
            if (baked is null || key != bakedKey)
            {
                // Same-sized text (a clock's digits) is drawn into the same picture.
                baked = TextRasterizer.Bake(Text, TexelsPerFontPixel, Color, OutlineColor, face as TextureData, Alignment, baked);
                bakedKey = key;
            }
            return baked;
        }
    }

    /// <summary>Width and height of the drawn picture in world units, at the object's scale.</summary>
    public Vector2 WorldSize
    {
        get
        {
            var t = BakedTexture;
            var perTexel = FontSize / (7f * TexelsPerFontPixel);
            var s = Transform.LossyScale;
            return new Vector2(t.Width * perTexel * MathF.Abs(s.X), t.Height * perTexel * MathF.Abs(s.Y));
        }
    }

    /// <summary>Offset of the picture's centre from the object, in the text plane (x right, y up), for the anchor.</summary>
    public Vector2 AnchorOffset
    {
        get
        {
            var size = WorldSize;
            var column = (int)Anchor % 3;
            var row = (int)Anchor / 3;
            return new Vector2((1 - column) * size.X / 2f, (row - 1) * size.Y / 2f);
        }
    }

    protected internal override void OnEnable() => RenderRegistry.Current.Effects.Add(this);

    protected internal override void OnDisable() => RenderRegistry.Current.Effects.Remove(this);
}
