using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>A play of the club's own playbook created or deleted (with what its learner knew of it); the season is saved.</summary>
internal sealed class CustomPlayCommand : SessionCommand<FootballGameStrategy?>
{
    private readonly FootballTeam _team;
    private readonly FootballGameStrategy? _created;
    private readonly string? _deletedId;

    private CustomPlayCommand(string unitName, FootballTeam team, FootballGameStrategy? created, string? deletedId)
        : base(unitName)
    {
        _team = team ?? throw new ArgumentNullException(nameof(team));
        _created = created;
        _deletedId = deletedId;
    }

    public static CustomPlayCommand Create(FootballTeam team, FootballGameStrategy play)
    {
        ArgumentNullException.ThrowIfNull(play);
        return new("playbook play created", team, play, null);
    }

    public static CustomPlayCommand Delete(FootballTeam team, string strategyId)
    {
        ArgumentException.ThrowIfNullOrEmpty(strategyId);
        return new("playbook play deleted", team, null, strategyId);
    }

    protected internal override CommandRefusal? Validate(EngineSession session)
    {
        if (_created is null)
        {
            // A play deleted already has nothing left to delete; the check leaves a playbook without plays as it is.
            return (_team.ListCustomStrategies ?? []).Any(play => play.id == _deletedId) ? null : CommandRefusal.Silent;
        }

        if (string.IsNullOrWhiteSpace(_created.name))
        {
            return CommandRefusal.Translated("playbook_error_name");
        }

        return _created.listPlayerPositions.Count == 0 ? CommandRefusal.Translated("playbook_error_position") : null;
    }

    /// <summary>The play created; null for a deletion.</summary>
    protected internal override FootballGameStrategy? Apply(EngineSession session)
    {
        if (_created is null)
        {
            _team.RemoveCustomStrategyById(_deletedId!);
            return null;
        }

        _team.AddNewCustomStrategy(_created);
        return _created;
    }

    protected internal override void Save(EngineSession session, FootballGameStrategy? result) => session.Football.SaveSeason(false);
}
