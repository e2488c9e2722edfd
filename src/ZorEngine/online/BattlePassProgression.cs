using MessagePack;

namespace ZorEngine20.Online;

/// <summary>
/// Progress on the online season pass, kept whole in the global profile: the week last seen, the last reward level
/// claimed on each track, and the weeks won. Callers save the profile after a change.
/// </summary>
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

    /// <summary>A week other than the one last seen starts both tracks again from no claimed level.</summary>
    public void CheckCurrentWeek(int weekFromServer)
    {
        if (weekFromServer == CurrentWeek)
        {
            return;
        }

        CurrentWeek = weekFromServer;
        LastClaimedFreeRewardLevel = -1;
        LastClaimedPremiumRewardLevel = -1;
    }

    /// <summary>Records the level as the last one claimed on its track.</summary>
    public void OnRewardClaimed(int id, bool isPremium)
    {
        if (isPremium)
        {
            LastClaimedPremiumRewardLevel = id;
        }
        else
        {
            LastClaimedFreeRewardLevel = id;
        }
    }

    /// <summary>Appends a won week; a record read without its list gets one first.</summary>
    public void AddSeasonTitle(int week) => (ListSeasonTitles ??= []).Add(week);
}
