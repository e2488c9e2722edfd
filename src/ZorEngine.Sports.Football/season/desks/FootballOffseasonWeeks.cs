using ZorEngine20;
using ZorEngine20.Game.Football;
using ZorEngine20.Interfaces;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Scenarios;
using ZorEngine20.Narrative;

/// <summary>The year end and the offseason weeks: titles and rings, the yearly team update, free agency and the spring training.</summary>
internal sealed class FootballOffseasonWeeks(FootballSeason season)
{
    private const int FreeAgencyHeadlinersCount = 10;
    private const double PlayoffsPayrollBonus = 0.5;
    private const double ChampionPayrollBonus = 1.0;

    /// <summary>Conference titles, the coach team's playoff bonus, and the champion's title, ring and players' titles.</summary>
    internal void AddTeamTitlesAtSeasonEnd(SportsTeam coachTeam, IPostmanEngine postmanEngine, CollectableRings collectableRings)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(collectableRings);
        var standings = new StandingsCalculator<FootballTeam>(season.ListTeams, season.ListTeamsStats);
        standings.ConferenceLeaders(SportsTeam.CONFERENCE_WEST, SportsTeam.CONFERENCE_EAST).ForEach(team => team.AddAwardTitle(SportsTeam.AWARD_CONFERENCE_CHAMPION));

        if (season.ListPlayoffsTeamIds.Contains(coachTeam.Id) && ArePayrollBonusesOpen())
        {
            coachTeam.AddMoneyBonus(PlayoffsPayrollBonus);
        }

        if (season.PlayoffsChampionTeamId == null || season.getTeamById(season.PlayoffsChampionTeamId) is not { } champion)
        {
            return;
        }

        AddRepeatTitle(champion, coachTeam, postmanEngine);
        if (champion.Id == coachTeam.Id)
        {
            if (ArePayrollBonusesOpen() && !season.IsEpicMode && CanDirectorGivePayrollBonus(coachTeam.Id))
            {
                coachTeam.AddMoneyBonus(ChampionPayrollBonus);
            }

            // An empty catalogue gives no ring rather than failing the year's end.
            if (collectableRings.ListRings.Count > 0)
            {
                coachTeam.AddRing(collectableRings.ListRings.Sample().Id);
            }
        }

