using System.Numerics;
using System.Runtime.CompilerServices;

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

    // A match draws a few thousand times: the draw is compiled into each caller, and only the rare second try of
    // Lemire's method stays a call. Without the profile-guided tier the compiler would not inline these on its own.

    /// <summary>Uniform from <paramref name="low"/> to <paramref name="highExclusive"/> - 1, without bias (Lemire's method).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public long NextInt64(long low, long highExclusive)
    {
        var range = (ulong)(highExclusive - low);
        var high = MultiplyHigh(Next(), range, out var fraction);
        if (fraction < range)
        {
            high = Redraw(range, high, fraction);
        }

        return low + (long)high;
    }

    /// <summary>Uniform in [0, 1) on 53 bits.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public double NextDouble() => (Next() >> 11) * (1.0 / (1UL << 53));

    // The draws that fall below the threshold are thrown away and drawn again.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private ulong Redraw(ulong range, ulong high, ulong fraction)
    {
        var threshold = (0 - range) % range;
        while (fraction < threshold)
        {
            high = MultiplyHigh(Next(), range, out fraction);
        }

        return high;
    }

    // The 128-bit product of a and b: its high half returned, its low half in low. Math.BigMul gives the same, but
    // it asks whether the processor has BMI2, and precompiled code that asks is refused by the runtime on every
    // processor that has it: each method that draws (NextInt64 is compiled into its callers) was then compiled
    // again at start, the match's hottest ones among them. Four 32-bit products ask nothing.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static ulong MultiplyHigh(ulong a, ulong b, out ulong low)
    {
        ulong aLow = (uint)a, aHigh = a >> 32, bLow = (uint)b, bHigh = b >> 32;
        var lowLow = aLow * bLow;
        var lowHigh = aLow * bHigh;
        var highLow = aHigh * bLow;
        var middle = (lowLow >> 32) + (uint)lowHigh + (uint)highLow;
        low = (middle << 32) | (uint)lowLow;
        return (aHigh * bHigh) + (lowHigh >> 32) + (highLow >> 32) + (middle >> 32);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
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
