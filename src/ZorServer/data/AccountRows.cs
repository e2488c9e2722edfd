using System.Data.Common;

namespace ZorServer.Data;

/// <summary>
/// Writes to many online accounts in one transaction take their rows in account_id order, as the database orders
/// the key, so two writers never hold each other's next row. A report takes its two rows the same way.
/// </summary>
internal static class AccountRows
{
    /// <summary>Rows a batch of a many-row update takes at a time.</summary>
    public const int BatchSize = 500;

    /// <summary>
    /// Takes the rows of the accounts for writing, in account_id order, inside the caller's transaction. SQLite
    /// writes one transaction at a time and has no row locks: there it is nothing.
    /// </summary>
    public static async Task LockAsync(DbConnection connection, DbTransaction transaction, params string[] accountIds)
    {
        if (!IsPostgres(connection))
        {
            return;
        }

        var names = accountIds.Select((_, i) => "@id" + i).ToArray();
        await using var command = ServerDatabase.Command(connection,
            "SELECT account_id FROM mp_users WHERE account_id IN (" + string.Join(", ", names) + ") ORDER BY account_id FOR UPDATE",
            [.. accountIds.Select((id, i) => (names[i], (object?)id))], transaction);
        await using var reader = await command.ExecuteReaderAsync();
        while (await reader.ReadAsync())
        {
        }
    }

    /// <summary>
    /// Sets every account row, <see cref="BatchSize"/> at a time in account_id order, inside the caller's
    /// transaction; <paramref name="set"/> is the SET clause, its values among <paramref name="args"/>.
    /// </summary>
    public static async Task UpdateAllAsync(DbConnection connection, DbTransaction transaction, string set, params (string Name, object? Value)[] args)
    {
        var forUpdate = IsPostgres(connection) ? " FOR UPDATE" : string.Empty;
        string? after = null;
        while (true)
        {
            var batch = new List<string>(BatchSize);
            await using (var take = ServerDatabase.Command(connection,
                "SELECT account_id FROM mp_users" + (after == null ? string.Empty : " WHERE account_id > @after") + " ORDER BY account_id LIMIT " + BatchSize + forUpdate,
                after == null ? [] : [("@after", after)], transaction))
            await using (var reader = await take.ExecuteReaderAsync())
            {
                while (await reader.ReadAsync())
                {
                    batch.Add(reader.GetString(0));
                }
            }

            if (batch.Count == 0)
            {
                return;
            }

            // The batch's rows are held now: the update of their range waits on no one, whatever order it writes in.
            (string, object?)[] range = [.. args, ("@first", batch[0]), ("@last", batch[^1])];
            await using (var update = ServerDatabase.Command(connection,
                "UPDATE mp_users SET " + set + " WHERE account_id >= @first AND account_id <= @last", range, transaction))
            {
                await update.ExecuteNonQueryAsync();
            }

            if (batch.Count < BatchSize)
            {
                return;
            }

            after = batch[^1];
        }
    }

    private static bool IsPostgres(DbConnection connection) => connection is Npgsql.NpgsqlConnection;
}
