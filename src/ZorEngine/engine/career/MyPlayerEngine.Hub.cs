using ZorEngine20.Models.MyPlayer;

namespace ZorEngine20.Game;

public sealed partial class MyPlayerEngine
{
    /// <summary>
    /// What a training of the rating by the quantity would give and cost: the quantity is cut so that the rating
    /// ends at 99, and the price is that of the points actually trained.
    /// </summary>
    public (int Quantity, int Price) GetTrainingOffer(MyFranchisePlayer player, int index, int quantity)
    {
        ArgumentNullException.ThrowIfNull(player);
        var rating = player.GetRatingByIndex(index);
        if (rating + quantity >= MyFranchisePlayer.MaxRating + 1)
        {
            quantity = MyFranchisePlayer.MaxRating - rating;
        }

        quantity = Math.Max(0, quantity);
        return (quantity, quantity == 0 ? 0 : player.GetUpgradePrice(index, quantity, _metadata, RemotePriceFactor()));
    }
}
