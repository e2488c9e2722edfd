using ZorEngine20.Models.MyPlayer;

namespace ZorEngine20.Game;

/// <summary>An item of the store's day, at the deal price when it is the day's deal.</summary>
public sealed record CareerOfferedItem(MyPlayerItem Item, bool HasDeal)
{
    public int Price => Item.GetPrice(HasDeal);
}
