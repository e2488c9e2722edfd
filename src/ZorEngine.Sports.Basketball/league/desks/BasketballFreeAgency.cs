using ZorEngine20.League;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Basketball;

/// <summary>A season's free agents: the pool, the computer teams' searches, expired contracts and the players' decisions on their offers.</summary>
internal sealed class BasketballFreeAgency(BasketballSeason season)
{
    public const string FreeAgentsColor = "#b0120a";

    /// <summary>A computer team with at most this many players courts the pool.</summary>
    public const int ShortRoster = 11;

    /// <summary>The offers one search of a team makes at most.</summary>
    public const int MaxOffersPerSearch = 3;

    private const int LateOffseasonDay = 20;
    private const int RestrictiveBudget = 32;
    private const int VeryRestrictiveBudget = 24;
    private const int MaxOffer = 40;
    private const int WideChoiceBelowBudget = 20;
    private const int WideChoice = 4;
    private const int NarrowChoice = 3;
    private const double MinBudgetShare = 0.2;
    private const double TradePriceMoneyRatio = 1.2;
    private const double NegotiateDiscount = 0.9;
    private const int StrategyCapYears = 3;
    private const int NoLongContractYears = 2;
    private const int RebuildingVeteranAge = 30;
    private const int RebuildingOldAge = 35;

    /// <summary>A new pool of generated players without contracts; the season keeps it.</summary>
    public BasketballTeam NewPool()
    {
        var pool = new BasketballTeam(SportsTeam.FREE_AGENTS_NAME, SportsTeam.FREE_AGENTS_NAME, FreeAgentsColor) { IsFreeAgents = true };
        pool.GenerateTeam(LastNames(), null);
        pool.ListPlayers.ForEach(player => player.CurrentContract = null);
        season.freeAgentsTeam = pool;
        return pool;
    }

    /// <summary>The teams the computer runs: all but the user's, unless the user plays a franchise player.</summary>
    public IEnumerable<BasketballTeam> ComputerTeams(string? playerTeamId)
    {
        var franchise = season.SeasonConfig?.IsMyFranchisePlayerMode == true;
        return season.ListTeams.Where(team => team.Id != playerTeamId || franchise);
    }

    /// <summary>The day's searches of the computer teams short of players.</summary>
    public void SearchPool(string playerTeamId)
    {
        var pool = season.GetFreeAgentsTeam();
        foreach (var team in ComputerTeams(playerTeamId).Where(team => team.ListPlayers.Count <= ShortRoster))
        {
            Court(team, pool.ListPlayers, season.OffseasonDay);
        }
    }

    /// <summary>
    /// Up to three offers, walking the team's needs by decreasing weight: at each position one of the best
    /// affordable players, drawn among the first three or four, at a price the need's weight and his asking
    /// price set. From offseason day 21 a team may put all its money on one position.
    /// </summary>
    // Drawing among the best spreads the league's offers over the pool: when every team courted the same two
    // best-rated players each day, they held out on their many offers and most of the pool was never asked.
    public static void Court(BasketballTeam team, List<BasketballPlayer> pool, int offseasonDay)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(pool);
        var money = team.moneyForFreeAgents;
        if (money <= 0)
        {
            return;
        }

