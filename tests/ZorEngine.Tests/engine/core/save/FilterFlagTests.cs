using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Core.Save;

public sealed class FilterFlagTests
{
    private static readonly object Gate = new();

    [Fact]
    public void No_exception_filter_of_the_engine_can_clear_a_flag_that_a_finally_reads()
    {
        Assert.Empty(FilterFlagScan.Find(typeof(SaveManager).Assembly));
    }

    [Fact]
    public void The_scan_flags_the_sample_exactly_when_the_sample_leaves_its_gate_held()
    {
        // Whether the compiler shares the slot depends on the build (never in a debug build): the scan must agree
        // with what the sample does at run time, in whichever build the tests run.
        var found = FilterFlagScan.Find(typeof(FilterFlagTests).Assembly).Any(name => name.Contains(nameof(LockUnderPatternFilter), StringComparison.Ordinal));

        Assert.Equal(LeavesTheGateHeld(), found);
    }

    // The shape that held a record's gate for good: a lock whose body throws, under a catch whose filter is an "or" pattern.
    private static byte[]? LockUnderPatternFilter(bool fail)
    {
        try
        {
            lock (Gate)
            {
                if (fail)
                {
                    throw new FormatException();
                }

                return null;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new InvalidOperationException(e.Message);
        }
    }

    private static bool LeavesTheGateHeld()
    {
        Assert.Throws<FormatException>(() => LockUnderPatternFilter(fail: true));
        var held = Monitor.IsEntered(Gate);
        while (Monitor.IsEntered(Gate))
        {
            Monitor.Exit(Gate);
        }

        return held;
    }
}
