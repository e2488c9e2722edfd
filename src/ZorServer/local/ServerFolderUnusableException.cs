namespace ZorServer.Local;

/// <summary>A server folder that cannot be made or written: a read-only save root, say.</summary>
public sealed class ServerFolderUnusableException(string folder, Exception inner)
    : Exception("The server folder " + folder + " cannot be written: " + inner.Message, inner)
{
    public string Folder { get; } = folder;
}
