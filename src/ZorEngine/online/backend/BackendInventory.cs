namespace ZorEngine20.Online.Backend;

/// <summary>A player's items and virtual-currency balances.</summary>
public sealed class BackendInventory
{
    public List<BackendItemInstance> Inventory = [];
    public Dictionary<string, int> VirtualCurrency = [];
}
