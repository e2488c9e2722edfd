namespace ZorEngine20;

/// <summary>
/// One unit of work of the save store (a day, a roll-over, an offseason week, a creation): the records written
/// while it is open are committed together by <see cref="Commit"/>. Units nest: only the outermost commits.
/// Disposed without a commit, the unit leaves its records held for the next commit; <see cref="Discard"/> drops them.
/// </summary>
public sealed class SaveUnit : IDisposable
{
    private readonly DataSaver? _store;
    private bool _ended;
    private bool _commitFailed;

    internal SaveUnit(DataSaver? store, string name)
    {
        _store = store;
        Name = name;
    }

    /// <summary>What the unit is, for the log.</summary>
    public string Name { get; }

    /// <summary>A unit of a store that writes at once (a test's store): its methods do nothing.</summary>
    public static SaveUnit Direct(string name) => new(null, name);

    /// <summary>Writes every held record together; a failure throws and keeps them held.</summary>
    public void Commit() => End(commit: true, discard: false);

    /// <summary>Drops every record held since the outermost unit began (also after a failed commit): the slot stays as before the unit.</summary>
    public void Discard() => End(commit: false, discard: true);

    public void Dispose()
    {
        if (!_ended)
        {
            End(commit: false, discard: false);
        }
    }

    private void End(bool commit, bool discard)
    {
        if (_ended && discard && _commitFailed)
        {
            _commitFailed = false;
            _store?.DropHeld();
            return;
        }

        if (_ended)
        {
            throw new InvalidOperationException("The unit of work \"" + Name + "\" has already ended.");
        }

        _ended = true;
        try
        {
            _store?.EndUnit(commit, discard);
        }
        catch
        {
            _commitFailed = commit;
            throw;
        }
    }
}
