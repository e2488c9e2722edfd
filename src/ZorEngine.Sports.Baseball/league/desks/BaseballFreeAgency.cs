using ZorEngine20.League;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Baseball;

/// <summary>A season's free agents: the pool, the computer clubs' searches, expired contracts and the players' decisions on their offers.</summary>
internal sealed class BaseballFreeAgency(BaseballSeason season)
{
    public const string FreeAgentsColor = "#b0120a";

    private const int WaitingLastDay = 11;
    private const int HoldOutLastDay = 22;
    private const int BigFreeAgentPrice = 18;
    private const int BigFreeAgentMoney = 8;

    /// <summary>A new pool of generated players without contracts; the season keeps it.</summary>
    public BaseballTeam NewPool()
    {
        var pool = new BaseballTeam(SportsTeam.FREE_AGENTS_NAME, SportsTeam.FREE_AGENTS_NAME, FreeAgentsColor) { IsFreeAgents = true };
        pool.GenerateTeam(season.LastNames.Count > 0 ? season.LastNames : ["Free"], null, null, true, season.SeasonConfig);
        foreach (var player in pool.GetListAllPlayers())
        {
            player.CurrentContract = null;
            if (!season.IsWomenLeague)
            {
                player.Gender = SportsPlayer.GENDER_MALE;
            }
        }

        season.freeAgentsTeam = pool;
        return pool;
    }

    /// <summary>The day's searches of the computer clubs short of batters, starters or relievers, or rich enough for a big fish.</summary>
    public void SearchPool(string playerTeamId)
    {
        foreach (var team in ComputerClubs(playerTeamId))
        {
            SearchPoolFor(team);
        }
    }

    /// <summary>One club's search of the day, by the computer's rule.</summary>
    public void SearchPoolFor(BaseballTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        var pool = season.GetFreeAgentsTeam();
        var day = season.OffseasonDay;
        var batters = team.listBatters.Count;
        if (batters <= 11)
        {
            BaseballFreeAgentFinder.SearchForPotentialFreeAgents(team, pool.listBatters, day, false);
        }

        bool isShort;
        if (team.ListStarters.Count <= 4)
        {
            BaseballFreeAgentFinder.SearchForPotentialFreeAgents(team, pool.listPitchers.Where(p => p.IsRealStarter).ToList(), day, false);
            isShort = true;
        }
        else
        {
            isShort = batters < 12;
        }

        if (team.ListRelievers.Count < 3)
        {
            BaseballFreeAgentFinder.SearchForPotentialFreeAgents(team, pool.listPitchers.Where(p => !p.IsRealStarter).ToList(), day, false);
        }
        else if (!isShort && team.moneyForFreeAgents >= 5.0)
        {
            BaseballFreeAgentFinder.SearchForPotentialFreeAgents(team, pool.listBatters, day, true);
        }
    }

    /// <summary>The clubs the computer runs: all but the user's, unless the user plays a franchise player.</summary>
    public IEnumerable<BaseballTeam> ComputerClubs(string? playerTeamId)
    {
        var franchise = season.SeasonConfig?.IsMyFranchisePlayerMode == true;
        return season.ListTeams.Where(team => team.Id != playerTeamId || franchise);
    }

    /// <summary>
    /// Expired contracts go to the pool; the worst of them leave the game. With a session, the college draft is
    /// held in the college mode and the owner hears that free agency has opened.
    /// </summary>
    public void Open(BaseballMinorTeam? minorTeam, EngineSession? session = null, string? playerTeamId = null)
    {
        if (season.IsCollegeMode)
        {
            NewPool();
        }

        var coachTeam = season.GetBaseballTeamById(playerTeamId);
        foreach (var team in season.ListTeams)
        {
            var usersClub = ReferenceEquals(team, coachTeam) ? coachTeam : null;
            Expire(null, team, team.listBatters, session, usersClub);
            Expire(null, team, team.listPitchers, session, usersClub);
        }

        if (minorTeam != null && !season.IsCollegeMode)
        {
            Expire(minorTeam, null, minorTeam.ListBatters);
            Expire(minorTeam, null, minorTeam.ListPitchers);
        }

        if (session == null || coachTeam == null)
        {
            return;
        }

        var postman = session.Data.GetPostmanEngine() as ISeasonPostman ?? new QuietPostmanEngine();
        if (season.IsCollegeMode)
        {
            season.OrganizeDraftInCollegeMode(session, coachTeam, postman);
        }

        if (season.SeasonConfig?.IsOwnerEngineEnabled == true)
        {
            session.Wiring.SeasonEndOwner?.OnStartFreeAgency(season, coachTeam, postman);
        }
    }

