namespace ZorEngine20.Narrative;

/// <summary>
/// A per-slot record read once and kept, for as long as the store and its current slot are the ones it was
/// read from: a cache of one slot must never be shown in, or written into, another.
/// </summary>
internal sealed class SlotCache<T>
    where T : class
{
    private readonly EngineSession _session;
    private readonly string _key;
    private readonly Func<T> _empty;
    private readonly SlotBinding _binding;
    private T? _value;

    /// <summary>A record of the session that owns the holder.</summary>
    public SlotCache(EngineSession session, string key, Func<T> empty)
    {
        _session = session;
        _key = key;
        _empty = empty;
        _binding = new SlotBinding(session);
    }

    /// <summary>The current slot's record: the one held, or the stored one (a new empty one when none is stored).</summary>
    public T Get()
    {
        var store = _binding.Current(() => _value = null);
        return _value ??= store.Load<T>(_key, true) ?? _empty();
    }

    /// <summary>Holds the record as the current slot's without reading the store.</summary>
    public void Set(T value)
    {
        _binding.Current(() => { });
        _value = value;
    }

    public void Save() => _session.Data.RequireDataSaver().Save(_key, Get(), true);

    public void Forget()
    {
        _value = null;
        _binding.Reset();
    }
}
