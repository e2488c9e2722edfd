using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Stadium;

/// <summary>A meal of the cooking show, authored in the chef asset.</summary>
public sealed class StadiumMeal
{
    public string Id { get; set; } = RandomExtension.GenerateShortId();

    public string? Name { get; set; }

    public FoodCategory Category { get; set; }

    public MealDifficulty Difficulty { get; set; } = MealDifficulty.Regular;

    public List<FoodIngredient> ListIngredients { get; set; } = [];
}
