using System.Buffers;
using MessagePack;

namespace ZorEngine20;

/// <summary>
/// One record file's bytes: the name of the record's type, then the record. The name lets a load
/// refuse a file that holds some other record instead of reading it as garbage.
/// </summary>
internal static class SaveRecordCodec
{
    public static byte[] Encode(object record)
    {
        var type = record.GetType();
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        writer.WriteArrayHeader(2);
        writer.Write(SaveFormat.TypeName(type));
        MessagePackSerializer.Serialize(type, ref writer, record, SaveFormat.Options);
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    public static T Decode<T>(byte[] bytes)
    {
        if (bytes.Length == 0)
        {
            throw new SaveRecordTypeException("the file is empty");
        }

        var options = SaveFormat.Options;
        var reader = new MessagePackReader(bytes);
        if (reader.NextMessagePackType != MessagePackType.Array || reader.ReadArrayHeader() != 2
            || reader.NextMessagePackType != MessagePackType.String)
        {
            throw new SaveRecordTypeException("the file is not a saved record");
        }

        var storedName = reader.ReadString() ?? string.Empty;
        var recordType = SaveFormat.ResolveStoredType(typeof(T), storedName)
            ?? throw new SaveRecordTypeException($"it holds a {storedName}, not a {SaveFormat.TypeName(typeof(T))}");
        var value = MessagePackSerializer.Deserialize(recordType, ref reader, options);
        if (!reader.End)
        {
            throw new SaveRecordTypeException("the file has bytes after its record");
        }

        return (T)value!;
    }
}
