using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Game;

/// <summary>
/// The roster housekeeping the one-roster sports share: payrolls, jersey numbers, extension offers to the best
/// players, retirement by age and the mails about expiring contracts. Each sport's team calls it with its own
/// roster and its own thresholds.
/// </summary>
public static class RosterUpkeep
{
    public const int MinJerseyNumber = 1;
    public const int MaxJerseyNumber = 98;

    private const double ExpiringMailChance = 0.1;
    private const int ExpiringMoraleDrop = 16;
    private const int ExpiringMaxAge = 40;
    private const double ExtensionOfferShare = 0.15;

    /// <summary>This season's money of the players that hold a contract.</summary>
    public static double CurrentPayroll<TPlayer>(IEnumerable<TPlayer> roster)
        where TPlayer : SportsPlayer => roster.Sum(player => player.CurrentContract?.money ?? 0);

    /// <summary>Next season's money: the extension's where the contract ends this year, the contract's otherwise.</summary>
    public static double NextYearPayroll<TPlayer>(IEnumerable<TPlayer> roster)
        where TPlayer : SportsPlayer => roster.Sum(player => player.getNextYearMoneyContract());

    /// <summary>A number from 1 to 98 no teammate wears, drawn uniformly; the player's own when every one is taken.</summary>
    public static int FreeJerseyNumber<TPlayer>(IEnumerable<TPlayer> teammates, int current)
        where TPlayer : SportsPlayer
    {
        var worn = teammates.Select(player => player.JerseyNumber).ToHashSet();
        var free = Enumerable.Range(MinJerseyNumber, MaxJerseyNumber).Where(number => !worn.Contains(number)).ToList();
        return free.Count == 0 ? current : free[RandomExtension.NextInt(0, free.Count - 1)];
    }

    /// <summary>
    /// Offers an extension to each worthy player whose contract ends this season, while the money for extensions
    /// lasts: the smaller of his trade price and 15% of that money, a player the budget no longer covers is
    /// skipped and a later, cheaper one may still get his offer.
    /// </summary>
    public static void OfferExtensionsToBestPlayers<TPlayer>(SportsTeam team, IEnumerable<TPlayer> roster, Func<TPlayer, bool> isWorthy)
        where TPlayer : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(isWorthy);
        var money = team.moneyForExtension;
        if (money <= 0)
        {
            return;
        }

        var budget = money;
        foreach (var player in roster)
        {
            if (budget <= 0)
            {
                break;
            }

            if (!player.IsContractSoonExpiring() || !isWorthy(player))
            {
                continue;
            }

            var offer = Math.Min(player.GetPlayerPriceForTrade(), ExtensionOfferShare * money);
            if (budget <= offer)
            {
                continue;
            }

            var amount = Math.Floor(offer);
            player.ListOfferedContract.Add(new SportsContract(player.GetYearsWantedForContract(), amount, true, false, team.Id, team.Popularity));
            Logger.Log(team.City + " is offering a contract to " + player.Name);
            budget -= amount;
        }
    }

    /// <summary>Releases every player old enough to retire (collected first, then removed) and returns them.</summary>
    public static List<TPlayer> RetireOldPlayers<TPlayer>(SportsTeam team, IEnumerable<TPlayer> roster, int retirementAge)
        where TPlayer : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(team);
        var retired = roster.Where(player => player.ShouldRetireBecauseOfAge(retirementAge)).ToList();
        foreach (var player in retired)
        {
            team.RemovePlayerById(player.Id);
        }

        return retired;
    }

    /// <summary>
    /// Warns the coach, one draw in ten, about each player under 40 with more than the given games whose contract
    /// ends this season; a warned player loses 16 morale. With <paramref name="onlyFirst"/> the walk stops at the
    /// first warning.
    /// </summary>
    public static void SendMessagesForExpiringContract<TPlayer>(SportsTeam team, IEnumerable<TPlayer> roster, IPostmanEngine postman, int minGames, bool onlyFirst)
        where TPlayer : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(postman);
        foreach (var player in roster.ToList())
        {
            if (!player.IsContractSoonExpiring() || player.Age >= ExpiringMaxAge || player.SeasonGames <= minGames)
            {
                continue;
            }

            if (RandomExtension.NextDouble() < ExpiringMailChance)
            {
                postman.SendContractExpiringMessage(team, player);
                player.addOrRemoveMorale(-ExpiringMoraleDrop);
                if (onlyFirst)
                {
                    return;
                }
            }
        }
    }
}
