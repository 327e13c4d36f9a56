/*
 * Checks that keys, gamepads and on-screen sticks drive the right PlayerMove, and that a stick
 * turns a push into signed values from -1 to 1. The constructor resets the world through PlayerRig
 * and keeps the scripted input, which a test writes before it runs frames. Where a test needs
 * both, sticks and buttons are built before the players, because the controller binds them while
 * it is being added.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Input;
using Zanvori.Engine.UI;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;
using static Zanvori.Game.Tests.Match.PlayerRig;

namespace Zanvori.Game.Tests.Match;

/// <summary>Which controls drive which player: keys, pads and the on-screen sticks.</summary>
public class PlayerControlsTests
{
    private readonly ScriptedInput input;

    public PlayerControlsTests() => input = Reset(MainMenu.TwoPlayers);

    [Theory]
    [InlineData("keys of player 1", 1)]
    [InlineData("keys of player 2", 2)]
    [InlineData("pad 1", 1)]
    [InlineData("pad 2", 2)]
    public void Each_player_moves_only_from_his_own_controls(string control, int driven)
    {
        var one = Player("player1", new Vector3(-4, FloorTop, 0));
        var two = Player("player2", new Vector3(4, FloorTop, 0));
        var starts = (one.Transform.Position, two.Transform.Position);
        switch (control)
        {
            case "keys of player 1": input.SetKey(Key.W, true); break;
            case "keys of player 2": input.SetKey(Key.Up, true); break;
            // Both pads are connected in either pad case, so the idle pad is present and could
            // move the wrong player if the indices were mixed up.
            case "pad 1": input.ConnectGamepad(0).ConnectGamepad(1).SetGamepadAxis(0, GamepadAxis.LeftY, 1f); break;
            default: input.ConnectGamepad(0).ConnectGamepad(1).SetGamepadAxis(1, GamepadAxis.LeftY, 1f); break;
        }

        Frames(20);

        var moved1 = one.Transform.Position.Z - starts.Item1.Z;
        var moved2 = two.Transform.Position.Z - starts.Item2.Z;
        // Twenty frames are a third of a second, about 3.2 units at the running speed of 9.5, so 1
        // unit is a clear move while the other player must stay within a thousandth.
        Assert.True(driven == 1 ? moved1 > 1f && MathF.Abs(moved2) < 1e-3f : moved2 > 1f && MathF.Abs(moved1) < 1e-3f,
            $"{control}: player 1 moved {moved1}, player 2 moved {moved2}");
    }

    [Fact]
    public void Two_players_on_one_device_bind_their_own_stick_and_button()
    {
        // ToArray builds the pairs now; a lazy Select would create them only when read, after the
        // players had looked for them.
        var sticks = new[] { "player1", "player2" }.Select(tag =>
            (Stick: Stick("Fixed Joystick " + tag), Button: new SceneObject("Boton Jump " + tag) { Tag = "joybutton_" + tag }.AddComponent<JoyButton>())).ToArray();
        // A stick without a player suffix is a decoy here: neither player may bind it while his
        // own exists.
        Stick("Fixed Joystick");

        var one = Player("player1", new Vector3(-4, FloorTop, 0));
        var two = Player("player2", new Vector3(4, FloorTop, 0));

        // No frame has run yet, so these bindings must already be made when Player returns.
        Assert.Same(sticks[0].Stick, one.joystick);
        Assert.Same(sticks[0].Button, one.joybutton);
        Assert.Same(sticks[1].Stick, two.joystick);
        Assert.Same(sticks[1].Button, two.joybutton);
    }

    [Fact]
    public void The_on_screen_stick_moves_its_player()
    {
        MainMenu.kindOfGame = MainMenu.Training;
        var stick = Stick("Fixed Joystick");
        var move = Player("player1", new Vector3(0, FloorTop, 0));
        var centre = RectTransform.Of(stick.Owner).ScreenRect.Center;

        stick.PushTo(centre + new Vector2(500, 0));
        Frames(2);

        Assert.Equal(1f, stick.Horizontal, 3);
        // The controller multiplies the stick by 1.5, so a stick held at its limit of 1 gives 1.5.
        Assert.Equal(1.5f, move.horizontalMove, 3);
        Assert.True(move.playerIsMovingFast);

        stick.OnPointerUp(new PointerEventData());
        Frames(1);
        Assert.False(move.playerIsMoving);
    }

    [Theory]
    [InlineData(0f, -80f, 0f, 0.5f)]
    [InlineData(80f, 0f, 0.5f, 0f)]
    [InlineData(-400f, 0f, -1f, 0f)]
    public void The_stick_reads_its_push_up_and_right_positive_within_its_radius(float dx, float dy, float h, float v)
    {
        var stick = Stick("Fixed Joystick");
        var centre = RectTransform.Of(stick.Owner).ScreenRect.Center;

        stick.PushTo(centre + new Vector2(dx, dy));

        // The radius is 160, half of the 320 rectangle: 80 / 160 gives 0.5, and -400 / 160 = -2.5
        // is held at -1. Screen y grows downwards, so a dy of -80 must read as +0.5.
        Assert.Equal(h, stick.Horizontal, 3);
        Assert.Equal(v, stick.Vertical, 3);
    }

    private static PlayerJoystick Stick(string name)
    {
        var canvas = UiFactory.CreateCanvas("Canvas " + name);
        var rect = UiFactory.CreateRect(name, canvas.Transform);
        rect.Place(100, 700, 320, 320);
        // The handle is created before the component is added, so the stick can find it by name
        // from the start.
        UiFactory.CreateRect(PlayerJoystick.HandleName, rect.Transform).Place(0, 0, 120, 120);
        return rect.Owner.AddComponent<PlayerJoystick>();
    }
}
