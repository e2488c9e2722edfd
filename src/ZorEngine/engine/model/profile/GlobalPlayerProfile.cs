using MessagePack;
using ZorEngine20.Online;

namespace ZorEngine20.Models.Game;

/// <summary>
/// The user on this device, shared by every save slot ("PREFS_PLAYER_GLOBAL"): online progression, live
/// events, the tutorial, the accounts that logged in, the daily bonus and the in-app messages already shown.
/// </summary>
[MessagePackObject(AllowPrivate = true)]
public sealed partial class GlobalPlayerProfile
{
    private const int MaxLoggedInAccounts = 2;
    private const int LastDayOfSeasonStart = 1;

    [Key(0)]
    public SagaProgression? SagaProgression = new();

    [Key(1)]
    public BattlePassProgression? BattlePassProgression = new();

    /// <summary>Ids of the live events whose player the user obtained.</summary>
    [Key(2)]
    public List<string>? ListEventPlayerPurchased = [];

    [Key(3)]
    public int LastSeenLiveEventId = -1;

    /// <summary>The in-app review prompt was shown.</summary>
    [Key(4)]
    public bool HasSeenReviewDialog;

    /// <summary>0 before the tutorial started.</summary>
    [Key(5)]
    public int CurrentTutorialStep;

    [Key(6)]
    public bool HasFinishedTutorial;

    /// <summary>Gamer tags of the online accounts that logged in on this device.</summary>
    [Key(7)]
    public List<string>? listLoggedTags = [];

    // Kept as UTC ticks: the save format hands a date-time back in UTC, so a local time would not compare equal after a load.
    [Key(8)]
    private long _accountCreationTicks = DateTime.UtcNow.Ticks;

    /// <summary>The user's declared knowledge of the sport; -1 not asked.</summary>
    [Key(9)]
    public int SportsKnowledgeLevel = -1;

    /// <summary>Time of the last daily bonus claimed (ms since 1970).</summary>
    [Key(10)]
    public double LastDailyBonus = TimeUtils.GetCurrentTimestamp();

    /// <summary>Day of the 10-day bonus cycle, 0 to 9.</summary>
    [Key(11)]
    public int CurrentDailyBonusDay;

    /// <summary>Ids of the in-app messages of live operations already shown.</summary>
    [Key(12)]
    public List<string>? listLiveOpsDisplayedIams = [];

    /// <summary>When the profile was created, in UTC.</summary>
    [IgnoreMember]
    public DateTime AccountCreationDate
    {
        get => new(_accountCreationTicks, DateTimeKind.Utc);
        set => _accountCreationTicks = value.ToUniversalTime().Ticks;
    }

    /// <summary>Records the live event once.</summary>
    public void OnEventPlayerPurchased(string eventId)
    {
        if (!HasUnlockedEventPlayer(eventId))
        {
            (ListEventPlayerPurchased ??= []).Add(eventId);
        }
    }

    public bool HasUnlockedEventPlayer(string eventId) => ListEventPlayerPurchased?.Contains(eventId) == true;

    public void OnNewLiveEventLoaded(int id) => LastSeenLiveEventId = id;

    public void StartTutorial()
    {
        CurrentTutorialStep = 1;
        HasFinishedTutorial = false;
    }

    public void CompleteTutorialStep() => CurrentTutorialStep++;

    public bool IsTutorialInProgress() => CurrentTutorialStep > 0 && !HasFinishedTutorial;

    public void FinishTutorial() => HasFinishedTutorial = true;

    public int GetCountOfLoggedInAccounts() => listLoggedTags?.Count ?? 0;

    /// <summary>Records a new gamer tag; false when it was already known.</summary>
    public bool AddGamerTagToLoggedInIfNeeded(string tag)
    {
        if (HasAlreadyLoggedInWithAccount(tag))
        {
            return false;
        }

        (listLoggedTags ??= []).Add(tag);
        return true;
    }

    public bool HasAlreadyLoggedInWithAccount(string tag) => listLoggedTags?.Contains(tag) == true;

    /// <summary>A device holds at most two online accounts.</summary>
    public bool CanLogInWithNewTag() => GetCountOfLoggedInAccounts() < MaxLoggedInAccounts;

    /// <summary>A bonus was claimed: the cycle moves on a day; true when it wrapped from its last day.</summary>
    public bool UpdateDailyChallengeTime() => UpdateDailyChallengeTime(TimeUtils.GetCurrentTimestamp());

    public bool UpdateDailyChallengeTime(double now)
    {
        LastDailyBonus = now;
        (CurrentDailyBonusDay, var hasWrapped) = DailyBonus.Advance(CurrentDailyBonusDay);
        return hasWrapped;
    }

    /// <summary>More than 24 hours since the last bonus.</summary>
    public bool HasNewDailyBonus() => HasNewDailyBonus(TimeUtils.GetCurrentTimestamp());

    public bool HasNewDailyBonus(double now) => DailyBonus.IsNew(LastDailyBonus, now);

    /// <summary>
    /// A new bonus, no game in progress and the season past its first two days (or in the offseason); never in
    /// the franchise-player mode of a sport other than football.
    /// </summary>
    public bool CanClaimDailyBonus(Season season, bool hasGameInProgress, SportModule sport) =>
        CanClaimDailyBonus(season, hasGameInProgress, TimeUtils.GetCurrentTimestamp(), sport);

    /// <summary>Whether the daily bonus can be claimed now; a franchise player claims it where the sport gives it him.</summary>
    public bool CanClaimDailyBonus(Season season, bool hasGameInProgress, double now, SportModule sport)
    {
        if (!HasNewDailyBonus(now) || hasGameInProgress || (!season.IsOffseason && season.CurrentDay <= LastDayOfSeasonStart))
        {
            return false;
        }

        return season.SeasonConfig?.IsMyFranchisePlayerMode != true || sport.GivesCareerDailyBonus;
    }

    public bool HasSeenLiveOpsIam(string id) => listLiveOpsDisplayedIams?.Contains(id) == true;

    /// <summary>Records the message as shown; no duplicate test.</summary>
    public void OnIamSeen(string id) => (listLiveOpsDisplayedIams ??= []).Add(id);
}
