/*
 * Compares StableSort with LINQ on random lists from CsCheck: both sort the same items and the
 * results must match element by element. Each Item carries its starting position, so two items
 * with equal keys still differ and a swapped tie fails the test.
 */
using CsCheck;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Engine.Model.Utils;

public sealed class StableSortTests
{
    // Few distinct keys, so that most lists hold ties, with the values whose comparison is special.
    private static readonly double[] Keys = [double.NaN, double.NegativeInfinity, -1.5, -0.0, 0.0, 0.25, 3, double.PositiveInfinity];

    [Fact]
    public void It_orders_as_the_framework_s_stable_descending_sort_does_ties_and_special_values_included()
    {
        Gen.Int[0, Keys.Length - 1].Array[0, 80].Sample(picks =>
        {
            var items = picks.Select((pick, position) => new Item(position, Keys[pick])).ToList();

            var sorted = StableSort.ByDescending(items, item => item.Key);

            Assert.Equal(items.OrderByDescending(item => item.Key).ToList(), sorted);
        }, iter: 3000);
    }

    [Fact]
    public void It_reads_every_key_once_in_the_given_order_before_comparing()
    {
        var read = new List<int>();

        StableSort.ByDescending(Enumerable.Range(0, 5).Select(position => new Item(position, -position)), item =>
        {
            read.Add(item.Position);
            return item.Key;
        });

        Assert.Equal([0, 1, 2, 3, 4], read);
    }

    [Fact]
    public void Its_top_few_are_what_filtering_sorting_and_taking_through_the_framework_give()
    {
        Gen.Select(Gen.Int[-2, 2].Array[0, 40], Gen.Int[0, 5]).Sample((keys, count) =>
        {
            var items = keys.Select((key, position) => new Item(position, key)).ToList();
            // Drops positions 1, 4, 7 and so on, so the items left can be fewer than the count
            // asked for, which may also be 0.
            bool Keeps(Item item) => item.Position % 3 != 1;

            var top = StableSort.TopByDescending(items, count, Keeps, item => (int)item.Key);

            Assert.Equal(items.Where(Keeps).OrderByDescending(item => (int)item.Key).Take(count).ToList(), top);
        }, iter: 3000);
    }

    /// <summary>
    /// Record equality uses double.Equals, for which NaN equals NaN, so lists with NaN keys can
    /// still match.
    /// </summary>
    private sealed record Item(int Position, double Key);
}
