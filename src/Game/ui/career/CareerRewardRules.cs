using ZorEngine20.Models.MyPlayer;

namespace Assets.Scripts.UI.Screens;

/// <summary>What the badges and sponsor screens show of the career records: counters, stars and reward states.</summary>
public static class CareerRewardRules
{
    /// <summary>The sponsor's reward cells.</summary>
    public const int RewardCells = 5;

    /// <summary>The badges unlocked against every badge of every category, whether it applies to the player or not.</summary>
    public static (int Unlocked, int Total) BadgeCounter(MyFranchisePlayer career, MyPlayerBadgesCategories categories)
    {
        ArgumentNullException.ThrowIfNull(career);
        ArgumentNullException.ThrowIfNull(categories);
        return (career.ListUnlockedBadges?.Count ?? 0, categories.ListCategories.Sum(category => category.ListBadges.Count));
    }

    /// <summary>The category's badges unlocked, and its badges.</summary>
    public static (int Unlocked, int Total) CategoryCounter(MyFranchisePlayer career, MyPlayerBadgesCategory category)
    {
        ArgumentNullException.ThrowIfNull(career);
        ArgumentNullException.ThrowIfNull(category);
        return (category.ListBadges.Count(badge => career.IsBadgeUnlocked(badge.Id)), category.ListBadges.Count);
    }

    /// <summary>The stars lit: one per level of the sponsorship.</summary>
    public static int Stars(MyFranchisePlayer career)
    {
        ArgumentNullException.ThrowIfNull(career);
        return Math.Clamp(career.SponsorLevel, 0, MyFranchisePlayer.MaxSponsorLevel);
    }

    /// <summary>The reward at the index (from 0) opens at the level one above it.</summary>
    public static bool IsRewardUnlocked(MyFranchisePlayer career, int index)
    {
        ArgumentNullException.ThrowIfNull(career);
        return career.SponsorLevel >= index + 1;
    }

    /// <summary>How often the first three rewards were earned; none for a later one, which is not counted.</summary>
    public static int? RewardCount(MyFranchisePlayer career, int index)
    {
        ArgumentNullException.ThrowIfNull(career);
        return index switch
        {
            0 => career.SponsorReward0Count,
            1 => career.SponsorReward1Count,
            2 => career.SponsorReward2Count,
            _ => null,
        };
    }

    // Each condition in its own words; a touchdown count for a condition with none of its own.
    /// <summary>The string-table key that words a reward's condition, with the condition value as its argument.</summary>
    public static string ConditionKey(MyPlayerBadge.UnlockCondition condition) => condition switch
    {
        MyPlayerBadge.UnlockCondition.ReboundsInGame => "my_player_sponsors_reward_condition_rebounds",
        MyPlayerBadge.UnlockCondition.AssistsInGame => "my_player_sponsors_reward_condition_assists",
        MyPlayerBadge.UnlockCondition.StealsInGame => "my_player_sponsors_reward_condition_steals",
        MyPlayerBadge.UnlockCondition.BlocksInGame => "my_player_sponsors_reward_condition_blocks",
        MyPlayerBadge.UnlockCondition.RushYardsGame => "my_player_sponsors_reward_condition_rush",
        MyPlayerBadge.UnlockCondition.SeasonGames => "my_player_sponsors_reward_condition_season_games",
        MyPlayerBadge.UnlockCondition.Train => "my_player_sponsors_reward_condition_train",
        MyPlayerBadge.UnlockCondition.CareerGames => "my_player_sponsors_reward_condition_career_games",
        MyPlayerBadge.UnlockCondition.CareerTotalPoints => "my_player_sponsors_reward_condition_career_points",
        MyPlayerBadge.UnlockCondition.CareerTotalAssists => "my_player_sponsors_reward_condition_career_assists",
        MyPlayerBadge.UnlockCondition.AverageRating => "my_player_sponsors_reward_condition_rating",
        MyPlayerBadge.UnlockCondition.LegendsContest => "my_player_sponsors_reward_condition_legends",
        MyPlayerBadge.UnlockCondition.Rings => "my_player_sponsors_reward_condition_rings",
        MyPlayerBadge.UnlockCondition.Mvp => "my_player_sponsors_reward_condition_mvp",
        MyPlayerBadge.UnlockCondition.PlayerOfWeek => "my_player_sponsors_reward_condition_week",
        MyPlayerBadge.UnlockCondition.PlayerOfMonth => "my_player_sponsors_reward_condition_month",
        _ => "my_player_sponsors_reward_condition_points",
    };
}
