using ZorEngine20.Models.Stadium;

namespace Assets.Scripts.UI.Screens;

/// <summary>The stadium rankings' six measures, the order they give, and what a stadium's new name may be.</summary>
public static class StadiumRankingRules
{
    public const int Tabs = 6;
    public const int JerseysTab = 5;
    public const int LeastNameLength = 2;
    public const int MostNameLength = 48;

    private static readonly Func<Stadium, StadiumData, double>[] Measures =
    [
        (stadium, _) => stadium.GetAverageAttendance(),
        (stadium, _) => stadium.GetFoodRating(),
        (stadium, data) => stadium.GetShoppingRating(data),
        (stadium, _) => stadium.FoodFamilyPoints,
        (stadium, _) => stadium.GetOverallTouristsValue(),
        (stadium, _) => stadium.GetTotalJerseySales(),
    ];

    /// <summary>The tab's measure; an unknown tab measures the average attendance.</summary>
    public static double Measure(Stadium stadium, StadiumData data, int tab) =>
        (tab >= 0 && tab < Measures.Length ? Measures[tab] : Measures[0])(stadium, data);

    /// <summary>The stadiums by the tab's measure, highest first, equal values in the store's order; an unknown tab keeps the store's order.</summary>
    public static List<Stadium> Ranked(IEnumerable<Stadium> stadiums, StadiumData data, int tab) =>
        tab >= 0 && tab < Measures.Length ? stadiums.OrderByDescending(stadium => Measure(stadium, data, tab)).ToList() : stadiums.ToList();

    /// <summary>The typed name without the quotes and slashes a name may not hold; null when it is too short or too long.</summary>
    public static string? CleanName(string? typed)
    {
        var name = new string((typed ?? string.Empty).Where(c => c is not ('"' or '\\' or '/')).ToArray());
        return name.Length is < LeastNameLength or > MostNameLength ? null : name;
    }
}
