using System.Reflection;
using Raylib_cs;
using Zanvori.Engine.Core;
using RL = Raylib_cs.Raylib;

namespace Zanvori.Engine.Raylib.Window;

/// <summary>
/// An open window with its backend modules. The window host drives it in real
/// time; tests drive it frame by frame and read back what was drawn. Raylib has
/// one window per process, so only one session may be open at a time.
/// </summary>
public sealed class WindowSession : IDisposable
{
    private readonly List<IBackendModule> modules;
    private bool open;

    private WindowSession(List<IBackendModule> modules, WindowContext context)
    {
        this.modules = modules;
        Context = context;
        open = true;
    }

    public static WindowSession? Current { get; private set; }

    public WindowContext Context { get; }

    public bool ShowFps { get; set; }

    public IReadOnlyList<IBackendModule> Modules => modules;

    /// <summary>True when a display is reachable (an X or Wayland session).</summary>
    public static bool DisplayAvailable() =>
        !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Opens the window, or answers null with the reason in <paramref name="error"/>.</summary>
    public static WindowSession? Open(WindowOptions options, out string? error, IEnumerable<IBackendModule>? extraModules = null)
    {
        error = null;
        if (Current is not null)
        {
            error = "a window is already open";
            return null;
        }
        if (!DisplayAvailable())
        {
            error = "no display found (DISPLAY is not set). Run with --headless, or under a virtual screen such as xvfb-run.";
            return null;
        }
        var flags = ConfigFlags.ResizableWindow;
        if (options.VSync)
        {
            flags |= ConfigFlags.VSyncHint;
        }
        if (options.Hidden)
        {
            flags |= ConfigFlags.HiddenWindow;
        }
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(flags);
        RL.InitWindow(options.Width, options.Height, options.Title);
        if (!RL.IsWindowReady())
        {
            error = "the window could not be opened";
            return null;
        }
        RL.SetExitKey(KeyboardKey.Null);
        RL.SetTargetFPS(options.Frames > 0 ? 0 : Time.FrameRate);
        if (options.Fullscreen)
        {
            RL.ToggleFullscreen();
        }
        var context = new WindowContext();
        context.Layout(RL.GetScreenWidth(), RL.GetScreenHeight());
        if (SoundDeviceLikely())
        {
            RL.InitAudioDevice();
        }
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
        Log.Write($"window open {context.ScreenWidth}x{context.ScreenHeight}, {modules.Count} backend modules");
        Current = new WindowSession(modules, context) { ShowFps = options.ShowFps };
        return Current;
    }

    /// <summary>
    /// Asking the sound library for a device on a machine with none floods the console
    /// with driver errors, so look first: a sound server socket or a PCM device node.
    /// </summary>
    private static bool SoundDeviceLikely()
    {
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER")))
        {
            return true;
        }
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (!string.IsNullOrEmpty(runtime) && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"))))
        {
            return true;
        }
        try
        {
            return Directory.Exists("/dev/snd") && Directory.EnumerateFileSystemEntries("/dev/snd", "pcm*").Any();
        }
        catch (IOException)
        {
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    public bool CloseRequested => RL.WindowShouldClose();

    /// <summary>Runs one game frame; when <paramref name="draw"/> is set, the frame is drawn and shown.</summary>
    public void RunFrame(bool draw = true)
    {
        Context.Layout(RL.GetScreenWidth(), RL.GetScreenHeight());
        foreach (var m in modules)
        {
            m.BeginFrame(Context);
        }
        World.RunFrame(draw ? Draw : null);
        Context.Resized = false;
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            RunFrame();
        }
    }

    /// <summary>Shows one frame with a title and "Loading..." on a plain background, outside the game loop.</summary>
    public void DrawNotice(string title)
    {
        Context.Layout(RL.GetScreenWidth(), RL.GetScreenHeight());
        var size = Math.Max(24, Context.ViewportHeight / 10);
        var small = Math.Max(14, size / 3);
        var x = Context.ViewportX + (Context.ViewportWidth - RL.MeasureText(title, size)) / 2;
        var y = Context.ViewportY + Context.ViewportHeight / 2 - size;
        RL.BeginDrawing();
        RL.ClearBackground(new Color(18, 24, 48, 255));
        RL.DrawText(title, x, y, size, new Color(255, 170, 40, 255));
        const string loading = "Loading...";
        RL.DrawText(loading, Context.ViewportX + (Context.ViewportWidth - RL.MeasureText(loading, small)) / 2, y + size + small, small, Color.RayWhite);
        RL.EndDrawing();
    }

    /// <summary>The pixels of the last drawn frame: RGBA rows, top row first.</summary>
    public unsafe (int Width, int Height, byte[] Rgba) Capture()
    {
        var image = RL.LoadImageFromScreen();
        try
        {
            RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var bytes = new byte[image.Width * image.Height * 4];
            new ReadOnlySpan<byte>(image.Data, bytes.Length).CopyTo(bytes);
            return (image.Width, image.Height, bytes);
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    /// <summary>Writes the last drawn frame as a PNG.</summary>
    public bool SaveScreenshot(string path)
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

    public void Dispose()
    {
        if (!open)
        {
            return;
        }
        open = false;
        foreach (var m in modules)
        {
            m.Shutdown();
        }
        if (Context.AudioAvailable)
        {
            RL.CloseAudioDevice();
        }
        RL.CloseWindow();
        Current = null;
    }

    private void Draw()
    {
        RL.BeginDrawing();
        RL.ClearBackground(Color.Black);
        foreach (var m in modules)
        {
            m.Draw(Context);
        }
        if (ShowFps)
        {
            RL.DrawFPS(Context.ViewportX + 8, Context.ViewportY + 8);
        }
        RL.EndDrawing();
    }

    private static List<IBackendModule> DiscoverModules() =>
        typeof(WindowSession).Assembly.GetTypes()
            .Where(t => t is { IsClass: true, IsAbstract: false, IsPublic: true } && typeof(IBackendModule).IsAssignableFrom(t) && t.GetConstructor(Type.EmptyTypes) is not null)
            .Select(t => (IBackendModule)Activator.CreateInstance(t)!)
            .ToList();
}
