using ZorEngine20.Models.MyPlayer;

namespace ZorEngine20.Game;

/// <summary>
/// The store's rules: the day's offer, drawn from the catalogue below the limited rarity by the local date alone,
/// so that every visit of one day shows the same items, its first item the deal of the day.
/// </summary>
public static class CareerItemStore
{
    /// <summary>How many items the store offers a day.</summary>
    public const int AvailableItems = 6;

    /// <summary>The catalogue items the daily offer draws from, in catalogue order.</summary>
    public static List<MyPlayerItem> Candidates(MyPlayerItems catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        return catalogue.ListItems.Where(item => item.Rarity != MyPlayerItem.ItemRarity.Brellic).ToList();
    }

    /// <summary>
    /// The offer of the date: item i is the candidate at (day of week + day of year + 2i) modulo the candidates;
    /// the first is the deal and is listed first, the rest by rarity, highest first. An item may come twice; an
    /// empty catalogue offers nothing.
    /// </summary>
    public static List<CareerOfferedItem> DailyOffer(MyPlayerItems catalogue, int availableItems, DateTime localDate)
    {
        var candidates = Candidates(catalogue);
        if (candidates.Count == 0 || availableItems <= 0)
        {
            return [];
        }

        var start = (int)localDate.DayOfWeek + localDate.DayOfYear;
        var offer = Enumerable.Range(0, availableItems)
            .Select(i => new CareerOfferedItem(candidates[(start + (2 * i)) % candidates.Count], i == 0))
            .ToList();
        return [offer[0], .. offer.Skip(1).OrderByDescending(offered => offered.Item.Rarity)];
    }

    /// <summary>True when the item is the deal of the date.</summary>
    public static bool IsDeal(MyPlayerItems catalogue, MyPlayerItem item, DateTime localDate)
    {
        ArgumentNullException.ThrowIfNull(item);
        var offer = DailyOffer(catalogue, 1, localDate);
        return offer.Count > 0 && offer[0].Item.Id == item.Id;
    }

    /// <summary>True when the item is in the offer of the date (a limited item is sold beside it).</summary>
    public static bool IsOffered(MyPlayerItems catalogue, int availableItems, MyPlayerItem item, DateTime localDate)
    {
        ArgumentNullException.ThrowIfNull(item);
        return DailyOffer(catalogue, availableItems, localDate).Any(offered => offered.Item.Id == item.Id);
    }
}
