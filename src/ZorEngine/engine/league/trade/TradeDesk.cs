using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// The computer teams' trade offers of a season, the same frame for every sport: on the sport's offer days while
/// the window is open the offers are made, those between two computer teams settled at once and logged in one
/// write, the others kept for the user; once the window has closed the stored offers lapse.
/// </summary>
public sealed class TradeDesk(Season season, ITradeRules rules)
{
    /// <summary>The day's step: the offers of an offer day while the window is open, else the lapse of the stored ones.</summary>
    public void ManageOffers(EngineSession session, string playerTeamId)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (season.AreTradesOpen() && !season.IsOffseason && !rules.HoldsOffersBack)
        {
            if (rules.IsOfferDay(season.CurrentDay))
            {
                MakeOffers(session, playerTeamId);
            }

            return;
        }

        LapseOffers(session.Data);
    }

    /// <summary>Makes, settles and keeps the day's offers whatever the day; catches and logs its own failure.</summary>
    public void MakeOffers(EngineSession session, string playerTeamId)
    {
        ArgumentNullException.ThrowIfNull(session);
        try
        {
            rules.BeforeOffers(playerTeamId);
            Logger.Log("Creating new trade offers");
            var userOffers = new List<TradeOffer>();
            var records = new List<TransactionHistory>();
            foreach (var offer in rules.MakeOffers(playerTeamId))
            {
                if (offer.proposingTeamId == playerTeamId || offer.secondTeamId == playerTeamId)
                {
                    userOffers.Add(offer);
                }
                else if (rules.Settle(offer) is { } record)
                {
                    records.Add(record);
                }
            }

            // One write of the log for the day's trades, not one per trade.
            if (records.Count > 0 && session.Data.DataSaver != null)
            {
                session.Data.AddTradesToHistory(records);
            }

            rules.KeepUserOffers(session, playerTeamId, userOffers);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>
    /// Both teams can pay this season's and next season's payroll and keep a legal roster once the players have
    /// changed sides.
    /// </summary>
    public static bool IsAcceptableWithMoneyAndRoster<TTeam, TPlayer>(
        IRosterRules<TTeam, TPlayer> roster,
        TTeam firstTeam,
        TTeam secondTeam,
        IReadOnlyList<TPlayer> playersSentToFirst,
        IReadOnlyList<TPlayer> playersSentToSecond)
        where TTeam : SportsTeam
        where TPlayer : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(roster);
        ArgumentNullException.ThrowIfNull(firstTeam);
        ArgumentNullException.ThrowIfNull(secondTeam);
        return Trader.IsTradeAcceptableRegardingTeamMoney(firstTeam, playersSentToSecond, playersSentToFirst)
            && Trader.IsTradeAcceptableRegardingTeamMoney(secondTeam, playersSentToFirst, playersSentToSecond)
            && roster.KeepsRoster(firstTeam, playersSentToSecond, playersSentToFirst)
            && roster.KeepsRoster(secondTeam, playersSentToFirst, playersSentToSecond);
    }

    /// <summary>
    /// Removes every offer whose offered players are no longer all on the proposing team, or whose wanted players
    /// are no longer all on the other team, or that names a team the season does not know; true when any went.
    /// </summary>
    public static bool CleanOffers(Season season, List<TradeOffer>? offers)
    {
        ArgumentNullException.ThrowIfNull(season);
        if (offers == null)
        {
            return false;
        }

        return offers.RemoveAll(offer => !AllOnTeam(season, offer.proposingTeamId, offer.listProposingTeamPlayersId)
            || !AllOnTeam(season, offer.secondTeamId, offer.listWantedPlayersId)) > 0;
    }

    private static bool AllOnTeam(Season season, string? teamId, List<string> playerIds)
    {
        var team = teamId == null ? null : season.GetTeamById<SportsTeam>(teamId);
        return team != null && playerIds.All(id => team.getPlayerById(id) != null);
    }

    // Without a save store (a league built in memory) there is nothing stored to lapse.
    private static void LapseOffers(DataContainer registry)
    {
        if (registry.DataSaver != null && registry.getListTradeOffers().Count > 0)
        {
            registry.saveTradeOffers([]);
        }
    }
}
