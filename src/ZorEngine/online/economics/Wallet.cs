using MessagePack;

namespace ZorEngine20.Economics;

/// <summary>The device's balances and held items, shared by every save slot.</summary>
[MessagePackObject]
public sealed partial class Wallet
{
    [Key(0)]
    public Dictionary<string, long> MapCurrencyIdAndMoney = [];

    [Key(1)]
    public Dictionary<string, int> MapItemIdAndCount = [];

    public long GetCurrencyAmount(string id) => MapCurrencyIdAndMoney.GetValueOrDefault(id);

    /// <summary>Adds a signed amount; a balance may go below zero.</summary>
    public void AddCurrency(string id, long bonus) => MapCurrencyIdAndMoney[id] = GetCurrencyAmount(id) + bonus;

    public int GetItemsCount(string id) => MapItemIdAndCount.GetValueOrDefault(id);

    public void AddItem(string id) => MapItemIdAndCount[id] = GetItemsCount(id) + 1;

    public bool RemoveItem(string id)
    {
        var count = GetItemsCount(id);
        if (count < 1)
        {
            return false;
        }

        MapItemIdAndCount[id] = count - 1;
        return true;
    }
}
