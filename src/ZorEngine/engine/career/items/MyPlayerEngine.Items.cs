using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;

namespace ZorEngine20.Game;

// The career player's items: the catalogue lookups, purchase with its badge checks, equipping and upgrades.
public sealed partial class MyPlayerEngine
{
    public const string PREFS_FP_LIMITED_STOCK = "PREFS_FP_LIMITED_STOCK";

    private ILimitedItemStock? _limitedStock;

    /// <summary>The store's limited item and its stock; the slot's own stock unless another is given.</summary>
    public ILimitedItemStock LimitedStock
    {
        get => _limitedStock ??= new LocalLimitedItemStock(_session, () => Metadata.MyPlayerItems);
        set => _limitedStock = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The catalogue item with the id, or null.</summary>
    public MyPlayerItem? GetItemMeta(string? id) => Metadata.MyPlayerItems.GetItemById(id);

    /// <summary>The owned items of the catalogue, highest rarity first; equal rarities keep the buying order.</summary>
    // An owned id the catalogue no longer holds is left out: there is nothing to draw or equip for it.
    public List<MyPlayerItem> GetListOwnedItems()
    {
        if (GetPlayer()?.ListOwnedItems is not { } owned)
        {
            return [];
        }

        return owned.Select(GetItemMeta).OfType<MyPlayerItem>().OrderByDescending(item => item.Rarity).ToList();
    }

    public bool IsOwningItem(MyPlayerItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        return GetPlayer()?.ListOwnedItems?.Contains(item.Id) == true;
    }

    /// <summary>
    /// Buys the item (forced, grants it): the price is spent and the first item is equipped; the purchase and the
    /// badges without a game line are checked, even after a refused purchase, and the record is saved.
    /// </summary>
    public bool BuyItem(Season season, MyPlayerItem item, bool force, bool hasDeal)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(item);
        if (GetPlayer() is not { } player)
        {
            return false;
        }

        var bought = player.BuyItem(item, force, hasDeal, Analytics);
        if (GetPlayerFromSeason(season) is { } original)
        {
            CheckForItemBadges(original, player, item);
            CheckForBadges<object>(player, original, null);
        }

        SavePlayer(player);
        return bought;
    }

    /// <summary>Equips an owned item and saves; an item not owned changes nothing.</summary>
    public void EquipItem(MyPlayerItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (GetPlayer() is { } player)
        {
            player.EquipItem(item);
            SavePlayer(player);
        }
    }

    /// <summary>Adds shoe currency (its absolute value) and saves.</summary>
    public void AddShoeCurrency(int bonus, string origin)
    {
        if (GetPlayer() is { } player)
        {
            player.AddShoeCurrency(bonus);
            SavePlayer(player);
        }
    }

    /// <summary>The shoe currency the item's next level costs.</summary>
    public int GetItemUpgradePrice(string currentItemId) =>
        Metadata.MyPlayerItems.UpgradeShoeCurrencyPricePerLevel * (GetItemUpgradeData(currentItemId).CurrentLevel + 1);
}
