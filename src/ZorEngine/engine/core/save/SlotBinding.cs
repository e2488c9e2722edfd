using ZorEngine20.Interfaces;

namespace ZorEngine20;

/// <summary>
/// Which store and slot an engine's cached records were read from, so that the engine reads its own records
/// again when another store or slot is in use.
/// </summary>
internal sealed class SlotBinding
{
    private readonly EngineSession _session;
    private (IDataSaver Saver, string? GameId)? _boundTo;

    /// <summary>Binds to the registry of the session that owns the holder.</summary>
    public SlotBinding(EngineSession session)
    {
        _session = session;
    }

    /// <summary>The registry's store; <paramref name="forget"/> runs first when it is not the store and slot last bound.</summary>
    public IDataSaver Current(Action forget)
    {
        var saver = _session.Data.RequireDataSaver();
        var gameId = saver.GetCurrentGameId();
        if (_boundTo is not { } bound || !ReferenceEquals(bound.Saver, saver) || bound.GameId != gameId)
        {
            forget();
            _boundTo = (saver, gameId);
        }

        return saver;
    }

    public void Reset() => _boundTo = null;
}
