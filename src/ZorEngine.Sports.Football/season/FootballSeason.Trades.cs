using ZorEngine20;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

// The trade-offer day and the lapse of stored offers when the window closes.
public sealed partial class FootballSeason
{
    private const int TradeOfferCadence = 7;

    /// <summary>
    /// On trade-offer days (a day above 0 that is a multiple of 7) asks the trade rules for offers: offers between
    /// two computer teams are settled at once, the others are stored for the user in the session's registry.
    /// Catches and logs its own failure.
    /// </summary>
    public void GenerateTradeOffers(EngineSession session, string playerTeamId, IPostmanEngine? postmanEngine, IAnalyticsSender? analyticsSender, IStringProvider? context)
    {
        try
        {
            if (CurrentDay <= 0 || CurrentDay % TradeOfferCadence != 0)
            {
                return;
            }

            Logger.Log("Creating new trade offers");
            var offers = FootballTrader.generateTradeOffersBetweenTeams(ListTeams, playerTeamId, analyticsSender);
            var userOffers = new List<TradeOffer>();
            foreach (var offer in offers)
            {
                if (offer.proposingTeamId == playerTeamId || offer.secondTeamId == playerTeamId)
                {
                    userOffers.Add(offer);
                }
                else if (offer.proposingTeamId is { } firstId && offer.secondTeamId is { } secondId
                    && getTeamById(firstId) is { } first && getTeamById(secondId) is { } second)
                {
                    FootballTrader.acceptTrade(offer, first, second);
                }
            }

            session.Data.saveTradeOffers(userOffers);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    // While the window is open the offers of the day are generated; once it has closed the stored ones lapse.
    private void ManageTradeOffers(FootballDayContext day)
    {
        if (AreTradesOpen() && !IsOffseason)
        {
            GenerateTradeOffers(day.Session, day.PlayerTeamId, day.Postman, day.Analytics, day.Strings);
            return;
        }

        var registry = day.Session.Data;
        if (registry.getListTradeOffers().Count > 0)
        {
            registry.saveTradeOffers([]);
        }
    }
}
