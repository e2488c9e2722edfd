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

        var reading = random.DrawFirst(() =>
        {
            release.Wait();
            return Draws(random, readDraws);
        });
        var other = Task.Run(random.NextDouble);

        // The other draw cannot end while the read holds the generator.
        await Task.WhenAny(other, Task.Delay(50));
        Assert.False(other.IsCompleted);
        release.Set();

        Assert.Equal(inPlace, await reading);
        Assert.Equal(afterInPlace, await other);
    }

    [Fact]
    public async Task A_failing_read_is_thrown_to_its_task_and_lets_the_generator_go()
    {
        var random = new SharedRandom();

        var reading = random.DrawFirst<int>(() => throw new InvalidDataException("damaged"));

        Assert.Equal("damaged", (await Assert.ThrowsAsync<InvalidDataException>(() => reading)).Message);
        Assert.InRange(await Task.Run(random.NextDouble), 0, 1);
    }

    private static List<long> Draws(SharedRandom random, int count) =>
        Enumerable.Range(0, count).Select(_ => random.NextInt64(0, 1000)).ToList();
}
