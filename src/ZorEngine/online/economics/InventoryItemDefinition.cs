namespace ZorEngine20.Economics;

/// <summary>An item the saga shop can sell, with a price per currency.</summary>
public sealed class InventoryItemDefinition
{
    public string Id = string.Empty;
    public string? Name;
    public bool IsNameResKey = true;
    public string? Icon;
    public string? Description;
    public List<string> ListTags = [];
    public bool IsStorable = true;
    public bool IsStackable = true;
    public bool CanBeSold = true;
    public List<Currency> ListPriceCurrencies = [];
    public List<long> ListPrices = [];

    /// <summary>The price in a currency, or -1 when the item has none in it.</summary>
    public long GetPriceByCurrency(string currencyId)
    {
        var index = ListPriceCurrencies.FindIndex(c => c.Id == currencyId);
        return index < 0 || index >= ListPrices.Count ? -1 : ListPrices[index];
    }
}
