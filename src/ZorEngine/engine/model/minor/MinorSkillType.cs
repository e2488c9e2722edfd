namespace ZorEngine20.Models.Game;

/// <summary>What a coach skill improves.</summary>
public enum MinorSkillType
{
    Leadership = 0,
    Position = 1,
    BatterTraining = 2,
    PitcherTraining = 3,
}
