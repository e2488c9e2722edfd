#pragma warning disable RS0030 // the server has no engine session: it draws from its configured source
using System.Data.Common;
using Assets.Scripts.Models.MP;
using ZorEngine20.Models.Game;
using ZorServer.Contest;
using ZorServer.Data;

namespace ZorServer.Play;

/// <summary>
/// Ranked and friendly play: the choice of an opponent, the pending match that a play opens (taking the energy in
/// the same step), and the one report each pending match accepts, which moves the ratings.
/// </summary>
public sealed class MatchStore(ServerDatabase database, TimeProvider clock, ServerConfig config)
{
    public const string Ranked = "ranked";
    public const string Friendly = "unranked";
    public const string Contest = "contest";
    public const string LiveEvent = "liveEvent";

    public static readonly TimeSpan ReportWindow = TimeSpan.FromMinutes(30);

    /// <summary>Opponents met in this many latest ranked games are not drawn again.</summary>
    public const int RecentOpponents = 3;

    public const int Closest = 10;
    public const int FirstWidth = 100;
    public const int WidthStep = 100;
    public const int MaxWidth = 400;

    public const string RanksKey = "mp_ranks";

    // Energy is taken by compare-and-set; a play that lost a race reads again, a few times at most.
    private const int TakeAttempts = 16;

    public enum PlayFailure
    {
        None,
        NoAccount,
        NoEnergy,
        NoOpponent,
        NotRegistered,
    }

    public enum ReportOutcome
    {
        Accepted,
        NoAccount,
        NoOpenMatch,
    }

    /// <summary>Opens a ranked match against a drawn opponent and takes one energy; the opponent comes with his team.</summary>
    public async Task<(TambriUser? Opponent, PlayFailure Failure)> PlayRankedAsync(string accountId)
    {
        var own = await OwnRowAsync(accountId);
        if (own == null)
        {
            return (null, PlayFailure.NoAccount);
        }

        // Without energy nothing else is asked of the database.
        if (MpUserStore.EnergyAt(own.Value.Energy, own.Value.EnergyMs, clock.GetUtcNow().ToUnixTimeMilliseconds()).Energy <= 0)
        {
            return (null, PlayFailure.NoEnergy);
        }

        var opponent = await DrawOpponentAsync(accountId, own.Value.Elo, Ranked);
        if (opponent == null)
        {
            return (null, PlayFailure.NoOpponent);
        }

        for (var attempt = 0; attempt < TakeAttempts; attempt++)
        {
            var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
            var row = await OwnRowAsync(accountId);
            var (energy, fromMs) = MpUserStore.EnergyAt(row!.Value.Energy, row.Value.EnergyMs, now);
            if (energy <= 0)
            {
                return (null, PlayFailure.NoEnergy);
            }

            // A full account starts its refill clock at this play.
            var nextFrom = energy >= MpUserStore.MaxEnergy ? now : fromMs;
            var taken = await database.InTransactionAsync(async (connection, transaction) =>
            {
                await using var take = ServerDatabase.Command(connection,
                    "UPDATE mp_users SET energy = @e, energy_ms = @f WHERE account_id = @a AND energy = @oldE AND energy_ms = @oldF",
                    [("@e", energy - 1), ("@f", nextFrom), ("@a", accountId), ("@oldE", row.Value.Energy), ("@oldF", row.Value.EnergyMs)], transaction);
                if (await take.ExecuteNonQueryAsync() != 1)
                {
                    return false;
                }

                await OpenAsync(connection, transaction, Ranked, accountId, opponent, now);
                return true;
            });
            if (taken)
            {
                return (opponent, PlayFailure.None);
            }
        }

        // Every attempt lost a race for the same energy: as good as none left.
        return (null, PlayFailure.NoEnergy);
    }

