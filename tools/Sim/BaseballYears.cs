using System.Diagnostics;
using ZorEngine20.Game.Baseball;
using ZorEngine20.League;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// Consecutive baseball years through the facade: the league phase and playoffs day by day, the roll-over, the
/// offseason days, spring training; per year the champion, standings, series, league figures, leaders, honours,
/// moves, slot size and time, the figures outside their bands, every broken rule of the league (see
/// <see cref="BaseballLeagueChecks"/>) and how far the last year's figures moved from the first's (see <see cref="BaseballBands"/>).
/// </summary>
internal static class BaseballYears
{
    // A year is 82 league days, at most 1 + 5 + 7 + 7 playoff days and 8 spring days; a loop beyond this has lost its way.
    private const int MaxDays = 130;
    private const int SaveCheckDay = 41;
    private const int PoolCountDay = 5;

    public static object Play(EngineSession session, BaseballSeason season, string saveRoot, int seasons)
    {
        var watch = Stopwatch.StartNew();
        var rings = SeasonYears.RingCatalogue();
        var analytics = new AnalyticsSender(session.Data);
        var years = new List<object>();
        var lines = new List<Dictionary<string, object?>>();
        var broken = new List<string>();
        broken.AddRange(BaseballLeagueChecks.Always(session, season).Select(text => "year 1 start: " + text));
        for (var year = 1; year <= seasons; year++)
        {
            var yearWatch = Stopwatch.StartNew();
            var figures = new BaseballLeagueFigures();
            var days = 0;
            var savedEqual = (bool?)null;
            var awards = new List<BaseballAward>();
            // The log keeps a bounded number of entries: new ones are told apart by reference, not by count.
            var seenTrades = new HashSet<TransactionHistory>(session.Data.GetTradeHistory(), ReferenceEqualityComparer.Instance);
            var farm = session.Data.GetMinorTeam<BaseballMinorTeam>();
            var farmGamesBefore = farm.Wins + farm.Losses;
            var coachGames = 0;
            var tradesThisYear = 0;
            object? draft = null;
            while (!season.IsSeasonComplete())
            {
                // The sink is not saved with the season, so it is set again on whichever season object is current.
                season.VoteSink = (_, given) => awards.AddRange(given);
                if (++days > MaxDays)
                {
                    throw new InvalidOperationException("The baseball season was not complete after " + MaxDays + " days.");
                }

                var wasInPlayoffs = season.IsInPlayoffs;
                if (season.IsDraftOpen && !season.IsInPlayoffs)
                {
                    draft = DraftOf(season, session);
                }

                RunCoachClub(season);
                coachGames += CoachGamesToday(season);
                ZorEngine.FinishGameDay(session, season, analytics, true).GetAwaiter().GetResult();
                tradesThisYear += session.Data.GetTradeHistory().Count(entry => seenTrades.Add(entry));
                if (!wasInPlayoffs)
                {
                    figures.AddDay(season.GetGameDay(season.IsInPlayoffs ? season.DaysInSeason - 1 : season.CurrentDay - 1));
                    figures.AddBalance(season.ShouldBalancePitching);
                }

                if (!wasInPlayoffs && season.IsInPlayoffs)
                {
                    figures.ReadLeaguePhase(season);
                }

                if (year == 1 && !season.IsInPlayoffs && season.CurrentDay == SaveCheckDay)
                {
                    savedEqual = BaseballLeagueChecks.ReloadsEqual(session, season);
                }
            }

            broken.AddRange(BaseballLeagueChecks.AtSeasonEnd(season).Select(text => $"year {year} end: {text}"));
            var champion = season.getTeamById(season.PlayoffsChampionTeamId);
            var standings = season.ListTeams
                .Select(team => (team, stats: season.GetTeamStatsById(team.Id)!))
                .OrderByDescending(pair => pair.stats.Wins)
                .Select(pair => new { club = pair.team.ToString(), conference = pair.team.Conference, wins = pair.stats.Wins, losses = pair.stats.Loses })
                .ToList();
            var series = new
            {
                qualifiers = season.ListPlayoffsTeamIds.Count,
                wildCards = season.ListPlayoffsWildcardTeamIds.Count,
                playoffClubs = season.ListPlayoffsTeamIds.Concat(season.ListPlayoffsWildcardTeamIds).Distinct().Count(),
                secondRound = season.ListPlayoffsSecondRoundTeamIds.Select(id => season.getTeamById(id)?.ToString()).ToList(),
                finale = season.ListPlayoffsFinaleTeamIds.Select(id => season.getTeamById(id)?.ToString()).ToList(),
                playoffDays = season.ListGamedaysIds.Count - season.DaysInSeason,
            };
            var pool = season.GetFreeAgentsTeam();
            var rostersBefore = RosterOf(season);
            var trades = session.Data.GetTradeHistory().Where(entry => !seenTrades.Contains(entry)).ToList();
            farm = session.Data.GetMinorTeam<BaseballMinorTeam>();
            var farmLine = new { wins = farm.Wins, losses = farm.Losses, games = farm.Wins + farm.Losses - farmGamesBefore, coachGames };
            var stadiums = session.Stadiums.StadiumContainer.GetListStadiums() ?? [];
            var attendances = stadiums.SelectMany(stadium => stadium.ListSeasonAttendances).ToList();
            var stadiumLine = new
            {
                meanAttendance = attendances.Count == 0 ? 0 : (int)attendances.Average(),
                moneyEarned = Math.Round(stadiums.Sum(stadium => stadium.ListSeasonEarnings.Sum()), 1),
            };
            var scouting = new { prospects = session.Scouting.GetListAllProspects().Count, reports = session.Scouting.GetListScoutingReports().Count };
            var coachClub = season.getTeamById(session.Data.getPlayerTeamId());
            ZorEngine.StartNextSeason(session, season, rings).GetAwaiter().GetResult();
            season = session.Baseball.GetSeason() ?? season;
            var retired = rostersBefore.Keys.Count(id => season.GetPlayerById(id) == null);
            var poolAtOpening = KeepUpCoachClub(session, season, pool);
            ZorEngine.EndOffseason(session, season).GetAwaiter().GetResult();
            var springDays = 0;
            while (season.IsPreseason)
            {
                if (++springDays > MaxDays)
                {
                    throw new InvalidOperationException("Spring training did not end.");
                }

                RunCoachClub(season);
                ZorEngine.FinishGameDay(session, season, analytics, true).GetAwaiter().GetResult();
            }

            broken.AddRange(BaseballLeagueChecks.AtSeasonStart(session, season).Select(text => $"year {year + 1} start: {text}"));
            var rostersAfter = RosterOf(season);
            var players = season.ListTeams.SelectMany(team => team.GetListAllPlayers()).ToList();
            lines.Add(figures.Line());
            years.Add(new
            {
                year,
                champion = champion?.ToString(),
                championTitles = champion?.GetAwardsCount(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION),
                standings,
                series,
                league = figures.Line(),
                outOfBand = BaseballBands.OutOfBand(figures.Line()),
                leaders = figures.Leaders,
                awards = BaseballAwardReport.Of(awards),
                trades = new { count = tradesThisYear + trades.Count, offersToUser = session.Data.getListTradeOffers().Count, onBlocks = season.TradeBlock.Values.Sum(ids => ids.Count) },
                draft,
                farm = farmLine,
                stadiums = stadiumLine,
                scouting,
                coachClub = new { trainingPoints = coachClub?.TrainingPoints, skillPoints = coachClub?.SkillPoints },
                honours = new
                {
                    conferenceTitles = season.ListTeams.Sum(team => team.GetAwardsCount(SportsTeam.AWARD_CONFERENCE_CHAMPION)),
                    secondTitles = season.ListTeams.Count(team => team.hasAward(SportsTeam.AWARD_DRAVEL_AWARD)),
                    thirdTitles = season.ListTeams.Count(team => team.hasAward(SportsTeam.AWARD_JOSKAR_AWARD)),
                    hallOfFame = season.MapHallOfFame?.Values.Sum(list => list.Count) ?? 0,
                },
                moves = new
                {
                    left = retired,
                    changedClub = rostersAfter.Count(pair => rostersBefore.TryGetValue(pair.Key, out var before) && before != pair.Value),
                    joined = rostersAfter.Keys.Count(id => !rostersBefore.ContainsKey(id)),
                    poolAtOpening,
                },
                rosters = new
                {
                    meanAge = Math.Round(players.Average(player => player.Age), 2),
                    agedOver32 = Math.Round(100.0 * players.Count(player => player.Age > 32) / players.Count, 1),
                    clubsWithoutCatcher = season.ListTeams.Count(team => !team.listBatters.Any(b => b.preferedPosition == BaseballBatter.CATCHER_POSITION)),
                },
                springDays,
                savedMidSeasonReloadsEqual = savedEqual,
                slotBytes = SlotBytes(saveRoot),
                seconds = Math.Round(yearWatch.Elapsed.TotalSeconds, 2),
            });
        }

