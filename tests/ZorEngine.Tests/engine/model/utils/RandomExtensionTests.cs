/*
 * Fixes the contract of the static random helpers: inclusive ranges, dice, bounds, ids and use
 * from several threads. All of them are reached through one shared generator, so tests that need
 * repeatable draws seed it first and `Dispose` unseeds it afterwards. Checks that all values occur
 * rely on enough draws under a fixed seed, while range checks hold for any draw.
 */
using System.Text.RegularExpressions;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Engine.Model.Utils;

public sealed class RandomExtensionTests : IDisposable
{
    private const int ManyDraws = 20000;

    public void Dispose() => RandomExtension.Unseed();

    [Fact]
    public void SingleValueRangesAlwaysGiveThatValue()
    {
        RandomExtension.Seed(7);
        for (var i = 0; i < 200; i++)
        {
            // The upper bound is inclusive, so 5 to 5 is a range of one value and not an empty
            // one.
            Assert.Equal(5, RandomExtension.NextInt(5, 5));
            Assert.Equal(1, RandomExtension.RollDie(1));
        }
    }

    [Fact]
    public void EmptyRangeAskedAsCountMinusOneGivesItsStart()
    {
        // Callers may pass count - 1 as the maximum; with a count of 0 this gives -1, and the
        // answer is 0 instead of an exception.
        Assert.Equal(0, RandomExtension.NextInt(0, -1));
        Assert.Equal(0, RandomExtension.NextInt(-1));
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(10, 5)]
    [InlineData(int.MaxValue, 0)]
    public void MinAboveMaxPlusOneIsAnError(int min, int max)
    {
        // A minimum of exactly max + 1 still counts as an empty range; anything above it, such as
        // 2 with a maximum of 0, throws.
        Assert.Throws<ArgumentOutOfRangeException>(() => RandomExtension.NextInt(min, max));
    }

    [Fact]
    public void RangesUpToTheLargestIntegerAreAccepted()
    {
        RandomExtension.Seed(3);
        // An inclusive maximum of `int.MaxValue` has no int above it, so computing max + 1 in 32
        // bits would overflow.
        var draws = Enumerable.Range(0, 200).Select(_ => RandomExtension.NextInt(0, int.MaxValue)).ToList();
        // This range spans all 2^32 integers, a count that does not fit in an int either.
        var wide = Enumerable.Range(0, 200).Select(_ => RandomExtension.NextInt(int.MinValue, int.MaxValue)).ToList();

        Assert.All(draws, d => Assert.True(d >= 0));
        Assert.True(draws.Distinct().Count() > 1);
        Assert.Contains(wide, d => d < 0);
        Assert.Contains(wide, d => d > 0);
    }

    [Theory]
    [InlineData(0, 6, 0)]
    [InlineData(-2, 6, 0)]
    [InlineData(4, 1, 4)]
    public void RollDiceWithFixedOutcomes(int number, int value, int expected)
    {
        // No dice or a negative number of them sum to 0, and four one-sided dice can only give 4.
        Assert.Equal(expected, RandomExtension.RollDice(number, value));
    }

    [Fact]
    public void RollDiceSumsSeparateRolls()
    {
        RandomExtension.Seed(11);
        // The rarest totals, 3 and 18, have a chance of 1 in 216 each, so about 93 of each are
        // expected in 20000 rolls.
        var sums = Enumerable.Range(0, ManyDraws).Select(_ => RandomExtension.RollDice(3, 6)).ToHashSet();

        // Only separate rolls reach every total from 3 to 18; one roll times three would give multiples of 3.
        Assert.Equal(Enumerable.Range(3, 16).ToHashSet(), sums);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(60)]
    [InlineData(20)]
    public void NamedDiceCoverExactlyOneToTheirSides(int sides)
    {
        Func<int> roll = sides switch
        {
            100 => RandomExtension.RollD100,
            60 => RandomExtension.RollD60,
            _ => RandomExtension.RollD20,
        };
        RandomExtension.Seed(sides);

        // With 100 sides each face is expected about 200 times, so a missing face points to a
        // wrong range.
        var seen = Enumerable.Range(0, ManyDraws).Select(_ => roll()).ToHashSet();

        Assert.Equal(Enumerable.Range(1, sides).ToHashSet(), seen);
    }

