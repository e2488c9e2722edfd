using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// The conference bracket of a league with a day-by-day schedule: its days and games are the schedule's own and
/// its field is ranked by the league's standings table. The sport names its round lists and its step.
/// </summary>
public abstract class LeaguePlayoffs<TTeam, TGameDay>(ScheduledLeagueSeason<TTeam, TGameDay> season, IStandingsRules table) : ConferencePlayoffs(season)
    where TTeam : SportsTeam
    where TGameDay : GameDay, new()
{
    public override GameDay NewDay() => new TGameDay();

    public override void AddGame(GameDay day, string homeTeamId, string visitorTeamId) => season.AddGame((TGameDay)day, homeTeamId, visitorTeamId);

    public override void AddDay(GameDay day) => season.AddNewGameDay(day);

    protected override IReadOnlyList<SportsTeam> RankedTeams() => new StandingsCalculator<TTeam>(season.ListTeams, season.ListTeamsStats, table).listTeams;

    protected override SportsTeamStats? StatsOf(string teamId) => season.GetTeamStatsById<SportsTeamStats>(teamId);
}
