/*
 * Holds the settings together with the table that drives how they are read. ApplyJson and
 * ApplyCommandLine both turn a value into text, look up its key in Definitions and run that
 * entry's delegate, so one set of parsers and ranges serves both sources. Values are written in
 * place as each key is met: a later one wins, and an exception leaves the earlier ones applied.
 * SettingsLoader therefore applies the file before the command line.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zanvori.Desktop.Settings;

/// <summary>
/// The desktop settings. Read from settings.json in the data folder, then
/// overridden from the command line ("--width 1600", "--fullscreen", "--vsync false").
/// </summary>
public sealed class GameSettings
{
    /// <summary>
    /// The ranges live in the Definitions entries, not in these setters, so code that assigns a
    /// property directly is not checked.
    /// </summary>
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;
    public bool Fullscreen { get; set; }
    public bool VSync { get; set; } = true;
    public bool LogToConsole { get; set; }
    public bool ShowFps { get; set; }

    /// <summary>The scene to open; empty opens the game's first scene.</summary>
    public string Scene { get; set; } = "";

    /// <summary>The match mode for starting the match directly: training, computer or two-players.</summary>
    public string Mode { get; set; } = "";

    /// <summary>Seed of the shared random generator; 0 leaves it random.</summary>
    public int Seed { get; set; }

    /// <summary>Key and pad bindings, passed as they stand to the input layer.</summary>
    public JsonObject? Input { get; set; }

    // Run-only options (command line only, never saved).
    public bool Headless { get; set; }
    public int Frames { get; set; }
    public string? Screenshot { get; set; }
    /// <summary>
    /// Holds the raw --data-dir text while arguments are read; SettingsLoader then replaces it with
    /// the resolved folder.
    /// </summary>
    public string? DataDir { get; set; }

    /// <summary>
    /// Matched with exact case by OneOf, so "Training" is refused, and so is an empty "--mode=".
    /// </summary>
    internal static readonly string[] Modes = ["training", "computer", "two-players"];

    /// <summary>
    /// An entry here makes a key known to the file, the command line and Help at once. IsFlag lets
    /// the option stand without a value and take a "no-" prefix; CommandLineOnly makes ApplyJson
    /// refuse it. Keys must stay distinct once case and dashes are dropped, because Find takes the
    /// first match.
    /// </summary>
    internal static readonly SettingDefinition[] Definitions =
    [
        new("width", "window width in pixels (320..7680)", (s, v) => s.Width = SettingParsers.Int("width", v, 320, 7680)),
        new("height", "window height in pixels (200..4320)", (s, v) => s.Height = SettingParsers.Int("height", v, 200, 4320)),
        new("fullscreen", "start in full screen (true/false)", (s, v) => s.Fullscreen = SettingParsers.Bool("fullscreen", v), IsFlag: true),
        new("vsync", "wait for the display refresh (true/false)", (s, v) => s.VSync = SettingParsers.Bool("vsync", v), IsFlag: true),
        new("logToConsole", "also print log lines on the console", (s, v) => s.LogToConsole = SettingParsers.Bool("logToConsole", v), IsFlag: true),
        new("showFps", "show the frame rate in a corner", (s, v) => s.ShowFps = SettingParsers.Bool("showFps", v), IsFlag: true),
        new("scene", "scene to open", (s, v) => s.Scene = v),
        new("mode", "start the match directly: training, computer or two-players", (s, v) => s.Mode = SettingParsers.OneOf("mode", v, Modes)),
        new("seed", "seed of the shared random generator (0: random)", (s, v) => s.Seed = SettingParsers.Int("seed", v, int.MinValue, int.MaxValue)),
        new("headless", "run without a window", (s, v) => s.Headless = SettingParsers.Bool("headless", v), IsFlag: true, CommandLineOnly: true),
        new("frames", "stop after this many frames", (s, v) => s.Frames = SettingParsers.Int("frames", v, 0, int.MaxValue), CommandLineOnly: true),
        new("screenshot", "write a PNG of the last frame to this file", (s, v) => s.Screenshot = v, CommandLineOnly: true),
        new("data-dir", "folder for settings and logs", (s, v) => s.DataDir = v, CommandLineOnly: true),
    ];

    /// <summary>Applies the keys of a settings file; an unknown key or bad value throws <see cref="SettingsException"/>.</summary>
    public void ApplyJson(string json, string source)
    {
        JsonNode? root;
        try
        {
            // Comments and trailing commas are accepted. The text "null" parses to a null node,
            // which the object check below turns into an error.
            root = JsonNode.Parse(json, documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException e)
        {
            throw new SettingsException($"{source}: not valid JSON ({e.Message})");
        }
        if (root is not JsonObject obj)
        {
            throw new SettingsException($"{source}: expected a JSON object");
        }
        foreach (var (key, value) in obj)
        {
            // The bindings are an object rather than plain text, so they bypass the table. This
            // comparison is exact: "Input" would go on to Find and be reported as unknown.
            if (key == "input")
            {
                Input = value as JsonObject ?? throw new SettingsException($"{source}: 'input' must be an object");
                continue;
            }
            var def = Find(key);
            // A data-dir in the file would come too late in any case, since the folder had to be
            // known to find the file.
            if (def is null || def.CommandLineOnly)
            {
                throw new SettingsException($"{source}: unknown setting '{key}'");
            }
            // Brings each plain value to the text form the command line would give: 1600 and
            // "1600" both become 1600, and true becomes "true". The parsers then decide, so 1.5
            // for width fails there as not a whole number.
            var text = value switch
            {
                null => throw new SettingsException($"{source}: setting '{key}' has no value"),
                JsonValue v when v.TryGetValue<string>(out var s) => s,
                JsonValue v => v.ToJsonString(),
                _ => throw new SettingsException($"{source}: setting '{key}' must be a plain value"),
            };
            Apply(def, text, source);
        }
    }

    /// <summary>Applies "--key value" / "--flag" arguments.</summary>
    public void ApplyCommandLine(IReadOnlyList<string> args)
    {
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Also catches a stray word after a flag: in "--fullscreen maybe" the flag becomes
            // true without taking "maybe", which then ends up here.
            if (!arg.StartsWith("--", StringComparison.Ordinal))
            {
                throw new SettingsException($"unexpected argument '{arg}' (options start with --; see --help)");
            }
            var key = arg[2..];
            string? inline = null;
            // Only the first '=' splits, so "--scene=a=b" gives the key "scene" and the value
            // "a=b".
            var eq = key.IndexOf('=');
            if (eq >= 0)
            {
                inline = key[(eq + 1)..];
                key = key[..eq];
            }
            // The prefix negates only when the rest names a flag: "--no-vsync" sets vsync to
            // false, while "--no-width" falls through and is reported as unknown.
            if (key.StartsWith("no-", StringComparison.Ordinal) && Find(key[3..]) is { IsFlag: true } negated)
            {
                Apply(negated, "false", "command line");
                continue;
            }
            var def = Find(key) ?? throw new SettingsException($"unknown option '--{key}' (see --help)");
            string value;
            if (inline is not null)
            {
                value = inline;
            }
            else if (def.IsFlag && (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal) || !SettingParsers.LooksBool(args[i + 1])))
            {
                value = "true";
            }
            else if (i + 1 < args.Count)
            {
                // The increment keeps the loop from reading the value again as an option. The
                // value is taken whatever it starts with, which lets "--seed -5" work.
                value = args[++i];
            }
            else
            {
                throw new SettingsException($"option '--{key}' needs a value");
            }
            Apply(def, value, "command line");
        }
    }

    /// <summary>The saved form (no run-only options).</summary>
    public string ToJson()
    {
        // These keys are listed by hand, so a new entry in Definitions is not saved until it is
        // added here too.
        var o = new JsonObject
        {
            ["width"] = Width,
            ["height"] = Height,
            ["fullscreen"] = Fullscreen,
            ["vsync"] = VSync,
            ["logToConsole"] = LogToConsole,
            ["showFps"] = ShowFps,
        };
        if (Input is not null)
        {
            // A JSON node can have only one parent, and Input may still belong to the tree it was
            // parsed from; adding it without a clone would throw.
            o["input"] = Input.DeepClone();
        }
        return o.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
    }

    public static string Help()
    {
        var lines = Definitions.Select(d => $"  --{Kebab(d.Key),-14} {d.Description}");
        return "Usage: zanvori [options]\n\nOptions (also keys of settings.json unless run-only):\n" + string.Join('\n', lines)
            + "\n  --help           show this text";
    }

    /// <summary>
    /// Puts a dash before each capital, so "logToConsole" prints as "log-to-console". Find ignores
    /// dashes, so the printed form is accepted as typed.
    /// </summary>
    private static string Kebab(string key) =>
        string.Concat(key.Select(c => char.IsUpper(c) ? "-" + char.ToLowerInvariant(c) : c.ToString()));

    /// <summary>Keys match without case or dashes: "showFps", "--show-fps" and "--showfps" are one key.</summary>
    private static SettingDefinition? Find(string key) =>
        Definitions.FirstOrDefault(d => Normalize(d.Key) == Normalize(key));

    private static string Normalize(string key) => key.Replace("-", "", StringComparison.Ordinal).ToLowerInvariant();

    /// <summary>
    /// Parsers know the key but not where the value came from, so the source is put in front here:
    /// "command line: 'width' must be between 320 and 7680, not 100".
    /// </summary>
    private void Apply(SettingDefinition def, string value, string source)
    {
        try
        {
            def.Apply(this, value);
        }
        catch (SettingsException e)
        {
            throw new SettingsException($"{source}: {e.Message}");
        }
    }
}
