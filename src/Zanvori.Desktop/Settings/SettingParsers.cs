/*
 * Turns setting text into typed values for the delegates in GameSettings.Definitions, or throws a
 * SettingsException that names the key.
 */
using System.Globalization;

namespace Zanvori.Desktop.Settings;

internal static class SettingParsers
{
    public static int Int(string key, string value, int min, int max)
    {
        // Surrounding spaces and a leading sign pass, but "1,600" does not. A number too large for
        // int also fails here, before the range check.
        if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
        {
            throw new SettingsException($"'{key}' must be a whole number, not '{value}'");
        }
        if (n < min || n > max)
        {
            throw new SettingsException($"'{key}' must be between {min} and {max}, not {n}");
        }
        return n;
    }

    /// <summary>
    /// Decides only whether the word after a flag belongs to it; Bool does the conversion, so a
    /// word added here must be known there too.
    /// </summary>
    public static bool LooksBool(string value) => value is "true" or "false" or "1" or "0" or "yes" or "no" or "on" or "off";

    public static bool Bool(string key, string value) => value.ToLowerInvariant() switch
    {
        "true" or "1" or "yes" or "on" => true,
        "false" or "0" or "no" or "off" => false,
        _ => throw new SettingsException($"'{key}' must be true or false, not '{value}'"),
    };

    public static string OneOf(string key, string value, string[] allowed) =>
        allowed.Contains(value, StringComparer.Ordinal)
            ? value
            : throw new SettingsException($"'{key}' must be one of {string.Join(", ", allowed)}, not '{value}'");
}
