using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// The contracts running out, the same steps in every sport: a year is added to each player's contract; those
/// left without one go to free agency with their last team noted, leave the roster, and the ones the sport keeps
/// join the pool. The sport says who leaves and who stays in the game through <see cref="IExpiryRules{TPlayer}"/>.
/// </summary>
public static class ContractExpiry
{
    /// <summary>
    /// Turns the contract year of each listed player of the team; returns the new free agents, in list order.
    /// <paramref name="lastTeamId"/> is written as the leavers' last team; null keeps the one they have.
    /// </summary>
    // The walk ends before anyone leaves: the list handed in may be the roster's own.
    public static List<TPlayer> Expire<TPlayer>(IExpiryRules<TPlayer> rules, ITeam team, IReadOnlyList<TPlayer> players, string? lastTeamId)
        where TPlayer : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(rules);
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(players);
        var leaving = new List<TPlayer>();
        var freeAgents = new List<TPlayer>();
        foreach (var player in players)
        {
            player.addOneYearToContract();
            if (player.CurrentContract != null && !rules.LeavesUnderContract(player))
            {
                continue;
            }

            player.GoesToFreeAgency();
            player.LastTeamId = lastTeamId ?? player.LastTeamId;
            leaving.Add(player);
            if (rules.JoinsPool(player))
            {
                freeAgents.Add(player);
                rules.OnJoiningPool(player);
            }
        }

        team.RemoveGivenPlayers(leaving);
        rules.JoinPool(freeAgents);
        return freeAgents;
    }
}
