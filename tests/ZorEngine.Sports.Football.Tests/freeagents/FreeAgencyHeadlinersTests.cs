/*
 * Builds small pools of guards and checks which of them FreeAgencyHeadliners.Of returns for a
 * given count. One test sets a highly rated young reserve against established players, the other
 * ranks established players among themselves.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

/// <summary>The names the free-agency opening lists: standing before a young reserve's rating.</summary>
public sealed class FreeAgencyHeadlinersTests
{
    [Theory]
    [InlineData(4, new[] { "Elite rookie-age", "Veteran A", "Veteran B", "Veteran C" })]
    [InlineData(5, new[] { "Elite rookie-age", "Veteran A", "Veteran B", "Veteran C", "Young reserve" })]
    public void A_young_reserve_is_listed_only_after_every_established_name(int count, string[] listed)
    {
        // The reserve has the highest rating of the pool, 82, so ranking by rating alone would put
        // him first. He must miss a list of four and come last in a list of five.
        var pool = new[]
        {
            Guard("Young reserve", 21, SportsPlayer.PLAYER_LEVEL_NORMAL, 82),
            Guard("Veteran A", 30, SportsPlayer.PLAYER_LEVEL_NORMAL, 70),
            Guard("Veteran B", 27, SportsPlayer.PLAYER_LEVEL_NORMAL, 66),
            Guard("Veteran C", 24, SportsPlayer.PLAYER_LEVEL_NORMAL, 62),
            Guard("Elite rookie-age", 22, SportsPlayer.PLAYER_LEVEL_ELITE, 75),
        };

        var headliners = FreeAgencyHeadliners.Of(pool, count);

        // Both sides are sorted, so this checks who is listed and not in what order.
        Assert.Equal(listed.Order(), headliners.Select(player => player.Name!).Order());
        Assert.Equal(count == 5, headliners[^1].Name == "Young reserve");
    }

    [Fact]
    public void Among_established_names_the_better_paid_and_better_rated_come_first()
    {
        // Age and rating rise together, from 25 and 60 up to 32 and 88, so the last three guards
        // are the expected ones.
        var pool = Enumerable.Range(0, 8).Select(i => Guard("Guard " + i, 25 + i, SportsPlayer.PLAYER_LEVEL_NORMAL, 60 + (i * 4))).ToList();

        var headliners = FreeAgencyHeadliners.Of(pool, 3);

        Assert.Equal(["Guard 7", "Guard 6", "Guard 5"], headliners.Select(player => player.Name!));
    }

    /// <summary>
    /// Both line ratings get the same value, so a guard's overall rating does not hang on how the
    /// two are weighed.
    /// </summary>
    private static FootballPlayer Guard(string name, int age, int level, int rating) => new()
    {
        Name = name,
        Age = age,
        PlayerLevel = level,
        playerPosition = FootballPlayer.POSITION_GUARD,
        offensiveLineRunningRating = rating,
        offensiveLinePassingRating = rating,
    };
}
