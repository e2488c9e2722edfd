using BenchmarkDotNet.Running;
using ZorEngine20.Bench;

// "seasons" plays consecutive years and "matches" batches of matches, and print their figures; otherwise pick
// benchmarks with --filter, e.g. --filter '*Match*'; run in Release.
if (args.Length > 0 && args[0] == SeasonYearsRun.Name)
{
    return SeasonYearsRun.Run(args[1..]);
}

if (args.Length > 0 && args[0] == MatchTimingRun.Name)
{
    return MatchTimingRun.Run(args[1..]);
}

BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
