using System.Diagnostics;
using ZorEngine20.Models.Football;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// Consecutive football years through the engine facade: each season with the draft on its day, the roll-over,
/// the offseason weeks, the end of the offseason and the preseason; checks the league at the start of every
/// season and the history after every roll-over, and reports each year (with its honours, injuries, contract
/// moves, retirements, farm-team record, the league's regular-season figures, and the owner and scouts after the
/// roll-over, and the starting lines at the season's start) and every broken rule.
/// </summary>
internal static class SeasonYears
{
    public static object Play(FootballSeason season, int seasons, CoachTeamManager coach)
    {
        var watch = Stopwatch.StartNew();
        var rings = RingCatalogue();
        var years = new List<object>();
        var broken = new List<string>();
        var narrative = new NarrativeScan();
        var fumbles = EngineSession.Current.Football.WrapOnFieldPersonaEngine(inner => new FumbleCountingCommentary(inner));
        var careers = new PlayerCareers();
        broken.AddRange(FootballLeagueInvariants.Always(season).Select(text => "year 1 start: " + text));
        for (var year = 1; year <= seasons; year++)
        {
            var yearWatch = Stopwatch.StartNew();
            var (rookieRating, veteranRating, rookieGap) = careers.AtSeasonStart(season);
            var playersBefore = season.GetAllListPlayers<FootballPlayer>().Select(player => player.Id).ToHashSet();
            var poolAboveMedianStarters = PoolAboveMedianStarters(season);
            var report = SeasonReport.Open(season);
            FrontOffice.HireScouts();
            var stadiums = new StadiumReport();
            var kicking = new KickingCounter(regularSeasonOnly: true);
            var figures = new FootballSeasonFigures();
            var lines = LineDuels.Read(season);
            var fumblesAtStart = fumbles.LostFumbles;
            long? fumblesAtPlayoffs = null;
            FootballYearRunner.PlaySeason(
                EngineSession.Current,
                season,
                DraftStep,
                day =>
                {
                    figures.BeforeDay(day);
                    fumblesAtPlayoffs ??= day.IsInPlayoffs ? fumbles.LostFumbles : null;
                    report.BeforeDay(day);
                    kicking.BeforeDay(day);
                    stadiums.BeforeDay(day);
                },
                day =>
                {
                    report.AfterDay(day);
                    kicking.AfterDay(day);
                    coach.AfterDay(day);
                    stadiums.AfterDay(day);
                    narrative.Watch();
                }).GetAwaiter().GetResult();
            var seasonReport = report.Describe(season);
            var stadiumReport = stadiums.Describe();
            var results = SeasonResults.Collect(season, kicking, regularSeasonOnly: true);
            var league = LeagueLine(results, figures.Read(season), (fumblesAtPlayoffs ?? fumbles.LostFumbles) - fumblesAtStart);
            league["rookieRating"] = rookieRating;
            league["veteranRating"] = veteranRating;
            league["rookieGapByPosition"] = rookieGap;
            league["unbeatenTeams"] = season.ListTeamsStats.Count(stats => stats.Loses == 0);
            var leaders = figures.Leaders is { } best
                ? new
                {
                    passingYards = best.PassingYards, passingTouchdowns = best.PassingTouchdowns, rushingYards = best.RushingYards, receptions = best.Receptions,
                    receivingYards = best.ReceivingYards, sacks = best.Sacks, receptionsLeaderPosition = best.ReceptionsLeaderPosition,
                    rushingLeaderAge = best.RushingLeaderAge, tenSackPlayers = best.TenSackPlayers, interceptions = best.Interceptions,
                }
                : null;
            var coachCompletionPercentage = CoachTeamManager.CompletionPercentage(season);
            var joinedDuringSeason = season.GetAllListPlayers<FootballPlayer>().Count(player => !playersBefore.Contains(player.Id));
            var champion = season.PlayoffsChampionTeamId;
            var coachTeam = FootballYearRunner.CoachTeam(EngineSession.Current.Data, season);
            var (coachWins, coachLosses) = (season.getTeamStatsById(coachTeam.Id)?.Wins ?? 0, season.getTeamStatsById(coachTeam.Id)?.Loses ?? 0);
            FootballYearRunner.RollOver(EngineSession.Current, season, rings).GetAwaiter().GetResult();
            broken.AddRange(FootballLeagueInvariants.History(EngineSession.Current, year).Select(text => $"year {year} roll-over: {text}"));
            var narrativeReport = narrative.Describe(season);
            var frontOffice = FrontOffice.Describe(season, FootballYearRunner.CoachTeam(EngineSession.Current.Data, season));
            coach.AfterRollOver(season);
            var poolAfterRollOver = season.GetFreeAgentsTeam().ListPlayers.Count;
            FootballYearRunner.PlayOffseason(EngineSession.Current, season, coach.OffseasonWeeks, week =>
            {
                narrative.Watch();
                coach.BeforeOffseasonWeek(week);
            });
            coach.AfterDay(season);
            var preseasonDays = FootballYearRunner.PlayPreseason(EngineSession.Current, season).GetAwaiter().GetResult();
            coach.AfterDay(season);
            broken.AddRange(FootballLeagueInvariants.AtSeasonStart(season).Select(text => $"year {year + 1} start: {text}"));
            years.Add(new
            {
                year,
                champion = season.getTeamById(champion ?? string.Empty)?.ToString(),
                coach = new { wins = coachWins, losses = coachLosses },
                frontOffice,
                league,
                leaders,
                lines,
                coachCompletionPercentage,
                season = seasonReport,
                stadiums = stadiumReport,
                narrative = narrativeReport,
                championTitles = season.getTeamById(champion ?? string.Empty)?.GetAwardsCount(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION),
                joinedDuringSeason,
                poolAfterRollOver,
                preseasonDays,
                poolAtSeasonStart = season.GetFreeAgentsTeam().ListPlayers.Count,
                poolAboveMedianStarters,
                players = season.GetAllListPlayers<FootballPlayer>().Count,
                seconds = Math.Round(yearWatch.Elapsed.TotalSeconds, 2),
            });
        }

