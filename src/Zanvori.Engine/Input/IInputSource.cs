using System.Numerics;

namespace Zanvori.Engine.Input;

/// <summary>
/// Where input comes from: the window's devices, or a script in tests and headless
/// runs. The input system polls it once at the start of every frame and reads
/// everything it needs right after, so the values stay the same for the whole frame.
/// </summary>
public interface IInputSource
{
    /// <summary>Takes this frame's snapshot of the devices.</summary>
    void Poll();

    bool IsKeyDown(Key key);

    bool IsGamepadConnected(int pad);

    /// <summary>Sticks -1..1 with up and right positive; triggers 0..1 (0 at rest).</summary>
    float GetGamepadAxis(int pad, GamepadAxis axis);

    bool IsGamepadButtonDown(int pad, GamepadButton button);

    /// <summary>In the game's reference resolution (1920 x 1080, origin top left).</summary>
    Vector2 MousePosition { get; }

    bool IsMouseButtonDown(MouseButton button);

    float MouseWheel => 0f;

    /// <summary>A value set directly for a named axis, bypassing the bindings (scripted input).</summary>
    float? GetAxisValue(string name) => null;

    /// <summary>A held state set directly for a named button, bypassing the bindings (scripted input).</summary>
    bool? GetButtonValue(string name) => null;

    /// <summary>The names this source sets directly, so their edges are tracked from the first frame.</summary>
    IEnumerable<string> DirectNames => [];
}
