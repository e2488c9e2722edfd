using System.Data.Common;
using Microsoft.Data.Sqlite;
using Npgsql;
using ZorServer.Data;
using ZorServer.Local;

namespace ZorServer;

/// <summary>What keeps the server from starting, as its exit code and the one line it writes for the operator or the game.</summary>
internal sealed record StartFailure(int ExitCode, string Reason)
{
    // PostgreSQL's "read-only SQL transaction" and SQLite's "attempt to write a read-only database".
    private const string PostgresReadOnly = "25006";
    private const int SqliteReadOnly = 8;

    /// <summary>The failure a start ended with, or null for one the server does not know (left to crash loudly).</summary>
    public static StartFailure? Of(Exception error, ServerDatabase? database)
    {
        ArgumentNullException.ThrowIfNull(error);
        var place = database?.Place ?? "the database";
        return error switch
        {
            ServerFolderUnusableException => new(ServerProgram.FolderUnusableExitCode, OneLine(error.Message)),
            PostgresException { SqlState: PostgresReadOnly } or SqliteException { SqliteErrorCode: SqliteReadOnly } =>
                new(ServerProgram.DatabaseReadOnlyExitCode, "The server cannot write to " + place + ": it is read-only (" + OneLine(error.Message) + ")."),
            DbException when database != null =>
                new(ServerProgram.DatabaseUnavailableExitCode, "The server cannot use " + place + ": it cannot be reached or opened (" + OneLine(error.Message) + ")."),
            _ => null,
        };
    }

    private static string OneLine(string text) => string.Join(' ', text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
}
