/*
 * Turns named bindings into enum arrays once, so that reading them each frame needs no name
 * parsing. From builds one CompiledAxis or CompiledButton per name. Each frame the input system
 * makes a PadSlots from the connected device slots and passes it with the source to their Read
 * methods, which combine keys and gamepads into one value. The compiled objects keep no state
 * between frames; button edges are tracked by the caller.
 */
namespace Zanvori.Engine.Input;

/// <summary>Sanitised bindings with their names resolved, ready to read every frame.</summary>
internal sealed class CompiledBindings
{
    private CompiledBindings(Dictionary<string, CompiledAxis> axes, Dictionary<string, CompiledButton> buttons)
    {
        Axes = axes;
        Buttons = buttons;
    }

    public Dictionary<string, CompiledAxis> Axes { get; }

    public Dictionary<string, CompiledButton> Buttons { get; }

    /// <summary>Expects bindings that passed <see cref="InputBindings.Sanitized"/>.</summary>
    public static CompiledBindings From(InputBindings b)
    {
        var axes = new Dictionary<string, CompiledAxis>(StringComparer.Ordinal);
        foreach (var (name, a) in b.Axes)
        {
            axes[name] = new CompiledAxis(
                Parse<Key>(a.NegativeKeys),
                Parse<Key>(a.PositiveKeys),
                a.Gamepad,
                InputBindings.TryParse<GamepadAxis>(a.GamepadAxis, out var axis) ? axis : null,
                a.InvertGamepadAxis,
                Parse<GamepadButton>(a.GamepadNegativeButtons),
                Parse<GamepadButton>(a.GamepadPositiveButtons),
                a.DeadZone);
        }
        var buttons = new Dictionary<string, CompiledButton>(StringComparer.Ordinal);
        foreach (var (name, x) in b.Buttons)
        {
            buttons[name] = new CompiledButton(Parse<Key>(x.Keys), x.Gamepad, Parse<GamepadButton>(x.GamepadButtons));
        }
        return new CompiledBindings(axes, buttons);
    }

    /// <summary>
    /// Names that do not resolve become null, and OfType drops them, so the array may be shorter
    /// than the list or empty.
    /// </summary>
    private static TEnum[] Parse<TEnum>(List<string> names) where TEnum : struct, Enum =>
        names.Select(n => InputBindings.TryParse<TEnum>(n, out var v) ? (TEnum?)v : null).OfType<TEnum>().ToArray();
}

/// <summary>Gamepad numbers of the bindings, resolved to device slots for this frame.</summary>
internal readonly struct PadSlots(int[] connected)
{
    /// <summary>The device slots a binding's pad number reads: the n-th connected pad, or every pad for -1.</summary>
    public ReadOnlySpan<int> For(int? pad)
    {
        if (pad is null)
        {
            return [];
        }
        if (pad == -1)
        {
            return connected;
        }
        return pad >= 0 && pad < connected.Length ? connected.AsSpan(pad.Value, 1) : [];
    }
}

internal sealed record CompiledAxis(Key[] NegativeKeys, Key[] PositiveKeys, int? Gamepad, GamepadAxis? PadAxis, bool Invert, GamepadButton[] PadNegative, GamepadButton[] PadPositive, float DeadZone)
{
    /// <summary>
    /// Starts from the keys and lets each pad input replace the value only if it is stronger. With
    /// a negative key held (-1) and a stick at 0.6 the result is -1; on a tie such as key +1
    /// against stick -1, the key wins.
    /// </summary>
    public float Read(IInputSource source, PadSlots pads)
    {
        // Each side counts once however many of its keys are down, and opposite sides held
        // together cancel to 0.
        var value = AnyKey(source, PositiveKeys) - AnyKey(source, NegativeKeys);
        foreach (var slot in pads.For(Gamepad))
        {
            if (PadAxis is { } axis)
            {
                var v = ApplyDeadZone(source.GetGamepadAxis(slot, axis));
                value = Strongest(value, Invert ? -v : v);
            }
            var buttons = AnyPadButton(source, slot, PadPositive) - AnyPadButton(source, slot, PadNegative);
            value = Strongest(value, buttons);
        }
        return Math.Clamp(value, -1f, 1f);
    }

    /// <summary>
    /// Rescales the range beyond the dead zone so that output grows from 0 without a jump. With a
    /// dead zone of 0.2, an input of 0.2 gives 0, -0.6 gives -(0.6 - 0.2) / 0.8 = -0.5, and 1 gives
    /// 1.
    /// </summary>
    private float ApplyDeadZone(float v)
    {
        // NaN would pass the comparison below and make MathF.Sign throw, so non-finite readings
        // count as at rest.
        if (!float.IsFinite(v))
        {
            return 0f;
        }
        var magnitude = MathF.Abs(v);
        return magnitude <= DeadZone ? 0f : MathF.Sign(v) * Math.Min(1f, (magnitude - DeadZone) / (1f - DeadZone));
    }

    /// <summary>
    /// Returns a number rather than a bool so that Read can subtract one side from the other. An
    /// empty array gives 0.
    /// </summary>
    private static float AnyKey(IInputSource source, Key[] keys)
    {
        foreach (var k in keys)
        {
            if (source.IsKeyDown(k))
            {
                return 1f;
            }
        }
        return 0f;
    }

    private static float AnyPadButton(IInputSource source, int slot, GamepadButton[] buttons)
    {
        foreach (var b in buttons)
        {
            if (source.IsGamepadButtonDown(slot, b))
            {
                return 1f;
            }
        }
        return 0f;
    }

    /// <summary>The value of larger magnitude (the first on a tie).</summary>
    public static float Strongest(float a, float b) => MathF.Abs(b) > MathF.Abs(a) ? b : a;
}

internal sealed record CompiledButton(Key[] Keys, int? Gamepad, GamepadButton[] PadButtons)
{
    /// <summary>
    /// Keys are checked before pads, and the first input found down settles the answer. With a null
    /// Gamepad there are no slots to visit, so PadButtons has no effect.
    /// </summary>
    public bool Read(IInputSource source, PadSlots pads)
    {
        foreach (var k in Keys)
        {
            if (source.IsKeyDown(k))
            {
                return true;
            }
        }
        foreach (var slot in pads.For(Gamepad))
        {
            foreach (var b in PadButtons)
            {
                if (source.IsGamepadButtonDown(slot, b))
                {
                    return true;
                }
            }
        }
        return false;
    }
}
