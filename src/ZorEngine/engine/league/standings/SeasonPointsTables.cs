using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// The tables of the sports whose records the core already holds but whose modules are not built yet: hockey's
/// two points a win and one an overtime loss, soccer's three a win and one a tie. They move to those modules.
/// </summary>
internal static class SeasonPointsTables
{
    private const int HockeyTeamsPerConference = 16;
    private const int SoccerTeamsPerConference = 20;

    public static IStandingsRules Hockey { get; } =
        new SeasonPointsStandings<HockeyTeamStats>(stats => stats.GetSeasonPoints(), HockeyTeamsPerConference);

    public static IStandingsRules Soccer { get; } =
        new SeasonPointsStandings<SoccerTeamStats>(stats => stats.GetSeasonPoints(), SoccerTeamsPerConference);
}
