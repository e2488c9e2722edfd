using ZorEngine20.League;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Basketball;

/// <summary>The rules a basketball league keeps, each broken one a line: for the tools' long runs and the invariant tests.</summary>
public static class BasketballLeagueInvariants
{
    /// <summary>Nobody on two rosters (the pool included), no team in debt or below zero training points, the ratings' sum kept.</summary>
    public static List<string> Always(BasketballSeason season) => LeagueInvariants.Always(season);

    /// <summary>Every team played the 82 days, the wins match the losses, the points scored the points allowed, a champion named.</summary>
    public static List<string> AtSeasonEnd(BasketballSeason season) =>
        LeagueInvariants.AtSeasonEnd(
            season,
            season.ListTeamsStats.Where(stats => stats.Wins + stats.Loses != season.DaysInSeason).Select(stats => $"{season.getTeamById(stats.TeamId)} stands {stats.Wins}-{stats.Loses}"),
            "points");

    /// <summary>After spring training: every roster of at least ten, the standings at zero, the ratings at the start, 82 fresh days.</summary>
    public static List<string> AtSeasonStart(BasketballSeason season) =>
        LeagueInvariants.AtSeasonStart(season, season.ListTeams.Where(team => team.ListPlayers.Count < BasketballTeam.MinRosterSize).Select(team => $"{team} has {team.ListPlayers.Count} players"));
}
