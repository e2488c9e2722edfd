using MessagePack;

namespace ZorEngine20;

/// <summary>
/// A record the store writes as several: its own file under its key, in a form of its choosing, and parts under
/// keys of their own in the same folder and commit. A part whose revision has not moved since the store last wrote
/// it there, and whose file still holds those bytes, is neither encoded nor written again.
/// </summary>
// A day of a league changes its standings and its players' figures, not its rosters: the large, rarely changed part
// is kept apart so that a day neither encodes nor writes it.
internal interface ISavedInParts
{
    /// <summary>The options the record's own file is encoded with.</summary>
    MessagePackSerializerOptions RecordOptions { get; }

    /// <summary>The parts to write beside the record, as they stand now.</summary>
    IReadOnlyList<SavedPart> SaveParts();

    /// <summary>Takes the parts back after the record decodes; a record stored whole reads none. A part missing or out of step throws.</summary>
    void ReadParts(ISavedPartReader parts);
}

/// <summary>
/// One part of a record saved in parts; one without a revision is written every time. A part that encoded itself (to
/// take its revision from its bytes) hands its payload, which is then written as it is.
/// </summary>
internal readonly record struct SavedPart(string Key, object Record, long? Revision, MessagePackSerializerOptions Options, byte[]? Payload = null);

/// <summary>Reads the parts of a record from the copy of the slot the record came from.</summary>
internal interface ISavedPartReader
{
    /// <summary>The part, or null when that copy holds none.</summary>
    T? Read<T>(string key);
}
