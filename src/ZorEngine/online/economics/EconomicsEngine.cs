using ZorEngine20.Interfaces;

namespace ZorEngine20.Economics;

/// <summary>The saga shop's items and the device's wallet: buying with in-game currency, using held items.</summary>
// Handed its store and items instead of reaching them through statics; the authored item list arrives with the shop.
public sealed class EconomicsEngine(IDataSaver saver, InventoryItemDefinitions items)
{
    public const string PREFS_WALLET = "PREFS_WALLET";

    private Wallet? _wallet;

    public InventoryItemDefinitions Items { get; } = items;

    /// <summary>The wallet in memory; read from the store on first need, a new empty one (not saved) when none is stored.</summary>
    public Wallet GetWallet() => _wallet ??= saver.Load<Wallet>(PREFS_WALLET, false) ?? new Wallet();

    public long GetCurrencyAmount(string id) => GetWallet().GetCurrencyAmount(id);

    public int GetItemsCount(string id) => GetWallet().GetItemsCount(id);

    public void AddCurrency(string id, long bonus) => GetWallet().AddCurrency(id, bonus);

    public void AddItemToWallet(string id) => GetWallet().AddItem(id);

    public void SaveWallet() => saver.Save(PREFS_WALLET, GetWallet(), false);

    public bool UseItem(string id)
    {
        if (!GetWallet().RemoveItem(id))
        {
            return false;
        }

        SaveWallet();
        return true;
    }

    /// <summary>Buys one item; a refusal changes and saves nothing.</summary>
    public bool PurchaseItem(string itemDefinitionId, string currencyId)
    {
        var item = Items.GetItemById(itemDefinitionId);
        if (item == null)
        {
            return false;
        }

        var price = item.GetPriceByCurrency(currencyId);
        var wallet = GetWallet();
        if (price < 0 || wallet.GetCurrencyAmount(currencyId) < price || (!item.IsStackable && wallet.GetItemsCount(item.Id) >= 1))
        {
            return false;
        }

        wallet.AddCurrency(currencyId, -price);
        if (item.IsStorable)
        {
            wallet.AddItem(item.Id);
        }

        SaveWallet();
        return true;
    }

    public List<InventoryItemDefinition> GetShopItemsForTag(string tag) => Items.GetItemsByTag(tag).Where(i => i.CanBeSold).ToList();

    public InventoryItemDefinition? GetItemById(string itemId) => Items.GetItemById(itemId);
}
