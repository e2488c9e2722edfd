using System.Text.Json.Serialization;
using MessagePack;

namespace ZorEngine20.Models.Game;

/// <summary>Two values kept together; saved inside the records that hold pairs.</summary>
[MessagePackObject]
public sealed partial class Pair<T, V>
{
    [Key(0)]
    [JsonInclude]
    public T Item1;

    [Key(1)]
    [JsonInclude]
    public V Item2;

    /// <summary>For the deserialisers, which fill the fields afterwards.</summary>
    [SerializationConstructor]
    public Pair()
    {
        Item1 = default!;
        Item2 = default!;
    }

    public Pair(T item1, V item2)
    {
        Item1 = item1;
        Item2 = item2;
    }
}
