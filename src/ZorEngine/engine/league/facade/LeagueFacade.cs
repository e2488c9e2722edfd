using System.Runtime.ExceptionServices;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// The shell of a league sport's branch of the facade: the day with its save, the season save, the roll-over and
/// the offseason steps, each on the session's worker in one save unit, so that a kill leaves the slot before or
/// after the step. The sport says what its day, its roll-over and its offseason days do and how its store saves.
/// </summary>
internal abstract class LeagueFacade<TSeason> : ISportLeague
    where TSeason : Season
{
    /// <summary>Whether a day that failed half-way is saved as it stands before the failure reaches the caller.</summary>
    protected virtual bool SavesFailedDay => true;

    /// <summary>The sport's name, as its messages name its league.</summary>
    protected abstract string SportName { get; }

    /// <summary>What the sport's messages call a team ("team", "club").</summary>
    protected abstract string TeamNoun { get; }

    public Task FinishDay(EngineSession session, Season season, IAnalyticsSender analyticsSender, bool shouldSave)
    {
        ArgumentNullException.ThrowIfNull(session);
        var league = Require(season);
        ArgumentNullException.ThrowIfNull(analyticsSender);
        return RunDay(session, async () =>
        {
            using var unit = session.Data.BeginSaveUnit("day");
            ExceptionDispatchInfo? failure = null;
            try
            {
                await PlayDay(session, league, analyticsSender).ConfigureAwait(false);
            }
            catch (Exception e)
            {
                Logger.LogException(e);
                failure = ExceptionDispatchInfo.Capture(e);
            }

            if (failure != null && !SavesFailedDay)
            {
                // Nothing of the half-played day is kept: the next read loads the day as it was saved.
                unit.Discard();
                DropCachedSeason(session);
                failure.Throw();
            }

            if (shouldSave)
            {
                SaveSeasonAndPlayer(session, league, true);
                unit.Commit();
            }

            failure?.Throw();
        });
    }

    /// <summary>The season with its game days, the farm team, the stadiums, the profile and the slot's entry, in one commit.</summary>
    // The day's home games change the stadiums (money, shops, menus): a slot saved without them would play on
    // from older stadiums once reloaded.
    public void SaveSeasonAndPlayer(EngineSession session, Season season, bool saveGameDays)
    {
        ArgumentNullException.ThrowIfNull(session);
        var league = Require(season);
        var registry = session.Data;
        using var unit = registry.BeginSaveUnit("season save");
        SaveSeason(session, league, saveGameDays);
        registry.SaveMinorTeam();
        session.Stadiums.StadiumContainer.SaveListStadiums();
        registry.SavePlayer();
        var profile = registry.GetPlayer() ?? throw new InvalidOperationException("The current save slot holds no profile.");
        var coachTeam = RequireTeam(league, profile.TeamId);
        registry.UpdateGameSaveMetadata(registry.RequireDataSaver().GetCurrentGameId(), league, coachTeam, profile);
        unit.Commit();
    }

    /// <summary>
    /// Closes the finished year and opens the offseason in one commit (<see cref="RollOver"/>). A failure writes
    /// nothing and drops the cached season, so that the next read loads the year as it was saved.
    /// </summary>
    public Task StartNextSeason(EngineSession session, Season season, CollectableRings collectableRings)
    {
        ArgumentNullException.ThrowIfNull(session);
        var league = Require(season);
        ArgumentNullException.ThrowIfNull(collectableRings);
        return session.Worker.Run(() =>
        {
            var registry = session.Data;
            var unit = registry.BeginSaveUnit("roll-over");
            try
            {
                var profile = registry.GetPlayer() ?? throw new InvalidOperationException("The current save slot holds no profile.");
                var coachTeamId = CoachTeamId(session);
                RollOver(session, league, profile, RequireTeam(league, coachTeamId), collectableRings);
                unit.Commit();
            }
            catch (Exception e)
            {
                Logger.LogException(e);
                unit.Discard();
                DropCachedSeason(session);
                throw;
            }
            finally
            {
                unit.Dispose();
            }
        });
    }

    public Task AdvanceOffseason(EngineSession session, Season season) => RunOffseasonStep(session, "offseason day", season, AdvanceOffseasonDay);

    public Task EndOffseason(EngineSession session, Season season) => RunOffseasonStep(session, "spring training", season, EndOffseasonDays);

    /// <summary>Runs the day's work: on the session's worker unless the sport plays its day on the caller's thread.</summary>
    protected virtual Task RunDay(EngineSession session, Func<Task> day) => session.Worker.RunAsync(day);

    /// <summary>The day itself inside the day's unit: the stadiums, the games and duties, the finished game let go.</summary>
    protected abstract Task PlayDay(EngineSession session, TSeason season, IAnalyticsSender analyticsSender);

    /// <summary>The roll-over's steps inside its unit; the last of them saves the season.</summary>
    protected abstract void RollOver(EngineSession session, TSeason season, PlayerProfile profile, SportsTeam coachTeam, CollectableRings collectableRings);

    /// <summary>One offseason day of the sport.</summary>
    protected abstract void AdvanceOffseasonDay(EngineSession session, TSeason season, string coachTeamId);

    /// <summary>The rest of the offseason and the preseason's opening.</summary>
    protected abstract void EndOffseasonDays(EngineSession session, TSeason season, string coachTeamId);

    /// <summary>The season (with its cached game days when asked) written by the sport's store, inside the open unit.</summary>
    protected abstract void SaveSeason(EngineSession session, TSeason season, bool saveGameDays);

    /// <summary>The sport's store forgets its cached season and game.</summary>
    protected abstract void DropCachedSeason(EngineSession session);

    protected abstract SportsTeam? FindTeam(TSeason season, string? teamId);

    /// <summary>The year's row of the season history; a row already kept for the year (a roll-over interrupted after its save) is replaced, never doubled.</summary>
    protected static async Task KeepHistoryRow<THistory>(EngineSession session, THistory row)
        where THistory : SportsSeasonHistory
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(row);
        var history = session.Data.GetSeasonHistory<THistory>();
        history.RemoveAll(past => past.Year == row.Year);
        history.Add(row);
        await session.Data.SaveSeasonHistory(history).ConfigureAwait(false);
    }

    protected string CoachTeamId(EngineSession session) =>
        session.Data.getPlayerTeamId() ?? throw new InvalidOperationException("The profile names no " + TeamNoun + ".");

    protected TSeason Require(Season season)
    {
        ArgumentNullException.ThrowIfNull(season);
        return season as TSeason ?? throw new ArgumentException("A " + SportName + " league drives " + SportName + " seasons, not " + season.GetType().Name + ".", nameof(season));
    }

    private SportsTeam RequireTeam(TSeason season, string? teamId) =>
        FindTeam(season, teamId) ?? throw new InvalidOperationException("The season holds no " + TeamNoun + " of id " + teamId + ".");

    // The offseason's steps write the season and the farm team in the step's own unit.
    private Task RunOffseasonStep(EngineSession session, string unitName, Season season, Action<EngineSession, TSeason, string> step)
    {
        ArgumentNullException.ThrowIfNull(session);
        var league = Require(season);
        return session.Worker.Run(() =>
        {
            var registry = session.Data;
            using var unit = registry.BeginSaveUnit(unitName);
            step(session, league, CoachTeamId(session));
            SaveSeason(session, league, true);
            registry.SaveMinorTeam();
            unit.Commit();
        });
    }
}
