using ZorEngine20.Models.Football;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// A football year's line: its honours, injuries, contract moves, retirements, farm-team record, the league's
/// regular-season figures, the owner and scouts after the roll-over and the starting lines at the season's start.
/// The draft is played on its day and the offseason weeks and their end by the home screen's calls.
/// </summary>
internal sealed class FootballYearTally : YearTally<FootballSeason, object?>
{
    private readonly int _year;
    private readonly CoachTeamManager _coach;
    private readonly NarrativeScan _narrative;
    private readonly FumbleCountingCommentary _fumbles;
    private readonly PlayerCareers _careers;
    private readonly (object RookieRating, object VeteranRating, object RookieGap) _careersAtStart;
    private readonly HashSet<string> _playersBefore;
    private readonly object _passingInputs;
    private readonly object[] _poolAboveMedianStarters;
    private readonly SeasonReport _report;
    private readonly StadiumReport _stadiums;
    private readonly KickingCounter _kicking;
    private readonly FootballSeasonFigures _figures;
    private readonly object _lines;
    private readonly long _fumblesAtStart;
    private long? _fumblesAtPlayoffs;
    private object? _seasonReport;
    private object? _stadiumReport;
    private Dictionary<string, object?>? _league;
    private object? _leaders;
    private object? _coachCompletionPercentage;
    private int _joinedDuringSeason;
    private string? _champion;
    private (int Wins, int Losses) _coachRecord;
    private object? _narrativeReport;
    private object? _frontOffice;
    private int _poolAfterRollOver;
    private int _preseasonDays;

    public FootballYearTally(FootballSeason season, int year, CoachTeamManager coach, NarrativeScan narrative, FumbleCountingCommentary fumbles, PlayerCareers careers)
    {
        _year = year;
        _coach = coach;
        _narrative = narrative;
        _fumbles = fumbles;
        _careers = careers;
        var (rookieRating, veteranRating, rookieGap) = careers.AtSeasonStart(season);
        _careersAtStart = (rookieRating, veteranRating, rookieGap);
        _passingInputs = PassingInputs.Read(season);
        _playersBefore = season.GetAllListPlayers<FootballPlayer>().Select(player => player.Id).ToHashSet();
        _poolAboveMedianStarters = PoolAboveMedianStarters(season);
        _report = SeasonReport.Open(season);
        FrontOffice.HireScouts();
        _stadiums = new StadiumReport();
        _kicking = new KickingCounter(regularSeasonOnly: true);
        _figures = new FootballSeasonFigures();
        _lines = LineDuels.Read(season);
        _fumblesAtStart = fumbles.LostFumbles;
    }

    public override object? Figures => null;

    // The draft screen's calls on the first draft day, before the day is played.
    public override void BeforeCoach(FootballSeason season)
    {
        if (season.IsDraftOpen && !season.IsInPlayoffs)
        {
            _careers.Drafts.Play(EngineSession.Current, season).GetAwaiter().GetResult();
        }
    }

    public override void BeforeDay(FootballSeason season, bool inPlayoffs)
    {
        _figures.BeforeDay(season);
        _fumblesAtPlayoffs ??= season.IsInPlayoffs ? _fumbles.LostFumbles : null;
        _report.BeforeDay(season);
        _kicking.BeforeDay(season);
        _stadiums.BeforeDay(season);
    }

    public override void AfterDay(FootballSeason season, bool wasInPlayoffs, int playedIndex)
    {
        _report.AfterDay(season);
        _kicking.AfterDay(season);
        _coach.AfterDay(season);
        _stadiums.AfterDay(season);
        _narrative.Watch();
    }

