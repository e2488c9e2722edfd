using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace ZorEngine20.Online;

/// <summary>
/// Finds the local server of a save root: the one whose port the root's port file names when it answers, else a
/// new one started on 127.0.0.1 with a free port, told to end with the game. The server's lock file keeps a second
/// one off the same folder: when two games start one at once, the loser exits and both use the winner's port.
/// </summary>
public sealed class LocalServerLocator(string resolvedRoot, string serverPath, HttpClient http)
{
    public const string PingPath = "va22/api/";

    private static readonly TimeSpan PingTimeout = TimeSpan.FromSeconds(2);

    /// <summary>Where the game's build puts the server: a folder of its own beside the game.</summary>
    public static string BundledServerPath => Path.Combine(AppContext.BaseDirectory, LocalServerFiles.FolderName, "ZorServer.dll");

    /// <summary>How long a started server may take before it answers.</summary>
    public TimeSpan StartTimeout { get; init; } = TimeSpan.FromSeconds(60);

    public async Task<LocalServer> FindOrStartAsync(int gameProcessId, CancellationToken cancel = default)
    {
        if (await RunningAsync(cancel) is { } running)
        {
            return new LocalServer(running, null);
        }

        var port = FreePort();
        var process = Process.Start(StartInfo(port, gameProcessId)) ?? throw new InvalidOperationException("The local server did not start.");

        // Its output is read and dropped, so a full pipe never stops the server; the last error line is its reason
        // when it stops.
        string? reason = null;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, line) => reason = string.IsNullOrWhiteSpace(line.Data) ? reason : line.Data.Trim();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var own = Address(port);
        var deadline = DateTime.UtcNow + StartTimeout;
        while (DateTime.UtcNow < deadline)
        {
            if (process.HasExited)
            {
                // The wait without a timeout also waits for the last of its output.
                process.WaitForExit();
                var exitCode = process.ExitCode;
                process.Dispose();
                if (exitCode != LocalServerFiles.FolderHeldExitCode)
                {
                    throw new LocalServerFailedException(exitCode, reason ?? "no reason given.");
                }

                // Another game's server took the folder first: use that one once it tells its port.
                return await AwaitRunningAsync(deadline, cancel);
            }

            if (await AnswersAsync(own, cancel))
            {
                return new LocalServer(own, process);
            }

            await Task.Delay(100, cancel);
        }

        process.Kill(entireProcessTree: true);
        process.Dispose();
        throw new TimeoutException("The local server did not answer in time.");
    }

    private async Task<LocalServer> AwaitRunningAsync(DateTime deadline, CancellationToken cancel)
    {
        while (DateTime.UtcNow < deadline)
        {
            if (await RunningAsync(cancel) is { } other)
            {
                return new LocalServer(other, null);
            }

            await Task.Delay(100, cancel);
        }

        throw new TimeoutException("The local server of this folder did not answer in time.");
    }

    /// <summary>The address in the port file when a server answers there, else null.</summary>
    public async Task<Uri?> RunningAsync(CancellationToken cancel = default)
    {
        var file = Path.Combine(LocalServerFiles.FolderOf(resolvedRoot), LocalServerFiles.PortFileName);
        string text;
        try
        {
            text = await File.ReadAllTextAsync(file, cancel);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        if (!int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var port) || port is < 1 or > 65535)
        {
            return null;
        }

        var address = Address(port);
        return await AnswersAsync(address, cancel) ? address : null;
    }

    private static Uri Address(int port) => new("http://127.0.0.1:" + port.ToString(CultureInfo.InvariantCulture) + "/");

    private async Task<bool> AnswersAsync(Uri address, CancellationToken cancel)
    {
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        timeout.CancelAfter(PingTimeout);
        try
        {
            using var response = await http.GetAsync(new Uri(address, PingPath), timeout.Token);
            return response.IsSuccessStatusCode;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException && !cancel.IsCancellationRequested)
        {
            return false;
        }
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    private ProcessStartInfo StartInfo(int port, int gameProcessId)
    {
        var isAssembly = serverPath.EndsWith(".dll", StringComparison.OrdinalIgnoreCase);
        var info = new ProcessStartInfo(isAssembly ? "dotnet" : serverPath)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetDirectoryName(serverPath) ?? string.Empty,
        };
        if (isAssembly)
        {
            info.ArgumentList.Add(serverPath);
        }

        info.ArgumentList.Add("--urls");
        info.ArgumentList.Add("http://127.0.0.1:" + port.ToString(CultureInfo.InvariantCulture));
        info.ArgumentList.Add(LocalServerFiles.ParentOption);
        info.ArgumentList.Add(gameProcessId.ToString(CultureInfo.InvariantCulture));

        // The server resolves the same root as the game: the folder above the root's own folder name.
        info.Environment[SaveManager.SaveRootVariable] = Path.GetDirectoryName(resolvedRoot.TrimEnd('/', Path.DirectorySeparatorChar)) ?? resolvedRoot;
        return info;
    }
}
