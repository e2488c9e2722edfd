using System.Diagnostics;
using System.Globalization;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Bench;

/// <summary>
/// "trades --sport basketball|hockey|soccer [--rounds R]": the week's (soccer: a bid day's) trade search of every computer team over a newly
/// generated league, R times on the same rosters (nothing is carried out); prints the min and median of one search.
/// </summary>
internal static class TradeSearchRun
{
    public const string Name = "trades";

    public static int Run(string[] args)
    {
        if (!BenchSport.TryResolve(args, out var sport, out args) || sport.NewTradeSearch is not { } newSearch)
        {
            Console.Error.WriteLine("usage: Bench trades --sport basketball|hockey|soccer [--rounds R]");
            return 2;
        }

        var rounds = MatchTimingRun.IntOption(args, "--rounds", 50);
        var root = Path.Combine(Path.GetTempPath(), "zor-bench", Guid.NewGuid().ToString("N"));
        try
        {
            sport.StartEngine(root);
            RandomExtension.Seed(31);
            var (teams, search) = newSearch(EngineSession.Current);
            var times = new List<double>();
            var offers = 0;

            // Round 0 warms the code up and is not counted.
            for (var round = 0; round <= rounds; round++)
            {
                var clock = Stopwatch.StartNew();
                offers = search();
                if (round > 0)
                {
                    times.Add(clock.Elapsed.TotalMilliseconds);
                }
            }

            times.Sort();
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{sport.Name} weekly trade search of {teams} teams: min {times[0]:F2} ms, median {times[times.Count / 2]:F2} ms; {offers} offers"));
            return 0;
        }
        finally
        {
            if (Directory.Exists(root))
            {
                Directory.Delete(root, recursive: true);
            }
        }
    }
}
