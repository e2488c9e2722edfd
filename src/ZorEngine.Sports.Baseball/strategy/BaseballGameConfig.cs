using MessagePack;

namespace ZorEngine20.Models.Baseball;

/// <summary>The switches of one baseball game: difficulty, the modes and the bonuses the outcome model reads.</summary>
[MessagePackObject]
public sealed partial class BaseballGameConfig
{
    /// <summary>The user's team: difficulty and dynamic-difficulty terms, relationship events, chronicles.</summary>
    [Key(0)]
    public string? UserTeamId;

    [Key(1)]
    public bool IsHardMode;

    [Key(2)]
    public bool IsExtremeMode;

    /// <summary>An online game: a hit-probability floor of 0.15, no relationship events or chronicles.</summary>
    [Key(3)]
    public bool IsMpMode;

    // Carried for the modes that build the configuration; no rule of the game reads it.
    [Key(4)]
    public bool IsTowerMode;

    [Key(5)]
    public bool IsCatcherSlugfest;

    [Key(6)]
    public bool IsRetroMode;

    [Key(7)]
    public bool IsSuperLegendsMode;

    /// <summary>Hit probability + value / 100.</summary>
    [Key(8)]
    public int ContactBonus;

    /// <summary>Home-run multiplier + value / 100.</summary>
    [Key(9)]
    public int PowerBonus;

    /// <summary>Steal rate + value / 100.</summary>
    [Key(10)]
    public int StealBonus;

    /// <summary>Hit probability - value / 100.</summary>
    [Key(11)]
    public int PitchingBonus;

    // Carried for the session map, which sets them; no rule of the game reads them.
    [Key(12)]
    public string? PositionBonus;

    [Key(13)]
    public int PositionBonusValue;

    /// <summary>Five thousandths of hit probability per level against the user.</summary>
    [Key(14)]
    public int DdaLevel;

    [Key(15)]
    public bool AreSkillsEnabled;
}
