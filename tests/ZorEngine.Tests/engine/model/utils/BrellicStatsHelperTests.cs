/*
 * Pins the probability formulas of `BrellicStatsHelper` to hand-computed values, compared to 12
 * decimals.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Engine.Model.Utils;

public sealed class BrellicStatsHelperTests
{
    [Theory]
    [InlineData(0.5, 0.5, 0.5)]
    [InlineData(0.6, 0.4, 0.36 / 0.52)]
    [InlineData(0.4, 0.6, 0.16 / 0.52)]
    [InlineData(0.3, 0.0, 1.0)]
    public void Log5(double pa, double pb, double expected)
    {
        // The expected value is pa(1-pb) / (pa(1-pb) + pb(1-pa)): 0.6 against 0.4 gives 0.36 /
        // (0.36 + 0.16).
        Assert.Equal(expected, BrellicStatsHelper.getLog5Probability(pa, pb), 12);
    }

    [Theory]
    [InlineData(0.0, 0.0)]
    [InlineData(1.0, 1.0)]
    public void Log5OfTwoCertainOrHopelessSidesIsUndefined(double pa, double pb)
    {
        // Two equal extremes make both products zero, and 0 / 0 is NaN in floating point, not an
        // exception.
        Assert.True(double.IsNaN(BrellicStatsHelper.getLog5Probability(pa, pb)));
    }

    [Theory]
    [InlineData(0.6, 0.4, 0.5, 0.5)]
    [InlineData(0.3, 0.3, 0.3, 0.3)]
    [InlineData(0.6, 0.5, 0.4, 0.3 / 0.4 / ((0.3 / 0.4) + (0.2 / 0.6)))]
    public void AdvancedLog5AgainstTheLeagueAverage(double pa, double pb, double avg, double expected)
    {
        // The third row weighs 0.6 * 0.5 / 0.4 = 0.75 against 0.4 * 0.5 / 0.6 = 0.333, about
        // 0.692.
        Assert.Equal(expected, BrellicStatsHelper.getAdvancedLog5Probability(pa, pb, avg), 12);
    }

    [Fact]
    public void BasicProbabilityAndAverage()
    {
        Assert.Equal(0.6 / 0.8, BrellicStatsHelper.getBasicProbability(0.6, 0.8), 12);
        Assert.Equal(0.45, BrellicStatsHelper.getAverage(0.3, 0.6), 12);
    }
}
