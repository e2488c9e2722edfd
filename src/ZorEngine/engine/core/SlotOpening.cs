namespace ZorEngine20;

/// <summary>
/// The answer of the check a slot passes before it is opened: the records that keep it shut (damaged or
/// disagreeing, none when it opens) and the damaged records it was opened without (dropped, started empty or made
/// again by their engines).
/// </summary>
public sealed record SlotOpening(IReadOnlyList<SaveFileException> Damaged, IReadOnlyList<string> Dropped)
{
    /// <summary>Whether the slot may be opened.</summary>
    public bool Opens => Damaged.Count == 0;
}
