using ZorEngine20.Models.Game;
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
        if (rating + quantity >= player.RatingCeiling + 1)
        {
            quantity = player.RatingCeiling - rating;
        }

        quantity = Math.Max(0, quantity);
        return (quantity, quantity == 0 ? 0 : player.GetUpgradePrice(index, quantity, Metadata, RemotePriceFactor()));
    }

    /// <summary>Adds a catalogue friend; a new one sends his welcome text to the inbox. Nothing is saved here.</summary>
    public void AddFriend(string friendId)
    {
        if (GetPlayer() is not { } player || !player.AddFriend(friendId))
        {
            return;
        }

        if (Metadata.GetFriendById(friendId) is { BecomeFriendMessage.Length: > 0 } friend)
        {
            SendFriendMessage(friendId, friend.BecomeFriendMessage);
        }
    }

    /// <summary>Whether the sponsor's condition to be offered holds for the career player, outside a game.</summary>
    public bool IsSponsorUnlocked(MyFranchisePlayer player, SportsPlayer originalPlayer, MyPlayerSponsor sponsor)
    {
        ArgumentNullException.ThrowIfNull(sponsor);
        return CheckIfConditionIsUnlocked<object>(player, originalPlayer, sponsor.UnlockCondition, sponsor.UnlockConditionValue, null);
    }

    /// <summary>The sponsors the list shows, in catalogue order: a secret one only once its condition holds.</summary>
    public List<MyPlayerSponsor> GetListedSponsors(MyFranchisePlayer player, SportsPlayer originalPlayer) =>
        Metadata.ListSponsors.Where(sponsor => !sponsor.IsSecret || IsSponsorUnlocked(player, originalPlayer, sponsor)).ToList();

    /// <summary>Signs the sponsor at level 1 with its signing friend, and saves the career player.</summary>
    public void SignWithSponsor(MyPlayerSponsor sponsor)
    {
        ArgumentNullException.ThrowIfNull(sponsor);
        if (GetPlayer() is not { } player)
        {
            return;
        }

        player.SignWithSponsor(sponsor);
        if (!string.IsNullOrEmpty(sponsor.SigningNewFriendId))
        {
            AddFriend(sponsor.SigningNewFriendId);
        }

        SavePlayer(player);
    }
}
