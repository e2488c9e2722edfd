using System.Data.Common;
using System.Globalization;
using Assets.Scripts.Models.MP;
using ZorEngine20;
using ZorServer.Boards;
using ZorServer.Data;

namespace ZorServer.Contest;

/// <summary>
/// The weekly contest between franchises: membership, registration, the contest energy refilled each day, the
/// points of a played game (to the user and his franchise in one step) and the end of each week (Monday 00:00 UTC),
/// which crowns the best franchise and the best user and starts the next week from nothing.
/// </summary>
public sealed class TournamentStore(ServerDatabase database, TimeProvider clock)
{
    public const int MaxContestEnergy = 2;
    public const int WinPoints = 3;
    public const int LossPoints = 1;

    /// <summary>A member with more contest points than this stays in his franchise until the week ends.</summary>
    public const int MaxPointsToLeave = 25;

    public const string Title = "Weekly franchise contest";

    public enum Refusal
    {
        None,
        NoAccount,
        NoFranchise,
        UnknownFranchise,
        AlreadyInFranchise,
        TooManyPoints,
    }

    /// <summary>The franchises the contest knows, ids 0..n-1 in order, as the devices ship them.</summary>
    public IReadOnlyList<MpFranchise> Franchises { get; } = new JsonGameAssets().Load<MpFranchises>(MpFranchises.AssetName).ListFranchises;

    public static DateTimeOffset DayStart(DateTimeOffset at) => new(at.UtcDateTime.Date, TimeSpan.Zero);

    /// <summary>A standings row for every franchise, so a week's points always have a row to go to.</summary>
    public async Task EnsureAsync()
    {
        foreach (var franchise in Franchises)
        {
            await database.ExecuteAsync("INSERT INTO franchise_points (franchise_id, points, wins) VALUES (@f, 0, 0) ON CONFLICT DO NOTHING", ("@f", franchise.Id));
        }
    }

    /// <summary>The running week: one standing per franchise in id order from 0, ranked by points (ties to the lower id).</summary>
    public async Task<MpTournament> ActiveAsync()
    {
        var now = clock.GetUtcNow();
        var rows = (await database.QueryAsync("SELECT franchise_id, points, wins FROM franchise_points",
            r => (Id: (int)ServerDatabase.ToLong(r.GetValue(0)), Points: (int)ServerDatabase.ToLong(r.GetValue(1)), Wins: (int)ServerDatabase.ToLong(r.GetValue(2)))))
            .ToDictionary(r => r.Id);
        var standings = Franchises
            .Select(f => rows.TryGetValue(f.Id, out var row) ? row : (f.Id, 0, 0))
            .Select(r => new MpTournamentFranchiseRanking { id = r.Item1, points = r.Item2, wins = r.Item3 })
            .ToList();
        var order = standings.OrderByDescending(s => s.points).ThenBy(s => s.id).ToList();
        for (var i = 0; i < order.Count; i++)
        {
            order[i].ranking = i + 1;
        }

        var lastWinner = await database.ScalarAsync("SELECT winner FROM contest_periods WHERE period LIKE 'week:%' ORDER BY done_ms DESC LIMIT 1");
        return new MpTournament
        {
            success = true,
            isEnabled = Franchises.Count > 0,
            title = Title,
            franchisePoints = standings,
            lastFranchiseWinner = lastWinner is null or DBNull ? -1 : (int)ServerDatabase.ToLong(lastWinner),
            endDate = WeeklyRewards.WeekStart(now).AddDays(7).ToUnixTimeMilliseconds(),
            NextResetTime = DayStart(now).AddDays(1).ToUnixTimeMilliseconds(),
        };
    }

    /// <summary>Registers a franchise member for the running week.</summary>
    public async Task<Refusal> RegisterAsync(string accountId)
    {
        var franchise = await FranchiseOfAsync(accountId);
        if (franchise == null)
        {
            return Refusal.NoAccount;
        }

        if (franchise < 0)
        {
            return Refusal.NoFranchise;
        }

        await database.ExecuteAsync("UPDATE mp_users SET registered = 1 WHERE account_id = @a AND franchise_id >= 0", ("@a", accountId));
        return Refusal.None;
    }

