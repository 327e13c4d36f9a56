namespace Zanvori.Desktop.Settings;

/// <summary>Builds the settings: defaults, then the settings file, then the command line.</summary>
public static class SettingsLoader
{
    /// <summary>Throws <see cref="SettingsException"/> with a message naming the bad key.</summary>
    public static GameSettings Load(IReadOnlyList<string> args)
    {
        // The command line is read twice: first to learn the data folder, then to win over the file.
        var probe = new GameSettings();
        probe.ApplyCommandLine(args);
        var dataDir = DataFolders.Resolve(probe.DataDir);
        var settings = new GameSettings();
        var file = DataFolders.SettingsFile(dataDir);
        if (File.Exists(file))
        {
            string text;
            try
            {
                text = File.ReadAllText(file);
            }
            catch (IOException e)
            {
                throw new SettingsException($"{file}: cannot be read ({e.Message})");
            }
            settings.ApplyJson(text, file);
        }
        else
        {
            TryWriteDefaults(file, settings);
        }
        settings.ApplyCommandLine(args);
        settings.DataDir = dataDir;
        return settings;
    }

    private static void TryWriteDefaults(string file, GameSettings settings)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, settings.ToJson() + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A read-only home still runs with the defaults.
        }
    }
}
