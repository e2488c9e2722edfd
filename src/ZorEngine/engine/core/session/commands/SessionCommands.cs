namespace ZorEngine20;

/// <summary>
/// The changes screens make to the engine's state, each one a command run on the session's worker after
/// every piece of work queued before it: validated, applied, and its records saved in one unit. The task
/// comes back to the caller's context (the frame loop in the game) with the refusal or the result.
/// </summary>
public sealed partial class SessionCommands
{
    private readonly EngineSession _session;

    internal SessionCommands(EngineSession session)
    {
        _session = session;
    }

    /// <summary>The session the commands run on, for the sports' own commands built beside these.</summary>
    internal EngineSession Session => _session;

    /// <summary>Queues the command; a refused one changes and saves nothing, an applied one commits its records together.</summary>
    // A failure while applying, saving or committing faults the task after the command's OnFailed; the records
    // written so far stay held for the next commit, as the live records they came from stay changed, unless the
    // command discards them.
    public Task<CommandResult<T>> Run<T>(SessionCommand<T> command)
    {
        ArgumentNullException.ThrowIfNull(command);
        return _session.Worker.Run(() => Execute(command));
    }

    private CommandResult<T> Execute<T>(SessionCommand<T> command)
    {
        if (command.Validate(_session) is { } refusal)
        {
            return CommandResult<T>.Refused(refusal);
        }

        using var unit = _session.Data.BeginSaveUnit(command.UnitName);
        try
        {
            var result = command.Apply(_session);
            command.Save(_session, result);
            unit.Commit();
            return CommandResult<T>.Applied(result);
        }
        catch (Exception e)
        {
            if (command.DiscardsOnFailure)
            {
                unit.Discard();
            }

            command.OnFailed(_session, e);
            throw;
        }
    }
}
