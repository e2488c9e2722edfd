/*
 * Runs single SQL statements for the load run, each on a connection of its own that is closed
 * afterwards, so no transaction spans two calls. Both public methods open through OpenAsync and
 * build their statement with Command, which uses only the common database types so that it serves
 * SQLite and PostgreSQL alike.
 */
using System.Data.Common;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace ZorServer.Load;

/// <summary>The run's own way into the server's database: the checks after the run, and the one crafted late report.</summary>
internal sealed class LoadDatabase(string? sqliteFile, string? postgres)
{
    private async Task<DbConnection> OpenAsync()
    {
        // A PostgreSQL connection string wins over the SQLite file. Without pooling, closing the
        // SQLite connection lets go of the file.
        DbConnection connection = postgres != null
            ? new NpgsqlConnection(postgres)
            : new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = sqliteFile, Pooling = false }.ToString());
        await connection.OpenAsync();
        if (connection is SqliteConnection)
        {
            await using var pragma = connection.CreateCommand();
            // Waits up to 5 seconds for another connection's lock before failing; the setting
            // belongs to the connection, so each new one needs it.
            pragma.CommandText = "PRAGMA busy_timeout = 5000";
            await pragma.ExecuteNonQueryAsync();
        }

        return connection;
    }

    public async Task<long> LongAsync(string sql, params (string Name, object Value)[] args)
    {
        await using var connection = await OpenAsync();
        await using var command = Command(connection, sql, args);
        var value = await command.ExecuteScalarAsync();
        // No row and an SQL NULL, such as a SUM over nothing, both count as 0.
        return value is null or DBNull ? 0 : Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture);
    }

    public async Task<int> ExecuteAsync(string sql, params (string Name, object Value)[] args)
    {
        await using var connection = await OpenAsync();
        await using var command = Command(connection, sql, args);
        return await command.ExecuteNonQueryAsync();
    }

    private static DbCommand Command(DbConnection connection, string sql, (string Name, object Value)[] args)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in args)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = name;
            parameter.Value = value;
            command.Parameters.Add(parameter);
        }

        return command;
    }
}
