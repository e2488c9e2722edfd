using System.Runtime.ExceptionServices;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Baseball;

/// <summary>
/// The baseball branch of the facade: the day with its save, the season save, the roll-over and the offseason,
/// each on the session's worker in one save unit, so that a kill leaves the slot before or after the step.
/// </summary>
internal sealed class BaseballZorEngine : ISportLeague
{
    public static readonly BaseballZorEngine Instance = new();

    public Task FinishDay(EngineSession session, Season season, IAnalyticsSender analyticsSender, bool shouldSave)
    {
        ArgumentNullException.ThrowIfNull(session);
        var baseball = Require(season);
        ArgumentNullException.ThrowIfNull(analyticsSender);
        return session.Worker.RunAsync(async () =>
        {
            using var unit = session.Data.BeginSaveUnit("day");
            ExceptionDispatchInfo? failure = null;
            try
            {
                var coachTeamId = CoachTeamId(session);
                var playedDay = baseball.CurrentGameDay;
                ManageStadiums(session, baseball, analyticsSender);
                await baseball.FinishCurrentGameDay(new BaseballDayContext(session, baseball.CurrentDay, coachTeamId)).ConfigureAwait(false);

                // The day's game is over; no later load may resume it.
                session.Baseball.SaveCurrentGame(null);
                await session.Baseball.WhenCurrentGameSaved().ConfigureAwait(false);
                SideModesDay.AfterDay(session, baseball, playedDay, coachTeamId);
            }
            catch (Exception e)
            {
                // The season is still saved as it stands, then the task faults.
                Logger.LogException(e);
                failure = ExceptionDispatchInfo.Capture(e);
            }

            if (shouldSave)
            {
                SaveSeasonAndPlayer(session, baseball, true);
                unit.Commit();
            }

            failure?.Throw();
        });
    }

    // The stadiums are the stadium economy's business: its failure is logged and the season's day still runs.
    private static void ManageStadiums(EngineSession session, BaseballSeason season, IAnalyticsSender analyticsSender)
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

    /// <summary>The season with its cached game days, the farm team, the profile and the slot's entry, in one commit.</summary>
    public void SaveSeasonAndPlayer(EngineSession session, Season season, bool saveGameDays)
    {
        ArgumentNullException.ThrowIfNull(session);
        var baseball = Require(season);
        var registry = session.Data;
        using var unit = registry.BeginSaveUnit("season save");
        session.Baseball.SaveSeason(baseball, saveGameDays);
        registry.SaveMinorTeam();
        registry.SavePlayer();
        var profile = registry.GetPlayer() ?? throw new InvalidOperationException("The current save slot holds no profile.");
        var coachTeam = baseball.GetBaseballTeamById(profile.TeamId) ?? throw new InvalidOperationException("The season holds no club of id " + profile.TeamId + ".");
        registry.UpdateGameSaveMetadata(registry.RequireDataSaver().GetCurrentGameId(), baseball, coachTeam, profile);
        unit.Commit();
    }

