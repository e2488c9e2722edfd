using MessagePack;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.MyPlayer;

/// <summary>
/// The career player's own record: the five trainable ratings, the franchise points, badges, sponsor, friends,
/// items, cars, famous fans, followers, the contract state and the line of the last game. The league keeps the
/// player himself as an ordinary player, matched by <see cref="PlayerId"/>. The record never saves itself: the
/// career engine does after its changes.
/// </summary>
// The keys follow the field order; "Earrned" is part of two field names as they are stored.
[MessagePackObject]
public sealed partial class MyFranchisePlayer
{
    public const int MaxFranchisePoints = 1_000_000;
    public const int MaxRating = 99;
    public const int MaxCustomFriends = 20;
    public const int MaxSponsorLevel = 10;
    public const int FollowersPerRatingPoint = 1500;
    public const string TrainingSource = "training_";
    public const string ItemSource = "item";
    public const string ContractSource = "contract_negotiation";

    private const int RetirementAllowedAbove = 34;

    [SerializationConstructor]
    public MyFranchisePlayer()
    {
    }

    public MyFranchisePlayer(string? playerId)
    {
        PlayerId = playerId;
    }

    [Key(0)]
    public string? PlayerId { get; set; }

    [Key(1)]
    public int Stat1 { get; set; } = 1;

    [Key(2)]
    public int Stat2 { get; set; } = 1;

    [Key(3)]
    public int Stat3 { get; set; } = 1;

    [Key(4)]
    public int Stat4 { get; set; } = 1;

    [Key(5)]
    public int Stat5 { get; set; } = 1;

    /// <summary>The career currency, always 0 to 1,000,000; changed only through <see cref="AddTrainingPoints"/>.</summary>
    [Key(6)]
    public int FranchisePoints { get; set; }

    [Key(7)]
    public List<string>? ListUnlockedBadges { get; set; } = [];

    [Key(8)]
    public string? LastUnlockedBadge { get; set; }

    [Key(9)]
    public string? SponsorId { get; set; }

    /// <summary>1 at signing, one more at each season end, at most 10; -1 before any sponsor.</summary>
    [Key(10)]
    public int SponsorLevel { get; set; } = -1;

    [Key(11)]
    public int SponsorReward0Count { get; set; }

    [Key(12)]
    public int SponsorReward1Count { get; set; }

    [Key(13)]
    public int SponsorReward2Count { get; set; }

    [Key(14)]
    public bool HasAskedForTrade { get; set; }

    [Key(15)]
    public bool HasDoneActivityToday { get; set; }

    [Key(16)]
    public bool IsAskingForATrade { get; set; }

    /// <summary>Games left before the next talk with the coach.</summary>
    [Key(17)]
    public int DaysUntilNextTalk { get; set; }

    /// <summary>Ids of catalogue friends.</summary>
    [Key(18)]
    public List<string>? ListFriendsId { get; set; } = [];

    /// <summary>Friends made from league players, at most 20.</summary>
    [Key(19)]
    public List<MyPlayerFriend>? ListCustomFriends { get; set; } = [];

    [Key(20)]
    public int FriendGameWins { get; set; }

    [Key(21)]
    public int FriendGameLoses { get; set; }

    [Key(22)]
    public bool HasNewMessages { get; set; }

    /// <summary>The second currency, spent on item upgrades.</summary>
    [Key(23)]
    public int ShoeCurrency { get; set; }

    [Key(24)]
    public string? CurrentItemId { get; set; }

    [Key(25)]
    public List<string>? ListOwnedItems { get; set; } = [];

    [Key(26)]
    public string? DesiredItemId { get; set; }

    /// <summary>Chosen at creation: every training price is doubled.</summary>
    [Key(27)]
    public bool IsChallengeMode { get; set; }

    /// <summary>The career player leaves the stadium to the club: its screens are locked in the career mode.</summary>
    [Key(28)]
    public bool DoesNotWantToManageStadium { get; set; }

    /// <summary>The career opens with the college cup.</summary>
    [Key(29)]
    public bool HasSelectedCollegeIntro { get; set; }

    [Key(30)]
    public bool HasPlayedCollegeIntro { get; set; }

    [Key(31)]
    public bool HasWonCollegeCup { get; set; }

    /// <summary>The career goes on as the former player's child; cleared by the next contract.</summary>
    [Key(32)]
    public bool ShouldPlayChildIntro { get; set; }

    /// <summary>A contract talk is due; set at every season end.</summary>
    [Key(33)]
    public bool HasToNegotiateContract { get; set; }

    [Key(34)]
    public int LastNegotiatedContractPrice { get; set; }

