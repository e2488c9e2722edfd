using ZorEngine20.Interfaces;
using ZorEngine20.League;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Baseball;

/// <summary>
/// Baseball's side of a player's contract decision: he may wait until day 11, takes only offers the club can
/// still pay, and holds out with the best one while the offseason is young. With a session the user's club's
/// deals reach the players' feelings, the trade history, the owner and the analytics.
/// </summary>
internal sealed class BaseballContractRules(BaseballSeason season, BaseballMinorTeam? minorTeam, EngineSession? session = null, string? playerTeamId = null)
    : IContractRules<BaseballPlayer, BaseballTeam>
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

    // The refusal mails stay quiet until the baseball postman exists; the player still resents each refused offer of the user's club.
    public void BeforeAnswer(BaseballPlayer player, BaseballTeam owningTeam, SportsContract? bestOffer, bool holdsOut)
    {
        if (session?.Data.DataSaver == null || playerTeamId == null || season.SeasonConfig?.IsMyFranchisePlayerMode == true)
        {
            return;
        }

        foreach (var offer in player.ListOfferedContract.Where(offer => !ReferenceEquals(offer, bestOffer) && offer.teamId == playerTeamId).ToList())
        {
            session.Mirel.OnContractFailure(player);
        }
    }

    public void HoldOut(BaseballPlayer player, SportsContract bestOffer)
    {
        player.ListOfferedContract.RemoveAll(offer => !ReferenceEquals(offer, bestOffer));
        player.MinAskedPriceForContract = bestOffer.money + 1 + (season.IsHardMode ? HardModeHoldOutMoney : 0);
    }

    public void Sign(BaseballPlayer player, BaseballTeam owningTeam, SportsContract bestOffer)
    {
        season.FreeAgency.Sign(player, owningTeam, bestOffer, minorTeam);
        if (session == null)
        {
            return;
        }

        if ((owningTeam.Id == playerTeamId || bestOffer.teamId == playerTeamId) && season.SeasonConfig?.IsMyFranchisePlayerMode != true
            && season.GetBaseballTeamById(bestOffer.teamId) is { } offeringClub)
        {
            TellUserClubOfSigning(session, player, offeringClub, bestOffer);
        }

        session.Data.AnalyticsSender?.SendEvent(AnalyticsConstants.EVENT_CONTRACT_ACCEPTED);
    }

    // The mail of the signing stays quiet until the baseball postman exists.
    private void TellUserClubOfSigning(EngineSession session, BaseballPlayer player, BaseballTeam offeringClub, SportsContract offer)
    {
        var data = session.Data;
        if (data.DataSaver == null)
        {
            return;
        }

        session.Mirel.OnContractSuccess(player);
        var owner = season.SeasonConfig?.IsOwnerEngineEnabled == true ? session.Wiring.ContractsOwner : null;
        var postman = data.GetPostmanEngine() ?? new QuietPostmanEngine();
        if (offer.isExtension)
        {
            owner?.OnExtensionSigned(offeringClub, player, postman);
            return;
        }

        data.AddTradeToHistory(new TransactionHistory(offeringClub, player, data.GetPersonaEngine() ?? new QuietPersonaEngine(), TransactionHistory.TransactionType.FreeAgency));
        owner?.OnFreeAgentSigned(offeringClub, player, postman);
    }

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
