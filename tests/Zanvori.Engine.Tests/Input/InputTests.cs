/*
 * Checks how the input layer turns key, mouse, gamepad and on-screen state into named buttons and
 * axes. A test changes the scripted source or sets a virtual value, runs a headless frame so the
 * change is sampled, then reads the static Input class. Edges last for a single frame, so the
 * number of Frame calls between a change and a read is part of what is tested. The world and Input
 * are static state, which the constructor resets before every test.
 */
using Zanvori.Engine.Core;
using Zanvori.Engine.Hosting;
using Zanvori.Engine.Input;
using static Zanvori.Engine.Input.InputNames;

namespace Zanvori.Engine.Tests.Input;

public class InputTests
{
    private readonly ScriptedInput script;

    public InputTests()
    {
        // The reset comes before the install because it also clears Input.Source; in the other
        // order the tests would run with no source.
        World.Reset();
        // Makes an exception inside a component, such as Reader, surface in the test.
        World.ThrowOnComponentErrors = true;
        script = ScriptedInput.Install();
    }

    /// <summary>
    /// Scripted changes become visible to Input through a frame, so tests call this between setting
    /// a state and reading it.
    /// </summary>
    private static void Frame() => HeadlessHost.Run(1);

    /// <summary>
    /// Takes the three states together, so an assertion also catches a wrong combination. A press
    /// reads (true, true, false), a hold (false, true, false) and the release frame (false, false,
    /// true).
    /// </summary>
    private static (bool Down, bool Held, bool Up) Read(string button) =>
        (Engine.Input.Input.GetButtonDown(button), Engine.Input.Input.GetButton(button), Engine.Input.Input.GetButtonUp(button));

    [Fact]
    public void A_held_button_is_down_for_one_frame_held_throughout_and_up_for_one_frame()
    {
        script.SetKey(Key.Space, true);
        Frame();
        Assert.Equal((true, true, false), Read(JumpPlayer1));
        Frame();
        Assert.Equal((false, true, false), Read(JumpPlayer1));

        script.SetKey(Key.Space, false);
        Frame();
        Assert.Equal((false, false, true), Read(JumpPlayer1));
        Frame();
        Assert.Equal((false, false, false), Read(JumpPlayer1));
    }

    [Fact]
    public void Edges_are_the_same_for_every_reader_of_the_frame()
    {
        // Both components append to this one list during the same frame. If reading the edge
        // consumed it, the second entry would be false.
        var reads = new List<bool>();
        new SceneObject("first").AddComponent<Reader>(r => r.Reads = reads);
        new SceneObject("second").AddComponent<Reader>(r => r.Reads = reads);

        script.Tap(StartButton);
        Frame();

        Assert.Equal([true, true], reads);
    }

    [Fact]
    public void A_tap_of_one_frame_gives_down_then_up()
    {
        // Tap needs no matching release: the button counts as held in the first frame and is let
        // go in the second.
        script.Tap(FireSkill2);
        Frame();
        Assert.Equal((true, true, false), Read(FireSkill2));
        Frame();
        Assert.Equal((false, false, true), Read(FireSkill2));
    }

    /// <summary>
    /// Opposite keys cancel, so A with D gives 0. Diagonals are not normalised: W with D gives 1 on
    /// both axes rather than about 0.707.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.D }, 1f, 0f)]
    [InlineData(new[] { Key.A }, -1f, 0f)]
    [InlineData(new[] { Key.A, Key.D }, 0f, 0f)]
    [InlineData(new[] { Key.W, Key.D }, 1f, 1f)]
    [InlineData(new[] { Key.S }, 0f, -1f)]
    public void Keys_drive_player_one_axes(Key[] keys, float horizontal, float vertical)
    {
        foreach (var k in keys)
        {
            script.SetKey(k, true);
        }
        Frame();

        Assert.Equal(horizontal, Engine.Input.Input.GetAxis(HorizontalPlayer1));
        Assert.Equal(vertical, Engine.Input.Input.GetAxis(VerticalPlayer1));
    }