    [Key(35)]
    public int CurrentContractPrice { get; set; } = 1;

    [Key(36)]
    public double LastGameStats1 { get; set; }

    [Key(37)]
    public double LastGameStats2 { get; set; }

    [Key(38)]
    public double LastGameStats3 { get; set; }

    [Key(39)]
    public double LastGameStats4 { get; set; }

    [Key(40)]
    public double LastGameStats5 { get; set; }

    [Key(41)]
    public bool HasToPitchTrain { get; set; }

    [Key(42)]
    public Dictionary<string, int>? mapPowerIdAndLevel { get; set; } = [];

    [Key(43)]
    public Dictionary<string, int>? mapPowerIdAndTraining { get; set; } = [];

    [Key(44)]
    public bool HasForcedRetirement { get; set; }

    [Key(45)]
    public List<string>? ListOwnedCars { get; set; } = [];

    [Key(46)]
    public string? CurrentCarId { get; set; }

    [Key(47)]
    public List<string>? listFamousFans { get; set; } = [];

    [Key(48)]
    public double FollowersCount { get; set; }

    [Key(49)]
    public string? RivalPlayerId { get; set; }

    /// <summary>Franchise points won by the last game.</summary>
    [Key(50)]
    public int LastGameFranchisePointsEarrned { get; set; }

    /// <summary>Skill points won by the last game, written by the season after each game.</summary>
    [Key(51)]
    public int LastGameSkillPointsEarrned { get; set; }

    /// <summary>The highest a rating can be trained to: 99, lowered by the years' decline, which training cannot win back.</summary>
    [Key(52)]
    public int RatingCeiling { get; set; } = MaxRating;

    /// <summary>Whether the depth chart last put him among the starters; null before his first game day.</summary>
    [Key(53)]
    public bool? IsStarting { get; set; }

    /// <summary>The item catalogue the total ratings read the equipped item's bonuses from; the career engine sets it.</summary>
    [IgnoreMember]
    public MyPlayerItems? ItemCatalogue { get; set; }

    /// <summary>
    /// Adds (or, when negative, spends) franchise points, kept between 0 and 1,000,000; a change with a source is
    /// reported to <paramref name="analytics"/> as earned or spent, with the bonus as asked, not as applied.
    /// </summary>
    public void AddTrainingPoints(int bonus, string? source, IAnalyticsSender? analytics)
    {
        FranchisePoints = (int)Math.Clamp((long)FranchisePoints + bonus, 0, MaxFranchisePoints);
        if (bonus == 0 || string.IsNullOrEmpty(source))
        {
            return;
        }

        if (bonus > 0)
        {
            analytics?.OnFpPointsEarned(bonus, source);
        }
        else
        {
            analytics?.OnFpPointsSpent(bonus, source);
        }
    }

    /// <summary>The rating at index 0 to 4; any other index means the first.</summary>
    public int GetRatingByIndex(int index) => index switch
    {
        1 => Stat2,
        2 => Stat3,
        3 => Stat4,
        4 => Stat5,
        _ => Stat1,
    };

    /// <summary>
    /// The franchise-point price of raising the rating at the index by the quantity: each step's term truncated,
    /// doubled in challenge mode, then scaled by the remote factor when it lies strictly between 0.1 and 2.
    /// </summary>
    public int GetUpgradePrice(int index, int quantity, MyPlayerMetadata metadata, double remoteFactor)
    {
        ArgumentNullException.ThrowIfNull(metadata);
        var rating = GetRatingByIndex(index);
        var price = 0L;
        for (var i = 0; i < quantity; i++)
        {
            price += (long)(metadata.BaseUpgradePrice * Math.Pow(metadata.UpgradePriceCoefficient, rating + i + 1));
        }

        if (IsChallengeMode)
        {
            price *= 2;
        }

        // The factor is a tuning value read in single precision; its edges mean "untuned".
        var factor = (float)remoteFactor;
        if (factor > 0.1f && factor < 2.0f)
        {
            price = (long)(price * factor);
        }

        return (int)Math.Min(int.MaxValue, price);
    }