        var drift = lines.Count > 1 ? BaseballBands.Drift(lines[0], lines[^1]) : null;
        return new { sport = "baseball", seasons, seconds = Math.Round(watch.Elapsed.TotalSeconds, 1), broken, drift, years };
    }

    // The games the user's club plays on the day about to be finished (one, or none on a rest day).
    private static int CoachGamesToday(BaseballSeason season)
    {
        var coachId = season.ListTeams[0].Id;
        return season.CurrentGameDay?.listGameScores.Count(score => score.homeTeamId == coachId || score.visitorTeamId == coachId) ?? 0;
    }

    // The draft day as a run without a draft screen plays it: every club picks by the computer's rule, the
    // user's club too; the line tells the picks, the first five and the user's, and the rosters' sizes after it.
    private static object? DraftOf(BaseballSeason season, EngineSession session)
    {
        var coachId = session.Data.getPlayerTeamId()!;
        var watch = Stopwatch.StartNew();
        var prospects = BaseballDraftRun.GetOrGenerateDraftClass(session, season, session.Data.GetPersonaEngine(), session.Data.GetPostmanEngine()).GetPlayersCount();
        var run = BaseballDraftRun.RunByComputer(session, season, coachId);
        watch.Stop();
        if (run == null)
        {
            return null;
        }

