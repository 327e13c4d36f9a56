namespace Zanvori.Engine.Rendering;

/// <summary>Anything a material can sample: a picture in memory or a render target.</summary>
public abstract class Texture
{
    public abstract string Name { get; }

    public abstract int Width { get; }

    public abstract int Height { get; }
}