    /// <summary>
    /// Opens a contest match for a registered franchise member and takes one contest energy in the same step; the
    /// opponent is drawn as for a ranked game, and the Elo does not move.
    /// </summary>
    public async Task<(TambriUser? Opponent, PlayFailure Failure)> PlayContestAsync(string accountId)
    {
        var rows = await database.QueryAsync("SELECT elo, contest_energy, franchise_id, registered FROM mp_users WHERE account_id = @a",
            r => (Elo: (int)ServerDatabase.ToLong(r.GetValue(0)), Energy: (int)ServerDatabase.ToLong(r.GetValue(1)),
                Franchise: (int)ServerDatabase.ToLong(r.GetValue(2)), Registered: ServerDatabase.ToLong(r.GetValue(3)) != 0), ("@a", accountId));
        if (rows.Count == 0)
        {
            return (null, PlayFailure.NoAccount);
        }

        var own = rows[0];
        if (own.Franchise < 0 || !own.Registered)
        {
            return (null, PlayFailure.NotRegistered);
        }

        if (own.Energy <= 0)
        {
            return (null, PlayFailure.NoEnergy);
        }

        var opponent = await DrawOpponentAsync(accountId, own.Elo, Contest);
        if (opponent == null)
        {
            return (null, PlayFailure.NoOpponent);
        }

        var taken = await database.InTransactionAsync(async (connection, transaction) =>
        {
            if (!await TournamentStore.TakeEnergyAsync(connection, transaction, accountId))
            {
                return false;
            }

            await OpenAsync(connection, transaction, Contest, accountId, opponent, clock.GetUtcNow().ToUnixTimeMilliseconds());
            return true;
        });
        if (taken)
        {
            return (opponent, PlayFailure.None);
        }

        // The week may have ended since the row was read: a member no longer registered is told so, not that his energy ran out.
        var registered = ServerDatabase.ToLong(await database.ScalarAsync("SELECT registered FROM mp_users WHERE account_id = @a", ("@a", accountId))) != 0;
        return (null, registered ? PlayFailure.NoEnergy : PlayFailure.NotRegistered);
    }

    /// <summary>
    /// Opens a live-event match against an opponent drawn as for a ranked game. Nothing is taken here: the event's
    /// energy goes with the result, which needs this match.
    /// </summary>
    public async Task<(TambriUser? Opponent, PlayFailure Failure)> PlayLiveEventAsync(string accountId)
    {
        var own = await OwnRowAsync(accountId);
        if (own == null)
        {
            return (null, PlayFailure.NoAccount);
        }

        var opponent = await DrawOpponentAsync(accountId, own.Value.Elo, LiveEvent);
        if (opponent == null)
        {
            return (null, PlayFailure.NoOpponent);
        }

        await database.InTransactionAsync(async (connection, transaction) =>
        {
            await OpenAsync(connection, transaction, LiveEvent, accountId, opponent, clock.GetUtcNow().ToUnixTimeMilliseconds());
            return true;
        });
        return (opponent, PlayFailure.None);
    }

    /// <summary>
    /// Takes one saga energy for a saga game (played on the device against the level's own team): the energy left,
    /// or null without an account; -1 when none was left to take.
    /// </summary>
    public async Task<int?> PlaySagaAsync(string accountId)
    {
        for (var attempt = 0; attempt < TakeAttempts; attempt++)
        {
            var rows = await database.QueryAsync("SELECT saga_energy, saga_energy_ms FROM mp_users WHERE account_id = @a",
                r => ((int)ServerDatabase.ToLong(r.GetValue(0)), ServerDatabase.ToLong(r.GetValue(1))), ("@a", accountId));
            if (rows.Count == 0)
            {
                return null;
            }

            var (stored, storedFrom) = rows[0];
            var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
            var (energy, fromMs) = MpUserStore.EnergyAt(stored, storedFrom, now, MpUserStore.MaxSagaEnergy, MpUserStore.SagaEnergyRefill);
            if (energy <= 0)
            {
                return -1;
            }

            var nextFrom = energy >= MpUserStore.MaxSagaEnergy ? now : fromMs;
            if (await database.ExecuteAsync(
                "UPDATE mp_users SET saga_energy = @e, saga_energy_ms = @f WHERE account_id = @a AND saga_energy = @oldE AND saga_energy_ms = @oldF",
                ("@e", energy - 1), ("@f", nextFrom), ("@a", accountId), ("@oldE", stored), ("@oldF", storedFrom)) == 1)
            {
                return energy - 1;
            }
        }

        return -1;
    }

