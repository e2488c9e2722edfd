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
        if (value == null || !TryParseGameId(value, out var id))
        {
            writer.Write(value);
            return;
        }

        Span<byte> bytes = stackalloc byte[GuidBytes];
        id.TryWriteBytes(bytes, bigEndian: true, out _);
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
    internal static bool IsGameId(string id) => TryParseGameId(id, out _);

    // Every player's ids go through here each time a season record is written: the id is parsed once and formatted
    // back into the stack, not into a new string, to be compared with the text.
    private static bool TryParseGameId(string text, out Guid id)
    {
        id = default;
        if (text.Length != 36 || !Guid.TryParseExact(text, "D", out var parsed))
        {
            return false;
        }

        Span<char> canonical = stackalloc char[36];
        if (!parsed.TryFormat(canonical, out var written, "D") || !canonical[..written].SequenceEqual(text))
        {
            return false;
        }

        id = parsed;
        return true;
    }
}
