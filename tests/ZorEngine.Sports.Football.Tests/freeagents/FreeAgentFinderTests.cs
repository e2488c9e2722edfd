/*
 * Checks the computer teams' offers at three levels: the budget for one position, the single offer
 * made by GetPlayerForOffer, and the whole search, which leaves its offers in the players'
 * ListOfferedContract. The search over a shared market is compared with SearchThePool, a plain
 * version written out here. Random pools and teams are drawn from seeds, so a failing case can be
 * repeated.
 */
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Football;

/// <summary>The computer teams' free-agent offers: budgets, whom they court, prices, lengths and the limits over many pools.</summary>
public sealed class FreeAgentFinderTests : IDisposable
{
    /// <summary>
    /// The position key shared by Player and Need, so that by default the players made here fit the
    /// need they are tested with.
    /// </summary>
    private const string Guard = "4";

    public void Dispose() => RandomExtension.Unseed();

    [Theory]
    [InlineData(SportsTeam.ECONOMY_STRATEGY_REGULAR, 2.5, false, -1, 50)]
    [InlineData(SportsTeam.ECONOMY_STRATEGY_REGULAR, 1.1, false, -1, 10)]
    [InlineData(SportsTeam.ECONOMY_STRATEGY_REGULAR, 1.7, false, -1, 35)]
    [InlineData(SportsTeam.ECONOMY_STRATEGY_REGULAR, 1.1, true, -1, 50)]
    [InlineData(SportsTeam.ECONOMY_STRATEGY_REGULAR, 1.1, false, 19, 19)]
    [InlineData(SportsTeam.ECONOMY_STRATEGY_RESTRICTIVE, 2.5, false, -1, 32)]
    [InlineData(SportsTeam.ECONOMY_STRATEGY_VERY_RESTRICTIVE, 1.1, true, -1, 24)]
    public void The_budget_for_a_position_follows_the_weight_the_day_and_the_economy(int strategy, double weight, bool isLateOffseason, int overrideBudget, double budget)
    {
        // With 50 to spend, a weight of 2.5 allows all of it, 1.7 allows 35 and 1.1 allows 10. The
        // late offseason lifts 1.1 to the full 50, an override of 19 takes the place of the
        // result, and the two restrictive economies stop at 32 and 24.
        var team = Team(50, strategy);
        Assert.Equal(budget, FreeAgentFinder.BudgetForPosition(team, weight, 50, isLateOffseason, overrideBudget));
    }

    [Theory]
    [InlineData(19, 4)]
    [InlineData(20, 3)]
    public void The_offer_goes_to_one_of_the_four_best_below_a_budget_of_20_and_of_the_three_best_from_20(int budget, int pool)
    {
        var players = Enumerable.Range(0, 6).Select(i => Player(rating: 10 + i, age: 28)).ToList();
        var drawn = new HashSet<TestPlayer>();
        for (var seed = 0; seed < 60; seed++)
        {
            RandomExtension.Seed(seed);
            // Offers from an earlier seed are removed, so that each draw starts from the same
            // pool.
            players.ForEach(p => p.ListOfferedContract.Clear());
            var offer = FreeAgentFinder.GetPlayerForOffer(Team(100), players, Need(1.1), 100, false, budget)!;
            drawn.Add(offer.Item1);
        }

        // The sets must be equal, so each of the best players has to be drawn at least once in the
        // 60 seeds and nobody below them ever.
        Assert.Equal(players.OrderByDescending(p => p.Rating).Take(pool).ToHashSet(), drawn);
    }

    [Fact]
    public void A_player_asking_more_than_his_value_is_offered_his_price_plus_one_and_a_tenth_of_his_value_rounded()
    {
        var player = Player(rating: 16, age: 28);
        // The price he asks, 10, plus 1 and a tenth of his value rounds to the 12 expected below.
        player.MinAskedPriceForContract = 10;

        var offer = FreeAgentFinder.GetPlayerForOffer(Team(50), [player], Need(2.5), 50, false, -1)!;

        Assert.Equal((12.0, player), (offer.Item2.money, offer.Item1));
        // The rounded price of 12 is more than 11.5, so there is no offer at all instead of a
        // lower one.
        Assert.Null(FreeAgentFinder.GetPlayerForOffer(Team(11.5), [player], Need(2.5), 11.5, false, -1));
    }

