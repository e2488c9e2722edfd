namespace ZorEngine20.Online.Backend;

/// <summary>A page of a leaderboard.</summary>
public sealed class BackendLeaderboard
{
    public List<BackendLeaderboardEntry> Leaderboard = [];
}
