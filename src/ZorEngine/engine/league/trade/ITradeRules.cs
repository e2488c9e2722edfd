using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// A sport's side of the computer teams' trade offers, for <see cref="TradeDesk"/>: on which days they come, who
/// makes them, how one between two computer teams is settled and how the user's are kept.
/// </summary>
public interface ITradeRules
{
    /// <summary>The sport's own reasons to make no offers while the trade window is open (spring training, a college league).</summary>
    bool HoldsOffersBack { get; }

    /// <summary>Whether offers are made on this day of an open window.</summary>
    bool IsOfferDay(int day);

    /// <summary>What the sport does before the day's offers are made, such as filling the trade blocks.</summary>
    void BeforeOffers(string playerTeamId);

    /// <summary>The day's offers, in the order they are settled or kept.</summary>
    IReadOnlyList<TradeOffer> MakeOffers(string playerTeamId);

    /// <summary>Carries out an offer between two computer teams; the log entry of the trade, or null when none took place.</summary>
    TransactionHistory? Settle(TradeOffer offer);

    /// <summary>Keeps the offers made to or by the user's team: what the user is shown and told, and its save.</summary>
    void KeepUserOffers(EngineSession session, string playerTeamId, List<TradeOffer> offers);
}
