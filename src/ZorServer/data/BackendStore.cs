/*
 * Reads and writes the game backend's records with hand-written SQL through the shared
 * ServerDatabase, stamping times from the injected clock. The class keeps no state of its own
 * between calls, so rules against races live in the SQL: conditional updates whose changed-row
 * count tells success, and upserts on the tables' primary keys. Posting league statistics is the
 * one operation here that spans several statements in a transaction, and the leaderboard later
 * ranks what it stored. File uploads go through begin, put and finalize in that order, and readers
 * see the content of the last finalized upload.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Online.Backend;

namespace ZorServer.Data;

/// <summary>The game backend's per-player and title-wide records; every write names the account it belongs to.</summary>
public sealed class BackendStore(ServerDatabase database, TimeProvider clock)
{
    private long Now => clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>
    /// The read_only flag is part of the table's key, so one name can hold two separate values, one
    /// per flag. Within one flag names are unique, which is why ToDictionary meets no duplicate
    /// key.
    /// </summary>
    public async Task<Dictionary<string, string>> UserDataAsync(string accountId, bool readOnly) =>
        (await database.QueryAsync("SELECT name, value FROM user_data WHERE account_id = @a AND read_only = @r",
            r => (r.GetString(0), r.GetString(1)), ("@a", accountId), ("@r", readOnly ? 1 : 0)))
        .ToDictionary(p => p.Item1, p => p.Item2, StringComparer.Ordinal);

    /// <summary>
    /// Upserts pair by pair: names missing from the data keep their stored values, and an empty
    /// dictionary writes nothing.
    /// </summary>
    public async Task SetUserDataAsync(string accountId, bool readOnly, IReadOnlyDictionary<string, string> data)
    {
        foreach (var (name, value) in data)
        {
            await database.ExecuteAsync(
                "INSERT INTO user_data (account_id, read_only, name, value) VALUES (@a, @r, @n, @v) " +
                "ON CONFLICT (account_id, read_only, name) DO UPDATE SET value = excluded.value",
                ("@a", accountId), ("@r", readOnly ? 1 : 0), ("@n", name), ("@v", value));
        }
    }

    /// <summary>
    /// A null url clears the avatar. The result is the number of changed rows, 0 when the account
    /// does not exist.
    /// </summary>
    public Task<int> SetAvatarAsync(string accountId, string? url) =>
        database.ExecuteAsync("UPDATE accounts SET avatar_url = @u WHERE id = @a", ("@u", url), ("@a", accountId));

    public async Task<Dictionary<string, string>> TitleDataAsync() =>
        (await database.QueryAsync("SELECT name, value FROM title_data", r => (r.GetString(0), r.GetString(1))))
        .ToDictionary(p => p.Item1, p => p.Item2, StringComparer.Ordinal);

    /// <summary>
    /// This also replaces a stock kept under the name. A TakeStockAsync running meanwhile then
    /// finds its old text gone and reads again, unless the new text equals the old.
    /// </summary>
    public Task<int> SetTitleDataAsync(string name, string value) =>
        database.ExecuteAsync("INSERT INTO title_data (name, value) VALUES (@n, @v) ON CONFLICT (name) DO UPDATE SET value = excluded.value",
            ("@n", name), ("@v", value));

    /// <summary>
    /// Takes one unit of a stock kept as a title-data number, by compare-and-set so that buyers racing for the last
    /// unit get one each at most; false when the stock is 0, absent or not a number.
    /// </summary>
    public async Task<bool> TakeStockAsync(string name)
    {
        // Each turn reads the stock afresh, since a lost race means that the text read before is
        // out of date. The bound keeps a call from spinning without end under heavy contention.
        for (var attempt = 0; attempt < 32; attempt++)
        {
            // The raw text is kept beside the parsed number because the update compares the stored
            // text: a value such as "05" parses as 5 and must still match itself as "05".
            if (await database.ScalarAsync("SELECT value FROM title_data WHERE name = @n", ("@n", name)) is not string text
                || !long.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var stock) || stock <= 0)
            {
                return false;
            }

            // Two buyers both read "1": the first update writes "0" and changes one row; the
            // second no longer finds "1", changes none, reads "0" on its next turn and returns
            // false.
            if (await database.ExecuteAsync("UPDATE title_data SET value = @v WHERE name = @n AND value = @old",
                ("@v", (stock - 1).ToString(System.Globalization.CultureInfo.InvariantCulture)), ("@n", name), ("@old", text)) == 1)
            {
                return true;
            }
        }

        // Reached after 32 lost races in a row, when units may still be left.
        return false;
    }

    public Task<List<BackendCatalogueItem>> CatalogueAsync() =>
        database.QueryAsync("SELECT item_id, item_class, display_name, custom_data FROM catalogue ORDER BY item_id",
            r => new BackendCatalogueItem { ItemId = r.GetString(0), ItemClass = r.GetString(1), DisplayName = r.GetString(2), CustomData = r.IsDBNull(3) ? null : r.GetString(3) });

    /// <summary>
    /// Replaces the whole entry of an existing item id. Items already granted keep the class copied
    /// into their inventory row by GrantItemAsync.
    /// </summary>
    public Task<int> SetCatalogueItemAsync(BackendCatalogueItem item) =>
        database.ExecuteAsync(
            "INSERT INTO catalogue (item_id, item_class, display_name, custom_data) VALUES (@i, @c, @n, @d) " +
            "ON CONFLICT (item_id) DO UPDATE SET item_class = excluded.item_class, display_name = excluded.display_name, custom_data = excluded.custom_data",
            ("@i", item.ItemId), ("@c", item.ItemClass), ("@n", item.DisplayName), ("@d", item.CustomData));

    /// <summary>
    /// Items used up stay in the table with 0 uses and are left out here; the rest come oldest
    /// grant first, with the instance id settling equal times.
    /// </summary>
    public async Task<BackendInventory> InventoryAsync(string accountId)
    {
        var items = await database.QueryAsync(
            "SELECT instance_id, item_id, item_class, remaining_uses FROM inventory WHERE account_id = @a AND remaining_uses > 0 ORDER BY granted_ms, instance_id",
            r => new BackendItemInstance { ItemInstanceId = r.GetString(0), ItemId = r.GetString(1), ItemClass = r.GetString(2), RemainingUses = (int)ServerDatabase.ToLong(r.GetValue(3)) },
            ("@a", accountId));
        // Amounts are stored as 64-bit but reported as int, so a balance of 3,000,000,000 shows as
        // 2,147,483,647 instead of wrapping to a negative number. The stored amount is untouched.
        var currencies = await database.QueryAsync("SELECT code, amount FROM currencies WHERE account_id = @a",
            r => (r.GetString(0), (int)Math.Clamp(ServerDatabase.ToLong(r.GetValue(1)), int.MinValue, int.MaxValue)), ("@a", accountId));
        return new BackendInventory { Inventory = items, VirtualCurrency = currencies.ToDictionary(c => c.Item1, c => c.Item2, StringComparer.Ordinal) };
    }

    /// <summary>Consumes uses of an item the account holds; null when it holds no such item with that many uses.</summary>
    public async Task<BackendItemInstance?> ConsumeAsync(string accountId, string instanceId, int count)
    {
        // Test and subtraction are one statement, so two calls cannot spend the same uses. With 3
        // uses left and two calls for 2, the first leaves 1 and the second changes no row and gets
        // null.
        var changed = await database.ExecuteAsync(
            "UPDATE inventory SET remaining_uses = remaining_uses - @n WHERE instance_id = @i AND account_id = @a AND remaining_uses >= @n",
            ("@n", count), ("@i", instanceId), ("@a", accountId));
        if (changed != 1)
        {
            return null;
        }

        // The row outlives its last use, so it is found here even at 0. This is a separate read:
        // the remaining uses may already reflect another call's consumption.
        var rows = await database.QueryAsync("SELECT instance_id, item_id, item_class, remaining_uses FROM inventory WHERE instance_id = @i AND account_id = @a",
            r => new BackendItemInstance { ItemInstanceId = r.GetString(0), ItemId = r.GetString(1), ItemClass = r.GetString(2), RemainingUses = (int)ServerDatabase.ToLong(r.GetValue(3)) },
            ("@i", instanceId), ("@a", accountId));
        return rows.FirstOrDefault();
    }

    public async Task<bool> GrantItemAsync(string accountId, string itemId, int uses)
    {
        // The class is taken from the catalogue, not from the caller, so an item that is not in
        // the catalogue cannot be granted.
        var itemClass = await database.ScalarAsync("SELECT item_class FROM catalogue WHERE item_id = @i", ("@i", itemId)) as string;
        if (itemClass == null)
        {
            return false;
        }

        // Each grant is a new instance with its own id and uses: granting an item twice gives two
        // entries and does not add to the first.
        await database.ExecuteAsync(
            "INSERT INTO inventory (instance_id, account_id, item_id, item_class, remaining_uses, granted_ms) VALUES (@id, @a, @i, @c, @u, @t)",
            ("@id", RandomExtension.GenerateId()), ("@a", accountId), ("@i", itemId), ("@c", itemClass), ("@u", uses), ("@t", Now));
        return true;
    }

    /// <summary>
    /// The amount is a change, not a new balance: 50 added to a held 200 gives 250, and a negative
    /// amount lowers it. The first change of a currency creates its row. The addition happens in
    /// the database, so concurrent changes are not lost.
    /// </summary>
    public Task<int> AddCurrencyAsync(string accountId, string code, long amount) =>
        database.ExecuteAsync(
            "INSERT INTO currencies (account_id, code, amount) VALUES (@a, @c, @n) ON CONFLICT (account_id, code) DO UPDATE SET amount = currencies.amount + excluded.amount",
            ("@a", accountId), ("@c", code), ("@n", amount));

    /// <summary>
    /// League games an account may post in a week (Monday to Monday, UTC): more than a person plays, a game every
    /// quarter hour day and night, so that no honest player meets it while a script's flood of posts stops there.
    /// </summary>
    public const int MaxGamesPerWeek = 7 * 24 * 4;

    /// <summary>The longest game id a post may carry.</summary>
    public const int MaxGameIdLength = 64;

    // A post without a game id (an older client's) is a game of its own: it can be told from no other.
    private const string UnnamedGame = "unnamed:";

    /// <summary>
    /// Counts one league game of the account: each statistic keeps the better of its held and its posted value, the
    /// posted one capped first at what one game can score. A game id the account posted before changes nothing, and
    /// neither does a game beyond the week's <see cref="MaxGamesPerWeek"/>.
    /// </summary>
    public async Task<LeaguePostOutcome> PostStatisticsAsync(string accountId, IEnumerable<BackendStatistic> statistics, string? gameId = null)
    {
        // The sequence is read once, before the transaction begins, so a lazy source does no work
        // while the account's row is locked.
        var posted = statistics.ToList();
        var at = clock.GetUtcNow();
        var now = at.ToUnixTimeMilliseconds();
        // The week's start and the post's own time come from the same clock reading, so a post at
        // the turn of the week is stamped and counted in the same week.
        var weekStart = Boards.WeeklyRewards.WeekStart(at).ToUnixTimeMilliseconds();
        var outcome = LeaguePostOutcome.Counted;
        await database.InTransactionAsync(async (connection, transaction) =>
        {
            // One account's posts take turns: two at once must not both pass the week's count.
            if (connection is Npgsql.NpgsqlConnection)
            {
                // The account's row serves as the lock. This mode blocks another post of the same
                // account, yet lets other tables insert rows that refer to the account. SQLite
                // needs no such step, as it runs one writer at a time.
                await ScalarAsync(connection, transaction, "SELECT id FROM accounts WHERE id = @a FOR NO KEY UPDATE", ("@a", accountId));
            }

            // Tested before the week's count, so that a resend in a full week is still answered as
            // Repeated. A post without a game id skips this test.
            if (gameId != null && await ScalarAsync(connection, transaction,
                "SELECT 1 FROM league_posts WHERE account_id = @a AND game_id = @g", ("@a", accountId), ("@g", gameId)) != null)
            {
                outcome = LeaguePostOutcome.Repeated;
                return false;
            }

            // The count excludes the game being posted: with 671 held it becomes the 672nd and
            // counts, with 672 held it is refused. Both refusals leave before anything is written.
            if (ServerDatabase.ToLong(await ScalarAsync(connection, transaction,
                "SELECT COUNT(*) FROM league_posts WHERE account_id = @a AND posted_ms >= @w", ("@a", accountId), ("@w", weekStart))) >= MaxGamesPerWeek)
            {
                outcome = LeaguePostOutcome.WeekFull;
                return false;
            }

            // The prefix joins only the generated id, as + binds tighter than ??; a given game id
            // is stored as it came. This row is what later repeat tests and week counts look at.
            await ScalarAsync(connection, transaction, "INSERT INTO league_posts (account_id, game_id, posted_ms) VALUES (@a, @g, @t)",
                ("@a", accountId), ("@g", gameId ?? UnnamedGame + RandomExtension.GenerateId()), ("@t", now));
            foreach (var statistic in posted)
            {
                // The cap lookup has no fallback, so the name must be non-null and present in
                // StatisticCaps.
                var value = Math.Min(statistic.Value, BackendPaths.StatisticCaps[statistic.StatisticName!]);
                // A row changes only for a strictly higher value. Equalling a held 40 with another
                // 40 keeps the old updated_ms, which LeaderboardAroundAsync uses to rank whoever
                // reached a value first ahead.
                await ScalarAsync(connection, transaction,
                    "INSERT INTO statistics (account_id, name, value, updated_ms) VALUES (@a, @n, @v, @t) " +
                    "ON CONFLICT (account_id, name) DO UPDATE SET value = excluded.value, updated_ms = excluded.updated_ms WHERE excluded.value > statistics.value",
                    ("@a", accountId), ("@n", statistic.StatisticName), ("@v", value), ("@t", now));
            }

            outcome = LeaguePostOutcome.Counted;
            return true;
        });
        return outcome;
    }

    /// <summary>
    /// Runs on the caller's connection and transaction, which the database's own ScalarAsync is not
    /// given. It also serves for inserts, whose result is ignored, and turns a database NULL into
    /// null, so a null test covers both a missing row and an empty column.
    /// </summary>
    private static async Task<object?> ScalarAsync(System.Data.Common.DbConnection connection, System.Data.Common.DbTransaction transaction, string sql, params (string Name, object? Value)[] args)
    {
        await using var command = ServerDatabase.Command(connection, sql, args, transaction);
        var value = await command.ExecuteScalarAsync();
        return value is DBNull ? null : value;
    }

    /// <summary>
    /// Null means that the account has no value under this name, which differs from a stored 0.
    /// </summary>
    public async Task<int?> StatisticAsync(string accountId, string name)
    {
        var value = await database.ScalarAsync("SELECT value FROM statistics WHERE account_id = @a AND name = @n", ("@a", accountId), ("@n", name));
        return value == null ? null : (int)ServerDatabase.ToLong(value);
    }

    /// <summary>The rows around the account: best first, ties by who reached the value first; the account's row near the middle.</summary>
    public async Task<List<BackendLeaderboardEntry>> LeaderboardAroundAsync(string accountId, string name, int maxRows)
    {
        // Reads the statistic's whole board, since positions depend on every row. The account id
        // as last key makes the order the same on each call even when value and time are equal.
        var all = await database.QueryAsync(
            "SELECT s.account_id, a.gamer_tag, a.avatar_url, s.value FROM statistics s JOIN accounts a ON a.id = s.account_id WHERE s.name = @n " +
            "ORDER BY s.value DESC, s.updated_ms, s.account_id",
            r => new BackendLeaderboardEntry { PlayerId = r.GetString(0), DisplayName = r.GetString(1), AvatarUrl = r.IsDBNull(2) ? null : r.GetString(2), StatValue = (int)ServerDatabase.ToLong(r.GetValue(3)) },
            ("@n", name));
        // Positions count from 0 over the whole board and are set before the cut, so the returned
        // rows keep their true rank.
        for (var i = 0; i < all.Count; i++)
        {
            all[i].Position = i;
        }

        var own = all.FindIndex(e => e.PlayerId == accountId);
        // With 100 rows and maxRows 10, position 50 gives rows 45 to 54, position 2 starts at 0,
        // and position 98 starts at 90 so the window stays full. An account without a row gets the
        // top. The inner Max keeps the upper bound from going below 0 on a short board, where
        // Clamp would throw.
        var start = own < 0 ? 0 : Math.Clamp(own - (maxRows / 2), 0, Math.Max(0, all.Count - maxRows));
        return all.Skip(start).Take(maxRows).ToList();
    }

    public async Task<bool> AddFriendAsync(string accountId, string friendId)
    {
        if (friendId == accountId)
        {
            return false;
        }

        // Friendship is stored in one direction only. Adding a friend again keeps the first
        // added_ms, and so the place in FriendsAsync, and still returns true.
        await database.ExecuteAsync("INSERT INTO friends (account_id, friend_id, added_ms) VALUES (@a, @f, @t) ON CONFLICT DO NOTHING",
            ("@a", accountId), ("@f", friendId), ("@t", Now));
        return true;
    }

    /// <summary>
    /// Removes only this account's side; a row in which the other account lists this one stays.
    /// </summary>
    public async Task<bool> RemoveFriendAsync(string accountId, string friendId) =>
        await database.ExecuteAsync("DELETE FROM friends WHERE account_id = @a AND friend_id = @f", ("@a", accountId), ("@f", friendId)) == 1;

    public Task<List<BackendFriend>> FriendsAsync(string accountId) =>
        database.QueryAsync(
            "SELECT f.friend_id, a.gamer_tag FROM friends f JOIN accounts a ON a.id = f.friend_id WHERE f.account_id = @a ORDER BY f.added_ms, f.friend_id",
            r => new BackendFriend { FriendPlayerId = r.GetString(0), TitleDisplayName = r.GetString(1), Username = r.GetString(1) }, ("@a", accountId));

    /// <summary>
    /// An account holds one token, so registering another device replaces the earlier one.
    /// </summary>
    public Task<int> SetPushTokenAsync(string accountId, string token) =>
        database.ExecuteAsync(
            "INSERT INTO push_tokens (account_id, token, updated_ms) VALUES (@a, @k, @t) ON CONFLICT (account_id) DO UPDATE SET token = excluded.token, updated_ms = excluded.updated_ms",
            ("@a", accountId), ("@k", token), ("@t", Now));

    public Task<int> AddEventAsync(string accountId, string name, string? body) =>
        database.ExecuteAsync("INSERT INTO player_events (id, account_id, name, body, at_ms) VALUES (@id, @a, @n, @b, @t)",
            ("@id", RandomExtension.GenerateId()), ("@a", accountId), ("@n", name), ("@b", body), ("@t", Now));

    public async Task<long> EventCountAsync(string accountId) =>
        ServerDatabase.ToLong(await database.ScalarAsync("SELECT COUNT(*) FROM player_events WHERE account_id = @a", ("@a", accountId)));

    /// <summary>
    /// First step of an upload. Beginning again drops text that was put but not finalized, while
    /// the content of the last finished upload stays readable.
    /// </summary>
    public Task<int> BeginUploadAsync(string accountId, string name) =>
        database.ExecuteAsync(
            "INSERT INTO entity_files (account_id, name, content, pending, uploading, updated_ms) VALUES (@a, @n, NULL, NULL, 1, @t) " +
            "ON CONFLICT (account_id, name) DO UPDATE SET pending = NULL, uploading = 1, updated_ms = excluded.updated_ms",
            ("@a", accountId), ("@n", name), ("@t", Now));

    /// <summary>
    /// False when no upload is open. A second put before finalizing replaces the first.
    /// </summary>
    public async Task<bool> PutUploadAsync(string accountId, string name, string content) =>
        await database.ExecuteAsync("UPDATE entity_files SET pending = @c, updated_ms = @t WHERE account_id = @a AND name = @n AND uploading = 1",
            ("@c", content), ("@t", Now), ("@a", accountId), ("@n", name)) == 1;

    /// <summary>
    /// Publishes the pending text in one statement: the assignments read the row's old values, so
    /// content receives the text although pending is cleared beside it. False when nothing was put
    /// or the upload is already closed, so a second finalize changes nothing.
    /// </summary>
    public async Task<bool> FinalizeUploadAsync(string accountId, string name) =>
        await database.ExecuteAsync(
            "UPDATE entity_files SET content = pending, pending = NULL, uploading = 0, updated_ms = @t WHERE account_id = @a AND name = @n AND uploading = 1 AND pending IS NOT NULL",
            ("@t", Now), ("@a", accountId), ("@n", name)) == 1;

    /// <summary>
    /// Null when the file is unknown or its first upload was not finalized; during a later upload
    /// it still gives the previous content.
    /// </summary>
    public async Task<string?> FileAsync(string accountId, string name) =>
        await database.ScalarAsync("SELECT content FROM entity_files WHERE account_id = @a AND name = @n", ("@a", accountId), ("@n", name)) as string;
}
