using System.Data.Common;
using Assets.Scripts.Models.MP;
using ZorServer.Data;

namespace ZorServer.Boards;

/// <summary>
/// The studio backend's rankings of online accounts: the best <see cref="TopRows"/> of a board, ranked from 1, and
/// the caller's own row after them when he is not among them.
/// </summary>
public sealed class LeaderboardStore(ServerDatabase database)
{
    public const int TopRows = 100;

    public const string Elo = "elo";
    public const string ContestPoints = "contestPoints";
    public const string LiveEventPoints = "liveEventPoints";
    public const string World = "world";

    // The score column and the rows a board ranks. Column names come from this table only, never from a request.
    // "elo" ranks the caller's own league, "world" every league; bots hold ratings people play against, so they
    // stand on the Elo boards, but they never earn contest or event points and would only pad those boards.
    private static readonly Dictionary<string, (string Score, bool OwnLeague, bool WithBots)> Boards = new(StringComparer.Ordinal)
    {
        [Elo] = ("u.elo", true, true),
        [ContestPoints] = ("u.contest_points", false, false),
        [LiveEventPoints] = ("u.live_event_points", false, false),
        [World] = ("u.elo", false, true),
    };

    public static bool IsBoard(string? id) => id != null && Boards.ContainsKey(id);

    /// <summary>The board's rows for the caller; a caller without an online account sees the top rows only.</summary>
    public async Task<List<TambriUser>> BoardAsync(string accountId, string boardId)
    {
        var (score, ownLeague, withBots) = Boards[boardId];
        var select = "SELECT " + MpUserStore.ListColumns + ", " + score + ", u.created_ms FROM mp_users u JOIN accounts a ON a.id = u.account_id ";
        var own = await database.QueryAsync(select + "WHERE u.account_id = @a", ReadRow, ("@a", accountId));
        var caller = own.Count == 0 ? null : own[0].User;
        var filter = "u.has_team = 1" + (ownLeague ? " AND u.league_index = @li" : string.Empty) + (withBots ? string.Empty : " AND u.is_bot = 0");
        (string, object?)[] league = ownLeague ? [("@li", caller?.LeagueIndex ?? 0)] : [];

        // Ties go to the older account, then to the id, so a rank never depends on the database's row order.
        var top = await database.QueryAsync(select + "WHERE " + filter + " ORDER BY " + score + " DESC, u.created_ms, u.account_id LIMIT @n",
            ReadRow, [.. league, ("@n", TopRows)]);
        var rows = new List<TambriUser>(top.Count + 1);
        for (var i = 0; i < top.Count; i++)
        {
            top[i].User.Rank = i + 1;
            rows.Add(top[i].User);
        }

        if (caller != null && rows.All(r => r.Id != caller.Id))
        {
            // Where the caller would stand among the ranked rows, even before he has a team to be ranked with: the
            // entries before his in the board's index, in two ranges of it (higher scores, then his own score's
            // older accounts), counted without reading a row.
            var ahead = ServerDatabase.ToLong(await database.ScalarAsync(
                "SELECT (SELECT COUNT(*) FROM mp_users u WHERE " + filter + " AND " + score + " > @s) + " +
                "(SELECT COUNT(*) FROM mp_users u WHERE " + filter + " AND " + score + " = @s AND (u.created_ms, u.account_id) < (@c, @a))",
                [.. league, ("@s", caller.Score), ("@c", own[0].Created), ("@a", caller.Id)]));
            caller.Rank = (int)ahead + 1;
            rows.Add(caller);
        }

        return rows;
    }

    // A board row is public: the caller's own row carries no more than the others'.
    private static (TambriUser User, long Created) ReadRow(DbDataReader r)
    {
        var user = MpUserStore.Read(r, withPrivate: false, 0);
        user.TeamAsJson = null;
        user.Score = (int)ServerDatabase.ToLong(r.GetValue(MpUserStore.ColumnCount));
        return (user, ServerDatabase.ToLong(r.GetValue(MpUserStore.ColumnCount + 1)));
    }
}
