using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Football;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

// The season roll-over: the finished year closed (titles, history, team updates) and the offseason opened.
public static partial class FootballFacade
{
    /// <summary>The roll-over's steps in the order they run; a retry after a failure starts again from the first.</summary>
    private static readonly (string Name, Func<FootballRollOver, Task> Run)[] FootballRollOverSteps =
    [
        ("Titles", year => Done(() => year.Season.addTeamTitlesAtSeasonEnd(year.CoachTeam, year.Postman, year.Rings))),
        ("StorySeasonEnd", year => Done(year.TellStorySeasonEnd)),
        ("HistoryRow", year => year.AppendHistoryRow()),
        ("StatsHistory", year => Done(() => year.Session.Football.SaveSeasonStatsHistory(year.Season, year.Profile.SeasonsCount, year.Profile.TeamId))),
        ("Owner", year => Done(year.EndOwnerSeason)),
        ("Scouts", year => Done(year.EndScoutsSeason)),
        ("TeamsUpgrade", year => Done(() => year.Season.UpgradeTeamsAfterSeason(year.Session.Data, false))),
        ("FarmTeam", year => Done(year.UpgradeFarmTeam)),
        ("SeasonsCount", year => Done(year.Profile.IncreaseSeasonsCount)),
        ("GameDays", year => Done(year.DeleteGameDays)),
        ("EpicTiers", year => Done(year.EndEpicSeason)),
        ("RestartSeason", year => Done(year.Season.RestartSeason)),
        ("StartOffseason", year => Done(() => year.Season.startOffseason(year.Session, year.CoachTeam.Id, year.Postman))),
        ("Saves", year => Done(year.SaveSeasonAndProfile)),
        ("Stadiums", year => Done(() => ZorEngine.StartStadiumNewSeason(year.Session, year.Season, year.Profile))),
        ("OffseasonPost", year => Done(() => (year.Session.Data.GetPersonaEngine() as BasePersonaEngine)?.CreateOffseasonMessage())),
        ("TradeHistory", year => Done(year.Session.Data.ResetTradeHistory)),
        ("FranchisePlayer", year => Done(year.EndFranchisePlayerSeason)),
    ];

    extension(ZorEngine)
    {
        internal static IEnumerable<string> FootballRollOverStepNames => FootballRollOverSteps.Select(step => step.Name);

        /// <summary>
        /// Closes the finished football year and opens the offseason: titles and rings, the history row and the
        /// players' lines of the year, the yearly team and farm-team update, the seasons count, the schedule
        /// removed, the season reset into its offseason and saved with the profile, all in one commit. A step that
        /// fails writes nothing, puts the season back as it was before the call and faults the task, so that a
        /// retry gives the result a first success would have.
        /// </summary>
        /// <param name="session">The session whose slot the year belongs to; the steps run on its worker.</param>
        /// <param name="season">The finished year.</param>
        /// <param name="coachTeam">The user's team; its league record of the same id is the one changed.</param>
        /// <param name="collectableRings">The catalogue the champion's ring is drawn from; an empty one gives no ring.</param>
        public static Task StartNextSeason(EngineSession session, FootballSeason season, SportsTeam coachTeam, CollectableRings collectableRings)
        {
            ArgumentNullException.ThrowIfNull(session);
            ArgumentNullException.ThrowIfNull(season);
            ArgumentNullException.ThrowIfNull(coachTeam);
            ArgumentNullException.ThrowIfNull(collectableRings);
            return session.Worker.RunAsync(() => RollOver(session, season, coachTeam, collectableRings));
        }
    }

    private static async Task RollOver(EngineSession session, FootballSeason season, SportsTeam coachTeam, CollectableRings collectableRings)
    {
        var registry = session.Data;
        var profile = ZorEngine.RequireProfile(registry);
        var snapshot = FootballRollOverSnapshot.Take(session, season, registry.RequireDataSaver(), profile.SeasonsCount);
        var unit = registry.BeginSaveUnit("roll-over");
        try
        {
            // The league's own record of the coach team: after a rollback the caller's object is an old copy.
            var year = new FootballRollOver(
                session,
                season,
                season.getTeamById(coachTeam.Id) ?? throw new InvalidOperationException("The season holds no team of id " + coachTeam.Id + "."),
                profile,
                registry.GetPostmanEngine() ?? new QuietPostmanEngine(),
                collectableRings);
            foreach (var (name, run) in FootballRollOverSteps)
            {
                session.Wiring.RollOverStepProbe?.Invoke(name);
                await run(year);
            }

            unit.Commit();
        }
        catch (Exception e)
        {
            // Nothing of the roll-over reached the disk: the held records go, the season in memory goes back.
            Logger.LogException(e);
            unit.Discard();
            RestoreAfterFailedRollOver(snapshot);
            throw;
        }
    }

