using System.Diagnostics;
using System.Globalization;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Bench;

/// <summary>
/// "seasons --sport baseball|basketball|hockey [--rounds R] [--records] [--years Y]": R rounds, each a new league of the
/// sport (as its <see cref="LeagueSeasons"/> makes it) played from its first day to its champion
/// twice over, once by the season's day step alone (nothing saved but the playoff days it schedules) and once through
/// the facade saving every day as the home screen does; prints the min and median of both, and the largest played
/// game-day record; with --records, the season record's breakdown at the first league's creation and end. Then one
/// league plays --years Y (4) whole years through the facade, saved as the screens save them (the season, the
/// roll-over, the offseason's steps and the preseason), the steady years (the second on) are timed and the slot's
/// growth a year is measured.
/// </summary>
internal static class LeagueSeasonRun
{
    // The offseason's steps a user clicks through before ending it, as the Sim takes them.
    private const int OffseasonStepsBeforeEnd = 5;
    private const int MaxSpringDays = 60;

    public static void Play(BenchSport sport, LeagueSeasons league, string root, string[] args)
    {
        var at = Array.IndexOf(args, "--rounds");
        var rounds = at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var asked) ? asked : 5;
        var yearsAt = Array.IndexOf(args, "--years");
        var yearCount = yearsAt >= 0 && yearsAt + 1 < args.Length && int.TryParse(args[yearsAt + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var askedYears) ? Math.Max(2, askedYears) : 4;
        var years = new List<double>();
        var name = league.Sport;
        var session = EngineSession.Current;
        sport.StartEngine(root);
        RandomExtension.Seed(56);
        var unsaved = new List<double>();
        var saved = new List<double>();
        long largestDay = 0;

        // Round 0 warms the code up and is not counted.
        for (var round = 0; round <= rounds; round++)
        {
            var (season, coachId) = league.NewLeague(session);
            if (round == 0 && args.Contains("--records"))
            {
                league.PrintRecords(season);
            }

            var clock = Stopwatch.StartNew();
            while (!season.IsSeasonComplete())
            {
                league.PlayDayUnsaved(session, season, coachId).GetAwaiter().GetResult();
            }

            var unsavedSeconds = clock.Elapsed.TotalSeconds;
            (season, _) = league.NewLeague(session);
            var analytics = new AnalyticsSender(session.Data, new AnalyticsOptions { Enabled = false });
            clock.Restart();
            while (!season.IsSeasonComplete())
            {
                ZorEngine.FinishGameDay(session, season, analytics, true).GetAwaiter().GetResult();
            }

            var savedSeconds = clock.Elapsed.TotalSeconds;
            if (round == 0 && args.Contains("--records"))
            {
                league.PrintRecords(season);
            }

            largestDay = Math.Max(largestDay, LargestGameDay(root));
            if (round > 0)
            {
                unsaved.Add(unsavedSeconds);
                saved.Add(savedSeconds);
            }
        }

        var (yearSeconds, slotBytes) = SavedYears(session, league, root, yearCount);
        years.AddRange(yearSeconds.Skip(1));

        unsaved.Sort();
        saved.Sort();
        years.Sort();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{name} season (league phase and playoffs): unsaved min {unsaved[0]:F3} s, median {unsaved[unsaved.Count / 2]:F3} s; saved every day min {saved[0]:F3} s, median {saved[saved.Count / 2]:F3} s; largest game day {largestDay / 1024.0:F1} KiB"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{name} saved steady year (season, roll-over, offseason and preseason; years 2 to {yearCount}): min {years[0]:F3} s, median {years[years.Count / 2]:F3} s"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{name} slot: {slotBytes[0] / 1024.0:F1} KiB after year 1, {slotBytes[^1] / 1024.0:F1} KiB after year {yearCount}; growth {(slotBytes[^1] - slotBytes[0]) / 1024.0 / (yearCount - 1):F1} KiB a year"));
    }

    // The seconds of each whole year one new league plays through the facade, every step saved, and the slot's bytes after each.
    private static (List<double> Seconds, List<long> SlotBytes) SavedYears(EngineSession session, LeagueSeasons league, string root, int count)
    {
        var (season, _) = league.NewLeague(session);
        var bytes = new List<long>();
        var analytics = new AnalyticsSender(session.Data, new AnalyticsOptions { Enabled = false });
        var rings = new CollectableRings();
        var seconds = new List<double>();
        for (var year = 0; year < count; year++)
        {
            var clock = Stopwatch.StartNew();
            while (!season.IsSeasonComplete())
            {
                ZorEngine.FinishGameDay(session, season, analytics, true).GetAwaiter().GetResult();
            }

            ZorEngine.StartNextSeason(session, season, rings).GetAwaiter().GetResult();
            season = league.Current(session) ?? season;
            for (var step = 0; step < OffseasonStepsBeforeEnd; step++)
            {
                ZorEngine.AdvanceOffseason(session, season).GetAwaiter().GetResult();
            }

            ZorEngine.EndOffseason(session, season).GetAwaiter().GetResult();
            for (var day = 0; season.IsPreseason; day++)
            {
                if (day > MaxSpringDays)
                {
                    throw new InvalidOperationException("The preseason did not end.");
                }

                ZorEngine.FinishGameDay(session, season, analytics, true).GetAwaiter().GetResult();
            }

            seconds.Add(clock.Elapsed.TotalSeconds);
            bytes.Add(SlotBytes(root));
        }

        return (seconds, bytes);
    }

    // The whole root: the other slots stopped growing when their rounds ended, so the growth is the played slot's.
    private static long SlotBytes(string root) =>
        new DirectoryInfo(root).EnumerateFiles("*", SearchOption.AllDirectories).Where(file => !SaveManager.IsBookkeepingFile(file.Name)).Sum(file => file.Length);

    private static long LargestGameDay(string root) =>
        new DirectoryInfo(root).EnumerateFiles(DataContainer.PREFS_GAMEDAY + "*", SearchOption.AllDirectories).Select(file => file.Length).DefaultIfEmpty(0).Max();
}
