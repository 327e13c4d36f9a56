using Zanvori.Engine.Core;
using Zanvori.Engine.Raylib.Window;
using EngineInput = Zanvori.Engine.Input.Input;

namespace Zanvori.Engine.Raylib.Input;

/// <summary>
/// Feeds the window's devices to the engine's input. Raylib already knows a few
/// hundred common pads on every desktop system; mappings for others come from the
/// bindings' "gamepadMappings" and the SDL_GAMECONTROLLERCONFIG environment variable.
/// After a world reset (which forgets the input source) the devices come back on
/// the next frame, unless a scripted source was installed meanwhile.
/// </summary>
public sealed class RaylibInputModule : IBackendModule
{
    private readonly RaylibInputSource source = new();
    private readonly HashSet<string> appliedMappings = new(StringComparer.Ordinal);

    public int Order => -100;

    public void Initialize(WindowContext context)
    {
        source.Attach(context);
        var fromEnvironment = Environment.GetEnvironmentVariable("SDL_GAMECONTROLLERCONFIG");
        if (!string.IsNullOrWhiteSpace(fromEnvironment))
        {
            ApplyMappings(fromEnvironment.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        }
        EngineInput.Source = source;
    }

    public void BeginFrame(WindowContext context)
    {
        EngineInput.Source ??= source;
        ApplyMappings(EngineInput.Bindings.GamepadMappings);
    }

    private void ApplyMappings(IEnumerable<string> mappings)
    {
        foreach (var m in mappings)
        {
            if (!appliedMappings.Add(m))
            {
                continue;
            }
            var result = Raylib_cs.Raylib.SetGamepadMappings(m);
            if (result <= 0)
            {
                Log.Write($"input: the gamepad mapping \"{Shorten(m)}\" was not accepted");
            }
        }
    }

    private static string Shorten(string s) => s.Length <= 60 ? s : s[..60] + "...";
}
