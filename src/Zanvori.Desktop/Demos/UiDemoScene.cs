/*
 * Builds the demo scene in code: Build makes a camera and a main canvas, fills that canvas through
 * BuildControls, BuildLists and BuildDragAndDrop, and BuildWorldLabel adds a canvas in world
 * space. Widgets react through listeners whose closures hold the labels and panels they change.
 * What moves by itself is handed to one DemoAnimator, which has to exist before the builders that
 * fill it. A drag starts on a DemoTile, passes to a DemoDragCopy on a separate canvas and may end
 * on a DemoSlot, which shows the copy's name.
 */
using System.Globalization;
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.UI;

namespace Zanvori.Desktop.Demos;

/// <summary>
/// A screen with every UI widget working with the mouse and keyboard: buttons, toggles,
/// an input field, sliders, a scroll view with its scrollbar, a row laid out by a
/// horizontal group, a clock drawn by a radial fill, drag and drop of tiles onto slots,
/// a dialog on its own canvas and a label on a world-space canvas.
/// </summary>
public static class UiDemoScene
{
    public const string Name = "ui-demo";

    private static readonly ColorRgba Accent = new(0.98f, 0.62f, 0.1f);
    private static readonly ColorRgba Ink = new(0.95f, 0.95f, 0.97f);

    public static void Build()
    {
        var camera = new SceneObject("Main Camera").WithTag(Camera.MainCameraTag);
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>();

        var canvas = UiFactory.CreateCanvas("CanvasDemo");
        var background = UiFactory.CreatePanel("Background", canvas.Transform, new ColorRgba(0.07f, 0.08f, 0.1f, 0.75f));
        background.RectTransform.Stretch();
        var title = UiFactory.CreateRichText("Title", canvas.Transform,
            "<b>UI demo</b>  <color=#FFA01A>º sumô acheté Größe ¿Dónde? ¡Sí!</color>  <size=28>(drag, scroll, type, click)</size>", 48, UiAlignment.MiddleLeft);
        title.Color = Ink;
        title.RectTransform.Place(40, 20, 1840, 90);

        // Created before the builders because they store the clock, the power bar and the world
        // label in it.
        var animator = canvas.Owner.AddComponent<DemoAnimator>();
        BuildControls(canvas.Transform);
        BuildLists(canvas.Transform, animator);
        BuildDragAndDrop(canvas.Transform, animator);
        BuildWorldLabel(animator);
    }

