using ZorEngine20.Game.Baseball;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Baseball;

// The year's turn: playoffs opened and closed, the restart, the offseason with free agency, spring training.
public sealed partial class BaseballSeason
{
    public const int OffseasonDays = FreeAgencyDays.LastDay;
    public const string FreeAgentsColor = "#b0120a";

    /// <summary>The key of the built-in rosters' story players.</summary>
    public const string SpecialRosterKey = "Special";

    private const int WaitingLastDay = 11;
    private const int HoldOutLastDay = 22;
    private const int BigFreeAgentPrice = 18;
    private const int BigFreeAgentMoney = 8;
    private const int FullRotation = 5;
    private const int FullBullpen = BaseballTeam.GeneratedPitchers - FullRotation;

    /// <summary>The last names rosters are completed with; handed by the facade.</summary>
    [MessagePack.IgnoreMember]
    public List<string> LastNames { get; set; } = [];

    public void StartPlayoffs()
    {
        VoteSink?.Invoke(BaseballVote.SeasonTitles, BaseballAwarder.VoteForTripleCrowns(this));
        SetDraftOrder();
        PlayoffStart.Begin(this);
        CurrentPlayoffsStep = PlayoffsStep.Wildcard;
        BaseballPlayoffsEngine.StartPlayoffs(this);
    }

    public void StartNextPlayoffsStep()
    {
        currentPlayoffsStep++;
        CurrentPlayoffsStep++;
    }

    /// <summary>The champion is the finalist with the wins the final needs.</summary>
    public void FinishPlayoffs(string? playerTeamId)
    {
        Logger.Log("Finishing playoffs");
        var winsNeeded = IsCollegeMode ? 1 : 4;
        var first = ListPlayoffsFinaleTeamIds[0];
        PlayoffsChampionTeamId = GetTeamStatsById(first)?.PlayoffsWins == winsNeeded ? first : ListPlayoffsFinaleTeamIds[1];
        arePlayoffsFinished = true;
        if (IsEpicMode)
        {
            ChangeDdaLevel(PlayoffsChampionTeamId == playerTeamId ? 1 : -1, null);
        }
    }

    /// <summary>The new year: the shared reset, a host for the all-star contest, the bracket emptied and the fans balanced.</summary>
    public override void RestartSeason()
    {
        base.RestartSeason();
        if (ListTeams.Count > 0)
        {
            LegendsContestCity = ListTeams.Sample().City;
        }

        CurrentPlayoffsStep = PlayoffsStep.None;
        ListPlayoffsWildcardTeamIds.Clear();
        ListPlayoffsSecondRoundTeamIds.Clear();
        HasPickedInternationalProspect = false;
        BalanceFansAfterSeason();
    }

    /// <summary>Above 100 popularity a club on average, every club loses about the excess (0.9 to 1.1 of it).</summary>
    public void BalanceFansAfterSeason()
    {
        var count = ListTeams.Count;
        long sum = ListTeams.Sum(team => (long)team.Popularity);
        if (count == 0 || sum <= 100L * count)
        {
            return;
        }

        var malus = (int)(RandomExtension.NextDouble(0.9, 1.1) * (sum - (100L * count)) / count);
        ListTeams.ForEach(team => team.AddPopularity(-malus));
    }

    public BaseballTeam GetFreeAgentsTeam() => freeAgentsTeam ?? GenerateNewFreeAgentsTeam();

    public override SportsTeam GetFreeAgentsTeamAsSportsTeam() => GetFreeAgentsTeam();

    /// <summary>A new pool of generated players without contracts.</summary>
    public BaseballTeam GenerateNewFreeAgentsTeam()
    {
        var pool = new BaseballTeam(SportsTeam.FREE_AGENTS_NAME, SportsTeam.FREE_AGENTS_NAME, FreeAgentsColor) { IsFreeAgents = true };
        pool.GenerateTeam(LastNames.Count > 0 ? LastNames : ["Free"], null, null, true, SeasonConfig);
        foreach (var player in pool.GetListAllPlayers())
        {
            player.CurrentContract = null;
            if (!IsWomenLeague)
            {
                player.Gender = SportsPlayer.GENDER_MALE;
            }
        }

        freeAgentsTeam = pool;
        return pool;
    }

