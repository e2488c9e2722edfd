using MessagePack;

namespace ZorEngine20;

/// <summary>
/// The list of one committing unit's records, written whole (and flushed) after every new record file of the
/// unit is complete beside its old one and before any is moved into place. A journal that reads whole means
/// the unit is committed, and the next open finishes moving its files; one that does not read whole means the
/// unit never committed, and its files are left unmoved, so the slot is exactly as before the unit.
/// </summary>
[MessagePackObject]
public sealed class SaveJournal
{
    /// <summary>The file name of a folder's journal, beside its records.</summary>
    public const string FileName = "UNIT.journal";

    /// <summary>The key the journal file is checked against.</summary>
    public const string Key = "UNIT_JOURNAL";

    [Key(0)]
    public List<SaveJournalEntry> Entries { get; set; } = [];
}
