using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.MyPlayer;

/// <summary>A group of badges; unlocking all of them pays the category's reward once.</summary>
// The batter and pitcher categories belong to baseball careers; a football career sees only those for all players.
public sealed class MyPlayerBadgesCategory
{
    public string Id { get; set; } = string.Empty;

    public string Name { get; set; } = string.Empty;

    public bool IsForAllPlayers { get; set; } = true;

    public bool IsOnlyForPitchers { get; set; }

    public List<MyPlayerBadge> ListBadges { get; set; } = [];

    public int RewardFranchisePoints { get; set; }

    public bool IsEligibleForPlayer(SportsPlayer? originalPlayer) => IsForAllPlayers;

    /// <summary>Every badge of the category is unlocked (true for an empty category).</summary>
    public bool HasAllBadgesUnlocked(MyFranchisePlayer franchisePlayer)
    {
        ArgumentNullException.ThrowIfNull(franchisePlayer);
        return ListBadges.All(badge => franchisePlayer.IsBadgeUnlocked(badge.Id));
    }
}
