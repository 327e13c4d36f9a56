namespace Zanvori.Engine.Input;

/// <summary>What holds one named button: any of its keys or gamepad buttons.</summary>
public sealed record ButtonBinding
{
    public List<string> Keys { get; init; } = [];

    /// <summary>Which pad: 0 is the first connected pad, -1 any pad, null none.</summary>
    public int? Gamepad { get; init; }

    /// <summary>Gamepad button names ("South", "Start", "DpadUp"...).</summary>
    public List<string> GamepadButtons { get; init; } = [];
}
