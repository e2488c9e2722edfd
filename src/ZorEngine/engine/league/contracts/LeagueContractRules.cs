using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// A conference league's side of a player's contract decision: he decides every day, and a free player holds out
/// with a best offer above 10 and under twice his price while he has rivals' offers and the offseason is not past
/// day 30.
/// </summary>
public sealed class LeagueContractRules<TTeam, TPlayer>(LeagueSeason<TTeam> season, LeagueFreeAgency<TTeam, TPlayer> freeAgency) : IContractRules<TPlayer, TTeam>
    where TTeam : SportsTeam, ILeagueTeam<TPlayer>
    where TPlayer : SportsPlayer
{
    public const double HoldOutMinMoney = 10;
    public const int HoldOutLastDay = 30;

    public bool DecidesToday(int offerCount) => true;

    public SportsContract? BestOffer(TPlayer player, TTeam owningTeam)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(owningTeam);
        return player.EvaluateListOffers(owningTeam.City == SportsTeam.FREE_AGENTS_NAME, season.IsOffseason, season.SeasonConfig ?? new SeasonConfig(), freeAgency.Sport);
    }

    public bool HoldsOut(TPlayer player, SportsContract bestOffer)
    {
        ArgumentNullException.ThrowIfNull(player);
        return HoldsOut(player, bestOffer, player.ListOfferedContract.Count, season.OffseasonDay);
    }

    /// <summary>Whether a free player bargains on with the best offer instead of signing it.</summary>
    public static bool HoldsOut(SportsPlayer player, SportsContract bestOffer, int offers, int offseasonDay)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(bestOffer);
        return player.CurrentContract == null && bestOffer.money > HoldOutMinMoney && bestOffer.money < 2 * player.GetPlayerPriceForTrade()
            && offers >= 2 && offseasonDay <= HoldOutLastDay;
    }

    // The refusal mails wait for the sports' texts; the log keeps the refusals.
    public void BeforeAnswer(TPlayer player, TTeam owningTeam, SportsContract? bestOffer, bool holdsOut)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (bestOffer == null)
        {
            Logger.Log(player.Name + " has refused " + player.ListOfferedContract.Count + " offers");
        }
    }

    public void HoldOut(TPlayer player, SportsContract bestOffer)
    {
        ArgumentNullException.ThrowIfNull(player);
        player.ListOfferedContract.RemoveAll(offer => !ReferenceEquals(offer, bestOffer));
        player.MinAskedPriceForContract = bestOffer.money + 1;
    }

    public void Sign(TPlayer player, TTeam owningTeam, SportsContract bestOffer) =>
        freeAgency.PlayerAcceptsContract(player, owningTeam, bestOffer);
}
