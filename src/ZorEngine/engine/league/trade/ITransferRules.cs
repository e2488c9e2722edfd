using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// What a sport whose computer teams buy players for money tells <see cref="NeedsTrader{TTeam, TPlayer}"/>: whom
/// a team may bid for, what a player costs, each team's transfer budget and whom a seller lets go. Rules of a
/// sport that swaps players implement none of it.
/// </summary>
public interface ITransferRules<in TTeam, in TPlayer>
    where TTeam : SportsTeam
    where TPlayer : SportsPlayer
{
    /// <summary>Whether the buyer would bid for the seller's player, already one at a position it needs.</summary>
    bool IsTransferTarget(TTeam buyer, TTeam seller, TPlayer player);

    /// <summary>What the player costs to buy.</summary>
    double TransferPrice(TPlayer player);

    /// <summary>The money the team may still spend on transfers.</summary>
    double TransferBudget(TTeam team);

    /// <summary>Adds to the team's transfer budget (a negative amount spends it).</summary>
    void AddTransferMoney(TTeam team, double amount);

    /// <summary>Whether the seller lets the player go at all.</summary>
    bool SellerAgrees(TTeam seller, TPlayer player);
}
