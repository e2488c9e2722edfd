/*
 * Pins the trade values that Trader gives to players and draft picks, and the gap it works out for
 * a whole deal. The gap is what the computer team gives minus what it receives, so a positive gap
 * is the amount by which the user's offer falls short. Two scales are in play: the one for what is
 * given needs no sport, while received picks and whole deals take a sport's rules. The tables fix
 * both scales first, and the deal tests then build their expected gaps from those values.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Football;

// The valuation follows the rules of the sport it is handed.
public sealed class TraderValueTests
{
    private const int Threshold = 85;

    /// <summary>
    /// The last six rows repeat the first six ratings for a player on the trade block, at four
    /// fifths of the value. The cut can't be checked by scaling the rounded figure: four fifths of
    /// 193 is 154.4, yet a rating of 85 on the block is worth 155.
    /// </summary>
    [Theory]
    [InlineData(50, false, 15)]
    [InlineData(70, false, 104)]
    [InlineData(80, false, 161)]
    [InlineData(85, false, 193)]
    [InlineData(90, false, 227)]
    [InlineData(99, false, 294)]
    [InlineData(50, true, 12)]
    [InlineData(70, true, 83)]
    [InlineData(80, true, 129)]
    [InlineData(85, true, 155)]
    [InlineData(90, true, 182)]
    [InlineData(99, true, 235)]
    public void A_player_the_computer_team_gives_is_worth_the_curve_of_his_rating(int rating, bool onTradeBlock, int value) =>
        Assert.Equal(value, Trader.GetTradeValueFromRating(rating, onTradeBlock));

    /// <summary>
    /// Below 85 the value is the rating plus the potential, so 84 with three stars gives 87. At 85
    /// the value jumps to 112, which makes 84 and 85 the rows that hold the boundary in place.
    /// </summary>
    [Theory]
    [InlineData(70, 73)]
    [InlineData(80, 83)]
    [InlineData(84, 87)]
    [InlineData(85, 112)]
    [InlineData(90, 164)]
    [InlineData(99, 279)]
    public void A_three_star_player_the_computer_team_receives_is_worth_rating_and_potential_below_85_then_the_steep_curve(int rating, int value) =>
        Assert.Equal(value, Trader.GetCoachTradeValueFromRating(rating, 3));

    /// <summary>
    /// Round 0 is the first round. Its first pick equals a player rated 90: 227 given and, with
    /// three stars, 164 received, as in the player tables above.
    /// </summary>
    [Theory]
    [InlineData(0, 227, 164)]
    [InlineData(1, 174, 82)]
    [InlineData(2, 126, 71)]
    [InlineData(3, 83, 60)]
    public void First_pick_values_fall_by_round_on_both_sides_of_a_football_table(int round, int given, int received)
    {
        Assert.Equal(given, Trader.GetDraftPickValue(0, round));
        Assert.Equal(received, Trader.GetCoachDraftPickValue(FootballModule.Instance, 0, round));
    }

    /// <summary>
    /// The given value stops falling at 55, which three different picks share. The received value
    /// still moves between 53 and 50 for those same picks, so the two floors are reached at
    /// different points.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 161, 73)]
    [InlineData(60, 0, 55, 53)]
    [InlineData(100, 3, 55, 50)]
    [InlineData(30, 2, 55, 51)]
    public void Late_picks_stand_for_a_rating_of_60_given_and_50_received_at_least(int position, int round, int given, int received)
    {
        Assert.Equal(given, Trader.GetDraftPickValue(position, round));
        Assert.Equal(received, Trader.GetCoachDraftPickValue(FootballModule.Instance, position, round));
    }

    /// <summary>
    /// Both figures match three-star players in the received table: 164 is a rating of 90 and 112 a
    /// rating of 85.
    /// </summary>
    [Theory]
    [InlineData(GameType.Football, 164)]
    [InlineData(GameType.Baseball, 112)]
    public void The_first_pick_received_stands_for_a_rating_set_by_the_sport(GameType sport, int received) =>
        Assert.Equal(received, Trader.GetCoachDraftPickValue(Sports.Of(sport), 0, 0));

    /// <summary>
    /// Each refusal is tried under two sports. With nothing offered for a 95, football refuses and
    /// soccer does not; with a 99 offered for a 95, basketball refuses and football does not.
    /// </summary>
    [Theory]
    [InlineData(GameType.Football, false, true)]
    [InlineData(GameType.Soccer, false, false)]
    [InlineData(GameType.Football, true, false)]
    [InlineData(GameType.Basketball, true, true)]
    public void A_sport_s_own_refusals_apply_only_under_its_rules(GameType sport, bool bothSidesGive, bool refused)
    {
        TestPlayer[] coach = bothSidesGive ? [Rated(99, 5)] : [];
        TestPlayer[] computer = [Rated(95, 0)];

        var gap = Trader.IsTradeAcceptableForSecondTeam(Sports.Of(sport), coach, computer, null, [], [], -1, -1, Threshold);

        Assert.Equal(refused, gap == Trader.REFUSED_GAP);
    }

    /// <summary>
    /// Ties the methods that take a player to the ones that take a bare rating: 80 + 3 = 83
    /// received, and 161 from the curve for a player off the block.
    /// </summary>
    [Fact]
    public void An_80_rated_three_star_player_is_worth_83_received_and_161_given()
    {
        var player = Rated(80, 3);
        Assert.Equal(83, Trader.GetCoachPlayerTradeRating(player));
        Assert.Equal(161, Trader.GetPlayerTradeRating(player, false));
    }

    /// <summary>
    /// A computer player rated 75 is below the user's 80, so the deal passes with a gap of 0 and no
    /// values are compared. At 85 the full values count: 193 given less 83 received is 110.
    /// </summary>
    [Theory]
    [InlineData(75, 0)]
    [InlineData(85, 110)]
    public void One_for_one_a_small_deal_is_taken_at_once_and_a_better_player_is_valued_in_full(int computerRating, int gap) =>
        Assert.Equal(gap, Gap([Rated(80, 3)], [Rated(computerRating, 0)]));

    /// <summary>
    /// Rating and potential are added before the test against 70: 66 + 4 is exactly 70 and still
    /// counts for nothing, as does 60 + 2. The gap is therefore the whole value of the 68.
    /// </summary>
    [Fact]
    public void Players_of_rating_and_potential_70_or_less_are_worth_nothing_to_the_computer_team()
    {
        // The small deal fails (the computer's player is not below the user's), so the values count: 0 received.
        var gap = Gap([Rated(66, 4), Rated(60, 2)], [Rated(68, 0)]);
        Assert.Equal(Trader.GetTradeValueFromRating(68, false), gap);
    }

    [Fact]
    public void Before_the_first_draft_order_picks_add_nothing()
    {
        TestPlayer[] coach = [Rated(90, 3)];
        TestPlayer[] computer = [Rated(88, 0)];
        var withoutPicks = Gap(coach, computer);

        // The two numbers before the threshold are the draft positions of the user's team and the
        // computer's, with -1 for no order yet. One missing position is enough to drop the picks
        // of both sides.
        Assert.Equal(withoutPicks, Trader.IsTradeAcceptableForSecondTeam(FootballModule.Instance, coach, computer, null, [0, 1], [2], -1, 5, Threshold));
        Assert.Equal(withoutPicks, Trader.IsTradeAcceptableForSecondTeam(FootballModule.Instance, coach, computer, null, [0, 1], [2], 5, -1, Threshold));
        // With both positions known, the computer's round 2 pick at position 7 adds to the gap,
        // and the user's picks of rounds 0 and 1 at position 5 reduce it.
        Assert.Equal(
            withoutPicks + Trader.GetDraftPickValue(7, 2) - Trader.GetCoachDraftPickValue(FootballModule.Instance, 5, 0) - Trader.GetCoachDraftPickValue(FootballModule.Instance, 5, 1),
            Trader.IsTradeAcceptableForSecondTeam(FootballModule.Instance, coach, computer, null, [0, 1], [2], 5, 7, Threshold));
    }

    [Fact]
    public void A_player_on_the_trade_block_is_given_for_four_fifths_of_his_value()
    {
        var offered = Rated(88, 0);
        // The third list holds ids of players on the trade block, which is why the offered
        // player's own id is passed. Only the given side is discounted; the received 90 keeps its
        // full value.
        var gap = Trader.IsTradeAcceptableForSecondTeam(FootballModule.Instance, [Rated(90, 3)], [offered], [offered.Id], [], [], -1, -1, Threshold);
        Assert.Equal(Trader.GetTradeValueFromRating(88, true) - Trader.GetCoachTradeValueFromRating(90, 3), gap);
    }

    [Fact]
    public void An_empty_side_or_an_unfair_contract_is_refused_outright()
    {
        Assert.Equal(Trader.REFUSED_GAP, Gap([], [Rated(60, 0)]));
        Assert.Equal(Trader.REFUSED_GAP, Gap([Rated(60, 0)], []));

        // Picks alone make a side.
        Assert.NotEqual(Trader.REFUSED_GAP, Trader.IsTradeAcceptableForSecondTeam<TestPlayer>(FootballModule.Instance, [], [Rated(60, 0)], null, [0], [], 3, 3, Threshold));

        var dear = Rated(99, 5);
        dear.CurrentContract = new SportsContract(3, 33, false, false);
        Assert.Equal(Trader.REFUSED_GAP, Gap([dear], [Rated(50, 0)]));
    }

    /// <summary>
    /// The rows fit a limit of 1.3 times the market value: 6 allows 7.8, and 8 allows 10.4, which
    /// lies between the accepted 10.0 and the refused 10.5. A next contract is judged in place of
    /// the current one, so 20.0 now does not spoil 10.0 next. Money of 8.0 passes even at a market
    /// value of 1, while 32.5 fails even at 40. A player with no contract is fair.
    /// </summary>
    [Theory]
    [InlineData(null, null, false, 6, true)]
    [InlineData(9.0, null, false, 6, false)]
    [InlineData(7.8, null, false, 6, true)]
    [InlineData(8.0, null, false, 1, true)]
    [InlineData(8.0, null, true, 1, true)]
    [InlineData(20.0, 32.5, false, 40, false)]
    [InlineData(32.5, null, false, 40, false)]
    [InlineData(20.0, 10.0, false, 8, true)]
    [InlineData(20.0, 10.5, false, 8, false)]
    [InlineData(10.0, null, true, 40, false)]
    [InlineData(null, 9.0, false, 1, false)]
    public void A_contract_is_fair_by_its_money_against_the_players_market_value(double? current, double? next, bool scrub, int marketValue, bool fair)
    {
        var player = TestPlayer.WithPrice(marketValue);
        player.CurrentContract = current is { } money ? new SportsContract(2, money, false, false) { IsScrubContract = scrub } : null;
        player.NextContract = next is { } nextMoney ? new SportsContract(2, nextMoney, true, false) : null;

        Assert.Equal(fair, Trader.IsContractFair(player));
    }

    /// <summary>
    /// The first row shows that talks which are not about an extension stay open on day 16. For an
    /// extension day 3 is the last open day, unless it is the preseason, when day 12 is still open.
    /// </summary>
    [Theory]
    [InlineData(false, false, 16, true)]
    [InlineData(true, false, 0, true)]
    [InlineData(true, false, 3, true)]
    [InlineData(true, false, 4, false)]
    [InlineData(true, true, 12, true)]
    public void An_extension_is_talked_about_only_in_the_preseason_or_until_day_3(bool isExtension, bool preseason, int day, bool open)
    {
        var season = new FootballSeason { CurrentDay = day, IsPreseason = preseason };
        Assert.Equal(open, Trader.IsPlayerOkayToNegotiate(season, isExtension));
    }

    private static int Gap(TestPlayer[] coach, TestPlayer[] computer) =>
        Trader.IsTradeAcceptableForSecondTeam(FootballModule.Instance, coach, computer, null, [], [], -1, -1, Threshold);

    private static TestPlayer Rated(int rating, int potential) => new() { Rating = rating, Potential = potential };
}
