using ZorEngine20.League;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Basketball;

/// <summary>
/// Basketball's side of a player's contract decision: he decides every day, and a free player holds out with a
/// best offer above 10 and under twice his price while he has rivals' offers and the offseason is not past day 30.
/// </summary>
internal sealed class BasketballContractRules(BasketballSeason season) : IContractRules<BasketballPlayer, BasketballTeam>
{
    public const double HoldOutMinMoney = 10;
    public const int HoldOutLastDay = 30;

    public bool DecidesToday(int offerCount) => true;

    public SportsContract? BestOffer(BasketballPlayer player, BasketballTeam owningTeam) =>
        player.EvaluateListOffers(owningTeam.City == SportsTeam.FREE_AGENTS_NAME, season.IsOffseason, season.SeasonConfig ?? new SeasonConfig(), BasketballModule.Instance);

    public bool HoldsOut(BasketballPlayer player, SportsContract bestOffer) =>
        HoldsOut(player, bestOffer, player.ListOfferedContract.Count, season.OffseasonDay);

    /// <summary>Whether a free player bargains on with the best offer instead of signing it.</summary>
    public static bool HoldsOut(SportsPlayer player, SportsContract bestOffer, int offers, int offseasonDay)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(bestOffer);
        return player.CurrentContract == null && bestOffer.money > HoldOutMinMoney && bestOffer.money < 2 * player.GetPlayerPriceForTrade()
            && offers >= 2 && offseasonDay <= HoldOutLastDay;
    }

    // The refusal mails wait for basketball's texts; the log keeps the refusals.
    public void BeforeAnswer(BasketballPlayer player, BasketballTeam owningTeam, SportsContract? bestOffer, bool holdsOut)
    {
        if (bestOffer == null)
        {
            Logger.Log(player.Name + " has refused " + player.ListOfferedContract.Count + " offers");
        }
    }

    public void HoldOut(BasketballPlayer player, SportsContract bestOffer)
    {
        player.ListOfferedContract.RemoveAll(offer => !ReferenceEquals(offer, bestOffer));
        player.MinAskedPriceForContract = bestOffer.money + 1;
    }

    public void Sign(BasketballPlayer player, BasketballTeam owningTeam, SportsContract bestOffer) =>
        season.FreeAgency.PlayerAcceptsContract(player, owningTeam, bestOffer);
}
