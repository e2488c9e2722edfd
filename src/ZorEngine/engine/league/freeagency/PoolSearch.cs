using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>A computer team's search of the free-agent pool: offers to the best players it can still pay, at their asking price.</summary>
public static class PoolSearch
{
    public const int MaxOffersPerSearch = 2;

    /// <summary>Up to two offers, best-rated first, to players the team has not courted yet and can afford.</summary>
    public static void Court<T>(SportsTeam team, IEnumerable<T> players)
        where T : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(players);
        var money = team.moneyForFreeAgents;
        var offers = 0;
        foreach (var player in StableSort.ByDescending(players.ToList(), player => player.GetPlayerRating()))
        {
            if (offers >= MaxOffersPerSearch || money <= 0)
            {
                return;
            }

            var price = Math.Max(Math.Max(1, player.GetPlayerPrice()), player.MinAskedPriceForContract);
            if (player.hasAlreadyReceivedOfferFromTeam(team.Id) || price > money)
            {
                continue;
            }

            player.ListOfferedContract.Add(new SportsContract(Math.Max(1, player.GetYearsWantedForContract()), price, false, false, team.Id, team.Popularity));
            money -= price;
            offers++;
        }
    }
}
