using Assets.Scripts;
using ZorEngine20.Tests.Fixtures;

namespace Game.Tests.Content;

/// <summary>The game's own code has no exception filter that can clear a flag a finally block reads (a lock left held).</summary>
public sealed class FilterFlagLintTests
{
    [Fact]
    public void No_exception_filter_of_the_game_can_clear_a_flag_that_a_finally_reads()
    {
        Assert.Empty(FilterFlagScan.Find(typeof(ZorGame).Assembly));
    }
}