    [Fact]
    public void Two_players_on_one_keyboard_do_not_interfere()
    {
        // Player 1 runs right and jumps while player 2 runs left and up.
        script.SetKey(Key.D, true).SetKey(Key.Space, true).SetKey(Key.Left, true).SetKey(Key.Up, true);
        Frame();

        Assert.Equal(1f, Engine.Input.Input.GetAxis(HorizontalPlayer1));
        Assert.Equal(0f, Engine.Input.Input.GetAxis(VerticalPlayer1));
        Assert.True(Engine.Input.Input.GetButtonDown(JumpPlayer1));
        Assert.Equal(-1f, Engine.Input.Input.GetAxis(HorizontalPlayer2));
        Assert.Equal(1f, Engine.Input.Input.GetAxis(VerticalPlayer2));
        Assert.False(Engine.Input.Input.GetButton(JumpPlayer2));

        // Space is still held from the first frame, so player 1 now reads held without a new down
        // edge, while the fresh key gives player 2 his own.
        script.SetKey(Key.RightControl, true);
        Frame();
        Assert.True(Engine.Input.Input.GetButtonDown(JumpPlayer2));
        Assert.False(Engine.Input.Input.GetButtonDown(JumpPlayer1));
        Assert.True(Engine.Input.Input.GetButton(JumpPlayer1));
    }

    [Fact]
    public void No_default_key_is_bound_to_two_players()
    {
        var b = InputBindings.Default;
        string[] p1 = [HorizontalPlayer1, VerticalPlayer1, JumpPlayer1];
        string[] p2 = [HorizontalPlayer2, VerticalPlayer2, JumpPlayer2];

        // Compares the keys themselves, so one key shared by an axis of one player and a button of
        // the other is caught too.
        Assert.Empty(KeysOf(b, p1).Intersect(KeysOf(b, p2)));
    }

    /// <summary>
    /// A name found among the axes yields its negative and positive keys together; other names are
    /// looked up as buttons.
    /// </summary>
    private static IEnumerable<string> KeysOf(InputBindings b, string[] names) =>
        names.SelectMany(n => b.Axes.TryGetValue(n, out var a) ? a.NegativeKeys.Concat(a.PositiveKeys) : b.Buttons[n].Keys);

    [Fact]
    public void Each_player_reads_his_own_gamepad_by_connection_order()
    {
        // Pads in slots 1 and 3: the first connected is player 1's, the second player 2's.
        script.ConnectGamepad(1).ConnectGamepad(3)
            .SetGamepadAxis(1, GamepadAxis.LeftX, 0.6f)
            .SetGamepadAxis(3, GamepadAxis.LeftY, -1f)
            .SetGamepadButton(3, GamepadButton.South, true);
        Frame();

        Assert.Equal(0.5f, Engine.Input.Input.GetAxis(HorizontalPlayer1), 3); // 0.6 past a 0.2 dead zone
        Assert.Equal(0f, Engine.Input.Input.GetAxis(HorizontalPlayer2));
        // Full deflection survives the dead zone, (1 - 0.2) / 0.8 = 1, and keeps its sign.
        Assert.Equal(-1f, Engine.Input.Input.GetAxis(VerticalPlayer2));
        Assert.True(Engine.Input.Input.GetButtonDown(JumpPlayer2));
        Assert.False(Engine.Input.Input.GetButton(JumpPlayer1));
    }

    /// <summary>
    /// The pad in slot 1 is the second one connected, so this passes only if Start is not tied to
    /// the first player's pad.
    /// </summary>
    [Fact]
    public void Start_is_read_from_any_gamepad()
    {
        script.ConnectGamepad(0).ConnectGamepad(1).SetGamepadButton(1, GamepadButton.Start, true);
        Frame();

        Assert.True(Engine.Input.Input.GetButtonDown(StartButton));
    }

    /// <summary>
    /// The output is (|raw| - 0.2) / 0.8 with the sign of raw, held within -1 to 1. So 0.2 gives
    /// exactly 0, 0.6 gives 0.5, and 1.5 would give 1.625 but is cut to 1.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f)]
    [InlineData(0.2f, 0f)]
    [InlineData(0.6f, 0.5f)]
    [InlineData(-1f, -1f)]
    [InlineData(1.5f, 1f)]
    public void Stick_dead_zone_is_cut_and_the_rest_stretched(float raw, float expected)
    {
        script.ConnectGamepad(0).SetGamepadAxis(0, GamepadAxis.LeftX, raw);
        Frame();

        Assert.Equal(expected, Engine.Input.Input.GetAxis(HorizontalPlayer1), 3);
    }

