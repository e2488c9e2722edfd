using System.Runtime.ExceptionServices;
using ZorEngine20.Game;
using ZorEngine20.Interfaces;
using ZorEngine20;
using ZorEngine20.Models.Game;

/// <summary>
/// Football's steps of the facade: the game day and its save, the roll-over, the offseason steps and the coach's
/// move. The calls the game makes with a football season stay the facade's own, as its extensions.
/// </summary>
public static partial class FootballFacade
{
    extension(ZorEngine)
    {
        /// <summary>
        /// Finishes the season's current day on the session's worker: the stadium day, the season's day step and the
        /// removal of the saved match in progress, then, when asked, the season with its game days, the profile and
        /// the slot list are saved. A failure of the day step is saved as the season stands and then faults the task;
        /// so does a record that cannot be written.
        /// </summary>
        public static Task FinishGameDay(EngineSession session, FootballSeason season, IAnalyticsSender analyticsSender, bool shouldSave)
        {
            ArgumentNullException.ThrowIfNull(session);
            ArgumentNullException.ThrowIfNull(season);
            ArgumentNullException.ThrowIfNull(analyticsSender);
            return session.Worker.RunAsync(async () =>
            {
                // Everything the day writes reaches the disk in one commit; a day without its save leaves its records
                // held until the save that follows it. The whole season is encoded here, never on the frame loop.
                using var unit = session.Data.BeginSaveUnit("day");
                var dayFailure = await RunDayBody(session, season, analyticsSender).ConfigureAwait(false);
                if (shouldSave)
                {
                    SaveSeasonAndPlayer(session, season, saveGameDays: true, dayFiguresOnly: true);
                    unit.Commit();
                }

                dayFailure?.Throw();
            });
        }

        /// <summary>
        /// Saves the season (and the game days it holds when asked), the profile, then the current slot's entry in
        /// the slot list refreshed from them, in one commit with every record held before it; a record that cannot
        /// be written throws and none of them is written.
        /// </summary>
        public static void SaveSeasonAndPlayer(EngineSession session, FootballSeason season, bool saveGameDays) =>
            SaveSeasonAndPlayer(session, season, saveGameDays, dayFiguresOnly: false);

        /// <summary>Runs the season's save on the session's worker; the caller leaves the records alone until it ends.</summary>
        public static Task SaveSeasonAndPlayerAsync(EngineSession session, FootballSeason season, bool saveGameDays) =>
            session.Worker.Run(() => SaveSeasonAndPlayer(session, season, saveGameDays));
    }

    private static void SaveSeasonAndPlayer(EngineSession session, FootballSeason season, bool saveGameDays, bool dayFiguresOnly)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(season);
        var registry = session.Data;
        using var unit = registry.BeginSaveUnit("season save");

        // The season given is the one saved and cached: the container may hold another copy after a restart.
        session.Football.SaveSeason(season, saveGameDays, dayFiguresOnly);
        session.Stadiums.StadiumContainer.SaveListStadiums();
        registry.SavePlayer();
        var profile = ZorEngine.RequireProfile(registry);
        var coachTeamId = registry.getPlayerTeamId();
        var coachTeam = (coachTeamId == null ? null : season.getTeamById(coachTeamId))
            ?? throw new InvalidOperationException("The season holds no team of id " + coachTeamId + ".");

        // The slot whose folder was just written, not whichever slot the last-selected record names.
        registry.UpdateGameSaveMetadata(registry.RequireDataSaver().GetCurrentGameId(), season, coachTeam, profile);
        unit.Commit();
    }

    // The failure of the day step is kept rather than thrown, so that the season is still saved as it stands.
    private static async Task<ExceptionDispatchInfo?> RunDayBody(EngineSession session, FootballSeason season, IAnalyticsSender analyticsSender)
    {
        ManageFootballStadiums(session, season, analyticsSender);
        try
        {
            await FinishSeasonDay(session, season, analyticsSender).ConfigureAwait(false);
            await ForgetCurrentGame(session.Football).ConfigureAwait(false);
            return null;
        }
        catch (Exception e)
        {
            Logger.LogException(e);
            return ExceptionDispatchInfo.Capture(e);
        }
    }

    // The stadiums are the stadium economy's business: its failure is logged and the season's day still runs.
    private static void ManageFootballStadiums(EngineSession session, FootballSeason season, IAnalyticsSender analyticsSender)
    {
        try
        {
            session.Wiring.StadiumDay.ManageStadiums(season, analyticsSender);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    private static Task FinishSeasonDay(EngineSession session, FootballSeason season, IAnalyticsSender analyticsSender)
    {
        var registry = session.Data;
        var profile = ZorEngine.RequireProfile(registry);
        var coachTeamId = registry.getPlayerTeamId() ?? throw new InvalidOperationException("The profile names no team.");
        return season.FinishCurrentGameDay(
            session,
            registry.StringProvider,
            coachTeamId,
            registry.GetPersonaEngine(),
            registry.GetPellamEngine(),
            registry.GetPostmanEngine(),
            registry.GetNeverendingEngine(),
            analyticsSender,
            profile);
    }

    // The match of the day is over; the day waits for its record to be gone so that no later load resumes it.
    private static Task ForgetCurrentGame(FootballDataContainer football)
    {
        football.SaveCurrentGame(null);
        return football.WhenCurrentGameSaved();
    }
}
