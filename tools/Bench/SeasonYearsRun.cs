using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Bench;

/// <summary>
/// "seasons [--sport football] [--count N] [--seed S] [--unsaved U] [--starts F] [--match-workers W] [--day-changes]": plays N football years in a row through the
/// engine facade with every save the screens make (each day, the draft day as the draft room plays it, the
/// roll-over, each offseason week, the spring training), after one warm-up year in another slot; prints the engine's start (the assets read, the facade's
/// init, the first league made, and the time since the process started), the warm-up year's times (the first year of a fresh
/// process, as a player meets it, with the methods compiled since the start), per year the time of the 20 season
/// days, of the whole year, the slot's size on disk, the live heap and the mean size of a played game day (with what
/// the bytes of one go to, after year 1), each year's parts (season, roll-over, offseason, preseason) with the
/// methods compiled in each,
/// then season N over season 1, the process's peak working set, the saved steady year (min and median of years 2
/// on) and the live heap of year N over year 1, where the saves of years 2 on spend (see <see cref="SaveSpend"/>), the last statistics history and each record
/// family's growth per year; then the engine's start on the slot played, in F fresh processes ("start"); last, U seasons of new leagues played without saving the days, with their min and
/// median time. W caps the matches of a day played at once (one per core unless given), so that the same run can
/// be timed with its matches one by one. With "--day-changes", one more season of the same slot, untimed, after the
/// starts: what its sample day changed in the season record, member by member (see <see cref="DayChanges"/>).
/// </summary>
// A ratio rather than a statistics run: what matters is that a league's past does not slow its days down.
internal static class SeasonYearsRun
{
    // A regular-season day, all of whose games are simulated.
    private const int SampleDay = 5;

    private static (double Mean, long Max) _playedDays;
    private static FootballGameDay? _sampleDay;
    private static YearPhases _phases = new();
    private static int _matchWorkers = Environment.ProcessorCount;

