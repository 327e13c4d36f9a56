using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.Input;

/// <summary>
/// The game's input: named axes (-1..1) and buttons (held, and down or up for exactly
/// one frame), raw keys and the mouse. Everything is read from <see cref="Source"/>
/// once at the start of the frame and stays the same until the next one. On-screen
/// controls add their values with <see cref="SetVirtualAxis"/> and
/// <see cref="SetVirtualButton"/>; they merge with the devices (the axis value of
/// largest magnitude wins, a button is held when any of its inputs holds it) and are
/// seen from the next frame. A world reset forgets the source, the virtual values and
/// any configured bindings (back to <see cref="InputBindings.Default"/>).
/// </summary>
public static class Input
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();
    private static readonly MouseButton[] AllMouseButtons = Enum.GetValues<MouseButton>();

    private static readonly Dictionary<string, float> axes = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, ButtonState> buttons = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, float> virtualAxes = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, bool> virtualButtons = new(StringComparer.Ordinal);
    private static readonly HashSet<string> virtualPressedSincePoll = new(StringComparer.Ordinal);
    private static readonly HashSet<string> reportedUnknown = new(StringComparer.Ordinal);
    private static readonly ButtonState[] keys = new ButtonState[Enum.GetValues<Key>().Length];
    private static readonly ButtonState[] mouseButtons = new ButtonState[AllMouseButtons.Length];
    private static InputBindings bindings = InputBindings.Default;
    private static CompiledBindings compiled = CompiledBindings.From(bindings);
    private static IInputSource? source;
    private static InputSystem? system;

    /// <summary>Where input comes from: the window's devices, a script, or nothing (all at rest).</summary>
    public static IInputSource? Source
    {
        get => source;
        set
        {
            EnsureSystem();
            source = value;
        }
    }

    /// <summary>The bindings in use (sanitised, over the defaults).</summary>
    public static InputBindings Bindings => bindings;

    public static Vector2 MousePosition { get; private set; }

    public static float MouseWheel { get; private set; }

    /// <summary>Some key went down this frame.</summary>
    public static bool AnyKeyDown { get; private set; }

    /// <summary>
    /// Uses these bindings (names left out keep their defaults; null means the defaults).
    /// Bad entries are left out; the answer lists them, and each is written to the log.
    /// </summary>
    public static IReadOnlyList<string> Configure(InputBindings? settings)
    {
        EnsureSystem();
        var merged = (settings ?? new InputBindings()).OverDefaults().Sanitized(out var problems);
        foreach (var p in problems)
        {
            Log.Write(p);
        }
        bindings = merged;
        compiled = CompiledBindings.From(merged);
        return problems;
    }

    /// <summary>
    /// Uses the bindings of the settings file's "input" section (JSON text, or null for the
    /// defaults). Unreadable JSON keeps the defaults; the answer lists every problem.
    /// </summary>
    public static IReadOnlyList<string> ConfigureFromJson(string? settingsJson)
    {
        var loaded = InputBindings.Load(settingsJson, out var loadProblems);
        var problems = loadProblems.Concat(Configure(loaded)).ToList();
        foreach (var p in loadProblems)
        {
            Log.Write(p);
        }
        return problems;
    }

    public static float GetAxis(string name)
    {
        EnsureSystem();
        if (axes.TryGetValue(name, out var v))
        {
            return v;
        }
        Track(name, isAxis: true);
        return 0f;
    }

    public static bool GetButton(string name) => Button(name).Held;

    /// <summary>True in the one frame the button went down.</summary>
    public static bool GetButtonDown(string name) => Button(name).Down;

    /// <summary>True in the one frame the button was let go.</summary>
    public static bool GetButtonUp(string name) => Button(name).Up;

    public static bool GetKey(Key key) => KeyState(key).Held;

    public static bool GetKeyDown(Key key) => KeyState(key).Down;

    public static bool GetKeyUp(Key key) => KeyState(key).Up;

    public static bool GetMouseButton(MouseButton button) => MouseState(button).Held;

    public static bool GetMouseButtonDown(MouseButton button) => MouseState(button).Down;

    public static bool GetMouseButtonUp(MouseButton button) => MouseState(button).Up;

    /// <summary>An on-screen stick writes its value here (-1..1); it stays until written again.</summary>
    public static void SetVirtualAxis(string name, float value)
    {
        EnsureSystem();
        virtualAxes[name] = float.IsFinite(value) ? Math.Clamp(value, -1f, 1f) : 0f;
        Track(name, isAxis: true);
    }

    /// <summary>
    /// An on-screen button writes whether it is held. A press and release that both come
    /// between two frames still give one frame down and the next frame up.
    /// </summary>
    public static void SetVirtualButton(string name, bool held)
    {
        EnsureSystem();
        if (held)
        {
            virtualPressedSincePoll.Add(name);
        }
        virtualButtons[name] = held;
        Track(name, isAxis: false);
    }

    /// <summary>Lets go of every virtual axis and button (the on-screen controls were hidden).</summary>
    public static void ClearVirtual()
    {
        foreach (var name in virtualAxes.Keys.ToArray())
        {
            virtualAxes[name] = 0f;
        }
        foreach (var name in virtualButtons.Keys.ToArray())
        {
            virtualButtons[name] = false;
        }
        virtualPressedSincePoll.Clear();
    }

    /// <summary>Whether the binding's n-th pad (0 for the first) is connected now.</summary>
    public static bool IsGamepadConnected(int index) => ConnectedPads().Length > index && index >= 0;

    /// <summary>Reads the source once for this frame. Called by the input system before any component.</summary>
    internal static void Poll()
    {
        var s = source;
        s?.Poll();
        PollKeysAndMouse(s);
        var pads = new PadSlots(ConnectedPads());
        foreach (var name in s?.DirectNames ?? [])
        {
            if (!axes.ContainsKey(name) && !buttons.ContainsKey(name))
            {
                // A direct name is tracked as both until it is read as one of them.
                Track(name, isAxis: true);
                Track(name, isAxis: false);
            }
        }
        foreach (var name in compiled.Axes.Keys)
        {
            axes.TryAdd(name, 0f);
        }
        foreach (var name in compiled.Buttons.Keys)
        {
            buttons.TryAdd(name, default);
        }
        foreach (var name in axes.Keys.ToArray())
        {
            axes[name] = ReadAxis(name, s, pads);
        }
        foreach (var name in buttons.Keys.ToArray())
        {
            var state = buttons[name];
            state.Update(ReadButton(name, s, pads));
            buttons[name] = state;
        }
        virtualPressedSincePoll.Clear();
    }

    internal static void ResetState()
    {
        source = null;
        system = null;
        axes.Clear();
        buttons.Clear();
        virtualAxes.Clear();
        virtualButtons.Clear();
        virtualPressedSincePoll.Clear();
        reportedUnknown.Clear();
        Array.Clear(keys);
        Array.Clear(mouseButtons);
        MousePosition = Vector2.Zero;
        MouseWheel = 0f;
        AnyKeyDown = false;
        bindings = InputBindings.Default;
        compiled = CompiledBindings.From(bindings);
    }

    private static float ReadAxis(string name, IInputSource? s, PadSlots pads)
    {
        var value = 0f;
        if (s is not null)
        {
            if (compiled.Axes.TryGetValue(name, out var axis))
            {
                value = axis.Read(s, pads);
            }
            if (s.GetAxisValue(name) is { } direct && float.IsFinite(direct))
            {
                value = CompiledAxis.Strongest(value, Math.Clamp(direct, -1f, 1f));
            }
        }
        if (virtualAxes.TryGetValue(name, out var v))
        {
            value = CompiledAxis.Strongest(value, v);
        }
        return value;
    }

    private static bool ReadButton(string name, IInputSource? s, PadSlots pads)
    {
        if (virtualPressedSincePoll.Contains(name) || (virtualButtons.TryGetValue(name, out var held) && held))
        {
            return true;
        }
        if (s is null)
        {
            return false;
        }
        return (compiled.Buttons.TryGetValue(name, out var b) && b.Read(s, pads)) || s.GetButtonValue(name) == true;
    }

    private static void PollKeysAndMouse(IInputSource? s)
    {
        var anyDown = false;
        foreach (var k in AllKeys)
        {
            keys[(int)k].Update(s?.IsKeyDown(k) ?? false);
            anyDown |= keys[(int)k].Down;
        }
        AnyKeyDown = anyDown;
        foreach (var b in AllMouseButtons)
        {
            mouseButtons[(int)b].Update(s?.IsMouseButtonDown(b) ?? false);
        }
        MousePosition = s?.MousePosition ?? Vector2.Zero;
        MouseWheel = s?.MouseWheel ?? 0f;
    }

    private static int[] ConnectedPads()
    {
        var s = source;
        if (s is null)
        {
            return [];
        }
        var list = new List<int>(InputBindings.MaxGamepads);
        for (var slot = 0; slot < InputBindings.MaxGamepads; slot++)
        {
            if (s.IsGamepadConnected(slot))
            {
                list.Add(slot);
            }
        }
        return list.ToArray();
    }

    private static ButtonState Button(string name)
    {
        EnsureSystem();
        if (buttons.TryGetValue(name, out var state))
        {
            return state;
        }
        Track(name, isAxis: false);
        return default;
    }

    private static ButtonState KeyState(Key key)
    {
        EnsureSystem();
        var i = (int)key;
        return key != Key.None && i >= 0 && i < keys.Length ? keys[i] : default;
    }

    private static ButtonState MouseState(MouseButton button)
    {
        EnsureSystem();
        var i = (int)button;
        return i >= 0 && i < mouseButtons.Length ? mouseButtons[i] : default;
    }

    private static void Track(string name, bool isAxis)
    {
        var known = compiled.Axes.ContainsKey(name) || compiled.Buttons.ContainsKey(name)
            || virtualAxes.ContainsKey(name) || virtualButtons.ContainsKey(name)
            || (source?.DirectNames.Contains(name) ?? false);
        if (!known && reportedUnknown.Add(name))
        {
            Log.Write($"input: nothing is bound to \"{name}\"; it reads as at rest");
        }
        if (isAxis)
        {
            axes.TryAdd(name, 0f);
        }
        else
        {
            buttons.TryAdd(name, default);
        }
    }

    private static void EnsureSystem()
    {
        // A world reset drops the system and clears this field with it.
        if (system is null)
        {
            system = World.GetOrAddSystem(static () => new InputSystem());
        }
    }
}
