using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zanvori.Engine.Input;

/// <summary>
/// The map from the game's axis and button names to keys and gamepads, as kept in
/// the "input" section of the settings file. Names given there replace the default
/// binding of that name; names left out keep their default.
/// </summary>
public sealed record InputBindings
{
    public const int MaxGamepads = 4;

    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public Dictionary<string, AxisBinding> Axes { get; init; } = new(StringComparer.Ordinal);

    public Dictionary<string, ButtonBinding> Buttons { get; init; } = new(StringComparer.Ordinal);

    /// <summary>
    /// Extra gamepad mappings in the common one-line controller-database format
    /// ("GUID,name,a:b0,..."), for pads the built-in list does not know.
    /// </summary>
    public List<string> GamepadMappings { get; init; } = [];

    /// <summary>
    /// Two players can share one keyboard: player 1 on WASD and Space, player 2 on the
    /// arrows and right Ctrl (or keypad 0). The first pad drives player 1, the second
    /// player 2. A fresh copy each time, so callers may change it.
    /// </summary>
    public static InputBindings Default => new()
    {
        Axes = new(StringComparer.Ordinal)
        {
            [InputNames.HorizontalPlayer1] = StickAxis(["A"], ["D"], 0, "LeftX", "DpadLeft", "DpadRight"),
            [InputNames.VerticalPlayer1] = StickAxis(["S"], ["W"], 0, "LeftY", "DpadDown", "DpadUp"),
            [InputNames.HorizontalPlayer2] = StickAxis(["Left"], ["Right"], 1, "LeftX", "DpadLeft", "DpadRight"),
            [InputNames.VerticalPlayer2] = StickAxis(["Down"], ["Up"], 1, "LeftY", "DpadDown", "DpadUp"),
        },
        Buttons = new(StringComparer.Ordinal)
        {
            [InputNames.JumpPlayer1] = new() { Keys = ["Space"], Gamepad = 0, GamepadButtons = ["South"] },
            [InputNames.JumpPlayer2] = new() { Keys = ["RightControl", "Kp0"], Gamepad = 1, GamepadButtons = ["South"] },
            [InputNames.StartButton] = new() { Keys = ["Escape", "P", "Enter"], Gamepad = -1, GamepadButtons = ["Start"] },
            [InputNames.FireSkill1] = new() { Keys = ["One"], Gamepad = 0, GamepadButtons = ["West"] },
            [InputNames.FireSkill2] = new() { Keys = ["Two"], Gamepad = 0, GamepadButtons = ["North"] },
            [InputNames.FireSkill3] = new() { Keys = ["Three"], Gamepad = 0, GamepadButtons = ["East"] },
        },
    };

    private static AxisBinding StickAxis(List<string> negative, List<string> positive, int pad, string axis, string padNegative, string padPositive) => new()
    {
        NegativeKeys = negative,
        PositiveKeys = positive,
        Gamepad = pad,
        GamepadAxis = axis,
        GamepadNegativeButtons = [padNegative],
        GamepadPositiveButtons = [padPositive],
    };

    /// <summary>Reads bindings from JSON; throws <see cref="JsonException"/> with the position of a syntax error.</summary>
    public static InputBindings FromJson(string json) =>
        JsonSerializer.Deserialize<InputBindings>(json, JsonOptions) ?? new InputBindings();

    public string ToJson() => JsonSerializer.Serialize(this, JsonOptions);

    /// <summary>
    /// Settings JSON (or none) to usable bindings: never throws. Unreadable JSON gives the
    /// defaults; names given replace their defaults; every problem is listed and the bad
    /// part alone is left out (an unknown key drops that key, not the whole binding).
    /// </summary>
    public static InputBindings Load(string? json, out IReadOnlyList<string> problems)
    {
        if (string.IsNullOrWhiteSpace(json))
        {
            problems = [];
            return Default;
        }
        InputBindings parsed;
        try
        {
            parsed = FromJson(json);
        }
        catch (JsonException e)
        {
            problems = [$"input: the settings could not be read ({e.Message}); using the default bindings"];
            return Default;
        }
        return parsed.OverDefaults().Sanitized(out problems);
    }

    /// <summary>These bindings with every name they leave out taken from the defaults.</summary>
    public InputBindings OverDefaults()
    {
        var merged = Default;
        foreach (var (name, axis) in Axes ?? [])
        {
            merged.Axes[name] = axis;
        }
        foreach (var (name, button) in Buttons ?? [])
        {
            merged.Buttons[name] = button;
        }
        merged.GamepadMappings.AddRange(GamepadMappings ?? []);
        return merged;
    }

    /// <summary>Every problem in these bindings, each naming where it is; empty when all is well.</summary>
    public IReadOnlyList<string> Validate()
    {
        Sanitized(out var problems);
        return problems;
    }

