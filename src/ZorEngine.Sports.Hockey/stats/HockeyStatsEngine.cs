using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Game.Hockey;

/// <summary>
/// Queries over the current hockey season: the league leaders among the players who played enough, the teams
/// ranked by their collective figures, the grade of a team's forwards, defenders and goalies, and the searches of
/// the player lists. Ties go to the team or player met first in league order.
/// </summary>
public static class HockeyStatsEngine
{
    /// <summary>Until this day every player is eligible for the leaders.</summary>
    public const int OpenRankingsLastDay = LeagueStats.OpenRankingsLastDay;
    private const double WeakGradeBelow = 70;
    private const double AverageGradeBelow = 80;

    /// <summary>The league's rostered players in league order; filtered, only those with games at least half the current day, once past day 9.</summary>
    public static List<HockeyPlayer> GetEligiblePlayersForRankings(HockeySeason season, bool shouldFilter)
    {
        ArgumentNullException.ThrowIfNull(season);
        return LeagueStats.Eligible(season.AllListPlayers(), season.CurrentDay, shouldFilter);
    }

    /// <summary>0 until day 9, then half the current day, truncated.</summary>
    public static int MinGamesForRankings(int currentDay) => LeagueStats.MinGamesForRankings(currentDay);

    public static List<HockeyTeam> GetSortedTeamsByGoals(HockeySeason season) => Rank(season, team => team.ListPlayers.Sum(player => player.SeasonGoals));

    public static List<HockeyTeam> GetSortedTeamsByAssists(HockeySeason season) => Rank(season, team => team.ListPlayers.Sum(player => player.SeasonAssists));

    public static List<HockeyTeam> GetSortedTeamsByShots(HockeySeason season) => Rank(season, team => team.ListPlayers.Sum(player => player.SeasonShotsOnGoal));

    public static List<HockeyTeam> GetSortedTeamsByBlocks(HockeySeason season) => Rank(season, team => team.ListPlayers.Sum(player => player.SeasonBlocks));

    public static List<HockeyTeam> GetSortedTeamsByHits(HockeySeason season) => Rank(season, team => team.ListPlayers.Sum(player => player.SeasonHits));

    public static List<HockeyTeam> GetSortedTeamsBySaves(HockeySeason season) => Rank(season, GetAverageSavesPercentageInTeam);

    public static List<HockeyTeam> GetSortedTeamsByPopularity(HockeySeason season) => Rank(season, team => team.Popularity);

    /// <summary>The mean of the goalies' season save percentages; 0 for a team without goalie.</summary>
    // The season's figure, not the career's: a goalie who never faced a shot has no career percentage at all.
    public static double GetAverageSavesPercentageInTeam(HockeyTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        var goalies = team.GetGoaliePlayers();
        return goalies.Count == 0 ? 0 : goalies.Average(player => player.GetSeasonSavingPercentage());
    }

    public static HockeyPlayer? GetBestGoalsPlayer(HockeySeason season) => Leader(season, player => player.SeasonGoals);

    public static HockeyPlayer? GetBestAssistsPlayer(HockeySeason season) => Leader(season, player => player.SeasonAssists);

    public static HockeyPlayer? GetBestHitsPlayer(HockeySeason season) => Leader(season, player => player.SeasonHits);

    public static HockeyPlayer? GetBestBlocksPlayer(HockeySeason season) => Leader(season, player => player.SeasonBlocks);

    public static HockeyPlayer? GetBestSavesPercentagePlayer(HockeySeason season) => Leader(season, player => player.GetSeasonSavingPercentage());

    /// <summary>0 for forwards averaging 80 or more, 1 from 70, else 2.</summary>
    public static int GetOffenseTeamLevel(HockeyTeam team) => Grade(team?.GetOffensePlayers());

    public static int GetDefenseTeamLevel(HockeyTeam team) => Grade(team?.GetDefensePlayers());

    public static int GetGoalieTeamLevel(HockeyTeam team) => Grade(team?.GetGoaliePlayers());

    /// <summary>The mean of the values above 0; 0 when there is none.</summary>
    public static double GetAverageOnListPlayers(List<HockeyPlayer> players, Func<HockeyPlayer, double> value)
    {
        ArgumentNullException.ThrowIfNull(players);
        ArgumentNullException.ThrowIfNull(value);
        var positive = players.Select(value).Where(figure => figure > 0).ToList();
        return positive.Count == 0 ? 0 : positive.Average();
    }

    /// <summary>
    /// The pool's players or the league's, of the level (-1 for every level) and whose name holds the query in
    /// any case, then each filter in turn.
    /// </summary>
    public static List<HockeyPlayer> GetFilteredListPlayers(HockeySeason season, int playerLevel, string? searchQuery, bool isFreeAgents, IEnumerable<Func<List<HockeyPlayer>, List<HockeyPlayer>>>? filters)
    {
        ArgumentNullException.ThrowIfNull(season);
        return LeagueStats.Search(isFreeAgents ? season.GetFreeAgentsTeam().ListPlayers : season.AllListPlayers(), playerLevel, searchQuery, filters);
    }

    private static HockeyPlayer? Leader(HockeySeason season, Func<HockeyPlayer, double> figure) =>
        LeagueStats.Leader(GetEligiblePlayersForRankings(season, true), figure);

    private static int Grade(List<HockeyPlayer>? players)
    {
        var average = players == null ? 0 : GetAverageOnListPlayers(players, player => player.GetPlayerRating());
        return average < WeakGradeBelow ? 2 : average < AverageGradeBelow ? 1 : 0;
    }

    private static List<HockeyTeam> Rank(HockeySeason season, Func<HockeyTeam, double> key)
    {
        ArgumentNullException.ThrowIfNull(season);
        return StableSort.ByDescending(season.ListTeams, key);
    }
}
