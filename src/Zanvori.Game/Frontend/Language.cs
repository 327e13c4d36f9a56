using Zanvori.Engine.Core;

namespace Zanvori.Game.Frontend;

/// <summary>
/// The text table: text key to the text of the chosen language, shared by every scene.
/// The tables themselves come later; until then the table is empty and a key stands for
/// its own text.
/// </summary>
public sealed class Language : Component
{
    /// <summary>The active table; kept across scene changes.</summary>
    public static Dictionary<string, string> dTextos = new(StringComparer.Ordinal);

    /// <summary>The chosen language code ("EN", "ES", ...); null until a table is chosen.</summary>
    public static string? language;

    /// <summary>The text of a key in the active table; a missing key answers the key itself, so no caller fails on it.</summary>
    public static string text(string key) => dTextos.TryGetValue(key, out var value) ? value : key;
}
