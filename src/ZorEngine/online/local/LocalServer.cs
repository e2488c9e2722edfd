using System.Diagnostics;

namespace ZorEngine20.Online;

/// <summary>The local server the game talks to: its address, and the process when this game started it.</summary>
public sealed class LocalServer(Uri address, Process? started) : IDisposable
{
    public Uri Address { get; } = address;

    /// <summary>The server process this game started, or null when it found one running.</summary>
    public Process? Started { get; } = started;

    /// <summary>Stops the server this game started; one found running is left to its own game.</summary>
    public void Dispose()
    {
        if (Started is { HasExited: false })
        {
            Started.Kill(entireProcessTree: true);
            Started.WaitForExit();
        }

        Started?.Dispose();
    }
}
