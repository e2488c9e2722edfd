/*
 * Starts a server as a child process, or wraps one that already runs, and gives the load run its
 * address, database and memory peak. StartAsync prepares folder and database, launches the process
 * and polls until it answers; with options.Server set it skips all that and leaves the process,
 * log, folder and schema null. The other members test those nulls to see whether there is anything
 * of the run's own to measure, command or clean up. The output handlers and CommandAsync share one
 * log writer under a lock. DisposeAsync ends the process before removing the schema and folder it
 * works on.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Npgsql;

namespace ZorServer.Load;

/// <summary>
/// The server the run drives: started here as its own process on a free loopback port with a fresh database (a
/// SQLite file in a throwaway save root, or a fresh PostgreSQL schema), its output kept in a log file.
/// </summary>
internal sealed class ServerUnderLoad : IAsyncDisposable
{
    private readonly Process? _process;
    private readonly StreamWriter? _log;
    private readonly string? _folder;
    private readonly string? _schema;
    private readonly string? _adminConnection;
    /// <summary>
    /// Highest reading so far, raised by Sample; it keeps its value once the process can no longer
    /// be read.
    /// </summary>
    private long _peakBytes;

    private ServerUnderLoad(Uri address, string? sqliteFile, string? postgres, Process? process, StreamWriter? log, string? folder, string? schema, string? admin)
    {
        Address = address;
        SqliteFile = sqliteFile;
        Postgres = postgres;
        _process = process;
        _log = log;
        _folder = folder;
        _schema = schema;
        _adminConnection = admin;
        LogFile = folder == null ? null : Path.Combine(folder, "server.log");
    }

    public Uri Address { get; }

    public string? SqliteFile { get; }

    public string? Postgres { get; }

    public string? LogFile { get; }

    /// <summary>The most memory the server process held, sampled through the run (bytes), or -1 for a server not started here.</summary>
    public long PeakBytes => _process == null ? -1 : Math.Max(_peakBytes, SafePeak());

    public static async Task<ServerUnderLoad> StartAsync(LoadOptions options)
    {
        if (options.Server != null)
        {
            // With no process, PeakBytes reads -1, CommandAsync answers null and DisposeAsync has
            // nothing to stop or delete.
            return new ServerUnderLoad(options.Server, options.SqliteFile, options.Postgres, null, null, null, null, null);
        }

        var folder = Directory.CreateTempSubdirectory("zor-load-").FullName;
        string? schema = null;
        string? scoped = null;
        if (options.Database == "postgres")
        {
            // The "N" format has no hyphens, so the name is a plain identifier that needs no
            // quotes. Identifiers cannot be sent as query parameters, which is why the name is
            // joined into the SQL.
            schema = "load" + Guid.NewGuid().ToString("N");
            await using var connection = new NpgsqlConnection(options.Postgres);
            await connection.OpenAsync();
            await using var create = new NpgsqlCommand("CREATE SCHEMA " + schema, connection);
            await create.ExecuteNonQueryAsync();
            // The search path makes unqualified table names resolve to the new schema, so the
            // server needs no setting beyond this connection string.
            scoped = new NpgsqlConnectionStringBuilder(options.Postgres) { SearchPath = schema }.ToString();
        }

        var port = FreePort();
        var server = Path.Combine(AppContext.BaseDirectory, "server", "ZorServer.dll");
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(server);
        info.ArgumentList.Add("--urls");
        info.ArgumentList.Add("http://127.0.0.1:" + port);

        // Every request of the run comes from one address: the open routes' limit is raised for the logins, and the
        // friendly games keep their real per-account throttle, which the run checks.
        info.ArgumentList.Add("--open-permits");
        info.ArgumentList.Add("1000000");
        info.Environment["ZOR_SAVE_ROOT"] = folder;
        info.Environment["Logging__LogLevel__Default"] = "Debug";
        if (scoped != null)
        {
            info.Environment["ZOR_SERVER_POSTGRES"] = scoped;
        }
        else
        {
            // The child inherits this process's environment, so a value set in the shell would
            // otherwise reach a SQLite run.
            info.Environment.Remove("ZOR_SERVER_POSTGRES");
        }

        // AutoFlush puts each line on disk at once, so the log can be read while the server runs
        // or after it dies during start-up.
        var log = new StreamWriter(Path.Combine(folder, "server.log"), false, Encoding.UTF8) { AutoFlush = true };
        var process = Process.Start(info) ?? throw new InvalidOperationException("The server did not start.");
        // Both redirected streams have to be drained, or the server would block once a pipe fills
        // up. The handlers can run at the same time on different threads, hence the lock in Write.
        process.OutputDataReceived += (_, e) => Write(log, e.Data);
        process.ErrorDataReceived += (_, e) => Write(log, e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var address = new Uri("http://127.0.0.1:" + port + "/");
        // This first instance is for polling alone, since the SQLite file can be looked up only
        // once the server has made it. It shares process and log with the instance returned below,
        // so disposing it here would stop the server.
        var waiting = new ServerUnderLoad(address, null, scoped, process, log, folder, schema, options.Postgres);
        await waiting.WaitUntilAnsweringAsync();

        // The save root's layout is the server's business: its database file is found where it made it.
        var sqlite = scoped == null ? Directory.GetFiles(folder, "zor-server.db", SearchOption.AllDirectories).Single() : null;
        return new ServerUnderLoad(address, sqlite, scoped, process, log, folder, schema, options.Postgres);
    }

    /// <summary>
    /// Runs an operator command of the server on the run's database, as an operator would beside the running
    /// server: whether it succeeded, with what it said; null when the server was not started here (its database is
    /// not the run's to change).
    /// </summary>
    public async Task<(bool? Done, string Said)> CommandAsync(params string[] args)
    {
        if (_process == null || _folder == null)
        {
            return (null, string.Empty);
        }

        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "server", "ZorServer.dll"));
        foreach (var arg in args)
        {
            info.ArgumentList.Add(arg);
        }

        info.Environment["ZOR_SAVE_ROOT"] = _folder;
        if (Postgres != null)
        {
            info.Environment["ZOR_SERVER_POSTGRES"] = Postgres;
        }
        else
        {
            info.Environment.Remove("ZOR_SERVER_POSTGRES");
        }

        using var command = Process.Start(info) ?? throw new InvalidOperationException("The server command did not start.");
        // Reading errors starts before output is awaited, so the command cannot stall on a full
        // error pipe. The error text is appended after the output.
        var errors = command.StandardError.ReadToEndAsync();
        var said = await command.StandardOutput.ReadToEndAsync();
        await command.WaitForExitAsync();
        said += await errors;
        if (_log != null)
        {
            Write(_log, "command " + string.Join(' ', args) + ": " + said.Trim());
        }

        return (command.ExitCode == 0, "exit code " + command.ExitCode + ": " + said.Trim());
    }

    public void Sample() => _peakBytes = Math.Max(_peakBytes, SafePeak());

    private long SafePeak()
    {
        try
        {
            // Process caches its figures, and without Refresh each sample would repeat the first
            // one.
            _process!.Refresh();
            return Math.Max(_process.PeakWorkingSet64, _process.WorkingSet64);
        }
        catch (InvalidOperationException)
        {
            // An ended or disposed process cannot be read; 0 never beats an earlier sample in
            // Math.Max.
            return 0;
        }
    }

    private static void Write(StreamWriter log, string? line)
    {
        // Redirected output signals the end of its stream with a null line.
        if (line == null)
        {
            return;
        }

        lock (log)
        {
            log.WriteLine(line);
        }
    }

    private async Task WaitUntilAnsweringAsync()
    {
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(2) };
        // 300 attempts with pauses of 100 ms make 30 s of waiting, on top of the time the requests
        // themselves take.
        for (var attempt = 0; attempt < 300; attempt++)
        {
            // A server that died at start-up is reported at once with its exit code, not polled
            // until the attempts run out.
            if (_process!.HasExited)
            {
                throw new InvalidOperationException("The server ended with code " + _process.ExitCode + "; see " + LogFile);
            }

            // A refused connection, a request over the 2 s timeout and an error status all mean
            // "not ready yet" and lead to the next attempt.
            try
            {
                using var response = await http.GetAsync(new Uri(Address, "va22/api/"));
                if (response.IsSuccessStatusCode)
                {
                    return;
                }
            }
            catch (HttpRequestException)
            {
            }
            catch (TaskCanceledException)
            {
            }

            await Task.Delay(100);
        }

        throw new TimeoutException("The server did not answer within 30 s.");
    }

    private static int FreePort()
    {
        // Port 0 lets the system pick a free port, which is known only after Start. The listener
        // closes on return so that the server can bind the port.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    public async ValueTask DisposeAsync()
    {
        if (_process != null)
        {
            // The last reading has to come before the kill; PeakBytes then still answers after
            // disposal from the stored value.
            Sample();
            if (!_process.HasExited)
            {
                _process.Kill(entireProcessTree: true);
                // Waiting for the exit lets go of the server's files and connections before the
                // schema and folder are removed.
                await _process.WaitForExitAsync();
            }

            _process.Dispose();
        }

        if (_log != null)
        {
            lock (_log)
            {
                _log.Dispose();
            }
        }

        if (_schema != null)
        {
            await using var connection = new NpgsqlConnection(_adminConnection);
            await connection.OpenAsync();
            // CASCADE is needed because PostgreSQL refuses to drop a schema that still holds
            // tables.
            await using var drop = new NpgsqlCommand("DROP SCHEMA " + _schema + " CASCADE", connection);
            await drop.ExecuteNonQueryAsync();
        }

        if (_folder != null && Environment.GetEnvironmentVariable("ZOR_LOAD_KEEP") != "1")
        {
            // Pooled SQLite connections of this process can keep the database file open, which on
            // Windows makes the delete fail. ZOR_LOAD_KEEP set to 1 keeps the folder, though the
            // schema is dropped either way.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(_folder, recursive: true);
        }
    }
}
