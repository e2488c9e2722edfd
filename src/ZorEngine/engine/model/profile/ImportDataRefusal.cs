namespace ZorEngine20.Models.Game;

/// <summary>Why a names-import file was refused; the import dialog names it to the user.</summary>
public enum ImportDataRefusal
{
    NotJson = 0,
    WrongShape = 1,
    BadVersion = 2,
    OversizeText = 3,
    TooManyEntries = 4,
    FileTooLarge = 5,
    Unreadable = 6,

    /// <summary>A device, a pipe or another non-regular file.</summary>
    NotAFile = 7,

    /// <summary>Bytes that are not UTF-8 text.</summary>
    NotUtf8 = 8,

    /// <summary>A name with control, line-break, direction or invisible characters, or with markup.</summary>
    UnsafeText = 9,

    /// <summary>A jersey number no player can wear.</summary>
    BadJersey = 10,

    /// <summary>A typed or imported name in a right-to-left script, which the game's text draws in reverse.</summary>
    RightToLeftText = 11,
}
