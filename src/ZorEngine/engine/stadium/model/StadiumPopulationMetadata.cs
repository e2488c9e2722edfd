using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Stadium;

/// <summary>A visitor population of the stadium asset with what it wants of a stadium; population 0 is the tourists.</summary>
public sealed class StadiumPopulationMetadata
{
    public const int POPULATION_TOURIST_ID = 0;

    public int Id { get; set; }

    public string? Name { get; set; }

    public string? Description { get; set; }

    public int ShopNeedsPerLevel { get; set; }

    public int MonumentsNeedsPerLevel { get; set; }

    public int DaysBeforeEventNeedLapses { get; set; }

    public int EventNeedDecreasePerDay { get; set; }

    public int FoodNeedPerLevel { get; set; } = 5;

    public bool CanHaveTheirOwnFoodTrend { get; set; }

    public float DefaultFoodFactor { get; set; } = 1f;

    public float FoodTrendTrendyFactor { get; set; } = 1.5f;

    public float FoodTrendUntrendyFactor { get; set; } = 0.5f;

    public float FoodLassitudeFactor { get; set; } = 0.2f;

    public bool RequireAChef { get; set; }

    public List<string> ListMessagesMissingChef { get; set; } = [];

    public List<string> ListMessagesFoodMissing { get; set; } = [];

    public List<string> ListMessagesMemorabiliaMissing { get; set; } = [];

    public List<string> ListMessagesMonumentsMissing { get; set; } = [];

    public List<string> ListMessagesEventsMissing { get; set; } = [];

    public List<string> ListMessagesAllNeedsFilled { get; set; } = [];

    /// <summary>The menu's tourist food points against what the population wants at the stadium's size, on 0..100 (not clamped), as <paramref name="stadiums"/> counts them.</summary>
    public int GetFoodNeedLevel(Stadium stadium, StadiumEngine stadiums) =>
        NeedLevel(stadiums.GetTouristFoodPoints(stadium), FoodNeedPerLevel, stadium);

    /// <summary>The built memorabilia shops against what the population wants, on 0..100 (not clamped), as <paramref name="stadiums"/> counts them.</summary>
    public int GetShopNeedLevel(Stadium stadium, StadiumEngine stadiums) =>
        NeedLevel(stadiums.CountBuiltShops(stadium, StadiumShop.ShopType.TYPE_MEMORABILIA), ShopNeedsPerLevel, stadium);

    /// <summary>The built decorations against what the population wants, on 0..100 (not clamped), as <paramref name="stadiums"/> counts them.</summary>
    public int GetMonumentsNeedLevel(Stadium stadium, StadiumEngine stadiums) =>
        NeedLevel(stadiums.CountBuiltShops(stadium, StadiumShop.ShopType.TYPE_DECORATIONS), MonumentsNeedsPerLevel, stadium);

    // A population that wants none of a thing (0 per level) divides by zero in single precision; the cast of the
    // infinity or NaN that gives is what the rule produces, so such a need is read as fully met instead.
    private static int NeedLevel(int have, int perLevel, Stadium stadium)
    {
        var wanted = perLevel * (stadium.Size + 1);
        if (wanted <= 0)
        {
            return 100;
        }

        return (int)((float)have).Remap(0f, wanted, 0f, 100f);
    }
}
