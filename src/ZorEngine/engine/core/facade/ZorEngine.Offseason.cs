using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20;

// The offseason steps of the home screen: each runs on a worker task and saves the season with the farm team in one unit.
public sealed partial class ZorEngine
{
    /// <summary>One offseason week for the coach team: the computer teams sign, the offers are decided; then the season and the farm team are saved.</summary>
    public static Task AdvanceOffseasonWeek(FootballSeason season, string coachTeamId) =>
        RunOffseasonStep("offseason week", season, coachTeamId, (minorTeam, postman, registry) =>
            season.AdvanceOffseason(coachTeamId, minorTeam, postman, registry.AnalyticsSender));

    /// <summary>Ends the offseason: the remaining weeks, full rosters and the spring training; then the season and the farm team are saved and the old season's articles deleted.</summary>
    public static Task StartSpringTraining(FootballSeason season, string coachTeamId) =>
        RunOffseasonStep("spring training", season, coachTeamId, (minorTeam, postman, registry) =>
        {
            season.endOffseason(coachTeamId, minorTeam, registry.GetPersonaEngine(), postman, registry.AnalyticsSender);
            DeleteLastYearsArticles(registry);
        });

    // The new season starts without the old one's news articles (at most 200 a time, as the store deletes them);
    // their mails stay and find no article.
    internal static void DeleteLastYearsArticles(DataContainer registry) => (registry.RequireDataSaver() as DataSaver)?.DeleteAllPellamArticles();

    // The step and its saves are one unit: a kill part-way leaves the slot as it was before the step.
    private static Task RunOffseasonStep(string unitName, FootballSeason season, string coachTeamId, Action<FootballMinorTeam, IPostmanEngine, DataContainer> step)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentException.ThrowIfNullOrEmpty(coachTeamId);
        var registry = DataContainer.Instance;
        var minorTeam = registry.GetMinorTeam<FootballMinorTeam>();
        var postman = registry.GetPostmanEngine() ?? new QuietPostmanEngine();
        return Task.Run(() =>
        {
            using var unit = registry.BeginSaveUnit(unitName);
            step(minorTeam, postman, registry);
            FootballDataContainer.Instance.SaveSeason(true);
            registry.SaveMinorTeam();
            unit.Commit();
        });
    }
}
