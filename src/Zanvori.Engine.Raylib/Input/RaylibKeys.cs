/*
 * Translates the engine's keys, buttons and axes into raylib's values for RaylibInputSource. Keys
 * go through an array filled once, when the class is first used; the other devices go through
 * switches with a fallback for unlisted values.
 */
using Zanvori.Engine.Input;
using RlAxis = Raylib_cs.GamepadAxis;
using RlButton = Raylib_cs.GamepadButton;
using RlKey = Raylib_cs.KeyboardKey;
using RlMouse = Raylib_cs.MouseButton;

namespace Zanvori.Engine.Raylib.Input;

/// <summary>The engine's device names to raylib's.</summary>
public static class RaylibKeys
{
    // The engine's key names are raylib's own, so the table is built by name.
    private static readonly RlKey[] Keys = Enum.GetValues<Key>()
        .Select(k => k == Key.None ? RlKey.Null : Enum.Parse<RlKey>(k.ToString()))
        .ToArray();

    /// <summary>
    /// The key's number is the index into a table sorted by value, so this holds only while Key
    /// runs from 0 without gaps or duplicates. A number outside the table gives Null instead of an
    /// exception.
    /// </summary>
    public static RlKey ToRaylib(Key key) => (int)key >= 0 && (int)key < Keys.Length ? Keys[(int)key] : RlKey.Null;

    /// <summary>
    /// Face buttons map by position, so South is the lower one of the right-hand group. Raylib
    /// numbers the shoulder pairs: 1 is the bumper, 2 the trigger.
    /// </summary>
    public static RlButton ToRaylib(GamepadButton button) => button switch
    {
        GamepadButton.South => RlButton.RightFaceDown,
        GamepadButton.East => RlButton.RightFaceRight,
        GamepadButton.West => RlButton.RightFaceLeft,
        GamepadButton.North => RlButton.RightFaceUp,
        GamepadButton.DpadUp => RlButton.LeftFaceUp,
        GamepadButton.DpadDown => RlButton.LeftFaceDown,
        GamepadButton.DpadLeft => RlButton.LeftFaceLeft,
        GamepadButton.DpadRight => RlButton.LeftFaceRight,
        GamepadButton.LeftBumper => RlButton.LeftTrigger1,
        GamepadButton.RightBumper => RlButton.RightTrigger1,
        GamepadButton.LeftTrigger => RlButton.LeftTrigger2,
        GamepadButton.RightTrigger => RlButton.RightTrigger2,
        GamepadButton.Back => RlButton.MiddleLeft,
        GamepadButton.Guide => RlButton.Middle,
        GamepadButton.Start => RlButton.MiddleRight,
        GamepadButton.LeftStick => RlButton.LeftThumb,
        GamepadButton.RightStick => RlButton.RightThumb,
        _ => RlButton.Unknown,
    };

    /// <summary>
    /// Maps names only; GetGamepadAxis adjusts sign and range. RightTrigger is reached through the
    /// default arm, so a new axis needs an arm of its own or it would read the right trigger.
    /// </summary>
    public static RlAxis ToRaylib(GamepadAxis axis) => axis switch
    {
        GamepadAxis.LeftX => RlAxis.LeftX,
        GamepadAxis.LeftY => RlAxis.LeftY,
        GamepadAxis.RightX => RlAxis.RightX,
        GamepadAxis.RightY => RlAxis.RightY,
        GamepadAxis.LeftTrigger => RlAxis.LeftTrigger,
        _ => RlAxis.RightTrigger,
    };

    /// <summary>
    /// Left has no arm of its own: it shares the default with unlisted buttons.
    /// </summary>
    public static RlMouse ToRaylib(MouseButton button) => button switch
    {
        MouseButton.Right => RlMouse.Right,
        MouseButton.Middle => RlMouse.Middle,
        _ => RlMouse.Left,
    };
}
