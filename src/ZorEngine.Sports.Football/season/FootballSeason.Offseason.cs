using ZorEngine20;
using ZorEngine20.Interfaces;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

// The year end and the offseason, on the offseason desk.
public sealed partial class FootballSeason
{
    /// <summary>The offseason week the end of the offseason advances to before the spring training.</summary>
    public const int LastOffseasonDay = FreeAgencyDays.LastDay;

    /// <summary>Below this many players a computer team courts free agents every offseason week.</summary>
    public const int FullRosterSize = 40;

    /// <summary>Conference titles, the coach team's playoff bonus, and the champion's title, ring and players' titles.</summary>
    public void addTeamTitlesAtSeasonEnd(SportsTeam coachTeam, IPostmanEngine postmanEngine, CollectableRings collectableRings) =>
        OffseasonWeeks.AddTeamTitlesAtSeasonEnd(coachTeam, postmanEngine, collectableRings);

    /// <summary>Every league team's yearly update; the coach's team and the new coaches' names are read from the registry given.</summary>
    public void UpgradeTeamsAfterSeason(DataContainer registry, bool isPreseason) => OffseasonWeeks.UpgradeTeamsAfterSeason(registry, isPreseason);

    /// <summary>Opens the offseason with the given session's records and engines.</summary>
    public void startOffseason(EngineSession session, string playerTeamId, IPostmanEngine postmanEngine) =>
        OffseasonWeeks.StartOffseason(session, playerTeamId, postmanEngine);

    /// <summary>One offseason week with the given session's engines: computer teams court free agents, offers are decided, free agency opens after week 2.</summary>
    public void AdvanceOffseason(EngineSession session, string playerTeamId, IMinorTeam? minorTeam, IPostmanEngine postmanEngine, IAnalyticsSender? analyticsSender) =>
        OffseasonWeeks.AdvanceOffseason(session, playerTeamId, minorTeam, postmanEngine, analyticsSender);

    /// <summary>Runs the offseason on to week 32 with the given session's registry and engines, completes every roster and starts the spring training.</summary>
    public void endOffseason(
        EngineSession session, string playerTeamId, IMinorTeam? minorTeam, IPersonaEngine? personaEngine, IPostmanEngine postmanEngine, IAnalyticsSender? analyticsSender) =>
        OffseasonWeeks.EndOffseason(session, playerTeamId, minorTeam, personaEngine, postmanEngine, analyticsSender);

    /// <summary>The 4 preseason days, with depth charts rebuilt by the computer teams.</summary>
    public void StartSpringTraining(string playerTeamId, IPersonaEngine? personaEngine, IPostmanEngine postmanEngine) =>
        OffseasonWeeks.StartSpringTraining(playerTeamId, personaEngine, postmanEngine);

    /// <summary>The end of the preseason: the 17-day schedule, every record back to 0-0, every roster complete.</summary>
    public void EndSpringTraining(EngineSession session, string playerTeamId, IPersonaEngine? personaEngine, IPostmanEngine postmanEngine) =>
        OffseasonWeeks.EndSpringTraining(session, playerTeamId, personaEngine, postmanEngine);
}