    /// <summary>Adds the players to the pool, its pitchers put in bullpen order and its batters by price.</summary>
    public void AddToPool<T>(List<T> listNewFreeAgents)
        where T : BaseballPlayer
    {
        ArgumentNullException.ThrowIfNull(listNewFreeAgents);
        var pool = season.GetFreeAgentsTeam();
        listNewFreeAgents.ForEach(player => pool.AddNewPlayer(player, false));
        pool.ReorganizePitchers();
        pool.listBatters.Sort(SportsPlayer.PRICE_COMPARATOR);
    }

    /// <summary>Every player with offers weighs them: the clubs' players, the pool's, then the user's farm team's.</summary>
    public void ManageContractOffers(string? playerTeamId, BaseballMinorTeam? minorTeam = null, EngineSession? session = null)
    {
        var rules = new BaseballContractRules(season, minorTeam, session, playerTeamId);
        foreach (var team in season.ListTeams.Append(season.GetFreeAgentsTeam()))
        {
            ConsiderOffersOf(rules, team, team.listBatters);
            ConsiderOffersOf(rules, team, team.listPitchers);
        }

        var userClub = season.getTeamById(playerTeamId);
        if (minorTeam != null && userClub != null)
        {
            foreach (var player in minorTeam.GetListPlayers<BaseballPlayer>().Where(p => p.ListOfferedContract.Count > 0).ToList())
            {
                ContractDesk.Consider(rules, player, userClub);
            }
        }
    }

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
    // The refusal and signing mails stay quiet until the baseball postman exists.
    public void ConsiderContract(BaseballPlayer player, BaseballTeam owningTeam, BaseballMinorTeam? minorTeam)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(owningTeam);
        ContractDesk.Consider(new BaseballContractRules(season, minorTeam), player, owningTeam);
    }

    /// <summary>Signs the best offer; a new club takes the player from his own list (the pool, a club or the farm team).</summary>
    // A signing player leaves whichever list held him, not only the pool: a farm player who signs must not stay on two rosters.
    public void Sign(BaseballPlayer player, BaseballTeam owningTeam, SportsContract bestOffer, BaseballMinorTeam? minorTeam)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(owningTeam);
        ArgumentNullException.ThrowIfNull(bestOffer);
        player.AcceptContract(bestOffer, !bestOffer.isExtension);
        if (bestOffer.isExtension)
        {
            return;
        }

        var club = season.getTeamById(bestOffer.teamId);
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

    /// <summary>The richest computer clubs each sign one of the pool's expensive players for a year.</summary>
    public void SignRemainingBigFreeAgents(string? playerTeamId)
    {
        var pool = season.GetFreeAgentsTeam();
        var clubs = StableSort.ByDescending(
            season.ListTeams.Where(team => team.Id != playerTeamId && team.moneyForFreeAgents >= BigFreeAgentMoney), team => team.moneyForFreeAgents);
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

    // Each of the club's lists is taken once, when its walk begins.
    private static void ConsiderOffersOf<T>(BaseballContractRules rules, BaseballTeam team, List<T> players)
        where T : BaseballPlayer =>
        ContractDesk.ConsiderEach(() => players, player => ContractDesk.Consider(rules, player, team));

    // A farm player keeps the last club he had: the farm team is no club of the league.
    private void Expire<T>(BaseballMinorTeam? minorTeam, BaseballTeam? team, List<T> players, EngineSession? session = null, BaseballTeam? coachTeam = null)
        where T : BaseballPlayer
    {
        var leftTeam = (ITeam?)team ?? minorTeam ?? throw new ArgumentNullException(nameof(team), "The players leave a club or the farm team.");
        ContractExpiry.Expire(new BaseballExpiryRules<T>(season, session, coachTeam), leftTeam, players, team?.Id);
    }
}
