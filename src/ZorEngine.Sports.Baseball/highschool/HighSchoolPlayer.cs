using MessagePack;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.HighSchool;

/// <summary>
/// The school's record of one of its players: nine raw ratings of 5 to 99 that the coach trains, turned after each
/// change into the linked league player's ratings.
/// </summary>
[MessagePackObject]
public sealed partial class HighSchoolPlayer
{
    public const int RatingsCount = 9;
    public const int MaxRating = 99;
    public const int MinGeneratedRating = 5;

    private const int ScrubMalus = 20;
    private const int BaseballOffset = 20;
    private const int BasketballOffset = 24;

    /// <summary>A new record with a short id of its own and no ratings yet.</summary>
    public HighSchoolPlayer()
        : this(RandomExtension.GenerateShortId(), null, [])
    {
    }

    // A stored record keeps its id: reading it draws nothing from the shared source.
    [SerializationConstructor]
    public HighSchoolPlayer(string id, string? playerId, List<int>? listRatings)
    {
        Id = id;
        PlayerId = playerId;
        this.listRatings = listRatings;
    }

    [Key(0)]
    public string Id { get; set; }

    [Key(1)]
    public string? PlayerId { get; set; }

    [Key(2)]
    public List<int>? listRatings { get; set; }

    public int GetRatingsCountForGame() => RatingsCount;

    public int GetMaxRating() => MaxRating;

    /// <summary>Each rating a bell draw around 50, never below 5; a scrub's 20 lower, still at least 5.</summary>
    public void GenerateRandomRatingsForPlayer(bool shouldBeScrubs)
    {
        var ratings = GetRatings();
        for (var i = 0; i < RatingsCount; i++)
        {
            var rating = Math.Max(MinGeneratedRating, RandomExtension.RollGaussianD100() - 1);
            ratings[i] = shouldBeScrubs ? Math.Max(MinGeneratedRating, rating - ScrubMalus) : rating;
        }
    }

    /// <summary>The nine ratings; a missing or short list (an older record) reads as nine zeros.</summary>
    public List<int> GetRatings()
    {
        if (listRatings == null || listRatings.Count < RatingsCount)
        {
            listRatings = [.. Enumerable.Repeat(0, RatingsCount)];
        }

        return listRatings;
    }

    public int GetRatingByIndex(int index) => GetRatings()[index];

    public int GetShootingRating() => (GetRatingByIndex(0) + GetRatingByIndex(1) + GetRatingByIndex(2)) / 3;

    public int GetShooting3Rating() => (GetRatingByIndex(3) + GetRatingByIndex(4)) / 2;

    public int GetReboundsRating() => (GetRatingByIndex(5) + GetRatingByIndex(6)) / 2;

    public int GetPassingRating() => (GetRatingByIndex(7) + GetRatingByIndex(8)) / 2;

    public int GetDefenseRating() => GetRatingByIndex(8);

    public int GetAverageRating() => (GetShootingRating() + GetShooting3Rating() + GetReboundsRating() + GetPassingRating()) / 4;

    /// <summary>
    /// Raises the rating, stopping at 99, and returns the points to spend: 0 when free, and 0 with nothing changed
    /// when the points do not cover the price.
    /// </summary>
    public int TrainPlayer(int index, int quantity, HighSchoolMetadatas metadata, bool isFree, int trainingPoints)
    {
        ArgumentNullException.ThrowIfNull(metadata);
        var rating = GetRatingByIndex(index);
        if (rating + quantity >= 100)
        {
            quantity = MaxRating - rating;
        }

        var cost = isFree ? 0 : GetUpgradePrice(index, quantity, metadata);
        if (cost > trainingPoints)
        {
            return 0;
        }

        GetRatings()[index] = Math.Min(MaxRating, rating + quantity);
        return cost;
    }

    /// <summary>Each step costs the base price times the coefficient to the power of the level it reaches, truncated.</summary>
    public int GetUpgradePrice(int index, int quantity, HighSchoolMetadatas metadata)
    {
        ArgumentNullException.ThrowIfNull(metadata);
        var rating = GetRatingByIndex(index);
        var price = 0;
        for (var i = 0; i < quantity; i++)
        {
            price += (int)(metadata.BaseUpgradePrice * Math.Pow(metadata.UpgradePriceCoefficient, rating + i + 1));
        }

        return price;
    }

    /// <summary>Links the player and gives him the five group ratings, each 20 lower and at least 1.</summary>
    public void UpdateSportsPlayerFromRatings(BaseballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        PlayerId = player.Id;
        var (shooting, three, rebounds, passing, defense) = Groups(BaseballOffset);
        player.UpdateFromFranchisePlayer(shooting, three, rebounds, passing, defense);
    }

    /// <summary>Links a basketball player and hands him the groups 24 lower, which the basketball player does not keep yet.</summary>
    public void UpdateBasketballPlayerFromRatings(SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        PlayerId = player.Id;
        var (shooting, three, rebounds, passing, defense) = Groups(BasketballOffset);
        player.UpdateFromFranchisePlayer(shooting, three, rebounds, passing, defense);
    }

    /// <summary>The five group ratings less the sport's offset, each at least 1.</summary>
    public (int Shooting, int Three, int Rebounds, int Passing, int Defense) Groups(int offset) => (
        Math.Max(1, GetShootingRating() - offset),
        Math.Max(1, GetShooting3Rating() - offset),
        Math.Max(1, GetReboundsRating() - offset),
        Math.Max(1, GetPassingRating() - offset),
        Math.Max(1, GetDefenseRating() - offset));
}