    /// <summary>Opens a friendly match against the user of the tag; no energy, no rating.</summary>
    public async Task OpenFriendlyAsync(string accountId, TambriUser opponent)
    {
        await database.InTransactionAsync(async (connection, transaction) =>
        {
            await OpenAsync(connection, transaction, Friendly, accountId, opponent, clock.GetUtcNow().ToUnixTimeMilliseconds());
            return true;
        });
    }

    /// <summary>
    /// Accepts the report of the caller's latest open match of the kind against that opponent, opened within the
    /// window, once: the match is closed by a conditional update, so of two reports racing only one counts. A ranked
    /// result moves both Elos by opposite amounts and the caller's wins, losses, games, level, league and division.
    /// A tie is the caller's loss.
    /// </summary>
    public async Task<ReportOutcome> ReportAsync(string accountId, string kind, string opponentTag, int home, int visitor) =>
        (await ReportWithPointsAsync(accountId, kind, opponentTag, home, visitor)).Outcome;

    /// <summary>As <see cref="ReportAsync"/>, with the contest points the report earned (3 for a win, 1 otherwise; 0 for other kinds).</summary>
    public async Task<(ReportOutcome Outcome, int Points)> ReportWithPointsAsync(string accountId, string kind, string opponentTag, int home, int visitor)
    {
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        var cutoff = now - (long)ReportWindow.TotalMilliseconds;
        var matches = await database.QueryAsync(
            "SELECT id, opponent_id FROM pending_matches WHERE account_id = @a AND kind = @k AND opponent_tag = @o AND reported = 0 AND created_ms >= @c " +
            "ORDER BY created_ms DESC LIMIT 1",
            r => (Id: r.GetString(0), Opponent: r.GetString(1)), ("@a", accountId), ("@k", kind), ("@o", opponentTag), ("@c", cutoff));
        if (matches.Count == 0)
        {
            return (ReportOutcome.NoOpenMatch, 0);
        }

        var match = matches[0];
        var ranks = await database.ScalarAsync("SELECT value FROM title_data WHERE name = @n", ("@n", RanksKey)) as string;
        var won = home > visitor;
        var points = 0;
        var accepted = await database.InTransactionAsync(async (connection, transaction) =>
        {
            await using var close = ServerDatabase.Command(connection,
                "UPDATE pending_matches SET reported = 1, home_score = @h, visitor_score = @v WHERE id = @id AND reported = 0",
                [("@h", home), ("@v", visitor), ("@id", match.Id)], transaction);
            if (await close.ExecuteNonQueryAsync() != 1)
            {
                return false;
            }

            await using (var result = ServerDatabase.Command(connection,
                "INSERT INTO game_results (id, account_id, kind, opponent_tag, home_score, visitor_score, played_ms) VALUES (@id, @a, @k, @o, @h, @v, @t)",
                [("@id", RandomExtension.GenerateId()), ("@a", accountId), ("@k", kind), ("@o", opponentTag), ("@h", home), ("@v", visitor), ("@t", now)],
                transaction))
            {
                await result.ExecuteNonQueryAsync();
            }

            if (kind == Ranked)
            {
                await RateAsync(connection, transaction, match.Id, accountId, match.Opponent, won, ranks);
            }
            else if (kind == Contest)
            {
                points = await TournamentStore.AddPointsAsync(connection, transaction, accountId, won);
            }

            return true;
        });
        return accepted ? (ReportOutcome.Accepted, points) : (ReportOutcome.NoOpenMatch, 0);
    }

