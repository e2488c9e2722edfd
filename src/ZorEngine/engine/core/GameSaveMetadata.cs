using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models;

/// <summary>The summary of one save slot, kept in the global slot list so the menus can show it without opening the slot.</summary>
[MessagePackObject]
public sealed partial class GameSaveMetadata
{
    [SerializationConstructor]
    public GameSaveMetadata()
    {
    }

    /// <summary>A new slot's summary: only its id is set.</summary>
    public GameSaveMetadata(string gameId)
    {
        GameId = gameId;
    }

    /// <summary>The slot id; set on creation and never changed.</summary>
    [Key(0)]
    public string? GameId;

    [Key(1)]
    public string? TeamLogo;

    [Key(2)]
    public string? TeamName;

    [Key(3)]
    public string? TeamColor;

    [Key(4)]
    public string? CoachName;

    /// <summary>The season's current day, from 0.</summary>
    [Key(5)]
    public int SeasonDay;

    [Key(6)]
    public bool IsHardMode;

    [Key(7)]
    public bool IsExtremeMode;

    [Key(8)]
    public bool IsDynamicDifficultyOn;

    [Key(9)]
    public bool IsCareerMode;

    [Key(10)]
    public bool IsGodMode;

    [Key(11)]
    public bool IsMyPlayerMode;

    [Key(12)]
    public string? ScenarioId;

    [Key(13)]
    public SeasonConfig.SpecialGameMode GameMode;

    [Key(14)]
    public string? CustomModName;

    /// <summary>Milliseconds since 1970 of the last summary update; 0 until the first.</summary>
    [Key(15)]
    public double LastModificationDate;

    [Key(16)]
    public int SeasonsCount;

    [Key(17)]
    public int CupsTitle;

    [Key(18)]
    public int Wins;

    [Key(19)]
    public int Losses;

    [Key(20)]
    public bool IsPantheon;

    /// <summary>Takes the team, the record, the day and the options from the game state; stamps the time.</summary>
    internal void Refresh(Season season, SportsTeam team, PlayerProfile profile, double nowMilliseconds)
    {
        TeamLogo = team.Logo;
        TeamName = team.teamCompleteName;
        TeamColor = team.Color;
        CoachName = team.CoachName;
        Wins = profile.Wins;
        Losses = profile.Loses;
        CupsTitle = team.GetAwardsCount(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION);
        SeasonDay = season.CurrentDay;
        IsHardMode = season.IsHardMode;
        IsExtremeMode = season.IsExtremeMode;
        RefreshOptions(season.SeasonConfig);
        LastModificationDate = nowMilliseconds;
        SeasonsCount = profile.SeasonsCount;
    }

    // A season read from an old or foreign file may carry no configuration: its options then read as off.
    private void RefreshOptions(SeasonConfig? config)
    {
        IsDynamicDifficultyOn = config?.IsDynamicDifficultyOn == true;
        IsCareerMode = config?.IsCoachCareerMode == true;
        IsGodMode = config?.IsGodMode == true;
        IsMyPlayerMode = config?.IsMyFranchisePlayerMode == true;
        ScenarioId = config?.ScenarioId;
        GameMode = config?.SpecialSelectedGameMode ?? SeasonConfig.SpecialGameMode.None;
    }
}