    /// <summary>The roll-over's steps in the order they run.</summary>
    private static readonly (string Name, Action<BaseballRollOver> Run)[] RollOverSteps =
    [
        ("Titles", static year => year.Season.SeasonEnd.AddTeamTitles(year.CoachTeam, year.Rings, year.Session.Souvenirs)),
        ("StorySeasonEnd", static year => year.TellStorySeasonEnd()),
        ("HistoryRow", static year => AppendHistoryRow(year.Session, year.Season, year.Profile, year.CoachTeam.Id).GetAwaiter().GetResult()),
        ("StatsHistory", static year => year.Session.Baseball.SaveSeasonStatsHistory(
            year.Season, year.Profile.SeasonsCount, year.CoachTeam.Id, year.Session.Data.GetLoadedMinorTeam() as BaseballMinorTeam)),
        ("Owner", static year => year.EndOwnerSeason()),
        ("TeamsUpgrade", static year => year.Season.SeasonEnd.UpgradeTeams(year.Session, year.CoachTeam.Id, false)),
        ("FarmTeam", static year => UpgradeFarmTeam(year.Session)),
        ("SeasonsCount", static year => year.Profile.IncreaseSeasonsCount()),
        ("GameDays", static year => year.Season.DeleteAllGameDays()),
        ("EpicTiers", static year => year.EndEpicSeason()),
        ("RestartSeason", static year => year.Season.RestartSeason()),
        ("StartOffseason", static year => year.Season.Offseason.Start(year.Session, year.CoachTeam.Id)),
        ("Saves", static year => Instance.SaveSeasonAndPlayer(year.Session, year.Season, true)),
        ("Stadiums", static year => ZorEngine.StartStadiumNewSeason(year.Session, year.Season, year.Profile)),
        ("Feed", static year => year.ClearFeed()),
        ("Scouts", static year => EndScoutingYear(year.Session, year.Postman)),
        ("FrontOffice", static year => SideModesDay.EndFrontOfficeSeason(year.Session)),
        ("Chronicles", static year => year.Session.Chronicler.ClearChronicles()),
        ("FranchisePlayer", static year => year.EndFranchisePlayerSeason()),
        ("TradeHistory", static year => year.Session.Data.ResetTradeHistory()),
        ("HighSchool", static year => SideModesDay.RestartHighSchool(year.Session, year.CoachTeam, year.Postman)),
    ];

    /// <summary>
    /// Closes the finished year and opens the offseason: titles, the story's year, the year's history, the
    /// owner's review, the clubs' upgrade, the schedule removed, the reset and the offseason's opening, the
    /// stadiums', scouts' and staff's year, the feed and chronicles emptied and the high school's new year,
    /// saved in one commit. A failure writes nothing and drops the cached season, so that the next read loads
    /// the year as it was saved.
    /// </summary>
    public Task StartNextSeason(EngineSession session, Season season, CollectableRings collectableRings)
    {
        ArgumentNullException.ThrowIfNull(session);
        var baseball = Require(season);
        ArgumentNullException.ThrowIfNull(collectableRings);
        return session.Worker.Run(() =>
        {
            var registry = session.Data;
            var unit = registry.BeginSaveUnit("roll-over");
            try
            {
                var profile = registry.GetPlayer() ?? throw new InvalidOperationException("The current save slot holds no profile.");
                var coachTeamId = CoachTeamId(session);
                var coachTeam = baseball.GetBaseballTeamById(coachTeamId) ?? throw new InvalidOperationException("The season holds no club of id " + coachTeamId + ".");
                var year = new BaseballRollOver(session, baseball, coachTeam, profile, registry.GetPostmanEngine() ?? new QuietPostmanEngine(), collectableRings);
                foreach (var (name, run) in RollOverSteps)
                {
                    session.Wiring.RollOverStepProbe?.Invoke(name);
                    run(year);
                }

                unit.Commit();
            }
            catch (Exception e)
            {
                Logger.LogException(e);
                unit.Discard();
                session.Baseball.RestartGame();
                throw;
            }
            finally
            {
                unit.Dispose();
            }
        });
    }

    // The scouts' year, then the close of their reports: the year's draft is past, and without the close its
    // prospects and reports stayed listed for good (137 of each after ten years).
    private static void EndScoutingYear(EngineSession session, IPostmanEngine postman)
    {
        session.Scouting.OnSeasonEnds(postman);
        session.Scouting.CloseScoutingSeason(null, postman).GetAwaiter().GetResult();
    }

    // The farm's year closes with the league's: record reset, titles, coaches, scrubs renewed. A slot whose farm
    // was never read is left as it is.
    private static void UpgradeFarmTeam(EngineSession session)
    {
        if (session.Data.GetLoadedMinorTeam() is BaseballMinorTeam farm)
        {
            farm.LastNames = session.Data.GetListLastNames();
            farm.UpgradeTeamAfterSeason(false, session);
        }
    }

