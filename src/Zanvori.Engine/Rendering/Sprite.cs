namespace Zanvori.Engine.Rendering;

/// <summary>A named region of a texture, in pixels from the top-left corner.</summary>
public sealed class Sprite(string name, TextureData texture, int x, int y, int width, int height)
{
    public Sprite(string name, TextureData texture) : this(name, texture, 0, 0, texture.Width, texture.Height) { }

    public string Name { get; } = name;

    public TextureData Texture { get; } = texture;

    public int X { get; } = x;

    public int Y { get; } = y;

    public int Width { get; } = width;

    public int Height { get; } = height;
}