    /// <summary>
    /// Raises the rating at the index by the quantity, cut so that it ends at the ceiling (99 until the years lower it); a paid training first gives a
    /// player without followers his first one. Without the points for the price nothing else happens. A
    /// negative quantity lowers the rating for free.
    /// </summary>
    public void TrainPlayer(int index, int quantity, MyPlayerMetadata metadata, bool isFree, double remoteFactor, IAnalyticsSender? analytics)
    {
        ArgumentNullException.ThrowIfNull(metadata);
        var rating = GetRatingByIndex(index);
        if (quantity + rating >= RatingCeiling + 1)
        {
            quantity = Math.Max(Math.Min(0, quantity), RatingCeiling - rating);
        }

        var price = isFree ? 0 : GetUpgradePrice(index, quantity, metadata, remoteFactor);
        if (!isFree && FollowersCount == 0)
        {
            FollowersCount = 1;
        }

        if (FranchisePoints < price)
        {
            return;
        }

        AddTrainingPoints(-price, TrainingSource + index.ToString(System.Globalization.CultureInfo.InvariantCulture), analytics);
        SetRatingByIndex(index, rating + quantity);
        Stat1 = Math.Min(MaxRating, Stat1);
        Stat2 = Math.Min(MaxRating, Stat2);
        Stat3 = Math.Min(MaxRating, Stat3);
        Stat4 = Math.Min(MaxRating, Stat4);
        Stat5 = Math.Min(MaxRating, Stat5);
    }

    /// <summary>
    /// A year's change of the five ratings, for free: a growth raises each by the points up to the ceiling, a decline
    /// lowers the ceiling and each rating by them, none below 1.
    /// </summary>
    public void AgeRatings(int points)
    {
        if (points < 0)
        {
            RatingCeiling = Math.Max(1, RatingCeiling + points);
        }

        Stat1 = Math.Clamp(Stat1 + points, 1, RatingCeiling);
        Stat2 = Math.Clamp(Stat2 + points, 1, RatingCeiling);
        Stat3 = Math.Clamp(Stat3 + points, 1, RatingCeiling);
        Stat4 = Math.Clamp(Stat4 + points, 1, RatingCeiling);
        Stat5 = Math.Clamp(Stat5 + points, 1, RatingCeiling);
    }

    public int GetTotalStat1Rating() => Stat1 + (EquippedItem()?.Stat1Bonus ?? 0);

    public int GetTotalStat2Rating() => Stat2 + (EquippedItem()?.Stat2Bonus ?? 0);

    public int GetTotalStat3Rating() => Stat3 + (EquippedItem()?.Stat3Bonus ?? 0);

    public int GetTotalStat4Rating() => Stat4 + (EquippedItem()?.Stat4Bonus ?? 0);

    public int GetTotalStat5Rating() => Stat5 + (EquippedItem()?.Stat5Bonus ?? 0);

    /// <summary>The integer mean of the five ratings, without item bonuses.</summary>
    public int GetAverageRating() => (Stat1 + Stat2 + Stat3 + Stat4 + Stat5) / 5;

    /// <summary>The yearly step: the sponsor's level, the contract talk due, followers and the talk counter.</summary>
    public void OnSeasonEnd()
    {
        if (!string.IsNullOrEmpty(SponsorId) && SponsorLevel <= MaxSponsorLevel - 1)
        {
            SponsorLevel++;
        }

        HasToNegotiateContract = true;
        HasAskedForTrade = false;
        FollowersCount += GetAverageRating() * FollowersPerRatingPoint;
        DaysUntilNextTalk = 0;
    }

    /// <summary>
    /// Pays the new season's contract: a granted raise the asked share more, a refused one the last amount again
    /// (0 the first time), no raise the proposed amount; returns what was paid.
    /// </summary>
    public int OnContractNegotiated(bool isRaise, bool isRaiseSuccess, int proposedAmount, double raiseFactor, IAnalyticsSender? analytics)
    {
        var amount = !isRaise ? proposedAmount
            : isRaiseSuccess ? (int)((1 + raiseFactor) * proposedAmount)
            : LastNegotiatedContractPrice;
        AddTrainingPoints(amount, ContractSource, analytics);
        LastNegotiatedContractPrice = amount;
        HasToNegotiateContract = false;
        CurrentContractPrice = (int)((float)GetAverageRating()).Remap(1f, 120f, 1f, 60f);
        return amount;
    }

    public void OnGenericGameEnd()
    {
        HasDoneActivityToday = false;
        DaysUntilNextTalk = Math.Max(0, DaysUntilNextTalk - 1);
    }

    private void SetRatingByIndex(int index, int value)
    {
        switch (index)
        {
            case 1:
                Stat2 = value;
                break;
            case 2:
                Stat3 = value;
                break;
            case 3:
                Stat4 = value;
                break;
            case 4:
                Stat5 = value;
                break;
            default:
                Stat1 = value;
                break;
        }
    }

    private MyPlayerItem? EquippedItem() => CurrentItemId == null ? null : ItemCatalogue?.GetItemById(CurrentItemId);
}
