/*
 * Checks how one FootballStrategyNode learns from snaps and turns its counters into a rating.
 * OnPlay adds a snap to the totals and to the pair of counters for its leverage, which
 * getLeverageType works out from the distance to the goal, the down and the yards to go.
 * GetNodeRating later picks the pair for the asked situation by the same levels and averages its
 * success rate with the overall one. The learner ranks plays by this rating, so a shifted
 * threshold here changes its choices.
 */
namespace ZorEngine20.Tests.Football;

public sealed class FootballStrategyNodeTests
{
    /// <summary>
    /// The level is a count of points: 0 is low, 1 medium, 2 high. One point is for fewer than 15
    /// yards to the goal, and one for a second down with 9 or 10 to go or a third down with 3 or
    /// fewer. Downs count from 0, so (14, 1, 10) is a second down with both points. First and
    /// fourth downs add nothing, as (40, 3, 1) shows.
    /// </summary>
    [Theory]
    [InlineData(12, 2, 2, FootballStrategyNode.HIGH_LEVERAGE)]
    [InlineData(12, 0, 10, FootballStrategyNode.MEDIUM_LEVERAGE)]
    [InlineData(40, 1, 10, FootballStrategyNode.MEDIUM_LEVERAGE)]
    [InlineData(40, 3, 1, FootballStrategyNode.LOW_LEVERAGE)]
    [InlineData(40, 1, 9, FootballStrategyNode.MEDIUM_LEVERAGE)]
    [InlineData(40, 1, 8, FootballStrategyNode.LOW_LEVERAGE)]
    [InlineData(40, 1, 11, FootballStrategyNode.LOW_LEVERAGE)]
    [InlineData(40, 2, 3, FootballStrategyNode.MEDIUM_LEVERAGE)]
    [InlineData(40, 2, 4, FootballStrategyNode.LOW_LEVERAGE)]
    [InlineData(40, 0, 1, FootballStrategyNode.LOW_LEVERAGE)]
    [InlineData(14, 1, 10, FootballStrategyNode.HIGH_LEVERAGE)]
    [InlineData(15, 2, 1, FootballStrategyNode.MEDIUM_LEVERAGE)]
    [InlineData(15, 0, 10, FootballStrategyNode.LOW_LEVERAGE)]
    [InlineData(5, 3, 3, FootballStrategyNode.MEDIUM_LEVERAGE)]
    public void The_leverage_adds_the_red_zone_to_long_second_and_short_third_downs(int distanceToGoal, int down, int toGo, int level)
    {
        Assert.Equal(level, FootballStrategyNode.getLeverageType(new FootballStrategyContext(distanceToGoal, down, toGo, true)));
    }

    [Fact]
    public void The_rating_averages_the_success_rate_at_the_situations_leverage_with_the_overall_rate()
    {
        // The count field stays 0, yet the success rate is 0.5, so the rates come from successes
        // and failures and not from count.
        var node = new FootballStrategyNode("off_a")
        {
            highLeveragesSuccess = 3,
            highLeveragesFailures = 1,
            lowLeveragesSuccess = 2,
            lowLeveragesFailures = 4,
            successesCount = 5,
            failuresCount = 5,
        };

        // High leverage: 3 of 4 is 0.75, averaged with 0.5 overall. The next line uses low
        // leverage, 2 of 6, and a tolerance because thirds are not exact in binary.
        Assert.Equal(0.625, node.GetNodeRating(new FootballStrategyContext(12, 2, 2, true)));
        Assert.Equal((1.0 / 3 + 0.5) * 0.5, node.GetNodeRating(new FootballStrategyContext(40, 0, 10, true)), 12);
        // Medium leverage has no snaps here and counts as a rate of 0, not as missing, so the
        // rating is half the overall rate.
        Assert.Equal(0.25, node.GetNodeRating(new FootballStrategyContext(12, 0, 10, true)));
        Assert.Equal(0.5, node.GetSuccessRate());
    }

    [Fact]
    public void A_play_never_used_rates_0()
    {
        var node = new FootballStrategyNode("off_a");

        // Without any snap the rate would be 0 divided by 0; the result has to be a plain 0 so
        // that ratings can be compared.
        Assert.Equal((0.0, 0.0), (node.GetSuccessRate(), node.GetNodeRating(new FootballStrategyContext(12, 2, 2, true))));
    }

    /// <summary>
    /// levelCounter is the index in the array built below: high, medium and low in turn, with
    /// success at the even index and failure at the odd one. A failed medium snap is therefore 3.
    /// </summary>
    [Theory]
    [InlineData(12, 2, 2, true, 0)]
    [InlineData(12, 2, 2, false, 1)]
    [InlineData(12, 0, 10, true, 2)]
    [InlineData(40, 1, 9, false, 3)]
    [InlineData(40, 3, 1, true, 4)]
    [InlineData(40, 0, 10, false, 5)]
    public void A_snap_counts_once_in_total_and_once_at_its_leverage(int distanceToGoal, int down, int toGo, bool isSuccess, int levelCounter)
    {
        var node = new FootballStrategyNode("off_a");

        node.OnPlay(Plays.Snap("off_a", isSuccess, true, distanceToGoal, down, toGo));

        var levelCounters = new[]
        {
            node.highLeveragesSuccess, node.highLeveragesFailures, node.mediumLeveragesSuccess,
            node.mediumLeveragesFailures, node.lowLeveragesSuccess, node.lowLeveragesFailures,
        };
        Assert.Equal(Enumerable.Range(0, 6).Select(i => i == levelCounter ? 1 : 0), levelCounters);
        Assert.Equal((1, isSuccess ? 1 : 0, isSuccess ? 0 : 1), (node.count, node.successesCount, node.failuresCount));
    }

    /// <summary>
    /// The limit is tested before counting: 9999 still rises to 10000, and from there a snap
    /// changes no counter. A count already above the limit is left as it is, not cut back.
    /// </summary>
    [Theory]
    [InlineData(9999, true)]
    [InlineData(10000, false)]
    [InlineData(12000, false)]
    public void A_node_stops_learning_at_10000_snaps(int count, bool learns)
    {
        var node = new FootballStrategyNode("off_a") { count = count };

        node.OnPlay(Plays.Snap("off_a", true, true, 12, 2, 2));

        var expected = learns ? (count + 1, 1, 1) : (count, 0, 0);
        Assert.Equal(expected, (node.count, node.successesCount, node.highLeveragesSuccess));
    }

    /// <summary>
    /// The word alone is not enough: "custom" gives false, while ids in which an underscore follows
    /// it give true wherever it stands. A null id gives false instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("custom_1A2B3C4", true)]
    [InlineData("CUSTOM_1A2B3C4", true)]
    [InlineData("my_custom_blitz", true)]
    [InlineData("custom", false)]
    [InlineData("off_inside_zone", false)]
    [InlineData(null, false)]
    public void A_node_is_custom_when_its_id_holds_custom_in_any_case(string? id, bool isCustom)
    {
        Assert.Equal(isCustom, new FootballStrategyNode { StrategyId = id }.IsCustom());
    }
}
