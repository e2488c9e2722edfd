using MessagePack;

namespace ZorEngine20;

/// <summary>One record of a committed unit: its folder under the save root, its key, and whether it is written or deleted.</summary>
[MessagePackObject]
public sealed class SaveJournalEntry
{
    [Key(0)]
    public string Folder { get; set; } = string.Empty;

    [Key(1)]
    public string Key { get; set; } = string.Empty;

    [Key(2)]
    public bool Written { get; set; }

    /// <summary>Of a written record, the index of its file's bytes in the journal's contents (a slot's record and its mirror copy share one).</summary>
    [Key(3)]
    public int Content { get; set; }
}
