using Assets.Scripts.Models.MP;
using ZorServer.Data;

namespace ZorServer.Boards;

/// <summary>The online history: titles and notable results, newest first, each with the public record of its account.</summary>
public sealed class HistoryStore(ServerDatabase database, TimeProvider clock)
{
    public const int MaxEntries = 50;

    // What a new server shows before anyone has won anything: results of the bots, so the list is never empty.
    // Fixed ids make a second seeding, or two servers seeding one database, add nothing.
    private static readonly (int Bot, int Type, string? Label, int DaysAgo)[] Seeds =
    [
        (9, MpHistoryEntry.TYPE_WORLD_BEST, null, 1),
        (8, MpHistoryEntry.TYPE_CONTEST, null, 3),
        (7, MpHistoryEntry.TYPE_WEEKLY, null, 7),
        (6, MpHistoryEntry.TYPE_TOWER, null, 10),
        (5, MpHistoryEntry.TYPE_ARENA, null, 12),
        (9, MpHistoryEntry.TYPE_CONTEST, "First champion of the online league", 21),
    ];

    public async Task SeedAsync()
    {
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        for (var i = 0; i < Seeds.Length; i++)
        {
            var (bot, type, label, daysAgo) = Seeds[i];
            await AddAsync("history-seed-" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), "bot-" + bot.ToString(System.Globalization.CultureInfo.InvariantCulture),
                type, label, now - (long)TimeSpan.FromDays(daysAgo).TotalMilliseconds);
        }
    }

    /// <summary>Adds an entry for an account with an online record; an account without one, or a known id, adds nothing.</summary>
    public Task<int> AddAsync(string id, string accountId, int type, string? label, long dateMs) =>
        database.ExecuteAsync(
            "INSERT INTO mp_history (id, account_id, type, label, date_ms) SELECT @id, u.account_id, @ty, @l, @d FROM mp_users u WHERE u.account_id = @a " +
            "ON CONFLICT DO NOTHING",
            ("@id", id), ("@a", accountId), ("@ty", type), ("@l", label), ("@d", dateMs));

    public Task<List<MpHistoryEntry>> LatestAsync() =>
        database.QueryAsync(
            "SELECT " + MpUserStore.ListColumns + ", h.type, h.label, h.date_ms FROM mp_history h JOIN mp_users u ON u.account_id = h.account_id " +
            "JOIN accounts a ON a.id = u.account_id ORDER BY h.date_ms DESC, h.id LIMIT @n",
            r =>
            {
                var user = MpUserStore.Read(r, withPrivate: false, 0);
                user.TeamAsJson = null;
                return new MpHistoryEntry
                {
                    User = user,
                    Type = (int)ServerDatabase.ToLong(r.GetValue(MpUserStore.ColumnCount)),
                    Label = r.IsDBNull(MpUserStore.ColumnCount + 1) ? null : r.GetString(MpUserStore.ColumnCount + 1),
                    Date = ServerDatabase.ToLong(r.GetValue(MpUserStore.ColumnCount + 2)),
                };
            },
            ("@n", MaxEntries));
}
