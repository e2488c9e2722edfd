using BenchmarkDotNet.Running;
using ZorEngine20.Bench;

// "seasons" plays consecutive years, "start" times the engine's start on a save root's last slot, "matches" batches of matches, "baseball-matches" batches of baseball games, "baseball-season" baseball seasons and "window" the built game's window, and print their figures; otherwise pick
// benchmarks with --filter, e.g. --filter '*Match*'; run in Release.
if (args.Length > 0 && args[0] == SeasonYearsRun.Name)
{
    return SeasonYearsRun.Run(args[1..]);
}

if (args.Length > 0 && args[0] == EngineStartRun.Name)
{
    return EngineStartRun.Run(args[1..]);
}

if (args.Length > 0 && args[0] == MatchTimingRun.Name)
{
    return MatchTimingRun.Run(args[1..]);
}

if (args.Length > 0 && args[0] == BaseballTimingRun.Name)
{
    return BaseballTimingRun.Run(args[1..]);
}

if (args.Length > 0 && args[0] == BaseballSeasonRun.Name)
{
    return BaseballSeasonRun.Run(args[1..]);
}

if (args.Length > 0 && args[0] == WindowFramesRun.Name)
{
    return WindowFramesRun.Run(args[1..]);
}

BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
