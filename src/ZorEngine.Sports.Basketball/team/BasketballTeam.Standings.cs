using ZorEngine20.League;

namespace ZorEngine20.Models.Basketball;

// The league table: win percentage, fifteen teams a conference.
public sealed partial class BasketballTeam
{
    public const int TeamsPerConference = 15;

    internal static IStandingsRules LeagueTable { get; } = new WinPercentageStandings(TeamsPerConference);

    internal override IStandingsRules StandingsRules() => LeagueTable;
}
