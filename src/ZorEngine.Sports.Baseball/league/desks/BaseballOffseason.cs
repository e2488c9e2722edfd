using ZorEngine20.League;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Baseball;

/// <summary>A season's turn of the year: the restart, the offseason with its free agency, full rosters and spring training.</summary>
internal sealed class BaseballOffseason(BaseballSeason season)
{
    private const int FullRotation = 5;
    private const int FullBullpen = BaseballTeam.GeneratedPitchers - FullRotation;

    /// <summary>The new year after the shared reset: a host for the all-star contest, the bracket emptied and the fans balanced.</summary>
    public void Restart()
    {
        if (season.ListTeams.Count > 0)
        {
            season.LegendsContestCity = season.ListTeams.Sample().City;
        }

        season.CurrentPlayoffsStep = BaseballSeason.PlayoffsStep.None;
        season.ListPlayoffsWildcardTeamIds.Clear();
        season.ListPlayoffsSecondRoundTeamIds.Clear();
        season.HasPickedInternationalProspect = false;
        BalanceFans();
    }

    /// <summary>Above 100 popularity a club on average, every club loses about the excess (0.9 to 1.1 of it).</summary>
    public void BalanceFans()
    {
        var teams = season.ListTeams;
        var count = teams.Count;
        long sum = teams.Sum(team => (long)team.Popularity);
        if (count == 0 || sum <= 100L * count)
        {
            return;
        }

        var malus = (int)(RandomExtension.NextDouble(0.9, 1.1) * (sum - (100L * count)) / count);
        teams.ForEach(team => team.AddPopularity(-malus));
    }

    /// <summary>Opens the offseason: last year's unsigned free agents leave, computer clubs offer extensions, the old retire.</summary>
    public void Start(EngineSession session, string playerTeamId)
    {
        ArgumentNullException.ThrowIfNull(session);
        season.OffseasonDay = 0;
        season.IsOffseason = true;
        season.TradeBlock.Clear();
        var pool = season.GetFreeAgentsTeam();
        new RetirementDesk<BaseballTeam, BaseballPlayer>(new BaseballRetirementRules(season))
            .RetireFreeAgents(session.Data, pool.GetListAllPlayers().Cast<BaseballPlayer>(), id => season.getTeamById(id), playerTeamId);

        pool.listBatters.Clear();
        pool.listPitchers.Clear();
        var franchise = season.SeasonConfig?.IsMyFranchisePlayerMode == true;
        foreach (var team in season.ListTeams)
        {
            if (team.Id != playerTeamId || franchise)
            {
                team.OffersExtensionToBestPlayers();
            }

            foreach (var retiring in team.RetireOldPlayers(team.Id == playerTeamId))
            {
                season.OnPlayerRetiring(session, team, retiring, team.Id == playerTeamId);
            }
        }
    }

    /// <summary>One offseason day: computer clubs look for free agents, offers are weighed, free agency opens on day 2.</summary>
    public void Advance(string playerTeamId, BaseballMinorTeam? minorTeam, EngineSession? session = null) =>
        FreeAgencyDays.Advance(season, new BaseballFreeAgencyDay(season, playerTeamId, minorTeam, session));

    /// <summary>Closes the offseason: the days left, the last big signings, complete rosters, then spring training.</summary>
    public void End(string playerTeamId, BaseballMinorTeam? minorTeam, IPostmanEngine? postmanEngine = null, EngineSession? session = null)
    {
        FreeAgencyDays.RunToEnd(season, () => Advance(playerTeamId, minorTeam, session));

        season.FreeAgency.SignRemainingBigFreeAgents(playerTeamId);
        if (!season.IsCollegeMode)
        {
            BaseballNewsRoom.SendBiggestFaSignatures(season, postmanEngine);
        }

        CompleteComputerRosters(playerTeamId);
        FillEmptySpots();
        season.IsOffseason = false;
        season.OffseasonDay = 0;
        StartSpringTraining();
    }

    /// <summary>
    /// Every club the computer runs starts the year with a roster as large as the one it was created with: 14
    /// batters, 5 starters and 4 relievers, the missing ones generated at a drawn level as at creation, and with a
    /// catcher: a club whose catchers have all left gets a generated one.
    /// </summary>
    // The free-agent searches only look for a pitcher when the rotation is down to four or the bullpen to two, and
    // the completion below stops at 12/4/2 with weak rookies. Over ten years the staffs shrank from nine pitchers to
    // seven, more and more of them rookies and pitching without rest, and the league's hitting climbed with them
    // (batting .250 to .274, runs 4.2 to 6.4 a game). Nothing else brings a catcher back: the free-agent searches
    // and the scrubs draw other positions, and after a few years most clubs had none left. The college pools keep
    // their own sizes.
    public void CompleteComputerRosters(string? playerTeamId)
    {
        if (season.IsCollegeMode)
        {
            return;
        }

        foreach (var team in season.FreeAgency.ComputerClubs(playerTeamId))
        {
            CompleteRoster(team);
        }
    }

