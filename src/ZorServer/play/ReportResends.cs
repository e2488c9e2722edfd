using ZorServer.Contest;
using ZorServer.Data;

namespace ZorServer.Play;

/// <summary>
/// The answer a counted report gets again: a server that stopped after a report's commit and before its answer
/// leaves the device sending the same report once more, and it must hear that the game counted, not that no match
/// is open. Only reads: the resend counts nothing.
/// </summary>
public sealed class ReportResends(ServerDatabase database, TimeProvider clock)
{
    /// <summary>
    /// The points the caller's report earned when his latest reported match of the kind against that opponent,
    /// within the report window, holds these very scores; else null (a different result is no resend).
    /// </summary>
    public async Task<int?> CountedPointsAsync(string accountId, string kind, string opponentTag, int home, int visitor)
    {
        var cutoff = clock.GetUtcNow().ToUnixTimeMilliseconds() - (long)MatchStore.ReportWindow.TotalMilliseconds;
        var latest = await database.QueryAsync(
            "SELECT home_score, visitor_score FROM pending_matches WHERE account_id = @a AND kind = @k AND opponent_tag = @o AND reported = 1 " +
            "AND created_ms >= @c ORDER BY created_ms DESC LIMIT 1",
            r => (Home: ServerDatabase.ToLong(r.GetValue(0)), Visitor: ServerDatabase.ToLong(r.GetValue(1))),
            ("@a", accountId), ("@k", kind), ("@o", opponentTag), ("@c", cutoff));
        if (latest is not [var counted] || counted.Home != home || counted.Visitor != visitor)
        {
            return null;
        }

        return kind == MatchStore.Contest ? await ContestPointsAsync(accountId, home > visitor) : 0;
    }

    // The report's own points went to a member only, as many as its result earns.
    private async Task<int> ContestPointsAsync(string accountId, bool won)
    {
        var franchise = await database.ScalarAsync("SELECT franchise_id FROM mp_users WHERE account_id = @a", ("@a", accountId));
        return franchise != null && ServerDatabase.ToLong(franchise) >= 0 ? (won ? TournamentStore.WinPoints : TournamentStore.LossPoints) : 0;
    }
}
