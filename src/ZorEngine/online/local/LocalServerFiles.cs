namespace ZorEngine20.Online;

/// <summary>Where the local server keeps its files under a save root, shared by the game and the server.</summary>
public static class LocalServerFiles
{
    public const string FolderName = "server";

    /// <summary>Holds the port the running server listens on, as decimal text.</summary>
    public const string PortFileName = "server.port";

    /// <summary>Held open by the running server, so a second one on the same folder stops at once.</summary>
    public const string LockFileName = "server.lock";

    /// <summary>The server's exit code when another server holds its folder: the game then uses that one.</summary>
    public const int FolderHeldExitCode = 3;

    /// <summary>The command-line option naming the process the server exits with.</summary>
    public const string ParentOption = "--parent-pid";

    /// <summary>The server's folder inside a resolved save root (ending in its root folder name).</summary>
    public static string FolderOf(string resolvedRoot) => Path.Combine(resolvedRoot, FolderName);
}