    /// <summary>One club's roster completed to its size at creation, as the computer does it.</summary>
    public void CompleteRoster(BaseballTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        var names = season.LastNames;
        var gender = team.listBatters.Count > 0 ? team.listBatters[0].Gender : SportsPlayer.GENDER_MALE;
        if (!team.listBatters.Any(b => b.preferedPosition == BaseballBatter.CATCHER_POSITION))
        {
            PayWithinMoney(team, team.AddRandomCatcher(names)).Gender = gender;
        }

        while (team.ListStarters.Count < FullRotation)
        {
            PayWithinMoney(team, team.AddRandomPitcher(names, true)).Gender = gender;
        }

        while (team.ListRelievers.Count < FullBullpen)
        {
            PayWithinMoney(team, team.AddRandomPitcher(names, false)).Gender = gender;
        }

        while (team.listBatters.Count < BaseballTeam.GeneratedBatters)
        {
            PayWithinMoney(team, team.AddRandomBatter(names, RandomExtension.NextInt(0, 8))).Gender = gender;
        }
    }

    /// <summary>Eight game days of spring training.</summary>
    public void StartSpringTraining()
    {
        season.IsPreseason = true;
        season.GameDays.DeleteAll();
        season.GameDays.GenerateDays(BaseballSeason.SpringTrainingDays);
    }

    /// <summary>
    /// Ends spring training: the league calendar from day 0, the spring standings reset, the farm team's new
    /// year, full rosters and, with a session, the players' new season. A failure is logged and the steps run
    /// once more; a second failure fails the day.
    /// </summary>
    // A second failure is not swallowed: a season left without its calendar could never be played on.
    public Task EndSpringTraining(string playerTeamId, EngineSession? session = null)
    {
        try
        {
            EndSpringTrainingSteps(playerTeamId, session);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
            EndSpringTrainingSteps(playerTeamId, session);
        }

        return Task.CompletedTask;
    }

    private void EndSpringTrainingSteps(string playerTeamId, EngineSession? session)
    {
        season.IsPreseason = false;
        season.GameDays.DeleteAll();
        season.CurrentDay = 0;
        season.GameDays.GenerateDays(season.DaysInSeason);

        // Spring games count for nobody: the standings start again for the league phase.
        foreach (var team in season.ListTeams)
        {
            team.UpgradeTeamAfterSeason(true, team.Id == playerTeamId, false, true);
            season.GetTeamStatsById(team.Id)?.ReinitStats();
        }

        var farm = session == null ? null : FarmOf(session);
        if (farm != null)
        {
            farm.UpgradeTeamAfterSeason(true, session!);
            session!.Data.SaveMinorTeam();
        }

        FillEmptySpots();
        if (session?.Data.DataSaver != null && season.SeasonConfig?.IsMyFranchisePlayerMode != true && season.GetBaseballTeamById(playerTeamId) is { } coachTeam)
        {
            session.Mirel.OnNewSeasonStarted(coachTeam, farm);
        }
    }

    // The slot's farm team; a slot without a store or a farm has none to upgrade.
    private static BaseballMinorTeam? FarmOf(EngineSession session)
    {
        var data = session.Data;
        return data.DataSaver == null ? data.GetLoadedMinorTeam() as BaseballMinorTeam : data.GetMinorTeam<BaseballMinorTeam>();
    }

    private void FillEmptySpots() => season.ListTeams.ForEach(team => team.FillEmptyPlayerSpots(season.LastNames, season.IsCollegeMode));

    /// <summary>
    /// A generated fill-in is paid what his club still has this year and next, at most his generation price:
    /// priced as at creation whatever the club had left, the fill-ins took every computer club's payroll past its
    /// money within two years, and from then on no trade passed the money test of both clubs.
    /// </summary>
    private static T PayWithinMoney<T>(BaseballTeam team, T player)
        where T : BaseballPlayer
    {
        if (player.CurrentContract is not { } contract)
        {
            return player;
        }

        var leftNow = team.moneyForFreeAgents + contract.money;
        var nextYear = player.getNextYearMoneyContract();
        var left = nextYear > 0 ? Math.Min(leftNow, team.moneyForExtension + nextYear) : leftNow;
        contract.money = Math.Max(0, Math.Min(contract.money, left));
        return player;
    }
}
