/*
 * Empties the input queues into the focused field once a frame: typed text, then pastes, then
 * keys. UiSystem calls Process after the pointer has been routed, so a press that drops the focus
 * counts first. The repeating key and its timer carry over between frames.
 */
using Zanvori.Engine.Core;

namespace Zanvori.Engine.UI;

/// <summary>Sends typed text, pastes and editing keys to the focused input field; held keys repeat.</summary>
internal sealed class UiKeyboardRouter
{
    public const float RepeatDelay = 0.5f;
    public const float RepeatInterval = 0.05f;

    private UiKey? repeating;
    private float repeatTimer;

    public void Process(UiInput input, InputField? focused)
    {
        // Taken before the focus check, so input that arrives without a usable field is dropped,
        // not kept for a later one.
        var typed = input.TakeTyped();
        var pastes = input.TakePastes();
        var keys = input.TakeKeyPresses();
        if (focused is null || !focused.IsAlive || !focused.IsInteractable())
        {
            repeating = null;
            return;
        }
        if (typed.Length > 0)
        {
            focused.Insert(typed);
        }
        foreach (var p in pastes)
        {
            focused.Insert(p);
        }
        foreach (var key in keys)
        {
            focused.HandleKey(key);
            if (Repeats(key))
            {
                repeating = key;
                repeatTimer = RepeatDelay;
            }
        }
        if (keys.Count == 0 && repeating is { } held)
        {
            if (!input.IsKeyHeld(held) || !focused.IsFocused)
            {
                repeating = null;
                return;
            }
            // Real time: menus stay usable while the game is paused.
            repeatTimer -= Time.UnscaledDeltaTime;
            // A long frame repeats several times: with 0.02 left, a frame of 0.1 gives -0.08, so
            // two calls bring the timer back to 0.02.
            while (repeatTimer <= 1e-6f && focused.IsFocused)
            {
                focused.HandleKey(held);
                repeatTimer += RepeatInterval;
            }
        }
    }

    public void Reset() => repeating = null;

    private static bool Repeats(UiKey key) => key is UiKey.Backspace or UiKey.Delete or UiKey.Left or UiKey.Right;
}
