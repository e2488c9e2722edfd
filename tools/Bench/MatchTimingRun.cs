using System.Diagnostics;
using System.Globalization;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Bench;

/// <summary>
/// "matches [--rounds R] [--batch N]": R rounds of N whole matches over fresh copies of two generated teams, as
/// <see cref="MatchBenchmark"/> plays them; prints the min and median time of one match over the rounds and the
/// bytes one match allocates. Quick enough to run old and new builds one after the other on a loaded machine.
/// </summary>
internal static class MatchTimingRun
{
    public const string Name = "matches";

    public static int Run(string[] args)
    {
        var rounds = IntOption(args, "--rounds", 15);
        var batch = IntOption(args, "--batch", 200);
        RandomExtension.Seed(20);
        var lastNames = JsonConverter.FromResFile<List<string>>("Data/lastnames");
        var playBook = JsonConverter.FromResFile<FootballGameStrategies>("Data/strategies");
        var home = new FootballTeam("Harbor Point", "Gulls", "Navy");
        home.GenerateTeam(lastNames, null, false, null);
        var visitor = new FootballTeam("Cedar Falls", "Foxes", "Amber");
        visitor.GenerateTeam(lastNames, null, false, null);
        _ = RandomCurvesInstance.Instance;

        var perMatch = new List<double>();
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
                FootballMatchRunner.PlayWholeMatch(new FootballGame(h, v), playBook, new SilentFootballCommentary());
            }

            // Round 0 warms the code up and is not counted.
            if (round > 0)
            {
                perMatch.Add(clock.Elapsed.TotalMilliseconds / batch);
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            }
        }

        perMatch.Sort();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"one match: min {perMatch[0]:F3} ms, median {perMatch[perMatch.Count / 2]:F3} ms; allocated {allocated / (double)(rounds * batch) / 1024:F1} KiB per match"));
        return 0;
    }

    private static int IntOption(string[] args, string name, int fallback)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : fallback;
    }
}
