using System.Data.Common;
using Microsoft.Data.Sqlite;
using Npgsql;
using ZorEngine20;
using ZorEngine20.Online;
using ZorServer.Local;

namespace ZorServer.Data;

/// <summary>
/// The server's database: SQLite under the save root by default, PostgreSQL when the environment names a
/// connection. Every statement goes through here with its values as parameters; no value is ever put into SQL text.
/// </summary>
public sealed class ServerDatabase
{
    /// <summary>The environment variable holding a PostgreSQL connection string for a shared deployment.</summary>
    public const string PostgresVariable = "ZOR_SERVER_POSTGRES";

    public const string SqliteFileName = "zor-server.db";

    // Any fixed number: the advisory lock that orders the servers' migrations on a shared database.
    private const long MigrationLockKey = 0x5A4F52_0051;

    /// <summary>How many times a transaction is run when the database chose it as a conflict's victim.</summary>
    public const int TransactionAttempts = 6;

    // The conflicts a database ends a transaction with that a second run may pass: PostgreSQL's deadlock and
    // serialization failure, SQLite's busy and locked database.
    private static readonly HashSet<string> RetriedStates = new(StringComparer.Ordinal) { "40P01", "40001" };
    private static readonly HashSet<int> RetriedSqliteCodes = [5, 6];

    // SQLite writes one transaction at a time: this server's writers queue here rather than in SQLite's busy
    // handler, which sleeps in steps of up to 100 ms and so leaves the file idle while writers wait their turn.
    private readonly SemaphoreSlim _sqliteWriter = new(1, 1);

    public ServerDatabase(DatabaseKind kind, string connectionString)
    {
        Kind = kind;
        ConnectionString = connectionString;
    }

    public DatabaseKind Kind { get; }

    internal string ConnectionString { get; }

    /// <summary>PostgreSQL when <see cref="PostgresVariable"/> is set, else the SQLite file in the save root's server folder.</summary>
    /// <exception cref="ServerFolderUnusableException">The server folder the SQLite file goes in cannot be made.</exception>
    public static ServerDatabase FromEnvironment(string? saveRoot = null)
    {
        var postgres = Environment.GetEnvironmentVariable(PostgresVariable);
        if (!string.IsNullOrWhiteSpace(postgres))
        {
            return new ServerDatabase(DatabaseKind.Postgres, postgres);
        }

        var folder = LocalServerFiles.FolderOf(SaveManager.ResolveRoot(saveRoot));
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw new ServerFolderUnusableException(folder, e);
        }

