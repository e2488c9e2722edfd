using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>The steps every conference league's votes share: the best players titled, the coach's title kept by the user's team alone.</summary>
public static class LeagueAwards
{
    /// <summary>The first players by the key, highest first and ties in the given order, each titled and turned into the sport's award.</summary>
    public static List<TAward> Best<TPlayer, TAward>(IEnumerable<TPlayer> candidates, Func<TPlayer, double> key, int count, int title, Func<TPlayer, TAward> award)
        where TPlayer : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(award);
        return StableSort.ByDescending(candidates, key).Take(count).Select(player => Give(player, title, award)).ToList();
    }

    /// <summary>
    /// The player of the week: the best single game since the last weekly vote among the candidates, even a score
    /// of 0, is titled; then every player's best game is forgotten. None without candidates.
    /// </summary>
    public static List<TAward> PlayerOfWeek<TPlayer, TAward>(List<TPlayer> players, Func<TPlayer, int> lastGameScore, Action<TPlayer> forgetGame, int title, Func<TPlayer, TAward> award)
        where TPlayer : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(players);
        ArgumentNullException.ThrowIfNull(lastGameScore);
        ArgumentNullException.ThrowIfNull(forgetGame);
        if (players.Count == 0)
        {
            return [];
        }

        var winner = StableSort.ByDescending(players, player => lastGameScore(player))[0];
        Logger.Log("Player of the week GS: " + lastGameScore(winner));
        var given = Give(winner, title, award);
        players.ForEach(forgetGame);
        return [given];
    }

    /// <summary>Titles the player and answers the sport's award for it.</summary>
    public static TAward Give<TPlayer, TAward>(TPlayer player, int title, Func<TPlayer, TAward> award)
        where TPlayer : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(award);
        player.AddTitle(title);
        return award(player);
    }

    /// <summary>The coach of the year's title, which only the user's team keeps.</summary>
    public static void CrownCoach(SportsTeam winner, string? playerTeamId)
    {
        ArgumentNullException.ThrowIfNull(winner);
        if (winner.Id == playerTeamId)
        {
            winner.AddAwardTitle(SportsTeam.AWARD_COACH_YEAR);
        }
    }
}
