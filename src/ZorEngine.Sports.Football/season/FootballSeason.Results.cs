using ZorEngine20;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

// A finished match applied to the league; the results desk does the work.
public sealed partial class FootballSeason
{
    /// <summary>Simulates one game of the session's league with the computer's play calls and records it; a game missing a team stays unplayed.</summary>
    public void GenerateScoreForGameScore(
        EngineSession session,
        FootballGameScore gameScore,
        IReadOnlyDictionary<string, FootballTeam> mapIdsAndTeams,
        string coachTeamId,
        IFootballOnFieldPersonaEngine onFieldPersonaEngine,
        FootballGameStrategies strategies,
        IAnalyticsSender? analyticsSender) =>
        ResultsDesk.GenerateScoreForGameScore(session, gameScore, mapIdsAndTeams, coachTeamId, onFieldPersonaEngine, strategies, analyticsSender);

    /// <summary>Applies a finished match to both teams' season records, the coach's farm team and skill points those of the session.</summary>
    public void UpdateTeamsFromGame(EngineSession session, FootballGame? game, string playerTeamId, IPostmanEngine? postmanEngine, IAnalyticsSender? analyticsSender) =>
        ResultsDesk.UpdateTeamsFromGame(session, game, playerTeamId, postmanEngine, analyticsSender);

    /// <summary>Moves both ratings by floor(K × (result − expected)); the home team gains what the visitor loses.</summary>
    public void UpdateEloFromGame(FootballTeam homeTeam, FootballTeam visitorTeam, string? winnerTeamId) =>
        ResultsDesk.UpdateEloFromGame(homeTeam, visitorTeam, winnerTeamId);

    /// <summary>Popularity, streak and the season record after one game.</summary>
    public void updateTeamStatsAfterGame(FootballGame game, FootballTeam foundTeam, SportsTeamStats teamStats, bool hasWon) =>
        ResultsDesk.updateTeamStatsAfterGame(game, foundTeam, teamStats, hasWon);

    /// <summary>After a win a computer team gains training points and trains its best player when it can pay his price.</summary>
    public void DoAiTraining(FootballTeam gameTeam, bool hasWon) => ResultsDesk.DoAiTraining(gameTeam, hasWon);

    // A computer team's training, which the league does not answer as it answers the user's.
    internal void TrainAlone(SportsPlayer player, SportsTeam team) => base.TrainPlayer(player, team);
}