    [Fact]
    public void On_screen_stick_merges_with_the_keyboard_by_largest_magnitude()
    {
        Engine.Input.Input.SetVirtualAxis(HorizontalPlayer1, -0.4f);
        Frame();
        // The virtual value skips the stick's dead zone, which would have turned 0.4 into 0.25.
        Assert.Equal(-0.4f, Engine.Input.Input.GetAxis(HorizontalPlayer1), 4);

        script.SetKey(Key.D, true);
        Frame();
        // The virtual -0.4 is still set here. Adding the two would give 0.6; the larger magnitude
        // wins, so the result is the key's full 1.
        Assert.Equal(1f, Engine.Input.Input.GetAxis(HorizontalPlayer1));

        script.SetKey(Key.D, false);
        // A virtual axis keeps its value across frames until it is set again, so it must be zeroed
        // along with the key to return to rest.
        Engine.Input.Input.SetVirtualAxis(HorizontalPlayer1, 0f);
        Frame();
        Assert.Equal(0f, Engine.Input.Input.GetAxis(HorizontalPlayer1));
    }

    [Fact]
    public void On_screen_button_pressed_and_released_between_frames_still_gives_one_down_and_one_up()
    {
        // Both calls fall before the same frame. The press has to be remembered until that frame
        // samples it, or a quick touch would be lost; the release then shows one frame later.
        Engine.Input.Input.SetVirtualButton(JumpPlayer1, true);
        Engine.Input.Input.SetVirtualButton(JumpPlayer1, false);
        Frame();
        Assert.Equal((true, true, false), Read(JumpPlayer1));
        Frame();
        Assert.Equal((false, false, true), Read(JumpPlayer1));
    }

    [Fact]
    public void A_virtual_button_held_with_its_key_goes_up_only_when_both_let_go()
    {
        Engine.Input.Input.SetVirtualButton(JumpPlayer1, true);
        script.SetKey(Key.Space, true);
        Frame();
        // Space still holds the button, so dropping the virtual half must produce no up edge.
        Engine.Input.Input.SetVirtualButton(JumpPlayer1, false);
        Frame();
        Assert.Equal((false, true, false), Read(JumpPlayer1));
        script.SetKey(Key.Space, false);
        Frame();
        Assert.Equal((false, false, true), Read(JumpPlayer1));
    }

    [Fact]
    public void Scripted_axis_values_bypass_the_bindings_and_are_clamped()
    {
        // 0.25 arrives unchanged, where the stick's dead zone would have made it 0.0625. The range
        // still applies, so -7 becomes -1.
        script.SetAxis(HorizontalPlayer2, 0.25f).SetAxis(VerticalPlayer2, -7f);
        Frame();

        Assert.Equal(0.25f, Engine.Input.Input.GetAxis(HorizontalPlayer2));
        Assert.Equal(-1f, Engine.Input.Input.GetAxis(VerticalPlayer2));
    }

    [Fact]
    public void Raw_keys_and_mouse_report_edges_too()
    {
        script.SetKey(Key.F3, true).SetMouseButton(MouseButton.Left, true);
        script.MousePosition = new System.Numerics.Vector2(960, 540);
        Frame();

        Assert.True(Engine.Input.Input.GetKeyDown(Key.F3));
        Assert.True(Engine.Input.Input.AnyKeyDown);
        Assert.True(Engine.Input.Input.GetMouseButtonDown(MouseButton.Left));
        Assert.Equal(new System.Numerics.Vector2(960, 540), Engine.Input.Input.MousePosition);

        script.SetKey(Key.F3, false);
        Frame();
        Assert.True(Engine.Input.Input.GetKeyUp(Key.F3));
        // A frame with only a release in it does not count as a key going down.
        Assert.False(Engine.Input.Input.AnyKeyDown);
    }

    [Fact]
    public void Unbound_names_read_at_rest_and_a_reset_forgets_source_and_virtual_values()
    {
        // No frame has run yet in this test, and the names have no binding; both reads return the
        // rest value instead of throwing.
        Assert.Equal(0f, Engine.Input.Input.GetAxis("Horizontal_player9"));
        Assert.False(Engine.Input.Input.GetButton("Jump_player9"));

        Engine.Input.Input.SetVirtualAxis(HorizontalPlayer1, 1f);
        // Drops the script installed by the constructor as well as the virtual axis, so the next
        // frame runs without a source.
        World.Reset();
        Frame();

        Assert.Null(Engine.Input.Input.Source);
        Assert.Equal(0f, Engine.Input.Input.GetAxis(HorizontalPlayer1));
    }

    private sealed class Reader : Component
    {
        /// <summary>
        /// The tests replace this list with a shared one while the component is being added, before
        /// its first Update.
        /// </summary>
        public List<bool> Reads { get; set; } = [];

        protected internal override void Update() => Reads.Add(Engine.Input.Input.GetButtonDown(StartButton));
    }
}
