/*
 * Checks what a click does to buttons and toggles: which handlers run, in which order, and which
 * tint the graphic shows. Widgets are made by UiFactory under the shared Canvas, placed at fixed
 * positions and clicked through ClickAt. Handlers come in two kinds, bindings declared by target
 * and method name, and listeners added as delegates. The nested Controller is the binding target,
 * and its Calls list shows both the order of the calls and the arguments they received.
 */
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.UI;

namespace Zanvori.Engine.Tests.UI;

public class ButtonAndToggleTests : UiTest
{
    /// <summary>A scene controller with methods that buttons are bound to.</summary>
    private sealed class Controller : Component
    {
        public List<string> Calls { get; } = [];

        public void ShowSubmenu(int category) => Calls.Add($"ShowSubmenu({category})");

        /// <summary>
        /// The bool is written as "True" or "False", the form the expected strings use.
        /// </summary>
        public void setMute(bool change) => Calls.Add($"setMute({change})");

        public void checkCustom(string checkName) => Calls.Add($"checkCustom({checkName})");

        public void QuitGame() => Calls.Add("QuitGame()");

        public void Fail() => throw new InvalidOperationException("boom");
    }

    private Button MakeButton(string name = "Button")
    {
        var b = UiFactory.CreateButton(name, Canvas.Transform, name);
        // The button covers x 100 to 300 and y 100 to 180, so the click at (150, 130) used by the
        // tests lands on it.
        b.RectTransform.Place(100, 100, 200, 80);
        return b;
    }

    [Fact]
    public void Declared_bindings_of_every_kind_run_before_run_time_listeners_and_survive_their_removal()
    {
        var controller = new SceneObject("LevelLoader").AddComponent<Controller>();
        var button = MakeButton();
        // Bind takes a method name and a fixed argument that is passed on each click; the
        // argument's type must fit the method's parameter.
        button.OnClick.Bind(controller, nameof(Controller.ShowSubmenu), 5);
        button.OnClick.Bind(controller, nameof(Controller.setMute), true);
        button.OnClick.Bind(controller, nameof(Controller.checkCustom), "Kit1_red");
        button.OnClick.Bind(controller, nameof(Controller.QuitGame));
        button.OnClick.AddListener(() => controller.Calls.Add("listener"));
        ClickAt(150, 130);
        Assert.Equal(["ShowSubmenu(5)", "setMute(True)", "checkCustom(Kit1_red)", "QuitGame()", "listener"], controller.Calls);

        controller.Calls.Clear();
        // This clears only the listeners added as delegates. The four bindings stay, so the next
        // click records four calls instead of five.
        button.OnClick.RemoveAllListeners();
        ClickAt(150, 130);
        Assert.Equal(4, controller.Calls.Count);
        Assert.Equal("LevelLoader.ShowSubmenu(5)", button.OnClick.Bindings[0].ToString());
    }