    /// <summary>Opens the offseason: last year's unsigned free agents leave, computer clubs offer extensions, the old retire.</summary>
    public void StartOffseason(EngineSession session, string playerTeamId)
    {
        ArgumentNullException.ThrowIfNull(session);
        OffseasonDay = 0;
        IsOffseason = true;
        TradeBlock.Clear();
        var pool = GetFreeAgentsTeam();
        new RetirementDesk<BaseballTeam, BaseballPlayer>(new BaseballRetirementRules(this))
            .RetireFreeAgents(session.Data, pool.GetListAllPlayers().Cast<BaseballPlayer>(), id => getTeamById(id), playerTeamId);

        pool.listBatters.Clear();
        pool.listPitchers.Clear();
        var franchise = SeasonConfig?.IsMyFranchisePlayerMode == true;
        foreach (var team in ListTeams)
        {
            if (team.Id != playerTeamId || franchise)
            {
                team.OffersExtensionToBestPlayers();
            }

            foreach (var retiring in team.RetireOldPlayers(team.Id == playerTeamId))
            {
                OnPlayerRetiring(session, team, retiring, team.Id == playerTeamId);
            }
        }
    }

    /// <summary>One offseason day: computer clubs look for free agents, offers are weighed, free agency opens on day 2.</summary>
    public void AdvanceOffseason(string playerTeamId, BaseballMinorTeam? minorTeam) =>
        FreeAgencyDays.Advance(this, new BaseballFreeAgencyDay(this, playerTeamId, minorTeam));

    /// <summary>The day's searches of the computer clubs short of batters, starters or relievers, or rich enough for a big fish.</summary>
    internal void SearchFreeAgentPool(string playerTeamId)
    {
        var pool = GetFreeAgentsTeam();
        var franchise = SeasonConfig?.IsMyFranchisePlayerMode == true;
        foreach (var team in ListTeams.Where(team => team.Id != playerTeamId || franchise))
        {
            var batters = team.listBatters.Count;
            if (batters <= 11)
            {
                BaseballFreeAgentFinder.SearchForPotentialFreeAgents(team, pool.listBatters, OffseasonDay, false);
            }

            bool isShort;
            if (team.ListStarters.Count <= 4)
            {
                BaseballFreeAgentFinder.SearchForPotentialFreeAgents(team, pool.listPitchers.Where(p => p.IsRealStarter).ToList(), OffseasonDay, false);
                isShort = true;
            }
            else
            {
                isShort = batters < 12;
            }

            if (team.ListRelievers.Count < 3)
            {
                BaseballFreeAgentFinder.SearchForPotentialFreeAgents(team, pool.listPitchers.Where(p => !p.IsRealStarter).ToList(), OffseasonDay, false);
            }
            else if (!isShort && team.moneyForFreeAgents >= 5.0)
            {
                BaseballFreeAgentFinder.SearchForPotentialFreeAgents(team, pool.listBatters, OffseasonDay, true);
            }
        }
    }

    /// <summary>Expired contracts go to the pool; the worst of them leave the game.</summary>
    public void StartFreeAgency(BaseballMinorTeam? minorTeam)
    {
        if (IsCollegeMode)
        {
            GenerateNewFreeAgentsTeam();
        }

        foreach (var team in ListTeams)
        {
            ExpiredPlayersGoToFreeAgency(team);
        }

        if (minorTeam != null && !IsCollegeMode)
        {
            var fresh = new List<BaseballPlayer>();
            ExpiredPlayersInListGoToFreeAgency(minorTeam, null, minorTeam.ListBatters, fresh);
            ExpiredPlayersInListGoToFreeAgency(minorTeam, null, minorTeam.ListPitchers, fresh);
        }
    }

    /// <summary>The club's players whose contracts ran out join the pool; returned in order.</summary>
    public List<BaseballPlayer> ExpiredPlayersGoToFreeAgency(BaseballTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        var fresh = new List<BaseballPlayer>();
        ExpiredPlayersInListGoToFreeAgency(null, team, team.listBatters, fresh);
        ExpiredPlayersInListGoToFreeAgency(null, team, team.listPitchers, fresh);
        return fresh;
    }

    // A farm player keeps the last club he had: the farm team is no club of the league.
    private void ExpiredPlayersInListGoToFreeAgency<T>(BaseballMinorTeam? minorTeam, BaseballTeam? team, List<T> players, List<BaseballPlayer> listNewFreeAgents)
        where T : BaseballPlayer
    {
        var leftTeam = (ITeam?)team ?? minorTeam ?? throw new ArgumentNullException(nameof(team), "The players leave a club or the farm team.");
        listNewFreeAgents.AddRange(ContractExpiry.Expire(new BaseballExpiryRules<T>(this), leftTeam, players, team?.Id));
    }

    /// <summary>Adds the players to the pool, its pitchers put in bullpen order and its batters by price.</summary>
    public void AddPlayersToFreeAgency<T>(List<T> listNewFreeAgents)
        where T : BaseballPlayer
    {
        ArgumentNullException.ThrowIfNull(listNewFreeAgents);
        var pool = GetFreeAgentsTeam();
        listNewFreeAgents.ForEach(player => pool.AddNewPlayer(player, false));
        pool.ReorganizePitchers();
        pool.listBatters.Sort(SportsPlayer.PRICE_COMPARATOR);
    }

