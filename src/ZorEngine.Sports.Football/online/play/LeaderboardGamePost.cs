using ZorEngine20.Models.Game;
using Assets.Scripts.Services;

namespace ZorEngine20.Online.Play;

/// <summary>
/// A game the coach played on the live screen, posted to the leaderboards: his team's points, passing and rushing
/// yards. A failure is logged and never reaches the game's close.
/// </summary>
public static class LeaderboardGamePost
{
    /// <summary>Only with the leaderboards on and the save allowed online, and never from a career of one player or of the coach.</summary>
    public static bool IsAllowed(SeasonConfig? config, bool hasEnabledLeaderboards, bool canPlayMp) =>
        hasEnabledLeaderboards && canPlayMp && config?.IsMyFranchisePlayerMode != true && config?.IsCoachCareerMode != true;

    /// <summary>The coach team's points and yards of the game; a statistic it never gained counts 0.</summary>
    public static (int Score, int PassingYards, int RushingYards) FiguresOf(FootballGame game, FootballTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(coachTeam);
        var isHome = game.homeTeam.Id == coachTeam.Id;
        var stats = isHome ? game.homeTeamStats : game.visitorTeamStats;
        return (
            isHome ? game.homeTeamScore : game.visitorTeamScore,
            stats.GetValueOrDefault(FootballGame.GAME_STAT_PASSING_YARDS),
            stats.GetValueOrDefault(FootballGame.GAME_STAT_RUSHING_YARDS));
    }

    /// <summary>
    /// Posts the game's figures under the id of its recorded score, so that a resent game counts once; true when
    /// nothing failed (the service itself skips what would not beat the last post).
    /// </summary>
    public static async Task<bool> PostAsync(GameBackendService backend, FootballGame game, FootballTeam coachTeam, string? gameId)
    {
        ArgumentNullException.ThrowIfNull(backend);
        try
        {
            var (score, passing, rushing) = FiguresOf(game, coachTeam);
            await backend.PostGameStatsOnLeaderboard(coachTeam, score, passing, rushing, gameId);
            return true;
        }
        catch (Exception e)
        {
            Logger.LogException(e);
            return false;
        }
    }
}
