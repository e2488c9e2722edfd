namespace ZorEngine20;

/// <summary>
/// One change a screen asks of the engine: checked, applied to the live records, and those records saved together.
/// Only <see cref="SessionCommands"/> runs the three steps, on the session's worker, so a screen never changes a
/// record or encodes one itself.
/// </summary>
public abstract class SessionCommand<TResult>
{
    protected SessionCommand(string unitName)
    {
        ArgumentException.ThrowIfNullOrEmpty(unitName);
        UnitName = unitName;
    }

    /// <summary>The name of the save unit the command's records are committed in.</summary>
    public string UnitName { get; }

    /// <summary>Why the command may not apply, the first failing check deciding; null when it may. Changes nothing.</summary>
    protected internal abstract CommandRefusal? Validate(EngineSession session);

    /// <summary>Changes the live records; the value tells the screen what came of it.</summary>
    protected internal abstract TResult Apply(EngineSession session);

    /// <summary>Saves the records the change touched; the unit around it commits them together.</summary>
    protected internal abstract void Save(EngineSession session, TResult result);

    /// <summary>True when a failure drops the records written so far rather than holding them for the next commit.</summary>
    protected internal virtual bool DiscardsOnFailure => false;

    /// <summary>Undoes what the failed change left outside its records; called on the worker before the failure reaches the caller.</summary>
    protected internal virtual void OnFailed(EngineSession session, Exception error)
    {
    }
}
