namespace Zanvori.Engine.Raylib.Window;

/// <summary>What the window host tells its modules about the window.</summary>
public sealed class WindowContext
{
    /// <summary>The design resolution the game is laid out for; the viewport keeps its 16:9 shape.</summary>
    public const int ReferenceWidth = 1920;
    public const int ReferenceHeight = 1080;

    public int ScreenWidth { get; internal set; }

    public int ScreenHeight { get; internal set; }

    /// <summary>The letterboxed 16:9 drawing area inside the window, in window pixels.</summary>
    public int ViewportX { get; internal set; }

    public int ViewportY { get; internal set; }

    public int ViewportWidth { get; internal set; }

    public int ViewportHeight { get; internal set; }

    /// <summary>True on the frame the window's size changed.</summary>
    public bool Resized { get; internal set; }

    public bool AudioAvailable { get; internal set; }

    internal void Layout(int width, int height)
    {
        Resized = width != ScreenWidth || height != ScreenHeight;
        ScreenWidth = width;
        ScreenHeight = height;
        var w = width;
        var h = (int)(width * 9L / 16);
        if (h > height)
        {
            h = height;
            w = (int)(height * 16L / 9);
        }
        ViewportWidth = Math.Max(1, w);
        ViewportHeight = Math.Max(1, h);
        ViewportX = (width - ViewportWidth) / 2;
        ViewportY = (height - ViewportHeight) / 2;
    }
}
