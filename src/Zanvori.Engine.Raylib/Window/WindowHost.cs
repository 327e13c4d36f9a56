using System.Diagnostics;
using System.Reflection;
using Raylib_cs;
using Zanvori.Engine.Core;
using RL = Raylib_cs.Raylib;

namespace Zanvori.Engine.Raylib.Window;

/// <summary>
/// Runs the world in a resizable window. Game frames stay at a fixed 60 Hz: the host
/// runs as many frames as real time asks for (at most a few per display refresh)
/// and draws the last one, letterboxed to 16:9. Esc does not close the window.
/// </summary>
public static class WindowHost
{
    private const int MaxFramesPerRefresh = 4;

    /// <summary>True when a display is reachable (an X or Wayland session).</summary>
    public static bool DisplayAvailable() =>
        !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Opens the window and runs; answers the process exit code.</summary>
    public static int Run(WindowOptions options, Action? onStarted = null, IEnumerable<IBackendModule>? extraModules = null)
    {
        if (!DisplayAvailable())
        {
            Console.Error.WriteLine("zanvori: no display found (DISPLAY is not set). Run with --headless, or under a virtual screen such as xvfb-run.");
            return 3;
        }
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint;
        if (options.VSync)
        {
            flags |= ConfigFlags.VSyncHint;
        }
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(flags);
        RL.InitWindow(options.Width, options.Height, options.Title);
        if (!RL.IsWindowReady())
        {
            Console.Error.WriteLine("zanvori: the window could not be opened.");
            return 3;
        }
        RL.SetExitKey(KeyboardKey.Null);
        RL.SetTargetFPS(Time.FrameRate);
        if (options.Fullscreen)
        {
            RL.ToggleFullscreen();
        }
        var context = new WindowContext();
        context.Layout(RL.GetScreenWidth(), RL.GetScreenHeight());
        RL.InitAudioDevice();
        context.AudioAvailable = RL.IsAudioDeviceReady();
        if (!context.AudioAvailable)
        {
            Log.Write("no sound device: the game runs silently");
        }
        var modules = DiscoverModules().Concat(extraModules ?? []).OrderBy(m => m.Order).ToList();
        foreach (var m in modules)
        {
            m.Initialize(context);
        }
        onStarted?.Invoke();
        Log.Write($"window open {context.ScreenWidth}x{context.ScreenHeight}, {modules.Count} backend modules");

        var clock = Stopwatch.StartNew();
        var owed = 0.0;
        var last = clock.Elapsed.TotalSeconds;
        long framesRun = 0;
        var exitCode = 0;
        try
        {
            while (!RL.WindowShouldClose())
            {
                var now = clock.Elapsed.TotalSeconds;
                owed += now - last;
                last = now;
                // With a frame budget (smoke tests) every refresh runs exactly one frame.
                var toRun = options.Frames > 0 ? 1 : Math.Clamp((int)(owed / Time.FrameDuration), 1, MaxFramesPerRefresh);
                owed = Math.Max(0, owed - toRun * Time.FrameDuration);
                context.Layout(RL.GetScreenWidth(), RL.GetScreenHeight());
                for (var i = 0; i < toRun; i++)
                {
                    foreach (var m in modules)
                    {
                        m.BeginFrame(context);
                    }
                    var draw = i == toRun - 1;
                    World.RunFrame(draw ? () => Draw(context, modules) : null);
                    framesRun++;
                    context.Resized = false;
                }
                if (options.Frames > 0 && framesRun >= options.Frames)
                {
                    if (options.ScreenshotPath is { } path)
                    {
                        exitCode = SaveScreenshot(path) ? 0 : 4;
                    }
                    break;
                }
            }
        }
        finally
        {
            foreach (var m in modules)
            {
                m.Shutdown();
            }
            if (context.AudioAvailable)
            {
                RL.CloseAudioDevice();
            }
            RL.CloseWindow();
        }
        return exitCode;
    }

    private static void Draw(WindowContext context, List<IBackendModule> modules)
    {
        RL.BeginDrawing();
        RL.ClearBackground(Color.Black);
        foreach (var m in modules)
        {
            m.Draw(context);
        }
        RL.EndDrawing();
    }

    /// <summary>Writes the last drawn frame as a PNG.</summary>
    public static bool SaveScreenshot(string path)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var image = RL.LoadImageFromScreen();
        try
        {
            var ok = RL.ExportImage(image, full);
            Log.Write(ok ? $"screenshot written: {full}" : $"screenshot failed: {full}");
            return ok;
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    private static List<IBackendModule> DiscoverModules() =>
        typeof(WindowHost).Assembly.GetTypes()
            .Where(t => t is { IsClass: true, IsAbstract: false, IsPublic: true } && typeof(IBackendModule).IsAssignableFrom(t) && t.GetConstructor(Type.EmptyTypes) is not null)
            .Select(t => (IBackendModule)Activator.CreateInstance(t)!)
            .OrderBy(m => m.Order)
            .ThenBy(m => m.GetType().FullName, StringComparer.Ordinal)
            .ToList();
}
