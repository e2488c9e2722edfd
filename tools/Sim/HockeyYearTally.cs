using ZorEngine20.Game.Hockey;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Sim;

/// <summary>
/// A hockey year's line: standings with overtime losses, series, the league games' match figures, the season's
/// leaders, the farm's games beside the coach's team's, the stadiums and the year's texts.
/// </summary>
internal sealed class HockeyYearTally : YearTally<HockeySeason, Dictionary<string, double>>
{
    // A goalie's save percentage leads only over a starter's share of the season.
    private const int LeaderGoalieGames = 25;

    private readonly HockeyMatchStatistics _matches = new();
    private readonly LeagueMoves _moves = new();
    private readonly int _farmGamesBefore;
    private readonly StadiumReport _stadiumReport;
    private readonly Dictionary<string, (int For, int Against)> _goalsAtOpen;
    private readonly NarrativeScan _narrative;
    private object? _narrativeReport;
    private object? _stadiums;
    private int _coachGames;
    private int _farmGames;
    private bool _inPlayoffs;
    private object? _standings;
    private object? _series;
    private object? _leaders;
    private Dictionary<string, double>? _figures;
    private Dictionary<string, (int For, int Against)>? _goalsAtPlayoffs;
    private object? _draft;

    public HockeyYearTally(EngineSession session, HockeySeason season, NarrativeScan narrative)
    {
        _narrative = narrative;

        // A team's goals for and against run on over the years (and the spring games): the table reads the season's.
        _goalsAtOpen = Goals(season);
        var farm = session.Data.GetMinorTeam<HockeyMinorTeam>();
        _farmGamesBefore = farm.Wins + farm.Losses;
        _stadiumReport = new StadiumReport(session);
    }

    public override Dictionary<string, double> Figures => _figures ??= ReadFigures(_matches.ToReport(null));

    public override void BeforeCoach(HockeySeason season) => season.GameSink = game =>
    {
        if (!_inPlayoffs && !season.IsPreseason)
        {
            _matches.Add(game);
        }
    };

    public override void BeforeDay(HockeySeason season, bool inPlayoffs)
    {
        // A player's season counters take his playoff games too: the leaders are read before the first of them.
        if (inPlayoffs && _leaders == null)
        {
            _leaders = Leaders(season);
            _goalsAtPlayoffs = Goals(season);
        }

        _inPlayoffs = inPlayoffs;
        _coachGames += inPlayoffs || season.IsPreseason ? 0 : CoachGamesToday(season);
        _stadiumReport.BeforeDay(season);
    }

    public override void AfterDay(HockeySeason season, bool wasInPlayoffs, int playedIndex)
    {
        _stadiumReport.AfterDay(season);
        _narrative.Watch();
        if (!wasInPlayoffs && !season.IsPreseason)
        {
            _moves.AfterDay(season.ListTeams);
        }
    }

    public override IEnumerable<string> AtSeasonEnd(EngineSession session, HockeySeason season)
    {
        var broken = HockeyLeagueInvariants.AtSeasonEnd(season).ToList();
        _stadiums = _stadiumReport.Describe();
        _standings = season.GetSortedListTeamStats()
            .Select(stats => (team: season.getTeamById(stats.TeamId)!, stats))
            .Select(pair => new
            {
                team = pair.team.ToString(),
                conference = pair.team.Conference,
                wins = pair.stats.Wins,
                losses = pair.stats.Loses,
                overtimeLosses = pair.stats.OvertimeLoses,
                points = pair.stats.GetSeasonPoints(),
                goalsFor = SeasonGoals(pair.team.Id).For,
                goalsAgainst = SeasonGoals(pair.team.Id).Against,
            })
            .ToList();
        _series = new
        {
            qualifiers = season.ListPlayoffsTeamIds.Count,
            secondRound = season.ListPlayoffsFirstRoundTeamIds.Count,
            thirdRound = season.ListPlayoffsSecondRoundTeamIds.Select(id => season.getTeamById(id)?.ToString()).ToList(),
            finale = season.ListPlayoffsFinaleTeamIds.Select(id => season.getTeamById(id)?.ToString()).ToList(),
            playoffDays = season.ListGamedaysIds.Count - season.DaysInSeason,
        };
        _leaders ??= Leaders(season);
        _goalsAtPlayoffs ??= Goals(season);
        var farm = session.Data.GetMinorTeam<HockeyMinorTeam>();
        _farmGames = farm.Wins + farm.Losses - _farmGamesBefore;
        if (_farmGames != _coachGames || _coachGames != season.DaysInSeason)
        {
            broken.Add($"the farm played {_farmGames} games, the coach's team {_coachGames}");
        }

        return broken;
    }

