using System.Numerics;
using Zanvori.Engine.Rendering;

namespace Zanvori.Engine.UI;

/// <summary>
/// Where a world-space canvas lands on the reference screen, seen by a camera. The
/// canvas is taken as facing the camera: its top-left and bottom-right corners are
/// projected and the canvas is drawn flat between them, so a label or bar above a
/// player keeps its shape. A canvas behind the camera, or seen from its back, is not shown.
/// </summary>
public static class WorldCanvasProjection
{
    public static bool TryGetToScreen(Canvas canvas, Camera camera, out UiAffine toScreen)
    {
        toScreen = default;
        var rect = canvas.RectTransform.ScreenRect;
        if (rect.IsEmpty)
        {
            return false;
        }
        var a = camera.WorldToViewportPoint(canvas.CanvasToWorld(rect.Min));
        var b = camera.WorldToViewportPoint(canvas.CanvasToWorld(rect.Max));
        var near = camera.NearClipPlane;
        if (a.Z < near || b.Z < near)
        {
            return false;
        }
        var reference = Canvas.DefaultReferenceResolution;
        var sa = new Vector2(a.X * reference.X, (1 - a.Y) * reference.Y);
        var sb = new Vector2(b.X * reference.X, (1 - b.Y) * reference.Y);
        var scale = (sb - sa) / rect.Size;
        if (scale.X <= 1e-6f || scale.Y <= 1e-6f)
        {
            return false;
        }
        toScreen = new UiAffine(scale, sa - rect.Min * scale);
        return true;
    }
}
