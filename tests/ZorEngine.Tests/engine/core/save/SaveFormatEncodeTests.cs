using MessagePack;

namespace ZorEngine20.Tests.Core;

/// <summary>
/// A value encoded through the save store's pooled pieces gives the very bytes the serializer's own array form
/// gives, for a value within one piece and for one that spans several.
/// </summary>
public sealed class SaveFormatEncodeTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(20_000)]
    public void Encode_gives_the_bytes_of_the_serializer_and_reads_back(int items)
    {
        var value = Enumerable.Range(0, items).Select(i => "item " + i).ToList();

        var bytes = SaveFormat.Encode(value);

        Assert.Equal(MessagePackSerializer.Serialize(value, SaveFormat.Options), bytes);
        Assert.Equal(value, MessagePackSerializer.Deserialize<List<string>>(bytes, SaveFormat.Options));
    }
}
