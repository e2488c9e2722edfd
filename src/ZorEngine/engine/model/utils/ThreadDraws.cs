using System.Runtime.CompilerServices;

namespace ZorEngine20.Models.Game;

/// <summary>
/// The calling thread's source of draws as it stands, read once: a loop that rolls at every step takes it before the
/// loop instead of finding the thread's generator again at each roll. It draws exactly as
/// <see cref="RandomExtension"/> does at that moment, so it must not outlive the source scope it was taken in.
/// </summary>
internal readonly struct ThreadDraws
{
    private readonly OwnRandomSource? _source;

    internal ThreadDraws(OwnRandomSource? source) => _source = source;

    /// <summary>As <see cref="RandomExtension.RollD100"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int RollD100() => _source is { } source ? (int)source.NextInt64(1, 101) : RandomExtension.RollD100();
}
