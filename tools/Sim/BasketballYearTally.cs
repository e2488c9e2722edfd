/*
 * Gathers one basketball season while a runner plays it and hands the year over as named entries.
 * BeforeCoach hooks up the award votes, BeforeDay and AfterDay collect around each day,
 * AtSeasonEnd captures the finished season, PlayOffseason advances the offseason and measures it,
 * and Line puts the results together. The order matters, because the rosters kept by AtSeasonEnd
 * are the base for the moves counted by the two later calls. An instance holds one year's counts,
 * while its NarrativeScan is passed in and shared with the other years' tallies.
 */
using ZorEngine20.Game.Basketball;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// A basketball year's line: standings, series, the league games' match figures, leaders, awards, the moves of
/// players through the offseason, the farm's games beside the coach's team's, the stadiums and the year's texts.
/// </summary>
internal sealed class BasketballYearTally : YearTally<BasketballSeason, Dictionary<string, double>>
{
    /// <summary>
    /// How many times PlayOffseason advances the offseason before it counts the free-agent pool.
    /// </summary>
    private const int OffseasonStepsBeforeEnd = 5;

    private readonly BasketballMatchStatistics _matches = new();
    private readonly List<BasketballAward> _awards = [];
    private readonly LeagueMoves _moves = new();
    /// <summary>
    /// The farm's wins and losses run on from before this year, so the count at opening is kept and
    /// subtracted at season end.
    /// </summary>
    private readonly int _farmGamesBefore;
    private readonly StadiumReport _stadiumReport;
    private readonly NarrativeScan _narrative;
    private object? _narrativeReport;
    private object? _stadiums;
    private int _coachGames;
    private int _farmGames;
    private object? _standings;
    private object? _series;
    private object? _leaders;
    /// <summary>
    /// Player id to team id as AtSeasonEnd found them; empty until then, which would make Line
    /// count every player as joined.
    /// </summary>
    private Dictionary<string, string> _rostersBefore = [];
    private int _left;
    private int _poolAtOpening;
    private Dictionary<string, double>? _figures;
    private object? _draft;

    public BasketballYearTally(EngineSession session, NarrativeScan narrative)
    {
        _narrative = narrative;
        var farm = session.Data.GetMinorTeam<BasketballMinorTeam>();
        _farmGamesBefore = farm.Wins + farm.Losses;
        _stadiumReport = new StadiumReport(session);
    }

    /// <summary>
    /// Computed on the first read and then kept, so a read before the last league game would fix
    /// the figures without the games still to come.
    /// </summary>
    public override Dictionary<string, double> Figures => _figures ??= ReadFigures(_matches.ToReport(null));

    /// <summary>
    /// Assigning the sink replaces the one set before, so votes given from here on land in this
    /// year's list.
    /// </summary>
    public override void BeforeCoach(BasketballSeason season) => season.VoteSink = (_, given) => _awards.AddRange(given);

    public override void BeforeDay(BasketballSeason season, bool inPlayoffs)
    {
        // Counted before the day is played, while the current game day is still the one about to
        // be played; playoff games are left out.
        _coachGames += inPlayoffs ? 0 : CoachGamesToday(season);
        _stadiumReport.BeforeDay(season);
    }

    public override void AfterDay(BasketballSeason season, bool wasInPlayoffs, int playedIndex)
    {
        _stadiumReport.AfterDay(season);
        _narrative.Watch();
        // Stadiums and texts are followed through the playoffs too, but the moves and match
        // figures below take league days only, and skip an index that has no game day.
        if (wasInPlayoffs || season.GetGameDay(playedIndex) is not { } played)
        {
            return;
        }

        _moves.AfterDay(season.ListTeams);

        foreach (var score in played.listGameScores)
        {
            _matches.Add(score, season.getTeamById(score.homeTeamId)!, season.getTeamById(score.visitorTeamId)!);
        }
    }

