using ZorEngine20.League;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Baseball;

/// <summary>
/// Baseball's side of a player's contract decision: he may wait until day 11, takes only offers the club can
/// still pay, and holds out with the best one while the offseason is young.
/// </summary>
internal sealed class BaseballContractRules(BaseballSeason season, BaseballMinorTeam? minorTeam) : IContractRules<BaseballPlayer, BaseballTeam>
{
    private const int LastPatientOffseasonDay = 2;
    private const int HardModeHoldOutMoney = 2;

    // The chance is drawn every day, the first two included, where it does not count.
    public bool DecidesToday(int offerCount) =>
        !(BaseballFreeAgency.DecisionChance(offerCount, season.OffseasonDay) <= RandomExtension.RollD100() && season.OffseasonDay > LastPatientOffseasonDay);

    public SportsContract? BestOffer(BaseballPlayer player, BaseballTeam owningTeam)
    {
        var offers = player.ListOfferedContract;
        var isFreeAgent = owningTeam.Name == SportsTeam.FREE_AGENTS_NAME;
        var config = season.SeasonConfig ?? new BaseballSeasonConfig();
        var sport = BaseballModule.Instance;
        var best = player.EvaluateListOffers(isFreeAgent, season.IsOffseason, config, sport);
        while (best != null && !CanPay(best))
        {
            offers.Remove(best);
            best = offers.Count == 0 ? null : player.EvaluateListOffers(isFreeAgent, season.IsOffseason, config, sport);
        }

        return best;
    }

    public bool HoldsOut(BaseballPlayer player, SportsContract bestOffer) =>
        BaseballFreeAgency.HoldsOut(player, bestOffer, player.ListOfferedContract.Count, season.OffseasonDay, season.IsHardMode);

    // The refusal and signing mails stay quiet until the baseball postman exists.
    public void BeforeAnswer(BaseballPlayer player, BaseballTeam owningTeam, SportsContract? bestOffer, bool holdsOut)
    {
    }

    public void HoldOut(BaseballPlayer player, SportsContract bestOffer)
    {
        player.ListOfferedContract.RemoveAll(offer => !ReferenceEquals(offer, bestOffer));
        player.MinAskedPriceForContract = bestOffer.money + 1 + (season.IsHardMode ? HardModeHoldOutMoney : 0);
    }

    public void Sign(BaseballPlayer player, BaseballTeam owningTeam, SportsContract bestOffer) =>
        season.FreeAgency.Sign(player, owningTeam, bestOffer, minorTeam);

    private bool CanPay(SportsContract offer)
    {
        var club = season.GetBaseballTeamById(offer.teamId);
        if (club == null)
        {
            return false;
        }

        return offer.isExtension ? club.moneyForExtension >= offer.money : club.moneyForFreeAgents >= offer.money;
    }
}
