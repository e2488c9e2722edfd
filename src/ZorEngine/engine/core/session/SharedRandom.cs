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
