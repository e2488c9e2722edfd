/*
 * Checks the retrying of InTransactionAsync and the week's end against databases started through
 * ServerHarness. Conflicts come from two sources: exceptions built by hand and thrown inside the
 * work, and a real deadlock between two Postgres transactions. In both, a counter captured by the
 * work survives a rollback while rows do not, so comparing the counter with title_data tells how
 * often the work ran and which run's writes remained. The week's end test seeds more members than
 * two batches hold, ends the week through TournamentStore, and reads the outcome back with plain
 * queries.
 */
using System.Data.Common;
using Microsoft.Data.Sqlite;
using Npgsql;
using ZorServer.Contest;
using ZorServer.Data;
using ZorServer.Tests.Fixtures;

namespace ZorServer.Tests;

/// <summary>
/// A transaction the database fails to break a conflict is run again, and nothing of the failed run is kept; the
/// many-row writes take their rows in a fixed order, in batches, so that they meet a report's rows without a deadlock.
/// </summary>
public sealed class TransactionRetryTests
{
    /// <summary>
    /// Keyed by text because attribute arguments must be constants, so InlineData can carry a name
    /// but not an exception. Each entry is a factory, which gives every throw a new exception
    /// object. The number or five-character code is the part that tells the failures apart: SQLite
    /// 5 and 6, and Postgres 40P01 and 40001, are conflicts; 19 and 23505 are constraint failures
    /// that would recur on a rerun.
    /// </summary>
    private static readonly Dictionary<string, Func<DbException>> Failures = new(StringComparer.Ordinal)
    {
        ["sqlite busy"] = () => new SqliteException("database is locked", 5),
        ["sqlite locked"] = () => new SqliteException("database table is locked", 6),
        ["sqlite constraint"] = () => new SqliteException("constraint failed", 19),
        ["postgres deadlock"] = () => new PostgresException("deadlock detected", "ERROR", "ERROR", "40P01"),
        ["postgres serialization"] = () => new PostgresException("could not serialize access", "ERROR", "ERROR", "40001"),
        ["postgres unique"] = () => new PostgresException("duplicate key value", "ERROR", "ERROR", "23505"),
    };

    [SkippableTheory]
    [InlineData(ServerHarness.Sqlite, "sqlite busy", true)]
    [InlineData(ServerHarness.Sqlite, "sqlite locked", true)]
    [InlineData(ServerHarness.Sqlite, "sqlite constraint", false)]
    [InlineData(ServerHarness.Postgres, "postgres deadlock", true)]
    [InlineData(ServerHarness.Postgres, "postgres serialization", true)]
    [InlineData(ServerHarness.Postgres, "postgres unique", false)]
    public async Task A_conflicts_victim_runs_again_from_nothing_and_any_other_failure_stands(string kind, string failure, bool retried)
    {
        await using var server = await ServerHarness.StartAsync(kind);
        var runs = 0;
        // The task is started here and awaited in one of the two branches below, so the same call
        // serves both the retried and the failing cases.
        var work = server.Database.InTransactionAsync(async (connection, transaction) =>
        {
            runs++;
            // The row stores the number of the run that wrote it, so the value read at the end
            // names the run whose write was kept.
            await using var write = ServerDatabase.Command(connection, "INSERT INTO title_data (name, value) VALUES ('forced', @v)", [("@v", runs.ToString(System.Globalization.CultureInfo.InvariantCulture))], transaction);
            await write.ExecuteNonQueryAsync();
            // The throw comes after the insert has executed, so the first run has a write to undo.
            // From the second run on the work succeeds.
            return runs == 1 ? throw Failures[failure]() : true;
        });

        if (retried)
        {
            Assert.True(await work);
        }
        else
        {
            await Assert.ThrowsAnyAsync<DbException>(() => work);
        }

        // A retried failure gives two runs and the value "2". Any other failure gives one run and
        // no row at all, which the scalar query reports as null: the insert went with its
        // transaction.
        Assert.Equal(retried ? 2 : 1, runs);
        Assert.Equal(retried ? "2" : null, await server.Database.ScalarAsync("SELECT value FROM title_data WHERE name = 'forced'"));
    }

