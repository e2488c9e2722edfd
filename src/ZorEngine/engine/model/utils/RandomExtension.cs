#pragma warning disable RS0030 // the front of the session's random source, drawn from anywhere
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace ZorEngine20.Models.Game;

/// <summary>The one source of chance and of new identifiers of the whole engine.</summary>
public static class RandomExtension
{
    // Outside a match the draws come from the current session's generator, which a test or a benchmark may seed.

    // While a match plays on a thread, its draws come from a generator of that thread's own: no lock on every draw,
    // and no draw of another thread (the frame loop, a save on a worker) can slip between them.
    [ThreadStatic]
    private static OwnRandomSource? own;

    /// <summary>Reseeds the shared generator so that a test or a benchmark can replay a run.</summary>
    internal static void Seed(int seed) => EngineSession.Current.Random.Seed(seed);

    /// <summary>Goes back to a clock-seeded generator.</summary>
    internal static void Unseed() => EngineSession.Current.Random.Unseed();

    /// <summary>
    /// Until the scope is disposed, the calling thread draws from a generator of its own, seeded by one draw of its
    /// current source: a seeded run stays the same run. For work that stays on the thread (no await inside).
    /// </summary>
    public static RandomSourceScope BeginOwnSource() => BeginOwnSource(NextSeed());

    /// <summary>Until the scope is disposed, the calling thread draws from a generator of its own seeded with the given seed.</summary>
    public static RandomSourceScope BeginOwnSource(ulong seed)
    {
        var previous = own;
        own = new OwnRandomSource(seed);
        return new RandomSourceScope(previous);
    }

    /// <summary>One draw of the calling thread's current source, to seed the generator of work that another thread does.</summary>
    public static ulong NextSeed()
    {
        if (own is { } source)
        {
            return (ulong)source.NextInt64(long.MinValue, long.MaxValue);
        }

        return (ulong)EngineSession.Current.Random.NextInt64(long.MinValue, long.MaxValue);
    }

    internal static void EndOwnSource(OwnRandomSource? previous) => own = previous;

    /// <summary>The thread's draws as they stand now, for a loop that rolls at every step.</summary>
    internal static ThreadDraws CurrentDraws() => new(own);

    // The draws of a match take the thread's own generator and are compiled into their callers (through
    // ThreadDraws, which holds the one implementation); the shared generator behind its lock stays out of line.
    [MethodImpl(MethodImplOptions.NoInlining)]
    internal static int SharedRange(int low, long highExclusive)
    {
        return (int)EngineSession.Current.Random.NextInt64(low, highExclusive);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    internal static double SharedUnit()
    {
        return EngineSession.Current.Random.NextDouble();
    }

    /// <summary>Uniform integer from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int NextInt(int min, int max) => CurrentDraws().NextInt(min, max);

    [DoesNotReturn]
    internal static void ThrowEmptyRange(int min, int max) =>
        throw new ArgumentOutOfRangeException(nameof(min), $"min {min} is greater than max {max} + 1");

    /// <summary>Uniform integer from 0 to <paramref name="max"/>, both included.</summary>
    public static int NextInt(int max) => NextInt(0, max);

    public static double NextDouble() => CurrentDraws().NextDouble();

    public static double NextDouble(double min, double max) => CurrentDraws().NextDouble(min, max);

    public static double NextDouble(float min, float max) => NextDouble((double)min, (double)max);

    public static double Random() => NextDouble();

    public static bool GetRandomBool() => NextInt(0, 1) == 0;

    /// <summary>1 to 100: the roll that every percentage test of the game compares against.</summary>
    public static int RollD100() => NextInt(1, 100);

    public static int RollD60() => NextInt(1, 60);

    public static int RollD20() => NextInt(1, 20);

    public static int RollDie(int number) => NextInt(1, number);

    /// <summary>Sum of <paramref name="number"/> separate rolls of 1 to <paramref name="value"/>; 0 for no roll.</summary>
    public static int RollDice(int number, int value)
    {
        var sum = 0;
        for (var i = 0; i < number; i++)
        {
            sum += RollDie(value);
        }

        return sum;
    }

    /// <summary>A bell-shaped roll from 0 to 100 around 50 (Box-Muller).</summary>
    public static int RollGaussianD100() => CurrentDraws().RollGaussianD100();

    /// <summary>A random element; the empty value of the type for a missing or empty list, without drawing.</summary>
    public static T GetRandomElementOfList<T>(IReadOnlyList<T>? list)
    {
        if (list == null || list.Count == 0)
        {
            return default!;
        }

        return list[NextInt(0, list.Count - 1)];
    }

    /// <summary>As the other form, drawing the same, without the interface calls: the play choice of every snap asks.</summary>
    public static T GetRandomElementOfList<T>(List<T>? list) => CurrentDraws().Sample(list);

    /// <summary>A new version 4 UUID in its 36-character lower-case form.</summary>
    public static string GenerateId() => Guid.NewGuid().ToString("D");

    /// <summary>The first 7 characters of a new UUID, upper-cased.</summary>
    public static string GenerateGamertag() => GenerateId()[..7].ToUpperInvariant();

    public static string GenerateShortId() => GenerateGamertag();
}
