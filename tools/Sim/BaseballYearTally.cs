using System.Diagnostics;
using ZorEngine20.Game.Baseball;
using ZorEngine20.League;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// A baseball year's line: standings, series, league figures and their bands, leaders, honours, trades, the
/// draft, the farm, stadiums, scouting, the coach's skill points, the owner's reactions, the high school's
/// graduates and the moves of players through the offseason.
/// </summary>
internal sealed class BaseballYearTally : YearTally<BaseballSeason, Dictionary<string, object?>>
{
    private const int PoolCountDay = 5;

    private readonly EngineSession _session;
    private readonly NarrativeScan _narrative;
    private object? _narrativeReport;
    private readonly BaseballLeagueFigures _figures = new();
    private readonly List<BaseballAward> _awards = [];
    // The log keeps a bounded number of entries: new ones are told apart by reference, not by count.
    private readonly HashSet<TransactionHistory> _seenTrades;
    private readonly int _farmGamesBefore;
    private readonly int _skillPointsBefore;
    private readonly OwnerReactions _owner;
    private readonly StadiumReport _stadiumReport;
    private object? _highSchool;
    private int _coachGames;
    private int _farmWinsBeforeDay;
    private int _farmTrainingPerWin;
    private int _farmTrainingPoints;
    private int _tradesThisYear;
    private object? _draft;
    private object? _standings;
    private object? _series;
    private object? _farm;
    private object? _stadiums;
    private object? _scouting;
    private object? _coachClub;
    private BaseballTeam? _champion;
    private BaseballTeam? _pool;
    private List<TransactionHistory> _trades = [];
    private Dictionary<string, string> _rostersBefore = [];
    private int _retired;
    private int _poolAtOpening;
    private Dictionary<string, double>? _strengthAtOpening;
    private Dictionary<string, double> _hitRateAtOpening = [];
    private Dictionary<string, double> _onBaseAtOpening = [];
    private Dictionary<string, double> _defenseAtOpening = [];
    private Dictionary<string, double> _strengthAtEnd = [];
    private Dictionary<string, int> _winsById = [];

    public BaseballYearTally(EngineSession session, NarrativeScan narrative)
    {
        _session = session;
        _narrative = narrative;
        _seenTrades = new HashSet<TransactionHistory>(session.Data.GetTradeHistory(), ReferenceEqualityComparer.Instance);
        var farm = session.Data.GetMinorTeam<BaseballMinorTeam>();
        _farmGamesBefore = farm.Wins + farm.Losses;
        _skillPointsBefore = session.Baseball.GetSeason()?.getTeamById(session.Data.getPlayerTeamId())?.SkillPoints ?? 0;
        _owner = OwnerReactions.Install(session);
        _stadiumReport = new StadiumReport(session);
    }

    public override Dictionary<string, object?> Figures => _figures.Line();

    public override void BeforeCoach(BaseballSeason season)
    {
        // The sink is not saved with the season, so it is set again on whichever season object is current.
        season.VoteSink = (_, given) => _awards.AddRange(given);
        DecideForWaitingScouts(season);
        if (season.IsDraftOpen && !season.IsInPlayoffs)
        {
            var school = _session.HighSchool.GetSeason();
            var waiting = school?.ListPlayersGoingToUniversity.Count ?? 0;
            _draft = DraftOf(season, _session);
            var after = _session.HighSchool.GetSeason()?.ListPlayersGoingToUniversity.Count ?? 0;
            _highSchool = new { collegeBound = waiting, intoDraftClass = waiting - after };
        }
    }

