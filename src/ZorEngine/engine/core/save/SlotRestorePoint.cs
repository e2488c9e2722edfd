namespace ZorEngine20;

/// <summary>The committed state a restore of a damaged slot puts back.</summary>
public enum SlotRestorePoint
{
    /// <summary>No whole state is left to put back.</summary>
    None,

    /// <summary>The slot as its last save left it: nothing is lost.</summary>
    LastSave,

    /// <summary>The slot as it was when last opened (a slot saved before it had a mirror): the days since are lost.</summary>
    LastOpening,
}
