using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.HighSchool;

/// <summary>A season goal of the school's catalogue, found by its id.</summary>
// The asset names its goals' ids, so reading it draws nothing; a goal made in code draws one with New.
public sealed class HighSchoolGoal
{
    public string Id { get; set; } = string.Empty;

    public GoalType Type { get; set; }

    public string Name { get; set; } = string.Empty;

    public string Description { get; set; } = string.Empty;

    public static HighSchoolGoal New(GoalType type) => new() { Id = RandomExtension.GenerateShortId(), Type = type };
}
