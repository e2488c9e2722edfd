using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Stadium;

/// <summary>A meal of the cooking show, authored in the chef asset; a running show saves the meals of its round.</summary>
[MessagePackObject]
public sealed class StadiumMeal
{
    [Key(0)]
    public string Id { get; set; } = RandomExtension.GenerateShortId();

    [Key(1)]
    public string? Name { get; set; }

    [Key(2)]
    public FoodCategory Category { get; set; }

    [Key(3)]
    public MealDifficulty Difficulty { get; set; } = MealDifficulty.Regular;

    [Key(4)]
    public List<FoodIngredient> ListIngredients { get; set; } = [];
}
