/*
 * Exercises the list helpers on order, ties and empty or missing input, and on how many random
 * numbers they consume. The random helpers draw from the one static generator of
 * `RandomExtension`, so tests seed it first and `Dispose` unseeds it again. To prove that two
 * calls consume the same draws, a test seeds twice with the same number and compares the draw that
 * follows.
 */
using CsCheck;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Engine.Model.Utils;

public sealed class ListExtensionsTests : IDisposable
{
    public void Dispose() => RandomExtension.Unseed();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ShuffleOfNoneOrOneElementDrawsNothingAndChangesNothing(int count)
    {
        var list = Enumerable.Range(10, count).ToList();
        RandomExtension.Seed(42);
        // This is the first draw after seed 42. If the shuffle below took even one number, the
        // draw after it would be the second one and differ.
        var expected = RandomExtension.NextInt(0, 1_000_000);

        RandomExtension.Seed(42);
        list.Shuffle();

        Assert.Equal(Enumerable.Range(10, count), list);
        Assert.Equal(expected, RandomExtension.NextInt(0, 1_000_000));
    }

    [Fact]
    public void ShuffleGivesEveryOrderAboutEquallyOften()
    {
        RandomExtension.Seed(1);
        var counts = new Dictionary<string, int>();
        for (var i = 0; i < 60000; i++)
        {
            var list = new List<int> { 1, 2, 3 };
            list.Shuffle();
            var key = string.Join(",", list);
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }

        // Six orders at about 10000 each. Drawing j from the whole list at every step gives some orders
        // 8889 and others 11111; drawing it below i gives only the two cyclic orders.
        Assert.Equal(6, counts.Count);
        // The spread of one count is about 91 (the root of 60000 * 1/6 * 5/6), so 400 either way
        // leaves room for chance but still excludes 8889 and 11111.
        Assert.All(counts.Values, c => Assert.InRange(c, 9600, 10400));
    }

    [Fact]
    public void SampleOfMissingOrEmptyListIsTheEmptyValue()
    {
        // The casts give the null a type and so choose between the list and the array overload.
        // For value types the empty value is the default, here 0.
        Assert.Null(((List<string>?)null).Sample());
        Assert.Equal(0, Array.Empty<int>().Sample());
        Assert.Null(((string[]?)null).Sample());
    }

    [Fact]
    public void SampleDrawsFromTheListAndTheArray()
    {
        RandomExtension.Seed(4);
        var array = new[] { "x", "y" };

        var fromArray = Enumerable.Range(0, 100).Select(_ => array.Sample()).ToHashSet();
        var fromList = Enumerable.Range(0, 100).Select(_ => array.ToList().Sample()).ToHashSet();

        Assert.Equal(array.ToHashSet(), fromArray);
        Assert.Equal(array.ToHashSet(), fromList);
    }

    [Fact]
    public void SwapExchangesTwoElements()
    {
        var list = new List<char> { 'a', 'b', 'c' };

        list.Swap(0, 2);

        Assert.Equal(['c', 'b', 'a'], list);
    }

    [Fact]
    public void IsEmptyOfMissingListIsAnError()
    {
        List<int>? missing = null;

        // Unlike `Sample`, `IsEmpty` does not accept a missing list.
        Assert.Throws<ArgumentNullException>(() => missing!.IsEmpty());
        Assert.True(new List<int>().IsEmpty());
        Assert.False(new List<int> { 0 }.IsEmpty());
    }

    /// <summary>
    /// Each row pairs the values with the index of the expected winner. Zero and negative values
    /// never win, so [0, -3] yields nothing, and in [2, 5, 5] the first 5 at index 1 stays.
    /// </summary>
    public static TheoryData<int[], int?> MaxCases => new()
    {
        { [], null },
        { [0, -3], null },
        { [2, 5, 5], 1 },
        { [-1, 3, 1], 1 },
        { [4, 0], 0 },
    };

    [Theory]
    [MemberData(nameof(MaxCases))]
    public void MaxByOrDefaultKeepsTheFirstStrictlyLargestValueAboveZero(int[] values, int? expectedIndex)
    {
        var items = values.Select((v, i) => new Item(i, v)).ToList();

        var byInt = items.MaxByOrDefault(item => item.Value);
        // Dividing by 10.0 selects a double key while keeping sign and order, so the same index
        // must win.
        var byDouble = items.MaxByOrDefault(item => item.Value / 10.0);

        Assert.Equal(expectedIndex, byInt?.Index);
        Assert.Equal(expectedIndex, byDouble?.Index);
    }

    [Fact]
    public void MaxByOrDefaultOverKeyValuePairs()
    {
        var wins = new Dictionary<string, int> { ["north"] = 3, ["south"] = 7, ["east"] = 7 };
        var none = new Dictionary<string, double> { ["west"] = -0.5 };

        Assert.Equal("south", wins.MaxByOrDefault(pair => pair.Value).Key);
        // A `KeyValuePair` is a struct, so having no winner shows as a default pair with a null
        // key, not as null.
        Assert.Null(none.MaxByOrDefault(pair => pair.Value).Key);
    }

    [Fact]
    public void MinByOrDefaultKeepsTheFirstSmallestValue()
    {
        // The minimum has no threshold at zero: -2 wins, and the earlier of the two is kept.
        var items = new List<Item> { new(0, 3), new(1, -2), new(2, -2) };

        Assert.Equal(1, items.MinByOrDefault(item => item.Value)?.Index);
        Assert.Null(new List<Item>().MinByOrDefault(item => item.Value));
    }

    [Theory]
    [InlineData(new[] { 1, 2, 3 }, new[] { 3, 1 }, true)]
    [InlineData(new[] { 1, 2, 3 }, new int[0], true)]
    [InlineData(new[] { 1, 2, 3 }, new[] { 2, 4 }, false)]
    [InlineData(new int[0], new[] { 1 }, false)]
    public void ContainsAllNeedsEveryValue(int[] source, int[] values, bool expected)
    {
        Assert.Equal(expected, source.ContainsAll(values));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(7)]
    public void SampleWhereDrawsWhatTheFilteredCopyWouldDrawAndNothingWhenNoneFits(int divisor)
    {
        var list = Enumerable.Range(0, 40).ToList();
        // Divisor 0 stands for a filter that nothing passes; the first condition also prevents the
        // division by zero. Divisor 3 lets 14 of the 40 values through, divisor 7 six.
        bool Fits(int value) => divisor != 0 && value % divisor == 0;
        for (var seed = 0; seed < 50; seed++)
        {
            RandomExtension.Seed(seed);
            // Tuple items are evaluated from left to right, so the second one is the draw right
            // after the sample and reveals how many numbers the sample took.
            var expected = (list.Where(Fits).ToList().Sample(), RandomExtension.NextInt(0, 1_000_000));
            RandomExtension.Seed(seed);

            Assert.Equal(expected, (list.SampleWhere(Fits), RandomExtension.NextInt(0, 1_000_000)));
        }
    }

    [Fact]
    public void FirstWithLargestPicksWhatMaxByPicks()
    {
        // Up to 12 values from just seven numbers make ties frequent, and length 0 covers the
        // empty list, where both calls must return null.
        Gen.Int[-3, 3].Array[0, 12].Sample(values =>
        {
            var items = values.Select((value, index) => new Item(index, value)).ToList();

            Assert.Same(items.MaxBy(item => item.Value), items.FirstWithLargest(item => item.Value));
        }, iter: 2000);
    }

    /// <summary>
    /// The index tells items with equal values apart, which the tie checks need.
    /// </summary>
    private sealed record Item(int Index, int Value);
}
