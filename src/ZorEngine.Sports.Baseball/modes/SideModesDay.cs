using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game;

/// <summary>
/// What the baseball day and roll-over hand the side modes: the coach team's game to the front office and, at
/// home, to the expedition; the day to the world and the high school; the year's end to the staff and the school.
/// </summary>
internal static class SideModesDay
{
    /// <summary>After the day's games, once the day's match is forgotten; the records join the day's unit.</summary>
    public static void AfterDay(EngineSession session, BaseballSeason season, BaseballGameDay? playedDay, string coachTeamId)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(season);
        if (playedDay?.listGameScores.FirstOrDefault(score => score.homeTeamId == coachTeamId || score.visitorTeamId == coachTeamId) is { } game
            && game.homeTeamScore != game.visitorTeamScore)
        {
            session.FrontOffice.OnGameEnd(game.GetWinnerTeamId() == coachTeamId);
            if (game.homeTeamId == coachTeamId && session.Sport.HasExpeditions)
            {
                session.Expeditions.OnGameEnd();
            }
        }

        session.World.SimulateWorld(season);
        session.HighSchool.AutoAdvanceSeasonIfNeeded(season, season.CurrentDay, session.Data.GetPersonaEngine(), session.Data.GetPostmanEngine());
    }

    /// <summary>At the roll-over: the staff's season end with its refilled pool.</summary>
    public static void EndFrontOfficeSeason(EngineSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        session.FrontOffice.OnSeasonEnds(session.Data.GetListLastNames(), session.Data.GetPostmanEngine() as BasePostmanEngine);
    }

    /// <summary>The roll-over's last step: the next school year, told to the user's club.</summary>
    public static void RestartHighSchool(EngineSession session, SportsTeam coachTeam, IPostmanEngine postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(session);
        session.HighSchool.RestartSeason(coachTeam, postmanEngine);
    }
}
