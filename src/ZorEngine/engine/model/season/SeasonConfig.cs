using MessagePack;

namespace ZorEngine20.Models.Game;

/// <summary>The options of a save, chosen at team creation; each sport may derive it.</summary>
[MessagePackObject]
public partial class SeasonConfig
{
    public enum SpecialGameMode
    {
        None = 0,
        EpicTiers = 1,
        College = 2,
        Arcade = 3,
    }

    /// <summary>Calendar year of the league's first season.</summary>
    [Key(0)]
    public int OriginYear = 2023;

    [Key(1)]
    public bool IsHardMode;

    [Key(2)]
    public bool IsExtremeMode;

    [Key(3)]
    public bool IsChallengeMode;

    [Key(4)]
    public bool IsDynamicDifficultyOn;

    [Key(5)]
    public bool AreTradesOpen = true;

    [Key(6)]
    public bool ArePayrollBonusEnabled = true;

    /// <summary>Players and characters are generated female and the texts use she and her.</summary>
    [Key(7)]
    public bool IsWomenLeague;

    [Key(8)]
    public bool IsRivalryEnabled = true;

    [Key(9)]
    public bool IsGodMode;

    [Key(10)]
    public bool IsUsingFantasyDraft;

    /// <summary>The franchise-player (career) mode.</summary>
    [Key(11)]
    public bool IsMyFranchisePlayerMode;

    [Key(12)]
    public SpecialGameMode SpecialSelectedGameMode = SpecialGameMode.None;

    [Key(13)]
    public bool IsOwnerEngineEnabled;

    [Key(14)]
    public bool IsUsingDraftLottery;

    [Key(15)]
    public bool IsSuperLegendsMode;

    [Key(16)]
    public bool IsUsingRandomRosters;

    /// <summary>Online mode allowed from this save.</summary>
    [Key(17)]
    public bool CanPlayMpMode = true;

    /// <summary>A scenario's save lets the user set the game options at creation.</summary>
    [Key(18)]
    public bool CanConfigureSave;

    [Key(19)]
    public bool IsTimeLimited;

    [Key(20)]
    public int MaxSeasons = -1;

    [Key(21)]
    public bool IsForcingTeam;

    [Key(22)]
    public string? ForcedTeam = "Seattle";

    /// <summary>Payroll capped at <see cref="MaxPayroll"/> at league creation.</summary>
    [Key(23)]
    public bool HasLimitedPayroll;

    [Key(24)]
    public bool HasEasyTrade;

    [Key(25)]
    public int MaxPayroll = 150;

    [Key(26)]
    public bool AreLegendsDisabledInDailyBonus;

    [Key(27)]
    public string? ScenarioId;

    /// <summary>The coach's reputations decide whether he keeps his team.</summary>
    [Key(28)]
    public bool IsCoachCareerMode;

    [Key(29)]
    public bool AreAutoPortraitsEnabled;

    [Key(30)]
    public bool AreHardInjuriesEnabled;

    [Key(31)]
    public bool IsShortSeason;

    [Key(32)]
    public bool Is16TeamsLeague;

    [Key(33)]
    public bool AreSkillsForcedEnabled;

    /// <summary>The save was created from a mod.</summary>
    [Key(34)]
    public bool IsModdedConfig;

    [Key(35)]
    public int ModId;

    [Key(36)]
    public string? ModName;

    public void ChangeToRegularDifficulty()
    {
        IsHardMode = false;
        IsExtremeMode = false;
    }

    public void ChangeToHardDifficulty()
    {
        IsHardMode = true;
        IsExtremeMode = false;
    }

    public void ChangeToExtremeDifficulty()
    {
        IsHardMode = false;
        IsExtremeMode = true;
    }

    public void LoadMod(int modId, string modName)
    {
        ModId = modId;
        ModName = modName;
    }
}