    public override void BeforeDay(BaseballSeason season, bool inPlayoffs)
    {
        _coachGames += CoachGamesToday(season);
        var farm = _session.Data.GetMinorTeam<BaseballMinorTeam>();
        _farmWinsBeforeDay = farm.Wins;
        _farmTrainingPerWin = FarmTrainingPerWin(farm);
        if (!inPlayoffs)
        {
            _figures.AddStarts(season);
        }
        if (!inPlayoffs && _strengthAtOpening == null)
        {
            _strengthAtOpening = BaseballClubStrength.ByClub(season);
            _hitRateAtOpening = BaseballClubStrength.ByClub(season, BaseballClubStrength.LineupHitRate);
            _onBaseAtOpening = BaseballClubStrength.ByClub(season, BaseballClubStrength.StaffOnBase);
            _defenseAtOpening = BaseballClubStrength.ByClub(season, team => team.TeamDefenseRating);
        }
        _stadiumReport.BeforeDay(season);
    }

    public override void AfterDay(BaseballSeason season, bool wasInPlayoffs, int playedIndex)
    {
        _stadiumReport.AfterDay(season);
        _farmTrainingPoints += Math.Max(0, _session.Data.GetMinorTeam<BaseballMinorTeam>().Wins - _farmWinsBeforeDay) * _farmTrainingPerWin;
        _tradesThisYear += _session.Data.GetTradeHistory().Count(entry => _seenTrades.Add(entry));
        _narrative.Watch();
        if (!wasInPlayoffs)
        {
            _figures.AddDay(season.GetGameDay(season.IsInPlayoffs ? season.DaysInSeason - 1 : season.CurrentDay - 1));
            _figures.AddBalance(season.ShouldBalancePitching);
            _figures.AddRotations(season);
        }

        if (!wasInPlayoffs && season.IsInPlayoffs)
        {
            _figures.ReadLeaguePhase(season);
        }
    }

    public override IEnumerable<string> AtSeasonEnd(EngineSession session, BaseballSeason season)
    {
        var broken = BaseballLeagueChecks.AtSeasonEnd(season).ToList();
        _champion = season.getTeamById(season.PlayoffsChampionTeamId);
        _standings = season.ListTeams
            .Select(team => (team, stats: season.GetTeamStatsById(team.Id)!))
            .OrderByDescending(pair => pair.stats.Wins)
            .Select(pair => new { club = pair.team.ToString(), conference = pair.team.Conference, wins = pair.stats.Wins, losses = pair.stats.Loses })
            .ToList();
        _series = new
        {
            qualifiers = season.ListPlayoffsTeamIds.Count,
            wildCards = season.ListPlayoffsWildcardTeamIds.Count,
            playoffClubs = season.ListPlayoffsTeamIds.Concat(season.ListPlayoffsWildcardTeamIds).Distinct().Count(),
            secondRound = season.ListPlayoffsSecondRoundTeamIds.Select(id => season.getTeamById(id)?.ToString()).ToList(),
            finale = season.ListPlayoffsFinaleTeamIds.Select(id => season.getTeamById(id)?.ToString()).ToList(),
            playoffDays = season.ListGamedaysIds.Count - season.DaysInSeason,
        };
        _pool = season.GetFreeAgentsTeam();
        _rostersBefore = RosterOf(season);
        _strengthAtEnd = BaseballClubStrength.ByClub(season);
        _winsById = season.ListTeams.ToDictionary(team => team.Id, team => season.GetTeamStatsById(team.Id)!.Wins);
        _trades = session.Data.GetTradeHistory().Where(entry => !_seenTrades.Contains(entry)).ToList();
        var farm = session.Data.GetMinorTeam<BaseballMinorTeam>();
        _farm = new { wins = farm.Wins, losses = farm.Losses, games = farm.Wins + farm.Losses - _farmGamesBefore, coachGames = _coachGames, trainingPoints = _farmTrainingPoints, generators = new { fans = farm.ListFansGenerators.Count, money = farm.ListMoneyGenerators.Count, training = farm.ListTrainingPointsGenerators.Count } };
        _stadiums = _stadiumReport.Describe();
        _scouting = new { prospects = session.Scouting.GetListAllProspects().Count, reports = session.Scouting.GetListScoutingReports().Count };
        var coachClub = season.getTeamById(session.Data.getPlayerTeamId());
        _coachClub = new { trainingPoints = coachClub?.TrainingPoints, skillPoints = coachClub?.SkillPoints, skillPointsEarned = (coachClub?.SkillPoints ?? 0) - _skillPointsBefore };
        return broken;
    }

