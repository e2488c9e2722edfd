/*
 * Checks the idle economy of a farm team, where fans and money are stocks, generators are bought
 * from them, and a win pays out by the generators owned. Most tests set the stocks and the owned
 * counts, make one call on the team, then compare stocks and counts with hand-computed numbers
 * from the small table in Data. Buy and Owned turn a revenue type into the matching purchase
 * method and list, so one theory can cover the three types. Two tests read the authored generator
 * data instead, and one of them plays many seeded games to check that the purchase chain gets
 * going by itself.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Models.Minor;

public sealed class MinorTeamEconomyTests
{
    /// <summary>
    /// The three definitions have different costs and revenues, so a mix-up between types changes
    /// the expected numbers. The fractional revenues 1.5 and 2.5 and the coefficient 1.5 are there
    /// to expose truncation. Tests count on the order too: the fan generator must stay at index 0.
    /// </summary>
    private static IdleGeneratorsData Data(int maxLevel = 10) => new()
    {
        listGenerators =
        [
            new IdleGenerator { Id = 1, revenueType = MinorTeam.REVENUE_TYPE_FANS, initialCost = 10, initialRevenue = 1.5, coefficient = 1.5, maxLevel = maxLevel },
            new IdleGenerator { Id = 2, revenueType = MinorTeam.REVENUE_TYPE_MONEY, initialCost = 20, initialRevenue = 2, coefficient = 2, maxLevel = maxLevel },
            new IdleGenerator { Id = 3, revenueType = MinorTeam.REVENUE_TYPE_TRAINING, initialCost = 30, initialRevenue = 2.5, coefficient = 2, maxLevel = maxLevel },
        ],
    };

    /// <summary>
    /// Worked from cost 10 and coefficient 1.5: 10, 15, 22.5 and 33.75, which are cut to 10, 15, 22
    /// and 33. Rounding would give 34 in the last row, so the rows tell the two apart.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 15)]
    [InlineData(2, 22)]
    [InlineData(3, 33)]
    public void The_next_generator_costs_the_initial_cost_times_the_coefficient_to_the_owned_count_truncated(int owned, int price)
    {
        var generator = Data().listGenerators[0];
        generator.Count = owned;

        // The instance method takes the owned count from Count, while the static one is handed it;
        // both must agree.
        Assert.Equal(price, generator.getNextLevelPrice());
        Assert.Equal(price, IdleGenerator.GetNextLevelPrice(generator, owned));
    }

    /// <summary>
    /// Each type gets one row with exactly the price and one a single unit short, so the comparison
    /// must accept equality. The 500 fans in the training rows show that fans are neither spent on
    /// nor accepted for a training generator, and the 500 money in a money row shows the same the
    /// other way round.
    /// </summary>
    [Theory]
    [InlineData(MinorTeam.REVENUE_TYPE_FANS, 10, 0, true, 0, 0)]
    [InlineData(MinorTeam.REVENUE_TYPE_FANS, 9, 100, false, 9, 100)]
    [InlineData(MinorTeam.REVENUE_TYPE_MONEY, 20, 0, true, 0, 0)]
    [InlineData(MinorTeam.REVENUE_TYPE_MONEY, 19, 500, false, 19, 500)]
    [InlineData(MinorTeam.REVENUE_TYPE_TRAINING, 500, 30, true, 500, 0)]
    [InlineData(MinorTeam.REVENUE_TYPE_TRAINING, 500, 29, false, 500, 29)]
    public void Fans_pay_for_fan_and_money_generators_and_money_pays_for_training_ones(
        int revenueType, double fans, double money, bool bought, double fansAfter, double moneyAfter)
    {
        var team = new FootballMinorTeam { Fans = fans, Money = money };
        team.ListFansGenerators.Clear();

        var result = Buy(team, Data(), revenueType);

        Assert.Equal(bought, result);
        Assert.Equal((fansAfter, moneyAfter), (team.Fans, team.Money));
        Assert.Equal(bought ? 1 : 0, Owned(team, revenueType).Count);
    }

    /// <summary>
    /// One row sits at the limit and one beyond it, so a check for equality with the maximum would
    /// fail on five owned against three. The price after five is only 75, so the 1e9 fans rule out
    /// a refusal for lack of stock.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(3, 5)]
    public void A_generator_at_or_past_its_maximum_level_is_not_sold_whatever_the_stock(int maxLevel, int owned)
    {
        var team = new FootballMinorTeam { Fans = 1e9 };
        team.ListFansGenerators.Clear();
        // Ownership is the length of the list; the zeros are mere fillers whose value these tests
        // don't look at.
        team.ListFansGenerators.AddRange(Enumerable.Repeat(0, owned));

        Assert.False(team.addFanGenerator(Data(maxLevel)));
        Assert.Equal(owned, team.ListFansGenerators.Count);
        Assert.Equal(1e9, team.Fans);
    }

    [Fact]
    public void A_win_adds_each_revenue_times_the_owned_count_and_returns_the_training_points_truncated()
    {
        var team = new FootballMinorTeam { Fans = 4, Money = 0 };
        team.ListFansGenerators.Clear();
        team.ListFansGenerators.AddRange([0, 0, 0]);
        team.ListMoneyGenerators.AddRange([0, 0]);
        team.ListTrainingPointsGenerators.Add(0);

        // Three fan generators at 1.5 add 4.5 to the 4 fans, two money generators at 2 add 4, and
        // one training generator gives 2.5, returned as 2. Fans keep their fraction; only the
        // returned points are truncated.
        var points = team.GeneratePoints(Data());

        Assert.Equal(2, points);
        Assert.Equal((8.5, 4.0), (team.Fans, team.Money));
    }

    [Fact]
    public void Without_a_training_generator_a_win_earns_no_training_points()
    {
        // The stocks are left as constructed, so the 5.5 expected below is also a check on the
        // starting four fans: 4 plus one generator at 1.5.
        var team = new FootballMinorTeam();
        team.ListFansGenerators.Clear();
        team.ListFansGenerators.Add(0);

        Assert.Equal(0, team.GeneratePoints(Data()));
        Assert.Equal(5.5, team.Fans);
    }

    [Fact]
    public void The_authored_generators_hold_one_playable_definition_of_each_revenue_type()
    {
        var data = JsonConverter.FromResFile<IdleGeneratorsData>("Data/generators");

        foreach (var type in new[] { MinorTeam.REVENUE_TYPE_TRAINING, MinorTeam.REVENUE_TYPE_MONEY, MinorTeam.REVENUE_TYPE_FANS })
        {
            var generator = data.getGeneratorByRevenueType(type);
            Assert.NotNull(generator);
            // A coefficient above 1 makes the price climb with each purchase, and a maximum above
            // 1 leaves room to buy beyond the first generator.
            Assert.True(generator.initialCost > 0 && generator.initialRevenue > 0 && generator.coefficient > 1 && generator.maxLevel > 1);
        }

        // A fresh team's four fans must buy its second fan generator within a few wins.
        var fans = data.getGeneratorByRevenueType(MinorTeam.REVENUE_TYPE_FANS)!;
        // The left side is the price with one generator owned, the right side the starting fans
        // plus five wins of that single generator. Raising the authored cost or coefficient
        // without the revenue can break this.
        Assert.True(IdleGenerator.GetNextLevelPrice(fans, 1) <= 4 + (5 * fans.initialRevenue));
    }

    /// <summary>
    /// Purchases repeat until the next choice can't be paid. With 60 fans, 30 money and two fan
    /// generators, the money buys training at 30; then the money generator at 20 beats the fan one
    /// at 22, leaving 40; then the fan one at 22 beats the second money one at 40, leaving 18. With
    /// 40 fans it stops after the money generator, since 20 fans don't reach 22.
    /// </summary>
    [Theory]
    // fans, money, owned fan / money / training generators, then what is owned after and the stocks left
    [InlineData(0, 30, 1, 0, 0, 1, 0, 1, 0, 0)]
    [InlineData(10, 0, 0, 0, 0, 1, 0, 0, 0, 0)]
    [InlineData(20, 0, 1, 0, 0, 2, 0, 0, 5, 0)]
    [InlineData(40, 0, 2, 0, 0, 2, 1, 0, 20, 0)]
    [InlineData(60, 30, 2, 0, 0, 3, 1, 1, 18, 0)]
    [InlineData(19, 29, 1, 0, 0, 2, 0, 0, 4, 29)]
    public void A_headless_coach_buys_training_first_then_the_cheaper_fan_paid_generator(
        double fans, double money, int fanOwned, int moneyOwned, int trainingOwned,
        int fanAfter, int moneyAfter, int trainingAfter, double fansLeft, double moneyLeft)
    {
        var team = Owning(fans, money, fanOwned, moneyOwned, trainingOwned);

        var bought = team.BuyAffordableGenerators(Data());

        Assert.Equal(
            (fanAfter, moneyAfter, trainingAfter, fansLeft, moneyLeft),
            (team.ListFansGenerators.Count, team.ListMoneyGenerators.Count, team.ListTrainingPointsGenerators.Count, team.Fans, team.Money));
        // The return value is the number of generators bought over the three types, so it must
        // equal the growth of the lists.
        Assert.Equal(fanAfter + moneyAfter + trainingAfter - fanOwned - moneyOwned - trainingOwned, bought);
    }

    [Fact]
    public void A_fan_generator_at_its_top_leaves_the_fans_to_the_money_generator()
    {
        // With the fan type full at three, the money type is bought at 20, 40 and 80 until it is
        // full as well. No training generator follows, because there is no money and buying
        // generators yields none.
        var team = Owning(1e6, 0, 3, 0, 0);

        team.BuyAffordableGenerators(Data(maxLevel: 3));

        Assert.Equal((3, 3, 0), (team.ListFansGenerators.Count, team.ListMoneyGenerators.Count, team.ListTrainingPointsGenerators.Count));
        Assert.True(team.Fans >= 0 && team.Money >= 0);
    }

    [Fact]
    public void Over_many_seeded_seasons_a_farm_that_buys_after_each_win_earns_training_points_and_never_overspends()
    {
        var data = JsonConverter.FromResFile<IdleGeneratorsData>("Data/generators");
        for (var seed = 0; seed < 40; seed++)
        {
            var random = new Random(seed);
            var team = Owning(4, 0, 1, 0, 0);
            var earned = 0;
            for (var game = 0; game < 200; game++)
            {
                // About one game in four is a win. The payout comes before the purchases, so a
                // generator bought here first pays at the next win; lost games change nothing but
                // still go through the checks below.
                if (random.Next(4) == 0)
                {
                    earned += team.GeneratePoints(data);
                    team.BuyAffordableGenerators(data);
                }

                Assert.True(team.Fans >= 0 && team.Money >= 0, $"seed {seed}: a stock went below zero");
                Assert.All(
                    new[] { MinorTeam.REVENUE_TYPE_FANS, MinorTeam.REVENUE_TYPE_MONEY, MinorTeam.REVENUE_TYPE_TRAINING },
                    type => Assert.True(Owned(team, type).Count <= data.getGeneratorByRevenueType(type)!.maxLevel));
            }

            // Points need the whole chain: fans buy money generators, their money buys a training
            // generator, and a later win pays it out. A run stuck at one link ends with zero.
            Assert.True(earned > 0, $"seed {seed}: its wins earned no training points");
            Assert.NotEmpty(team.ListMoneyGenerators);
        }
    }

    /// <summary>
    /// Clears the fan list first, so the owned counts are exactly the ones asked for, whatever the
    /// constructor put there.
    /// </summary>
    private static FootballMinorTeam Owning(double fans, double money, int fanOwned, int moneyOwned, int trainingOwned)
    {
        var team = new FootballMinorTeam { Fans = fans, Money = money };
        team.ListFansGenerators.Clear();
        team.ListFansGenerators.AddRange(Enumerable.Repeat(0, fanOwned));
        team.ListMoneyGenerators.AddRange(Enumerable.Repeat(0, moneyOwned));
        team.ListTrainingPointsGenerators.AddRange(Enumerable.Repeat(0, trainingOwned));
        return team;
    }

    /// <summary>
    /// Values other than fans and money fall through to training, here and in Owned, so a new
    /// revenue type would need its own arm in both.
    /// </summary>
    private static bool Buy(MinorTeam team, IdleGeneratorsData data, int revenueType) => revenueType switch
    {
        MinorTeam.REVENUE_TYPE_FANS => team.addFanGenerator(data),
        MinorTeam.REVENUE_TYPE_MONEY => team.addMoneyGenerator(data),
        _ => team.addTrainingGenerator(data),
    };

    private static List<int> Owned(MinorTeam team, int revenueType) => revenueType switch
    {
        MinorTeam.REVENUE_TYPE_FANS => team.ListFansGenerators,
        MinorTeam.REVENUE_TYPE_MONEY => team.ListMoneyGenerators,
        _ => team.ListTrainingPointsGenerators,
    };
}
