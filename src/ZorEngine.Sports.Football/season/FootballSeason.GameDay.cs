using MessagePack;
using ZorEngine20;
using ZorEngine20.Interfaces;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

// The day step, on the day desk: the duty tables and the match workers are the season's, for tests to change.
public sealed partial class FootballSeason
{
    /// <summary>The daily duties of this season; tests put failing or recording steps in it.</summary>
    [IgnoreMember]
    internal List<DailyDuty<FootballSeason, FootballDayContext>> DailyDuties = [.. FootballDayDesk.DefaultDailyDuties];

    /// <summary>The steps run on the new day, each under its own handler; the awards calendar belongs here.</summary>
    [IgnoreMember]
    internal List<DailyDuty<FootballSeason, FootballDayContext>> NewDaySteps = [.. FootballDayDesk.DefaultNewDaySteps];

    /// <summary>How many of a day's matches play at once; a test pins it to show that the count changes no result.</summary>
    [IgnoreMember]
    internal int MatchWorkers = Environment.ProcessorCount;

    /// <summary>
    /// Finishes the current day: simulates the games not played live, runs the daily duties, moves the day on and
    /// runs the new day's steps, with the session's containers and the engines handed here. Fails only when a
    /// game's simulation or the advance fails; a failing duty is logged and ends that day's duties.
    /// </summary>
    public Task FinishCurrentGameDay(
        EngineSession session,
        IStringProvider? context,
        string playerTeamId,
        IPersonaEngine? personaEngine,
        IPellamEngine? pellamEngine,
        IPostmanEngine? postmanEngine,
        INeverendingEngine? neverendingEngine,
        IAnalyticsSender? analyticsSender,
        PlayerProfile player) =>
        DayDesk.FinishCurrentGameDay(session, context, playerTeamId, personaEngine, pellamEngine, postmanEngine, neverendingEngine, analyticsSender, player);

    /// <summary>Copies a finished score into the current day's game of the same two teams (the live game's result).</summary>
    public void updateGameScoreForTeamAndDay(FootballGameScore gameScore) => DayDesk.updateGameScoreForTeamAndDay(gameScore);

    /// <summary>At most one injury a day, from day 3 to three days before the season's end, never to a legend.</summary>
    public void ManageInjuries(IPostmanEngine postmanEngine, string playerTeamId) => InjuryDesk.ManageInjuries(postmanEngine, playerTeamId);

    /// <summary>The day's votes of the awards calendar with the given session's feed and challenges; a failure is logged and ends that day's votes.</summary>
    public void ManageAwardsForPlayers(EngineSession session, IStringProvider? context, IPellamEngine? pellamEngine, IPostmanEngine? postmanEngine, string playerTeamId) =>
        AwardsDesk.ManageAwardsForPlayers(session, context, pellamEngine, postmanEngine, playerTeamId);
}
