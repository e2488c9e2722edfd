using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>A table ranked by win percentage alone, level teams in the team list's order.</summary>
public sealed class WinPercentageStandings(int teamsPerConference) : IStandingsRules
{
    private const int DefaultTeamsPerConference = 10;

    /// <summary>The rules of a league whose teams name none: ten teams a conference.</summary>
    public static WinPercentageStandings Default { get; } = new(DefaultTeamsPerConference);

    public int TeamsPerConference => teamsPerConference;

    public IReadOnlyList<Func<SportsTeamStats, double>> TieBreaks => [];

    public double RankingPoints(SportsTeamStats stats) => stats.Percentage;
}
