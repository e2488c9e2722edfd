using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Engine.Model.Utils;

public sealed class SharedRandomTests
{
    // A read held first draws the numbers it would have drawn in place, and a draw asked for from another thread
    // while it runs waits and gets the number that came after them.
    [Theory]
    [InlineData(3, 1)]
    [InlineData(11, 40)]
    public async Task A_read_held_first_draws_before_any_draw_asked_for_while_it_runs(int seed, int readDraws)
    {
        var random = new SharedRandom();
        random.Seed(seed);
        var inPlace = Draws(random, readDraws);
        var afterInPlace = random.NextDouble();
        random.Seed(seed);
        using var release = new ManualResetEventSlim();

        var read = random.DrawFirst(() =>
        {
            release.Wait();
            return Draws(random, readDraws);
        });
        var reading = Task.Run(() => read.Value);
        var other = Task.Run(random.NextDouble);

        // The other draw cannot end while the read holds the generator.
        await Task.WhenAny(other, Task.Delay(50));
        Assert.False(other.IsCompleted);
        release.Set();

        Assert.Equal(inPlace, await reading);
        Assert.Equal(afterInPlace, await other);
    }

    [Fact]
    public async Task A_failing_read_is_thrown_to_each_use_and_lets_the_generator_go()
    {
        var random = new SharedRandom();
        random.Seed(5);

        var reading = random.DrawFirst<int>(() => throw new InvalidDataException("damaged"));

        Assert.Equal("damaged", (await Assert.ThrowsAsync<InvalidDataException>(() => Task.Run(() => reading.Value))).Message);
        Assert.Equal("damaged", Assert.Throws<InvalidDataException>(() => reading.Value).Message);
        Assert.InRange(await Task.Run(random.NextDouble), 0, 1);
    }

    // On a clock-seeded generator the order of draws means nothing: the read waits for its first use, runs once,
    // and a later seeding runs it first, so that the seeded stream is the same as without it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_read_on_a_clock_seeded_generator_waits_for_its_first_use_or_a_seeding(bool usedBeforeSeeding)
    {
        var random = new SharedRandom();
        random.Seed(9);
        var seededStream = Draws(random, 5);
        random.Unseed();
        var reads = 0;

        var read = random.DrawFirst(() =>
        {
            reads++;
            return Draws(random, 7);
        });
        Assert.Equal(0, reads);
        if (usedBeforeSeeding)
        {
            Assert.Equal(7, read.Value.Count);
        }

        random.Seed(9);

        Assert.Equal(1, reads);
        Assert.Equal(seededStream, Draws(random, 5));
        Assert.Equal(7, read.Value.Count);
        Assert.Equal(1, reads);
    }

    private static List<long> Draws(SharedRandom random, int count) =>
        Enumerable.Range(0, count).Select(_ => random.NextInt64(0, 1000)).ToList();
}
