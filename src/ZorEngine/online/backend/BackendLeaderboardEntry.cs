/*
 * Carries one row of the page that LoadLeaderboard hands to its listener.
 */
namespace ZorEngine20.Online.Backend;

/// <summary>One row of a leaderboard.</summary>
public sealed class BackendLeaderboardEntry
{
    public int Position;
    public string? PlayerId;
    public string? DisplayName;
    public string? AvatarUrl;
    public int StatValue;
}
