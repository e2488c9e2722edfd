using System.Buffers;
using System.IO.Hashing;
using MessagePack;

namespace ZorEngine20.Tests.Core;

/// <summary>
/// The record file keeps its layout however it is assembled: a five-field array of the mark, the key, the type
/// name, the record as binary and the checksum of all before it as a five-byte unsigned integer.
/// </summary>
public sealed class RecordLayoutTests
{
    private static readonly int[] PayloadSizes = [0, 30, 255, 256, 70_000, 300_000, 5_000_000, 12];

    [Fact]
    public void Records_of_every_size_in_a_row_are_laid_out_as_the_file_format_says()
    {
        // In a row on one thread: a small record after a large one must not carry the large one's bytes.
        foreach (var size in PayloadSizes)
        {
            var record = Enumerable.Range(0, size).Select(i => (byte)(i * 31)).ToArray();

            var file = SaveRecordCodec.Encode("PREFS_SEASON", record);

            Assert.Equal(Reference("PREFS_SEASON", SaveFormat.TypeName(typeof(byte[])), MessagePackSerializer.Serialize(record, SaveFormat.Options)), file);
            Assert.Equal(record, SaveRecordCodec.Decode<byte[]>(file, "PREFS_SEASON"));
        }
    }

    [Fact]
    public void A_record_of_many_small_values_is_laid_out_whole_across_the_encoder_pieces()
    {
        // Written value by value, the record fills many of the encoder's pieces, each ending where the next value no
        // longer fits; the file must hold the values in order without a gap.
        var record = Enumerable.Range(0, 60_000).Select(i => new string((char)('a' + (i % 26)), i % 40) + (i * 7919)).ToList();

        var file = SaveRecordCodec.Encode("PREFS_SEASON", record);

        Assert.True(file.Length > 4 * RecordBuffer.PieceBytes);
        Assert.Equal(Reference("PREFS_SEASON", SaveFormat.TypeName(record.GetType()), MessagePackSerializer.Serialize(record, SaveFormat.Options)), file);
        Assert.Equal(record, SaveRecordCodec.Decode<List<string>>(file, "PREFS_SEASON"));
    }

    private static byte[] Reference(string key, string typeName, byte[] payload)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        writer.WriteArrayHeader(5);
        writer.Write("ZREC1");
        writer.Write(key);
        writer.Write(typeName);
        writer.Write(payload);
        writer.Flush();
        writer.WriteUInt32(Crc32.HashToUInt32(buffer.WrittenSpan));
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }
}
