namespace Zanvori.Desktop.Settings;

/// <summary>One setting: its key, what it means and how a text value is applied.</summary>
internal sealed record SettingDefinition(string Key, string Description, Action<GameSettings, string> Apply, bool IsFlag = false, bool CommandLineOnly = false);
