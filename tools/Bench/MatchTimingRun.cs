using System.Diagnostics;
using System.Globalization;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Bench;

/// <summary>
/// "matches [--sport football|baseball] [--rounds R] [--batch N]": R rounds of N whole matches of the sport over fresh
/// copies of two generated clubs, as <see cref="MatchBenchmark"/> and <see cref="BaseballMatchBenchmark"/> play them;
/// prints the min and median time of one match over the rounds and the bytes one match allocates. Quick enough to
/// run old and new builds one after the other on a loaded machine.
/// </summary>
internal static class MatchTimingRun
{
    public const string Name = "matches";

    public static int Run(string[] args)
    {
        if (!BenchSport.TryResolve(args, out var sport, out args))
        {
            Console.Error.WriteLine("usage: Bench matches [--sport " + BenchSport.Names + "] [--rounds R] [--batch N]");
            return 2;
        }

        var rounds = IntOption(args, "--rounds", 15);
        var batch = IntOption(args, "--batch", sport.DefaultBatch);
        RandomExtension.Seed(20);
        var pair = sport.NewMatchPair();
        var perMatch = new List<double>();
        long allocated = 0;
        for (var round = 0; round <= rounds; round++)
        {
            var copies = Enumerable.Range(0, batch).Select(_ => pair.NewCopy()).ToList();
            GC.Collect();
            GC.Collect();
            var before = GC.GetAllocatedBytesForCurrentThread();
            var clock = Stopwatch.StartNew();
            foreach (var match in copies)
            {
                match();
            }

            // Round 0 warms the code up and is not counted.
            if (round > 0)
            {
                perMatch.Add(clock.Elapsed.TotalMilliseconds / batch);
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            }
        }

        perMatch.Sort();
        Console.WriteLine(sport.MatchLine(perMatch[0], perMatch[perMatch.Count / 2], allocated / (double)(rounds * batch) / 1024));
        return 0;
    }

    internal static int IntOption(string[] args, string name, int fallback)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : fallback;
    }
}
