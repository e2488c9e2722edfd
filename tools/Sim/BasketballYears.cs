using System.Diagnostics;
using MessagePack;
using ZorEngine20.Game.Basketball;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// Consecutive basketball years through the facade, the coach's team run like a computer team: per year the
/// champion, standings, series, the league's match figures, leaders, awards, moves, slot size and time, and every
/// broken rule of the league (see <see cref="BasketballLeagueInvariants"/>); at the end how far the last year's match
/// figures moved from the first's.
/// </summary>
internal static class BasketballYears
{
    // A year is 82 league days and at most 5 + 7 + 7 + 7 playoff days; a loop beyond this has lost its way.
    private const int MaxDays = 130;
    private const int SaveCheckDay = 41;
    private const int OffseasonStepsBeforeEnd = 5;
    private const double DriftAllowed = 0.10;

    public static object Play(EngineSession session, BasketballSeason season, string saveRoot, int seasons)
    {
        var watch = Stopwatch.StartNew();
        var analytics = new AnalyticsSender(session.Data);
        var years = new List<object>();
        var figures = new List<Dictionary<string, double>>();
        var broken = new List<string>();
        for (var year = 1; year <= seasons; year++)
        {
            var yearWatch = Stopwatch.StartNew();
            var matches = new BasketballMatchStatistics();
            var awards = new List<BasketballAward>();
            var farm = session.Data.GetMinorTeam<BasketballMinorTeam>();
            var farmGamesBefore = farm.Wins + farm.Losses;
            var coachGames = 0;
            bool? savedEqual = null;
            var days = 0;
            while (!season.IsSeasonComplete())
            {
                season.VoteSink = (_, given) => awards.AddRange(given);
                if (++days > MaxDays)
                {
                    throw new InvalidOperationException("The basketball season was not complete after " + MaxDays + " days.");
                }

                var wasInPlayoffs = season.IsInPlayoffs;
                RunCoachTeam(season);
                coachGames += wasInPlayoffs ? 0 : CoachGamesToday(season);
                var playedIndex = season.CurrentDay;
                ZorEngine.FinishGameDay(session, season, analytics, true).GetAwaiter().GetResult();
                if (!wasInPlayoffs && season.getGameDay(playedIndex) is { } played)
                {
                    foreach (var score in played.listGameScores)
                    {
                        matches.Add(score, season.getTeamById(score.homeTeamId)!, season.getTeamById(score.visitorTeamId)!);
                    }
                }

                if (year == 1 && !season.IsInPlayoffs && season.CurrentDay == SaveCheckDay)
                {
                    savedEqual = ReloadsEqual(session, season);
                }
            }

            broken.AddRange(BasketballLeagueInvariants.AtSeasonEnd(season).Select(text => $"year {year} end: {text}"));
            var champion = season.getTeamById(season.PlayoffsChampionTeamId);
            var standings = season.GetSortedListTeamStats()
                .Select(stats => (team: season.getTeamById(stats.TeamId)!, stats))
                .Select(pair => new { team = pair.team.ToString(), conference = pair.team.Conference, wins = pair.stats.Wins, losses = pair.stats.Loses, pointsScored = pair.team.PointsScored, pointsAllowed = pair.team.PointsAllowed })
                .ToList();
            var series = new
            {
                qualifiers = season.ListPlayoffsTeamIds.Count,
                secondRound = season.ListPlayoffsFirstRoundTeamIds.Count,
                thirdRound = season.ListPlayoffsSecondRoundTeamIds.Select(id => season.getTeamById(id)?.ToString()).ToList(),
                finale = season.ListPlayoffsFinaleTeamIds.Select(id => season.getTeamById(id)?.ToString()).ToList(),
                playoffDays = season.ListGamedaysIds.Count - season.DaysInSeason,
            };
            var leaders = new
            {
                scorer = Line(BasketballStatsEngine.GetBestScorer(season).GetAwaiter().GetResult(), player => player.GetSeasonPointsMade()),
                rebounder = Line(BasketballStatsEngine.GetBestRebounder(season).GetAwaiter().GetResult(), player => player.GetSeasonRebounds()),
                assister = Line(BasketballStatsEngine.GetBestAssister(season).GetAwaiter().GetResult(), player => player.SeasonAssists),
            };
            farm = session.Data.GetMinorTeam<BasketballMinorTeam>();
            var farmGames = farm.Wins + farm.Losses - farmGamesBefore;
            if (farmGames != coachGames)
            {
                broken.Add($"year {year}: the farm played {farmGames} games, the coach's team {coachGames}");
            }

            var rostersBefore = RosterOf(season);
            ZorEngine.StartNextSeason(session, season, SeasonYears.RingCatalogue()).GetAwaiter().GetResult();
            season = session.Basketball.GetSeason() ?? season;
            var left = rostersBefore.Keys.Count(id => season.GetPlayerById(id) == null);
            for (var step = 0; step < OffseasonStepsBeforeEnd; step++)
            {
                ZorEngine.AdvanceOffseason(session, season).GetAwaiter().GetResult();
            }

            var poolAtOpening = season.GetFreeAgentsTeam().ListPlayers.Count;
            ZorEngine.EndOffseason(session, season).GetAwaiter().GetResult();
            var springDays = 0;
            while (season.IsPreseason)
            {
                if (++springDays > MaxDays)
                {
                    throw new InvalidOperationException("Spring training did not end.");
                }

                RunCoachTeam(season);
                ZorEngine.FinishGameDay(session, season, analytics, true).GetAwaiter().GetResult();
            }

            broken.AddRange(BasketballLeagueInvariants.AtSeasonStart(season).Select(text => $"year {year + 1} start: {text}"));
            var rostersAfter = RosterOf(season);
            var report = matches.ToReport(null);
            var line = Figures(report);
            figures.Add(line);
            years.Add(new
            {
                year,
                champion = champion?.ToString(),
                standings,
                series,
                matches = line,
                leaders,
                awards = awards.GroupBy(award => award.Vote.ToString()).ToDictionary(group => group.Key, group => group.Count()),
                moves = new
                {
                    left,
                    changedTeam = rostersAfter.Count(pair => rostersBefore.TryGetValue(pair.Key, out var before) && before != pair.Value),
                    joined = rostersAfter.Keys.Count(id => !rostersBefore.ContainsKey(id)),
                    poolAtOpening,
                },
                farm = new { games = farmGames, coachGames },
                springDays,
                savedMidSeasonReloadsEqual = savedEqual,
                slotBytes = SlotBytes(saveRoot),
                seconds = Math.Round(yearWatch.Elapsed.TotalSeconds, 2),
            });
        }

