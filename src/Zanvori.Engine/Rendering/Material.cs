using System.Numerics;

namespace Zanvori.Engine.Rendering;

/// <summary>
/// How a surface looks: colours, textures and numbers by property name, a blend
/// mode and lighting switches. A material is shared by reference (load it by
/// path with <c>Resources.Load&lt;Material&gt;("Materials/x")</c>), so a change shows
/// on every renderer that uses it; copy it with the copy constructor for a private one.
/// </summary>
public sealed class Material
{
    private readonly Dictionary<string, ColorRgba> colors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture?> textures = new(StringComparer.Ordinal);

    public Material(string name) : this(name, ColorRgba.White) { }

    public Material(string name, ColorRgba color)
    {
        Name = name;
        colors[MaterialProperty.Color] = color;
        colors[MaterialProperty.EmissionColor] = ColorRgba.Black;
        floats[MaterialProperty.Glossiness] = 0f;
    }

    /// <summary>A private copy of every value of <paramref name="source"/>.</summary>
    public Material(Material source, string? name = null)
    {
        Name = name ?? source.Name;
        foreach (var (k, v) in source.colors)
        {
            colors[k] = v;
        }
        foreach (var (k, v) in source.floats)
        {
            floats[k] = v;
        }
        foreach (var (k, v) in source.textures)
        {
            textures[k] = v;
        }
        BlendMode = source.BlendMode;
        Unlit = source.Unlit;
        DoubleSided = source.DoubleSided;
        TextureScale = source.TextureScale;
        TextureOffset = source.TextureOffset;
        ReceiveFog = source.ReceiveFog;
    }

    public string Name { get; set; }

    public BlendMode BlendMode { get; set; }

    /// <summary>Ignores lights: shows its colour as it is (signs, screens, effects).</summary>
    public bool Unlit { get; set; }

    /// <summary>Drawn from both sides (flat cards, leaves, flags).</summary>
    public bool DoubleSided { get; set; }

    public bool ReceiveFog { get; set; } = true;

    /// <summary>Tiling of the main texture.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    public ColorRgba Color
    {
        get => GetColor(MaterialProperty.Color);
        set => SetColor(MaterialProperty.Color, value);
    }

    public ColorRgba EmissionColor
    {
        get => GetColor(MaterialProperty.EmissionColor);
        set => SetColor(MaterialProperty.EmissionColor, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(MaterialProperty.MainTexture);
        set => SetTexture(MaterialProperty.MainTexture, value);
    }

    public float Glossiness
    {
        get => GetFloat(MaterialProperty.Glossiness);
        set => SetFloat(MaterialProperty.Glossiness, value);
    }

    /// <summary>True for transparent and additive materials, drawn after the solid ones.</summary>
    public bool IsBlended => BlendMode != BlendMode.Opaque;

    public bool HasProperty(string name) => colors.ContainsKey(name) || floats.ContainsKey(name) || textures.ContainsKey(name);

    public void SetColor(string name, ColorRgba value) => colors[name] = value;

    /// <summary>The colour under that name; black when the material has none.</summary>
    public ColorRgba GetColor(string name) => colors.TryGetValue(name, out var c) ? c : ColorRgba.Black;

    public void SetFloat(string name, float value) => floats[name] = value;

    public float GetFloat(string name) => floats.TryGetValue(name, out var f) ? f : 0f;

    public void SetTexture(string name, Texture? value) => textures[name] = value;

    public Texture? GetTexture(string name) => textures.TryGetValue(name, out var t) ? t : null;

    /// <summary>Whether any texture property refers to <paramref name="texture"/>.</summary>
    public bool Samples(Texture texture)
    {
        foreach (var t in textures.Values)
        {
            if (ReferenceEquals(t, texture))
            {
                return true;
            }
        }
        return false;
    }

    public override string ToString() => Name;
}
