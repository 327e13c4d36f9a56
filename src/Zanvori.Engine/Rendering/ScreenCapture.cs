using Zanvori.Engine.Core;

namespace Zanvori.Engine.Rendering;

/// <summary>
/// Saves the window's picture as a PNG file once the current frame has been drawn
/// (everything included, the UI too). Without a window the request is logged and dropped.
/// </summary>
public static class ScreenCapture
{
    private static readonly List<ScreenCaptureRequest> requests = [];

    /// <summary>
    /// Writes the frame to <paramref name="path"/> (folders are made as needed),
    /// resized by <paramref name="sizeFactor"/> (2 doubles it, 0.5 halves it).
    /// </summary>
    public static void CaptureScreenshot(string path, float sizeFactor = 1f)
    {
        if (string.IsNullOrWhiteSpace(path))
        {
            Log.Write("screen capture: no file path given");
            return;
        }
        if (!float.IsFinite(sizeFactor) || sizeFactor <= 0f)
        {
            Log.Write($"screen capture: size factor {sizeFactor} is not usable, taking 1");
            sizeFactor = 1f;
        }
        if (Hosting.HeadlessHost.IsHeadless)
        {
            Log.Write($"screen capture: no window, {path} not written");
            return;
        }
        lock (requests)
        {
            requests.Add(new ScreenCaptureRequest(path, Math.Clamp(sizeFactor, 0.05f, 8f)));
        }
    }

    /// <summary>Hands the waiting requests to the backend and forgets them.</summary>
    public static List<ScreenCaptureRequest> TakeRequests()
    {
        lock (requests)
        {
            var taken = requests.ToList();
            requests.Clear();
            return taken;
        }
    }

    public static int PendingCount
    {
        get
        {
            lock (requests)
            {
                return requests.Count;
            }
        }
    }
}

public sealed record ScreenCaptureRequest(string Path, float SizeFactor);