    public override IEnumerable<string> AtSeasonEnd(EngineSession session, FootballSeason season)
    {
        _seasonReport = _report.Describe(season);
        _stadiumReport = _stadiums.Describe();
        var results = SeasonResults.Collect(season, _kicking, regularSeasonOnly: true);
        _league = LeagueLine(results, _figures.Read(season), (_fumblesAtPlayoffs ?? _fumbles.LostFumbles) - _fumblesAtStart);
        _league["rookieRating"] = _careersAtStart.RookieRating;
        _league["veteranRating"] = _careersAtStart.VeteranRating;
        _league["rookieGapByPosition"] = _careersAtStart.RookieGap;
        _league["passingInputs"] = _passingInputs;
        _league["passingInputsUsed"] = PassingInputs.ReadUsed(season);
        _league["injuries"] = _report.Injuries;
        _league["unbeatenTeams"] = season.ListTeamsStats.Count(stats => stats.Loses == 0);
        _leaders = _figures.Leaders is { } best
            ? new
            {
                passingYards = best.PassingYards, passingTouchdowns = best.PassingTouchdowns, rushingYards = best.RushingYards, receptions = best.Receptions,
                receivingYards = best.ReceivingYards, sacks = best.Sacks, receptionsLeaderPosition = best.ReceptionsLeaderPosition,
                rushingLeaderAge = best.RushingLeaderAge, tenSackPlayers = best.TenSackPlayers, interceptions = best.Interceptions,
            }
            : null;
        _coachCompletionPercentage = CoachTeamManager.CompletionPercentage(season);
        _joinedDuringSeason = season.GetAllListPlayers<FootballPlayer>().Count(player => !_playersBefore.Contains(player.Id));
        _champion = season.PlayoffsChampionTeamId;
        var coachTeam = FootballYearRunner.CoachTeam(session.Data, season);
        _coachRecord = (season.getTeamStatsById(coachTeam.Id)?.Wins ?? 0, season.getTeamStatsById(coachTeam.Id)?.Loses ?? 0);
        return [];
    }

    public override IEnumerable<string> AfterRollOver(EngineSession session, FootballSeason season)
    {
        var broken = FootballLeagueInvariants.History(session, _year).ToList();
        _narrativeReport = _narrative.Describe(season);
        _frontOffice = FrontOffice.Describe(season, FootballYearRunner.CoachTeam(session.Data, season));
        _coach.AfterRollOver(season);
        _poolAfterRollOver = season.GetFreeAgentsTeam().ListPlayers.Count;
        return broken;
    }

    public override void PlayOffseason(EngineSession session, FootballSeason season)
    {
        FootballYearRunner.PlayOffseason(session, season, _coach.OffseasonWeeks, week =>
        {
            _narrative.Watch();
            _coach.BeforeOffseasonWeek(week);
        });
        _coach.AfterDay(season);
    }

    public override void AfterPreseason(EngineSession session, FootballSeason season, int preseasonDays)
    {
        _preseasonDays = preseasonDays;
        _coach.AfterDay(season);
    }

    public override IEnumerable<KeyValuePair<string, object?>> Line(EngineSession session, FootballSeason season)
    {
        var champion = season.getTeamById(_champion ?? string.Empty);
        return new Dictionary<string, object?>
        {
            ["coach"] = new { wins = _coachRecord.Wins, losses = _coachRecord.Losses },
            ["frontOffice"] = _frontOffice,
            ["league"] = _league,
            ["leaders"] = _leaders,
            ["lines"] = _lines,
            ["coachCompletionPercentage"] = _coachCompletionPercentage,
            ["season"] = _seasonReport,
            ["stadiums"] = _stadiumReport,
            ["narrative"] = _narrativeReport,
            ["championTitles"] = champion?.GetAwardsCount(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION),
            ["joinedDuringSeason"] = _joinedDuringSeason,
            ["poolAfterRollOver"] = _poolAfterRollOver,
            ["preseasonDays"] = _preseasonDays,
            ["poolAtSeasonStart"] = season.GetFreeAgentsTeam().ListPlayers.Count,
            ["poolAboveMedianStarters"] = _poolAboveMedianStarters,
            ["players"] = season.GetAllListPlayers<FootballPlayer>().Count,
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

    // The free agents at the season's start rated above the median starter at their position, best first: who
    // they are tells a pool the teams could not afford from one they passed over.
    private static object[] PoolAboveMedianStarters(FootballSeason season)
    {
        var medians = new Dictionary<int, int>();
        return season.GetFreeAgentsTeam().ListPlayers
            .Where(player => player.GetPlayerRating() > (medians.TryGetValue(player.playerPosition, out var median)
                ? median
                : medians[player.playerPosition] = season.StartersRatingAt(player.playerPosition, 0.5)))
            .OrderByDescending(player => player.GetPlayerRating())
            .Select(player => (object)new
            {
                rating = player.GetPlayerRating(), position = player.playerPosition, age = player.Age, price = player.GetPlayerPriceForTrade(),
                asks = player.MinAskedPriceForContract,
            })
            .ToArray();
    }
}
