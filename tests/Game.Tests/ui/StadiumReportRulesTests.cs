/*
 * Checks StadiumReportRules, which turns a Stadium into what the stadium report displays: the
 * extension card, the last crowd and a place among other stadiums. The tests build bare Stadium
 * objects in memory, so they need neither a session nor a screen. Expected values are exact, so a
 * changed price, text key or tie rule fails here.
 */
using Assets.Scripts.UI.Screens;
using ZorEngine20.Models.Stadium;

namespace Game.Tests.UI;

/// <summary>The report's crowds, places and extension card.</summary>
public sealed class StadiumReportRulesTests
{
    /// <summary>
    /// The budget check includes equality: 300000 buys the extension priced at 300000, while 999999
    /// falls one short of 1000000.
    /// </summary>
    [Theory]
    [InlineData(2, 300000, true, "stadium_extension_label", true, 300000)]
    [InlineData(2, 300000, false, "stadium_extension_label_offseason", false, 300000)]
    [InlineData(3, 999999, true, "stadium_extension_not_enough_money", false, 1000000)]
    public void The_extension_card_follows_the_budget_and_the_calendar_and_names_the_price(int size, double money, bool offseason, string key, bool build, double price)
    {
        var card = StadiumReportRules.Extension(new Stadium("t", "Park") { Size = size, Money = money }, offseason);

        Assert.Equal(new StadiumReportRules.ExtensionCard(true, key, build, price), card);
    }

    [Fact]
    public void The_last_size_shows_no_card_and_a_report_before_any_home_game_shows_no_crowd()
    {
        var stadium = new Stadium("t", "Park") { Size = Stadium.MAX_SIZE };

        // Off season is passed as true, so only the size can be what hides the card.
        Assert.False(StadiumReportRules.Extension(stadium, true).Visible);
        Assert.Equal(0, StadiumReportRules.LastAttendance(stadium));
        Assert.Equal(0, stadium.GetAverageAttendance());
        stadium.ListSeasonAttendances = [40000, 52000];
        Assert.Equal(52000, StadiumReportRules.LastAttendance(stadium));
    }

    [Fact]
    public void Equal_ratings_rank_the_stadium_earlier_in_the_store_higher()
    {
        var first = new Stadium("a", "A") { FoodFansPoints = 5 };
        var second = new Stadium("b", "B") { FoodFansPoints = 5 };
        var best = new Stadium("c", "C") { FoodFansPoints = 8 };
        Stadium[] store = [first, second, best];

        // The 8 takes place 1; the two fives share no place, and store order gives them 2 and 3.
        Assert.Equal((2, 3, 1), (StadiumReportRules.Rank(store, first, s => s.GetFoodRating()), StadiumReportRules.Rank(store, second, s => s.GetFoodRating()), StadiumReportRules.Rank(store, best, s => s.GetFoodRating())));
    }
}
