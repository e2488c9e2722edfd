namespace ZorEngine20.Online.Backend;

/// <summary>A leaderboard around the player.</summary>
public sealed class BackendLeaderboardRequest
{
    public string? StatisticName;
    public int MaxResultsCount;
}
