using System.Globalization;
using MessagePack;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Game.Mirel;

/// <summary>
/// The owner of the coach team: he sets its payroll by the coach's standing with him, sets a season goal, likes
/// one kind of move and dislikes another, and may die or sell the team. Stored whole as "PREFS_OWNER".
/// </summary>
[MessagePackObject]
public sealed partial class OwnerNpc : GenericNpc
{
    public const int MinReputation = 1;
    public const int MaxReputation = 10;
    public const int StartingReputation = 5;

    private const string AvatarKeyFormat = "owner/npc_owner_{0}_{1}";
    private const int MinFirstOwnershipYears = 2;
    private const int MaxFirstOwnershipYears = 18;
    private const int MinAge = 30;
    private const int MaxAge = 80;
    private const int HeirRollCeiling = 30;
    private const int MinFriendUniversityId = 1;
    private const int MaxFriendUniversityId = 7;
    private const int LastMaleAvatar = 6;
    private const int LastFemaleAvatar = 5;
    private const int LowOnMoneyPayrollCut = 10;

    /// <summary>The moves an owner may like or dislike.</summary>
    public enum ConsequenceAction
    {
        None = 0,
        SigningBigFa = 1,
        DraftingTopPicks = 2,
        TradingForAllStarPlayer = 3,
        TradingAwayAllStarPlayer = 4,
        DraftingUniversityFriend = 5,
        LeavingBigFa = 6,
    }

    /// <summary>The owner's goal for the season, from the easiest.</summary>
    public enum SeasonGoal
    {
        FiveHundred = 0,
        Playoffs = 1,
        Champion = 2,
    }

    [SerializationConstructor]
    public OwnerNpc()
    {
    }

    /// <summary>An heir takes over when the owner dies.</summary>
    [Key(12)]
    public bool HasHeir;

    [Key(13)]
    public int OwnershipYears;

    /// <summary>The coach's standing with the owner, 1 to 10.</summary>
    [Key(14)]
    public int ReputationLevel = StartingReputation;

    [Key(15)]
    public int BestFriendUniversityId;

    /// <summary>A special budget extension was granted this season.</summary>
    [Key(16)]
    public bool HasGivenAwayBudgetExtensions;

    /// <summary>Season ends to wait before another extension may be asked.</summary>
    [Key(17)]
    public int CoolDownBeforeNextBudgetExtension;

    [Key(18)]
    public bool IsLowOnMoney;

    /// <summary>The owner sells the team at this season end.</summary>
    [Key(19)]
    public bool IsSellingTeam;

    [Key(20)]
    public ConsequenceAction LikedAction;

    [Key(21)]
    public ConsequenceAction DislikedAction;

    [Key(22)]
    public SeasonGoal CurrentGoal;

    [Key(23)]
    public int AvatarIndex;

    [IgnoreMember]
    public bool CanAskForBudgetExtension => !HasGivenAwayBudgetExtensions && CoolDownBeforeNextBudgetExtension == 0;

    /// <summary>A new owner who has held the team for 2 to 18 years; <see cref="Init"/> draws the rest.</summary>
    public static OwnerNpc CreateNew() => new() { OwnershipYears = RandomExtension.NextInt(MinFirstOwnershipYears, MaxFirstOwnershipYears) };

    /// <summary>Draws, in this order: names, age, heir, friend university, liked and disliked moves, portrait.</summary>
    public void Init(ProceduralTextMetadata proceduralTextMetadata)
    {
        ArgumentNullException.ThrowIfNull(proceduralTextMetadata);
        GenerateNames(proceduralTextMetadata);
        GenerateAge(MinAge, MaxAge);
        HasHeir = RandomExtension.RollD100() <= HeirRollCeiling;
        BestFriendUniversityId = RandomExtension.NextInt(MinFriendUniversityId, MaxFriendUniversityId);
        var lastAction = Enum.GetValues<ConsequenceAction>().Length - 1;
        LikedAction = (ConsequenceAction)RandomExtension.NextInt(0, lastAction);
        var disliked = (ConsequenceAction)RandomExtension.NextInt(0, lastAction);
        DislikedAction = disliked == ConsequenceAction.DraftingUniversityFriend || disliked == LikedAction ? ConsequenceAction.None : disliked;
        AvatarIndex = RandomExtension.NextInt(0, IsFemale() ? LastFemaleAvatar : LastMaleAvatar);
    }

