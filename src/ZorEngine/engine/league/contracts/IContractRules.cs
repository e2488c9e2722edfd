using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>A sport's side of a player's decision on his contract offers, for <see cref="ContractDesk"/>.</summary>
public interface IContractRules<in TPlayer, in TTeam>
    where TPlayer : SportsPlayer
    where TTeam : SportsTeam
{
    /// <summary>Whether a player holding this many offers decides today rather than waits.</summary>
    bool DecidesToday(int offerCount);

    /// <summary>The offer he would take, of those his suitors can honour; null when he takes none.</summary>
    SportsContract? BestOffer(TPlayer player, TTeam owningTeam);

    /// <summary>Whether he holds out for more money instead of signing the best offer.</summary>
    bool HoldsOut(TPlayer player, SportsContract bestOffer);

    /// <summary>What the sport tells before he answers: the refusals, the notices of a negotiation.</summary>
    void BeforeAnswer(TPlayer player, TTeam owningTeam, SportsContract? bestOffer, bool holdsOut);

    /// <summary>He keeps bargaining with the best offer alone and asks more than it.</summary>
    void HoldOut(TPlayer player, SportsContract bestOffer);

    /// <summary>He signs the best offer: the contract, the move to a new team and whom it is told to.</summary>
    void Sign(TPlayer player, TTeam owningTeam, SportsContract bestOffer);
}
