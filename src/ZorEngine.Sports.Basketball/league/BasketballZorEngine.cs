using System.Runtime.ExceptionServices;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Basketball;

/// <summary>
/// The basketball branch of the facade: the day with its stadium step and save, the season save, the roll-over
/// and the offseason, each on the session's worker in one save unit, so that a kill leaves the slot before or
/// after the step.
/// </summary>
internal sealed class BasketballZorEngine : ISportLeague
{
    public static readonly BasketballZorEngine Instance = new();

    public Task FinishDay(EngineSession session, Season season, IAnalyticsSender analyticsSender, bool shouldSave)
    {
        ArgumentNullException.ThrowIfNull(session);
        var basketball = Require(season);
        ArgumentNullException.ThrowIfNull(analyticsSender);
        return session.Worker.RunAsync(async () =>
        {
            using var unit = session.Data.BeginSaveUnit("day");
            ExceptionDispatchInfo? failure = null;
            try
            {
                ManageBasketballStadium(session, basketball, analyticsSender);
                await basketball.FinishCurrentGameDay(new BasketballDay(session, CoachTeamId(session), analyticsSender)).ConfigureAwait(false);

                // The day's game is over; no later load may resume it.
                session.Basketball.SaveCurrentGame(null);
                await session.Basketball.WhenCurrentGameSaved().ConfigureAwait(false);
            }
            catch (Exception e)
            {
                // The season is still saved as it stands, then the task faults.
                Logger.LogException(e);
                failure = ExceptionDispatchInfo.Capture(e);
            }

            if (shouldSave)
            {
                SaveSeasonAndPlayer(session, basketball, true);
                unit.Commit();
            }

            failure?.Throw();
        });
    }

    /// <summary>The stadium day of the current day's home games, before they are played.</summary>
    public static void ManageBasketballStadium(EngineSession session, BasketballSeason season, IAnalyticsSender analyticsSender)
    {
        ArgumentNullException.ThrowIfNull(session);
        session.Sport.StadiumDay(session).ManageStadiums(season, analyticsSender);
    }

    /// <summary>The season with its game days, the farm team, the profile and the slot's entry, in one commit.</summary>
    public void SaveSeasonAndPlayer(EngineSession session, Season season, bool saveGameDays)
    {
        ArgumentNullException.ThrowIfNull(session);
        var basketball = Require(season);
        var registry = session.Data;
        using var unit = registry.BeginSaveUnit("season save");
        session.Basketball.SaveSeason(basketball, saveGameDays);
        registry.SaveMinorTeam();
        registry.SavePlayer();
        var profile = registry.GetPlayer() ?? throw new InvalidOperationException("The current save slot holds no profile.");
        var coachTeam = basketball.getTeamById(profile.TeamId) ?? throw new InvalidOperationException("The season holds no team of id " + profile.TeamId + ".");
        registry.UpdateGameSaveMetadata(registry.RequireDataSaver().GetCurrentGameId(), basketball, coachTeam, profile);
        unit.Commit();
    }

    /// <summary>
    /// Closes the finished year and opens the offseason: the team titles, the year's history, the teams' and the
    /// farm's upgrade, the schedule removed, the reset, the offseason's opening and the stadiums' year, saved in
    /// one commit. A failure writes nothing and drops the cached season, so that the next read loads the year as saved.
    /// </summary>
    public Task StartNextSeason(EngineSession session, Season season, CollectableRings collectableRings)
    {
        ArgumentNullException.ThrowIfNull(session);
        var basketball = Require(season);
        return session.Worker.Run(() =>
        {
            var registry = session.Data;
            var unit = registry.BeginSaveUnit("roll-over");
            try
            {
                var profile = registry.GetPlayer() ?? throw new InvalidOperationException("The current save slot holds no profile.");
                var coachTeamId = CoachTeamId(session);
                var coachTeam = basketball.getTeamById(coachTeamId) ?? throw new InvalidOperationException("The season holds no team of id " + coachTeamId + ".");
                new BasketballSeasonEnd(basketball).AddTeamTitles(coachTeam);
                AppendHistoryRow(session, basketball, profile, coachTeamId).GetAwaiter().GetResult();
                basketball.Offseason.UpgradeTeamsAfterSeason(coachTeamId, false);
                if (registry.GetLoadedMinorTeam() is BasketballMinorTeam farm)
                {
                    farm.UpgradeTeamAfterSeason(false, session);
                }

                profile.IncreaseSeasonsCount();
                basketball.DeleteAllGameDays();
                basketball.RestartSeason();
                basketball.Offseason.Start(session, coachTeamId);
                session.Sport.StadiumDay(session).OnSeasonEnded(basketball, profile);
                SaveSeasonAndPlayer(session, basketball, true);
                unit.Commit();
            }
            catch (Exception e)
            {
                Logger.LogException(e);
                unit.Discard();
                session.Basketball.RestartGame();
                throw;
            }
            finally
            {
                unit.Dispose();
            }
        });
    }

    public Task AdvanceOffseason(EngineSession session, Season season) =>
        RunOffseasonStep(session, "offseason day", season, static (basketball, coachTeamId, farm) => basketball.Offseason.Advance(coachTeamId, farm));

    public Task EndOffseason(EngineSession session, Season season) =>
        RunOffseasonStep(session, "spring training", season, static (basketball, coachTeamId, farm) => basketball.Offseason.End(coachTeamId, farm));

    // A row already kept for this year (a roll-over interrupted after its save) is replaced, never doubled.
    private static async Task AppendHistoryRow(EngineSession session, BasketballSeason season, PlayerProfile profile, string coachTeamId)
    {
        var stats = season.getTeamStatsById(coachTeamId);
        var row = new BasketHistory(profile.SeasonsCount, season.PlayoffsChampionTeamId, season.ListPlayoffsTeamIds.Contains(coachTeamId), coachTeamId, stats?.Wins ?? 0, stats?.Loses ?? 0)
        {
            Standings = season.GetSortedListTeamStats().ConvertAll(record => record.CopyRecord()),
        };
        var history = session.Data.GetSeasonHistory<BasketHistory>();
        history.RemoveAll(past => past.Year == row.Year);
        history.Add(row);
        await session.Data.SaveSeasonHistory(history).ConfigureAwait(false);
    }

    private static Task RunOffseasonStep(EngineSession session, string unitName, Season season, Action<BasketballSeason, string, BasketballMinorTeam> step)
    {
        ArgumentNullException.ThrowIfNull(session);
        var basketball = Require(season);
        return session.Worker.Run(() =>
        {
            var registry = session.Data;
            using var unit = registry.BeginSaveUnit(unitName);
            step(basketball, CoachTeamId(session), registry.GetMinorTeam<BasketballMinorTeam>());
            session.Basketball.SaveSeason(basketball, true);
            registry.SaveMinorTeam();
            unit.Commit();
        });
    }

    private static string CoachTeamId(EngineSession session) =>
        session.Data.getPlayerTeamId() ?? throw new InvalidOperationException("The profile names no team.");

    private static BasketballSeason Require(Season season)
    {
        ArgumentNullException.ThrowIfNull(season);
        return season as BasketballSeason ?? throw new ArgumentException("A basketball league drives basketball seasons, not " + season.GetType().Name + ".", nameof(season));
    }
}