    [Fact]
    public void GaussianRollStaysWithinZeroToHundredAndReachesBothEnds()
    {
        RandomExtension.Seed(2024);
        var rolls = Enumerable.Range(0, 100000).Select(_ => RandomExtension.RollGaussianD100()).ToList();

        // Zero is a possible result here, whereas `RollD100` starts at 1.
        Assert.All(rolls, r => Assert.InRange(r, 0, 100));
        Assert.Contains(0, rolls);
        Assert.Contains(100, rolls);
        Assert.InRange(rolls.Average(), 48.5, 50.5);
    }

    [Fact]
    public void NextDoubleWithBoundsStaysWithinThem()
    {
        RandomExtension.Seed(5);
        for (var i = 0; i < 1000; i++)
        {
            Assert.InRange(RandomExtension.NextDouble(-2.0, 3.0), -2.0, 3.0);
            // The float arguments select the single-precision overload; 1 and 1.5 are exact in
            // both types, so the bounds compare without rounding.
            Assert.InRange(RandomExtension.NextDouble(1f, 1.5f), 1.0, 1.5);
        }
    }

    [Fact]
    public void RandomElementOfEmptyOrMissingListIsTheEmptyValueAndDrawsNothing()
    {
        RandomExtension.Seed(42);
        // The reference is the first draw after the seed. Meeting it again below shows that
        // neither empty call used up a number.
        var expected = RandomExtension.NextInt(0, 1_000_000);

        RandomExtension.Seed(42);
        Assert.Equal(0, RandomExtension.GetRandomElementOfList(new List<int>()));
        Assert.Null(RandomExtension.GetRandomElementOfList((List<string>?)null));
        Assert.Equal(expected, RandomExtension.NextInt(0, 1_000_000));
    }

    [Fact]
    public void RandomElementComesFromTheList()
    {
        RandomExtension.Seed(9);
        var list = new List<string> { "a", "b", "c" };

        var picked = Enumerable.Range(0, 300).Select(_ => RandomExtension.GetRandomElementOfList(list)).ToHashSet();

        Assert.Equal(list.ToHashSet(), picked);
    }

    [Fact]
    public void GenerateIdIsALowerCaseVersionFourUuid()
    {
        var id = RandomExtension.GenerateId();

        Assert.Equal(36, id.Length);
        // The fixed 4 is the version digit, and the digit from 8, 9, a or b carries the variant
        // bits of the UUID standard.
        Assert.Matches(new Regex("^[0-9a-f]{8}-[0-9a-f]{4}-4[0-9a-f]{3}-[89ab][0-9a-f]{3}-[0-9a-f]{12}$"), id);
    }

    [Fact]
    public void ShortIdsAndGamertagsAreSevenUpperCaseHexDigits()
    {
        // Seven hexadecimal digits of 4 bits each hold 28 bits.
        var pattern = new Regex("^[0-9A-F]{7}$");
        var ids = Enumerable.Range(0, 1000).Select(_ => RandomExtension.GenerateShortId()).ToList();

        Assert.All(ids, id => Assert.Matches(pattern, id));
        Assert.Matches(pattern, RandomExtension.GenerateGamertag());

        // 28 random bits each: a thousand ids hardly ever repeat, and never all at once.
        Assert.True(ids.Distinct().Count() > 990);
    }

    [Fact]
    public void ParallelDrawsStayInRangeAndLeaveTheGeneratorWorking()
    {
        // A seeded generator runs the classic algorithm, the one that a race corrupts for good.
        RandomExtension.Seed(123);
        var outOfRange = 0;
        Parallel.For(0, 8, new ParallelOptions { MaxDegreeOfParallelism = 8 }, _ =>
        {
            for (var i = 0; i < 50000; i++)
            {
                var roll = RandomExtension.RollD100();
                var unit = RandomExtension.NextDouble();
                // A die roll includes both ends, but `NextDouble` excludes 1.0.
                if (roll is < 1 or > 100 || unit is < 0.0 or >= 1.0)
                {
                    // The workers share this counter, and a plain increment could lose counts when
                    // two of them add at once.
                    Interlocked.Increment(ref outOfRange);
                }
            }
        });

        Assert.Equal(0, outOfRange);

        // A generator raced without a lock degrades to a constant stream; this one still varies.
        var after = Enumerable.Range(0, 1000).Select(_ => RandomExtension.NextInt(0, 1_000_000)).ToList();
        // A thousand draws from about a million values repeat less than once on average, so 900 is
        // a generous limit that a stuck generator still misses.
        Assert.True(after.Distinct().Count() > 900);
    }
}
