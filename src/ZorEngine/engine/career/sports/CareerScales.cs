using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.MyPlayer;

/// <summary>The scales every sport's career scoring shares: the approval remap, title counts and the fans' sum.</summary>
internal static class CareerScales
{
    /// <summary>A statistic mapped linearly onto 1..100 in single precision, truncated, then held to 1..100.</summary>
    public static int Approval(double value, float from, float to) => Math.Clamp((int)((float)value).Remap(from, to, 1f, 100f), 1, 100);

    /// <summary>The same remap onto another range, truncated and not held.</summary>
    public static int Remapped(double value, float from, float to, float toLow, float toHigh) => (int)((float)value).Remap(from, to, toLow, toHigh);

    public static int Count(SportsPlayer player, int title) => player.ListTitles?.Count(code => code == title) ?? 0;

    /// <summary>
    /// The fans' score from the sport's weighted sum: at least 30 for an all-star, plus the worn item's bonus,
    /// held to 1..100.
    /// </summary>
    public static int Fans(int sum, SportsPlayer player, MyFranchisePlayer? franchisePlayer)
    {
        if (player.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ALL_STAR)
        {
            sum = Math.Max(30, sum);
        }

        if (franchisePlayer?.CurrentItemId is { } itemId && franchisePlayer.ItemCatalogue?.GetItemById(itemId) is { } item)
        {
            sum += item.FansBonus;
        }

        return Math.Clamp(sum, 1, 100);
    }
}
