namespace ZorEngine20;

/// <summary>A save root that cannot be used at all: it cannot be made, or nothing can be written in it.</summary>
public sealed class SaveRootUnavailableException : Exception
{
    public SaveRootUnavailableException(string folder, Exception inner)
        : base("The saves folder " + folder + " cannot be used: " + inner.Message + " Make it writable, or set " + SaveManager.SaveRootVariable + " to a folder that is, then start again.", inner)
    {
        Folder = folder;
    }

    /// <summary>The save root's folder.</summary>
    public string Folder { get; }
}