    /// <summary>Joins a franchise of the catalogue; a member leaves his own first.</summary>
    public async Task<Refusal> JoinFranchiseAsync(string accountId, int franchiseId)
    {
        if (Franchises.All(f => f.Id != franchiseId))
        {
            return Refusal.UnknownFranchise;
        }

        var current = await FranchiseOfAsync(accountId);
        if (current == null)
        {
            return Refusal.NoAccount;
        }

        // The condition makes two joins racing end in one franchise: the second finds the first's.
        var changed = await database.ExecuteAsync("UPDATE mp_users SET franchise_id = @f, registered = 0 WHERE account_id = @a AND franchise_id < 0",
            ("@f", franchiseId), ("@a", accountId));
        return changed == 1 ? Refusal.None : Refusal.AlreadyInFranchise;
    }

    /// <summary>
    /// Leaves the franchise while the week's points are at most <see cref="MaxPointsToLeave"/>. The points already
    /// earned stay with the franchise; the member starts from nothing in the next one.
    /// </summary>
    public async Task<Refusal> LeaveFranchiseAsync(string accountId)
    {
        var rows = await database.QueryAsync("SELECT franchise_id, contest_points FROM mp_users WHERE account_id = @a",
            r => (Franchise: (int)ServerDatabase.ToLong(r.GetValue(0)), Points: (int)ServerDatabase.ToLong(r.GetValue(1))), ("@a", accountId));
        if (rows.Count == 0)
        {
            return Refusal.NoAccount;
        }

        if (rows[0].Franchise < 0)
        {
            return Refusal.NoFranchise;
        }

        // Checked in the update itself: a game reported meanwhile cannot slip the member out above the limit.
        var left = await database.ExecuteAsync(
            "UPDATE mp_users SET franchise_id = -1, registered = 0, contest_points = 0 WHERE account_id = @a AND franchise_id >= 0 AND contest_points <= @max",
            ("@a", accountId), ("@max", MaxPointsToLeave));
        return left == 1 ? Refusal.None : Refusal.TooManyPoints;
    }

    /// <summary>
    /// Takes one contest energy of a registered member inside the caller's transaction; false when he is not
    /// registered in a franchise or has none left.
    /// </summary>
    internal static async Task<bool> TakeEnergyAsync(DbConnection connection, DbTransaction transaction, string accountId)
    {
        await using var take = ServerDatabase.Command(connection,
            "UPDATE mp_users SET contest_energy = contest_energy - 1 WHERE account_id = @a AND contest_energy > 0 AND franchise_id >= 0 AND registered = 1",
            [("@a", accountId)], transaction);
        return await take.ExecuteNonQueryAsync() == 1;
    }

    /// <summary>
    /// Adds a reported game's points to the member and his franchise in the caller's transaction, the member's row
    /// first as the week's end writes them; 0 when he has no franchise any more.
    /// </summary>
    internal static async Task<int> AddPointsAsync(DbConnection connection, DbTransaction transaction, string accountId, bool won)
    {
        var points = won ? WinPoints : LossPoints;
        int franchise;
        await using (var member = ServerDatabase.Command(connection,
            "UPDATE mp_users SET contest_points = contest_points + @p WHERE account_id = @a AND franchise_id >= 0 RETURNING franchise_id",
            [("@p", points), ("@a", accountId)], transaction))
        {
            var id = await member.ExecuteScalarAsync();
            if (id is null or DBNull)
            {
                return 0;
            }

            franchise = (int)ServerDatabase.ToLong(id);
        }

        await using var team = ServerDatabase.Command(connection, "UPDATE franchise_points SET points = points + @p WHERE franchise_id = @f",
            [("@p", points), ("@f", franchise)], transaction);
        await team.ExecuteNonQueryAsync();
        return points;
    }

    /// <summary>
    /// Runs what is due at this time, each once however many servers run it: the day's energy refill, then the end
    /// of the last ended week. Returns the week's winning franchise when a week ended now (-1 when nobody scored).
    /// </summary>
    public async Task<int?> RollDueAsync()
    {
        var now = clock.GetUtcNow();
        await RunOnceAsync("day:" + Ms(DayStart(now)), now, async (connection, transaction) =>
        {
            await AccountRows.UpdateAllAsync(connection, transaction, "contest_energy = @e", ("@e", MaxContestEnergy));
            return 0;
        });

        // The first look of a new server closes the week before it as well: with nothing scored it crowns nobody.
        return await RunOnceAsync("week:" + Ms(WeeklyRewards.WeekStart(now)), now, (connection, transaction) => EndWeekAsync(connection, transaction, now));
    }

