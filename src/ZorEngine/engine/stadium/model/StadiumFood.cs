namespace ZorEngine20.Models.Stadium;

/// <summary>A food of the catalogue, put on offer by the shops that unlock it.</summary>
public sealed class StadiumFood
{
    public const int MAX_FOOD_ON_MENU = 5;

    public int Id { get; set; }

    public string? Name { get; set; }

    public FoodSuperCategory SuperCategory { get; set; } = FoodSuperCategory.MainDish;

    public FoodCategory Category { get; set; }

    public string? Icon { get; set; }

    public int FansValue { get; set; }

    public int FamilyValue { get; set; }

    public int TouristValue { get; set; }

    /// <summary>One to three stars from the food's values; the tourists' value counts only where tourists come.</summary>
    public int GetStars(bool areTouristsEnabled)
    {
        var a = FansValue + FamilyValue;
        if (a > 5)
        {
            return 3;
        }

        if (!areTouristsEnabled)
        {
            return a <= 3 ? 1 : 2;
        }

        var t = a + TouristValue;
        if (t > 8)
        {
            return 3;
        }

        if (a > 3)
        {
            return 2;
        }

        return t < 6 ? 1 : 2;
    }
}
