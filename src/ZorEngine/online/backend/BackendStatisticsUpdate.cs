namespace ZorEngine20.Online.Backend;

/// <summary>Statistics of one game to post.</summary>
public sealed class BackendStatisticsUpdate
{
    public List<BackendStatistic> Statistics = [];

    /// <summary>
    /// The league game's own id, the same on every resend of its post: the server counts a game once per account.
    /// Optional, for clients that never sent it; each post without one counts as a game of its own.
    /// </summary>
    public string? GameId;
}