    public override void PlayOffseason(EngineSession session, HockeySeason season)
    {
        _draft = LeagueMoves.Draft(season.Offseason.LastDraft, season.ListTeams[0].Id);

        // Read after the roll-over, before the offseason's steps go on.
        _narrativeReport = _narrative.Describe(season, season.ListTeams[0], id => season.getTeamById(id));
    }

    public override IEnumerable<KeyValuePair<string, object?>> Line(EngineSession session, HockeySeason season) =>
        new Dictionary<string, object?>
        {
            ["standings"] = _standings,
            ["series"] = _series,
            ["matches"] = Figures,
            ["leaders"] = _leaders,
            ["farm"] = new { games = _farmGames, coachGames = _coachGames },
            ["stadiums"] = _stadiums,
            ["trades"] = _moves.Trades(),
            ["draft"] = _draft,
            ["narrative"] = _narrativeReport,
        };

    private static Dictionary<string, (int For, int Against)> Goals(HockeySeason season) =>
        season.ListTeams.ToDictionary(team => team.Id, team => (team.PointsScored, team.PointsAllowed));

    private (int For, int Against) SeasonGoals(string teamId)
    {
        var (atOpen, atPlayoffs) = (_goalsAtOpen.GetValueOrDefault(teamId), _goalsAtPlayoffs!.GetValueOrDefault(teamId));
        return (atPlayoffs.For - atOpen.For, atPlayoffs.Against - atOpen.Against);
    }

    private static int CoachGamesToday(HockeySeason season)
    {
        var coachId = season.ListTeams[0].Id;
        return season.GetCurrentGameDay()?.listGameScores.Count(score => score.homeTeamId == coachId || score.visitorTeamId == coachId) ?? 0;
    }

    // The per-team-game figures of the year's league games, by name.
    private static Dictionary<string, double> ReadFigures(object report)
    {
        var json = System.Text.Json.JsonSerializer.SerializeToElement(report);
        var line = new Dictionary<string, double>();
        foreach (var property in json.GetProperty("perTeamGame").EnumerateObject())
        {
            line[property.Name] = property.Value.GetDouble();
        }

        return line;
    }

    private static object Leaders(HockeySeason season)
    {
        var players = season.AllListPlayers();
        var goalies = players.Where(player => player.IsGoalie() && player.SeasonGames >= LeaderGoalieGames).ToList();
        return new
        {
            points = Leader(players.MaxBy(player => player.SeasonPoints), player => player.SeasonPoints),
            goals = Leader(players.MaxBy(player => player.SeasonGoals), player => player.SeasonGoals),
            assists = Leader(players.MaxBy(player => player.SeasonAssists), player => player.SeasonAssists),
            savePercentage = goalies.Count == 0 ? null : Leader(goalies.MaxBy(player => player.GetSeasonSavingPercentage()), player => Math.Round(player.GetSeasonSavingPercentage(), 3)),
        };
    }

    private static object? Leader<T>(HockeyPlayer? player, Func<HockeyPlayer, T> figure) =>
        player == null ? null : new { player = player.Name, value = figure(player), games = player.SeasonGames };
}