    public override IEnumerable<string> AtSeasonEnd(EngineSession session, BasketballSeason season)
    {
        // Copied into a list of its own so that the farm rule below can add to the league's broken
        // rules.
        var broken = BasketballLeagueInvariants.AtSeasonEnd(season).ToList();
        _stadiums = _stadiumReport.Describe();
        // Standings, series and leaders are turned into plain values now, because Line runs only
        // after the offseason has changed the season they come from.
        _standings = season.GetSortedListTeamStats()
            .Select(stats => (team: season.getTeamById(stats.TeamId)!, stats))
            .Select(pair => new { team = pair.team.ToString(), conference = pair.team.Conference, wins = pair.stats.Wins, losses = pair.stats.Loses, pointsScored = pair.team.PointsScored, pointsAllowed = pair.team.PointsAllowed })
            .ToList();
        _series = new
        {
            qualifiers = season.ListPlayoffsTeamIds.Count,
            secondRound = season.ListPlayoffsFirstRoundTeamIds.Count,
            thirdRound = season.ListPlayoffsSecondRoundTeamIds.Select(id => season.getTeamById(id)?.ToString()).ToList(),
            finale = season.ListPlayoffsFinaleTeamIds.Select(id => season.getTeamById(id)?.ToString()).ToList(),
            playoffDays = season.ListGamedaysIds.Count - season.DaysInSeason,
        };
        _leaders = new
        {
            scorer = Leader(BasketballStatsEngine.GetBestScorer(season).GetAwaiter().GetResult(), player => player.GetSeasonPointsMade()),
            rebounder = Leader(BasketballStatsEngine.GetBestRebounder(season).GetAwaiter().GetResult(), player => player.GetSeasonRebounds()),
            assister = Leader(BasketballStatsEngine.GetBestAssister(season).GetAwaiter().GetResult(), player => player.SeasonAssists),
        };
        var farm = session.Data.GetMinorTeam<BasketballMinorTeam>();
        _farmGames = farm.Wins + farm.Losses - _farmGamesBefore;
        // The farm is expected to play one game for each league game of the coach's team. With 100
        // farm games at opening and 182 now it played 82, so any other count for the coach's team
        // is reported.
        if (_farmGames != _coachGames)
        {
            broken.Add($"the farm played {_farmGames} games, the coach's team {_coachGames}");
        }

        _rostersBefore = RosterOf(season);
        return broken;
    }

    public override void PlayOffseason(EngineSession session, BasketballSeason season)
    {
        _draft = LeagueMoves.Draft(season.Offseason.LastDraft, season.ListTeams[0].Id);

        // Read after the roll-over, before the offseason's steps go on.
        _narrativeReport = _narrative.Describe(season, season.ListTeams[0], id => season.getTeamById(id));
        // Counts only players the season can no longer find at all; one who is merely off his old
        // roster but still found is not counted. It is taken before the steps below can change who
        // is found.
        _left = _rostersBefore.Keys.Count(id => season.GetPlayerById(id) == null);
        for (var step = 0; step < OffseasonStepsBeforeEnd; step++)
        {
            ZorEngine.AdvanceOffseason(session, season).GetAwaiter().GetResult();
        }

        _poolAtOpening = season.GetFreeAgentsTeam().ListPlayers.Count;
    }

    public override IEnumerable<KeyValuePair<string, object?>> Line(EngineSession session, BasketballSeason season)
    {
        var rostersAfter = RosterOf(season);
        return new Dictionary<string, object?>
        {
            ["standings"] = _standings,
            ["series"] = _series,
            ["matches"] = Figures,
            ["leaders"] = _leaders,
            ["awards"] = _awards.GroupBy(award => award.Vote.ToString()).ToDictionary(group => group.Key, group => group.Count()),
            ["moves"] = new
            {
                left = _left,
                changedTeam = rostersAfter.Count(pair => _rostersBefore.TryGetValue(pair.Key, out var before) && before != pair.Value),
                joined = rostersAfter.Keys.Count(id => !_rostersBefore.ContainsKey(id)),
                poolAtOpening = _poolAtOpening,
            },
            ["farm"] = new { games = _farmGames, coachGames = _coachGames },
            ["stadiums"] = _stadiums,
            ["trades"] = _moves.Trades(),
            ["draft"] = _draft,
            ["narrative"] = _narrativeReport,
        };
    }

    private static int CoachGamesToday(BasketballSeason season)
    {
        var coachId = season.ListTeams[0].Id;
        // A day without a game day gives 0, and the coach's team is the first of ListTeams, as
        // elsewhere in this class.
        return season.GetCurrentGameDay()?.listGameScores.Count(score => score.homeTeamId == coachId || score.visitorTeamId == coachId) ?? 0;
    }

    // The per-team-game figures of the year's league games, by name.
    private static Dictionary<string, double> ReadFigures(object report)
    {
        // The report is an anonymous object, so its figures are reached by name through JSON; a
        // figure added to perTeamGame is picked up without a change here.
        var json = System.Text.Json.JsonSerializer.SerializeToElement(report);
        var line = new Dictionary<string, double>();
        foreach (var property in json.GetProperty("perTeamGame").EnumerateObject())
        {
            line[property.Name] = property.Value.GetDouble();
        }

        // This one sits beside perTeamGame in the report, not inside it, so the loop above does
        // not reach it.
        line["homeWinPercentage"] = json.GetProperty("homeWinPercentage").GetDouble();
        return line;
    }

    /// <summary>
    /// Gives null when the engine names no leader, so the entry stays in the line without a player.
    /// </summary>
    private static object? Leader(BasketballPlayer? player, Func<BasketballPlayer, int> figure) =>
        player == null ? null : new { player = player.Name, value = figure(player), games = player.SeasonGames };

    private static Dictionary<string, string> RosterOf(BasketballSeason season)
    {
        var roster = new Dictionary<string, string>();
        foreach (var team in season.ListTeams)
        {
            foreach (var player in team.ListPlayers)
            {
                // Setting by key lets a player listed on two teams keep the last one met, where
                // Add would throw.
                roster[player.Id] = team.Id;
            }
        }

        return roster;
    }
}