    /// <summary>
    /// Fills the left column, from x 40 to 640. The listeners keep the local variables alive after
    /// this method returns.
    /// </summary>
    private static void BuildControls(Transform root)
    {
        var clicks = 0;
        var button = UiFactory.CreateButton("ButtonClick", root, "Click me");
        button.RectTransform.Place(40, 140, 300, 90);
        var counter = Label("TextClicks", root, "clicked 0 times", 36, 360, 140, 280, 90);
        // The closure owns the count, and the increment comes before the formatting, so the first
        // click shows 1.
        button.OnClick.AddListener(() => counter.Text = $"clicked {++clicks} times");

        var disabled = UiFactory.CreateButton("ButtonDisabled", root, "Disabled");
        disabled.RectTransform.Place(40, 250, 300, 90);
        disabled.Interactable = false;
        // Writes to the visible counter, so a click that got through to the disabled button would
        // show up at once.
        disabled.OnClick.AddListener(() => counter.Text = "this never happens");

        var colors = new[] { ("red", new ColorRgba(0.85f, 0.2f, 0.2f)), ("blue", new ColorRgba(0.2f, 0.4f, 0.9f)), ("green", new ColorRgba(0.2f, 0.7f, 0.3f)) };
        var swatch = UiFactory.CreatePanel("player_kit_1", root, colors[0].Item2);
        swatch.RectTransform.Place(520, 370, 120, 120);
        var toggles = new List<Toggle>();
        for (var i = 0; i < colors.Length; i++)
        {
            // Declared inside the loop body, so each listener below captures its own colour and
            // toggle.
            var (name, color) = colors[i];
            var toggle = UiFactory.CreateToggle("Kit1_" + name, root, name);
            toggle.RectTransform.Place(40, 360 + i * 64, 440, 56);
            // Relies on the toggle having a child named "Label" with a Text; without it this line
            // throws a null reference exception.
            toggle.Transform.Find("Label")!.Owner.GetComponent<Text>()!.Color = Ink;
            // Only the first toggle starts on, matching the swatch, which starts with colors[0].
            // The listener is added afterwards, so this assignment cannot run it.
            toggle.IsOn = i == 0;
            toggles.Add(toggle);
            toggle.OnValueChanged.AddListener(on =>
            {
                // Behaves like a group: the clicked colour stays on, the others go off, silently.
                foreach (var other in toggles)
                {
                    // Clicking the colour that is already on sets it on again, so one of the three
                    // stays selected.
                    other.IsOn = other == toggle;
                }
                swatch.Color = color;
            });
        }
        var locked = UiFactory.CreateToggle("Kit1_black", root, "black (not available)");
        // Takes the fourth row of the toggles, at y 360 + 3 * 64 = 552. It is not added to the
        // toggles list, so the group logic above does not touch it.
        locked.RectTransform.Place(40, 360 + 3 * 64, 440, 56);
        locked.Interactable = false;
        var lockedBackground = (Image)locked.TargetGraphic!;
        lockedBackground.Color = lockedBackground.Color.WithAlpha(0.2f);
        locked.Transform.Find("Label")!.Owner.GetComponent<Text>()!.Color = Ink.WithAlpha(0.5f);

        var field = UiFactory.CreateInputField("InputFriendCode", root, "type a code…");
        field.RectTransform.Place(40, 640, 600, 90);
        field.CharacterLimit = 12;
        var echo = Label("TextEcho", root, "Enter ends the edit (12 characters at most, Ctrl+V pastes)", 28, 40, 740, 600, 60);
        field.OnValueChanged.AddListener(t => echo.Text = $"typing: {t}");
        field.OnEndEdit.AddListener(t => echo.Text = $"entered: \"{t}\"");
        field.Focus();

        var slider = UiFactory.CreateSlider("SliderVolume", root, Accent);
        slider.RectTransform.Place(40, 880, 600, 40);
        var handle = UiFactory.CreatePanel("Handle", slider.Transform, Ink);
        // The slider pins the handle's anchors to the value; it spans the bar's height plus 20.
        handle.RectTransform.Anchor(new Vector2(0.5f, 0.5f), 24, 20);
        slider.HandleRect = handle.RectTransform;
        slider.TargetGraphic = handle;
        // Lets the pointer hit the bar itself and not just the handle.
        slider.Transform.Find("Background")!.Owner.GetComponent<Image>()!.RaycastTarget = true;
        // Set before the listener is added, so the label's starting text "volume 50 %" has to
        // agree with this value by hand.
        slider.Value = 0.5f;
        var sliderLabel = Label("TextVolume", root, "volume 50 %", 32, 40, 940, 600, 60);
        // The value is shown as a whole percentage: 0.5 gives 50. Exact halves round to the even
        // number, so 0.125 gives 12.
        slider.OnValueChanged.AddListener(v => sliderLabel.Text = $"volume {MathF.Round(v * 100)} %");
    }

