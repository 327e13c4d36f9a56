/*
 * Build creates three canvases with the same sorting order, and only the single-player one starts
 * shown. Joystick and JumpButton each place one control from a canvas, a corner and a signed x,
 * while the height above the bottom edge is fixed inside them. The x is positive from a left
 * corner and negative from a right one.
 */
using Zanvori.Engine.Core;
using static Zanvori.Game.Scenes.Hud.Hud;

namespace Zanvori.Game.Scenes.Hud;

/// <summary>
/// The on-screen controls: one joystick and jump button for a single player, and one set
/// per player for two players on one device (named after each player's tag).
/// </summary>
internal static class GamepadBuilder
{
    public const float JoystickSize = 320;
    public const float JumpSize = 250;
    public const string JumpSprite = "Sprites/Handle_Ridged_snes";

    public static void Build()
    {
        var single = Canvas("CanvasGamepad", HudBuilder.GamepadOrder);
        // The x is the centre, so margin plus half the size, 60 + 160 = 220, puts the joystick's
        // left edge 60 units from the screen's.
        Joystick("Fixed Joystick", single, BottomLeft, 60 + JoystickSize / 2f);
        JumpButton("Boton Jump", single, BottomRight, -70 - JumpSize / 2f, "joybutton_player1");

        var first = Canvas("CanvasGamepad player1", HudBuilder.GamepadOrder, shown: false);
        Joystick("Fixed Joystick player1", first, BottomLeft, 40 + JoystickSize / 2f);
        // Player 1 has both controls in the left half: joystick from 40 to 360, button from 430 to
        // 680. Player 2's mirror them from the right corner.
        JumpButton("Boton Jump player1", first, BottomLeft, 430 + JumpSize / 2f, "joybutton_player1");

        var second = Canvas("CanvasGamepad player2", HudBuilder.GamepadOrder, shown: false);
        Joystick("Fixed Joystick player2", second, BottomRight, -40 - JoystickSize / 2f);
        JumpButton("Boton Jump player2", second, BottomRight, -430 - JumpSize / 2f, "joybutton_player2");
    }

    private static void Joystick(string name, SceneObject canvas, System.Numerics.Vector2 anchor, float x)
    {
        var stick = Image(name, canvas, anchor, x, 60 + JoystickSize / 2f, JoystickSize, JoystickSize, new(1, 1, 1, 0.35f), "Sprites/joystick_background");
        Image("Handle", stick, Center, 0, 0, JoystickSize * 0.42f, JoystickSize * 0.42f, new(1, 1, 1, 0.85f), "Sprites/joystick_handle");
    }

    private static void JumpButton(string name, SceneObject canvas, System.Numerics.Vector2 anchor, float x, string tag)
    {
        var button = Image(name, canvas, anchor, x, 70 + JumpSize / 2f, JumpSize, JumpSize, new(1, 1, 1, 0.9f), JumpSprite);
        // The single-player button and player 1's button share a tag, so only their names and
        // canvases tell them apart.
        button.Tag = tag;
    }
}
