/*
 * Checks the cleaning of a typed stadium name and the order of the rankings, both without a
 * screen. CleanName returns the cleaned text or null when it is refused, and Ranked sorts by the
 * measure that belongs to the tab index.
 */
using Assets.Scripts.UI.Screens;
using ZorEngine20.Models.Stadium;

namespace Game.Tests.UI;

/// <summary>The stadium rankings' order and the rename's limits.</summary>
public sealed class StadiumRankingRulesTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(48, true)]
    [InlineData(49, false)]
    public void A_name_takes_two_to_forty_eight_characters(int length, bool accepted) =>
        Assert.Equal(accepted, StadiumRankingRules.CleanName(new string('a', length)) is not null);

    /// <summary>
    /// The third name shrinks to a single "a", below the minimum of two, and is refused. Removing
    /// the lone backslash leaves two spaces in a row, which are not merged.
    /// </summary>
    [Theory]
    [InlineData("The \"Dome\"", "The Dome")]
    [InlineData("North/South \\ Field", "NorthSouth  Field")]
    [InlineData("\"/\\a", null)]
    public void Quotes_and_slashes_leave_the_name_before_its_length_is_judged(string typed, string? expected) =>
        Assert.Equal(expected, StadiumRankingRules.CleanName(typed));

    [Fact]
    public void Equal_measures_keep_the_stores_order_and_an_unknown_tab_ranks_nothing()
    {
        var data = new StadiumData();
        var stadiums = new[]
        {
            new Stadium("a", "A") { FoodFansPoints = 3, JerseySalesGeneric = 1 },
            new Stadium("b", "B") { FoodFansPoints = 9 },
            new Stadium("c", "C") { FoodFansPoints = 3, JerseySalesGeneric = 5 },
        };

        // Tab 1 compares food points: b has 9, and a and c tie at 3, so they stay in the order
        // given. By jerseys c has 5, a has 1 and b none. Tab 9 has no measure, so the input order
        // stands.
        Assert.Equal(["b", "a", "c"], StadiumRankingRules.Ranked(stadiums, data, 1).Select(stadium => stadium.TeamId));
        Assert.Equal(["c", "a", "b"], StadiumRankingRules.Ranked(stadiums, data, StadiumRankingRules.JerseysTab).Select(stadium => stadium.TeamId));
        Assert.Equal(["a", "b", "c"], StadiumRankingRules.Ranked(stadiums, data, 9).Select(stadium => stadium.TeamId));
        Assert.Equal(5, StadiumRankingRules.Measure(stadiums[2], data, StadiumRankingRules.JerseysTab));
    }
}