        return Sqlite(Path.Combine(folder, SqliteFileName));
    }

    /// <summary>Where the database is, for an operator's message: never the connection string, which may hold a password.</summary>
    public string Place => Kind == DatabaseKind.Postgres
        ? "the PostgreSQL database " + PostgresVariable + " names"
        : "the SQLite file " + new SqliteConnectionStringBuilder(ConnectionString).DataSource;

    public static ServerDatabase Sqlite(string path) =>
        new(DatabaseKind.Sqlite, new SqliteConnectionStringBuilder { DataSource = path, Pooling = true }.ToString());

    public async Task<DbConnection> OpenAsync(CancellationToken cancel = default)
    {
        DbConnection connection = Kind == DatabaseKind.Postgres
            ? new NpgsqlConnection(ConnectionString)
            : new SqliteConnection(ConnectionString);
        try
        {
            await connection.OpenAsync(cancel);
            if (Kind == DatabaseKind.Sqlite)
            {
                // Requests run side by side; a writer waits for another instead of failing at once.
                await using var pragma = connection.CreateCommand();
                pragma.CommandText = "PRAGMA busy_timeout = 5000; PRAGMA foreign_keys = ON; PRAGMA synchronous = NORMAL;";
                await pragma.ExecuteNonQueryAsync(cancel);
            }

            return connection;
        }
        catch
        {
            await connection.DisposeAsync();
            throw;
        }
    }

    public Task<int> ExecuteAsync(string sql, params (string Name, object? Value)[] args) => AsWriterAsync(async () =>
    {
        await using var connection = await OpenAsync();
        await using var command = Command(connection, sql, args);
        return await command.ExecuteNonQueryAsync();
    });

    /// <summary>The first column of the first row, or null when there is no row or it holds null.</summary>
    public async Task<object?> ScalarAsync(string sql, params (string Name, object? Value)[] args)
    {
        await using var connection = await OpenAsync();
        await using var command = Command(connection, sql, args);
        var value = await command.ExecuteScalarAsync();
        return value is DBNull ? null : value;
    }

    public async Task<List<T>> QueryAsync<T>(string sql, Func<DbDataReader, T> read, params (string Name, object? Value)[] args)
    {
        await using var connection = await OpenAsync();
        await using var command = Command(connection, sql, args);
        await using var reader = await command.ExecuteReaderAsync();
        var rows = new List<T>();
        while (await reader.ReadAsync())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    /// <summary>
    /// Runs the statements in one transaction; the function returns whether to commit. A transaction the database
    /// ended as a conflict's victim (a deadlock, a busy file) is run again from the start, up to
    /// <see cref="TransactionAttempts"/> times in all: nothing of the lost run was kept, so the work may run twice.
    /// </summary>
    public async Task<bool> InTransactionAsync(Func<DbConnection, DbTransaction, Task<bool>> work)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return await RunTransactionAsync(work);
            }
            catch (DbException conflict) when (attempt < TransactionAttempts && IsRetried(conflict))
            {
                // A short pause of random length, so that the two sides of a deadlock do not meet again at once.
                await Task.Delay(System.Security.Cryptography.RandomNumberGenerator.GetInt32(1, 5 << attempt));
            }
        }
    }

    /// <summary>Whether the database ended the statement's transaction to break a conflict, which a second run may pass.</summary>
    public static bool IsRetried(DbException failure) => failure switch
    {
        PostgresException postgres => RetriedStates.Contains(postgres.SqlState),
        SqliteException sqlite => RetriedSqliteCodes.Contains(sqlite.SqliteErrorCode),
        _ => false,
    };

    private Task<bool> RunTransactionAsync(Func<DbConnection, DbTransaction, Task<bool>> work) => AsWriterAsync(async () =>
    {
        await using var connection = await OpenAsync();
        await using var transaction = await connection.BeginTransactionAsync();
        var commit = await work(connection, transaction);
        if (commit)
        {
            await transaction.CommitAsync();
        }
        else
        {
            await transaction.RollbackAsync();
        }

        return commit;
    });

    // A write's turn: on SQLite one at a time of this server's, on PostgreSQL at once (its rows are locked apart).
    private async Task<T> AsWriterAsync<T>(Func<Task<T>> write)
    {
        if (Kind != DatabaseKind.Sqlite)
        {
            return await write();
        }

        await _sqliteWriter.WaitAsync();
        try
        {
            return await write();
        }
        finally
        {
            _sqliteWriter.Release();
        }
    }

    internal static DbCommand Command(DbConnection connection, string sql, (string Name, object? Value)[] args, DbTransaction? transaction = null)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Transaction = transaction;
        foreach (var (name, value) in args)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = name;
            parameter.Value = value ?? DBNull.Value;
            command.Parameters.Add(parameter);
        }

        return command;
    }

    public static long ToLong(object? value) => value is null or DBNull ? 0 : Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Brings the schema to the newest migration; each one runs once, in its own transaction.</summary>
    public Task MigrateAsync(TimeProvider clock) => MigrateAsync(clock, int.MaxValue);

    /// <summary>Brings the schema to the given migration and no further: a database of an earlier schema, as a test builds one.</summary>
    internal async Task MigrateAsync(TimeProvider clock, int lastVersion)
    {
        if (Kind == DatabaseKind.Sqlite)
        {
            // Readers and the one writer no longer block each other; the mode stays with the file.
            await ExecuteAsync("PRAGMA journal_mode = WAL");
        }

        // A current schema is only read: a read-only database (a replica, say) then starts as far as its first write.
        if (await IsCurrentAsync())
        {
            return;
        }

        await ExecuteAsync("CREATE TABLE IF NOT EXISTS schema_migrations (version INTEGER PRIMARY KEY, applied_ms BIGINT NOT NULL)");
        var applied = (await QueryAsync("SELECT version FROM schema_migrations", r => ToLong(r.GetValue(0)))).ToHashSet();
        foreach (var (version, statements) in Migrations.All.Where(m => m.Version <= lastVersion))
        {
            if (applied.Contains(version))
            {
                continue;
            }

            await InTransactionAsync(async (connection, transaction) =>
            {
                // Servers sharing one PostgreSQL database take turns; the one that waited finds the step done.
                if (Kind == DatabaseKind.Postgres)
                {
                    await using var turn = Command(connection, "SELECT pg_advisory_xact_lock(@key)", [("@key", MigrationLockKey)], transaction);
                    await turn.ExecuteNonQueryAsync();
                }

                await using var done = Command(connection, "SELECT COUNT(*) FROM schema_migrations WHERE version = @v", [("@v", version)], transaction);
                if (ToLong(await done.ExecuteScalarAsync()) > 0)
                {
                    return false;
                }

                foreach (var statement in statements)
                {
                    await using var command = Command(connection, statement, [], transaction);
                    await command.ExecuteNonQueryAsync();
                }

                await using var record = Command(connection, "INSERT INTO schema_migrations (version, applied_ms) VALUES (@v, @t)",
                    [("@v", version), ("@t", clock.GetUtcNow().ToUnixTimeMilliseconds())], transaction);
                await record.ExecuteNonQueryAsync();
                return true;
            });
        }
    }

    private async Task<bool> IsCurrentAsync()
    {
        var table = Kind == DatabaseKind.Postgres
            ? "SELECT COUNT(*) FROM pg_catalog.pg_tables WHERE tablename = 'schema_migrations' AND schemaname = current_schema()"
            : "SELECT COUNT(*) FROM sqlite_master WHERE type = 'table' AND name = 'schema_migrations'";
        if (ToLong(await ScalarAsync(table)) == 0)
        {
            return false;
        }

        var applied = (await QueryAsync("SELECT version FROM schema_migrations", r => ToLong(r.GetValue(0)))).ToHashSet();
        return Migrations.All.All(m => applied.Contains(m.Version));
    }
}
