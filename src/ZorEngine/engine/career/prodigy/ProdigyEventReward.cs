namespace ZorEngine20.Models.Prodigy;

/// <summary>One reward of a random event's choice; its value is taken as an integer.</summary>
public sealed class ProdigyEventReward
{
    public enum RewardType
    {
        ProdigyPoints = 0,
        SkillPoints = 1,
        Trait = 2,
        Popularity = 3,
        LevelSkill = 4,
        LevelMorale = 5,
        LevelConfidence = 6,
        LoveLevel = 7,
    }

    public RewardType Type { get; set; }

    public double Value { get; set; }

    public string? NewTrait { get; set; }
}
