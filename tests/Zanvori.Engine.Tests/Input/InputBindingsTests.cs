using Zanvori.Engine.Core;
using Zanvori.Engine.Hosting;
using Zanvori.Engine.Input;
using Zanvori.Engine.Raylib.Input;
using static Zanvori.Engine.Input.InputNames;

namespace Zanvori.Engine.Tests.Input;

public class InputBindingsTests
{
    public InputBindingsTests()
    {
        World.Reset();
        World.ThrowOnComponentErrors = true;
    }

    [Fact]
    public void Defaults_bind_every_name_the_game_reads_and_are_valid()
    {
        var b = InputBindings.Default;

        Assert.Equal([HorizontalPlayer1, VerticalPlayer1, HorizontalPlayer2, VerticalPlayer2], b.Axes.Keys);
        Assert.Equal([JumpPlayer1, JumpPlayer2, StartButton, FireSkill1, FireSkill2, FireSkill3], b.Buttons.Keys);
        Assert.Empty(b.Validate());
    }

    [Fact]
    public void Bindings_survive_a_round_trip_through_json()
    {
        var json = InputBindings.Default.ToJson();
        var back = InputBindings.FromJson(json);

        Assert.Equal(json, back.ToJson());
        Assert.Contains("\"negativeKeys\"", json);
    }

    [Fact]
    public void Settings_replace_only_the_names_they_give()
    {
        var b = InputBindings.Load("""
            {
              // player 1 jumps with J instead of Space
              "buttons": { "Jump_player1": { "keys": ["j"] } },
            }
            """, out var problems);

        Assert.Empty(problems);
        Assert.Equal(["J"], b.Buttons[JumpPlayer1].Keys);
        Assert.Null(b.Buttons[JumpPlayer1].Gamepad);
        Assert.Equal(InputBindings.Default.Buttons[JumpPlayer2].Keys, b.Buttons[JumpPlayer2].Keys);
        Assert.Equal(4, b.Axes.Count);
    }

    [Fact]
    public void A_bad_key_name_is_reported_where_it_is_and_only_that_key_is_dropped()
    {
        var b = InputBindings.Load("""
            { "axes": { "Horizontal_player1": { "negativeKeys": ["A", "Lft"], "positiveKeys": ["D"], "gamepad": 9, "gamepadAxis": "Wheel" } } }
            """, out var problems);

        Assert.Equal(3, problems.Count);
        Assert.StartsWith("input.axes.Horizontal_player1.negativeKeys: unknown key \"Lft\" (known: A, B,", problems[0]);
        Assert.Contains("gamepad 9 is out of range", problems[1]);
        Assert.StartsWith("input.axes.Horizontal_player1.gamepadAxis: unknown gamepad axis \"Wheel\"", problems[2]);
        Assert.Equal(["A"], b.Axes[HorizontalPlayer1].NegativeKeys);
        Assert.Equal(["D"], b.Axes[HorizontalPlayer1].PositiveKeys);
    }

    [Theory]
    [InlineData("{ \"buttons\": ")]
    [InlineData("{ \"buttons\": { \"Jump_player1\": { \"keys\": 5 } } }")]
    [InlineData("[1, 2]")]
    public void Unreadable_settings_give_the_defaults_and_say_why(string json)
    {
        var b = InputBindings.Load(json, out var problems);

        Assert.StartsWith("input: the settings could not be read", Assert.Single(problems));
        Assert.Equal(InputBindings.Default.ToJson(), b.ToJson());
    }

    [Theory]
    [InlineData("space", Key.Space)]
    [InlineData("RightControl", Key.RightControl)]
    [InlineData("1", Key.One)]
    [InlineData(" w ", Key.W)]
    public void Key_names_are_read_leniently(string name, Key expected)
    {
        Assert.True(InputBindings.TryParseKey(name, out var key));
        Assert.Equal(expected, key);
    }

    [Theory]
    [InlineData("None")]
    [InlineData("12")]
    [InlineData("-1")]
    [InlineData("")]
    public void Numbers_and_none_are_not_key_names(string name) => Assert.False(InputBindings.TryParseKey(name, out _));

    [Fact]
    public void Configured_bindings_take_effect_and_problems_are_logged()
    {
        var logged = new List<string>();
        void Listen(string line) => logged.Add(line);
        Log.LineWritten += Listen;
        try
        {
            var script = ScriptedInput.Install();
            var problems = Engine.Input.Input.Configure(new InputBindings
            {
                Buttons = new() { [JumpPlayer1] = new ButtonBinding { Keys = ["K", "Nope"] } },
            });
            script.SetKey(Key.K, true);
            HeadlessHost.Run(1);

            Assert.True(Engine.Input.Input.GetButtonDown(JumpPlayer1));
            Assert.Single(problems);
            Assert.Contains(problems[0], logged);
        }
        finally
        {
            Log.LineWritten -= Listen;
        }
    }

    [Fact]
    public void Settings_json_configures_input_and_a_broken_section_keeps_the_defaults()
    {
        var script = ScriptedInput.Install();

        Assert.Empty(Engine.Input.Input.ConfigureFromJson("""{ "buttons": { "start_button": { "keys": ["F1"] } } }"""));
        script.SetKey(Key.F1, true);
        HeadlessHost.Run(1);
        Assert.True(Engine.Input.Input.GetButtonDown(StartButton));

        Assert.Single(Engine.Input.Input.ConfigureFromJson("{ not json"));
        Assert.Equal(["Escape", "P", "Enter"], Engine.Input.Input.Bindings.Buttons[StartButton].Keys);
    }

    [Fact]
    public void Every_key_gamepad_button_and_axis_has_a_device_counterpart()
    {
        foreach (var k in Enum.GetValues<Key>().Where(k => k != Key.None))
        {
            Assert.NotEqual(Raylib_cs.KeyboardKey.Null, RaylibKeys.ToRaylib(k));
        }
        Assert.Equal(Enum.GetValues<GamepadButton>().Length, Enum.GetValues<GamepadButton>().Select(RaylibKeys.ToRaylib).Distinct().Count());
        Assert.DoesNotContain(Raylib_cs.GamepadButton.Unknown, Enum.GetValues<GamepadButton>().Select(RaylibKeys.ToRaylib));
        Assert.Equal(Enum.GetValues<GamepadAxis>().Length, Enum.GetValues<GamepadAxis>().Select(RaylibKeys.ToRaylib).Distinct().Count());
    }
}
