using System.Numerics;
using System.Text;

namespace Zanvori.Engine.UI;

/// <summary>
/// The pointer and keyboard as the UI sees them, fed each frame by the window backend
/// (or directly by tests). Positions are in reference-screen units: 1920 x 1080, Y down.
/// <para>
/// Button changes are queued and the UI takes at most one per frame, so a press and a
/// release that arrive in the same frame still reach the handlers one frame apart.
/// Typed text, key presses, pastes and the wheel are taken once, by the next frame.
/// </para>
/// </summary>
public sealed class UiInput
{
    private readonly Queue<bool> buttonChanges = new();
    private readonly StringBuilder typed = new();
    private readonly Queue<UiKey> keyPresses = new();
    private readonly Queue<string> pastes = new();
    private readonly HashSet<UiKey> heldKeys = [];
    private bool requestedHeld;

    public Vector2 PointerPosition { get; set; }

    /// <summary>The button state after every queued change.</summary>
    public bool PointerHeld => requestedHeld;

    /// <summary>Wheel turn gathered since the last frame (positive: away from the user).</summary>
    public float Wheel { get; private set; }

    public void MoveTo(Vector2 position) => PointerPosition = position;

    public void MoveTo(float x, float y) => PointerPosition = new Vector2(x, y);

    public void PointerDown() => SetPointerHeld(true);

    public void PointerUp() => SetPointerHeld(false);

    /// <summary>Queues a press or release when the state differs from the last one asked for.</summary>
    public void SetPointerHeld(bool held)
    {
        if (held == requestedHeld)
        {
            return;
        }
        requestedHeld = held;
        buttonChanges.Enqueue(held);
    }

    /// <summary>Press and release at a point (the click lands over the next two frames).</summary>
    public void Click(Vector2 position)
    {
        MoveTo(position);
        PointerDown();
        PointerUp();
    }

    public void AddWheel(float amount)
    {
        if (float.IsFinite(amount))
        {
            Wheel += amount;
        }
    }

    public void Type(string text) => typed.Append(text);

    public void Type(char c) => typed.Append(c);

    /// <summary>A key went down this frame (acted on once; held keys repeat while <see cref="SetKeyHeld"/> says so).</summary>
    public void PressKey(UiKey key) => keyPresses.Enqueue(key);

    public void SetKeyHeld(UiKey key, bool held)
    {
        if (held)
        {
            heldKeys.Add(key);
        }
        else
        {
            heldKeys.Remove(key);
        }
    }

    public bool IsKeyHeld(UiKey key) => heldKeys.Contains(key);

    /// <summary>Text pasted from the clipboard into the focused field.</summary>
    public void Paste(string text)
    {
        if (!string.IsNullOrEmpty(text))
        {
            pastes.Enqueue(text);
        }
    }

    internal bool TryTakeButtonChange(out bool down) => buttonChanges.TryDequeue(out down);

    internal string TakeTyped()
    {
        var s = typed.ToString();
        typed.Clear();
        return s;
    }

    internal List<UiKey> TakeKeyPresses()
    {
        var list = keyPresses.ToList();
        keyPresses.Clear();
        return list;
    }

    internal List<string> TakePastes()
    {
        var list = pastes.ToList();
        pastes.Clear();
        return list;
    }

    internal float TakeWheel()
    {
        var w = Wheel;
        Wheel = 0;
        return w;
    }

    internal void Clear()
    {
        buttonChanges.Clear();
        typed.Clear();
        keyPresses.Clear();
        pastes.Clear();
        heldKeys.Clear();
        requestedHeld = false;
        Wheel = 0;
        PointerPosition = default;
    }
}
