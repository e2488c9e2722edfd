namespace ZorEngine20.Models.Game;

/// <summary>
/// The generator of a session's draws outside a match. Draws come from the frame loop and from worker tasks at
/// once, so every draw holds the lock; the order of draws carries no meaning.
/// </summary>
public sealed class SharedRandom
{
    private readonly object _gate = new();
    private Random _random = new();

    /// <summary>Reseeds the generator so that a test or a benchmark can replay a run.</summary>
    internal void Seed(int seed)
    {
        lock (_gate)
        {
            _random = new Random(seed);
        }
    }

    /// <summary>Goes back to a clock-seeded generator.</summary>
    internal void Unseed()
    {
        lock (_gate)
        {
            _random = new Random();
        }
    }

    /// <summary>
    /// Runs the read on a thread of its own that holds the generator until the read has ended: the draws the read
    /// makes on that thread come first, and every other draw waits for them, as if the read had run in place. The
    /// generator is held before this returns; the read must draw on its own thread only.
    /// </summary>
    internal Task<T> DrawFirst<T>(Func<T> read)
    {
        ArgumentNullException.ThrowIfNull(read);
        using var held = new ManualResetEventSlim();
        var reading = Task.Factory.StartNew(
            () =>
            {
                lock (_gate)
                {
                    held.Set();
                    return read();
                }
            },
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default);
        held.Wait();
        return reading;
    }

    internal long NextInt64(long low, long highExclusive)
    {
        lock (_gate)
        {
            return _random.NextInt64(low, highExclusive);
        }
    }

    internal double NextDouble()
    {
        lock (_gate)
        {
            return _random.NextDouble();
        }
    }
}