    /// <summary>Every player with offers weighs them: the clubs' players, the pool's, then the user's farm team's.</summary>
    public void ManageContractOffers(string? playerTeamId, BaseballMinorTeam? minorTeam = null)
    {
        foreach (var team in ListTeams.Append(GetFreeAgentsTeam()))
        {
            ConsiderOffersOf(team, team.listBatters, playerTeamId);
            ConsiderOffersOf(team, team.listPitchers, playerTeamId);
        }

        var userClub = getTeamById(playerTeamId);
        if (minorTeam != null && userClub != null)
        {
            foreach (var player in minorTeam.GetListPlayers<BaseballPlayer>().Where(p => p.ListOfferedContract.Count > 0).ToList())
            {
                ConsiderContract(player, userClub, true, playerTeamId, minorTeam);
            }
        }
    }

    // Each of the club's lists is taken once, when its walk begins.
    private void ConsiderOffersOf<T>(BaseballTeam team, List<T> players, string? playerTeamId)
        where T : BaseballPlayer =>
        ContractDesk.ConsiderEach(() => players, player => ConsiderContract(player, team, team.Id == playerTeamId, playerTeamId, null));

    /// <summary>The chance that a player decides today: 100 less 5 an offer, at least 90, until day 11; then 100.</summary>
    public static int DecisionChance(int offers, int offseasonDay) => offseasonDay < WaitingLastDay ? Math.Max(100 - (5 * offers), 90) : 100;