    // A row already kept for this year (a roll-over interrupted after its save) is replaced, never doubled.
    private static async Task AppendHistoryRow(EngineSession session, BaseballSeason season, PlayerProfile profile, string coachTeamId)
    {
        var stats = season.GetTeamStatsById(coachTeamId);
        var row = new BaseballSeasonHistory(
            profile.SeasonsCount,
            season.PlayoffsChampionTeamId,
            season.ListPlayoffsTeamIds.Contains(coachTeamId),
            coachTeamId,
            stats?.Wins ?? 0,
            stats?.Loses ?? 0);
        await row.SetSeasonStats(season).ConfigureAwait(false);
        var history = session.Data.GetSeasonHistory<BaseballSeasonHistory>();
        history.RemoveAll(past => past.Year == row.Year);
        history.Add(row);
        await session.Data.SaveSeasonHistory(history).ConfigureAwait(false);
    }

    public Task AdvanceOffseason(EngineSession session, Season season) =>
        RunOffseasonStep(session, "offseason day", season, (baseball, coachTeamId, minorTeam) => baseball.Offseason.Advance(coachTeamId, minorTeam, session));

    public Task EndOffseason(EngineSession session, Season season) =>
        RunOffseasonStep(session, "spring training", season, (baseball, coachTeamId, minorTeam) => baseball.Offseason.End(coachTeamId, minorTeam, session.Data.GetPostmanEngine(), session));

    private static Task RunOffseasonStep(EngineSession session, string unitName, Season season, Action<BaseballSeason, string, BaseballMinorTeam> step)
    {
        ArgumentNullException.ThrowIfNull(session);
        var baseball = Require(season);
        return session.Worker.Run(() =>
        {
            var registry = session.Data;
            using var unit = registry.BeginSaveUnit(unitName);
            step(baseball, CoachTeamId(session), registry.GetMinorTeam<BaseballMinorTeam>());
            SaveSeasonAndPlayerInside(session, baseball);
            unit.Commit();
        });
    }

    // Inside an open unit: the season and the farm team join it.
    private static void SaveSeasonAndPlayerInside(EngineSession session, BaseballSeason season)
    {
        session.Baseball.SaveSeason(season, true);
        session.Data.SaveMinorTeam();
    }

    private static string CoachTeamId(EngineSession session) =>
        session.Data.getPlayerTeamId() ?? throw new InvalidOperationException("The profile names no club.");

    private static BaseballSeason Require(Season season)
    {
        ArgumentNullException.ThrowIfNull(season);
        return season as BaseballSeason ?? throw new ArgumentException("A baseball league drives baseball seasons, not " + season.GetType().Name + ".", nameof(season));
    }

    /// <summary>What the steps of one roll-over share.</summary>
    private sealed record BaseballRollOver(EngineSession Session, BaseballSeason Season, BaseballTeam CoachTeam, PlayerProfile Profile, IPostmanEngine Postman, CollectableRings Rings)
    {
        public void TellStorySeasonEnd()
        {
            var rival = CoachTeam.RivalTeamId is { } rivalId ? Season.GetBaseballTeamById(rivalId) : null;
            Session.Data.GetNeverendingEngine()?.OnSeasonFinished(Profile, CoachTeam, rival, Season.PlayoffsChampionTeamId == CoachTeam.Id, Postman);
        }

        public void EndOwnerSeason()
        {
            if (Season.SeasonConfig?.IsOwnerEngineEnabled == true)
            {
                Session.Owner.OnSeasonEnd(Season, CoachTeam, Postman);
            }
        }

        public void EndEpicSeason()
        {
            if (Season.IsEpicMode)
            {
                Session.Epic.OnSeasonEnd(Season, CoachTeam, Season.DdaLevel);
            }
        }

        // The finished year's posts go; the offseason opens with a post of its own.
        public void ClearFeed()
        {
            if (Session.Data.GetPersonaEngine() is BasePersonaEngine feed)
            {
                feed.ClearMessages();
                feed.CreateOffseasonMessage();
            }
        }

        public void EndFranchisePlayerSeason()
        {
            if (Season.SeasonConfig?.IsMyFranchisePlayerMode == true)
            {
                Session.Wiring.FranchisePlayerSeasonEnd?.OnSeasonEnd(Season, CoachTeam);
            }
        }
    }
}