    private static async Task RateAsync(DbConnection connection, DbTransaction transaction, string matchId, string accountId, string opponentId, bool won, string? ranks)
    {
        // Both rows are taken first, in account_id order whoever called: two reports of one pair from either side
        // (A against B, B against A), or a report and the week's close, would otherwise each hold one row and wait
        // for the other's, and the database would break the deadlock by failing one of them.
        await AccountRows.LockAsync(connection, transaction, accountId, opponentId);
        var callerElo = await EloAsync(connection, transaction, accountId);
        var opponentElo = await EloAsync(connection, transaction, opponentId);
        var change = RankRules.CallerChange(callerElo, opponentElo, won);
        var games = (int)ServerDatabase.ToLong(await ScalarAsync(connection, transaction, "SELECT games_played FROM mp_users WHERE account_id = @a", ("@a", accountId))) + 1;

        // Relative updates: another match of the same opponent may be rated meanwhile, and neither change is lost.
        async Task<int> WriteCaller() => (int)ServerDatabase.ToLong(await ScalarAsync(connection, transaction,
            "UPDATE mp_users SET elo = elo + @c, wins = wins + @w, loses = loses + @l, games_played = games_played + 1, player_level = @lvl " +
            "WHERE account_id = @a RETURNING elo",
            ("@c", change), ("@w", won ? 1 : 0), ("@l", won ? 0 : 1), ("@lvl", RankRules.LevelOf(games, ranks)), ("@a", accountId)));
        async Task<int> WriteOpponent() => (int)ServerDatabase.ToLong(await ScalarAsync(connection, transaction,
            "UPDATE mp_users SET elo = elo - @c WHERE account_id = @a RETURNING elo", ("@c", change), ("@a", opponentId)));
        var elo = await WriteCaller();
        var theirs = await WriteOpponent();

        await PlaceAsync(connection, transaction, accountId, elo);
        await PlaceAsync(connection, transaction, opponentId, theirs);
        await ExecuteAsync(connection, transaction,
            "UPDATE pending_matches SET caller_elo_change = @c, opponent_elo_change = @o WHERE id = @id",
            ("@c", change), ("@o", -change), ("@id", matchId));
    }

    private static Task PlaceAsync(DbConnection connection, DbTransaction transaction, string accountId, int elo) =>
        ExecuteAsync(connection, transaction, "UPDATE mp_users SET league_index = @li, division_index = @di WHERE account_id = @a",
            ("@li", RankRules.LeagueOf(elo)), ("@di", RankRules.DivisionOf(elo)), ("@a", accountId));

    private static async Task<int> EloAsync(DbConnection connection, DbTransaction transaction, string accountId) =>
        (int)ServerDatabase.ToLong(await ScalarAsync(connection, transaction, "SELECT elo FROM mp_users WHERE account_id = @a", ("@a", accountId)));

    private static async Task<object?> ScalarAsync(DbConnection connection, DbTransaction transaction, string sql, params (string, object?)[] args)
    {
        await using var command = ServerDatabase.Command(connection, sql, args, transaction);
        return await command.ExecuteScalarAsync();
    }

    private static async Task ExecuteAsync(DbConnection connection, DbTransaction transaction, string sql, params (string, object?)[] args)
    {
        await using var command = ServerDatabase.Command(connection, sql, args, transaction);
        await command.ExecuteNonQueryAsync();
    }

    private static async Task OpenAsync(DbConnection connection, DbTransaction transaction, string kind, string accountId, TambriUser opponent, long now) =>
        await ExecuteAsync(connection, transaction,
            "INSERT INTO pending_matches (id, kind, account_id, opponent_id, opponent_tag, created_ms, reported) VALUES (@id, @k, @a, @o, @t, @c, 0)",
            ("@id", RandomExtension.GenerateId()), ("@k", kind), ("@a", accountId), ("@o", opponent.Id), ("@t", opponent.gamerTag), ("@c", now));

    private async Task<(int Elo, int Energy, long EnergyMs)?> OwnRowAsync(string accountId)
    {
        var rows = await database.QueryAsync("SELECT elo, energy, energy_ms FROM mp_users WHERE account_id = @a",
            r => ((int)ServerDatabase.ToLong(r.GetValue(0)), (int)ServerDatabase.ToLong(r.GetValue(1)), ServerDatabase.ToLong(r.GetValue(2))), ("@a", accountId));
        return rows.Count == 0 ? null : rows[0];
    }

