namespace ZorEngine20;

/// <summary>
/// The save root held by one process for its whole life: a lock file that a second game (or a tool) on the
/// same root cannot open, so two processes never write one slot at once.
/// </summary>
public sealed class SaveRootLock : IDisposable
{
    public const string FileName = "root.lock";

    private readonly FileStream _file;

    private SaveRootLock(FileStream file, string folder)
    {
        _file = file;
        Folder = folder;
    }

    /// <summary>The save root's folder that is held.</summary>
    public string Folder { get; }

    /// <summary>The lock of the save root (resolved as the store resolves it), or null when another process holds it.</summary>
    public static SaveRootLock? TryAcquire(string? root)
    {
        var folder = SaveManager.ResolveRoot(root);
        Directory.CreateDirectory(folder);
        try
        {
            // No other process may open the file while it is open here; the system releases it when the process ends.
            var file = new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new SaveRootLock(file, folder);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>What a process that finds the root held tells the user.</summary>
    public static string HeldMessage(string? root) =>
        "The saves in " + SaveManager.ResolveRoot(root) + " are in use by another copy of the game. Close it first, then start again.";

    public void Dispose() => _file.Dispose();
}
