using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Baseball;

/// <summary>The computer clubs' search of the baseball free-agent pool: offers to the best players they can pay.</summary>
// Least form until the league services arrive: no positional needs or sabermetric prices yet, only the best
// affordable players of the list handed in, at their asking price.
public static class BaseballFreeAgentFinder
{
    public const int MaxOffersPerSearch = 2;

    private const int BigFishPrice = 12;

    /// <summary>Up to two offers to the best-rated players of the list the club can still pay; a big-fish search takes only expensive ones.</summary>
    public static void SearchForPotentialFreeAgents<T>(BaseballTeam team, List<T> listPlayers, int offseasonDay, bool isLookingForBigFish)
        where T : BaseballPlayer
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(listPlayers);

        // The day will shape the offers (late offseason bargains) with the league services; not read yet.
        _ = offseasonDay;
        var money = team.moneyForFreeAgents;
        var offers = 0;
        foreach (var player in listPlayers.OrderByDescending(player => player.GetPlayerRating()))
        {
            if (offers >= MaxOffersPerSearch || money <= 0)
            {
                return;
            }

            var price = Math.Max(Math.Max(1, player.GetPlayerPrice()), player.MinAskedPriceForContract);
            if (player.hasAlreadyReceivedOfferFromTeam(team.Id) || price > money || (isLookingForBigFish && price < BigFishPrice))
            {
                continue;
            }

            player.ListOfferedContract.Add(new SportsContract(Math.Max(1, player.GetYearsWantedForContract()), price, false, false, team.Id, team.Popularity));
            money -= price;
            offers++;
        }
    }
}
