using MessagePack;
using MessagePack.Formatters;

namespace ZorEngine20;

/// <summary>
/// For a text its record gives back from elsewhere on load: written as nil; a record written before, which still
/// holds the text, is read as it stands.
/// </summary>
public sealed class UnsavedTextFormatter : IMessagePackFormatter<string?>
{
    public void Serialize(ref MessagePackWriter writer, string? value, MessagePackSerializerOptions options) => writer.WriteNil();

    public string? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) => reader.ReadString();
}
