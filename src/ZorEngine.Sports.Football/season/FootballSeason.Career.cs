using ZorEngine20;
using ZorEngine20.Game;

// The franchise player's side of the day.
public sealed partial class FootballSeason
{
    /// <summary>
    /// Hands the franchise player's game of the day to the career engine: nothing without a franchise player on
    /// the coach team's roster or without a game of the coach team on the current day.
    /// </summary>
    public void FinishFranchisePlayerDay(EngineSession session, FootballTeam? coachTeam)
    {
        ArgumentNullException.ThrowIfNull(session);
        var franchisePlayer = session.CareerPlayer.GetPlayer();
        if (coachTeam == null || franchisePlayer?.PlayerId is not { } playerId || coachTeam.getFootballPlayerById(playerId) is not { } player)
        {
            return;
        }

        var game = GetCurrentGameDay()?.GetListGameScores()
            .FirstOrDefault(g => g.homeTeamId == coachTeam.Id || g.visitorTeamId == coachTeam.Id);
        if (game == null)
        {
            return;
        }

        var isHome = game.homeTeamId == coachTeam.Id;
        var stats = game.GetQbStatsByPlayerId(playerId, isHome);
        session.CareerPlayer.OnGameEnd(this, coachTeam, player, stats, game.GetWinnerTeamId() == coachTeam.Id);
    }
}
