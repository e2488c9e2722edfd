using ZorEngine20.Interfaces;
using ZorEngine20.Models.Football;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// Football's years on the shared runner: the draft on its day, the roll-over of the end-of-season screen, the
/// offseason weeks and their end in the tally, the league checked at the start of every season and the history
/// after every roll-over; each year's line as <see cref="FootballYearTally"/> gives it, and the run's report with
/// the titles, the history and the players' careers.
/// </summary>
internal sealed class FootballYears(CoachTeamManager coach) : YearsAdapter<FootballSeason, object?>
{
    private readonly NarrativeScan _narrative = new();
    private readonly FumbleCountingCommentary _fumbles = EngineSession.Current.Football.WrapOnFieldPersonaEngine(inner => new FumbleCountingCommentary(inner));
    private readonly PlayerCareers _careers = new();
    private FootballSeason? _season;

    public override string Sport => "football";

    public override bool ReportsSlot => false;

    public override IEnumerable<string> FirstStartRules(EngineSession session, FootballSeason season)
    {
        _season = season;
        return FootballLeagueInvariants.Always(season);
    }

    public override IEnumerable<string> SeasonStartRules(EngineSession session, FootballSeason season) => FootballLeagueInvariants.AtSeasonStart(season);

    // The year's line names the champion itself, once its year is over.
    public override string? Champion(FootballSeason season) => season.getTeamById(season.PlayoffsChampionTeamId ?? string.Empty)?.ToString();

    // The roll-over keeps the season record it was handed.
    public override FootballSeason? Current(EngineSession session) => null;

    // The coach's team is run by the coach team manager after each day.
    public override void RunCoachTeam(FootballSeason season)
    {
    }

    public override YearTally<FootballSeason, object?> OpenYear(EngineSession session, FootballSeason season, int year) =>
        new FootballYearTally(season, year, coach, _narrative, _fumbles, _careers);

    public override object Drift(object? first, object? last, List<string> broken) => null!;

    public override IAnalyticsSender Analytics(EngineSession session) => session.Data.AnalyticsSender ?? new AnalyticsSender(session.Data);

    public override Task RollOver(EngineSession session, FootballSeason season, CollectableRings rings) => FootballYearRunner.RollOver(session, season, rings);

    // The tally's offseason ends it as the home screen does.
    public override void EndOffseason(EngineSession session, FootballSeason season)
    {
    }

    public override object Report(int seasons, double seconds, List<string> broken, object? drift, List<object> years)
    {
        var session = EngineSession.Current;
        var season = _season ?? throw new InvalidOperationException("The run was never started.");
        var history = session.Data.GetSeasonHistory<FootballHistory>();
        return new
        {
            seasons,
            seconds,
            historyRows = history.Count,
            statsHistoryYears = Enumerable.Range(1, seasons).Count(y => session.Football.GetSeasonStatsHistory(y) != null),
            coachRings = FootballYearRunner.CoachTeam(session.Data, season).ListCollectedRings?.Count ?? 0,
            mostTitles = season.ListTeams.Max(team => team.GetAwardsCount(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION)),
            secondTitles = season.ListTeams.Count(team => team.hasAward(SportsTeam.AWARD_DRAVEL_AWARD)),
            thirdTitles = season.ListTeams.Count(team => team.hasAward(SportsTeam.AWARD_JOSKAR_AWARD)),
            broken,
            players = _careers.Describe(),
            years,
        };
    }
}