    /// <summary>Whether a free player holds out for more money instead of signing the best offer.</summary>
    public static bool HoldsOut(SportsPlayer player, SportsContract bestOffer, int offers, int offseasonDay, bool isHardMode)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(bestOffer);
        return player.CurrentContract == null && bestOffer.money > (isHardMode ? 2 : 10) && bestOffer.money < 2 * player.GetPlayerPriceForTrade()
            && offers >= 2 && offseasonDay < HoldOutLastDay;
    }

    /// <summary>One player's decision on his offers: wait, refuse them all, hold out, or sign the best.</summary>
    public void ConsiderContract(BaseballPlayer player, BaseballTeam owningTeam, bool isPlayerTeam, string? playerTeamId, BaseballMinorTeam? minorTeam)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(owningTeam);

        // The user's club and its flag name who receives the refusal and signing mails, which stay quiet until the
        // baseball postman exists.
        _ = (isPlayerTeam, playerTeamId);
        ContractDesk.Consider(new BaseballContractRules(this, minorTeam), player, owningTeam);
    }

    /// <summary>Signs the best offer; a new club takes the player from his own list (the pool, a club or the farm team).</summary>
    // A signing player leaves whichever list held him, not only the pool: a farm player who signs must not stay on two rosters.
    public void PlayerAcceptsContract(BaseballPlayer player, BaseballTeam owningTeam, SportsContract bestOffer, BaseballMinorTeam? minorTeam)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(owningTeam);
        ArgumentNullException.ThrowIfNull(bestOffer);
        player.AcceptContract(bestOffer, !bestOffer.isExtension);
        if (bestOffer.isExtension)
        {
            return;
        }

        var club = getTeamById(bestOffer.teamId);
        if (club == null || ReferenceEquals(club, owningTeam))
        {
            return;
        }

        if (minorTeam?.GetPlayerById<BaseballPlayer>(player.Id) != null)
        {
            minorTeam.RemoveGivenPlayers([player]);
        }
        else
        {
            owningTeam.RemovePlayerById(player.Id);
        }

        club.AddNewPlayer(player, true);
    }

    /// <summary>Closes the offseason: the days left, the last big signings, complete rosters, then spring training.</summary>
    public void EndOffseason(string playerTeamId, BaseballMinorTeam? minorTeam, IPostmanEngine? postmanEngine = null)
    {
        FreeAgencyDays.RunToEnd(this, () => AdvanceOffseason(playerTeamId, minorTeam));

        SignRemainingBigFreeAgents(playerTeamId);
        if (!IsCollegeMode)
        {
            BaseballNewsRoom.SendBiggestFaSignatures(this, postmanEngine);
        }

        CompleteComputerRosters(playerTeamId);
        ListTeams.ForEach(team => team.FillEmptyPlayerSpots(LastNames, IsCollegeMode));
        IsOffseason = false;
        OffseasonDay = 0;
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
        if (IsCollegeMode)
        {
            return;
        }

        var franchise = SeasonConfig?.IsMyFranchisePlayerMode == true;
        foreach (var team in ListTeams.Where(team => team.Id != playerTeamId || franchise))
        {
            var gender = team.listBatters.Count > 0 ? team.listBatters[0].Gender : SportsPlayer.GENDER_MALE;
            if (!team.listBatters.Any(b => b.preferedPosition == BaseballBatter.CATCHER_POSITION))
            {
                PayWithinMoney(team, team.AddRandomCatcher(LastNames)).Gender = gender;
            }

            while (team.ListStarters.Count < FullRotation)
            {
                PayWithinMoney(team, team.AddRandomPitcher(LastNames, true)).Gender = gender;
            }

            while (team.ListRelievers.Count < FullBullpen)
            {
                PayWithinMoney(team, team.AddRandomPitcher(LastNames, false)).Gender = gender;
            }

            while (team.listBatters.Count < BaseballTeam.GeneratedBatters)
            {
                PayWithinMoney(team, team.AddRandomBatter(LastNames, RandomExtension.NextInt(0, 8))).Gender = gender;
            }
        }
    }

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

    /// <summary>The richest computer clubs each sign one of the pool's expensive players for a year.</summary>
    public void SignRemainingBigFreeAgents(string? playerTeamId)
    {
        var pool = GetFreeAgentsTeam();
        var clubs = StableSort.ByDescending(
            ListTeams.Where(team => team.Id != playerTeamId && team.moneyForFreeAgents >= BigFreeAgentMoney), team => team.moneyForFreeAgents);
        var players = pool.listBatters.Cast<BaseballPlayer>().Concat(pool.listPitchers)
            .Where(player => player.GetPlayerPrice() >= BigFreeAgentPrice).ToList();
        for (var index = 0; index < clubs.Count && index < players.Count; index++)
        {
            var club = clubs[index];
            var player = players[index];
            var money = Math.Min(club.moneyForFreeAgents, player.GetPlayerPrice());
            player.AcceptContract(new SportsContract(1, money, false, false, club.Id, club.Popularity), true);
            pool.RemovePlayerById(player.Id);
            club.AddNewPlayer(player, player is BaseballPitcher);
            Logger.Log(player.Name + " had no team, so he signed for " + club.City + " for " + money);
        }
    }

    /// <summary>Eight game days of spring training.</summary>
    public void StartSpringTraining()
    {
        IsPreseason = true;
        DeleteAllGameDays();
        for (var day = 1; day < SpringTrainingDays; day += 2)
        {
            GenerateGameDayForDay(day);
        }
    }

    /// <summary>
    /// Ends spring training: the league calendar from day 0, the spring standings reset and full rosters. A
    /// failure is logged and the steps run once more; a second failure fails the day.
    /// </summary>
    // A second failure is not swallowed: a season left without its calendar could never be played on.
    public Task EndSpringTraining(string playerTeamId)
    {
        try
        {
            EndSpringTrainingSteps(playerTeamId);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
            EndSpringTrainingSteps(playerTeamId);
        }

        return Task.CompletedTask;
    }

    private void EndSpringTrainingSteps(string playerTeamId)
    {
        IsPreseason = false;
        DeleteAllGameDays();
        CurrentDay = 0;
        GenerateDaysForSeason(DaysInSeason);
        UpgradeTeamsAfterSpring(playerTeamId);
        ListTeams.ForEach(team => team.FillEmptyPlayerSpots(LastNames, IsCollegeMode));
    }

    // Spring games count for nobody: the standings start again for the league phase.
    private void UpgradeTeamsAfterSpring(string playerTeamId)
    {
        foreach (var team in ListTeams)
        {
            team.UpgradeTeamAfterSeason(true, team.Id == playerTeamId, false, true);
            GetTeamStatsById(team.Id)?.ReinitStats();
        }
    }

    /// <summary>
    /// The story's reward: a copy, with an id of its own, of a random "Special" batter or pitcher of the built-in
    /// rosters joins the user's club on a two-year contract for nothing; none when the list is empty.
    /// </summary>
    // The resource's own object is never handed out: a second reward would put the same player on two rosters.
    public BaseballPlayer? GiveSpecialPlayer(BaseballTeam coachTeam, Dictionary<string, List<BaseballBatter>> batters, Dictionary<string, List<BaseballPitcher>> pitchers)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(batters);
        ArgumentNullException.ThrowIfNull(pitchers);
        BaseballPlayer? player = RandomExtension.GetRandomBool()
            ? CopyOfSpecial(batters)
            : CopyOfSpecial(pitchers);
        if (player == null)
        {
            return null;
        }

        player.GenerateNewId();
        player.CurrentContract = new SportsContract(2, 0, false, false);
        player.Gender = coachTeam.listBatters.Count > 0 ? coachTeam.listBatters[0].Gender : SportsPlayer.GENDER_FEMALE;
        coachTeam.AddNewPlayer(player, player is BaseballPitcher);
        return player;
    }

    private static T? CopyOfSpecial<T>(Dictionary<string, List<T>> byCity)
        where T : BaseballPlayer =>
        byCity.TryGetValue(SpecialRosterKey, out var special) && special.Count > 0
            ? JsonConverter.FromJson<T>(JsonConverter.ToJson(special.Sample()))
            : null;
}
