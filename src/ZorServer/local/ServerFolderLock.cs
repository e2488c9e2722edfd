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
    public static ServerFolderLock? TryAcquire(string resolvedRoot)
    {
        var folder = LocalServerFiles.FolderOf(resolvedRoot);
        Directory.CreateDirectory(folder);
        try
        {
            var file = new FileStream(Path.Combine(folder, LocalServerFiles.LockFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new ServerFolderLock(file, folder);
        }
        catch (IOException)
        {
            return null;
        }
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
