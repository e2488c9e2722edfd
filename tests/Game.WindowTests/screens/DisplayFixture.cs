using System.Diagnostics;
using System.Text;

namespace Game.Tests.Screens;

/// <summary>
/// An X display for one group of window tests: the developer's own when DISPLAY is set, otherwise a private
/// Xvfb server started here and stopped when the group is done.
/// </summary>
public sealed class DisplayFixture : IDisposable
{
    private static readonly TimeSpan StartGuard = TimeSpan.FromSeconds(30);

    // The groups that find DISPLAY set all open their windows there, and a window that another covers reads back
    // the other's pixels in its screenshots: on that one display the groups' windows take turns.
    private static readonly SemaphoreSlim SharedDisplayTurn = new(1, 1);

    private readonly Process? _server;
    private readonly StringBuilder _serverLog = new();

    public DisplayFixture()
    {
        var existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(existing))
        {
            Display = existing;
            return;
        }

        var xvfb = FindOnPath("Xvfb");
        if (xvfb is null)
        {
            SkipReason = "Window tests need a display: DISPLAY is unset and Xvfb is not on PATH (Debian package: xvfb).";
            return;
        }

        _server = StartXvfb(xvfb);
        Display = WaitForDisplayNumber(_server);
        if (Display is null)
        {
            // Let the server finish writing why it gave up before quoting it.
            _server.WaitForExit(StartGuard);
            lock (_serverLog)
            {
                SkipReason = $"Xvfb ({xvfb}) did not start a display: {_serverLog}";
            }
        }
    }

    /// <summary>The X display to open windows on; null when none could be had (see <see cref="SkipReason"/>).</summary>
    public string? Display { get; }

    public string SkipReason { get; } = string.Empty;

    /// <summary>True when the display is our own Xvfb, which has no GPU and needs Mesa's software renderer.</summary>
    public bool IsVirtual => _server is not null;

    /// <summary>Runs a window's whole life on this display: at once on a display of the group's own, in turn with the other groups' windows on a shared one.</summary>
    public async Task<T> InTurnAsync<T>(Func<Task<T>> window)
    {
        ArgumentNullException.ThrowIfNull(window);
        if (IsVirtual)
        {
            return await window();
        }

        await SharedDisplayTurn.WaitAsync();
        try
        {
            return await window();
        }
        finally
        {
            SharedDisplayTurn.Release();
        }
    }

    public void Dispose()
    {
        if (_server is null)
        {
            return;
        }

        if (!_server.HasExited)
        {
            _server.Kill();
            _server.WaitForExit();
        }

        _server.Dispose();
    }

    private Process StartXvfb(string xvfb)
    {
        // -displayfd lets the server pick a free display number itself and report it once it accepts clients,
        // which avoids both guessing a free number and polling for readiness.
        var start = new ProcessStartInfo(xvfb)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in new[] { "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" })
        {
            start.ArgumentList.Add(argument);
        }

        var server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start.");
        server.ErrorDataReceived += (_, line) =>
        {
            lock (_serverLog)
            {
                _serverLog.AppendLine(line.Data);
            }
        };
        server.BeginErrorReadLine();
        return server;
    }

    private static string? WaitForDisplayNumber(Process server)
    {
        try
        {
            var line = server.StandardOutput.ReadLineAsync().WaitAsync(StartGuard).GetAwaiter().GetResult();
            return int.TryParse(line?.Trim(), out var number) ? $":{number}" : null;
        }
        catch (TimeoutException)
        {
            return null;
        }
    }

    private static string? FindOnPath(string program)
    {
        var path = Environment.GetEnvironmentVariable("PATH") ?? string.Empty;
        return path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, program))
            .FirstOrDefault(File.Exists);
    }
}