    [Theory]
    [InlineData(SportsTeam.ECONOMY_STRATEGY_REGULAR, false, 33, 5)]
    [InlineData(SportsTeam.ECONOMY_STRATEGY_REGULAR, true, 33, 2)]
    [InlineData(SportsTeam.ECONOMY_STRATEGY_REGULAR, true, 36, 2)]
    [InlineData(SportsTeam.ECONOMY_STRATEGY_REGULAR, true, 37, 1)]
    [InlineData(SportsTeam.ECONOMY_STRATEGY_REGULAR, true, 27, 2)]
    [InlineData(SportsTeam.ECONOMY_STRATEGY_NO_LONG_CONTRACT, false, 31, 2)]
    [InlineData(SportsTeam.ECONOMY_STRATEGY_RESTRICTIVE, false, 31, 3)]
    [InlineData(SportsTeam.ECONOMY_STRATEGY_VERY_RESTRICTIVE, false, 33, 3)]
    [InlineData(SportsTeam.ECONOMY_STRATEGY_SABERMETRICS, false, 30, 3)]
    public void The_offered_length_is_the_wanted_one_within_the_economys_caps(int strategy, bool isRebuilding, int age, int years)
    {
        var team = Team(100, strategy);
        // Rebuilding shortens the offer: at age 33 it falls from 5 years to 2, at 36 it is still
        // 2, and at 37 it is 1.
        team.EconomyIsRebuilding = isRebuilding;

        var offer = FreeAgentFinder.GetPlayerForOffer(team, [Player(rating: 20, age: age)], Need(2.5), 100, false, -1)!;

        Assert.Equal(years, offer.Item2.duration);
    }

    [Theory]
    [InlineData(SportsTeam.ECONOMY_STRATEGY_REGULAR, 40)]
    [InlineData(SportsTeam.ECONOMY_STRATEGY_RESTRICTIVE, 32)]
    [InlineData(SportsTeam.ECONOMY_STRATEGY_VERY_RESTRICTIVE, 24)]
    [InlineData(SportsTeam.ECONOMY_STRATEGY_NEGOTIATE, 40)]
    public void Over_many_pools_a_team_makes_at_most_three_whole_offers_within_its_money_and_its_cap(int strategy, int cap)
    {
        var offersMade = 0;
        for (var seed = 0; seed < 150; seed++)
        {
            RandomExtension.Seed(seed);
            var money = RandomExtension.NextInt(0, 120);
            var team = Team(money, strategy);
            team.EconomyIsRebuilding = RandomExtension.GetRandomBool();
            team.Needs = Enumerable.Range(0, 5).Select(p => new Pair<string, double>(p.ToString(), RandomExtension.NextDouble(-0.5, 2.5))).ToList();
            var pool = Enumerable.Range(0, 30).Select(_ => Player(RandomExtension.NextInt(2, 99), RandomExtension.NextInt(20, 38), RandomExtension.NextInt(0, 5).ToString())).ToList();
            pool.Where(_ => RandomExtension.NextInt(0, 3) == 0).ToList().ForEach(p => p.MinAskedPriceForContract = RandomExtension.NextInt(1, 30));
            var day = RandomExtension.NextInt(0, 30);

            FreeAgentFinder.SearchForPotentialFreeAgents(team, pool, day, false);
            // The second search meets the offers of the first one and must not court the same
            // player again. Each search may make three offers and spend the team's money, which is
            // why the limits below are doubled.
            FreeAgentFinder.SearchForPotentialFreeAgents(team, pool, day, false);

            var offers = pool.SelectMany(p => p.ListOfferedContract).ToList();
            Assert.All(pool, p => Assert.True(p.ListOfferedContract.Count <= 1, $"seed {seed}: two offers to one player"));
            Assert.True(offers.Count <= 6, $"seed {seed}");
            Assert.True(offers.Sum(o => o.money) <= 2 * money, $"seed {seed}");
            Assert.All(offers, o =>
            {
                Assert.InRange(o.money, 0, cap);
                // The money of an offer is a whole number.
                Assert.Equal(Math.Round(o.money), o.money);
                Assert.Equal((team.Id, false, false), (o.teamId, o.isExtension, o.isMinorTeam));
                Assert.InRange(o.duration, 1, 5);
            });
            offersMade += offers.Count;
        }

        // Without this the checks above could pass on pools that drew hardly any offers.
        Assert.True(offersMade > 50);
    }

    [Fact]
    public void Teams_searching_one_week_s_shared_market_make_the_offers_they_make_searching_the_pool_each()
    {
        for (var seed = 0; seed < 80; seed++)
        {
            var eachAlone = Week(seed, SearchThePool);
            // A new market is made for each seed, because a market stays bound to the pool it was
            // built from.
            var shared = Week(seed, SearchOneMarket());

            // Two empty weeks would be equal and prove nothing.
            Assert.NotEmpty(eachAlone);
            Assert.Equal(eachAlone, shared);
        }
    }

