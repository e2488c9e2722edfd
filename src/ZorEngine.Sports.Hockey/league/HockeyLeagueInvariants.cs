using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Game.Hockey;

/// <summary>The rules a hockey league keeps, each broken one a line: for the tools' long runs and the invariant tests.</summary>
public static class HockeyLeagueInvariants
{
    /// <summary>Nobody on two rosters (the pool included), no team in debt or below zero training points, the ratings' sum kept.</summary>
    public static List<string> Always(HockeySeason season) => LeagueInvariants.Always(season);

    /// <summary>
    /// Every team played the 82 days with no more overtime losses than losses, the wins match the losses, the goals
    /// scored the goals allowed, a champion named.
    /// </summary>
    public static List<string> AtSeasonEnd(HockeySeason season) => LeagueInvariants.AtSeasonEnd(season, RowFaults(season), "goals");

    /// <summary>After spring training: every position at its refill minimum, the standings at zero, the ratings at the start, 82 fresh days.</summary>
    public static List<string> AtSeasonStart(HockeySeason season) => LeagueInvariants.AtSeasonStart(season, RosterFaults(season));

    private static IEnumerable<string> RowFaults(HockeySeason season)
    {
        foreach (var stats in season.ListTeamsStats.OfType<HockeyTeamStats>().Where(stats => stats.Wins + stats.Loses != season.DaysInSeason || stats.OvertimeLoses > stats.Loses))
        {
            yield return $"{season.getTeamById(stats.TeamId)} stands {stats.Wins}-{stats.Loses}-{stats.OvertimeLoses}";
        }

        if (season.ListTeamsStats.Any(stats => stats is not HockeyTeamStats))
        {
            yield return "a standings row has no overtime losses";
        }
    }

    private static IEnumerable<string> RosterFaults(HockeySeason season) =>
        season.ListTeams.SelectMany(team => Enumerable.Range(0, HockeyPlayer.POSITIONS_COUNT)
            .Where(position => team.CountAtPosition(position) < HockeyTeam.RefillMinimums[position])
            .Select(position => $"{team} has {team.CountAtPosition(position)} players at position {position}"));
}