        var offers = 0;
        foreach (var need in StableSort.ByDescending(team.listTeamNeeds, static need => need.Item2))
        {
            if (offers >= MaxOffersPerSearch || need.Item2 <= 0)
            {
                break;
            }

            if (OfferAt(team, pool, need, money, offseasonDay > LateOffseasonDay) is { } offer)
            {
                offer.Player.ListOfferedContract.Add(offer.Contract);
                money -= offer.Contract.money;
                offers++;
            }
        }
    }

    private static (BasketballPlayer Player, SportsContract Contract)? OfferAt(BasketballTeam team, List<BasketballPlayer> pool, Pair<string, double> need, double money, bool canGoWithMaxBudget)
    {
        var budget = team.EconomyStrategy switch
        {
            SportsTeam.ECONOMY_STRATEGY_RESTRICTIVE => RestrictiveBudget,
            SportsTeam.ECONOMY_STRATEGY_VERY_RESTRICTIVE => VeryRestrictiveBudget,
            _ => canGoWithMaxBudget ? money : Math.Floor(money * Math.Min(1, Math.Max(MinBudgetShare, need.Item2 - 1))),
        };
        if (budget <= 0)
        {
            return null;
        }

        var affordable = pool.Where(player => player.IsPlayingAtPosition(need.Item1)
            && player.GetPlayerPriceForTrade() < budget && player.MinAskedPriceForContract < budget && player.GetPlayerPriceForTrade() < money * TradePriceMoneyRatio);
        var candidates = StableSort.ByDescending(affordable, static player => player.GetPlayerRating())
            .Take(budget < WideChoiceBelowBudget ? WideChoice : NarrowChoice)
            .ToList();
        if (candidates.Count == 0)
        {
            return null;
        }

        var chosen = candidates.Sample();
        if (chosen.hasAlreadyReceivedOfferFromTeam(team.Id))
        {
            return null;
        }

        var offer = Math.Round(OfferPrice(team, chosen, need.Item2, budget), MidpointRounding.ToEven);
        return offer > money ? null : (chosen, new SportsContract(OfferedYears(team, chosen), offer, false, false, team.Id, team.Popularity));
    }

    private static double OfferPrice(BasketballTeam team, BasketballPlayer player, double weight, double budget)
    {
        var factor = weight switch
        {
            > 1.5 and < 2 => 0.9,
            < 2.1 => 1,
            _ => 1.2,
        };
        var asking = player.MinAskedPriceForContract;
        if (asking > 0)
        {
            factor = factor < 1 ? 1 : 1.1;
        }

        var p = Math.Min(player.GetPlayerPriceForTrade(), factor * budget);
        var offer = Math.Max(asking + 1 + Math.Abs((int)p * 0.1), p);
        offer = team.EconomyStrategy switch
        {
            SportsTeam.ECONOMY_STRATEGY_RESTRICTIVE => Math.Min(offer, RestrictiveBudget),
            SportsTeam.ECONOMY_STRATEGY_VERY_RESTRICTIVE => Math.Min(offer, VeryRestrictiveBudget),
            SportsTeam.ECONOMY_STRATEGY_NEGOTIATE => offer * NegotiateDiscount,
            _ => offer,
        };
        return Math.Min(offer, MaxOffer);
    }

    private static int OfferedYears(BasketballTeam team, BasketballPlayer player)
    {
        var years = player.GetYearsWantedForContract();
        if (team.EconomyStrategy is SportsTeam.ECONOMY_STRATEGY_VERY_RESTRICTIVE or SportsTeam.ECONOMY_STRATEGY_SABERMETRICS || team.EconomyIsRebuilding)
        {
            years = Math.Min(years, StrategyCapYears);
            if (team.EconomyIsRebuilding)
            {
                years = years == StrategyCapYears && player.Age >= RebuildingVeteranAge ? 2
                    : player.Age >= RebuildingOldAge && years >= 2 ? 1
                    : years;
            }
        }

        return team.EconomyStrategy switch
        {
            SportsTeam.ECONOMY_STRATEGY_NO_LONG_CONTRACT => Math.Min(years, NoLongContractYears),
            SportsTeam.ECONOMY_STRATEGY_RESTRICTIVE => Math.Min(years, StrategyCapYears),
            _ => years,
        };
    }

    /// <summary>Every player with offers weighs them: the league's teams in order, then the pool.</summary>
    public void ManageContractOffers(string? playerTeamId)
    {
        foreach (var team in season.ListTeams.Append(season.GetFreeAgentsTeam()))
        {
            ContractDesk.ConsiderEach(() => team.ListPlayers, player => ContractDesk.Consider(new BasketballContractRules(season), player, team));
        }
    }

    /// <summary>The players join the pool, which is kept by price, highest first; each keeps the team he left as his last (the pool takes none).</summary>
    public void addPlayersToFreeAgency(List<BasketballPlayer> players)
    {
        ArgumentNullException.ThrowIfNull(players);
        var pool = season.GetFreeAgentsTeam();
        foreach (var player in players)
        {
            pool.AddNewPlayer(player, false);
        }

        pool.SetListPlayers(StableSort.ByDescending(pool.ListPlayers, static player => player.GetPlayerPrice()));
    }

    /// <summary>The team's contracts turn a year; those without one leave for the pool, or the game when their play calls for it.</summary>
    public List<BasketballPlayer> ExpiredPlayersGoToFreeAgency(BasketballTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        return ContractExpiry.Expire(new BasketballExpiryRules(this), team, team.ListPlayers, team.Id);
    }

    /// <summary>The same for a list of another team (the farm team), its leavers noted as leaving <paramref name="teamId"/>.</summary>
    public List<BasketballPlayer> ExpiredPlayersInListGoToFreeAgency(ITeam team, string teamId, List<BasketballPlayer> players) =>
        ContractExpiry.Expire(new BasketballExpiryRules(this), team, players, teamId);

    /// <summary>The richest computer teams each sign one of the pool's expensive players for a year.</summary>
    public int SignRemainingBigFreeAgents(string? playerTeamId)
    {
        var pool = season.GetFreeAgentsTeam();
        return LastSignings.Sign(ComputerTeams(playerTeamId), pool, pool.ListPlayers.ToList(), static (team, player) =>
        {
            team.AddNewPlayer(player, true);
            team.OrganizePositions();
        }).Count;
    }

    /// <summary>Signs the offer unless it is over the offering team's budget for free agents, which drops it.</summary>
    public void PlayerAcceptsContract(BasketballPlayer player, BasketballTeam owningTeam, SportsContract offer)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(owningTeam);
        ArgumentNullException.ThrowIfNull(offer);
        var offeringTeam = season.getTeamById(offer.teamId);
        if (offeringTeam == null || (!offer.isExtension && offer.money > offeringTeam.moneyForFreeAgents))
        {
            player.ListOfferedContract.Remove(offer);
            Logger.Log(player.Name + " had a contract from " + offeringTeam?.City + " for " + offer.money + " but it was more than their budget of " + offeringTeam?.moneyForFreeAgents);
            return;
        }

        player.AcceptContract(offer, !offer.isExtension);
        if (offer.isExtension || ReferenceEquals(offeringTeam, owningTeam))
        {
            return;
        }

        // He leaves whichever roster held him, so that nobody stands on two.
        owningTeam.RemovePlayerById(player.Id);
        offeringTeam.AddNewPlayer(player, false);
    }

    private List<string> LastNames()
    {
        var names = season.LastNames;
        return names.Count > 0 ? names : ["Free"];
    }
}
