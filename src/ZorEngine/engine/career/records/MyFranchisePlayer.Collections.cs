using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.MyPlayer;

// What the career player holds: badges, sponsor, friends, items, powers, cars, famous fans, and his flags.
public sealed partial class MyFranchisePlayer
{
    public bool IsBadgeUnlocked(string badgeId) => Badges().Contains(badgeId);

    /// <summary>Appends the badge once and makes it the last unlocked.</summary>
    public void UnlockBadge(string badgeId)
    {
        if (Badges().Contains(badgeId))
        {
            return;
        }

        Badges().Add(badgeId);
        LastUnlockedBadge = badgeId;
    }

    /// <summary>No sponsor yet, or the one signed has been kept beyond its first season.</summary>
    public bool CanSignWithNewSponsor() => string.IsNullOrEmpty(SponsorId) || SponsorLevel > 1;

    public void SignWithSponsor(MyPlayerSponsor sponsor)
    {
        ArgumentNullException.ThrowIfNull(sponsor);
        SponsorId = sponsor.Id;
        SponsorLevel = 1;
        SponsorReward0Count = 0;
        SponsorReward1Count = 0;
        SponsorReward2Count = 0;
    }

    /// <summary>Counts the sponsor's reward numbered 1 to 3; other numbers are ignored.</summary>
    public void OnSponsorRewardUnlocked(int id)
    {
        switch (id)
        {
            case 1:
                SponsorReward0Count++;
                break;
            case 2:
                SponsorReward1Count++;
                break;
            case 3:
                SponsorReward2Count++;
                break;
        }
    }

    public void ForceRetirement() => HasForcedRetirement = true;

    /// <summary>Only once the season is complete, and only for a player older than 34.</summary>
    public bool CanForceRetirement(Season season, SportsPlayer seasonPlayer)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(seasonPlayer);
        return season.IsSeasonComplete() && seasonPlayer.Age > RetirementAllowedAbove;
    }

    public void AskForTrade() => HasAskedForTrade = true;

    /// <summary>Adds a catalogue friend once; true when he was new.</summary>
    public bool AddFriend(string friendId)
    {
        if (Friends().Contains(friendId))
        {
            return false;
        }

        Friends().Add(friendId);
        return true;
    }

    public bool HasFriends() => GetFriendsCount() > 0;

    public int GetFriendsCount() => Friends().Count + CustomFriends().Count;

    public bool IsSeasonPlayerAFriend(string playerId) => CustomFriends().Any(friend => friend.PlayerId == playerId);

    /// <summary>A 21st custom friend is dropped without notice.</summary>
    public void AddCustomFriend(MyPlayerFriend customFriend)
    {
        ArgumentNullException.ThrowIfNull(customFriend);
        if (CustomFriends().Count < MaxCustomFriends)
        {
            CustomFriends().Add(customFriend);
        }
    }

    public MyPlayerFriend? GetFriendByPlayerId(string playerId) => CustomFriends().FirstOrDefault(friend => friend.PlayerId == playerId);

    /// <summary>Forced, the item comes free; otherwise it is bought when the points cover its price.</summary>
    public bool BuyItem(MyPlayerItem item, bool force, bool hasDeal, IAnalyticsSender? analytics)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (force)
        {
            AddItemToCollection(item.Id);
            return true;
        }

        var price = item.GetPrice(hasDeal);
        if (FranchisePoints < price)
        {
            return false;
        }

        AddItemToCollection(item.Id);
        AddTrainingPoints(-price, ItemSource, analytics);
        return true;
    }

    /// <summary>Appends the item; the first one is also equipped.</summary>
    public void AddItemToCollection(string? id)
    {
        if (id == null)
        {
            return;
        }

        OwnedItems().Add(id);
        CurrentItemId ??= id;
    }

    /// <summary>Equips an owned item; an item not owned leaves the equipped one.</summary>
    public void EquipItem(MyPlayerItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (OwnedItems().Contains(item.Id))
        {
            CurrentItemId = item.Id;
        }
    }

    public int GetOwnedItemsCount() => OwnedItems().Count;

    public void EnableChallengeMode() => IsChallengeMode = true;

    public int GetPowerLevel(string powerId) => Entry(mapPowerIdAndLevel ??= [], powerId);

    public int GetPowerTraining(string powerId) => Entry(mapPowerIdAndTraining ??= [], powerId);

    /// <summary>Adds the training; reaching the power's step for the next level resets it and gains the level.</summary>
    public bool TrainPower(MyPlayerPower power, int bonus)
    {
        ArgumentNullException.ThrowIfNull(power);
        var training = GetPowerTraining(power.Id) + bonus;
        var level = GetPowerLevel(power.Id);
        if (training >= power.TrainingPerLevel * (level + 1))
        {
            mapPowerIdAndTraining![power.Id] = 0;
            mapPowerIdAndLevel![power.Id] = level + 1;
            return true;
        }

        mapPowerIdAndTraining![power.Id] = training;
        return false;
    }

    public void StartRivalry(SportsPlayer rivalPlayer)
    {
        ArgumentNullException.ThrowIfNull(rivalPlayer);
        RivalPlayerId = rivalPlayer.Id;
    }

    public bool HasCar(MyPlayerCar car) => (ListOwnedCars ??= []).Contains(car?.Id ?? string.Empty);

    /// <summary>The car becomes the driven one and brings its followers; a fan posts its text with the player's name.</summary>
    public void AcquireCar(MyPlayerCar car, string? playerName, Action<string>? postFanMessage)
    {
        ArgumentNullException.ThrowIfNull(car);
        (ListOwnedCars ??= []).Add(car.Id);
        CurrentCarId = car.Id;
        FollowersCount += car.FollowersBonus;
        if (!string.IsNullOrEmpty(car.PersonaText) && !string.IsNullOrEmpty(playerName))
        {
            postFanMessage?.Invoke(car.PersonaText.Replace("PLAYER", playerName, StringComparison.Ordinal));
        }
    }

    public void ChangeCurrentCar(MyPlayerCar car)
    {
        ArgumentNullException.ThrowIfNull(car);
        CurrentCarId = car.Id;
    }

    public List<string> GetListUnlockedFamousFans() => listFamousFans ??= [];

    public void UnlockFamousFan(string id) => GetListUnlockedFamousFans().Add(id);

    public void DoActivity() => HasDoneActivityToday = true;

    public void OnActivityDone(bool isWin)
    {
        if (isWin)
        {
            FriendGameWins++;
        }
        else
        {
            FriendGameLoses++;
        }
    }

    public void OnMessageReceived() => HasNewMessages = true;

    public void OnMessagesRead() => HasNewMessages = false;

    public void AddShoeCurrency(int points) => ShoeCurrency += Math.Abs(points);

    public void SpendShoeCurrency(int price) => ShoeCurrency -= Math.Abs(price);

    internal List<string> Friends() => ListFriendsId ??= [];

    internal List<MyPlayerFriend> CustomFriends() => ListCustomFriends ??= [];

    internal List<string> OwnedItems() => ListOwnedItems ??= [];

    private List<string> Badges() => ListUnlockedBadges ??= [];

    private static int Entry(Dictionary<string, int> map, string id)
    {
        if (!map.TryGetValue(id, out var value))
        {
            map[id] = 0;
        }

        return value;
    }
}
