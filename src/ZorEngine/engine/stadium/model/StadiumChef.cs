using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Stadium;

/// <summary>A stadium's chef (also the cooking show's judges and host): three kitchen skills, favourite foods and ingredients, and honours.</summary>
[MessagePackObject]
public sealed partial class StadiumChef : Npc
{
    private const int SkillPriceFactor = 2;

    /// <summary>A new chef with the three skills drawn; the generator fills the rest.</summary>
    [SerializationConstructor]
    public StadiumChef()
    {
        StarterSkill = RandomExtension.RollGaussianD100();
        MainDishSkill = RandomExtension.RollGaussianD100();
        DessertSkill = RandomExtension.RollGaussianD100();
    }

    [Key(12)]
    public int RetirementAge;

    [Key(13)]
    public string? RestaurantName;

    [Key(14)]
    public List<FoodCategory>? ListSpecialties = [];

    [Key(15)]
    public List<FoodIngredient>? ListSpecialtyIngredients = [];

    [Key(16)]
    public List<FoodIngredient>? ListUnskilledIngredients = [];

    /// <summary>RRGGBB, no leading sign.</summary>
    [Key(17)]
    public string? SkinColor;

    /// <summary>RRGGBB, no leading sign.</summary>
    [Key(18)]
    public string? HairColor;

    [Key(19)]
    public int JudgeGradeFactor;

    [Key(20)]
    public string? ShowPositivePunchLine;

    [Key(21)]
    public string? ShowNegativePunchLine;

    /// <summary>Cooking shows won.</summary>
    [Key(22)]
    public int BrellicChefTitles;

    /// <summary>Best-food awards won by the chef's stadium while he was employed.</summary>
    [Key(23)]
    public int ChefStars;

    [Key(24)]
    public int LastChallengeGrade;

    [Key(25)]
    public List<string>? ListLearnedMeals;

    [Key(26)]
    public int StarterSkill;

    [Key(27)]
    public int MainDishSkill;

    [Key(28)]
    public int DessertSkill;

    /// <summary>The hire price in training points: the base price and two points per skill point.</summary>
    public int GetPrice(int basePrice) => basePrice + (SkillPriceFactor * (StarterSkill + MainDishSkill + DessertSkill));

    /// <summary>The skill of the food's course.</summary>
    public double GetFoodBonus(StadiumFood food) => food.SuperCategory switch
    {
        FoodSuperCategory.Starter => StarterSkill,
        FoodSuperCategory.Dessert => DessertSkill,
        _ => MainDishSkill,
    };

    public bool ShouldRetire() => Age >= RetirementAge;

    public void OnBestFoodStadiumAwardWon() => ChefStars++;

    public void HasWonChefChallenge() => BrellicChefTitles++;

    public void OnMealSelected(StadiumMeal meal)
    {
        var learned = ListLearnedMeals ??= [];
        if (!learned.Contains(meal.Id))
        {
            learned.Add(meal.Id);
        }
    }

    public bool KnowsMeal(StadiumMeal meal) => (ListLearnedMeals ??= []).Contains(meal.Id);

    public bool HasSpecialty(FoodCategory category) => ListSpecialties?.Contains(category) == true;

    public bool HasBonusWithIngredient(FoodIngredient ingredient) => ListSpecialtyIngredients?.Contains(ingredient) == true;

    public bool HasMalusWithIngredient(FoodIngredient ingredient) => ListUnskilledIngredients?.Contains(ingredient) == true;
}
