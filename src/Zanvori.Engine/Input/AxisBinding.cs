namespace Zanvori.Engine.Input;

/// <summary>
/// What drives one named axis: a key pair, a gamepad stick or trigger, and gamepad
/// buttons (a d-pad). The strongest of them wins each frame.
/// </summary>
public sealed record AxisBinding
{
    /// <summary>Keys that push toward -1 (e.g. "A", "Left").</summary>
    public List<string> NegativeKeys { get; init; } = [];

    /// <summary>Keys that push toward +1.</summary>
    public List<string> PositiveKeys { get; init; } = [];

    /// <summary>Which pad: 0 is the first connected pad, -1 any pad, null none.</summary>
    public int? Gamepad { get; init; }

    /// <summary>A gamepad axis name ("LeftX", "LeftY", "RightX", "RightY", "LeftTrigger", "RightTrigger").</summary>
    public string? GamepadAxis { get; init; }

    public bool InvertGamepadAxis { get; init; }

    public List<string> GamepadNegativeButtons { get; init; } = [];

    public List<string> GamepadPositiveButtons { get; init; } = [];

    /// <summary>Stick movement below this reads 0; above it the range is stretched back to 0..1.</summary>
    public float DeadZone { get; init; } = 0.2f;
}
