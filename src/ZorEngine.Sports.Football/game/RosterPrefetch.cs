using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics.X86;

/// <summary>
/// Asks the processor to load a roster's players into its cache before a match reads them. Each rostered player is
/// read by the match (lined up, in the duels, at the close), most of them in the first snaps; players just loaded or
/// copied sit in main memory, and read one after another each such read waits for the one before. Asked for all at
/// once, the loads overlap. Only a hint: it changes no value, and where the processor has no such instruction it does
/// nothing.
/// </summary>
internal static class RosterPrefetch
{
    private const int CacheLine = 64;

    // A player's fields take about 500 bytes from the start of his object; his id is a GUID text, under two lines.
    private const int PlayerLines = 8;
    private const int IdLines = 2;

    public static void Players(List<FootballPlayer> roster)
    {
        if (!Sse.IsSupported)
        {
            return;
        }

        foreach (var player in CollectionsMarshal.AsSpan(roster))
        {
            if (player is null)
            {
                continue;
            }

            Lines(player, PlayerLines);
            if (player.Id is { } id)
            {
                Lines(id, IdLines);
            }
        }
    }

    // The address of an object is taken without pinning it: should the collector move the object meanwhile, the hint
    // only goes to where it was, and a prefetch never faults.
    private static unsafe void Lines(object target, int lines)
    {
        var start = (byte*)Unsafe.AsPointer(ref Unsafe.As<RawObject>(target).FirstByte) - sizeof(nint);
        for (var line = 0; line < lines; line++)
        {
            Sse.Prefetch0(start + (line * CacheLine));
        }
    }

    /// <summary>Any object seen as a class whose first field is a byte: the first byte after the object's type pointer.</summary>
    private sealed class RawObject
    {
        public byte FirstByte = 0;
    }
}
