/*
 * Starts the local server as separate processes and checks how the game finds, starts and loses
 * it, and what a server says when it cannot run. A sleeping process plays the part of the game, so
 * killing it shows whether the server follows. Each test has a temporary save folder, and the lock
 * and port files beneath it decide which server owns the folder and where it can be reached. Every
 * process a test starts goes through Track, and Dispose stops what is still alive before it
 * deletes the folder. Two of the tests use a read-only connection to PostgreSQL.
 */
using System.Diagnostics;
using System.Globalization;
using ZorEngine20;
using ZorEngine20.Online;
using ZorEngine20.Online.Play;

namespace ZorServer.Tests;

/// <summary>The game's local server as real processes on loopback: started when none answers, found when one runs, alone on its folder, gone with the game.</summary>
public sealed class LocalServerTests : IDisposable
{
    /// <summary>
    /// An upper limit for waiting on a process, not a delay: a wait ends as soon as the process
    /// does.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Loaded once and shared by the tests, since reading the game's resource files does not depend
    /// on a test's folder.
    /// </summary>
    private static readonly FootballGameStrategies PlayBook = JsonConverter.FromResFile<FootballGameStrategies>("Data/strategies");
    private static readonly ZorEngine20.Models.Game.TeamData Teams = JsonConverter.FromResFile<ZorEngine20.Models.Game.TeamData>("Data/teams");

    /// <summary>
    /// xUnit makes a new instance for each test, so the folder, the process list and the HTTP
    /// client are not shared between tests.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zor-local-");
    private readonly List<Process> _processes = [];
    private readonly HttpClient _http = new();

    /// <summary>
    /// Goes through the game's own rule for finding the save root. A server process started by hand
    /// gets the plain folder in its environment instead, and both have to lead to the same place.
    /// </summary>
    private string Root => SaveManager.ResolveRoot(_folder.FullName);

    /// <summary>
    /// The server's assembly is expected beside the test assembly, so it has to be built into the
    /// same output folder.
    /// </summary>
    private static string ServerPath => Path.Combine(AppContext.BaseDirectory, "ZorServer.dll");

    [Fact]
    public async Task The_game_starts_a_server_when_none_answers_finds_it_next_time_and_the_server_ends_with_the_game()
    {
        // A port file left by a server that is gone must not be trusted.
        Directory.CreateDirectory(LocalServerFiles.FolderOf(Root));
        // The file names a port on which nothing listens. A locator that believed it would hand
        // out a dead address instead of starting a server.
        await File.WriteAllTextAsync(Path.Combine(LocalServerFiles.FolderOf(Root), LocalServerFiles.PortFileName), FreePortNobodyUses().ToString(CultureInfo.InvariantCulture));
        var game = Track(Process.Start(new ProcessStartInfo("sleep", "300") { UseShellExecute = false })!);
        var locator = new LocalServerLocator(Root, ServerPath, _http);

        using var started = await locator.FindOrStartAsync(game.Id);
        // A second locator shares no state with the first, so it can only learn of the running
        // server from the folder.
        using var found = await new LocalServerLocator(Root, ServerPath, _http).FindOrStartAsync(game.Id);
        var server = Track(started.Started!);

        Assert.Equal("127.0.0.1", started.Address.Host);
        // Started is null when a server was found rather than started, which tells the two
        // outcomes apart.
        Assert.Null(found.Started);
        Assert.Equal(started.Address, found.Address);
        Assert.True((await _http.GetAsync(new Uri(started.Address, "va22/api/"))).IsSuccessStatusCode);

        // The server was given this process's id when it was started, and it has to notice the end
        // by itself: nothing else tells it to stop.
        game.Kill();
        Assert.True(server.WaitForExit(Patience), "the server outlived the game");
        // After an orderly end the port file is gone too, so the next start does not meet a stale
        // one.
        Assert.Null(await locator.RunningAsync());
        Assert.False(File.Exists(Path.Combine(LocalServerFiles.FolderOf(Root), LocalServerFiles.PortFileName)));
    }