        champion.AddAwardTitle(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION);
        champion.AddChampionTitleToPlayers();
    }

    /// <summary>
    /// Every league team's yearly update: players' evolution, Elo and points reset, a new coach for a weak
    /// computer team at the roll-over, the rebuilding stopped after a winning year, the record reset; the
    /// coach's team and the new coaches' names are read from the registry given.
    /// </summary>
    internal void UpgradeTeamsAfterSeason(DataContainer registry, bool isPreseason)
    {
        ArgumentNullException.ThrowIfNull(registry);
        var playerTeamId = CoachTeamIdOfSlot(registry);
        foreach (var team in season.ListTeams)
        {
            var stats = season.getTeamStatsById(team.Id) ?? throw new InvalidOperationException("The season holds no record of team " + team.Id + ".");
            var isCoachingChangeDue = !isPreseason && stats.Wins <= 4 && team.Id != playerTeamId && !team.EconomyIsRebuilding;
            team.upgradeTeamAfterSeason(isCoachingChangeDue, isPreseason);
            // The model hands back the coach who retires; the slot's list is the registry's to save.
            if (isCoachingChangeDue && team.ChangeCoach(registry.GetListLastNames().Sample(), Sports.Of(registry.GameType)) is { } retired)
            {
                registry.AddRetiredCoach(retired);
            }

            if (!isPreseason && stats.Wins > season.DaysInSeason / 2)
            {
                team.StopRebuilding();
            }

            stats.ReinitStats();
        }
    }

    /// <summary>Opens the offseason with the given session's records and engines.</summary>
    internal void StartOffseason(EngineSession session, string playerTeamId, IPostmanEngine postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(session);
        using var pastYears = FootballRetirements.RememberPastYears();
        season.OffseasonDay = 0;
        season.IsOffseason = true;
        var pool = season.GetFreeAgentsTeam();
        var coachTeam = season.getTeamById(playerTeamId);
        season.Retirements.RetirementDeskOf(session, coachTeam, postmanEngine).RetireFreeAgents(session.Data, pool.ListPlayers, season.getTeamById, playerTeamId);

        pool.ListPlayers.Clear();
        foreach (var team in season.ListTeams)
        {
            var isCoachTeam = team.Id == playerTeamId;
            if (IsComputerTeam(team, playerTeamId))
            {
                team.offersExtensionToBestPlayers();
            }

            var retirees = team.RetireOldPlayers(session, isCoachTeam);
            if (retirees.Count == 0)
            {
                continue;
            }

            if (coachTeam != null && !season.IsFranchisePlayerMode)
            {
                (postmanEngine as BasePostmanEngine)?.SendRetiringPlayersMessage(team, [.. retirees]);
            }

            foreach (var retiree in retirees)
            {
                season.Retirements.OnPlayerRetiring(session, team, coachTeam, retiree, isCoachTeam, postmanEngine);
            }
        }
    }

    /// <summary>One offseason week with the given session's engines: computer teams court free agents, offers are decided, free agency opens after week 2.</summary>
    internal void AdvanceOffseason(EngineSession session, string playerTeamId, IMinorTeam? minorTeam, IPostmanEngine postmanEngine, IAnalyticsSender? analyticsSender)
    {
        ArgumentNullException.ThrowIfNull(session);
        Logger.Log("Advancing offseason");
        FreeAgencyDays.Advance(season, new FootballFreeAgencyDay(season, session, playerTeamId, minorTeam, postmanEngine, analyticsSender));
    }

    /// <summary>The week's searches of the computer teams under <see cref="FootballSeason.FullRosterSize"/> players.</summary>
    internal void SearchFreeAgentPool(string playerTeamId)
    {
        // The searches only add offers: the pool, its prices and ratings stay as they are until the contract step.
        var market = new FreeAgentMarket<FootballPlayer>(season.GetFreeAgentsTeam().ListPlayers);
        foreach (var team in season.ListTeams.Where(team => IsComputerTeam(team, playerTeamId) && team.ListPlayers.Count < FootballSeason.FullRosterSize))
        {
            FreeAgentFinder.SearchForPotentialFreeAgents(team, market, season.OffseasonDay);
        }
    }

    /// <summary>Expired contracts go to the pool, the farm team's too; the inbox announces the opening and the given session's owner engine hears of it.</summary>
    internal void StartFreeAgency(EngineSession session, string playerTeamId, IMinorTeam? minorTeam, IPostmanEngine postmanEngine, FootballTeam freeAgentsTeam)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(freeAgentsTeam);
        if (season.IsCollegeMode)
        {
            season.GenerateNewFreeAgentsTeam(session.Data, session.Football);
        }

        var postman = postmanEngine as BasePostmanEngine;
        var coachTeam = season.getTeamById(playerTeamId);
        foreach (var team in season.ListTeams)
        {
            var isCoachTeam = team.Id == playerTeamId;
            var newFreeAgents = season.ContractsDesk.ExpiredPlayersJoinPool(session, team, isCoachTeam, postmanEngine);
            if (isCoachTeam && !season.IsFranchisePlayerMode)
            {
                postman?.SendNewFreeAgentsMessage(team, [.. newFreeAgents]);
            }
        }

        season.ContractsDesk.SortFreeAgents();
        if (minorTeam != null && !season.IsCollegeMode)
        {
            var farmFreeAgents = new List<FootballPlayer>();
            season.ContractsDesk.ExpiredPlayersInListGoToFreeAgency(session, minorTeam, minorTeam.GetListPlayers<FootballPlayer>().ToList(), farmFreeAgents, false, postmanEngine);
            if (coachTeam != null)
            {
                postman?.SendNewFreeAgentsMessage(coachTeam, [.. farmFreeAgents]);
            }
        }

        if (!season.IsFranchisePlayerMode && !season.IsCollegeMode)
        {
            var headliners = FreeAgencyHeadliners.Of(season.GetFreeAgentsTeam().ListPlayers, FreeAgencyHeadlinersCount).ToList<SportsPlayer>();
            headliners.Shuffle();
            postman?.SendFreeAgencyOpeningMessage(headliners);
        }

        if (season.SeasonConfig?.IsOwnerEngineEnabled == true && coachTeam != null)
        {
            session.Wiring.SeasonEndOwner?.OnStartFreeAgency(season, coachTeam, postmanEngine);
        }
    }

    /// <summary>Runs the offseason on to week 32 with the given session's registry and engines, completes every roster and starts the spring training.</summary>
    internal void EndOffseason(
        EngineSession session, string playerTeamId, IMinorTeam? minorTeam, IPersonaEngine? personaEngine, IPostmanEngine postmanEngine, IAnalyticsSender? analyticsSender)
    {
        ArgumentNullException.ThrowIfNull(session);
        FreeAgencyDays.RunToEnd(season, () => AdvanceOffseason(session, playerTeamId, minorTeam, postmanEngine, analyticsSender));
        if (!season.IsCollegeMode)
        {
            season.ContractsDesk.SignForOpenSpots(season.ListTeams.Where(team => IsComputerTeam(team, playerTeamId)));
        }

        FillEveryRoster(session.Data);
        season.IsOffseason = false;
        season.OffseasonDay = 0;
        season.CurrentDay = 0;
        FootballNewsRoom.SendBiggestFaSignatures(season, postmanEngine);
        StartSpringTraining(playerTeamId, personaEngine, postmanEngine);
    }

    /// <summary>The 4 preseason days, with depth charts rebuilt by the computer teams.</summary>
    internal void StartSpringTraining(string playerTeamId, IPersonaEngine? personaEngine, IPostmanEngine postmanEngine)
    {
        Logger.Log("isPreseason = true");
        season.IsPreseason = true;
        season.DeleteAllGameDays();
        season.GenerateDaysForSeason(FootballDayDesk.PreseasonDays);
        foreach (var team in season.ListTeams.Where(team => IsComputerTeam(team, playerTeamId)))
        {
            FootballTeamHelper.OrganizeTeam(team);
        }

        (personaEngine as BasePersonaEngine)?.AddEndOffseasonMessages();
        (postmanEngine as BasePostmanEngine)?.SendSpringTrainingBeginningMessage();
    }

    /// <summary>The end of the preseason: the 17-day schedule, every record back to 0-0, every roster complete.</summary>
    /// <remarks>The farm team and the new players' names are those of the session given.</remarks>
    internal void EndSpringTraining(EngineSession session, string playerTeamId, IPersonaEngine? personaEngine, IPostmanEngine postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(session);
        var registry = session.Data;
        Logger.Log("This is the end of spring training");
        season.IsPreseason = false;
        (personaEngine as BasePersonaEngine)?.CreateNewSeasonMessage();
        season.DeleteAllGameDays();
        season.CurrentDay = 0;
        season.GenerateDaysForSeason(season.DaysInSeason);
        UpgradeTeamsAfterSeason(registry, true);
        if (FootballResultsDesk.FarmTeamOfCoach(registry) is { } farmTeam)
        {
            farmTeam.UpgradeTeamAfterSeason(true, session);
            registry.SaveMinorTeam();
        }

        (postmanEngine as BasePostmanEngine)?.SendSpringTrainingEndMessage();
        FillEveryRoster(registry);
        foreach (var team in season.ListTeams.Where(team => IsComputerTeam(team, playerTeamId)))
        {
            team.OrganizePositions();
        }
    }

    // The user's team is first in the league until a slot's profile says otherwise (a coach who changed club).
    private string? CoachTeamIdOfSlot(DataContainer registry) =>
        (registry.DataSaver == null ? null : registry.GetPlayer()?.TeamId) ?? season.ListTeams.FirstOrDefault()?.Id;

    // In the franchise-player mode the user does not run his club: every team is the computer's.
    private bool IsComputerTeam(FootballTeam team, string? playerTeamId) => season.IsFranchisePlayerMode || team.Id != playerTeamId;

    private bool ArePayrollBonusesOpen() =>
        !season.IsHardMode && !season.IsExtremeMode && season.SeasonConfig?.IsOwnerEngineEnabled != true && season.SeasonConfig?.ArePayrollBonusEnabled != false && !season.IsCollegeMode;

    private bool CanDirectorGivePayrollBonus(string coachTeamId) =>
        season.SeasonConfig?.IsDynamicDifficultyOn != true || AiDirector.CanReceivePayrollBonus(season, coachTeamId);

    // A champion's second title is marked by one award, the third by another; later titles add none.
    private void AddRepeatTitle(FootballTeam champion, SportsTeam coachTeam, IPostmanEngine postmanEngine)
    {
        if (!champion.hasAward(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION))
        {
            return;
        }

        var tellsCoach = champion.Id == coachTeam.Id && !season.IsFranchisePlayerMode;
        var postman = postmanEngine as BasePostmanEngine;
        if (!champion.hasAward(SportsTeam.AWARD_DRAVEL_AWARD))
        {
            champion.AddAwardTitle(SportsTeam.AWARD_DRAVEL_AWARD);
            if (tellsCoach)
            {
                postman?.SendDravelAwardMessage(coachTeam);
            }
        }
        else if (!champion.hasAward(SportsTeam.AWARD_JOSKAR_AWARD))
        {
            champion.AddAwardTitle(SportsTeam.AWARD_JOSKAR_AWARD);
            if (tellsCoach)
            {
                postman?.SendJoskarAwardMessage(coachTeam);
            }
        }
    }

    private void FillEveryRoster(DataContainer registry)
    {
        var lastNames = registry.GetListLastNames();
        foreach (var team in season.ListTeams)
        {
            team.FillEmptyPlayerSpots(lastNames, season.IsCollegeMode, true);
        }
    }
}
