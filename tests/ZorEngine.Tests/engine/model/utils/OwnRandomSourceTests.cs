/*
 * Compares the 64 by 64 bit multiplication of `OwnRandomSource` with `Math.BigMul`, both halves of
 * the product, first on chosen edge values and then on many pseudo-random pairs.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Engine.Model.Utils;

public sealed class OwnRandomSourceTests
{
    // The draws' own 128-bit product must be the framework's, bit for bit: a seeded league replays only so.
    [Theory]
    [InlineData(0UL, 0UL)]
    [InlineData(1UL, ulong.MaxValue)]
    [InlineData(ulong.MaxValue, ulong.MaxValue)]
    [InlineData(0xFFFFFFFFUL, 0xFFFFFFFFUL)]
    [InlineData(0x100000000UL, 0xFFFFFFFFUL)]
    [InlineData(0xFFFFFFFF00000001UL, 0x00000001FFFFFFFFUL)]
    [InlineData(0x9E3779B97F4A7C15UL, 0xBF58476D1CE4E5B9UL)]
    public void MultiplyHighIsTheFrameworksProduct(ulong a, ulong b)
    {
        var high = OwnRandomSource.MultiplyHigh(a, b, out var low);
        var expectedHigh = Math.BigMul(a, b, out var expectedLow);
        Assert.Equal((expectedHigh, expectedLow), (high, low));
    }

    [Fact]
    public void MultiplyHighIsTheFrameworksProductOverManyDraws()
    {
        // Fixed seeds make a failing pair come up again on the next run.
        var source = new OwnRandomSource(11);
        var random = new Random(3);
        for (var i = 0; i < 20000; i++)
        {
            // `NextInt64` yields 63 bits, so they are shifted up by one and the lowest bit is
            // drawn separately to reach all 64.
            var a = (ulong)random.NextInt64() << 1 ^ (ulong)random.Next(2);
            // The signed range, cast to unsigned, also covers values with the top bit set.
            var b = (ulong)source.NextInt64(long.MinValue, long.MaxValue);
            var high = OwnRandomSource.MultiplyHigh(a, b, out var low);
            var expectedHigh = Math.BigMul(a, b, out var expectedLow);
            Assert.Equal((expectedHigh, expectedLow), (high, low));
        }
    }
}
