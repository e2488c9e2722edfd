using System.Data.Common;
using System.Globalization;
using Assets.Scripts.Models.MP;
using Assets.Scripts.Services;
using ZorServer.Boards;
using ZorServer.Data;
using ZorServer.Play;

namespace ZorServer.Contest;

/// <summary>
/// The live event of the title data ("mp_live_event"): its energy "LE", refilled each day up to the event's
/// <see cref="LiveEvent.MaxEnergy"/>, and the result of a live game, which takes one "LE" only against a pending live
/// match, within the scores a report may hold, and adds the event's win or loss bonus to the account's points.
/// </summary>
public sealed class LiveEventStore(ServerDatabase database, TimeProvider clock)
{
    public const string Key = GameBackendService.TITLE_DATA_MP_LIVE_EVENT;
    public const string Energy = GameBackendService.CURRENCY_LIVE_EVENT;
    public const int DefaultMaxEnergy = 3;

    // The events a server that has none runs, one a week in turn: each week's modifiers differ.
    private static readonly (string Name, string Description, string Color, int[] Modifiers)[] Weekly =
    [
        ("Air raid", "Super passing and hard mode: every pass flies further, every defence hits harder.", "#D8483B", [3, 1]),
        ("Ground and pound", "Super running mode: every designed run gains more yards.", "#3FA356", [4]),
        ("Rookie Friday", "The young players take the field.", "#2BB5C2", [5]),
        ("Iron week", "Extreme mode: only the strongest lineups win.", "#7A4FD0", [2]),
    ];

    public enum Outcome
    {
        Accepted,
        NoEvent,
        NoEnergy,
        NoOpenMatch,
        BadScore,
    }

    /// <summary>The event of the title data, or null when there is none or it cannot be read.</summary>
    public async Task<LiveEvent?> CurrentAsync()
    {
        if (await database.ScalarAsync("SELECT value FROM title_data WHERE name = @n", ("@n", Key)) is not string json)
        {
            return null;
        }

        try
        {
            return JsonConverter.FromJson<LiveEvent>(json);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>Whether a live game may be played now: an enabled event that has not ended.</summary>
    public static bool IsRunning(LiveEvent? live, long nowMs) => live is { IsEnabled: true } && !live.IsFinishedAt(nowMs);

    /// <summary>
    /// Runs what is due: an event for the week when the title data holds none that runs (an operator's own event
    /// is kept while it runs), then the day's refill of "LE", once a day however many servers run it.
    /// </summary>
    public async Task RollDueAsync()
    {
        var now = clock.GetUtcNow();
        if (!IsRunning(await CurrentAsync(), now.ToUnixTimeMilliseconds()))
        {
            var week = WeeklyRewards.WeekStart(now);
            var (name, description, color, modifiers) = Weekly[(int)(week.ToUnixTimeSeconds() / (7 * 86400L) % Weekly.Length)];
            var live = new LiveEvent
            {
                Id = "weekly-" + week.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture),
                Name = name, Description = description, Color = color, Modifiers = modifiers,
                RewardLabel = "The best 25 win a prize", PointsLabel = "Event points",
                MaxEnergy = DefaultMaxEnergy, WinPointsBonus = 3, LossPointsBonus = 1, IsEnabled = true,
                endDateTs = week.AddDays(7).ToUnixTimeSeconds(),
            };
            await database.ExecuteAsync("INSERT INTO title_data (name, value) VALUES (@n, @v) ON CONFLICT (name) DO UPDATE SET value = excluded.value",
                ("@n", Key), ("@v", JsonConverter.ToJson(live)));
        }

        var max = (await CurrentAsync())?.MaxEnergy ?? DefaultMaxEnergy;
        await database.InTransactionAsync(async (connection, transaction) =>
        {
            await using (var claim = ServerDatabase.Command(connection,
                "INSERT INTO contest_periods (period, done_ms, winner) VALUES (@p, @t, -1) ON CONFLICT DO NOTHING",
                [("@p", "live-day:" + TournamentStore.DayStart(now).ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture)), ("@t", now.ToUnixTimeMilliseconds())], transaction))
            {
                if (await claim.ExecuteNonQueryAsync() != 1)
                {
                    return false;
                }
            }

            await using var refill = ServerDatabase.Command(connection,
                "INSERT INTO currencies (account_id, code, amount) SELECT account_id, @c, @m FROM mp_users WHERE is_bot = 0 " +
                "ON CONFLICT (account_id, code) DO UPDATE SET amount = CASE WHEN currencies.amount < @m THEN @m ELSE currencies.amount END",
                [("@c", Energy), ("@m", max)], transaction);
            await refill.ExecuteNonQueryAsync();
            return true;
        });
    }

