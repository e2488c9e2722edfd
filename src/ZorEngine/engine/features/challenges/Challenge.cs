using MessagePack;
using static ZorEngine20.Models.Challenges.ChallengeModel;

namespace ZorEngine20.Models.Challenges;

/// <summary>One live challenge of the save slot; the list of them is saved as "PREFS_CHALLENGES".</summary>
[MessagePackObject]
public sealed partial class Challenge
{
    private const ChallengeType FirstCareerType = ChallengeType.MY_PLAYER_KX_TD;
    private const ChallengeType LastCareerType = ChallengeType.MY_PLAYER_KW_GAMES;

    public enum ChallengeState
    {
        IN_PROGRESS = 0,

        /// <summary>Target reached, reward not collected yet.</summary>
        WAITING = 1,

        /// <summary>Reward collected; the challenge leaves the list at the same moment.</summary>
        COMPLETED = 2,
    }

    public enum ChallengeReward
    {
        TRAINING_POINTS = 0,
    }

    [Key(0)]
    public string? Id;

    [Key(1)]
    public int StarterId = -1;

    [Key(2)]
    public string? ModelTemplateId;

    [Key(3)]
    public string? Title;

    [Key(4)]
    public string? Description;

    [Key(5)]
    public ChallengeType Type;

    [Key(6)]
    public ChallengeState State;

    [Key(7)]
    public bool IsDaily;

    [Key(8)]
    public bool IsWeekly;

    [Key(9)]
    public bool IsStarter;

    [Key(10)]
    public float ValueToAchieve;

    [Key(11)]
    public float Progress;

    [Key(12)]
    public ChallengeReward Reward;

    [Key(13)]
    public int RewardValue;

    /// <summary>Expiry, in milliseconds since 1970 (UTC).</summary>
    [Key(14)]
    public double EndChallengeTs;

    /// <summary>Kept in the saved form; always -1.</summary>
    [Key(15)]
    public int UnlockedChallengeId = -1;

    /// <summary>The player a player-bound challenge is about; null otherwise.</summary>
    [Key(16)]
    public string? PlayerId;

    /// <summary>True once the expiry is strictly earlier than <paramref name="currentTs"/>.</summary>
    public bool IsExpired(double currentTs) => EndChallengeTs < currentTs;

    /// <summary>Adds to the progress, capped at the target; reaching it makes the challenge WAITING.</summary>
    public void AddProgress(float progress) => SetProgress(Progress + progress);

    /// <summary>Replaces the progress (a smaller value lowers it), capped at the target; reaching it makes the challenge WAITING.</summary>
    public void SetProgress(float progress)
    {
        Progress = Math.Min(progress, ValueToAchieve);
        if (Progress == ValueToAchieve)
        {
            State = ChallengeState.WAITING;
        }
    }

    /// <summary>The progress in whole percent of a positive target.</summary>
    public int GetProgressPercentage() => (int)(Progress * 100f / ValueToAchieve);

    public bool IsTiedToMp() => ChallengeModel.IsTiedToMp(Type);

    /// <summary>A career-mode challenge.</summary>
    public bool IsTiedToMyPlayer() => Type is >= FirstCareerType and <= LastCareerType;

    public bool IsStadiumRelated() => Type is ChallengeType.STADIUM_EVENT or ChallengeType.STADIUM_MENU;

    /// <summary>A field-by-field copy, for a write that must not see later changes.</summary>
    internal Challenge Copy() => (Challenge)MemberwiseClone();
}
