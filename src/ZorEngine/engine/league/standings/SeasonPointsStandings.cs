using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>A table ranked by the season points of one sport's records, level teams in the team list's order.</summary>
internal sealed class SeasonPointsStandings<TStats>(Func<TStats, int> seasonPoints, int teamsPerConference) : IStandingsRules
    where TStats : SportsTeamStats
{
    public int TeamsPerConference => teamsPerConference;

    public IReadOnlyList<Func<SportsTeamStats, double>> TieBreaks => [];

    /// <summary>The record's season points; a record of another sport is an error.</summary>
    public double RankingPoints(SportsTeamStats stats) => seasonPoints((TStats)stats);
}
