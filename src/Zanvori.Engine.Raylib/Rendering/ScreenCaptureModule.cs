/*
 * Writes requested screenshots to disk. Draw takes the waiting requests and hands each to Save,
 * which prepares the folder, reads the screen, resizes if asked and exports; failures are logged
 * so the other requests still run.
 */
using Zanvori.Engine.Core;
using Zanvori.Engine.Raylib.Window;
using Zanvori.Engine.Rendering;
using RL = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Zanvori.Engine.Raylib.Rendering;

/// <summary>
/// Serves screen captures after every other module has drawn (the UI included),
/// reading the finished picture before it is shown.
/// </summary>
public sealed class ScreenCaptureModule : IBackendModule
{
    public int Order => 100_000;

    public void Draw(WindowContext context)
    {
        var requests = ScreenCapture.TakeRequests();
        if (requests.Count == 0)
        {
            return;
        }
        // Drawing still in the batch is not in the framebuffer yet and would be missing from the
        // picture.
        Rlgl.DrawRenderBatchActive();
        foreach (var r in requests)
        {
            Save(r);
        }
    }

    private static void Save(ScreenCaptureRequest request)
    {
        string full;
        // The path is settled before the costly read of the screen, so a bad one costs only a log
        // line.
        try
        {
            full = Path.GetFullPath(request.Path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Write($"screen capture: cannot write {request.Path}: {e.Message}");
            return;
        }
        var image = RL.LoadImageFromScreen();
        try
        {
            // Factors within 0.001 of 1 keep the original pixels. A 1920x1080 screen at 0.5 gives
            // 960x540.
            if (Math.Abs(request.SizeFactor - 1f) > 1e-3f)
            {
                var w = Math.Max(1, (int)MathF.Round(image.Width * request.SizeFactor));
                var h = Math.Max(1, (int)MathF.Round(image.Height * request.SizeFactor));
                RL.ImageResize(ref image, w, h);
            }
            var ok = RL.ExportImage(image, full);
            Log.Write(ok ? $"screen capture written: {full} ({image.Width}x{image.Height})" : $"screen capture failed: {full}");
        }
        finally
        {
            // The pixels are unmanaged memory that the garbage collector does not free.
            RL.UnloadImage(image);
        }
    }
}