        object Line((BaseballTeam Team, BaseballPlayer Player, int Round) pick) =>
            new { club = pick.Team.ToString(), round = pick.Round, player = pick.Player.Name, kind = pick.Player is BaseballPitcher ? "pitcher" : "batter", rating = pick.Player.GetPlayerRating(), ranked = run.DraftClass.getDraftRankingByKwStaff(pick.Player) };
        var sizes = season.ListTeams.Select(team => team.GetListAllPlayers().Count).ToList();
        return new
        {
            day = season.CurrentDay,
            prospects,
            picks = run.Picks.Count,
            rounds = run.Picks.Select(pick => pick.Round).Distinct().Count(),
            firstPicks = run.Picks.Take(5).Select(Line).ToList(),
            userPicks = run.Picks.Where(pick => pick.Team.Id == coachId).Select(Line).ToList(),
            rosterSizes = new { min = sizes.Min(), max = sizes.Max() },
            seconds = Math.Round(watch.Elapsed.TotalSeconds, 3),
        };
    }

    // The coach's club as a computer club runs it: lineup and steals set before every day, so that the day's save holds them.
    private static void RunCoachClub(BaseballSeason season)
    {
        var coach = season.ListTeams[0];
        coach.RotateLineup(false, season.IsInPlayoffs);
        coach.UpdateStealsStrategy();
    }

    // The coach's club through the offseason as a computer club keeps itself up: it offers its extensions, courts
    // the pool every day and completes its roster. Left alone, it lost its players to free agency within two years
    // and played the rest of a run with generated fill-ins (11 to 16 wins a year), which made the league's spread
    // of wins that of a club nobody runs. Returns the pool's size a few days after free agency opened.
    private static int KeepUpCoachClub(EngineSession session, BaseballSeason season, BaseballTeam pool)
    {
        var coach = season.ListTeams[0];
        var poolAtOpening = 0;
        coach.OffersExtensionToBestPlayers();
        while (season.OffseasonDay < FreeAgencyDays.LastDay)
        {
            season.FreeAgency.SearchPoolFor(coach);
            ZorEngine.AdvanceOffseason(session, season).GetAwaiter().GetResult();
            if (season.OffseasonDay == PoolCountDay)
            {
                poolAtOpening = pool.GetListAllPlayers().Count;
            }
        }

        season.Offseason.CompleteRoster(coach);
        return poolAtOpening;
    }

    private static Dictionary<string, string> RosterOf(BaseballSeason season)
    {
        var roster = new Dictionary<string, string>();
        foreach (var team in season.ListTeams)
        {
            foreach (var player in team.GetListAllPlayers())
            {
                roster[player.Id] = team.Id;
            }
        }

        return roster;
    }

    private static long SlotBytes(string saveRoot) =>
        Directory.Exists(saveRoot) ? new DirectoryInfo(saveRoot).EnumerateFiles("*", SearchOption.AllDirectories).Where(file => !SaveManager.IsBookkeepingFile(file.Name)).Sum(file => file.Length) : 0;
}
