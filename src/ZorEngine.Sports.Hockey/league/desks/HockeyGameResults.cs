using ZorEngine20.Interfaces;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Game.Hockey;

/// <summary>
/// Hockey's results step on the shared one: a game is played out by the match runner; the season's team keeps
/// its own roster and adds the goals; a computer team sets its lines again after each game and, after a win,
/// draws training points and trains its best trainable player when it can pay him; a regular-season overtime
/// loss counts as a loss and an overtime loss.
/// </summary>
internal sealed class HockeyGameResults(HockeySeason season) : LeagueGameResults<HockeyTeam, HockeyGameScore>(season)
{
    private const int MinWinTrainingPoints = 15;
    private const int MaxWinTrainingPoints = 22;

    /// <summary>Simulates one game and updates both teams; nothing when either team is not in the league.</summary>
    // The user's id is passed on, so that the user's own simulated game plays the farm team's game too.
    public HockeyGame? GenerateScoreForGameScore(EngineSession session, HockeyGameScore score, Dictionary<string, HockeyTeam> teams, string? playerTeamId, IAnalyticsSender analyticsSender)
    {
        ArgumentNullException.ThrowIfNull(score);
        if (score.homeTeamId == null || score.visitorTeamId == null
            || !teams.TryGetValue(score.homeTeamId, out var home) || !teams.TryGetValue(score.visitorTeamId, out var visitor))
        {
            return null;
        }

        var game = new HockeyGame(home, visitor);
        HockeyMatchRunner.PlayOut(game);
        score.InitFromGame(game);
        UpdateTeamsFromGame(session, game, playerTeamId, analyticsSender);
        season.GameSink?.Invoke(game);
        return game;
    }

    /// <summary>The post-game update of a finished hockey game; nothing without one.</summary>
    public void UpdateTeamsFromGame(EngineSession session, HockeyGame? game, string? playerTeamId, IAnalyticsSender? analyticsSender)
    {
        if (game != null)
        {
            UpdateTeamsFromGame(session, new PlayedGame<HockeyTeam>(game.HomeTeam, game.VisitorTeam, game.HomeTeamScore, game.VisitorTeamScore, game.WentToOvertime), playerTeamId, analyticsSender);
        }
    }

    protected override IReadOnlyList<HockeyGameScore>? TodayScores() => season.GetCurrentGameDay()?.listGameScores;

    protected override IEnumerable<HockeyTeam> Teams() => season.ListTeams;

    protected override HockeyTeam? TeamById(string? teamId) => season.getTeamById(teamId);

    protected override SportsTeamStats? StatsById(string teamId) => season.GetTeamStatsById(teamId);

    protected override bool IsToPlay(HockeyGameScore score) =>
        string.IsNullOrEmpty(score.Summary) && score.FinalHomeTeamScore == 0 && score.FinalVisitorTeamScore == 0;

    protected override void Simulate(EngineSession session, HockeyGameScore score, Dictionary<string, HockeyTeam> teams, string playerTeamId, IAnalyticsSender analyticsSender) =>
        GenerateScoreForGameScore(session, score, teams, playerTeamId, analyticsSender);

    // The game played the season's own team objects: the roster is already the season's.
    protected override void RecordGame(HockeyTeam team, HockeyTeam gameTeam, int scored, int allowed)
    {
        team.AddPointsScored(scored);
        team.AddPointsAllowed(allowed);
    }

    protected override void AfterComputerGame(HockeyTeam team, bool hasWon)
    {
        team.OrganizePositions(true, false);
        if (hasWon)
        {
            TrainAfterWin(team);
        }
    }

    protected override MinorTeam? FarmOf(EngineSession session) => session.Data.GetMinorTeam<HockeyMinorTeam>();

    // A playoff overtime loss is a playoff loss like any other; only the regular season keeps overtime losses.
    protected override void CountGame(SportsTeamStats stats, bool hasWon, PlayedGame<HockeyTeam> game)
    {
        base.CountGame(stats, hasWon, game);
        if (!hasWon && game.WentToOvertime && season.seasonType == Season.SEASON_TYPE_LEAGUE && stats is HockeyTeamStats hockey)
        {
            hockey.OvertimeLoses++;
        }
    }

    private void TrainAfterWin(HockeyTeam team)
    {
        team.AddTrainingPoints(RandomExtension.NextInt(MinWinTrainingPoints, MaxWinTrainingPoints));
        var best = team.ListPlayers.Where(player => player.CanBeTrained()).MaxBy(player => player.GetPlayerRating());
        if (best != null && team.TrainingPoints >= best.GetNextTrainingLevelPrice())
        {
            season.TrainPlayer(best, team);
        }
    }
}
