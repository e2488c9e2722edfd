using ZorEngine20.Online;

namespace ZorServer.Local;

/// <summary>The lock file that makes a server the only one on its data folder; the system drops it when the process ends.</summary>
public sealed class ServerFolderLock : IDisposable
{
    private readonly FileStream _file;

    private ServerFolderLock(FileStream file, string folder)
    {
        _file = file;
        Folder = folder;
    }

    public string Folder { get; }

    /// <summary>The lock of the server folder of a resolved save root, or null when another process holds it.</summary>
    /// <exception cref="ServerFolderUnusableException">The folder cannot be made, or its lock file cannot be opened for another reason than another process holding it.</exception>
    public static ServerFolderLock? TryAcquire(string resolvedRoot)
    {
        var folder = LocalServerFiles.FolderOf(resolvedRoot);
        try
        {
            Directory.CreateDirectory(folder);
            var file = new FileStream(Path.Combine(folder, LocalServerFiles.LockFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new ServerFolderLock(file, folder);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw new ServerFolderUnusableException(folder, e);
        }
    }

    // As the game's own lock: only a sharing or lock violation (Windows), or "would block" from the file lock
    // elsewhere, is another process holding the file. A read-only disk, no right to write or a folder where the
    // file goes is a folder that cannot be used.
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

    /// <summary>Tells the game where this server listens.</summary>
    public void WritePort(int port)
    {
        var path = Path.Combine(Folder, LocalServerFiles.PortFileName);
        var temporary = path + ".tmp";
        File.WriteAllText(temporary, port.ToString(System.Globalization.CultureInfo.InvariantCulture));
        File.Move(temporary, path, overwrite: true);
    }

    public void Dispose()
    {
        // The port file goes first, while the lock still keeps another server from writing its own.
        try
        {
            File.Delete(Path.Combine(Folder, LocalServerFiles.PortFileName));
        }
        catch (IOException)
        {
        }

        _file.Dispose();
    }
}
