using System.Buffers;
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.IO.Hashing;
using MessagePack;
using ZorEngine20.Models.Game;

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

    // The checksum is written as a 32-bit unsigned integer in its fixed five-byte form.
    private const int ChecksumBytes = 5;

    // Records draw defaults as they are made (a new player's age, say) that the stored fields then replace: a load
    // draws them from a generator of its own, so that reading a slot never moves the session's or a match's draws.
    private const ulong DecodeSeed = 0x5EED_0F_5A7E;

    // The serializer's entries that take a type build and compile an expression for each new type, about ten
    // milliseconds apiece in a fresh process; a small generic coder per record type reaches the same formatters.
    private static readonly ConcurrentDictionary<Type, RecordCoder> Coders = new();

    [ThreadStatic]
    private static ArrayBufferWriter<byte>? headerBuffer;

    public static byte[] Encode(string key, object record) => Encode(key, record, SaveFormat.Options);

    /// <summary>The file of a record encoded with the options given (a record that writes some members apart).</summary>
    public static byte[] Encode(string key, object record, MessagePackSerializerOptions options)
    {
        var type = record.GetType();
        using var payload = new RecordBuffer();
        var writer = new MessagePackWriter(payload);
        CoderOf(type).Serialize(ref writer, record, options);
        writer.Flush();
        var file = StartFile(key, SaveFormat.TypeName(type), payload.WrittenCount, out var at, withRecord: true);
        payload.CopyTo(file.AsSpan(at));
        return EndFile(file);
    }

    /// <summary>The file of an encoded record: the mark, the key, the type name, the record and the checksum.</summary>
    public static byte[] Wrap(string key, string typeName, byte[] payload)
    {
        var file = StartFile(key, typeName, payload.Length, out var at, withRecord: true);
        payload.CopyTo(file.AsSpan(at));
        return EndFile(file);
    }

    /// <summary>
    /// The file of a record already encoded in pieces, as pieces: the fields before the record, the record's pieces
    /// as given, and the checksum; the bytes <see cref="Wrap"/> gives for the pieces joined.
    /// </summary>
    public static List<ReadOnlyMemory<byte>> FilePieces(string key, string typeName, IReadOnlyList<ReadOnlyMemory<byte>> payload)
    {
        var payloadLength = 0L;
        foreach (var piece in payload)
        {
            payloadLength += piece.Length;
        }

        if (payloadLength > int.MaxValue)
        {
            throw new ArgumentException("A record takes at most " + int.MaxValue + " bytes.", nameof(payload));
        }

        var start = StartFile(key, typeName, (int)payloadLength, out _, withRecord: false);
        var checksum = new Crc32();
        checksum.Append(start);
        var pieces = new List<ReadOnlyMemory<byte>>(payload.Count + 2) { start };
        foreach (var piece in payload)
        {
            checksum.Append(piece.Span);
            pieces.Add(piece);
        }

        var end = new byte[ChecksumBytes];
        WriteChecksum(end, checksum.GetCurrentHashAsUInt32());
        pieces.Add(end);
        return pieces;
    }

    // The file is made in one array of its final size: the fields before the record, room for the record at the
    // offset given out, and the last bytes for the checksum that EndFile writes. Without the record, the array holds
    // the fields alone.
    private static byte[] StartFile(string key, string typeName, int payloadLength, out int payloadAt, bool withRecord)
    {
        var header = headerBuffer ??= new ArrayBufferWriter<byte>(256);
        header.ResetWrittenCount();
        var writer = new MessagePackWriter(header);
        writer.WriteArrayHeader(Fields);
        writer.Write(Mark);
        writer.Write(key);
        writer.Write(typeName);
        writer.Flush();

        // The writer would ask its buffer for room for the whole record after a bin header: written apart, the
        // same bytes keep the header's buffer small.
        Span<byte> binHeader = stackalloc byte[5];
        MessagePackPrimitives.TryWriteBinHeader(binHeader, (uint)payloadLength, out var binHeaderBytes);
        var file = new byte[header.WrittenCount + binHeaderBytes + (withRecord ? payloadLength + ChecksumBytes : 0)];
        header.WrittenSpan.CopyTo(file);
        binHeader[..binHeaderBytes].CopyTo(file.AsSpan(header.WrittenCount));
        payloadAt = header.WrittenCount + binHeaderBytes;
        return file;
    }

    private static byte[] EndFile(byte[] file)
    {
        var covered = file.Length - ChecksumBytes;
        WriteChecksum(file.AsSpan(covered), Crc32.HashToUInt32(file.AsSpan(0, covered)));
        return file;
    }

    private static void WriteChecksum(Span<byte> destination, uint checksum)
    {
        destination[0] = MessagePackCode.UInt32;
        BinaryPrimitives.WriteUInt32BigEndian(destination[1..], checksum);
    }

    public static T Decode<T>(byte[] bytes, string key)
    {
        var envelope = Open(bytes, key);
        var recordType = SaveFormat.ResolveStoredType(typeof(T), envelope.TypeName)
            ?? throw new SaveRecordTypeException($"it holds a {envelope.TypeName}, not a {SaveFormat.TypeName(typeof(T))}");
        var reader = new MessagePackReader(envelope.Payload);
        object? value;
        using (RandomExtension.BeginOwnSource(DecodeSeed))
        {
            value = CoderOf(recordType).Deserialize(ref reader, SaveFormat.Options);
        }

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

    private static RecordCoder CoderOf(Type type) =>
        Coders.GetOrAdd(type, static type => (RecordCoder)Activator.CreateInstance(typeof(RecordCoder<>).MakeGenericType(type))!);

    private abstract class RecordCoder
    {
        public abstract void Serialize(ref MessagePackWriter writer, object record, MessagePackSerializerOptions options);

        public abstract object? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options);
    }

    private sealed class RecordCoder<T> : RecordCoder
    {
        public override void Serialize(ref MessagePackWriter writer, object record, MessagePackSerializerOptions options) =>
            MessagePackSerializer.Serialize(ref writer, (T)record, options);

        public override object? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
            MessagePackSerializer.Deserialize<T>(ref reader, options);
    }

    private readonly record struct Envelope(string TypeName, ReadOnlyMemory<byte> Payload);
}
