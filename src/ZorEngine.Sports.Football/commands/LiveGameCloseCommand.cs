using System.Globalization;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20;

/// <summary>
/// The coach team's match played snap by snap is over and its result recorded: analytics, the day's score, the
/// feed posts, the training-point bonus, both teams' updates, the day to finish; then the season saved, the saved
/// match dropped and the challenges moved on. An error of the feed posts is logged and the closing goes on.
/// </summary>
internal sealed class LiveGameCloseCommand(FootballSeason season, FootballTeam coachTeam, FootballGame game, IStringProvider? strings)
    : SessionCommand<FootballGameScore>("live game close")
{
    // An unfinished match has nothing to record, and a day's score already recorded is not recorded twice.
    protected internal override CommandRefusal? Validate(EngineSession session) =>
        !game.isFinished || season.GetTodayTeamGameScore(coachTeam.Id) is { summary.Length: > 0 } ? CommandRefusal.Silent : null;

    protected internal override FootballGameScore Apply(EngineSession session)
    {
        var analytics = session.Data.AnalyticsSender;
        var coachIsHome = game.homeTeam.Id == coachTeam.Id;
        analytics?.OnLevelComplete(IsWon, season.CurrentDay, new Dictionary<string, object?>
        {
            ["ARG_GAME_HOME_SCORE"] = game.homeTeamScore.ToString(CultureInfo.InvariantCulture),
            ["ARG_GAME_VISITOR_SCORE"] = game.visitorTeamScore.ToString(CultureInfo.InvariantCulture),
            ["ARG_GAME_PLAYER_SCORE"] = CoachScore.ToString(CultureInfo.InvariantCulture),
            ["ARGS_GAME_MY_PLAYER"] = season.SeasonConfig?.IsMyFranchisePlayerMode == true,
        });

        var score = new FootballGameScore();
        score.initFromGame(game);
        PostAboutGame(session, score);
        coachTeam.AddTrainingPoints(coachIsHome ? game.HomeTrainingPointsBonus : game.VisitorTrainingPointsBonus);
        season.UpdateTeamsFromGame(session, game, coachTeam.Id, session.Data.GetPostmanEngine(), analytics);
        season.updateGameScoreForTeamAndDay(score);
        season.PrepareToFinishDay();
        return score;
    }

    // The challenges save themselves: they come after the season, as they always have.
    protected internal override void Save(EngineSession session, FootballGameScore result)
    {
        var container = session.Football;
        container.SaveSeason(true);
        container.SaveCurrentGame(null);
        session.Challenges.OnCoachGameEnded(CoachScore, IsWon, season.CurrentDay, session.Data.GetPlayer()?.SeasonsCount ?? 1);
    }

    private int CoachScore => game.homeTeam.Id == coachTeam.Id ? game.homeTeamScore : game.visitorTeamScore;

    private bool IsWon => game.WinnerTeam.Id == coachTeam.Id && game.homeTeamScore != game.visitorTeamScore;

    private void PostAboutGame(EngineSession session, FootballGameScore score)
    {
        if (session.Data.GetPersonaEngine() is not IFootballGamePosts posts)
        {
            return;
        }

        try
        {
            posts.generateMessagesForGame(strings, score, game.homeTeam, game.visitorTeam, season.IsInPlayoffs, coachTeam.Id);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }
}
