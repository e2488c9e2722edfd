/*
 * Pins the text formats and the linear mapping of the number extensions, for double and for float.
 * The formats depend on the current culture, so tests that check text fix it first.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Engine.Model.Utils;

public sealed class NumberExtensionsTests
{
    [Theory]
    [InlineData(0.3127, "0.3", "0.31", "0.313", "0")]
    [InlineData(12.46, "12.5", "12.46", "12.460", "12")]
    [InlineData(-1.26, "-1.3", "-1.26", "-1.260", "-1")]
    public void PercentageFormats(double value, string simple, string twoDecimals, string average, string whole)
    {
        using var culture = new CultureScope("en-US");
        Assert.Equal(simple, value.ToSimplePercentageString());
        Assert.Equal(twoDecimals, value.ToDoublePercentageString());
        Assert.Equal(average, value.ToPercentageString());
        Assert.Equal(whole, value.ToIntPercentageString());
    }

    [Fact]
    public void SinglePrecisionFormatsFollowTheCulture()
    {
        using var culture = new CultureScope("de-DE");
        Assert.Equal("0,3", 0.3f.ToSimplePercentageString());
        Assert.Equal("0,30", 0.3f.ToDoublePercentageString());
        Assert.Equal("0,300", 0.3f.ToPercentageString());
        // The whole-number format rounds instead of cutting off: 0.6 becomes 1.
        Assert.Equal("1", 0.6f.ToIntPercentageString());
    }

    [Theory]
    [InlineData(1.85, "6-2")]
    [InlineData(1.80, "6ft")]
    [InlineData(2.00, "6-8")]
    [InlineData(1.75, "5-10")]
    [InlineData(-1.85, "6-2")]
    public void HeightInFeetAndInches(double metres, string expected)
    {
        using var culture = new CultureScope("en-US");
        // The expected heights fit 40 inches to the metre: 1.85 gives 74, written 6-2, and 1.80
        // gives 72, written 6ft as no inches remain. The sign is dropped.
        Assert.Equal(expected, metres.FromMetricToImperial());
        Assert.Equal(expected, ((float)metres).FromMetricToImperial());
    }

    [Theory]
    [InlineData(5, 0, 10, 0, 100, 50)]
    [InlineData(15, 0, 10, 0, 100, 150)]
    [InlineData(2.5, 0, 10, 100, 0, 75)]
    [InlineData(60, 40, 80, -1, 1, 0)]
    public void RemapIsLinearAndUnclamped(double x, double a, double b, double c, double d, double expected)
    {
        // The result is c + (x - a) * (d - c) / (b - a): 15 on 0..10 lands at 150 on 0..100, and
        // 2.5 on a reversed 100..0 at 75.
        Assert.Equal(expected, x.Remap(a, b, c, d), 9);
        Assert.Equal((float)expected, ((float)x).Remap((float)a, (float)b, (float)c, (float)d), 4);
    }
}