    /// <summary>
    /// Fills the middle column, from x 700 to 1240, and hands the power bar to the animator.
    /// </summary>
    private static void BuildLists(Transform root, DemoAnimator animator)
    {
        var view = UiFactory.CreateScrollView("Scroll View World", root);
        view.RectTransform.Place(700, 140, 540, 540);
        var picked = Label("TextPicked", root, "pick a row (wheel or drag to scroll)", 28, 700, 690, 540, 50);
        for (var i = 1; i <= 25; i++)
        {
            var row = UiFactory.CreateButton($"Row{i}", view.Content!.Transform, $"{i}º  player {i}", 32);
            row.RectTransform.SetSize(0, 80);
            // The loop variable is shared by all closures, so without this copy every row would
            // report 26, its value after the loop.
            var rank = i;
            row.OnClick.AddListener(() => picked.Text = $"picked row {rank}");
        }
        var scrolling = UiFactory.CreateToggle("ToggleScrolling", root, "scrolling on");
        scrolling.RectTransform.Place(700, 750, 540, 56);
        scrolling.Transform.Find("Label")!.Owner.GetComponent<Text>()!.Color = Ink;
        // Set before the listener is added, so building the scene does not write to
        // view.Scrolling; only later changes do.
        scrolling.IsOn = true;
        scrolling.OnValueChanged.AddListener(on => view.Scrolling = on);

        var chips = UiFactory.CreateRect("Chips", root);
        chips.Place(700, 830, 100, 70);
        chips.Owner.AddComponent<HorizontalLayoutGroup>(g =>
        {
            g.Spacing = 12;
            g.ChildControlWidth = true;
            g.ChildControlHeight = false;
            g.ChildAlignment = UiAlignment.MiddleLeft;
        });
        // The row's width follows its chips instead of the 100 given to Place: six chips of 78 and
        // five gaps of 12 make 528, which fits the column's 540.
        chips.Owner.AddComponent<ContentSizeFitter>(f => f.HorizontalFit = FitMode.PreferredSize);
        foreach (var word in new[] { "EN", "ES", "FR", "PT", "DE", "IT" })
        {
            var chip = UiFactory.CreatePanel("Chip" + word, chips.Transform, new ColorRgba(0.25f, 0.3f, 0.4f));
            chip.RectTransform.SetSize(0, 60);
            chip.Owner.AddComponent<LayoutElement>(e => e.PreferredWidth = 78);
            UiFactory.CreateText("Text", chip.Transform, word, 30).RectTransform.Stretch();
        }

        var power = UiFactory.CreateSlider("PowerBar", root, new ColorRgba(0.3f, 0.85f, 0.35f));
        power.RectTransform.Place(700, 930, 540, 40);
        // The user cannot move this bar; DemoAnimator writes its value each update. The tint is
        // removed below so that the disabled state does not recolour it.
        power.Interactable = false;
        power.Colors = ColorTint.None;
        animator.PowerBar = power;
        Label("TextPower", root, "display-only power bar", 28, 700, 975, 540, 50);
    }

