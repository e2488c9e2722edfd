namespace ZorEngine20.Models.Game.Epic;

/// <summary>A goal of the epic-tiers season catalogue and the skill points it pays when met.</summary>
public sealed class EpicSeasonGoal
{
    public enum GoalType
    {
        Mvp = 0,
        Roy = 1,
        Coty = 2,
        FiveAllStars = 3,
        FiftyWins = 4,
        SixtyWins = 5,
    }

    public string Id { get; set; } = RandomExtension.GenerateShortId();

    public GoalType Type { get; set; }

    public string Name { get; set; } = string.Empty;

    public string Description { get; set; } = string.Empty;

    public int RewardSkillPoints { get; set; } = 1000;
}
