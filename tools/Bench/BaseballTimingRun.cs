using System.Diagnostics;
using System.Globalization;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Bench;

/// <summary>
/// "baseball-matches [--rounds R] [--batch N]": R rounds of N whole baseball games over fresh copies of two
/// generated clubs, as <see cref="BaseballMatchBenchmark"/> plays them; prints the min and median time of one game
/// and the bytes one game allocates.
/// </summary>
internal static class BaseballTimingRun
{
    public const string Name = "baseball-matches";

    public static int Run(string[] args)
    {
        var rounds = IntOption(args, "--rounds", 15);
        var batch = IntOption(args, "--batch", 500);
        RandomExtension.Seed(20);
        var (home, visitor) = Clubs();
        var perGame = new List<double>();
        long allocated = 0;
        for (var round = 0; round <= rounds; round++)
        {
            var copies = Enumerable.Range(0, batch).Select(_ => (JsonConverter.DeepCopy(home), JsonConverter.DeepCopy(visitor))).ToList();
            GC.Collect();
            GC.Collect();
            var before = GC.GetAllocatedBytesForCurrentThread();
            var clock = Stopwatch.StartNew();
            foreach (var (h, v) in copies)
            {
                BaseballMatchRunner.PlayWholeGame(h, v);
            }

            // Round 0 warms the code up and is not counted.
            if (round > 0)
            {
                perGame.Add(clock.Elapsed.TotalMilliseconds / batch);
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            }
        }

        perGame.Sort();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"one baseball game: min {perGame[0]:F4} ms, median {perGame[perGame.Count / 2]:F4} ms; allocated {allocated / (double)(rounds * batch) / 1024:F1} KiB per game"));
        return 0;
    }

    internal static (BaseballTeam Home, BaseballTeam Visitor) Clubs()
    {
        var lastNames = JsonConverter.FromResFile<List<string>>("Data/lastnames");
        var home = new BaseballTeam("Harbor Point", "Gulls", "Navy");
        home.GenerateTeam(lastNames, null, null, true, null);
        var visitor = new BaseballTeam("Cedar Falls", "Foxes", "Amber");
        visitor.GenerateTeam(lastNames, null, null, true, null);
        return (home, visitor);
    }

    private static int IntOption(string[] args, string name, int fallback)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : fallback;
    }
}
