/*
 * Polls raylib's mouse, keyboard and clipboard and pushes what it finds into UiInput;
 * UiBackendModule calls Read before each game frame. The pointer moves first, so a press in the
 * same call is queued after the new position.
 */
using System.Numerics;
using Raylib_cs;
using Zanvori.Engine.Raylib.Window;
using Zanvori.Engine.UI;
using RL = Raylib_cs.Raylib;

namespace Zanvori.Engine.Raylib.UI;

/// <summary>Copies the mouse and keyboard into the UI's input feed, in reference-screen units.</summary>
internal static class UiInputReader
{
    /// <summary>
    /// Both Enter keys map to one UiKey, so a UiKey can have several physical keys.
    /// </summary>
    private static readonly (KeyboardKey Key, UiKey UiKey)[] keys =
    [
        (KeyboardKey.Backspace, UiKey.Backspace),
        (KeyboardKey.Delete, UiKey.Delete),
        (KeyboardKey.Left, UiKey.Left),
        (KeyboardKey.Right, UiKey.Right),
        (KeyboardKey.Home, UiKey.Home),
        (KeyboardKey.End, UiKey.End),
        (KeyboardKey.Enter, UiKey.Enter),
        (KeyboardKey.KpEnter, UiKey.Enter),
        (KeyboardKey.Escape, UiKey.Escape),
    ];

    public static void Read(UiInput input, WindowContext context)
    {
        input.MoveTo(ToReference(RL.GetMousePosition(), context));
        // Both edges in one frame (a quick tap) are queued in order; the UI spreads them over two frames.
        if (RL.IsMouseButtonPressed(MouseButton.Left))
        {
            input.PointerDown();
        }
        if (RL.IsMouseButtonReleased(MouseButton.Left))
        {
            input.PointerUp();
        }
        input.SetPointerHeld(RL.IsMouseButtonDown(MouseButton.Left));
        input.AddWheel(RL.GetMouseWheelMove());

        // Empties raylib's queue of typed characters, which answers 0 when nothing is left.
        for (var c = RL.GetCharPressed(); c != 0; c = RL.GetCharPressed())
        {
            // Surrogates and values above 0x10FFFF are dropped because ConvertFromUtf32 throws on
            // them.
            if (c is > 0 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF))
            {
                input.Type(char.ConvertFromUtf32(c));
            }
        }
        foreach (var (key, uiKey) in keys)
        {
            if (RL.IsKeyPressed(key))
            {
                input.PressKey(uiKey);
            }
        }
        // Each UiKey is set once, from all its keys together; setting it per row would let a
        // released keypad Enter clear a held main Enter.
        foreach (var uiKey in keys.Select(k => k.UiKey).Distinct())
        {
            input.SetKeyHeld(uiKey, keys.Any(k => k.UiKey == uiKey && RL.IsKeyDown(k.Key)));
        }
        var control = RL.IsKeyDown(KeyboardKey.LeftControl) || RL.IsKeyDown(KeyboardKey.RightControl)
            || RL.IsKeyDown(KeyboardKey.LeftSuper) || RL.IsKeyDown(KeyboardKey.RightSuper);
        if (control && RL.IsKeyPressed(KeyboardKey.V))
        {
            input.Paste(RL.GetClipboardText_() ?? "");
        }
    }

    public static Vector2 ToReference(Vector2 windowPixel, WindowContext context)
    {
        // A context that has not been laid out has a zero-sized viewport, which must not be
        // divided by.
        if (context.ViewportWidth <= 0 || context.ViewportHeight <= 0)
        {
            return windowPixel;
        }
        // With a 1280 x 720 viewport at (0, 40), window pixel (640, 400) becomes (960, 540).
        // Points on the letterbox bars fall outside the reference screen: y 20 gives -30.
        return new Vector2(
            (windowPixel.X - context.ViewportX) * WindowContext.ReferenceWidth / context.ViewportWidth,
            (windowPixel.Y - context.ViewportY) * WindowContext.ReferenceHeight / context.ViewportHeight);
    }
}