    /// <summary>A new online account starts with the event's energy; one that has some keeps it.</summary>
    public async Task GrantStartAsync(string accountId)
    {
        var max = (await CurrentAsync())?.MaxEnergy ?? DefaultMaxEnergy;
        await database.ExecuteAsync("INSERT INTO currencies (account_id, code, amount) VALUES (@a, @c, @m) ON CONFLICT DO NOTHING",
            ("@a", accountId), ("@c", Energy), ("@m", max));
    }

    public async Task<long> EnergyAsync(string accountId) =>
        ServerDatabase.ToLong(await database.ScalarAsync("SELECT amount FROM currencies WHERE account_id = @a AND code = @c", ("@a", accountId), ("@c", Energy)));

    /// <summary>
    /// The result of the caller's latest open live match: the match closed, one "LE" taken and the bonus added in one
    /// transaction, or nothing at all. The points added come back.
    /// </summary>
    public async Task<(Outcome Outcome, int Points)> ReportAsync(string accountId, MpLiveEventGameResult? result)
    {
        if (result is null || result.HomeScore is < 0 or > Routes.ScoreText.MaxScore || result.VisitorScore is < 0 or > Routes.ScoreText.MaxScore)
        {
            return (Outcome.BadScore, 0);
        }

        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        var live = await CurrentAsync();
        if (live is null)
        {
            return (Outcome.NoEvent, 0);
        }

        var matches = await database.QueryAsync(
            "SELECT id, opponent_tag FROM pending_matches WHERE account_id = @a AND kind = @k AND reported = 0 AND created_ms >= @c ORDER BY created_ms DESC LIMIT 1",
            r => (Id: r.GetString(0), Opponent: r.GetString(1)), ("@a", accountId), ("@k", MatchStore.LiveEvent), ("@c", now - (long)MatchStore.ReportWindow.TotalMilliseconds));
        if (matches.Count == 0)
        {
            return (Outcome.NoOpenMatch, 0);
        }

        var points = result.HomeScore > result.VisitorScore ? live.WinPointsBonus : live.LossPointsBonus;
        var outcome = Outcome.NoOpenMatch;
        await database.InTransactionAsync(async (connection, transaction) =>
        {
            if (await RunAsync(connection, transaction, "UPDATE pending_matches SET reported = 1, home_score = @h, visitor_score = @v WHERE id = @id AND reported = 0",
                ("@h", result.HomeScore), ("@v", result.VisitorScore), ("@id", matches[0].Id)) != 1)
            {
                return false;
            }

            if (await RunAsync(connection, transaction, "UPDATE currencies SET amount = amount - 1 WHERE account_id = @a AND code = @c AND amount > 0",
                ("@a", accountId), ("@c", Energy)) != 1)
            {
                outcome = Outcome.NoEnergy;
                return false;
            }

            await RunAsync(connection, transaction, "UPDATE mp_users SET live_event_points = live_event_points + @p WHERE account_id = @a", ("@p", points), ("@a", accountId));

            // Kept beside the match like any reported score.
            await RunAsync(connection, transaction,
                "INSERT INTO game_results (id, account_id, kind, opponent_tag, home_score, visitor_score, played_ms) VALUES (@id, @a, @k, @o, @h, @v, @t)",
                ("@id", ZorEngine20.Models.Game.RandomExtension.GenerateId()), ("@a", accountId), ("@k", MatchStore.LiveEvent), ("@o", matches[0].Opponent),
                ("@h", result.HomeScore), ("@v", result.VisitorScore), ("@t", now));
            outcome = Outcome.Accepted;
            return true;
        });
        return (outcome, outcome == Outcome.Accepted ? points : 0);
    }

    private static async Task<int> RunAsync(DbConnection connection, DbTransaction transaction, string sql, params (string Name, object? Value)[] args)
    {
        await using var command = ServerDatabase.Command(connection, sql, args, transaction);
        return await command.ExecuteNonQueryAsync();
    }
}
