using BenchmarkDotNet.Running;
using ZorEngine20.Bench;

// "seasons" plays consecutive years, "start" times the engine's start on a save root's last slot, "matches" batches
// of matches (each of the sport "--sport" names, football unless given), "window" the built game's window and
// "trades" the computer teams' weekly trade search, and print their figures; otherwise pick benchmarks with --filter, e.g. --filter '*Match*'; run in Release.
var commands = new Dictionary<string, Func<string[], int>>(StringComparer.Ordinal)
{
    [SeasonsRun.Name] = SeasonsRun.Run,
    [EngineStartRun.Name] = EngineStartRun.Run,
    [MatchTimingRun.Name] = MatchTimingRun.Run,
    [WindowFramesRun.Name] = WindowFramesRun.Run,
    [TradeSearchRun.Name] = TradeSearchRun.Run,
};

if (args.Length > 0 && commands.TryGetValue(args[0], out var run))
{
    return run(args[1..]);
}

BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
