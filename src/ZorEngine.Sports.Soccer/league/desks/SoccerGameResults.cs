using ZorEngine20.Interfaces;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Game.Soccer;

/// <summary>
/// Soccer's results step on the shared one: a match is played out with the season's difficulty, a knockout match
/// on to a winner; a league match may end level, which adds a tie and moves neither rating nor popularity; a
/// computer club sets its line-up again after each match and, after a win, draws training points and trains its
/// best trainable player when it can pay him.
/// </summary>
internal sealed class SoccerGameResults(SoccerSeason season) : LeagueGameResults<SoccerTeam, SoccerGameScore>(season)
{
    private const int MinWinTrainingPoints = 15;
    private const int MaxWinTrainingPoints = 22;

    /// <summary>Simulates one match and updates both clubs; nothing when either club is not in the league.</summary>
    public SoccerGame? GenerateScoreForGameScore(EngineSession session, SoccerGameScore score, Dictionary<string, SoccerTeam> teams, string? playerTeamId, IAnalyticsSender analyticsSender)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(score);
        if (score.homeTeamId == null || score.visitorTeamId == null
            || !teams.TryGetValue(score.homeTeamId, out var home) || !teams.TryGetValue(score.visitorTeamId, out var visitor))
        {
            return null;
        }

        home.OrganizePositions();
        visitor.OrganizePositions();
        var game = SoccerMatchRunner.NewGame(session, home, visitor, season.IsInPlayoffs, isWatched: false);
        game.GameConfig = new SoccerGameConfig(season.SeasonConfig, playerTeamId, season.IsInPlayoffs);
        SoccerMatchRunner.PlayOut(game);
        score.InitFromGame(game);
        UpdateTeamsFromGame(session, game, playerTeamId, analyticsSender);
        season.GameSink?.Invoke(game);
        return game;
    }

    /// <summary>The post-game update of a finished match; nothing without one.</summary>
    public void UpdateTeamsFromGame(EngineSession session, SoccerGame? game, string? playerTeamId, IAnalyticsSender? analyticsSender)
    {
        if (game != null)
        {
            UpdateTeamsFromGame(session, new PlayedGame<SoccerTeam>(game.HomeTeam, game.VisitorTeam, game.HomeScore, game.VisitorScore, false), playerTeamId, analyticsSender);
        }
    }

    protected override IReadOnlyList<SoccerGameScore>? TodayScores() => season.GetCurrentGameDay()?.listGameScores;

    protected override IEnumerable<SoccerTeam> Teams() => season.ListTeams;

    protected override SoccerTeam? TeamById(string? teamId) => season.getTeamById(teamId);

    protected override SportsTeamStats? StatsById(string teamId) => season.GetTeamStatsById(teamId);

    protected override bool IsToPlay(SoccerGameScore score) =>
        string.IsNullOrEmpty(score.Summary) && score.FinalHomeTeamScore == 0 && score.FinalVisitorTeamScore == 0;

    // A goalless draw is played too: the summary says so.
    protected override bool IsPlayed(SoccerGameScore score) => score.HasBeenPlayed() || base.IsPlayed(score);

    protected override void Simulate(EngineSession session, SoccerGameScore score, Dictionary<string, SoccerTeam> teams, string playerTeamId, IAnalyticsSender analyticsSender) =>
        GenerateScoreForGameScore(session, score, teams, playerTeamId, analyticsSender);

    protected override bool IsDraw(PlayedGame<SoccerTeam> game) => game.HomeScore == game.VisitorScore;

    protected override void CountDraw(SportsTeamStats stats)
    {
        if (stats is SoccerTeamStats soccer)
        {
            soccer.Ties++;
        }
    }

    // The match played the season's own club objects: the roster is already the season's.
    protected override void RecordGame(SoccerTeam team, SoccerTeam gameTeam, int scored, int allowed)
    {
        team.AddPointsScored(scored);
        team.AddPointsAllowed(allowed);
    }

    protected override void AfterComputerGame(SoccerTeam team, bool hasWon)
    {
        team.OrganizePositions();
        if (hasWon)
        {
            TrainAfterWin(team);
        }
    }

    protected override MinorTeam? FarmOf(EngineSession session) => session.Data.GetMinorTeam<SoccerMinorTeam>();

    private void TrainAfterWin(SoccerTeam team)
    {
        team.AddTrainingPoints(RandomExtension.NextInt(MinWinTrainingPoints, MaxWinTrainingPoints));
        var best = team.ListPlayers.Where(player => player.CanBeTrainedInGeneral()).MaxBy(player => player.GetPlayerRating());
        if (best != null && team.TrainingPoints >= best.GetNextTrainingLevelPrice())
        {
            season.TrainPlayer(best, team);
        }
    }
}
