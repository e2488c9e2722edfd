using BenchmarkDotNet.Running;
using ZorEngine20.Bench;

// "seasons" plays consecutive years and prints their figures; otherwise pick benchmarks with --filter,
// e.g. --filter '*Match*'; run in Release.
if (args.Length > 0 && args[0] == SeasonYearsRun.Name)
{
    return SeasonYearsRun.Run(args[1..]);
}

BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
