namespace ZorEngine20;

/// <summary>One record of a unit of work waiting for its commit: its encoded file, or null when the unit deletes it.</summary>
internal sealed record StagedRecord(string Folder, string Key, byte[]? Bytes);
