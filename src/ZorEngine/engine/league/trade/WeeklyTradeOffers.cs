using System.Globalization;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.League;

/// <summary>
/// The trade desk's side for the sports whose computer teams trade by needs: an offer day every seventh day of
/// the open window outside spring training (or the sport's own offer days), the offers of
/// <see cref="NeedsTrader{TTeam, TPlayer}"/>, those between two computer teams carried out at once, and one to
/// three of those to the user kept, mailed and saved.
/// </summary>
public sealed class WeeklyTradeOffers<TTeam, TPlayer>(LeagueSeason<TTeam> season, NeedsTrader<TTeam, TPlayer> trader, bool isAcceptingNotifications, Func<int, bool>? isOfferDay = null) : ITradeRules
    where TTeam : SportsTeam
    where TPlayer : SportsPlayer
{
    private const int OfferEvery = 7;
    private const int MaxKeptOffers = 3;

    public bool HoldsOffersBack => season.IsPreseason;

    public bool IsOfferDay(int day) => isOfferDay?.Invoke(day) ?? (day > 0 && day % OfferEvery == 0);

    public void BeforeOffers(string playerTeamId)
    {
    }

    public IReadOnlyList<TradeOffer> MakeOffers(string playerTeamId) => trader.GenerateTradeOffersBetweenTeams(season.ListTeams, playerTeamId);

    // These sports keep no log of the computer teams' trades.
    public TransactionHistory? Settle(TradeOffer offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        if (season.getTeamById(offer.proposingTeamId) is { } first && season.getTeamById(offer.secondTeamId) is { } second)
        {
            trader.AcceptTrade(offer, first, second);
        }

        return null;
    }

    /// <summary>Of more than three offers the first one to three are kept; the user is told of them and the list replaces the stored one.</summary>
    public void KeepUserOffers(EngineSession session, string playerTeamId, List<TradeOffer> offers)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(offers);
        var kept = offers.Count > MaxKeptOffers ? offers.Take(RandomExtension.NextInt(1, MaxKeptOffers)).ToList() : offers;
        if (kept.Count > 0 && isAcceptingNotifications && season.getTeamById(playerTeamId) is { } coachTeam)
        {
            Tell(session, coachTeam, kept.Count);
        }

        if (session.Data.DataSaver != null)
        {
            session.Data.saveTradeOffers(kept);
        }
    }

    private static void Tell(EngineSession session, TTeam coachTeam, int count)
    {
        if (session.Data.GetPostmanEngine() is not IInboxPostman postman || session.Data.StringProvider is not { } strings)
        {
            return;
        }

        var body = count == 1
            ? strings.GetString("trade_one_offer")
            : string.Format(CultureInfo.CurrentCulture, strings.GetString("trade_several_offers"), count);
        postman.SendGenericMessage(
            string.Format(CultureInfo.CurrentCulture, strings.GetString("trade_inbox_sender"), coachTeam.City),
            strings.GetString("trade_offers"),
            body,
            BasePostmanEngine.TRADES_TAG,
            false);
    }
}
