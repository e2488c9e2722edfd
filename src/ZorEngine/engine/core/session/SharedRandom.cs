#pragma warning disable RS0030 // this is the session's one random source
namespace ZorEngine20.Models.Game;

/// <summary>
/// The generator of a session's draws outside a match. Draws come from the frame loop and from worker tasks at
/// once, so every draw holds the lock; the order of draws carries no meaning.
/// </summary>
public sealed class SharedRandom
{
    private readonly object _gate = new();
    private Random _random = new();
    private bool _seeded;

    // Reads handed to DrawFirst on a clock-seeded generator that a later Seed must run first, until they are read.
    private readonly List<(Func<bool> Read, Action Run)> _readsBeforeSeed = [];

    /// <summary>
    /// Reseeds the generator so that a test or a benchmark can replay a run. A read that
    /// <see cref="DrawFirst{T}"/> left for its first use is run first, so that none of its draws falls into the
    /// seeded stream.
    /// </summary>
    internal void Seed(int seed)
    {
        while (true)
        {
            Action[] pending;
            lock (_gate)
            {
                _readsBeforeSeed.RemoveAll(read => read.Read());
                if (_readsBeforeSeed.Count == 0)
                {
                    _random = new Random(seed);
                    _seeded = true;
                    return;
                }

                pending = [.. _readsBeforeSeed.Select(read => read.Run)];
                _readsBeforeSeed.Clear();
            }

            // Outside the lock: the reads draw.
            foreach (var read in pending)
            {
                read();
            }
        }
    }

    /// <summary>Goes back to a clock-seeded generator.</summary>
    internal void Unseed()
    {
        lock (_gate)
        {
            _random = new Random();
            _seeded = false;
        }
    }

    /// <summary>
    /// A read whose records draw as they are made. On a seeded generator it runs now, on a thread of its own that
    /// holds the generator until the read has ended: the draws the read makes on that thread come first, and every
    /// other draw waits for them, as if the read had run in place; the generator is held before this returns, and
    /// the read must draw on its own thread only. On a clock-seeded generator the order of draws carries no meaning:
    /// the read waits for its first use (or a later <see cref="Seed"/>, which runs it first). Either way it runs
    /// once, and a failed read is thrown to every use.
    /// </summary>
    internal Lazy<T> DrawFirst<T>(Func<T> read)
    {
        ArgumentNullException.ThrowIfNull(read);
        lock (_gate)
        {
            if (!_seeded)
            {
                var onFirstUse = new Lazy<T>(read, LazyThreadSafetyMode.ExecutionAndPublication);
                _readsBeforeSeed.RemoveAll(pending => pending.Read());
                _readsBeforeSeed.Add((() => onFirstUse.IsValueCreated, () => ReadIgnoringFailure(onFirstUse)));
                return onFirstUse;
            }
        }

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
        return new Lazy<T>(() => reading.GetAwaiter().GetResult(), LazyThreadSafetyMode.ExecutionAndPublication);
    }

    // Its failure is thrown to the read's own uses, not to the seeding.
    private static void ReadIgnoringFailure<T>(Lazy<T> read)
    {
        try
        {
            _ = read.Value;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Logger.LogWarning("A read left for its first use failed before the generator was seeded: " + e.Message);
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
