using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

// The offseason steps of the home screen: each runs on the session's worker and saves the season with the farm team in one unit.
public static partial class FootballFacade
{
    extension(ZorEngine)
    {
        /// <summary>One offseason week for the coach team: the computer teams sign, the offers are decided; then the season and the farm team are saved.</summary>
        public static Task AdvanceOffseasonWeek(EngineSession session, FootballSeason season, string coachTeamId) =>
            RunOffseasonStep(session, "offseason week", season, coachTeamId, (stepSession, minorTeam, postman) =>
                season.AdvanceOffseason(stepSession, coachTeamId, minorTeam, postman, stepSession.Data.AnalyticsSender));

        /// <summary>Ends the offseason: the remaining weeks, full rosters and the spring training; then the season and the farm team are saved and the old season's articles deleted.</summary>
        public static Task StartSpringTraining(EngineSession session, FootballSeason season, string coachTeamId) =>
            RunOffseasonStep(session, "spring training", season, coachTeamId, (stepSession, minorTeam, postman) =>
            {
                season.endOffseason(stepSession, coachTeamId, minorTeam, stepSession.Data.GetPersonaEngine(), postman, stepSession.Data.AnalyticsSender);
                DeleteLastYearsArticles(stepSession.Data);
            });

        // The new season starts without the old one's news articles (at most 200 a time, as the store deletes them);
        // their mails stay and find no article.
        internal static void DeleteLastYearsArticles(DataContainer registry) => (registry.RequireDataSaver() as DataSaver)?.DeleteAllPellamArticles();
    }

    // The step and its saves are one unit: a kill part-way leaves the slot as it was before the step.
    private static Task RunOffseasonStep(
        EngineSession session, string unitName, FootballSeason season, string coachTeamId, Action<EngineSession, FootballMinorTeam, IPostmanEngine> step)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(season);
        ArgumentException.ThrowIfNullOrEmpty(coachTeamId);
        var registry = session.Data;
        var minorTeam = registry.GetMinorTeam<FootballMinorTeam>();
        var postman = registry.GetPostmanEngine() ?? new QuietPostmanEngine();
        return session.Worker.Run(() =>
        {
            using var unit = registry.BeginSaveUnit(unitName);
            step(session, minorTeam, postman);
            session.Football.SaveSeason(true);
            registry.SaveMinorTeam();
            unit.Commit();
        });
    }
}
