using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.UI;

/// <summary>
/// Runs the UI each frame: in <see cref="BeginFrame"/>, before any component updates, it
/// lays out every canvas and routes the pointer and keyboard input of <see cref="Input"/>
/// to the controls, so the game's updates see this frame's clicks and drags; in
/// <see cref="LateUpdate"/> it lays out again so drawing shows what the updates changed.
/// It is added to the world when the first canvas wakes; without a window it runs just
/// the same, fed by whoever fills <see cref="Input"/>.
/// </summary>
public sealed class UiSystem : IEngineSystem
{
    private readonly List<Canvas> canvases = [];
    private readonly UiPointerRouter pointer;
    private readonly UiKeyboardRouter keyboard = new();
    private List<UiLayer>? screenLayers;

    public UiSystem() => pointer = new UiPointerRouter(this);

    /// <summary>The world's UI system, added on first use.</summary>
    public static UiSystem Ensure() => World.GetOrAddSystem(() => new UiSystem());

    public static UiSystem? Current => World.GetSystem<UiSystem>();

    public UiInput Input { get; } = new();

    /// <summary>The window backend sets the real font's metrics; headless, an approximation.</summary>
    public ITextMetrics TextMetrics { get; set; } = ApproximateTextMetrics.Instance;

    /// <summary>How far (reference units) a pressed pointer must move before a drag begins.</summary>
    public float DragThreshold { get; set; } = 8f;

    public InputField? Focused { get; private set; }

    public IReadOnlyList<Canvas> Canvases => canvases;

    public bool IsPointerPressed => pointer.IsPressed;

    internal void Register(Canvas canvas)
    {
        if (!canvases.Contains(canvas))
        {
            canvases.Add(canvas);
        }
        MarkDirty();
    }

    internal void Unregister(Canvas canvas)
    {
        canvases.Remove(canvas);
        MarkDirty();
    }

    public void BeginFrame()
    {
        canvases.RemoveAll(c => c.IsDestroyed);
        Layout();
        screenLayers = null;
        pointer.Process(Input);
        if (Focused is not null && (!Focused.IsAlive || !Focused.IsActiveAndEnabled))
        {
            SetFocus(null);
        }
        keyboard.Process(Input, Focused);
        MarkDirty();
    }

    public void LateUpdate()
    {
        Layout();
        MarkDirty();
    }

    public void Reset()
    {
        canvases.Clear();
        Input.Clear();
        pointer.Reset();
        keyboard.Reset();
        Focused = null;
        screenLayers = null;
    }

    /// <summary>Lays out every canvas now (the frame does this itself; for code that reads rects right after changing them).</summary>
    public void Layout()
    {
        foreach (var canvas in canvases.ToArray())
        {
            if (canvas.IsAlive && canvas.IsRootCanvas && canvas.Owner.ActiveInHierarchy)
            {
                UiLayout.Run(canvas, this);
            }
        }
    }

    /// <summary>The topmost object under a reference-screen point that takes pointer hits, or null.</summary>
    public SceneObject? Raycast(Vector2 point) => Raycast(point, fresh: true);

    /// <summary>Every object under the point that takes hits, topmost first.</summary>
    public List<SceneObject> RaycastAll(Vector2 point)
    {
        var result = new List<SceneObject>();
        foreach (var entry in HitOrder(ScreenLayers(fresh: true)))
        {
            if (Hits(entry, point))
            {
                result.Add(entry.Graphic.Owner);
            }
        }
        return result;
    }

    internal SceneObject? Raycast(Vector2 point, bool fresh)
    {
        foreach (var entry in HitOrder(ScreenLayers(fresh)))
        {
            if (Hits(entry, point))
            {
                return entry.Graphic.Owner;
            }
        }
        return null;
    }

    /// <summary>What each canvas draws this frame: world-space canvases and screen-space canvases, each bottom first.</summary>
    public (IReadOnlyList<UiDrawLayer> World, IReadOnlyList<UiDrawLayer> Screen) BuildDrawList() =>
        (Emit(UiTraversal.Collect(canvases, CanvasRenderMode.WorldSpace)), Emit(ScreenLayers(fresh: true)));

    public void SetFocus(InputField? field)
    {
        if (Focused == field && (field is null || field.IsFocused))
        {
            return;
        }
        var old = Focused;
        Focused = field;
        if (old is not null && old.IsAlive)
        {
            old.FocusChanged(false);
        }
        field?.FocusChanged(true);
    }

    internal void ReleaseFocusUnless(SceneObject? pressed)
    {
        if (Focused is null)
        {
            return;
        }
        if (pressed is not null && pressed.IsAlive && pressed.Transform.IsChildOf(Focused.Transform))
        {
            return;
        }
        SetFocus(null);
    }

    internal void MarkDirty() => screenLayers = null;

    private List<UiLayer> ScreenLayers(bool fresh)
    {
        if (fresh || screenLayers is null)
        {
            screenLayers = UiTraversal.Collect(canvases, CanvasRenderMode.ScreenSpace);
        }
        return screenLayers;
    }

    private static IEnumerable<UiEntry> HitOrder(List<UiLayer> layers)
    {
        for (var l = layers.Count - 1; l >= 0; l--)
        {
            var entries = layers[l].Entries;
            for (var i = entries.Count - 1; i >= 0; i--)
            {
                yield return entries[i];
            }
        }
    }

    private static bool Hits(UiEntry entry, Vector2 point)
    {
        var g = entry.Graphic;
        if (!entry.BlocksRaycasts || !g.RaycastTarget || !g.IsActiveAndEnabled)
        {
            return false;
        }
        if (entry.Clip is { } clip && !clip.Contains(point))
        {
            return false;
        }
        return g.RectTransform.ScreenRect.Contains(point);
    }

    private List<UiDrawLayer> Emit(List<UiLayer> layers)
    {
        var result = new List<UiDrawLayer>(layers.Count);
        foreach (var layer in layers)
        {
            var commands = new List<UiDrawCommand>();
            var context = new UiDrawContext(commands, TextMetrics);
            UiRect? clip = null;
            foreach (var entry in layer.Entries)
            {
                if (entry.Clip != clip)
                {
                    clip = entry.Clip;
                    commands.Add(new UiClipCommand(clip));
                }
                if (entry.Alpha <= 0f || (clip is { } c && c.IsEmpty))
                {
                    continue;
                }
                context.Alpha = entry.Alpha;
                context.ToCanvas = entry.Graphic.RectTransform.ToCanvas;
                var graphic = entry.Graphic;
                World.SafeCall(graphic, "UI draw", () => graphic.Emit(context));
            }
            if (clip is not null)
            {
                commands.Add(new UiClipCommand(null));
            }
            result.Add(new UiDrawLayer(layer.Canvas, commands));
        }
        return result;
    }
}