        var history = EngineSession.Current.Data.GetSeasonHistory<FootballHistory>();
        return new
        {
            seasons,
            seconds = Math.Round(watch.Elapsed.TotalSeconds, 1),
            historyRows = history.Count,
            statsHistoryYears = Enumerable.Range(1, seasons).Count(y => EngineSession.Current.Football.GetSeasonStatsHistory(y) != null),
            coachRings = FootballYearRunner.CoachTeam(EngineSession.Current.Data, season).ListCollectedRings?.Count ?? 0,
            mostTitles = season.ListTeams.Max(team => team.GetAwardsCount(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION)),
            secondTitles = season.ListTeams.Count(team => team.hasAward(SportsTeam.AWARD_DRAVEL_AWARD)),
            thirdTitles = season.ListTeams.Count(team => team.hasAward(SportsTeam.AWARD_JOSKAR_AWARD)),
            broken,
            players = careers.Describe(),
            years,
        };
    }

    /// <summary>The league's averages per team and game with the spread of styles, the weight of talent and the lost fumbles.</summary>
    private static Dictionary<string, object?> LeagueLine(SeasonResults results, FootballLeagueFigures figures, long lostFumbles)
    {
        var line = results.PerTeamPerGameLine();
        line["fumblesLost"] = results.PerTeamGameOf(lostFumbles);
        line["passShareP10"] = Percent(figures.PassShareP10);
        line["passShareP50"] = Percent(figures.PassShareP50);
        line["passShareP90"] = Percent(figures.PassShareP90);
        line["topReceiverShare"] = Percent(figures.TopReceiverShare);
        line["winsRatingCorrelation"] = Math.Round(figures.WinsRatingCorrelation, 3);
        line["passShareBalanced"] = Percent(figures.BalancedStyleShare);
        line["carriesPerDesignedRun"] = Math.Round(figures.CarriesPerDesignedRun, 3);
        return line;
    }

    private static double Percent(double share) => Math.Round(100 * share, 2);

    // The free agents at the season's start rated above the median starter at their position, best first.
    private static int[] PoolAboveMedianStarters(FootballSeason season)
    {
        var medians = new Dictionary<int, int>();
        return season.GetFreeAgentsTeam().ListPlayers
            .Where(player => player.GetPlayerRating() > (medians.TryGetValue(player.playerPosition, out var median)
                ? median
                : medians[player.playerPosition] = season.StartersRatingAt(player.playerPosition, 0.5)))
            .Select(player => player.GetPlayerRating())
            .OrderDescending()
            .ToArray();
    }

    /// <summary>The draft screen's calls on the first draft day: every team drafts and signs its picks.</summary>
    internal static Task DraftStep(EngineSession session, FootballSeason season) => FootballYearRunner.PlayDraft(session, season);

    // The rings catalogue is an authored asset that a slot may lack: then champions win no ring.
    internal static CollectableRings RingCatalogue()
    {
        try
        {
            return new JsonGameAssets().Load<CollectableRings>(nameof(CollectableRings));
        }
        catch (ResourceException)
        {
            return new CollectableRings();
        }
    }
}
