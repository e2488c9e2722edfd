namespace ZorEngine20.Game;

/// <summary>
/// Who decides the store's limited item: which one is featured, how many are left, and whether one more may be
/// sold. The purchase takes one from here in the same unit as the item joins the career player.
/// </summary>
public interface ILimitedItemStock
{
    /// <summary>The featured item of the date and its stock, or null when none is featured.</summary>
    LimitedItemOffer? Current(DateTime localDate);

    /// <summary>Takes one of the featured item; false when it is not featured or none is left.</summary>
    bool TryTake(string itemId, DateTime localDate);

    /// <summary>Writes what <see cref="TryTake"/> changed; called in the purchase's save unit.</summary>
    void Save();
}
