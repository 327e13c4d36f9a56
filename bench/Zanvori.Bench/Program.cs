using BenchmarkDotNet.Running;

// Every benchmark of the project: `dotnet run -c Release --project bench/Zanvori.Bench -- --filter '*'`.
// Commands that need a window (rendering) are plain subcommands handled before BenchmarkDotNet.
if (Zanvori.Bench.Commands.TryRun(args, out var exitCode))
{
    return exitCode;
}
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
