using ZorEngine20.Models.Game.Goals;

namespace ZorEngine20.Models.Basketball;

/// <summary>A basketball goal template of the favourite player: the statistic he has to reach.</summary>
public sealed class BasketPlayerGoalMetadata : PlayerGoalMetadata
{
    public enum GoalType
    {
        POINTS = 0,
        REBOUNDS = 1,
        ASSISTS = 2,
        BLOCKS = 3,
        STEALS = 4,
    }

    public GoalType Type { get; set; }
}
