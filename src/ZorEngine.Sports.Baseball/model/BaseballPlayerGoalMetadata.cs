using ZorEngine20.Models.Game.Goals;

namespace ZorEngine20.Models.Baseball;

/// <summary>A baseball goal template: what the favourite player has to do, for batters or for pitchers.</summary>
public sealed class BaseballPlayerGoalMetadata : PlayerGoalMetadata
{
    public enum GoalType
    {
        HR = 0,
        HITS = 1,
        MVP = 2,
        STEALS = 3,
        K = 4,
        INNINGS = 5,
        WINS = 6,
    }

    public GoalType Type { get; set; }

    public bool IsForBatters { get; set; } = true;
}
