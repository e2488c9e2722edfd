namespace ZorEngine20.Narrative;

/// <summary>
/// A per-slot record read once and kept, for as long as the store and its current slot are the ones it was
/// read from: a cache of one slot must never be shown in, or written into, another.
/// </summary>
internal sealed class SlotCache<T>
    where T : class
{
    private readonly string _key;
    private readonly Func<T> _empty;
    private readonly SlotBinding _binding = new();
    private T? _value;

    public SlotCache(string key, Func<T> empty)
    {
        _key = key;
        _empty = empty;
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

    public void Save() => DataContainer.Instance.RequireDataSaver().Save(_key, Get(), true);

    public void Forget()
    {
        _value = null;
        _binding.Reset();
    }
}
