/// <summary>What a tap on a prospect's favourite mark did.</summary>
public enum FavoriteToggle
{
    Added,

    /// <summary>Added, and the only favourite: the board says what favourites are for.</summary>
    FirstAdded,

    Removed,

    /// <summary>Draft day: the favourites no longer change.</summary>
    Ignored,

    /// <summary>Already revealed: his sheet opens instead.</summary>
    Revealed,
}
