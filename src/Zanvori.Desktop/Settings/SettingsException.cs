namespace Zanvori.Desktop.Settings;

/// <summary>A setting with a bad key or value; the message names the key.</summary>
public sealed class SettingsException(string message) : Exception(message);
