namespace Zanvori.Bench;

/// <summary>A plain timed command for work BenchmarkDotNet cannot host (a window).</summary>
public interface IBenchCommand
{
    string Name { get; }

    int Run(string[] args);
}

/// <summary>Finds the command named by the first argument among the project's <see cref="IBenchCommand"/> types.</summary>
public static class Commands
{
    public static bool TryRun(string[] args, out int exitCode)
    {
        exitCode = 0;
        if (args.Length == 0)
        {
            return false;
        }
        var command = typeof(Commands).Assembly.GetTypes()
            .Where(t => t is { IsClass: true, IsAbstract: false } && typeof(IBenchCommand).IsAssignableFrom(t))
            .Select(t => (IBenchCommand)Activator.CreateInstance(t)!)
            .FirstOrDefault(c => c.Name == args[0]);
        if (command is null)
        {
            return false;
        }
        exitCode = command.Run(args[1..]);
        return true;
    }
}
