using ZorEngine20.Online.Backend;

namespace Assets.Scripts.Services;

/// <summary>Told when a leaderboard page arrives or fails.</summary>
public interface ILeaderboardListener
{
    void OnLeaderboardLoaded(int leaderboardIndex, BackendLeaderboard page);

    void OnLeaderboardLoadingError(int leaderboardIndex);
}
