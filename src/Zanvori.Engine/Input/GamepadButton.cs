namespace Zanvori.Engine.Input;

/// <summary>
/// Gamepad buttons by position, the same on every pad: the four face buttons are
/// named by compass point (South is A on one maker's pads, Cross on another's).
/// </summary>
public enum GamepadButton
{
    South,
    East,
    West,
    North,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
    LeftBumper,
    RightBumper,
    LeftTrigger,
    RightTrigger,
    Back,
    Guide,
    Start,
    LeftStick,
    RightStick,
}
