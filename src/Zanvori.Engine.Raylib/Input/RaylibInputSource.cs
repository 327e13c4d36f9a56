using System.Numerics;
using Zanvori.Engine.Input;
using Zanvori.Engine.Raylib.Window;
using RL = Raylib_cs.Raylib;

namespace Zanvori.Engine.Raylib.Input;

/// <summary>
/// The window's keyboard, mouse and gamepads. Raylib refreshes device state once per
/// displayed frame, so every game frame run for one display refresh reads the same
/// state and a press shows as down in the first of them only.
/// </summary>
public sealed class RaylibInputSource : IInputSource
{
    private WindowContext? context;

    internal void Attach(WindowContext windowContext) => context = windowContext;

    public Vector2 MousePosition
    {
        get
        {
            var m = RL.GetMousePosition();
            if (context is null || context.ViewportWidth <= 0 || context.ViewportHeight <= 0)
            {
                return m;
            }
            // Window pixels to the game's reference layout inside the letterboxed viewport.
            return new Vector2(
                (m.X - context.ViewportX) * WindowContext.ReferenceWidth / context.ViewportWidth,
                (m.Y - context.ViewportY) * WindowContext.ReferenceHeight / context.ViewportHeight);
        }
    }

    public float MouseWheel => RL.GetMouseWheelMove();

    public void Poll()
    {
    }

    public bool IsKeyDown(Key key) => key != Key.None && RL.IsKeyDown(RaylibKeys.ToRaylib(key));

    public bool IsGamepadConnected(int pad) => RL.IsGamepadAvailable(pad);

    public float GetGamepadAxis(int pad, GamepadAxis axis)
    {
        if (!RL.IsGamepadAvailable(pad))
        {
            return 0f;
        }
        var v = RL.GetGamepadAxisMovement(pad, RaylibKeys.ToRaylib(axis));
        return axis switch
        {
            // Raylib's sticks read down as positive; the engine's read up as positive.
            GamepadAxis.LeftY or GamepadAxis.RightY => -v,
            // Raylib's triggers rest at -1; the engine's at 0.
            GamepadAxis.LeftTrigger or GamepadAxis.RightTrigger => Math.Clamp((v + 1f) / 2f, 0f, 1f),
            _ => v,
        };
    }

    public bool IsGamepadButtonDown(int pad, GamepadButton button) =>
        RL.IsGamepadAvailable(pad) && RL.IsGamepadButtonDown(pad, RaylibKeys.ToRaylib(button));

    public bool IsMouseButtonDown(MouseButton button) => RL.IsMouseButtonDown(RaylibKeys.ToRaylib(button));
}