    /// <summary>
    /// Fills the right column, from x 1320, and prepares the two extra canvases for dragged copies
    /// and for the dialog.
    /// </summary>
    private static void BuildDragAndDrop(Transform root, DemoAnimator animator)
    {
        var clock = UiFactory.CreatePanel("Clock", root, Accent);
        clock.RectTransform.Place(1320, 140, 200, 200);
        clock.FillMethod = ImageFillMethod.Radial360;
        var clockText = Label("TextClock", clock.Transform, "10", 64, 0, 0, 200, 200);
        // Replaces the position and alignment that Label has just set, so the digits sit in the
        // middle of the clock.
        clockText.RectTransform.Stretch();
        clockText.Alignment = UiAlignment.MiddleCenter;
        clockText.Bold = true;
        animator.Clock = clock;
        animator.ClockText = clockText;

        // Stays empty until a drag puts a copy on it. Its sort order is below the dialog's 10, so
        // the dialog is drawn over a dragged copy.
        var dragCanvas = UiFactory.CreateCanvas("Canvas_scroll_skills", sortOrder: 5);
        Label("TextDragHint", root, "drag a tile onto a slot", 28, 1320, 360, 560, 50);
        var tiles = UiFactory.CreateRect("ContentDrags", root);
        tiles.Place(1320, 410, 560, 150);
        tiles.Owner.AddComponent<HorizontalLayoutGroup>(g => g.Spacing = 20);
        var tileColors = new[] { ("hulk", new ColorRgba(0.45f, 0.75f, 0.25f)), ("pitufo", new ColorRgba(0.25f, 0.5f, 0.95f)), ("portal", new ColorRgba(0.7f, 0.3f, 0.85f)) };
        foreach (var (id, color) in tileColors)
        {
            // The hyphen matters: DemoTile splits the name at it and uses the second part, so
            // "skill-hulk" gives "hulk". A name without a hyphen would throw when the drag begins,
            // and an id containing one would be cut short.
            var tile = UiFactory.CreatePanel("skill-" + id, tiles.Transform, color);
            tile.RectTransform.SetSize(160, 150);
            UiFactory.CreateText("Text (TMP)", tile.Transform, id, 32).RectTransform.Stretch();
            tile.Owner.AddComponent<DemoTile>(t => t.DragCanvas = dragCanvas);
        }
        for (var i = 1; i <= 2; i++)
        {
            var slot = UiFactory.CreatePanel("skill_" + i, root, new ColorRgba(0.15f, 0.16f, 0.2f));
            // The slots start at x 1320 and 1600, which leaves a gap of 20 between their widths of
            // 260.
            slot.RectTransform.Place(1320 + (i - 1) * 280, 590, 260, 170);
            var text = UiFactory.CreateText("Text", slot.Transform, $"slot {i}: empty", 30);
            text.RectTransform.Stretch();
            text.Color = Ink;
            slot.Owner.AddComponent<DemoSlot>(s => s.Label = text);
        }

        var dialogCanvas = UiFactory.CreateCanvas("CanvasSubmenu", sortOrder: 10);
        var dim = UiFactory.CreatePanel("Dim", dialogCanvas.Transform, new ColorRgba(0, 0, 0, 0.5f));
        dim.RectTransform.Stretch();
        var box = UiFactory.CreatePanel("Dialog", dialogCanvas.Transform, new ColorRgba(0.18f, 0.2f, 0.26f));
        box.RectTransform.Anchor(new Vector2(0.5f, 0.5f), 800, 400);
        box.Owner.AddComponent<CanvasGroup>().Alpha = 0.96f;
        var message = UiFactory.CreateRichText("TextOnlineExit", box.Transform,
            "<size=56><b>¿Salir del partido?</b></size>\nThis dialog is a canvas of its own, drawn over the others.", 34);
        message.Color = Ink;
        // The margin of 140 leaves room for the close button, whose height of 90 and offset of 30
        // take 120.
        message.RectTransform.Stretch(40, 30, 40, 140);
        var close = UiFactory.CreateButton("ButtonNo", box.Transform, "Close");
        close.RectTransform.Anchor(new Vector2(0.5f, 1f), 260, 90, 0, -30);
        // The dialog is built once and starts hidden; the two buttons only switch its canvas on
        // and off.
        dialogCanvas.Enabled = false;
        close.OnClick.AddListener(() => dialogCanvas.Enabled = false);
        var open = UiFactory.CreateButton("ButtonDialog", root, "Open dialog");
        open.RectTransform.Place(1320, 800, 300, 90);
        open.OnClick.AddListener(() => dialogCanvas.Enabled = true);
    }

    private static void BuildWorldLabel(DemoAnimator animator)
    {
        var world = UiFactory.CreateCanvas("player1_marker_top", mode: CanvasRenderMode.WorldSpace);
        world.RectTransform.SizeDelta = new Vector2(400, 100);
        // The animator rewrites this position on every update from its own copy of 7 and -4.3, so
        // change both places together.
        world.Transform.LocalPosition = new Vector3(7, -4.3f, 0);
        // Turns the 400 by 100 canvas into a label 4 by 1 world units in size.
        world.Transform.LocalScale = new Vector3(0.01f, 0.01f, 0.01f);
        var panel = UiFactory.CreatePanel("Marker", world.Transform, new ColorRgba(0.9f, 0.2f, 0.3f, 0.7f));
        panel.RectTransform.Stretch();
        var name = UiFactory.CreateText("TextPlayer1MarkerTop", panel.Transform, "world-space label", 40);
        name.RectTransform.Stretch();
        animator.WorldLabel = world.Transform;
    }

    /// <summary>
    /// Makes a left-aligned text in the Ink colour, placed at x and y with size w by h, for the
    /// builders above.
    /// </summary>
    private static Text Label(string name, Transform parent, string text, float size, float x, float y, float w, float h)
    {
        var label = UiFactory.CreateText(name, parent, text, size, UiAlignment.MiddleLeft);
        label.Color = Ink;
        label.RectTransform.Place(x, y, w, h);
        return label;
    }

    /// <summary>Moves the clock, the power bar and the world label in real time.</summary>
    private sealed class DemoAnimator : Component
    {
        /// <summary>
        /// This and the other targets stay null until a builder assigns them, and Update skips
        /// those that are null.
        /// </summary>
        public Image? Clock { get; set; }

