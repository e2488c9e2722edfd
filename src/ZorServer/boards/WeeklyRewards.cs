using System.Globalization;
using Assets.Scripts.Models.MP;
using ZorEngine20.Models.Game;
using ZorEngine20.Online.Backend;
using ZorServer.Data;

namespace ZorServer.Boards;

/// <summary>
/// Pays the week's best league players: when a week has ended (Monday 00:00 UTC), the top <see cref="Winners"/>
/// of the "mostPoints" board each receive one "training" item, and the best of them enters the history. The board
/// keeps each player's best game; a best reached after the week's end counts from the next week on.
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

    /// <summary>
    /// Pays the last ended week unless it was paid; the number of accounts paid, or null when it was paid before.
    /// A server that was down across several weeks pays only the last: the board of a week long gone is not kept.
    /// </summary>
    public async Task<int?> PayDueAsync()
    {
        var now = clock.GetUtcNow();
        var ended = WeekStart(now).AddDays(-7);
        var period = Board + ":" + ended.ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture);
        var paid = 0;
        var done = await database.InTransactionAsync(async (connection, transaction) =>
        {
            // The period's row goes first: of two servers paying at once, the second finds it and pays nothing.
            await using (var claim = ServerDatabase.Command(connection,
                "INSERT INTO reward_periods (period, granted_ms, winners) VALUES (@p, @t, 0) ON CONFLICT DO NOTHING",
                [("@p", period), ("@t", now.ToUnixTimeMilliseconds())], transaction))
            {
                if (await claim.ExecuteNonQueryAsync() != 1)
                {
                    return false;
                }
            }

            var winners = new List<string>();
            await using (var best = ServerDatabase.Command(connection,
                "SELECT account_id FROM statistics WHERE name = @n AND value > 0 AND updated_ms < @end ORDER BY value DESC, updated_ms, account_id LIMIT @k",
                [("@n", Board), ("@end", WeekStart(now).ToUnixTimeMilliseconds()), ("@k", Winners)], transaction))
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
                        ("@id", RandomExtension.GenerateId()), ("@a", account), ("@i", ItemId), ("@c", ItemClass), ("@t", now.ToUnixTimeMilliseconds()));
                }

                await Run(connection, transaction,
                    "INSERT INTO mp_history (id, account_id, type, label, date_ms) SELECT @id, u.account_id, @ty, NULL, @d FROM mp_users u WHERE u.account_id = @a " +
                    "ON CONFLICT DO NOTHING",
                    ("@id", "weekly-" + period), ("@a", winners[0]), ("@ty", MpHistoryEntry.TYPE_WEEKLY), ("@d", WeekStart(now).ToUnixTimeMilliseconds()));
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
