namespace ZorEngine20;

/// <summary>Why a picked file was not read.</summary>
public enum LocalFileRefusal
{
    None = 0,
    Unreadable = 1,

    /// <summary>A device, a pipe, a folder or another non-regular file.</summary>
    NotAFile = 2,
    TooLarge = 3,
}