    /// <summary>A copy with every bad entry left out, and the list of what was left out and why.</summary>
    public InputBindings Sanitized(out IReadOnlyList<string> problems)
    {
        var found = new List<string>();
        var axes = new Dictionary<string, AxisBinding>(StringComparer.Ordinal);
        foreach (var (name, axis) in Axes ?? [])
        {
            var where = $"input.axes.{name}";
            if (axis is null)
            {
                found.Add($"{where}: empty binding");
                continue;
            }
            axes[name] = axis with
            {
                NegativeKeys = KnownNames<Key>(axis.NegativeKeys, $"{where}.negativeKeys", "key", found),
                PositiveKeys = KnownNames<Key>(axis.PositiveKeys, $"{where}.positiveKeys", "key", found),
                Gamepad = CheckPad(axis.Gamepad, $"{where}.gamepad", found),
                GamepadAxis = KnownName<GamepadAxis>(axis.GamepadAxis, $"{where}.gamepadAxis", "gamepad axis", found),
                GamepadNegativeButtons = KnownNames<GamepadButton>(axis.GamepadNegativeButtons, $"{where}.gamepadNegativeButtons", "gamepad button", found),
                GamepadPositiveButtons = KnownNames<GamepadButton>(axis.GamepadPositiveButtons, $"{where}.gamepadPositiveButtons", "gamepad button", found),
                DeadZone = CheckDeadZone(axis.DeadZone, $"{where}.deadZone", found),
            };
        }
        var buttons = new Dictionary<string, ButtonBinding>(StringComparer.Ordinal);
        foreach (var (name, button) in Buttons ?? [])
        {
            var where = $"input.buttons.{name}";
            if (button is null)
            {
                found.Add($"{where}: empty binding");
                continue;
            }
            buttons[name] = button with
            {
                Keys = KnownNames<Key>(button.Keys, $"{where}.keys", "key", found),
                Gamepad = CheckPad(button.Gamepad, $"{where}.gamepad", found),
                GamepadButtons = KnownNames<GamepadButton>(button.GamepadButtons, $"{where}.gamepadButtons", "gamepad button", found),
            };
        }
        var mappings = new List<string>();
        foreach (var m in GamepadMappings ?? [])
        {
            // A mapping line is "GUID,name,bindings..."; anything shorter cannot be one.
            if (m is null || m.Split(',').Length < 3 || m.Contains('\n'))
            {
                found.Add($"input.gamepadMappings: \"{m}\" is not a one-line mapping (\"GUID,name,a:b0,...\")");
                continue;
            }
            mappings.Add(m);
        }
        problems = found;
        return new InputBindings { Axes = axes, Buttons = buttons, GamepadMappings = mappings };
    }

    /// <summary>Parses a key name as written in the settings ("Space", "a", "RightControl"; "1" for One).</summary>
    public static bool TryParseKey(string? name, out Key key) => TryParse(name, out key) && key != Key.None;

    internal static bool TryParse<TEnum>(string? name, out TEnum value) where TEnum : struct, Enum
    {
        value = default;
        if (string.IsNullOrWhiteSpace(name))
        {
            return false;
        }
        var text = name.Trim();
        if (typeof(TEnum) == typeof(Key) && text.Length == 1 && char.IsAsciiDigit(text[0]))
        {
            value = (TEnum)(object)(Key.Zero + (text[0] - '0'));
            return true;
        }
        // Numbers are not names: "5" must not silently mean the sixth member.
        return !char.IsAsciiDigit(text[0]) && text[0] != '-' && Enum.TryParse(text, ignoreCase: true, out value) && Enum.IsDefined(value);
    }

    private static List<string> KnownNames<TEnum>(List<string>? names, string where, string what, List<string> found) where TEnum : struct, Enum
    {
        var kept = new List<string>();
        foreach (var n in names ?? [])
        {
            if (TryParse<TEnum>(n, out var v) && !(v is Key k && k == Key.None))
            {
                kept.Add(v.ToString());
            }
            else
            {
                found.Add($"{where}: unknown {what} \"{n}\" (known: {string.Join(", ", Enum.GetNames<TEnum>().Where(x => x != nameof(Key.None)))})");
            }
        }
        return kept;
    }

    private static string? KnownName<TEnum>(string? name, string where, string what, List<string> found) where TEnum : struct, Enum
    {
        if (name is null)
        {
            return null;
        }
        var kept = KnownNames<TEnum>([name], where, what, found);
        return kept.Count == 1 ? kept[0] : null;
    }

    private static int? CheckPad(int? pad, string where, List<string> found)
    {
        if (pad is null || (pad >= -1 && pad < MaxGamepads))
        {
            return pad;
        }
        found.Add($"{where}: gamepad {pad} is out of range (0..{MaxGamepads - 1}, -1 for any, or leave it out)");
        return null;
    }

    private static float CheckDeadZone(float deadZone, string where, List<string> found)
    {
        if (float.IsFinite(deadZone) && deadZone is >= 0f and < 1f)
        {
            return deadZone;
        }
        found.Add($"{where}: {deadZone} is not in 0..1; using 0.2");
        return 0.2f;
    }
}
