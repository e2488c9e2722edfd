/*
 * Closes days and plays single games against the entered session, so a test must have a session
 * and, for Finish, a saved profile beforehand. Both treat the first team in the season's list as
 * the coach's team.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Football;

/// <summary>Finishing days of a league the way the facade does, with the slot's profile.</summary>
internal static class GameDays
{
    public const string Completed = "Completed";

    public static PlayerProfile Profile() => EngineSession.Current.Data.GetPlayer() ?? throw new InvalidOperationException("The slot holds no profile.");

    public static Task Finish(FootballSeason season, INeverendingEngine? story = null, IPostmanEngine? postman = null)
    {
        var session = EngineSession.Current;
        return season.FinishCurrentGameDay(
            session, null, season.ListTeams[0].Id, session.Data.GetPersonaEngine(), session.Data.GetPellamEngine(), postman, story, null, Profile());
    }

    /// <summary>Plays the coach team's game of the day as the live game screen does and records it.</summary>
    public static FootballGameScore PlayLive(FootballSeason season, FootballGameScore scheduled)
    {
        var game = new FootballGame(season.getTeamById(scheduled.homeTeamId!)!, season.getTeamById(scheduled.visitorTeamId!)!)
        {
            CoachTeamId = season.ListTeams[0].Id,
        };
        FootballMatchRunner.PlayWholeMatch(game, EngineSession.Current.Football.getGameStrategies(), new RecordingCommentary());
        // The score is read after the whole match has run, then the teams are updated and the
        // score is stored for the day. It is a new object, so check the returned one, not the
        // scheduled one.
        var score = new FootballGameScore();
        score.initFromGame(game);
        season.UpdateTeamsFromGame(EngineSession.Current, game, season.ListTeams[0].Id, null, null);
        season.updateGameScoreForTeamAndDay(score);
        return score;
    }

    /// <summary>
    /// A completed game with level scores, such as 20 to 20, does not count as played.
    /// </summary>
    public static bool IsPlayed(FootballGameScore game) => game.summary == Completed && game.finalHomeTeamScore != game.finalVisitorTeamScore;
}
