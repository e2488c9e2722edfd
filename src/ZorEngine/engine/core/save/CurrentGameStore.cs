using MessagePack;
using ZorEngine20.Interfaces;

namespace ZorEngine20;

/// <summary>
/// The game in progress of a sport's slot under one key: cached once read, written from a snapshot taken when the
/// save is asked, deleted at the end of a game day. Writes and deletes go through an ordered queue, so a failed
/// write never blocks the next and a delete asked after a write is never overtaken by it.
/// </summary>
/// <typeparam name="TGame">The sport's game record.</typeparam>
internal sealed class CurrentGameStore<TGame>
    where TGame : class
{
    private readonly object _gate = new();
    private readonly KeyedWriteQueue _writes = new();
    private readonly string _key;
    private readonly Func<IDataSaver> _store;
    private TGame? _cached;

    /// <param name="key">The record's key in the slot.</param>
    /// <param name="store">The slot's store, asked at each read and write.</param>
    public CurrentGameStore(string key, Func<IDataSaver> store)
    {
        _key = key;
        _store = store;
    }

    /// <summary>The cached game, else the stored one; null when none is in progress.</summary>
    public TGame? Get()
    {
        lock (_gate)
        {
            return _cached ??= _store().Load<TGame>(_key, true);
        }
    }

    /// <summary>Writes the game as it stands now, or deletes it (and forgets the cached one) for null; in call order.</summary>
    public void Save(TGame? game)
    {
        var store = _store();
        if (game == null)
        {
            _writes.EnqueueAlways(_key, () =>
            {
                store.Delete(_key, true);
                lock (_gate)
                {
                    _cached = null;
                }
            });
            return;
        }

        // The game plays on while the write waits: the record written is the one asked for.
        var snapshot = SaveFormat.Encode(game);
        _writes.EnqueueWrite(_key, () => store.Save(_key, MessagePackSerializer.Deserialize<TGame>(snapshot, SaveFormat.Options), true));
    }

    /// <summary>Completes once every write and delete asked so far has run.</summary>
    public Task WhenSaved() => _writes.WhenIdle(_key);

    /// <summary>Forgets the cached game once the writes asked are done.</summary>
    public void Forget()
    {
        WhenSaved().Wait();
        lock (_gate)
        {
            _cached = null;
        }
    }
}
