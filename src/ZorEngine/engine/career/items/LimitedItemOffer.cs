namespace ZorEngine20.Game;

/// <summary>The store's featured limited item and how many are left.</summary>
public sealed record LimitedItemOffer(string ItemId, int Quantity);
