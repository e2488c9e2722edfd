using System.Runtime.CompilerServices;

namespace ZorEngine20.Models.Game;

/// <summary>
/// The calling thread's source of draws as it stands, read once: the thread's own generator while a match plays on
/// it, otherwise the shared one. Finding the thread's generator is a call into the runtime, and a snap draws a few
/// dozen times: a snap takes its draws once and rolls through them. Every draw of <see cref="RandomExtension"/> is
/// made here, so both draw the same; a value must not outlive the source scope it was taken in.
/// </summary>
internal readonly struct ThreadDraws
{
    private readonly OwnRandomSource? _source;

    internal ThreadDraws(OwnRandomSource? source) => _source = source;

    /// <summary>As <see cref="RandomExtension.NextInt(int, int)"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int NextInt(int min, int max)
    {
        // max + 1 in long arithmetic: in int it wraps for int.MaxValue and turns a full range into an error.
        var highExclusive = (long)max + 1;

        // An empty list asked as count - 1 gives NextInt(0, -1): the range [0, 0) of the primitive is read as 0.
        if (min == highExclusive)
        {
            return min;
        }

        if (min > highExclusive)
        {
            RandomExtension.ThrowEmptyRange(min, max);
        }

        return _source is { } source ? (int)source.NextInt64(min, highExclusive) : RandomExtension.SharedRange(min, highExclusive);
    }

    /// <summary>As <see cref="RandomExtension.RollD100"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int RollD100() => NextInt(1, 100);

    /// <summary>As <see cref="RandomExtension.RollDie"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int RollDie(int number) => NextInt(1, number);

    /// <summary>As <see cref="RandomExtension.NextDouble()"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public double NextDouble() => _source is { } source ? source.NextDouble() : RandomExtension.SharedUnit();

    /// <summary>As <see cref="RandomExtension.NextDouble(double, double)"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public double NextDouble(double min, double max) => min + (NextDouble() * (max - min));

    /// <summary>As <see cref="RandomExtension.RollGaussianD100"/>: a bell-shaped roll from 0 to 100 around 50 (Box-Muller).</summary>
    public int RollGaussianD100()
    {
        var u1 = NextDouble();
        var u2 = NextDouble();
        var g = Math.Sqrt(-2.0 * Math.Log(1.0 - u1)) * Math.Sin(2.0 * Math.PI * (1.0 - u2));
        var v = 50.0 + (16.66 * g);
        v = Math.Min(100.0, Math.Max(0.0, v));
        return (int)v;
    }

    /// <summary>As <see cref="RandomExtension.GetRandomElementOfList{T}(List{T})"/>.</summary>
    public T Sample<T>(List<T>? list) => list == null || list.Count == 0 ? default! : list[NextInt(0, list.Count - 1)];
}
