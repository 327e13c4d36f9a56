using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.UI;

namespace Zanvori.Game.Scenes.Hud;

/// <summary>
/// Builders for the HUD: canvases on the 1920x1080 reference screen, rectangles placed by
/// their centre relative to an anchor point of their parent (x to the right, y up, as the
/// layouts are written), images, texts and buttons.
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

    /// <summary>A screen canvas over the whole picture; a hidden one has its canvas switched off.</summary>
    public static SceneObject Canvas(string name, int sortOrder, bool shown = true, SceneObject? parent = null)
    {
        var canvas = UiFactory.CreateCanvas(name, sortOrder, parent?.Transform);
        canvas.Enabled = shown;
        return canvas.Owner;
    }

    /// <summary>A canvas standing in the 3D scene, <paramref name="unitsPerPixel"/> world units per canvas unit.</summary>
    public static SceneObject WorldCanvas(string name, SceneObject? parent, Vector3 localPosition, float width, float height, float unitsPerPixel)
    {
        var canvas = UiFactory.CreateCanvas(name, 0, parent?.Transform, CanvasRenderMode.WorldSpace);
        canvas.RectTransform.SizeDelta = new Vector2(width, height);
        canvas.Transform.LocalPosition = localPosition;
        canvas.Transform.LocalScale = new Vector3(unitsPerPixel);
        return canvas.Owner;
    }

    /// <summary>Makes <paramref name="node"/> a canvas of its own inside its parent canvas, so it can be switched alone.</summary>
    public static SceneObject NestedCanvas(SceneObject node, bool shown = true)
    {
        node.AddComponent<Canvas>().Enabled = shown;
        return node;
    }

    /// <summary>The rect's centre at (x, y) from the anchor point; the layouts are written with y up, the UI's rects grow downwards.</summary>
    public static void Place(RectTransform rect, Vector2 anchor, float x, float y, float width, float height)
    {
        var a = new Vector2(anchor.X, 1f - anchor.Y);
        rect.AnchorMin = a;
        rect.AnchorMax = a;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = new Vector2(x, -y);
    }

    public static SceneObject Rect(string name, SceneObject parent, Vector2 anchor, float x, float y, float width, float height)
    {
        var rect = UiFactory.CreateRect(name, parent.Transform);
        Place(rect, anchor, x, y, width, height);
        return rect.Owner;
    }

    public static SceneObject Image(string name, SceneObject parent, Vector2 anchor, float x, float y, float width, float height, ColorRgba color, string? sprite = null)
    {
        var node = Rect(name, parent, anchor, x, y, width, height);
        var image = node.AddComponent<Image>();
        image.Color = color;
        if (sprite is not null)
        {
            image.SetSprite(sprite);
        }
        else
        {
            image.FillWithoutSprite = color.A > 0;
        }
        return node;
    }

    /// <summary>An image slot that shows nothing until a picture is put in it (flags, avatars).</summary>
    public static SceneObject Picture(string name, SceneObject parent, Vector2 anchor, float x, float y, float width, float height)
    {
        var node = Rect(name, parent, anchor, x, y, width, height);
        node.AddComponent<Image>(i => i.PreserveAspect = true);
        return node;
    }

    public static SceneObject Text(string name, SceneObject parent, Vector2 anchor, float x, float y, float width, float height, string text, float size, ColorRgba? color = null)
    {
        var node = Rect(name, parent, anchor, x, y, width, height);
        node.AddComponent<Text>(t =>
        {
            t.Text = text;
            t.FontSize = size;
            t.Color = color ?? TextColor;
            t.Alignment = UiAlignment.MiddleCenter;
            t.Bold = true;
            t.WordWrap = false;
        });
        return node;
    }

    public static SceneObject Button(string name, SceneObject parent, Vector2 anchor, float x, float y, float width, float height, string label, ColorRgba? color = null, string? sprite = null)
    {
        var node = Image(name, parent, anchor, x, y, width, height, color ?? ButtonColor, sprite);
        node.AddComponent<Button>(b => b.TargetGraphic = node.GetComponent<Image>());
        if (label.Length > 0)
        {
            Text("Text", node, Center, 0, 0, width - 16, height - 8, label, height * 0.42f);
        }
        return node;
    }

    public static SceneObject Toggle(string name, SceneObject parent, Vector2 anchor, float x, float y, float width, float height, string label)
    {
        var toggle = UiFactory.CreateToggle(name, parent.Transform, label, height, height * 0.55f);
        Place(toggle.RectTransform, anchor, x, y, width, height);
        toggle.SetIsOn(false, notify: false);
        return toggle.Owner;
    }
}
