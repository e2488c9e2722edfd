using System.Globalization;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Stadium;

/// <summary>The chef asset: the hire price, the generated chefs' bios and colours, and the cooking show's judges, meals and texts.</summary>
public sealed class StadiumChefData
{
    private const string ShowToken = "SHOW";
    private const string JudgesCountToken = "JUDGESCOUNT";
    private const string HostToken = "HOST";
    private const int FewestMealsPerIngredient = 3;

    public string? ShowName { get; set; }

    public int ChefsInChallenge { get; set; } = 10;

    public int JudgesCount { get; set; } = 3;

    public int PriceToRecruit { get; set; } = 750;

    public int ShowRewardTp { get; set; }

    public int ShowRewardFinalLossTp { get; set; }

    public List<StadiumChef> ListJudges { get; set; } = [];

    /// <summary>Bio templates: "OCITY", "CRESTAURANT", the gender tokens, "NICKNAME", "FNAME", "NAME" and "AGE".</summary>
    public List<string> ListChefBios { get; set; } = [];

    public List<StadiumMeal> ListMeals { get; set; } = [];

    /// <summary>RRGGBB colours, no leading sign.</summary>
    public List<string> ListSkinColors { get; set; } = [];

    /// <summary>RRGGBB colours, no leading sign.</summary>
    public List<string> ListHairColors { get; set; } = [];

    public StadiumChef? ShowHost { get; set; }

    public int PunchLineProbability { get; set; }

    public List<string> ListShowInitTexts { get; set; } = [];

    public List<string> ListShowMealIntros { get; set; } = [];

    public List<string> ListShowMealSelectionTexts { get; set; } = [];

    public List<string> ListShowResultIntros { get; set; } = [];

    public List<string> ListShowResultBad { get; set; } = [];

    public List<string> ListShowResultMedium { get; set; } = [];

    public List<string> ListShowResultHigh { get; set; } = [];

    public List<string> ListShowFinalWin { get; set; } = [];

    public List<string> ListShowFinalLoss { get; set; } = [];

    public StadiumChef? GetChefById(string? id) => ListJudges.FirstOrDefault(judge => judge.Id == id);

    public string ReplaceShowText(string text) => text
        .Replace(ShowToken, ShowName, StringComparison.Ordinal)
        .Replace(JudgesCountToken, JudgesCount.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
        .Replace(HostToken, ShowHost?.GetCompleteName(), StringComparison.Ordinal);

    /// <summary>An authoring check: logs every ingredient that two meals or fewer use.</summary>
    public void CheckIngredientData()
    {
        foreach (var ingredient in Enum.GetValues<FoodIngredient>())
        {
            if (ListMeals.Count(meal => meal.ListIngredients.Contains(ingredient)) < FewestMealsPerIngredient)
            {
                Logger.Log("Not enough meals for " + ingredient);
            }
        }
    }
}
