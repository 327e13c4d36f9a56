using System.Numerics;

namespace Zanvori.Engine.Input;

/// <summary>
/// Input set by code, for tests and headless runs. Set raw keys and pads to go
/// through the bindings, or set named axes and buttons directly. Values stay until
/// changed, except taps, which hold for exactly one frame.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly HashSet<Key> keys = [];
    private readonly HashSet<Key> keyTaps = [];
    private readonly HashSet<Key> keyTapsThisFrame = [];
    private readonly Dictionary<string, float> axes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, bool> buttons = new(StringComparer.Ordinal);
    private readonly HashSet<string> taps = new(StringComparer.Ordinal);
    private readonly HashSet<string> tapsThisFrame = new(StringComparer.Ordinal);
    private readonly bool[] padsConnected = new bool[InputBindings.MaxGamepads];
    private readonly Dictionary<(int, GamepadAxis), float> padAxes = [];
    private readonly HashSet<(int, GamepadButton)> padButtons = [];
    private readonly HashSet<MouseButton> mouse = [];

    public Vector2 MousePosition { get; set; }

    public float MouseWheel { get; set; }

    public IEnumerable<string> DirectNames => axes.Keys.Concat(buttons.Keys).Concat(taps).Concat(tapsThisFrame);

    /// <summary>Makes this the source of <see cref="Input"/> and answers it.</summary>
    public static ScriptedInput Install()
    {
        var s = new ScriptedInput();
        Input.Source = s;
        return s;
    }

    public ScriptedInput SetKey(Key key, bool down)
    {
        if (down)
        {
            keys.Add(key);
        }
        else
        {
            keys.Remove(key);
        }
        return this;
    }

    /// <summary>The key is down for the next frame only.</summary>
    public ScriptedInput TapKey(Key key)
    {
        keyTaps.Add(key);
        return this;
    }

    /// <summary>Sets a named axis directly (-1..1) until changed; <see cref="ClearAxis"/> hands it back to the bindings.</summary>
    public ScriptedInput SetAxis(string name, float value)
    {
        axes[name] = Math.Clamp(value, -1f, 1f);
        return this;
    }

    public ScriptedInput ClearAxis(string name)
    {
        axes.Remove(name);
        return this;
    }

    public ScriptedInput SetButton(string name, bool held)
    {
        buttons[name] = held;
        return this;
    }

    /// <summary>The button is held for the next frame only (down that frame, up the one after).</summary>
    public ScriptedInput Tap(string name)
    {
        taps.Add(name);
        return this;
    }

    public ScriptedInput ConnectGamepad(int slot, bool connected = true)
    {
        padsConnected[slot] = connected;
        return this;
    }

    public ScriptedInput SetGamepadAxis(int slot, GamepadAxis axis, float value)
    {
        padAxes[(slot, axis)] = value;
        return this;
    }

    public ScriptedInput SetGamepadButton(int slot, GamepadButton button, bool down)
    {
        if (down)
        {
            padButtons.Add((slot, button));
        }
        else
        {
            padButtons.Remove((slot, button));
        }
        return this;
    }

    public ScriptedInput SetMouseButton(MouseButton button, bool down)
    {
        if (down)
        {
            mouse.Add(button);
        }
        else
        {
            mouse.Remove(button);
        }
        return this;
    }

    /// <summary>Everything back at rest.</summary>
    public void Clear()
    {
        keys.Clear();
        keyTaps.Clear();
        axes.Clear();
        foreach (var name in buttons.Keys.ToArray())
        {
            buttons[name] = false;
        }
        taps.Clear();
        padAxes.Clear();
        padButtons.Clear();
        mouse.Clear();
        MouseWheel = 0f;
    }

    public void Poll()
    {
        tapsThisFrame.Clear();
        tapsThisFrame.UnionWith(taps);
        taps.Clear();
        keyTapsThisFrame.Clear();
        keyTapsThisFrame.UnionWith(keyTaps);
        keyTaps.Clear();
    }

    public bool IsKeyDown(Key key) => keys.Contains(key) || keyTapsThisFrame.Contains(key);

    public bool IsGamepadConnected(int pad) => pad >= 0 && pad < padsConnected.Length && padsConnected[pad];

    public float GetGamepadAxis(int pad, GamepadAxis axis) => padAxes.TryGetValue((pad, axis), out var v) ? v : 0f;

    public bool IsGamepadButtonDown(int pad, GamepadButton button) => padButtons.Contains((pad, button));

    public bool IsMouseButtonDown(MouseButton button) => mouse.Contains(button);

    public float? GetAxisValue(string name) => axes.TryGetValue(name, out var v) ? v : null;

    public bool? GetButtonValue(string name)
    {
        if (tapsThisFrame.Contains(name))
        {
            return true;
        }
        return buttons.TryGetValue(name, out var held) ? held : null;
    }
}