    public override void PlayOffseason(EngineSession session, BaseballSeason season)
    {
        // Read after the roll-over, before the spring training deletes the year's articles.
        var coach = season.GetBaseballTeamById(session.Data.GetPlayer()?.TeamId ?? string.Empty) ?? season.ListTeams[0];
        _narrativeReport = _narrative.Describe(season, coach, id => season.getTeamById(id));
        _retired = _rostersBefore.Keys.Count(id => season.GetPlayerById(id) == null);
        _poolAtOpening = KeepUpCoachClub(session, season, _pool!);
    }

    public override IEnumerable<KeyValuePair<string, object?>> Line(EngineSession session, BaseballSeason season)
    {
        var rostersAfter = RosterOf(season);
        var players = season.ListTeams.SelectMany(team => team.GetListAllPlayers()).ToList();
        var league = _figures.Line();
        return new Dictionary<string, object?>
        {
            ["championTitles"] = _champion?.GetAwardsCount(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION),
            ["standings"] = _standings,
            ["series"] = _series,
            ["league"] = league,
            ["outOfBand"] = BaseballBands.OutOfBand(league),
            ["leaders"] = _figures.Leaders,
            ["awards"] = BaseballAwardReport.Of(_awards),
            ["trades"] = new { count = _tradesThisYear + _trades.Count, offersToUser = session.Data.getListTradeOffers().Count, onBlocks = season.TradeBlock.Values.Sum(ids => ids.Count) },
            ["draft"] = _draft,
            ["narrative"] = _narrativeReport,
            ["farm"] = _farm,
            ["stadiums"] = _stadiums,
            ["scouting"] = _scouting,
            ["coachClub"] = _coachClub,
            ["owner"] = _owner.Line(),
            ["highSchool"] = _highSchool,
            ["honours"] = new
            {
                conferenceTitles = season.ListTeams.Sum(team => team.GetAwardsCount(SportsTeam.AWARD_CONFERENCE_CHAMPION)),
                secondTitles = season.ListTeams.Count(team => team.hasAward(SportsTeam.AWARD_DRAVEL_AWARD)),
                thirdTitles = season.ListTeams.Count(team => team.hasAward(SportsTeam.AWARD_JOSKAR_AWARD)),
                hallOfFame = season.MapHallOfFame?.Values.Sum(list => list.Count) ?? 0,
            },
            ["moves"] = new
            {
                left = _retired,
                changedClub = rostersAfter.Count(pair => _rostersBefore.TryGetValue(pair.Key, out var before) && before != pair.Value),
                joined = rostersAfter.Keys.Count(id => !_rostersBefore.ContainsKey(id)),
                poolAtOpening = _poolAtOpening,
            },
            ["clubs"] = Clubs(season),
            ["rosters"] = new
            {
                meanAge = Math.Round(players.Average(player => player.Age), 2),
                agedOver32 = Math.Round(100.0 * players.Count(player => player.Age > 32) / players.Count, 1),
                clubsWithoutCatcher = season.ListTeams.Count(team => !team.listBatters.Any(b => b.preferedPosition == BaseballBatter.CATCHER_POSITION)),
            },
        };
    }

    // A scout who found a prospect waits for the coach's word; the run's coach always asks for the middle report,
    // as a player who reads his scouts would. Without it no report was ever written.
    private void DecideForWaitingScouts(BaseballSeason season)
    {
        var coach = season.getTeamById(_session.Data.getPlayerTeamId());
        foreach (var scout in _session.Scouting.GetListScouts().Where(scout => scout.IsWaitingADecision).ToList())
        {
            _session.Scouting.SetScoutingDecision(coach, scout, ZorEngine20.Models.Scouting.ScoutingReport.ScoutingReportAccuracy.MEDIUM, _session.Data.GetPostmanEngine());
        }
    }

