using ZorEngine20.League;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Baseball;

/// <summary>Baseball's roster through a trade: like for like, or the minimums of batters, starters and relievers.</summary>
public sealed class BaseballRosterRules : IRosterRules<BaseballTeam, SportsPlayer>
{
    /// <summary>The rules hold no state: one object serves every league.</summary>
    public static readonly BaseballRosterRules Instance = new();

    private BaseballRosterRules()
    {
    }

    public bool KeepsRoster(BaseballTeam team, IReadOnlyList<SportsPlayer> sentPlayers, IReadOnlyList<SportsPlayer> receivedPlayers) =>
        BaseballTrader.IsTradeAcceptableRegardingRosterSize(team, sentPlayers, receivedPlayers);
}
