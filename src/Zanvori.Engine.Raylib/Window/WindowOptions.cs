namespace Zanvori.Engine.Raylib.Window;

/// <summary>How the window host opens its window and when it stops.</summary>
public sealed record WindowOptions
{
    public string Title { get; init; } = "Zanvori";

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public bool Fullscreen { get; init; }

    public bool VSync { get; init; } = true;

    /// <summary>Stop after this many game frames (0 runs until the window closes).</summary>
    public int Frames { get; init; }

    public bool ShowFps { get; init; }

    /// <summary>Open the window hidden (tests that only read pixels back).</summary>
    public bool Hidden { get; init; }

    /// <summary>Write a PNG of the last frame here before stopping.</summary>
    public string? ScreenshotPath { get; init; }
}
