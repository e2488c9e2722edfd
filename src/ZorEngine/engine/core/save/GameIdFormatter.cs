using MessagePack;
using MessagePack.Formatters;

namespace ZorEngine20;

/// <summary>
/// An id the game makes (a GUID in its "D" form, lower case) goes as its sixteen bytes; any other text, and null,
/// as it is. A record written before, with the id as text, reads as it stands.
/// </summary>
// Named on the members it packs only: the build's generated resolver must not take it for every value of its type.
[ExcludeFormatterFromSourceGeneratedResolver]
public sealed class GameIdFormatter : IMessagePackFormatter<string?>
{
    private const int GuidBytes = 16;

    public void Serialize(ref MessagePackWriter writer, string? value, MessagePackSerializerOptions options)
    {
        if (value == null || !IsGameId(value))
        {
            writer.Write(value);
            return;
        }

        Span<byte> bytes = stackalloc byte[GuidBytes];
        Guid.ParseExact(value, "D").TryWriteBytes(bytes, bigEndian: true, out _);
        writer.Write(bytes);
    }

    public string? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.NextMessagePackType != MessagePackType.Binary)
        {
            return reader.ReadString();
        }

        var bytes = reader.ReadBytes()!.Value;
        if (bytes.Length != GuidBytes)
        {
            throw new MessagePackSerializationException("An id written as bytes must be sixteen of them.");
        }

        Span<byte> packed = stackalloc byte[GuidBytes];
        System.Buffers.BuffersExtensions.CopyTo(bytes, packed);
        return new Guid(packed, bigEndian: true).ToString("D");
    }

    /// <summary>True for an id in the form the game makes, which its sixteen bytes give back exactly.</summary>
    internal static bool IsGameId(string id) => id.Length == 36 && Guid.TryParseExact(id, "D", out var parsed) && parsed.ToString("D") == id;
}
