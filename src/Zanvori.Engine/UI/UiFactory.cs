/*
 * Assembles ready-made UI controls as small object trees. Each method creates the root, adds child
 * graphics through CreateRect, CreatePanel or CreateText, and adds the control component last,
 * because its callback wires in the children made before it. The control sits on the root, so a
 * pointer hit on a child graphic finds it by climbing the parents. No state is kept between calls;
 * the caller places the returned object through its rect.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;

namespace Zanvori.Engine.UI;

/// <summary>
/// Builds UI objects with their usual children, for scene builders. Every object gets a
/// rect; place it with the rect's builders (<see cref="RectTransform.Place"/>,
/// <see cref="RectTransform.Stretch"/>, <see cref="RectTransform.Anchor"/>...).
/// </summary>
public static class UiFactory
{
    public static readonly ColorRgba ControlColor = new(0.93f, 0.93f, 0.95f);
    /// <summary>
    /// Text colour on controls filled with ControlColor, and also the slider's background bar.
    /// </summary>
    public static readonly ColorRgba DarkColor = new(0.12f, 0.13f, 0.16f);

    public static Canvas CreateCanvas(string name, int sortOrder = 0, Transform? parent = null, CanvasRenderMode mode = CanvasRenderMode.ScreenSpace)
    {
        var obj = new SceneObject(name, parent);
        // Called for its effect on the object; the returned rect is not needed here.
        RectTransform.Of(obj);
        return obj.AddComponent<Canvas>(c =>
        {
            c.SortOrder = sortOrder;
            c.RenderMode = mode;
        });
    }

    public static RectTransform CreateRect(string name, Transform parent) => RectTransform.Of(new SceneObject(name, parent));

    /// <summary>A plain coloured rectangle.</summary>
    public static Image CreatePanel(string name, Transform parent, ColorRgba color)
    {
        var image = CreateRect(name, parent).Owner.AddComponent<Image>();
        image.Color = color;
        // No sprite is assigned here, so the colour has to fill the rect by itself. CreateImage
        // leaves this flag at its default.
        image.FillWithoutSprite = true;
        return image;
    }

    public static Image CreateImage(string name, Transform parent, Sprite? sprite)
    {
        var image = CreateRect(name, parent).Owner.AddComponent<Image>();
        image.Sprite = sprite;
        return image;
    }

    public static Text CreateText(string name, Transform parent, string text, float fontSize = 32, UiAlignment alignment = UiAlignment.MiddleCenter) =>
        Configure(CreateRect(name, parent).Owner.AddComponent<Text>(), text, fontSize, alignment);

    public static RichText CreateRichText(string name, Transform parent, string text, float fontSize = 32, UiAlignment alignment = UiAlignment.MiddleCenter) =>
        Configure(CreateRect(name, parent).Owner.AddComponent<RichText>(), text, fontSize, alignment);

    /// <summary>A button with a background image and a child label "Text" filling it.</summary>
    public static Button CreateButton(string name, Transform parent, string label, float fontSize = 36)
    {
        var background = CreatePanel(name, parent, ControlColor);
        var text = CreateText("Text", background.Transform, label, fontSize);
        text.Color = DarkColor;
        text.RectTransform.Stretch();
        // The button shares its object with the background, which is also its target graphic, so
        // placing the button's rect moves the stretched label with it.
        return background.Owner.AddComponent<Button>(b => b.TargetGraphic = background);
    }

    /// <summary>A toggle: a box "Background" with its "Checkmark", and a "Label" to its right.</summary>
    public static Toggle CreateToggle(string name, Transform parent, string label, float boxSize = 48, float fontSize = 32)
    {
        var root = CreateRect(name, parent);
        var box = CreatePanel("Background", root.Transform, ControlColor);
        box.RectTransform.Anchor(new Vector2(0, 0.5f), boxSize, boxSize);
        var mark = CreatePanel("Checkmark", box.Transform, new ColorRgba(0.15f, 0.55f, 0.25f));
        // Insets of a fifth of the box on each side leave the mark three fifths of its width: a 48
        // box gives insets of 9.6 and a mark of 28.8.
        mark.RectTransform.Stretch(boxSize * 0.2f, boxSize * 0.2f, boxSize * 0.2f, boxSize * 0.2f);
        // Raycasts skip the mark, so a click on it lands on the box underneath.
        mark.RaycastTarget = false;
        var text = CreateText("Label", root.Transform, label, fontSize, UiAlignment.MiddleLeft);
        // Starts the label after the box plus a gap of 14, so at 62 for a box of 48. Changing the
        // box size moves the label along with it.
        text.RectTransform.Stretch(left: boxSize + 14);
        text.RaycastTarget = true;   // a click on the label switches the toggle too
        // The root has no graphic of its own, so hits arrive through the box or the label and
        // climb to the toggle.
        return root.Owner.AddComponent<Toggle>(t =>
        {
            t.TargetGraphic = box;
            t.Checkmark = mark;
        });
    }

    /// <summary>A slider: a "Background" bar, a "Fill" under "Fill Area", and no handle.</summary>
    public static Slider CreateSlider(string name, Transform parent, ColorRgba fillColor, UiDirection direction = UiDirection.LeftToRight)
    {
        var root = CreateRect(name, parent);
        var background = CreatePanel("Background", root.Transform, DarkColor);
        background.RectTransform.Stretch();
        // The fill below is switched off as well, so neither graphic catches the pointer and a
        // raycast goes on to whatever lies behind.
        background.RaycastTarget = false;
        // Has no graphic; it only gives the fill a parent rect to be measured against.
        var area = CreateRect("Fill Area", root.Transform).Stretch();
        var fill = CreatePanel("Fill", area.Transform, fillColor);
        fill.RectTransform.Stretch();
        fill.RaycastTarget = false;
        return root.Owner.AddComponent<Slider>(s =>
        {
            s.Direction = direction;
            s.FillRect = fill.RectTransform;
        });
    }

    /// <summary>A scrollbar: its own image is the track, with a child "Handle".</summary>
    public static Scrollbar CreateScrollbar(string name, Transform parent, UiDirection direction = UiDirection.TopToBottom)
    {
        var track = CreatePanel(name, parent, new ColorRgba(0.2f, 0.21f, 0.25f));
        var handle = CreatePanel("Handle", track.Transform, ControlColor);
        handle.RectTransform.Stretch();
        handle.RectTransform.SizeDelta = Vector2.Zero;
        return track.Owner.AddComponent<Scrollbar>(s =>
        {
            s.Direction = direction;
            s.HandleRect = handle.RectTransform;
            // The handle is the target graphic, not the track, although the scrollbar component
            // sits on the track.
            s.TargetGraphic = handle;
        });
    }

    /// <summary>
    /// A vertical scroll view: a background, a clipped "Viewport" holding a "Content"
    /// that stacks its children and grows with them, and a "Scrollbar Vertical" on the right.
    /// </summary>
    public static ScrollView CreateScrollView(string name, Transform parent, float scrollbarWidth = 24, float spacing = 8)
    {
        var background = CreatePanel(name, parent, new ColorRgba(0.08f, 0.09f, 0.11f, 0.9f));
        // Leaves a strip on the right as wide as the scrollbar, so content and bar do not overlap.
        var viewport = CreateRect("Viewport", background.Transform).Stretch(right: scrollbarWidth);
        viewport.Owner.AddComponent<RectMask>();
        var content = CreateRect("Content", viewport.Transform);
        // Y runs downwards, so these anchors span the viewport's full width along its top edge.
        // With the pivot at the top left, a change of height moves only the bottom edge.
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = new Vector2(1, 0);
        content.Pivot = Vector2.Zero;
        content.SizeDelta = Vector2.Zero;
        content.Owner.AddComponent<VerticalLayoutGroup>(g =>
        {
            g.Spacing = spacing;
            // Padding equals the gap between rows, so the default of 8 gives 8 around the edges
            // and 8 between children.
            g.Padding = UiPadding.All(spacing);
            g.ChildControlWidth = true;
        });
        // Supplies the height that the anchors leave at zero. The layout pass runs the fitter
        // before the group, whichever was added first.
        content.Owner.AddComponent<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
        // A child of the background, not of the viewport, so the viewport's mask does not clip it.
        var bar = CreateScrollbar("Scrollbar Vertical", background.Transform);
        // Anchored to the whole right edge. The pivot's X of 1 makes the width extend inwards,
        // into the strip the viewport left free.
        bar.RectTransform.AnchorMin = new Vector2(1, 0);
        bar.RectTransform.AnchorMax = Vector2.One;
        bar.RectTransform.Pivot = new Vector2(1, 0.5f);
        bar.RectTransform.SizeDelta = new Vector2(scrollbarWidth, 0);
        bar.RectTransform.AnchoredPosition = Vector2.Zero;
        return background.Owner.AddComponent<ScrollView>(s =>
        {
            s.Viewport = viewport;
            s.Content = content;
            s.VerticalScrollbar = bar;
        });
    }

    /// <summary>An input field: a background, a grey "Placeholder" and the "Text" that shows what is typed.</summary>
    public static InputField CreateInputField(string name, Transform parent, string placeholder, float fontSize = 36)
    {
        var background = CreatePanel(name, parent, ControlColor);
        var hint = CreateText("Placeholder", background.Transform, placeholder, fontSize, UiAlignment.MiddleLeft);
        hint.Color = new ColorRgba(0.45f, 0.45f, 0.5f);
        hint.WordWrap = false;
        // The same insets as the typed text below, so the hint and the text start at the same
        // place. Change both together.
        hint.RectTransform.Stretch(16, 4, 16, 4);
        var text = CreateText("Text", background.Transform, "", fontSize, UiAlignment.MiddleLeft);
        text.Color = DarkColor;
        text.WordWrap = false;
        text.RectTransform.Stretch(16, 4, 16, 4);
        // Sits on the parent of both texts, so a press that hits either of them counts as inside
        // the field and does not release its focus.
        return background.Owner.AddComponent<InputField>(f =>
        {
            f.TextComponent = text;
            f.Placeholder = hint;
            f.TargetGraphic = background;
        });
    }

    /// <summary>
    /// Generic so that callers get back the concrete Text or RichText rather than TextBase.
    /// </summary>
    private static T Configure<T>(T label, string text, float fontSize, UiAlignment alignment) where T : TextBase
    {
        label.Text = text;
        label.FontSize = fontSize;
        label.Alignment = alignment;
        return label;
    }
}
