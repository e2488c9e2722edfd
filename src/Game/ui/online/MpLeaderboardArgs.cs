using Assets.Scripts.UI.Navigation;

namespace Assets.Scripts.UI.Screens;

/// <summary>Which board of the online mode the leaderboard screen shows.</summary>
public sealed class MpLeaderboardArgs(string leaderboardId) : INavigationArgs
{
    public string LeaderboardId { get; } = leaderboardId;
}
