namespace ZorEngine20;

/// <summary>
/// An authored asset an engine is handed: either the record itself, or its read, which runs on the first use of
/// <see cref="Value"/>, once, whichever thread comes first; the others wait for it and get the same record. A read
/// that fails is thrown to every use that meets it.
/// </summary>
public sealed class EngineAsset<T>
    where T : class
{
    private readonly Lazy<T> _value;

    /// <summary>The asset read by <paramref name="read"/> on first use.</summary>
    public EngineAsset(Func<T> read)
    {
        ArgumentNullException.ThrowIfNull(read);
        _value = new Lazy<T>(read, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    /// <summary>An asset already read.</summary>
    public EngineAsset(T value)
    {
        ArgumentNullException.ThrowIfNull(value);
        _value = new Lazy<T>(value);
    }

    /// <summary>The record, read now if it was not yet.</summary>
    public T Value => _value.Value;

    /// <summary>True once the record is at hand, read or handed over as it stood.</summary>
    public bool IsRead => _value.IsValueCreated;

    /// <summary>
    /// This asset with another one handed inside it as both are read: <paramref name="join"/> puts the part's record
    /// into this one's on the first use of the asset it gives.
    /// </summary>
    public EngineAsset<T> With<TPart>(EngineAsset<TPart> part, Action<T, TPart> join)
        where TPart : class
    {
        ArgumentNullException.ThrowIfNull(part);
        ArgumentNullException.ThrowIfNull(join);
        return new EngineAsset<T>(() =>
        {
            var whole = Value;
            join(whole, part.Value);
            return whole;
        });
    }

    /// <summary>A record handed over as it stands is an asset already read.</summary>
    public static implicit operator EngineAsset<T>(T value) => FromValue(value);

    /// <summary>An asset already read; throws on null, as the engines take no missing asset.</summary>
    public static EngineAsset<T> FromValue(T value) => new(value);
}