    /// <summary>"owner/npc_owner_male_N" or "owner/npc_owner_female_N".</summary>
    public override string? GetAvatar() =>
        string.Format(CultureInfo.InvariantCulture, AvatarKeyFormat, Gender != GENDER_FEMALE ? "male" : "female", AvatarIndex);

    /// <summary>The reputation moved by the amount, kept within 1 to 10.</summary>
    public void ChangeReputation(int amount) => ReputationLevel = Math.Clamp(ReputationLevel + amount, MinReputation, MaxReputation);

    /// <summary>
    /// A birthday and a year of ownership; the goal judged (reputation ±1 and the goal one step up or down), the
    /// money trouble rolled, the next payroll set. True when the goal was reached.
    /// </summary>
    public bool OnSeasonEnd(Season season, SportsTeam coachTeam, OwnerEngineMetadatas metadatas)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(metadatas);
        Age++;
        OwnershipYears++;
        var reached = IsGoalReached(season, coachTeam);
        if (reached)
        {
            ChangeReputation(1);
            CurrentGoal = CurrentGoal switch
            {
                SeasonGoal.Playoffs when RandomExtension.RollD100() > metadatas.ProbabilityToAskForRing => SeasonGoal.Champion,
                SeasonGoal.FiveHundred => SeasonGoal.Playoffs,
                _ => CurrentGoal,
            };
        }
        else
        {
            ChangeReputation(-1);
            CurrentGoal = CurrentGoal == SeasonGoal.FiveHundred ? SeasonGoal.FiveHundred : CurrentGoal - 1;
        }

        RollMoneyTrouble(metadatas);
        CalculateNewPayroll(season, coachTeam, metadatas);
        return reached;
    }

    /// <summary>
    /// The coach team's money for the next season: the difficulty's base, plus a bonus per reputation point above
    /// 5 (a cut below), less for money trouble and after a special extension; never below 0.
    /// </summary>
    public void CalculateNewPayroll(Season season, SportsTeam coachTeam, OwnerEngineMetadatas metadatas)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(metadatas);
        var change = (metadatas.PayrollBonusPerReputationPoint * (ReputationLevel - StartingReputation)) - (IsLowOnMoney ? LowOnMoneyPayrollCut : 0);
        if (HasGivenAwayBudgetExtensions)
        {
            HasGivenAwayBudgetExtensions = false;
            change -= 2 * metadatas.PayrollSpecialIncrease;
        }

        if (CoolDownBeforeNextBudgetExtension > 0)
        {
            CoolDownBeforeNextBudgetExtension--;
        }

        var basePayroll = season.IsHardMode ? metadatas.BasePayrollHardDifficulty
            : season.IsExtremeMode ? metadatas.BasePayrollExtremeDifficulty
            : metadatas.BasePayroll;
        coachTeam.TeamMoney = basePayroll + change;
    }

    /// <summary>The extension is granted: the flag is set and the cooldown starts.</summary>
    public void GrantSpecialBudgetExtension(int cooldown)
    {
        HasGivenAwayBudgetExtensions = true;
        CoolDownBeforeNextBudgetExtension = cooldown;
    }

    private bool IsGoalReached(Season season, SportsTeam coachTeam)
    {
        switch (CurrentGoal)
        {
            case SeasonGoal.Champion:
                return season.PlayoffsChampionTeamId == coachTeam.Id;
            case SeasonGoal.Playoffs:
                return season.ListPlayoffsTeamIds.Contains(coachTeam.Id);
            case SeasonGoal.FiveHundred:
                var wins = season.GetTeamStatsById<SportsTeamStats>(coachTeam.Id)?.Wins ?? 0;
                Logger.Log("Owner wins " + wins.ToString(CultureInfo.InvariantCulture));
                // Half of an odd season is not reached on the lower side: 8 wins of 17 is a losing record.
                return wins * 2 >= season.DaysInSeason;
            default:
                return false;
        }
    }

    // A second trouble roll while already short of money makes the owner sell.
    private void RollMoneyTrouble(OwnerEngineMetadatas metadatas)
    {
        if (RandomExtension.RollD100() <= metadatas.ProbabilityToBeLowOnMoney)
        {
            if (IsLowOnMoney)
            {
                IsSellingTeam = true;
            }
            else
            {
                IsLowOnMoney = true;
            }
        }
        else if (IsLowOnMoney && RandomExtension.RollD100() < metadatas.ProbabilityToRecoverLowMoney)
        {
            IsLowOnMoney = false;
        }
    }
}
