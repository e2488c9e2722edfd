/*
 * Checks how a player answers contract offers: one offer by itself, a list of rival offers, and
 * the length and money of a negotiation. Most cases put a chosen value into the next random draw
 * through SeededDraws and see on which side of the chance the answer falls, while others prove
 * that no draw is made. The player is 27 with a market value of 20 unless a test changes him, and
 * Config turns a difficulty into season settings. Each test runs inside a TestSession, which
 * Dispose ends after unseeding the generator.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models;

/// <summary>
/// How a player judges offers. The acceptance draw is NextInt(0, 100) below the chance, so a chance c is
/// pinned by a draw of c - 1 accepted and a draw of c refused.
/// </summary>
public sealed class ContractOfferTests : IDisposable
{
    /// <summary>
    /// Initializers run in textual order, so the session has begun before the player below is
    /// created; keep it first.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    private const int MarketValue = 20;

    // 27 years old: he wants 2 seasons.
    private readonly TestPlayer _player = new() { Rating = MarketValue * 2, Age = 27, Greedyness = 1.0 };

    public void Dispose()
    {
        RandomExtension.Unseed();
        TestSession.End();
    }

    /// <summary>
    /// Attribute arguments must be constants, so the rows carry this enum and Config builds the
    /// SeasonConfig from it.
    /// </summary>
    public enum Difficulty
    {
        Regular,
        Hard,
        Extreme,
    }

    /// <summary>
    /// Rows are best read in pairs that differ in one term. Going from 2 to 4 seasons drops the
    /// chance from 100 to 52, yet 10 seasons reach 75 where 4 reach 27 with the same fan factor.
    /// Free agency lifts 52 to 57, but not in the offseason, nor in hard difficulty, where it stays
    /// 17. Money of 15 with a fan factor of 2 gives 66 in football and 0 in soccer.
    /// </summary>
    [Theory]
    [InlineData(20, 2, false, 50, 1.0, false, false, Difficulty.Regular, GameType.Football, 100)]
    [InlineData(20, 4, false, 50, 1.0, false, false, Difficulty.Regular, GameType.Football, 52)]
    [InlineData(20, 10, false, 2, 1.0, false, false, Difficulty.Regular, GameType.Football, 75)]
    [InlineData(20, 4, false, 2, 1.0, false, false, Difficulty.Regular, GameType.Football, 27)]
    [InlineData(20, 2, false, 10, 1.0, false, false, Difficulty.Regular, GameType.Football, 83)]
    [InlineData(20, 2, false, 0, 1.0, false, false, Difficulty.Regular, GameType.Football, 73)]
    [InlineData(20, 2, false, 2, 1.2, false, false, Difficulty.Regular, GameType.Football, 70)]
    [InlineData(20, 4, false, 50, 1.0, false, false, Difficulty.Hard, GameType.Football, 17)]
    [InlineData(20, 4, false, 50, 1.0, true, false, Difficulty.Regular, GameType.Football, 57)]
    [InlineData(20, 4, false, 50, 1.0, true, true, Difficulty.Regular, GameType.Football, 52)]
    [InlineData(20, 4, false, 50, 1.0, true, false, Difficulty.Hard, GameType.Football, 17)]
    [InlineData(20, 4, false, 50, 1.0, true, false, Difficulty.Extreme, GameType.Football, 17)]
    [InlineData(20, 2, true, 2, 0.8, false, false, Difficulty.Hard, GameType.Football, 40)]
    [InlineData(20, 2, false, 2, 0.8, false, false, Difficulty.Hard, GameType.Football, 45)]
    [InlineData(15, 2, false, 2, 1.0, false, false, Difficulty.Regular, GameType.Football, 66)]
    [InlineData(11, 2, false, 2, 1.0, false, false, Difficulty.Regular, GameType.Football, 4)]
    [InlineData(11, 2, false, 50, 1.0, false, false, Difficulty.Extreme, GameType.Football, 0)]
    [InlineData(14, 2, false, 50, 1.0, false, false, Difficulty.Regular, GameType.Soccer, 14)]
    [InlineData(15, 2, false, 2, 1.0, false, false, Difficulty.Regular, GameType.Soccer, 0)]
    [InlineData(16, 2, false, 50, 1.0, false, false, Difficulty.Hard, GameType.Soccer, 58)]
    public void An_offer_is_accepted_with_the_chance_its_terms_give(
        double money,
        int duration,
        bool isExtension,
        int fanFactor,
        double greed,
        bool isFreeAgent,
        bool isOffseason,
        Difficulty difficulty,
        GameType gameType,
        int expectedChance)
    {
        _player.Greedyness = greed;
        var offer = new SportsContract(duration, money, isExtension, false, "T1", fanFactor);
        var config = Config(difficulty);

        AssertChance(expectedChance, () => _player.EvaluateContractOffer(offer, isFreeAgent, isOffseason, config, Sports.Of(gameType)));
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(-4.0)]
    public void An_offer_without_money_is_refused_before_any_draw(double money)
    {
        // The initializer runs after the constructor, so the amount judged is the row's, whatever
        // the constructor was given.
        var offer = new SportsContract(2, 0, true, false, "T1", 50) { money = money };
        // Starts as true, so the final false can only have been written by the evaluation.
        var accepted = true;

        Assert.True(SeededDraws.DrawsNothing(() => accepted = _player.EvaluateContractOffer(offer, true, false, new SeasonConfig(), Session.Sport)));
        Assert.False(accepted);
    }

    [Fact]
    public void An_extension_outside_hard_difficulty_raises_the_malus_by_up_to_a_tenth()
    {
        // 34 years old wants 5 seasons: malus 25 for the money and 72 for the length, so the chance runs
        // from 28 (no raise) down to 18 (a tenth more), an acceptance rate near 0.224 against 0.277 unraised.
        _player.Age = 34;
        var offer = new SportsContract(2, MarketValue, true, false, "T1", 50);
        // With 4000 runs the rate has a standard error of about 0.007, so the upper bound of 0.25
        // keeps the raised rate of 0.224 clearly apart from the unraised 0.277.
        const int runs = 4000;
        RandomExtension.Seed(21);

        var accepted = Enumerable.Range(0, runs).Count(_ => _player.EvaluateContractOffer(offer, false, false, new SeasonConfig(), Session.Sport));

        Assert.InRange(accepted / (double)runs, 0.20, 0.25);
    }

    [Fact]
    public void Of_two_offers_at_the_market_value_with_equal_money_the_later_is_chosen_without_a_draw()
    {
        var first = Offer(MarketValue);
        var second = Offer(MarketValue);
        _player.ListOfferedContract.AddRange([first, second]);
        SportsContract? chosen = null;

        // The tie goes to the second offer, so the order in the list decides when the money is
        // equal.
        Assert.True(SeededDraws.DrawsNothing(() => chosen = _player.EvaluateListOffers(false, false, new SeasonConfig(), Session.Sport)));
        Assert.Same(second, chosen);
    }

    [Fact]
    public void A_richer_offer_at_the_market_value_stays_chosen_over_a_later_poorer_one()
    {
        var rich = Offer(30);
        // The poorer offers cover both cases after the rich one: 20 is exactly the market value
        // and 12 lies below it. No draw is fixed, so the choice has to hold whatever is drawn.
        _player.ListOfferedContract.AddRange([rich, Offer(MarketValue), Offer(12)]);

        Assert.Same(rich, _player.EvaluateListOffers(false, false, new SeasonConfig(), Session.Sport));
    }

    [Fact]
    public void A_weighed_cheaper_choice_gives_way_to_a_later_richer_offer_below_the_market_value_unweighed()
    {
        // 34 years old wants 5 seasons. In hard difficulty the first offer has a chance of 63; the second,
        // a single season, would have none if it were weighed; the third is not richer than the second.
        _player.Age = 34;
        var weighed = Offer(19, 5);
        var richer = Offer(19.5, 1);
        _player.ListOfferedContract.AddRange([weighed, richer, Offer(19.2, 5)]);
        var hard = Config(Difficulty.Hard);

        // A draw of 0 is the most favourable one and passes any chance above 0. It accepts the
        // first offer, and the refusal of the second below therefore means a chance of 0.
        SeededDraws.SeedNextPercentDraw(0);
        Assert.True(_player.EvaluateContractOffer(weighed, false, false, hard, Session.Sport));
        SeededDraws.SeedNextPercentDraw(0);
        Assert.False(_player.EvaluateContractOffer(richer, false, false, hard, Session.Sport));

        // The same draw again lets the first offer of 19 pass. The 19.5 then replaces it without
        // being weighed, since weighing would have refused it as shown above, and 19.2 fails to
        // beat 19.5.
        SeededDraws.SeedNextPercentDraw(0);
        Assert.Same(richer, _player.EvaluateListOffers(false, false, hard, Session.Sport));
    }

    [Fact]
    public void A_refused_weighed_offer_leaves_the_choice_to_the_next_one()
    {
        var refused = Offer(5);
        var atValue = Offer(MarketValue);
        _player.ListOfferedContract.AddRange([refused, atValue]);

        Assert.Same(atValue, _player.EvaluateListOffers(false, false, new SeasonConfig(), Session.Sport));
        // One refusal is not enough for an asking price, so it stays 0.
        Assert.Equal(0, _player.MinAskedPriceForContract);
    }

    // Offers of 5 for a market value of 20 never pass.
    [Theory]
    [InlineData(2, false, 21.0)]
    [InlineData(3, false, 21.0)]
    [InlineData(1, false, 0.0)]
    [InlineData(0, false, 0.0)]
    [InlineData(2, true, 0.0)]
    public void After_several_refused_offers_the_player_sets_an_asking_price(int offers, bool firstIsExtension, double expectedAskingPrice)
    {
        // Market value 20 times 1.07 is 21.4, and the expected asking price is the whole number
        // 21.
        _player.Greedyness = 1.07;
        for (var i = 0; i < offers; i++)
        {
            // Only the first offer can be an extension, and that one is enough to keep the asking
            // price at 0 despite two refusals.
            _player.ListOfferedContract.Add(new SportsContract(2, 5, firstIsExtension && i == 0, false, "T" + i, 50));
        }

        Assert.Null(_player.EvaluateListOffers(true, false, new SeasonConfig(), Session.Sport));
        Assert.Equal(expectedAskingPrice, _player.MinAskedPriceForContract);
    }

    [Fact]
    public void The_wanted_length_is_accepted_without_a_draw()
    {
        // Extreme difficulty and a fan factor of 0 are harsh terms, yet 2 seasons is what a player
        // of 27 wants, so they don't count.
        var season = new TestSeason(Config(Difficulty.Extreme));
        var accepted = false;

        Assert.True(SeededDraws.DrawsNothing(() => accepted = _player.EvaluateContractOfferYears(season, 2, true, 0)));
        Assert.True(accepted);
    }

    /// <summary>
    /// All rows differ from the wanted 2 seasons. Too long an offer is not simply worse: 3 seasons
    /// give 73, 6 give none and 10 give 100 at the same fan factor. College mode lifts 5 seasons
    /// from 44 to 100, and hard difficulty lowers them to 9.
    /// </summary>
    [Theory]
    [InlineData(3, false, 2, Difficulty.Regular, false, 73)]
    [InlineData(10, false, 2, Difficulty.Regular, false, 100)]
    [InlineData(5, false, 50, Difficulty.Regular, false, 44)]
    [InlineData(5, false, 50, Difficulty.Regular, true, 100)]
    [InlineData(5, false, 50, Difficulty.Hard, false, 9)]
    [InlineData(1, true, 2, Difficulty.Hard, false, 38)]
    [InlineData(1, true, 2, Difficulty.Extreme, true, 65)]
    [InlineData(6, false, 2, Difficulty.Regular, false, 0)]
    public void A_negotiated_length_is_accepted_with_the_chance_it_gives(
        int years,
        bool isExtension,
        int fansFactor,
        Difficulty difficulty,
        bool college,
        int expectedChance)
    {
        var config = Config(difficulty);
        config.SpecialSelectedGameMode = college ? SeasonConfig.SpecialGameMode.College : SeasonConfig.SpecialGameMode.None;
        var season = new TestSeason(config);

        AssertChance(expectedChance, () => _player.EvaluateContractOfferYears(season, years, isExtension, fansFactor));
    }

    /// <summary>
    /// At the market value of 20 and above the answer is yes, at 11.9 and below it is no. The next
    /// theory weighs 15, which lies between.
    /// </summary>
    [Theory]
    [InlineData(0.0, false)]
    [InlineData(11.9, false)]
    [InlineData(20.0, true)]
    [InlineData(35.0, true)]
    public void Negotiated_money_out_of_the_weighed_range_is_decided_without_a_draw(double money, bool expected)
    {
        var season = new TestSeason(new SeasonConfig());
        // Starts as the opposite of the expected answer, so the check fails if the evaluation
        // never assigns it.
        var accepted = !expected;

        Assert.True(SeededDraws.DrawsNothing(() => accepted = _player.EvaluateExtensionContractOfferMoney(season, money, 2, true, 50, false, false)));
        Assert.Equal(expected, accepted);
    }

    /// <summary>
    /// Money stays at 15 against a market value of 20. Without clauses 2 seasons give 64; a player
    /// option lifts that to 66. A no-trade clause gives 64 for one season, 67 for 3 and 69 for 8.
    /// Greed of 1.2 lowers 64 to 56, and hard difficulty lowers it to 29.
    /// </summary>
    [Theory]
    [InlineData(2, false, 2, false, false, 1.0, Difficulty.Regular, 64)]
    [InlineData(3, false, 2, true, false, 1.0, Difficulty.Regular, 67)]
    [InlineData(1, false, 2, true, false, 1.0, Difficulty.Regular, 64)]
    [InlineData(8, false, 2, true, false, 1.0, Difficulty.Regular, 69)]
    [InlineData(2, false, 2, false, true, 1.0, Difficulty.Regular, 66)]
    [InlineData(5, false, 2, false, true, 1.0, Difficulty.Regular, 67)]
    [InlineData(1, false, 2, false, true, 1.0, Difficulty.Regular, 65)]
    [InlineData(2, false, 2, false, false, 1.0, Difficulty.Hard, 29)]
    [InlineData(2, false, 2, false, false, 1.2, Difficulty.Regular, 56)]
    [InlineData(2, true, 2, false, false, 0.9, Difficulty.Hard, 29)]
    [InlineData(2, false, 2, false, false, 0.9, Difficulty.Extreme, 32)]
    [InlineData(2, false, 50, false, false, 1.0, Difficulty.Regular, 89)]
    public void Negotiated_money_below_the_market_value_is_accepted_with_the_chance_it_gives(
        int years,
        bool isExtension,
        int fansFactor,
        bool noTradeClause,
        bool playerOption,
        double greed,
        Difficulty difficulty,
        int expectedChance)
    {
        _player.Greedyness = greed;
        var season = new TestSeason(Config(difficulty));

        AssertChance(
            expectedChance,
            () => _player.EvaluateExtensionContractOfferMoney(season, 15, years, isExtension, fansFactor, noTradeClause, playerOption));
    }

    /// <summary>
    /// Regular has no case in the switch and returns the settings as constructed.
    /// </summary>
    private static SeasonConfig Config(Difficulty difficulty)
    {
        var config = new SeasonConfig();
        switch (difficulty)
        {
            case Difficulty.Hard:
                config.ChangeToHardDifficulty();
                break;
            case Difficulty.Extreme:
                config.ChangeToExtremeDifficulty();
                break;
        }

        return config;
    }

    /// <summary>
    /// The default of 2 seasons is the length wanted at 27, so tests that leave it out vary only
    /// the money.
    /// </summary>
    private static SportsContract Offer(double money, int duration = 2) => new(duration, money, false, false, "T1", 50);

    /// <summary>
    /// Tries both sides of the boundary: for a chance of 52 a draw of 51 must pass and 52 must
    /// fail. The offer is judged twice on the same player, so evaluate must not depend on being
    /// called once. A chance of 0 has no passing draw, and only the refusal at 0 is checked.
    /// </summary>
    private static void AssertChance(int expectedChance, Func<bool> evaluate)
    {
        if (expectedChance > 0)
        {
            SeededDraws.SeedNextPercentDraw(expectedChance - 1);
            Assert.True(evaluate(), $"a draw of {expectedChance - 1} should pass");
        }

        // Seeded anew because the first evaluation used up its draw. The draw runs from 0 to 100
        // with both ends included, so even a chance of 100 is refused on a draw of 100, and Min
        // keeps the seeded value in that range.
        SeededDraws.SeedNextPercentDraw(Math.Min(expectedChance, 100));
        Assert.False(evaluate(), $"a draw of {expectedChance} should fail");
    }
}
