using System.Numerics;
using Zanvori.Engine.Raylib.Window;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.UI;

namespace Zanvori.Engine.Raylib.UI;

/// <summary>
/// The UI in the window: feeds the mouse and keyboard to the UI system before each
/// frame, gives it the real fonts' metrics, and draws the canvases after the 3D view:
/// world-space canvases first, flat where the main camera sees them (over the 3D
/// picture, without depth testing), then screen-space canvases in sort order, scaled
/// from the 1920 x 1080 reference screen into the letterboxed viewport.
/// </summary>
public sealed class UiBackendModule : IBackendModule
{
    private UiFonts? fonts;
    private RaylibTextMetrics? metrics;
    private UiCommandDrawer? drawer;

    public int Order => 200;

    /// <summary>The loaded fonts (null before the window opens).</summary>
    public UiFonts? Fonts => fonts;

    public void Initialize(WindowContext context)
    {
        fonts = UiFonts.Load();
        metrics = new RaylibTextMetrics(fonts);
        drawer = new UiCommandDrawer(fonts);
    }

    public void BeginFrame(WindowContext context)
    {
        if (UiSystem.Current is not { } ui || metrics is null)
        {
            return;
        }
        ui.TextMetrics = metrics;
        UiInputReader.Read(ui.Input, context);
    }

    public void Draw(WindowContext context)
    {
        if (UiSystem.Current is not { } ui || drawer is null || metrics is null)
        {
            return;
        }
        ui.TextMetrics = metrics;
        var viewport = new UiRect(context.ViewportX, context.ViewportY, context.ViewportWidth, context.ViewportHeight);
        var referenceToPixels = new UiAffine(
            new Vector2((float)context.ViewportWidth / WindowContext.ReferenceWidth, (float)context.ViewportHeight / WindowContext.ReferenceHeight),
            new Vector2(context.ViewportX, context.ViewportY));
        var (world, screen) = ui.BuildDrawList();
        if (world.Count > 0 && Camera.Main is { } camera)
        {
            foreach (var layer in world.OrderByDescending(l => Vector3.Distance(l.Canvas.Transform.Position, camera.Transform.Position)))
            {
                if (WorldCanvasProjection.TryGetToScreen(layer.Canvas.RootCanvas, camera, out var toScreen))
                {
                    drawer.Draw(layer.Commands, Compose(toScreen, referenceToPixels), viewport);
                }
            }
        }
        foreach (var layer in screen)
        {
            drawer.Draw(layer.Commands, referenceToPixels, viewport);
        }
    }

    public void Shutdown()
    {
        if (UiSystem.Current is { } ui && ReferenceEquals(ui.TextMetrics, metrics))
        {
            ui.TextMetrics = ApproximateTextMetrics.Instance;
        }
        fonts?.Dispose();
        fonts = null;
        metrics = null;
        drawer = null;
    }

    // First a, then b.
    private static UiAffine Compose(UiAffine a, UiAffine b) => new(a.Scale * b.Scale, a.Offset * b.Scale + b.Offset);
}
