using MessagePack;
using MessagePack.Formatters;

namespace ZorEngine20;

/// <summary>
/// For a list that lives in memory only: written as an empty list, and whatever a record written before holds in
/// its place is skipped on load, so that the field reads back empty.
/// </summary>
public sealed class UnsavedListFormatter<T> : IMessagePackFormatter<List<T>?>
{
    public void Serialize(ref MessagePackWriter writer, List<T>? value, MessagePackSerializerOptions options) => writer.WriteArrayHeader(0);

    public List<T>? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        options.Security.DepthStep(ref reader);
        try
        {
            reader.Skip();
        }
        finally
        {
            reader.Depth--;
        }

        return [];
    }
}
