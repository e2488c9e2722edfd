using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20;

/// <summary>
/// Sends a rostered player down to the farm team or calls a farm player up; the roster and the farm team are
/// committed together, so that a stop between the two writes neither loses him nor copies him.
/// </summary>
internal sealed class FarmMoveCommand(FootballTeam team, FootballPlayer player, bool isSendingDown, Func<FootballTeam, FootballPlayer, string?>? rosterRule)
    : SessionCommand<bool>(isSendingDown ? "player sent down" : "player called up")
{
    private readonly FootballTeam _team = team ?? throw new ArgumentNullException(nameof(team));
    private readonly FootballPlayer _player = player ?? throw new ArgumentNullException(nameof(player));

    protected internal override CommandRefusal? Validate(EngineSession session)
    {
        var from = isSendingDown ? _team.ListPlayers : Farm(session).ListPlayers;
        if (!from.Contains(_player))
        {
            return CommandRefusal.Silent;
        }

        return rosterRule?.Invoke(_team, _player) is { } key ? CommandRefusal.Named(key) : null;
    }

    /// <summary>True once the player is on the farm team.</summary>
    protected internal override bool Apply(EngineSession session)
    {
        var farm = Farm(session);
        if (isSendingDown)
        {
            farm.AddPlayerToMinorTeam(_team, _player);
        }
        else
        {
            farm.RecallPlayerFromMinorTeam(_team, _player);
        }

        return isSendingDown;
    }

    protected internal override void Save(EngineSession session, bool result)
    {
        session.Football.SaveSeason(false);
        session.Data.SaveMinorTeam();
        if (result)
        {
            (session.Data.GetPersonaEngine() as IMinorTeamPersona)?.AddSentToMinorsMessage(_player, _team, Farm(session));
        }
    }

    private static FootballMinorTeam Farm(EngineSession session) => session.Data.GetMinorTeam<FootballMinorTeam>();
}