    [SkippableFact]
    public async Task Two_transactions_taking_two_rows_in_opposite_orders_both_commit()
    {
        // Postgres alone is used because it locks single rows. SQLite admits one writer to the
        // whole database, so two transactions could not each hold a row there.
        await using var server = await ServerHarness.StartAsync(ServerHarness.Postgres);
        await server.Database.ExecuteAsync("INSERT INTO title_data (name, value) VALUES ('a', ''), ('b', '')");
        // One signal per side, completed once that side holds its first row. Asynchronous
        // continuations keep TrySetResult from running the other side's work inline on the
        // caller's stack.
        var holding = new[] { new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously), new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously) };
        var runs = 0;

        // Each takes its first row, waits (on its first run) until the other holds its own, then asks for the other's:
        // the database fails one of them, which runs again once the other has committed.
        Task<bool> Take(int side, string first, string second) => server.Database.InTransactionAsync(async (connection, transaction) =>
        {
            // Neither side can fail by deadlock before both have signalled, so counts 1 and 2
            // belong to the two first runs and the victim's rerun draws 3. The increment is
            // interlocked because both sides may run at once.
            var firstRun = Interlocked.Increment(ref runs) <= 2;
            await Append(connection, transaction, first, side);
            if (firstRun)
            {
                holding[side].TrySetResult();
                await holding[1 - side].Task;
            }

            await Append(connection, transaction, second, side);
            return true;
        });

        var results = await Task.WhenAll(Take(0, "a", "b"), Take(1, "b", "a"));

        Assert.All(results, Assert.True);
        // Two first runs plus one rerun of the victim make three. A count of 2 would mean that no
        // deadlock was provoked.
        Assert.Equal(3, runs);
        foreach (var row in new[] { "a", "b" })
        {
            // Either side may commit first, so a row can hold "01" or "10"; sorting its characters
            // makes both "01". Had the victim's first append been kept, a digit would appear
            // twice, as in "001".
            Assert.Equal("01", string.Concat(((string)(await server.Database.ScalarAsync("SELECT value FROM title_data WHERE name = @n", ("@n", row)))!).Order()));
        }
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task The_weeks_end_clears_every_member_across_batches_and_crowns_the_best(string kind)
    {
        await using var server = await ServerHarness.StartAsync(kind);
        // Two full batches and a partial one: a batch size of 100 would give 207 members. A loop
        // that stopped after its first batch, or dropped the remainder, would leave rows
        // uncleared.
        var members = (AccountRows.BatchSize * 2) + 7;
        await server.Database.ExecuteAsync(
            "WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < @m) " +
            "INSERT INTO accounts (id, custom_id_hash, gamer_tag, avatar_url, created_ms) SELECT 'm' || i, 'test:' || i, 'M' || i, NULL, 1 FROM n", ("@m", members));
        // Every member starts with one point and registered set, so a row the week's end missed
        // shows up in the first count below.
        await server.Database.ExecuteAsync(
            "INSERT INTO mp_users (account_id, name, has_team, energy, elo, league_index, division_index, contest_energy, contest_points, franchise_id, " +
            "wins, loses, games_played, contest_titles, saga_energy, registered, created_ms) " +
            "SELECT a.id, a.gamer_tag, 1, 5, 1000, 0, 0, 0, 1, 0, 0, 0, 0, 0, 5, 1, 1 FROM accounts a WHERE a.id LIKE 'm%'");
        // Lifts the last member to 50 points against 1 for the others, so the best is unambiguous.
        await server.Database.ExecuteAsync("UPDATE mp_users SET contest_points = 50 WHERE account_id = @a", ("@a", "m" + members));

        await new TournamentStore(server.Database, server.Clock).EndWeekNowAsync();

        Assert.Equal(0, ServerDatabase.ToLong(await server.Database.ScalarAsync("SELECT COUNT(*) FROM mp_users WHERE contest_points <> 0 OR registered <> 0")));
        // The scalar yields a single value, so this shows that the best member has both the crown
        // and the title but not that nobody else does. The count after it, with OR, rules out a
        // second member holding either.
        Assert.Equal("m" + members, await server.Database.ScalarAsync("SELECT account_id FROM mp_users WHERE is_king = 1 AND contest_titles = 1"));
        Assert.Equal(1, ServerDatabase.ToLong(await server.Database.ScalarAsync("SELECT COUNT(*) FROM mp_users WHERE is_king = 1 OR contest_titles <> 0")));
    }

    /// <summary>
    /// Adds the side's digit to the row instead of replacing its value, so each committed run
    /// leaves one trace. The update also takes the row's lock, which is held until the transaction
    /// ends; that is what lets the two sides block each other.
    /// </summary>
    private static async Task Append(DbConnection connection, DbTransaction transaction, string row, int side)
    {
        await using var command = ServerDatabase.Command(connection, "UPDATE title_data SET value = value || @s WHERE name = @n",
            [("@s", side.ToString(System.Globalization.CultureInfo.InvariantCulture)), ("@n", row)], transaction);
        await command.ExecuteNonQueryAsync();
    }
}
