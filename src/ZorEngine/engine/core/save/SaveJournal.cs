using MessagePack;

namespace ZorEngine20;

/// <summary>
/// One committing unit's records. A journal that reads whole means the unit is committed; one that does not
/// means it never committed, and the slot is exactly as before the unit.
/// </summary>
// A journal carries its records' bytes (Contents): it is the one file a commit flushes, and the unit is committed
// once it is whole on the disk. The record files are then written over in place without flushes of their own, so
// the journal stays, and is replayed by the next start, until a checkpoint has flushed them. Journals are numbered across the
// save root (FileName, a dot, the number) and replayed in that order.
// An older build wrote one journal per folder under FileName alone, without Contents (null when read): its
// entries name new files flushed beside their records, which the next start moves into place.
[MessagePackObject]
public sealed class SaveJournal
{
    /// <summary>The file name of a folder's journal, beside its records; a numbered journal adds a dot and its number.</summary>
    public const string FileName = "UNIT.journal";

    /// <summary>The key the journal file is checked against.</summary>
    public const string Key = "UNIT_JOURNAL";

    [Key(0)]
    public List<SaveJournalEntry> Entries { get; set; } = [];

    /// <summary>The record files written by the unit, each once; entries name theirs by index. Null in a journal of the older form.</summary>
    [Key(1)]
    public List<byte[]>? Contents { get; set; }
}
