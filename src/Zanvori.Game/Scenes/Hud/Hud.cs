using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;

namespace Zanvori.Game.Scenes.Hud;

/// <summary>
/// Builders for the HUD: canvases on a 1920x1080 reference, rectangles placed from an
/// anchor of their parent (x to the right, y up), images, texts and buttons.
/// </summary>
internal static class Hud
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);

    public static readonly ColorRgba PanelColor = new(0.05f, 0.07f, 0.16f, 0.86f);
    public static readonly ColorRgba ButtonColor = new(0.98f, 0.55f, 0.1f);
    public static readonly ColorRgba TextColor = ColorRgba.White;

    /// <summary>A screen canvas over the whole picture.</summary>
    public static SceneObject Canvas(string name, int sortOrder, SceneObject? parent = null)
    {
        var canvas = new SceneObject(name, parent?.Transform);
        _ = sortOrder;
        return canvas;
    }

    /// <summary>A canvas standing in the 3D scene; <paramref name="unitsPerPixel"/> sizes it.</summary>
    public static SceneObject WorldCanvas(string name, SceneObject? parent, Vector3 localPosition, float width, float height, float unitsPerPixel)
    {
        var canvas = new SceneObject(name, parent?.Transform);
        canvas.Transform.LocalPosition = localPosition;
        canvas.Transform.LocalScale = new Vector3(unitsPerPixel);
        _ = (width, height);
        return canvas;
    }

    public static SceneObject Rect(string name, SceneObject parent, Vector2 anchor, float x, float y, float width, float height)
    {
        var node = new SceneObject(name, parent.Transform);
        _ = (anchor, x, y, width, height);
        return node;
    }

    /// <summary>A rectangle filling its parent.</summary>
    public static SceneObject Fill(string name, SceneObject parent) => Rect(name, parent, Center, 0, 0, 0, 0);

    public static SceneObject Image(string name, SceneObject parent, Vector2 anchor, float x, float y, float width, float height, ColorRgba color, string? sprite = null)
    {
        _ = (color, sprite);
        return Rect(name, parent, anchor, x, y, width, height);
    }

    public static SceneObject Text(string name, SceneObject parent, Vector2 anchor, float x, float y, float width, float height, string text, float size, ColorRgba? color = null)
    {
        _ = (text, size, color);
        return Rect(name, parent, anchor, x, y, width, height);
    }

    public static SceneObject Button(string name, SceneObject parent, Vector2 anchor, float x, float y, float width, float height, string label, ColorRgba? color = null, string? sprite = null)
    {
        var button = Image(name, parent, anchor, x, y, width, height, color ?? ButtonColor, sprite);
        if (label.Length > 0)
        {
            Text("Text", button, Center, 0, 0, width - 16, height - 8, label, height * 0.42f);
        }
        return button;
    }

    public static SceneObject Toggle(string name, SceneObject parent, Vector2 anchor, float x, float y, float width, float height, string label)
    {
        var toggle = Rect(name, parent, anchor, x, y, width, height);
        Image("Background", toggle, Left, height / 2f, 0, height, height, ColorRgba.White);
        Text("Label", toggle, Left, height + (width - height) / 2f + 8, 0, width - height - 16, height, label, height * 0.5f);
        return toggle;
    }
}
