using ZorEngine20.Interfaces;
using ZorEngine20.League;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Basketball;

/// <summary>
/// Basketball's results step on the shared one: a game is played out by the match runner, the season's team takes
/// the game team's roster and its points, a computer team sets its line-up again after each game.
/// </summary>
internal sealed class BasketballGameResults(BasketballSeason season) : LeagueGameResults<BasketballTeam, BasketballGameScore>(season)
{
    /// <summary>Simulates one game and updates both teams; nothing when either team is not in the league.</summary>
    // The user's id is passed on, so that the user's own simulated game plays the farm team's game too.
    public BasketballGame? GenerateScoreForGameScore(EngineSession session, BasketballGameScore score, Dictionary<string, BasketballTeam> teams, string? playerTeamId, IAnalyticsSender analyticsSender)
    {
        ArgumentNullException.ThrowIfNull(score);
        if (score.homeTeamId == null || score.visitorTeamId == null
            || !teams.TryGetValue(score.homeTeamId, out var home) || !teams.TryGetValue(score.visitorTeamId, out var visitor))
        {
            return null;
        }

        var game = new BasketballGame(home, visitor, false, false) { Strategies = session.Basketball.GameStrategies };
        BasketballMatchRunner.PlayOut(game);
        score.InitFromGame(game);
        UpdateTeamsFromGame(session, game, playerTeamId, analyticsSender);
        return game;
    }

    /// <summary>The post-game update of a finished basketball game; nothing without one.</summary>
    public void UpdateTeamsFromGame(EngineSession session, BasketballGame? game, string? playerTeamId, IAnalyticsSender? analyticsSender)
    {
        if (game != null)
        {
            UpdateTeamsFromGame(session, new PlayedGame<BasketballTeam>(game.HomeTeam, game.VisitorTeam, game.HomeTeamScore, game.VisitorTeamScore), playerTeamId, analyticsSender);
        }
    }

    protected override IReadOnlyList<BasketballGameScore>? TodayScores() => season.GetCurrentGameDay()?.listGameScores;

    protected override IEnumerable<BasketballTeam> Teams() => season.ListTeams;

    protected override BasketballTeam? TeamById(string? teamId) => season.getTeamById(teamId);

    protected override SportsTeamStats? StatsById(string teamId) => season.getTeamStatsById(teamId);

    protected override bool IsToPlay(BasketballGameScore score) =>
        string.IsNullOrEmpty(score.Summary) && score.FinalHomeTeamScore == 0 && score.FinalVisitorTeamScore == 0;

    protected override void Simulate(EngineSession session, BasketballGameScore score, Dictionary<string, BasketballTeam> teams, string playerTeamId, IAnalyticsSender analyticsSender) =>
        GenerateScoreForGameScore(session, score, teams, playerTeamId, analyticsSender);

    protected override void RecordGame(BasketballTeam team, BasketballTeam gameTeam, int scored, int allowed)
    {
        team.SetListPlayers([.. gameTeam.ListPlayers]);
        team.AddPointsScored(scored);
        team.AddPointsAllowed(allowed);
    }

    protected override void AfterComputerGame(BasketballTeam team, bool hasWon) => team.OrganizePositions();

    protected override MinorTeam? FarmOf(EngineSession session) => session.Data.GetMinorTeam<BasketballMinorTeam>();
}
