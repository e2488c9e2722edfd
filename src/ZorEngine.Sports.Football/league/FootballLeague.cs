/*
 * Narrows the season of each league call to a football season through Require, then hands the work
 * to the football facade for days and saves, or to the engine's season steps for the turn of the
 * year. Session and season come with every call, so the one shared instance keeps no state between
 * slots.
 */
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>Football's league as the sport-neutral facade calls drive it: each call goes to the football facade's own step.</summary>
internal sealed class FootballLeague : ISportLeague
{
    public static readonly FootballLeague Instance = new();

    public Task FinishDay(EngineSession session, Season season, IAnalyticsSender analyticsSender, bool shouldSave) =>
        FootballFacade.FinishGameDay(session, Require(season), analyticsSender, shouldSave);

    public void SaveSeasonAndPlayer(EngineSession session, Season season, bool saveGameDays) =>
        FootballFacade.SaveSeasonAndPlayer(session, Require(season), saveGameDays);

    /// <summary>
    /// Not async, so a failed check throws at the call itself and not through the returned task.
    /// </summary>
    public Task StartNextSeason(EngineSession session, Season season, CollectableRings collectableRings)
    {
        ArgumentNullException.ThrowIfNull(session);
        var football = Require(season);
        var coachTeamId = session.Data.getPlayerTeamId();
        // A null id skips the lookup and ends in the same exception as an id the season lacks.
        var coachTeam = (coachTeamId == null ? null : football.getTeamById(coachTeamId))
            ?? throw new InvalidOperationException("The season holds no team of id " + coachTeamId + ".");
        return ZorEngine.StartNextSeason(session, football, coachTeam, collectableRings);
    }

    public Task AdvanceOffseason(EngineSession session, Season season)
    {
        using var scope = session.Enter();
        // Unlike StartNextSeason, a missing team id does not stop the step here: it goes on as an
        // empty string.
        return ZorEngine.AdvanceOffseasonWeek(session, Require(season), session.Data.getPlayerTeamId() ?? string.Empty);
    }

    public Task EndOffseason(EngineSession session, Season season)
    {
        using var scope = session.Enter();
        return ZorEngine.StartSpringTraining(session, Require(season), session.Data.getPlayerTeamId() ?? string.Empty);
    }

    /// <summary>
    /// A null season fails the cast too, so it gives this ArgumentException, not an
    /// ArgumentNullException.
    /// </summary>
    private static FootballSeason Require(Season season) =>
        season as FootballSeason ?? throw new ArgumentException("The football league drives football seasons.", nameof(season));
}
