using System.Diagnostics;
using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// Consecutive years of a league through the facade, the sport configured by its <see cref="YearsAdapter{TSeason, TFigures}"/>:
/// the season day by day, the roll-over, the offseason, the preseason; per year the champion, what the sport's
/// tally gives, the preseason days, the mid-season reload check, the slot's size and time; every broken rule and
/// how far the last year's figures moved from the first's.
/// </summary>
internal static class LeagueYears
{
    // A year is 82 league days and at most about 30 playoff days; a loop beyond this has lost its way.
    private const int MaxDays = 130;

    public static object Play<TSeason, TFigures>(EngineSession session, TSeason season, string saveRoot, int seasons, YearsAdapter<TSeason, TFigures> sport)
        where TSeason : Season
    {
        var watch = Stopwatch.StartNew();
        var analytics = sport.Analytics(session);
        var rings = SeasonYears.RingCatalogue();
        var years = new List<object>();
        var figures = new List<TFigures>();
        var broken = new List<string>();
        broken.AddRange(sport.FirstStartRules(session, season).Select(text => "year 1 start: " + text));
        for (var year = 1; year <= seasons; year++)
        {
            var yearWatch = Stopwatch.StartNew();
            var tally = sport.OpenYear(session, season, year);
            var savedEqual = (bool?)null;
            var days = 0;
            while (!season.IsSeasonComplete())
            {
                if (++days > MaxDays)
                {
                    throw new InvalidOperationException($"The {sport.Sport} season was not complete after {MaxDays} days.");
                }

                var wasInPlayoffs = season.IsInPlayoffs;
                tally.BeforeCoach(season);
                sport.RunCoachTeam(season);
                tally.BeforeDay(season, wasInPlayoffs);
                var playedIndex = season.CurrentDay;
                ZorEngine.FinishGameDay(session, season, analytics, true).GetAwaiter().GetResult();
                tally.AfterDay(season, wasInPlayoffs, playedIndex);
                if (year == 1 && !season.IsInPlayoffs && season.CurrentDay == sport.SaveCheckDay)
                {
                    savedEqual = ReloadsEqual(session, season);
                }
            }

            broken.AddRange(tally.AtSeasonEnd(session, season).Select(text => $"year {year} end: {text}"));
            var champion = sport.Champion(season);
            sport.RollOver(session, season, rings).GetAwaiter().GetResult();
            season = sport.Current(session) ?? season;
            broken.AddRange(tally.AfterRollOver(session, season).Select(text => $"year {year} roll-over: {text}"));
            tally.PlayOffseason(session, season);
            sport.EndOffseason(session, season);
            var springDays = 0;
            while (season.IsPreseason)
            {
                if (++springDays > MaxDays)
                {
                    throw new InvalidOperationException("The preseason did not end.");
                }

                sport.RunCoachTeam(season);
                ZorEngine.FinishGameDay(session, season, analytics, true).GetAwaiter().GetResult();
            }

            tally.AfterPreseason(session, season, springDays);
            broken.AddRange(sport.SeasonStartRules(session, season).Select(text => $"year {year + 1} start: {text}"));
            figures.Add(tally.Figures);
            var line = new Dictionary<string, object?> { ["year"] = year, ["champion"] = champion };
            foreach (var (key, value) in tally.Line(session, season))
            {
                line[key] = value;
            }

            if (sport.ReportsSlot)
            {
                line["springDays"] = springDays;
                line["savedMidSeasonReloadsEqual"] = savedEqual;
                line["slotBytes"] = SlotBytes(saveRoot);
            }

            line["seconds"] = Math.Round(yearWatch.Elapsed.TotalSeconds, 2);
            years.Add(line);
        }

        var drift = figures.Count > 1 ? sport.Drift(figures[0], figures[^1], broken) : null;
        return sport.Report(seasons, Math.Round(watch.Elapsed.TotalSeconds, 1), broken, drift, years);
    }

    /// <summary>Whether the season saved by the last day reads back from the slot to the same bytes.</summary>
    public static bool ReloadsEqual<TSeason>(EngineSession session, TSeason season)
        where TSeason : Season
    {
        var stored = session.Data.RequireDataSaver().Load<TSeason>(DataContainer.PREFS_SEASON, true);
        return stored != null
            && MessagePackSerializer.Serialize(stored, SaveFormat.Options).AsSpan().SequenceEqual(MessagePackSerializer.Serialize(season, SaveFormat.Options));
    }

    /// <summary>The bytes the slots under the root hold, bookkeeping left out.</summary>
    public static long SlotBytes(string saveRoot) =>
        Directory.Exists(saveRoot) ? new DirectoryInfo(saveRoot).EnumerateFiles("*", SearchOption.AllDirectories).Where(file => !SaveManager.IsBookkeepingFile(file.Name)).Sum(file => file.Length) : 0;
}