    [Fact]
    public void A_team_without_money_above_its_payroll_makes_no_offer()
    {
        var pool = Enumerable.Range(0, 5).Select(_ => Player(20, 28)).ToList();
        // The need is strong and the day is late, so the lack of money is what has to stop the
        // offers.
        var team = Team(0);
        team.Needs = [Need(2.5)];

        FreeAgentFinder.SearchForPotentialFreeAgents(team, pool, 25, false);

        Assert.All(pool, p => Assert.Empty(p.ListOfferedContract));
    }

    // One week of six teams courting one pool, drawn from the seed; the offers made, as (player, team, money, years).
    private static List<(int Player, int Team, double Money, int Years)> Week(int seed, Action<TestTeam, List<TestPlayer>, int> search)
    {
        // Both searches start from the same seed and therefore meet the same players and teams.
        // Their offers match only if they also use up random numbers in the same order.
        RandomExtension.Seed(seed);
        var pool = Enumerable.Range(0, 40).Select(_ => Player(RandomExtension.NextInt(10, 20), RandomExtension.NextInt(20, 38), RandomExtension.NextInt(0, 6).ToString())).ToList();
        pool.Where(_ => RandomExtension.NextInt(0, 3) == 0).ToList().ForEach(p => p.MinAskedPriceForContract = RandomExtension.NextInt(1, 30));
        var day = RandomExtension.NextInt(0, 30);
        // ToList creates the teams now and once. Left lazy, the random draws would be put off and
        // repeated each time the teams are enumerated.
        var teams = Enumerable.Range(0, 6).Select(_ =>
        {
            var team = Team(RandomExtension.NextInt(0, 120), RandomExtension.NextInt(0, 6));
            team.Needs = Enumerable.Range(0, 6).Select(p => new Pair<string, double>(p.ToString(), RandomExtension.NextDouble(-0.5, 2.5))).ToList();
            return team;
        }).ToList();
        teams.ForEach(team => search(team, pool, day));
        // Players and teams are given by index, so that offers can be compared between two weeks
        // that built their own objects.
        return [.. pool.SelectMany((player, index) => player.ListOfferedContract.Select(o => (index, teams.FindIndex(team => team.Id == o.teamId), o.money, o.duration)))];
    }

    // The search written out over the pool itself: each need's players filtered afresh, each offer as the pool stands.
    private static void SearchThePool(TestTeam team, List<TestPlayer> pool, int day)
    {
        // Goes through the needs above zero from the strongest down, until the needs or the
        // allowed offers run out. Each offer reduces the money for the next need: from 50, an
        // offer of 30 leaves 20. A need that finds no player does not count as an offer.
        var money = FreeAgentFinder.GetMoneyForFreeAgents(team);
        var needs = team.listTeamNeeds.OrderByDescending(need => need.Item2).Where(need => need.Item2 > 0).ToList();
        if (money <= 0)
        {
            return;
        }

        for (var (at, offers) = (0, 0); at < needs.Count && offers < FreeAgentFinder.MaxOffersPerSearch; at++)
        {
            var candidates = pool.Where(player => player.IsPlayingAtPosition(needs[at].Item1)).ToList();
            // Day 20 still counts as early and day 21 is the first late one. The -1 means no
            // budget override.
            if (FreeAgentFinder.GetPlayerForOffer(team, candidates, needs[at], money, day > 20, -1) is { } offer)
            {
                offer.Item1.ListOfferedContract.Add(offer.Item2);
                money -= offer.Item2.money;
                offers++;
            }
        }
    }

    // The offseason week's own way: one market for every team of the week, made before the first search.
    private static Action<TestTeam, List<TestPlayer>, int> SearchOneMarket()
    {
        // The market is built on the first call and kept by the lambda for the later teams. The
        // pool passed in those later calls is not looked at.
        FreeAgentMarket<TestPlayer>? market = null;
        return (team, pool, day) => FreeAgentFinder.SearchForPotentialFreeAgents(team, market ??= new FreeAgentMarket<TestPlayer>(pool), day);
    }

    private static TestTeam Team(double money, int strategy = SportsTeam.ECONOMY_STRATEGY_REGULAR) =>
        new("City", "Club") { TeamMoney = money, EconomyStrategy = strategy };

    private static TestPlayer Player(int rating, int age, string position = Guard) => new() { Rating = rating, Age = age, Position = position };

    private static Pair<string, double> Need(double weight) => new(Guard, weight);
}
