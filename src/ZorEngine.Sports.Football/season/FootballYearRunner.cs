using ZorEngine20;
using ZorEngine20.Models.Game;

/// <summary>
/// Plays whole football years through the engine facade the way the screens do: the season day by day with
/// its saves, the roll-over, the offseason weeks, the end of the offseason and the spring training; for tools
/// and tests. Each entry plays in the session it is handed.
/// </summary>
public static class FootballYearRunner
{
    /// <summary>Weeks the home screen advances one by one before the user starts the spring training.</summary>
    public const int DefaultOffseasonWeeks = 4;

    private const int MaxDaySteps = 64;

    /// <summary>
    /// Finishes and saves days until the season is complete; on each day the draft is open the draft step runs
    /// first, as the draft screen would; the day hooks, when given, run before and after each day. Returns the
    /// days finished.
    /// </summary>
    public static async Task<int> PlaySeason(
        EngineSession session, FootballSeason season, Func<EngineSession, FootballSeason, Task>? draftStep = null, Action<FootballSeason>? beforeDay = null, Action<FootballSeason>? afterDay = null)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(season);
        var days = 0;
        while (!season.IsSeasonComplete())
        {
            if (days == MaxDaySteps)
            {
                throw new InvalidOperationException($"The season is not complete after {MaxDaySteps} days (day {season.CurrentDay}).");
            }

            if (draftStep != null && season.IsDraftOpen && !season.IsInPlayoffs)
            {
                await draftStep(session, season);
            }

            beforeDay?.Invoke(season);
            await ZorEngine.FinishGameDay(session, season, AnalyticsOf(session.Data), true);
            afterDay?.Invoke(season);
            days++;
        }

        return days;
    }

    /// <summary>
    /// The draft day as the draft screen plays it, when the draft is open: every team picks by the computer's rule
    /// in the draft order, the coach team too, and the draft ends with the picks signed, the season and the profile
    /// saved and the colleges re-ranked. The home screen sends the coach to the draft on that day, so a year of the
    /// game always has one; a step for <see cref="PlaySeason"/>.
    /// </summary>
    public static async Task PlayDraft(EngineSession session, FootballSeason season)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(season);
        if (!season.IsDraftOpen)
        {
            return;
        }

        var registry = session.Data;
        var run = FootballDraftRun.Open(session, season, CoachTeam(registry, season).Id, registry.GetPersonaEngine(), registry.GetPostmanEngine());
        while (run.GetPickingTeam() is { } team)
        {
            var pick = run.ChooseComputerPick(team) ?? throw new InvalidOperationException("The draft class ran out of prospects at round " + run.CurrentTurn + ".");
            run.Draft(team, pick);
        }

        await run.FinishDraft(registry.GetPlayer(), registry.GetPellamEngine(), registry.AnalyticsSender);
    }

    /// <summary>The end-of-season screen's roll-over of the finished season.</summary>
    public static Task RollOver(EngineSession session, FootballSeason season, CollectableRings rings)
    {
        ArgumentNullException.ThrowIfNull(session);
        return ZorEngine.StartNextSeason(session, season, CoachTeam(session.Data, season), rings);
    }

    /// <summary>
    /// The home screen's offseason: the given weeks advanced one at a time (the hook, when given, runs before
    /// each, as the coach's moves would), each saved with the farm team, then the start of the new season (the
    /// rest of the offseason and the spring training), saved likewise.
    /// </summary>
    public static void PlayOffseason(EngineSession session, FootballSeason season, int weeks = DefaultOffseasonWeeks, Action<FootballSeason>? beforeWeek = null)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(season);
        var registry = session.Data;
        var coachTeamId = CoachTeam(registry, season).Id;
        var postman = registry.GetPostmanEngine() ?? new ZorEngine20.Narrative.QuietPostmanEngine();
        for (var week = 0; week < weeks && season.IsOffseason && season.OffseasonDay < FootballSeason.LastOffseasonDay; week++)
        {
            beforeWeek?.Invoke(season);
            using var unit = registry.BeginSaveUnit("offseason week");
            season.AdvanceOffseason(session, coachTeamId, FarmTeam(registry), postman, AnalyticsOf(registry));
            SaveSeasonAndFarmTeam(session, season);
            unit.Commit();
        }

        using var springTraining = registry.BeginSaveUnit("spring training");
        season.endOffseason(session, coachTeamId, FarmTeam(registry), registry.GetPersonaEngine(), postman, AnalyticsOf(registry));
        SaveSeasonAndFarmTeam(session, season);
        ZorEngine.DeleteLastYearsArticles(registry);
        springTraining.Commit();
    }

    /// <summary>Finishes the preseason days; the last one builds the new regular season. Returns the days finished.</summary>
    public static async Task<int> PlayPreseason(EngineSession session, FootballSeason season)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(season);
        var days = 0;
        while (season.IsPreseason)
        {
            if (days == MaxDaySteps)
            {
                throw new InvalidOperationException($"The preseason is not over after {MaxDaySteps} days.");
            }

            await ZorEngine.FinishGameDay(session, season, AnalyticsOf(session.Data), true);
            days++;
        }

        return days;
    }

    /// <summary>One whole year from day 0 to the first day of the next regular season.</summary>
    public static async Task PlayYear(EngineSession session, FootballSeason season, CollectableRings rings, Func<EngineSession, FootballSeason, Task>? draftStep = null, int offseasonWeeks = DefaultOffseasonWeeks)
    {
        await PlaySeason(session, season, draftStep);
        await RollOver(session, season, rings);
        PlayOffseason(session, season, offseasonWeeks);
        await PlayPreseason(session, season);
    }

    /// <summary>The league record of the profile's team.</summary>
    public static FootballTeam CoachTeam(DataContainer registry, FootballSeason season)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ArgumentNullException.ThrowIfNull(season);
        var coachTeamId = registry.getPlayerTeamId();
        return (coachTeamId == null ? null : season.getTeamById(coachTeamId))
            ?? throw new InvalidOperationException("The season holds no team of id " + coachTeamId + ".");
    }

    private static FootballMinorTeam? FarmTeam(DataContainer registry) =>
        registry.GetLoadedMinorTeam() as FootballMinorTeam ?? registry.GetMinorTeam<FootballMinorTeam>();

    private static void SaveSeasonAndFarmTeam(EngineSession session, FootballSeason season)
    {
        session.Football.SaveSeason(season, true);
        session.Data.SaveMinorTeam();
    }

    private static ZorEngine20.Interfaces.IAnalyticsSender AnalyticsOf(DataContainer registry) =>
        registry.AnalyticsSender ?? new AnalyticsSender(registry);
}
