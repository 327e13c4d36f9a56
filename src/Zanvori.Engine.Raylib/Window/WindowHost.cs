using System.Diagnostics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.Raylib.Window;

/// <summary>
/// Runs the world in a resizable window. Game frames stay at a fixed 60 Hz: the host
/// runs as many frames as real time asks for (at most a few per display refresh)
/// and draws the last one, letterboxed to 16:9. Esc does not close the window.
/// </summary>
public static class WindowHost
{
    private const int MaxFramesPerRefresh = 4;

    /// <summary>Opens the window and runs; answers the process exit code.</summary>
    public static int Run(WindowOptions options, Action? onStarted = null, IEnumerable<IBackendModule>? extraModules = null)
    {
        using var session = WindowSession.Open(options, out var error, extraModules);
        if (session is null)
        {
            Console.Error.WriteLine($"zanvori: {error}");
            return 3;
        }
        // Building the first scene makes its art and sound in code, which takes a moment:
        // show that the game is on its way rather than an empty window.
        session.DrawNotice(options.Title);
        onStarted?.Invoke();
        var clock = Stopwatch.StartNew();
        var owed = 0.0;
        var last = 0.0;
        long framesRun = 0;
        while (!session.CloseRequested)
        {
            var now = clock.Elapsed.TotalSeconds;
            owed += now - last;
            last = now;
            // With a frame budget (smoke tests) every refresh runs exactly one frame.
            var toRun = options.Frames > 0 ? 1 : Math.Clamp((int)(owed / Time.FrameDuration), 1, MaxFramesPerRefresh);
            owed = Math.Max(0, owed - toRun * Time.FrameDuration);
            for (var i = 0; i < toRun; i++)
            {
                session.RunFrame(draw: i == toRun - 1);
                framesRun++;
            }
            if (options.Frames > 0 && framesRun >= options.Frames)
            {
                if (options.ScreenshotPath is { } path && !session.SaveScreenshot(path))
                {
                    return 4;
                }
                break;
            }
        }
        return 0;
    }
}
