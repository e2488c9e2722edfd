using System.Diagnostics;
using System.Globalization;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Bench;

/// <summary>
/// "seasons --sport baseball [--rounds R] [--records] [--years Y]": R rounds, each a new 30-club league played from its first day to its champion
/// twice over, once by the season's day step alone (nothing saved but the playoff days it schedules) and once through
/// the facade saving every day as the home screen does; prints the min and median of both, and the largest played
/// game-day record; with --records, the season record's breakdown at the first league's creation and end. Then one
/// league plays --years Y (4) whole years through the facade, saved as the screens save them (the season, the
/// roll-over, the offseason's steps and spring training), and the steady years (the second on) are timed.
/// </summary>
internal static class BaseballSeasonRun
{
    // The offseason's steps a user clicks through before ending it, as the Sim takes them.
    private const int OffseasonStepsBeforeEnd = 5;
    private const int MaxSpringDays = 60;

    public static void Play(BenchSport sport, string root, string[] args)
    {
        var at = Array.IndexOf(args, "--rounds");
        var rounds = at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var asked) ? asked : 5;
        var yearsAt = Array.IndexOf(args, "--years");
        var yearCount = yearsAt >= 0 && yearsAt + 1 < args.Length && int.TryParse(args[yearsAt + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var askedYears) ? Math.Max(2, askedYears) : 4;
        var years = new List<double>();
        var session = EngineSession.Current;
        sport.StartEngine(root);
        RandomExtension.Seed(56);
        var unsaved = new List<double>();
        var saved = new List<double>();
        long largestDay = 0;

        // Round 0 warms the code up and is not counted.
        for (var round = 0; round <= rounds; round++)
        {
            var (season, coachId) = NewLeague(session);
            if (round == 0 && args.Contains("--records"))
            {
                RecordBreakdown.PrintSeason(season);
            }

            var clock = Stopwatch.StartNew();
            while (!season.IsSeasonComplete())
            {
                season.FinishCurrentGameDay(session, coachId).GetAwaiter().GetResult();
            }

            var unsavedSeconds = clock.Elapsed.TotalSeconds;
            (season, _) = NewLeague(session);
            var analytics = new AnalyticsSender(session.Data, new AnalyticsOptions { Enabled = false });
            clock.Restart();
            while (!season.IsSeasonComplete())
            {
                ZorEngine.FinishGameDay(session, season, analytics, true).GetAwaiter().GetResult();
            }

            var savedSeconds = clock.Elapsed.TotalSeconds;
            if (round == 0 && args.Contains("--records"))
            {
                RecordBreakdown.PrintSeason(season);
            }

            largestDay = Math.Max(largestDay, LargestGameDay(root));
            if (round > 0)
            {
                unsaved.Add(unsavedSeconds);
                saved.Add(savedSeconds);
            }
        }

        years.AddRange(SavedYears(session, yearCount).Skip(1));

        unsaved.Sort();
        saved.Sort();
        years.Sort();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"baseball season (league phase and playoffs): unsaved min {unsaved[0]:F3} s, median {unsaved[unsaved.Count / 2]:F3} s; saved every day min {saved[0]:F3} s, median {saved[saved.Count / 2]:F3} s; largest game day {largestDay / 1024.0:F1} KiB"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"baseball saved steady year (season, roll-over, offseason and spring training; years 2 to {yearCount}): min {years[0]:F3} s, median {years[years.Count / 2]:F3} s"));
    }

    // The seconds of each whole year one new league plays through the facade, every step saved.
    private static List<double> SavedYears(EngineSession session, int count)
    {
        var (season, _) = NewLeague(session);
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
            season = session.Baseball.GetSeason() ?? season;
            for (var step = 0; step < OffseasonStepsBeforeEnd; step++)
            {
                ZorEngine.AdvanceOffseason(session, season).GetAwaiter().GetResult();
            }

            ZorEngine.EndOffseason(session, season).GetAwaiter().GetResult();
            for (var day = 0; season.IsPreseason; day++)
            {
                if (day > MaxSpringDays)
                {
                    throw new InvalidOperationException("Spring training did not end.");
                }

                ZorEngine.FinishGameDay(session, season, analytics, true).GetAwaiter().GetResult();
            }

            seconds.Add(clock.Elapsed.TotalSeconds);
        }

        return seconds;
    }

    private static (BaseballSeason Season, string CoachId) NewLeague(EngineSession session)
    {
        var registry = session.Data;
        using var unit = registry.BeginSaveUnit("creation");
        registry.AddNewSave();
        var city = registry.GetTeamData().listCities[0];
        var userTeam = new BaseballTeam(city.name, "Benchers", city.color) { Conference = city.conference };
        registry.SavePlayer(new PlayerProfile { TeamId = userTeam.Id });
        var season = BaseballGenerator.CreateNewSeason(session, userTeam, new BaseballSeasonConfig());
        ZorEngine.SaveSeasonAndPlayer(session, season, true);
        unit.Commit();
        return (season, userTeam.Id);
    }

    private static long LargestGameDay(string root) =>
        new DirectoryInfo(root).EnumerateFiles(DataContainer.PREFS_GAMEDAY + "*", SearchOption.AllDirectories).Select(file => file.Length).DefaultIfEmpty(0).Max();
}
