using ZorEngine20.League;

public sealed partial class FootballTeam
{
    private const int TeamsPerConference = 16;

    /// <summary>Football's table: win percentage in conferences of sixteen.</summary>
    internal static IStandingsRules LeagueTable { get; } = new WinPercentageStandings(TeamsPerConference);

    internal override IStandingsRules StandingsRules() => LeagueTable;
}
