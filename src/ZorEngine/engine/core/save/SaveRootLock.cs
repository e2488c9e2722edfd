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
    /// <exception cref="SaveRootUnavailableException">The root cannot be made, or its lock file cannot be opened for another reason than another process holding it (a read-only folder, say).</exception>
    public static SaveRootLock? TryAcquire(string? root)
    {
        var folder = SaveManager.ResolveRoot(root);
        try
        {
            Directory.CreateDirectory(folder);

            // No other process may open the file while it is open here; the system releases it when the process ends.
            var file = new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new SaveRootLock(file, folder);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or System.Security.SecurityException)
        {
            throw new SaveRootUnavailableException(folder, e);
        }
    }

    /// <summary>What a process that finds the root held tells the user.</summary>
    public static string HeldMessage(string? root) =>
        "The saves in " + SaveManager.ResolveRoot(root) + " are in use by another copy of the game. Close it first, then start again.";

    public void Dispose() => _file.Dispose();

    // Only a file another process has open is "held": the system says so by a sharing or lock violation on Windows,
    // and by "would block" from the file lock elsewhere. Every other failure (no right to write, a read-only disk,
    // a file where a folder should be) is a root that cannot be used, and is told as such.
    private static bool IsHeldElsewhere(IOException e)
    {
        const int sharingViolation = unchecked((int)0x80070020);
        const int lockViolation = unchecked((int)0x80070021);
        if (OperatingSystem.IsWindows())
        {
            return e.HResult is sharingViolation or lockViolation;
        }

        var wouldBlock = OperatingSystem.IsMacOS() || OperatingSystem.IsIOS() || OperatingSystem.IsFreeBSD() ? 35 : 11;
        return e.HResult == wouldBlock;
    }
}
