/*
 * Gathers one soccer year while it is played and turns it into a report line and a list of broken
 * rules. Sinks set on the season feed league matches and votes into the tallies day by day.
 * AtSeasonEnd then freezes the table, knockout, leaders and awards into fields and lets go of the
 * sinks. The offseason steps add the narrative and the summer's moves, so Line is complete only
 * after AfterPreseason.
 */
using System.Text.Json;
using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Sim;

/// <summary>
/// A soccer year's line: the table with the ties, the knockout, the league matches' figures (out of their bands
/// a broken rule), the season's leaders, its award winners (a vote off its day or a keeper among the scorers a
/// broken rule), the clubs' moves (the year's transfers and the summer's signings after it) and the year's texts.
/// </summary>
internal sealed class SoccerYearTally(NarrativeScan narrative) : YearTally<SoccerSeason, Dictionary<string, double>>
{
    private readonly SoccerMatchStatistics _matches = new();
    private readonly LeagueMoves _moves = new();
    private readonly SoccerAwardReport _awards = new();
    /// <summary>
    /// Set before each day and read by the match sink while the day is played, which keeps knockout
    /// matches out of the league figures.
    /// </summary>
    private bool _inPlayoffs;
    private object? _standings;
    private object? _knockout;
    private object? _leaders;
    private object? _awardsLine;
    /// <summary>
    /// The match report as JSON, built once on first use; matches added after that no longer change
    /// it.
    /// </summary>
    private JsonElement? _report;
    private object? _narrativeReport;

    public override Dictionary<string, double> Figures =>
        Report().GetProperty("perTeamGame").EnumerateObject().ToDictionary(property => property.Name, property => property.Value.GetDouble());

    /// <summary>
    /// Assigning the sinks again on a later day replaces them rather than adding a second one, so
    /// no match is counted twice.
    /// </summary>
    public override void BeforeCoach(SoccerSeason season)
    {
        _awards.Watch(season);
        season.GameSink = game =>
        {
            if (!_inPlayoffs)
            {
                _matches.Add(game);
            }
        };
    }

    public override void BeforeDay(SoccerSeason season, bool inPlayoffs) => _inPlayoffs = inPlayoffs;

    public override void AfterDay(SoccerSeason season, bool wasInPlayoffs, int playedIndex)
    {
        narrative.Watch();
        // Goes by the state from before the day, so the last league day still counts even if
        // playing it opened the knockout.
        if (!wasInPlayoffs)
        {
            _moves.AfterDay(season.ListTeams);
        }
    }

    public override IEnumerable<string> AtSeasonEnd(EngineSession session, SoccerSeason season)
    {
        var broken = SoccerLeagueInvariants.AtSeasonEnd(season);
        broken.AddRange(SoccerLeagueInvariants.OfReserveTeam(season, session.Data.GetLoadedMinorTeam() as SoccerMinorTeam, false));
        // First use of the match report, so all league matches must be in by now. A mean of 1.7
        // goals would read "league matches: goals 1.7 outside 1.15-1.6".
        broken.AddRange(Report().GetProperty("outOfBand").EnumerateArray().Select(band => "league matches: " + band.GetString()));
        // ToList copies names and numbers out now, so later changes to the season cannot alter the
        // year's line.
        _standings = season.GetSortedListTeamStats()
            .Select(stats => (team: season.getTeamById(stats.TeamId)!, stats))
            .Select(pair => new
            {
                team = pair.team.ToString(),
                wins = pair.stats.Wins,
                ties = pair.stats.Ties,
                losses = pair.stats.Loses,
                points = pair.stats.GetSeasonPoints(),
                goalsFor = pair.team.PointsScored,
                goalsAgainst = pair.team.PointsAllowed,
            })
            .ToList();
        // The first two rounds are given as counts, the last two as club names; 44 listed game
        // days with 40 in the season would give 4 knockout days.
        _knockout = new
        {
            qualifiers = season.ListPlayoffsTeamIds.Count,
            quarterFinals = season.ListPlayoffsFirstRoundTeamIds.Count,
            semiFinals = season.ListPlayoffsSecondRoundTeamIds.Select(id => season.getTeamById(id)?.ToString()).ToList(),
            final = season.ListPlayoffsFinaleTeamIds.Select(id => season.getTeamById(id)?.ToString()).ToList(),
            days = season.ListGamedaysIds.Count - season.DaysInSeason,
        };
        _leaders = new
        {
            goals = Leader(SoccerStatsEngine.GetBestGoalsPlayer(season), player => player.SeasonGoals),
            assists = Leader(SoccerStatsEngine.GetBestAssistsPlayer(season), player => player.SeasonAssists),
            xg = Leader(SoccerStatsEngine.GetBestXgPlayer(season), player => Math.Round(player.SeasonXg, 2)),
            shooting = Leader(SoccerStatsEngine.GetBestShotPercentage(season), player => Math.Round(SoccerStatsEngine.GetSeasonShootingPercentage(player), 3)),
            saves = Leader(SoccerStatsEngine.GetBestSavesPlayer(season), player => Math.Round(SoccerStatsEngine.GetSeasonSavePercentage(player), 3)),
            mostGoalsClub = SoccerStatsEngine.GetSortedTeamsByGoals(season).FirstOrDefault()?.ToString(),
            fewestAllowedClub = SoccerStatsEngine.GetSortedTeamsByGoalsAllowed(season).FirstOrDefault()?.ToString(),
        };
        _awardsLine = _awards.Line(season);
        broken.AddRange(_awards.Broken());
        // With the sinks gone, nothing the season plays or awards later reaches this year's
        // tallies.
        season.GameSink = null;
        season.AwardSink = null;
        return broken;
    }

    // The year's texts are read after the roll-over, before the summer's steps go on.
    public override void PlayOffseason(EngineSession session, SoccerSeason season)
    {
        _narrativeReport = narrative.Describe(season, season.ListTeams[0], id => season.getTeamById(id));
        _moves.BeforeOffseason(season.ListTeams, season.GetFreeAgentsTeam());
    }

    public override void AfterPreseason(EngineSession session, SoccerSeason season, int preseasonDays) => _moves.AfterOffseason(season.ListTeams);

    public override IEnumerable<KeyValuePair<string, object?>> Line(EngineSession session, SoccerSeason season) =>
        new Dictionary<string, object?>
        {
            ["standings"] = _standings,
            ["knockout"] = _knockout,
            ["matches"] = Figures,
            ["leaders"] = _leaders,
            ["awards"] = _awardsLine,
            ["moves"] = _moves.Transfers(),
            ["narrative"] = _narrativeReport,
        };

    /// <summary>
    /// ToReport returns an anonymous object, so its figures are read by name through JSON. At least
    /// one match must have been counted: 0 / 0.0 is NaN, which the serialiser rejects by default.
    /// </summary>
    private JsonElement Report() => _report ??= JsonSerializer.SerializeToElement(_matches.ToReport(null));

    /// <summary>
    /// Generic so that whole counts and rounded shares both keep their type; without a leader the
    /// entry is null and the figure is not asked for.
    /// </summary>
    private static object? Leader<T>(SoccerPlayer? player, Func<SoccerPlayer, T> figure) =>
        player == null ? null : new { player = player.Name, value = figure(player), games = player.SeasonGames };
}