    // A rollback that fails itself must not hide the failure that caused it.
    private static void RestoreAfterFailedRollOver(FootballRollOverSnapshot snapshot)
    {
        try
        {
            snapshot.Restore();
        }
        catch (Exception e)
        {
            Logger.LogWarning("The failed roll-over could not be rolled back.");
            Logger.LogException(e);
        }
    }

    private static Task Done(Action step)
    {
        step();
        return Task.CompletedTask;
    }

    /// <summary>What the steps of one roll-over share.</summary>
    private sealed record FootballRollOver(EngineSession Session, FootballSeason Season, FootballTeam CoachTeam, PlayerProfile Profile, IPostmanEngine Postman, CollectableRings Rings)
    {
        public void TellStorySeasonEnd()
        {
            if (Session.Data.GetNeverendingEngine() is not { } story)
            {
                return;
            }

            var rival = CoachTeam.RivalTeamId is { } rivalId ? Season.getTeamById(rivalId) : null;
            story.OnSeasonFinished(Profile, CoachTeam, rival, Season.PlayoffsChampionTeamId == CoachTeam.Id, Postman);
        }

        // A row already kept for this year (a roll-over interrupted after its save) is replaced, never doubled.
        public async Task AppendHistoryRow()
        {
            var registry = Session.Data;
            var stats = Season.getTeamStatsById(Profile.TeamId ?? CoachTeam.Id);
            var row = new FootballHistory(
                Profile.SeasonsCount,
                Season.PlayoffsChampionTeamId,
                Profile.TeamId != null && Season.ListPlayoffsTeamIds.Contains(Profile.TeamId),
                Profile.TeamId,
                stats?.Wins ?? 0,
                stats?.Loses ?? 0);
            row.SetSeasonStats(Season);
            var history = registry.GetSeasonHistory<FootballHistory>();
            history.RemoveAll(past => past.Year == row.Year);
            history.Add(row);
            await registry.SaveSeasonHistory(history);
        }

        // A slot that never had a farm team does not get one here.
        public void UpgradeFarmTeam()
        {
            var registry = Session.Data;
            var farmTeam = registry.GetLoadedMinorTeam() as FootballMinorTeam
                ?? (registry.RequireDataSaver().Load<FootballMinorTeam>(DataContainer.PREFS_MINOR_TEAM, true) == null ? null : registry.GetMinorTeam<FootballMinorTeam>());
            if (farmTeam == null)
            {
                return;
            }

            farmTeam.UpgradeTeamAfterSeason(false, Session);
            registry.SaveMinorTeam();
        }

        public void EndOwnerSeason()
        {
            if (Season.SeasonConfig?.IsOwnerEngineEnabled == true)
            {
                Session.Owner.OnSeasonEnd(Season, CoachTeam, Postman);
            }
        }

        public void EndScoutsSeason() => Session.Scouting.OnSeasonEnds(Postman);

        public void DeleteGameDays()
        {
            Season.DeleteAllGameDays();
            Session.Data.RequireDataSaver().DeleteAllGameDays();
        }

        public void EndEpicSeason()
        {
            if (Season.IsEpicMode)
            {
                Session.Epic.OnSeasonEnd(Season, CoachTeam, Season.DdaLevel);
            }
        }

        // With the slot's entry: the slot list would otherwise show the finished season's last day through the offseason.
        public void SaveSeasonAndProfile() => SaveSeasonAndPlayer(Session, Season, true);

        public void EndFranchisePlayerSeason()
        {
            if (Season.SeasonConfig?.IsMyFranchisePlayerMode == true && Session.Wiring.FranchisePlayerSeasonEnd is { } career)
            {
                career.OnSeasonEnd(Season, CoachTeam);
                FootballCareerAgeing.AgeOneSeason(Session.CareerPlayer, Season);
            }
        }
    }
}
