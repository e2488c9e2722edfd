using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Interfaces;

/// <summary>The football rules of trades.</summary>
public static class FootballTrader
{
    private const string NoOffersLogLine = "We generate no trade offer for now";

    /// <summary>Computer teams make no trade offers in football: the list is always empty.</summary>
    public static List<TradeOffer> generateTradeOffersBetweenTeams(IReadOnlyList<FootballTeam> listTeams, string playerTeamId, IAnalyticsSender? analyticsSender)
    {
        Logger.Log(NoOffersLogLine);
        return [];
    }

    /// <summary>Computer teams do not trade with each other in football.</summary>
    public static void acceptTrade(TradeOffer tradeOffer, FootballTeam firstTeam, FootballTeam secondTeam) => Logger.Log(NoOffersLogLine);
}
