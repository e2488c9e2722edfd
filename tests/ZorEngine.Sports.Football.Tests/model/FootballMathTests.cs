/*
 * Pins how FootballMath turns a double into an int, including values an int can't hold.
 */
namespace ZorEngine20.Tests.Football;

public sealed class FootballMathTests
{
    /// <summary>
    /// The range is checked after truncation: 2147483647.9 still fits as int.MaxValue, while 3e9,
    /// NaN and both infinities give int.MinValue.
    /// </summary>
    [Theory]
    [InlineData(double.PositiveInfinity, int.MinValue)]
    [InlineData(double.NegativeInfinity, int.MinValue)]
    [InlineData(double.NaN, int.MinValue)]
    [InlineData(3e9, int.MinValue)]
    [InlineData(-3e9, int.MinValue)]
    [InlineData(2147483647.9, int.MaxValue)]
    [InlineData(-2147483648.9, int.MinValue)]
    [InlineData(12.9, 12)]
    [InlineData(-12.9, -12)]
    [InlineData(0.0, 0)]
    public void The_legacy_cast_truncates_finite_values_and_gives_the_smallest_int_for_the_rest(double value, int expected)
    {
        Assert.Equal(expected, FootballMath.ToIntLikeLegacyCast(value));
    }
}