        var drift = figures.Count > 1 ? Drift(figures[0], figures[^1]) : null;
        if (drift != null)
        {
            broken.AddRange(drift.Where(pair => Math.Abs(pair.Value) > DriftAllowed).Select(pair => $"{pair.Key} moved {pair.Value:P1} from the first year to the last"));
        }

        return new { sport = "basketball", seasons, seconds = Math.Round(watch.Elapsed.TotalSeconds, 1), broken, drift, years };
    }

    /// <summary>Whether the season saved by the last day reads back from the slot to the same bytes.</summary>
    public static bool ReloadsEqual(EngineSession session, BasketballSeason season)
    {
        var stored = session.Data.RequireDataSaver().Load<BasketballSeason>(DataContainer.PREFS_SEASON, true);
        return stored != null
            && MessagePackSerializer.Serialize(stored, SaveFormat.Options).AsSpan().SequenceEqual(MessagePackSerializer.Serialize(season, SaveFormat.Options));
    }

    // The coach's team set as a computer team sets its own: its line-up before every day, so that the day's save holds it.
    private static void RunCoachTeam(BasketballSeason season) => season.ListTeams[0].OrganizePositions();

    private static int CoachGamesToday(BasketballSeason season)
    {
        var coachId = season.ListTeams[0].Id;
        return season.GetCurrentGameDay()?.listGameScores.Count(score => score.homeTeamId == coachId || score.visitorTeamId == coachId) ?? 0;
    }

    // The per-team-game figures of the year's league games, by name.
    private static Dictionary<string, double> Figures(object report)
    {
        var json = System.Text.Json.JsonSerializer.SerializeToElement(report);
        var line = new Dictionary<string, double>();
        foreach (var property in json.GetProperty("perTeamGame").EnumerateObject())
        {
            line[property.Name] = property.Value.GetDouble();
        }

        line["homeWinPercentage"] = json.GetProperty("homeWinPercentage").GetDouble();
        return line;
    }

    private static Dictionary<string, double> Drift(Dictionary<string, double> first, Dictionary<string, double> last) =>
        first.Where(pair => pair.Value != 0 && last.ContainsKey(pair.Key)).ToDictionary(pair => pair.Key, pair => Math.Round((last[pair.Key] - pair.Value) / pair.Value, 4));

    private static object? Line(BasketballPlayer? player, Func<BasketballPlayer, int> figure) =>
        player == null ? null : new { player = player.Name, value = figure(player), games = player.SeasonGames };

    private static Dictionary<string, string> RosterOf(BasketballSeason season)
    {
        var roster = new Dictionary<string, string>();
        foreach (var team in season.ListTeams)
        {
            foreach (var player in team.ListPlayers)
            {
                roster[player.Id] = team.Id;
            }
        }

        return roster;
    }

    private static long SlotBytes(string saveRoot) =>
        Directory.Exists(saveRoot) ? new DirectoryInfo(saveRoot).EnumerateFiles("*", SearchOption.AllDirectories).Where(file => !SaveManager.IsBookkeepingFile(file.Name)).Sum(file => file.Length) : 0;
}