    // The spread of the clubs' strength through the year, how it followed the wins, and whether the offseason
    // gave most to the clubs that won most; beside it the spread of what the match reads (the lineup's hit rate,
    // the staff's on-base share, the defence) and of the payrolls, each with how it followed the wins.
    private object Clubs(BaseballSeason season)
    {
        var ids = season.ListTeams.Select(team => team.Id).Where(_strengthAtEnd.ContainsKey).ToList();
        var next = BaseballClubStrength.ByClub(season);
        var wins = ids.Select(id => (double)_winsById[id]).ToList();
        var opening = _strengthAtOpening ?? _strengthAtEnd;
        var offseasonGain = ids.Select(id => next[id] - _strengthAtEnd[id]).ToList();
        var payrolls = ids.Select(id => season.getTeamById(id)!.currentPayroll).ToList();
        return new
        {
            strengthSdAtOpening = Math.Round(BaseballClubStrength.StandardDeviation(opening.Values), 2),
            strengthSdAtEnd = Math.Round(BaseballClubStrength.StandardDeviation(_strengthAtEnd.Values), 2),
            strengthSdNextYear = Math.Round(BaseballClubStrength.StandardDeviation(next.Values), 2),
            openingStrengthWinsR = Math.Round(BaseballClubStrength.Correlation(ids.Select(id => opening[id]).ToList(), wins), 2),
            winsOffseasonGainR = Math.Round(BaseballClubStrength.Correlation(wins, offseasonGain), 2),
            seasonGainWinsR = Math.Round(BaseballClubStrength.Correlation(ids.Select(id => _strengthAtEnd[id] - opening[id]).ToList(), wins), 2),
            lineupHitRateSd = Math.Round(BaseballClubStrength.StandardDeviation(_hitRateAtOpening.Values), 4),
            lineupHitRateWinsR = OpeningWinsR(_hitRateAtOpening, ids, wins),
            staffOnBaseSd = Math.Round(BaseballClubStrength.StandardDeviation(_onBaseAtOpening.Values), 4),
            staffOnBaseWinsR = OpeningWinsR(_onBaseAtOpening, ids, wins),
            defenseSd = Math.Round(BaseballClubStrength.StandardDeviation(_defenseAtOpening.Values), 2),
            defenseWinsR = OpeningWinsR(_defenseAtOpening, ids, wins),
            payrollMean = Math.Round(payrolls.Average(), 1),
            payrollSd = Math.Round(BaseballClubStrength.StandardDeviation(payrolls), 1),
            payrollWinsR = Math.Round(BaseballClubStrength.Correlation(payrolls, wins), 2),
            moneySd = Math.Round(BaseballClubStrength.StandardDeviation(ids.Select(id => season.getTeamById(id)!.TeamMoney).ToList()), 1),
        };
    }

    // How a figure of the clubs at the opening followed their wins; 0 for a club the opening did not see.
    private static double OpeningWinsR(Dictionary<string, double> opening, List<string> ids, List<double> wins) =>
        Math.Round(BaseballClubStrength.Correlation(ids.Select(id => opening.GetValueOrDefault(id)).ToList(), wins), 2);

    // What one farm win pays the coach's club with the generators owned before the day.
    private int FarmTrainingPerWin(BaseballMinorTeam farm) =>
        (int)(MinorTeam.getGeneratorForRevenueType(_session.Data.GetIdleGeneratorsData(), farm.ListTrainingPointsGenerators, MinorTeam.REVENUE_TYPE_TRAINING)?.getRevenuePerClick() ?? 0);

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
}