    // A local server killed under the game: the entry reads as offline once asked, and the next online action finds
    // or starts a server again and logs into the same account.
    [Fact]
    public async Task A_server_killed_under_the_game_comes_back_on_the_next_entry_with_the_same_account()
    {
        var game = Track(Process.Start(new ProcessStartInfo("sleep", "300") { UseShellExecute = false })!);
        using var device = new Fixtures.TempStore();
        // Collects each server the entry asks for, so the test can count the starts and kill the
        // first one.
        var servers = new List<LocalServer>();
        var entry = new MpEntry(
            _ => MpOnline.EnterAsync(null, LocalAsync, _http, device.Saver, Teams, PlayBook, new ZorEngine20.Narrative.SilentFootballCommentary()), _http);

        var first = (await entry.EnterAsync())!;
        _ = await first.Play.JoinAsync(Fixtures.Lineups.Team());
        // While the server answers, entering again gives back the same session and starts nothing.
        Assert.Same(first, await entry.EnterAsync());
        var killed = servers.Single().Started!;
        killed.Kill(entireProcessTree: true);
        // Waits until the process is really gone, so that the check below cannot still get an
        // answer from it.
        Assert.True(killed.WaitForExit(Patience), "the server outlived its kill");

        var answeredAfterKill = await entry.CheckAsync();
        // Read before entering again, because a successful entry clears the offline state.
        var offlineAfterKill = entry.IsOffline;
        var second = (await entry.EnterAsync())!;

        Assert.False(answeredAfterKill);
        Assert.True(offlineAfterKill);
        Assert.False(entry.IsOffline);
        Assert.NotSame(first, second);
        // One start for the first entry and one after the kill; the entry in between added none.
        Assert.Equal(2, servers.Count);
        Assert.True((await _http.GetAsync(new Uri(second.Server, LocalServerLocator.PingPath))).IsSuccessStatusCode);
        // The new process works on the same folder and the entry on the same device store, so the
        // account survives the kill.
        Assert.Equal(first.Backend.GetGamerTag(), second.Backend.GetGamerTag());
        Assert.True(second.HasAccount);

        foreach (var server in servers)
        {
            server.Dispose();
        }

        // The entry's way to a server address. Started is null when a running server is found, so
        // tracking it relies on each call here starting one: the first meets an empty folder, the
        // second a server that was killed.
        async Task<Uri> LocalAsync(CancellationToken cancel)
        {
            var server = await new LocalServerLocator(Root, ServerPath, _http).FindOrStartAsync(game.Id, cancel);
            servers.Add(server);
            Track(server.Started!);
            return server.Address;
        }
    }

    [Fact]
    public async Task A_second_server_on_the_same_folder_stops_at_once()
    {
        var game = Track(Process.Start(new ProcessStartInfo("sleep", "300") { UseShellExecute = false })!);
        using var first = await new LocalServerLocator(Root, ServerPath, _http).FindOrStartAsync(game.Id);
        Track(first.Started!);

        var info = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        // Port 0 lets the system choose a free port, so the two servers cannot clash over an
        // address and only the shared folder can stop the second.
        foreach (var argument in new[] { ServerPath, "--urls", "http://127.0.0.1:0", LocalServerFiles.ParentOption, game.Id.ToString(CultureInfo.InvariantCulture) })
        {
            info.ArgumentList.Add(argument);
        }

        info.Environment[SaveManager.SaveRootVariable] = _folder.FullName;
        var second = Track(Process.Start(info)!);
        // Reading begins before the wait, so the server cannot get stuck on a full error pipe
        // while the test waits for its exit.
        var error = second.StandardError.ReadToEndAsync();

        Assert.True(second.WaitForExit(Patience), "the second server kept running");
        Assert.Equal(ServerProgram.FolderHeldExitCode, second.ExitCode);
        Assert.Contains("Another server runs", await error, StringComparison.Ordinal);
        // The refused server must not have replaced the port file or disturbed the first one,
        // which is still found at its old address.
        Assert.Equal(first.Address, await new LocalServerLocator(Root, ServerPath, _http).RunningAsync());
    }

    /// <summary>
    /// The texts are more than labels: MakeUnusable compares them to choose what to break, and
    /// StartFailures repeats them. A changed wording has to change in all three places.
    /// </summary>
    public static TheoryData<string> UnusableFolders => ["a file where the server folder goes", "a folder where the lock file goes"];

    // The game's way in: the server names what is wrong and the game gets that reason at once, not a wait for a port.
    [Theory]
    [MemberData(nameof(UnusableFolders))]
    public async Task A_server_folder_that_cannot_be_written_is_told_to_the_game_not_called_held(string how)
    {
        MakeUnusable(how);
        var game = Track(Process.Start(new ProcessStartInfo("sleep", "300") { UseShellExecute = false })!);

        // The failure has to come as an exception carrying the server's own exit code and message,
        // so the game can show the cause.
        var error = await Assert.ThrowsAsync<LocalServerFailedException>(() => new LocalServerLocator(Root, ServerPath, _http).FindOrStartAsync(game.Id));

        Assert.Equal(ServerProgram.FolderUnusableExitCode, error.ExitCode);
        Assert.Contains(LocalServerFiles.FolderOf(Root), error.Reason, StringComparison.Ordinal);
        // A folder that cannot be used and a folder held by another server are different cases
        // with different exit codes, and the message must not mix them up.
        Assert.DoesNotContain("Another server runs", error.Reason, StringComparison.Ordinal);
    }

    // What the server says and its exit code, for each thing that keeps it from starting.
    public static TheoryData<string, int, string> StartFailures => new()
    {
        { "a file where the server folder goes", ServerProgram.FolderUnusableExitCode, "cannot be written" },
        { "a folder where the lock file goes", ServerProgram.FolderUnusableExitCode, "cannot be written" },
        { "a read-only PostgreSQL", ServerProgram.DatabaseReadOnlyExitCode, "read-only" },
        { "a PostgreSQL nobody answers", ServerProgram.DatabaseUnavailableExitCode, "cannot be reached" },
    };

