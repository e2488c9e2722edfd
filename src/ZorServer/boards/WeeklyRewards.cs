using System.Globalization;
using Assets.Scripts.Models.MP;
using ZorEngine20.Models.Game;
using ZorEngine20.Online.Backend;
using ZorServer.Data;
using ZorServer.Play;

namespace ZorServer.Boards;

/// <summary>
/// Pays the week's best league players: when a week has ended (Monday 00:00 UTC), the top <see cref="Winners"/>
/// of the "mostPoints" board each receive one "training" item, and the best of them enters the history. The board
/// keeps each player's best game; a best reached after the week's end counts from the next week on. Only an account
/// the server saw play that week is paid: league games are played on the device and only posted, so a board row
/// alone proves nothing, while an online game costs energy against an opponent the server drew.
/// </summary>
public sealed class WeeklyRewards(ServerDatabase database, TimeProvider clock)
{
    public const string Board = "mostPoints";
    public const int Winners = 20;
    public const string ItemId = "training";
    public const string ItemClass = "training";
    public const int TrainingPoints = 500;

    /// <summary>The start of the week that holds <paramref name="at"/>: the Monday 00:00 UTC at or before it.</summary>
    public static DateTimeOffset WeekStart(DateTimeOffset at)
    {
        var day = at.UtcDateTime.Date;
        var sinceMonday = ((int)day.DayOfWeek + 6) % 7;
        return new DateTimeOffset(day.AddDays(-sinceMonday), TimeSpan.Zero);
    }

    /// <summary>The online games that show an account played: each costs energy or an event's turn, against an opponent the server drew.</summary>
    public static readonly IReadOnlyList<string> PlayedKinds = [MatchStore.Ranked, MatchStore.Contest, MatchStore.LiveEvent];

    /// <summary>
    /// Pays the last ended week unless it was paid; the number of accounts paid, or null when it was paid before.
    /// A server that was down across several weeks pays only the last: the board of a week long gone is not kept.
    /// </summary>
    public Task<int?> PayDueAsync()
    {
        var now = clock.GetUtcNow();
        var end = WeekStart(now);
        var ended = end.AddDays(-7);
        return PayAsync(Board + ":" + Ms(ended).ToString(CultureInfo.InvariantCulture), ended, end, now);
    }

    /// <summary>
    /// Pays the running week now, as if it had ended: the operator's close, with a period of its own, so the week
    /// is paid again when it ends. The number of accounts paid.
    /// </summary>
    public async Task<int> PayRunningWeekAsync()
    {
        var now = clock.GetUtcNow();
        var period = Board + ":forced:" + Ms(now).ToString(CultureInfo.InvariantCulture) + ":" + RandomExtension.GenerateId();
        return await PayAsync(period, WeekStart(now), now.AddMilliseconds(1), now) ?? 0;
    }

    private static long Ms(DateTimeOffset at) => at.ToUnixTimeMilliseconds();

    // Pays the board as it stood at the end, to the accounts that played an online game between start and end.
    private async Task<int?> PayAsync(string period, DateTimeOffset start, DateTimeOffset end, DateTimeOffset now)
    {
        var paid = 0;
        var done = await database.InTransactionAsync(async (connection, transaction) =>
        {
            // The period's row goes first: of two servers paying at once, the second finds it and pays nothing.
            await using (var claim = ServerDatabase.Command(connection,
                "INSERT INTO reward_periods (period, granted_ms, winners) VALUES (@p, @t, 0) ON CONFLICT DO NOTHING",
                [("@p", period), ("@t", Ms(now))], transaction))
            {
                if (await claim.ExecuteNonQueryAsync() != 1)
                {
                    return false;
                }
            }

            var kinds = PlayedKinds.Select((_, i) => "@k" + i.ToString(CultureInfo.InvariantCulture)).ToArray();
            var winners = new List<string>();
            await using (var best = ServerDatabase.Command(connection,
                "SELECT s.account_id FROM statistics s WHERE s.name = @n AND s.value > 0 AND s.updated_ms < @end " +
                "AND EXISTS (SELECT 1 FROM game_results r WHERE r.account_id = s.account_id AND r.played_ms >= @start AND r.played_ms < @end " +
                "AND r.kind IN (" + string.Join(", ", kinds) + ")) " +
                "ORDER BY s.value DESC, s.updated_ms, s.account_id LIMIT @w",
                [("@n", Board), ("@start", Ms(start)), ("@end", Ms(end)), ("@w", Winners), .. PlayedKinds.Select((k, i) => (kinds[i], (object?)k))], transaction))
            await using (var reader = await best.ExecuteReaderAsync())
            {
                while (await reader.ReadAsync())
                {
                    winners.Add(reader.GetString(0));
                }
            }

            if (winners.Count > 0)
            {
                var data = JsonConverter.ToJson(new BackendItemData { points = TrainingPoints });
                await Run(connection, transaction,
                    "INSERT INTO catalogue (item_id, item_class, display_name, custom_data) VALUES (@i, @c, @n, @d) ON CONFLICT (item_id) DO NOTHING",
                    ("@i", ItemId), ("@c", ItemClass), ("@n", "Weekly training"), ("@d", data));
                foreach (var account in winners)
                {
                    await Run(connection, transaction,
                        "INSERT INTO inventory (instance_id, account_id, item_id, item_class, remaining_uses, granted_ms) VALUES (@id, @a, @i, @c, 1, @t)",
                        ("@id", RandomExtension.GenerateId()), ("@a", account), ("@i", ItemId), ("@c", ItemClass), ("@t", Ms(now)));
                }

                await Run(connection, transaction,
                    "INSERT INTO mp_history (id, account_id, type, label, date_ms) SELECT @id, u.account_id, @ty, NULL, @d FROM mp_users u WHERE u.account_id = @a " +
                    "ON CONFLICT DO NOTHING",
                    ("@id", "weekly-" + period), ("@a", winners[0]), ("@ty", MpHistoryEntry.TYPE_WEEKLY), ("@d", Ms(end)));
                await Run(connection, transaction, "UPDATE reward_periods SET winners = @w WHERE period = @p", ("@w", winners.Count), ("@p", period));
            }

            paid = winners.Count;
            return true;
        });
        return done ? paid : null;
    }

    private static async Task Run(System.Data.Common.DbConnection connection, System.Data.Common.DbTransaction transaction, string sql, params (string Name, object? Value)[] args)
    {
        await using var command = ServerDatabase.Command(connection, sql, args, transaction);
        await command.ExecuteNonQueryAsync();
    }
}
