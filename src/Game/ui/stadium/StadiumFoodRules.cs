using System.Globalization;
using ZorEngine20.Models.Stadium;

namespace Assets.Scripts.UI.Screens;

/// <summary>The menu's rules: its cap, what can be added, the publics' moods, and the chef's hire.</summary>
public static class StadiumFoodRules
{
    public const int MaxMenuItems = 5;

    /// <summary>The mood of a public from its food points: 3 above 15, 2 above 6, 1 above 1, else 0.</summary>
    public static int Mood(int points) => points > 15 ? 3 : points > 6 ? 2 : points > 1 ? 1 : 0;

    public static bool IsMenuFull(Stadium stadium) => (stadium.ListFoodItems?.Count ?? 0) >= MaxMenuItems;

    /// <summary>The foods on offer not on the menu yet, each once, best rated first.</summary>
    public static List<StadiumFood> AddChoices(StadiumData data, Stadium stadium, IEnumerable<int> availableIds, bool touristsEnabled)
    {
        var menu = stadium.ListFoodItems ?? [];
        return availableIds.Distinct().Where(id => !menu.Contains(id)).Select(data.GetFoodById).OfType<StadiumFood>()
            .OrderByDescending(food => food.GetStars(touristsEnabled)).ToList();
    }

    /// <summary>A food's picker line: its name and its stars.</summary>
    public static string FoodLine(StadiumFood food, bool touristsEnabled) =>
        string.Format(CultureInfo.CurrentCulture, "{0} {1}", food.Name, new string('\u2605', Math.Max(food.GetStars(touristsEnabled), 0)));

    /// <summary>The menu's foods the catalogue knows, in menu order.</summary>
    public static List<StadiumFood> MenuFoods(StadiumData data, Stadium stadium) =>
        (stadium.ListFoodItems ?? []).Select(data.GetFoodById).OfType<StadiumFood>().ToList();

    /// <summary>Removes the first occurrence of the food from the menu.</summary>
    public static bool RemoveFromMenu(Stadium stadium, int foodId) => stadium.ListFoodItems?.Remove(foodId) == true;

    /// <summary>A chef's hire price in training points.</summary>
    public static int HirePrice(StadiumChef chef, StadiumChefData data) => chef.GetPrice(data.PriceToRecruit);

    /// <summary>Whether the coach can pay the hire: a price equal to his points is enough.</summary>
    public static bool CanHire(int trainingPoints, int price) => trainingPoints >= price;

    /// <summary>A candidate's picker line: first name, name and price.</summary>
    public static string ChefLine(StadiumChef chef, int price) =>
        string.Format(CultureInfo.CurrentCulture, "{0} {1} ({2} TP)", chef.FirstName, chef.Name, price);

    /// <summary>A rename needs a first name and a name.</summary>
    public static bool IsValidRename(string? firstName, string? name) => !string.IsNullOrWhiteSpace(firstName) && !string.IsNullOrWhiteSpace(name);
}
