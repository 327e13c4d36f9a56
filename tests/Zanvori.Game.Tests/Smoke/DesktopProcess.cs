/*
 * Starts zanvori.dll from the test output directory under the dotnet host and returns its exit
 * code with everything it printed. TempDir gives each caller a new directory, so runs share no
 * files.
 */
using System.Diagnostics;

namespace Zanvori.Game.Tests.Smoke;

/// <summary>Runs the built game executable as a separate process, as a player would start it.</summary>
public static class DesktopProcess
{
    public static (int ExitCode, string Output) Run(TimeSpan timeout, params string[] args)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "zanvori.dll");
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        info.ArgumentList.Add(dll);
        foreach (var a in args)
        {
            info.ArgumentList.Add(a);
        }
        using var p = Process.Start(info)!;
        // Both pipes are read while the child runs; a full pipe would otherwise block it until the
        // timeout. The returned text is all of stdout, then all of stderr, not interleaved by
        // time.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeout))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"zanvori {string.Join(' ', args)} did not finish in {timeout}");
        }
        return (p.ExitCode, stdout.Result + stderr.Result);
    }

    public static string TempDir()
    {
        var dir = Path.Combine(Path.GetTempPath(), "zanvori-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        return dir;
    }
}
