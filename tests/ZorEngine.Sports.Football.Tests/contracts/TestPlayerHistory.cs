using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

/// <summary>The smallest player line: who played for which team.</summary>
internal sealed class TestPlayerHistory : AbstractPlayerHistory
{
    public TestPlayerHistory(SportsPlayer player, string teamId)
        : base(player, teamId)
    {
    }
}
