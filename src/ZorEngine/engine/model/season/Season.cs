using MessagePack;

namespace ZorEngine20.Models.Game;

/// <summary>The league season of one save; each sport derives it.</summary>
// Only the options of the save so far: the season's own fields and rules arrive with the league.
// The key is the options' final place among the season's fields, so the fields added later keep theirs.
public abstract partial class Season
{
    [Key(20)]
    public SeasonConfig? SeasonConfig;

    [IgnoreMember]
    public bool IsHardMode => SeasonConfig?.IsHardMode == true;

    [IgnoreMember]
    public bool IsExtremeMode => SeasonConfig?.IsExtremeMode == true;

    [IgnoreMember]
    public bool IsChallengeMode => SeasonConfig?.IsChallengeMode == true;

    [IgnoreMember]
    public bool IsWomenLeague => SeasonConfig?.IsWomenLeague == true;

    [IgnoreMember]
    public bool IsUsingRandomRosters => SeasonConfig?.IsUsingRandomRosters == true;

    [IgnoreMember]
    public bool IsCollegeMode => SeasonConfig?.SpecialSelectedGameMode == SeasonConfig.SpecialGameMode.College;

    [IgnoreMember]
    public bool IsEpicMode => SeasonConfig?.SpecialSelectedGameMode == SeasonConfig.SpecialGameMode.EpicTiers;

    public void SetConfig(SeasonConfig config) => SeasonConfig = config;
}
