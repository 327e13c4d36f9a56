/*
 * Turns the command line into one run and an exit code. Run loads the settings, then opens the
 * log, applies the input settings and the random seed, registers the scenes and picks one, and
 * passes it to RunHeadless or RunWindow. Errors in the settings are reported before the log is
 * opened; from scene registration on, a finally block closes it.
 */
using Zanvori.Desktop.Settings;
using Zanvori.Engine.Core;
using Zanvori.Engine.Hosting;
using Zanvori.Engine.Raylib.Window;

namespace Zanvori.Desktop;

/// <summary>Reads the settings, starts logging, registers the scenes and runs a host.</summary>
public static class Launcher
{
    /// <summary>
    /// Returned both for settings that fail to load and for an unknown scene name.
    /// </summary>
    public const int ExitBadSettings = 2;

    public static int Run(string[] args)
    {
        if (args.Contains("--help") || args.Contains("-h"))
        {
            Console.WriteLine(GameSettings.Help());
            return 0;
        }
        GameSettings settings;
        try
        {
            settings = SettingsLoader.Load(args);
            if (settings.Headless && settings.Frames <= 0)
            {
                // Thrown inside the try so that it is reported like any other settings error.
                throw new SettingsException("--headless needs --frames N");
            }
        }
        catch (SettingsException e)
        {
            Console.Error.WriteLine($"zanvori: {e.Message}");
            return ExitBadSettings;
        }

        Log.Configure(DataFolders.Logs(settings.DataDir!), settings.LogToConsole);
        Log.Write($"zanvori starting: {string.Join(' ', args)}");
        // Input problems are printed and logged, but the run goes on.
        foreach (var problem in Zanvori.Engine.Input.Input.ConfigureFromJson(settings.Input?.ToJsonString()))
        {
            Console.Error.WriteLine($"zanvori: settings: {problem}");
            Log.Write($"settings: {problem}");
        }
        // A seed of 0 means no seeding here.
        if (settings.Seed != 0)
        {
            EngineRandom.Seed(settings.Seed);
        }
        try
        {
            // Must come before Choose, which accepts a scene name only if it is registered.
            SceneCatalog.RegisterAll();
            var scene = SceneCatalog.Choose(settings);
            if (scene is null)
            {
                Console.Error.WriteLine($"zanvori: unknown scene '{settings.Scene}' (known: {string.Join(", ", SceneManager.RegisteredScenes)})");
                return ExitBadSettings;
            }
            return settings.Headless ? RunHeadless(scene, settings) : RunWindow(scene, settings);
        }
        finally
        {
            Log.Write("zanvori stopped");
            Log.Close();
        }
    }

    private static int RunHeadless(string scene, GameSettings settings)
    {
        // Loaded before the clock starts, so the reported seconds cover only the frames.
        SceneManager.LoadImmediately(scene);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        HeadlessHost.Run(settings.Frames);
        var line = $"headless: {settings.Frames} frames of '{SceneManager.ActiveScene.Name}' in {clock.Elapsed.TotalSeconds:F2} s ({Time.TimeSinceStart:F1} s of game time)";
        Log.Write(line);
        Console.WriteLine(line);
        return 0;
    }

    private static int RunWindow(string scene, GameSettings settings)
    {
        var options = new WindowOptions
        {
            Width = settings.Width,
            Height = settings.Height,
            Fullscreen = settings.Fullscreen,
            VSync = settings.VSync,
            Frames = settings.Frames,
            ScreenshotPath = settings.Screenshot,
            ShowFps = settings.ShowFps,
        };
        // The scene is loaded from the onStarted callback, not before the host runs as in
        // RunHeadless.
        return WindowHost.Run(options, onStarted: () => SceneManager.LoadImmediately(scene));
    }
}
