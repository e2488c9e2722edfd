using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// The players' decisions on their contract offers, the same frame for every sport: a player waits or decides;
/// deciding, he refuses every offer, holds out with the best one, or signs it. The sport says how through
/// <see cref="IContractRules{TPlayer, TTeam}"/>.
/// </summary>
public static class ContractDesk
{
    /// <summary>The morale a player loses when he turns down every extension his team offered.</summary>
    public const int RefusedExtensionMorale = -16;

    /// <summary>Visits the players of a roster list who hold offers, each deciding in turn.</summary>
    // The list is read again at each index, as it stands: a player who signs elsewhere leaves it, and the one
    // shifted into his place is not visited today.
    public static void ConsiderEach<T>(Func<List<T>> roster, Action<T> consider)
        where T : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(roster);
        ArgumentNullException.ThrowIfNull(consider);
        for (var index = 0; index < roster().Count; index++)
        {
            var player = roster()[index];
            if (player.ListOfferedContract.Count > 0)
            {
                consider(player);
            }
        }
    }

    /// <summary>One player's decision on the offers he holds.</summary>
    public static void Consider<TPlayer, TTeam>(IContractRules<TPlayer, TTeam> rules, TPlayer player, TTeam owningTeam)
        where TPlayer : SportsPlayer
        where TTeam : SportsTeam
    {
        ArgumentNullException.ThrowIfNull(rules);
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(owningTeam);
        if (!rules.DecidesToday(player.ListOfferedContract.Count))
        {
            return;
        }

        var bestOffer = rules.BestOffer(player, owningTeam);
        var holdsOut = bestOffer != null && rules.HoldsOut(player, bestOffer);
        rules.BeforeAnswer(player, owningTeam, bestOffer, holdsOut);
        if (bestOffer == null)
        {
            RefuseAll(player);
        }
        else if (holdsOut)
        {
            rules.HoldOut(player, bestOffer);
        }
        else
        {
            rules.Sign(player, owningTeam, bestOffer);
        }
    }

    private static void RefuseAll(SportsPlayer player)
    {
        var offers = player.ListOfferedContract;
        if (offers.Count > 0 && offers[0].isExtension)
        {
            player.addOrRemoveMorale(RefusedExtensionMorale);
        }

        offers.Clear();
    }
}
