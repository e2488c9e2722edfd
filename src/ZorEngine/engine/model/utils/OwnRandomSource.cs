using System.Numerics;

namespace ZorEngine20.Models.Game;

/// <summary>
/// A small fast generator (xoshiro256**, its state spread from one 64-bit seed by splitmix64) that one thread owns
/// while it plays a match: it takes no lock, so it must never be shared between threads.
/// </summary>
internal sealed class OwnRandomSource
{
    private ulong _s0;
    private ulong _s1;
    private ulong _s2;
    private ulong _s3;

    public OwnRandomSource(ulong seed)
    {
        _s0 = SplitMix(ref seed);
        _s1 = SplitMix(ref seed);
        _s2 = SplitMix(ref seed);
        _s3 = SplitMix(ref seed);
    }

    /// <summary>Uniform from <paramref name="low"/> to <paramref name="highExclusive"/> - 1, without bias (Lemire's method).</summary>
    public long NextInt64(long low, long highExclusive)
    {
        var range = (ulong)(highExclusive - low);
        var high = Math.BigMul(Next(), range, out var fraction);
        if (fraction < range)
        {
            var threshold = (0 - range) % range;
            while (fraction < threshold)
            {
                high = Math.BigMul(Next(), range, out fraction);
            }
        }

        return low + (long)high;
    }

    /// <summary>Uniform in [0, 1) on 53 bits.</summary>
    public double NextDouble() => (Next() >> 11) * (1.0 / (1UL << 53));

    private ulong Next()
    {
        var result = BitOperations.RotateLeft(_s1 * 5, 7) * 9;
        var t = _s1 << 17;
        _s2 ^= _s0;
        _s3 ^= _s1;
        _s1 ^= _s2;
        _s0 ^= _s3;
        _s2 ^= t;
        _s3 = BitOperations.RotateLeft(_s3, 45);
        return result;
    }

    private static ulong SplitMix(ref ulong state)
    {
        var z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
