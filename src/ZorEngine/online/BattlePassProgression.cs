using MessagePack;

namespace ZorEngine20.Online;

/// <summary>Progress on the online season pass, kept whole in the global profile.</summary>
// Only what the profile needs so far; the pass's rules arrive with the online mode.
[MessagePackObject]
public sealed partial class BattlePassProgression
{
    /// <summary>The pass week last seen; -1 before any.</summary>
    [Key(0)]
    public int CurrentWeek = -1;

    [Key(1)]
    public int LastClaimedFreeRewardLevel = -1;

    [Key(2)]
    public int LastClaimedPremiumRewardLevel = -1;

    /// <summary>Weeks won.</summary>
    [Key(3)]
    public List<int> ListSeasonTitles = [];
}