    public static void Play(BenchSport sport, string root, string[] args)
    {
        var count = IntOption(args, "--count", 20);
        var seed = IntOption(args, "--seed", 11);
        var unsaved = IntOption(args, "--unsaved", 5);
        var starts = IntOption(args, "--starts", 3);
        var dayChanges = args.Contains("--day-changes");
        _matchWorkers = IntOption(args, "--match-workers", Environment.ProcessorCount);
        var (_, assetsSeconds, initSeconds) = sport.StartEngine(root);
        RandomExtension.Seed(seed);
        var leagueClock = Stopwatch.StartNew();
        var freshLeague = NewLeague();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"engine start: assets {assetsSeconds:F3} s, init {initSeconds:F3} s, first league made {leagueClock.Elapsed.TotalSeconds:F3} s; " +
            $"process start to the first league {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds:F2} s"));
        var fresh = PlayYear(freshLeague, FolderOfSlot(root));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"fresh process, first year (warm-up, another slot): season {fresh.SeasonSeconds:F2} s, year {fresh.YearSeconds:F2} s; " +
            $"compiled since the start {JitInfo.GetCompiledMethodCount()} methods in {JitInfo.GetCompilationTime().TotalSeconds:F2} s over all threads"));
        Console.WriteLine(_phases.Describe());

        var season = NewLeague();
        var slotFolder = FolderOfSlot(root);
        var years = new List<(double SeasonSeconds, double YearSeconds, long SlotBytes, long HeapBytes)>();
        Dictionary<string, (int Files, long Bytes)>? firstRecords = null;
        SaveSpend? steadySaves = null;
        for (var year = 1; year <= count; year++)
        {
            if (year == 2)
            {
                steadySaves = SaveSpend.Start(EngineSession.Current);
            }

            years.Add(PlayYear(season, slotFolder));
            var last = years[^1];
            var (dayMean, dayMax) = _playedDays;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"year {year,3}: season {last.SeasonSeconds,6:F2} s, year {last.YearSeconds,6:F2} s, slot {last.SlotBytes / 1024.0,9:F0} KiB, heap {last.HeapBytes / 1048576.0,7:F1} MiB, game day {dayMean / 1024.0,5:F1} KiB (max {dayMax / 1024.0:F1})"));
            Console.WriteLine(_phases.Describe());
            if (firstRecords == null)
            {
                firstRecords = SlotRecords.Measure(slotFolder);
                RecordBreakdown.PrintGameDay(_sampleDay!);
            }
        }

        var growth = (years[^1].SlotBytes - years[0].SlotBytes) / (double)Math.Max(1, count - 1);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"season {count} / season 1: {years[^1].SeasonSeconds / years[0].SeasonSeconds:F2} (days), {years[^1].YearSeconds / years[0].YearSeconds:F2} (whole year); " +
            $"mean of the last 5 / first 5 seasons: {years.TakeLast(5).Average(y => y.SeasonSeconds) / years.Take(5).Average(y => y.SeasonSeconds):F2}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"slot growth: {growth / 1024.0:F0} KiB per year (max {years.Zip(years.Skip(1), (a, b) => b.SlotBytes - a.SlotBytes).DefaultIfEmpty().Max() / 1024.0:F0} KiB); " +
            $"peak working set {Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0:F0} MiB"));
        var steady = years.Skip(1).Select(y => y.YearSeconds).Order().ToList();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"saved steady year (years 2 on): min {steady.DefaultIfEmpty(years[0].YearSeconds).First():F3} s, median {(steady.Count == 0 ? years[0].YearSeconds : steady[steady.Count / 2]):F3} s; " +
            $"live heap year {count} / year 1: {years[^1].HeapBytes / (double)years[0].HeapBytes:F2}"));
        steadySaves?.Print(count - 1);
        if (EngineSession.Current.Football.GetSeasonStatsHistory(count) is { } history)
        {
            RecordBreakdown.PrintStatsHistory(history);
        }

        RecordBreakdown.PrintSeason(season);

        SlotRecords.PrintGrowth(firstRecords!, SlotRecords.Measure(slotFolder), count);
        // The game closes its store with a checkpoint as it quits: the starts measured find what a start after
        // the game's close finds, not the journals a killed process leaves for the next start to replay.
        (EngineSession.Current.Data.RequireDataSaver() as DataSaver)?.Checkpoint();
        EngineStartRun.Measure(sport, root, starts);
        if (dayChanges)
        {
            DayChanges.Measure(EngineSession.Current, season, SampleDay);
        }

        PrintUnsavedSeasons(unsaved);
    }

    private static FootballSeason NewLeague()
    {
        var session = EngineSession.Current;
        var registry = session.Data;
        registry.AddNewSave();
        var teamData = registry.GetTeamData();
        var city = teamData.listCities.First(c => !c.IsCustom);
        var name = teamData.getListTeamNames()[0];
        var userTeam = new FootballTeam(city.name, name, city.color) { Conference = city.conference };
        registry.SavePlayer(new PlayerProfile { TeamId = userTeam.Id });
        var season = FootballGenerator.CreateNewSeason(session, userTeam, new FootballSeasonConfig());
        season.MatchWorkers = _matchWorkers;
        ZorEngine.SaveSeasonAndPlayer(session, season, true);
        return season;
    }

    // The days of a season as a simulation without saving plays them: each day's records stay held, none is written.
    private static void PrintUnsavedSeasons(int count)
    {
        if (count <= 0)
        {
            return;
        }

        var times = new List<double>();
        for (var run = 0; run < count; run++)
        {
            var season = NewLeague();
            var clock = Stopwatch.StartNew();
            while (!season.IsSeasonComplete())
            {
                ZorEngine.FinishGameDay(EngineSession.Current, season, new AnalyticsSender(EngineSession.Current.Data, new AnalyticsOptions { Enabled = false }), false).GetAwaiter().GetResult();
            }

            times.Add(clock.Elapsed.TotalSeconds);
        }

        times.Sort();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"unsaved season (a new league each, {count} runs): min {times[0]:F3} s, median {times[times.Count / 2]:F3} s"));
    }

    private static (double SeasonSeconds, double YearSeconds, long SlotBytes, long HeapBytes) PlayYear(FootballSeason season, string slotFolder)
    {
        var phases = new YearPhases();
        phases.Time("season", () => FootballYearRunner.PlaySeason(EngineSession.Current, season, FootballYearRunner.PlayDraft).GetAwaiter().GetResult());
        _playedDays = PlayedDaySizes(season, slotFolder);
        _sampleDay = season.getGameDay(SampleDay);
        phases.Time("roll-over", () => FootballYearRunner.RollOver(EngineSession.Current, season, new CollectableRings()).GetAwaiter().GetResult());
        phases.Time("offseason", () => FootballYearRunner.PlayOffseason(EngineSession.Current, season));
        phases.Time("preseason", () => FootballYearRunner.PlayPreseason(EngineSession.Current, season).GetAwaiter().GetResult());
        _phases = phases;
        var seasonSeconds = phases.SecondsOf("season");
        var yearSeconds = phases.TotalSeconds;
        var slotBytes = Directory.EnumerateFiles(slotFolder).Where(file => !SaveManager.IsJournalFile(file)).Sum(file => new FileInfo(file).Length);
        return (seasonSeconds, yearSeconds, slotBytes, GC.GetTotalMemory(true));
    }

    // The played days of the year just finished: the season keeps their ids until the next spring training.
    private static (double Mean, long Max) PlayedDaySizes(FootballSeason season, string slotFolder)
    {
        var sizes = season.ListGamedaysIds
            .Select(id => new FileInfo(Path.Combine(slotFolder, DataContainer.PREFS_GAMEDAY + id + SaveManager.RecordExtension)))
            .Where(file => file.Exists)
            .Select(file => file.Length)
            .ToList();
        return sizes.Count == 0 ? (0, 0) : (sizes.Average(), sizes.Max());
    }

    private static string FolderOfSlot(string root) =>
        Path.Combine(root, "VA22", ((DataSaver)EngineSession.Current.Data.RequireDataSaver()).GetFolderName(true));

    private static int IntOption(string[] args, string name, int fallback)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : fallback;
    }
}