    /// <summary>
    /// A person with a team within ±100 Elo, the window widening by 100 up to ±400, never the caller nor one of his
    /// last three ranked opponents, drawn among the ten closest (equal ratings in a random turn); when there is none,
    /// the bot closest in Elo.
    /// </summary>
    private async Task<TambriUser?> DrawOpponentAsync(string accountId, int elo, string kind)
    {
        var recent = (await database.QueryAsync(
            "SELECT opponent_id FROM pending_matches WHERE account_id = @a AND kind = @k ORDER BY created_ms DESC LIMIT " + RecentOpponents,
            r => r.GetString(0), ("@a", accountId), ("@k", kind))).ToHashSet(StringComparer.Ordinal);

        // One query for the widest window; the narrower ones are its nearest rows.
        var people = await NearestAsync(accountId, elo, MaxWidth, bots: false, Closest + RecentOpponents + 40);
        for (var width = FirstWidth; width <= MaxWidth; width += WidthStep)
        {
            var open = people.Where(p => Math.Abs(p.Elo - elo) <= width && !recent.Contains(p.Id)).Take(Closest).ToList();
            if (open.Count > 0)
            {
                return await WithTeamAsync(open[config.Random.Next(open.Count)].Id);
            }
        }

        var bots = await NearestAsync(accountId, elo, int.MaxValue / 4, bots: true, RecentOpponents + 1);
        var bot = bots.Select(b => b.Id).FirstOrDefault(id => !recent.Contains(id)) ?? bots.Select(b => b.Id).FirstOrDefault();
        return bot == null ? null : await WithTeamAsync(bot);
    }

    private async Task<TambriUser?> WithTeamAsync(string accountId)
    {
        var rows = await database.QueryAsync(
            "SELECT " + MpUserStore.Columns + " FROM " + MpUserStore.From + " WHERE u.account_id = @a",
            r => MpUserStore.Read(r, withPrivate: false, 0), ("@a", accountId));
        return rows.Count == 0 ? null : rows[0];
    }

    /// <summary>
    /// The nearest ratings within the width, closest first: each side read off the rating index outwards from the
    /// caller's, a few rows each, so no account is sorted. Most accounts share the rating they started with: among
    /// the caller's own rating each side starts at a random id, or every draw would meet the same few.
    /// </summary>
    private async Task<List<(string Id, int Elo)>> NearestAsync(string accountId, int elo, int width, bool bots, int limit)
    {
        var start = RandomId();
        (string, object?)[] args = [("@b", bots ? 1 : 0), ("@a", accountId), ("@lo", (long)elo - width), ("@hi", (long)elo + width), ("@e", elo), ("@s", start)];
        const string Rows = "SELECT u.account_id, u.elo FROM mp_users u WHERE u.has_team = 1 AND u.is_bot = @b AND u.account_id <> @a AND ";
        var above = await database.QueryAsync(Rows + "u.elo >= @e AND u.elo <= @hi AND (u.elo, u.account_id) >= (@e, @s) ORDER BY u.elo, u.account_id LIMIT " + limit,
            ReadCandidate, args);
        var below = await database.QueryAsync(Rows + "u.elo <= @e AND u.elo >= @lo AND (u.elo, u.account_id) < (@e, @s) ORDER BY u.elo DESC, u.account_id DESC LIMIT " + limit,
            ReadCandidate, args);

        // Equal distances alternate between the sides, nearest the start first.
        return [.. above.Select((c, i) => (c, i)).Concat(below.Select((c, i) => (c, i)))
            .OrderBy(x => Math.Abs((long)x.c.Elo - elo)).ThenBy(x => x.i).Select(x => x.c).Take(limit)];
    }

    private static (string Id, int Elo) ReadCandidate(DbDataReader r) => (r.GetString(0), (int)ServerDatabase.ToLong(r.GetValue(1)));

    // A point among the ids, which are GUID texts: drawn from the configured source so a test's draws repeat.
    private string RandomId()
    {
        Span<byte> bytes = stackalloc byte[16];
        config.Random.NextBytes(bytes);
        return new Guid(bytes).ToString("D");
    }
}
