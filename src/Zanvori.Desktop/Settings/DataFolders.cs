/*
 * Builds the data folder and the paths inside it as strings only: nothing here creates a folder or
 * checks that one exists. SettingsLoader resolves the folder first and hands the result to the
 * path helpers.
 */
namespace Zanvori.Desktop.Settings;

/// <summary>
/// Where the game keeps its files: $ZANVORI_DATA_DIR, else $XDG_DATA_HOME/zanvori,
/// else ~/.local/share/zanvori. The command line's --data-dir wins over all.
/// </summary>
public static class DataFolders
{
    public static string Resolve(string? overrideDir)
    {
        // Blank counts as unset, so "--data-dir=" falls through to the environment variables.
        if (!string.IsNullOrWhiteSpace(overrideDir))
        {
            // A relative path is fixed against the current directory here.
            return Path.GetFullPath(overrideDir);
        }
        var env = Environment.GetEnvironmentVariable("ZANVORI_DATA_DIR");
        if (!string.IsNullOrWhiteSpace(env))
        {
            return Path.GetFullPath(env);
        }
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var baseDir = !string.IsNullOrWhiteSpace(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(baseDir, "zanvori");
    }

    public static string Logs(string dataDir) => Path.Combine(dataDir, "logs");

    public static string SettingsFile(string dataDir) => Path.Combine(dataDir, "settings.json");
}