    [SkippableTheory]
    [MemberData(nameof(StartFailures))]
    public async Task A_server_that_cannot_start_says_why_in_one_line_with_an_exit_code_of_its_own(string how, int exitCode, string reason)
    {
        // Only the read-only case needs a real PostgreSQL; for the others the harness stays null,
        // which await using accepts.
        await using var harness = how.Contains("read-only", StringComparison.Ordinal) ? await Fixtures.ServerHarness.StartAsync(Fixtures.ServerHarness.Postgres) : null;
        var info = ServerStart();
        if (harness != null)
        {
            info.Environment[Data.ServerDatabase.PostgresVariable] = ReadOnly(harness.Database);
        }
        else if (how.Contains("nobody", StringComparison.Ordinal))
        {
            // Points at a loopback port without a listener. The timeout limits the connection
            // attempt to five seconds, so the server gives up well within the test's patience.
            info.Environment[Data.ServerDatabase.PostgresVariable] = "Host=127.0.0.1;Port=" + FreePortNobodyUses().ToString(CultureInfo.InvariantCulture) + ";Username=zor;Timeout=5";
        }
        else
        {
            MakeUnusable(how);
        }

        var server = Track(Process.Start(info)!);
        var error = server.StandardError.ReadToEndAsync();
        // Both outputs are read to the end, so the server cannot block on a full pipe before it
        // exits.
        await server.StandardOutput.ReadToEndAsync();

        Assert.True(server.WaitForExit(Patience), "the server kept running");
        var lines = (await error).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(exitCode, server.ExitCode);
        // Assert.Single hands on the only line, so a stack trace or a second message fails the
        // test even if the reason is in it.
        Assert.Contains(reason, Assert.Single(lines), StringComparison.Ordinal);
    }

    [SkippableFact]
    public async Task On_a_read_only_database_with_a_current_schema_the_migrations_write_nothing()
    {
        await using var harness = await Fixtures.ServerHarness.StartAsync(Fixtures.ServerHarness.Postgres);
        // The harness has already brought the schema up to date. This second connection to the
        // same database refuses writes, so a migration run that wrote anything would throw.
        var readOnly = new Data.ServerDatabase(Data.DatabaseKind.Postgres, ReadOnly(harness.Database));

        await readOnly.MigrateAsync(TimeProvider.System);

        // The number of recorded migrations equals the number known to the code: none was missing
        // and none was recorded twice.
        Assert.Equal(Data.Migrations.All.Count, (int)Data.ServerDatabase.ToLong(await readOnly.ScalarAsync("SELECT COUNT(*) FROM schema_migrations")));
    }

    /// <summary>
    /// Makes read-only the default for transactions on this connection string only. The database
    /// itself stays writable for the harness that owns it.
    /// </summary>
    private static string ReadOnly(Data.ServerDatabase database) =>
        new Npgsql.NpgsqlConnectionStringBuilder(database.ConnectionString) { Options = "-c default_transaction_read_only=on" }.ToString();

    /// <summary>
    /// Has to run before a server is started on the folder. Any text other than the first case
    /// leads to the second one.
    /// </summary>
    private void MakeUnusable(string how)
    {
        var folder = LocalServerFiles.FolderOf(Root);
        // The root itself must exist, so that the only obstacle is the one created below.
        Directory.CreateDirectory(Root);
        if (how == "a file where the server folder goes")
        {
            File.WriteAllText(folder, "not a folder");
        }
        else
        {
            // Creates the server folder as well, with a directory under the lock file's name, so
            // the folder is there but the lock file cannot be opened.
            Directory.CreateDirectory(Path.Combine(folder, LocalServerFiles.LockFileName));
        }
    }

    /// <summary>
    /// Prepares a server without a parent process id, so it is not tied to a game and ends by
    /// itself or through Dispose.
    /// </summary>
    private ProcessStartInfo ServerStart()
    {
        var info = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var argument in new[] { ServerPath, "--urls", "http://127.0.0.1:0" })
        {
            info.ArgumentList.Add(argument);
        }

        info.Environment[SaveManager.SaveRootVariable] = _folder.FullName;
        // A child process inherits the environment, so a PostgreSQL setting on the test machine
        // would otherwise choose the database. The cases that want one set it afterwards.
        info.Environment.Remove(Data.ServerDatabase.PostgresVariable);
        return info;
    }

    /// <summary>
    /// Returns the process it was given, so a start can be wrapped in place and no process is left
    /// out of the cleanup.
    /// </summary>
    private Process Track(Process process)
    {
        _processes.Add(process);
        return process;
    }

    /// <summary>
    /// The system assigns a free port to the listener, and the listener is closed on return. The
    /// port is then known but unheld, so another program could in principle take it before the test
    /// uses it.
    /// </summary>
    private static int FreePortNobodyUses()
    {
        using var listener = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        listener.Start();
        return ((System.Net.IPEndPoint)listener.LocalEndpoint).Port;
    }

    /// <summary>
    /// The order matters: the processes have to be gone before the folder is deleted, because a
    /// running server keeps files open in it.
    /// </summary>
    public void Dispose()
    {
        foreach (var process in _processes)
        {
            try
            {
                // HasExited throws InvalidOperationException when the object no longer has a
                // process attached, for example after it was disposed. There is nothing left to
                // stop then, so the loop goes on to the next one.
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
