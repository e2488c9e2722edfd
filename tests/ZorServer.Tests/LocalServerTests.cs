using System.Diagnostics;
using System.Globalization;
using ZorEngine20;
using ZorEngine20.Online;

namespace ZorServer.Tests;

/// <summary>The game's local server as real processes on loopback: started when none answers, found when one runs, alone on its folder, gone with the game.</summary>
public sealed class LocalServerTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zor-local-");
    private readonly List<Process> _processes = [];
    private readonly HttpClient _http = new();

    private string Root => SaveManager.ResolveRoot(_folder.FullName);

    private static string ServerPath => Path.Combine(AppContext.BaseDirectory, "ZorServer.dll");

    [Fact]
    public async Task The_game_starts_a_server_when_none_answers_finds_it_next_time_and_the_server_ends_with_the_game()
    {
        // A port file left by a server that is gone must not be trusted.
        Directory.CreateDirectory(LocalServerFiles.FolderOf(Root));
        await File.WriteAllTextAsync(Path.Combine(LocalServerFiles.FolderOf(Root), LocalServerFiles.PortFileName), FreePortNobodyUses().ToString(CultureInfo.InvariantCulture));
        var game = Track(Process.Start(new ProcessStartInfo("sleep", "300") { UseShellExecute = false })!);
        var locator = new LocalServerLocator(Root, ServerPath, _http);

        using var started = await locator.FindOrStartAsync(game.Id);
        using var found = await new LocalServerLocator(Root, ServerPath, _http).FindOrStartAsync(game.Id);
        var server = Track(started.Started!);

        Assert.Equal("127.0.0.1", started.Address.Host);
        Assert.Null(found.Started);
        Assert.Equal(started.Address, found.Address);
        Assert.True((await _http.GetAsync(new Uri(started.Address, "va22/api/"))).IsSuccessStatusCode);

        game.Kill();
        Assert.True(server.WaitForExit(Patience), "the server outlived the game");
        Assert.Null(await locator.RunningAsync());
        Assert.False(File.Exists(Path.Combine(LocalServerFiles.FolderOf(Root), LocalServerFiles.PortFileName)));
    }

    [Fact]
    public async Task A_second_server_on_the_same_folder_stops_at_once()
    {
        var game = Track(Process.Start(new ProcessStartInfo("sleep", "300") { UseShellExecute = false })!);
        using var first = await new LocalServerLocator(Root, ServerPath, _http).FindOrStartAsync(game.Id);
        Track(first.Started!);

        var info = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var argument in new[] { ServerPath, "--urls", "http://127.0.0.1:0", LocalServerFiles.ParentOption, game.Id.ToString(CultureInfo.InvariantCulture) })
        {
            info.ArgumentList.Add(argument);
        }

        info.Environment[SaveManager.SaveRootVariable] = _folder.FullName;
        var second = Track(Process.Start(info)!);
        var error = second.StandardError.ReadToEndAsync();

        Assert.True(second.WaitForExit(Patience), "the second server kept running");
        Assert.Equal(ServerProgram.FolderHeldExitCode, second.ExitCode);
        Assert.Contains("Another server runs", await error, StringComparison.Ordinal);
        Assert.Equal(first.Address, await new LocalServerLocator(Root, ServerPath, _http).RunningAsync());
    }

    private Process Track(Process process)
    {
        _processes.Add(process);
        return process;
    }

    private static int FreePortNobodyUses()
    {
        using var listener = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        listener.Start();
        return ((System.Net.IPEndPoint)listener.LocalEndpoint).Port;
    }

    public void Dispose()
    {
        foreach (var process in _processes)
        {
            try
            {
                if (!process.HasExited)
                {
                    process.Kill(entireProcessTree: true);
                    process.WaitForExit(Patience);
                }
            }
            catch (InvalidOperationException)
            {
            }

            process.Dispose();
        }

        _http.Dispose();
        _folder.Delete(recursive: true);
    }
}
