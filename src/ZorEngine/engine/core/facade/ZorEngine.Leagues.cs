using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;

namespace ZorEngine20;

// The league steps of any sport: the session's sport registration names the league that runs them.
public sealed partial class ZorEngine
{
    /// <summary>Finishes the current day of the session's league on its worker and, when asked, saves it in the same unit.</summary>
    public static Task FinishGameDay(EngineSession session, Season season, IAnalyticsSender analyticsSender, bool shouldSave) =>
        LeagueOf(session).FinishDay(session, season, analyticsSender, shouldSave);

    /// <summary>Saves the session's league season with the profile and the slot's entry in one commit.</summary>
    public static void SaveSeasonAndPlayer(EngineSession session, Season season, bool saveGameDays) =>
        LeagueOf(session).SaveSeasonAndPlayer(session, season, saveGameDays);

    /// <summary>Closes the finished year of the session's league and opens its offseason, on its worker.</summary>
    public static Task StartNextSeason(EngineSession session, Season season, CollectableRings collectableRings) =>
        LeagueOf(session).StartNextSeason(session, season, collectableRings);

    /// <summary>One offseason step of the session's league (a football week, a baseball day), saved.</summary>
    public static Task AdvanceOffseason(EngineSession session, Season season) => LeagueOf(session).AdvanceOffseason(session, season);

    /// <summary>The rest of the offseason of the session's league and its preseason's start, saved.</summary>
    public static Task EndOffseason(EngineSession session, Season season) => LeagueOf(session).EndOffseason(session, season);

    private static ISportLeague LeagueOf(EngineSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        return session.Sport.League ?? throw new NotSupportedException("The " + session.Sport.GameType + " league is not part of this edition.");
    }
}
