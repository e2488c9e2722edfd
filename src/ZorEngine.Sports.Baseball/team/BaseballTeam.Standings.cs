using ZorEngine20.League;

namespace ZorEngine20.Models.Baseball;

public sealed partial class BaseballTeam
{
    // Thirty clubs in three conferences.
    private const int TeamsPerConference = 10;

    /// <summary>Baseball's table: win percentage in conferences of ten.</summary>
    internal static IStandingsRules LeagueTable { get; } = new WinPercentageStandings(TeamsPerConference);

    internal override IStandingsRules StandingsRules() => LeagueTable;
}
