using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// The queries every conference league's stat screens share: who has played enough to lead the league, the leader
/// by a key, and the player search of the lists. Ties go to the player met first in league order.
/// </summary>
public static class LeagueStats
{
    /// <summary>Until this day every player is eligible for the leaders.</summary>
    public const int OpenRankingsLastDay = 9;
    private const double MinGamesPerDay = 0.5;

    /// <summary>0 until day 9, then half the current day, truncated.</summary>
    public static int MinGamesForRankings(int currentDay) => currentDay <= OpenRankingsLastDay ? 0 : (int)(currentDay * MinGamesPerDay);

    /// <summary>The players; filtered, only those with games at least half the current day, once past day 9.</summary>
    public static List<TPlayer> Eligible<TPlayer>(List<TPlayer> players, int currentDay, bool shouldFilter)
        where TPlayer : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(players);
        var minGames = MinGamesForRankings(currentDay);
        return minGames == 0 || !shouldFilter ? players : players.FindAll(player => player.SeasonGames >= minGames);
    }

    /// <summary>The first of the candidates by the key, highest first; none without candidates.</summary>
    public static TPlayer? Leader<TPlayer>(IEnumerable<TPlayer> candidates, Func<TPlayer, double> key)
        where TPlayer : class
    {
        var ordered = StableSort.ByDescending(candidates, key);
        return ordered.Count == 0 ? null : ordered[0];
    }

    /// <summary>
    /// The players of the level (-1 for every level) whose name holds the query in any case, then each filter in turn.
    /// </summary>
    public static List<TPlayer> Search<TPlayer>(List<TPlayer> source, int playerLevel, string? searchQuery, IEnumerable<Func<List<TPlayer>, List<TPlayer>>>? filters)
        where TPlayer : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(source);
        var players = source.FindAll(player => (playerLevel == -1 || player.PlayerLevel == playerLevel)
            && (string.IsNullOrEmpty(searchQuery) || (player.Name ?? string.Empty).Contains(searchQuery, StringComparison.OrdinalIgnoreCase)));
        foreach (var filter in filters ?? [])
        {
            players = filter(players);
        }

        return players;
    }
}
