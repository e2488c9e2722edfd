using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// What a sport tells <see cref="NeedsTrader{TTeam, TPlayer}"/>: its module, a team's roster and a player's
/// position as the needs name it, what a legal roster keeps, the popularity a traded player carries and who owns
/// each round's pick.
/// </summary>
public interface INeedsTradeRules<TTeam, TPlayer> : IRosterRules<TTeam, TPlayer>, IDraftPickOwners<TTeam>
    where TTeam : SportsTeam
    where TPlayer : SportsPlayer
{
    /// <summary>The sport whose valuation rules apply.</summary>
    SportModule Sport { get; }

    /// <summary>The (position, need) pairs the team trades by, positions in their order.</summary>
    List<Pair<string, double>> NeedsOf(TTeam team);

    /// <summary>A position whose need is above this is one the team trades for.</summary>
    double NeedThreshold { get; }

    /// <summary>The team's players in roster order.</summary>
    IReadOnlyList<TPlayer> Roster(TTeam team);

    /// <summary>The player's position, spelled as the keys of the team's needs.</summary>
    string PositionOf(TPlayer player);

    /// <summary>The popularity a player carries from the team that trades him away to the one that gets him.</summary>
    int PopularityMoved(TPlayer player);
}