        public Text? ClockText { get; set; }

        public Slider? PowerBar { get; set; }

        public Transform? WorldLabel { get; set; }

        protected override void Update()
        {
            var t = Time.UnscaledTime;
            // Counts down from 10 and starts again, without reaching 0. At t = 13 it is 7, so the
            // clock is 0.7 full and shows "07"; at t = 20 it is 10 again.
            var remaining = 10f - t % 10f;
            if (Clock is not null)
            {
                Clock.FillAmount = remaining / 10f;
            }
            if (ClockText is not null)
            {
                ClockText.Text = MathF.Ceiling(remaining).ToString("00", CultureInfo.InvariantCulture);
            }
            if (PowerBar is not null)
            {
                // Maps the sine from -1..1 to 0..1, so the bar goes up and down once in about 3.1
                // seconds.
                PowerBar.Value = 0.5f + 0.5f * MathF.Sin(t * 2f);
            }
            if (WorldLabel is not null)
            {
                // The height swings by 0.3 around -4.3, between -4.6 and -4.0.
                WorldLabel.LocalPosition = new Vector3(7, -4.3f + 0.3f * MathF.Sin(t * 1.5f), 0);
            }
        }
    }

    /// <summary>A tile that hands its drag to a translucent copy made on the drag canvas.</summary>
    private sealed class DemoTile : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public Canvas? DragCanvas { get; set; }

        public void OnBeginDrag(PointerEventData eventData)
        {
            // Without a drag canvas no copy is made, and the tile's own empty handlers leave it
            // where it is.
            if (DragCanvas is null)
            {
                return;
            }
            var source = GetComponent<Image>()!;
            var rect = source.RectTransform.ScreenRect;
            var copy = UiFactory.CreatePanel(Name.Split('-')[1], DragCanvas.Transform, source.Color);
            copy.RectTransform.Place(rect.X, rect.Y, rect.Width, rect.Height);
            UiFactory.CreateText("Text (TMP)", copy.Transform, copy.Name, 32).RectTransform.Stretch();
            var group = copy.Owner.AddComponent<CanvasGroup>();
            group.Alpha = 0.6f;
            // The copy lies under the pointer, so it must let raycasts through for the slot
            // beneath to receive the drop.
            group.BlocksRaycasts = false;
            copy.Owner.AddComponent<DemoDragCopy>();
            // Redirects the rest of the drag to the copy, which is why this tile's OnDrag and
            // OnEndDrag are empty. The tile stays in its row and can be dragged again.
            eventData.PointerDrag = copy.Owner;
        }

        public void OnDrag(PointerEventData eventData) { }

        public void OnEndDrag(PointerEventData eventData) { }
    }

    /// <summary>Follows the pointer and goes away when the drag ends (after any drop).</summary>
    private sealed class DemoDragCopy : Component, IDragHandler, IEndDragHandler
    {
        public void OnDrag(PointerEventData eventData)
        {
            var rect = RectTransform.Of(Owner);
            // Converts the pointer's movement from pixels to canvas units: at a scale factor of
            // 1.5, 30 pixels move the copy by 20. With no canvas the factor is 1.
            rect.AnchoredPosition += eventData.Delta / (rect.Canvas?.ScaleFactor ?? 1f);
        }

        public void OnEndDrag(PointerEventData eventData) => World.Destroy(Owner);
    }

    /// <summary>
    /// Shows the name of the last tile dropped on it; a later drop replaces the earlier text.
    /// </summary>
    private sealed class DemoSlot : Component, IDropHandler
    {
        public Text? Label { get; set; }

        public void OnDrop(PointerEventData eventData)
        {
            // Accepts only the copies made by DemoTile, so dragging anything else over the slot
            // changes nothing.
            if (eventData.PointerDrag?.GetComponent<DemoDragCopy>() is not null && Label is not null)
            {
                // Dropping the copy "hulk" on the first slot gives "skill_1: hulk".
                Label.Text = $"{Name}: {eventData.PointerDrag.Name}";
            }
        }
    }
}
