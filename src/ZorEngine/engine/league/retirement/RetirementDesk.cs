using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// The retirement ceremony both leagues hold: the hall of fame when the player is worthy, and, for the user's
/// team, the slot's retired list and the sport's farewell.
/// </summary>
public sealed class RetirementDesk<TTeam, TPlayer>(IRetirementRules<TTeam, TPlayer> rules)
    where TTeam : SportsTeam
    where TPlayer : SportsPlayer
{
    /// <summary>Retires the player from the team; true when he enters the hall of fame. The user's team keeps his record.</summary>
    public bool Retire(DataContainer registry, TTeam team, TPlayer player, bool isUserTeam)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(player);
        var worthy = rules.IsWorthyOfTheHall(player);
        if (worthy)
        {
            rules.EnterHallOfFame(team, player, isUserTeam);
        }

        if (isUserTeam)
        {
            RetiredList.Add(registry, player, worthy, rules.PositionOf(player), rules.IsStarter(player));
            rules.AfterUserRetirement(team, player);
        }

        return worthy;
    }

    /// <summary>
    /// Retires last year's unsigned free agents, each from the league team he left; one whose last team is not in
    /// the league leaves without a ceremony. The pool is the caller's to empty.
    /// </summary>
    public void RetireFreeAgents(DataContainer registry, IEnumerable<TPlayer> pool, Func<string, TTeam?> teamById, string? userTeamId)
    {
        ArgumentNullException.ThrowIfNull(pool);
        ArgumentNullException.ThrowIfNull(teamById);
        foreach (var player in pool.ToList())
        {
            if (player.LastTeamId != null && teamById(player.LastTeamId) is { } lastTeam)
            {
                Retire(registry, lastTeam, player, lastTeam.Id == userTeamId);
            }
        }
    }
}
