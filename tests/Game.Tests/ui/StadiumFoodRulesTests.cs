/*
 * Covers the rules behind the stadium's menu and its chef with plain model objects and no screen.
 * The menu tests read and change ListFoodItems, a list of dish ids whose details come from
 * StadiumData, and the chef tests work out a price and then judge a balance against it.
 */
using Assets.Scripts.UI.Screens;
using ZorEngine20.Models.Stadium;

namespace Game.Tests.UI;

/// <summary>The menu's cap, its choices and moods, and a chef's hire and rename.</summary>
public sealed class StadiumFoodRulesTests
{
    /// <summary>
    /// The rows stand on both sides of each step: 16 gives mood 3, 7 to 15 give 2, 2 to 6 give 1,
    /// and 1 or less gives 0, negative points included.
    /// </summary>
    [Theory]
    [InlineData(16, 3)]
    [InlineData(15, 2)]
    [InlineData(7, 2)]
    [InlineData(6, 1)]
    [InlineData(2, 1)]
    [InlineData(1, 0)]
    [InlineData(-3, 0)]
    public void A_publics_mood_follows_its_food_points(int points, int mood) => Assert.Equal(mood, StadiumFoodRules.Mood(points));

    [Fact]
    public void The_add_choices_list_a_food_offered_twice_once_leave_out_the_menu_and_put_the_best_first()
    {
        var data = new StadiumData { ListStadiumFood = [Food(1, 1), Food(2, 6), Food(3, 4), Food(4, 6)] };
        var stadium = new Stadium("t", "Park") { ListFoodItems = [4] };

        // Dish 2 is offered twice but listed once, 4 is already on the menu, and 99 has no entry
        // in the data, so it is skipped. The rest sort by FansValue, 6 then 4 then 1, which gives
        // the ids 2, 3, 1.
        var choices = StadiumFoodRules.AddChoices(data, stadium, [1, 2, 2, 3, 4, 99], false);

        Assert.Equal([2, 3, 1], choices.Select(food => food.Id));
    }

    [Fact]
    public void The_menu_refuses_a_sixth_dish_until_one_leaves()
    {
        // Five entries fill the menu, and a repeated dish counts each time. Removing 2 takes out
        // only its first occurrence, and removing an id that is not there returns false.
        var stadium = new Stadium("t", "Park") { ListFoodItems = [1, 2, 3, 2, 5] };

        Assert.True(StadiumFoodRules.IsMenuFull(stadium));
        Assert.True(StadiumFoodRules.RemoveFromMenu(stadium, 2));
        Assert.Equal([1, 3, 2, 5], stadium.ListFoodItems);
        Assert.False(StadiumFoodRules.IsMenuFull(stadium));
        Assert.False(StadiumFoodRules.RemoveFromMenu(stadium, 42));
    }

    [Fact]
    public void A_chef_costs_750_and_two_points_per_skill_point_and_the_exact_price_is_enough()
    {
        var chef = new StadiumChef { FirstName = "Lou", Name = "Marchetti", StarterSkill = 10, MainDishSkill = 20, DessertSkill = 30 };

        // The skills add up to 60, doubled to 120, and 750 on top makes 870.
        var price = StadiumFoodRules.HirePrice(chef, new StadiumChefData());

        Assert.Equal(870, price);
        Assert.True(StadiumFoodRules.CanHire(870, price));
        Assert.False(StadiumFoodRules.CanHire(869, price));
        Assert.Equal("Lou Marchetti (870 TP)", StadiumFoodRules.ChefLine(chef, price));
    }

    /// <summary>
    /// A name made of spaces counts as missing.
    /// </summary>
    [Theory]
    [InlineData("Lou", "Marchetti", true)]
    [InlineData("", "Marchetti", false)]
    [InlineData("Lou", "  ", false)]
    public void A_rename_needs_both_names(string firstName, string name, bool valid) =>
        Assert.Equal(valid, StadiumFoodRules.IsValidRename(firstName, name));

    /// <summary>
    /// The star count is not the raw value: a FansValue of 6 shows three stars and 1 shows one.
    /// </summary>
    [Theory]
    [InlineData(6, "Dish 1 \u2605\u2605\u2605")]
    [InlineData(1, "Dish 1 \u2605")]
    public void A_dish_shows_its_stars_as_stars(int fansValue, string line) =>
        Assert.Equal(line, StadiumFoodRules.FoodLine(Food(1, fansValue), false));

    private static StadiumFood Food(int id, int fansValue) => new() { Id = id, Name = "Dish " + id, FansValue = fansValue };
}
