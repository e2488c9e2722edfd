using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;
using static ZorEngine20.Models.Soccer.SoccerPlayer;

namespace ZorEngine20.Game.Soccer;

/// <summary>
/// Queries over the current soccer season: the league leaders among the players who played enough, the clubs
/// ranked by their collective figures, the two all-star squads and the searches of the player lists. Ties go to
/// the club or player met first in league order.
/// </summary>
public static class SoccerStatsEngine
{
    /// <summary>Attackers, then midfielders, then defenders of an all-star squad, this many of each.</summary>
    public const int AllStarsPerLine = 5;

    /// <summary>The veterans' squad starts at this age; the young squad is younger.</summary>
    public const int VeteranAge = 25;

    private static readonly PositionType[] AllStarLines = [PositionType.Attack, PositionType.Middle, PositionType.Defense];

    /// <summary>The league's rostered players in league order; filtered, only those with games at least half the current day, once past day 9.</summary>
    public static List<SoccerPlayer> GetEligiblePlayersForRankings(SoccerSeason season, bool shouldFilter)
    {
        ArgumentNullException.ThrowIfNull(season);
        return LeagueStats.Eligible(season.AllListPlayers(), season.CurrentDay, shouldFilter);
    }

    /// <summary>The top scorer among the outfield players: a keeper's goals are never his own.</summary>
    public static SoccerPlayer? GetBestGoalsPlayer(SoccerSeason season) => Leader(season, player => !player.IsGoalie, player => player.SeasonGoals);

    public static SoccerPlayer? GetBestShotPercentage(SoccerSeason season) => Leader(season, static _ => true, GetSeasonShootingPercentage);

    public static SoccerPlayer? GetBestAssistsPlayer(SoccerSeason season) => Leader(season, static _ => true, player => player.SeasonAssists);

    public static SoccerPlayer? GetBestXgPlayer(SoccerSeason season) => Leader(season, static _ => true, player => player.SeasonXg);

    public static SoccerPlayer? GetBestSavesPlayer(SoccerSeason season) => Leader(season, player => player.IsGoalie, GetSeasonSavePercentage);

    /// <summary>The share of the season's shots that went in; 0 without a shot.</summary>
    public static double GetSeasonShootingPercentage(SoccerPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return player.SeasonShots == 0 ? 0 : (double)player.SeasonGoals / player.SeasonShots;
    }

    /// <summary>The share of the shots faced that were stopped; 0 for a keeper who faced none.</summary>
    public static double GetSeasonSavePercentage(SoccerPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var faced = player.SeasonStops + player.SeasonGoalsConceded;
        return faced == 0 ? 0 : (double)player.SeasonStops / faced;
    }

    public static List<SoccerTeam> GetSortedTeamsByGoals(SoccerSeason season) =>
        Rank(season, team => team.ListPlayers.Where(player => !player.IsGoalie).Sum(player => player.SeasonGoals));

    public static List<SoccerTeam> GetSortedTeamsByAssists(SoccerSeason season) => Rank(season, team => team.ListPlayers.Sum(player => player.SeasonAssists));

    public static List<SoccerTeam> GetSortedTeamsByXg(SoccerSeason season) => Rank(season, team => team.ListPlayers.Sum(player => player.SeasonXg));

    public static List<SoccerTeam> GetSortedTeamsBySaves(SoccerSeason season) => Rank(season, team => team.ListPlayers.Sum(player => player.SeasonStops));

    /// <summary>The fewest goals let in by the club's keepers first; a club without keeper counts none.</summary>
    public static List<SoccerTeam> GetSortedTeamsByGoalsAllowed(SoccerSeason season) =>
        Rank(season, team => -team.GetGoaliePlayers().Sum(player => player.SeasonGoalsConceded));

    public static List<SoccerTeam> GetSortedTeamsByPopularity(SoccerSeason season) => Rank(season, team => team.Popularity);

    /// <summary>
    /// One squad of the all-star contest, each player with his club: of the age group (under 25, or 25 and older)
    /// with games at least half the current day, by season game score, the five best attackers, midfielders and
    /// defenders, then the group's best keeper when it has one.
    /// </summary>
    public static List<Pair<SportsTeam, SoccerPlayer>> GetAllStarPlayers(SoccerSeason season, bool forYoungPlayers)
    {
        ArgumentNullException.ThrowIfNull(season);
        var minGames = season.CurrentDay / 2;
        var group = season.ListTeams
            .SelectMany(team => team.ListPlayers.Select(player => new Pair<SportsTeam, SoccerPlayer>(team, player)))
            .Where(pair => pair.Item2.Age < VeteranAge == forYoungPlayers && pair.Item2.SeasonGames >= minGames);
        var ordered = StableSort.ByDescending(group, pair => pair.Item2.GetSeasonGameScore());
        var squad = AllStarLines.SelectMany(line => ordered.Where(pair => pair.Item2.Position == line).Take(AllStarsPerLine)).ToList();
        if (ordered.Find(pair => pair.Item2.IsGoalie) is { } keeper)
        {
            squad.Add(keeper);
        }

        return squad;
    }

    /// <summary>The pool's players or the league's, of the level (-1 for every level) and whose name holds the query, then each filter.</summary>
    public static List<SoccerPlayer> GetFilteredListPlayers(SoccerSeason season, int playerLevel, string? searchQuery, bool isFreeAgents, IEnumerable<Func<List<SoccerPlayer>, List<SoccerPlayer>>>? filters)
    {
        ArgumentNullException.ThrowIfNull(season);
        return LeagueStats.Search(isFreeAgents ? season.GetFreeAgentsTeam().ListPlayers : season.AllListPlayers(), playerLevel, searchQuery, filters);
    }

    private static SoccerPlayer? Leader(SoccerSeason season, Func<SoccerPlayer, bool> candidate, Func<SoccerPlayer, double> key) =>
        LeagueStats.Leader(GetEligiblePlayersForRankings(season, true).Where(candidate), key);

    private static List<SoccerTeam> Rank(SoccerSeason season, Func<SoccerTeam, double> key)
    {
        ArgumentNullException.ThrowIfNull(season);
        return StableSort.ByDescending(season.ListTeams, key);
    }
}
