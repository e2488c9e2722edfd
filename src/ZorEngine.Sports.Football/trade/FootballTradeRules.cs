using ZorEngine20;
using ZorEngine20.Interfaces;
using ZorEngine20.League;
using ZorEngine20.Models.Game;

/// <summary>Football's side of the trade desk: a weekly offer day, no offers from the computer teams, the user's offers stored as they come.</summary>
public sealed class FootballTradeRules(FootballSeason season, IAnalyticsSender? analyticsSender) : ITradeRules
{
    private const int OfferCadence = 7;

    public bool HoldsOffersBack => false;

    /// <summary>A day above 0 that is a multiple of 7.</summary>
    public bool IsOfferDay(int day) => day > 0 && day % OfferCadence == 0;

    public void BeforeOffers(string playerTeamId)
    {
    }

    public IReadOnlyList<TradeOffer> MakeOffers(string playerTeamId) =>
        FootballTrader.generateTradeOffersBetweenTeams(season.ListTeams, playerTeamId, analyticsSender);

    public TransactionHistory? Settle(TradeOffer offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        if (offer.proposingTeamId is { } firstId && offer.secondTeamId is { } secondId
            && season.getTeamById(firstId) is { } first && season.getTeamById(secondId) is { } second)
        {
            FootballTrader.acceptTrade(offer, first, second);
        }

        return null;
    }

    public void KeepUserOffers(EngineSession session, string playerTeamId, List<TradeOffer> offers)
    {
        ArgumentNullException.ThrowIfNull(session);
        session.Data.saveTradeOffers(offers);
    }
}
