using ZorEngine20.League;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Basketball;

/// <summary>
/// Basketball's side of the computer teams' trade offers: every seventh day of the open window, outside spring
/// training. The basketball trader is not written yet, so no offer is made; the window and the lapse of the
/// stored offers hold already.
/// </summary>
internal sealed class BasketballTradeRules(BasketballSeason season) : ITradeRules
{
    private const int OfferEvery = 7;

    public bool HoldsOffersBack => season.IsPreseason;

    public bool IsOfferDay(int day) => day > 0 && day % OfferEvery == 0;

    public void BeforeOffers(string playerTeamId)
    {
    }

    public IReadOnlyList<TradeOffer> MakeOffers(string playerTeamId) => [];

    public TransactionHistory? Settle(TradeOffer offer) => null;

    public void KeepUserOffers(EngineSession session, string playerTeamId, List<TradeOffer> offers)
    {
        if (session.Data.DataSaver != null && (offers.Count > 0 || session.Data.getListTradeOffers().Count > 0))
        {
            session.Data.saveTradeOffers(offers);
        }
    }
}
