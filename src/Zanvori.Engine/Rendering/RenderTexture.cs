namespace Zanvori.Engine.Rendering;

/// <summary>
/// A texture that cameras draw into. The backend creates its GPU copy on first
/// use and makes it anew when the size changes.
/// </summary>
public sealed class RenderTexture : Texture
{
    private int width;
    private int height;

    public RenderTexture(string name, int width, int height)
    {
        Name = name;
        Resize(width, height);
    }

    public override string Name { get; }

    public override int Width => width;

    public override int Height => height;

    /// <summary>Bumped whenever the size changes, so the backend knows to make the target again.</summary>
    public int Version { get; private set; }

    public void Resize(int newWidth, int newHeight)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(newWidth);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(newHeight);
        if (newWidth == width && newHeight == height)
        {
            return;
        }
        width = newWidth;
        height = newHeight;
        Version++;
    }

    public override string ToString() => $"{Name} {width}x{height}";
}
