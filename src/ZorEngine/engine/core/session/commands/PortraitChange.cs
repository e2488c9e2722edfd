namespace ZorEngine20;

/// <summary>What came of the portrait address of a player's edit.</summary>
public enum PortraitChange
{
    /// <summary>No address given: the stored portrait stays.</summary>
    Kept,

    Removed,

    Added,

    /// <summary>The address is not a picture's: the stored portrait stays, and the dialog says so.</summary>
    Refused,
}