    /// <summary>Ends the running week now, whatever the day: an operator's command (the load run's roll-over uses it).</summary>
    public Task<int?> EndWeekNowAsync()
    {
        var now = clock.GetUtcNow();
        return RunOnceAsync("week:forced:" + Ms(now) + ":" + RandomExtensionId(), now, (connection, transaction) => EndWeekAsync(connection, transaction, now));
    }

    private async Task<int> EndWeekAsync(DbConnection connection, DbTransaction transaction, DateTimeOffset now)
    {
        // Every member row first, in account_id order and in batches, then the standings: the order a game's points
        // are written in, so the two never wait on each other. It stays one transaction: a game reported between
        // two committed batches would leave its points with the member or the franchise and not the other.
        var best = await QueryAsync(connection, transaction,
            "SELECT account_id FROM mp_users WHERE contest_points > 0 AND is_bot = 0 ORDER BY contest_points DESC, created_ms, account_id LIMIT 1",
            r => r.GetString(0));
        await AccountRows.UpdateAllAsync(connection, transaction, "is_king = CASE WHEN account_id = @b THEN 1 ELSE 0 END, " +
            "contest_titles = contest_titles + CASE WHEN account_id = @b THEN 1 ELSE 0 END, contest_points = 0, registered = 0",
            ("@b", best.Count == 0 ? string.Empty : best[0]));
        var winner = await QueryAsync(connection, transaction,
            "SELECT franchise_id FROM franchise_points WHERE points > 0 ORDER BY points DESC, franchise_id LIMIT 1", r => (int)ServerDatabase.ToLong(r.GetValue(0)));
        var winnerId = winner.Count == 0 ? -1 : winner[0];
        await Execute(connection, transaction, "UPDATE franchise_points SET wins = wins + CASE WHEN franchise_id = @w THEN 1 ELSE 0 END, points = 0", ("@w", winnerId));
        if (best.Count > 0)
        {
            await Execute(connection, transaction, "INSERT INTO mp_history (id, account_id, type, label, date_ms) VALUES (@id, @a, @t, NULL, @d) ON CONFLICT DO NOTHING",
                ("@id", "contest-" + Ms(now) + "-" + best[0]), ("@a", best[0]), ("@t", MpHistoryEntry.TYPE_CONTEST), ("@d", now.ToUnixTimeMilliseconds()));
        }

        return winnerId;
    }

    private async Task<int?> RunOnceAsync(string period, DateTimeOffset now, Func<DbConnection, DbTransaction, Task<int>> work)
    {
        int? result = null;
        await database.InTransactionAsync(async (connection, transaction) =>
        {
            await using (var claim = ServerDatabase.Command(connection,
                "INSERT INTO contest_periods (period, done_ms, winner) VALUES (@p, @t, -1) ON CONFLICT DO NOTHING",
                [("@p", period), ("@t", now.ToUnixTimeMilliseconds())], transaction))
            {
                if (await claim.ExecuteNonQueryAsync() != 1)
                {
                    return false;
                }
            }

            result = await work(connection, transaction);
            await Execute(connection, transaction, "UPDATE contest_periods SET winner = @w WHERE period = @p", ("@w", result.Value), ("@p", period));
            return true;
        });
        return result;
    }

    private async Task<int?> FranchiseOfAsync(string accountId) =>
        await database.ScalarAsync("SELECT franchise_id FROM mp_users WHERE account_id = @a", ("@a", accountId)) is { } value and not DBNull
            ? (int)ServerDatabase.ToLong(value)
            : null;

    private static string Ms(DateTimeOffset at) => at.ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture);

    private static string RandomExtensionId() => ZorEngine20.Models.Game.RandomExtension.GenerateId();

    private static async Task Execute(DbConnection connection, DbTransaction transaction, string sql, params (string Name, object? Value)[] args)
    {
        await using var command = ServerDatabase.Command(connection, sql, args, transaction);
        await command.ExecuteNonQueryAsync();
    }

    private static async Task<List<T>> QueryAsync<T>(DbConnection connection, DbTransaction transaction, string sql, Func<DbDataReader, T> read)
    {
        var rows = new List<T>();
        await using var command = ServerDatabase.Command(connection, sql, [], transaction);
        await using var reader = await command.ExecuteReaderAsync();
        while (await reader.ReadAsync())
        {
            rows.Add(read(reader));
        }

        return rows;
    }
}
