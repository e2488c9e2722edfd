using MessagePack;

namespace ZorEngine20;

/// <summary>
/// A unit's journal file as the pieces it is written from: the record file's fields, the journal's entries, each
/// record's bytes as the unit holds them, and the checksum. Together they are the very bytes the record codec gives
/// for the journal, without the records being copied into a buffer and then into one array of the file's size: a day's
/// journal carries the season record and the slot's other records, some hundreds of kilobytes, every game day.
/// </summary>
internal sealed class JournalImage
{
    private JournalImage(List<ReadOnlyMemory<byte>> pieces, long length)
    {
        Pieces = pieces;
        Length = length;
    }

    /// <summary>The file's bytes, in order.</summary>
    public IReadOnlyList<ReadOnlyMemory<byte>> Pieces { get; }

    /// <summary>The file's size.</summary>
    public long Length { get; }

    /// <summary>The file of the given journal, which must carry its records' contents.</summary>
    public static JournalImage Of(SaveJournal journal)
    {
        ArgumentNullException.ThrowIfNull(journal);
        var contents = journal.Contents ?? throw new ArgumentException("A journal written now carries its records' contents.", nameof(journal));

        // The journal's fields up to its contents go through the serializer, as the whole journal would; each record's
        // bytes then follow as a binary value whose header is written here.
        using var head = new RecordBuffer(4 * 1024);
        var writer = new MessagePackWriter(head);
        writer.WriteArrayHeader(2);
        SaveFormat.Options.Resolver.GetFormatterWithVerify<List<SaveJournalEntry>>().Serialize(ref writer, journal.Entries, SaveFormat.Options);
        writer.WriteArrayHeader(contents.Count);
        writer.Flush();

        var payload = new List<ReadOnlyMemory<byte>>(1 + 2 * contents.Count) { head.ToArray() };
        foreach (var content in contents)
        {
            var binHeader = new byte[5];
            MessagePackPrimitives.TryWriteBinHeader(binHeader, (uint)content.Length, out var headerBytes);
            payload.Add(binHeader.AsMemory(0, headerBytes));
            payload.Add(content);
        }

        var pieces = SaveRecordCodec.FilePieces(SaveJournal.Key, SaveFormat.TypeName(typeof(SaveJournal)), payload);
        return new JournalImage(pieces, pieces.Sum(piece => (long)piece.Length));
    }
}
