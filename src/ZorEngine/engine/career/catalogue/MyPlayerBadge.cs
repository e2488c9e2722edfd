using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.MyPlayer;

/// <summary>A career badge: a condition with its threshold, unlocked once.</summary>
public sealed class MyPlayerBadge
{
    /// <summary>How hard a badge is, for its frame.</summary>
    public enum DifficultyRate
    {
        Common = 0,
        Uncommon = 1,
        Rare = 2,
        Epic = 3,
    }

    /// <summary>The conditions of badges, sponsors and sponsor rewards; the values are stored and authored.</summary>
    public enum UnlockCondition
    {
        PointsScoredInGame = 0,
        ReboundsInGame = 1,
        AssistsInGame = 2,
        StealsInGame = 3,
        BlocksInGame = 4,
        SeasonGames = 5,
        Train = 6,
        SeasonTotalPoints = 7,
        SeasonTotalRebounds = 8,
        SeasonTotalAssists = 9,
        CareerGames = 10,
        CareerTotalPoints = 11,
        CareerTotalRebounds = 12,
        CareerTotalAssists = 13,
        AverageRating = 14,
        LegendsContest = 15,
        Rings = 16,
        Mvp = 17,
        PlayerOfWeek = 18,
        PlayerOfMonth = 19,
        PlayerOfYear = 20,
        BestDefender = 21,
        ScoringTitle = 22,
        OwnedItemsCount = 23,
        BuyEpicItem = 24,
        BuyBrellicItem = 25,
        TotalFriendsCount = 26,
        SponsorFriendsCount = 27,
        CustomFriendsCount = 28,
        RushYardsGame = 29,
        Hits = 30,
        Homeruns = 31,
        Steals = 32,
        SeasonHits = 33,
        SeasonHomeRuns = 34,
        SeasonSteals = 35,
        CareerHits = 36,
        CareerHomeRuns = 37,
        CareerSteals = 38,
        SeasonInnings = 39,
        SeasonStrikeouts = 40,
        InningsInGame = 41,
        StrikeoutsInGame = 42,
        SeasonWins = 43,
        CareerWins = 44,
        CareerStrikeouts = 45,
        CareerInnings = 46,
    }

    public string Id { get; set; } = string.Empty;

    public string Name { get; set; } = string.Empty;

    /// <summary>"X" stands for the threshold.</summary>
    public string Description { get; set; } = string.Empty;

    public string? Icon { get; set; }

    public DifficultyRate Difficulty { get; set; }

    public UnlockCondition Condition { get; set; }

    public int UnlockConditionValue { get; set; }

    /// <summary>The description with the threshold in place of its "X", the noun it counts singular for one.</summary>
    public string GetCompleteDescription() => CountedText.Fill(Description, "X", UnlockConditionValue);
}
