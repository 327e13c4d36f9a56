namespace Zanvori.Engine.Rendering;

/// <summary>
/// A picture in memory (RGBA, 8 bits a channel, rows top to bottom). Backends
/// upload it on first use and again when <see cref="Version"/> changes.
/// </summary>
public sealed class TextureData : Texture
{
    public TextureData(string name, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Name = name;
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
    }

    public override string Name { get; }

    public override int Width { get; }

    public override int Height { get; }

    /// <summary>Smooth (bilinear) or blocky (nearest) sampling when drawn larger or smaller.</summary>
    public bool Smooth { get; set; } = true;

    public byte[] Pixels { get; }

    /// <summary>Bumped by <see cref="MarkChanged"/>; backends re-upload when it moves.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    public void SetPixel(int x, int y, ColorRgba c)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            return;
        }
        var i = (y * Width + x) * 4;
        var (r, g, b, a) = c.ToBytes();
        Pixels[i] = r;
        Pixels[i + 1] = g;
        Pixels[i + 2] = b;
        Pixels[i + 3] = a;
    }

    public ColorRgba GetPixel(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            throw new ArgumentOutOfRangeException(nameof(x), $"pixel ({x}, {y}) is outside the {Width}x{Height} texture '{Name}'");
        }
        var i = (y * Width + x) * 4;
        return ColorRgba.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }
}
