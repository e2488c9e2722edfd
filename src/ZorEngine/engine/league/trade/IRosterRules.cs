using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>What a sport's roster must keep through a trade: the heads of each unit or role it cannot go below.</summary>
public interface IRosterRules<in TTeam, TPlayer>
    where TTeam : SportsTeam
    where TPlayer : SportsPlayer
{
    /// <summary>True when the team still fields a legal roster once the sent players left and the received came.</summary>
    bool KeepsRoster(TTeam team, IReadOnlyList<TPlayer> sentPlayers, IReadOnlyList<TPlayer> receivedPlayers);
}
