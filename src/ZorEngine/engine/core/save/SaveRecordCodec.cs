using System.Buffers;
using System.IO.Hashing;
using MessagePack;

namespace ZorEngine20;

/// <summary>
/// One record file's bytes: a mark, the key the record was saved under, the name of its type, the record,
/// then a checksum of everything before it. The key and the type let a load refuse a file that holds some
/// other record (a swapped or copied file) instead of reading it as garbage; the checksum refuses a file
/// that was cut short, zeroed or changed by a single bit.
/// </summary>
internal static class SaveRecordCodec
{
    private const string Mark = "ZREC1";
    private const int Fields = 5;

    public static byte[] Encode(string key, object record)
    {
        var type = record.GetType();
        return Wrap(key, SaveFormat.TypeName(type), MessagePackSerializer.Serialize(type, record, SaveFormat.Options));
    }

    /// <summary>The file of an encoded record: the mark, the key, the type name, the record and the checksum.</summary>
    public static byte[] Wrap(string key, string typeName, byte[] payload)
    {
        var buffer = new ArrayBufferWriter<byte>(payload.Length + 128);
        var writer = new MessagePackWriter(buffer);
        writer.WriteArrayHeader(Fields);
        writer.Write(Mark);
        writer.Write(key);
        writer.Write(typeName);
        writer.Write(payload);
        writer.Flush();
        var checksum = Crc32.HashToUInt32(buffer.WrittenSpan);
        writer.WriteUInt32(checksum);
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    public static T Decode<T>(byte[] bytes, string key)
    {
        var envelope = Open(bytes, key);
        var recordType = SaveFormat.ResolveStoredType(typeof(T), envelope.TypeName)
            ?? throw new SaveRecordTypeException($"it holds a {envelope.TypeName}, not a {SaveFormat.TypeName(typeof(T))}");
        var reader = new MessagePackReader(envelope.Payload);
        var value = MessagePackSerializer.Deserialize(recordType, ref reader, SaveFormat.Options);
        if (!reader.End)
        {
            throw new SaveRecordTypeException("the record has bytes after its end");
        }

        if (value == null)
        {
            throw new SaveRecordTypeException("it holds no record");
        }

        SaveNullCheck.Check(value);
        return (T)value;
    }

    /// <summary>Checks the file's mark, key and checksum without decoding the record; throws when any fails.</summary>
    public static void Verify(byte[] bytes, string key) => Open(bytes, key);

    private static Envelope Open(byte[] bytes, string key)
    {
        if (bytes.Length == 0)
        {
            throw new SaveRecordTypeException("the file is empty");
        }

        var memory = new ReadOnlyMemory<byte>(bytes);
        var reader = new MessagePackReader(memory);
        if (reader.NextMessagePackType != MessagePackType.Array || reader.ReadArrayHeader() != Fields
            || reader.NextMessagePackType != MessagePackType.String || reader.ReadString() != Mark)
        {
            throw new SaveRecordTypeException("the file is not a saved record");
        }

        var storedKey = ReadText(ref reader);
        var typeName = ReadText(ref reader);
        if (reader.NextMessagePackType != MessagePackType.Binary)
        {
            throw new SaveRecordTypeException("the file is not a saved record");
        }

        var payload = reader.ReadBytes() ?? default;
        var covered = (int)reader.Consumed;
        if (reader.NextMessagePackType != MessagePackType.Integer)
        {
            throw new SaveRecordTypeException("the file has no checksum");
        }

        var stored = reader.ReadUInt32();
        if (!reader.End)
        {
            throw new SaveRecordTypeException("the file has bytes after its record");
        }

        if (Crc32.HashToUInt32(bytes.AsSpan(0, covered)) != stored)
        {
            throw new SaveRecordTypeException("its checksum does not match its contents");
        }

        if (storedKey != key)
        {
            throw new SaveRecordTypeException($"it holds the record \"{storedKey}\", not \"{key}\"");
        }

        return new Envelope(typeName, payload.IsSingleSegment ? payload.First : payload.ToArray());
    }

    private static string ReadText(ref MessagePackReader reader) =>
        reader.NextMessagePackType == MessagePackType.String
            ? reader.ReadString() ?? string.Empty
            : throw new SaveRecordTypeException("the file is not a saved record");

    private readonly record struct Envelope(string TypeName, ReadOnlyMemory<byte> Payload);
}
