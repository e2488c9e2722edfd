using ZorEngine20.League;

/// <summary>Football's roster through a trade: full offensive, defensive and special-team units.</summary>
public sealed class FootballRosterRules : IRosterRules<FootballTeam, FootballPlayer>
{
    /// <summary>The rules hold no state: one object serves every league.</summary>
    public static readonly FootballRosterRules Instance = new();

    private FootballRosterRules()
    {
    }

    public bool KeepsRoster(FootballTeam team, IReadOnlyList<FootballPlayer> sentPlayers, IReadOnlyList<FootballPlayer> receivedPlayers) =>
        FootballTrader.IsTradeAcceptableRegardingRosterSize(team, sentPlayers, receivedPlayers);
}
