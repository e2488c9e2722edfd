using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Events;

namespace ZorEngine20.Models.MyPlayer;

/// <summary>A sponsor the career player may sign with: its condition, its three rewards and its random events.</summary>
public sealed class MyPlayerSponsor
{
    public string Id { get; set; } = string.Empty;

    public string Name { get; set; } = string.Empty;

    public string Description { get; set; } = string.Empty;

    /// <summary>Hidden from the sponsor list while its condition is not met.</summary>
    public bool IsSecret { get; set; }

    /// <summary>A catalogue friend gained at signing; may be empty.</summary>
    public string? SigningNewFriendId { get; set; }

    public MyPlayerBadge.UnlockCondition UnlockCondition { get; set; }

    public int UnlockConditionValue { get; set; }

    /// <summary>"X" stands for the value.</summary>
    public string UnlockConditionLabel { get; set; } = string.Empty;

    public string RewardsHint { get; set; } = string.Empty;

    public List<MyPlayerSponsorReward> ListRewards { get; set; } = [];

    public string AlternateRewardsHint { get; set; } = string.Empty;

    /// <summary>The rewards of a baseball pitcher.</summary>
    public List<MyPlayerSponsorReward> ListAlternateRewards { get; set; } = [];

    public List<RandomEvent> ListRandomEvents { get; set; } = [];

    public string GetUnlockConditionCompleteLabel() => CountedText.Fill(UnlockConditionLabel, "X", UnlockConditionValue);

    public List<MyPlayerSponsorReward> GetListRewards(bool shouldUseAlternateRewards) =>
        shouldUseAlternateRewards ? ListAlternateRewards : ListRewards;

    public string GetRewardHint(bool shouldUseAlternateRewards) => shouldUseAlternateRewards ? AlternateRewardsHint : RewardsHint;

    /// <summary>One reward: reward n of the list needs a sponsor level of n or more.</summary>
    public sealed class MyPlayerSponsorReward
    {
        public MyPlayerBadge.UnlockCondition UnlockCondition { get; set; }

        public int UnlockConditionValue { get; set; }

        public int FranchisePointsReward { get; set; }
    }
}
