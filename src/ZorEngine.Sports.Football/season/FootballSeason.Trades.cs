using ZorEngine20;
using ZorEngine20.Interfaces;
using ZorEngine20.League;
using ZorEngine20.Narrative;

// The trade-offer day and the lapse of stored offers when the window closes, on the league's trade desk.
public sealed partial class FootballSeason
{
    /// <summary>
    /// On trade-offer days (a day above 0 that is a multiple of 7) asks the trade rules for offers: offers between
    /// two computer teams are settled at once, the others are stored for the user in the session's registry.
    /// Catches and logs its own failure.
    /// </summary>
    public void GenerateTradeOffers(EngineSession session, string playerTeamId, IPostmanEngine? postmanEngine, IAnalyticsSender? analyticsSender, IStringProvider? context)
    {
        var rules = new FootballTradeRules(this, analyticsSender);
        if (rules.IsOfferDay(CurrentDay))
        {
            new TradeDesk(this, rules).MakeOffers(session, playerTeamId);
        }
    }

    // While the window is open the offers of the day are generated; once it has closed the stored ones lapse.
    private void ManageTradeOffers(FootballDayContext day) =>
        new TradeDesk(this, new FootballTradeRules(this, day.Analytics)).ManageOffers(day.Session, day.PlayerTeamId);
}
