using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>A change of the team's depth chart, two players exchanging places or the whole chart organised again, saved with the season.</summary>
internal sealed class LineupCommand : SessionCommand<FootballTeam>
{
    private readonly FootballTeam _team;
    private readonly (FootballPlayer Player, FootballPlayer Replacement)? _swap;

    private LineupCommand(string unitName, FootballTeam team, (FootballPlayer, FootballPlayer)? swap)
        : base(unitName)
    {
        _team = team ?? throw new ArgumentNullException(nameof(team));
        _swap = swap;
    }

    public static LineupCommand Swap(FootballTeam team, FootballPlayer player, FootballPlayer replacement)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(replacement);
        return new("lineup swap", team, (player, replacement));
    }

    public static LineupCommand Organize(FootballTeam team) => new("lineup organised", team, null);

    // Both players must still be on the roster: one of them may have left it while the card was open.
    protected internal override CommandRefusal? Validate(EngineSession session) =>
        _swap is not { } swap || (_team.ListPlayers.Contains(swap.Player) && _team.ListPlayers.Contains(swap.Replacement)) ? null : CommandRefusal.Silent;

    protected internal override FootballTeam Apply(EngineSession session)
    {
        if (_swap is { } swap)
        {
            _team.swapPlayers(swap.Player, swap.Replacement);
        }
        else
        {
            _team.OrganizePositions();
        }

        return _team;
    }

    protected internal override void Save(EngineSession session, FootballTeam result) => session.Football.SaveSeason(false);
}
