using Zanvori.Engine.Raylib.Window;

namespace Zanvori.Engine.Tests.Window;

/// <summary>
/// The one window of the test process, opened on first use and closed at exit.
/// Tests reset the world, build their scene, run frames and read the pixels back.
/// </summary>
public static class TestWindow
{
    public const int Width = 640;
    public const int Height = 360;

    private static WindowSession? session;

    public static WindowSession Session
    {
        get
        {
            if (session is null)
            {
                session = WindowSession.Open(new WindowOptions { Width = Width, Height = Height, VSync = false, Frames = 1, Title = "Zanvori tests" }, out var error)
                    ?? throw new InvalidOperationException($"test window: {error}");
                AppDomain.CurrentDomain.ProcessExit += (_, _) => session?.Dispose();
            }
            return session;
        }
    }

    /// <summary>Runs frames and answers the last one's pixels.</summary>
    public static Frame RunAndCapture(int frames)
    {
        Session.RunFrames(frames);
        var (w, h, rgba) = Session.Capture();
        return new Frame(w, h, rgba);
    }
}

/// <summary>A captured frame: RGBA rows, top row first.</summary>
public sealed record Frame(int Width, int Height, byte[] Rgba)
{
    public (byte R, byte G, byte B) Pixel(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return (Rgba[i], Rgba[i + 1], Rgba[i + 2]);
    }

    /// <summary>The share of pixels in a rectangle for which the predicate holds.</summary>
    public double Share(int x0, int y0, int x1, int y1, Func<(byte R, byte G, byte B), bool> predicate)
    {
        var hits = 0;
        var total = 0;
        for (var y = Math.Max(0, y0); y < Math.Min(Height, y1); y++)
        {
            for (var x = Math.Max(0, x0); x < Math.Min(Width, x1); x++)
            {
                total++;
                if (predicate(Pixel(x, y)))
                {
                    hits++;
                }
            }
        }
        return total == 0 ? 0 : (double)hits / total;
    }
}
