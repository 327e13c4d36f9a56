using System.Globalization;

namespace Zanvori.Engine.Core;

/// <summary>
/// Plain debug lines, no levels. Lines go to a dated file under the configured
/// folder (old files pruned) and, when asked, to the console. Until configured,
/// lines only reach <see cref="LineWritten"/> listeners.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static StreamWriter? file;
    private static bool console;

    public static string? FilePath { get; private set; }

    /// <summary>Every line written, for tests and in-game consoles.</summary>
    public static event Action<string>? LineWritten;

    /// <param name="folder">The logs folder; files are named zanvori-YYYY-MM-DD.log.</param>
    /// <param name="keepFiles">How many dated files to keep, the newest first.</param>
    public static void Configure(string? folder, bool toConsole, int keepFiles = 7)
    {
        lock (Gate)
        {
            file?.Dispose();
            file = null;
            FilePath = null;
            console = toConsole;
            if (folder is null)
            {
                return;
            }
            try
            {
                Directory.CreateDirectory(folder);
                FilePath = Path.Combine(folder, $"zanvori-{DateTime.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)}.log");
                file = new StreamWriter(new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
                Prune(folder, keepFiles);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                FilePath = null;
                Console.Error.WriteLine($"zanvori: cannot write logs to {folder}: {e.Message}");
            }
        }
    }

    public static void Write(string line)
    {
        lock (Gate)
        {
            var stamped = $"{DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture)} {line}";
            file?.WriteLine(stamped);
            if (console)
            {
                Console.WriteLine(stamped);
            }
        }
        LineWritten?.Invoke(line);
    }

    public static void Close() => Configure(null, false);

    private static void Prune(string folder, int keep)
    {
        var old = Directory.GetFiles(folder, "zanvori-*.log").OrderByDescending(f => f, StringComparer.Ordinal).Skip(keep);
        foreach (var f in old)
        {
            try
            {
                File.Delete(f);
            }
            catch (IOException)
            {
                // Another process may hold it; try again next start.
            }
        }
    }
}
