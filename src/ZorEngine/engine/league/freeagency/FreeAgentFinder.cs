using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// The computer teams' free-agent market: each team courts up to three free agents at the positions it needs
/// most, each with a priced contract offer that the player weighs later in the season's contract step.
/// </summary>
// Football and basketball search with it; baseball's clubs search with their own finder (pitching staff counts,
// big-fish searches).
public static class FreeAgentFinder
{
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

    /// <summary>
    /// Up to three offers for the team among the free agents, walking its needs by decreasing weight (needs of no
    /// positive weight are skipped), each offer taken out of the money left. From offseason day 21 a team may put
    /// all its money on one position. <paramref name="isLookingForBigFish"/> belongs to the baseball search.
    /// </summary>
    public static void SearchForPotentialFreeAgents<T>(SportsTeam team, List<T> listPlayers, int offseasonDay, bool isLookingForBigFish)
        where T : SportsPlayer =>
        SearchForPotentialFreeAgents(team, new FreeAgentMarket<T>(listPlayers), offseasonDay);

    /// <summary>The search over a week's market, which every team searching that week shares.</summary>
    internal static void SearchForPotentialFreeAgents<T>(SportsTeam team, FreeAgentMarket<T> market, int offseasonDay)
        where T : SportsPlayer
    {
        var money = GetMoneyForFreeAgents(team);
        if (money <= 0)
        {
            return;
        }

        var offers = 0;
        foreach (var need in team.listTeamNeeds.OrderByDescending(need => need.Item2).Where(need => need.Item2 > 0))
        {
            if (offers >= MaxOffersPerSearch)
            {
                break;
            }

            if (OfferAmong(team, market.At(need.Item1), need, money, offseasonDay > LateOffseasonDay, -1) is { } offer)
            {
                offer.Item1.ListOfferedContract.Add(offer.Item2);
                money -= offer.Item2.money;
                offers++;
            }
        }
    }

    /// <summary>
    /// One of the best affordable candidates, drawn at random, with the contract the team offers him; null when
    /// none is affordable, the drawn one already holds this team's offer, or the offer exceeds the money.
    /// </summary>
    public static Pair<T, SportsContract>? GetPlayerForOffer<T>(SportsTeam team, List<T> listPlayers, Pair<string, double> need, double money, bool canGoWithMaxBudget, int overrideMaxBudgetForPosition)
        where T : SportsPlayer =>
        OfferAmong(team, FreeAgentMarket<T>.Quote(listPlayers), need, money, canGoWithMaxBudget, overrideMaxBudgetForPosition);

    // The prices and ratings come worked out: every team searching in a week weighs the same hundreds of players.
    private static Pair<T, SportsContract>? OfferAmong<T>(SportsTeam team, List<FreeAgentQuote<T>> quotes, Pair<string, double> need, double money, bool canGoWithMaxBudget, int overrideMaxBudgetForPosition)
        where T : SportsPlayer
    {
        var budget = BudgetForPosition(team, need.Item2, money, canGoWithMaxBudget, overrideMaxBudgetForPosition);
        if (budget <= 0)
        {
            return null;
        }

        var priceCap = money * TradePriceMoneyRatio;
        var best = StableSort.TopByDescending(
            quotes,
            budget < WideChoiceBelowBudget ? WideChoice : NarrowChoice,
            quote => quote.TradePrice < budget && quote.Player.MinAskedPriceForContract < budget && quote.TradePrice < priceCap,
            static quote => quote.Rating);
        var candidates = new List<T>(best.Count);
        foreach (var quote in best)
        {
            candidates.Add(quote.Player);
        }

        if (candidates.Count == 0)
        {
            return null;
        }

        var player = candidates.Sample();
        if (player.hasAlreadyReceivedOfferFromTeam(team.Id))
        {
            return null;
        }

        var offer = Math.Round(OfferPrice(team, player, need.Item2, budget), MidpointRounding.ToEven);
        if (offer > money)
        {
            return null;
        }

        var contract = new SportsContract(OfferedYears(team, player), offer, false, false, team.Id, team.Popularity);
        return new Pair<T, SportsContract>(player, contract);
    }

    /// <summary>A sport's correction of an offer's price: none of the sports searching here corrects it.</summary>
    public static double AdjustOfferPricePerGameType(SportsPlayer player, double offerPrice) => offerPrice;

    /// <summary>The team's money above its payroll.</summary>
    public static double GetMoneyForFreeAgents(SportsTeam team) => team.TeamMoney - team.currentPayroll;

    internal static double BudgetForPosition(SportsTeam team, double weight, double money, bool canGoWithMaxBudget, int overrideMaxBudgetForPosition)
    {
        var budget = canGoWithMaxBudget ? money
            : overrideMaxBudgetForPosition > 0 ? overrideMaxBudgetForPosition
            : Math.Floor(money * Math.Min(1, Math.Max(MinBudgetShare, weight - 1)));
        return team.EconomyStrategy switch
        {
            SportsTeam.ECONOMY_STRATEGY_RESTRICTIVE => RestrictiveBudget,
            SportsTeam.ECONOMY_STRATEGY_VERY_RESTRICTIVE => VeryRestrictiveBudget,
            _ => budget,
        };
    }

    private static double OfferPrice(SportsTeam team, SportsPlayer player, double weight, double budget)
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

        var tradePrice = player.GetPlayerPriceForTrade();
        var p = Math.Min(tradePrice, factor * budget);
        var offer = AdjustOfferPricePerGameType(player, Math.Max(asking + 1 + Math.Abs((int)p * 0.1), p));
        offer = team.EconomyStrategy switch
        {
            SportsTeam.ECONOMY_STRATEGY_RESTRICTIVE => Math.Min(offer, RestrictiveBudget),
            SportsTeam.ECONOMY_STRATEGY_VERY_RESTRICTIVE => Math.Min(offer, VeryRestrictiveBudget),
            SportsTeam.ECONOMY_STRATEGY_NEGOTIATE => offer * NegotiateDiscount,
            _ => offer,
        };
        return Math.Min(offer, MaxOffer);
    }

    private static int OfferedYears(SportsTeam team, SportsPlayer player)
    {
        var years = player.GetYearsWantedForContract();
        var strategy = team.EconomyStrategy;
        if (strategy is SportsTeam.ECONOMY_STRATEGY_VERY_RESTRICTIVE or SportsTeam.ECONOMY_STRATEGY_SABERMETRICS || team.EconomyIsRebuilding)
        {
            years = Math.Min(years, StrategyCapYears);
            if (team.EconomyIsRebuilding)
            {
                if (years == StrategyCapYears && player.Age >= RebuildingVeteranAge)
                {
                    years = 2;
                }
                else if (player.Age >= RebuildingOldAge && years >= 2)
                {
                    years = 1;
                }
            }
        }

        return strategy switch
        {
            SportsTeam.ECONOMY_STRATEGY_NO_LONG_CONTRACT => Math.Min(years, NoLongContractYears),
            SportsTeam.ECONOMY_STRATEGY_RESTRICTIVE => Math.Min(years, StrategyCapYears),
            _ => years,
        };
    }
}
