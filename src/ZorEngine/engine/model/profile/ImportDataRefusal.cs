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
}