    [Fact]
    public void A_binding_to_a_missing_method_fails_when_declared_and_a_destroyed_target_is_skipped()
    {
        var controller = new SceneObject("Controller").AddComponent<Controller>();
        var button = MakeButton();
        // The only ShowSubmenu takes an int, so a string argument finds no match. The error comes
        // from Bind itself, not from a later click, and names the signature that was looked for.
        var e = Assert.Throws<ArgumentException>(() => button.OnClick.Bind(controller, "ShowSubmenu", "five"));
        Assert.Contains("ShowSubmenu(String)", e.Message);

        button.OnClick.Bind(controller, nameof(Controller.QuitGame));
        // The binding stays on the button after its target is gone; the click must pass over it
        // and still reach the listener.
        World.Destroy(controller);
        var ran = false;
        button.OnClick.AddListener(() => ran = true);
        ClickAt(150, 130);
        Assert.True(ran);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_listeners_after_it_still_run()
    {
        // Two handlers throw on purpose below, and the test wants their errors in the log rather
        // than thrown out of the click.
        World.ThrowOnComponentErrors = false;
        var controller = new SceneObject("Controller").AddComponent<Controller>();
        var button = MakeButton();
        button.OnClick.Bind(controller, nameof(Controller.Fail));
        button.OnClick.AddListener(() => throw new InvalidOperationException("listener boom"));
        var ran = false;
        button.OnClick.AddListener(() => ran = true);
        var lines = new List<string>();
        Log.LineWritten += lines.Add;
        try
        {
            ClickAt(150, 130);
        }
        finally
        {
            // The log event is static and would keep feeding this list in later tests. Removal
            // works because two delegates for the same method on the same list compare equal.
            Log.LineWritten -= lines.Add;
        }
        Assert.True(ran);
        Assert.Contains(lines, l => l.Contains("boom"));
        Assert.Contains(lines, l => l.Contains("listener boom"));
    }

    [Fact]
    public void A_non_interactable_button_shows_the_disabled_tint_and_ignores_clicks()
    {
        var button = MakeButton();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        button.Interactable = false;
        ClickAt(150, 130);
        Assert.Equal(0, clicks);
        Assert.Equal(button.Colors.Disabled, button.TargetGraphic!.Tint);

        button.Interactable = true;
        var group = Canvas.Owner.AddComponent<CanvasGroup>();
        // The button's own flag is true again, yet a group above it that is not interactable still
        // blocks the click and brings the disabled tint.
        group.Interactable = false;
        ClickAt(150, 130);
        Assert.Equal(0, clicks);
        Assert.Equal(button.Colors.Disabled, button.TargetGraphic.Tint);

        group.Interactable = true;
        ClickAt(150, 130);
        Assert.Equal(1, clicks);
        // The pointer still rests on the button after the click, so the tint is the highlighted
        // one and not the normal one.
        Assert.Equal(button.Colors.Highlighted, button.TargetGraphic.Tint);
    }

    [Fact]
    public void The_tint_multiplies_the_graphic_colour_and_leaves_the_colour_itself_alone()
    {
        var button = MakeButton();
        var image = (Image)button.TargetGraphic!;
        image.Color = new ColorRgba(1, 0, 0, 0.7f);
        button.Interactable = false;
        Frames(1);
        Assert.Equal(new ColorRgba(1, 0, 0, 0.7f), image.Color);
        // Colour and tint are kept apart and multiplied only when the draw list is built, so a
        // colour set by game code survives a change of state.
        var drawn = Ui.BuildDrawList().Screen.Single().Commands.OfType<UiRectCommand>().First();
        Assert.Equal(image.Color * button.Colors.Disabled, drawn.Color);
    }

    [Fact]
    public void A_toggle_set_from_code_stays_silent_and_a_user_click_fires_it()
    {
        var toggle = UiFactory.CreateToggle("Kit1_red", Canvas.Transform, "red");
        toggle.RectTransform.Place(100, 100, 300, 60);
        var seen = new List<bool>();
        toggle.OnValueChanged.AddListener(seen.Add);
        var controller = new SceneObject("LevelLoader").AddComponent<Controller>();
        toggle.OnValueChanged.Bind(controller, nameof(Controller.checkCustom), toggle.Name);

        toggle.IsOn = true;
        Frames(1);
        // Setting IsOn updates the checkmark but calls neither listeners nor bindings, so code can
        // load a stored state without triggering its effects.
        Assert.Empty(seen);
        Assert.Empty(controller.Calls);
        Assert.True(toggle.Checkmark!.Enabled);

        ClickAt(120, 130);
        // The toggle was on, so the click turns it off and the listener gets false. The binding
        // gets the fixed name it was declared with, not the state.
        Assert.Equal([false], seen);
        Assert.Equal(["checkCustom(Kit1_red)"], controller.Calls);
        Assert.False(toggle.Checkmark.Enabled);

        // With notify set, a change from code reaches the listeners just as a click does.
        toggle.SetIsOn(true, notify: true);
        Assert.Equal([false, true], seen);
    }

    [Fact]
    public void A_non_interactable_toggle_ignores_clicks_and_tints_its_background()
    {
        var toggle = UiFactory.CreateToggle("Kit2_red", Canvas.Transform, "red");
        toggle.RectTransform.Place(100, 100, 300, 60);
        var background = toggle.Transform.Find("Background")!.Owner.GetComponent<Image>()!;
        Assert.Same(background, toggle.TargetGraphic);
        toggle.Interactable = false;
        // Only the base colour changes here; the disabled tint must neither overwrite its alpha
        // nor be lost through it.
        background.Color = background.Color.WithAlpha(0.2f);
        ClickAt(120, 130);
        Assert.False(toggle.IsOn);
        Assert.Equal(toggle.Colors.Disabled, background.Tint);
        Assert.Equal(0.2f, background.Color.A);
    }

    [Fact]
    public void A_toggle_value_binding_receives_the_new_state()
    {
        var controller = new SceneObject("MainMenu").AddComponent<Controller>();
        var toggle = UiFactory.CreateToggle("Mute", Canvas.Transform, "mute");
        toggle.RectTransform.Place(100, 100, 300, 60);
        // BindValue passes the toggle's current state, where Bind passes a fixed argument. The
        // toggle starts off, so two clicks give True and then False.
        toggle.OnValueChanged.BindValue(controller, nameof(Controller.setMute));
        ClickAt(120, 130);
        ClickAt(120, 130);
        Assert.Equal(["setMute(True)", "setMute(False)"], controller.Calls);
    }
}
