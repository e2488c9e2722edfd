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
}
